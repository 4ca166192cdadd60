namespace Ombrelis.Features.Offers;

/// <summary>One monthly card: what it gives at purchase, each day and in all, its price and how many days it still runs.</summary>
public sealed partial class MonthlyCardSlot : View
{
    const int Days = 30;

    ConfigMonthlyCardRecord _config = new();
    Action<string, int, bool>? _OnBuy;
    int _remainDays;
    GiftPack _daily = new();

    public void Refresh(ConfigMonthlyCardRecord config, int remainDays, Action<string, int, bool> onBuy)
    {
        (_config, _remainDays, _OnBuy) = (config, remainDays, onBuy);
        TextName.Value = Localization.Get(config.name);
        TextStatus.Value =
            remainDays < 1 ? Localization.Get("UI_INACTIVE") : Localization.Format("UI_ACTIVE_DAYS", remainDays);
        TextStatus.Color = remainDays < 1 ? new(0.5f, 0.5f, 0.5f, 1f) : new(0f, 1f, 0f, 1f);
        var first = GameShareUtils.ConvertCustomItemToGiftPack(config.ItemFirstReward) ?? new();
        _daily = GameShareUtils.ConvertCustomItemToGiftPack(config.ItemDailyReward) ?? new();
        var gemPurchase = first.GetPrimitiveInt("GE");
        var gemDaily = _daily.GetPrimitiveInt("GE");
        TextPurchaseRewardGold.Value = $"{gemPurchase}";
        TextPurchaseRewardVip.Value = $"{first.GetPrimitiveInt("vipExp")}";
        TextDailyGem.Value = $"{gemDaily}";
        TextTotalGem.Value = $"{gemPurchase + Days * gemDaily}";
        itemRewardsDaily.giftPack = _daily;
        TextPrice.Value = PurchaseManager.GetStringPrice(config.productId, config.price);
    }

    public void OnTap()
    {
        if (_OnBuy is null)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupReviewPurchase,
            new PopupReviewPurchase.Param
            {
                Title = TextName.Value,
                Description = Localization.Format("UI_MONTHLY_CARD_DESC", _daily.GetPrimitiveInt("GE"), Days),
                ProductId = _config.productId,
                Reward = _daily,
                OnBuyAction = _OnBuy,
            }
        );
    }
}
