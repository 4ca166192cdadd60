using System.Globalization;

namespace Ombrelis.Features.Offers;

/// <summary>
/// One personal offer: its rewards in the chosen size, its price, the time it has left and, for a customizable
/// offer, the items the player picks for its slots. It is bought in the store and delivered by its claim.
/// </summary>
public sealed partial class PopupOffersPersonalOfferView : View
{
    public const string IndexPackKey = "PersonalOfferIndexPack";
    const string Chest = "afk_choice_chest_24_hours_vip";

    const float EffectScale = 1.9f;

    ShopPersonalOffer? _data;
    ConfigIAPPackRecord? conf;

    /// <summary>The reward grid's cells of the custom slots, by slot from 1.</summary>
    readonly Dictionary<int, ItemDetailsComp> slotCells = [];

    /// <summary>The glows on the shards among the rewards.</summary>
    readonly List<SceneObject> _effects = [];

    bool _isSubscribeShowOtherDlg;
    bool _isSubscribeHideOtherDlg;

    public bool IsSelectingItems => pnlSelectItem.ActiveSelf;

    /// <summary>The panel of item choices, which the offers dialog watches before it closes.</summary>
    public SceneObject SelectionPanel => pnlSelectItem;

    /// <summary>Heard by the offers dialog, which picks and renders its offer again for the chosen pack size.</summary>
    public Action? PackSizeChanged { get; set; }

    internal ItemDetailsComp? SlotCell(int slot) => slotCells.GetValueOrDefault(slot);

    internal ShopPersonalOffer? ShownOffer => _data;

    /// <summary>The items marked among the choices.</summary>
    internal IEnumerable<string> MarkedChoices =>
        contentSelectItems
            .SceneObject.Children.Where(row => row.ActiveSelf)
            .Select(row => row.GetComponent<ItemDetailsComp>())
            .Where(cell => cell is { isSelected: true, Item: not null })
            .Select(cell => cell!.Item!.itemID);

    static ConfigCustomItemBundle Choices => GameConfigManager.ConfigCustomItemBundlePersonalOffer;

