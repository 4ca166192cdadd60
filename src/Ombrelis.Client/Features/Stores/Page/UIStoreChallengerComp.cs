namespace Ombrelis.Features.Stores;

/// <summary>
/// A good of the challenger store, for challenger coins. The page writes the slot's listed price beside its discount
/// badge; the item's dialog asks the discounted price that the server charges.
/// </summary>
public sealed class UIStoreChallengerComp : UIStoreHeroGoodsComp
{
    public Text txt_sale_off = null!;
    public SceneObject sale_off = null!;

    PFShopChallengerData data = new();
    int challengerCoinCost;

    protected override IEnumerable<Node> Badges() => [SaleBadge(out txt_sale_off, out sale_off)];

    public void LoadUI(int index, PFShopChallengerData good, bool bought, PopupItemInfo.Action onTap)
    {
        (idx, data, action) = (index, good, onTap);
        challengerCoinCost = good.challengerCoinRequired;
        ShowGoods(good.itemId, good.quantity, HeroQuantity(good.itemId, good.quantity));
        ShowPrice(Sprites.GetIconByStoreType(StoreType.CHALLENGER, noFrame: true), challengerCoinCost);
        UpdatePriceColor();
        ActivePurchased = bought;
        ShowSaleOff(sale_off, txt_sale_off, bought ? 0f : good.saleOff);
    }

    public override bool ActivePurchased
    {
        set
        {
            base.ActivePurchased = value;
            sale_off.SetActive(!value);
        }
    }

    public override void UpdatePriceColor() => PaintPrice(player?.Currency.ChallengerCoin ?? 0, challengerCoinCost);
}
