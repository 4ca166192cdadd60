/*
 * Draws the frost fair's boards from the quantities held for the player and sends the requests
 * that open cells. Enabling the tab subscribes to the player's scroll and gem changes and then
 * runs Setup; disabling it unsubscribes. A redraw goes through LoadBoardGame, which shows the
 * dealt board or, before the deal, a preview built from the config table. The methods share
 * currentIndex, the chosen board, and onHanldeClick, the gem mode that a load switches off. A
 * response is not written to the board here: its callback plays effects, waits, and has
 * LoadBoardGame read the player's data again.
 */
using System.Globalization;
using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Features.Events;

/// <summary>
/// The frost fair's tab in the merchant: three boards of hidden rewards, dealt by the server, opened a few cells at a
/// time for frost scrolls or a whole row or column at once for gems. The tab only mirrors the board the player holds.
/// </summary>
public sealed partial class TabEventFrosty : View
{
    /// <summary>
    /// Compared with the balance on the client only; the open request carries a board and a number,
    /// not this price.
    /// </summary>
    public const int GemsPerLine = 10000;
    /// <summary>
    /// Time the effects get before the board is redrawn, since DrawCell hides them.
    /// </summary>
    const float ShowEffectsSeconds = 1f;

    /// <summary>
    /// Zero-based board number, used directly for boards; the config rows are looked up one higher.
    /// </summary>
    public int currentIndex;

    /// <summary>Gem mode: a tap on a row's or column's prize opens that whole line.</summary>
    public bool onHanldeClick;

    static readonly Color Short = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// The player whose events are being heard, or null while none are. It is kept because PlayerMe
    /// may be another object by the time the handlers have to be removed.
    /// </summary>
    ClientDataPlayer? listening;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static EventFrosty? Frosty => Player?.Data.KeyEvent.eventFrosty;

    protected override void OnEnable()
    {
        Subscribe();
        Setup();
    }

    protected override void OnDisable() => Unsubscribe();

    void Subscribe()
    {
        // A second call while already listening does nothing, so no handler is added twice.
        if (Player is not { } player || listening is not null)
            return;
        listening = player;
        player.Inventory.OnChangedItemScrollFrostyAmount += OnScrollChanged;
        player.Inventory.OnRevokeItem += OnRevokeItem;
        player.Currency.OnGemChanged += OnCollectGemChanged;
    }

    void Unsubscribe()
    {
        if (listening is not { } player)
            return;
        listening = null;
        player.Inventory.OnChangedItemScrollFrostyAmount -= OnScrollChanged;
        player.Inventory.OnRevokeItem -= OnRevokeItem;
        player.Currency.OnGemChanged -= OnCollectGemChanged;
    }

    public void Setup()
    {
        timeEvent.Init(null, ConfigEvent.GetEvent(GameEventType.Frosty)?.dtExpiredAt, null, "UI_END_IN");
        if (Player is { } player)
        {
            // The handlers are called by hand here to show the present amounts, as the events
            // report later changes.
            OnScrollChanged(player.Inventory.NumScrollFrosty);
            OnCollectGemChanged(player.Currency.Gem);
        }
        // Each change is heard, so that the toggle left on sinks and the first one loads its board.
        foreach (var toggle in boardToggles)
            toggle.IsOn = false;
        boardToggles[0].IsOn = true;
        hand1Tut.SetActive(false);
        hand2Tut.SetActive(false);
        // OnToggleSellect returns early without a toggle group or image, so the board is also
        // loaded directly. A repeat load costs little, because LoadGridBoard stops when the
        // amounts match.
        LoadBoardGame(currentIndex);
        for (var index = 0; index < summaries.Length; index++)
        {
            // Without a config row GetRewardBoard gives null, and the summary stays empty.
            summaries[index].giftPack = new();
            summaries[index].giftPack = GetRewardBoard(index) ?? new();
        }
        // A closed panel is skipped, as OnClickedPacks fills the list when it opens.
        if (pnlPacks.ActiveSelf)
            LoadIAPPack();
        ShowFreeBundleNotice();
    }

    public void OnScrollChanged(int count)
    {
        txtNumScroll.Value = count.ToString(CultureInfo.InvariantCulture);
        LockButton(count);
    }

