namespace Ombrelis.Features.Offers;

/// <summary>
/// One monthly card: what it gives at purchase, each day and in all, its price and how many days it still runs. The
/// discounted small card of the comeback event shows the price it stands for, and the time left to buy it, once.
/// </summary>
public sealed partial class MonthlyCardSlot : View
{
    public const int Days = 30;
    public const string DiscountAlias = "Discount_Small_Monthly_Card";
    const int OldPriceTimes = 5;
    const string OldPriceFallback = "4.99$";

    ConfigMonthlyCardRecord _config = new();
    Action<string, int, bool>? _OnBuy;
    int _remainDays;
    GiftPack _daily = new();
    string title = "";
    int gemPurchase;
    int giftPurchase;
    int gemDaily;
    int gemTotal;
    int countDown;
    Routine? ticking;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    bool IsDiscount => _config.alias == DiscountAlias;

    internal string EndsInText => TextEndsIn.txtTime.Value;

    public void Refresh(ConfigMonthlyCardRecord config, int remainDays, Action<string, int, bool> onBuy)
    {
        (_config, _remainDays, _OnBuy) = (config, remainDays, onBuy);
        TextEndsIn.Stop();
        ticking?.Stop();
        countDown = 0;
        TextAlreadyPurchased.SceneObject.SetActive(false);
        title = Localization.Get(config.name);
        TextName.Value = title;
        TextStatus.Value =
            remainDays < 1 ? Localization.Get("UI_INACTIVE") : Localization.Format("UI_ACTIVE_DAYS", remainDays);
        TextStatus.Color = remainDays < 1 ? new(0.5f, 0.5f, 0.5f, 1f) : new(0f, 1f, 0f, 1f);
        var first = GameShareUtils.ConvertCustomItemToGiftPack(config.ItemFirstReward) ?? new();
        _daily = GameShareUtils.ConvertCustomItemToGiftPack(config.ItemDailyReward) ?? new();
        gemPurchase = first.GetPrimitiveInt("GE");
        giftPurchase = first.GetPrimitiveInt("vipExp");
        gemDaily = _daily.GetPrimitiveInt("GE");
        gemTotal = gemPurchase + Days * gemDaily;
        TextPurchaseRewardGold.Value = $"{gemPurchase}";
        TextPurchaseRewardVip.Value = $"{giftPurchase}";
        TextDailyGem.Value = $"{gemDaily}";
        TextTotalGem.Value = $"{gemTotal}";
        itemRewardsDaily.giftPack = _daily;
        itemRewardsTotal.giftPack = Times(_daily, Days);
        var product = PurchaseManager.GetProduct(config.productId);
        TextPrice.Value = product?.PriceText ?? config.price;
        if (IsDiscount)
            RenderDiscount(product, remainDays >= 1);
        else
        {
            TextEndsIn.SceneObject.SetActive(false);
            TextPriceOld.SetActive(false);
            imgBuy.SetActive(true);
        }
    }

    void RenderDiscount(Product? product, bool active)
    {
        TextPriceOld.SetActive(true);
        oldPrice.Value = OldPriceOf(product);
        TextEndsIn.SceneObject.SetActive(!active);
        imgBuy.SetActive(!active);
        TextAlreadyPurchased.SceneObject.SetActive(active);
        if (
            Player is { IsComebackEventActive: true } player
            && player.Data.KeyReward.ComebackLoginReward is { boughtOfferPack: false } comeback
        )
            ticking = StartRoutine(Tick(comeback.EventConcludeAt));
    }

    /// <summary>Five times the store's price, as a bare number; without the store, the list price of old.</summary>
    public static string OldPriceOf(Product? product) =>
        product is null
            ? OldPriceFallback
            : (product.Price * OldPriceTimes).ToString(System.Globalization.CultureInfo.InvariantCulture);

    // Once a second, the first at once: the count drops, then shows while a second or more is left.
    IEnumerable<Wait> Tick(DateTime end)
    {
        countDown = (int)(end - UtcTime.Now).TotalSeconds;
        while (true)
        {
            countDown--;
            if (countDown >= 1)
                TextEndsIn.txtTime.Value = EndsIn(countDown);
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>"Ends in", then the time left.</summary>
    public static string EndsIn(int seconds) =>
        Localization.Get("UI_ENDS_IN") + ": " + GameUtils.GetStringTimeByTotalSeconds(seconds);

    /// <summary>A reward with every amount and quantity taken so many times.</summary>
    static GiftPack Times(GiftPack pack, int times)
    {
        GiftPack total = new();
        foreach (var (key, amount) in pack.PrimitiveInts ?? [])
            total.IncPrimitiveInt(key, amount * times);
        foreach (var stack in pack.Stacks())
            total.AddItem(stack.ItemId, stack.Quantity * times);
        return total;
    }

    public void OnTap()
    {
        if (_OnBuy is null)
            return;
        if (IsDiscount && _remainDays >= 1)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_ALREADY_PURCHASED"));
            return;
        }
        UIManager.ShowDialog(
            UIDialogName.PopupReviewPurchase,
            new PopupReviewPurchase.Param
            {
                Title = TextName.Value,
                ProductId = _config.productId,
                Reward = _daily,
                OnBuyAction = _OnBuy,
            }
        );
    }

    public void OnClickedInfo()
    {
        pnlInfo.LoadUI(title, gemPurchase, giftPurchase, gemDaily, gemTotal, false);
        pnlInfo.SceneObject.SetActive(true);
    }
}
