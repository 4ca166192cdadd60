namespace Ombrelis.Core;

/// <summary>Shuffling and cloning of lists.</summary>
public static class GenericExtension
{
    /// <summary>The shared generator of unseeded shuffles, made once for the process.</summary>
    public static readonly Random rng = new();

    /// <summary>Shuffles in place from the end, one draw for each element but the first.</summary>
    public static void ShuffleList<T>(this IList<T> list)
    {
        var n = list.Count;
        while (n > 1)
        {
            var k = rng.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    public static List<T> Clone<T>(this IEnumerable<T> collection)
        where T : ICloneable => [.. collection.Select(element => (T)element.Clone())];
}
