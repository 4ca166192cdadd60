namespace Ombrelis.Features.HeroManagement;

/// <summary>
/// Heroes in order of a few whole-number keys, each highest first, ties kept in the order given. Unlike ordering with
/// LINQ on number keys it needs no generic code over value types, which is compiled only at its first use.
/// </summary>
public static class HeroRanking
{
    /// <param name="keysOf">The keys of a hero, the first deciding first; every hero gives as many.</param>
    /// <param name="thenById">Breaks ties on the catalog id, the later one first, before the given order.</param>
    public static List<ItemInstance> Descending(
        IEnumerable<ItemInstance> heroes,
        Func<ItemInstance, int[]> keysOf,
        bool thenById = false
    )
    {
        List<Ranked> ranked = [];
        foreach (var hero in heroes)
            ranked.Add(new(hero, keysOf(hero), ranked.Count));
        ranked.Sort((a, b) => Compare(a, b, thenById));
        List<ItemInstance> sorted = new(ranked.Count);
        foreach (var entry in ranked)
            sorted.Add(entry.Hero);
        return sorted;
    }

    static int Compare(Ranked a, Ranked b, bool thenById)
    {
        for (var key = 0; key < a.Keys.Length; key++)
        {
            if (a.Keys[key] != b.Keys[key])
                return a.Keys[key] > b.Keys[key] ? -1 : 1;
        }
        var byId = thenById ? string.CompareOrdinal(b.Hero.ItemId, a.Hero.ItemId) : 0;
        return byId != 0 ? byId : a.Index - b.Index;
    }

    sealed record Ranked(ItemInstance Hero, int[] Keys, int Index);
}
