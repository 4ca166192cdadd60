/*
 * Keeps the number of units chosen from one material, between 0 and the total held. Refresh binds
 * the item and its dialog and starts from 0. A tap checks the limits, sets the count and then
 * calls the dialog's OnSelectMaterialChange, which works out points, gold and star from the cells.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>One material of the enhance dialog: a tap takes one more unit, the cross gives one back.</summary>
public sealed partial class EnhanceMaterialComp : View
{
    /// <summary>
    /// Must match MostSlots in PopupGearEnhance, which bounds auto select.
    /// </summary>
    const int MostSlots = 20;

    ItemInstance? _gear;
    int _totalQuantity;
    int _selectQuantity;
    PopupGearEnhance? _parent;

    public ItemInstance? Gear => _gear;
    public int TotalQuantity => _totalQuantity;
    public int SelectQuantity => _selectQuantity;
    public bool IsGear => _gear?.ItemClass == PFConstants.CLASS_GEAR;

    public void Refresh(ItemInstance item, PopupGearEnhance parent)
    {
        (_gear, _parent) = (item, parent);
        // An item without RemainingUses counts as a single unit.
        _totalQuantity = item.RemainingUses is { } uses ? (int)uses : 1;
        _selectQuantity = 0;
        if (IsGear)
        {
            gearComp.Show(item);
            token.SetActive(false);
        }
        else
        {
            gearComp.Hide();
            token.SetActive(true);
            token.SetupItem(ItemGrid.MakeItemDetail(item.ItemId, 0));
        }
        RenderQuantity();
    }

    /// <summary>
    /// Redraws the cell but does not tell the dialog, so the caller must run OnSelectMaterialChange
    /// afterwards.
    /// </summary>
    public void SetSelectQuantity(int quantity)
    {
        _selectQuantity = quantity;
        RenderQuantity();
    }

    public void RenderQuantity()
    {
        btnRemove.SetActive(_selectQuantity >= 1);
        selected.SetActive(_selectQuantity >= 1);
        // With 5 held, the text is "5" while none is chosen and "2/5" once two are.
        txtQuantity.Value = _selectQuantity < 1 ? $"{_totalQuantity}" : $"{_selectQuantity}/{_totalQuantity}";
    }

    public void OnIncreaseClick()
    {
        if (_parent is null)
            return;
        // The first match decides the message. The slot limit applies only to a cell's first unit:
        // with 20 cells in use another cell is refused, but a chosen one may still grow.
        string? refusal =
            _parent.ServerMaxStar ? "UI_ALREADY_MAXED_OUT"
            : _selectQuantity == _totalQuantity ? "UI_ALREADY_SELECTED"
            : _parent.IsMaxStar ? "UI_ENHANCEMENT_POINT_MAX"
            : _selectQuantity > 0 || _parent.CountSelectedSlot() < MostSlots ? null
            : "UI_ENHANCEMENT_ITEM_MAX_SLOT";
        if (refusal is not null)
        {
            UIManager.Instance.AddFloatingText(Localization.Get(refusal));
            return;
        }
        SetSelectQuantity(Math.Min(_selectQuantity + 1, _totalQuantity));
        _parent.OnSelectMaterialChange();
    }

    public void OnDecreaseClick()
    {
        if (_parent is null)
            return;
        if (_parent.ServerMaxStar)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_ALREADY_MAXED_OUT"));
            return;
        }
        SetSelectQuantity(Math.Max(_selectQuantity - 1, 0));
        _parent.OnSelectMaterialChange();
    }
}
