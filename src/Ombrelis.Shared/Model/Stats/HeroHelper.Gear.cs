/*
 * Works out what a piece of gear gives and how much power that is, for inventory items and for the
 * pieces of a hero's snapshot. WornGear joins a piece's OwnStats with its race bonus; OwnStats
 * chooses between the plain row and the row of the ultimate tier, and FitToWearer adapts high
 * tiers to the wearer. The power methods rate a row by itself, with no wearer and no race bonus. A
 * piece without a gear row throws, except through FindGear, which returns null.
 */
namespace Ombrelis.Model;

public static partial class HeroHelper
{
    /// <summary>
    /// GetMaxHeroGear gives its pieces this tier and HighestStar stars.
    /// </summary>
    const int FirstBoundTier = 3;
    const int HighestStar = 20;
    /// <summary>
    /// The extra alone, which WithRaceBonus adds to the piece's own stats: 200 gains 60.
    /// </summary>
    const float RaceBonusShare = 0.3f;

    /// <summary>A piece's stats at its stars, whatever its ultimate tier.</summary>
    public static BaseAttribute FindGearAttributes(ItemInstance gear) => AtStars(GearRow(gear), PFGear.GetStar(gear));

    /// <summary>
    /// In a snapshot, lv holds what PFGear.GetStar reads from an item.
    /// </summary>
    public static BaseAttribute FindGearAttributes(HeroGearInfo gear) => AtStars(GearRow(gear), gear.lv);

    public static BaseAttribute FindTrialGearAttributes(string gearId, int tier, int level) =>
        AtStars(RowAtTier(gearId, tier), level);

    /// <summary>
    /// A piece's stats at an ultimate tier from 1 to 4, else null. The bonus is for the hero it is bound to.
    /// </summary>
    public static BaseAttribute? FindGearUltimateTierAttribute(
        ItemInstance gear,
        int tier,
        BaseAttribute ownerAttr,
        bool includeBonus
    )
    {
        // Null here is how callers learn that the tier has no row, and they then fall back to the
        // plain stats.
        var row = UltimateGear.Find(tier, gear.ItemId);
        if (row == null)
            return null;

        // Without the bonus the row's bare stats are used, so the owner counts only in
        // FitToWearer.
        var stats = GameFormula.GetGearStatLevelUp(
            includeBonus ? row.StatsFor(ownerAttr) : row.ToBaseAttribute(),
            PFGear.GetStar(gear),
            row.rarity
        );
        // Fitted after the stars are applied, so the bonus percentages added there are not raised
        // by them.
        return FitToWearer(stats, row, ownerAttr, includeBonus);
    }

    /// <summary>
    /// No owner is needed because the bonus is left out; a piece with no tier-1 row gets its plain
    /// stats.
    /// </summary>
    public static BaseAttribute FindGearUltimateTier1Attribute(ItemInstance gear) =>
        FindGearUltimateTierAttribute(gear, 1, new(), includeBonus: false) ?? FindGearAttributes(gear);

    public static BaseAttribute FindGearUltimateTier2Attribute(ItemInstance gear) =>
        FindGearUltimateTierAttribute(gear, 2, new(), includeBonus: false) ?? FindGearAttributes(gear);

    /// <summary>A tier-3 piece; with the bonus, the extra that it gives the hero it is bound to.</summary>
    public static BaseAttribute FindGearUltimateTier3Attribute(
        ItemInstance gear,
        BaseAttribute ownerAttr,
        bool incldeBonus,
        bool showDebug
    ) => FindGearUltimateTierAttribute(gear, 3, ownerAttr, incldeBonus) ?? FindGearAttributes(gear);

    /// <summary>
    /// Falls back to the plain stats like the lower tiers; showDebug is not read.
    /// </summary>
    public static BaseAttribute FindGearUltimateTier4Attribute(
        ItemInstance gear,
        BaseAttribute ownerAttr,
        bool incldeBonus,
        bool showDebug
    ) => FindGearUltimateTierAttribute(gear, 4, ownerAttr, incldeBonus) ?? FindGearAttributes(gear);

