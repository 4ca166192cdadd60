/*
 * Runs play on a floor of bricks opened with keys: beginning, opening one brick, the automatic
 * search, saving wishes and climbing to the next floor. A click checks the local state, Send posts
 * the request, and a successful answer updates the model before its animation starts; timed
 * callbacks then redraw cells and let taps through again. A found wish turns its brick into the
 * way to the next floor. Single openings and the search share PlayAnimOpenBrick, and the search
 * holds lockRequests while it plays, which holds back every request sent from here.
 */
using System.Globalization;
using Share.APIServer.Request;

namespace Ombrelis.Features.Events;

// What the player does on the floor, the server's answers and the openings they play.
public sealed partial class PopupEventCollectKey
{
    /// <summary>
    /// Setup redraws the floor and taps pass again this long after the trigger, by timer alone,
    /// whether or not the animation has ended.
    /// </summary>
    const float BeginSeconds = 6.25f;
    const float WishSeconds = 0.75f;
    const float CommonSeconds = 0.5f;
    /// <summary>
    /// Both climb delays count from the same start, so this one must stay the shorter: clearing at
    /// 1.5 s after a redraw would wipe the new floor's cells.
    /// </summary>
    const float ClimbClearSeconds = 1.5f;
    const float ClimbDrawSeconds = 3.25f;

    public void OnClickedBegin()
    {
        // Comparing with false makes a missing model count as an empty slot: null != false is
        // true, so the message shows and nothing is sent.
        if (Model?.HasEmptySlotItemDesire() != false)
            UIManager.Instance.AddFloatingText("UI_SELECT_ITEM_EMPTY");
        else
            SendRequestBeginEvent();
    }

    public void OnClickOpenBrick(int brick) => SendRequestUseKey(brick);

    public void OnClickedShowSelectItem(int slot)
    {
        selectItemGO.Setup(slot, Model?.IsUltimateFloor == true, OnDesiresSaved, null);
    }

    public void OnClickedShowListItem() => itemListGO.Setup();

    public void OnClickedShowExchangeItem() => UIManager.ShowDialog(UIDialogName.PopupExchangeCollectKey);

    public void OnClickedMoveToQuest() => UIRemote.Show(UIDirection.POPUP_DAILY_QUEST);

    public void OnClickedMoveToMerchant() => UIRemote.Show(UIDirection.MERCHANT_EVENT_DEALS);

    public void OnClickedShowKeySources() => pnlResourceAcquisition.SetActive(true);

    public void OnClickedHideKeySources() => pnlResourceAcquisition.SetActive(false);

    public void OnClickedCancelAutoSearch() => pnlConfirmAutoSearch.SetActive(false);

    /// <summary>
    /// The success callback is the one place where callers touch the model, so a refused request
    /// leaves the local state as it was and goes to the error handler. Actions that concern no
    /// single brick pass -1.
    /// </summary>
    static void Send(EvtCollectKeyRequestAction act, int brick, Action<EventCollectKeyResponse> onSuccess) =>
        ServerAPINetwork.SendRequest(
            new EventCollectKeyRequest(GameEventType.Collect_Key, act, brick, null, false),
            (response, _) => onSuccess(response),
            (_, code) => ServerErrorHandler.HandleError(code)
        );

    public void SendRequestBeginEvent()
    {
        if (lockRequests)
            return;
        Send(
            EvtCollectKeyRequestAction.INIT,
            -1,
            _ =>
            {
                // The model is read again when the answer arrives, as it may be gone by then.
                if (Model is not { } model)
                    return;
                model.hasBegun = 1;
                // One flag for each wish slot, all unclaimed; OnWishFound sets a slot's flag to 1.
                model.claimedDesireReward = [0, 0, 0];
                PlayAnimBeginCollect();
            }
        );
    }

    void PlayAnimBeginCollect()
    {
        tutHandBegin.SetActive(false);
        btnBegin.SetActive(false);
        popupCollectKeyAnim.Rewind();
        popupCollectKeyAnim.SetTrigger("TriggerNextFloorBegin");
        // Taps stay blocked until the timer below has redrawn the floor, so a brick cannot be
        // clicked in the middle of the animation.
        blockRayCastDuringAnim.SetActive(true);
        After(
            BeginSeconds,
            () =>
            {
                Setup();
                blockRayCastDuringAnim.SetActive(false);
                CheckUseAutoSearch();
            }
        );
    }

