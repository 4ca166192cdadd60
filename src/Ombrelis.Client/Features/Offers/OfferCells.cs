namespace Ombrelis.Features.Offers;

/// <summary>The offers' item cells: a prize drawn as any reward draws it, and a cell left empty for a prize not chosen.</summary>
public static class OfferCells
{
    /// <summary>A prize as a pack shows it, so that chests and currencies look as they do in any reward.</summary>
    public static ItemGrid.ItemDetail? DetailOf(CustomItemReward prize)
    {
        if (string.IsNullOrEmpty(prize.itemId))
            return null;
        GiftPack one = new();
        one.AddCustomRewards([prize]);
        return ItemGrid.MakeItemDetails(one).FirstOrDefault();
    }

    /// <summary>Shows a prize in a cell, or leaves the cell empty for a prize not chosen yet.</summary>
    public static void Show(ItemDetailsComp cell, ItemGrid.ItemDetail? detail)
    {
        cell.IsEmpty = detail is null;
        if (detail is null)
            cell.ClearItem();
        else
            cell.SetupItem(detail);
    }
}
