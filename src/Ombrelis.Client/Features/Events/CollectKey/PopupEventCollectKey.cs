/*
 * Draws the key hunt from the player's event state and keeps its two countdowns running. Shown
 * works out the times, starts the timer, subscribes to outside events and calls Setup; Hidden
 * undoes the subscriptions and stops the timer. Setup fills the wish slots, then draws either the
 * 36 bricks or, before the hunt has begun, a preview of the rewards. Both draws take cells from
 * one reused list and return how many they used, so that Setup can hide the rest.
 */
using System.Globalization;
using Share.APIServer.Request;

namespace Ombrelis.Features.Events;

/// <summary>
/// The key hunt: three wishes a floor, then 36 bricks opened one key apiece until a wish turns up and becomes the way
/// to the next floor. Every tenth floor offers the finest rewards.
/// </summary>
public sealed partial class PopupEventCollectKey : UIDialog
{
    public const string AutoSearchPreference = "AutoSearchCollectKey";
    /// <summary>
    /// Bricks are numbered 0 to 35, and the same numbers are the keys of listBrickUnlocked.
    /// </summary>
    const int Bricks = 36;
    const int BricksPerRow = 6;
    /// <summary>
    /// Splits the ids of opened rows: 99 or less leaves a plain empty cell, 100 or more makes the
    /// brick the portal to the next floor.
    /// </summary>
    const int LastCommonId = 99;
    const int TickerFrames = 60;

    public int currentKey;
    public int eventTime;
    public int dropTime;
    public bool lockRequests;
    Delay? countdown;
    Delay? playAutoSearchObserver;

    /// <summary>
    /// Null when there is no player. It is looked up afresh at each use, so a method that needs
    /// several values should take it into a local first, as Setup does.
    /// </summary>
    static EventCollectKey? Model => GameManager.PlayerMe?.Data.KeyEvent.collectKey;

    static ConfigCollectKeyReward Table => GameConfigManager.ConfigCollectKeyReward;

    /// <summary>
    /// Change the count through this property: writing currentKey directly leaves the label stale.
    /// The 1 in the label is the price of a brick, so 5 keys read "5/1".
    /// </summary>
    public int CurrentKey
    {
        get => currentKey;
        set
        {
            currentKey = value;
            txtKeyQuantity.Value = string.Format(CultureInfo.InvariantCulture, "{0}/1", value);
        }
    }

    static int Held(ItemRewardType item) => GameManager.PlayerMe?.Inventory.CountOf(item.ToString()) ?? 0;

    public override void Init()
    {
        base.Init();
        Model?.InitItemDesires();
    }

    public override void Shown()
    {
        base.Shown();
        pnlResourceAcquisition.SetActive(false);
        // A lock still set when the dialog was last hidden would otherwise carry over into this
        // showing.
        lockRequests = false;
        // The count-down is worked out at every showing, so that it never stands still after a hiding.
        var expiry = Model?.timeExpired ?? UtcTime.Now;
        eventTime = SecondsUntil(expiry);
        // Drops stop two days before the event does. With three days left, eventTime is 259200 and
        // dropTime 86400; in the last two days dropTime is zero or negative.
        dropTime = SecondsUntil(expiry.AddDays(-2));
        WriteTimes();
        // Without this, a second showing with no hiding between would leave two timers, each
        // taking its own seconds off.
        countdown?.Cancel();
        countdown = Delay.Repeat(1f, 1f, TimerCountDown, this, Pace.Frame);
        // Each subscription here is matched by a removal in Hidden; a new one needs the same, or a
        // hidden dialog goes on being called.
        UIDialogManager.Instance.OnShowDialog += OnOtherDialogShown;
        UIDialogManager.Instance.OnCloseDialog += OnOtherDialogClosed;
        MessageBus.Subscribe("OnClaimedExchangeItem", OnClaimedExchangeItem);
        Setup();
        blockRayCastDuringAnim.SetActive(false);
    }

    public override void Hidden()
    {
        base.Hidden();
        if (UIDialogManager.Instance is { } manager)
        {
            manager.OnShowDialog -= OnOtherDialogShown;
            manager.OnCloseDialog -= OnOtherDialogClosed;
        }
        MessageBus.Unsubscribe("OnClaimedExchangeItem", OnClaimedExchangeItem);
        countdown?.Cancel();
        blockRayCastDuringAnim.SetActive(false);
    }

