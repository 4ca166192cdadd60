/*
 * Loads small made-up rows into the economy tables, such as passes, login calendars, packs, summon
 * odds, chests and bounties, and checks what the tables work out from them. Many of those results
 * live in static members that each load of the class changes, whichever instance does the loading.
 * Some tests therefore end by loading the shipped file again, and others allow for values that an
 * earlier load left behind. Unchecked is used where a load is expected to report problems, which
 * the test then reads from the table. The last test turns to the shipped files themselves.
 */
namespace Ombrelis.Tests.Config;

/// <summary>
/// Rows are written as anonymous objects whose property names are the column names. A column that
/// is left out keeps its default, which several tests use to stand for an absent cell.
/// </summary>
public class EconomyTableTests : SlotTests
{
    [Fact]
    public void ABattlePassGathersItsOwnLevels()
    {
        // Level 2 is written before level 1 to show that levels are placed by number and not by
        // row. The row typed "Heroic" belongs to no heroic level, since the type is matched with
        // its case.
        var passes = Table<ConfigBattlePass>(
            new
            {
                type = "heroic",
                level = 2,
                cumQP = 250,
            },
            new
            {
                type = "heroic",
                level = 1,
                cumQP = 100,
                itemSelect = "A;B",
                itemRewardFree = "{1:[{itemId:'GE',quantity:5}],2:[{itemId:'GO',quantity:5}]}",
            },
            new { type = "Heroic", level = 3 }
        );

        // The position in the tree is the level, with 0 in front for level 0: level 1 needs 100
        // and level 2 needs 250. The level 3 of the "Heroic" row adds nothing.
        Assert.Equal([0, 100, 250], ConfigBattlePass.HEROIC_EXP_TREE);
        // Records keeps the order of the file while HEROIC is keyed by level, so the second row is
        // found under 1.
        Assert.Same(passes.Records[1], ConfigBattlePass.HEROIC[1]);
        Assert.Null(passes.Records[0].FreeIdOfItems);
        Assert.Null(passes.Records[0].PaidQuantityOfItems);
        // Only a lower bound can be checked, because the top level is static and may come from a
        // longer pass loaded earlier.
        Assert.True(ConfigBattlePass.HEROIC_MAX_LEVEL >= 2);
        // The choice is the key in the written reward map: 0 has no entry and gives an empty pack,
        // and 1 gives its five GE. Choice 2 shows nothing either, although the map lists GO under
        // it.
        Assert.Equal(
            ["", "GE 5", ""],
            new[] { 0, 1, 2 }.Select(choice => Contents(passes.Records[1].GetFreeGiftPack(choice)))
        );
        // "A;B" offers two items at positions 0 and 1, so 1 is a valid choice, while -1 and 2 fall
        // outside.
        Assert.Equal(
            [false, true, false],
            new[] { -1, 1, 2 }.Select(choice => ConfigBattlePass.IsValidSelectItem("heroic", choice))
        );
        // A heroic pass that has level 2 but no level 1 loads with one problem.
        Assert.Single(Unchecked<ConfigBattlePass>(new { type = "heroic", level = 2 }).Problems);
    }

    [Fact]
    public void AShorterPassLoadedLaterKeepsTheTopLevelOfTheLongerOne()
    {
        // Longer than any pass loaded before, so the top level is this table's.
        var longest = ConfigBattlePass.CRUSADE_MAX_LEVEL + 5;
        // Each level needs 10 times its number, so the last entry of the tree must be 10 *
        // longest.
        Table<ConfigBattlePass>([
            .. Enumerable
                .Range(1, longest)
                .Select(level => new
                {
                    type = "crusade",
                    level,
                    cumQP = 10 * level,
                }),
        ]);
        Assert.Equal(longest, ConfigBattlePass.CRUSADE_MAX_LEVEL);
        Assert.Equal(10 * longest, ConfigBattlePass.CRUSADE_EXP_TREE[longest]);

        Table<ConfigBattlePass>(
            new
            {
                type = "crusade",
                level = 2,
                cumQP = 40,
            },
            new
            {
                type = "crusade",
                level = 1,
                cumQP = 15,
            }
        );

        // The shorter pass replaces the tree and the level map but does not lower the top level.
        // After such a load CRUSADE_MAX_LEVEL is therefore not the last position of
        // CRUSADE_EXP_TREE, which ends at level 2.
        Assert.Equal(longest, ConfigBattlePass.CRUSADE_MAX_LEVEL);
        Assert.Equal([0, 15, 40], ConfigBattlePass.CRUSADE_EXP_TREE);
        Assert.Equal([1, 2], ConfigBattlePass.CRUSADE.Keys.Order());
    }