    void OnRevokeItem(ItemInstance item)
    {
        // A revoked scroll item is shown as 0 without asking the inventory again.
        if (item.ItemId == nameof(ItemRewardType.ITEM_SCROLL_FROSTY))
            OnScrollChanged(0);
    }

    /// <summary>
    /// Exactly 10000 gems is enough and shows white; 9999 shows red.
    /// </summary>
    public void OnCollectGemChanged(int gems) => txtNumx10000Gem.Color = gems > GemsPerLine - 1 ? Color.White : Short;

    public void LockButton(int scrolls)
    {
        // With no fair data the count is 0 and all three buttons are disabled. With 7 scrolls and
        // 3 rewards left, the single draw is enabled and the draw of five is not. The gem button
        // ignores the balance, which OnClickedX10000Gem checks on the tap.
        var left = Frosty?.NumRewardLeft(currentIndex) ?? 0;
        btn_draw1.Interactable = scrolls >= 1 && left >= 1;
        btn_draw5.Interactable = scrolls >= 5 && left >= 5;
        btn_x10000.Interactable = left >= 1;
    }

    public void OnToggleSellect(Toggle toggle)
    {
        if (toggleGroup is null || toggle.SceneObject.Children.FirstOrDefault()?.GetComponent<Image>() is not { } image)
            return;
        // A toggle going off changes only its look; currentIndex is left for the toggle that goes
        // on.
        if (!toggle.IsOn)
        {
            (image.Color, image.RectTransform.Height) = (colorNonSelect, TabOffHeight);
            return;
        }
        (image.Color, image.RectTransform.Height) = (Color.White, TabOnHeight);
        // The board number is the toggle's place among those under the group, so their order must
        // match the order of boards.
        currentIndex = toggleGroup.GetComponentsInChildren<Toggle>().ToList().IndexOf(toggle);
        LoadBoardGame(currentIndex);
    }

    public void LoadBoardGame(int index)
    {
        // An index outside 0 to 2, or missing player data, leaves the tab as it was.
        if (index is < 0 or > 2 || Player is null || Frosty is not { } frosty)
            return;
        if (GameConfigManager.ConfigRewardFrosty.GetConfigById(index + 1) is not { } record)
        {
            Log.Error("ConfigRewardFrosty is null");
            return;
        }
        // Null means the board has not been dealt, and only then is the explore button shown.
        var pack = frosty.GetMapReward(index);
        btn_explore.SetActive(pack is null);
        onHanldeClick = false;
        for (var each = 0; each < boards.Length; each++)
            boardPanels[each].SetActive(each == index);
        // Boards are square, so one size serves for rows and columns.
        var size = EventFrosty.SizeOfMap(index);
        if (pack is not null)
            LoadGridBoard(pack, size, size);
        else
            SetupGridBoard(record, size, size);
        // Runs after the grid is filled, because it attaches taps according to the items the cells
        // now hold.
        ActiveHandTut();
    }

    /// <summary>What a board holds in all, summed by item; its blanks left out.</summary>
    public GiftPack? GetRewardBoard(int index)
    {
        if (GameConfigManager.ConfigRewardFrosty.GetConfigById(index + 1) is not { } record)
        {
            Log.Error("ConfigRewardFrosty is null");
            return null;
        }
        // Built from the config table and not from the player's board, so the total does not
        // shrink as cells are opened.
        return SummaryOf(record, EventFrosty.SizeOfMap(index));
    }

    public static GiftPack SummaryOf(ConfigRewardFrostyRecord record, int size)
    {
        GiftPack pack = new();
        // Blanks carry GOLD with quantity 0; skipping them keeps that entry out of the summary.
        foreach (var (blank, reward) in TableBoard(record, size))
            if (!blank)
                pack.AddItem(reward.itemId, reward.quantity);
        return pack;
    }

    /// <summary>The table's board as dealt before shuffling: a blank first in each row, the prizes last.</summary>
    public static List<CustomItemReward> PreviewCells(ConfigRewardFrostyRecord record, int size) =>
        [.. TableBoard(record, size).Select(cell => cell.Reward)];