    protected override void OnEnable()
    {
        pnlSelectItem.SetActive(false);
        if (UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        dialogs.OnShowDialog -= OnShowOtherDialog;
        dialogs.OnShowDialog += OnShowOtherDialog;
        _isSubscribeShowOtherDlg = true;
    }

    protected override void OnDisable()
    {
        if (UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        if (_isSubscribeShowOtherDlg)
            dialogs.OnShowDialog -= OnShowOtherDialog;
        if (_isSubscribeHideOtherDlg)
            dialogs.OnCloseDialog -= OnHideOtherDialog;
    }

    // The offers dialog that holds this view is no other dialog; the first purchase leaves the glows as they are.
    static bool HidesEffects(UIDialogName name) =>
        name is not (UIDialogName.PopupFirstPurchase or UIDialogName.PopupOffers);

    public void OnShowOtherDialog(UIDialogName name)
    {
        if (!HidesEffects(name) || UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        _effects.ForEach(effect => effect.SetActive(false));
        dialogs.OnCloseDialog -= OnHideOtherDialog;
        dialogs.OnCloseDialog += OnHideOtherDialog;
        _isSubscribeHideOtherDlg = true;
    }

    public void OnHideOtherDialog(UIDialogName name)
    {
        if (HidesEffects(name))
            _effects.ForEach(effect => effect.SetActive(true));
    }

    public void Render(ShopPersonalOffer data)
    {
        SfxManager.Instance.Play2D("SFX_PlayerLevelUp");
        _data = data;
        if (data.bought)
        {
            UIManager.HideDialog(UIDialogName.PopupOffers);
            return;
        }
        conf = GameConfigManager.ConfigIAPPack.GetConfigById(data.shopId);
        if (conf is null)
        {
            Log.Warning(
                string.Format(CultureInfo.InvariantCulture, "Config PersonalOffer {0} is not exist", data.shopId)
            );
            UIManager.HideDialog(UIDialogName.PopupOffers);
            return;
        }
        card.SetActive(true);
        togglePrices.SetActive(conf.HasMultiPackOffers);
        var fields = conf.requirement.Split(';');
        PanelCon.SetActive(fields.Length >= 2);
        if (fields.Length >= 2)
            TextCon.Value = MakeText(fields);
        TextBonus.Value = Localization.Format("UI_BONUS_VALUE", conf.bonus);
        var index = GetIndexPack();
        slotCells.Clear();
        if (conf.IsCustomizable)
            RenderCustomSlots(conf, data, index);
        else
        {
            RewardView.giftPack = conf.ConvertToGiftPack(index);
            RewardView.ForEach(cell =>
            {
                cell.IsEmpty = false;
                cell.pnl_item_replace.SetActive(false);
            });
        }
        FitColumns();
        TextExpireTime.Init(
            UtcTime.Now,
            data.expiredAt,
            () => UIManager.HideDialog(UIDialogName.PopupOffers),
            "UI_OFFER_DISAPPEARS_IN"
        );
        SetTextPrice();
        MarkShards();
    }

    /// <summary>
    /// The gems, VIP points and chest of the size, then one cell per custom slot: empty until an item is chosen, and a
    /// tap opens the choice for its slot.
    /// </summary>
    void RenderCustomSlots(ConfigIAPPackRecord pack, ShopPersonalOffer offer, int index)
    {
        var multiplier = GetMulRewardPack(index);
        RewardView.giftPack = BaseRewards(pack, index);
        var kept = RewardView.listComps.Count;
        var cells = RewardView.SceneObject.Children;
        for (var child = cells.Count - 1; child >= Math.Max(kept, 1); child--)
            cells[child].DestroyNow();
        for (var slot = 1; slot < pack.NumSlotCustom; slot++)
        {
            if (RewardView.CreateEmptySlot() is not { } cell)
                break;
            cell.SceneObject.SetActive(true);
            cell.SceneObject.Name = $"btn_offer_slot_{slot}";
            slotCells[slot] = cell;
            var chosen = offer.customItems?.GetValueOrDefault(slot) is { Length: > 0 } id
                ? Choices.GetRecordByItemId(id)
                : null;
            OfferCells.Show(
                cell,
                chosen is null ? null : ItemGrid.MakeItemDetail(chosen.itemId, chosen.quantity * multiplier)
            );
            cell.SetFree();
            var thisSlot = slot;
            cell.button.Clicked.Set(() =>
            {
                RewardView.ForEach(each => each.isSelected = false);
                foreach (var other in slotCells.Values)
                    other.isSelected = false;
                OnClickedCustomItem(cell, thisSlot);
            });
            cell.pnl_item_replace.SetActive(true);
        }
    }

    /// <summary>The glow behind every shard among the rewards; the other cells lose theirs.</summary>
    void MarkShards()
    {
        _effects.Clear();
        foreach (var cell in RewardView.listComps.Concat(slotCells.Values))
        {
            if (cell.Item is { isShardItem: true } && !cell.IsEmpty)
            {
                cell.effect ??= OfferCells.HeroEffect(cell, EffectScale);
                _effects.Add(cell.effect);
            }
            else if (cell.effect is { } effect)
            {
                effect.Destroy();
                cell.effect = null;
            }
        }
    }

    /// <summary>
    /// Beside the dialog's arrows the card is narrower: the reward rows take as many cells as fit in the page. The card
    /// itself hugs its cells, so the room is the page's, laid out as it stands now (arrows shown or not).
    /// </summary>
    public void FitColumns()
    {
        if (RewardView.GetComponent<GridLayout>() is not { } grid || SceneObject.RectTransform is not { } page)
            return;
        page.RebuildLayout();
        var room = page.Width - 2f * CardPadding;
        if (room <= 0f)
            return;
        var fits = (int)((room + grid.Spacing.X) / (grid.CellSize.X + grid.Spacing.X));
        grid.Columns = Math.Clamp(fits, 1, MostColumns);
    }

    /// <summary>The gems, VIP points and chest of a customizable offer in a size.</summary>
    static GiftPack BaseRewards(ConfigIAPPackRecord pack, int index)
    {
        var multiplier = GetMulRewardPack(index);
        GiftPack gift = new();
        if (pack.gem > 0)
            gift.IncGem(pack.gem * multiplier);
        if (pack.vipPoint > 0)
            gift.IncVipExp(pack.vipPoint * multiplier);
        gift.AddItem(Chest, ChestHours(index));
        return gift;
    }

    static int ChestHours(int index) =>
        index switch
        {
            2 => 120,
            1 => 60,
            _ => 30,
        };

    /// <summary>What the offer gives in a size, the chosen items included.</summary>
    public static GiftPack Rewards(ConfigIAPPackRecord pack, ShopPersonalOffer offer, int index)
    {
        if (!pack.IsCustomizable)
            return pack.ConvertToGiftPack(index);
        var multiplier = GetMulRewardPack(index);
        var gift = BaseRewards(pack, index);
        foreach (var itemId in (offer.customItems ?? []).Values)
            if (Choices.GetRecordByItemId(itemId ?? "") is { } choice)
                gift.AddItem(choice.itemId, choice.quantity * multiplier);
        return gift;
    }

    public static string MakeText(string[] fields)
    {
        if (fields[0] == "CHAPTER" && fields.Length >= 3)
            return Localization.Format(
                "UI_PERSONAL_OFFER_CON",
                Localization.Get("UI_CHAPTER"),
                $"{Localization.Get("UI_STAGE")} {fields[1]}-{fields[2]}"
            );
        return Localization.Format(
            "UI_PERSONAL_OFFER_CON",
            Localization.Get("UI_" + fields[0]),
            fields.Length > 1 ? fields[1] : ""
        );
    }

    public int GetIndexPack()
    {
        if (conf is not { HasMultiPackOffers: true })
            return -1;
        return Array.FindIndex(listTogglesPrice, toggle => toggle.IsOn);
    }

    public static int GetMulRewardPack(int index) =>
        index switch
        {
            2 => 4,
            1 => 2,
            _ => 1,
        };

    string ProductId => conf is null ? "" : conf.GetProductIdByIndex(Math.Max(GetIndexPack(), 0));

    public string GetPriceString() =>
        conf is null
            ? ""
            : PurchaseManager.GetStringPrice(ProductId, conf.GetPriceByIndex(Math.Max(GetIndexPack(), 0)));

    void SetTextPrice()
    {
        TextPrice.Value = GetPriceString();
        if (conf is { IsCustomizable: true } && !CanPurchaseCustomPack(1))
            TextPrice.Value = Localization.Get("UI_CUSTOMIZE");
    }

    public bool CanPurchaseCustomPack(int unfilled) =>
        conf is { IsCustomizable: true }
        && _data?.customItems is { Count: > 0 } chosen
        && chosen.Count >= conf.NumSlotCustom - unfilled
        && !chosen.Values.Any(string.IsNullOrEmpty);

    public void OnClickedCustomItem(ItemDetailsComp slotCell, int slot)
    {
        if (_data is null)
            return;
        _data.customItems ??= [];
        contentSelectItems.SceneObject.Children.ToList().ForEach(child => child.SetActive(false));
        if (Choices.Records.Count == 0)
        {
            Log.Warning("ConfigCustomItemBundlePersonalOffer Records empty");
            return;
        }
        // The cells take their own tap only once they have been active.
        pnlSelectItem.SetActive(true);
        var stage = GameManager.PlayerMe?.Statistic.Stage ?? 0;
        var multiplier = GetMulRewardPack(GetIndexPack());
        ContainerRows.Fill(
            Choices.Records,
            contentSelectItems.SceneObject,
            (row, choice) =>
            {
                var cell = row.GetComponent<ItemDetailsComp>()!;
                row.SetActive(true);
                row.Name = $"btn_offer_choice_{choice.id}";
                cell.IsEmpty = false;
                cell.SetFree();
                cell.SetupItem(ItemGrid.MakeItemDetail(choice.itemId, choice.quantity * multiplier));
                cell.button.Clicked.Set(() =>
                {
                    cell.isSelected = true;
                    OnItemsSelected(slot, choice.itemId);
                });
                cell.isSelected = _data.customItems.ContainsValue(choice.itemId);
                cell.OnActionHoldItem -= OnActionHoldItem;
                cell.OnActionHoldItem += OnActionHoldItem;
            }
        );
        // Fill shows every row: those the player has not reached yet are taken away again.
        var cells = contentSelectItems.SceneObject.Children;
        for (var i = 0; i < Choices.Records.Count && i < cells.Count; i++)
            if (Choices.Records[i].unlockAt > stage)
                cells[i].SetActive(false);
        slotCell.isSelected = true;
    }

    static void OnActionHoldItem(ItemDetailsComp cell) => cell.tooltip.OnClick();

    public void OnItemsSelected(int slot, string? itemId)
    {
        if (_data is null || !slotCells.TryGetValue(slot, out var target))
            return;
        if (Choices.GetRecordByItemId(itemId ?? "") is not { } choice)
            return;
        _data.customItems ??= [];
        if (_data.customItems.ContainsValue(choice.itemId))
            return;
        OfferCells.Show(
            target,
            ItemGrid.MakeItemDetail(choice.itemId, choice.quantity * GetMulRewardPack(GetIndexPack()))
        );
        _data.customItems[slot] = choice.itemId;
        SetTextPrice();
        UpdateSelectItem(contentSelectItems);
    }

    /// <summary>Marks the choices that some slot holds, and only those.</summary>
    void UpdateSelectItem(ItemGrid choices)
    {
        var chosen = _data?.customItems ?? [];
        foreach (var row in choices.SceneObject.Children)
            if (row.GetComponent<ItemDetailsComp>() is { } cell)
                cell.isSelected = cell.Item is { } item && chosen.ContainsValue(item.itemID);
    }

    /// <summary>The buy button while the choices are open: the slots are saved once all are filled, and the choices close.</summary>
    public void OnSaveCustomItem()
    {
        RewardView.ForEach(cell => cell.isSelected = false);
        foreach (var cell in slotCells.Values)
            cell.isSelected = false;
        if (conf is not null && _data?.customItems is { Count: > 0 } chosen && CanPurchaseCustomPack(1))
            ServerAPINetwork.SendRequest(
                new UpdateCustomItemPersonalOfferRequest(conf.id, new(chosen)),
                (_, _) => { },
                (_, error) =>
                    Log.Warning(
                        "Receive error RequestUpdateItemPersonalOfferRequest, error="
                            + Debugger.FindConstName<NetAPIErrorCode>(error)
                    )
            );
        pnlSelectItem.SetActive(false);
    }

    public void OnButtonBuyClick()
    {
        if (conf is null || _data is null)
            return;
        if (pnlSelectItem.ActiveSelf)
        {
            OnSaveCustomItem();
            return;
        }
        if (conf.IsCustomizable && !CanPurchaseCustomPack(1))
        {
            UIManager.Instance.OrNull()?.AddFloatingText(Localization.Get("UI_SELECT_ITEM_EMPTY"));
            return;
        }
        OnBuy(ProductId, _data.shopId);
    }

    public void OnBuy(string productId, int shopId)
    {
        // The server learns which offer the coming purchase is for, so that a late delivery finds it: a product it
        // could not learn of is not sold.
        if (GameConfigManager.ConfigLimitOfferProduct.GetConfigRecordByProductId(productId) is not { } limited)
        {
            Log.Warning($"Personal offer product {productId} is not in the limit offer products");
            UIManager.ShowMessage(Localization.Get("UI_PURCHASE_FAILED"));
            return;
        }
        BeginnerPackTab.SendMessageSaveLimitOfferDestiny(limited.id, MerchantShopType.PERSONAL_OFFER, shopId);
        var index = GetIndexPack();
        var offer = _data;
        OfferStore.Buy(
            productId,
            (product, settle) =>
            {
                // Paid for: the offer is bought from now on, whatever becomes of its claim.
                if (offer is not null)
                    offer.bought = true;
                RequestClaimPersonalOfferRequest(
                    productId,
                    shopId,
                    product.TransactionId,
                    product.Receipt,
                    index,
                    (end, _) =>
                    {
                        settle(end.Closes);
                        if (end.Delivered)
                            UIManager.HideDialog(UIDialogName.PopupOffers);
                    }
                );
            },
            waitsForEarlierPurchase: true
        );
    }

    /// <summary>The callback hears whether the offer was delivered, and whether its purchase may close.</summary>
    public static void RequestClaimPersonalOfferRequest(
        string productId,
        int shopId,
        string? transactionId,
        string? receipt,
        int indexPack,
        Action<ClaimEnd, ClientDataPlayer?> callback
    )
    {
        Preferences.Set(IndexPackKey, indexPack);
        Preferences.Save();
        ServerAPINetwork.SendRequest(
            new ClaimPersonalOfferRequest(productId, shopId, transactionId, receipt, indexPack),
            (response, player) =>
            {
                Log.Info("NET: RequestClaimPersonalOfferRequest SUCCESS");
                Preferences.Delete(IndexPackKey);
                Preferences.Save();
                callback(ClaimEnd.Delivery, player);
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
                if (GameConfigManager.ConfigIAPPack.GetConfigById(shopId) is { } row)
                    GameAnalytic.PurchasePersonalOffer(row.displayName);
                MessageBus.Send(MessageType.OnClaimedPersonalOffer);
            },
            (_, error) =>
            {
                Log.Warning(
                    "Receive error RequestClaimRequest, error=" + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                callback(ClaimEnd.Refusal(error), null);
            }
        );
    }
}
