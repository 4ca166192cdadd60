/*
 * Keeps three separate levels for a pet, one for each attribute that has a key. The named
 * accessors pass through GetLevel and SetLevel, which ask KeyOf for the custom data key. A further
 * attribute therefore needs a key and a case there, and its own place in GetTotalLevel and
 * GetBattlePetData.
 */
namespace Share.PlayFabShare.Models;

/// <summary>The custom data of a pet.</summary>
public abstract class PFPet : PFItemInstanceExtend
{
    public const string KEY_LEVEL_STR = "lv_str";
    public const string KEY_LEVEL_INT = "lv_int";
    public const string KEY_LEVEL_AGL = "lv_agl";

    public static int GetLevelStr(ItemInstance? instance) => GetLevel(EAttribute.Strength, instance);

    public static void SetLevelStr(ItemInstance instance, int newLevel) =>
        SetLevel(EAttribute.Strength, instance, newLevel);

    public static int GetLevelInt(ItemInstance? instance) => GetLevel(EAttribute.Inteligence, instance);

    public static void SetLevelInt(ItemInstance instance, int newLevel) =>
        SetLevel(EAttribute.Inteligence, instance, newLevel);

    public static int GetLevelAgl(ItemInstance? instance) => GetLevel(EAttribute.Agility, instance);

    public static void SetLevelAgl(ItemInstance instance, int newLevel) =>
        SetLevel(EAttribute.Agility, instance, newLevel);

    /// <summary>
    /// A level never set adds 0, so levels 3 and 5 with the third unset give 8.
    /// </summary>
    public static int GetTotalLevel(ItemInstance? instance) =>
        GetLevelStr(instance) + GetLevelInt(instance) + GetLevelAgl(instance);

    public static int GetLevel(EAttribute attribute, ItemInstance? instance) =>
        KeyOf(attribute) is { } key ? GetInt(instance, key, 0) : 0;

    /// <summary>
    /// The lowest level that can be stored is 1, so this cannot put a level back to 0. An attribute
    /// without a key is ignored silently.
    /// </summary>
    public static void SetLevel(EAttribute attribute, ItemInstance instance, int newLevel)
    {
        if (KeyOf(attribute) is { } key)
            SetAtLeast(instance, key, newLevel, 1, "SET PET LV <= 0, {0}");
    }

    /// <summary>
    /// A null item gives empty ids and zero levels, not null.
    /// </summary>
    public static BattlePetData GetBattlePetData(ItemInstance? instance) =>
        new()
        {
            id = instance?.ItemId ?? "",
            ins = instance?.ItemInstanceId ?? "",
            lv_str = GetLevelStr(instance),
            lv_int = GetLevelInt(instance),
            lv_agl = GetLevelAgl(instance),
        };

    static string? KeyOf(EAttribute attribute) =>
        attribute switch
        {
            EAttribute.Strength => KEY_LEVEL_STR,
            EAttribute.Inteligence => KEY_LEVEL_INT,
            EAttribute.Agility => KEY_LEVEL_AGL,
            _ => null,
        };
}
