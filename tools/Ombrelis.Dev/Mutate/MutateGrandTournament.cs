/*
 * Places wagers for phases 1 to 3 and yields a fault when a repeated or competing one is accepted,
 * then asks for a report. Requests are sent lazily, as the caller enumerates.
 */
using Ombrelis.Server;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>The grand tournament's wagers, each of which may be granted only once.</summary>
static class MutateGrandTournament
{
    /// <summary>Gives what was wrongly accepted.</summary>
    public static IEnumerable<(Type Command, string Fault)> Play(ScriptedLink api)
    {
        for (var phase = 1; phase <= 3; phase++)
        {
            var wager = new GrandTournamentBetRequest(1, 0, phase, 0, GrandTournamentBetRequest.TYPE_100);
            // Without an accepted first wager a repeat would prove nothing, so the phase is
            // skipped.
            if (api.ErrorOf(wager) != SUCCESSFUL)
                continue;
            if (api.ErrorOf(wager) == SUCCESSFUL)
                yield return (typeof(GrandTournamentBetRequest), "took one wager twice");
            // Only the second argument differs from the accepted wager, 1 instead of 0, so this is
            // a rival bet rather than a resend.
            if (
                api.ErrorOf(new GrandTournamentBetRequest(1, 1, phase, 0, GrandTournamentBetRequest.TYPE_100))
                == SUCCESSFUL
            )
                yield return (typeof(GrandTournamentBetRequest), "took a second wager in one round");
        }
        if (api.ErrorOf(new GrandTournamentViewBetReportRequest(0, 0, 1)) == SUCCESSFUL)
            yield return (typeof(GrandTournamentViewBetReportRequest), "reported a wager that was never settled");
    }
}
