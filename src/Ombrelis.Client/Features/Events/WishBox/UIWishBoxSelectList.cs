/*
 * Lets the player pick four prizes, one per slot, and saves them as the wish list. Show resets the
 * picks and loads both lists; a click on a slot makes it current, and a click on a prize puts it
 * there or takes it out. Picks live in itemSelect under the slot's index, and LoadListSelect
 * redraws the grid's locks and selection from them after each change. Confirming writes the picks
 * into the player's box, sends them to the server and closes the panel.
 */
using System.Globalization;
using Share.APIServer.Data.Entities.Event;
using Share.APIServer.Request.Event;
using RequireType = Share.APIServer.Data.Entities.Event.RequireType;

namespace Ombrelis.Features.Events;

/// <summary>
/// Where the four wishes are chosen: a slot, then a prize for it. A prize whose requirement the player has not met, or
/// that another slot holds, cannot be picked and says why. Once the wishes are saved the panel only shows them.
/// </summary>
public sealed partial class UIWishBoxSelectList : View
{
    public const int Slots = 4;

    /// <summary>
    /// The slot the next pick goes into, from 0 to Slots - 1; the pick and remove handlers check
    /// that range before indexing slotContent.
    /// </summary>
    public int selectContentIndex;

    /// <summary>The picks not saved yet: one prize and its amount per slot.</summary>
    public readonly Dictionary<int, Dictionary<string, int>> itemSelect = [];

    static EventWishBox? Box => GameManager.PlayerMe?.Data.KeyEvent.eventWishBox;

    static bool IsSet => Box?.wishList is { Count: Slots };

    /// <summary>
    /// Returns the localization term for a currency code, or null when there is none, although the
    /// name reads like a yes-or-no test.
    /// </summary>
    public static string? IsCurrency(string? code) => PrizeCurrencyTips.TermOf(code);

    /// <summary>
    /// Picks left by an earlier opening that was closed without confirming are dropped here, not on
    /// closing. Index and picks are reset before the lists load, because LoadListSelect reads both.
    /// </summary>
    public void Show()
    {
        selectContentIndex = 0;
        itemSelect.Clear();
        SceneObject.SetActive(true);
        LoadListWish();
        LoadListSelect();
        Hint();
    }

    void Hint()
    {
        title_item.Value = Localization.Get("UI_WISH_BOX_HINT_SELECT_ITEM");
        desc_item.Value = "";
    }

    public void LoadListWish()
    {
        PopupEventWishBox.ShowWishes(slotContent, Box);
        for (var i = 0; i < slotContent.Count; i++)
        {
            // The index is copied for the click handler: the loop shares one i, which would read 4
            // in every handler by the time a slot is clicked.
            var (slot, index) = (slotContent[i], i);
            slot.isSelected = false;
            slot.button.Clicked.Set(() => OnClickedSlot(slot, index));
        }
    }

    void OnClickedSlot(ItemDetailsComp slot, int index)
    {
        DisplayInfoOnSelected(slot);
        if (IsSet)
            return;
        // Set before the grid is reloaded, since LoadListSelect marks the pick of the current
        // slot.
        selectContentIndex = index;
        foreach (var each in slotContent)
            each.isSelected = false;
        slot.isSelected = true;
        LoadListSelect();
    }

