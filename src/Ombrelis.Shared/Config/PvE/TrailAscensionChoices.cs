namespace Share.Configs;

/// <summary>What a slot of the trail ascension's final chest offers, as the chest's list and the server both read it.</summary>
public static class TrailAscensionChoices
{
    /// <summary>
    /// The items a slot offers; "Epic Hero" stands for one of every Epic hero that can be summoned, but the gods and
    /// demons.
    /// </summary>
    public static List<CustomItemReward> ChoicesOf(ConfigTrailAscensionUltimateRewardRecord row) =>
        row.ListChoiceRewards is [{ itemId: EpicHero }, ..]
            ?
            [
                .. (ConfigTables.configHero.GetListRecordsByRarity(ItemRarity.Epic, onlyHeroAvailable: true) ?? [])
                    .Where(hero => hero._Race is not (ERace.God or ERace.Demon))
                    .Select(hero => new CustomItemReward { itemId = hero.catalogId, quantity = 1 }),
            ]
            : row.ListChoiceRewards;

    public const string EpicHero = "Epic Hero";
}