    // Cells the list runs short of are left out, so a cell's place in the sequence need not be its place on the board.
    static IEnumerable<(bool Blank, CustomItemReward Reward)> TableBoard(ConfigRewardFrostyRecord record, int size)
    {
        // The list is followed by its mirror, so A, B, C is dealt as A, B, C, C, B, A. For size 5,
        // four rows take three rewards each, 12 in all, which a list of six fills exactly.
        List<CustomItemReward> sequence = [.. record.ListRewardBoard, .. Enumerable.Reverse(record.ListRewardBoard)];
        var prizes = record.ListRewardCol;
        // Runs on across the rows, so each row continues the sequence where the last one stopped.
        var next = 0;
        for (var row = 0; row < size - 1; row++)
        {
            yield return (true, new() { itemId = "GOLD", quantity = 0 });
            for (var column = 1; column < size - 1 && next < sequence.Count; column++)
                yield return (false, sequence[next++]);
            if (row < prizes.Count)
                yield return (false, prizes[row]);
        }
        // The bottom row uses the same prize list from its start: the first prize ends both row 0
        // and column 0, and for size 5 the fifth lands in the corner.
        foreach (var prize in prizes.Take(size))
            yield return (false, prize);
    }

    public void SetupGridBoard(ConfigRewardFrostyRecord? record, int rows, int columns)
    {
        // The preview is for currentIndex, and a grid that already reports Available is left
        // alone.
        if (record is null || boards[currentIndex].Available)
            return;
        var cells = PreviewCells(record, rows);
        LoadGridBoard(
            new GiftPack
            {
                Items = cells.ConvertAll(cell => cell.itemId ?? ""),
                ItemQuantities = cells.ConvertAll(cell => cell.quantity),
            },
            rows,
            columns
        );
    }

    public void LoadGridBoard(GiftPack pack, int rows, int columns)
    {
        // Comes before the early return below, so the buttons are updated even when the board is
        // unchanged.
        LockButton(Player?.Inventory.NumScrollFrosty ?? 0);
        var grid = boards[currentIndex];
        if (grid.giftPack is { Items.Count: > 0 } shown && Amounts(shown) == Amounts(pack))
            return;
        grid.giftPack = new();
        // The lists are copied so that a later change made in place to the player's pack does not
        // also change this one, which would hide the difference from the comparison above.
        grid.giftPack = new GiftPack { Items = [.. pack.Items ?? []], ItemQuantities = [.. pack.ItemQuantities ?? []] };
        var size = columns;
        // Cells are numbered among the active ones, row by row, so an inactive one takes no
        // number.
        var active = grid.listComps.Where(comp => comp.SceneObject.ActiveSelf).ToList();
        foreach (var (cell, comp) in active.Index())
            DrawCell(comp, cell, columns, rows);
        // For size 5 this is cell 24. It must follow the loop, as DrawCell switches last_reward
        // off.
        if (active.Count > columns * columns - 1 && active[columns * columns - 1] is { } corner)
        {
            corner.pnlFrame.SetActive(corner.quantity > 0);
            corner.last_reward.SetActive(corner.quantity > 0);
        }
    }

    /// <summary>Draws a board cell: its picture, its lock, and the frame of a prize still held.</summary>
    public static void DrawCell(ItemDetailsComp comp, int cell, int size, int rows)
    {
        if (comp.Item is { } item)
        {
            comp.img_item.Sprite = CellPicture(item);
            comp.img_item.SetActive(true);
        }
        comp.pnl_lock.SetActive(false);
        comp.button.Interactable = true;
        // Quantity 0 marks a blank or a cell with nothing left in it, which is locked and cannot
        // be tapped.
        if (comp.quantity == 0)
        {
            comp.pnl_lock.SetActive(true);
            comp.button.Interactable = false;
        }
        // For size 5 the frame can appear on cells 20 to 24, the bottom row, and on 4, 9, 14 and
        // 19, the last column.
        comp.pnlFrame.SetActive(comp.quantity > 0 && (cell >= size * (rows - 1) || cell % size == size - 1));
        // The reverse of the lock, so it has to be set after it.
        comp.decor.SetActive(!comp.pnl_lock.ActiveSelf);
        comp.select.SetActive(false);
        comp.last_reward.SetActive(false);
        HideEffects(comp);
    }

    /// <summary>The id names a reward type where it can; otherwise the cell's type, and failing that its consumable.</summary>
    public static Sprite? CellPicture(ItemGrid.ItemDetail item)
    {
        var type = Enum.TryParse<ItemRewardType>(item.itemID, out var named) ? named : item.itemRewardType;
        return type != ItemRewardType.NONE
            ? SpriteResource.Instance.GetItemReward(type, item.itemID)
            : SpriteResource.Instance.GetItemConsumable(item.itemConsumableType, item.itemID);
    }

