namespace Share.Configs;

/// <summary>The fixed contents of the catalogue's gift boxes.</summary>
public sealed class ConfigGiftBox : DVConfigDataTable<ConfigGiftBoxRecord>
{
    public Dictionary<string, ConfigGiftBoxRecord> CatalogToRecord { get; } = [];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigGiftBoxRecord.id));
        CatalogToRecord.Clear();
        foreach (var row in Rows)
        {
            row.Init();
            ArgumentException.ThrowIfNullOrEmpty(row.catalogId);
            CatalogToRecord.Add(row.catalogId, row);
        }
    }

    public ConfigGiftBoxRecord? GetConfigByCatalog(string catalogId) => CatalogToRecord.GetValueOrDefault(catalogId);
}

public sealed class ConfigGiftBoxRecord : GiftRecord
{
    public int period;
    public string catalogClazz = "";
    public int clanCoin;
}
