/*
 * Plays one weak player through the group stage of a tournament whose other entrants are
 * residents, and reads the match results straight from the realm. A test first calls Open, which
 * builds the server, seeds the residents and saves the player's team just after the season starts;
 * the server and player fields are null before that. LiveUntil and Turn then move the clock and
 * poll the host and the scripted runners. What differs between the tests is whether the server has
 * a runner to hand the player's matches to.
 */
using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>
/// A grand tournament of one weak player among strong residents: the player's
/// matches, which only a runner fights, are the residents' losses where it fails, and handed to it again where a restart
/// lost them, never drawn; the residents' own matches are drawn.
/// </summary>
public sealed class GrandTournamentResidentTests : IDisposable
{
    const int Season = 6;
    static readonly string[] Heroes = ["hero_Capling", "hero_Cobble", "hero_Rattle"];

    /// <summary>
    /// Exists even when Open gives the server no runner, so Turn can poll it without a check.
    /// </summary>
    readonly BattleJobsTests.ScriptedRunners runners = new();
    ServerFixture server = null!;
    ScriptedClient player = null!;

    /// <param name="runner">Whether the server starts runners, which the test plays.</param>
    void Open(bool runner)
    {
        server = new(options =>
            options with
            {
                Residents = 40,
                TitleSecret = "grand-residents",
                Runner = runner ? runners : null,
            }
        );
        runners.Network = server.Host.Access.Network;
        server.Host.SeedResidents();
        // LiveUntil adds twelve minutes, so the player joins thirteen minutes into the season,
        // while registration is still open.
        LiveUntil(GrandTournamentCalendar.StartOf(Season).AddMinutes(1));
        player = server.Join("weakling");
        List<Dictionary<int, string>>? team = null;
        server.Change(
            player,
            weakling =>
            {
                (weakling.Statistics[STAT_STAGE], weakling.Statistics[STAT_POWER_TOURNAMENT]) = (3001, 1);
                // Maps each slot to the item id of its hero: 0, 1 and 2 for the three heroes. The
                // ids exist only once the inventory has added the heroes, so the team is carried
                // out of the change and saved by the request below.
                team =
                [
                    Heroes
                        .Index()
                        .ToDictionary(
                            hero => hero.Index,
                            hero => weakling.Inventory.Add(hero.Item, customData: null).ItemInstanceId
                        ),
                ];
            }
        );
        player.Api.Ask(new SetupTournamentRequest(team, null, true, true, null));
    }

    /// <summary>
    /// The null check covers a test that fails before Open has built the server.
    /// </summary>
    public void Dispose() => server?.Dispose();

    void LiveUntil(DateTime at)
    {
        Turn(at - UtcTime.Now);
        for (var minute = 0; minute < 12; minute++)
            Turn(TimeSpan.FromMinutes(1));
    }

    void Turn(TimeSpan wait)
    {
        // The clock moves before the host is polled, so the host acts on the new time; the runners
        // come last, after the host has had its chance to start jobs.
        server.Clock.Advance(wait);
        server.Host.Poll();
        runners.Poll();
    }

    /// <summary>
    /// Reads the state afresh on each call and sorts by match number, so the first entry is the
    /// same match before and after a restart.
    /// </summary>
    List<PFGrandTournamentPlayerMatchmake> OwnMatches() =>
        server
            .Host.Transact(realm => GrandTournamentSeason.StateOf(realm).title)
            .listMatchGroupStage!.Values.SelectMany(group => group.matchGroupStage ?? [])
            .Where(match => player.PlayerId == match.player1 || player.PlayerId == match.player2)
            .OrderBy(match => match.match)
            .ToList();

    [Fact]
    public void APlayersMatchTheRunnerCannotFightIsTheResidentsLossAndTheResidentsOwnAreDrawn()
    {
        Open(runner: false);
        // Group days count from zero, so GroupDays - 1 is the last one.
        LiveUntil(GrandTournamentCalendar.GroupDay(Season, GrandTournamentCalendar.GroupDays - 1).AddMinutes(1));

        var title = server.Host.Transact(realm => GrandTournamentSeason.StateOf(realm).title);
        var matches = title.listMatchGroupStage!.Values.SelectMany(group => group.matchGroupStage ?? []).ToList();
        var own = matches.Where(match => player.PlayerId == match.player1 || player.PlayerId == match.player2).ToList();
        Assert.NotEmpty(own);
        foreach (var match in own)
        {
            // A result is told from the side of player1. The absent fight counts for the player,
            // so it reads WIN where the player is player1 and LOSE where it is player2.
            Assert.Equal(match.player1 == player.PlayerId ? BattleResult.WIN : BattleResult.LOSE, match.result);
            var logs = server.Host.Transact(realm =>
                realm.Shared.Get<GrandTournamentMatchLogs>(GrandTournamentMatchLogs.KeyOf(Season, match.match)).logs
            );
            Assert.Empty(logs ?? []);
        }
        var residents = matches.Except(own).ToList();
        Assert.NotEmpty(residents);
        Assert.All(
            residents,
            match =>
                Assert.NotEmpty(
                    server.Host.Transact(realm =>
                        realm
                            .Shared.Get<GrandTournamentMatchLogs>(GrandTournamentMatchLogs.KeyOf(Season, match.match))
                            .logs
                    ) ?? []
                )
        );
        // Matches that nobody fought do not hold the season up: it still reaches the
        // quarter-finals.
        Assert.Equal(TitleGrandTournament.QuarterFinals, title.phase);
    }

    // The match's job lived in the server's memory only: once the server has waited for it long enough, it hands the
    // match to the runner again, from the same seed, and draws nothing.
    [Fact]
    public void APlayersMatchLostToARestartIsHandedToTheRunnerAgainAndNeverDrawn()
    {
        Open(runner: true);
        LiveUntil(GrandTournamentCalendar.RegistrationCloses(Season));
        var first = OwnMatches()[0];
        LiveUntil(GrandTournamentCalendar.GroupDay(Season, GrandTournamentSchedule.DayOf(first.match)).AddMinutes(1));
        // With a runner present the match waits for its answer instead of being decided at once.
        Assert.Equal(BattleResult.NONE, OwnMatches()[0].result);
        var before = runners.Started.Count;
        Assert.True(before > 0);
        // Taken from the latest launch before the restart, to compare with the launch that follows
        // it.
        var seed = runners.Started[^1].Launch.Environment[RunnerEnvironment.Seed];

        server.Host.Stop();
        server.Host.Start();
        Turn(TimeSpan.FromMinutes(31));
        // Polls host and runners once more without moving the clock, so a follow-up to the first
        // poll needs no further waiting.
        Turn(TimeSpan.Zero);

        Assert.Equal(BattleResult.NONE, OwnMatches()[0].result);
        // Exactly one launch more: the match is handed out again, but not twice.
        Assert.Equal(before + 1, runners.Started.Count);
        Assert.Equal(seed, runners.Started[^1].Launch.Environment[RunnerEnvironment.Seed]);
        server.Host.Stop();
    }
}
