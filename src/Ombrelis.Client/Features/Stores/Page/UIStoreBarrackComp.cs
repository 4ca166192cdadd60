namespace Ombrelis.Features.Stores;

/// <summary>A good of the barrack, for hero coins; a whole hero counts the shards it is worth.</summary>
public sealed class UIStoreBarrackComp : UIStoreHeroGoodsComp
{
    PFShopBarrackData data = new();
    int heroCoinCost;

    public void LoadUI(int index, PFShopBarrackData good, bool bought, PopupItemInfo.Action onTap)
    {
        (idx, data, action, heroCoinCost) = (index, good, onTap, good.heroCoinRequired);
        ShowGoods(good.itemId, good.quantity, HeroQuantity(good.itemId, good.quantity));
        ShowPrice(Sprites.GetIconByStoreType(StoreType.BARRACK, noFrame: true), heroCoinCost, plain: true);
        UpdatePriceColor();
        ActivePurchased = bought;
    }

    public override void UpdatePriceColor() => PaintPrice(player?.Currency.HeroCoin ?? 0, heroCoinCost);
}
