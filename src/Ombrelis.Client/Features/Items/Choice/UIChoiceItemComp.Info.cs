/*
 * Chooses the dialog for a tapped entry from the text of itemChoiceId and hands it the fields that
 * the load methods filled, so a cell must be loaded before it can be tapped. A choice chest inside
 * a chest opens no second dialog: its contents are loaded into the PopupChoiceItem that is already
 * on screen.
 */
namespace Ombrelis.Features.Items;

public sealed partial class UIChoiceItemComp
{
    /// <summary>Tells about the entry: gear and chests in their own dialogs, the rest in the item dialog.</summary>
    public void OnItemClickShowInfo()
    {
        // Tested before the chest rule, so a chest whose id contains "Gear" opens the gear dialog.
        if (itemChoiceId.Contains("Gear"))
            UIManager.ShowDialog(
                UIDialogName.PopupGearInfo,
                new PopupGearInfo.Param
                {
                    type = PopupGearInfo.Type.Info,
                    gear = new() { ItemId = itemChoiceId },
                    fromShop = true,
                    storeType = StoreType.NONE,
                    viewGearStone = gearStone,
                }
            );
        else if (GameUtils.IsItemIdChoiceChest(itemChoiceId))
            ShowInnerChest();
        else
            UIManager.ShowDialog(
                UIDialogName.PopupItemInfo,
                new PopupItemInfo.Param
                {
                    itemConsumableType = _itemConsuambleType,
                    itemRewardType = _itemRewardType,
                    action = PopupItemInfo.Action.NONE,
                    shopType = StoreType.NONE,
                    itemSprite = img_item.Sprite,
                    sigilRace = raceSigil,
                    directItemId = itemChoiceId,
                }
            );
    }

    void ShowInnerChest()
    {
        // A chest that the catalogue lacks has no contents to list, so the tap does nothing.
        if (PFCatalog.FindCatalogItem(itemChoiceId) is not { } chest)
            return;
        // This also returns when there is no dialog manager, since the null passes through to the
        // pattern.
        if (
            UIDialogManager.Instance.OrNull()?.GetDialogShownByDialogName(UIDialogName.PopupChoiceItem) is not { } shown
        )
            return;
        // Type.Info replaces the mode that the dialog was in.
        shown.Reload(
            new PopupChoiceItem.Param
            {
                type = PopupChoiceItem.Type.Info,
                itemId = itemChoiceId,
                giftPack = GameShareUtils.ConvertCatalogContainerToGiftPack(chest),
            }
        );
    }
}
