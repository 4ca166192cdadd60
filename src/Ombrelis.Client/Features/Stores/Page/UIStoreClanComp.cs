namespace Ombrelis.Features.Stores;

/// <summary>A good of the clan store, for clan coins; gear shows the race its bonus is for.</summary>
public sealed class UIStoreClanComp : UIStoreGoodsComp
{
    PFShopClanData data = new();
    int clanCoinCost;

    public void LoadUI(int index, PFShopClanData good, bool bought, PopupItemInfo.Action onTap)
    {
        (idx, data, action) = (index, good, onTap);
        clanCoinCost = StorePrices.Sale(StoreType.CLAN, good.clanCoinRequired, good.saleOff);
        ShowGoods(good.itemId, good.quantity, HeroQuantity(good.itemId, good.quantity));
        ShowPrice(Sprites.GetIconByStoreType(StoreType.CLAN, noFrame: true), clanCoinCost);
        UpdatePriceColor();
        ActivePurchased = bought;
        // The clan's badge stays on a good once it is bought.
        ShowSaleOff(good.saleOff);
        var gear = good.itemId.StartsWith("Gear_", StringComparison.Ordinal);
        ShowRace(gear && good.gearRaceBonus is { } bonus ? GameShareUtils.GetRaceByIndex(bonus.raceBonus) : ERace.None);
    }

    public override void UpdatePriceColor() => PaintPrice(player?.Currency.ClanCoin ?? 0, clanCoinCost);
}
