/*
 * Poses the dialogs in which a player picks a reward: one from a chest, amounts spread over
 * several, a hero card, and a store purchase. Each shot describes its case in Sample, and
 * ItemDialogShot supplies the sign-in and the menu behind it. Two of them go on in Pose, where
 * they fetch the open dialog and call its cells' click handlers by index, so they depend on the
 * order of the cells.
 */
namespace Ombrelis.Dev.Screens;

/// <summary>A choice chest from the bag, to pick one reward of.</summary>
sealed class ChoiceChestShot() : ItemDialogShot(UIDialogName.PopupChoiceItem)
{
    /// <summary>
    /// Sample looks up ChoiceChestProvisions with PFCatalog.FindCatalogItem. Fill does not grant
    /// that chest, but it catalogues the chests of ConfigGiftBox, which is where the lookup gets
    /// its contents.
    /// </summary>
    public override void Prepare()
    {
        base.Prepare();
        BagSamples.Fill();
    }

    protected override object Sample =>
        new PopupChoiceItem.Param
        {
            type = PopupChoiceItem.Type.Consumable,
            itemId = "ChoiceChestProvisions-0",
            quantity = 1,
            giftPack = GameShareUtils.ConvertCatalogContainerToGiftPack(
                PFCatalog.FindCatalogItem("ChoiceChestProvisions")
            ),
        };
}

/// <summary>Pennant chests spread over the races.</summary>
sealed class ChoiceAmountShot() : ItemDialogShot(UIDialogName.PopupChoiceItem)
{
    protected override object Sample =>
        new PopupChoiceItem.Param
        {
            type = PopupChoiceItem.Type.ChoiceAmount,
            itemId = "ITEM_EMBLEM-3",
            quantity = 5,
        };

    /// <summary>
    /// Asks for three of the second cell and one of the seventh, which is 3 + 1 = 4 of the quantity
    /// of 5, so one stays unspent. The dialog must have at least seven cells, or cells[6] throws.
    /// </summary>
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var cells = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupChoiceItem)!
            .SceneObject.GetComponentsInChildren<UIChoiceItemComp>();
        cells[1].OnClickedChangeAmount(1);
        cells[1].OnClickedChangeAmount(1);
        cells[1].OnClickedChangeAmount(1);
        cells[6].OnClickedChangeAmount(1);
        host.Wait(0.5f);
    }
}

/// <summary>An epic hero card, with the Human race picked.</summary>
sealed class ChoiceCardShot() : ItemDialogShot(UIDialogName.PopupChoiceCard)
{
    protected override object Sample => new PopupChoiceCard.Param { rarity = ItemRarity.Epic };

    /// <summary>
    /// The race is picked by position: index 3 is the fourth card component in the dialog, so
    /// reordering the cards changes which race is selected.
    /// </summary>
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupChoiceCard)!
            .SceneObject.GetComponentsInChildren<UIChoiceCardComp>()[3]
            .OnClickedSelect();
        host.Wait(0.5f);
    }
}

/// <summary>The pennant chest as the arena store sells it.</summary>
sealed class ChoicePurchaseShot() : ItemDialogShot(UIDialogName.PopupChoiceItem)
{
    protected override object Sample
    {
        // Builds a fresh pack on each read, with one emblem for each of the seven races, such as
        // EMBLEM_BEAST. The contents are written out here, so this shot needs no catalogue and no
        // Fill.
        get
        {
            GiftPack emblems = new();
            foreach (var race in (string[])["BEAST", "ELF", "GOBLIN", "HUMAN", "UNDEAD", "DEMON", "GOD"])
                emblems.AddItem($"EMBLEM_{race}", 1);
            return new PopupChoiceItem.Param
            {
                type = PopupChoiceItem.Type.Purchase,
                itemId = "ITEM_EMBLEM",
                giftPack = emblems,
                storeType = StoreType.ARENA,
                idxItemInStore = 2,
                price = 450,
                currencyType = CurrencyType.ARENA_COIN,
            };
        }
    }
}
