namespace Share.Configs;

/// <summary>What the rows that list items share.</summary>
public static class ItemLists
{
    public static IEnumerable<(string Id, int Quantity)> ListedItems(this IItemListRecord row) =>
        row.IdOfItems.Zip(row.QuantityOfItems);
}
