namespace Ombrelis.Features.Offers;

/// <summary>
/// One personal offer: its rewards in the chosen size, its price, the time it has left and, for a customizable
/// offer, the items the player picks for its slots. It is bought in the store and delivered by its claim.
/// </summary>
public sealed partial class PopupOffersPersonalOfferView : View
{
    public const string IndexPackKey = "PersonalOfferIndexPack";
    const string Chest = "afk_choice_chest_24_hours_vip";

    ShopPersonalOffer? _data;
    ConfigIAPPackRecord? conf;
    int _editingSlot;

    public bool IsSelectingItems => pnlSelectItem.ActiveSelf;

    static ConfigCustomItemBundle Choices => GameConfigManager.ConfigCustomItemBundlePersonalOffer;

    protected override void OnEnable() => pnlSelectItem.SetActive(false);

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
            Log.Warning($"Config PersonalOffer {data.shopId} is not exist");
            UIManager.HideDialog(UIDialogName.PopupOffers);
            return;
        }
        togglePrices.SetActive(conf.HasMultiPackOffers);
        var fields = conf.requirement.Split(';');
        PanelCon.SetActive(fields.Length >= 2);
        if (fields.Length >= 2)
            TextCon.Value = MakeText(fields);
        TextBonus.Value = Localization.Format("UI_BONUS_VALUE", conf.bonus);
        RewardView.giftPack = Rewards(conf, data, GetIndexPack());
        pnlSlots.SetActive(conf.IsCustomizable);
        if (conf.IsCustomizable)
            for (var slot = 1; slot <= slotNames.Length; slot++)
                slotNames[slot - 1].Value = SlotText(slot);
        TextExpireTime.Init(
            UtcTime.Now,
            data.expiredAt,
            () => UIManager.HideDialog(UIDialogName.PopupOffers),
            "UI_OFFER_DISAPPEARS_IN"
        );
        SetTextPrice();
    }

    /// <summary>What the offer gives in a size, the chosen items included.</summary>
    public static GiftPack Rewards(ConfigIAPPackRecord pack, ShopPersonalOffer offer, int index)
    {
        if (!pack.IsCustomizable)
            return pack.ConvertToGiftPack(index);
        var multiplier = GetMulRewardPack(index);
        GiftPack gift = new();
        if (pack.gem > 0)
            gift.IncGem(pack.gem * multiplier);
        if (pack.vipPoint > 0)
            gift.IncVipExp(pack.vipPoint * multiplier);
        gift.AddItem(Chest, 30 * multiplier);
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

    string SlotText(int slot) =>
        Localization.Format(
            _data?.customItems?.GetValueOrDefault(slot) is { Length: > 0 } ? "UI_CHANGE_SLOT" : "UI_CHOOSE_SLOT",
            slot
        );

    void OnPackSizeChanged()
    {
        if (_data is not null)
            Render(_data);
    }

    public void OnClickedCustomItem(int slot)
    {
        if (_data is null)
            return;
        _data.customItems ??= [];
        if (Choices.Records.Count == 0)
        {
            Log.Warning("ConfigCustomItemBundlePersonalOffer Records empty");
            return;
        }
        _editingSlot = slot;
        // The cells take their own tap only once they have been active.
        pnlSelectItem.SetActive(true);
        var stage = GameManager.PlayerMe?.Statistic.Stage ?? 0;
        var multiplier = GetMulRewardPack(GetIndexPack());
        GiftPack offered = new();
        foreach (var choice in Choices.Records.Where(row => row.unlockAt <= stage))
            offered.AddItem(choice.itemId, choice.quantity * multiplier);
        contentSelectItems.giftPack = offered;
        contentSelectItems.ForEach(cell =>
            cell.button.Clicked.Set(() => OnItemsSelected(_editingSlot, cell.Item?.itemID))
        );
        TextSlot.Value = Localization.Format("UI_CHOOSE_SLOT", slot);
    }

    public void OnItemsSelected(int slot, string? itemId)
    {
        if (_data is null || Choices.GetRecordByItemId(itemId ?? "") is null)
            return;
        _data.customItems ??= [];
        if (_data.customItems.Values.Contains(itemId))
            return;
        _data.customItems[slot] = itemId!;
        OnSaveCustomItem();
        Render(_data);
    }

    void OnSaveCustomItem()
    {
        if (conf is null || _data?.customItems is not { Count: > 0 } chosen)
            return;
        ServerAPINetwork.SendRequest(
            new UpdateCustomItemPersonalOfferRequest(conf.id, new(chosen)),
            (_, _) => { },
            (_, error) => Log.Warning($"Receive error RequestUpdateItemPersonalOfferRequest, error={error}")
        );
        pnlSelectItem.SetActive(false);
    }

    public void OnButtonBuyClick()
    {
        if (conf is null || _data is null)
            return;
        if (pnlSelectItem.ActiveSelf)
        {
            pnlSelectItem.SetActive(false);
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
        if (!PurchaseManager.IsStoreHere || !PurchaseManager.IsInstanceValid)
            return;
        var index = Math.Max(GetIndexPack(), 0);
        UIManager.ShowLoading();
        PurchaseManager.Instance.BuyProductID(
            productId,
            unit =>
            {
                if (!unit.ReadByTheRule())
                {
                    UIManager.HideLoading();
                    return;
                }
                var product = unit.product!;
                // The claim comes first: the store hears of the purchase only once it is delivered, or never can be.
                RequestClaimPersonalOfferRequest(
                    productId,
                    shopId,
                    product.TransactionId,
                    product.Receipt,
                    index,
                    (settled, _) =>
                    {
                        if (settled)
                            PurchaseManager.ConfirmPendingPurchase(product);
                        UIManager.HideLoading();
                        if (settled)
                            UIManager.HideDialog(UIDialogName.PopupOffers);
                    }
                );
            }
        );
    }

    /// <summary>The callback hears true once the purchase is settled: delivered now or before, or closed for good.</summary>
    public static void RequestClaimPersonalOfferRequest(
        string productId,
        int shopId,
        string? transactionId,
        string? receipt,
        int indexPack,
        Action<bool, ClientDataPlayer?> callback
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
                callback(true, player);
                PopupGem.ShowReward(response.reward);
                if (GameConfigManager.ConfigIAPPack.GetConfigById(shopId) is { } row)
                    GameAnalytic.PurchasePersonalOffer(row.displayName);
                MessageBus.Send(MessageType.OnClaimedPersonalOffer);
            },
            (_, error) =>
            {
                Log.Warning($"Receive error RequestClaimRequest, error={error}");
                callback(PurchaseClaims.Closes(error), null);
            }
        );
    }
}
