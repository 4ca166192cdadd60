using Ombrelis.Server;
using Share.APIServer.Request;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>
/// The trail ascension opens from a stage the run's players have not reached: A is put there, inside a month's trail,
/// and asks for every fight, chest and summit reward out of the order the climb allows, each of which must be refused.
/// </summary>
static class MutateTrail
{
    const int Stage = 1121;

    /// <summary>Gives what was wrongly accepted.</summary>
    public static IEnumerable<(Type Command, string Fault)> Play(
        ScriptedLink api,
        ServerHost server,
        string playerId,
        VirtualClock clock
    )
    {
        server.PutAtStage(playerId, Stage);
        // The month's trail runs from the 6th to the 1st of the next month.
        var now = UtcTime.Now;
        if (now.Day < 6)
            clock.Advance(new DateTime(now.Year, now.Month, 6, 1, 0, 0, DateTimeKind.Utc) - now);
        if (api.ErrorOf(new TrailAscensionCompletedBattleRequest(BattleResult.WIN, 1, [], null, null)) == SUCCESSFUL)
            yield return (typeof(TrailAscensionCompletedBattleRequest), "counted a floor that was never begun");
        if (api.ErrorOf(new TrailAscensionStartBattleRequest(5, false)) == SUCCESSFUL)
            yield return (typeof(TrailAscensionStartBattleRequest), "began a floor not reached");
        if (api.ErrorOf(new TrailAscensionStartBattleRequest(1, true)) == SUCCESSFUL)
            yield return (typeof(TrailAscensionStartBattleRequest), "began a help battle nobody asked for");
        if (api.ErrorOf(new TrailAscensionClaimFloorRewardRequest(1, 1)) == SUCCESSFUL)
            yield return (typeof(TrailAscensionClaimFloorRewardRequest), "paid a chest not unlocked");
        if (api.ErrorOf(new TrailAscensionClaimUltiRewardRequest()) == SUCCESSFUL)
            yield return (typeof(TrailAscensionClaimUltiRewardRequest), "paid the summit before the twentieth floor");
        if (api.ErrorOf(new TrailAscensionSendHelpRequest(3)) == SUCCESSFUL)
            yield return (typeof(TrailAscensionSendHelpRequest), "asked help for a floor not reached");
        if (api.ErrorOf(new TrailAscensionSendHelpRequest(1)) == SUCCESSFUL)
        {
            if (api.ErrorOf(new TrailAscensionSendHelpRequest(1)) == SUCCESSFUL)
                yield return (typeof(TrailAscensionSendHelpRequest), "asked help for one floor twice");
        }
        // A begun floor can only be reported as itself.
        if (api.ErrorOf(new TrailAscensionStartBattleRequest(1, false)) == SUCCESSFUL)
        {
            if (
                api.ErrorOf(new TrailAscensionCompletedBattleRequest(BattleResult.WIN, 2, [], null, null)) == SUCCESSFUL
            )
                yield return (typeof(TrailAscensionCompletedBattleRequest), "reported another floor than begun");
        }
    }
}
