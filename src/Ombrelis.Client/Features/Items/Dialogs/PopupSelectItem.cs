namespace Ombrelis.Features.Items;

/// <summary>Lets the player fill the slots of a bundle, each from its own list of candidates.</summary>
public sealed class PopupSelectItem : UIDialog
{
    Param param;
    int slotSelected;

    SceneObject slotContent = null!;
    SceneObject itemContent = null!;
    Text txtTitle = null!;
    Text txtButtonSelect = null!;
    Button btnSelect = null!;

    public bool IsAllSlotSelected => param.listSlot.TrueForAll(IsFilled);

    CustomItemReward Slot => param.listSlot[slotSelected - param.firstIndex];

    public override void Shown()
    {
        base.Shown();
        param = (Param)Parameter!;
        txtTitle.Term = param.title;
        Select(param.firstIndex);
    }

    public void OnClickedSelect()
    {
        if (!IsFilled(Slot))
            UIManager.Instance.AddFloatingText("UI_SELECT_ITEM_EMPTY");
        else if (IsAllSlotSelected)
            Confirm();
        else
            Select(param.firstIndex + (slotSelected - param.firstIndex + 1) % param.listSlot.Count);
    }

    protected override Node Layout() =>
        Skin.Dialog(
            out txtTitle,
            CloseDialog,
            Skin.Well(Skin.ItemCells().Bind(out slotContent)).Padding(30f),
            Skin.Paper(
                    Ui.Term("UI_SELECT_ITEM_CHOOSE", Lettering.PaperHeading),
                    Ui.Scroll(Skin.ItemCells().Padding(0f, 20f).Bind(out itemContent)).Height(520f)
                )
                .Gap(0f),
            Skin.Caption("UI_SELECT_ITEM_HOLD"),
            Skin.Button("btn_select", Plates.Gold, OnClickedSelect, Skin.Label(out txtButtonSelect)).Bind(out btnSelect)
        );

    static bool IsFilled(CustomItemReward slot) => !string.IsNullOrEmpty(slot.itemId);

    static void Explain(ItemDetailsComp cell) => cell.tooltip.OnClick();

    static void Fill<T>(SceneObject cells, IEnumerable<T>? items, Action<ItemDetailsComp, T> fill) =>
        GameLoadComponentUtils.Fill(
            items,
            cells,
            (child, item) =>
            {
                // A cell adds its own tap when it first wakes, which must be before that is replaced.
                child.SetActive(true);
                fill(child.GetComponent<ItemDetailsComp>()!, item);
            }
        );

    void Select(int slot)
    {
        slotSelected = slot;
        LoadSlots();
        Fill(itemContent, param.listItem.GetValueOrDefault(slot), LoadCandidate);
    }

    void LoadSlots()
    {
        Fill(
            slotContent,
            param.listSlot.Index(),
            (cell, slot) => LoadSlot(cell, slot.Item, param.firstIndex + slot.Index)
        );
        txtButtonSelect.Term = IsAllSlotSelected ? "UI_CONFIRM" : "UI_NEXT";
        btnSelect.SetImageMaterial(IsFilled(Slot));
    }

    void LoadSlot(ItemDetailsComp cell, CustomItemReward slot, int number)
    {
        cell.IsEmpty = !IsFilled(slot);
        if (IsFilled(slot))
            cell.SetupItem(ItemGrid.MakeItemDetail(slot.itemId, slot.quantity));
        cell.fxGO.SetActive(number == slotSelected);
        cell.button.Clicked.Set(() =>
        {
            if (number != slotSelected)
                Select(number);
        });
    }

    void LoadCandidate(ItemDetailsComp cell, CustomItemReward candidate)
    {
        cell.SetupItem(ItemGrid.MakeItemDetail(candidate.itemId, candidate.quantity));
        cell.isSelected = param.listSlot.Exists(slot =>
            slot.itemId == candidate.itemId && slot.quantity == candidate.quantity
        );
        cell.button.Clicked.Set(() => Choose(cell, candidate));
        cell.OnActionHoldItem -= Explain;
        cell.OnActionHoldItem += Explain;
    }

    void Choose(ItemDetailsComp chosen, CustomItemReward candidate)
    {
        (Slot.itemId, Slot.quantity) = (candidate.itemId, candidate.quantity);
        LoadSlots();
        itemContent.GetComponentsInChildren<ItemDetailsComp>().ForEach(cell => cell.isSelected = cell == chosen);
    }

    void Confirm()
    {
        param.OnSelectCompleted?.Invoke(
            param.listSlot.ConvertAll(slot => new CustomItemReward { itemId = slot.itemId, quantity = slot.quantity })
        );
        UIManager.HideDialog(dialogName);
    }

    public struct Param
    {
        /// <summary>A term.</summary>
        public string title;

        /// <summary>The number of the first slot.</summary>
        public int firstIndex;

        /// <summary>At least one. Each choice is written here at once, confirmed or not.</summary>
        public List<CustomItemReward> listSlot;

        /// <summary>The candidates, by the number of their slot.</summary>
        public Dictionary<int, List<CustomItemReward>> listItem;

        public Action<List<CustomItemReward>>? OnSelectCompleted;
    }
}
