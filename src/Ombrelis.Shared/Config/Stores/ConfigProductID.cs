/*
 * Finds a store product's price row through an index on productId.
 */
namespace Share.Configs;

/// <summary>The price text of each store product.</summary>
public sealed class ConfigProductID : DVConfigDataTable<ConfigProductIDRecord>
{
    protected override void RebuildIndex() => RebuildIndexByField<string>(nameof(ConfigProductIDRecord.productId));

    /// <summary>
    /// Reads the index that RebuildIndex makes, so both must name the same field.
    /// </summary>
    public ConfigProductIDRecord? GetConfigRecordByProductId(string productId) =>
        GetRecordByIndex(nameof(ConfigProductIDRecord.productId), productId);
}

public sealed class ConfigProductIDRecord
{
    public string productId = "";
    public string price = "";
}
