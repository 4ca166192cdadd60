using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>
/// The tournament's and the colosseum's team battles as the server fights them again: a runner job a team battle, at
/// the levels the attacker's client fields, and a completion held to what those fights decided.
/// </summary>
public sealed class TeamBattleJudgingTests : IDisposable
{
    readonly BattleJobsTests.ScriptedRunners runners = new();
    readonly ServerFixture server;
    readonly ScriptedClient attacker;
    readonly ScriptedClient defender;

    public TeamBattleJudgingTests()
    {
        server = new(options => options with { TitleSecret = "team-runners", Runner = runners });
        runners.Network = server.Host.Access.Network;
        attacker = server.Fighter("attacker", 300, level: 120);
        defender = server.Fighter("defender", 303, level: 250);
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

    // Each started job gets its runner's report, from the attacker's side, until every team battle has one; the
    // runners started before index from were those of the server before a restart.
    void Verdicts(params BattleResult[] results) => VerdictsFrom(0, results);

    void VerdictsFrom(int from, params BattleResult[] results)
    {
        for (var team = 0; team < results.Length; team++)
        {
            Poll();
            var runner = runners.Started[from + team];
            runner.Connect();
            Poll();
            runner.SendArena(
                new()
                {
                    result = results[team],
                    myPlayfabId = defender.PlayerId,
                    battleLogInfo = new()
                    {
                        opponentId = attacker.PlayerId,
                        isPlayerWin = results[team] == BattleResult.WIN,
                    },
                }
            );
            Poll();
        }
    }

    [Fact]
    public void EachTournamentTeamBattleIsFoughtFromItsSeedAtTheModesLevels()
    {
        var begun = attacker.Api.Ask(new TournamentBeginRequest(defender.PlayerId, "", 0, 0, 0));
        Poll();

        var last = server.Host.LastBattleOf(attacker.PlayerId)!;
        Assert.Equal(begun.seeds![0], last.Seed);
        Assert.Equal(GameMode.ARENA, last.Mode);
        Assert.All(last.Teams1!.heroes!, hero => Assert.Equal((240, 0), (hero.lv, hero.ls)));
        Assert.All(last.Teams2!.heroes!, hero => Assert.Equal((240, 0), (hero.lv, hero.ls)));
        // Queued last to first, so that they are fought in team order: the last queued is the first team battle.
        Assert.Equal(["hero_Capling", "hero_Cobble"], last.Teams2.heroes!.Select(hero => hero.id));
        Assert.Equal(3, begun.tournamentBattleId!.Count);
    }

    // The attacker's client serves its heroes the player's own tree only once its stage has opened the tree; the
    // runner and the judge field a kept attack as it stands, so it carries the tree only from then.
    [Theory]
    [InlineData(840, false)]
    [InlineData(841, true)]
    public void AnAttackCarriesThePlayersTreeOnlyOnceItsStageHasOpenedIt(int stage, bool carried)
    {
        server.Change(attacker, player => player.Statistics[STAT_STAGE] = stage);

        var attack = server.Read(
            attacker,
            player => TeamBattles.Attack(player, GameMode.COLOSSEUM, new() { [0] = "" }, null, 0)
        );

        Assert.Equal(carried, attack.elderTree is not null);
    }

    // A bot's teams reach the client as its offer hands them over, with no record of its heroes from which the client
    // would give them runes and engravings; a player's teams come with that record. The judge fights them so.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATournamentBotIsFoughtWithoutTheRecordAPlayersTeamsComeWith(bool bot)
    {
        using ServerFixture judged = new(options => options with { JudgesPlayers = true });
        judged.Judge.Decide = _ => new() { result = BattleResult.LOSE };
        var (one, two) = (judged.Fighter("one", 300, level: 120), judged.Fighter("two", 303, level: 250));
        if (bot)
            one.Api.Ask(new TournamentGetBotTeamRequest(0));

        one.Api.Ask(new TournamentBeginRequest(bot ? TournamentBots.Id : two.PlayerId, "", 0, 0, 0));

        Assert.NotEmpty(judged.Judge.Fought);
        Assert.All(judged.Judge.Fought, fight => Assert.Equal(bot, fight.defenceFacedOnly));
    }

    // A server whose judge fights the battles between players fights each team battle in its own process from the seed
    // the begin answered, and again after a stop before its verdict; the match then settles at those verdicts.
    [Fact]
    public void AJudgeThatFightsPlayersFightsEachTeamBattleInProcessAndAgainAfterARestart()
    {
        using ServerFixture judged = new(options => options with { JudgesPlayers = true });
        judged.Judge.Decide = _ => new() { result = BattleResult.LOSE };
        judged.Judge.Holds = true;
        var (one, two) = (judged.Fighter("one", 300, level: 120), judged.Fighter("two", 303, level: 250));
        var begun = one.Api.Ask(new TournamentBeginRequest(two.PlayerId, "", 0, 0, 0));
        var fought = judged.Judge.Fought.Count;
        Assert.True(fought > 0);

        judged.Host.Stop();
        judged.Judge.Holds = false;
        judged.Host.Start();
        one.LogIn(new(one.PlayerId, one.Ticket));
        judged.Host.Poll();

        Assert.Equal(2 * fought, judged.Judge.Fought.Count);
        Assert.All(judged.Judge.Fought, fight => Assert.Contains(fight.seed, begun.seeds!));
        Assert.All(judged.Judge.Fought, fight => Assert.Equal(GameMode.TOURNAMENT, fight.fieldedAs));
        Assert.Empty(runners.Started);
        Assert.Equal(
            TOURNAMENT_END_INVALID,
            one.Api.ErrorOf(TournamentPlayers.Claim(BattleResult.WIN, true, true, true))
        );
        var answer = one.Api.Ask(TournamentPlayers.Claim(BattleResult.LOSE, false, false, false));
        Assert.Equal(BattleResult.LOSE, answer.battleResult);
    }

    // The first attacker's part in a team battle, as a fight of it gave it.
    static BattleStatisticsHeroData Part(PlayerBattleDataResult attack, long dealt) =>
        new()
        {
            heroId = ConfigTables.configHero.GetConfigRecordByCatalogId(attack.heroes![0].id)!.id,
            idxFormation = attack.heroes[0].idx,
            dealDamage = dealt,
        };

    // Every team battle is compared whole with the judge's fight of it, not only by its result: each hero's part and
    // the board's sync check, which the client sends by team. The claim still settles by the server's fights.
    [Theory]
    [InlineData(GameMode.TOURNAMENT, "nothing", null)]
    [InlineData(GameMode.TOURNAMENT, "a hero's part", "dealing 900, taking 0 and healing 0, the server's fight 1000")]
    [InlineData(GameMode.TOURNAMENT, "the board", "does not have at tick 15 in health")]
    [InlineData(GameMode.TOURNAMENT, "a hero with its copies", null)]
    [InlineData(GameMode.TOURNAMENT, "a hero short with its copies", "dealing 900, taking 0 and healing 0")]
    [InlineData(GameMode.COLOSSEUM, "nothing", null)]
    [InlineData(GameMode.COLOSSEUM, "a hero's part", "dealing 900, taking 0 and healing 0, the server's fight 1000")]
    [InlineData(GameMode.COLOSSEUM, "the board", "does not have at tick 15 in shields")]
    [InlineData(GameMode.COLOSSEUM, "a hero with its copies", null)]
    public void EachTeamBattleHasItsHeroesAndItsBoardComparedWithTheJudgesFight(
        GameMode mode,
        string differs,
        string? logged
    )
    {
        using ServerFixture judged = new(options => options with { JudgesPlayers = true });
        judged.Judge.Decide = fight =>
            new()
            {
                result = BattleResult.WIN,
                playerStatistics = [Part(fight.attack, 1000)],
                opponentStatistics = [],
                sync = SyncCheckTests.Sync(),
            };
        var (one, two) = (judged.Fighter("one", 300, level: 120), judged.Fighter("two", 303, level: 250));
        if (mode == GameMode.COLOSSEUM)
            foreach (var side in (ScriptedClient[])[two, one])
            {
                judged.Change(
                    side,
                    player =>
                    {
                        var tournament = player.Blocks.Formation.tournament;
                        var colosseum = player.Blocks.Formation.colosseumFormation;
                        (colosseum.atkTeam, colosseum.defTeam) = ([tournament.atkTeam![0]], [tournament.defTeam![0]]);
                    }
                );
                side.Api.Ask(new ColosseumActiveRequest());
            }
        var seeds =
            mode == GameMode.TOURNAMENT
                ? one.Api.Ask(new TournamentBeginRequest(two.PlayerId, "", 0, 0, 0)).seeds!
                : one.Api.Ask(new ColosseumBeginRequest(two.PlayerId, "", 0, 1, 0)).seeds!;
        // The first team battle is the one the client reports otherwise.
        Dictionary<int, List<BattleStatisticsHeroData>> parts = [];
        Dictionary<int, BattleSync> boards = [];
        foreach (var (team, seed) in seeds.Index())
        {
            var fight = judged.Judge.Fought.Single(each => each.seed == seed);
            parts[team] = [Part(fight.attack, team == 0 && differs == "a hero's part" ? 900 : 1000)];
            // The client lists a hero's copies as units of their own, each under the hero's id, where the server's
            // fight counts them in with the hero.
            if (team == 0 && differs.EndsWith("with its copies", StringComparison.Ordinal))
                parts[team] =
                [
                    Part(fight.attack, 600),
                    .. ((long[])[300, differs.Contains("short") ? 0 : 100]).Select(dealt =>
                    {
                        var copy = Part(fight.attack, dealt);
                        copy.idxFormation = 0;
                        return copy;
                    }),
                ];
            boards[team] =
                team == 0 && differs == "the board"
                    ? SyncCheckTests.Sync(15, mode == GameMode.TOURNAMENT ? 2 : 4)
                    : SyncCheckTests.Sync();
        }

        BattleResult result;
        if (mode == GameMode.TOURNAMENT)
        {
            var claim = TournamentPlayers.Claim(BattleResult.WIN, true, true, true);
            (claim.playerStatisticsTeam1, claim.playerStatisticsTeam2, claim.playerStatisticsTeam3) = (
                parts[0],
                parts[1],
                parts[2]
            );
            claim.syncs = boards;
            result = one.Api.Ask(claim).battleResult;
        }
        else
            result = one
                .Api.Ask(
                    new ColosseumCompletedRequest(BattleResult.WIN, parts, new() { [0] = [] }, null, null, null, null)
                    {
                        syncs = boards,
                    }
                )
                .battleResult;

        Assert.Equal(BattleResult.WIN, result);
        var differences = judged.Warnings.Where(line => line.Contains("the client reported")).ToList();
        if (logged is null)
            Assert.Empty(differences);
        else
            Assert.Contains(logged, Assert.Single(differences));
    }

    // Both sides enter the colosseum with their first tournament teams, the defender first, so that the attacker's
    // first opponents hold it.
    void EnterColosseum()
    {
        foreach (var side in (ScriptedClient[])[defender, attacker])
        {
            server.Change(
                side,
                player =>
                {
                    var tournament = player.Blocks.Formation.tournament;
                    var colosseum = player.Blocks.Formation.colosseumFormation;
                    (colosseum.atkTeam, colosseum.defTeam) = ([tournament.atkTeam![0]], [tournament.defTeam![0]]);
                }
            );
            side.Api.Ask(new ColosseumActiveRequest());
        }
    }

    public static TheoryData<string, int> TournamentRefusals =>
        new() { { "still judging", REQUEST_PROCESSING }, { "forged", TOURNAMENT_END_INVALID } };

    [Theory, MemberData(nameof(TournamentRefusals))]
    public void ATournamentClaimIsHeldToTheServersFights(string how, int refusal)
    {
        attacker.Api.Ask(new TournamentBeginRequest(defender.PlayerId, "", 0, 0, 0));
        // The later team battles bear the claim out; the first does not.
        if (how == "forged")
            Verdicts(BattleResult.LOSE, BattleResult.WIN, BattleResult.LOSE);

        var points = (server.PointsOf(attacker), server.PointsOf(defender));
        Assert.Equal(refusal, attacker.Api.ErrorOf(TournamentPlayers.Claim(BattleResult.WIN, true, true, false)));
        Assert.Equal(points, (server.PointsOf(attacker), server.PointsOf(defender)));
    }

    [Fact]
    public void ATournamentClaimTheServersFightsBearOutIsAccepted()
    {
        attacker.Api.Ask(new TournamentBeginRequest(defender.PlayerId, "", 0, 0, 0));
        Verdicts(BattleResult.WIN, BattleResult.LOSE, BattleResult.WIN);

        var done = attacker.Api.Ask(TournamentPlayers.Claim(BattleResult.WIN, true, false, true));

        Assert.Equal(3, runners.Started.Count);
        Assert.Equal(
            (BattleResult.WIN, 303, 300),
            (done.battleResult, server.PointsOf(attacker), server.PointsOf(defender))
        );
    }

    /// <summary>Begins a match whose every team battle's runner quits both tries without a report.</summary>
    void BeginAMatchNoRunnerDecides(GameMode mode)
    {
        Begin(mode);
        for (var attempt = 0; attempt < 6; attempt++)
        {
            Poll();
            foreach (var runner in runners.Started)
                runner.Quit();
            Poll();
            server.Clock.Advance(TimeSpan.FromSeconds(3));
        }
        Poll();
        Assert.Equal((0, 0), server.Host.BattleJobsInHand);
    }

    // A match whose team battles neither the runner (each quit, twice) nor the server's own fight of them could decide
    // settles them as lost: a claim of victory is not taken at its word, in the tournament nor in the colosseum.
    [Theory]
    [InlineData(GameMode.TOURNAMENT)]
    [InlineData(GameMode.COLOSSEUM)]
    public void ATeamBattleTheServerCannotDecideSettlesAsLost(GameMode mode)
    {
        server.Judge.Decide = _ => new() { failure = "The battle broke." };
        BeginAMatchNoRunnerDecides(mode);
        Assert.NotEmpty(server.Judge.Fought);

        var (result, change) = Claimed(mode);

        Assert.Equal(BattleResult.LOSE, result);
        Assert.True(change <= 0, $"the claim gained {change} points");
    }

    // Team battles whose runners failed are fought again in the server's own process, each from its seed and teams as
    // the runner's job held them, fielded as the mode's; the claim is held to those fights.
    [Theory]
    [InlineData(GameMode.TOURNAMENT, BattleResult.WIN)]
    [InlineData(GameMode.TOURNAMENT, BattleResult.LOSE)]
    [InlineData(GameMode.COLOSSEUM, BattleResult.WIN)]
    [InlineData(GameMode.COLOSSEUM, BattleResult.LOSE)]
    public void ATeamBattleWhoseRunnerFailsIsFoughtAgainInTheServersProcess(GameMode mode, BattleResult judged)
    {
        server.Judge.Decide = _ => new() { result = judged };
        BeginAMatchNoRunnerDecides(mode);

        var jobs = server.Host.LastBattlesOf(attacker.PlayerId, server.Judge.Fought.Count);
        Assert.NotEmpty(server.Judge.Fought);
        Assert.All(
            server.Judge.Fought,
            fight =>
            {
                Assert.Equal((GameMode.ARENA, mode), (fight.mode, fight.fieldedAs));
                Assert.Contains(
                    jobs,
                    job => job.Seed == fight.seed && Json.Write(job.Teams1) == Json.Write(fight.attack)
                );
            }
        );
        if (judged == BattleResult.LOSE)
        {
            var refused = mode == GameMode.TOURNAMENT ? TOURNAMENT_END_INVALID : COLOSSEUM_END_INVALID;
            Assert.Equal(
                refused,
                mode == GameMode.TOURNAMENT
                    ? attacker.Api.ErrorOf(TournamentPlayers.Claim(BattleResult.WIN, true, true, true))
                    : attacker.Api.ErrorOf(ColosseumWin())
            );
            return;
        }
        var (result, change) = Claimed(mode);
        Assert.Equal((BattleResult.WIN, true), (result, change > 0));
    }

    // The team battles are kept with the begin: after a restart, long past the runner's time limit, they are still the
    // server's to decide, each fought once again from its seed, and the claim is held to them.
    [Theory]
    [InlineData(GameMode.TOURNAMENT)]
    [InlineData(GameMode.COLOSSEUM)]
    public void TeamBattlesBegunBeforeARestartAreFoughtAgainFromTheirSeedsAndDecideTheClaim(GameMode mode)
    {
        Begin(mode);
        Poll();
        var seeds = server.Host.LastBattlesOf(attacker.PlayerId, 3).Select(job => job.Seed).ToList();

        // Down for half an hour, far past the runner's time limit.
        server.Host.Stop();
        var before = runners.Started.Count;
        server.Clock.Advance(TimeSpan.FromMinutes(30));
        server.Host.Start();
        attacker.LogIn(new(attacker.PlayerId, attacker.Ticket));
        Assert.Equal(REQUEST_PROCESSING, ClaimError(mode));
        Poll();
        Assert.Equal(seeds, server.Host.LastBattlesOf(attacker.PlayerId, seeds.Count).Select(job => job.Seed));

        VerdictsFrom(before, [.. Enumerable.Repeat(BattleResult.LOSE, seeds.Count)]);
        Assert.Equal(before + seeds.Count, runners.Started.Count);
        Assert.Equal((0, 0), server.Host.BattleJobsInHand);
        // Lost by the server's fights, not merely undecided: a claimed win is refused rather than settled as a loss.
        Assert.Equal(mode == GameMode.TOURNAMENT ? TOURNAMENT_END_INVALID : COLOSSEUM_END_INVALID, ClaimError(mode));
    }

    void Begin(GameMode mode)
    {
        if (mode == GameMode.COLOSSEUM)
        {
            EnterColosseum();
            attacker.Api.Ask(new ColosseumBeginRequest(defender.PlayerId, "", 0, 1, 0));
        }
        else
            attacker.Api.Ask(new TournamentBeginRequest(defender.PlayerId, "", 0, 0, 0));
    }

    static ColosseumCompletedRequest ColosseumWin() =>
        new(BattleResult.WIN, new() { [0] = [] }, new() { [0] = [] }, null, null, null, null);

    int ClaimError(GameMode mode) =>
        mode == GameMode.TOURNAMENT
            ? attacker.Api.ErrorOf(TournamentPlayers.Claim(BattleResult.WIN, true, true, true))
            : attacker.Api.ErrorOf(ColosseumWin());

    (BattleResult Result, int Change) Claimed(GameMode mode)
    {
        if (mode == GameMode.TOURNAMENT)
        {
            var done = attacker.Api.Ask(TournamentPlayers.Claim(BattleResult.WIN, true, true, true));
            return (done.battleResult, done.playerTPChanged);
        }
        var fought = attacker.Api.Ask(ColosseumWin());
        return (fought.battleResult, (int)fought.playerPointChanged);
    }

    // A colosseum match begun while a tournament match waits for its report is kept apart from it, and the
    // tournament's report is still judged by its own three battles.
    [Fact]
    public void AColosseumMatchBegunMeanwhileLeavesTheTournamentMatchAsItWas()
    {
        attacker.Api.Ask(new TournamentBeginRequest(defender.PlayerId, "", 0, 0, 0));
        Verdicts(BattleResult.WIN, BattleResult.LOSE, BattleResult.WIN);
        EnterColosseum();
        attacker.Api.Ask(new ColosseumBeginRequest(defender.PlayerId, "", 0, 1, 0));

        var done = attacker.Api.Ask(TournamentPlayers.Claim(BattleResult.WIN, true, false, true));

        Assert.Equal(
            (BattleResult.WIN, 303, 300),
            (done.battleResult, server.PointsOf(attacker), server.PointsOf(defender))
        );
    }

    // A Bronze colosseum match is one team battle: the server fights it again as the colosseum fields it, from the
    // seed the client derives, and a claim it contradicts is refused.
    [Theory]
    [InlineData(BattleResult.WIN, COLOSSEUM_END_INVALID)]
    [InlineData(BattleResult.LOSE, SUCCESSFUL)]
    public void AColosseumClaimIsHeldToTheServersFight(BattleResult claim, int refusal)
    {
        EnterColosseum();

        var begun = attacker.Api.Ask(new ColosseumBeginRequest(defender.PlayerId, "", 0, 1, 0));
        Poll();
        var job = server.Host.LastBattleOf(attacker.PlayerId)!;
        var seed = begun.seeds![0];
        Assert.Equal((GameMode.ARENA, GameMode.COLOSSEUM, seed), (job.Mode, job.FieldedAs, job.Seed));
        Assert.All(job.Teams1!.heroes!, hero => Assert.Equal(240, hero.lv));
        ColosseumCompletedRequest report = new(claim, new() { [0] = [] }, new() { [0] = [] }, null, null, null, null);
        Assert.Equal(REQUEST_PROCESSING, attacker.Api.ErrorOf(report));

        Verdicts(BattleResult.LOSE);

        Assert.Equal(refusal, attacker.Api.ErrorOf(report));
    }

    // A colosseum team keeps no awakened hero on either side: the attack's first awakened hero lends its skill and the
    // defence fields none, as the attacker's client fights them, whatever an older save left in the formation, which a
    // save keeps as it was.
    [Fact]
    public void AColosseumTeamFieldsNoAwakenedHeroChosenForItOnEitherSide()
    {
        foreach (var side in (ScriptedClient[])[defender, attacker])
        {
            Dictionary<int, string> team = [];
            server.Change(
                side,
                player =>
                {
                    team = new()
                    {
                        [0] = player.Inventory.Add("hero_FellowAwaken", customData: null).ItemInstanceId,
                        [1] = player.Inventory.Add("hero_IrisAwaken", customData: null).ItemInstanceId,
                    };
                    var older = player.Blocks.Formation.colosseumFormation;
                    older.awk = ["91"];
                    older.awkd = ["91"];
                }
            );
            side.Api.Ask(new SetupColosseumRequest([team], null, true));
            side.Api.Ask(new SetupColosseumRequest([team], null, false));
            side.Api.Ask(new ColosseumActiveRequest());
        }
        var kept = server.Read(defender, player => player.Blocks.Formation.colosseumFormation);
        Assert.Equal(["91"], kept.awk!);
        Assert.Equal(["91"], kept.awkd!);

        var begun = attacker.Api.Ask(new ColosseumBeginRequest(defender.PlayerId, "", 0, 1, 0));
        Poll();

        var job = server.Host.LastBattleOf(attacker.PlayerId)!;
        Assert.Equal([0], begun.awakenings!);
        Assert.Equal([0], job.Teams1!.awk!);
        Assert.Equal([-1], job.Teams2!.awk!);
    }

    [Theory]
    [InlineData(false, 0, 160)]
    [InlineData(true, 25, 242)]
    public void AResonatedHeroIsServedAtTheResonanceLevel(bool blessing, int strengthen, int served)
    {
        server.Change(
            attacker,
            player =>
            {
                // Five heroes of the attacker stand at 120; these are raised above them, the last of them to 160.
                var strongest = player
                    .Inventory.ForFormulas()
                    .FindFromItemClass(PFConstants.CLASS_HERO)
                    .Take(5)
                    .ToList();
                foreach (var (index, hero) in strongest.Index())
                    PFHero.SetLevel(hero, 200 - 10 * index);
                var resonated = player.Inventory.ForFormulas().FindFromItemClass(PFConstants.CLASS_HERO).Last();
                var shop = player.Blocks.Shop.shopResonate;
                shop.slotData = [new() { heroInstanceId = resonated.ItemInstanceId }];
                (shop.strengthBlessing, shop.levelStrengthen) = (blessing ? 1 : 0, strengthen);
                player.Blocks.Formation.camp.l = new() { [0] = resonated.ItemInstanceId };
            }
        );
        var level = server.Read(
            attacker,
            player => DefendingTeams.BattleDataOf(player, GameMode.CAMPAIGN).heroes!.Single().lv
        );
        Assert.Equal(served, level);
    }

    // The first defence team stands as the formation screen puts it on the board, each later one as the next battle
    // loads it: a hero served at 250 fights at 240, with ten levels of strengthening and its engravings.
    [Theory]
    [InlineData(GameMode.TOURNAMENT, 0, 240, 0, false)]
    [InlineData(GameMode.TOURNAMENT, 1, 240, 100, true)]
    [InlineData(GameMode.TOURNAMENT, 2, 240, 100, true)]
    [InlineData(GameMode.COLOSSEUM, 0, 240, 0, false)]
    [InlineData(GameMode.COLOSSEUM, 1, 250, 100, true)]
    public void ADefenceTeamFightsAtTheLevelsOfItsPlaceInTheMatch(
        GameMode mode,
        int team,
        int level,
        int strengthen,
        bool engraved
    )
    {
        PlayerBattleDataResult served = new()
        {
            heroes =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(f => new PlayerBattleHeroData
                    {
                        f = f,
                        id = "hero_Wick",
                        lv = 250,
                        eng = "{\"1\":2}",
                    }),
            ],
        };

        var hero = Assert.Single(TeamBattles.Defence(served, team, mode).heroes!);

        Assert.Equal((0, level, strengthen, engraved), (hero.f, hero.lv, hero.ls, hero.eng is not null));
    }