    public void LoadListSelect()
    {
        foreach (var cell in itemGrid.listComps)
            cell.isSelected = false;
        if (GameManager.PlayerMe is not { } player || Box is not { } box)
            return;
        var (awakened, ultimate) = RequireForReward.HeroCounts(player.Inventory.GetListHeroesOwned());
        GiftPack prizes = new();
        foreach (var reward in box.rewardList)
            if (reward.itemId is { } id)
                prizes.AddItems(new() { [id] = reward.quantity });
        // Assigned before the loop below, which reads each prize's id back from the item its cell
        // shows.
        itemGrid.giftPack = prizes;
        var stage = player.Statistic.Stage;
        foreach (var cell in itemGrid.listComps)
        {
            cell.SetFree();
            var id = PrizeIdOf(cell);
            cell.SceneObject.Name = "prize_" + id;
            var need = box.rewardList.Find(reward => reward.itemId == id)?.requireForReward;
            var picked = itemSelect.Values.Any(pick => pick.ContainsKey(id));
            // Locked when a requirement is unmet or when any slot holds the prize, the current one
            // included. Say slot 0 holds it: with slot 0 current the cell is locked and selected,
            // with slot 1 current it is only locked. OnClickedPrize uses that difference to tell a
            // removal from a refusal.
            cell.isLocked = need is not null && !need.IsMetBy(stage, awakened, ultimate) || picked;
            if (itemSelect.TryGetValue(selectContentIndex, out var mine) && mine.ContainsKey(id))
                cell.isSelected = true;
            cell.button.Clicked.Set(() => OnClickedPrize(cell, id, need));
        }
    }

    /// <summary>The id the box's prize list uses for what a cell shows.</summary>
    public static string PrizeIdOf(ItemDetailsComp cell)
    {
        // The first identity that is filled in wins: item id, then currency, then reward type. The
        // two enhance tokens have ids spelled unlike their enum names, so they are mapped by hand;
        // other types use the enum name.
        if (cell.Item is not { } item)
            return "";
        if (item.itemID.Length > 0)
            return item.itemID;
        if (item.currencyType.Length > 0)
            return item.currencyType;
        return item.itemRewardType switch
        {
            ItemRewardType.ENHANCE_TOKEN => "EnhanceTokenCommon",
            ItemRewardType.ENHANCE_TOKEN_EPIC => "EnhanceTokenEpic",
            var type => type.ToString(),
        };
    }

    void OnClickedPrize(ItemDetailsComp cell, string id, RequireForReward? need)
    {
        DisplayInfoOnSelected(cell);
        if (IsSet)
            return;
        if (cell.isLocked && !cell.isSelected)
        {
            // Being held by a slot is given as the reason before an unmet requirement, so a prize
            // with both shows the first.
            var why =
                itemSelect.Values.Any(pick => pick.ContainsKey(id)) ? Localization.Get("UI_WISH_ITEM_SET_ALREADY")
                : need is null ? ""
                : RequirementText(need);
            if (why.Length > 0)
                Tooltip(why, cell.RectTransform);
            return;
        }
        if (selectContentIndex is < 0 or >= Slots)
            return;
        // A second click on the current slot's own pick takes it back.
        if (cell.isSelected)
        {
            cell.SetFree();
            OnRemoveItemWish();
            return;
        }
        foreach (var each in itemGrid.listComps)
            each.isSelected = false;
        cell.SetSelected();
        // Replaces any earlier pick of this slot. The old prize is then no longer found in
        // itemSelect, so the reload below frees it if its requirement is met.
        itemSelect[selectContentIndex] = new() { [id] = cell.quantity };
        PopupEventWishBox.ShowSlot(slotContent[selectContentIndex], id, cell.quantity);
        cell.isLocked = true;
        LoadListSelect();
    }

    /// <summary>Why a prize cannot be wished for yet, with a stage written as chapter and stage (1203 as 12-03).</summary>
    public static string RequirementText(RequireForReward need)
    {
        // Digits fill the pattern from the right, so 905 gives 9-05.
        var stage = need.requireNum.ToString("##-##", CultureInfo.InvariantCulture);
        var heroes = need.requireNumHero.ToString(CultureInfo.InvariantCulture);
        // Any type other than the three named uses the text that asks for both a stage and a
        // number of heroes.
        var (term, values) = need.requireType switch
        {
            RequireType.Stage => ("UI_WISH_ITEM_SET_REQUIRE_STAGE", new[] { stage }),
            RequireType.AwakenHero => ("UI_WISH_ITEM_SET_REQUIRE_AWAKEN", [heroes]),
            RequireType.UltimateHero => ("UI_WISH_ITEM_SET_REQUIRE_ULTIMATE", [heroes]),
            _ => ("UI_WISH_ITEM_SET_REQUIRE_STAGE_AWAKEN", [stage, heroes]),
        };
        var text = Localization.Get(term);
        // A translation lacking any expected placeholder is returned unchanged, even if it has the
        // others: with two values, both {0} and {1} must be present.
        if (!values.Select((_, i) => "{" + i.ToString(CultureInfo.InvariantCulture) + "}").All(text.Contains))
            return text;
        for (var i = 0; i < values.Length; i++)
            text = text.Replace(
                "{" + i.ToString(CultureInfo.InvariantCulture) + "}",
                values[i],
                StringComparison.Ordinal
            );
        return text;
    }

