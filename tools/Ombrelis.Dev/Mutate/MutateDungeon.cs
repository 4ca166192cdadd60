using Ombrelis.Server;
using Share.APIServer.Request;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>The dungeon's steps out of their order and runes taken wrongly: each of these must be refused.</summary>
static class MutateDungeon
{
    /// <summary>Gives what was wrongly accepted.</summary>
    public static IEnumerable<(Type Command, string Fault)> Play(ScriptedLink api, ServerHost server, string playerId)
    {
        // A battle that was begun and reported is over; the same report again finds nothing to settle.
        if (
            api.ErrorOf(new DungeonChooseNodeRequest(0)) == SUCCESSFUL
            && api.ErrorOf(new DungeonStartBattleRequest()) == SUCCESSFUL
        )
        {
            api.Try(new DungeonCompletedNodeRequest(null, 0, BattleResult.WIN, null, 0));
            if (api.ErrorOf(new DungeonCompletedNodeRequest(null, 0, BattleResult.WIN, null, 0)) == SUCCESSFUL)
                yield return (typeof(DungeonCompletedNodeRequest), "settled one battle twice");
        }
        if (
            api.ErrorOf(new DungeonChooseNodeRequest(0)) == SUCCESSFUL
            && api.ErrorOf(new DungeonChooseNodeRequest(1)) == SUCCESSFUL
        )
            yield return (typeof(DungeonChooseNodeRequest), "took both sides of one step");
        api.Try(new DungeonClaimRewardRequest());
        if (api.ErrorOf(new DungeonClaimRewardRequest()) == SUCCESSFUL)
            yield return (typeof(DungeonClaimRewardRequest), "opened one floor's chest twice");
        api.Try(new DungeonBuyItemRequest(0));
        if (api.ErrorOf(new DungeonBuyItemRequest(0)) == SUCCESSFUL)
            yield return (typeof(DungeonBuyItemRequest), "sold one offer twice");

        // Runes on offer: a place outside the offer, and the offer taken a second time, are refused and change nothing.
        // The client takes a rune with the side of the step it stands before, none after a won elite.
        var offer = server.OfferDungeonRunes(playerId);
        if (offer.Count == 0)
            yield break;
        foreach (var place in new[] { -1, offer.Count })
        {
            if (Accepted(api, server, playerId, TakeRune(place)) is { } fault)
                yield return (
                    typeof(DungeonCompletedNodeRequest),
                    $"{fault} a rune taken from place {place} of the offer"
                );
        }
        if (api.ErrorOf(TakeRune(0)) != SUCCESSFUL)
            yield return (typeof(DungeonCompletedNodeRequest), "refused a rune on offer");
        else if (Accepted(api, server, playerId, TakeRune(0)) is { } fault)
            yield return (typeof(DungeonCompletedNodeRequest), $"{fault} one rune offer taken twice");
    }

    static DungeonCompletedNodeRequest TakeRune(int place) => new(null, place, BattleResult.NONE, null, -1);

    /// <summary>What a request that must be refused did wrong: accepted, or changed the player's rows; null when neither.</summary>
    static string? Accepted(ScriptedLink api, ServerHost server, string playerId, DungeonCompletedNodeRequest request)
    {
        var before = server.Dump(playerId);
        if (api.ErrorOf(request) == SUCCESSFUL)
            return "accepted";
        return server.Dump(playerId) == before ? null : "changed the player's rows with";
    }
}