    public override void OnEscapePress()
    {
        if (!blockRayCastDuringAnim.ActiveSelf)
            base.OnEscapePress();
    }

    /// <summary>
    /// The clamp comes before the cast because a double outside the range of int has no dependable
    /// result when cast. Fractions are cut towards zero, so 59.9 gives 59, and a moment already
    /// past gives a negative number.
    /// </summary>
    static int SecondsUntil(DateTime at) =>
        (int)Math.Clamp((at - UtcTime.Now).TotalSeconds, int.MinValue, int.MaxValue);

    void WriteTimes()
    {
        var drops = Localization.Get("UI_DROPS_ENDS_IN") + ": " + GameUtils.GetStringTimeByTotalSeconds(dropTime);
        txtChallengeTime.Value = txtDailyQuestChestTime.Value = drops;
        txtEventOfferTime.Value =
            Localization.Get("UI_ENDS_IN") + ": " + GameUtils.GetStringTimeByTotalSeconds(eventTime);
    }

    public void TimerCountDown()
    {
        EventPanels.Tick(ref eventTime, ref dropTime);
        WriteTimes();
        // This has to follow WriteTimes, which has just written the running times into the same
        // labels.
        if (dropTime < 1)
        {
            txtChallengeTime.Value = txtDailyQuestChestTime.Value = Localization.Get("UI_DROPS_HAVE_ENDED");
            txtEventOfferTime.Value = "";
        }
    }

    /// <summary>Draws the whole dialog from the event state as it stands.</summary>
    public void Setup()
    {
        if (Model is not { } model)
            return;
        btnBegin.SetActive(model.hasBegun == 0);
        CheckUseAutoSearch();
        txtFloor.Value = Localization.Format("UI_EVENT_COLLECT_KEY_FLOOR", model.floor);
        CurrentKey = Held(ItemRewardType.EVENT_COLLECT_KEY);
        // All markers go off first, and the drawing steps below light the ones that apply. Moved
        // after those steps, these lines would put out what they had just lit.
        tutHandItem.SetActive(false);
        tutHandBegin.SetActive(false);
        fxKey.SetActive(false);
        fxOpenItemUltimate.SetActive(false);
        pnlPortal.SetActive(false);
        // The slots come before the preview because DrawPreview reads tutHandItem, which DrawSlots
        // sets.
        DrawSlots(model);
        var filled = model.hasBegun != 0 ? DrawBoard(model) : DrawPreview(model);
        // Cells left from a longer draw are hidden, not removed: if the board used 36 and a
        // preview uses 23, cells 23 to 35 go dark.
        for (var index = filled; index < content.Count; index++)
            content[index].SceneObject.SetActive(false);
        notiExchange.SetActive(Held(ItemRewardType.ITEM_COLLECT_RUNE) > 4);
    }

    void DrawSlots(EventCollectKey model)
    {
        for (var slot = 0; slot < itemDesires.Length; slot++)
        {
            var cell = itemDesires[slot];
            var wish = WishOf(model, slot);
            if (wish.Length > 0 && Table.GetConfigByItemId(model.floor, wish) is { } row)
                cell.SetupItem(ItemGrid.MakeItemDetail(row.itemId, row.quantity));
            cell.IsEmpty = wish.Length == 0;
            cell.isSelected = ClaimedOf(model, slot);
            // The handler needs its own copy: a for loop has one variable for all its turns, so
            // every tap would otherwise see the final value, 3.
            var chosen = slot;
            if (ClaimedOf(model, slot))
                cell.button.Clicked.Set(() => UIManager.Instance.AddFloatingText("UI_REWARD_COLLECTED"));
            else
                cell.button.Clicked.Set(() => OnClickedShowSelectItem(chosen));
        }
        tutHandItem.SetActive(model.HasEmptySlotItemDesire());
    }

    int DrawBoard(EventCollectKey model)
    {
        ItemDetailsComp? portal = null;
        for (var brick = 0; brick < Bricks; brick++)
        {
            var cell = CellAt(brick);
            if (model.listBrickUnlocked.TryGetValue(brick, out var rowId))
            {
                LoadEmpty(cell);
                if (rowId > LastCommonId)
                {
                    cell.button.Clicked.Set(OnClickedMoveNextFloor);
                    portal = cell;
                }
            }
            else
                LoadBrickComp(cell, brick);
            cell.SceneObject.Name = "item_" + (brick + 1).ToString(CultureInfo.InvariantCulture);
            cell.fxGO.SetActive(false);
        }
        // There is one portal object, so it is placed once, after the loop has found its cell.
        if (portal is not null)
            ShowPortalOn(portal);
        return Bricks;
    }