    [Fact]
    public void ItemColumnsAreSplitWholeAndRunesListedByTheirWrittenRarity()
    {
        // Only the first row has the reward id "DailyLogin" and goes to DailyList; the two without
        // a reward id go to ComebackList.
        var days = Table<ConfigDailyAndComebackLogin>(
            new
            {
                id = 1,
                rewardId = "DailyLogin",
                idOfItems = " A ;B",
                quantityOfItems = "2; 1;5",
            },
            new
            {
                id = 2,
                idOfItems = "A;B;C",
                quantityOfItems = "1",
            },
            new { id = 3, idOfItems = "A" }
        );
        Assert.Equal(["A", "B"], days.DailyList[0].IdOfItems!);
        // Ids and quantities are split apart from each other and neither is cut to the length of
        // the other: two ids stand here beside three quantities. Blanks around a part are dropped.
        Assert.Equal([2, 1, 5], days.DailyList[0].QuantityOfItems!);
        Assert.Equal((3, 1), (days.ComebackList[0].IdOfItems!.Length, days.ComebackList[0].QuantityOfItems!.Length));
        // The third row names an item but no quantity, and then both arrays are null, not just the
        // one whose cell is empty.
        Assert.Equal((null, null), (days.ComebackList[1].IdOfItems, days.ComebackList[1].QuantityOfItems));
        Assert.Empty(days.ComebackList[1].ListedItems());
        // The same holds the other way round: a quantity with no ids leaves both arrays null.
        var alpha = Table<ConfigAlphaTestLogin>(new { id = 1, quantityOfItems = "2" }).Records[0];
        Assert.Equal((null, null), (alpha.IdOfItems, alpha.QuantityOfItems));

        var quests = Table<ConfigQuest>(
            new
            {
                id = 1,
                action = "None",
                gainIdOfGears = "G1",
                gainQuantityOfGears = "2;3",
            }
        );
        // One gear id with two quantities still gives both quantities.
        Assert.Equal([2, 3], quests.Records[0].GainQuantityOfGears!);

        var runes = Table<ConfigRuneItem>(
            new
            {
                id = 1,
                rarity = "LEGENDARY",
                stats = "[]",
            },
            new
            {
                id = 2,
                rarity = "IMMORTAL",
                stats = "[]",
            }
        );
        // The rarity is looked up by the rune's id, not by its row. The static legendary list
        // holds rune 1 alone, as rune 2 is immortal.
        Assert.Equal(RuneItemRarity.IMMORTAL, runes.GetRuneItemRarity(2));
        Assert.Equal([1], ConfigRuneItem.runeLegendaryId.Select(row => row.id));
    }

    // A rune's rarity is one member's name as written; a number, a list or a padded name is a broken row.
    [Theory]
    [InlineData("1")]
    [InlineData("7")]
    [InlineData("EPIC, LEGENDARY")]
    [InlineData(" EPIC")]
    [InlineData("epic")]
    [InlineData("")]
    public void ARuneRarityThatNamesNoMemberFailsTheLoad(string rarity)
    {
        // Enum.Parse would accept the first four inputs, since it takes numbers, comma lists and
        // padded names. The loader has to be stricter than that, and a looser parse would let
        // these rows in.
        var runes = Unchecked<ConfigRuneItem>(
            new
            {
                id = 1,
                rarity,
                stats = "[]",
            }
        );

        Assert.NotEmpty(runes.Problems);
    }

    [Fact]
    public void ABadDayLeavesTheDaysBeforeItInTheirCalendars()
    {
        // The quantity "x" of the third row is not a number and ends the load there.
        var days = Unchecked<ConfigDailyAndComebackLogin>(
            new { id = 1, rewardId = "DailyLogin" },
            new { id = 2, rewardId = "Comeback" },
            new
            {
                id = 3,
                rewardId = "DailyLogin",
                idOfItems = "A",
                quantityOfItems = "x",
            },
            new { id = 4, rewardId = "DailyLogin" }
        );

        Assert.Single(days.Problems);
        // Day 4 is a good row but comes after the broken one, so it is not filed. Days 1 and 2 had
        // already been put in their calendars and stay.
        Assert.Equal([1], days.DailyList.Select(row => row.id));
        Assert.Equal([2], days.ComebackList.Select(row => row.id));
    }

