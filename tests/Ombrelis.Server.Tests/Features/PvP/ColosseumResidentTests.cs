using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>
/// A resident's colosseum match against a real player's defence: the runner fights its team battles as a player's own
/// match is fought, a team battle the runner fails by the server itself, and the match settles by them, a battle that
/// neither decides being the resident's loss.
/// </summary>
public sealed class ColosseumResidentTests : IDisposable
{
    // Silver: three team battles. A loss there costs 20 x 0.25, a win over a player in Bronze adds the least gain.
    const int SilverPoints = 1700;
    const int DealtByTheResident = 4321;

    readonly BattleJobsTests.ScriptedRunners runners = new();
    readonly ServerFixture server;
    readonly ScriptedClient player;
    readonly string residentId;
    int answered;

    public ColosseumResidentTests()
    {
        server = new(options =>
            options with
            {
                TitleSecret = "colosseum-residents",
                Runner = runners,
                RunnerJobsAtOnce = 1,
                Residents = 1,
            }
        );
        runners.Network = server.Host.Access.Network;
        server.Host.SeedResidents();
        residentId = Assert.Single(server.Host.ResidentIds);
        player = server.Join("defender");
        server.Change(
            player,
            defender =>
            {
                defender.Statistics[STAT_STAGE] = 3001;
                var saved = defender.Blocks.Formation.colosseumFormation;
                saved.defTeam = [.. new[] { "hero_Capling", "hero_FellowAwaken", "hero_Rattle" }.Select(Team)];
                saved.awkd = ["0", "91", "0"];
                defender.Statistics[STAT_POWER_COLOSSEUM] = 1000;

                Dictionary<int, string> Team(string hero) =>
                    new() { [0] = defender.Inventory.Add(hero, customData: null).ItemInstanceId };
            }
        );
        player.Api.Ask(new ColosseumActiveRequest());
        // The resident joins after the player, so that its list holds the player, and attacks with three teams of
        // its own heroes.
        server.Host.Transact(realm =>
        {
            var resident = realm.RequirePlayer(residentId);
            ColosseumSeason.Enter(resident);
            ColosseumSeason.MoveTo(resident, SilverPoints);
            var heroes = resident.Inventory.ForFormulas().FindFromItemClass(CLASS_HERO).ToList();
            resident.Blocks.Formation.colosseumFormation.atkTeam =
            [
                .. heroes
                    .Chunk(3)
                    .Take(3)
                    .Select(team => team.Index().ToDictionary(hero => hero.Index, hero => hero.Item.ItemInstanceId)),
            ];
            return 0;
        });
    }

    public void Dispose() => server.Dispose();

    void Poll(int times = 4)
    {
        for (var i = 0; i < times; i++)
        {
            server.Host.Poll();
            runners.Poll();
        }
    }

    void Attack(int residentPower) =>
        server.Host.Transact(realm =>
        {
            var resident = realm.RequirePlayer(residentId);
            resident.Statistics[STAT_POWER_COLOSSEUM] = residentPower;
            ColosseumResidents.Attack(resident, 5);
            return 0;
        });

    // The next runner started reports its battle from the resident's side; 'x' is a runner that breaks, on both of
    // its attempts.
    void Fight(string battles)
    {
        foreach (var battle in battles)
        {
            if (battle == 'x')
            {
                Answer(null);
                Answer(null);
            }
            else
                Answer(battle == 'W' ? BattleResult.WIN : BattleResult.LOSE);
        }
    }

    void Answer(BattleResult? result, TimeSpan? heardAfter = null)
    {
        Poll();
        var runner = runners.Started[answered++];
        runner.Connect();
        Poll();
        if (result is not { } decided)
            runner.SendResult(
                new()
                {
                    match = runner.Match,
                    errCode = 20,
                    messageLogs = ["broke"],
                }
            );
        else
            runner.SendArena(
                new()
                {
                    result = decided,
                    myPlayfabId = player.PlayerId,
                    battleLogInfo = new()
                    {
                        opponentId = residentId,
                        isPlayerWin = decided == BattleResult.WIN,
                        playerStatistics = [new() { heroId = 1, dealDamage = DealtByTheResident }],
                        opponentStatistics = [],
                    },
                }
            );
        server.Clock.Advance(heardAfter ?? TimeSpan.Zero);
        Poll();
    }

    int ResidentPoints() => server.Host.Transact(realm => ColosseumSeason.PointsOf(realm.RequirePlayer(residentId)));

