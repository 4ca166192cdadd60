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
        if (ItemGrid.MakeItemDetails(one).FirstOrDefault() is not { } detail)
            return null;
        // The wheel frames every prize alike, whatever its rarity.
        detail.itemRarity = ItemRarity.Common;
        return detail;
    }

    /// <summary>The turning glow behind a cell that an offer singles out, grown by its scale past the cell's edges.</summary>
    public static SceneObject HeroEffect(ItemDetailsComp cell, float scale = 1f)
    {
        var glow = Skin.Rays().Size(150f).At(Anchor.Center).PassThrough().Build(cell.SceneObject);
        glow.SetAsFirstSibling();
        glow.Transform.LocalScale = new(scale, scale, 1f);
        return glow;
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

    /// <summary>
    /// Walks a custom offer's prizes into its cells: the gems in the fixed cell, the VIP points unseen, every other
    /// prize or empty slot in the next cell of the row (copies of the first when there are too few), the rest hidden.
    /// A bought-out offer locks its cells; otherwise a tap opens the choice, or without one the cell's tooltip.
    /// </summary>
    public static void LoadCustom(
        SceneObject itemContent,
        ItemDetailsComp gemCell,
        IEnumerable<CustomItemReward> prizes,
        bool locked,
        Action? onSlot
    )
    {
        gemCell.SceneObject.SetActive(false);
        var cells = itemContent.Children;
        var index = 0;
        foreach (var prize in prizes)
        {
            if (prize.itemId == "vipExp")
                continue;
            if (prize.itemId == "GE")
            {
                gemCell.SceneObject.SetActive(true);
                gemCell.SetupItem(ItemGrid.MakeItemDetail(prize.itemId, prize.quantity, true, ItemRarity.Common));
                Lock(gemCell, locked);
                continue;
            }
            var row =
                index < cells.Count ? cells[index] : DVGameObjectUtils.LoadGameObject(itemContent, cells[0], true)!;
            // A cell adds its own tap when it first wakes, which must be before that is replaced.
            row.SetActive(true);
            var cell = row.GetComponent<ItemDetailsComp>()!;
            cell.IsEmpty = string.IsNullOrEmpty(prize.itemId);
            if (!cell.IsEmpty)
                cell.SetupItem(ItemGrid.MakeItemDetail(prize.itemId, prize.quantity, true, ItemRarity.Common));
            Lock(cell, locked);
            cell.button.Clicked.Set(locked ? static () => { } : onSlot ?? cell.tooltip.OnClick);
            index++;
        }
        for (; index < cells.Count; index++)
            cells[index].SetActive(false);
    }

    static void Lock(ItemDetailsComp cell, bool locked)
    {
        if (locked)
            cell.SetLocked();
        else
            cell.SetFree();
    }

    /// <summary>
    /// The choice-table rows of the picks, slot by slot, or null (and a logged error) when a slot is empty or a pick
    /// is none of the rows its slot may take.
    /// </summary>
    public static List<int>? RowsOf(List<CustomItemReward> picks, Func<CustomItemReward, int, int?> rowOf)
    {
        List<int> ids = [];
        foreach (var (pick, slot) in picks.Select((pick, index) => (pick, index + 1)))
        {
            if (string.IsNullOrEmpty(pick.itemId))
            {
                Log.Error("had slot empty item");
                return null;
            }
            if (rowOf(pick, slot) is not { } id)
            {
                Log.Error("itemId " + pick.itemId + " not found in Config");
                return null;
            }
            ids.Add(id);
        }
        return ids;
    }

    /// <summary>
    /// Whether a pack of picked prizes may go to its purchase: one is left and every prize is chosen. A pack sold out
    /// says so, and one with a prize still to choose opens the choice.
    /// </summary>
    public static bool ReadyToBuy(int left, bool allChosen, Action choose)
    {
        if (left < 1)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CUSTOM_PACK_OFFER_LIMITED"));
            return false;
        }
        if (!allChosen)
        {
            choose();
            return false;
        }
        return true;
    }

    /// <summary>Shows a special bundle of picked prizes before its buy, which <paramref name="onBuy"/> goes on with.</summary>
    public static void Review(
        string productId,
        int pack,
        GiftPack reward,
        bool eventOffer,
        Action<string, int, bool> onBuy
    ) =>
        UIManager.ShowDialog(
            UIDialogName.PopupReviewPurchase,
            new PopupReviewPurchase.Param
            {
                Title = Localization.Get("UI_SPECIAL_BUNDLE"),
                ProductId = productId,
                MerchentItemId = pack,
                Reward = reward,
                IsActiveEventOffer = eventOffer,
                OnBuyAction = onBuy,
            }
        );
}
