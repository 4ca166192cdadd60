namespace Share.Configs;

/// <summary>A row that lists items in a pair of columns, ids in one and quantities in the other.</summary>
public abstract class ItemListRecord
{
    public string[] IdOfItems { get; private set; } = [];

    public int[] QuantityOfItems { get; private set; } = [];

    public IEnumerable<(string Id, int Quantity)> ListedItems() => IdOfItems.Zip(QuantityOfItems);

    protected void ParseItems(string ids, string quantities) =>
        (IdOfItems, QuantityOfItems) = PackedCell.ItemArrays(ids, quantities);
}
