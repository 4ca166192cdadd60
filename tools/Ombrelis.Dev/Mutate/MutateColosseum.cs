/*
 * Sends one player's colosseum requests to the server in a fixed order and yields the command type
 * and a fault text for each one answered SUCCESSFUL where a refusal is expected. Play is a lazy
 * iterator, so the stage change, the clock's move and the requests happen only while the caller
 * enumerates it. The server keeps what each request leaves behind, so order matters: the unbegun
 * fight is reported before any begin is sent, and the season is joined before its rewards are
 * claimed.
 */
using Ombrelis.Server;
using Share.APIServer.Request;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>
/// The colosseum opens from a stage the run's players have not reached: A is put there, joins a season being fought,
/// and every claim and fight is asked in the orders no client sends, each of whose last step must be refused.
/// </summary>
static class MutateColosseum
{
    const int Stage = 2001;

    /// <summary>Gives what was wrongly accepted.</summary>
    public static IEnumerable<(Type Command, string Fault)> Play(
        ScriptedLink api,
        ServerHost server,
        string playerId,
        VirtualClock clock
    )
    {
        server.PutAtStage(playerId, Stage);
        // Moves the clock only when no season is active and an opening is known: one 3 days away
        // advances it by 3 days and 1 hour, an hour past the opening.
        if (
            server.NextOpening(GameEventType.InfinityColosseum) is { } opens
            && !ConfigEvent.IsEventActive(GameEventType.InfinityColosseum)
        )
            clock.Advance(opens - UtcTime.Now + TimeSpan.FromHours(1));
        if (
            api.ErrorOf(
                new ColosseumCompletedRequest(BattleResult.WIN, new() { [0] = [] }, null, null, null, null, null)
            ) == SUCCESSFUL
        )
            yield return (typeof(ColosseumCompletedRequest), "counted a fight that was never begun");
        api.Try(new ColosseumActiveRequest());
        if (api.ErrorOf(new ColosseumActiveRequest()) == SUCCESSFUL)
            yield return (typeof(ColosseumActiveRequest), "joined one season twice");
        if (api.ErrorOf(new ColosseumBeginRequest(playerId, "", 0, 0, 0)) == SUCCESSFUL)
            yield return (typeof(ColosseumBeginRequest), "let the player fight itself");
        if (api.ErrorOf(new ColosseumClaimQuestRequest(3, ColosseumClaimQuestRequest.QUEST_SEASON)) == SUCCESSFUL)
            yield return (typeof(ColosseumClaimQuestRequest), "paid a quest not done");
        var rounds = ConfigTables.ConfigColosseumLeagueReward.Records;
        // With a single record, rounds[0] and rounds[^1] would be the same round, and the last
        // check would only repeat the claim made before it.
        if (rounds.Count > 1)
        {
            api.Try(new ColosseumClaimRewardLeagueRequest(rounds[0].id, false));
            if (api.ErrorOf(new ColosseumClaimRewardLeagueRequest(rounds[0].id, false)) == SUCCESSFUL)
                yield return (typeof(ColosseumClaimRewardLeagueRequest), "paid one round twice");
            if (api.ErrorOf(new ColosseumClaimRewardLeagueRequest(rounds[^1].id, false)) == SUCCESSFUL)
                yield return (typeof(ColosseumClaimRewardLeagueRequest), "paid a round not reached");
        }
        var pass = ConfigTables.ConfigColosseumBattlePass.Records;
        if (pass.Count > 0)
        {
            api.Try(new ColosseumClaimBattlePassRequest(pass[0].id, true, false));
            if (api.ErrorOf(new ColosseumClaimBattlePassRequest(pass[0].id, true, false)) == SUCCESSFUL)
                yield return (typeof(ColosseumClaimBattlePassRequest), "paid a pass level twice");
            // Same level as the claims above with only the second argument turned false, so it
            // asks for the other track and not for a repeat.
            if (api.ErrorOf(new ColosseumClaimBattlePassRequest(pass[0].id, false, false)) == SUCCESSFUL)
                yield return (typeof(ColosseumClaimBattlePassRequest), "paid the paid track without the pass");
        }
        if (api.ErrorOf(new BuyBattlePassLevelRequest("COLOSSEUM", 5, 1)) == SUCCESSFUL)
            yield return (typeof(BuyBattlePassLevelRequest), "sold colosseum pass levels without the pass");
        // No step after the opening one advances the clock, so this is asked while the season
        // joined above is still running.
        if (api.ErrorOf(new ColosseumClaimRewardHeroRequest(1)) == SUCCESSFUL)
            yield return (typeof(ColosseumClaimRewardHeroRequest), "paid a hero reward while the fights go on");
    }
}
