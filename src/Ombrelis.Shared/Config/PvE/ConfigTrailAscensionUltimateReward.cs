/*
 * Lists the choice rewards a player has unlocked by campaign stage. Prepare has each row parse its
 * packed cell into ListChoiceRewards, which is empty until then.
 */
namespace Share.Configs;

/// <summary>The choice rewards of the trail ascension, which open as the campaign advances.</summary>
public sealed class ConfigTrailAscensionUltimateReward : IdTable<ConfigTrailAscensionUltimateRewardRecord>
{
    protected override void Prepare(ConfigTrailAscensionUltimateRewardRecord row) => row.Init();

    /// <summary>
    /// The bound is inclusive: a row with unlockedAt 10 is returned from stage 10 on, together with
    /// all the lower ones.
    /// </summary>
    public List<ConfigTrailAscensionUltimateRewardRecord> GetConfigRewardUnlocked(int playerStage) =>
        Records.FindAll(row => row.unlockedAt <= playerStage);
}

public sealed class ConfigTrailAscensionUltimateRewardRecord
{
    public int id;
    public int unlockedAt;
    public string choiceRewards = "";

    public List<CustomItemReward> ListChoiceRewards { get; private set; } = [];

    public void Init() => ListChoiceRewards = PackedCell.Rewards(choiceRewards);
}
