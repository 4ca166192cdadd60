/*
 * Adds race, engraving and skin to the progress that PFHeroProgress keeps. Race and rarity come
 * from the hero's config row and are not read from the item's custom data, which holds the rest.
 */
namespace Share.PlayFabShare.Models;

/// <summary>The custom data of an owned hero.</summary>
public abstract class PFHero : PFHeroProgress
{
    public const string KEY_ENGVARE = "eng";
    public const string KEY_SKIN = "skin";

    /// <summary>
    /// Uses the row's rarity as the floor: a stored tier of 2 on rarity 4 gives 4.
    /// </summary>
    public static int GetTier(ItemInstance instance) => GetTier(instance, HeroRows.Of(instance).GetHeroRarity);

    public static ERace GetRace(ItemInstance instance) => HeroRows.Of(instance)._Race;

    /// <summary>
    /// An id without a row in the skin table counts as no skin.
    /// </summary>
    public static bool IsHasSkin(ItemInstance? instance) =>
        GetSkinId(instance) is > 0 and var skinId && ConfigTables.configHeroSkin.GetConfigRecordById(skinId) != null;

    /// <summary>The JSON of the level of each engraving slot.</summary>
    public static string? GetEngrave(ItemInstance? instance) => GetString(instance, KEY_ENGVARE, null);

    public static Dictionary<int, int> GetEngraveLevels(ItemInstance? instance) =>
        Json.Read<Dictionary<int, int>>(GetEngrave(instance) ?? "") ?? [];

    public static void SetEngrave(ItemInstance instance, string? json) => SetString(instance, KEY_ENGVARE, json);

    /// <summary>0 for the hero's usual look.</summary>
    public static int GetSkinId(ItemInstance? instance) => GetInt(instance, KEY_SKIN, 0);

    public static void SetSkinId(ItemInstance instance, int skinId) =>
        SetAtLeast(instance, KEY_SKIN, skinId, 0, "SET HERO SKIN < 0, {0}");
}
