/*
 * Runs the wheel tab, from painting the board to showing what a spin won. Refresh draws counters,
 * wish and prizes from the player's ShopGacha record, and OnEnable calls it on each showing. A
 * spin goes from OnGachaStart through SendRequestGacha to OnSpun, which locks the popup, stops the
 * highlight on the server's index, then unlocks and shows the reward. The wish has two stages:
 * taps in the list change only itemSelect, and SaveItemWish sends it. The four side panels take
 * turns through CloseTheRest.
 */
using System.Globalization;

namespace Ombrelis.Features.Offers;

/// <summary>
/// The lucky wheel: a fortnight's board of ten prizes around the player's wish, spun for a ticket each. The server
/// draws the prize; the board only shows where the highlight stops.
/// </summary>
public sealed partial class IAPGachaTap : View
{
    public const int PiecesForTop = 90;

    // Board cells of the wish's five prizes and of the five everyday prizes, as the server draws them.
    public static readonly int[] WishCells = [0, 1, 3, 5, 8];
    /// <summary>
    /// With WishCells this covers 0 to 9 once each, so boardCells needs at least ten entries. Order
    /// matters, as Fill puts prize i into the i-th listed cell: the third everyday prize lands in
    /// cell 6.
    /// </summary>
    public static readonly int[] DefaultCells = [2, 4, 6, 7, 9];

    /// <summary>
    /// The pending wish. It can differ from the record's wishItem until SaveItemWish sends it, and
    /// is null when no wish is held.
    /// </summary>
    string? itemSelect;
    /// <summary>
    /// The player subscribed to in OnEnable, kept so that OnDisable detaches from that same object
    /// even if PlayerMe has changed since.
    /// </summary>
    ClientDataPlayer? listening;
    /// <summary>
    /// Follows the last SetLockEscape call, so OnDisable knows whether a lock is still held.
    /// </summary>
    bool spinning;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static ShopGacha? Gacha => Player?.Data.KeyShop.shopGacha;

    protected override void OnEnable()
    {
        CloseTheRest(null);
        Refresh();
        // Refresh has already painted the present amount; the event covers later changes. Without
        // a player nothing is subscribed and listening stays null.
        if (Player is { } player)
        {
            listening = player;
            player.Inventory.OnChangedItemGachaAmount += SetQuatityItemGacha;
        }
    }

    protected override void OnDisable()
    {
        listening?.Inventory.OnChangedItemGachaAmount -= SetQuatityItemGacha;
        listening = null;
        // A spin cut short by leaving the tab must not keep the merchant from closing.
        if (spinning)
            SetLockEscape(false);
    }

    public void Refresh()
    {
        if (Gacha is not { } gacha || Player is not { } player)
            return;
        ExpiredTime.Init(null, gacha.endDate, null, "UI_EXPIRE_IN");
        // Set without notifying, so painting the stored value does not count as a change made by
        // the player.
        toggleAutoGacha.SetWithoutNotify(gacha.isAutoRollEndEvent);
        SetTextCount();
        SetQuatityItemGacha(player.Inventory.NumItemGacha);
        // This also resets itemSelect to the saved wish, so a Refresh drops a choice not yet
        // saved.
        LoadItemGachaHandle();
        LoadListRewardOnSpin();
        LoadAds();
    }

    void SetTextCount()
    {
        var format = Localization.Get("UI_GACHA_ITEM_COUNT");
        // A lookup that hands back its own key has no placeholder, so one is added: 12 rolls then
        // read "UI_GACHA_ITEM_COUNT: 12".
        if (format == "UI_GACHA_ITEM_COUNT")
            format += ": {0}";
        txtCountGacha.Value = string.Format(format, Gacha?.countRoll ?? 0);
    }

    void SetQuatityItemGacha(int amount)
    {
        remainingValue.Value = $"{amount}";
        remainingValue.Color = amount < 1 ? new(1f, 0f, 0f, 1f) : Color.White;
    }

    void LoadItemGachaHandle()
    {
        if (Gacha?.wishItem is { Length: > 0 } wish)
        {
            ShowWish(itemGacha, wish);
            ShowWish(itemGachaSub, wish);
            itemSelect = wish;
            return;
        }
        OfferCells.Show(itemGacha, null);
        OfferCells.Show(itemGachaSub, null);
        itemSelect = null;
    }

