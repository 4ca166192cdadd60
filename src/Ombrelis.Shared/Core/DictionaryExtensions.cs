namespace Ombrelis.Core;

/// <summary>Shuffling of maps.</summary>
public static class DictionaryExtensions
{
    /// <summary>A new map that enumerates the same entries in random order.</summary>
    public static Dictionary<TKey, T> Shuffle<TKey, T>(this IDictionary<TKey, T> source, Random? random = null)
        where TKey : notnull => new(source.GetRandomElements(source.Count, random));
}
