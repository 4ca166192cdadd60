namespace Share.Configs;

/// <summary>The items of the awaken summon and their drop rates.</summary>
public sealed class ConfigAwakenSummon : IdTable<ConfigAwakenSummonRecord>
{
    public static int heroAwakenId;

    /// <summary>Shared by both rate tables: it holds the items of the one loaded last, the doubled rates.</summary>
    public static List<(string ItemId, float DropRate)> ListItems { get; } = [];

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        ListItems.Clear();
        ListItems.AddRange(Records.Select(row => (row.itemId, row.dropRate)));
    }
}

public sealed class ConfigAwakenSummonRecord
{
    public int id;
    public string itemId = "";
    public int quantity;
    public float dropRate;
}
