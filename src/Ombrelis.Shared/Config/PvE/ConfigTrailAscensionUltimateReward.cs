namespace Share.Configs;

/// <summary>The choice rewards of the trail ascension, which open as the campaign advances.</summary>
public sealed class ConfigTrailAscensionUltimateReward : IdTable<ConfigTrailAscensionUltimateRewardRecord>
{
    protected override void Prepare(ConfigTrailAscensionUltimateRewardRecord row) => row.Init();

    public List<ConfigTrailAscensionUltimateRewardRecord> GetConfigRewardUnlocked(int playerStage) =>
        Records.FindAll(row => row.unlockedAt <= playerStage);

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

public sealed class ConfigTrailAscensionUltimateRewardRecord
{
    public int id;
    public int unlockedAt;
    public string choiceRewards = "";

    public List<CustomItemReward> ListChoiceRewards { get; private set; } = [];

    public void Init() => ListChoiceRewards = PackedCell.Rewards(choiceRewards);
}
