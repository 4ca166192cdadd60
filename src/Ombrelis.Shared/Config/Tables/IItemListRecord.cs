namespace Share.Configs;

/// <summary>A row that lists items in a pair of columns, ids in one and quantities in the other.</summary>
public interface IItemListRecord
{
    string[] IdOfItems { get; }

    int[] QuantityOfItems { get; }
}
