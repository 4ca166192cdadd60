namespace Share.Configs;

/// <summary>The items of the awaken summon and their drop rates.</summary>
public sealed class ConfigAwakenSummon : IdTable<ConfigAwakenSummonRecord>
{
    public List<(string ItemId, float DropRate)> ListItems => Records.ConvertAll(row => (row.itemId, row.dropRate));
}

public sealed class ConfigAwakenSummonRecord
{
    public int id;
    public string itemId = "";
    public int quantity;
    public float dropRate;
}
