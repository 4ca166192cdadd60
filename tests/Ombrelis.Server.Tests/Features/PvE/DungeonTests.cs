/*
 * Drives the dungeon mode from the client's side: a scripted player sends requests to a server
 * held by a fixture, and the tests compare the answers and the saved run with what the rules call
 * for. A run is a chain of numbered steps on numbered floors, and the step to be played next sits
 * in the run's nextNode. Entered builds the server and fields a team, Fight plays one battle with
 * a verdict the test picks, and Walk repeats such steps until a floor's chest is due. The judge
 * decides who wins and in what state the fighters are left, so a battle takes a begin request, a
 * verdict and then a report, in that order. Tests that need a rare situation write it straight
 * into the player's saved run with server.Change.
 */
using Newtonsoft.Json;
using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

/// <summary>
/// No state passes from one test to another: the helpers are static and take the server and client
/// they work on, and each test makes its own pair through Entered. A test may therefore change the
/// judge, the clock or the saved run without putting them back.
/// </summary>
public sealed class DungeonTests
{
    /// <summary>
    /// Returns a run that is ready for its first step. The caller owns the server and disposes it,
    /// which the tests do with a discarded using variable right after the call. The default stage
    /// of 215 is below what hard mode asks for, while 925 is enough for it, as the hard mode test
    /// shows.
    /// </summary>
    static (ServerFixture Server, ScriptedClient Client) Entered(int stage = 215)
    {
        ServerFixture server = new();
        var client = server.Join();
        // The stage is set before the team is sent, so the run is entered by a player who already
        // stands at that stage.
        server.Change(client, player => player.Statistics[STAT_STAGE] = stage);
        // Takes the heroes of the camp formation in slot order, so that the dungeon team keeps the
        // same order and index 0 means the same hero on each run of a test.
        var heroes = server.Read(
            client,
            player => player.Blocks.Formation.camp.l!.OrderBy(pair => pair.Key).Select(pair => pair.Value).ToList()
        );
        client.Api.Ask(Team(heroes));
        return (server, client);
    }

    /// <summary>
    /// Numbers the slots from the position in the list: three ids become slots 0, 1 and 2. Both the
    /// player's own heroes and recruits are named by instance id here, and an id that may not be
    /// fielded is refused with FORMATION_HERO_INVALID.
    /// </summary>
    static SetupFormationRequest Team(List<string> heroes) =>
        new(
            GameMode.DUNGEON,
            heroes.Select((id, slot) => (id, slot)).ToDictionary(pair => pair.slot, pair => pair.id),
            0,
            0,
            false,
            TowerRace.Normal,
            "",
            0,
            ""
        );

    static DungeonMode Run(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Blocks.GameMode.DungeonMode);

    /// <summary>
    /// Joins the whole run, the gold, the gems and the elixir count into one string, so that a
    /// single comparison before and after a refused request shows whether any of them moved. A new
    /// kind of reward or price has to be added here before the refusal tests can notice it.
    /// </summary>
    static string Snapshot(ServerFixture server, ScriptedClient client) =>
        server.Read(
            client,
            player =>
                JsonConvert.SerializeObject(player.Blocks.GameMode.DungeonMode)
                + player.Wallet[GOLD]
                + player.Wallet[GEM]
                + player.Inventory.Count("ELIXIR")
        );

    /// <summary>
    /// Builds a completion request that carries no hero states. The item is an index into what the
    /// step offers, such as a recruit or a rune. Steps with nothing to fight are completed with
    /// NONE when something is picked or left, and with the default WIN when the step itself acts,
    /// as a heal, a chest or a resurrection does.
    /// </summary>
    static DungeonCompletedNodeRequest Node(int side, BattleResult result = BattleResult.WIN, int item = 0) =>
        new(null, item, result, null, side);

    /// <summary>
    /// Plays the battle of the current step on the given side and returns the answer to its report.
    /// The optional wound callback edits the heroes after the battle has begun and before it is
    /// judged, so the verdict and the report agree on the same states.
    /// </summary>
    static DungeonCompletedNodeResponse Fight(
        ServerFixture server,
        ScriptedClient client,
        int side,
        BattleResult result = BattleResult.WIN,
        Action<List<BattleHeroInfo>>? wound = null
    )
    {
        // A boss step is begun with no side chosen, so the choice is sent only for other battles.
        if (!Run(server, client).nextNode!.IsBossNode())
            client.Api.Ask(new DungeonChooseNodeRequest(side));
        // The judge must be holding before the battle begins. Otherwise the fight could be decided
        // by the default verdict before the heroes are read and wounded below.
        server.Judge.Holds = true;
        client.Api.Ask(new DungeonStartBattleRequest());
        var heroes = Run(server, client).listHeroes!;
        wound?.Invoke(heroes);
        // The server's own fight leaves the heroes so, and the report says the same.
        Judged(server, new() { result = result, playerStates = heroes });
        return client.Api.Ask(new DungeonCompletedNodeRequest(heroes, 0, result, [], side));
    }

