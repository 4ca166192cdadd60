using System.Globalization;

namespace Ombrelis.Config;

/// <summary>Reads the cells that hold several values. A piece that is not a number throws; an empty cell is empty.</summary>
public static partial class PackedCell
{
    public static int Int(string piece) => int.Parse(piece, CultureInfo.InvariantCulture);

    public static float Float(string piece) => float.Parse(piece, CultureInfo.InvariantCulture);

    /// <summary>Only a member's own name, spelt exactly: no number, no list, no padding, no other letter case.</summary>
    public static T MemberName<T>(string? name)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name)
            ? Enum.Parse<T>(name!)
            : throw new FormatException($"'{name}' names no {typeof(T).Name}");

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

    /// <summary>For the cells where a piece that is not a number counts as 0.</summary>
    public static int IntOrZero(string? piece) =>
        int.TryParse(piece, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Enumeration members separated by ";". A piece that names none throws with the given message.</summary>
    public static T[] Members<T>(string cell, Func<string, string> error)
        where T : struct, Enum => Array.ConvertAll(cell.Split(';'), piece => Member<T>(piece, error));

    public static T Member<T>(string piece, Func<string, string> error)
        where T : struct, Enum => Enum.TryParse(piece, out T member) ? member : throw new FormatException(error(piece));

    /// <summary>Members by their own names separated by ";". A number or a padded name throws with the given message.</summary>
    public static T[] MemberNames<T>(string cell, Func<string, string> error)
        where T : struct, Enum =>
        Array.ConvertAll(cell.Split(';'), piece => Named<T>(piece) ?? throw new FormatException(error(piece)));

    /// <summary>The member spelt exactly as the piece: no number, no padding, no other letter case.</summary>
    public static T? Named<T>(string? piece)
        where T : struct, Enum => Enum.GetNames<T>().Contains(piece) ? Enum.Parse<T>(piece!) : null;

    /// <summary>A JSON object that must be there.</summary>
    public static T JsonObject<T>(string cell) =>
        Json.Read<T>(cell) ?? throw new FormatException($"An empty cell where a {typeof(T).Name} is needed.");

    /// <summary>Two small numbers as one key: a tier and a division, a rarity and a star.</summary>
    public static int Key(int first, int second) => first * 1000 + second;
}
