/*
 * Looks up wish packs by id through the base table, and by product id with a scan that returns the
 * first match in file order or null.
 */
namespace Share.Configs;

/// <summary>The store packs of the wish box event.</summary>
public sealed class ConfigWishPack : IdTable<ConfigWishPackRecord>
{
    public ConfigWishPackRecord? GetConfigRecordByPack(int pack) => GetConfigById(pack);

    public ConfigWishPackRecord? GetConfigRecordByProductId(string productId) =>
        Records.Find(row => row.productId == productId);
}

public sealed class ConfigWishPackRecord
{
    public int id;
    public string productId = "";
    public int gem;
    public string price = "";
}
