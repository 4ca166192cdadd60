namespace Ombrelis.Core;

/// <summary>Shuffling and cloning of lists.</summary>
public static class GenericExtension
{
    /// <summary>Shuffles in place. Whatever must repeat from a seed, as a battle must, passes its own generator.</summary>
    public static void ShuffleList<T>(this IList<T> list, Random? random = null)
    {
        random ??= Random.Shared;
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = random.Next(last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }

    public static List<T> Clone<T>(this IEnumerable<T> collection)
        where T : ICloneable => [.. collection.Select(element => (T)element.Clone())];
}