    [Fact]
    public void TheLastLegionWarRowReadSetsTheRules()
    {
        // The rules are static and outlive the table that set them, so the finally block has to
        // load the shipped ones again even when an assertion fails.
        try
        {
            Unchecked<ConfigClanLegionWar>(
                new
                {
                    id = 1,
                    clanLevelRequired = 5,
                    clanMemberRequired = 15,
                    tower = "[{tower:1,maxBase:4}]",
                },
                new
                {
                    id = 2,
                    clanLevelRequired = 7,
                    clanMemberRequired = 20,
                    tower = "[{tower:2,maxBase:6}]",
                }
            );
            // Each row overwrites the rules of the one before it, so level 7, 20 members and a
            // limit of 6 for tower 2 all come from row 2.
            Assert.Equal(
                (7, 20, 6),
                (
                    ConfigClanLegionWar.ClanLevelRequired,
                    ConfigClanLegionWar.ClanMemberRequired,
                    ConfigClanLegionWar.GetTowerBase(2)!.maxBase
                )
            );

            // The second row's tower cell is an object where a list is expected, so that row
            // cannot be read.
            var broken = Unchecked<ConfigClanLegionWar>(
                new
                {
                    id = 1,
                    clanLevelRequired = 5,
                    clanMemberRequired = 15,
                    tower = "[{tower:1,maxBase:4}]",
                },
                new
                {
                    id = 2,
                    clanLevelRequired = 7,
                    clanMemberRequired = 20,
                    tower = "{}",
                }
            );
            Assert.Single(broken.Problems);
            // A row that fails changes none of the rules, not even the level and member numbers
            // that it gives correctly: 5 and 15 from row 1 remain.
            Assert.Equal((5, 15), (ConfigClanLegionWar.ClanLevelRequired, ConfigClanLegionWar.ClanMemberRequired));
            // The limit itself is allowed: row 1 gives tower 1 a maxBase of 4, and 4 passes.
            Assert.True(ConfigClanLegionWar.CheckValidTowerDefBase(1, 4));
        }
        finally
        {
            new ConfigClanLegionWar().LoadFromAssetPath("Configs/Share/ConfigClanLegionWar", useAppDataPath: true);
        }
    }

    [Fact]
    public void GrowthPacksOnSaleAreTheRowsInsideTheirWindow()
    {
        // With the shipped table in force, the custom growth row is not among the packs on sale;
        // the rows below then give it a window that is open.
        Assert.DoesNotContain(
            ConfigTables.ConfigHeroGrowthPack.GetListAvailable(),
            row => row.catalogId == CustomGrowthRules.Row
        );

        // Rows 1 and 2 share one window, and the expected result needs the clock that the table
        // reads to stand inside it. Row 3 has no window at all.
        var packs = Table<ConfigHeroGrowthPack>(
            new
            {
                id = 1,
                catalogId = "hero_Ava",
                timeStart = "2024-01-01 00:00:00",
                timeEnd = "2025-01-01 00:00:00",
            },
            new
            {
                id = 2,
                catalogId = CustomGrowthRules.Row,
                timeStart = "2024-01-01 00:00:00",
                timeEnd = "2025-01-01 00:00:00",
            },
            new { id = 3, catalogId = "pet_Bo" }
        );

        // A row without a start and an end is not on sale, so pack 3 is left out.
        Assert.Equal([1, 2], packs.GetListAvailable().Select(row => row.id));
    }

    [Theory]
    [InlineData("a;b;c", 0, "GE 100, Key 5")]
    [InlineData("a;b;c", 1, "GE 200, Key 10")]
    [InlineData("a;b;c", 2, "GE 400, Key 20")]
    [InlineData("a;b;c", 3, "GE 100, Key 5")]
    [InlineData("a", 2, "GE 100, Key 5")]
    public void APersonalOfferGrowsWithItsVariant(string productId, int variant, string contents)
    {
        // The number of product ids limits the variants. With "a;b;c", variants 0, 1 and 2
        // multiply gems and items by 1, 2 and 4, so 100 gems become 400. Variant 3, or variant 2
        // of the single "a", has no product and falls back to the plain amounts.
        var pack = Table<ConfigIAPPack>(
            new
            {
                productId,
                gem = 100,
                idOfItems = " Key ",
                quantityOfItems = "5",
            }
        ).Records[0];
        Assert.Equal(contents, Contents(pack.ConvertToGiftPack(variant)));
    }

