namespace Ombrelis.Core;

/// <summary>Shuffling of maps.</summary>
public static class DictionaryExtensions
{
    /// <summary>A new map that enumerates the same entries in random order.</summary>
    public static Dictionary<TKey, T> Shuffle<TKey, T>(this IDictionary<TKey, T> source)
        where TKey : notnull
    {
        var random = new Random();
        return new(
            source.Select(entry => (entry, draw: random.Next())).OrderBy(pair => pair.draw).Select(pair => pair.entry)
        );
    }
}
