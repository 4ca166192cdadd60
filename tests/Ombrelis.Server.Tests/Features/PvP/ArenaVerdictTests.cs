/*
 * Checks that the server settles an arena fight by its own verdict and not by the client's claim.
 * The constructor builds one server with scripted runners and two prepared fighters. A test then
 * begins a fight, moves server and runners along with Poll, lets Report, the judge or nobody
 * supply the verdict, and sends a claim. A claim gets REQUEST_PROCESSING while the verdict is open
 * and ARENA_END_INVALID when it contradicts it. Tests where the judge fights from the start make a
 * server of their own, so the shared runners play no part in them.
 */
using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>
/// An arena fight whose verdict has not come when the server stops, one the server cannot decide, and the figures a
/// completion may write into the defender's log.
/// </summary>
public sealed class ArenaVerdictTests : IDisposable
{
    /// <summary>
    /// Must exist before the server, whose options take it in the constructor; its network can only
    /// be set afterwards, because it comes from the built host.
    /// </summary>
    readonly BattleJobsTests.ScriptedRunners runners = new();
    readonly ServerFixture server;
    readonly ScriptedClient attacker;
    readonly ScriptedClient defender;

    public ArenaVerdictTests()
    {
        server = new(options => options with { TitleSecret = "restart-runners", Runner = runners });
        runners.Network = server.Host.Access.Network;
        attacker = Fighter("attacker");
        defender = Fighter("defender");
    }

    public void Dispose() => server.Dispose();

    ScriptedClient Fighter(string name) => Fighter(server, name);

