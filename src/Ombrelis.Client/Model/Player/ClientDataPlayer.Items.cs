/*
 * Tells which gear nobody wears, how many emblems are held and whether they pay for a signature
 * level. Emblems are found by fixed item ids, and one that is not held counts as 0.
 * HasResourceToLevelUpSignatureByHero checks the hero itself, then leaves the price to
 * HasResourceToLevelupSignature. These are questions only: nothing is spent here.
 */
namespace Ombrelis.Model;

public sealed partial class ClientDataPlayer
{
    /// <summary>
    /// Builds a new list on each call, so a caller may change the list without touching the
    /// inventory.
    /// </summary>
    public List<ItemInstance> GetFreeGears()
    {
        var worn = Data.KeyEquippedGear.GetALLEquippedGears();
        return
        [
            .. Inventory.FindFromItemClass(PFConstants.CLASS_GEAR).Where(gear => !worn.Contains(gear.ItemInstanceId)),
        ];
    }

    /// <summary>
    /// Gear without a config row compares as null and is left out.
    /// </summary>
    public List<ItemInstance> GetFreeGears(GearType type) =>
        GetFreeGears().FindAll(gear => GameConfigManager.configGear.GetGearByCatalogId(gear.ItemId)?.GearType == type);

    /// <summary>
    /// The id is built from the enum member's name, so renaming a member of ERace breaks the
    /// lookup. The invariant upper case keeps the id the same under any system language.
    /// </summary>
    public ItemInstance? GetEmblemByRace(ERace race) =>
        Inventory.FindFirst($"EMBLEM_{race.ToString().ToUpperInvariant()}");

    public ItemInstance? GetEmblemRegular() => Inventory.FindFirst("EMBLEM_REGULAR");

    public ItemInstance? GetEmblemSuper() => Inventory.FindFirst("EMBLEM_SUPER");

    public ItemInstance? GetChestEmblem() => Inventory.FindFirst("ITEM_EMBLEM");

    public int GetNumEmblemByRace(ERace race) => GetEmblemByRace(race)?.RemainingUses ?? 0;

    public int GetNumEmblemRegular() => GetEmblemRegular()?.RemainingUses ?? 0;

    public int GetNumEmblemSuper() => GetEmblemSuper()?.RemainingUses ?? 0;

    public int GetNumEmblemChest() => GetChestEmblem()?.RemainingUses ?? 0;

    /// <summary>
    /// The price asked for is that of the next level: a hero at signature level 4 is checked
    /// against level 5. The class comes first, so tier and signature are read from proper heroes
    /// alone.
    /// </summary>
    public bool HasResourceToLevelUpSignatureByHero(ItemInstance hero) =>
        hero.ItemClass == PFConstants.CLASS_HERO
        && MyInventory.RowOf(hero) is { GetHeroRarity: not ItemRarity.Common } row
        && GameFormula.IsHeroCanUnlockSignature((ItemRarity)PFHero.GetTier(hero), PFHero.GetDivision(hero))
        && HasResourceToLevelupSignature(PFHero.GetSignatureLevel(hero) + 1, row._Race);

    /// <summary>An unopened emblem chest counts as an emblem of any race.</summary>
    public bool HasResourceToLevelupSignature(int level, ERace race) =>
        GameConfigManager.ConfigSignatureEnhance.GetConfigByLevel(level) switch
        {
            null => false,
            { regular: > 0 } price => GetNumEmblemRegular() >= price.regular,
            { super: > 0 } price => GetNumEmblemSuper() >= price.super,
            var price => race != ERace.None && GetNumEmblemChest() + GetNumEmblemByRace(race) >= price.mighty,
        };
}
