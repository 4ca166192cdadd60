namespace Share.Configs;

/// <summary>The clan coins given for burning gear of each tier.</summary>
public sealed class ConfigBurnGear : DVConfigDataTable<ConfigBurnGearRecord>
{
    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigBurnGearRecord.tier));

    public ConfigBurnGearRecord? GetConfigByTier(int tier) => GetRecordByIndex(nameof(ConfigBurnGearRecord.tier), tier);
}

public sealed class ConfigBurnGearRecord
{
    public int tier;
    public int clanCoinNonRace;
    public int clanCoinRace;
}
