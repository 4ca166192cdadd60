/*
 * Indexes the gift box rows twice on each rebuild: by id through the base table, and by catalogId
 * in a dictionary of its own. The same pass unpacks each row's item cells, so rows reached through
 * the dictionary already have their arrays. Until a rebuild has run, a catalogue lookup finds
 * nothing.
 */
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
            // An empty catalogId stops the rebuild with an exception, and so does a repeated one
            // in the Add below.
            ArgumentException.ThrowIfNullOrEmpty(row.catalogId);
            CatalogToRecord.Add(row.catalogId, row);
        }
    }

    public ConfigGiftBoxRecord? GetConfigByCatalog(string catalogId) => CatalogToRecord.GetValueOrDefault(catalogId);
}

public sealed class ConfigGiftBoxRecord : IGiftRecord
{
    public int id;
    public string catalogId = "";
    public string title = "";
    public string description = "";
    public int gem;
    public int gold;
    public int accountExp;
    public int heroExp;
    public int heroEssence;
    public int vipPoint;
    public int arenaTicket;
    public int collectorToken;
    public string idOfItems = "";
    public string quantityOfItems = "";
    public int period;
    public string catalogClazz = "";
    public int clanCoin;

    public string[] IdOfItems { get; private set; } = [];
    public int[] QuantityOfItems { get; private set; } = [];

    /// <summary>
    /// Reads both text columns, so they must be filled first.
    /// </summary>
    public void Init() => (IdOfItems, QuantityOfItems) = PackedCell.ItemArrays(idOfItems, quantityOfItems);
}
