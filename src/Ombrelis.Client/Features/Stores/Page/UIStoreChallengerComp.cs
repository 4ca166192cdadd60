namespace Ombrelis.Features.Stores;

/// <summary>A good of the challenger store, for challenger coins, at the price the server charges after its discount.</summary>
public sealed class UIStoreChallengerComp : UIStoreGoodsComp
{
    protected override bool BadgeFollowsBought => true;

    PFShopChallengerData data = new();
    int challengerCoinCost;

    public void LoadUI(int index, PFShopChallengerData good, bool bought, PopupItemInfo.Action onTap)
    {
        (idx, data, action) = (index, good, onTap);
        challengerCoinCost = StorePrices.Sale(StoreType.CHALLENGER, good.challengerCoinRequired, good.saleOff);
        ShowGoods(good.itemId, good.quantity, HeroQuantity(good.itemId, good.quantity));
        ShowPrice(Sprites.GetIconByStoreType(StoreType.CHALLENGER, noFrame: true), challengerCoinCost);
        UpdatePriceColor();
        ActivePurchased = bought;
        ShowSaleOff(bought ? 0f : good.saleOff);
    }

    public override void UpdatePriceColor() => PaintPrice(player?.Currency.ChallengerCoin ?? 0, challengerCoinCost);
}
