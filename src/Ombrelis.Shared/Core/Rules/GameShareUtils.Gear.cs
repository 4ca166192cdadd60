/*
 * Rules for gear: who may wear it, which enhance stone it takes, what a ready-made set contains
 * and what burning a piece refunds. Both set builders pick candidate rows by the hero's classes
 * and hand them to one helper that keeps a single piece per slot. The refund turns stars and
 * leftover enhancement into points, then pays those points out twice, once as gold and once as
 * tokens, reading prices and token values from the config tables.
 */
namespace Share.Utils;

public static partial class GameShareUtils
{
    /// <summary>Only Ultimate gear asks for a hero level.</summary>
    public static int GetLevelRequireGear(ItemRarity rarity, int stars) =>
        (rarity, stars) switch
        {
            (not ItemRarity.Ultimate, _) => 0,
            (_, 0) => 121,
            (_, 1) => 141,
            (_, 2) => 161,
            _ => 181,
        };

    /// <summary>
    /// Gear below or beside Ultimate passes at any level; an Ultimate piece with one star needs a
    /// hero of level 141.
    /// </summary>
    public static bool CanEquipGear(int heroLevel, ItemRarity rarity, int stars) =>
        rarity != ItemRarity.Ultimate || heroLevel >= GetLevelRequireGear(rarity, stars);

    public static int ConvertGearTypeToIndex(GearType gearType)
    {
        if (Enum.IsDefined(gearType))
            return (int)gearType;
        Debugger.WriteError("CAN NOT CONVERT gearType {0} TO INDEX", gearType);
        return -1;
    }

    /// <summary>
    /// An undefined index is logged and answered with Weapon, whereas the opposite conversion
    /// answers -1.
    /// </summary>
    public static GearType ConvertIndexToGearType(int index)
    {
        if (Enum.IsDefined((GearType)index))
            return (GearType)index;
        Debugger.WriteError("CAN NOT CONVERT index {0} TO GearType", index);
        return GearType.Weapon;
    }

    /// <summary>
    /// Tiers other than 2 and 3 fall back to 1, and suffixes follow the order of the gear's
    /// classes: tier 2 for a Mage alone gives ENHANCE_STONE_T2_M.
    /// </summary>
    public static string GetEnhanceStoneIdByConfigGear(IGearRecord gear, int stoneTier) =>
        $"ENHANCE_STONE_T{(stoneTier is 2 or 3 ? stoneTier : 1)}{string.Concat(gear.HeroClazzes.Select(StoneSuffix))}";

    /// <summary>A full set of the best gear that the hero can wear, for heroes that are lent or shown off.</summary>
    public static List<HeroGearInfo>? GetMaxHeroGear(ConfigHero heroes, ConfigGear gear, string? catalogId) =>
        !string.IsNullOrEmpty(catalogId) && heroes.GetConfigRecordByCatalogId(catalogId) is { } hero
            ? OnePiecePerSlot(gear.GetListGearUltimateByClass(hero._Classes), level: 20, stoneTier: 2)
            : null;

    /// <summary>
    /// Null when the hero or gear config is missing or no row matches, so callers must allow for
    /// it.
    /// </summary>
    public static List<HeroGearInfo>? GetHeroGear(
        ConfigHeroRecord? hero,
        ConfigGear? gear,
        ItemRarity rarity,
        int stoneTier
    ) => hero is null ? null : OnePiecePerSlot(gear?.GetListGearByClass(hero._Classes, rarity), level: 5, stoneTier);

    /// <summary>Burning a starred piece returns half of the points spent on it, as gold and as enhance tokens.</summary>
    public static GiftPack GetResourceBurnGear(ItemInstance gear)
    {
        var refund = new GiftPack();
        var stars = PFGear.GetStar(gear);
        if (stars < 1)
            return refund;

        // Each star's points are halved and rounded down on their own before summing: needs of 25
        // and 35 give 12 + 17 = 29, not 30.
        var points =
            Enumerable.Range(1, stars).Sum(star => PointsForStar(star) / 2) + PFGear.GetEnhancementPoint(gear) / 2;
        refund.IncGold(points * ConfigTables.ConfigSingleValue.GetIntValue("COST_ENHANCE_GEAR_GOLD", 10));

        // Epic tokens are taken first and common ones from the remainder. Were they worth 100 and
        // 10, 257 points would give 2 epic and 5 common, and the last 7 would count only towards
        // the gold.
        var (epicTokens, rest) = InTokens(points, EpicToken);
        var (commonTokens, _) = InTokens(rest, CommonToken);
        if (commonTokens > 0)
            refund.AddItem(CommonToken, commonTokens);
        if (epicTokens > 0)
            refund.AddItem(EpicToken, epicTokens);
        return refund;
    }

    static int PointsForStar(int star) =>
        ConfigTables.ConfigGearEnhance.GetConfigByRarityAndStar((int)ItemRarity.Ultimate, star)?.needEPoint ?? 0;

    /// <summary>
    /// A token without a positive worth yields none and leaves all points for the next one, which
    /// also avoids dividing by zero.
    /// </summary>
    static (int tokens, int rest) InTokens(int points, string token) =>
        PackedCell.IntOrZero(ConfigTables.ConfigMiscItem.GetConfigByCatalog(token)?.customData) is > 0 and var worth
            ? Math.DivRem(points, worth)
            : (0, points);

    static string StoneSuffix(EClass wearer) =>
        wearer switch
        {
            EClass.Assassin => "_A",
            EClass.Ranger => "_R",
            EClass.Knight => "_K",
            EClass.Mage => "_M",
            EClass.Supporter or EClass.Warrior => "_W",
            _ => "",
        };

    // Ids of one slot and rarity lie within a thousand of each other.
    static List<HeroGearInfo>? OnePiecePerSlot(List<ConfigGearRecord>? candidates, int level, int stoneTier)
    {
        if (!candidates.Available())
            return null;

        List<HeroGearInfo> chosen = [];
        foreach (var row in candidates)
        {
            // The first row of a slot wins, so candidate order decides the piece: after id 12000,
            // 12010 is skipped and 13000, exactly a thousand away, is kept.
            if (!chosen.Exists(piece => Math.Abs(piece.id - row.id) < 1000))
                chosen.Add(
                    new()
                    {
                        id = row.id,
                        rarity = (int)ItemRarity.Ultimate,
                        isRaceBonus = true,
                        lv = level,
                        tier = stoneTier,
                    }
                );
        }
        return chosen;
    }
}
