/*
 * Pins the rules the game shares: store prices, item ids, gift packs, burning gear, the strength
 * blessing, leaderboard keys and small lookup tables. Most tests call static functions, largely
 * from GameShareUtils, with literal inputs and compare edge values. Reward and Inventory build the
 * inputs that would otherwise be long. The gear burning test also assigns small tables to the
 * static ConfigTables before it calls the rule, which reads its costs from there.
 */
using Ombrelis.Tests.Config;
using static Share.Utils.GameShareUtils;

namespace Ombrelis.Tests.Core;

public class SharedRuleTests : ReplacesTables
{
    static CustomItemReward Reward(string itemId, int quantity) => new() { itemId = itemId, quantity = quantity };

    static PFInventory Inventory(params (int level, int tier)[] heroes)
    {
        var inventory = new PFInventory();
        foreach (var (index, (level, tier)) in heroes.Index())
        {
            // The heroes share one ItemId, so the instance id carries the position in the argument
            // list, and tests can read an ordering from it.
            var hero = new ItemInstance
            {
                ItemId = "hero_Ava",
                ItemInstanceId = $"{index}",
                ItemClass = "Hero",
            };
            PFHero.SetLevel(hero, level);
            PFHero.SetTier(hero, tier);
            inventory.Set(hero);
        }
        return inventory;
    }

    // A daily deal rounds its sale price up; the coin stores and the dungeon round to the nearest, halves to even.
    [Theory]
    [InlineData(StoreType.DAILY_DEAL, 150, 0.25f, 113)]
    [InlineData(StoreType.DAILY_DEAL, 75, 0.5f, 38)]
    [InlineData(StoreType.DAILY_DEAL, 1, 0.5f, 1)]
    [InlineData(StoreType.CLAN, 150, 0.25f, 112)]
    [InlineData(StoreType.CHALLENGER, 75, 0.5f, 38)]
    [InlineData(StoreType.DUNGEON, 50, 0.25f, 38)]
    [InlineData(StoreType.CLAN, 150, 0f, 150)]
    public void ASalePriceRoundsAsItsStoreRoundsIt(StoreType store, int price, float saleOff, int sale) =>
        Assert.Equal(sale, StorePrices.Sale(store, price, saleOff));

    // A goods cell takes the discount off the price rounded to the nearest coin, halves to even, in every store.
    [Theory]
    [InlineData(50, 0.2f, 40)]
    [InlineData(10, 0.25f, 8)]
    [InlineData(75, 0.5f, 37)]
    [InlineData(10, 0.15f, 8)]
    [InlineData(5, 0.5f, 3)]
    [InlineData(150, 0.25f, 112)]
    [InlineData(150, 0f, 150)]
    public void ACellTakesItsDiscountOffRoundedHalvesToEven(int price, float saleOff, int shown) =>
        Assert.Equal(shown, StorePrices.Off(price, saleOff));

    [Fact]
    public void ItemIdsTellRaceTierAndRarity()
    {
        // Ids that carry no rarity, negative ones included, give 0 instead of throwing.
        Assert.Equal([5, 0, 0], new[] { 15001, 7000, -2500 }.Select(GetGearRarityById));
        Assert.Equal(
            (ERace.Goblin, 3),
            (GearRaceChoiceChest("GearChoiceChest_God_Goblin"), GearStoneChoiceChest("GearChoiceChest_T3"))
        );
        // An unrecognised prefix or tier falls back to None or 0.
        Assert.Equal((ERace.None, 0), (GearRaceChoiceChest("Chest_Elf"), GearStoneChoiceChest("GearChoiceChest_T5")));
        Assert.Equal(ERace.Beast, RaceChoiceCard("Choice_BEAST_Card"));
        // Only shards are answered here; the card passed on the next line gives None although its
        // name holds a race.
        Assert.Equal(ERace.God, GetRaceByItemCardShard(ItemConsumableType.RARE_GOD_SHARD));
        Assert.Equal(ERace.None, GetRaceByItemCardShard(ItemConsumableType.LEGENDARY_BEAST_CARD));
        Assert.Equal(53, (int)GetHeroCardTypeByTowerRace(TowerRace.Demon, ItemRarity.Legendary));
        // Seven is a tower but not a single race, so no card belongs to it.
        Assert.Equal(ItemConsumableType.NONE, GetHeroCardTypeByTowerRace(TowerRace.Seven, ItemRarity.Epic));
    }

    [Fact]
    public void OnlyANewPackKnowsCountersAndOnlyAGivenOneKnowsTokens()
    {
        // Converting makes vipExp a counter and leaves ENHANCE_TOKEN under its own name. Filling a
        // given pack does the reverse: vipExp stays a stack and the token becomes
        // EnhanceTokenCommon.
        List<CustomItemReward> rewards = [Reward("vipExp", 10), Reward("GE", 5), Reward("ENHANCE_TOKEN", 3)];
        var converted = ConvertCustomItemToGiftPack(rewards)!;
        var given = new GiftPack();
        SetGiftPackRewards(rewards, given);

        Assert.Equal((10, 5), (converted.GetPrimitiveInt("vipExp"), converted.GetPrimitiveInt("GE")));
        Assert.Equal([("ENHANCE_TOKEN", 3)], converted.Stacks());
        Assert.Equal([("vipExp", 10), ("EnhanceTokenCommon", 3)], given.Stacks());
    }

