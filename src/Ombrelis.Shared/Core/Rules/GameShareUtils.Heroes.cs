using System.Globalization;

namespace Share.Utils;

public static partial class GameShareUtils
{
    const int BlessingBaseLevel = 240;
    const int HeroesForBlessing = 5;
    const int BlessingLevelsPerHero = 5;

    /// <summary>
    /// The strongest heroes, and the level that they stand for. Under the strengthen blessing all share one level, so
    /// only their grade orders them.
    /// </summary>
    public static List<ItemInstance> GetHeroesHighestLevel(
        PFInventory inventory,
        ConfigHero heroes,
        int count,
        out int minLevel,
        ShopResonate? resonate = null
    )
    {
        var blessing = resonate is { IsOpenedStrengthenBlessing: true } ? resonate : null;
        var strongest = inventory
            .FindFromItemClass(PFConstants.CLASS_HERO)
            .OrderByDescending(hero =>
                (blessing is null ? PFHero.GetLevel(hero) : 0, TierOf(hero, heroes), PFHero.GetDivision(hero))
            )
            .Take(count)
            .ToList();

        if (blessing is not null)
            minLevel = BlessingBaseLevel + blessing.levelStrengthen / 10;
        else
            minLevel = count > 0 && strongest.Count == count ? PFHero.GetLevel(strongest[^1]) : 1;
        return strongest;
    }

    /// <summary>Whether five Ultimate heroes are at the level cap. The list receives those found, five at most.</summary>
    public static bool CanOpenStrengthenBlessing(PFInventory inventory, ConfigHero heroes, List<string>? instanceIds)
    {
        instanceIds?.AddRange(
            UltimateHeroes(inventory, heroes)
                .Where(hero => PFHero.GetLevel(hero) >= BlessingBaseLevel)
                .Take(HeroesForBlessing - instanceIds.Count)
                .Select(hero => hero.ItemInstanceId)
        );
        return instanceIds?.Count >= HeroesForBlessing;
    }

    public static int GetLevelLimitStrengthenBlessing(PFInventory inventory, ConfigHero heroes) =>
        BlessingBaseLevel + BlessingLevelsPerHero * UltimateHeroes(inventory, heroes).Count();

    public static List<BattleHeroInfo> HeroFromConfigToList(Dictionary<int, HeroConfigInfo>? formation) =>
        [.. (formation ?? []).Select(entry => InSlot(entry.Key, entry.Value))];

    /// <summary>A hero of about the given power, at the grade that its level calls for.</summary>
    public static BattleHeroInfo GetHeroInfoFromPowerRating(int heroId, int slot, long power, int tier, int division)
    {
        // The power is read as a full roster's, shared among its 240 heroes.
        var level = GameFormula.GetLevelFromPowerRating(tier, division, power, numHero: 240, defaultLevel: 1);
        var cap = ConfigTables.ConfigHeroLevelCap.GetConfigByLevel(level);
        return new()
        {
            idx = slot,
            id = heroId,
            level = level,
            tier = (int)(cap?.Tier ?? 0),
            division = cap?.division ?? 0,
        };
    }

    /// <summary>Whether a league's reward waits to be claimed. The two top ranks are paid by the season instead.</summary>
    public static bool CanClaimInfinityRewardLeague(
        ConfigColosseumLeagueReward leagues,
        int point,
        List<int>? claimedIds
    ) =>
        leagues
            .GetListConfigByPoint(point)
            .Exists(row =>
                !row.rank.Contains("Champion") && !row.rank.Contains("Legend") && claimedIds?.Contains(row.id) != true
            );

    static BattleHeroInfo InSlot(int slot, HeroConfigInfo hero) =>
        new()
        {
            idx = slot,
            id = hero.id,
            instanceId = hero.id.ToString(CultureInfo.InvariantCulture),
            level = hero.level,
            tier = hero.tier,
            division = hero.division,
            listGearEquipped = hero.listGearEquipped,
            signatureLevel = hero.levelSign,
        };

    static int TierOf(ItemInstance hero, ConfigHero heroes) =>
        PFHero.GetTier(hero, heroes.GetConfigRecordByCatalogId(hero.ItemId)?.GetHeroRarity ?? ItemRarity.Common);

    static IEnumerable<ItemInstance> UltimateHeroes(PFInventory inventory, ConfigHero heroes) =>
        inventory.Items.Where(item =>
            item is { ItemInstanceId.Length: > 0, ItemClass: null or "" or PFConstants.CLASS_HERO }
            && TierOf(item, heroes) >= (int)ItemRarity.Ultimate
        );
}
