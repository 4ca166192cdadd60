using Ombrelis.Features.Offers;

namespace Ombrelis.Features.Events;

/// <summary>
/// The fair's packs: a free one claimed from the server, and paid ones bought in the store and then claimed with its
/// receipt, each a limited number of times in the fair's window.
/// </summary>
public sealed partial class TabEventFrosty
{
    /// <summary>The free pack's product, claimed without the store.</summary>
    public const string FreeProductId = AppInfo.Identifier + ".eventfrosty";

    static IEnumerable<ConfigIAPPackRecord> FrostyPacks =>
        ConfigIAPPack.EVENT_OFFERS.Values.Where(pack =>
            pack.productId.Contains(".eventfrosty", StringComparison.Ordinal)
        );

    static ShopBeginnerPack? Offer => Player?.Data.KeyShop.shopEventOffers.GetOffer(GameEventType.Frosty);

    /// <summary>The notice stays until the free pack has been taken in this window.</summary>
    void ShowFreeBundleNotice()
    {
        var free = FrostyPacks.FirstOrDefault(pack => pack.price.Equals("FREE", StringComparison.OrdinalIgnoreCase));
        notiFreeBundle.SetActive(free is not null && !(Offer?.GetBoughtCount(free.id) > 0));
    }

    void OnClickedPacks()
    {
        var open = !pnlPacks.ActiveSelf;
        pnlPacks.SetActive(open);
        if (open)
            LoadIAPPack();
    }

    public void LoadIAPPack()
    {
        pnl_iap_pack.Show(
            FrostyPacks,
            (row, pack) =>
            {
                row.SetPack(pack);
                var left = (Offer?.GetBoughtCount(pack.id) ?? 0) < pack.maxBuyCount;
                row.Tapped = left ? () => Review(pack) : null;
            }
        );
        ShowFreeBundleNotice();
    }

    void Review(ConfigIAPPackRecord pack) =>
        UIManager.ShowDialog(
            UIDialogName.PopupReviewPurchase,
            new PopupReviewPurchase.Param
            {
                ProductId = pack.productId,
                Title = "",
                MerchentItemId = pack.id,
                Reward = pack.ConvertToGiftPack(0),
                OnBuyAction = OnBuy,
                IsActiveEventOffer = false,
            }
        );

    public void OnBuy(string productId, int shopId, bool isActiveEventOffer) =>
        BuyFromStore(
            productId,
            MerchantShopType.EVENT_OFFER,
            shopId,
            false,
            (_, _, _) =>
            {
                if (this.IsAlive())
                    LoadIAPPack();
            }
        );

    /// <summary>
    /// The free pack is claimed at once; any other goes through the store and is claimed with its receipt, the
    /// purchase closed only once the server has settled it.
    /// </summary>
    public static void BuyFromStore(
        string productId,
        MerchantShopType type,
        int shopId,
        bool isEventOffer,
        Action<bool, string, ClientDataPlayer?> onCompleted
    )
    {
        if (productId != FreeProductId)
        {
            PackPurchases.BuyFromStore(productId, type, shopId, isEventOffer, onCompleted);
            return;
        }
        UIManager.ShowLoading();
        PackPurchases.RequestClaimReward(
            productId,
            type,
            shopId,
            isEventOffer,
            "",
            "",
            (end, id, player) =>
            {
                UIManager.HideLoading();
                onCompleted(end.Delivered, id, player);
            }
        );
    }
}
