/*
 * Checks PFData, the player's stored state, and the rules of the blocks it is made of. Whole
 * blocks go in and out as JSON through LoadBlock and GetBlockJson, while Sync applies a receipt
 * whose entities, addressed by number, replace single records. Most tests set up a block directly
 * or through one of these paths, call one of its methods and read the state back. Tests that
 * depend on configuration load rows into the shared ConfigTables first.
 */
using System.Reflection;
using Ombrelis.Tests.Net;

namespace Ombrelis.Tests.Model;

public class PlayerDataTests : SmallTables
{
    /// <summary>
    /// xUnit constructs the class for each case, so a test may change this freely and still start
    /// from defaults.
    /// </summary>
    readonly PFData data = new();

    [Fact]
    public void EveryBlockSurvivesBeingStored()
    {
        var loaded = new PFData();
        foreach (var key in PFData.BlockKeys)
        {
            // Comparing the text of a second write catches a block that cannot be loaded again or
            // that comes back in a different form.
            var json = data.GetBlockJson(key);
            loaded.LoadBlock(key, json);
            Assert.Equal(json, loaded.GetBlockJson(key));
        }
    }

    [Fact]
    public void EveryEntityIdReplacesAFieldOfItsOwn()
    {
        // These ids do not replace a field inside a block, so the search below would find no
        // change for them and throw.
        int[] notInBlocks =
        [
            SyncEntityName.PROFILE,
            SyncEntityName.AUTO_WEEKLY_EVENT,
            SyncEntityName.EVENT_FORTUNE_WHEEL,
        ];
        // The ids come from the constants by reflection, so a newly added one is covered without
        // touching the test.
        var ids = typeof(SyncEntityName)
            .GetFields()
            .Select(field => (int)field.GetRawConstantValue()!)
            .Except(notInBlocks);
        var replaced = new HashSet<string>();

        foreach (var id in ids)
        {
            // The snapshot holds references, so a change means a new object in the field; an
            // entity merged into the existing object would not be seen.
            var before = Records(data).ToDictionary();
            Sync(id, "{}");
            // First throws when nothing changed, which fails an id that Sync does not apply.
            var changed = Records(data).First(record => !ReferenceEquals(record.Value, before[record.Key]));
            // Add returns false when an earlier id already replaced the same path, so two ids
            // sharing a field are caught.
            Assert.True(replaced.Add(changed.Key), $"{id} writes {changed.Key} again");
        }

        // A block is listed ahead of its own fields, so an entity that replaces a whole block is
        // recorded under a path such as /KeyShop and not under one of its fields.
        static IEnumerable<KeyValuePair<string, object?>> Records(PFData data) =>
            Blocks(data).SelectMany(block => Fields(block.Value!, block.Key).Prepend(block));

        // Value types are left out because reading one by reflection boxes it anew, which would
        // look like a changed reference every time.
        static IEnumerable<KeyValuePair<string, object?>> Blocks(PFData data) =>
            typeof(PFData)
                .GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(block => block.PropertyType.IsClass)
                .Select(block => KeyValuePair.Create($"/{block.Name}", block.GetValue(data)));

        static IEnumerable<KeyValuePair<string, object?>> Fields(object owner, string path) =>
            owner
                .GetType()
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => field.FieldType.IsClass)
                .Select(field => KeyValuePair.Create($"{path}/{field.Name}", field.GetValue(owner)));
    }

    [Fact]
    public void AnEmptyEntityResetsItsField()
    {
        // Set beforehand so that the null assertion below shows the entity clearing it.
        data.KeyActivity.daily = new();

        // Three outcomes are covered: empty text gives the pack its unlimited default, a JSON null
        // gives the raid boss a fresh record, and the same null leaves the daily quest null.
        Sync(SyncEntityName.SHOP_INVESTMENT_PACK_2, "");
        Sync(SyncEntityName.RAID_BOSS_MODE, "null");
        Sync(SyncEntityName.DAILY_QUEST, "null");

        Assert.True(data.KeyShop.investmentPack2!.isUnlimited);
        Assert.NotNull(data.KeyGameMode.RaidBoss);
        Assert.Null(data.KeyActivity.daily);
    }

    /// <summary>
    /// The last column is the label that the switch in the test derives from the field after the
    /// sync.
    /// </summary>
    public static TheoryData<int, string, string> ShopTexts =>
        new()
        {
            { SyncEntityName.SHOP_INVESTMENT_PACK_2, "", "unlimited" },
            { SyncEntityName.SHOP_INVESTMENT_PACK_3, "", "unlimited" },
            { SyncEntityName.SHOP_INVESTMENT_PACK_2, "null", "null" },
            { SyncEntityName.SHOP_INVESTMENT_PACK_3, "null", "null" },
            { SyncEntityName.SHOP_INVESTMENT_PACK_3, Json.Write(new ShopInvestment { bought = true }), "bought" },
            { SyncEntityName.SHOP_SUBSCRIPTION, "", "default" },
            { SyncEntityName.SHOP_SUBSCRIPTION, "null", "null" },
            { SyncEntityName.SHOP_SUBSCRIPTION, Json.Write(new ShopSubscription { isSubscribe = true }), "subscribed" },
        };

    [Theory]
    [MemberData(nameof(ShopTexts))]
    public void AnEmptyInvestmentOrSubscriptionTextResetsItAndAJsonNullEmptiesIt(int id, string json, string expected)
    {
        // Starting from bought and subscribed records means that a sync which did nothing would
        // not read as "unlimited", "default" or "null".
        data.KeyShop.investmentPack2 = data.KeyShop.investmentPack3 = new() { bought = true };
        data.KeyShop.subscriptionPack = new() { isSubscribe = true, productId = "old" };

        Sync(id, json);

        object? field =
            id == SyncEntityName.SHOP_SUBSCRIPTION ? data.KeyShop.subscriptionPack
            : id == SyncEntityName.SHOP_INVESTMENT_PACK_2 ? data.KeyShop.investmentPack2
            : data.KeyShop.investmentPack3;
        // The null productId shows that the record was replaced and not merged, since "old" would
        // otherwise remain. Any mixture of states becomes "other", which no row expects.
        var read = field switch
        {
            null => "null",
            ShopInvestment { isUnlimited: true, bought: false } => "unlimited",
            ShopInvestment { isUnlimited: false, bought: true } => "bought",
            ShopSubscription { isSubscribe: false, productId: null } => "default",
            ShopSubscription { isSubscribe: true, productId: null } => "subscribed",
            _ => "other",
        };
        Assert.Equal(expected, read);
    }

    [Fact]
    public void AMissingRecordIsStoredAsNull()
    {
        data.KeyShop.dailyDeal = null!;
        data.KeyEquippedGear.RuneItemEquipment = null!;

        // The key stays in the text with a null value instead of being dropped.
        Assert.Contains("\"dailyDeal\":null", data.GetBlockJson(PFPlayerDataKey.SHOP));
        Assert.Contains("\"3\":null", data.GetBlockJson(PFPlayerDataKey.EQUIPPED_GEAR));
    }

    [Fact]
    public void AnUnknownEntityDoesNotStopTheRest()
    {
        using NetLog log = new();
        // The unknown id and an entity with the text "?" are listed first, so a level of 4 shows
        // that neither kept the last entity from being applied.
        data.Sync(
            new()
            {
                JsonEntities = new()
                {
                    [1006] = "?",
                    [600] = "?",
                    [1500] = "{lt:4}",
                },
            }
        );

        Assert.Equal(4, data.KeyElderTree.levelTree);
        Assert.Contains("[Error] Unknown entity name: 1006, value=?", log.Lines);
    }

    [Fact]
    public void EveryBlockButTheActivityIsInTheWholeGroupAndOnlyTheAccountIsInternal()
    {
        var names = PFPlayerDataFlag.ConvertToUserDataNames(PFPlayerDataFlag.GROUP_ALL);

        Assert.Equal(19, names.Count);
        Assert.DoesNotContain(PFPlayerDataKey.ACTIVITY, names);
        // The arguments are bit flags: 513 combines 1 and 512 and still holds no read-only data,
        // and of the four just 2 does.
        Assert.Equal(
            [false, false, false, true],
            new[] { 1, 512, 513, 2 }.Select(PFPlayerDataFlag.IsContainsReadOnlyData)
        );
    }

    [Fact]
    public void AHeroTwiceInTheDungeonTeamLeavesItAndNamesTheModeOnce()
    {
        // The null entry stands for an empty place, which the search has to step over.
        data.KeyGameMode.DungeonMode.listHeroes = [new() { instanceId = "a" }, null!, new() { instanceId = "a" }];
        List<int> entities = [];

        Assert.True(data.KeyGameMode.RemoveHeroGameModeInFormation("a", entities));
        // The first call took out both copies, so the second finds nothing, returns false and adds
        // no second id to the list. What remains is the null entry.
        Assert.False(data.KeyGameMode.RemoveHeroGameModeInFormation("a", entities));

        Assert.Equal([SyncEntityName.DUNGEON_MODE], entities);
        Assert.Single(data.KeyGameMode.DungeonMode.listHeroes);
    }

    [Fact]
    public void TheLastPurchaseIsTheLatestOfAnyPack()
    {
        Assert.Equal(DateTime.MinValue, data.KeyShop.GetLastTimePurchase());

        var bought = new DateTime(2026, 5, 1, 0, 0, 0, DateTimeKind.Utc);
        data.KeyShop.investmentPack3!.UpdateTimePurchase(bought);
        // Updated last but dated a day earlier, so the result must come from comparing times and
        // not from the order of updates.
        data.KeyShop.dailyOffer.UpdateTimePurchase(bought.AddDays(-1));

        Assert.Equal(bought, data.KeyShop.GetLastTimePurchase());
        // A login type without a model gives null, not an exception.
        Assert.Null(data.KeyReward.GetLoginModelByType((EventLoginType)14));
    }

    [Fact]
    public void AMalformedEntityStopsTheReceiptWhereItStands()
    {
        // The order matters: a valid entity, then a cut-off one, then another valid one.
        SyncPlayerDataReceipt receipt = new()
        {
            JsonEntities = new()
            {
                [SyncEntityName.ELDER_TREE] = "{lt:4}",
                [SyncEntityName.HERO_UNION] = "{lt:",
                [SyncEntityName.MATRIX_GAME_MODE] = "{}",
            },
        };
        var matrix = data.KeyMatrix.matrix;

        // Unlike an unknown id, malformed JSON throws out of Sync. Nothing is rolled back, so the
        // elder tree keeps its new level while the matrix, which came later, is still the same
        // object. A caller that catches this holds partly updated data.
        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => data.Sync(receipt));

        Assert.Equal(4, data.KeyElderTree.levelTree);
        Assert.Same(matrix, data.KeyMatrix.matrix);
    }

    [Fact]
    public void LoadingTheEventsKeepsTheOfferAndFillsGaps()
    {
        Sync(SyncEntityName.EVENT_OFFER, "{}");
        var offer = data.KeyEvent.EventOffer;

        // The key "1" fills seemEventOffer, and the null under "ha" is replaced by a usable
        // record.
        data.LoadBlock(PFPlayerDataKey.EVENT, """{"1":7, "ha":null}""");
        // Empty text is no reset here: the 7 from the previous load must survive it.
        data.LoadBlock(PFPlayerDataKey.EVENT, "");

        Assert.Same(offer, data.KeyEvent.EventOffer);
        Assert.Equal(7, data.KeyEvent.seemEventOffer);
        Assert.NotNull(data.KeyEvent.halloween);
    }

    [Fact]
    public void EquipmentIsStoredAsBareArraysThatGrowOnDemand()
    {
        // Covers the awkward shapes in one text: null and empty slots, a hero whose whole entry is
        // null, and arrays shorter than their full length.
        const string Stored =
            """{"0":{"a":["w",null,"","l"],"b":null},"1":{"art":[null,"a"]},"2":{},"3":{"0":{"0":["a"],"1":[],"2":[]},"1":{"a":{"equips":{"1":["r",null,"s"]}}}}}""";
        data.LoadBlock(PFPlayerDataKey.EQUIPPED_GEAR, Stored);
        var equipment = data.KeyEquippedGear;

        // Must come before the reads below, because GetArtifact lengthens the stored array.
        Assert.Equal(Stored, Json.Write(equipment));
        // Null and empty slots are skipped, leaving the two real ids.
        Assert.Equal(["w", "l"], equipment.GetALLEquippedGears());
        Assert.Equal("a", equipment.FindOwnerHero("l"));
        // Hero "a" holds the artifact in slot 1. The two failures differ: -2 when the artifact is
        // known but not on that hero, -1 when the artifact has no entry.
        Assert.Equal((1, -2, -1), (Slot("art", "a"), Slot("art", "b"), Slot("other", "a")));
        Assert.Null(equipment.GetEquippedGearsOfHero("a")!.GetArtifact());
        // Reading the artifact of a four-slot array returned null and grew the array to five, so a
        // plain read changes what is stored next.
        Assert.Equal("""["w",null,"","l",null]""", Json.Write(equipment.GetEquippedGearsOfHero("a")));

        int Slot(string artifact, string hero) => equipment.GetSlotEquipedArtifactByHero(artifact, hero);
    }

    /// <summary>
    /// Position 4 belongs to group 1, whose array has three slots. The first free slot wins, so
    /// index 0 is filled before index 1. When the group is full, the rune overwrites the position's
    /// own slot, 4 - 3 = index 1. Position 9 lies outside the groups and changes nothing.
    /// </summary>
    [Theory]
    [InlineData("{}", 4, """{"1":[null,"new",null]}""")]
    [InlineData("{1:[null,'b','c']}", 4, """{"1":["new","b","c"]}""")]
    [InlineData("{1:['a','b','c']}", 4, """{"1":["a","new","c"]}""")]
    [InlineData("{}", 9, "{}")]
    public void ARuneTakesTheFirstFreeSlotOfItsGroup(string before, int position, string after)
    {
        var runes = new EquippedRunes(Json.Read<Dictionary<int, string?[]?>>(before));

        runes.SetFirstNull(position, "new");

        Assert.Equal(after, Json.Write(runes.equips));
    }

    [Fact]
    public void AStoredRuneGroupOfNullReadsAsThreeFreeSlots()
    {
        data.LoadBlock(PFPlayerDataKey.EQUIPPED_GEAR, """{"3":{"1":{"a":{"equips":{"1":null}}}}}""");
        var equipment = data.KeyEquippedGear;

        // Removing a rune has to walk past the null group without failing.
        equipment.RemoveRuneEquipped("r");
        // Position 5 is the last slot of group 1, yet the rune lands at index 0 because the first
        // free slot is used.
        equipment.SetRuneEquippedByHero("a", 5, "r");

        Assert.Equal(["r", null, null], equipment.RuneItemEquipment.GetListHeroEquipRune()["a"]);
        Assert.Equal("a", equipment.FindHeroEquippedRuneBy("r"));
    }

    [Fact]
    public void OnlyTheLatestBattlesAreKept()
    {
        var logs = data.KeyBattleLog;
        // Nine inserts against a limit of eight: the newest goes to the front and battle 1 falls
        // off the end.
        for (var id = 1; id <= 9; id++)
            logs.InsertCampaignLog(new() { battleId = id });

        Assert.Equal([9, 8, 7, 6, 5, 4, 3, 2], logs.camp.battleLog!.Select(log => log.battleId));
        // Two battles are refused and leave nothing stored. Four are accepted, but the entry keeps
        // the first three, keyed 0 to 2.
        Assert.False(logs.InsertTournamentLog([new(), new()]));
        Assert.True(logs.InsertTournamentLog([new(), new(), new(), new()]));
        Assert.Equal([0, 1, 2], Assert.Single(logs.tournament.teamBattleLog!).Keys);
    }

    [Fact]
    public void OnlyDefendersStandInAPlayerVersusPlayerFormation()
    {
        // A stored null must not leave a hole: the next statements write through arena and
        // tournament, which have to exist.
        data.LoadBlock(PFPlayerDataKey.FORMATION, """{"102":null}""");
        var teams = data.KeyFormation;
        teams.arena.atkFormation = new() { [0] = "a" };
        teams.tournament.defTeam =
        [
            [],
            [],
            new() { [0] = "", [1] = "a" },
        ];

        // The hero stands in the arena attack team, which is not searched, so the answer is false.
        // In the tournament the third defending team is enough.
        Assert.False(teams.IsHeroInFormation("a", GameMode.ARENA));
        Assert.True(teams.IsHeroInFormation("a", GameMode.TOURNAMENT));
        // An empty id marks a free slot and must not match, although slot 0 holds exactly that
        // text.
        Assert.False(teams.IsHeroInFormation("", GameMode.TOURNAMENT));
    }

    [Fact]
    public void BothLunarEventsDropIngotsButOnlyOneGathersThemWhileIdle()
    {
        const string Running =
            "active:true, activeAt:'2024-05-01 00:00:00', concludedAt:'2024-05-03 00:00:00', expiredAt:'2024-05-05 00:00:00'";
        // The doubled dollar sign lets single braces stay as JSON while double braces insert the
        // shared window.
        Load(
            ConfigTables.configEvent,
            $$"""[{id:1, eventType:'Lunar', {{Running}} }, {id:2, eventType:'LunarNewYear', {{Running}} }]"""
        );
        data.KeyEvent.lunar.CumTimeItemEventAFK = 60;
        var gift = new GiftPack();

        data.KeyEvent.AddItemEventToGiftpack(gift, 3);

        // Both running events add the 3 ingots, giving 6 in one stack.
        Assert.Equal([("GOLD_INGOT", 6)], gift.Stacks());
        // Idle time is reported for Lunar alone, so the ingots are not gathered twice.
        Assert.Equal([(GameEventType.Lunar, "GOLD_INGOT", 60)], data.KeyEvent.GetItemEventCumulativeTime());
    }

    [Fact]
    public void EnteringAMatrixFloorFillsEmptyTilesAndKeepsWoundedEnemies()
    {
        // Supplies the level 3 and rarity 4 expected on the generated enemy's gear at the end of
        // the test.
        Load(ConfigTables.ConfigEnemyGearSignature, "[{levelHero:1, rarityGear:4, levelGear:3, stoneGear:1}]");
        var stage = MatrixStage(MatrixFloorType.NORMAL, EnemyTile(0), EnemyTile(1));
        var wounded = new MatrixTileInfo { listEnemies = [new() { hpPercent = 0.5f }] };
        var run = data.KeyMatrix.matrix;
        run.listHeroes =
        [
            new() { instanceId = "sp_1" },
            new() { idx = -1 },
            new() { status = HeroStatus.DIED, hpPercent = 0 },
        ];

        // The floor passed in knows tile 0 and not tile 1, so the first must be kept and the
        // second built from the configuration.
        data.KeyMatrix.InitMatrixStagexFloor(stage, 0, new() { tilesInfo = new() { [0] = wounded } });

        // Entering the floor also tidies the team: one of the three heroes remains, at full
        // health.
        Assert.Equal(1, Assert.Single(run.listHeroes).hpPercent);
        Assert.Equal(0.5f, Assert.Single(run.GetListEnemiesByCurrentStageFloor(0)!).hpPercent);
        var enemy = Assert.Single(run.GetListEnemiesByCurrentStageFloor(1)!);
        // The key 4 in the tile's enemies becomes both the index and, as text, the instance id.
        Assert.Equal((4, "4", 9), (enemy.idx, enemy.instanceId, enemy.level));
        Assert.Equal(
            [(5001, 3, 4, 1), (6001, 3, 4, 1)],
            enemy.listGearEquipped!.Select(gear => (gear.id, gear.lv, gear.rarity, gear.tier))
        );

        static ConfigMatrixTileInfo EnemyTile(int index) =>
            new()
            {
                index = index,
                tile = EMatrixTile.NORMAL_ENEMY,
                enemies = new()
                {
                    [4] = new() { id = 1, level = 9 },
                },
            };
    }

    [Theory]
    [InlineData(MatrixFloorType.NORMAL, true)]
    [InlineData(MatrixFloorType.CHEST, false)]
    public void AFloorWithoutEnemiesIsWarnedOfUnlessItIsAChestFloor(MatrixFloorType type, bool warned)
    {
        using NetLog log = new();
        var stage = MatrixStage(type, new ConfigMatrixTileInfo { index = 3, tile = EMatrixTile.WOOD_CHEST });

        // The stage holds a chest and no enemy tile, which is normal on a chest floor and worth a
        // warning elsewhere.
        data.KeyMatrix.InitMatrixStagexFloor(stage, 0, new() { matrix = new EMatrixTile[2, 5] });

        Assert.Equal(warned, log.Lines.Contains("[Warning] Enemy Tile not found"));
    }

    [Theory]
    [InlineData(false, EMatrixTile.EMPTY)]
    [InlineData(true, EMatrixTile.GATE_OPENED)]
    public void AChestFloorsGateOpensOnceItsChestsAreClaimed(bool claimed, EMatrixTile gate)
    {
        // Index 7 on a grid five wide is row 7 / 5 = 1 and column 7 % 5 = 2, the cell asserted
        // below.
        var stage = MatrixStage(
            MatrixFloorType.CHEST,
            new() { index = 0, tile = EMatrixTile.WOOD_CHEST },
            new() { index = 7, tile = EMatrixTile.GATE_CLOSED }
        );
        var floor = new MatrixFloor { matrix = new EMatrixTile[2, 5] };
        // The claim lists tile indexes, so [0] covers the floor's one chest. With an empty list
        // the gate's cell stays EMPTY.
        data.KeyMatrix.matrix.listClaimedReward = [new() { stage = 1000, listIndexClaimed = claimed ? [0] : [] }];

        data.KeyMatrix.InitMatrixStagexFloor(stage, 0, floor);

        Assert.Equal(gate, floor.matrix[1, 2]);
    }

    /// <summary>
    /// A BOSS path uses the node's own normal team, level 55. The others borrow a campaign team:
    /// 101 gives the one under its lowest key, level 8, and 102, which has a row but no teams,
    /// yields the same. Stage 103 has no row, so the result is null.
    /// </summary>
    [Theory]
    [InlineData(DungeonNodeType.BOSS, 101, 55)]
    [InlineData(DungeonNodeType.MYSTERY_BOSS, 101, 8)]
    [InlineData(DungeonNodeType.STORE, 102, 8)]
    [InlineData(DungeonNodeType.STORE, 103, null)]
    public void ADungeonPathWithoutATeamBorrowsOne(DungeonNodeType path, int stage, int? level)
    {
        var campaign = ConfigTables.configCampaignChapter;
        Load(campaign, "[{id:101}, {id:102}]");
        campaign.Records[0].listEnemyInfo = new()
        {
            [2] = new() { level = 8 },
            [3] = new() { level = 9 },
        };
        // A step that is not a boss's, whose path is the one on the right until the player chooses.
        var node = new PFDungeonNode
        {
            node = 1,
            nodeRight = path,
            listEnemiesHard = [],
            listEnemiesNormal = [new() { level = 55 }],
        };

        Assert.Equal(level, node.GetListEnemies(stage)?[^1].level);
    }

    /// <summary>
    /// Builds a stage with a single floor at index 0, the index the callers pass to
    /// InitMatrixStagexFloor. The tiles go into both the grid and listTileInfo, so the two agree. A
    /// tile's index must lie between 0 and 9 to fit the two rows of five.
    /// </summary>
    static ConfigMatrixGameModeRecord MatrixStage(MatrixFloorType type, params ConfigMatrixTileInfo[] tiles)
    {
        var grid = new EMatrixTile[2, 5];
        foreach (var tile in tiles)
            grid[tile.index / 5, tile.index % 5] = tile.tile;
        return new()
        {
            stage = 1000,
            matrixParsed =
            [
                new()
                {
                    type = type,
                    matrix = grid,
                    tilesOpened = new bool[2, 5],
                },
            ],
            listTileInfo = new() { [0] = [.. tiles] },
        };
    }

    /// <summary>
    /// Wraps one entity in a receipt, so the tests take the same path as a server reply.
    /// </summary>
    void Sync(int id, string json) => data.Sync(new() { JsonEntities = new() { [id] = json } });
}