    /// <summary>
    /// Static and given its server, so that the tests with a server of their own prepare players in
    /// the same way. The camp team serves for both attack and defence, and both players start at
    /// the same ladder points, so any change in points comes from the fight.
    /// </summary>
    static ScriptedClient Fighter(ServerFixture server, string name)
    {
        var client = server.Join(name);
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 3001;
                var formation = player.Blocks.Formation;
                (formation.arena.atkFormation, formation.arena.defFormation) = (formation.camp.l, formation.camp.l);
                player.Statistics[STAT_LADDER_POINT] = ArenaLadder.StartingPoints;
            }
        );
        return client;
    }

    /// <summary>
    /// Each round runs the host first and the runners second, so a message from one side is picked
    /// up by the other in the same round or the next. Several rounds are needed because a fight
    /// takes more than one exchange.
    /// </summary>
    void Poll(int times = 4)
    {
        for (var i = 0; i < times; i++)
        {
            server.Host.Poll();
            runners.Poll();
        }
    }

    /// <summary>
    /// A claim that carries only a result: both hero lists are empty and the sync check is missing,
    /// so acceptance turns on the winner alone.
    /// </summary>
    static ArenaCompletedRequest Claim(BattleResult result) => new(result, [], [], 1000, 0, null, null, null, null);

    int Points(ScriptedClient client) => server.Read(client, player => player.Statistics[STAT_LADDER_POINT]);

    /// <summary>
    /// Answers for the runner started last, so a poll must already have started one. The result
    /// counts from the attacker's side although myPlayfabId is the defender: after a reported LOSE
    /// the attacker loses points and the defender gains them.
    /// </summary>
    void Report(BattleResult result)
    {
        var runner = runners.Started[^1];
        runner.Connect();
        Poll();
        runner.SendArena(
            new()
            {
                result = result,
                myPlayfabId = defender.PlayerId,
                battleLogInfo = new() { opponentId = attacker.PlayerId, isPlayerWin = result == BattleResult.WIN },
            }
        );
        Poll();
    }

    [Fact]
    public void AFightBegunBeforeARestartIsFoughtAgainFromItsSeedAndEndsAtTheServersVerdict()
    {
        attacker.Api.Ask(new ArenaBeginRequest(defender.PlayerId, "", 0, 0, false, 0, 0));
        Poll();
        var before = Assert.Single(runners.Started);
        // A claim that comes before the verdict is put off, not settled, so the same fight can
        // still be claimed further down.
        Assert.Equal(REQUEST_PROCESSING, attacker.Api.ErrorOf(Claim(BattleResult.WIN)));

        server.Host.Stop();
        server.Host.Start();
        attacker.LogIn(new(attacker.PlayerId, attacker.Ticket));
        // Long after the runner's time limit: the fight is still the server's to decide.
        server.Clock.Advance(TimeSpan.FromMinutes(30));
        Assert.Equal(REQUEST_PROCESSING, attacker.Api.ErrorOf(Claim(BattleResult.WIN)));
        Poll();
        var after = runners.Started[^1];
        Assert.NotSame(before, after);
        // The restarted fight needs the seed of the first launch; with another seed it would be a
        // different battle, and its verdict would say nothing about the one the client played.
        Assert.Equal(
            before.Launch.Environment[RunnerEnvironment.Seed],
            after.Launch.Environment[RunnerEnvironment.Seed]
        );

        Report(BattleResult.LOSE);
        // The refused claim leaves the fight open: the LOSE claim right after it is the one that
        // settles.
        Assert.Equal(ARENA_END_INVALID, attacker.Api.ErrorOf(Claim(BattleResult.WIN)));
        var answer = attacker.Api.Ask(Claim(BattleResult.LOSE));
        Assert.Equal(BattleResult.LOSE, answer.battleResult);
        Assert.True(Points(attacker) < ArenaLadder.StartingPoints);
        Assert.True(Points(defender) > ArenaLadder.StartingPoints);
        Assert.Equal((0, 0), server.Host.BattleJobsInHand);

        // Decided and let go: a second restart fights nothing again.
        server.Host.Stop();
        server.Host.Start();
        Poll();
        Assert.Equal((0, 0), server.Host.BattleJobsInHand);
    }

    // Everything the client holds before its begin (both ids, the second, both teams by slot) is the same for these two
    // begins; the seeds the server fights them from are not, nor is either one the hash of what the client holds.
    [Fact]
    public void AFightsSeedIsDrawnAtItsBeginAndCannotBeDerivedFromWhatTheClientHolds()
    {
        List<long> answered = [];
        List<long?> fought = [];
        // The second begin comes without the first fight being claimed, and the clock is not moved
        // in between, so time cannot be what makes the two seeds differ.
        for (var begin = 0; begin < 2; begin++)
        {
            answered.Add(attacker.Api.Ask(new ArenaBeginRequest(defender.PlayerId, "", 0, 0, false, 0, 0)).seed);
            Poll();
            fought.Add(server.Host.LastBattleOf(attacker.PlayerId)!.Seed);
        }
        var job = server.Host.LastBattleOf(attacker.PlayerId)!;
        // Rebuilds a seed from the client's knowledge alone, with the teams taken from the last
        // job. It must match neither answered seed.
        var derived = PvPSeed.Of(
            GameMode.ARENA,
            attacker.PlayerId,
            defender.PlayerId,
            PvPSeed.StampOf(server.Clock.GetUtcNow().UtcDateTime),
            Slots(job.Teams1!),
            Slots(job.Teams2!)
        );

        // The seed told to the client is the one the battle job holds. The answers are widened to
        // nullable only because the job's seed is nullable.
        Assert.Equal(answered.ConvertAll(seed => (long?)seed), fought);
        Assert.NotEqual(answered[0], answered[1]);
        Assert.DoesNotContain(derived, answered);
        Assert.All(answered, seed => Assert.True(seed > 0));

        // Pairs each hero's slot with its config id. A team without heroes gives an empty list,
        // and a hero unknown to the table counts as id 0.
        static List<(int, int)> Slots(PlayerBattleDataResult team) =>
            [
                .. (team.heroes ?? []).Select(hero =>
                    (hero.idx, ConfigTables.configHero.GetConfigRecordByCatalogId(hero.id)?.id ?? 0)
                ),
            ];
    }

    // A server whose judge fights the battles between players: no runner starts, the judge fights the teams and seed
    // the begin kept, a stop before its verdict has it fight them again at the start, and the claim is held to it.
    [Fact]
    public void AJudgeThatFightsPlayersDecidesTheArenaInProcessAndAgainAfterARestart()
    {
        using ServerFixture judged = new(options => options with { JudgesPlayers = true });
        judged.Judge.Decide = _ => new() { result = BattleResult.LOSE };
        // The judge takes the fight but keeps its verdict back, so the claim below finds the fight
        // undecided and the stop comes before any verdict.
        judged.Judge.Holds = true;
        var (one, two) = (Fighter(judged, "one"), Fighter(judged, "two"));
        var begun = one.Api.Ask(new ArenaBeginRequest(two.PlayerId, "", 0, 0, false, 0, 0));
        Assert.Equal(REQUEST_PROCESSING, one.Api.ErrorOf(Claim(BattleResult.WIN)));

        judged.Host.Stop();
        // Released only while the host is down, so the verdict can come from nothing but the fight
        // taken up again at the start.
        judged.Judge.Holds = false;
        judged.Host.Start();
        one.LogIn(new(one.PlayerId, one.Ticket));
        judged.Host.Poll();

        // One fight from the begin and one from the restart. Both must carry the seed the client
        // was told, and a defending team.
        Assert.Equal(2, judged.Judge.Fought.Count);
        Assert.All(
            judged.Judge.Fought,
            fight =>
                Assert.Equal((GameMode.ARENA, begun.seed, true), (fight.mode, fight.seed, fight.defence is not null))
        );
        Assert.Equal(ARENA_END_INVALID, one.Api.ErrorOf(Claim(BattleResult.WIN)));
        Assert.Equal(BattleResult.LOSE, one.Api.Ask(Claim(BattleResult.LOSE)).battleResult);
        Assert.Equal((0, 0), judged.Host.BattleJobsInHand);
    }

    // The judge's fight of the battle is compared whole with the client's, its board too, and not only its winner; a
    // completion without a sync check (an older client) is compared by the rest alone.
    [Theory]
    [InlineData(-1, -1, null)]
    [InlineData(15, 2, "at tick 15 in health")]
    [InlineData(31, 8, "at tick 31 in random stream")]
    [InlineData(0, 0, null)]
    public void TheClientsBoardIsComparedWithTheJudgesFight(int movedAt, int group, string? logged)
    {
        using ServerFixture judged = new(options => options with { JudgesPlayers = true });
        judged.Judge.Decide = _ => new() { result = BattleResult.WIN, sync = SyncCheckTests.Sync() };
        var (one, two) = (Fighter(judged, "one"), Fighter(judged, "two"));
        one.Api.Ask(new ArenaBeginRequest(two.PlayerId, "", 0, 0, false, 0, 0));
        var claim = Claim(BattleResult.WIN);
        // A movedAt of 0 stands for a client that sends no sync check; the other values build one
        // through SyncCheckTests.
        claim.sync = movedAt == 0 ? null : SyncCheckTests.Sync(movedAt, group);

        // A board that differs does not cost the client its win: the claim is accepted in all four
        // cases, and a difference shows only as a warning.
        Assert.Equal(BattleResult.WIN, one.Api.Ask(claim).battleResult);

        var parted = judged.Warnings.Where(line => line.Contains("the client reported")).ToList();
        if (logged is null)
            Assert.Empty(parted);
        else
            Assert.Contains(logged, Assert.Single(parted));
    }

    /// <summary>Begins a fight whose runner quits both tries without a report.</summary>
    void BeginAFightNoRunnerDecides()
    {
        // Set up the judge before calling this: the last poll hands the fight to it, and it is
        // judged by whatever Decide and Holds say at that moment.
        attacker.Api.Ask(new ArenaBeginRequest(defender.PlayerId, "", 0, 0, false, 0, 0));
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Poll();
            runners.Started[^1].Quit();
            Poll();
            // Moves the clock on after each quit, so that the next poll can start the second try.
            server.Clock.Advance(TimeSpan.FromSeconds(3));
        }
        Poll();
        Assert.Equal(2, runners.Started.Count);
        // True even when the judge holds its verdict back, as one caller arranges: a fight that
        // waits for the judge is no longer a battle job in hand.
        Assert.Equal((0, 0), server.Host.BattleJobsInHand);
    }

    [Theory]
    [InlineData(BattleResult.WIN)]
    [InlineData(BattleResult.LOSE)]
    public void AFightWhoseRunnerFailsBothTriesIsFoughtAgainInTheServersProcessAndSettlesAtThatVerdict(
        BattleResult judged
    )
    {
        server.Judge.Decide = _ =>
            new()
            {
                result = judged,
                playerStatistics = [],
                opponentStatistics = [],
            };
        BeginAFightNoRunnerDecides();

        // The server's own fight of it: the teams and seed the begin kept, fought as the runner fights an arena job.
        var fight = Assert.Single(server.Judge.Fought);
        var kept = server.Host.LastBattleOf(attacker.PlayerId)!;
        Assert.Equal((GameMode.ARENA, kept.Seed), (fight.mode, (long?)fight.seed));
        // Compared as JSON, so that the content of the teams counts and not whether they are the
        // same objects.
        Assert.Equal(Json.Write(kept.Teams1), Json.Write(fight.attack));
        Assert.Equal(Json.Write(kept.Teams2), Json.Write(fight.defence));
        var contrary = judged == BattleResult.WIN ? BattleResult.LOSE : BattleResult.WIN;
        Assert.Equal(ARENA_END_INVALID, attacker.Api.ErrorOf(Claim(contrary)));
        var answer = attacker.Api.Ask(Claim(judged));
        Assert.Equal(judged, answer.battleResult);
        // One line serves both verdicts: for WIN the attacker must stand above the starting
        // points, for LOSE it must not. The defender's line mirrors it.
        Assert.Equal(judged == BattleResult.WIN, Points(attacker) > ArenaLadder.StartingPoints);
        Assert.Equal(judged == BattleResult.WIN, Points(defender) < ArenaLadder.StartingPoints);
    }

    [Fact]
    public void AFightNeitherTheRunnerNorTheServersOwnFightCanDecideIsTheAttackersLossWhateverItClaims()
    {
        server.Judge.Decide = _ => new() { failure = "The battle broke." };
        BeginAFightNoRunnerDecides();
        Assert.Single(server.Judge.Fought);
        // Takes the errors expected from an undecided fight out of the fixture's list, leaving any
        // others in it.
        server.Errors.RemoveAll(error => error.Contains("could not", StringComparison.Ordinal));

        // With no verdict to contradict, the claimed win is not refused but answered as a loss.
        // That settles the fight, so the repeated claim below finds no session.
        var answer = attacker.Api.Ask(Claim(BattleResult.WIN));
        Assert.Equal(BattleResult.LOSE, answer.battleResult);
        Assert.True(Points(attacker) < ArenaLadder.StartingPoints);
        Assert.Equal(ARENA_BATTLE_SESSION_NULL, attacker.Api.ErrorOf(Claim(BattleResult.WIN)));
    }

    [Fact]
    public void AFightFoughtAgainInTheServersProcessWaitsForThatVerdictAndGivesUpAfterTheJudgesTime()
    {
        // Must be set before the fight begins, since the helper runs on until the judge has it.
        server.Judge.Holds = true;
        BeginAFightNoRunnerDecides();
        Assert.Equal(REQUEST_PROCESSING, attacker.Api.ErrorOf(Claim(BattleResult.WIN)));

        // A verdict that never comes (the server stopped meanwhile) is the attacker's loss once the judge's time is up.
        server.Clock.Advance(JudgedFights.GivesUpAfter);
        var answer = attacker.Api.Ask(Claim(BattleResult.WIN));
        Assert.Equal(BattleResult.LOSE, answer.battleResult);
    }

    [Fact]
    public void TheFiguresAClaimWritesIntoTheDefendersLogAreBoundedAndAListPastItsCapIsRefused()
    {
        attacker.Api.Ask(new ArenaBeginRequest(defender.PlayerId, "", 0, 0, false, 0, 0));
        Poll();
        Report(BattleResult.WIN);
        // The inflated figures name a hero that really fought, so a refusal below cannot be put
        // down to an unknown hero. The team holds catalog ids while statistics use config ids,
        // hence the lookup.
        var fielded = server.Host.LastBattleOf(attacker.PlayerId)!.Teams1!.heroes![0].id;
        var heroId = ConfigTables.configHero.GetConfigRecordByCatalogId(fielded)!.id;
        // Breaks the range on both sides: the level and both damages lie above their caps, and the
        // tier and heal lie below zero. The log must hold the caps and 0 in their place.
        BattleStatisticsHeroData Inflated() =>
            new()
            {
                heroId = heroId,
                level = 999_999,
                tier = -4,
                dealDamage = long.MaxValue,
                heal = -1,
                takeDamage = long.MaxValue,
            };

        var flood = Enumerable.Range(0, 60_000).Select(_ => Inflated()).ToList();
        var forged = new ArenaCompletedRequest(BattleResult.WIN, flood, [], 1000, 0, null, null, null, null);
        Assert.Equal(WRONG_REQUEST, attacker.Api.ErrorOf(forged));

        // A list with a hole in it names no hero of the battle: refused, and not a fault of the server's.
        var holed = new ArenaCompletedRequest(
            BattleResult.WIN,
            [null!, Inflated()],
            [],
            1000,
            0,
            null,
            null,
            null,
            null
        );
        Assert.NotEqual(SUCCESSFUL, attacker.Api.ErrorOf(holed));

        // Forty entries are few enough to be accepted but more than a side can log, so the list is
        // cut to MostHeroesASide. The two refusals before left the fight open for this claim.
        var claimed = Enumerable.Range(0, 40).Select(_ => Inflated()).ToList();
        var answer = attacker.Api.Ask(
            new ArenaCompletedRequest(BattleResult.WIN, claimed, [], 1000, 0, null, null, null, null)
        );
        Assert.Equal(BattleResult.WIN, answer.battleResult);
        // What the attacker claims as its own statistics stands in the defender's log as the
        // opponent's.
        var logged = server.Read(defender, player => player.Blocks.BattleLog.arena.battleLog![0]).opponentStatistics!;
        Assert.Equal(PvPLogs.MostHeroesASide, logged.Count);
        Assert.All(
            logged,
            hero =>
                Assert.Equal(
                    (GameFormula.MaxHeroLevel, 0, PvPLogs.MostFigure, 0L, PvPLogs.MostFigure),
                    (hero.level, hero.tier, hero.dealDamage, hero.heal, hero.takeDamage)
                )
        );
    }
}