    /// <summary>
    /// Answers the fight being held with the given verdict. The decision is set before the held
    /// fight is released, since the release is what uses it. Afterwards the judge stops holding and
    /// goes back to a plain win, so a later battle doesn't inherit these wounds or this loss.
    /// </summary>
    static void Judged(ServerFixture server, FightVerdict verdict)
    {
        server.Judge.Decide = _ => verdict;
        server.Judge.AnswerHeld();
        server.Judge.Holds = false;
        server.Judge.Decide = _ => new() { result = BattleResult.WIN };
    }

    /// <summary>
    /// Takes the left side of every step to the boss, as a player would, and beats the boss; or stops before it.
    /// </summary>
    static DungeonCompletedNodeResponse? Walk(ServerFixture server, ScriptedClient client, bool toTheBoss = false)
    {
        // Ends in one of two ways: null before the boss when toTheBoss is set, or the answer that
        // says the floor's chest is waiting. A step that never advanced would keep this loop
        // going, so each case below has to complete its step.
        while (true)
        {
            var next = Run(server, client).nextNode!;
            // Checked before anything is sent, so the boss step is left untouched, with no side
            // chosen and no battle begun.
            if (toTheBoss && next.nodeLeft == DungeonNodeType.BOSS)
                return null;
            DungeonCompletedNodeResponse answer;
            switch (next.nodeLeft)
            {
                case DungeonNodeType.NORMAL_BATTLE or DungeonNodeType.ELITE_BATTLE or DungeonNodeType.BOSS:
                    answer = Fight(server, client, 0);
                    break;
                case DungeonNodeType.STORE:
                    // A store has to be entered by choosing its side, and the completion with NONE
                    // then leaves it without buying.
                    client.Api.Ask(new DungeonChooseNodeRequest(0));
                    answer = client.Api.Ask(Node(0, BattleResult.NONE));
                    break;
                case DungeonNodeType.RECRUIT or DungeonNodeType.RUNE:
                    // Item 0 is implied, so the first recruit or the first rune is taken.
                    answer = client.Api.Ask(Node(0, BattleResult.NONE));
                    break;
                case DungeonNodeType.MYSTERY_BOSS:
                    answer = Fight(server, client, 0);
                    break;
                default:
                    // Steps that act on their own land here, such as a chest, a heal, a
                    // resurrection or a mystery. A mystery may turn into a boss on the same step,
                    // which the next round of the loop then meets as MYSTERY_BOSS.
                    answer = client.Api.Ask(Node(0));
                    break;
            }
            // Runes waiting on the new step are taken at once, and the first one is picked. This
            // covers the offer an elite leaves behind as well as a rune stone that comes next,
            // since both list their runes in the same field. A step that was itself a rune stone
            // is skipped because its rune has just been taken.
            if (
                Run(server, client).nextNode!.listRunesToChoose is { Count: > 0 }
                && next.nodeLeft != DungeonNodeType.RUNE
            )
            {
                // A rune taken after the boss still finds the floor's chest waiting.
                var taken = client.Api.Ask(Node(0, BattleResult.NONE));
                Assert.Equal(answer.chestEndFloor, taken.chestEndFloor);
            }
            if (answer.chestEndFloor)
                return answer;
        }
    }

