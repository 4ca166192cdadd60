using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>The gloria event: gloria earned by a chain of quests, spent one or ten at a time on draws of chests.</summary>
public sealed partial class PopupEventGloria : UIDialog
{
    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        Subscribe();
        Setup();
        // The button that opens the dialog shows while the player's record runs; the calendar's row says when it ends.
        var end =
            Player?.Data.KeyEvent.eventGloria.timeEnd is { } own && own > UtcTime.Now
                ? own
                : ConfigEvent.GetEvent(GameEventType.Gloria)?.dtExpiredAt;
        txtTimeEnd.Init(UtcTime.Now, end, null, "UI_ENDS_IN");
    }

    public override void Hidden()
    {
        base.Hidden();
        Unsubscribe();
    }

    ShownItemCount? gloria;

    ShownItemCount Gloria =>
        gloria ??= new(
            GloriaItem,
            inventory => inventory.NumItemGloria,
            (inventory, show) => inventory.OnChangedItemGloriaAmount += show,
            (inventory, show) => inventory.OnChangedItemGloriaAmount -= show,
            OnChangedItemGloriaAmount
        );

    void Subscribe()
    {
        if (Player?.Inventory is { } inventory)
            Gloria.Watch(inventory);
    }

    void Unsubscribe()
    {
        if (Player?.Inventory is { } inventory)
            Gloria.Unwatch(inventory);
    }

    public void Setup()
    {
        var owned = Player?.Inventory.NumItemGloria ?? 0;
        notiSummon1.SetActive(owned > 0);
        notiSummon10.SetActive(owned > 9);
        notiQuest.SetActive(UINotificationManager.CheckQuestEventGloria());
    }

    public void OnChangedItemGloriaAmount(int value)
    {
        txtItemOwned.Value = value.ToString(CultureInfo.InvariantCulture);
        txtSummon1.Color = value < 1 ? GameColorUtils.ColorNotEnoughRes : Color.White;
        txtSummon10.Color = value < 10 ? GameColorUtils.ColorNotEnoughRes : Color.White;
    }

    /// <summary>Draws without counting the gloria first: the server refuses a draw it cannot pay for.</summary>
    public void OnClickedSummon(int numSummon) =>
        ServerAPINetwork.SendRequest(
            new EventGloriaRequest(numSummon),
            (response, _) =>
            {
                PopupReward.Show(response.reward);
                Setup();
            },
            (_, _) => { }
        );

    void OnTabChosen(int tab)
    {
        quests.SceneObject.SetActive(tab == 0);
        rewards.SceneObject.SetActive(tab == 1);
    }

    public const string GloriaItem = nameof(ItemRewardType.ITEM_GLORIA);
}
