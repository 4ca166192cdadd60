/*
 * Turns an owned hero into the detail an item cell draws, and finds its table row, grade and name.
 * Show goes through DetailOf to the cell's SetupItem. Overloads without a grade take the hero's
 * present one from Grade; the others draw whatever grade they are given.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>Draws an owned hero in an item cell: its picture, the frame of its grade and its division marks.</summary>
public static class HeroCells
{
    public static ItemGrid.ItemDetail DetailOf(ItemInstance hero) => DetailOf(hero, Grade(hero));

    /// <summary>
    /// The picture and id come from the hero, but the frame and division come from the grade
    /// argument, so AscendSlot can show a target at the grade its material must have. The tier is
    /// cast directly, so its numbers must match ItemRarity.
    /// </summary>
    public static ItemGrid.ItemDetail DetailOf(ItemInstance hero, (int tier, int division) grade)
    {
        var row = GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId);
        return new()
        {
            sprite = SpriteResource.Instance.GetHeroSprite(row),
            isHeroItem = true,
            configHero = row,
            itemRarity = (ItemRarity)grade.tier,
            heroDivision = grade.division,
            itemID = hero.ItemId ?? "",
            num = 1,
        };
    }

    public static void Show(ItemDetailsComp cell, ItemInstance hero) => cell.SetupItem(DetailOf(hero));

    public static void Show(ItemDetailsComp cell, ItemInstance hero, (int tier, int division) grade) =>
        cell.SetupItem(DetailOf(hero, grade));

    /// <summary>No hero is of a tier below its rarity.</summary>
    public static (int tier, int division) Grade(ItemInstance hero) =>
        (
            PFHero.GetTier(
                hero,
                GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId)?.GetHeroRarity ?? ItemRarity.Common
            ),
            PFHero.GetDivision(hero)
        );

    public static ConfigHeroRecord? RowOf(ItemInstance? hero) =>
        hero is null ? null : GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId);

    /// <summary>
    /// The key uses the prefab in upper case: "knight" would look up ChessName/UI_HERO_KNIGHT.
    /// Without a row the name is empty.
    /// </summary>
    public static string NameOf(ConfigHeroRecord? row) =>
        row is null ? "" : Localization.Get($"ChessName/UI_HERO_{row.prefab.ToUpperInvariant()}");
}