    public void SendRequestUseKey(int brick)
    {
        if (lockRequests)
            return;
        // The key count is checked here first, so a click without keys costs no request.
        if (currentKey < 1)
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        Send(EvtCollectKeyRequestAction.USE_KEY, brick, response => OnBrickOpened(brick, response.rewardId));
    }

    void OnBrickOpened(int brick, int rewardId)
    {
        // An id without a row in the table stops here, before the model, the key count or the
        // board is changed.
        if (Model is not { } model || Table.GetConfigById(rewardId) is not { } row)
            return;
        model.listBrickUnlocked[brick] = rewardId;
        // Reaching the row's limit drops the wishes and marks the floor as not begun.
        // CheckUseAutoSearch, called last, reads that flag and then hides the search button.
        if (CountFound(model, rewardId) >= row.maxReward)
            (model.itemDesires, model.hasBegun) = ([], 0);
        CurrentKey = currentKey - 1;
        txtKeyAnim.Value = "1";
        // Null marks a single opening: no search glow, and no summary of finds after a wish.
        PlayAnimOpenBrick(brick, row, null);
        CheckUseAutoSearch();
    }

    /// <summary>Counts one more finding of a row; a row found the first time starts at one.</summary>
    static int CountFound(EventCollectKey model, int rowId)
    {
        if (model.listRewarded.Find(entry => entry.configId == rowId) is { } entry)
            return ++entry.numRewarded;
        model.listRewarded.Add(new() { configId = rowId, numRewarded = 1 });
        return 0;
    }

    void PlayAnimOpenBrick(int brick, ConfigCollectKeyRewardRecord row, GiftPack? searched)
    {
        var cell = content[brick];
        // An opened brick must not send a second request, so its click handlers go before any
        // animation starts.
        cell.button.Clicked.Clear();
        GiftPack pack = new();
        pack.AddCurrencyOrItem(row.itemId, row.quantity);
        if (row.IsDesireReward)
        {
            popupCollectKeyAnim.Rewind();
            popupCollectKeyAnim.SetTrigger("TriggerReceiveUltimateReward");
            // There is a single wish effect, moved under whichever brick held the wish and centred
            // on it.
            fxOpenItemUltimate.SetParent(cell.SceneObject);
            fxOpenItemUltimate.Transform.LocalPosition = Vector3.Zero;
            fxOpenItemUltimate.SetActive(true);
            fxOpenItemUltimateAnim.Play("FxReceivedUltimateReward");
            GameAnalytic.EventForbiddenIslandCollectedFloorReward(
                row.itemId,
                Model?.floor ?? 0,
                GameManager.PlayerMe?.Statistic.Stage ?? 0
            );
            After(WishSeconds, () => OnWishFound(cell, row, pack, searched));
        }
        else
        {
            cell.isLocked = false;
            cell.PlayAppearEffect();
            cell.SetupItem(ItemGrid.MakeItemDetail(row.itemId, row.quantity));
            // The item is shown for half a second, then the cell is emptied and the same pack
            // flies off from the brick's hidden grid.
            After(
                CommonSeconds,
                () =>
                {
                    cell.IsEmpty = true;
                    var found = GridOf(cell);
                    found.giftPack = pack;
                    found.PlayGetItemsEffect();
                }
            );
        }
        fxKey.SetActive(true);
        fxKeyAnim.Play("FxKey");
        // Set both ways, so a glow left on by an earlier search goes out when the brick is opened
        // by hand.
        cell.fxGO.SetActive(searched is not null);
        if (searched is not null)
            SearchGlowOf(cell).Play("FxAutoSearch");
    }

    /// <summary>The glow of a brick the automatic search opened, given its animator the first time it is lit.</summary>
    static Animator SearchGlowOf(ItemDetailsComp cell)
    {
        if (cell.fxGO.GetComponent<Animator>() is { } glow)
            return glow;
        var made = cell.fxGO.AddComponent<Animator>();
        made.Graph = Resources.Load<AnimatorGraph>("Interface/CollectKey/FxAutoSearch");
        return made;
    }