    /// <summary>The same for a snapshot's piece, whose stars also raise its bonuses.</summary>
    public static BaseAttribute? FindGearUltimateTierAttribute(
        HeroGearInfo gear,
        int tier,
        BaseAttribute ownerAttr,
        bool updateBonusGear
    )
    {
        var row = UltimateGear.Find(tier, gear.id);
        if (row == null)
            return null;

        // Fitted first and raised after, the reverse of the item overload, which is why the stars
        // reach the bonuses too. The flag governs only the percentages that FitToWearer adds:
        // StatsFor reads the owner either way.
        return GameFormula.GetGearStatLevelUp(
            FitToWearer(row.StatsFor(ownerAttr), row, ownerAttr, updateBonusGear),
            gear.lv,
            row.rarity
        );
    }

    /// <summary>What a piece gives on top to a hero of its bonus race; null for any other hero.</summary>
    public static BaseAttribute? GetGearRaceBonus(ConfigHeroRecord? hero, ItemInstance? gear) =>
        gear != null && hero?._Race == PFGear.GetRaceBonus(gear)
            ? OwnStats(gear, new(), isBound: false).Copy(RaceBonusShare)
            : null;

    /// <summary>
    /// Relies on the flag stored in the snapshot and doesn't compare races; the hero only has to be
    /// known.
    /// </summary>
    public static BaseAttribute? GetGearRaceBonus(ConfigHeroRecord? hero, HeroGearInfo? gear) =>
        hero != null && gear is { isRaceBonus: true }
            ? OwnStats(gear, new(), isBound: false).Copy(RaceBonusShare)
            : null;

