namespace Share.Configs;

/// <summary>The items of the grand summon, their drop rates and its prices.</summary>
public sealed class ConfigGrandSummon : IdTable<ConfigGrandSummonRecord>
{
    public const int PriceSummonByGem = 500;
    public const int PriceSummonPack10ByGem = 5000;

    /// <summary>The items and drop rates of the table rebuilt last, in file order.</summary>
    public static List<(string ItemId, float DropRate)> ListItems { get; } = [];

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        ListItems.Clear();
        ListItems.AddRange(Records.Select(row => (row.itemId, row.dropRate)));
    }
}

public sealed class ConfigGrandSummonRecord
{
    public int id;
    public string itemId = "";
    public int quantity;
    public float dropRate;
}