    [Fact]
    public void TheTeamBattlesAreQueuedBehindThePlayersAndTheMatchSettlesOnceTheLastIsIn()
    {
        Attack(1000);
        Poll(1);

        // Queued in team order, each the resident's team against the player's team, which fields no awakened hero
        // whatever an older save left for it.
        var jobs = server.Host.LastBattlesOf(residentId, 3).Reverse().ToList();
        Assert.Equal(3, jobs.Count);
        Assert.All(
            jobs,
            job =>
                Assert.Equal(
                    (GameMode.ARENA, GameMode.COLOSSEUM, false, player.PlayerId),
                    (job.Mode, job.FieldedAs, job.Urgent, job.Player2)
                )
        );
        Assert.All(jobs, job => Assert.Equal([-1], job.Teams2!.awk!));
        Assert.Equal(
            ["hero_Capling", "hero_FellowAwaken", "hero_Rattle"],
            jobs.Select(job => job.Teams2!.heroes![0].id)
        );
        Assert.All(jobs, job => Assert.All(job.Teams1!.heroes!, hero => Assert.Equal(240, hero.lv)));

        Fight("WL");
        Assert.Equal(SilverPoints, ResidentPoints());
        Fight("W");

        Assert.Equal(SilverPoints + ColosseumLadder.MinGain, ResidentPoints());
        var log = server.Read(player, defender => defender.Blocks.BattleLog.colosseum.teamBattleLog![0]);
        Assert.Equal(3, log.Count);
        Assert.All(log.Values, team => Assert.Equal((residentId, false), (team.opponentId, team.isPlayerWin)));
        Assert.All(log.Values, team => Assert.Equal(DealtByTheResident, team.opponentStatistics!.Single().dealDamage));
    }

    // 'x' is a team battle whose runner failed and that the server fought again itself: the judge's verdict decides it,
    // and one the judge could not decide either is the resident's loss, however strong the resident.
    [Theory]
    [InlineData("WLW", 1, null, true)]
    [InlineData("LWL", 1_000_000, null, false)]
    [InlineData("xxx", 1_000_000, null, false)]
    [InlineData("LLx", 1_000_000, null, false)]
    [InlineData("WxW", 1, null, true)]
    [InlineData("WxL", 1_000_000, null, false)]
    [InlineData("WxL", 1, BattleResult.WIN, true)]
    [InlineData("xxL", 1_000_000, BattleResult.WIN, true)]
    [InlineData("xxW", 1_000_000, BattleResult.LOSE, false)]
    public void TheMatchIsWonByMoreThanHalfItsBattlesAndABattleNobodyDecidedIsTheResidents(
        string battles,
        int residentPower,
        BattleResult? judged,
        bool residentWins
    )
    {
        if (judged is { } result)
            server.Judge.Decide = _ =>
                new()
                {
                    result = result,
                    playerStatistics = [new() { heroId = 1, dealDamage = DealtByTheResident }],
                    opponentStatistics = [],
                };
        Attack(residentPower);
        Fight(battles);

        Assert.Equal(residentWins ? SilverPoints + ColosseumLadder.MinGain : SilverPoints - 5, ResidentPoints());
        Assert.Equal(ColosseumSeason.StartingPoints, server.Read(player, ColosseumSeason.PointsOf));
        var log = server.Read(player, defender => defender.Blocks.BattleLog.colosseum.teamBattleLog![0]);
        Assert.All(log.Values, team => Assert.Equal(!residentWins, team.isPlayerWin));
        Assert.Equal((0, 0), server.Host.BattleJobsInHand);
        // Each battle fought again is the judge's: the same teams and seed as the runner's job, fielded as the colosseum.
        var refought = battles.Count(battle => battle == 'x');
        Assert.Equal(refought, server.Judge.Fought.Count);
        Assert.All(
            server.Judge.Fought,
            fight => Assert.Equal((GameMode.ARENA, GameMode.COLOSSEUM), (fight.mode, fight.fieldedAs))
        );
        var jobs = server.Host.LastBattlesOf(residentId, battles.Length);
        Assert.All(server.Judge.Fought, fight => Assert.Contains(jobs, job => job.Seed == fight.seed));
        if (judged is not null && refought > 0)
            Assert.Contains(
                log.Values,
                team => team.opponentStatistics?.SingleOrDefault()?.dealDamage == DealtByTheResident
            );
    }

    // Its points, glory and logs would land in the next season, which the match was never part of.
    [Fact]
    public void AMatchStillFoughtWhenItsSeasonEndsSettlesNothing()
    {
        Attack(1000);
        Fight("WW");
        Answer(BattleResult.WIN, heardAfter: TimeSpan.FromDays(5));

        Assert.Equal((0, 0), server.Host.BattleJobsInHand);
        var logs = server.Host.Transact(realm =>
            (
                realm.RequirePlayer(residentId).Blocks.BattleLog.colosseum.teamBattleLog?.Count ?? 0,
                realm.RequirePlayer(player.PlayerId).Blocks.BattleLog.colosseum.teamBattleLog?.Count ?? 0
            )
        );
        Assert.Equal((0, 0), logs);
        Assert.Equal(0, server.Host.Transact(realm => realm.RequirePlayer(residentId).Statistics[STAT_GLORY_POINT]));
    }
}