    /// <summary>
    /// Wishes take the first cells and the common rewards follow. With three wishes the common ones
    /// start at position 3, and the position returned is the count of cells used.
    /// </summary>
    int DrawPreview(EventCollectKey model)
    {
        var position = 0;
        for (var slot = 0; slot < model.itemDesires.Count; slot++)
        {
            var wish = model.itemDesires[slot];
            var row = wish.Length > 0 ? Table.GetConfigByItemId(model.floor, wish) : null;
            var cell = LoadItemReward(ref position, row);
            cell.fxGO.SetActive(false);
            var chosen = slot;
            // Replaces the tooltip tap that LoadItemReward has just set, so a wish opens the
            // selection instead.
            cell.button.Clicked.Set(() => OnClickedShowSelectItem(chosen));
        }
        foreach (var row in Table.listRewardCommon)
            LoadItemReward(ref position, row).fxGO.SetActive(false);
        // The begin hint waits until no slot needs filling, so the two hints don't show together.
        tutHandBegin.SetActive(!tutHandItem.ActiveSelf);
        return position;
    }

    /// <summary>
    /// Adds cells until the position exists, then activates the cell, since an earlier Setup may
    /// have hidden it.
    /// </summary>
    ItemDetailsComp CellAt(int position)
    {
        while (content.Count <= position)
            content.Add();
        var cell = content[position];
        cell.SceneObject.SetActive(true);
        return cell;
    }

    ItemDetailsComp LoadItemReward(ref int position, ConfigCollectKeyRewardRecord? row)
    {
        // The index is taken before the increment and the name after it, so the cell at 0 is
        // called item_1, as on the board.
        var cell = CellAt(position++);
        if (row is not null)
            cell.SetupItem(ItemGrid.MakeItemDetail(row.itemId, row.quantity));
        cell.IsEmpty = row is null;
        (cell.isLocked, cell.isSelected) = (false, false);
        cell.button.Clicked.Set(cell.tooltip.OnClick);
        cell.SceneObject.Name = "item_" + position.ToString(CultureInfo.InvariantCulture);
        return cell;
    }

    static void LoadEmpty(ItemDetailsComp cell)
    {
        cell.IsEmpty = true;
        cell.isLocked = false;
    }

    void LoadBrickComp(ItemDetailsComp cell, int brick)
    {
        cell.IsEmpty = false;
        (cell.isLocked, cell.isSelected) = (true, false);
        cell.pnlHero.SetActive(false);
        cell.button.Clicked.Set(() => SendRequestUseKey(brick));
    }

    void ShowPortalOn(ItemDetailsComp cell)
    {
        pnlPortal.SetParent(cell.SceneObject);
        // Position and scale are relative to the parent, so they are reset after the move to fit
        // the new cell.
        pnlPortal.Transform.LocalPosition = Vector3.Zero;
        pnlPortal.Transform.LocalScale = Vector3.One;
        pnlPortal.SetActive(true);
    }

    /// <summary>
    /// A missing list entry reads as "", so callers need only test the length.
    /// </summary>
    static string WishOf(EventCollectKey model, int slot) => model.itemDesires.ElementAtOrDefault(slot) ?? "";

    /// <summary>
    /// A missing list or a short one counts as not claimed, because null never equals 1.
    /// </summary>
    static bool ClaimedOf(EventCollectKey model, int slot) => model.claimedDesireReward?.ElementAtOrDefault(slot) == 1;

    /// <summary>The item or currency a cell describes, or none when it describes nothing.</summary>
    internal static string? ShownId(ItemDetailsComp cell) =>
        cell.Item is not { } item ? null
        : item.itemID.Length > 0 ? item.itemID
        : item.currencyType;

    public bool HasEnoughResource(int amount) => currentKey >= amount;

    public void OnActiveFxItemUltimate(bool active) { }

    void OnClaimedExchangeItem() => notiExchange.SetActive(Held(ItemRewardType.ITEM_COLLECT_RUNE) > 4);

    void OnOtherDialogShown(UIDialogName name)
    {
        if (name == UIDialogName.PopupNewHero)
            pnlPortal.SetActive(false);
    }

    void OnOtherDialogClosed(UIDialogName name)
    {
        if (name == UIDialogName.PopupNewHero)
            pnlPortal.SetActive(true);
    }
}
