using System.Globalization;

namespace Ombrelis.Engine;

/// <summary>The player's local settings. They are saved at the end of a frame that changed them.</summary>
public static class Preferences
{
    static PreferenceStore Store => World.Current.Get<PreferenceStore>();

    /// <summary>Reads the file and saves to it from now on. Until this is called, settings live in memory only.</summary>
    public static void Open(string path) => Store.Open(path);

    public static bool Has(string key) => Store[key] is not null;

    public static string GetString(string key, string fallback = "") => Store[key] ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        float.TryParse(Store[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>A switch is stored as the number 1 or 0.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void Set(string key, string value) => Store[key] = value;

    public static void Set(string key, int value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void Set(string key, float value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void Set(string key, bool value) => Set(key, value ? 1 : 0);

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    /// <summary>Saves now, for a value that must be on disk before the next step is taken.</summary>
    public static void Save() => Store.Save();
}
