namespace Share.Configs;

/// <summary>
/// The special fragment offer: shards of the hero the player has chosen, with summon scrolls, as a daily set or a
/// complete set. Which product sells a hero's set, what it holds and how long a complete set waits are read from here
/// by the panel that shows it and by the server that delivers it.
/// </summary>
public static class SpecialFragmentSets
{
    public const string Daily = ".specialoffer5";
    public const string Complete = ".specialoffer20";
    public const string CompleteRare = ".specialoffer30";
    public const string CompleteAwakened = ".specialoffer35";

    /// <summary>The VIP experience of an awakened hero's complete set, whatever its row says.</summary>
    public const int AwakenedCompleteVip = 2330;

    static readonly string[] Suffixes = [Daily, Complete, CompleteRare, CompleteAwakened];

    public static bool IsFragmentSet(ConfigIAPPackRecord row) =>
        Array.Exists(Suffixes, suffix => row.productId == AppInfo.Identifier + suffix);

    public static bool IsComplete(ConfigIAPPackRecord row) => row.productId != AppInfo.Identifier + Daily;

    /// <summary>A hero of race God or Demon.</summary>
    public static bool IsRare(ConfigHeroRecord hero) => hero._Race is ERace.God or ERace.Demon;

    public static bool IsAwakened(ConfigHeroRecord hero) => hero.isAwakenHero == 1;

    public static string ProductOf(ConfigHeroRecord hero, bool complete) =>
        AppInfo.Identifier
        + (
            !complete ? Daily
            : IsAwakened(hero) ? CompleteAwakened
            : IsRare(hero) ? CompleteRare
            : Complete
        );

    /// <summary>The days before another complete set of the hero can be bought.</summary>
    public static int WaitDays(ConfigHeroRecord hero) =>
        IsAwakened(hero) ? 7
        : IsRare(hero) ? 6
        : 4;

    /// <summary>The shards and scrolls of a set for the hero, with the set's VIP experience.</summary>
    public static GiftPack Goods(ConfigHeroRecord hero, bool complete, ConfigIAPPackRecord row)
    {
        var (shards, scrolls) = (complete, IsAwakened(hero), IsRare(hero)) switch
        {
            (false, true, _) => (8, 0),
            (false, false, true) => (10, 6),
            (false, false, false) => (15, 10),
            (true, true, _) => (60, 0),
            (true, false, _) => (60, 50),
        };
        GiftPack goods = new();
        goods.AddItem(hero.catalogId.Replace("hero", "shard", StringComparison.Ordinal), shards);
        if (scrolls > 0)
            goods.AddItem(IsRare(hero) ? "GRAND_SCROLL" : "HERO_SCROLL_SPECIAL", scrolls);
        goods.IncVipExp(complete && IsAwakened(hero) ? AwakenedCompleteVip : row.vipPoint);
        return goods;
    }
}