    [Theory]
    // No choice yet means Jeatah, a plain hero: five shards, and the scrolls stay.
    [InlineData("", "specialoffer2", "GE 50, HERO_SCROLL_SPECIAL 3, Rune 5, shard_Jeatah 5")]
    [InlineData("hero_Ava", "specialoffer3", "GE 50, HERO_SCROLL_SPECIAL 3, Rune 5, shard_Ava 5")]
    // An awakened hero's packs lose their special scrolls; a god or demon gets two shards outside the later packs.
    [InlineData("hero_Wake", "specialoffer3", "GE 50, Rune 5, shard_Wake 4")]
    [InlineData("hero_Wake", "specialoffer2", "GE 50, Rune 5, shard_Wake 3")]
    [InlineData("hero_Wake", "specialoffer1", "GE 50, Rune 5, shard_Wake 5")]
    [InlineData("hero_WakeGod", "specialoffer1", "GE 50, Rune 5, shard_WakeGod 2")]
    // A god or demon not awakened: grand scrolls in place of special ones, every item halved, rounded up.
    [InlineData("hero_Bo", "specialoffer3", "GE 50, GRAND_SCROLL 2, Rune 3, shard_Bo 5")]
    [InlineData("hero_Bo", "specialoffer2", "GE 50, GRAND_SCROLL 2, Rune 3, shard_Bo 3")]
    [InlineData("hero_Bo", "specialoffer1", "GE 50, GRAND_SCROLL 2, Rune 3, shard_Bo 2")]
    public void ASpecialPackCarriesTheChosenHerosShards(string hero, string product, string contents)
    {
        // The heroes cover the cases that the shard rule tells apart: two plain ones, an awakened
        // elf, an awakened god, and a demon that is not awakened.
        Table<ConfigHero>(
            new
            {
                id = 1,
                catalogId = "hero_Jeatah",
                races = "Elf",
                classes = "Knight",
                style = "Strength",
                rarity = "Epic",
            },
            new
            {
                id = 2,
                catalogId = "hero_Ava",
                races = "Human",
                classes = "Knight",
                style = "Strength",
                rarity = "Epic",
            },
            new
            {
                id = 3,
                catalogId = "hero_Wake",
                races = "Elf",
                classes = "Knight",
                style = "Strength",
                rarity = "Epic",
                isAwakenHero = 1,
            },
            new
            {
                id = 4,
                catalogId = "hero_WakeGod",
                races = "God",
                classes = "Knight",
                style = "Strength",
                rarity = "Epic",
                isAwakenHero = 1,
            },
            new
            {
                id = 5,
                catalogId = "hero_Bo",
                races = "Demon",
                classes = "Knight",
                style = "Strength",
                rarity = "Epic",
            }
        );
        // The end of the product id, specialoffer1 to specialoffer3, decides the number of shards,
        // while the gems and items are the same in every case.
        var row = Table<ConfigIAPPack>(
            new
            {
                id = 1,
                type = "special",
                productId = "co.zelt.ombrelis." + product,
                gem = 50,
                idOfItems = "HERO_SCROLL_SPECIAL;Rune",
                quantityOfItems = "3;5",
            }
        ).Records[0];
        var reward = row.ConvertToGiftPack(0);

        // Changes the pack that was just built, so the order of the two calls matters. For hero_Bo
        // the 3 special scrolls become 2 grand ones and the 5 runes become 3, while the 50 gems
        // are left whole.
        ConfigIAPPack.AddChosenHeroShards(row, reward, hero);

        Assert.Equal(contents, Contents(reward));
    }

    [Fact]
    public void TheFreeDailyPackIsAlsoAnEventDailyPack()
    {
        // Id 3 is there twice to show that the id index keeps both rows, and "Daily" with a
        // capital is there to show that it is not a daily pack.
        var packs = Table<ConfigIAPPack>(
            new
            {
                id = 1,
                type = "daily",
                productId = "FREE",
            },
            new
            {
                id = 2,
                type = "daily",
                productId = "paid",
            },
            new { id = 3, type = "bigoffer" },
            new { id = 3, type = "bigoffer" },
            new { id = 4, type = "Daily" }
        );

        Assert.Equal([1, 2], ConfigIAPPack.DAILY_OFFERS.Keys);
        Assert.Equal(2, packs.GetRecordsByIndex("id", 3)!.Count);
        Assert.Equal([1], ConfigIAPPack.EVENT_DAILY_OFFERS.Keys);
        // The id and the product must both match: pack 2 exists, but its product is "paid".
        Assert.Null(packs.GetDailyOfferConfig(2, "FREE"));
    }

