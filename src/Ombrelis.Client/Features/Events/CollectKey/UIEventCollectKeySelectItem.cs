/*
 * Lets the player fill three wish slots from a list of rewards and save them with the server.
 * Setup copies the saved wishes into itemsSelected, draws the list for one kind of floor and marks
 * the slot being filled; OnSelectItem puts a tapped reward there and moves on to the next slot.
 * Switching tabs runs Setup again with the other kind. OnClickedSave sends the three ids and
 * reports back through OnActionSelectItem, while OnClosed drops picks that were not saved. Setup
 * must run before the rest, as it stores the callbacks, the floor and the slot they rely on.
 */
using Share.APIServer.Request;

namespace Ombrelis.Features.Events;

/// <summary>
/// The wish panel: three slots filled from the rewards of the floor's kind, the ordinary ones on most floors and the
/// finest on every tenth, then saved with the server.
/// </summary>
public sealed class UIEventCollectKeySelectItem : View
{
    RowList<ItemDetailsComp> content = null!;
    /// <summary>
    /// An index means the same slot here, in itemsSelected, and in the model's itemDesires and
    /// claimedDesireReward.
    /// </summary>
    public readonly ItemDetailsComp[] itemDesiresSelect = new ItemDetailsComp[3];
    Toggle toggleRegular = null!;
    Toggle toggleUltimate = null!;
    Toggle toggleDefault = null!;
    Text txtFloor = null!;
    Text txtRewardRegular = null!;
    /// <summary>
    /// Each tab has separate labels for its on and off looks, so a range must be written to both or
    /// it changes when the tab is tapped.
    /// </summary>
    Text txtRewardRegularOff = null!;
    Text txtRewardUltimate = null!;
    Text txtRewardUltimateOff = null!;

    public bool isUltimateItem;
    /// <summary>
    /// Null until the first Setup, then three ids with "" for an unfilled slot. The same list
    /// object goes to the save request and to the callback.
    /// </summary>
    public List<string>? itemsSelected;
    public Action<int, List<string>>? OnActionSelectItem;
    public Action? OnActionClosed;
    /// <summary>
    /// The slot that the next tapped reward goes into, from 0 to 2.
    /// </summary>
    public int idxSlotSelected;
    /// <summary>
    /// Taken from the model at Setup, so that later taps look rewards up for the floor the list was
    /// drawn for.
    /// </summary>
    int floor;

