using System.Globalization;

namespace Ombrelis.Config;

/// <summary>Reads the cells that hold several values. A piece that is not a number throws; an empty cell is empty.</summary>
public static partial class PackedCell
{
    public static int Int(string piece) => int.Parse(piece, CultureInfo.InvariantCulture);

    public static float Float(string piece) => float.Parse(piece, CultureInfo.InvariantCulture);

    public static List<string> Texts(string? cell, char separator = ';') =>
        string.IsNullOrEmpty(cell) ? [] : [.. cell.Split(separator)];

    public static List<int> Ints(string? cell, char separator = ';') => Texts(cell, separator).ConvertAll(Int);

    public static List<float> Floats(string? cell, char separator = ';') => Texts(cell, separator).ConvertAll(Float);

    /// <summary>Pairs a column of item ids with a column of quantities by position. Nothing when either is empty.</summary>
    public static IEnumerable<(string Id, int Quantity)> Items(string? ids, string? quantities)
    {
        if (string.IsNullOrEmpty(ids) || string.IsNullOrEmpty(quantities))
            return [];
        var amounts = quantities.Split(';');
        return ids.Split(';').Select((id, i) => (id.Trim(), Int(amounts[i])));
    }

    /// <summary>Two small numbers as one key: a tier and a division, a rarity and a star.</summary>
    public static int Key(int first, int second) => first * 1000 + second;
}