    [Fact]
    public void ABattleCarriesTheWoundsOnAndAFallenHeroStaysFallen()
    {
        var (server, client) = Entered();
        using var _ = server;
        // Kept from before the battle, because the gold promised by the step is compared below
        // with the gold the report pays.
        var first = Run(server, client);
        Assert.Equal(
            (0, 1, DungeonNodeType.NORMAL_BATTLE),
            (first.floor, first.nextNode!.node, first.nextNode.nodeLeft)
        );

        var answer = Fight(
            server,
            client,
            0,
            wound: heroes =>
            {
                (heroes[0].hpPercent, heroes[0].mana) = (0.4f, 50);
                (heroes[1].hpPercent, heroes[1].status) = (0f, HeroStatus.DIED);
            }
        );

        Assert.Equal(first.nextNode.giftPackNormal!.GetPrimitiveInt(GOLD), answer.giftPack!.GetPrimitiveInt(GOLD));
        var run = Run(server, client);
        Assert.Equal(2, run.nextNode!.node);
        Assert.Equal([0], run.pathChosen!);
        Assert.Equal((0.4f, 50), (run.listHeroes![0].hpPercent, run.listHeroes[0].mana));
        Assert.Equal(HeroStatus.DIED, run.listHeroes[1].status);
        // The same report again finds no battle begun: the step it names is behind the player.
        Assert.Equal(DUNGEON_NODE_EMPTY, client.Api.ErrorOf(Node(0)));

        // Step 3's battle: the report claims the fallen hero alive and the wounded one whole again.
        client.Api.Ask(Node(0, BattleResult.NONE));
        client.Api.Ask(new DungeonChooseNodeRequest(0));
        client.Api.Ask(new DungeonStartBattleRequest());
        // This time the judge isn't held and gives its plain win, which carries no hero states.
        // Any healing found afterwards could only have come from the forged report.
        var forged = Run(server, client).listHeroes!;
        forged.ForEach(hero => (hero.hpPercent, hero.status) = (1f, HeroStatus.ALIVE));
        client.Api.Ask(new DungeonCompletedNodeRequest(forged, 0, BattleResult.WIN, [], 0));
        run = Run(server, client);
        Assert.Equal((HeroStatus.DIED, 0.4f), (run.listHeroes![1].status, run.listHeroes[0].hpPercent));
        var fallen = run.listHeroes[1].instanceId!;
        // The hero who fell in step 1 is still refused for the team two battles later, so a dead
        // hero can't be brought back by fielding him again.
        Assert.Equal(FORMATION_HERO_INVALID, client.Api.ErrorOf(Team([fallen])));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBossStepNamesItsOwnTeamBeforeAnyChoiceAsTheServersFightFieldsIt(bool savedOnTheLeftAlone)
    {
        var (server, client) = Entered();
        using var _ = server;
        // Walk returns null here, having stopped with the boss as the next step.
        Walk(server, client, toTheBoss: true);
        // A run saved when the boss stood on the left of its step alone is read as one saved today.
        if (savedOnTheLeftAlone)
        {
            server.Change(
                client,
                player => player.Blocks.GameMode.DungeonMode.nextNode!.nodeRight = DungeonNodeType.NONE
            );
            // The older shape is written into the save and the player logs in again, after which
            // the step must show the boss on both sides as the assertion below expects.
            Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(client.LogIn()));
        }
        var step = Run(server, client).nextNode!;
        Assert.Equal(
            (DungeonNodeType.BOSS, DungeonNodeType.BOSS, -1),
            (step.nodeLeft, step.nodeRight, step.nodeChosen)
        );
        var stage = server.Read(client, player => player.Stage);

        // The player's copy of the step, as the team screen reads it: a boss is fought with no choice made first.
        var copy = JsonConvert.DeserializeObject<PFDungeonNode>(JsonConvert.SerializeObject(step))!;
        var shown = Lineup(copy.GetListEnemies(stage));
        var begun = client.Api.Ask(new DungeonStartBattleRequest());

        // Three views of the same enemies must agree: the list stored on the step, the list worked
        // out from the player's copy, and the team the judge was given. With no side chosen,
        // nodeChosen is still -1, so the copy has to find the boss's list without it.
        Assert.Equal(Lineup(step.listEnemiesHard), shown);
        Assert.Equal(shown, Lineup([.. server.Judge.Fought[^1].enemies!.Values]));
        // The begin answers the heroes' carried states that the judge starts them with.
        Assert.NotEmpty(begun.states ?? []);
        Assert.Equal(Json.Write(server.Judge.Fought[^1].playerStates), Json.Write(begun.states));
    }

    /// <summary>
    /// Writes a team as index, hero id and level, for example 0:12@80, which makes a difference
    /// easy to read in a failed test. Health is left out, and a null team gives an empty string,
    /// the same as a team with nobody in it.
    /// </summary>
    static string Lineup(List<BattleHeroInfo>? team) =>
        string.Join(' ', (team ?? []).Select(hero => $"{hero.idx}:{hero.id}@{hero.level}"));

    /// <summary>
    /// Reads the mode and stage of the latest fight handed to the judge, so it must be called after
    /// a battle has begun.
    /// </summary>
    static (GameMode, int) DungeonFightOfTheStep(ServerFixture server) =>
        (server.Judge.Fought[^1].mode, server.Judge.Fought[^1].stage);

    [Fact]
    public void ALostBattleFellsTheTeamAndTheEnemiesKeepTheirWounds()
    {
        var (server, client) = Entered();
        using var _ = server;
        client.Api.Ask(new DungeonChooseNodeRequest(0));
        server.Judge.Holds = true;
        client.Api.Ask(new DungeonStartBattleRequest());
        var enemies = Run(server, client).nextNode!.listEnemiesNormal!;
        Assert.NotEmpty(enemies);
        // Only the first entry matches an enemy of the step. The second has an id that the step
        // doesn't hold, and the count checked below shows that it isn't added to the enemies.
        List<BattleHeroInfo> reported =
        [
            new() { id = enemies[0].id, hpPercent = 0.3f },
            new() { id = 9999, hpPercent = 0.1f },
        ];

        // The server's fight is lost with the enemies so; the report claims a win with them unhurt.
        Judged(server, new() { result = BattleResult.LOSE, enemyStates = reported });
        client.Api.Ask(new DungeonCompletedNodeRequest(Run(server, client).listHeroes, 0, BattleResult.WIN, [], 0));
        Assert.Equal(DungeonFightOfTheStep(server), (GameMode.DUNGEON, 1));

        var run = Run(server, client);
        Assert.Equal(1, run.nextNode!.node);
        // Only heroes with an index of zero or more are in the team; those left out of it carry -1
        // and don't fall with it.
        Assert.All(run.listHeroes!.Where(hero => hero.idx >= 0), hero => Assert.Equal(HeroStatus.DIED, hero.status));
        Assert.Equal(0.3f, run.nextNode.listEnemiesNormal![0].hpPercent);
        Assert.Equal(enemies.Count, run.nextNode.listEnemiesNormal.Count);
        // With the whole team down there is nobody to begin with, so the run stays on step 1 until
        // a hero can stand again.
        Assert.Equal(DUNGEON_HEROES_EMPTY, client.Api.ErrorOf(new DungeonStartBattleRequest()));
    }

