/*
 * Keeps a gear piece's stars, enhancement points, stone tier and bonuses as texts under short keys
 * in the item's custom data. Getters accept a null item and fall back to a default, while setters
 * need a real one and change only that object. CanStackMe reads through these getters, so a
 * changed default also changes which pieces count as untouched.
 */
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The custom data of a piece of gear.</summary>
public abstract class PFGear : PFItemInstanceExtend
{
    public const string KEY_STAR = "star";
    public const string KEY_ENHANCEMENT_POINT = "ep";
    public const string KEY_RACE_BONUS = "race";
    public const string KEY_HERO_BONUS = "hero";
    public const string KEY_ENHANCE_STONE = "stone";
    public const string KEY_BONUS_ATTRS = "bna";
    public const int DEFAULT_STAR = 0;
    public const int DEFAULT_EP = 0;

    const int HighestStone = 4;

    public static int GetStar(ItemInstance? instance) => GetInt(instance, KEY_STAR, DEFAULT_STAR);

    /// <summary>
    /// 0 is accepted; a negative number is logged and the stored stars stay as they were.
    /// </summary>
    public static void SetStar(ItemInstance instance, int newStar) =>
        SetAtLeast(instance, KEY_STAR, newStar, 0, "SET GEAR STAR <= 0, {0}");

    public static int GetEnhancementPoint(ItemInstance? instance) =>
        GetInt(instance, KEY_ENHANCEMENT_POINT, DEFAULT_EP);

    public static void SetEnhancementPoint(ItemInstance instance, int points) =>
        SetAtLeast(instance, KEY_ENHANCEMENT_POINT, points, 0, "SET GEAR ENHANCEMENT POINT <= 0, {0}");

    public static ERace GetRaceBonus(ItemInstance? instance) => (ERace)GetInt(instance, KEY_RACE_BONUS, 0);

    public static void SetRaceBonus(ItemInstance instance, ERace race) => SetInt(instance, KEY_RACE_BONUS, (int)race);

    public static string GetHeroBonus(ItemInstance? instance) => GetString(instance, KEY_HERO_BONUS, "");

    /// <summary>
    /// A null or empty id is skipped by SetString, so it does not clear an earlier hero bonus.
    /// </summary>
    public static void SetHeroBonus(ItemInstance instance, string? heroCatalogId) =>
        SetString(instance, KEY_HERO_BONUS, heroCatalogId);

    /// <summary>
    /// The cap works on reading only, so a stored tier of 6 comes back as 4 while 3 stays 3.
    /// </summary>
    public static int GetEnhanceStone(ItemInstance? instance) =>
        Math.Min(GetInt(instance, KEY_ENHANCE_STONE, 0), HighestStone);

    public static void SetEnhanceStone(ItemInstance instance, int newTier) =>
        SetAtLeast(instance, KEY_ENHANCE_STONE, newTier, 0, "SET GEAR TIER <= 0, {0}");

    /// <summary>
    /// JSON that fails to parse is logged and gives an empty dictionary, and so does a parsed null,
    /// so callers need no null check.
    /// </summary>
    public static Dictionary<string, float> GetGearAttrsBonus(ItemInstance? instance)
    {
        try
        {
            return Json.Read<Dictionary<string, float>>(GetString(instance, KEY_BONUS_ATTRS, "")) ?? [];
        }
        catch (JsonException exception)
        {
            Debugger.WriteError(exception.StackTrace ?? "");
            return [];
        }
    }

    public static void SetGearAttrsBonus(ItemInstance instance, Dictionary<string, float> attrs) =>
        SetString(instance, KEY_BONUS_ATTRS, Json.Write(attrs));

    /// <summary>Whether the piece is untouched, and so as good as any other of its item id.</summary>
    public static bool CanStackMe(ItemInstance instance) =>
        !instance.ItemId.Contains("_Ulti_")
        && GetEnhancementPoint(instance) == 0
        && GetStar(instance) == 0
        && GetRaceBonus(instance) == ERace.None
        && GetEnhanceStone(instance) == 0;
}
