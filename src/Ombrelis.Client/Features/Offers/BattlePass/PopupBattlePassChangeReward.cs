/*
 * Shown fills the grid with the pass type's choices, wires the cells to OnSelectItem and restores
 * the season's saved index. A tap changes only the local index and picture; nothing is sent until
 * OnClickedSave requests it with the alias and index. On success the dialog closes, then a message
 * tells listeners the item changed.
 */
namespace Ombrelis.Features.Offers;

/// <summary>The season's reward item, picked from the pass's choices and saved before its first reward is claimed.</summary>
public sealed partial class PopupBattlePassChangeReward : UIDialog
{
    public sealed class Param
    {
        public BattlePassType battlePassType;
    }

    BattlePassType _type;
    string alias = "HEROIC";
    int itemIndexSelected;

    public override void Shown()
    {
        base.Shown();
        _type = (Parameter as Param)?.battlePassType ?? BattlePassType.HEROIC;
        itemGrid.giftPack = ConfigBattlePass.GetGiftPackSelectItem(_type);
        itemGrid.ForEach(cell => cell.button?.Clicked.Set(() => OnSelectItem(cell)));
        alias = _type switch
        {
            BattlePassType.GLORIUS => "GLORIUS",
            BattlePassType.CRUSADE => "CRUSADE",
            _ => "HEROIC",
        };
        // Without a player or a season the index falls back to 0, the same as a saved 0.
        itemIndexSelected = SeasonOf(alias)?.itemSelect ?? 0;
        var chosen = ConfigBattlePass.GetItemIdSelected(_type, itemIndexSelected);
        // Nothing is marked for an empty id, but the cells are already wired, so the player can
        // still pick and save.
        if (chosen == "")
        {
            Log.Error("GetItemIdSelected empty");
            return;
        }
        Mark(chosen);
    }

    static BattlePass? SeasonOf(string alias) =>
        alias switch
        {
            "GLORIUS" => GameManager.PlayerMe?.Data.KeyBattlePass.glorius,
            "CRUSADE" => GameManager.PlayerMe?.Data.KeyBattlePass.crusade,
            _ => GameManager.PlayerMe?.Data.KeyBattlePass.heroic,
        };

    public void OnSelectItem(ItemDetailsComp cell)
    {
        if (cell.Item is not { } item)
            return;
        imgItemSelected.Sprite = item.sprite;
        // The save request carries an index, so the tapped item's id is looked up among the
        // choices of the same pass type.
        itemIndexSelected = ConfigBattlePass.GetItemIndexByItemId(_type, item.itemID);
    }

    /// <summary>The chosen item is drawn large.</summary>
    void Mark(string itemId)
    {
        if (itemGrid.listComps.Find(cell => cell.Item?.itemID == itemId)?.Item is { } item)
            imgItemSelected.Sprite = item.sprite;
    }

    /// <summary>The picture of the chosen item, for the tests.</summary>
    internal Sprite? ChosenPicture => imgItemSelected.Sprite;

    public void OnClickedSave() =>
        BattlePassView.RequestSelectItemPassRequest(
            alias,
            itemIndexSelected,
            (success, _) =>
            {
                // A refusal leaves the dialog open with the pick kept, so saving can be tried
                // again.
                if (!success)
                    return;
                CloseDialog();
                MessageBus.Send(MessageType.OnSelectItemBattlePassSuccess);
            }
        );
}