    [Fact]
    public void EveryLoadOfThePackTableRefillsTheSharedFamilies()
    {
        // Keeps the map object itself, to show below that a load empties and refills it and does
        // not put another in its place.
        var daily = ConfigIAPPack.DAILY_OFFERS;
        Table<ConfigIAPPack>(new { id = 1, type = "daily" }, new { id = 5, type = "deluxe" });

        // A table loaded on its own, not put in force, files its rows in the same maps.
        new ConfigIAPPack().LoadFromJson(Json.Write(new[] { new { id = 2, type = "daily" } }));

        Assert.Same(daily, ConfigIAPPack.DAILY_OFFERS);
        // Pack 1 is gone because the second load clears the map before filing its own rows. The
        // deluxe map is cleared too, though that load brings no deluxe row.
        Assert.Equal([2], daily.Keys);
        Assert.Empty(ConfigIAPPack.DELUXE_OFFERS);
    }

    [Fact]
    public void DailyOffersAreDrawnOnlyFromWhatIsOpen()
    {
        // Each row tests one rule of the draw: pack 6 is a default offer, pack 2 holds an item
        // already seen, pack 3 opens one step too late, pack 4 opens exactly at the given value,
        // and pack 5 has no condition.
        var daily = Table<ConfigCustomOfferDaily>(
            new
            {
                pack = 6,
                defaultItem = 1,
                productId = "daily6",
            },
            new { pack = 2, itemId = "Seen" },
            new { pack = 3, unlockAt = 201 },
            new { pack = 4, unlockAt = 200 },
            new { pack = 5 }
        );

        // Nine offers are asked for but only two are open. Pack 4 counts because 200 reaches its
        // unlockAt of 200, while pack 3 would need 201.
        Assert.Equal([4, 5], daily.GetRandomItemRefreshOffers(["Seen"], 200, 9).Keys.Order());
        // With no seen list and a high value, four packs are open, all but the default one, and
        // the draw stops at the three asked for.
        Assert.Equal(3, daily.GetRandomItemRefreshOffers(null, 999, 3).Count);
        // Numbered from 1 in file order; each offer carries its pack, and its product stays the row's.
        var (number, offer) = Assert.Single(daily.GetDefaultItemOffers());
        Assert.Equal((1, 6), (number, offer.pack));
        Assert.Equal(["GE", "vipExp", ""], offer.itemRewards!.Select(item => item.itemId));
        Assert.Null(offer.productId);
        Assert.All(daily.GetRandomItemRefreshOffers(null, 999, 9).Values, drawn => Assert.Null(drawn.productId));
    }

    [Theory]
    [InlineData(219, new[] { 1, 2 }, 1)]
    [InlineData(320, new[] { 1 }, 1)]
    [InlineData(320, new[] { 1, 2 }, 3)]
    [InlineData(319, new[] { 1, 2 }, null)]
    public void AClimberPackShowsUntilItIsClaimed(int floor, int[] claimed, int? shown)
    {
        // Pack 1 has two rows and has been bought. At floor 320 with row 2 unclaimed it is still
        // shown, by its first row. Once both are claimed pack 2 takes over, but only from its own
        // floor: 320 shows row 3 and 319 shows nothing. At floor 219, below the first requirement,
        // row 1 is shown even with both claimed.
        var packs = Table<ConfigClimberPack>(
            new
            {
                id = 1,
                pack = 1,
                requireTower = 220,
            },
            new
            {
                id = 2,
                pack = 1,
                requireTower = 300,
            },
            new
            {
                id = 3,
                pack = 2,
                requireTower = 320,
            }
        );
        Assert.Equal(
            shown,
            packs.GetClimberAvailable(floor, new() { listBought = [1], listIdClaimed = [.. claimed] })?.id
        );
    }

    [Theory]
    [InlineData(0.5, ItemRarity.Common, ERace.Elf)]
    [InlineData(0.75, ItemRarity.Rare, ERace.Human)]
    [InlineData(0.8, ItemRarity.Epic, ERace.Human)]
    [InlineData(0.97, ItemRarity.Common, ERace.Human)]
    [InlineData(0.25, ItemRarity.Common, ERace.Beast)]
    public void SummonRollsFallIntoBands(double roll, ItemRarity rarity, ERace race)
    {
        // Each chance is added to those before it, and a roll equal to the sum still belongs to
        // that band: 0.5 is common, 0.75 rare, and 0.8 epic as it is below 0.95. A roll of 0.97
        // comes out as Common. Races count in hundredths: 0.25 is Beast, 0.5 is Elf, and a roll
        // past 0.55 gives Human.
        Table<ConfigSummonHero>(
            new
            {
                probability = "{common:0.5,rare:0.25,epic:0.2,legendary:0.05}",
                raceProbability = "{Beast:25,Elf:30}",
            }
        );
        Assert.Equal(
            (rarity, race),
            (Drawn(roll, ConfigSummonHero.RandomHeroRarity), Drawn(roll, ConfigSummonHero.RandomHeroRace))
        );
    }

