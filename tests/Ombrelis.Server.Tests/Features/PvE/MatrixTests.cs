/*
 * Walks a player through a vault stage request by request: enter the stage, interact with a tile
 * to uncover it, save a team, begin the battle, report the result. An uncovered chest, tree or
 * rune choice is then used by a further interaction. The run lives in the player's Matrix block,
 * which the small helpers read again after each step, and some tests write into it directly to
 * reach a situation quickly. Where the server's own fight must differ from the report, Judge.Holds
 * is set before the begin and Judged gives the verdict. Refusals are checked by comparing the
 * block's JSON before and after.
 */
using System.Globalization;
using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

/// <summary>
/// The first vault stage as the table draws it (5 by 5, the gate at the top): a hidden wood chest left of the gate,
/// an empty tile right of it, and a plain enemy below it at tile 7.
/// </summary>
public sealed class MatrixTests
{
    /// <summary>
    /// Tiles are numbered row by row, five to a row, so index = row * 5 + column. The chest at 1 is
    /// row 0, column 1, and the enemy at 7 is row 1, column 2, the cell a test below writes as
    /// matrix[1, 2].
    /// </summary>
    const int Chest = 1;
    const int RightOfGate = 3;
    const int Enemy = 7;
    /// <summary>
    /// Row 2, column 2, straight below the enemy. It is uncovered only after that enemy has been
    /// beaten.
    /// </summary>
    const int Watchers = 12;
    /// <summary>
    /// Row 4, column 3: too far from the gate to be opened at the start.
    /// </summary>
    const int FarCorner = 23;

