/*
 * Holds the display data of store products, found through an index on productId or by a scan for
 * the numeric id.
 */
namespace Share.Configs;

/// <summary>How the products sold for money are shown.</summary>
public sealed class ConfigLimitOfferProduct : DVConfigDataTable<ConfigLimitOfferProductRecord>
{
    protected override void RebuildIndex() =>
        RebuildIndexByField<string>(nameof(ConfigLimitOfferProductRecord.productId));

    public ConfigLimitOfferProductRecord? GetConfigRecordByProductId(string productId) =>
        GetRecordByIndex(nameof(ConfigLimitOfferProductRecord.productId), productId);

    /// <summary>
    /// The id has no index, so this scans the rows and gives the first match, or null when there is
    /// none.
    /// </summary>
    public ConfigLimitOfferProductRecord? GetConfigRecordById(int id) => Records.Find(row => row.id == id);
}

public sealed class ConfigLimitOfferProductRecord
{
    public int id;
    public string productId = "";
    public string price = "";
    public string alias = "";
    public string displayName = "";
    public string description = "";
    public string buttonTitleLocalize = "";
    public int dayExpired;
}
