namespace Ombrelis.Features.Equipment;

/// <summary>The stats of a piece as the gear screens show them: an Ultimate piece by its tier's table.</summary>
public static class GearStats
{
    public static BaseAttribute Of(ItemInstance gear, int tier, bool bonusIncluded = true)
    {
        var row = GameConfigManager.configGear.GetGearByCatalogId(gear.ItemId);
        if (row is null || row.rarity != (int)ItemRarity.Ultimate || tier is < 1 or > 4)
            return HeroHelper.FindGearAttributes(gear);
        return HeroHelper.FindGearUltimateTierAttribute(
                gear,
                tier,
                new(),
                bonusIncluded && tier >= GearComp.GEAR_TIER_3
            ) ?? HeroHelper.FindGearAttributes(gear);
    }

    public static BaseAttribute Of(ItemInstance gear) => Of(gear, PFGear.GetEnhanceStone(gear));

    /// <summary>
    /// A stat as the gear screens write it: the value itself, to a float's seven digits so that the noise of a product
    /// (0.78000003 for 30 % of 2.6) never shows; whole numbers bare, since seven digits would write large ones with an
    /// exponent.
    /// </summary>
    public static string Number(float value) =>
        value % 1f == 0f ? $"{(long)value}" : value.ToString("G7", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Defence, attack and health that a piece gives a hero, its race bonus included.</summary>
    public static (int defense, int attack, long health) Worth(ItemInstance? gear, ItemInstance? hero)
    {
        if (gear is null)
            return default;
        var stats = Of(gear);
        var bonus = hero is null ? null : HeroHelper.GetGearRaceBonus(hero, gear);
        return (
            stats.defense + (bonus?.defense ?? 0),
            stats.atkDamage + (bonus?.atkDamage ?? 0),
            stats.maxHP + (bonus?.maxHP ?? 0)
        );
    }

    /// <summary>The stone that lifts an Ultimate piece past its tier, by the family of its classes.</summary>
    public static ItemRewardType? StoneFor(ConfigGearRecord row, int tier) => GearStoneRules.EnhanceStoneFor(row, tier);
}