    /// <summary>
    /// DetailOf takes a reward rather than an id, so the wish is wrapped as a reward of one.
    /// </summary>
    static void ShowWish(ItemDetailsComp cell, string itemId)
    {
        OfferCells.Show(cell, OfferCells.DetailOf(new() { itemId = itemId, quantity = 1 }));
        cell.SetCustomInfo("");
    }

    void LoadListRewardOnSpin()
    {
        if (Gacha is not { } gacha)
            return;
        var rows = GameConfigManager.ConfigGachaIAPReward;
        var row = gacha.wishItem is { Length: > 0 } wish ? rows.GetConfigRecordByItemSelect(wish) : null;
        // Row 1 stands in when there is no wish or the wish has no row of its own. Without a wish
        // it supplies only the everyday prizes, because the next line leaves the wish cells empty.
        row ??= rows.GetConfigRecordById(1);
        var wishes = gacha.wishItem is { Length: > 0 } && row is not null ? row.GetItemRewards : [];
        var defaults = row?.GetItemRewardsDefault ?? [];
        Fill(WishCells, wishes);
        Fill(DefaultCells, defaults);
        boardCells[WishCells[1]].SetFree();
        // The mark must follow Fill, which frees each cell it draws. WishCells[1] is board cell 1,
        // the only one that shows a prize already won today.
        if (gacha.isGotToday)
            boardCells[WishCells[1]].SetSelected();
    }

    /// <summary>
    /// Cells beyond the end of the list are shown with null, and prizes beyond the last cell are
    /// ignored. Three wish prizes fill cells 0, 1 and 3 and leave 5 and 8 without one.
    /// </summary>
    void Fill(int[] cells, List<CustomItemReward> prizes)
    {
        for (var i = 0; i < cells.Length; i++)
        {
            var cell = boardCells[cells[i]];
            cell.SetFree();
            OfferCells.Show(cell, i < prizes.Count ? OfferCells.DetailOf(prizes[i]) : null);
        }
    }

    void LoadAds()
    {
        if (Player is { } player)
            GameUtils.CheckActiveAds(player, AdsPlacement.Gacha, btnFreeReward, iconAds);
    }

    /// <summary>The list of wishes, the chosen one locked in place.</summary>
    public void LoadListGacha()
    {
        ClearSelectComp(listItemGacha);
        if (Gacha is not { } gacha)
            return;
        GiftPack wishes = new();
        foreach (var wish in gacha.rewardListGacha.Keys)
            wishes.AddItem(wish, 1);
        // The pack has to be set before the loop below, which works on the cells that show it.
        listItemGacha.giftPack = wishes;
        listItemGacha.ForEach(cell =>
        {
            cell.SetFree();
            cell.SetCustomInfo("");
            // A shard's cell is drawn as its hero and names no kind; its name and description are a hero shard's.
            if (cell.Item is { isShardItem: true, itemRewardType: ItemRewardType.NONE } shard)
                shard.itemRewardType = ItemRewardType.HERO_SHARD;
            // IdOf tests for a shard first, so the kind set just above does not alter the id. It
            // swaps the hero prefix of the item id for the shard prefix, and so relies on that
            // prefix being there.
            var id = IdOf(cell);
            if (id == itemSelect)
                cell.isSelected = cell.isLocked = true;
            cell.button.Clicked.Set(() => OnWishTapped(cell));
        });
    }

    /// <summary>
    /// A tap on the chosen cell, when locked but no longer selected, only shows a tooltip. A tap on
    /// a selected cell frees it and leaves itemSelect alone. A cell without an id just clears the
    /// selection. Any other cell becomes the pending wish.
    /// </summary>
    void OnWishTapped(ItemDetailsComp cell)
    {
        DisplayInfoOnSelected(cell);
        var id = IdOf(cell);
        if (cell.isLocked && !cell.isSelected && id == itemSelect)
        {
            UIManager.Instance.tooltipPopup.ShowTooltip(
                "",
                Localization.Get("UI_WISH_ITEM_SET_ALREADY"),
                cell.RectTransform.ViewportPoint,
                UITooltipPopup.ShowDirection.Upper
            );
            return;
        }
        if (cell.isSelected)
        {
            cell.SetFree();
            return;
        }
        ClearSelectComp(listItemGacha);
        if (id is null)
            return;
        if (!cell.isLocked)
            cell.isSelected = true;
        // Only the panel's own cell previews the choice; itemGacha keeps the saved wish until
        // SaveItemWish succeeds.
        ShowWish(itemGachaSub, id);
        itemSelect = id;
        cell.isLocked = true;
        // Going through the list again moves the lock: each cell is freed, then the one whose id
        // equals the new itemSelect is locked.
        LoadListGacha();
    }

