namespace Ombrelis.Config;

public static partial class PackedCell
{
    /// <summary>Two integers around a separator, such as a chapter and a node or a range of ranks.</summary>
    public static (int First, int Second) Pair(string cell, char separator) =>
        Texts(cell, separator) is [var first, var second, ..]
            ? (Int(first), Int(second))
            : throw new FormatException($"\"{cell}\" is not two numbers separated by '{separator}'.");

    public static T EnumOrDefault<T>(string name)
        where T : struct, Enum => Enum.TryParse<T>(name, out var value) ? value : default;

    /// <summary>The cell's JSON value; an empty cell gives an empty one.</summary>
    public static T FromJson<T>(string? cell)
        where T : new() => string.IsNullOrEmpty(cell) ? new() : Json.Read<T>(cell) ?? new();

    public static List<T> List<T>(string? cell) => FromJson<List<T>>(cell);

    public static Dictionary<int, T> Map<T>(string? cell) => FromJson<Dictionary<int, T>>(cell);

    public static List<CustomItemReward> Rewards(string? cell) => List<CustomItemReward>(cell);

    public static GiftPack Pack(string? cell) => ToPack(Rewards(cell));

    public static Dictionary<int, GiftPack> PacksByKey(string? cell) =>
        Map<List<CustomItemReward>>(cell).ToDictionary(entry => entry.Key, entry => ToPack(entry.Value));

    /// <summary>The two item columns as parallel arrays, each split whole, the ids trimmed; nothing unless both are filled.</summary>
    public static (string[] Ids, int[] Quantities) ItemArrays(string ids, string quantities) =>
        string.IsNullOrEmpty(ids) || string.IsNullOrEmpty(quantities)
            ? ([], [])
            : ([.. ids.Split(';', StringSplitOptions.TrimEntries)], [.. Ints(quantities)]);

    /// <summary>The same arrays, absent rather than empty unless both columns are filled.</summary>
    public static (string[]? Ids, int[]? Quantities) ItemArraysOrAbsent(string ids, string quantities) =>
        string.IsNullOrEmpty(ids) || string.IsNullOrEmpty(quantities) ? (null, null) : ItemArrays(ids, quantities);

    static GiftPack ToPack(List<CustomItemReward> rewards) =>
        GameShareUtils.ConvertCustomItemToGiftPack(rewards) ?? new();
}
