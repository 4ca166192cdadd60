namespace Share.Configs;

/// <summary>A shop whose packs are each one store product with a list of rewards.</summary>
public abstract class ProductPackTable<TRecord> : DVConfigDataTable<TRecord>
    where TRecord : ProductPackRecord, new()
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

public abstract class ProductPackRecord
{
    public List<CustomItemReward> GetItemRewards { get; private set; } = [];

    protected abstract string RewardsCell { get; }

    public void InitItem() => GetItemRewards = PackedCell.Rewards(RewardsCell);
}
