/*
 * Shows the final rewards as slots and lets the player choose, save and collect one item for each.
 * LoadUI draws the slots from the config rows and the player's shared trail info; a tap opens that
 * slot's choices, and Pick holds the decision in itemSelect. Going back from the list sends the
 * held picks, and only a successful reply writes them into the trail info and redraws. Collecting
 * is a separate request that works from saved picks, not from those still held.
 */
namespace Ombrelis.Features.PvE;

/// <summary>
/// The final chest: one slot per final reward, each opened by the campaign. The player picks one item for a slot from
/// its list; the picks are saved on leaving the list, and once all twenty floors are cleared the picks are collected.
/// </summary>
public sealed partial class UIAscensionCollectReward : View
{
    /// <summary>Picks made in the open list and not yet saved.</summary>
    public Dictionary<int, CustomItemReward> itemSelect = [];

    public Action? onLeave;

    static TrailAscensionInfo Info => PopupTrailAscension.PlayerTSInfo;

    static int Stage => GameManager.PlayerMe?.Statistic.Stage ?? 0;

    /// <summary>
    /// Drops the picks not yet saved and closes the choice list, so call it on opening the view or
    /// after a save has been written back.
    /// </summary>
    public void LoadUI()
    {
        itemSelect.Clear();
        var info = Info;
        slotRewardContent.Show(
            GameConfigManager.ConfigTrailAscensionUltiReward.Records,
            (slot, row) =>
            {
                slot.fxGO.SetActive(false);
                var locked = Stage < row.unlockedAt;
                // The saved picks may be null before the first one is made; a pick with a null or
                // empty item id counts as none.
                var pick = info.listUltiRewardsChoiced?.GetValueOrDefault(row.id);
                var picked = pick is { itemId.Length: > 0 };
                // Only an open slot shows its pick: a locked one shows no item, even one picked for it ahead.
                if (locked)
                    slot.ShowNoItem();
                else if (picked)
                    slot.SetupItem(ItemGrid.MakeItemDetail(pick!.itemId!, pick.quantity));
                // A locked slot never looks empty; an open one is empty until something is picked for it.
                slot.IsEmpty = !locked && !picked;
                slot.isLocked = locked;
                var claimed = !locked && picked && info.listUltiRewardsClaimed?.Contains(row.id) == true;
                slot.isSelected = claimed;
                // Whether a tap says "claimed" is settled here: the look a collect gives later does not change it.
                slot.button.Clicked.Set(() => OnClickedSlot(slot, row, locked, claimed));
            }
        );
        SceneObject.SetActive(true);
        pnlItemChoiceList.SetActive(false);
    }