    static void ClearSelectComp(ItemGrid container) => container.ForEach(cell => cell.isSelected = false);

    /// <summary>What a wish cell stands for: its item, else its currency, else the kind of its reward.</summary>
    static string? IdOf(ItemDetailsComp cell) =>
        cell.Item switch
        {
            null => null,
            { isShardItem: true, itemID: var hero } => ItemIds.Shard + hero[ItemIds.Hero.Length..],
            { itemID: { Length: > 0 } id } => id,
            { currencyType: { Length: > 0 } currency } => currency,
            { itemRewardType: ItemRewardType.ENHANCE_TOKEN } => "EnhanceTokenCommon",
            { itemRewardType: ItemRewardType.ENHANCE_TOKEN_EPIC } => "EnhanceTokenEpic",
            { itemRewardType: var type } => type.ToString(),
        };

    /// <summary>
    /// Texts come from the item's kind first, then from its currency; if neither gives any, the
    /// previous texts stay. A failure here is logged and swallowed, so OnWishTapped still carries
    /// on with the choice.
    /// </summary>
    void DisplayInfoOnSelected(ItemDetailsComp cell)
    {
        try
        {
            if (cell.Item is not { } item)
            {
                title_item_subpop.Value = Localization.Get("UI_GACHA_HINT_SELECT_ITEM");
                desc_item_subpop.Value = "";
                return;
            }
            var (name, description) = NameOf(item);
            if (name != "")
                (title_item_subpop.Value, desc_item_subpop.Value) = (name, description);
            else if (IsCurrency(item.currencyType) is { } tip)
                (title_item_subpop.Value, desc_item_subpop.Value) = (item.currencyType, Localization.Get(tip));
        }
        catch (Exception failure)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "{0} -> {1}", cell.Item, failure));
        }
    }

    /// <summary>
    /// The reward kind wins over the consumable kind. An empty name means neither is set and sends
    /// the caller on to the currency.
    /// </summary>
    static (string Name, string Description) NameOf(ItemGrid.ItemDetail item)
    {
        if (item.itemRewardType != ItemRewardType.NONE)
            return (
                GameUtils.GetNameItemReward(item.itemRewardType, item.itemID),
                GameUtils.GetDescriptionItemReward(item.itemRewardType, item.itemID)
            );
        if (item.itemConsumableType != ItemConsumableType.NONE)
            return (
                GameUtils.GetNameItemConsumable(item.itemConsumableType),
                GameUtils.GetDescriptionItemConsumable(item.itemConsumableType)
            );
        return ("", "");
    }

    /// <summary>
    /// Returns the localization term of the currency's description, not a yes or no; null means the
    /// code has none.
    /// </summary>
    public static string? IsCurrency(string? code) => PrizeCurrencyTips.TermOf(code);

    public void SaveItemWish()
    {
        ServerAPINetwork.SendRequest(
            new ShopGachaInitItemGachaRequest(itemSelect),
            (_, _) =>
            {
                if (this.IsAlive())
                {
                    // Both calls read the wish from the record, not from itemSelect, so the record
                    // must already hold the new wish when this callback runs.
                    LoadItemGachaHandle();
                    LoadListRewardOnSpin();
                    pnlWish.SetActive(false);
                }
                // Sent outside the check above, so the merchant's notice is updated even if this
                // view is gone. On an error the panel stays open with the choice intact.
                MessageBus.Send(MessageType.OnUpdateMerchantNotify);
            },
            (_, error) => ServerErrorHandler.HandleError(error)
        );
    }

    public void OnToggleAutoGachaChanged(bool on)
    {
        // A value equal to the record's needs no request.
        if (Gacha is not { } gacha || on == gacha.isAutoRollEndEvent)
            return;
        ServerAPINetwork.SendRequest(
            new UpdateCommonSettingRequest(SettingCommonType.AUTOGACHAEVENT, on ? "1" : "0"),
            (_, _) => { },
            (_, _) => { }
        );
    }

    public void OnGachaStart()
    {
        if (Gacha is not { } gacha || Player is not { } player)
            return;
        // Both conditions are checked against local data first, so a spin without a reward list or
        // a ticket gets a message and sends no request.
        if (gacha.rewardListGacha.Count == 0)
            UIManager.ShowMessage(Localization.Get("UI_CHOOSE_YOUR_REWARDS"), true);
        else if (player.Inventory.NumItemGacha <= 0)
            UIManager.ShowMessage(Localization.Get("UI_NOT_ENOUGH_ITEM"), true);
        else
            SendRequestGacha(new ShopGachaSpinRequest(), OnSpun);
        SetLockEscape(false);
    }

    /// <summary>
    /// Folds the two outcomes into one callback. The error is shown before the callback hears
    /// false, so OnSpun can simply return.
    /// </summary>
    void SendRequestGacha(ShopGachaSpinRequest request, Action<bool, ShopGachaSpinResponse?> callback) =>
        ServerAPINetwork.SendRequest(
            request,
            (response, _) => callback(true, response),
            (_, error) =>
            {
                ServerErrorHandler.HandleError(error);
                callback(false, null);
            }
        );

    void OnSpun(bool success, ShopGachaSpinResponse? response)
    {
        if (!success || response is null || !this.IsAlive())
            return;
        SetTextCount();
        SetLockEscape(true);
        // Keeps the server's index on the board: with ten cells, -1 becomes 0 and 12 becomes 9.
        spinAnim.indexStop = Math.Clamp(response.indexSpin, 0, boardCells.Length - 1);
        spinAnim.StartSpin(() =>
        {
            // The mark waits for the highlight to stop, and the lock is released before the reward
            // dialog opens.
            if (Gacha?.isGotToday == true)
                boardCells[WishCells[1]].SetSelected();
            SetQuatityItemGacha(Player?.Inventory.NumItemGacha ?? 0);
            SetLockEscape(false);
            ShowReward(response.reward);
        });
    }

    /// <summary>
    /// Keeps three things in step: the flag, the cover and the popup's CanEscape. The last is
    /// static and outlives this view, so each lock needs a matching release; OnDisable gives it
    /// when the animation's end may not.
    /// </summary>
    void SetLockEscape(bool locked)
    {
        spinning = locked;
        bg_lock.SetActive(locked);
        PopupMerchant.CanEscape = !locked;
    }

    public void OnClickedClaimAdsReward() =>
        GameManager.SendAdsRequest(
            AdsPlacement.Gacha,
            (success, response) =>
            {
                if (!success || response is null || !this.IsAlive())
                    return;
                btnFreeReward.SetActive(false);
                // Owned by the tab: leaving the tab keeps the reward coming, only its destruction drops it.
                Delay.Call(0.5f, () => ShowReward(response.giftPack), this);
            }
        );

    static void ShowReward(GiftPack? reward) =>
        UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = reward });

    /// <summary>The choice of a wish: the wish held now, and the list it is chosen from.</summary>
    public void Init()
    {
        CloseTheRest(pnlWish);
        pnlWish.SetActive(true);
        bg_lock.SetActive(false);
        // Must run before LoadListGacha, which locks the cell matching the itemSelect set here.
        LoadItemGachaHandle();
        LoadListGacha();
    }

    void OpenChances()
    {
        CloseTheRest(pnlChances);
        pnlChances.SetActive(true);
        chances.Refresh();
    }

    void OpenPieces()
    {
        CloseTheRest(pnlPieces);
        pnlPieces.SetActive(true);
        pieces.Refresh();
    }

    void OpenPacks()
    {
        CloseTheRest(pnlPacks);
        pnlPacks.SetActive(true);
        packs.Refresh();
    }

    /// <summary>
    /// Hides the panels other than the given one, or all four for null. The given panel is not
    /// opened here; callers activate it themselves.
    /// </summary>
    void CloseTheRest(SceneObject? open)
    {
        foreach (var panel in (SceneObject[])[pnlWish, pnlChances, pnlPieces, pnlPacks])
            if (panel != open)
                panel.SetActive(false);
    }

    void ClosePanels() => CloseTheRest(null);
}
