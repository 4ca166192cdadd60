/*
 * Indexes miscellaneous items by id and by catalogId, and turns each row's packed numbers into an
 * array during the same rebuild. A repeated catalogId makes that rebuild throw.
 */
namespace Share.Configs;

/// <summary>Miscellaneous catalogue items, such as enhancement tokens.</summary>
public sealed class ConfigMiscItem : DVConfigDataTable<ConfigMiscItemRecord>
{
    public Dictionary<string, ConfigMiscItemRecord> CatalogToRecord { get; } = [];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigMiscItemRecord.id));
        CatalogToRecord.Clear();
        foreach (var row in Rows)
        {
            row.Init();
            CatalogToRecord.Add(row.catalogId, row);
        }
    }

    public ConfigMiscItemRecord? GetConfigByCatalog(string catalogId) => CatalogToRecord.GetValueOrDefault(catalogId);
}

public sealed class ConfigMiscItemRecord
{
    public int id;
    public string catalogId = "";
    public string name = "";
    public string description = "";
    public string icon = "";
    public int priority;
    public string itemClazz = "";
    public string customData = "";

    /// <summary>The numbers that the item's handler interprets; there is at least one.</summary>
    public float[] CustomData { get; private set; } = [];

    /// <summary>
    /// Split gives at least one part even where the cell has no semicolon, which is why the array
    /// is not empty once this has run. A cell of "2;0.5" gives two elements.
    /// </summary>
    public void Init() => CustomData = Array.ConvertAll(customData.Split(';'), PackedCell.Float);
}