    /// <summary>
    /// The generator is static, so it is swapped for this one draw and put back even if the draw
    /// throws. Otherwise later draws would go on using the fixed roll.
    /// </summary>
    static T Drawn<T>(double roll, Func<T> draw)
    {
        var kept = ConfigSummonHero.rand;
        ConfigSummonHero.rand = Roll(roll);
        try
        {
            return draw();
        }
        finally
        {
            ConfigSummonHero.rand = kept;
        }
    }

    // The odds in use are a copy of the first row that a load which fails does not replace; a race key that names no
    // race loads, as nothing reads it until a draw reaches it.
    [Fact]
    public void AFailedSummonTableLeavesTheOddsInUse()
    {
        Table<ConfigSummonHero>(
            new
            {
                summonByGem = 300,
                probability = "{common:0.5,rare:0.25,epic:0.2,legendary:0.05}",
                raceProbability = "{Dragon:10,Elf:30}",
            }
        );
        // The probability cell is cut off in the middle, so the row cannot be read, although its
        // price of 1 could be.
        var failed = Unchecked<ConfigSummonHero>(new { summonByGem = 1, probability = "{common:" });

        Assert.NotEmpty(failed.Problems);
        // Neither the price nor the odds were touched: the price is still 300, and 0.6 lies
        // between the common limit of 0.5 and the rare limit of 0.75.
        Assert.Equal(
            (300, ItemRarity.Rare),
            (ConfigSummonHero.GetPriceSummonByGem(), Drawn(0.6, ConfigSummonHero.RandomHeroRarity))
        );
    }

    /// <summary>
    /// The requirements add up to steps at 100, 300 and 600, and 600 is a full round. 100 tokens
    /// complete the first step and show 100 to 300; 650 tokens are 50 into a new round and show 0
    /// to 100 again.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(100, 100, 300)]
    [InlineData(599, 300, 600)]
    [InlineData(650, 0, 100)]
    public void TheSummonGaugeStartsOver(int tokens, int min, int max) =>
        Assert.Equal(
            (min, max),
            Table<ConfigSummonBonus>(
                    new { tokenRequired = 100 },
                    new { tokenRequired = 200 },
                    new { tokenRequired = 300 }
                )
                .GetMinMaxTokenGauge(tokens)
        );

    [Fact]
    public void BothSummonGaugesStartOverAtTheRoundOfTheOneReadLast()
    {
        try
        {
            var first = Table<ConfigSummonBonus>(
                new { id = 1, tokenRequired = 100 },
                new { id = 2, tokenRequired = 200 }
            );
            // The round is 100 + 200 = 300 tokens, so 450 leaves 150, which lies in the second
            // row's span from 100 to 300.
            Assert.Equal(2, first.GetConfigByTotalToken(450)?.id);

            // A table of another instance is enough to change the length of the round, which is
            // shared by the class.
            new ConfigSummonBonus().LoadFromJson(Json.Write(new[] { new { id = 1, tokenRequired = 600 } }));

            Assert.Equal(600, ConfigSummonBonus.SumTokenRecords);
            // The first table now works with a round of 600: 450 stays 450, which is past its own
            // 300, so no row fits. 650 leaves 50, which falls to row 1.
            Assert.Null(first.GetConfigByTotalToken(450));
            Assert.Equal(1, first.GetConfigByTotalToken(650)?.id);
        }
        finally
        {
            // The round length is static, so a shipped table is loaded again to replace the
            // made-up 600.
            new ConfigSummonBonus().LoadFromAssetPath("Configs/Share/ConfigSummonBonusT2", useAppDataPath: true);
        }
    }

    [Fact]
    public void AWishingGroupShowsEveryRewardUnmerged()
    {
        // Two rewards of the same item are used because a merged pack would show GE 12 and hide
        // that there were two.
        const string Group = "{rwr:[{rw:{itemId:'GE',quantity:5}},{rw:{itemId:'GE',quantity:7}}]}";
        Table<ConfigWishingBundle>(
            new
            {
                rewardsgroup1 = "{}",
                rewardsgroup2 = Group,
                rewardsgroup3 = "{}",
                rewardsgroup4 = "{}",
            }
        );

        // The row gives no id, so it is filed under the default 0.
        var group = ConfigWishingBundle.GetWishingBundle(0)!.RewardsGroup2;
        Assert.Equal("GE 5, GE 7", Contents(group.giftPackAllReward));
        // Each entry of the rate list keeps a pack of its own, so the second holds 7 and not the
        // group's total.
        Assert.Equal(7, group.rewardsRate[1].giftPack.GetPrimitiveInt("GE"));
    }

