namespace Ombrelis.Features.Offers;

/// <summary>
/// The deluxe tab, open while the deluxe event runs for the player: the normal deluxe packs, and the complete set,
/// whose price steps down for every two normal packs bought and which is sold once an event.
/// </summary>
public sealed partial class DeluxePackTab() : BeginnerPackTab(MerchantShopType.DELUXE_OFFER)
{
    const string Complete = "COMPLETE";
    const string SaleOff = "SALEOFF";

    /// <summary>The set's product suffix and fallback price for each step of normal purchases, two a step.</summary>
    static readonly (string Suffix, string Price)[] Steps =
    [
        (".deluxespecial100", "99$"),
        (".deluxespecial90", "89$"),
        (".deluxespecial80", "79$"),
        (".deluxespecial70", "69$"),
        (".deluxespecial60", "59$"),
        (".deluxespecial50", "49$"),
    ];

    protected override void OnEnable()
    {
        if (!FindActiveShop())
        {
            HideMe();
            return;
        }
        Refresh(ConfigIAPPack.DELUXE_OFFERS, BoughtCounts());
        Glows.Attach();
    }

    /// <summary>The deluxe event runs for the player's stage and VIP level.</summary>
    public override bool FindActiveShop()
    {
        if (
            Player is not { } player
            || !ConfigEvent.IsEventPlayerActive(
                GameEventType.DeluxeShop,
                player.Statistic.Stage,
                player.Statistic.VipLevel
            )
        )
            return false;
        RenderTabName();
        return true;
    }

    public new void Refresh(Dictionary<int, ConfigIAPPackRecord> rows, ShopBeginnerPack record)
    {
        var expiry = ConfigEvent.GetEvent(GameEventType.DeluxeShop)?.dtExpiredAt ?? UtcTime.Now;
        var set = expiry != DateTime.MinValue;
        if (set && expiry <= UtcTime.Now)
        {
            HideMe();
            return;
        }
        ExpiredAt.SceneObject.SetActive(set);
        if (set)
            ExpiredAt.Init(null, expiry, OnExpired, "UI_EXPIRE_IN");
        List<ConfigIAPPackRecord> shown = [];
        foreach (var row in rows.Values)
            if (!IsSet(row) && (Player is not { } player || PackRules.IsPassRequirements(row, player.Statistic)))
                shown.Add(row);
        Glows.Clear();
        SlotContainer?.Show(
            shown,
            (slot, row) =>
            {
                slot.Refresh(row, OnBuy, TextTitle.Value, record.GetBoughtCount(row.id), false, false);
                Glows.Mark(slot.RewardView);
            }
        );
        UpdateSaleOff(CountBoughtNormalDeluxePack(rows, record));
        if (GetConfigDeluxePack(record) is { } complete)
            gridDeluxePack.giftPack = complete.ConvertToGiftPack(0);
        var purchased = IsPurchaseDeluxePack(rows, record);
        btnPurchaseDeluxe.Interactable = !purchased;
        if (purchased)
            txtPriceDeluxePack.Value = Localization.Find("UI_PURCHASED") ?? "";
    }

    /// <summary>Normal purchases: every bought normal deluxe pack, however often.</summary>
    public static int CountBoughtNormalDeluxePack(Dictionary<int, ConfigIAPPackRecord> rows, ShopBeginnerPack record) =>
        rows.Values.Where(row => row.requirement == "").Sum(row => record.GetBoughtCount(row.id));

    /// <summary>The set's step for so many normal purchases: two a step, from the full price to the lowest.</summary>
    public static int StepOf(int normalPurchases) => Math.Clamp(normalPurchases / 2, 0, Steps.Length - 1);

    /// <summary>How far the set's price has come down, a tenth for each normal purchase.</summary>
    public static float ProgressOf(int normalPurchases) => Math.Clamp(normalPurchases, 0, 10) / 10f;

    public void UpdateSaleOff(int normalPurchases)
    {
        saleOffProgress.Value = ProgressOf(normalPurchases);
        var (suffix, price) = Steps[StepOf(normalPurchases)];
        txtPriceDeluxePack.Value = PurchaseManager.GetStringPrice(AppInfo.Identifier + suffix, price);
    }

    /// <summary>The set row on sale at the step the player's normal purchases have reached.</summary>
    public static ConfigIAPPackRecord? GetConfigDeluxePack(ShopBeginnerPack record)
    {
        var rows = ConfigIAPPack.DELUXE_OFFERS;
        var productId = AppInfo.Identifier + Steps[StepOf(CountBoughtNormalDeluxePack(rows, record))].Suffix;
        return rows.Values.FirstOrDefault(row => row.productId == productId);
    }

    static bool IsSet(ConfigIAPPackRecord row) => row.requirement is Complete or SaleOff;

    /// <summary>Some set of this event has been bought: the set is sold once.</summary>
    public static bool IsPurchaseDeluxePack(Dictionary<int, ConfigIAPPackRecord> rows, ShopBeginnerPack record) =>
        rows.Values.Any(row => IsSet(row) && record.boughtProduct.ContainsKey(row.id));

    public void OnClickedBuyDeluxePack()
    {
        var record = BoughtCounts();
        if (GetConfigDeluxePack(record) is not { } set)
            return;
        // The set of the step reached has been bought already.
        if (
            record.boughtProduct.Count > 0
            && ConfigIAPPack.DELUXE_OFFERS.Values.Any(IsSet)
            && record.boughtProduct.ContainsKey(set.id)
        )
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupReviewPurchase,
            new PopupReviewPurchase.Param
            {
                Title = TextTitle.Value,
                ProductId = set.productId,
                MerchentItemId = set.id,
                Reward = set.ConvertToGiftPack(0),
                OnBuyAction = OnBuyDeluxePack,
            }
        );
    }

    public void OnBuyDeluxePack(string productId, int shopId, bool isEventOffer)
    {
        if (GameConfigManager.ConfigIAPPack.GetConfigById(shopId) is not { } row)
            return;
        SendMessageSaveLimitOfferDestiny(row.id, MerchantShopType.DELUXE_OFFER, shopId);
        BuyFromStore(row.productId, MerchantShopType.DELUXE_OFFER, shopId, false, OnBuyCompleted);
    }

    public new void OnBuy(string productId, int shopId, bool isEventOffer)
    {
        if (GameConfigManager.ConfigIAPPack.GetConfigById(shopId) is not { } row)
            return;
        if (row.productId == PackRules.FreeProduct)
        {
            RequestClaimReward(
                row.productId,
                MerchantShopType.DELUXE_OFFER,
                shopId,
                isEventOffer,
                "",
                "",
                OnBuyCompleted
            );
            return;
        }
        OnBuyDeluxePack(productId, shopId, isEventOffer);
    }

    public void OnBuyCompleted(bool success, string productId, ClientDataPlayer? player)
    {
        if (!success)
            return;
        // A tab closed while the purchase went through has nothing to draw, but the merchant still hears of it.
        if (this.IsAlive())
            Refresh(ConfigIAPPack.DELUXE_OFFERS, BoughtCounts());
        MessageBus.Send(MessageType.OnBuyFromMerchant);
    }
}
