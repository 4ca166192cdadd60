/*
 * Finds the skins and gear in the inventory and joins them with their config rows. Skin questions
 * start from Skins or SkinRows, which search again on each use. For gear, GetGearInstances turns
 * the worn instance ids into items, and Describe turns each item into the info of a gear, an
 * artifact or neither.
 */
namespace Ombrelis.Model;

public sealed partial class MyInventory
{
    IEnumerable<ItemInstance> Skins => FindFromItemClass(PFConstants.CLASS_SKIN);

    /// <summary>
    /// A skin without a config row drops out here, so the id lists can be shorter than the list of
    /// owned instances.
    /// </summary>
    IEnumerable<ConfigHeroSkinRecord> SkinRows => Skins.Select(SkinRowOf).OfType<ConfigHeroSkinRecord>();

    public List<ItemInstance> GetAllSkinInstanceOwned() => [.. Skins];

    /// <summary>
    /// Leaves out skins that have no instance id, which GetAllSkinInstanceOwned keeps.
    /// </summary>
    public List<ItemInstance> GetListSkinOffchain() => [.. Skins.Where(HasId)];

    /// <summary>Null rather than empty.</summary>
    public List<ItemInstance>? GetAllSkinInstanceOwnedByHero(int heroId) =>
        Skins.Where(skin => SkinRowOf(skin)?.heroId == heroId).ToList() is { Count: > 0 } skins ? skins : null;

    /// <summary>Begins with 0, the hero's usual look.</summary>
    public List<int> GetAllSkinIdOwnedByHero(int heroId) =>
        [0, .. SkinRows.Where(row => row.heroId == heroId).Select(row => row.id)];

    /// <summary>
    /// Holds one id per instance, so a skin owned twice appears twice, and the usual look 0 is not
    /// added.
    /// </summary>
    public List<int> GetAllOwnedSkinId() => [.. SkinRows.Select(row => row.id)];

    /// <summary>
    /// A missing key or hero gives 0, the same value that stands for the usual look.
    /// </summary>
    public int GetHeroSkinEquipped(KeyEquippedGear? key, ItemInstance? hero) =>
        key is null || hero is null ? 0 : HeroHelper.FindSkinId(this, key, hero);

    /// <summary>
    /// Worn ids that are no longer in the inventory are skipped, so the result can be shorter than
    /// the number of filled slots.
    /// </summary>
    public List<ItemInstance> GetGearInstances(EquippedGears? equippedGears) =>
        [.. (equippedGears?.Filled ?? []).Select(FindFromInstanceId).OfType<ItemInstance>()];

    /// <summary>Null for a hero who wears nothing.</summary>
    public List<HeroGearInfo>? GetHeroGearsEquipped(EquippedGears? equippedGears, ItemInstance? heroOwnedGear) =>
        equippedGears?.CountNumOfWearingGears() > 0
            ? [.. GetGearInstances(equippedGears).SelectMany(item => Describe(item, heroOwnedGear))]
            : null;

    public bool HasGearUltimate() =>
        FindFromItemClass(PFConstants.CLASS_GEAR).Any(gear => gear.ItemId.Contains("_Ulti_"));

    static ConfigHeroSkinRecord? SkinRowOf(ItemInstance skin) =>
        GameConfigManager.configHeroSkin.GetConfigByItemId(skin.ItemId);

    /// <summary>
    /// An item found in neither config yields nothing, which is why the caller flattens the results
    /// with SelectMany.
    /// </summary>
    static IEnumerable<HeroGearInfo> Describe(ItemInstance item, ItemInstance? wearer)
    {
        var stars = PFGear.GetStar(item);
        if (GameConfigManager.configGear.GetGearByCatalogId(item.ItemId) is { } gear)
        {
            yield return new()
            {
                id = gear.id,
                lv = stars,
                rarity = gear.rarity,
                isRaceBonus = HeroHelper.IsHeroBonusGear(wearer, item),
                tier = PFGear.GetEnhanceStone(item),
                itemInstance = item,
            };
        }
        // An artifact's info leaves rarity, tier and race bonus at their defaults.
        if (GameConfigManager.ConfigArtifact.GetArtifactByCatalogId(item.ItemId) is { } artifact)
            yield return new()
            {
                id = artifact.id,
                lv = stars,
                itemInstance = item,
            };
    }
}