    [Fact]
    public void AWishingBundleIsTheLastRowOfItsIdAndAReloadForgetsTheRest()
    {
        var bundles = Table<ConfigWishingBundle>(Bundle(0, "zero"), Bundle(1, "early"), Bundle(1, "late"));

        // The static map keeps the last row of an id, while the id lookup on the table below
        // returns the first. The two must not be swapped for one another when an id occurs twice.
        Assert.Equal("late", ConfigWishingBundle.GetWishingBundle(1)!.title);
        Assert.Equal("early", bundles.GetConfigRecordById(1)!.title);
        Assert.Equal("zero", ConfigWishingBundle.GetWishingBundle(0)!.title);
        // The table's own lookup finds nothing for id 0, although the static map has that bundle.
        Assert.Null(bundles.GetConfigRecordById(0));

        // The same table object is loaded again, and the static map must then hold only the new
        // rows: bundle 0 is gone.
        bundles.LoadFromJson(Json.Write(new[] { Bundle(1, "only") }));
        Assert.Equal([1], ConfigWishingBundle.WishingBundleRecords.Keys);
        Assert.Null(ConfigWishingBundle.GetWishingBundle(0));

        static object Bundle(int id, string title) =>
            new
            {
                id,
                title,
                rewardsgroup1 = "{}",
                rewardsgroup2 = "{}",
                rewardsgroup3 = "{}",
                rewardsgroup4 = "{}",
            };
    }

    [Theory]
    [InlineData(150, new[] { 3 })]
    [InlineData(101, new[] { 2, 1 })]
    [InlineData(900, new[] { 3 })]
    public void QuestChestsDependOnTheStage(int stage, int[] ids)
    {
        // A bound "a;b" means stage a * 100 + b, so "0;1" to "1;1" covers 1 to 101 and "1;2" to
        // "3;0" covers 102 to 300. Stage 101 is thus the last of the lower range, and 900, past
        // every range, gets the chests of the highest one.
        var chests = Table<ConfigQuestChest>(
            Chest(1, 40, "0;1", "1;1"),
            Chest(2, 20, "0;1", "1;1"),
            Chest(3, 10, "1;2", "3;0")
        );

        Assert.Equal(ids, chests.GetChestsByCampaignStage("daily", stage)!.Select(row => row.id));
        // No chest was loaded for the weekly line, and the answer is then null and not an empty
        // list.
        Assert.Null(chests.GetChestsByCampaignStage("weekly", stage));
        // The ranges run from the highest stages down, and DAILY holds its groups in the same
        // order, so the two lists can be read by the same position. Within the lower group chest
        // 2, which needs 20 points, stands before chest 1, which needs 40.
        Assert.Equal([(102, 300), (1, 101)], ConfigQuestChest.DAILY_CHAPTER_REQUIRE_RANGE);
        Assert.Equal(
            [
                [3],
                [2, 1],
            ],
            ConfigQuestChest.DAILY.Select(range => range.Select(row => row.id))
        );

        static object Chest(int id, int needQuestPoint, string minChapter, string maxChapter) =>
            new
            {
                id,
                line = "daily",
                needQuestPoint,
                minChapter,
                maxChapter,
            };
    }

    [Fact]
    public void TheCollectorAndVipQuestionsAskTheTablesLoadedLast()
    {
        // These tables are only loaded and never put in a slot: the static questions below answer
        // from them all the same.
        new ConfigTheCollector().LoadFromJson(
            Json.Write(new[] { new { id = 1, itemRequired = 10 }, new { id = 2, itemRequired = 30 } })
        );
        new ConfigVip().LoadFromJson(
            Json.Write(
                new[] { new { level = 0, cumXP = 0 }, new { level = 1, cumXP = 100 }, new { level = 2, cumXP = 300 } }
            )
        );

        // At 30 points both chests are reached, so only the claimed list decides. With both ids
        // claimed nothing is left; with just 1 claimed, chest 2 is open, as 30 meets its
        // requirement exactly.
        Assert.False(ConfigTheCollector.HasChestCanClaimable(30, [1, 2]));
        Assert.True(ConfigTheCollector.HasChestCanClaimable(30, [1]));
        Assert.Equal([0, 100, 300], ConfigVip.TreeXP);
    }

