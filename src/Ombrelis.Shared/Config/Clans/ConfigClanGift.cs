namespace Share.Configs;

/// <summary>The gift that buying a gem pack sends to the buyer's clan.</summary>
public sealed class ConfigClanGift : DVConfigDataTable<ConfigClanGiftRecord>
{
    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigClanGiftRecord.pack));

    public ConfigClanGiftRecord? GetConfigByPack(int pack) => GetRecordByIndex(nameof(ConfigClanGiftRecord.pack), pack);
}

public sealed class ConfigClanGiftRecord
{
    public int pack;
    public int gemReward;
    public int candidate;
    public string icon = "";
    public string tooltip = "";
}
