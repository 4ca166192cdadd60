namespace Ombrelis.Dev.Bot;

/// <summary>The strength of the player's heroes, as the game reckons it.</summary>
static class TeamPower
{
    public static long Campaign() => BotPlayer.Me?.GetListHeroPowerRatingByGameMode(GameMode.CAMPAIGN) ?? 0;

    public static long Of(ItemInstance hero) => BotPlayer.Me is { } me ? HeroHelper.FindHeroStats(me, hero).power : 0;

    public static List<ItemInstance> Heroes() => BotPlayer.Me?.Inventory.GetListHeroesInstance() ?? [];

    /// <summary>The heroes of the campaign's team.</summary>
    public static List<ItemInstance> Team() =>
        [
            .. (BotPlayer.Me?.Data.KeyFormation.camp.l?.Values ?? (IEnumerable<string>)[])
                .Select(id => Heroes().Find(hero => hero.ItemInstanceId == id))
                .OfType<ItemInstance>(),
        ];

    /// <summary>The strongest heroes, one of each kind, as many as a team holds.</summary>
    public static List<ItemInstance> Strongest(int count) =>
        [
            .. Heroes()
                .OrderByDescending(Of)
                .ThenBy(hero => hero.ItemInstanceId, StringComparer.Ordinal)
                .DistinctBy(hero => hero.ItemId)
                .Take(count),
        ];

    /// <summary>The name of the hero's card in the lists.</summary>
    public static string? CardOf(ItemInstance hero) =>
        ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId) is { } row ? $"item_{row.prefab}" : null;

    /// <summary>
    /// The team, and while one of its heroes stands at the cap of its grade, the hero that will take its place: of a
    /// kind the team lacks, whose own cap lies above, the rarest and then the strongest. A player raises it alongside,
    /// until it is the stronger, rather than wait for the copies that would let the capped one ascend.
    /// </summary>
    public static List<ItemInstance> TeamAndSuccessor()
    {
        var team = Team();
        var capped = team.Where(IsCapped).Select(PFHero.GetLevel).DefaultIfEmpty(-1).Min();
        if (capped < 0)
            return team;
        var kinds = team.Select(hero => hero.ItemId).ToHashSet(StringComparer.Ordinal);
        var successor = Heroes()
            .Where(hero => !kinds.Contains(hero.ItemId) && Cap(hero) > capped)
            .OrderByDescending(Cap)
            .ThenByDescending(Of)
            .ThenBy(hero => hero.ItemInstanceId, StringComparer.Ordinal)
            .FirstOrDefault();
        return successor is null ? team : [.. team, successor];
    }

    /// <summary>The highest level the hero's grade allows; past it only an ascension raises it.</summary>
    public static int Cap(ItemInstance hero) =>
        ConfigTables
            .ConfigHeroLevelCap.GetConfigByHeroTierAndDivision(PFHero.GetTier(hero), PFHero.GetDivision(hero))
            ?.levelCap
        ?? 0;

    public static bool IsCapped(ItemInstance hero) => PFHero.GetLevel(hero) >= Cap(hero);

    /// <summary>The hero's rarity and grade, as the details name it: "Rare", "Epic+".</summary>
    public static string Grade(ItemInstance hero) =>
        $"{(ItemRarity)PFHero.GetTier(hero)}{new string('+', PFHero.GetDivision(hero))}";
}
