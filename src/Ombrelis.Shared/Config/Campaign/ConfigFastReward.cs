namespace Share.Configs;

/// <summary>The price of a fast reward, by how many the player has already taken today.</summary>
public sealed class ConfigFastReward : DVConfigDataTable<ConfigFastRewardRecord>
{
    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigFastRewardRecord.id));

    public ConfigFastRewardRecord? GetConfigById(int id) => GetRecordByIndex(nameof(ConfigFastRewardRecord.id), id);
}

public sealed class ConfigFastRewardRecord
{
    public int id;
    public int consumeMinutes;
    public int gemPrice;
}
