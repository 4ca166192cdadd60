namespace Share.PlayFabShare.Models;

/// <summary>The custom data of a hero lent for a trial.</summary>
public abstract class PFHeroTrial : PFHeroProgress
{
    public const string KEY_GEAR_INFO = "g";

    /// <summary>The rarity, enhance stone and stars of all its gear, joined by underscores.</summary>
    public static string GetGearInfo(ItemInstance? instance) => GetString(instance, KEY_GEAR_INFO, "");

    public static (int rarity, int tier, int level)? GetGear(ItemInstance? instance) =>
        GetGearInfo(instance).Split('_') is [var rarity, var tier, var level, ..]
            ? (Part(rarity), Part(tier), Part(level))
            : null;

    // A part that is not a decimal number counts as 0.
    static int Part(string text) =>
        int.TryParse(
            text,
            System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture,
            out var value
        )
            ? value
            : 0;

    public static void SetGearInfo(ItemInstance instance, string? gearInfo)
    {
        if (string.IsNullOrEmpty(gearInfo))
            Debugger.WriteError("SET HERO TRIAL GEAR NULL");
        else
            SetString(instance, KEY_GEAR_INFO, gearInfo);
    }
}