    public static BaseAttribute? GetGearRaceBonus(ItemInstance? hero, ItemInstance? gear) =>
        hero == null ? null : GetGearRaceBonus(ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId), gear);

    /// <summary>
    /// The enhance stone value serves as the ultimate tier.
    /// </summary>
    public static long FindGearPower(ItemInstance gear) =>
        FindGearPower(RowAtTier(gear.ItemId, PFGear.GetEnhanceStone(gear)), PFGear.GetStar(gear));

    /// <summary>The power of a piece drawn from its row: an ultimate piece takes the stats of its tier.</summary>
    public static long FindGearPower(ConfigGearRecord row, int tier, int star) =>
        FindGearPower(RowAtTier(row.unstackCatalogId, tier), star);

    /// <summary>
    /// The caller already holds the tier's row, so there is no lookup and no fallback to the plain
    /// one.
    /// </summary>
    public static long FindGearPowerUltimateT1(ConfigGearUltimateTier1Record config, int star) =>
        FindGearPower(config, star);

    public static long FindGearPowerUltimateT2(ConfigGearUltimateTier2Record config, int star) =>
        FindGearPower(config, star);

    /// <summary>A tier-3 piece's power, with the bonus that it gives a hero of no stats.</summary>
    public static long FindGearPowerUltimateT3(ConfigGearUltimateTier3Record config, int star) =>
        FindGearPower(config, star);

    public static long FindGearPowerUltimateT4(ConfigGearUltimateTier4Record config, int star) =>
        FindGearPower(config, star);

    /// <summary>The power of a row of any of the gear tables, with nobody wearing it.</summary>
    public static long FindGearPower(IGearRecord row, int star) =>
        GameFormula.GetTotalPowerRating(GameFormula.GetGearStatLevelUp(row.StatsFor(new()), star, row.rarity));

    /// <summary>
    /// The caller decides whether the piece counts as bound: UpgradedCompareGear says yes to
    /// compare pieces at their best, GetNormalGear says no. The race bonus is taken from the
    /// unbound stats in both cases.
    /// </summary>
    static BaseAttribute WornGear(ConfigHeroRecord? hero, ItemInstance gear, BaseAttribute wearer, bool isBound) =>
        WithRaceBonus(OwnStats(gear, wearer, isBound), GetGearRaceBonus(hero, gear));

    /// <summary>
    /// Here the binding is read from the item behind the snapshot's piece.
    /// </summary>
    static BaseAttribute WornGear(ConfigHeroRecord hero, HeroGearInfo gear, BaseAttribute wearer) =>
        WithRaceBonus(OwnStats(gear, wearer, IsBoundTo(hero, gear.itemInstance)), GetGearRaceBonus(hero, gear));

    /// <summary>
    /// The enhance stone matters only for an ultimate row. Values outside 1 to 4 give the plain
    /// stats, and only tiers 3 and 4 look at the wearer.
    /// </summary>
    static BaseAttribute OwnStats(ItemInstance gear, BaseAttribute wearer, bool isBound) =>
        !GearRow(gear).IsUltimate()
            ? FindGearAttributes(gear)
            : PFGear.GetEnhanceStone(gear) switch
            {
                1 => FindGearUltimateTier1Attribute(gear),
                2 => FindGearUltimateTier2Attribute(gear),
                3 => FindGearUltimateTier3Attribute(gear, wearer, isBound, showDebug: false),
                4 => FindGearUltimateTier4Attribute(gear, wearer, isBound, showDebug: false),
                _ => FindGearAttributes(gear),
            };

    /// <summary>
    /// Any tier without a row ends in the plain stats, through the null that the lookup returns.
    /// </summary>
    static BaseAttribute OwnStats(HeroGearInfo gear, BaseAttribute wearer, bool isBound) =>
        (GearRow(gear).IsUltimate() ? FindGearUltimateTierAttribute(gear, gear.tier, wearer, isBound) : null)
        ?? FindGearAttributes(gear);

    /// <summary>
    /// Changes the given block and returns it, so pass one that nobody else holds.
    /// </summary>
    static BaseAttribute WithRaceBonus(BaseAttribute stats, BaseAttribute? raceBonus)
    {
        if (raceBonus != null)
            stats.AddAttribute(raceBonus);
        return stats;
    }

    // From tier 3 on, a piece's resists are percentages of its wearer's.
    static BaseAttribute FitToWearer(BaseAttribute stats, IGearRecord row, BaseAttribute wearer, bool isBound)
    {
        // Only rows with bonus percentages depend on the wearer; the others pass through
        // unchanged.
        if (row is not IBonusGearRecord highTier)
            return stats;

        // Must come before the conversion below, so that the bonus is converted together with the
        // piece's own stats.
        if (isBound)
            stats.AddAttribute(highTier.GetBaseAttributeFromBonusPercent(), bonusAddFlat: false);
        return stats.GetAtrributeFromBase(wearer);
    }

    static bool IsBoundTo(ConfigHeroRecord hero, ItemInstance? gear) => PFGear.GetHeroBonus(gear) == hero.catalogId;

    static BaseAttribute AtStars(IGearRecord row, int stars) =>
        GameFormula.GetGearStatLevelUp(row.ToBaseAttribute(), stars, row.rarity);

    /// <summary>
    /// Gives the plain row when the piece is not ultimate or its tier has no row; an unknown id
    /// throws in GearRow.
    /// </summary>
    static IGearRecord RowAtTier(string catalogId, int tier)
    {
        var row = GearRow(catalogId);
        return (row.IsUltimate() ? UltimateGear.Find(tier, catalogId) : null) ?? row;
    }

    /// <summary>
    /// The lookup for lists that may hold other items: null means that the item is not gear, where
    /// GearRow would throw.
    /// </summary>
    static ConfigGearRecord? FindGear(ItemInstance item) => ConfigTables.configGear.GetGearByCatalogId(item.ItemId);

    static ConfigGearRecord GearRow(ItemInstance gear) => GearRow(gear.ItemId);

    static ConfigGearRecord GearRow(string catalogId) =>
        ConfigTables.configGear.GetGearByCatalogId(catalogId)
        ?? throw new KeyNotFoundException($"There is no gear {catalogId}.");

    static ConfigGearRecord GearRow(HeroGearInfo gear) =>
        ConfigTables.configGear.GetGearByID(gear.id) ?? throw new KeyNotFoundException($"There is no gear {gear.id}.");
}
