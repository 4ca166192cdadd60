using System.Diagnostics.CodeAnalysis;

namespace Ombrelis.Core;

/// <summary>Small operations on arrays, lists, maps and texts that the whole game uses.</summary>
public static partial class ExtensionMethods
{
    /// <summary>True when the collection exists and is not empty.</summary>
    public static bool Available<T>([NotNullWhen(true)] this IReadOnlyCollection<T>? collection) =>
        collection is { Count: > 0 };

    public static bool Available<T>([NotNullWhen(true)] this IEnumerable<T>? sequence) =>
        sequence is not null && sequence.Any();

    public static bool Had<T>([NotNullWhen(true)] this IEnumerable<T>? iCollection) => iCollection.Available();

    /// <summary>A new array with the element appended.</summary>
    public static T[] Insert<T>(this T[] arr, T ele) => [.. arr, ele];

    /// <summary>A new array without the element at the index.</summary>
    public static T[] RemoveAt<T>(this T[] source, int index) =>
        [.. source.AsSpan(0, index), .. source.AsSpan(index + 1)];

    /// <summary>Slots holding the default value count as vacant, so the default value itself is never found.</summary>
    public static int IndexOf<T>(this T[]? arr, T ele) =>
        arr is null || EqualityComparer<T>.Default.Equals(ele, default) ? -1 : Array.IndexOf(arr, ele);

    public static bool Exist<T>(this T[] arr, Predicate<T> check) => Array.Exists(arr, check);

    public static void Swap<T>(this T[] array, int source, int target) =>
        (array[source], array[target]) = (array[target], array[source]);

    public static void Loop<T>(this T[,] arr, Action<T, int, int>? loopDo)
    {
        if (loopDo is null)
            return;
        for (var i = 0; i < arr.GetLength(0); i++)
        for (var j = 0; j < arr.GetLength(1); j++)
            loopDo(arr[i, j], i, j);
    }

    /// <summary>The elements of <paramref name="listCheck"/> that <paramref name="list"/> lacks.</summary>
    public static List<T> DontExsist<T>(this List<T>? list, List<T>? listCheck)
    {
        if (!listCheck.Available())
            return [];
        return list.Available() ? listCheck.FindAll(element => !list.Contains(element)) : listCheck;
    }

    /// <summary>Up to the count of elements in random order: each is keyed by a fresh unique id and the first by key are taken.</summary>
    public static List<T> GetRandomElements<T>(this IEnumerable<T> list, int elementsCount)
    {
        ArgumentNullException.ThrowIfNull(list);
        return [.. list.OrderBy(_ => Guid.NewGuid()).Take(Math.Max(elementsCount, 0))];
    }

    public static string ListToString(this List<int>? arr) =>
        arr switch
        {
            null => "NULL",
            [] => "empty",
            _ => $"[{string.Join(", ", arr)}]",
        };

    /// <summary>Appends to the list under the key, starting one where there is none.</summary>
    public static void TryAdd<TKey, T>(this IDictionary<TKey, List<T>>? dic, TKey key, T val)
    {
        if (dic is null)
            return;
        if (!dic.TryGetValue(key, out var list) || list is null)
            dic[key] = list = [];
        list.Add(val);
    }

    /// <summary>Stores the value under the key, replacing what was there. Call it by its class: on a map the runtime's own form, which keeps the earlier value, binds first.</summary>
    public static void TryAdd<TKey, T>(this Dictionary<TKey, T> dic, TKey key, T val)
        where TKey : notnull => dic[key] = val;

    public static TKey? GetKeyBasedOnValue<TKey, T>(this IDictionary<TKey, T>? dic, T val) =>
        dic is null ? default : dic.FirstOrDefault(entry => EqualityComparer<T>.Default.Equals(entry.Value, val)).Key;

    public static bool IsTrue(this IDictionary<string, string> dict, string key) =>
        dict.TryGetValue(key, out var text) && bool.TryParse(text, out var value) && value;

    public static bool IsTrue(this IDictionary<string, object> dict, string key) =>
        dict.TryGetValue(key, out var value) && (bool)value;

    /// <summary>Maps a value from one range to another, without clamping.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <summary>A copy that shares nothing with the source. Fields marked not serialised come back as defaults.</summary>
    public static T DeepCopy<T>(this T other) => (T)new GraphCopier().Copy(other)!;

    public static T CopyObject<T>(this object objSource) => (T)objSource.DeepCopy();
}
