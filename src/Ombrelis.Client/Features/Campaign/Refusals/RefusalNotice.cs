using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Features.Campaign;

/// <summary>
/// Tells the player in words why the server turned down a request of the campaign, the battle or the bag. A code
/// that has no message of its own gets one that fits the kind of request, never the bare number.
/// </summary>
public static class RefusalNotice
{
    const string Generic = "UI_REQUEST_REFUSED";

    /// <inheritdoc cref="Explain(int)"/>
    public static void Explain(NetResponse response, int error) => Explain(error);

    /// <summary>As a request's error callback, where the feedback of a known code has been shown already.</summary>
    public static void Explain(int error)
    {
        if (APINetworkErrorHandler.HasFeedback(error))
            return;
        if (error is BATTLE_SESSION_IS_NULL or CLAN_BOSS_BATTLE_SESSION_NULL)
        {
            ServerErrorHandler.OnBattleSessionIsNull();
            return;
        }
        if (!APINetworkErrorHandler.OnError(error))
            UIManager.ShowMessage(Localization.Get(TermOf(error)));
    }

    /// <summary>The words for a code that the shared handler leaves unexplained.</summary>
    public static string TermOf(int error) =>
        error switch
        {
            STAGE_INTERSTITIAL_INVALID => "UI_REFUSED_CHAPTER_GATE",
            CONF_STAGE_NOT_FOUND or CAMPAIGN_STAGE_INVALID or CAMPAIGN_END_INVALID => "UI_REFUSED_STAGE",
            FINAL_STAGE_ALREADY => "UI_REFUSED_FINAL_STAGE",
            CAMPAIGN_POWER_INVALID or FORMATION_CAMPAIGN_INVALID => "UI_REFUSED_FORMATION",
            CAMPAIGN_STAGE_DAILY_LIMITED => "UI_REFUSED_DAILY_LIMIT",
            NOT_ENOUGH_CHAPTER or CAMPAIGN_SKIP_CHAPTER_INVALID => "UI_REFUSED_CHAPTER",
            ITEM_NOT_FOUND or ITEM_CONSUMABLE_NOT_FOUND or ITEM_NOT_ENOUGH_QUANTITY or NOT_ENOUGH_ITEM_CONSUMABLE =>
                "UI_REFUSED_ITEM",
            ITEM_CHOICE_CHEST_EMPTY or ITEM_CHEST_FORTUNE_EMPTY => "UI_REFUSED_CHEST",
            _ => Generic,
        };
}