    [Fact]
    public void BountyGoldScalesAnHourOfIdleIncome()
    {
        // One gold a minute is 60 an hour, so the elite reward of 120 below is two hours of
        // income.
        var idle = new ConfigIdleRewardRecord { GoldPerMinute = 1 };
        Assert.Equal(370, ConfigBounty.GetGoldNormalReward(idle, 1, ItemRarity.Rare));
        Assert.Equal(120, ConfigBounty.GetGoldEliteReward(idle, 8, ItemRarity.Common));
    }

    [Fact]
    public void ALaterBountyLoadReplacesOnlyTheRaritiesItGives()
    {
        try
        {
            // The first row gives two durations and one normal reward, which leaves the higher
            // rarities without a value of their own. The second row leaves those cells out.
            Table<ConfigBounty>(
                new
                {
                    level = 1,
                    normalQuest = "0;5",
                    eliteQuest = "0;0",
                    duration = "30;40",
                    normalReward = "[{gem:7}]",
                    eliteReward = "[]",
                },
                new
                {
                    level = 10,
                    normalQuest = "1;5",
                    eliteQuest = "0;0",
                }
            );

            // Values go to the rarities in order, 30 to Common and 40 to Rare. Epic gets none and
            // keeps the 4 from the table loaded before.
            Assert.Equal(
                [30, 40, 4],
                new[] { ItemRarity.Common, ItemRarity.Rare, ItemRarity.Epic }.Select(rarity =>
                    ConfigBounty.durations[rarity]
                )
            );
            // The one reward in the list belongs to Common; Rare keeps its earlier 20 gems.
            Assert.Equal(
                [7, 20],
                new[] { ItemRarity.Common, ItemRarity.Rare }.Select(rarity => ConfigBounty.GetNormalReward(rarity).gem)
            );
            // The highest level among the rows, 10, is the maximum.
            Assert.True(ConfigBounty.IsMaxLevel(10));
            Assert.False(ConfigBounty.IsMaxLevel(8));
        }
        finally
        {
            // A load merges into the static settings, so the values changed here would stay for
            // later tests unless the shipped table wrote over them.
            new ConfigBounty().LoadFromAssetPath("Configs/Share/ConfigBounty", useAppDataPath: false);
        }
    }

    [Theory]
    [InlineData("", "[]", "[]")]
    [InlineData("30;40", "", "[]")]
    [InlineData("30;40", "[]", "")]
    [InlineData("30;40", "[]", "null")]
    public void ABountyFirstRowWithAnEmptyCellFailsTheLoad(string duration, string normalReward, string eliteReward)
    {
        try
        {
            // An empty list, "[]", is a valid reward cell, but an empty text or a JSON null is
            // not. Each case spoils a single cell, so that each one is shown to be enough to fail
            // the load.
            var failed = Unchecked<ConfigBounty>(
                new
                {
                    level = 1,
                    normalQuest = "0;5",
                    eliteQuest = "0;0",
                    duration,
                    normalReward,
                    eliteReward,
                }
            );

            Assert.NotEmpty(failed.Problems);
        }
        finally
        {
            // Puts the shipped settings in force again, whatever the failed load has left in the
            // static members.
            new ConfigBounty().LoadFromAssetPath("Configs/Share/ConfigBounty", useAppDataPath: false);
        }
    }

    [Fact]
    public void TheShippedSharedTablesLoadAndNameTheirColumns()
    {
        // Slots without a path have no file to compare with, and tables whose class is in the
        // Ombrelis.Config namespace are passed over.
        foreach (
            var slot in ConfigTables.listFieldInfos.Where(slot =>
                slot is { Path: not null, TableType.Namespace: not "Ombrelis.Config" }
            )
        )
        {
            // A new table is filled, so the rows of the one in the slot are not touched.
            var table = slot.NewTable();
            table.LoadFromAssetPath(slot.Path!, useAppDataPath: true);
            var report = (IDVConfigDataTable)table;

            Assert.Empty(report.Problems);
            // The column names, joined by tabs, must equal the file's first line exactly, in
            // number, order and spelling. Cells are bound by position, so a column moved on one
            // side only would put values in the wrong fields, and this comparison shows it.
            Assert.Equal(
                string.Join('\t', report.ColumnNames),
                File.ReadLines(Path.Combine(ContentFolder.Root, slot.Path + ConfigSource.Extension)).First()
            );
        }
    }
}