    // The levelled modes field the attacker's resonated hero at their level with none of the blessing's strengthening,
    // as its client's formation loader does.
    [Theory]
    [InlineData(GameMode.TOURNAMENT)]
    [InlineData(GameMode.COLOSSEUM)]
    public void AResonatedAttackerFightsTheLevelledModesUnstrengthened(GameMode mode)
    {
        var hero = server.Read(
            attacker,
            player =>
            {
                var resonated = player.Inventory.ForFormulas().FindFromItemClass(PFConstants.CLASS_HERO).First();
                var shop = player.Blocks.Shop.shopResonate;
                shop.slotData = [new() { heroInstanceId = resonated.ItemInstanceId }];
                (shop.strengthBlessing, shop.levelStrengthen) = (1, 250);
                var team = TeamBattles.Attack(player, mode, new() { [0] = resonated.ItemInstanceId }, null, 0);
                return Assert.Single(team.heroes!);
            }
        );

        Assert.Equal(0, hero.ls);
    }

    // The attacker's client fields every colosseum team from its formation, in what each hero wears, at 240 and the
    // open blessing's levels: the first team and the later ones alike, a piece worn at stone tier 4 kept at 4.
    [Fact]
    public void EveryColosseumAttackTeamFightsInItsOwnGear()
    {
        var (first, later) = server.Read(
            attacker,
            player =>
            {
                var heroes = player.Inventory.ForFormulas().FindFromItemClass(PFConstants.CLASS_HERO).Take(2).ToList();
                var sword = player.Inventory.Add("Gear_Sword_Ultimate_Own", customData: null);
                PFGear.SetEnhanceStone(sword, 4);
                EquippedGears worn = new();
                worn.SetWeapon(sword.ItemInstanceId);
                player.Blocks.EquippedGear.SetEquippedGearsOfHero(heroes[1].ItemInstanceId, worn);
                var shop = player.Blocks.Shop.shopResonate;
                (shop.strengthBlessing, shop.levelStrengthen) = (1, 250);
                return (
                    TeamBattles.Attack(player, GameMode.COLOSSEUM, new() { [0] = heroes[1].ItemInstanceId }, null, 0),
                    TeamBattles.Attack(
                        player,
                        GameMode.COLOSSEUM,
                        new() { [0] = heroes[0].ItemInstanceId, [1] = heroes[1].ItemInstanceId },
                        null,
                        0
                    )
                );
            }
        );

        foreach (var team in (PlayerBattleDataResult[])[first, later])
        {
            Assert.All(team.heroes!, hero => Assert.Equal(242, hero.lv));
            var gear = Assert.Single(team.gears!);
            Assert.Equal(("Gear_Sword_Ultimate_Own", 4), (gear.id, gear.t));
        }
    }
}
