/*
 * Turns the player's heroes into the list that the hero page shows. HeroesSubTab.LoadHeroList
 * passes its candidates through Filtered and the result through Sorted. Both return new lists and
 * leave the one they were given untouched.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>How the hero list filters and orders the player's heroes.</summary>
public static class HeroListOrder
{
    /// <summary>Keeps the heroes whose first class, race and style match each filter that is not None.</summary>
    public static List<ItemInstance> Filtered(List<ItemInstance> heroes, EClass heroClass, ERace race, EStyle style) =>
        [
            .. heroes.Where(hero =>
                GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is var row
                && (heroClass == EClass.None || FirstOf(row?.Classes) == heroClass)
                && (race == ERace.None || FirstOf(row?.Races) == race)
                && (style == EStyle.None || FirstOf(row?.Styles) == style)
            ),
        ];

    /// <summary>Highest first; heroes alike on every key keep their order.</summary>
    public static List<ItemInstance> Sorted(ClientDataPlayer player, List<ItemInstance> heroes, bool byTier)
    {
        // One KeyOf call per hero serves all the sort keys below.
        var keyed = heroes.Select(hero => (hero, key: KeyOf(player, hero))).ToList();
        // A level 30 hero of tier 2 comes before a level 20 hero of tier 5 by level, and after it
        // by tier. Names also run backwards, from Z to A.
        var ordered = byTier
            ? keyed
                .OrderByDescending(entry => entry.key.Tier)
                .ThenByDescending(entry => entry.key.Division)
                .ThenByDescending(entry => entry.key.Level)
                .ThenByDescending(entry => entry.key.Name, StringComparer.CurrentCulture)
            : keyed
                .OrderByDescending(entry => entry.key.Level)
                .ThenByDescending(entry => entry.key.OwnLevel)
                .ThenByDescending(entry => entry.key.Tier)
                .ThenByDescending(entry => entry.key.Division)
                .ThenByDescending(entry => entry.key.Name, StringComparer.CurrentCulture);
        return [.. ordered.Select(entry => entry.hero)];
    }

    static (int Tier, int Division, int Level, int OwnLevel, string Name) KeyOf(
        ClientDataPlayer player,
        ItemInstance hero
    )
    {
        // A hero without a config row is given tier 0 and GetTier is not asked about it.
        var known = GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not null;
        return (
            known ? PFHero.GetTier(hero) : 0,
            PFHero.GetDivision(hero),
            player.GetLevelHero(hero),
            player.IsTrueLvlHero(hero),
            hero.DisplayName ?? ""
        );
    }

    /// <summary>
    /// A missing row or an empty list gives null, which equals no enum value, so such a hero passes
    /// only where the filter is None.
    /// </summary>
    static T? FirstOf<T>(IReadOnlyList<T>? values)
        where T : struct => values is [var first, ..] ? first : null;
}
