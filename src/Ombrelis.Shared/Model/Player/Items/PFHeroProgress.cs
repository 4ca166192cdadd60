namespace Share.PlayFabShare.Models;

/// <summary>The custom data that owned and trial heroes have in common.</summary>
public abstract class PFHeroProgress : PFItemInstanceExtend
{
    public const string KEY_LEVEL = "lv";
    public const string KEY_TIER = "t";
    public const string KEY_DIVISION = "d";
    public const string KEY_SIGNATURE = "sig";

    public static int GetLevel(ItemInstance? instance) => GetInt(instance, KEY_LEVEL, 1);

    public static void SetLevel(ItemInstance instance, int newLevel) =>
        SetAtLeast(instance, KEY_LEVEL, newLevel, 1, "SET HERO LV <= 0, {0}");

    /// <summary>A hero's tier is never below its rarity, so one that has not ascended stores none.</summary>
    public static int GetTier(ItemInstance? instance, ItemRarity clampItemRarity) =>
        Math.Max(GetInt(instance, KEY_TIER, 0), (int)clampItemRarity);

    public static void SetTier(ItemInstance instance, int newTier) =>
        SetAtLeast(instance, KEY_TIER, newTier, 0, "SET HERO TIER < 0, {0}");

    public static int GetDivision(ItemInstance? instance) => GetInt(instance, KEY_DIVISION, 0);

    public static void SetDivision(ItemInstance instance, int newDivision) =>
        SetAtLeast(instance, KEY_DIVISION, newDivision, 0, "SET HERO DIVISION < 0, {0}");

    /// <summary>-1 until the signature is unlocked.</summary>
    public static int GetSignatureLevel(ItemInstance? instance) => GetInt(instance, KEY_SIGNATURE, -1);

    public static void SetSignature(ItemInstance instance, int newLevel) =>
        SetAtLeast(instance, KEY_SIGNATURE, newLevel, -1, "SET HERO SIGNATURE < -1, {0}");
}
