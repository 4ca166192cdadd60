/*
 * Serves packs by id or product id from two indexes, which each load rebuilds before it parses the
 * rows' rewards. Where rows share a key, the lookup gives the first in file order; no match gives
 * null.
 */
namespace Share.Configs;

/// <summary>A shop whose packs are each one store product with a list of rewards.</summary>
public abstract class ProductPackTable<TRecord> : DVConfigDataTable<TRecord>
    where TRecord : class, IProductPackRecord, new()
{
    const string IdColumn = "id";
    const string ProductColumn = "productId";

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(IdColumn);
        RebuildIndexByField<string>(ProductColumn);
        foreach (var row in Rows)
            row.InitItem();
    }

    public TRecord? GetConfigRecordById(int id) => GetRecordByIndex(IdColumn, id);

    public TRecord? GetConfigRecordByProductId(string productId) => GetRecordByIndex(ProductColumn, productId);

    public List<TRecord> GetListPack() => Records;
}
