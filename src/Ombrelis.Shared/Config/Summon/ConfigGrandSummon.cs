namespace Share.Configs;

/// <summary>The items of the grand summon, their drop rates and its prices.</summary>
public sealed class ConfigGrandSummon : IdTable<ConfigGrandSummonRecord>
{
    public const int PriceSummonByGem = 500;
    public const int PriceSummonPack10ByGem = 5000;

    public static List<(string ItemId, float DropRate)> ListItems =>
        ConfigTables.configGrandSummon.Records.ConvertAll(row => (row.itemId, row.dropRate));
}

public sealed class ConfigGrandSummonRecord
{
    public int id;
    public string itemId = "";
    public int quantity;
    public float dropRate;
}
