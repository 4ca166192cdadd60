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
        GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is { } row ? $"item_{row.prefab}" : null;

    /// <summary>
    /// The team, and while one of its heroes has reached a level it can never pass, the hero that will take its place:
    /// the strongest of a grade that can ascend, of a kind the team lacks. A player raises it alongside, until it is the
    /// stronger.
    /// </summary>
    public static List<ItemInstance> TeamAndSuccessor()
    {
        var team = Team();
        if (!team.Exists(IsCappedForGood))
            return team;
        var kinds = team.Select(hero => hero.ItemId).ToHashSet(StringComparer.Ordinal);
        var successor = Heroes()
            .Where(hero => !kinds.Contains(hero.ItemId) && Rarity(hero) > ItemRarity.Common)
            .OrderByDescending(Of)
            .ThenBy(hero => hero.ItemInstanceId, StringComparer.Ordinal)
            .FirstOrDefault();
        return successor is null ? team : [.. team, successor];
    }

    /// <summary>A Common hero never ascends, so its first level cap is its last.</summary>
    static bool IsCappedForGood(ItemInstance hero) =>
        Rarity(hero) == ItemRarity.Common
        && GameConfigManager.ConfigHeroLevelCap.GetConfigByHeroTierAndDivision(ItemRarity.Common, 0) is { } cap
        && PFHero.GetLevel(hero) >= cap.levelCap;

    static ItemRarity Rarity(ItemInstance hero) =>
        GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId)?.GetHeroRarity ?? ItemRarity.Common;
}
