namespace Ombrelis.Model;

/// <summary>Finds the row that stands for a piece of Ultimate gear once an enhance stone has raised it.</summary>
public static class UltimateGear
{
    /// <summary>Null for a tier outside 1 to 4.</summary>
    public static IGearRecord? Find(int tier, int id) =>
        tier switch
        {
            1 => ConfigTables.configGearUltimateTier1.GetGearByID(id),
            2 => ConfigTables.configGearUltimateTier2.GetGearByID(id),
            3 => ConfigTables.configGearUltimateTier3.GetGearByID(id),
            4 => ConfigTables.configGearUltimateTier4.GetGearByID(id),
            _ => null,
        };

    public static IGearRecord? Find(int tier, string catalogId) =>
        tier switch
        {
            1 => ConfigTables.configGearUltimateTier1.GetGearByCatalogId(catalogId),
            2 => ConfigTables.configGearUltimateTier2.GetGearByCatalogId(catalogId),
            3 => ConfigTables.configGearUltimateTier3.GetGearByCatalogId(catalogId),
            4 => ConfigTables.configGearUltimateTier4.GetGearByCatalogId(catalogId),
            _ => null,
        };

    internal static bool IsUltimate(this IGearRecord row) => row.rarity == (int)ItemRarity.Ultimate;

    /// <summary>The row's stats, with the bonuses that the tiers from 3 up give their wearer.</summary>
    internal static BaseAttribute StatsFor(this IGearRecord row, BaseAttribute wearer) =>
        row is IBonusGearRecord bound ? bound.ToBaseAttribute(includeBonus: true, wearer) : row.ToBaseAttribute();
}
