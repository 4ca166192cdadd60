/*
 * Indexes the gem packs by productId and keeps a list of them in row order, both renewed by
 * RebuildIndex.
 */
namespace Share.Configs;

/// <summary>The store's gem packs.</summary>
public sealed class ConfigGemShop : DVConfigDataTable<ConfigGemShopRecord>
{
    readonly List<ConfigGemShopRecord> gemShopRecords = [];

    // From empty at each rebuild: a reload would otherwise list every pack twice.
    protected override void RebuildIndex()
    {
        RebuildIndexByField<string>(nameof(ConfigGemShopRecord.productId));
        gemShopRecords.Clear();
        gemShopRecords.AddRange(Rows);
    }

    /// <summary>
    /// Only productId is indexed, so an id is sought row by row; null if no row has it.
    /// </summary>
    public ConfigGemShopRecord? GetConfigRecordById(int id) => Records.Find(row => row.id == id);

    public ConfigGemShopRecord? GetConfigRecordByCatalog(string productId) =>
        GetRecordByIndex(nameof(ConfigGemShopRecord.productId), productId);

    /// <summary>
    /// The table's own list, not a copy: a rebuild changes what the caller holds, and a caller's
    /// change is seen by later readers.
    /// </summary>
    public List<ConfigGemShopRecord> GetGemShopRecords() => gemShopRecords;
}

public sealed class ConfigGemShopRecord
{
    public int id;
    public string productId = "";
    public string displayName = "";
    public string description = "";
    public string icon = "";
    public string price = "";
    public int gemReward;
    public int vipExp;
    public int discountPercent;
    public string discountPackRelated = "";
}
