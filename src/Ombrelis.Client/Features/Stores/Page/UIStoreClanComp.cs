namespace Ombrelis.Features.Stores;

/// <summary>A good of the clan store, for clan coins; gear shows the race its bonus is for.</summary>
public sealed class UIStoreClanComp : UIStoreHeroGoodsComp
{
    public Image imgRace = null!;
    public Text txt_sale_off = null!;
    public SceneObject saleOff = null!;

    PFShopClanData data = new();
    int clanCoinCost;

    protected override bool DrawsHeroes => false;

    protected override IEnumerable<Node> Badges() => [RaceMark(out imgRace), SaleBadge(out txt_sale_off, out saleOff)];

    public void LoadUI(int index, PFShopClanData good, bool bought, PopupItemInfo.Action onTap)
    {
        (idx, data, action) = (index, good, onTap);
        clanCoinCost = StorePrices.Sale(StoreType.CLAN, good.clanCoinRequired, good.saleOff);
        ShowGoods(good.itemId, good.quantity, HeroQuantity(good.itemId, good.quantity));
        ShowPrice(Sprites.GetIconByStoreType(StoreType.CLAN, noFrame: true), clanCoinCost);
        UpdatePriceColor();
        ActivePurchased = bought;
        // The clan's badge stays on a good once it is bought.
        ShowSaleOff(saleOff, txt_sale_off, good.saleOff);
        var gear = good.itemId.StartsWith("Gear_", StringComparison.Ordinal);
        ShowRace(
            imgRace,
            gear && good.gearRaceBonus is { } bonus ? GameShareUtils.GetRaceByIndex(bonus.raceBonus) : ERace.None
        );
    }

    public override void UpdatePriceColor() => PaintPrice(player?.Currency.ClanCoin ?? 0, clanCoinCost);
}
