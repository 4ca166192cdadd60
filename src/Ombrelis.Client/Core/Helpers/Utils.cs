using System.Globalization;
using System.Net;

namespace Ombrelis.Core;

/// <summary>Small services that have nothing to do with the game's rules.</summary>
public static partial class Utils
{
    const string chars = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ1234567890";
    const long SmallestId = 1_000_000_000_000;

    // Seeded from the clock; what must repeat from a seed, as a battle must, shuffles with its own stream.
    static readonly Random rng = new();

    public static string RandomString(int length) => Random.Shared.GetString(chars, Math.Max(length, 0));

    /// <summary>A thirteen-digit id, such as a replay's.</summary>
    public static long RandomLong() => Random.Shared.NextInt64(SmallestId, 9 * SmallestId);

    /// <summary>Weights that add up to less than 1 leave the rest to <paramref name="defaultIndex"/>.</summary>
    public static int GetRandomValueIndex(IReadOnlyList<double> weights, int defaultIndex)
    {
        var (draw, sum) = (RandomStream.Rules.Value(), 0d);
        for (var index = 0; index < weights.Count; sum += weights[index++])
        {
            if (sum <= draw && draw <= sum + weights[index])
                return index;
        }
        return defaultIndex;
    }

    /// <summary>A draw from a range such as "5-10": whole and below the top for integers, in tenths for floats.</summary>
    public static T RandomMinMaxFromString<T>(string text, char delimiter)
        where T : struct, System.Numerics.INumber<T>
    {
        if (text.Split(delimiter) is not [var low, var high])
            return text == "0" ? T.Zero : Refuse("Invalid String");
        return (Read(low), Read(high)) switch
        {
            (float min, float max) => T.CreateChecked(Math.Round(RandomStream.Rules.Range(min, max), 1)),
            (int min, int max) => T.CreateChecked(RandomStream.Rules.Range(min, max)),
            _ => Refuse("Type Undefined"),
        };

        static T Read(string part) => T.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;

        static T Refuse(string why)
        {
            Log.Error(why);
            return T.Zero;
        }
    }

    /// <summary>Shuffles in place, from the last element down.</summary>
    public static TList Shuffle<TList, T>(TList list)
        where TList : IList<T>
    {
        for (var count = list.Count; count > 1; count--)
            Swap(list, rng.Next(count), count - 1);
        return list;
    }

    public static List<T> Shuffle<T>(List<T> list) => Shuffle<List<T>, T>(list);

    public static T[] Shuffle<T>(T[] array) => Shuffle<T[], T>(array);

    public static void Swap<T>(IList<T> list, int first, int second) =>
        (list[first], list[second]) = (list[second], list[first]);

    /// <summary>Drops whatever is missing or destroyed.</summary>
    public static List<T> CleanupList<T>(List<T> list)
    {
        list.RemoveAll(static entry => !entry.IsAlive());
        return list;
    }

    public static void CopyTo<T>(IEnumerable<T> source, List<T>? destination)
    {
        destination?.Clear();
        destination?.AddRange(source);
    }

    /// <summary>The value under the key; without one, 0 for the number kinds it knows.</summary>
    public static T TryGetOrDefault<T>(IReadOnlyDictionary<string, T> map, string key)
        where T : struct
    {
        if (map.TryGetValue(key, out var value))
            return value;
        if (typeof(T) != typeof(int) && typeof(T) != typeof(float))
            Log.Error("Type Undefined");
        return default;
    }

    public static T EnumParse<T>(string text)
        where T : struct, Enum => Enum.Parse<T>(text);

    /// <summary>The position, from 1, of a value among a map's rising values, or the last position tried for it.</summary>
    public static int BinarySearchIndex(IReadOnlyDictionary<string, int> map, int key)
    {
        int[] values = [.. map.Values];
        var (low, high, middle) = (0, values.Length - 1, 0);
        while (low <= high && values[middle = (low + high) / 2] != key)
            (low, high) = key < values[middle] ? (low, middle - 1) : (middle + 1, high);
        return middle + 1;
    }

    public static IPEndPoint CreateIPEndPoint(string endPoint)
    {
        if (endPoint.Split(':') is not [var host, var portText])
            throw new FormatException("Invalid endpoint format");
        if (!IPAddress.TryParse(host, out var address))
            throw new FormatException("Invalid ip-adress");
        return int.TryParse(portText, NumberStyles.None, CultureInfo.InvariantCulture, out var port)
            ? new(address, port)
            : throw new FormatException("Invalid port");
    }

    public static int FindLevel(int currentLevel, long exp, IReadOnlyList<int> cumulativeExp, int startLevel) =>
        GameShareUtils.FindLevel(currentLevel, exp, cumulativeExp, startLevel);
}