    /// <summary>
    /// The default of 630 is the least campaign stage that opens vault stage 1; 629 is refused
    /// below. The caller must dispose the server.
    /// </summary>
    static (ServerFixture Server, ScriptedClient Client, List<string> Heroes) Entered(int campaignStage = 630)
    {
        ServerFixture server = new();
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = campaignStage);
        var heroes = server.Read(
            client,
            player => player.Blocks.Formation.camp.l!.OrderBy(pair => pair.Key).Select(pair => pair.Value).ToList()
        );
        return (server, client, heroes);
    }

    /// <summary>
    /// The place in the list becomes the slot, and so the idx under which the run stores the hero.
    /// </summary>
    static SetupFormationRequest Team(List<string> heroes) =>
        new(
            GameMode.MATRIX,
            heroes.Select((id, slot) => (id, slot)).ToDictionary(pair => pair.slot, pair => pair.id),
            0,
            0,
            false,
            TowerRace.Normal,
            "",
            0,
            ""
        );

    /// <summary>
    /// The whole Matrix block as text, so that one comparison covers floors, heroes, items and
    /// runes together.
    /// </summary>
    static string Stored(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => Json.Write(player.Blocks.Matrix));

    /// <summary>
    /// Reads the state again on each call. It needs a stage to have been entered, as there is no
    /// current floor before that.
    /// </summary>
    static MatrixFloor Floor(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Blocks.Matrix.matrix.GetCurrentMatrixFloor()!);

    static EMatrixTile Tile(ServerFixture server, ScriptedClient client, int index) =>
        Floor(server, client).GetETileByIndex(index);

    /// <summary>
    /// Only for tiles that have a record with enemies; on others the lookup or the null would make
    /// the test fail.
    /// </summary>
    static List<BattleHeroInfo> Foes(ServerFixture server, ScriptedClient client, int index) =>
        Floor(server, client).tilesInfo![index].listEnemies!;

    /// <summary>Enters stage 1, opens the tile under the gate and readies the team against its enemy.</summary>
    static void ReadyForTheEnemy(ScriptedClient client, List<string> heroes)
    {
        // The order matters: a battle on a tile still hidden is refused with
        // MATRIX_START_BATTLE_WRONG_TILE, so the tile is uncovered before the begin.
        client.Api.Ask(new MatrixInitStageRequest(1));
        client.Api.Ask(new MatrixInteractTileRequest(Enemy, ""));
        client.Api.Ask(Team(heroes));
        client.Api.Ask(new MatrixStartBattleRequest(Enemy));
    }

    [Fact]
    public void ATileOpensOnlyWithinReachAndARevealedEnemyClosesTheHiddenTilesAroundIt()
    {
        var (server, client, _) = Entered();
        using var _ = server;
        var begun = client.Api.Ask(new MatrixInitStageRequest(1));
        Assert.True(begun.initFromStart);
        Assert.Equal(EMatrixTile.UNKNOWN, begun.data!.GetETileByIndex(Enemy));

        // Taken after entering, since the entry itself changes the block.
        var before = Stored(server, client);
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new MatrixInteractTileRequest(FarCorner, "")));
        // The enemy's tile is within reach, but a battle on it is refused as long as it is hidden.
        Assert.Equal(MATRIX_START_BATTLE_WRONG_TILE, client.Api.ErrorOf(new MatrixStartBattleRequest(Enemy)));
        Assert.Equal(before, Stored(server, client));

        client.Api.Ask(new MatrixInteractTileRequest(Enemy, ""));
        Assert.Equal(EMatrixTile.NORMAL_ENEMY, Tile(server, client, Enemy));
        // Tile 3 is row 0, column 3 and touches the enemy at row 1, column 2 only by a corner, so
        // an enemy closes its diagonal neighbours too.
        Assert.Equal(EMatrixTile.BLOCKED, Tile(server, client, RightOfGate));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new MatrixInteractTileRequest(RightOfGate, "")));

        // Coming back to the stage resumes the floor as it was left.
        var resumed = client.Api.Ask(new MatrixInitStageRequest(1));
        Assert.False(resumed.initFromStart);
        Assert.Equal(EMatrixTile.NORMAL_ENEMY, resumed.data!.GetETileByIndex(Enemy));
    }

    /// <summary>The server's own fight of the tile begun, answered with this verdict.</summary>
    static void Judged(ServerFixture server, FightVerdict verdict)
    {
        // The rule is set before the waiting fight is released, so that this fight gets the
        // verdict; with Holds off, fights begun later do not wait.
        server.Judge.Decide = _ => verdict;
        server.Judge.AnswerHeld();
        server.Judge.Holds = false;
    }

    [Fact]
    public void AWonFightClearsTheTileAndReleasesWhatItClosed()
    {
        var (server, client, heroes) = Entered();
        using var _ = server;
        // Has to come before ReadyForTheEnemy, whose last request begins the fight.
        server.Judge.Holds = true;
        ReadyForTheEnemy(client, heroes);
        // Read after the begin and then edited into the outcome the server's fight will have: one
        // hero at 0.4 health and one fallen.
        var roster = server.Read(client, player => player.Blocks.Matrix.matrix.listHeroes!);
        roster[0].hpPercent = 0.4f;
        (roster[1].status, roster[1].hpPercent) = (HeroStatus.DIED, 0);
        var foes = Foes(server, client, Enemy);
        // The report must show the foes fallen, because a win that leaves one standing is refused.
        foes.ForEach(foe => (foe.status, foe.hpPercent) = (HeroStatus.DIED, 0));
        Judged(server, new() { result = BattleResult.WIN, playerStates = roster });

        // The report claims everyone unhurt: the server's fight left them wounded.
        var unhurt = server.Read(client, player => player.Blocks.Matrix.matrix.listHeroes!);
        client.Api.Ask(new MatrixCompletedBattleRequest(BattleResult.WIN, unhurt, foes, Enemy));

        Assert.Equal(EMatrixTile.EMPTY, Tile(server, client, Enemy));
        // The neighbour returns to hidden and is not uncovered by the win; the player still has to
        // open it.
        Assert.Equal(EMatrixTile.UNKNOWN, Tile(server, client, RightOfGate));
        var after = server.Read(client, player => player.Blocks.Matrix.matrix.listHeroes!);
        Assert.Equal((0.4f, HeroStatus.DIED), (after[0].hpPercent, after[1].status));
        // A fallen hero cannot come back through the team, nor a wounded one heal by saying so.
        Assert.Equal(FORMATION_HERO_INVALID, client.Api.ErrorOf(Team(heroes)));
        var before = Stored(server, client);
        // This request is accepted, yet it must change nothing: it claims full health for a
        // wounded and for a fallen hero.
        client.Api.Ask(
            new MatrixUpdateTileInfoRequest(null, 1, null, -1, new() { [heroes[0]] = 1f, [heroes[1]] = 1f })
        );
        Assert.Equal(before, Stored(server, client));
    }

    [Fact]
    public void AResultTheFightCannotHaveGivenIsRefusedAndChangesNothing()
    {
        var (server, client, heroes) = Entered();
        using var _ = server;
        ReadyForTheEnemy(client, heroes);
        var roster = server.Read(client, player => player.Blocks.Matrix.matrix.listHeroes!);
        // These are the foes as the tile stores them, still standing, which contradicts the win
        // claimed with them.
        var foes = Foes(server, client, Enemy);
        var before = Stored(server, client);

        Assert.Equal(
            PARAM_INVALID,
            client.Api.ErrorOf(new MatrixCompletedBattleRequest(BattleResult.WIN, roster, foes, Enemy))
        );
        // The second refusal is about the place: the battle was begun on tile 7 and the report
        // names tile 3.
        Assert.Equal(
            PARAM_INVALID,
            client.Api.ErrorOf(new MatrixCompletedBattleRequest(BattleResult.WIN, roster, [], RightOfGate))
        );
        Assert.Equal(before, Stored(server, client));

        // The correct report still goes through, so the refused ones did not use up the battle
        // session. This one does, and its repetition finds none.
        client.Api.Ask(new MatrixCompletedBattleRequest(BattleResult.WIN, roster, [], Enemy));
        Assert.Equal(
            BATTLE_SESSION_IS_NULL,
            client.Api.ErrorOf(new MatrixCompletedBattleRequest(BattleResult.WIN, roster, [], Enemy))
        );
    }

    [Fact]
    public void ALostFightLeavesTheEnemiesWoundedByTheirPlaceInTheLineUp()
    {
        var (server, client, heroes) = Entered();
        using var _ = server;
        // The fight is held so that it can be lost below with wounds of the test's choosing.
        server.Judge.Holds = true;
        ReadyForTheEnemy(client, heroes);
        var roster = server.Read(client, player => player.Blocks.Matrix.matrix.listHeroes!);
        // The battle reports its units with their place as instance id, not the id the tile stored.
        List<BattleHeroInfo> foes =
        [
            new()
            {
                idx = 0,
                instanceId = "0",
                hpPercent = 0.25f,
                mana = 40,
            },
            new()
            {
                idx = 1,
                instanceId = "1",
                status = HeroStatus.DIED,
            },
        ];

        // The server's fight is lost so; the report claims a win.
        Judged(server, new() { result = BattleResult.LOSE, enemyStates = foes });
        client.Api.Ask(new MatrixCompletedBattleRequest(BattleResult.WIN, roster, [], Enemy));
        // Single shows that one begin led to one fight, and that the report did not cause another.
        Assert.Equal(GameMode.MATRIX, server.Judge.Fought.Single().mode);

        // The tile holds one enemy. It takes the 0.25 health and 40 mana reported for place 0,
        // while the entry for place 1 has no enemy to match and adds none.
        var left = Foes(server, client, Enemy);
        Assert.Equal((0.25f, 40), (left.Single().hpPercent, left.Single().mana));
        Assert.Equal(EMatrixTile.NORMAL_ENEMY, Tile(server, client, Enemy));
        // A lost fight fells every hero of the run, although the report claimed a win with the
        // team unhurt.
        Assert.All(
            server.Read(client, player => player.Blocks.Matrix.matrix.listHeroes!),
            hero => Assert.Equal(HeroStatus.DIED, hero.status)
        );
    }

    [Fact]
    public void AChestPaysOnceForGoodEvenWhenTheStageIsPlayedAgain()
    {
        var (server, client, heroes) = Entered();
        using var _ = server;
        ReadyForTheEnemy(client, heroes);
        var roster = server.Read(client, player => player.Blocks.Matrix.matrix.listHeroes!);
        // The enemy is beaten first because the chest at row 0, column 1 touches its tile by a
        // corner and would stay closed while it stands.
        client.Api.Ask(new MatrixCompletedBattleRequest(BattleResult.WIN, roster, [], Enemy));
        // The first interaction only uncovers the chest; the second one opens it and pays.
        client.Api.Ask(new MatrixInteractTileRequest(Chest, ""));
        Assert.Equal(EMatrixTile.WOOD_CHEST, Tile(server, client, Chest));

        var paid = client.Api.Ask(new MatrixInteractTileRequest(Chest, ""));
        Assert.Equal(20000, paid.giftPack!.GetPrimitiveInt("GO"));
        // Measured after the payment, so that the replay below must leave the balance exactly
        // here.
        var gold = server.Read(client, player => player.Wallet[GOLD]);

        // Finishing the stage ends the run, so the next entry lays the floor out anew with its
        // tiles hidden again.
        client.Api.Ask(new MatrixFinishStageRequest(1));
        client.Api.Ask(new MatrixInitStageRequest(1));
        ReadyAgain(client);
        client.Api.Ask(new MatrixInteractTileRequest(Chest, ""));
        // On the second run the chest's place turns out empty when uncovered, so there is nothing
        // left to open and a further interaction is refused.
        Assert.Equal(EMatrixTile.EMPTY, Tile(server, client, Chest));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new MatrixInteractTileRequest(Chest, "")));
        Assert.Equal(gold, server.Read(client, player => player.Wallet[GOLD]));

        // Uncovers, fights and beats the enemy once more, since the new run has closed the chest's
        // tile in the same way. The team is read from the new run and not reused from the first.
        void ReadyAgain(ScriptedClient again)
        {
            again.Api.Ask(new MatrixInteractTileRequest(Enemy, ""));
            again.Api.Ask(Team(heroes));
            again.Api.Ask(new MatrixStartBattleRequest(Enemy));
            var team = server.Read(again, player => player.Blocks.Matrix.matrix.listHeroes!);
            again.Api.Ask(new MatrixCompletedBattleRequest(BattleResult.WIN, team, [], Enemy));
        }
    }

    /// <summary>
    /// 629 is one campaign stage short for vault stage 1. Stages 2 and 1002 are refused even at
    /// 700, so campaign progress alone does not open them.
    /// </summary>
    [Theory]
    [InlineData(629, 1)]
    [InlineData(700, 2)]
    [InlineData(700, 1002)]
    public void ALockedStageIsRefusedAndChangesNothing(int campaignStage, int stage)
    {
        var (server, client, _) = Entered(campaignStage);
        using var _ = server;
        var before = Stored(server, client);

        var error = client.Api.ErrorOf(new MatrixInitStageRequest(stage));

        // Either code is accepted: the test asks for a refusal without state changes and does not
        // fix which of the two reasons is given.
        Assert.Contains(error, new[] { MATRIX_STAGE_REQUIRED_UNLOCK, MATRIX_CONF_STAGE_NOT_FOUND });
        Assert.Equal(before, Stored(server, client));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABattleOnTheBossTileIsJudgedTheHardWay(bool boss)
    {
        var (server, client, heroes) = Entered();
        using var _ = server;
        client.Api.Ask(new MatrixInitStageRequest(1));
        // The tile is uncovered before it may be turned into a boss below, so that the begin finds
        // the changed tile and not a hidden one.
        client.Api.Ask(new MatrixInteractTileRequest(Enemy, ""));
        if (boss)
            server.Change(
                client,
                player => player.Blocks.Matrix.matrix.GetCurrentMatrixFloor()!.matrix![1, 2] = EMatrixTile.BOSS
            );
        client.Api.Ask(Team(heroes));
        client.Api.Ask(new MatrixStartBattleRequest(Enemy));

        // Reads the fight kept for the player since the begin; its hard flag must be set for the
        // boss tile and clear for the plain enemy.
        Assert.Equal(boss, server.Read(client, player => JudgedFights.Kept(player, GameMode.MATRIX)!.fight.hard));
    }

    [Fact]
    public void AHelperTheRunTookInIsFieldedButNoForgedOneNorAHeroTwice()
    {
        var (server, client, heroes) = Entered();
        using var _ = server;
        client.Api.Ask(new MatrixInitStageRequest(1));
        // The table id of the player's own first hero. The twin below gets the same id under
        // another instance id, which makes it the same hero twice.
        var ownId = server.Read(
            client,
            player => ConfigTables.configHero.GetConfigRecordByCatalogId(player.Inventory.Find(heroes[0])!.ItemId)!.id
        );
        const string Helper = "sp_index_15_4";
        const string Twin = "sp_index_16_own";
        // The list may still be null, as no team has been saved in this run. An idx of -1 marks
        // both helpers as taken in but not placed in the team.
        server.Change(
            client,
            player =>
                (player.Blocks.Matrix.matrix.listHeroes ??= []).AddRange([
                    new()
                    {
                        id = 4,
                        idx = -1,
                        instanceId = Helper,
                        level = 60,
                        hpPercent = 1,
                        status = HeroStatus.ALIVE,
                    },
                    new()
                    {
                        id = ownId,
                        idx = -1,
                        instanceId = Twin,
                        level = 60,
                        hpPercent = 1,
                        status = HeroStatus.ALIVE,
                    },
                ])
        );
        var before = Stored(server, client);
        // The run's list holds no helper with this instance id, so a made-up id cannot be fielded.
        Assert.Equal(FORMATION_HERO_NOT_FOUND, client.Api.ErrorOf(Team([heroes[0], "sp_index_9_4"])));
        // The two instance ids differ, so the duplicate is recognised by the hero's table id.
        Assert.Equal(FORMATION_HERO_DUPLICATE, client.Api.ErrorOf(Team([heroes[0], Twin])));
        Assert.Equal(before, Stored(server, client));

        client.Api.Ask(Team([heroes[0], Helper]));
        var placed = server.Read(client, player => player.Blocks.Matrix.matrix.listHeroes!);
        // The helper comes second in the list and so moves from -1 to place 1.
        Assert.Equal(1, placed.Single(hero => hero.instanceId == Helper).idx);
        Assert.Equal(0, placed.Single(hero => hero.instanceId == heroes[0]).idx);
    }

    [Fact]
    public void ItemsGoIntoABagOfThreeAndAreSpentOnlyOnAStandingEnemy()
    {
        var (server, client, _) = Entered();
        using var _ = server;
        client.Api.Ask(new MatrixInitStageRequest(1));
        server.Change(
            client,
            player =>
            {
                var matrix = player.Blocks.Matrix.matrix;
                // The keys are bag slots: 0 and 2 are filled and 1 is left empty, for the request
                // that must find no item there.
                matrix.listItemsCollected = new() { [0] = EMatrixTile.SMALL_BOMB, [2] = EMatrixTile.LIFE_POTION };
                matrix.hpStatus = 0.5f;
            }
        );
        // Writes the payload that goes with an item: the kind of use and the tiles aimed at, none
        // for a potion.
        string Use(params int[] targets) =>
            new TileItemCustomData { useType = TileItemUseType.USE, listTargets = [.. targets] }.ToJson();

        var before = Stored(server, client);
        // One refusal each for a bomb aimed at a tile that is not a standing enemy, an empty slot
        // and a payload that is not JSON. None of them may use up an item.
        Assert.Equal(MATRIX_TILE_ITEM_WRONG_TARGET, client.Api.ErrorOf(new MatrixUseItemRequest(0, Use(RightOfGate))));
        Assert.Equal(MATRIX_TILE_ITEM_NOT_FOUND, client.Api.ErrorOf(new MatrixUseItemRequest(1, Use())));
        Assert.Equal(MATRIX_CUSTOM_DATA_INVALID, client.Api.ErrorOf(new MatrixUseItemRequest(2, "{not json")));
        Assert.Equal(before, Stored(server, client));

        var drunk = client.Api.Ask(new MatrixUseItemRequest(2, Use()));
        Assert.Equal(2, drunk.itemIndexToRemove);
        // This interaction does two things: it is the step at which the potion's heal is taken,
        // 0.5 + 0.1 = 0.6, and it uncovers the enemy that the bomb needs as its target.
        client.Api.Ask(new MatrixInteractTileRequest(Enemy, ""));
        // The run took the potion's heal at that next step.
        Assert.Equal(0.6f, server.Read(client, player => player.Blocks.Matrix.matrix.hpStatus), 3);
        // The bomb is still in slot 0 although slot 2 was emptied first, so the items keep their
        // slots. Both are spent now and the bag is empty.
        Assert.Equal(0, client.Api.Ask(new MatrixUseItemRequest(0, Use(Enemy))).itemIndexToRemove);
        Assert.Empty(server.Read(client, player => player.Blocks.Matrix.matrix.listItemsCollected!));
    }

    [Fact]
    public void APotionHealsTheStandingButFellsOneStandingAtNoHealth()
    {
        var (server, client, heroes) = Entered();
        using var _ = server;
        client.Api.Ask(new MatrixInitStageRequest(1));
        server.Change(
            client,
            player =>
            {
                var matrix = player.Blocks.Matrix.matrix;
                matrix.listItemsCollected = new() { [0] = EMatrixTile.LIFE_POTION };
                // Two heroes that both count as alive, one at half health and one at none. The
                // second is the case under test.
                matrix.listHeroes =
                [
                    new()
                    {
                        instanceId = heroes[0],
                        idx = 0,
                        hpPercent = 0.5f,
                        status = HeroStatus.ALIVE,
                    },
                    new()
                    {
                        instanceId = heroes[1],
                        idx = 1,
                        hpPercent = 0,
                        status = HeroStatus.ALIVE,
                    },
                ];
            }
        );

        client.Api.Ask(
            new MatrixUseItemRequest(
                0,
                new TileItemCustomData { useType = TileItemUseType.USE, listTargets = [] }.ToJson()
            )
        );

        // The run takes the heal at its next step, here the client's report of the health it healed to itself.
        client.Api.Ask(new MatrixUpdateTileInfoRequest(null, 1, null, -1, null));

        var after = server.Read(client, player => player.Blocks.Matrix.matrix.listHeroes!);
        // The standing hero gains 0.1. The one at zero is not revived by the potion: it is marked
        // as fallen and loses its place, idx -1.
        Assert.Equal((0.6f, HeroStatus.ALIVE), (after[0].hpPercent, after[0].status));
        Assert.Equal((0f, HeroStatus.DIED, -1), (after[1].hpPercent, after[1].status, after[1].idx));
    }

    /// <summary>
    /// The client heals its own copy as soon as a heal is granted. The copy sent back with the grant is not yet healed,
    /// so the client's heal is not added twice; the run's next step heals the server's copy alike, which is then the
    /// client's own (from the figures of the client's heal tests).
    /// </summary>
    [Theory]
    [InlineData(EMatrixTile.LIFE_POTION, -1, 0.7f, 70)]
    [InlineData(EMatrixTile.TREE_OF_LIFE, 1, 1f, 70)]
    [InlineData(EMatrixTile.TREE_OF_LIFE, 2, 0.6f, 100)]
    public void AHealGrantedIsTakenByTheRunAtItsNextStepAsTheClientTookIt(
        EMatrixTile item,
        int choice,
        float health,
        int mana
    )
    {
        var (server, client, heroes) = Entered();
        using var _ = server;
        client.Api.Ask(new MatrixInitStageRequest(1));
        server.Change(
            client,
            player =>
            {
                var matrix = player.Blocks.Matrix.matrix;
                (matrix.hpStatus, matrix.manaStatus) = (0.6f, 70);
                // The potion lies in the bag in every case, but only the potion row uses it.
                matrix.listItemsCollected = new() { [0] = EMatrixTile.LIFE_POTION };
                // The one hero starts with the same figures as the shared pool, so each expected
                // value can be checked on both.
                matrix.listHeroes =
                [
                    new()
                    {
                        instanceId = heroes[0],
                        idx = 0,
                        hpPercent = 0.6f,
                        mana = 70,
                        status = HeroStatus.ALIVE,
                    },
                ];
                // Cell [0, 0] is tile 0, which the interaction below names. Writing the tree there
                // saves the walk to a real one.
                if (item == EMatrixTile.TREE_OF_LIFE)
                    matrix.GetCurrentMatrixFloor()!.matrix![0, 0] = EMatrixTile.TREE_OF_LIFE;
            }
        );
        (float, int, float, int) Party() =>
            server.Read(
                client,
                player =>
                    player.Blocks.Matrix.matrix is var matrix && matrix.listHeroes![0] is var hero
                        ? (matrix.hpStatus, matrix.manaStatus, hero.hpPercent, hero.mana)
                        : default
            );

        // The two heals are granted by different requests: the potion by using bag slot 0, the
        // tree by an interaction that carries the choice as text. Choice 1 restores health to 1,
        // choice 2 restores mana to 100.
        if (item == EMatrixTile.LIFE_POTION)
            client.Api.Ask(
                new MatrixUseItemRequest(
                    0,
                    new TileItemCustomData { useType = TileItemUseType.USE, listTargets = [] }.ToJson()
                )
            );
        else
            client.Api.Ask(new MatrixInteractTileRequest(0, choice.ToString(CultureInfo.InvariantCulture)));
        // Read between the grant and the next step, where the server's figures must still be the
        // old ones.
        var granted = Party();
        // This report is the run's next step. It names the health the client reached by healing
        // itself, and the server must arrive at the same figure and not add to it.
        client.Api.Ask(new MatrixUpdateTileInfoRequest(null, health, null, -1, new() { [heroes[0]] = health }));

        Assert.Equal((0.6f, 70, 0.6f, 70), granted);
        var (pool, poolMana, hero, heroMana) = Party();
        // The pool and the hero must agree, in mana here and in health below. Health is compared
        // to five decimals because 0.6 + 0.1 is not exact in floating point.
        Assert.Equal((mana, mana), (poolMana, heroMana));
        Assert.Equal(health, pool, 5);
        Assert.Equal(health, hero, 5);
    }

    [Fact]
    public void AnEmptiedPoolFellsTheRentedHeroesThatNeverJoinedToo()
    {
        var (server, client, heroes) = Entered();
        using var _ = server;
        client.Api.Ask(new MatrixInitStageRequest(1));
        // A rented hero built on the item id of a hero the player owns, so that it refers to an
        // existing hero.
        RentMercenarySlot slot = new()
        {
            ownerId = "friend",
            heroItemId = server.Read(client, player => player.Inventory.Find(heroes[0])!.ItemId),
        };
        // Added only to the rented slots and not to the run's hero list; this is what makes it a
        // hero that never joined.
        server.Change(client, player => player.Blocks.Friend.rentMercenaries.Slots.Add(slot));

        // The second argument is the pool's health, reported here as 0.
        client.Api.Ask(new MatrixUpdateTileInfoRequest(null, 0, null, -1, null));

        var after = server.Read(client, player => player.Blocks.Matrix.matrix.listHeroes!);
        // Single requires the rented hero to have been entered in the run's list exactly once,
        // already fallen, so that it cannot be fielded fresh afterwards.
        Assert.Equal(HeroStatus.DIED, after.Single(hero => hero.instanceId == slot.GetInstanceId()).status);
    }

    [Fact]
    public void AFallenGuardianLeavesARuneChoiceThatPaysOnlyWhatItOffered()
    {
        var (server, client, heroes) = Entered();
        using var _ = server;
        ReadyForTheEnemy(client, heroes);
        // The offer is already stored with the tile before the guardian has been met. It is kept
        // here to compare with what the choice pays later.
        var offers = Floor(server, client).tilesInfo![Watchers].listRunesId!;
        // Three different runes, each from the common pool; the plain enemy at tile 7 has no
        // offer.
        Assert.Equal(3, offers.Distinct().Count());
        Assert.All(offers, rune => Assert.Contains(rune, MatrixRuneOffers.Pool()));
        Assert.Null(Floor(server, client).tilesInfo![Enemy].listRunesId);

        var roster = server.Read(client, player => player.Blocks.Matrix.matrix.listHeroes!);
        // Beating the enemy at tile 7 opens the way to the guardian directly below it.
        client.Api.Ask(new MatrixCompletedBattleRequest(BattleResult.WIN, roster, [], Enemy));
        Assert.Equal(EMatrixTile.EMPTY, Tile(server, client, Enemy));
        client.Api.Ask(new MatrixInteractTileRequest(Watchers, ""));
        client.Api.Ask(new MatrixStartBattleRequest(Watchers));
        // Read again, so that the second report starts from the team as the first fight left it.
        roster = server.Read(client, player => player.Blocks.Matrix.matrix.listHeroes!);
        client.Api.Ask(new MatrixCompletedBattleRequest(BattleResult.WIN, roster, [], Watchers));
        // Unlike the plain enemy's tile, which became empty, the guardian's tile turns into a rune
        // choice.
        Assert.Equal(EMatrixTile.RUNE, Tile(server, client, Watchers));

        // A report of the tiles cannot swap the offer for runes of the player's liking.
        client.Api.Ask(
            new MatrixUpdateTileInfoRequest(
                new() { [Watchers] = new() { listRunesId = [29, 29, 29] } },
                1,
                null,
                -1,
                null
            )
        );
        var before = Stored(server, client);
        // The offer has the indexes 0 to 2, so 3 lies just past its end and -1 before its start,
        // and the last text is no number at all.
        foreach (var wrong in new[] { "3", "-1", "rune" })
            Assert.Equal(
                MATRIX_RUNES_INDEX_INVALID,
                client.Api.ErrorOf(new MatrixInteractTileRequest(Watchers, wrong))
            );
        Assert.Equal(before, Stored(server, client));

        var chosen = client.Api.Ask(new MatrixInteractTileRequest(Watchers, "1"));
        // The choice counts from 0, so "1" takes the second rune offered. It matches the offer
        // read before the fight, which shows that the report of tiles did not replace it.
        Assert.Equal(offers[1], chosen.newRuneId);
        Assert.Equal(
            [offers[1]],
            server.Read(client, player => player.Blocks.Matrix.matrix.listRunes!.ConvertAll(rune => rune.id))
        );
        Assert.Equal(EMatrixTile.EMPTY, Tile(server, client, Watchers));
        // Index 0 was a valid choice a moment ago, but the tile is empty now, so a second rune
        // cannot be taken.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new MatrixInteractTileRequest(Watchers, "0")));
    }

    [Fact]
    public void AGuardianIsOfferedOnlyRunesTheRunDoesNotHoldNorAnotherTileOffers()
    {
        using ServerFixture server = new();
        var row = ConfigTables.ConfigMatrixGameMode.GetConfigByStage(1)!;
        var pool = MatrixRuneOffers.Pool();
        MatrixMode matrix = new()
        {
            currentStageFloor = new() { stage = 1, floor = 1 },
        };
        // The run holds the whole pool except its first four runes, which leaves four that could
        // still be offered.
        matrix.listRunes = [.. pool.Skip(4).Select(id => new PFItemRune { id = id, currentStack = 1 })];
        // Lays out the floor and with it the tile records, so it has to run before a record can be
        // replaced below.
        new KeyMatrix { matrix = matrix }.InitMatrixFloor(row, null);
        var records = matrix.GetCurrentMatrixFloor()!.tilesInfo!;
        // Tile 7 already offers the first of the four free runes, which leaves three for any other
        // tile.
        records[7] = new() { listRunesId = [pool[0]] };

        // The fixed seed makes the draw repeatable. As exactly three runes remain for an offer of
        // three, the set is the same for any draw, and both sides are sorted before they are
        // compared.
        MatrixRuneOffers.Lay(matrix, row, new Random(5));

        // The boss of tile 17 gets the three runes left: the run holds five and tile 7 already offers the first.
        Assert.Equal(pool.Take(4).Skip(1).Order(), records[17].listRunesId!.Order());
    }
}