    /// <summary>The brick's own unseen grid, from which what it held flies home.</summary>
    static ItemGrid GridOf(ItemDetailsComp cell)
    {
        // Inactive children are searched too, so a grid built earlier is found again even when
        // hidden, and no second one is added.
        if (cell.SceneObject.GetComponentInChildren<ItemGrid>(includeInactive: true) is { } grid)
            return grid;
        Skin.Items(out var made, columns: 1, size: BrickSide).Alpha(0f).PassThrough().Build(cell.SceneObject);
        return made;
    }

    void OnWishFound(ItemDetailsComp cell, ConfigCollectKeyRewardRecord row, GiftPack pack, GiftPack? searched)
    {
        if (Model is not { } model)
            return;
        // The find may have emptied the model's wishes on reaching its limit, so the slots are
        // matched to the model again before the reward is shown.
        for (var slot = 0; slot < itemDesires.Length; slot++)
            itemDesires[slot].IsEmpty = WishOf(model, slot).Length == 0;
        PopupReward.Show(
            pack,
            () =>
            {
                // After a search, a second popup follows with everything it found, the wish
                // included, since each opened row was added to that pack.
                if (searched is null)
                    return;
                (cell.isLocked, cell.IsEmpty) = (false, true);
                UIManager.ShowDialog(
                    UIDialogName.PopupReward,
                    new PopupReward.Param { rewards = searched, playFxParticle = false }
                );
            }
        );
        // Set replaces the brick's old action: a click on it now asks for the next floor.
        cell.button.Clicked.Set(OnClickedMoveNextFloor);
        ShowPortalOn(cell);
        cell.IsEmpty = true;
        // Slots are compared by the item they show, and the first match alone is claimed: the
        // break keeps a second slot with the same item unmarked.
        for (var slot = 0; slot < itemDesires.Length; slot++)
        {
            if (ShownId(itemDesires[slot]) != row.itemId)
                continue;
            // A state written before the slots existed holds fewer flags than slots.
            model.claimedDesireReward ??= [];
            // Filling up to the slot keeps the write below in range: an empty list and slot 2 give
            // [0, 0, 0], then [0, 0, 1].
            while (model.claimedDesireReward.Count <= slot)
                model.claimedDesireReward.Add(0);
            model.claimedDesireReward[slot] = 1;
            itemDesires[slot].isSelected = true;
            itemDesires[slot].button.Clicked.Set(() => UIManager.Instance.AddFloatingText("UI_REWARD_COLLECTED"));
            break;
        }
    }

    /// <summary>The automatic search is offered once the keys cover every brick still closed.</summary>
    public void CheckUseAutoSearch()
    {
        var model = Model;
        var keys = Held(ItemRewardType.EVENT_COLLECT_KEY);
        // With 4 bricks closed, 4 keys show the button and 3 hide it. The test for one key matters
        // when no brick is closed, where 0 >= 0 would pass without any key.
        btnAutoSearch.SetActive(
            model is { hasBegun: 1 } && keys >= 1 && keys >= Bricks - model.listBrickUnlocked.Count
        );
    }

    public void OnClickedAutoSearch(bool fromConfirmation)
    {
        if (Model?.HasEmptySlotItemDesire() != false)
        {
            UIManager.Instance.AddFloatingText("UI_SELECT_ITEM_EMPTY");
            return;
        }
        if (!fromConfirmation)
        {
            // A preference that is missing or cannot be parsed gives the earliest date, so the
            // confirmation is shown.
            var skipUntil = DateTime.TryParse(
                Preferences.GetString(AutoSearchPreference),
                CultureInfo.CurrentCulture,
                DateTimeStyles.None,
                out var until
            )
                ? until
                : DateTime.MinValue;
            if (UtcTime.Now >= skipUntil)
            {
                pnlConfirmAutoSearch.SetActive(true);
                return;
            }
        }
        else if (toggleAutoSearch.IsOn)
            Preferences.Set(AutoSearchPreference, UtcTime.Now.AddDays(1).Date.ToString(CultureInfo.CurrentCulture));
        pnlConfirmAutoSearch.SetActive(false);
        SendRequestAutoSearch();
    }

