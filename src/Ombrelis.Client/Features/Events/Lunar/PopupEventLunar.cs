namespace Ombrelis.Features.Events;

/// <summary>
/// The moon festival: gold ingots from the idle hours, the dark knight and the daily quests, traded at its stall. The first showing of
/// a day tells the server that the player has seen it, which puts its red dot out.
/// </summary>
public sealed class PopupEventLunar : EventShopPopup
{
    protected override GameEventType EventType => GameEventType.Lunar;
    protected override ItemRewardType Currency => ItemRewardType.GOLD_INGOT;
    protected override ConfigExchangeItemSingle Table => GameConfigManager.ConfigExchangeItemLunar;
    protected override string TitleTerm => "UI_TILE_LUNAR";
    protected override string DescriptionTerm => "UI_EVENT_LUNAR_DESC";

    protected override Source[] Sources =>
        field ??= [
            new("btn_idle", "UI_SOURCE_IDLE", null, "UI_DROPS_ENDS_IN"),
            new("btn_boss", "UI_SOURCE_LUNAR_BOSS", OnClickedMoveToBoss, "UI_DROPS_ENDS_IN", EndsWithDrops: true),
            new("btn_quest", "UI_SOURCE_DAILY_QUEST", OnClickedMoveToQuest, "UI_DROPS_ENDS_IN", EndsWithDrops: true),
        ];

    public override void Shown()
    {
        base.Shown();
        if (GameManager.PlayerMe is not null)
            MarkAsSeenDaily();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Send(MessageType.OnOpenClosePopupInBattleTab, this, (UIDialogName.PopupEvents, true));
    }

    public void OnClickedMoveToBoss() => Go(UIDirection.EVENT_LUNAR_BOSS);

    public void OnClickedMoveToQuest() => Go(UIDirection.POPUP_DAILY_QUEST);

    public void MarkAsSeenDaily()
    {
        if (GameManager.PlayerMe?.Data.KeyEvent.lunar.flagSeenDaily != false)
            return;
        UIManager.ShowLoading(false);
        ServerAPINetwork.SendRequest(
            new LunarEventMarkAsSeenDailyRequest(true, false),
            (_, _) =>
            {
                UIManager.HideLoading();
                MessageBus.Send("OnReadEventLunar");
            },
            (_, code) =>
            {
                UIManager.HideLoading();
                ServerErrorHandler.HandleError(code);
            }
        );
    }
}
