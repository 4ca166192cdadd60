/*
 * Follows a resident's attack from its start to the defender's log. Attack queues the battle
 * inside a transaction, and Tick then lets the host and the scripted runners exchange messages.
 * Either a runner reports a verdict, or QuitBothTries makes both attempts fail and the fight falls
 * to server.Judge. The constructor prepares one resident and one defender for both arenas, and
 * every test shares that setup through the fields.
 */
using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>
/// A resident's attack on a real player's defence in either arena: the runner fights it with both teams handed in,
/// and one whose runner fails both tries is fought again in the server's own process, and lost where that fails too.
/// </summary>
public sealed class ArenaResidentTests : IDisposable
{
    /// <summary>
    /// A recognisable figure: finding it in the defender's log proves whose statistics were stored,
    /// and on which side.
    /// </summary>
    const int DealtByTheResident = 4321;

    readonly BattleJobsTests.ScriptedRunners runners = new();
    readonly ServerFixture server;
    readonly ScriptedClient player;
    readonly string residentId;

    public ArenaResidentTests()
    {
        server = new(options => options with { TitleSecret = "arena-residents", Runner = runners, Residents = 1 });
        // The network belongs to the host, so it can be handed to the runners only once the server
        // exists.
        runners.Network = server.Host.Access.Network;
        server.Host.SeedResidents();
        residentId = Assert.Single(server.Host.ResidentIds);
        player = server.Join("defender");
        server.Change(
            player,
            defender =>
            {
                defender.Statistics[STAT_STAGE] = 3001;
                var formation = defender.Blocks.Formation;
                // Both arenas get a defence and an entry, because the tests attack in either.
                formation.arena.defFormation = formation.camp.l;
                formation.arenaSevenHeroes.defFormation = formation.camp.l;
                foreach (var mode in (ArenaMode[])[ArenaMode.Arena, ArenaMode.Seven])
                    ArenaSettlement.Enter(mode, defender);
            }
        );
    }

    public void Dispose() => server.Dispose();

    void Tick(TimeSpan by)
    {
        server.Clock.Advance(by);
        // A message needs several rounds to pass back and forth. The host polls first, so what it
        // sends can reach the runners within the same round; a zero wait delivers messages without
        // letting any delay run out.
        for (var i = 0; i < 4; i++)
        {
            server.Host.Poll();
            runners.Poll();
        }
    }

    (PlayerBattleDataResult Attack, PlayerBattleDataResult Defence) Attack(ArenaMode mode) =>
        server.Host.Transact(realm =>
        {
            var (resident, defender) = (realm.RequirePlayer(residentId), realm.RequirePlayer(player.PlayerId));
            // The teams are read in the same transaction as the attack and before it, so they are
            // the ones that the battle has to be handed.
            var teams = (
                DefendingTeams.AttackDataOf(resident, mode.Mode),
                DefendingTeams.BattleDataOf(defender, mode.Mode)
            );
            ArenaResidents.AttackOn(resident, defender, mode, 77);
            return teams;
        });