    static EventCollectKey? Model => GameManager.PlayerMe?.Data.KeyEvent.collectKey;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(OnClosed),
                Skin.Dialog(
                        "UI_KEY_HUNT_WISHES",
                        OnClosed,
                        Ui.Text(out txtFloor, Lettering.Label),
                        Ui.Row(Ui.Repeat(3, Slot)).Gap(30f).Align(Anchor.Center),
                        Skin.TabRow(
                            KindTab(
                                "toggle_regular",
                                out txtRewardRegular,
                                out txtRewardRegularOff,
                                out toggleRegular,
                                true
                            ),
                            KindTab(
                                "toggle_ultimate",
                                out txtRewardUltimate,
                                out txtRewardUltimateOff,
                                out toggleUltimate,
                                false
                            )
                        ),
                        Ui.Scroll(Ui.Grid(5).Gap(12f).Rows(out content, Skin.Item(out _, 150f))).Height(520f),
                        Skin.Checkbox("UI_KEY_HUNT_KEEP_WISHES", out toggleDefault),
                        Skin.PrimaryButton("btn_save_wishes", "UI_SAVE", OnClickedSave)
                    )
                    .Width(980f)
            )
            .Stretch(0f)
            .Name("UIEventCollectKeySelectItem");

    /// <summary>A list's tab, its range written once on the look it wears when on and once on the one when off.</summary>
    Node KindTab(string name, out Text on, out Text off, out Toggle toggle, bool first) =>
        Ui.Toggle(
                name,
                Ui.Plate(Plates.Card with { Radius = 22f }, Skin.Label(out off).FontSize(36f).Stretch(12f)),
                Ui.Plate(
                    Plates.Violet with
                    {
                        Radius = 22f,
                        Shadow = default,
                    },
                    Skin.Label(out on).FontSize(36f).Stretch(12f)
                )
            )
            .Size(0f, 110f)
            .Grow()
            .On(first)
            .With(out toggle)
            .OnToggle(on =>
            {
                // A switch turns one tab off and the other on; answering only the one turned on
                // redraws the list once.
                if (on)
                    OnToggleChangeReward();
            });

    Node Slot(int slot) => Skin.Item(out itemDesiresSelect[slot], 150f).Name("wish_" + (slot + 1));

    /// <summary>
    /// Serves both the first opening and each change of tab. The slot must be 0 to 2, since it
    /// indexes the cells directly.
    /// </summary>
    public void Setup(int slot, bool ultimate, Action<int, List<string>> onSaved, Action? onClosed)
    {
        if (Model is not { } model)
            return;
        // Cells take their taps only once they have been active.
        SceneObject.SetActive(true);
        itemsSelected ??= ["", "", ""];
        for (var index = 0; index < model.itemDesires.Count && index < itemsSelected.Count; index++)
        {
            itemsSelected[index] = model.itemDesires[index];
            itemDesiresSelect[index].isSelected = false;
            // A slot with no saved wish keeps the reward its cell still shows, so an unsaved pick
            // can outlive a change of tab. With saved wishes "A", "", "" and B showing in the
            // second slot, the result is "A", "B", "".
            if (
                model.itemDesires[index].Length == 0
                && PopupEventCollectKey.ShownId(itemDesiresSelect[index]) is { Length: > 0 } kept
            )
                itemsSelected[index] = kept;
        }
        (idxSlotSelected, OnActionSelectItem, OnActionClosed, isUltimateItem) = (slot, onSaved, onClosed, ultimate);
        floor = model.floor;
        // Whole-number division drops the last digit: floor 23 gives 20, so the tabs read 21-29
        // and 30.
        var tens = floor / 10 * 10;
        txtRewardRegular.Value = Localization.Format("UI_FLOOR_REWARD", $"{tens + 1}-{tens + 9}");
        txtRewardUltimate.Value = Localization.Format("UI_FLOOR_REWARD", $"{tens + 10}");
        txtRewardRegularOff.Value = txtRewardRegular.Value;
        txtRewardUltimateOff.Value = txtRewardUltimate.Value;
        txtFloor.Value = Localization.Format("UI_CURRENT_FLOOR", floor);
        // Set silently, because a notice from either tab would call OnToggleChangeReward and so
        // run Setup again from within itself.
        toggleRegular.SetWithoutNotify(!ultimate);
        toggleUltimate.SetWithoutNotify(ultimate);
        toggleDefault.SetWithoutNotify(model.defaultItem);
        var table = GameConfigManager.ConfigCollectKeyReward;
        var rows = ultimate ? table.listRewardUltimate : table.listRewardRegular;
        if (rows is not { Count: > 0 })
        {
            Log.Error("ListRewards empty");
            return;
        }
        var stage = GameManager.PlayerMe?.Statistic.Stage ?? 0;
        var lastSelectable = true;
        // Rewards beyond the player's stage are left out altogether, while those barred by the
        // floor are still listed but locked.
        var shown = rows.Where(row => row.stageRequired <= stage).ToList();
        content.Show(
            shown,
            (cell, row, index) =>
            {
                cell.SceneObject.Name =
                    "wish_item_" + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
                // Two things must hold: the floor the row asks for has been reached, and the list
                // shown is of the current floor's kind. Looking at the ultimate list on an
                // ordinary floor therefore locks every row.
                var selectable =
                    floor >= row.floorRequired && (ultimate ? model.IsUltimateFloor : !model.IsUltimateFloor);
                lastSelectable = selectable;
                cell.SetupItem(ItemGrid.MakeItemDetail(row.itemId, row.quantity));
                cell.button.Clicked.Set(() =>
                {
                    // The tap stays wired on locked cells so that it can explain itself: on floor
                    // 23 it says the reward can't be chosen at this floor, and on floor 30 it
                    // names the floor the row requires.
                    if (selectable)
                        OnSelectItem(cell, row.itemId);
                    else
                        UIManager.Instance.AddFloatingText(
                            floor % 10 != 0
                                ? Localization.Get("UI_CANNOT_SELECT_REWARD_AT_CURRENT_FLOOR")
                                : Localization.Format("UI_UNLOCK_AFTER_REACHING_FLOOR", row.floorRequired)
                        );
                });
                // Relies on itemsSelected having been filled above, kept picks included.
                cell.isSelected = itemsSelected.Contains(row.itemId);
                cell.isLocked = !selectable;
            }
        );
        for (var index = 0; index < itemDesiresSelect.Length; index++)
        {
            var cell = itemDesiresSelect[index];
            var id = itemsSelected[index];
            if (id.Length > 0)
            {
                // An id with no row for this floor shows an empty cell, not the reward the cell
                // held before.
                if (table.GetConfigByItemId(floor, id) is { } row)
                {
                    cell.SetupItem(ItemGrid.MakeItemDetail(row.itemId, row.quantity));
                    cell.IsEmpty = false;
                }
                else
                    cell.IsEmpty = true;
            }
            else if (lastSelectable)
                cell.IsEmpty = true;
            // A wish already claimed can't be changed: OnSelectItem refuses taps while the slot
            // under the cursor is locked.
            cell.isLocked = model.claimedDesireReward?.ElementAtOrDefault(index) == 1;
        }
        // Comes after the first loop, which cleared the old marks, so that the mark lands on the
        // slot now being filled.
        itemDesiresSelect[idxSlotSelected].isSelected = true;
        SceneObject.SetActive(true);
    }

    public void OnSelectItem(ItemDetailsComp cell, string id)
    {
        var cursor = itemDesiresSelect[idxSlotSelected];
        // Refusing a cell already marked keeps one reward from filling two slots.
        if (cell.isSelected || cursor.isLocked || itemsSelected is null)
            return;
        itemsSelected[idxSlotSelected] = id;
        if (GameConfigManager.ConfigCollectKeyReward.GetConfigByItemId(floor, id) is { } row)
            cursor.SetupItem(ItemGrid.MakeItemDetail(row.itemId, row.quantity));
        cursor.IsEmpty = id.Length == 0;
        // Marks are worked out again from what the slots now show, so this must follow the
        // cursor's SetupItem. If the slot held A and B is tapped, A loses its mark and B gains
        // one.
        foreach (var listed in content.Shown)
            listed.isSelected = itemDesiresSelect.Any(slot =>
                PopupEventCollectKey.ShownId(slot) == PopupEventCollectKey.ShownId(listed)
            );
        cell.isSelected = true;
        cursor.isSelected = false;
        // Moves on and wraps round, 0 to 1 to 2 and back to 0, so three taps fill all the slots in
        // turn.
        idxSlotSelected = (idxSlotSelected + 1) % itemDesiresSelect.Length;
        if (!itemDesiresSelect[idxSlotSelected].isLocked)
            itemDesiresSelect[idxSlotSelected].isSelected = true;
    }

    public void OnClickedSave()
    {
        // All three slots must be filled: "A", "", "C" is turned away with a message and nothing
        // is sent.
        if (itemsSelected is not { Count: > 0 } chosen || chosen.Exists(string.IsNullOrEmpty))
        {
            UIManager.Instance.AddFloatingText("UI_SELECT_ITEM_EMPTY");
            return;
        }
        // The panel closes only once the server has accepted the wishes. After an error it stays
        // open with the picks in place, ready for another try.
        ServerAPINetwork.SendRequest(
            new EventCollectKeyRequest(
                GameEventType.Collect_Key,
                EvtCollectKeyRequestAction.SELECT_REWARD,
                -1,
                chosen,
                toggleDefault.IsOn
            ),
            (_, _) =>
            {
                // The slot is read when the reply arrives, not when the request was sent.
                OnActionSelectItem?.Invoke(idxSlotSelected, chosen);
                SceneObject.SetActive(false);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    public void OnClosed()
    {
        // With no model the list is empty and no slot is touched.
        var wishes = Model?.itemDesires ?? [];
        for (var index = 0; index < wishes.Count && index < itemDesiresSelect.Length; index++)
        {
            // Setup takes whatever an unsaved slot still shows as a pick, so closing has to clear
            // those cells or the abandoned picks would return at the next opening. Slots with a
            // saved wish are left alone, as Setup loads them from the model.
            if (wishes[index].Length == 0)
                itemDesiresSelect[index].ClearItem();
        }
        SceneObject.SetActive(false);
        OnActionClosed?.Invoke();
    }

    public void OnToggleChangeReward()
    {
        // Does nothing until Setup has stored a save callback. The kind is read from the regular
        // tab alone: ultimate whenever that one is off.
        if (OnActionSelectItem is { } onSaved)
            Setup(idxSlotSelected, !toggleRegular.IsOn, onSaved, null);
    }

    /// <summary>The slots forget what they showed, as the wishes of one kind of floor don't suit the other.</summary>
    public void ClearItemSelected()
    {
        // Only the cells are cleared; itemsSelected keeps its ids until the next Setup writes over
        // them.
        foreach (var cell in itemDesiresSelect)
            cell.ClearItem();
    }
}
