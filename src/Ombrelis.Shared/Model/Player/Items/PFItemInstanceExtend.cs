using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Share.PlayFabShare.Models;

/// <summary>Reads and writes an item's custom data. Each kind of item derives its own accessors.</summary>
public abstract class PFItemInstanceExtend
{
    public static int GetInt(ItemInstance? instance, string key, int defaultValue) =>
        int.TryParse(GetString(instance, key, null), CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(ItemInstance? instance, string key, string? defaultValue) =>
        instance?.CustomData?.GetValueOrDefault(key) ?? defaultValue;

    public static void SetInt(ItemInstance instance, string key, int value) =>
        SetString(instance, key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>An empty text is not stored, and leaves the old value in place.</summary>
    public static void SetString(ItemInstance instance, string key, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            (instance.CustomData ??= [])[key] = value;
    }

    public static int FindRemainQuantity(ItemInstance? instance) => instance == null ? 0 : instance.RemainingUses ?? 1;

    protected static void SetAtLeast(ItemInstance instance, string key, int value, int lowest, string refusal)
    {
        if (value < lowest)
            Debugger.WriteError(refusal, value);
        else
            SetInt(instance, key, value);
    }
}
