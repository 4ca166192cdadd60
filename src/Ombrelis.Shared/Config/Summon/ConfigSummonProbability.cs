namespace Share.Configs;

/// <summary>A list of items and their summon rates.</summary>
public sealed class ConfigSummonProbability : IdTable<ConfigSummonProbabilityRecord>
{
    public List<(string ItemId, float Rate)> ListItems => Records.ConvertAll(row => (row.itemId, row.rate));
}

public sealed class ConfigSummonProbabilityRecord
{
    public int id;
    public string itemId = "";
    public float rate;
}
