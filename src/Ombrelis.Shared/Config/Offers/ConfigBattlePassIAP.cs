namespace Share.Configs;

/// <summary>The store product of each battle pass, and what buying a level costs.</summary>
public sealed class ConfigBattlePassIAP : DVConfigDataTable<ConfigBattlePassIAPRecord>
{
    protected override void RebuildIndex()
    {
        RebuildIndexByField<string>(nameof(ConfigBattlePassIAPRecord.product));
        RebuildIndexByField<string>(nameof(ConfigBattlePassIAPRecord.alias));
    }

    public ConfigBattlePassIAPRecord? GetConfigByProduct(string product) =>
        GetRecordByIndex(nameof(ConfigBattlePassIAPRecord.product), product);

    public ConfigBattlePassIAPRecord? GetConfigByAlias(string alias) =>
        GetRecordByIndex(nameof(ConfigBattlePassIAPRecord.alias), alias);
}

public sealed class ConfigBattlePassIAPRecord
{
    public int id;
    public string product = "";
    public string alias = "";
    public string price = "";
    public string title = "";
    public string des = "";
    public int HEPerLevel;
    public int VipPointReward;
    public string icon = "";
}
