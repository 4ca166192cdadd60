namespace Ombrelis.Server.Features;

/// <summary>What the gear tables say of a piece in the bag.</summary>
static class GearRules
{
    public static ConfigGearRecord RowOf(ItemInstance gear) =>
        ConfigTables.configGear.GetGearByCatalogId(gear.ItemId) ?? throw new Refusal(THIS_IS_NOT_A_GEAR);

    /// <summary>The points that a star of this rarity needs, or null past the rarity's top.</summary>
    public static int? NeedOf(int rarity, int star) =>
        ConfigTables.ConfigGearEnhance.GetConfigByRarityAndStar(rarity, star)?.needEPoint;
}