    /// <summary>
    /// Expects one attack already queued. Each pass lets a runner start, makes the newest one quit,
    /// lets the host notice, and then waits three seconds so that the next step can follow.
    /// </summary>
    void QuitBothTries()
    {
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Tick(TimeSpan.Zero);
            runners.Started[^1].Quit();
            Tick(TimeSpan.Zero);
            Tick(TimeSpan.FromSeconds(3));
        }
        Assert.Equal(2, runners.Started.Count);
        // No job may be left waiting or running, or a third try could still settle the fight.
        Assert.Equal((0, 0), server.Host.BattleJobsInHand);
        // The failed tries are expected to log errors with these words; removing just those leaves
        // any other error in the list.
        server.Errors.RemoveAll(error => error.Contains("could not", StringComparison.Ordinal));
    }

    /// <summary>
    /// Null means nothing is settled yet; SingleOrDefault throws on a second entry, so an attack
    /// logged twice fails the test.
    /// </summary>
    PFBattleLogInfo? DefenderLog(ArenaMode mode) =>
        server.Read(player, defender => mode.LogsOf(defender).SingleOrDefault());

    [Fact]
    public void TheRunnerFightsItWithBothTeamsHandedInAndItsVerdictStands()
    {
        var teams = Attack(ArenaMode.Arena);
        Tick(TimeSpan.Zero);
        var runner = Assert.Single(runners.Started);
        runner.Connect();
        Tick(TimeSpan.Zero);
        // The result is the attacker's, while myPlayfabId names the defender and opponentId the
        // attacker. WIN therefore means that the resident won, and the defender's log must show a
        // loss.
        runner.SendArena(
            new()
            {
                result = BattleResult.WIN,
                myPlayfabId = player.PlayerId,
                battleLogInfo = new()
                {
                    opponentId = residentId,
                    isPlayerWin = true,
                    playerStatistics = [new() { heroId = 1, dealDamage = DealtByTheResident }],
                    opponentStatistics = [],
                },
            }
        );
        Tick(TimeSpan.Zero);

        var job = Assert.Single(server.Host.LastBattlesOf(residentId, 1));
        Assert.Equal((GameMode.ARENA, 77L), (job.Mode, job.Seed));
        // Teams are compared as JSON, by content, with the attacker as the first team.
        Assert.Equal(Json.Write(teams.Attack), Json.Write(job.Teams1));
        Assert.Equal(Json.Write(teams.Defence), Json.Write(job.Teams2));
        var log = DefenderLog(ArenaMode.Arena)!;
        Assert.Equal((residentId, false), (log.opponentId, log.isPlayerWin));
        // The runner's verdict was enough, so the server fought nothing itself.
        Assert.Empty(server.Judge.Fought);
    }

    /// <summary>
    /// A null result stands for a judge that fails too. The mode travels by name because an
    /// attribute takes only constants.
    /// </summary>
    [Theory]
    [InlineData(nameof(ArenaMode.Arena), BattleResult.WIN)]
    [InlineData(nameof(ArenaMode.Arena), BattleResult.LOSE)]
    [InlineData(nameof(ArenaMode.Arena), null)]
    [InlineData(nameof(ArenaMode.Seven), BattleResult.WIN)]
    [InlineData(nameof(ArenaMode.Seven), null)]
    public void AnAttackWhoseRunnerFailsIsFoughtAgainInTheServersProcessAndIsNeverADraw(
        string modeName,
        BattleResult? judged
    )
    {
        var mode = modeName == nameof(ArenaMode.Arena) ? ArenaMode.Arena : ArenaMode.Seven;
        server.Judge.Decide = _ =>
            judged is { } result
                ? new()
                {
                    result = result,
                    playerStatistics = [new() { heroId = 1, dealDamage = DealtByTheResident }],
                    opponentStatistics = [],
                }
                : new() { failure = "The battle broke." };
        // However strong the resident, a fight nobody decided is its loss.
        server.Host.Transact(realm => realm.RequirePlayer(residentId).Statistics[mode.Power] = 1_000_000_000);
        var teams = Attack(mode);
        // Queuing the attack settles nothing; the log appears only once a verdict or the final
        // failure is in.
        Assert.Null(DefenderLog(mode));

        QuitBothTries();

        var fight = Assert.Single(server.Judge.Fought);
        Assert.Equal((mode.Mode, 77L, (GameMode?)null), (fight.mode, fight.seed, fight.fieldedAs));
        Assert.Equal(Json.Write(teams.Attack), Json.Write(fight.attack));
        Assert.Equal(Json.Write(teams.Defence), Json.Write(fight.defence));
        var log = DefenderLog(mode)!;
        // The defender wins unless the judge gave the resident a WIN, so a LOSE and a failed judge
        // both read as true.
        Assert.Equal((residentId, judged != BattleResult.WIN), (log.opponentId, log.isPlayerWin));
        var residentPoints = server.Host.Transact(realm => realm.RequirePlayer(residentId).Statistics[mode.Points]);
        Assert.Equal(judged == BattleResult.WIN, residentPoints > ArenaLadder.StartingPoints);
        // Together with the line above this rules out a draw: without a win the resident must have
        // lost points, not kept them.
        Assert.NotEqual(ArenaLadder.StartingPoints, residentPoints);
        // The defender's log carries the server's own figures, and none where it decided nothing.
        Assert.Equal(
            judged is null ? [] : [DealtByTheResident],
            (log.opponentStatistics ?? []).Select(hero => hero.dealDamage)
        );
    }
}