    // A cheating client leaves a lost battle unreported: it begins again, signs out, or lets the battle's time run out.
    // Its run ends where an honest player's who reported the same loss ends: the team down, the enemies wounded.
    [Theory]
    [InlineData("begun again")]
    [InlineData("signed out")]
    [InlineData("time up")]
    public void ALostBattleLeftUnreportedFellsTheTeamAsItsReportWould(string left)
    {
        var (server, honest) = Entered();
        using var _ = server;
        // Entered prepares one player, so the second gets the same stage and a team from his own
        // camp by hand. Both must start alike, or the comparison of their runs at the end would
        // mean nothing.
        var cheater = server.Join("cheater");
        server.Change(cheater, player => player.Statistics[STAT_STAGE] = 215);
        cheater.Api.Ask(
            Team(
                server.Read(
                    cheater,
                    player =>
                        player.Blocks.Formation.camp.l!.OrderBy(pair => pair.Key).Select(pair => pair.Value).ToList()
                )
            )
        );
        // Applies to the fights of both players and stays in place for the whole test. It loses
        // the battle and leaves each enemy alive at 0.4 of its health, whichever enemies the step
        // has.
        server.Judge.Decide = fight =>
            new()
            {
                result = BattleResult.LOSE,
                enemyStates =
                [
                    .. fight.enemyStates!.Select(enemy => new BattleHeroInfo
                    {
                        id = enemy.id,
                        idx = enemy.idx,
                        hpPercent = 0.4f,
                        status = HeroStatus.ALIVE,
                    }),
                ],
            };
        // Both players choose and begin the same battle; from here they differ only in how the
        // loss reaches the server.
        foreach (var client in (ScriptedClient[])[honest, cheater])
        {
            client.Api.Ask(new DungeonChooseNodeRequest(0));
            client.Api.Ask(new DungeonStartBattleRequest());
        }
        var heroes = Run(server, honest).listHeroes;
        var honestAnswer = honest.Api.Ask(new DungeonCompletedNodeRequest(heroes, 0, BattleResult.LOSE, [], 0));
        switch (left)
        {
            case "begun again":
                // The new begin spends the fight it would replace, and then finds no hero standing.
                Assert.Equal(DUNGEON_HEROES_EMPTY, cheater.Api.ErrorOf(new DungeonStartBattleRequest()));
                break;
            case "signed out":
                cheater.Dispose();
                // The sign-out is acted on when the host is polled, so the poll must come before
                // the run is read.
                server.Host.Poll();
                break;
            default:
                // Moves the clock one minute past the limit after which a judged fight counts as
                // spent, and the poll lets the host act on it.
                server.Clock.Advance(JudgedFights.SpentAfter + TimeSpan.FromMinutes(1));
                server.Host.Poll();
                break;
        }

        // Keeps only what a lost battle can change: the heroes' state, the step number and the
        // enemies' state. Instance ids are left out, since two players' heroes need not share
        // them.
        static string Wounds(DungeonMode run) =>
            Json.Write(
                (
                    run.listHeroes!.Select(hero => (hero.status, hero.hpPercent, hero.mana)),
                    run.nextNode!.node,
                    run.nextNode.listEnemiesNormal!.Select(enemy => (enemy.status, enemy.hpPercent))
                )
            );
        Assert.Equal(
            Wounds(Run(server, honest)),
            server.Read(cheater, player => Wounds(player.Blocks.GameMode.DungeonMode))
        );
        Assert.All(Run(server, honest).listHeroes!, hero => Assert.Equal(HeroStatus.DIED, hero.status));
        // A player who has signed out can't send a late report, so that case ends here.
        if (left == "signed out")
            return;
        // The report that comes after is answered what the server recorded, once.
        var late = cheater.Api.Ask(new DungeonCompletedNodeRequest(heroes, 0, BattleResult.WIN, [], 0));
        // The late report claims a win, yet its step number equals the one the honest loss was
        // answered with. The second try then finds no session left.
        Assert.Equal(honestAnswer.nextNode!.node, late.nextNode!.node);
        Assert.Equal(
            BATTLE_SESSION_IS_NULL,
            cheater.Api.ErrorOf(new DungeonCompletedNodeRequest(heroes, 0, BattleResult.WIN, [], 0))
        );
    }

