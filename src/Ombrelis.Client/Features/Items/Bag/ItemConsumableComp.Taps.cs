/*
 * Decides which dialog a tap on a bag cell opens, using only the fields that the last setup call
 * stored. OnClickedShowPopupInfo sorts by kind and passes choice chests to OpenChoiceChest, runes
 * to OpenRune and whatever is left to the general item dialog filled by ItemInfo. Rune slots enter
 * through OnClickedShowBagRuneEquip, which must record the slot before the common path reads it.
 */
namespace Ombrelis.Features.Items;

public sealed partial class ItemConsumableComp
{
    /// <summary>
    /// Compared for equality with the part of the id before the first '-', so "ITEM_SIGIL-3"
    /// matches and a longer name does not.
    /// </summary>
    static readonly string[] AmountChests = ["ITEM_SIGIL", "ITEM_EMBLEM", "ITEM_CAKE_CHOICE_CHEST"];

    /// <summary>Opens the dialog of the cell's kind.</summary>
    public void OnClickedShowPopupInfo()
    {
        // The first matching kind wins, and the item dialog is the fallback. An artifact is
        // recognised by the name of its reward type, and that name is also the id it is looked up
        // by in the inventory.
        if (itemRewardType == ItemRewardType.GEAR)
            UIManager.ShowDialog(
                UIDialogName.PopupGearInfo,
                new PopupGearInfo.Param { type = PopupGearInfo.Type.Info, gear = gearInstance }
            );
        else if (itemConsumableType == ItemConsumableType.ITEM_CHOICE_CHEST)
            OpenChoiceChest();
        else if (itemRewardType.ToString() is var name && name.Contains("ZEUS") && !name.Contains("FRAGMENT"))
            UIManager.ShowDialog(
                UIDialogName.PopupArtifactInfo,
                new PopupArtifactInfo.Param
                {
                    ArtifactIntance = Player?.Inventory.FindFirst(name),
                    isShowFooter = false,
                }
            );
        else if (itemRewardType == ItemRewardType.RUNE_DIVINE)
            OpenRune(PopupBagRuneItem.param.slotIndex);
        else
            UIManager.ShowDialog(UIDialogName.PopupItemInfo, ItemInfo());
    }

    /// <summary>A cell explains itself through its own dialog, so a tooltip tap answers nothing.</summary>
    public void OnClickedShowTooltip() { }

    /// <summary>The tap of a rune slot: an empty one asks for a rune to put in it.</summary>
    public void OnClickedShowBagRuneEquip(int slotIndex)
    {
        // Handled here because OpenRune ignores SELECTLIST, so the common path would open nothing.
        if (actionItemRune == PopupRuneItemInfo.Action.SELECTLIST)
        {
            UIManager.ShowDialog(
                UIDialogName.PopupBagRuneItem,
                new PopupBagRuneItem.Param { slotIndex = slotIndex, isSelectRune = true }
            );
            return;
        }
        // The slot travels through the bag popup's static parameters, where OnClickedShowPopupInfo
        // picks it up for OpenRune.
        PopupBagRuneItem.param.slotIndex = slotIndex;
        OnClickedShowPopupInfo();
    }

    void OpenChoiceChest()
    {
        // The dialog is built from the pack, so without one the tap only logs an error.
        if (giftPack is null)
        {
            Log.Error("ITEM_CHOICE_CHEST with GiftPack Null");
            return;
        }
        // A null id becomes an empty text, which matches no amount chest and opens the Consumable
        // form.
        var chest = (ItemId ?? "").Split('-')[0].Trim();
        UIManager.ShowDialog(
            UIDialogName.PopupChoiceItem,
            new PopupChoiceItem.Param
            {
                type = AmountChests.Contains(chest)
                    ? PopupChoiceItem.Type.ChoiceAmount
                    : PopupChoiceItem.Type.Consumable,
                itemId = ItemId,
                quantity = amount,
                giftPack = giftPack,
            }
        );
    }

    /// <summary>
    /// Takes the values at the moment of the tap, including the picture now on the cell. sigilRace
    /// has meaning only beside RACE_SIGIL, as the other setups leave it untouched.
    /// </summary>
    PopupItemInfo.Param ItemInfo() =>
        new()
        {
            itemConsumableType = itemConsumableType,
            itemRewardType = itemRewardType,
            action = action,
            amountOwned = amount,
            itemSprite = iconReward.Sprite,
            time_length = time_length,
            directItemId = ItemId,
            sigilRace = sigilRace,
        };
}
