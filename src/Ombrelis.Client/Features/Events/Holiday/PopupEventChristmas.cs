namespace Ombrelis.Features.Events;

/// <summary>The winter feast: candy from the campaign and the daily quests, traded at the feast's stall.</summary>
public sealed class PopupEventChristmas : EventShopPopup
{
    protected override GameEventType EventType => GameEventType.Christmas;
    protected override ItemRewardType Currency => ItemRewardType.ITEM_CANDY;
    protected override ConfigExchangeItemSingle Table => GameConfigManager.ConfigExchangeItemChristmas;
    protected override string TitleTerm => "UI_TILE_CHRISTMAS";
    protected override string DescriptionTerm => "UI_CANDY_DESC";

    protected override Source[] Sources =>
        field ??= [
            new("btn_campaign", "UI_SOURCE_CAMPAIGN", null, "UI_DROPS_ENDS_IN"),
            new("btn_quest", "UI_SOURCE_DAILY_QUEST", OnClickedMoveToQuest, "UI_DROPS_ENDS_IN"),
            // The deals sell the feast's packs until the drops end.
            new("btn_merchant", "UI_SOURCE_GEM_DEALS", OnClickedMoveToMerchant, "UI_ENDS_IN"),
        ];

    public void OnClickedMoveToQuest() => Go(UIDirection.POPUP_DAILY_QUEST);

    public void OnClickedMoveToMerchant() => Go(UIDirection.MERCHANT_GEM_DEAL);
}