    /// <summary>
    /// Pairs the description of a wrong move with the error it must give. The text is also the key
    /// of the switch in the test below, so a row whose text matches no arm there falls through to
    /// the hard mode request.
    /// </summary>
    public static TheoryData<string, int> Refused = new()
    {
        { "a side of a heal step chosen for a battle", DUNGEON_NODE_EMPTY },
        { "a battle reported that never began", BATTLE_SESSION_IS_NULL },
        { "the other side after one was chosen", PARAM_INVALID },
        { "an elixir that is not held", NOT_ENOUGH_ELIXIR },
        { "a floor's chest before its boss", DUNGEON_END_REWARD_EMPTY },
        { "a store that was not entered", DUNGEON_ITEM_NOT_FOUND },
        { "the next floor before the gate", BATTLE_SESSION_IS_NULL },
        { "hard mode before the gate", DUNGEON_HARD_MODE_FLOOR_INVALID },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void AStepOutOfOrderIsRefusedAndChangesNothing(string what, int code)
    {
        // Stage 925 is high enough for hard mode, so that row is refused for its floor and not for
        // the player's stage.
        var (server, client) = Entered(925);
        using var _ = server;
        // These two rows need a step that is not a battle, so the first battle is won to reach
        // step 2. The other rows start from step 1.
        if (what == "a side of a heal step chosen for a battle" || what == "a store that was not entered")
            Fight(server, client, 0);
        if (what == "the other side after one was chosen")
            client.Api.Ask(new DungeonChooseNodeRequest(0));
        // Taken after the preparation, so that only the refused request can make a difference.
        var before = Snapshot(server, client);

        var error = what switch
        {
            "a side of a heal step chosen for a battle" => client.Api.ErrorOf(new DungeonChooseNodeRequest(1)),
            "a battle reported that never began" => client.Api.ErrorOf(Node(0)),
            "the other side after one was chosen" => client.Api.ErrorOf(new DungeonChooseNodeRequest(1)),
            "an elixir that is not held" => client.Api.ErrorOf(new DungeonUseElixirRequest()),
            "a floor's chest before its boss" => client.Api.ErrorOf(new DungeonClaimRewardRequest()),
            "a store that was not entered" => client.Api.ErrorOf(new DungeonBuyItemRequest(0)),
            "the next floor before the gate" => client.Api.ErrorOf(Node(0, BattleResult.NONE)),
            _ => client.Api.ErrorOf(new DungeonChooseHardModeRequest()),
        };

        Assert.Equal(code, error);
        Assert.Equal(before, Snapshot(server, client));
    }

    [Fact]
    public void TheWayHealsRevivesRecruitsAndSells()
    {
        // Follows the left side in order: battle, recruit, battle, store, resurrection, elite and
        // rune stone make steps 1 to 7, and the run ends on step 8. The hero felled in step 1 is
        // needed again at step 5.
        var (server, client) = Entered();
        using var _ = server;
        Fight(server, client, 0, wound: heroes => (heroes[0].hpPercent, heroes[0].status) = (0f, HeroStatus.DIED));
        var recruits = Run(server, client).nextNode!.listRecruits!;
        // An index equal to the count is one past the last recruit, so it is refused and the step
        // stays open for the valid choice that follows.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(Node(0, BattleResult.NONE, recruits.Count)));
        client.Api.Ask(Node(0, BattleResult.NONE, 1));
        var run = Run(server, client);
        var joined = run.listHeroes!.Single(hero => hero.instanceId == recruits[1].instanceId);
        Assert.StartsWith("sp_", joined.instanceId);
        Assert.Equal(HeroStatus.ALIVE, joined.status);

        // The recruit may be fielded beside the player's own heroes.
        var team = run.listHeroes!.Where(hero => hero.status == HeroStatus.ALIVE).Select(hero => hero.instanceId!);
        // Capped at five heroes. Since the first hero has fallen, there is room for the recruit,
        // provided the living ones are no more than that.
        client.Api.Ask(Team([.. team.Take(5)]));
        Fight(server, client, 0);

        // The store sells once each offer, for its price, only to a player who went in.
        var store = Run(server, client).nextNode!;
        Assert.Equal(DungeonNodeType.STORE, store.nodeLeft);
        // The check below expects exactly 1000 less the price, so it relies on the player holding
        // no gems before this point.
        server.Change(client, player => player.Wallet.Add(GEM, 1000));
        client.Api.Ask(new DungeonChooseNodeRequest(0));
        var bought = client.Api.Ask(new DungeonBuyItemRequest(0));
        Assert.Contains(("ELIXIR", 1), bought.giftPack!.Stacks());
        Assert.Equal(DUNGEON_ITEM_BOUGHT, client.Api.ErrorOf(new DungeonBuyItemRequest(0)));
        // Buying offer 0 leaves a mask of 1, the lowest bit, and the refused second purchase
        // neither charges again nor adds another elixir.
        Assert.Equal(
            (1000 - store.listStoreItems![0].cost, 1, 1),
            server.Read(
                client,
                p => (p.Wallet[GEM], p.Inventory.Count("ELIXIR"), p.Blocks.GameMode.DungeonMode.nextNode!.maskBought)
            )
        );
        client.Api.Ask(Node(0, BattleResult.NONE));

        // The resurrection brings back the fallen hero, and the answer names him.
        var fallen = Run(server, client).listHeroes![0].instanceId;
        var revived = client.Api.Ask(Node(0));
        Assert.Equal((fallen, true), (revived.heroChosenResurrect, revived.isResurrect));
        Assert.Equal(
            (HeroStatus.ALIVE, 1f),
            (Run(server, client).listHeroes![0].status, Run(server, client).listHeroes![0].hpPercent)
        );

        // The elite before a rune stone offers nothing of its own; the stone offers three of the dungeon's runes,
        // and the one taken joins the run.
        var elite = Fight(server, client, 0);
        Assert.Null(elite.runesToChoose);
        var stone = Run(server, client).nextNode!;
        Assert.Equal(DungeonNodeType.RUNE, stone.nodeLeft);
        var offered = stone.listRunesToChoose!;
        Assert.Equal(3, offered.Distinct().Count());
        Assert.All(offered, id => Assert.Contains("DUNGEON", ConfigTables.configRune.GetConfigByID(id)!.gameMode));
        // The stone holds three runes at indexes 0 to 2, so 3 is just out of range.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(Node(0, BattleResult.NONE, 3)));
        client.Api.Ask(Node(0, BattleResult.NONE, 1));
        Assert.Equal(
            (offered[1], 1, 8),
            (
                Run(server, client).listRunes!.Single().id,
                Run(server, client).listRunes!.Single().currentStack,
                Run(server, client).nextNode!.node
            )
        );

        // The elixir held stands every hero up again and is spent.
        server.Change(client, player => player.Blocks.GameMode.DungeonMode.listHeroes![1].status = HeroStatus.DIED);
        client.Api.Ask(new DungeonUseElixirRequest());
        Assert.All(Run(server, client).listHeroes!, hero => Assert.Equal(HeroStatus.ALIVE, hero.status));
        Assert.Equal(0, server.Read(client, p => p.Inventory.Count("ELIXIR")));
    }

    [Fact]
    public void RecruitsAreHeroesTheRunDoesNotHold()
    {
        var (server, client) = Entered();
        using var _ = server;
        // The same filter for heroes who may be offered is used to fill the run, so the three left
        // over are the only candidates.
        var playable = ConfigTables
            .configHero.Records.Where(row => row is { unplayable: 0, isAwakenHero: 0 })
            .Select(row => row.id)
            .ToList();
        // The run holds every hero but three, as fallen heroes left out of the team.
        var held = Run(server, client).listHeroes!.Select(hero => hero.id).ToHashSet();
        var free = playable.Where(id => !held.Contains(id)).Take(3).ToList();
        server.Change(
            client,
            player =>
                player.Blocks.GameMode.DungeonMode.listHeroes!.AddRange(
                    playable
                        .Where(id => !held.Contains(id) && !free.Contains(id))
                        .Select(id => new BattleHeroInfo
                        {
                            idx = -1,
                            id = id,
                            instanceId = $"held_{id}",
                            status = HeroStatus.DIED,
                        })
                )
        );
        Fight(server, client, 0);
        var offered = Run(server, client).nextNode!.listRecruits!.ConvertAll(hero => hero.id);
        // Both lists are sorted because the order of the offer is not part of the rule. Three free
        // heroes and three offers means that no hero is repeated and no held one slips in.
        Assert.Equal(free.Order(), offered.Order());
    }

    [Fact]
    public void ARunThatHoldsEveryHeroFindsAChestWhereTheRecruitWouldStand()
    {
        var (server, client) = Entered();
        using var _ = server;
        var held = Run(server, client).listHeroes!.Select(hero => hero.id).ToHashSet();
        // Adds each remaining playable hero as fallen and outside the team. This leaves no
        // candidate for step 2, while the team that fights step 1 is unchanged.
        server.Change(
            client,
            player =>
                player.Blocks.GameMode.DungeonMode.listHeroes!.AddRange(
                    ConfigTables
                        .configHero.Records.Where(row => row is { unplayable: 0, isAwakenHero: 0 })
                        .Where(row => !held.Contains(row.id))
                        .Select(row => new BattleHeroInfo
                        {
                            idx = -1,
                            id = row.id,
                            instanceId = $"held_{row.id}",
                            status = HeroStatus.DIED,
                        })
                )
        );
        Fight(server, client, 0);

        var step = Run(server, client).nextNode!;
        Assert.Equal((DungeonNodeType.CHEST, null), (step.nodeLeft, step.listRecruits));
        var gold = server.Read(client, p => p.Wallet[GOLD]);
        // The chest is opened by completing the step with the default WIN, and the gold named in
        // the answer must be exactly what the wallet gained before the run moves to step 3.
        var chest = client.Api.Ask(Node(0));
        Assert.Equal(gold + chest.giftPack!.GetPrimitiveInt(GOLD), server.Read(client, p => p.Wallet[GOLD]));
        Assert.Equal(3, Run(server, client).nextNode!.node);
    }

    [Fact]
    public void AnEliteWonOffersRunesNotHeldUnlessTheyStack()
    {
        var (server, client) = Entered();
        using var _ = server;
        const int stacking = 25;
        const int free = 21;
        var dungeon = ConfigTables
            .configRune.Records.Where(row => row.gameMode.Contains("DUNGEON"))
            .ToDictionary(row => row.id, row => row.isStackable);
        Assert.Equal(1, dungeon[stacking]);
        // Holds all the dungeon's runes but 21. The offer can then contain only that one and those
        // that may be held more than once.
        server.Change(
            client,
            player =>
                player.Blocks.GameMode.DungeonMode.listRunes = [
                    .. dungeon.Keys.Where(id => id != free).Select(id => new PFItemRune { id = id }),
                ]
        );
        Fight(server, client, 0);
        client.Api.Ask(Node(0, BattleResult.NONE));

        // Step three's right side is an elite, and the store that follows offers no runes of its own.
        var offer = Fight(server, client, 1).runesToChoose!.ConvertAll(rune => rune.id);
        Assert.Equal([free, stacking], offer.Order());
        // The order of the offer isn't fixed, so the index of the stacking rune is looked up.
        // Taking it raises the stack of the entry already held to 2 and adds no second entry,
        // which is why the number of runes stays at one less than the dungeon has.
        client.Api.Ask(Node(0, BattleResult.NONE, offer.IndexOf(stacking)));
        var runes = Run(server, client).listRunes!;
        Assert.Equal((dungeon.Count - 1, 2), (runes.Count, runes.Single(rune => rune.id == stacking).currentStack));
        Assert.Null(Run(server, client).nextNode!.listRunesToChoose);
        Assert.Equal(4, Run(server, client).nextNode!.node);
    }

    /// <summary>
    /// Covers the two sides of the cap: a stack of 2 has room for one more, and a stack of 3 has
    /// none.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void AStackingRuneAtItsCapIsNotOfferedAgain(int held, bool offered)
    {
        var (server, client) = Entered();
        using var _ = server;
        const int banner = 25;
        const int free = 21;
        server.Change(
            client,
            player =>
                player.Blocks.GameMode.DungeonMode.listRunes = [
                    .. ConfigTables
                        .configRune.Records.Where(row => row.gameMode.Contains("DUNGEON") && row.id != free)
                        .Select(row => new PFItemRune { id = row.id, currentStack = row.id == banner ? held : 1 }),
                ]
        );
        Fight(server, client, 0);
        client.Api.Ask(Node(0, BattleResult.NONE));

        // The War Banner stacks to three; until then the elite's offer holds it beside the one rune not held.
        var offer = Fight(server, client, 1).runesToChoose!.ConvertAll(rune => rune.id);
        Assert.Equal(offered ? [free, banner] : [free], offer.Order());
        // Both cases must end on a stack of 3. With 2 held the banner is taken and 2 + 1 = 3; with
        // 3 held the free rune is taken and the banner stays as it was.
        client.Api.Ask(Node(0, BattleResult.NONE, offered ? offer.IndexOf(banner) : 0));
        Assert.Equal(3, Run(server, client).listRunes!.Single(rune => rune.id == banner).currentStack);
    }

    [Fact]
    public void ThreeFloorsEndTheRunAndEachChestOpensOnce()
    {
        var (server, client) = Entered();
        using var _ = server;
        for (var floor = 0; floor < 3; floor++)
        {
            var boss = Walk(server, client)!;
            Assert.True(boss.chestEndFloor);
            // The first boss brings up the dungeon's offers, one in each tier, and the next ones the same day do not.
            Assert.Equal(
                [1, 2, 3],
                server.Read(client, p => p.Blocks.Shop.shopDungeonPersonalCustom.listCustomOfferPack.Keys.Order())
            );
            // A gate follows each boss but the last, beyond which no floor lies; it stays shut until the chest is open.
            Assert.Equal(floor == 2 ? DungeonNodeType.NONE : DungeonNodeType.DOOR, boss.nextNode!.nodeLeft);
            // Tries to go on with the chest still closed. After the first two bosses the gate
            // refuses with DUNGEON_END_INVALID, and after the third there is no step at all, so
            // the error is DUNGEON_NODE_EMPTY.
            Assert.Equal(
                floor == 2 ? DUNGEON_NODE_EMPTY : DUNGEON_END_INVALID,
                client.Api.ErrorOf(Node(0, BattleResult.NONE))
            );
            var gold = server.Read(client, p => p.Wallet[GOLD]);
            var chest = client.Api.Ask(new DungeonClaimRewardRequest());
            Assert.Equal(gold + chest.giftPack!.GetPrimitiveInt(GOLD), server.Read(client, p => p.Wallet[GOLD]));
            Assert.Equal(DUNGEON_END_REWARD_EMPTY, client.Api.ErrorOf(new DungeonClaimRewardRequest()));
            Assert.Equal(floor == 2, chest.finishedDungeon);
            if (floor == 2)
                break;
            var entered = client.Api.Ask(Node(0, BattleResult.NONE));
            // Floors count from zero in the run. Passing the gate of floor 0 gives floor 1, and
            // the step number starts again at 1.
            Assert.Equal((1, floor + 1), (entered.nextNode!.node, Run(server, client).floor));
            // A second tap on the gate finds the new floor's first battle, not another gate.
            var before = Snapshot(server, client);
            Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Node(0, BattleResult.NONE)));
            Assert.Equal(before, Snapshot(server, client));
        }
        Assert.True(Run(server, client).IsFinished());
        Assert.Equal(DUNGEON_FINISHED_ALREADY, client.Api.ErrorOf(new DungeonChooseNodeRequest(0)));

