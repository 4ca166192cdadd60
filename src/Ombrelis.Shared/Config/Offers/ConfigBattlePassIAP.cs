namespace Share.Configs;

/// <summary>The store product of each battle pass, and what buying a level costs.</summary>
public sealed class ConfigBattlePassIAP : DVConfigDataTable<ConfigBattlePassIAPRecord>
{
    protected override void RebuildIndex()
    {
        RebuildIndexByField<string>(nameof(ConfigBattlePassIAPRecord.product));
        RebuildIndexByField<string>(nameof(ConfigBattlePassIAPRecord.alias));
    }

    // The colosseum's row prices its levels only: its pass is sold under a product of its own, so no empty product
    // finds it.
    public ConfigBattlePassIAPRecord? GetConfigByProduct(string product) =>
        product.Length == 0 ? null : GetRecordByIndex(nameof(ConfigBattlePassIAPRecord.product), product);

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
