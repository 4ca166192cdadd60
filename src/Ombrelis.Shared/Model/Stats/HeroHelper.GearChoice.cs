namespace Ombrelis.Model;

public static partial class HeroHelper
{
    const int IdsPerGearSlot = 1000;

    /// <summary>The best free piece for each slot, in slot order, unless the hero already wears its equal.</summary>
    /// <param name="heroLevel">The hero's level; by default the level the local player's hero stands at.</param>
    public static List<ItemInstance> FindRelevantFreeGears(
        ItemInstance hero,
        IEnumerable<ItemInstance> allGears,
        IReadOnlyCollection<EClass> heroClasses,
        IReadOnlySet<string> busyGears,
        IEnumerable<ItemInstance>? currentEquipGears,
        int? heroLevel = null
    )
    {
        var level = heroLevel ?? LevelOf(hero);
        var worn = (currentEquipGears ?? [])
            .Where(item => item.ItemClass != PFConstants.CLASS_ARTIFACT && FindGear(item) != null)
            .Select(Quality)
            .ToHashSet();
        return
        [
            .. allGears
                .Where(CanWear)
                .OrderByDescending(gear => UpgradedCompareGear(gear, hero, level))
                .DistinctBy(gear => GearRow(gear).GearType)
                .Where(gear => !worn.Contains(Quality(gear)))
                .OrderBy(gear => GearRow(gear).GearType),
        ];

        bool CanWear(ItemInstance gear) =>
            !busyGears.Contains(gear.ItemInstanceId)
            && FindGear(gear) is { GearType: not GearType.Artifact } row
            && GameShareUtils.CanEquipGear(level, (ItemRarity)row.rarity, PFGear.GetEnhanceStone(gear))
            && row.HeroClazzes.Any(heroClasses.Contains);

        static (GearType, int, int) Quality(ItemInstance gear) =>
            (GearRow(gear).GearType, GearRow(gear).rarity, PFGear.GetStar(gear));
    }

    /// <summary>The power that a piece would give this hero, as if it were bound to it.</summary>
    /// <param name="heroLevel">The hero's level; by default the level the local player's hero stands at.</param>
    public static long UpgradedCompareGear(ItemInstance gear, ItemInstance hero, int? heroLevel = null)
    {
        var row = HeroRows.Of(hero);
        var level = heroLevel ?? LevelOf(hero);
        var basic = BasicAttribute(row, level, PFHero.GetTier(hero), PFHero.GetDivision(hero), levelStrengthen: 0);
        return GameFormula.GetTotalPowerRating(WornGear(row, gear, basic, isBound: true));
    }

    /// <summary>Orders gear from the best down: by rarity, then by stars.</summary>
    public static int CompareGear(ItemInstance item1, ItemInstance item2) =>
        GearRow(item2).rarity - GearRow(item1).rarity is not 0 and var byRarity
            ? byRarity
            : PFGear.GetStar(item2) - PFGear.GetStar(item1);

    public static bool IsContainsGearType(IEnumerable<ItemInstance> gears, GearType gearType) =>
        gears.Any(gear => FindGear(gear)?.GearType == gearType);

    public static bool IsHeroBonusGear(ItemInstance? hero, ItemInstance? gear) => IsHeroBonusGear(hero?.ItemId, gear);

    /// <summary>Whether the gear's bonus race is the hero's.</summary>
    public static bool IsHeroBonusGear(string? heroItemId, ItemInstance? gear) =>
        gear != null
        && heroItemId != null
        && ConfigTables.configHero.GetConfigRecordByCatalogId(heroItemId)?._Race == PFGear.GetRaceBonus(gear);

    /// <summary>A full set of the strongest gear, for a hero whose real equipment is not known.</summary>
    public static List<HeroGearInfo>? GetMaxHeroGear(string? heroCatalogId)
    {
        if (
            string.IsNullOrEmpty(heroCatalogId)
            || ConfigTables.configHero.GetConfigRecordByCatalogId(heroCatalogId) is not { } hero
            || ConfigTables.configGear.GetListGearUltimateByClass(hero._Classes) is not { Count: > 0 } rows
        )
            return null;

        var set = new List<HeroGearInfo>();
        foreach (var row in rows)
        {
            if (!set.Exists(piece => Math.Abs(piece.id - row.id) < IdsPerGearSlot))
                set.Add(
                    new()
                    {
                        id = row.id,
                        tier = FirstBoundTier,
                        lv = HighestStar,
                        rarity = (int)ItemRarity.Ultimate,
                    }
                );
        }
        return set;
    }
}