    public void OnRemoveItemWish()
    {
        if (selectContentIndex is < 0 or >= Slots)
            return;
        PopupEventWishBox.ShowSlot(slotContent[selectContentIndex], null, 0);
        // The pick must leave itemSelect before the grid is reloaded, or its prize would stay
        // locked.
        itemSelect.Remove(selectContentIndex);
        LoadListSelect();
    }

    public void OnClickedConfirm()
    {
        if (IsSet)
            Tooltip(Localization.Get("UI_WISH_LIST_ALREADY_SET"), confirmBtn.RectTransform);
        else if (itemSelect.Count == Slots)
        {
            // Saved before closing, because closing refreshes the wish box page, which reads the
            // wishes from the player's box.
            OnSaveListWish();
            OnClickedClose();
        }
        else
            Tooltip(Localization.Get("UI_WISH_LIST_REQUIRE_4_ITEM"), confirmBtn.RectTransform);
    }

    public void OnClickedClose()
    {
        SceneObject.SetActive(false);
        if (PopupEventWishBox.instance.IsAlive())
            PopupEventWishBox.instance!.Shown();
    }

    public void OnSaveListWish()
    {
        if (itemSelect.Count != Slots || Box is not { } box)
            return;
        // The player's box is changed before the server answers, so the page shows the wishes at
        // once. The four ids are distinct because a picked prize is locked for the other slots; a
        // repeated id would overwrite its entry and leave fewer than four.
        box.wishList.Clear();
        foreach (var pick in itemSelect.Values)
        foreach (var (id, amount) in pick)
            box.wishList[id] = amount;
        ServerAPINetwork.SendRequest(
            new EventWishBoxInitListWishRequest(new(box.wishList)),
            (_, _) => UIManager.HideLoading(),
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    /// <summary>
    /// A reward type is looked up after a consumable type and so wins if an item has both. The
    /// currency is tried only when neither gave a name, and if that fails too, the earlier text
    /// stays.
    /// </summary>
    public void DisplayInfoOnSelected(ItemDetailsComp cell)
    {
        try
        {
            if (cell.IsEmpty || cell.Item is not { } item)
            {
                Hint();
                return;
            }
            var (name, description) = ("", "");
            if (item.itemConsumableType != ItemConsumableType.NONE)
                (name, description) = (
                    GameUtils.GetNameItemConsumable(item.itemConsumableType),
                    GameUtils.GetDescriptionItemConsumable(item.itemConsumableType)
                );
            if (item.itemRewardType != ItemRewardType.NONE)
                (name, description) = (
                    GameUtils.GetNameItemReward(item.itemRewardType, item.itemID),
                    GameUtils.GetDescriptionItemReward(item.itemRewardType, item.itemID)
                );
            if (name.Length > 0)
                (title_item.Value, desc_item.Value) = (name, description);
            else if (IsCurrency(item.currencyType) is { } key)
                (title_item.Value, desc_item.Value) = (item.currencyType, Localization.Get(key));
        }
        catch (Exception failure)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "{0} -> {1}", cell.Item, failure));
        }
    }

    static void Tooltip(string text, RectTransform above) =>
        UIManager.Instance.tooltipPopup.ShowTooltip("", text, above.ViewportPoint, UITooltipPopup.ShowDirection.Upper);
}