    public void SendRequestAutoSearch()
    {
        if (lockRequests)
            return;
        if (currentKey < 1)
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        // Taken before sending, so the answer is applied to the model the search was asked for,
        // even if Model has changed since.
        var model = Model;
        Send(
            EvtCollectKeyRequestAction.AUTO_SEARCH,
            -1,
            response =>
            {
                if (response.listRewardsAutoSearch is not { Count: > 0 } opened || model is null)
                    return;
                GiftPack all = new();
                foreach (var (brick, id) in opened)
                {
                    // A find without a row is left out of both the model and the summary.
                    if (Table.GetConfigById(id) is not { } row)
                        continue;
                    model.listBrickUnlocked[brick] = id;
                    if (CountFound(model, id) >= row.maxReward)
                        model.itemDesires = [];
                    AddSearched(all, row);
                }
                // The model already holds the whole result here; what follows is only its showing.
                // The steps remove entries from their list, so they get a copy.
                PlayAutoSearch([.. opened], all);
            }
        );
    }

    /// <summary>What a search found: each find of a currency on its own, items counted together.</summary>
    public static void AddSearched(GiftPack found, ConfigCollectKeyRewardRecord row)
    {
        if (GameShareUtils.IsItemCurrency(row.itemId))
            found.AddItemUnstack(row.itemId, row.quantity);
        else
            found.AddItem(row.itemId, row.quantity);
    }

    void PlayAutoSearch(List<KeyValuePair<int, int>> left, GiftPack all)
    {
        lockRequests = true;
        blockRayCastDuringAnim.SetActive(true);
        btnAutoSearch.SetActive(false);
        // The first run opens at once and each tick opens another; the lock is released on the
        // first tick that finds none left. Three runs therefore take two ticks to open and a third
        // to unlock.
        OpenBrickAutoSearch(left, all);
        playAutoSearchObserver?.Cancel();
        playAutoSearchObserver = Delay.Repeat(
            TickerFrames / 60f,
            TickerFrames / 60f,
            () =>
            {
                if (left.Count > 0)
                {
                    OpenBrickAutoSearch(left, all);
                    return;
                }
                lockRequests = false;
                blockRayCastDuringAnim.SetActive(false);
                playAutoSearchObserver?.Cancel();
            },
            this,
            Pace.Frame
        );
    }

    /// <summary>Opens the next run of the answer's bricks that share a row of the board.</summary>
    void OpenBrickAutoSearch(List<KeyValuePair<int, int>> left, GiftPack all)
    {
        var group = OpeningGroup(left.Select(entry => entry.Key).ToList());
        txtKeyAnim.Value = group.ToString(CultureInfo.InvariantCulture);
        foreach (var (brick, id) in left.Take(group).ToList())
        {
            if (Table.GetConfigById(id) is { } row)
                PlayAnimOpenBrick(brick, row, all);
            // Keys are counted down as bricks are shown, one for each entry, even when its row is
            // unknown and nothing plays.
            CurrentKey = currentKey - 1;
        }
        // Removing the run is what moves the playback on: the next tick starts from the new front
        // of the list.
        left.RemoveRange(0, group);
    }

    /// <summary>
    /// How many of the bricks, from the first, open in one step: the run stops before a brick that begins a row, or
    /// one on a later row than the last taken.
    /// </summary>
    public static int OpeningGroup(IReadOnlyList<int> bricks)
    {
        var count = 0;
        foreach (var brick in bricks)
        {
            // With rows of five, bricks 3, 4, 5 give 2, since 5 begins a row, and 3, 7 give 1,
            // since 7 lies on a later row. The count > 0 test lets the first brick through in any
            // case, so a list that is not empty always shrinks.
            if (count > 0 && (brick % BricksPerRow == 0 || brick / BricksPerRow > bricks[count - 1] / BricksPerRow))
                break;
            count++;
        }
        return count;
    }

