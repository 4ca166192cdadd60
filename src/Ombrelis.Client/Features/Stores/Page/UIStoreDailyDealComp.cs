namespace Ombrelis.Features.Stores;

/// <summary>
/// A daily deal on the store page, at the price the server charges. An emblem is chosen and bought here; a tap on any
/// other good does nothing.
/// </summary>
public sealed class UIStoreDailyDealComp : UIStoreGoodsComp
{
    protected override bool BadgeFollowsBought => true;

    PFShopDailyDealData data = new();
    int goldCost;
    int gemCost;
    int heCost;

    public void LoadUI(int index, PFShopDailyDealData good, bool bought, PopupItemInfo.Action onTap)
    {
        (idx, data, action) = (index, good, onTap);
        ShowGoods(good.itemId, good.quantity, PlainQuantity(good.quantity));
        (gemCost, goldCost, heCost) = (
            StorePrices.Sale(StoreType.DAILY_DEAL, good.gemCost, good.saleOff),
            StorePrices.Sale(StoreType.DAILY_DEAL, good.goldCost, good.saleOff),
            StorePrices.Sale(StoreType.DAILY_DEAL, good.heCost, good.saleOff)
        );
        // The order in which the server takes them: gems, then gold, then hero essence.
        var (currency, price) =
            gemCost >= 1 ? (CurrencyType.GEM, gemCost)
            : goldCost >= 1 ? (CurrencyType.GOLD, goldCost)
            : (CurrencyType.HERO_ESSENCE, heCost);
        ShowPrice(Sprites.GetIconCurrency(currency, noFrame: true), price);
        UpdatePriceColor();
        ActivePurchased = bought;
        ShowSaleOff(good.saleOff);
        if (good.itemId.StartsWith("Gear_", StringComparison.Ordinal) && good.GuaranteeRaceBonus == 1)
            ShowRace(ERace.All);
        ShowGearHint(good.itemId, bought);
    }

    public override void UpdatePriceColor()
    {
        var wallet = player?.Currency;
        if (gemCost >= 1)
            PaintPrice(wallet?.Gem ?? 0, gemCost);
        else if (goldCost >= 1)
            PaintPrice(wallet?.Gold ?? 0, goldCost);
        else if (heCost >= 1)
            PaintPrice(wallet?.HeroEssence ?? 0, heCost);
    }

    public override void OnItemClick()
    {
        if (itemConsumableType != ItemConsumableType.ITEM_EMBLEM || itemRewardType == ItemRewardType.GEAR)
            return;
        var gems = gemCost >= 1;
        OpenEmblemChoice(StoreType.DAILY_DEAL, gems ? gemCost : goldCost, gems ? CurrencyType.GEM : CurrencyType.GOLD);
    }
}
