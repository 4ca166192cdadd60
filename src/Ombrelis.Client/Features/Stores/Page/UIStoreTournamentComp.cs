/*
 * Shows one tournament good in a cell: LoadUI stores the good and its price and draws both, and
 * UpdatePriceColor can later repaint the price against the player's current coins.
 */
namespace Ombrelis.Features.Stores;

/// <summary>A good of the tournament store, for gladiator coins; shards show their count even when it is one.</summary>
public sealed class UIStoreTournamentComp : UIStoreHeroGoodsComp
{
    PFShopTournamentData data = new();
    int gladiatorCoinCost;

    public void LoadUI(int index, PFShopTournamentData good, bool bought, PopupItemInfo.Action onTap)
    {
        (idx, data, action, gladiatorCoinCost) = (index, good, onTap, good.gladiatorCoinRequired);
        var quantity = good.itemId.Contains("shard_")
            ? good.quantity.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : HeroQuantity(good.itemId, good.quantity);
        ShowGoods(good.itemId, good.quantity, quantity);
        ShowPrice(Sprites.GetIconByStoreType(StoreType.TOURNAMENT, noFrame: true), gladiatorCoinCost);
        // Needs gladiatorCoinCost set above, since it passes that field to PaintPrice; without a
        // player the balance counts as 0.
        UpdatePriceColor();
        ActivePurchased = bought;
    }

    public override void UpdatePriceColor() => PaintPrice(player?.Currency.GladiatorCoin ?? 0, gladiatorCoinCost);
}