    /// <summary>
    /// A claimed slot stops here. A locked one shows the hint and still opens its list, so an item
    /// can be picked ahead. With unlockedAt at 500 the hint carries 500 / 100 - 1 = 4.
    /// </summary>
    void OnClickedSlot(ItemDetailsComp slot, ConfigTrailAscensionUltimateRewardRecord row, bool locked, bool claimed)
    {
        if (claimed)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CLAIMED_REWARD"));
            return;
        }
        if (locked)
            UIManager.Instance.AddFloatingText(
                Localization.Format("UI_COMPLETE_STAGE_TO_UNLOCK", row.unlockedAt / 100 - 1)
            );
        // Clear every slot's effect before lighting this one, so that only the slot whose list is
        // open is lit.
        ClearFxComp();
        slot.fxGO.SetActive(true);
        LoadItemChoiceList(row.id, TrailAscensionChoices.ChoicesOf(row), slot);
    }

    public void LoadItemChoiceList(int id, List<CustomItemReward> choices, ItemDetailsComp slot)
    {
        ClearSelectComp();
        var saved = Info.listUltiRewardsChoiced?.GetValueOrDefault(id);
        listChoiceRewardContent.Show(
            choices,
            (cell, choice) =>
            {
                cell.SetupItem(ItemGrid.MakeItemDetail(choice.itemId ?? "", choice.quantity));
                // A pick held in itemSelect wins over the saved one, so reopening the list shows
                // the latest tap even when it has not reached the server.
                cell.isSelected = itemSelect.TryGetValue(id, out var pending)
                    ? pending.itemId == choice.itemId
                    : saved?.itemId == choice.itemId;
                cell.button.Clicked.Set(() => Pick(id, choice, slot, cell));
                // Removing the handler before adding it keeps it single when a cell is filled
                // again; otherwise one long press would call it several times.
                cell.OnActionHoldItem -= OnActionHoldItem;
                cell.OnActionHoldItem += OnActionHoldItem;
            }
        );
        pnlItemChoiceList.SetActive(true);
    }

    /// <summary>
    /// Changes the slot's look at once but only records the pick; nothing is sent until the list is
    /// left.
    /// </summary>
    void Pick(int id, CustomItemReward choice, ItemDetailsComp slot, ItemDetailsComp cell)
    {
        slot.IsEmpty = false;
        if (!string.IsNullOrEmpty(choice.itemId))
            slot.SetupItem(ItemGrid.MakeItemDetail(choice.itemId, choice.quantity));
        // Returning to the saved item cancels the held change. With A saved, tapping B holds B,
        // and tapping A again removes the entry, so nothing is sent for this slot.
        if (Info.listUltiRewardsChoiced?.GetValueOrDefault(id)?.itemId == choice.itemId)
            itemSelect.Remove(id);
        else
            itemSelect[id] = new() { itemId = choice.itemId, quantity = choice.quantity };
        ClearSelectComp();
        cell.isSelected = true;
    }

    /// <summary>A long press on a choice tells what it is.</summary>
    public static void OnActionHoldItem(ItemDetailsComp cell) => cell.tooltip.OnClick();

    public void ClearSelectComp()
    {
        foreach (var each in listChoiceRewardContent.Shown)
            each.isSelected = false;
    }

    public void CheckSendRequestUpdateChoiceItem()
    {
        if (itemSelect.Count == 0)
            return;
        // The request and its reply work on a copy, because itemSelect can change while the server
        // answers. On failure itemSelect is left as it was, so the picks go out again the next
        // time a list is left, unless LoadUI clears them first.
        Dictionary<int, CustomItemReward> picks = new(itemSelect);
        ServerAPINetwork.SendRequest(
            new TrailAscensionUpdateItemRewardRequest(picks),
            (_, _) =>
            {
                var saved = Info.listUltiRewardsChoiced ??= [];
                foreach (var (id, pick) in picks)
                    saved[id] = pick;
                LoadUI();
            },
            (_, code) => Log.Info("The final picks were not saved: " + code)
        );
    }

    /// <summary>
    /// Works in two steps: with the list open it saves the picks and returns to the slots; with the
    /// list closed it hides the view and tells the owner through onLeave.
    /// </summary>
    public void OnClickedBack()
    {
        if (pnlItemChoiceList.ActiveSelf)
        {
            CheckSendRequestUpdateChoiceItem();
            pnlItemChoiceList.SetActive(false);
            ClearFxComp();
            return;
        }
        SceneObject.SetActive(false);
        onLeave?.Invoke();
    }

    public void OnClickedCollect()
    {
        var info = Info;
        // A value equal to Floors means the last floor is open but not yet cleared, so the chest
        // needs a value above it.
        if (info.currentFloorUnlocked <= PopupTrailAscension.Floors)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_UNABLE_TO_COLLECT"));
            return;
        }
        // Something is due when at least one row is unlocked at the player's stage, is not yet
        // claimed and has a saved pick. Null lists count as nothing claimed and nothing picked.
        var due = GameConfigManager
            .ConfigTrailAscensionUltiReward.GetConfigRewardUnlocked(Stage)
            .Exists(row =>
                info.listUltiRewardsClaimed?.Contains(row.id) != true
                && info.listUltiRewardsChoiced?.ContainsKey(row.id) == true
            );
        if (!due)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NO_REWARD_TO_COLLECT"));
            return;
        }
        ServerAPINetwork.SendRequest(
            new TrailAscensionClaimUltiRewardRequest(),
            (response, _) =>
            {
                // The reply's ids are merged into the local list, skipping those already there, so
                // the next LoadUI shows these slots as claimed without fetching the info again.
                var claimed = info.listUltiRewardsClaimed ??= [];
                claimed.AddRange((response.listUltiRewardsClaimed ?? []).Where(id => !claimed.Contains(id)));
                PopupReward.Show(response.giftPack);
                UpdateClaimedReward();
            },
            (_, code) => Log.Info("The final chest was not collected: " + code)
        );
    }

    public void ClearFxComp()
    {
        foreach (var slot in slotRewardContent.Shown)
            slot.fxGO.SetActive(false);
    }

    public void UpdateClaimedReward()
    {
        foreach (var slot in slotRewardContent.Shown)
            if (!slot.isLocked && !slot.isSelected)
                slot.isSelected = true;
    }
}
