namespace Ombrelis.Model;

/// <summary>
/// A hero's immortal runes: the runes bound to that very hero, found by the hero's name. The rune screens, the rune
/// skill and the growth packs' rune steps count them alike, on the client and on the server.
/// </summary>
public static class BoundRunes
{
    /// <summary>How many of the runes that the copy wears are bound to its hero.</summary>
    public static int WornBy(ItemInstance hero, KeyEquippedGear worn, Func<string, ItemInstance?> findRune) =>
        Count(hero.ItemId, worn.GetRunesEquippedByHero(hero.ItemInstanceId), findRune);

    /// <summary>
    /// How many runes of a rune map, among those the owner holds, are bound to the hero; 0 for a hero the tables lack.
    /// </summary>
    public static int Count(
        string heroCatalogId,
        Dictionary<int, string?[]>? runes,
        Func<string, ItemInstance?> findRune
    )
    {
        if (runes is not { Count: > 0 } || ConfigTables.configHero.GetConfigRecordByCatalogId(heroCatalogId) is null)
            return 0;
        var bound = BonusOf(heroCatalogId);
        return runes
            .Values.SelectMany(ids => ids ?? [])
            .Count(id => !string.IsNullOrEmpty(id) && findRune(id) is { } rune && IsBoundTo(bound, rune.CustomData));
    }

    /// <summary>The hero's own bonus row, by its catalogue id without the "hero_" prefix.</summary>
    public static ConfigRuneHeroBonusRecord? BonusOf(string heroCatalogId) =>
        ConfigTables.ConfigRuneHeroBonus.GetConfigByNameHero(
            heroCatalogId.Replace(RunePlanner.HeroPrefix, "", StringComparison.Ordinal)
        );

    /// <summary>A rune bound to a hero names that hero's bonus row in its "h"; 0, none or no row binds it to none.</summary>
    public static bool IsBoundTo(ConfigRuneHeroBonusRecord? bound, Dictionary<string, string>? rune) =>
        bound is not null && int.TryParse(rune?.GetValueOrDefault("h"), out var id) && id > 0 && id == bound.id;
}