    /// <summary>
    /// The corner ends both the last row and the last column, so it cannot stand for one line.
    /// </summary>
    static bool Corner(int cell, int size) => cell == size * size - 1;

    /// <summary>
    /// Joins the quantities in board order as a key for comparison: 5, 0, 3 gives "503".
    /// </summary>
    static string Amounts(GiftPack pack) =>
        string.Concat((pack.ItemQuantities ?? []).Select(each => each.ToString(CultureInfo.InvariantCulture)));

    public void OnClickedExplore()
    {
        if (GameConfigManager.ConfigRewardFrosty.GetConfigById(currentIndex + 1) is null)
        {
            Log.Error("ConfigRewardFrosty is null");
            return;
        }
        ServerAPINetwork.SendRequest(
            new EventFrostyExploreRequest(currentIndex),
            (_, _) =>
            {
                // The effects play over the preview; the load a second later replaces it with the
                // dealt board.
                DoAnimExplore();
                this.After(ShowEffectsSeconds, () => LoadBoardGame(currentIndex));
            },
            showLoading: false
        );
    }

    void DoAnimExplore()
    {
        foreach (var cell in boards[currentIndex].listComps)
        {
            PlayEffect(cell, Explore);
            PlayEffect(cell, Search);
        }
    }

    /// <summary>
    /// These names identify the effect's child object under a cell and are also what the animator
    /// is told to play. The graph for Search is loaded under a different name.
    /// </summary>
    const string Explore = "FxExploreItem";
    const string Search = "FxAutoSearch";

    /// <summary>Shows a cell's effect and plays it from its start; the cell is given the effect the first time.</summary>
    static void PlayEffect(ItemDetailsComp cell, string effect)
    {
        var fx = EffectOf(cell, effect);
        // The effect is built hidden, so it is activated before it plays.
        fx.SceneObject.SetActive(true);
        fx.Play(effect);
    }

    static Animator EffectOf(ItemDetailsComp cell, string effect)
    {
        // A child of that name from an earlier play is reused, which keeps a cell to one object
        // per effect.
        if (cell.SceneObject.Find(effect)?.GetComponent<Animator>() is { } made)
            return made;
        var graph = Resources.Load<AnimatorGraph>(
            "Interface/Motions/" + (effect == Explore ? "FxExploreItem" : "FrostyAutoSearch")
        );
        var look = effect == Explore ? Ui.Image(Skin.Glyph("sparkle")) : Skin.Rays();
        return look.Stretch(0f)
            .PassThrough()
            .Name(effect)
            .With<Animator>(animator => animator.Graph = graph)
            .Hidden()
            .Build(cell.SceneObject)
            .GetComponent<Animator>()!;
    }

    static void HideEffects(ItemDetailsComp cell)
    {
        // Cells that never played an effect have no such child and are passed over.
        foreach (var effect in new[] { Explore, Search })
            cell.SceneObject.Find(effect)?.SetActive(false);
    }

    public void OnClickedRandomItem(int num)
    {
        // An exhausted board is reported before a lack of scrolls, and neither case sends a
        // request.
        if ((Frosty?.NumRewardLeft(currentIndex) ?? 0) == 0)
            UIManager.ShowMessage(Localization.Get("UI_EVENT_FROSTY_NO_REWARD_LEFT"));
        else if ((Player?.Inventory.NumScrollFrosty ?? 0) < num)
            UIManager.ShowMessage(Localization.Get("UI_INSUFFICIENT_RESOURCE"));
        else
            SendRequestOpenReward(num);
    }

