/*
 * Supplies the Halloween values of the shared seasonal popup, which builds the layout, runs the
 * countdown and fills the shop from them. The handlers here lead to the daily quests and the event
 * deals.
 */
namespace Ombrelis.Features.Events;

/// <summary>Pumpkin night: pumpkins from the campaign, the daily quests and the clan boss, traded at its stall.</summary>
public sealed class PopupEventHalloween : EventShopPopup
{
    protected override GameEventType EventType => GameEventType.Halloween;
    protected override ItemRewardType Currency => ItemRewardType.PUMPKIN;
    protected override ConfigExchangeItemSingle Table => GameConfigManager.ConfigExchangeItemHalloween;
    protected override string TitleTerm => "UI_TILE_HALLOWEEN";
    protected override string DescriptionTerm => "UI_EVENT_HALLOWEEN_DESC";

    /// <summary>
    /// Built at the first read and then kept, as the base reads it at every tick. The deals have no
    /// time term, so their time line is hidden.
    /// </summary>
    protected override Source[] Sources =>
        field ??= [
            new("btn_campaign", "UI_SOURCE_CAMPAIGN", null, "UI_DROPS_ENDS_IN"),
            new("btn_quest", "UI_SOURCE_DAILY_QUEST", OnClickedMoveToQuest, "UI_DROPS_ENDS_IN"),
            new("btn_clan_boss", "UI_SOURCE_CLAN_BOSS", null, "UI_DROPS_ENDS_IN"),
            new("btn_event_deals", "UI_SOURCE_EVENT_DEALS", OnClickedMoveToSocialTab, null),
        ];

    public void OnClickedMoveToQuest() => Go(UIDirection.POPUP_DAILY_QUEST);

    public void OnClickedMoveToSocialTab() => Go(UIDirection.MERCHANT_EVENT_DEALS);
}
