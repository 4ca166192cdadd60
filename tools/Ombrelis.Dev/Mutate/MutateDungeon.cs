using Ombrelis.Server;
using Share.APIServer.Request;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>The dungeon's steps out of their order: each of these must be refused whatever the run holds.</summary>
static class MutateDungeon
{
    /// <summary>Gives what was wrongly accepted.</summary>
    public static IEnumerable<(Type Command, string Fault)> Play(ScriptedLink api)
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
    }
}
