/*
 * Turns configuration tables into the lists of goods that Stock writes into the shop block. The
 * daily deal and the clan store take their regular goods from tables of their own; the other
 * stores, and both limited rows, come from the shared goods table through Draw. OnePerSlot makes
 * the choice within a slot for the daily deal and for Draw, while the clan store looks up its
 * pools by index. Regular lists pass through Capped last, so that they fit the mask of bought
 * slots.
 */
namespace Ombrelis.Server;

/// <summary>
/// Draws a store's goods for a player's campaign stage. Every list of a table groups its entries by slot number, and
/// each slot draws one of its entries; a gear entry without an id draws any piece of its rarity.
/// </summary>
static class StoreRolls
{
    /// <summary>The masks of bought slots have 32 bits, so no store rolls more regular slots than that.</summary>
    public const int MostSlots = 32;

    const string AnyGear = "GEAR";
    const string Gems = "GE";
    const string Gold = "GO";
    const int Races = 7;

    public static List<PFShopDailyDealData> DailyDeal(int stage, Random random)
    {
        var deals = ConfigTables.configDailyDeal;
        if (deals.Records.Count == 0)
            return [];
        var row = deals.GetConfigByStage(stage);
        List<ShopDailyDealItemData> drawn = [];
        // The two fixed entries come first, then the pool items, then the gears. This order
        // decides each good's place in the list.
        if (row.heroEssenceData is { } essence)
            drawn.Add(essence);
        if (row.rareCardData is { } card)
            drawn.Add(card);
        // An equal weight of 1 gives the entries of a slot the same chance.
        drawn.AddRange(OnePerSlot(row.listPoolItems, entry => entry.slot, _ => 1, random));
        drawn.AddRange(OnePerSlot(row.listGears, entry => entry.slot, _ => 1, random));
        // The cap keeps the front of the list, so past 32 goods the gears at the end are the first
        // to go.
        return Capped(
            drawn.ConvertAll(entry => new PFShopDailyDealData
            {
                itemId = entry.itemId.Length > 0 ? entry.itemId : GearOf(entry.rarity, random),
                quantity = entry.quantity,
                heCost = entry.he,
                goldCost = entry.gold,
                gemCost = entry.gem,
                saleOff = entry.saleOff,
                GuaranteeRaceBonus = entry.GuaranteeRaceBonus,
            })
        );
    }

    /// <summary>
    /// The currency decides which of the two cost fields takes the price; the other stays 0.
    /// </summary>
    public static List<PFShopDailyDealData> DailyDealLimited(int stage, Random random) =>
        Limited(StoreType.DAILY_DEAL, stage, random)
            .ConvertAll(good => new PFShopDailyDealData
            {
                itemId = good.itemId,
                quantity = good.quantity,
                gemCost = good.currency == Gems ? good.cost : 0,
                goldCost = good.currency == Gold ? good.cost : 0,
                saleOff = good.saleOff,
                numLimited = good.limit,
            });

    /// <summary>Gear slots whose entry guarantees it have a bonus race, then others drawn at random, up to the row's count.</summary>
    public static List<PFShopClanData> Clan(int stage, Random random)
    {
        var tiers = ConfigTables.configClanStore;
        if (tiers.Records.Count == 0)
            return [];
        var row = tiers.GetConfigByStage(stage);
        List<PFShopClanData> goods = [];
        List<PFShopClanData> plainGear = [];
        var bonuses = 0;
        foreach (var entry in row.listItems)
        {
            // An entry whose pool index lies outside the list is skipped without a gap, so the
            // goods after it move up one place.
            if (row.pools.ElementAtOrDefault(entry.pool) is not { } pool)
                continue;
            var gear = pool.itemType == AnyGear;
            PFShopClanData good = new()
            {
                itemId = gear ? GearOf(pool.rarity, random) : pool.itemType,
                quantity = pool.quantity,
                clanCoinRequired = pool.cost,
            };
            // Guaranteed gear gets its race now and counts towards the row's number; other gear
            // waits until that count is complete.
            if (gear && entry.GuaranteeRaceBonus == 1)
                (good.gearRaceBonus, bonuses) = (RaceBonus(good.itemId, random), bonuses + 1);
            else if (gear)
                plainGear.Add(good);
            goods.Add(good);
        }
        // The shuffle picks without repeats. With numGearRaceBonus 3 and one guaranteed, two plain
        // pieces gain a race; with four guaranteed, Max gives 0 and none do. These are the same
        // objects as in goods, so the returned list shows the change.
        foreach (var good in plainGear.OrderBy(_ => random.Next()).Take(Math.Max(0, row.numGearRaceBonus - bonuses)))
            good.gearRaceBonus = RaceBonus(good.itemId, random);
        return Capped(goods);
    }

    public static List<PFShopClanData> ClanLimited(int stage, Random random) =>
        Limited(StoreType.CLAN, stage, random)
            .ConvertAll(good => new PFShopClanData
            {
                itemId = good.itemId,
                quantity = good.quantity,
                clanCoinRequired = good.cost,
                saleOff = good.saleOff,
                numLimited = good.limit,
            });

    /// <summary>The regular goods of a store that draws from the stores' own table.</summary>
    public static List<ConfigStoreGoodsRecord> Goods(StoreType store, int stage, Random random) =>
        Capped(Draw(store, stage, limited: false, random));

    static List<ConfigStoreGoodsRecord> Limited(StoreType store, int stage, Random random) =>
        Draw(store, stage, limited: true, random);

    /// <summary>
    /// A row stays on offer at every stage from its own onwards, so a later stage chooses among
    /// more rows. The test on limit is evaluated first and then compared with limited.
    /// </summary>
    static List<ConfigStoreGoodsRecord> Draw(StoreType store, int stage, bool limited, Random random) =>
        OnePerSlot(
            StoreTables.Goods.Records.FindAll(row =>
                row.Store == store && row.stage <= stage && row.limit > 0 == limited
            ),
            row => row.slot,
            row => row.weight,
            random
        );

    static List<T> OnePerSlot<T>(List<T> entries, Func<T, int> slotOf, Func<T, int> weightOf, Random random)
    {
        List<T> drawn = [];
        // Sorting by slot number makes the order of the result independent of the table's order.
        foreach (var slot in entries.GroupBy(slotOf).OrderBy(group => group.Key))
        {
            var choices = slot.Where(entry => weightOf(entry) > 0).ToList();
            // Next(0) returns 0, so a slot with no positive weight passes the loop and draws
            // nothing.
            var roll = random.Next(choices.Sum(weightOf));
            foreach (var choice in choices)
            {
                // Weights 5, 3 and 2 sum to 10. A roll of 6 becomes 1 at the first entry, which is
                // passed over, and -2 at the second, which is drawn. The roll starts below the
                // sum, so one entry must take it below zero.
                if ((roll -= weightOf(choice)) >= 0)
                    continue;
                drawn.Add(choice);
                break;
            }
        }
        return drawn;
    }

    static List<T> Capped<T>(List<T> goods) => goods.Count > MostSlots ? goods[..MostSlots] : goods;

    static string GearOf(int rarity, Random random)
    {
        var pieces = ConfigTables.configGear.Records.FindAll(gear => gear.rarity == rarity);
        // The count is checked first because an empty list has no piece to index; the id is then
        // empty.
        return pieces.Count > 0 ? pieces[random.Next(pieces.Count)].stackCatalogId : "";
    }

    /// <summary>A race by its index in the seven races, as the store's cells read it.</summary>
    static GearRaceBonus RaceBonus(string itemId, Random random) =>
        new() { itemId = itemId, raceBonus = random.Next(Races) };
}
