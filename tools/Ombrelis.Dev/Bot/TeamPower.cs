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
}