    /// <summary>
    /// A positive num is a count of cells to open; OnClickedIndexColRow passes a negated cell
    /// number to open that cell's line.
    /// </summary>
    public void SendRequestOpenReward(int num)
    {
        // Fixed at the tap, so the amounts before and after belong to the same board even if
        // another is chosen meanwhile.
        var board = currentIndex;
        // Copied before sending; otherwise an update in place would leave nothing to compare.
        var old = Frosty?.GetMapReward(board)?.ItemQuantities is { } amounts ? amounts.ToList() : [];
        ServerAPINetwork.SendRequest(
            new EventFrostyOpenRewardRequest(board, num),
            (response, _) =>
            {
                var now = Frosty?.GetMapReward(board)?.ItemQuantities ?? [];
                var cells = boards[board].listComps;
                // Changed amounts show which cells were opened: 5, 0, 3 becoming 0, 0, 3 plays the
                // effect on cell 0 alone. The loop stops at the shortest list, so with no earlier
                // amounts nothing plays.
                for (var cell = 0; cell < Math.Min(old.Count, now.Count) && cell < cells.Count; cell++)
                    if (old[cell] != now[cell])
                        PlayEffect(cells[cell], Search);
                this.After(
                    ShowEffectsSeconds,
                    () =>
                    {
                        if (response.reward is { } reward && !reward.IsEmpty())
                            PopupReward.Show(reward);
                        // Loads the board chosen by now, which need not be the one that was
                        // opened.
                        LoadBoardGame(currentIndex);
                    }
                );
            }
        );
    }

    public void OnClickedX10000Gem()
    {
        if ((Player?.Currency.Gem ?? 0) < GemsPerLine)
        {
            UIManager.ShowMessage(Localization.Get("UI_INSUFFICIENT_RESOURCE"));
            return;
        }
        // This only switches the mode; nothing is requested until a line's prize is tapped and
        // confirmed.
        onHanldeClick = !onHanldeClick;
        ActiveHandTut();
    }

    /// <summary>Points at the first row prize and the last column prize still to take, while gem mode is on.</summary>
    public void ActiveHandTut()
    {
        // Hidden first, so that the early return or a line with no prize left leaves no hand
        // showing.
        hand1Tut.SetActive(false);
        hand2Tut.SetActive(false);
        LoadItemsHandleClick();
        var size = EventFrosty.SizeOfMap(currentIndex);
        if (!onHanldeClick || size - 1 < 1)
            return;
        var cells = boards[currentIndex].listComps;
        // For size 5 this tries cells 4, 9, 14 and 19, leaving out corner 24; -1 means that none
        // is held.
        var rowEnd = Enumerable.Range(0, size - 1).Select(row => row * size + size - 1).FirstOrDefault(Holds, -1);
        // For size 5 this tries 23, 22, 21 and then 20.
        var columnEnd = Enumerable
            .Range(0, size - 1)
            .Reverse()
            .Select(column => (size - 1) * size + column)
            .FirstOrDefault(Holds, -1);
        PointAt(hand1Tut, rowEnd);
        PointAt(hand2Tut, columnEnd);

        bool Holds(int cell) => cell < cells.Count && cells[cell].quantity > 0;

        void PointAt(SceneObject hand, int cell)
        {
            if (cell < 0)
                return;
            hand.Transform.Position = cells[cell].Transform.Position;
            hand.SetActive(true);
        }
    }

    /// <summary>In gem mode the row and column prizes still held are marked, and a tap on one asks to open its line.</summary>
    public void LoadItemsHandleClick()
    {
        var size = EventFrosty.SizeOfMap(currentIndex);
        foreach (var (cell, comp) in boards[currentIndex].listComps.Index())
        {
            // The corner is excluded because a tap there would not say whether the row or the
            // column is meant.
            var end = !Corner(cell, size) && (cell >= size * (size - 1) || cell % size == size - 1);
            if (
                !end
                || comp.Item is not { num: not 0 }
                || comp.pnlFrame.Find("select")?.GetComponent<Button>() is not { } select
            )
                continue;
            // Outside gem mode the mark is hidden, though its tap handler is still set below.
            select.SceneObject.SetActive(onHanldeClick);
            var at = cell;
            select.Clicked.Set(() => OnClickedIndexColRow(at));
        }
    }

    public void OnClickedIndexColRow(int cell) =>
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_WARNING_SPEND_10000_GEM"),
            Localization.Get("UI_WARNING"),
            answer =>
            {
                // The minus sign tells a line from a count: for size 5, cell 9 is sent as -9 and
                // stands for row 1. A line's end is never cell 0 on such a board, so the sign is
                // not lost.
                if (answer == MessageBox.DialogResult.Yes)
                    SendRequestOpenReward(-cell);
                // Flipped on either answer, so a prompt opened in gem mode ends that mode and
                // clears the hands and marks.
                onHanldeClick = !onHanldeClick;
                ActiveHandTut();
                return true;
            }
        );
}
