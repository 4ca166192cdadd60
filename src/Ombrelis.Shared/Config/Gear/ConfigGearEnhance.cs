namespace Share.Configs;

/// <summary>The enhance points that each star of a piece of gear needs, and yields as material.</summary>
public sealed class ConfigGearEnhance : DVConfigDataTable<ConfigGearEnhanceRecord>
{
    readonly Dictionary<(int Rarity, int Star), ConfigGearEnhanceRecord> mapRecords = [];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigGearEnhanceRecord.id));
        mapRecords.Clear();
        foreach (var row in Rows)
            mapRecords.Add((row.rarity, row.star), row);
    }

    public ConfigGearEnhanceRecord? GetConfigByRarityAndStar(int rarity, int star) =>
        mapRecords.GetValueOrDefault((rarity, star));
}

public sealed class ConfigGearEnhanceRecord
{
    public int id;
    public int rarity;
    public int star;
    public int needEPoint;
    public int dividedEPoint;
}
