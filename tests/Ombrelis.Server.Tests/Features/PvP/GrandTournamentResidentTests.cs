using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>
/// A grand tournament of one weak player among strong residents, on a server that starts no runners: the player's
/// matches, which only a runner fights, are the residents' losses, never a draw; the residents' own matches are drawn.
/// </summary>
public sealed class GrandTournamentResidentTests : IDisposable
{
    const int Season = 6;
    static readonly string[] Heroes = ["hero_Capling", "hero_Cobble", "hero_Rattle"];

    readonly ServerFixture server = new(options => options with { Residents = 40 });
    readonly ScriptedClient player;

    public GrandTournamentResidentTests()
    {
        server.Host.SeedResidents();
        LiveUntil(GrandTournamentCalendar.StartOf(Season).AddMinutes(1));
        player = server.Join("weakling");
        List<Dictionary<int, string>>? team = null;
        server.Change(
            player,
            weakling =>
            {
                (weakling.Statistics[STAT_STAGE], weakling.Statistics[STAT_POWER_TOURNAMENT]) = (3001, 1);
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

    public void Dispose() => server.Dispose();

    void LiveUntil(DateTime at)
    {
        server.Clock.Advance(at - UtcTime.Now);
        server.Host.Poll();
        for (var minute = 0; minute < 12; minute++)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(1));
            server.Host.Poll();
        }
    }

    [Fact]
    public void APlayersMatchTheRunnerCannotFightIsTheResidentsLossAndTheResidentsOwnAreDrawn()
    {
        LiveUntil(GrandTournamentCalendar.GroupDay(Season, GrandTournamentCalendar.GroupDays - 1).AddMinutes(1));

        var title = server.Host.Transact(realm => GrandTournamentSeason.StateOf(realm).title);
        var matches = title.listMatchGroupStage!.Values.SelectMany(group => group.matchGroupStage ?? []).ToList();
        var own = matches.Where(match => player.PlayerId == match.player1 || player.PlayerId == match.player2).ToList();
        Assert.NotEmpty(own);
        foreach (var match in own)
        {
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
        Assert.Equal(TitleGrandTournament.QuarterFinals, title.phase);
    }
}
