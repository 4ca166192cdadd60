using Ombrelis.Server;
using Share.APIServer.Request;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>
/// The grand and awaken summons open late in the campaign and the unlimited summon in its own windows: the run takes
/// the player there and tries their rules.
/// </summary>
static class MutateFeaturedSummons
{
    /// <summary>Gives what was wrongly accepted.</summary>
    public static IEnumerable<(Type Command, string Fault)> Play(
        ScriptedLink api,
        ServerHost server,
        string playerId,
        VirtualClock clock
    )
    {
        server.PutAtStage(playerId, 1900);
        api.Try(new GrandSummonRequest(GrandSummonType.GEM_PACK10));
        if (api.ErrorOf(new GrandSummonChangeHeroRequest(13)) == SUCCESSFUL)
            yield return (typeof(GrandSummonChangeHeroRequest), "wished for a Rare hero");
        if (api.ErrorOf(new AwakenSummonChangeHeroRequest(51)) == SUCCESSFUL)
            yield return (typeof(AwakenSummonChangeHeroRequest), "wished for a hero that is no awakening");
        if (api.ErrorOf(new AwakenSummonRequest(AwakenSummonType.AWAKEN_SCROLL_PACK10)) == SUCCESSFUL)
            yield return (typeof(AwakenSummonRequest), "summoned without awaken scrolls");

        if (server.NextOpening(GameEventType.SummonUnlimited) is { } opens)
            clock.Advance(opens - UtcTime.Now + TimeSpan.FromHours(1));
        if (api.ErrorOf(new EventSummonUnlimitedClaimRequest()) == SUCCESSFUL)
            yield return (typeof(EventSummonUnlimitedClaimRequest), "claimed a diary before any draw");
        api.Try(new EventSummonUnlimitedRequest());
        api.Try(new EventSummonUnlimitedRequest());
        api.Try(new EventSummonUnlimitedUpdateDiaryRequest());
        // A hall too full for ten more heroes refuses the claim, and the window goes on.
        if (api.ErrorOf(new EventSummonUnlimitedClaimRequest()) != SUCCESSFUL)
            yield break;
        if (api.ErrorOf(new EventSummonUnlimitedClaimRequest()) == SUCCESSFUL)
            yield return (typeof(EventSummonUnlimitedClaimRequest), "claimed one diary twice");
        if (api.ErrorOf(new EventSummonUnlimitedRequest()) == SUCCESSFUL)
            yield return (typeof(EventSummonUnlimitedRequest), "drew again after the claim");
    }
}