    public void OnClickedMoveNextFloor()
    {
        if (Model is not { } model)
            return;
        // With every brick open there is nothing left to lose, so the climb starts without asking.
        if (model.listBrickUnlocked.Count > Bricks - 1)
        {
            SendRequestMoveNextFloor();
            return;
        }
        UIManager.ShowMessage(
            Localization.Get("UI_CONFIRM_NEXT_FLOOR"),
            Localization.Get("UI_CONFIRM"),
            MessageBox.Buttons.OK,
            answer =>
            {
                if (answer == MessageBox.DialogResult.Ok)
                    SendRequestMoveNextFloor();
                return true;
            },
            enableCloseBtn: true
        );
    }

    public void SendRequestMoveNextFloor()
    {
        if (lockRequests)
            return;
        Send(
            EvtCollectKeyRequestAction.MOVE_NEXT_FLOOR,
            -1,
            _ =>
            {
                if (Model is not { } model)
                    return;
                model.listBrickUnlocked.Clear();
                model.claimedDesireReward = [0, 0, 0];
                // The choice panel's selection is dropped when the model's floor is 10, 11, 20, 21
                // and so on; floor 1 is kept out by the lower bound of 11.
                if (model.floor % 10 == 0 || (model.floor >= 11 && model.floor % 10 == 1))
                    selectItemGO.ClearItemSelected();
                // Must come after the bricks are cleared, as the button depends on how many are
                // still closed.
                CheckUseAutoSearch();
                PlayAnimMoveNextFloor();
            }
        );
    }

    void PlayAnimMoveNextFloor()
    {
        popupCollectKeyAnim.Rewind();
        popupCollectKeyAnim.SetTrigger("TriggerProcessToNextFloor");
        blockRayCastDuringAnim.SetActive(true);
        After(
            ClimbClearSeconds,
            () =>
            {
                foreach (var cell in content.Shown)
                    cell.IsEmpty = true;
                pnlPortal.SetActive(false);
            }
        );
        After(
            ClimbDrawSeconds,
            () =>
            {
                Setup();
                // Taps are let through before the model is checked, so a missing model cannot
                // leave the panel blocked.
                blockRayCastDuringAnim.SetActive(false);
                if (Model is not { } model)
                    return;
                for (var slot = 0; slot < itemDesires.Length; slot++)
                {
                    var cell = itemDesires[slot];
                    cell.isSelected = false;
                    var wish = WishOf(model, slot);
                    cell.IsEmpty = wish.Length == 0;
                    // A wish without a row on this floor is still drawn, with a quantity of 1.
                    if (wish.Length > 0)
                        cell.SetupItem(
                            ItemGrid.MakeItemDetail(wish, Table.GetConfigByItemId(model.floor, wish)?.quantity ?? 1)
                        );
                }
            }
        );
    }

    /// <summary>The choice panel's saved wishes, in slot order.</summary>
    void OnDesiresSaved(int cursor, List<string> wishes)
    {
        if (Model is not { } model)
            return;
        for (var slot = 0; slot < wishes.Count && slot < itemDesires.Length; slot++)
        {
            if (Table.GetConfigByItemId(model.floor, wishes[slot]) is not { } row)
                continue;
            // An ultimate reward saved on an ordinary floor is confirmed by the message but not
            // drawn, and the slots after it are not looked at.
            if (row.IsUltimateReward && !model.IsUltimateFloor)
            {
                UIManager.Instance.AddFloatingText(
                    Localization.Get("UI_CHANGE_ITEM_SUCCESS"),
                    Vector2.Zero,
                    FloatingType.OK
                );
                break;
            }
            var cell = itemDesires[slot];
            cell.SetupItem(ItemGrid.MakeItemDetail(row.itemId, row.quantity));
            cell.IsEmpty = false;
            tutHandItem.SetActive(false);
            // Once the floor has begun, its cells are bricks in play, so a changed wish only
            // brings a message. Before that, the wish is also previewed in the board cell of the
            // same index and the hand points to the begin button.
            if (model.hasBegun != 0)
                UIManager.Instance.AddFloatingText(
                    Localization.Get("UI_CHANGE_ITEM_SUCCESS"),
                    Vector2.Zero,
                    FloatingType.OK
                );
            else if (slot < content.Count)
            {
                content[slot].SetupItem(ItemGrid.MakeItemDetail(row.itemId, row.quantity));
                content[slot].IsEmpty = false;
                tutHandBegin.SetActive(true);
            }
        }
    }
}