        // Two days on, the run begins again at the first step.
        server.Clock.Advance(Run(server, client).sessionTime - UtcTime.Now + TimeSpan.FromMinutes(1));
        var again = Run(server, client);
        // Read again after a request, so the checks see the run as the server has renewed it. It
        // has no heroes yet, since no team has been sent for it.
        client.Api.Ask(new DungeonChooseNodeRequest(0));
        again = Run(server, client);
        Assert.Equal((0, 1, false), (again.floor, again.nextNode!.node, again.IsFinished()));
        Assert.Empty(again.listHeroes!);
    }

    [Fact]
    public void HardModeIsTakenAtTheSecondGateOnlyOnceItsStageIsReached()
    {
        // The same walk is made for a stage that is too low and for one that is high enough, each
        // on a fresh server. A code of 0 means that hard mode is granted.
        foreach (var (stage, code) in new[] { (215, DUNGEON_HARD_MODE_LEVEL_INVALID), (925, 0) })
        {
            var (server, client) = Entered(stage);
            using var _ = server;
            for (var floor = 0; floor < 2; floor++)
            {
                Walk(server, client);
                client.Api.Ask(new DungeonClaimRewardRequest());
                // Only the first gate is passed. The second is left standing with its chest
                // already claimed, which is where hard mode may be taken.
                if (floor == 0)
                    client.Api.Ask(Node(0, BattleResult.NONE));
            }
            if (code != 0)
            {
                Assert.Equal(code, client.Api.ErrorOf(new DungeonChooseHardModeRequest()));
                continue;
            }
            client.Api.Ask(new DungeonChooseHardModeRequest());
            // Choosing hard mode itself carries the run through the gate to floor 2, so no
            // separate completion is sent. Asking again is refused because the run no longer
            // stands at that gate.
            Assert.Equal((2, true), (Run(server, client).floor, Run(server, client).hardMode));
            Assert.Equal(DUNGEON_HARD_MODE_FLOOR_INVALID, client.Api.ErrorOf(new DungeonChooseHardModeRequest()));
            Walk(server, client);
            client.Api.Ask(new DungeonClaimRewardRequest());
            // Past the third floor, hard mode goes on.
            client.Api.Ask(Node(0, BattleResult.NONE));
            // In normal mode the run is finished after floor 2, so reaching floor 3 shows that
            // hard mode has no such end there.
            Assert.Equal(3, Run(server, client).floor);
        }
    }

    [Fact]
    public void TheFirstMysteryWakesABossThatPaysItsCoins()
    {
        var (server, client) = Entered();
        using var _ = server;
        // Puts a mystery on the left of step 5 directly, as the walk from the start needn't meet
        // one there.
        server.Change(
            client,
            player =>
            {
                var run = player.Blocks.GameMode.DungeonMode;
                run.nextNode = new()
                {
                    node = 5,
                    nodeLeft = DungeonNodeType.MYSTERY,
                    nodeRight = DungeonNodeType.HEAL,
                };
            }
        );

        var woken = client.Api.Ask(Node(0));

        // The step number stays at 5: the mystery is replaced by its boss and not completed, so
        // only the win below moves the run on to step 6.
        Assert.Equal((5, DungeonNodeType.MYSTERY_BOSS), (woken.nextNode!.node, woken.nextNode.nodeLeft));
        Assert.Single(woken.nextNode.listEnemiesMysteryBoss!);
        var won = Fight(server, client, 0);
        Assert.Equal(
            (3000, 10000),
            (won.giftPack!.GetPrimitiveInt(CHALLENGER_COIN), won.giftPack.GetPrimitiveInt(GLADIATOR_COIN))
        );
        Assert.Equal(6, Run(server, client).nextNode!.node);
    }
}
