namespace Ombrelis.Features.Clans;

/// <summary>How many have checked in today, the chest of every threshold, and the one the clan has currentCheckedIn.</summary>
public sealed partial class PopupClanCheckIn : UIDialog
{
    public override void Shown()
    {
        base.Shown();
        MessageBus.Subscribe(MessageType.OnClanPlayerMeBeKicked, CloseDialog, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanReceiveCheckedInMessage, Setup, immediate: true);
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnClanPlayerMeBeKicked, CloseDialog);
        MessageBus.Unsubscribe(MessageType.OnClanReceiveCheckedInMessage, Setup);
    }

    void Setup()
    {
        if (useMockupData)
        {
            ShowSample();
            return;
        }
        if (ClientClanManager.myClan?.sharedInfo is not { } info)
            return;
        var data = GameConfigManager.configClanCheckIn.GetListCheckInRewards();
        txtNum.Value = $"{info.totalCheckedIn}";
        var currentCheckedIn = GameConfigManager.configClanCheckIn.GetCurrentIdxCheckedIn(info.totalCheckedIn);
        pnlCheckIns.Show(data, (row, entry, index) => row.LoadData(entry.Key, entry.Value, index));
        itemGrid.giftPack = new();
        var none = currentCheckedIn < 0 || !data.ContainsKey(currentCheckedIn);
        pnlNoReward.SetActive(none);
        pnlReward.SetActive(!none);
        if (!none)
            itemGrid.giftPack = data[currentCheckedIn];
        receiveInTimer.Init(UtcTime.Now, UtcTime.Tomorrow, null, "UI_RECEIVE_IN");
    }

    /// <summary>
    /// The dialog as the layout's mock-up shows it: seven members checked in, five thresholds of gems and gold, and
    /// the chest of the highest threshold they reach. The timer and the panels stay as they are.
    /// </summary>
    void ShowSample()
    {
        const int checkedIn = 7;
        Dictionary<int, GiftPack> sample = [];
        foreach (var threshold in (int[])[5, 10, 20, 30, 50])
        {
            GiftPack chest = new();
            chest.IncGem(threshold * 100);
            chest.IncGold(threshold * 1000);
            sample[threshold] = chest;
        }
        txtNum.Value = $"{checkedIn}";
        pnlCheckIns.Show(sample, (row, entry, index) => row.LoadData(entry.Key, entry.Value, index));
        itemGrid.giftPack = sample[sample.Keys.Where(threshold => threshold <= checkedIn).Max()];
    }
}