    [Fact]
    public void AContainerGivesItsItemsCurrenciesAndCounters()
    {
        // The repeated A adds up to 2 and the text "7" becomes the number 7. The non-numeric code
        // and the key in braces must not break the conversion.
        var box = new CatalogItem
        {
            CustomData = """{"exp":"7","code":"x","{odd}":"1"}""",
            Container = new()
            {
                ItemContents = ["A", "B", "A"],
                VirtualCurrencyContents = new() { ["GO"] = 9 },
            },
        };
        var pack = ConvertCatalogContainerToGiftPack(box);
        Assert.Equal([("A", 2), ("B", 1)], pack.Stacks());
        Assert.Equal((9, 7), (pack.GetPrimitiveInt("GO"), pack.GetPrimitiveInt("exp")));

        // Without a container nothing is given, not even the exp still present in the custom data.
        box.Container = null;
        Assert.True(ConvertCatalogContainerToGiftPack(box).IsEmpty());
    }

    [Fact]
    public void BurningGearReturnsHalfOfItsPoints()
    {
        ConfigTables.ConfigGearEnhance = TableFixture.Clean<ConfigGearEnhance>(
            "rarity, star, needEPoint",
            "5, 1, 100",
            "5, 2, 300"
        );
        // The second column is the worth of a token in points, which the refund below is divided
        // by.
        ConfigTables.ConfigMiscItem = TableFixture.Clean<ConfigMiscItem>(
            "catalogId, customData",
            "EnhanceTokenCommon, 10",
            "EnhanceTokenEpic, 100"
        );
        var gear = new ItemInstance();
        PFGear.SetEnhancementPoint(gear, 51);
        // With no star set, the 51 loose points alone return nothing.
        Assert.True(GetResourceBurnGear(gear).IsEmpty());

        // Two stars cost 100 + 300, and with the 51 loose points that makes 451; half, rounded
        // down, is 225. The largest token goes first: two Epic for 200, two Common for 20, and the
        // last 5 points yield no token, though gold is paid for all 225.
        PFGear.SetStar(gear, 2);
        var refund = GetResourceBurnGear(gear);
        // Reading the rate from the table, with 10 as fallback, keeps the expected gold in step
        // with the loaded value.
        var goldPerPoint = ConfigTables.ConfigSingleValue.GetIntValue("COST_ENHANCE_GEAR_GOLD", 10);
        Assert.Equal(225 * goldPerPoint, refund.GetPrimitiveInt("GO"));
        Assert.Equal([("EnhanceTokenCommon", 2), ("EnhanceTokenEpic", 2)], refund.Stacks());
    }

    /// <summary>
    /// Unblessed, heroes 2 and 1 tie at level 30 and the higher tier goes first. Asking for 5 of 3
    /// heroes returns all of them but reports level 1, not 10. Blessed, the order follows tier, so
    /// hero 0 leads despite level 10, and the level reported is 243, above any stored one.
    /// </summary>
    [Theory]
    [InlineData(2, false, "21", 30)]
    [InlineData(5, false, "210", 1)]
    [InlineData(2, true, "02", 243)]
    public void TheStrongestHeroesGoByLevelUntilTheBlessingOpens(int count, bool blessed, string order, int level)
    {
        var resonate = new ShopResonate { strengthBlessing = blessed ? 1 : 0, levelStrengthen = 35 };
        var heroes = GetHeroesHighestLevel(
            Inventory((10, 5), (30, 2), (30, 3)),
            TableFixture.Heroes(),
            count,
            out var minLevel,
            resonate
        );
        Assert.Equal((order, level), (string.Concat(heroes.Select(hero => hero.ItemInstanceId)), minLevel));
    }

    [Theory]
    [InlineData(4, false, 4, 265)]
    [InlineData(6, true, 5, 275)]
    public void TheBlessingNeedsFiveUltimateHeroesAtTheCap(int atCap, bool opens, int listed, int limit)
    {
        // The first two heroes miss by one level and by one tier, so they must not count towards
        // the five.
        var inventory = Inventory([(239, 5), (240, 4), .. Enumerable.Repeat((240, 5), atCap)]);
        List<string> ids = [];
        // This call fills ids, so it has to come before the count is read. With six heroes at the
        // cap the list still ends at five.
        Assert.Equal(opens, CanOpenStrengthenBlessing(inventory, TableFixture.Heroes(), ids));
        Assert.Equal((listed, limit), (ids.Count, GetLevelLimitStrengthenBlessing(inventory, TableFixture.Heroes())));
    }

