namespace Ombrelis.Features.Items;

/// <summary>Lets the player fill the slots of a bundle, each from its own list of candidates.</summary>
public sealed class PopupSelectItem : UIDialog
{
    Param param;
    int slotSelected;
    int maxSlot;

    /// <summary>Copies of the slots' choices in slot order, as the last load of the slots found them.</summary>
    /// <summary>One copy a slot, in slot order; handed whole to the caller on confirming.</summary>
    public List<CustomItemReward> listItemSelected { get; private set; } = [];

    SceneObject slotContent = null!;
    SceneObject itemContent = null!;
    Text txtTitle = null!;
    Text txtItemDetail = null!;
    Text txtButtonSelect = null!;
    Button btnSelect = null!;

    public bool IsAllSlotSelected => listItemSelected.TrueForAll(IsFilled);

    CustomItemReward Slot => param.listSlot[slotSelected - param.firstIndex];

    bool SelectedSlotFilled =>
        slotSelected - param.firstIndex is var index
        && index >= 0
        && index < listItemSelected.Count
        && IsFilled(listItemSelected[index]);

    public override void Shown()
    {
        base.Shown();
        param = (Param)Parameter!;
        slotSelected = param.firstIndex;
        maxSlot = param.listSlot.Count;
        txtTitle.Term = param.title;
        LoadSlots();
        LoadCandidates();
        RefreshButton();
    }

    public void OnClickedSelect()
    {
        if (!SelectedSlotFilled)
            UIManager.Instance.AddFloatingText("UI_SELECT_ITEM_EMPTY");
        else if (IsAllSlotSelected)
            Confirm();
        else
        {
            // The button keeps its words and look until the next choice.
            slotSelected = slotSelected + 1 - param.firstIndex >= maxSlot ? param.firstIndex : slotSelected + 1;
            LoadSlots();
            LoadCandidates();
        }
    }

    protected override Node Layout() =>
        Skin.Dialog(
            out txtTitle,
            onClose: null,
            Skin.Well(Skin.ItemCells().Bind(out slotContent)).Padding(30f),
            Skin.Paper(Ui.Scroll(Skin.ItemCells().Padding(0f, 20f).Bind(out itemContent)).Height(520f)).Gap(0f),
            Skin.Caption("UI_SELECT_ITEM_HOLD").Bind(out txtItemDetail),
            Skin.Button("btn_select", Plates.Gold, OnClickedSelect, Skin.Label(out txtButtonSelect)).Bind(out btnSelect)
        );

    static bool IsFilled(CustomItemReward slot) => !string.IsNullOrEmpty(slot.itemId);

    static void Explain(ItemDetailsComp cell) => cell.tooltip.OnClick();

    static void Fill<T>(SceneObject cells, IEnumerable<T>? items, Action<ItemDetailsComp, T> fill) =>
        ContainerRows.Fill(
            items,
            cells,
            (child, item) =>
            {
                // A cell adds its own tap when it first wakes, which must be before that is replaced.
                child.SetActive(true);
                fill(child.GetComponent<ItemDetailsComp>()!, item);
            }
        );

    void LoadCandidates()
    {
        itemContent.GetComponentsInChildren<ItemDetailsComp>().ForEach(cell => cell.isSelected = false);
        Fill(itemContent, param.listItem.GetValueOrDefault(slotSelected), LoadCandidate);
    }

    void LoadSlots()
    {
        // A new list rather than emptied: the one handed to a caller stays as it was given.
        listItemSelected = [];
        Fill(
            slotContent,
            param.listSlot.Index(),
            (cell, slot) => LoadSlot(cell, slot.Item, param.firstIndex + slot.Index)
        );
    }

    void RefreshButton()
    {
        txtButtonSelect.Term = IsAllSlotSelected ? "UI_CONFIRM" : "UI_NEXT";
        btnSelect.SetImageMaterial(SelectedSlotFilled, SpriteResource.Instance.UIGrayScale);
    }

    void LoadSlot(ItemDetailsComp cell, CustomItemReward slot, int number)
    {
        cell.IsEmpty = !IsFilled(slot);
        if (IsFilled(slot))
            cell.SetupItem(ItemGrid.MakeItemDetail(slot.itemId, slot.quantity));
        cell.fxGO.SetActive(number == slotSelected);
        cell.button.Clicked.Set(() =>
        {
            slotContent.GetComponentsInChildren<ItemDetailsComp>().ForEach(slotCell => slotCell.fxGO.SetActive(false));
            cell.fxGO.SetActive(true);
            if (number == slotSelected)
                return;
            slotSelected = number;
            LoadCandidates();
        });
        listItemSelected.Add(new CustomItemReward { itemId = slot.itemId, quantity = slot.quantity });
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
        RefreshButton();
        itemContent.GetComponentsInChildren<ItemDetailsComp>().ForEach(cell => cell.isSelected = cell == chosen);
    }

    void Confirm()
    {
        param.OnSelectCompleted?.Invoke(listItemSelected);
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
