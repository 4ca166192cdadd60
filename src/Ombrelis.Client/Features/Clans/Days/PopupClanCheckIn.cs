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
}