    [Fact]
    public void ListNamesChangeAtTheBandEdges()
    {
        // Bands include their upper edge: 2599 still belongs to 20_25 and 700 to 601_700. In the
        // arena 4 is in the first group and 5 opens the second.
        Assert.Equal("popularity_hero_campaign_20_25", GetKeyPopularityHero(GameMode.CAMPAIGN, 2599));
        Assert.Equal("popularity_team_tower_601_700", GetKeyPopularityTeam(GameMode.TOWER, 700));
        Assert.Equal(
            ["KEY_LB_ARENA_1", "KEY_LB_ARENA_1", "KEY_LB_ARENA_2"],
            new[] { 0, 4, 5 }.Select(GameShareKeyLeaderboard.GetKeyGroupArena)
        );
    }

    /// <summary>
    /// The required level starts at 121 and rises by 20 a star up to 181 at three; star counts
    /// outside that range, -1 and 7 here, also ask for 181. Meeting the level exactly is enough,
    /// and Immortal gear asks for 0.
    /// </summary>
    [Theory]
    [InlineData(ItemRarity.Ultimate, 0, 120, 121, false)]
    [InlineData(ItemRarity.Ultimate, 0, 121, 121, true)]
    [InlineData(ItemRarity.Ultimate, 1, 141, 141, true)]
    [InlineData(ItemRarity.Ultimate, 2, 160, 161, false)]
    [InlineData(ItemRarity.Ultimate, 3, 180, 181, false)]
    [InlineData(ItemRarity.Ultimate, 7, 181, 181, true)]
    [InlineData(ItemRarity.Ultimate, -1, 181, 181, true)]
    [InlineData(ItemRarity.Immortal, 5, 1, 0, true)]
    public void OnlyUltimateGearAsksForALevel(ItemRarity rarity, int stars, int heroLevel, int required, bool wears) =>
        Assert.Equal((required, wears), (GetLevelRequireGear(rarity, stars), CanEquipGear(heroLevel, rarity, stars)));

    /// <summary>
    /// Both tier and division count: Rare at tier 3 is finished at division 1 but not at 0, and
    /// Epic at tier 5 is not finished at division 4.
    /// </summary>
    [Theory]
    [InlineData(ItemRarity.Common, 0, 0, true)]
    [InlineData(ItemRarity.Rare, 3, 0, false)]
    [InlineData(ItemRarity.Rare, 3, 1, true)]
    [InlineData(ItemRarity.Epic, 5, 4, false)]
    [InlineData(ItemRarity.Legendary, 5, 5, true)]
    public void AscensionEndsWhereTheBaseRarityCapsIt(ItemRarity rarity, int tier, int division, bool max) =>
        Assert.Equal(max, IsMaxAscend(tier, division, rarity));

    [Fact]
    public void SmallTablesAnswerEveryInput()
    {
        // Ranks 1 to 4 share tier 2, and rank 22, past the last band, falls back to tier 1 just as
        // rank 0 does.
        Assert.Equal([1, 2, 2, 3, 6, 7, 1], new[] { 0, 1, 4, 5, 20, 21, 22 }.Select(GetUserTierByRank));
        // Values out of range, 9 and -1, are named Ultimate.
        Assert.Equal(
            ["Common", "Immortal", "Ultimate", "Ultimate", "Ultimate"],
            new[] { 0, 4, 5, 9, -1 }.Select(GetRarityName)
        );
        // A combination of races has no index, so it gives -1, and an index without a race gives
        // None.
        Assert.Equal(
            (-1, -1, 5, ERace.None),
            (
                GetIndexByRace(ERace.Beast | ERace.Elf),
                GetIndexByRace(ERace.All),
                GetIndexByRace(ERace.Demon),
                GetRaceByIndex(7)
            )
        );
        // A leading dollar sign is skipped, 4.99 comes out as 5, and unreadable or null text is 0.
        Assert.Equal([0, 10, 5, 0], new[] { "$abc", "$10", "4.99", null }.Select(FindPriceInDollar));
        int[] experience = [0, 100, 300];
        // Reaching a threshold exactly is enough: 300 gives level 2 and 299 gives 1. A starting
        // level of 3 is not lowered, and 5000 experience still stops at 2, the last index.
        Assert.Equal(
            [2, 1, 3, 2],
            new[]
            {
                FindLevel(0, 300, experience, 0),
                FindLevel(0, 299, experience, 0),
                FindLevel(3, 0, experience, 0),
                FindLevel(1, 5000, experience, 1),
            }
        );
        // Rounding up goes towards positive infinity, so -1.5 becomes -1, not -2.
        Assert.Equal((10, -1, 0), (GameMath.Clamp(10, 0, 10), GameMath.CeilToInt(-1.5f), GameMath.Clamp(-3, 0, 10)));
        Assert.Equal((7, 5), (GetMaxHeroBattle(GameMode.ARENA_SEVEN_HEROES), GetMaxHeroBattle(GameMode.NONE)));
    }
}
