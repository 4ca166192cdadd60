using Ombrelis.Features.Offers;

namespace Ombrelis.Features.Events;

/// <summary>
/// The fair's packs: a free one claimed from the server, and paid ones bought in the store and then claimed with its
/// receipt, each a limited number of times in the fair's window.
/// </summary>
public sealed partial class TabEventFrosty
{
    /// <summary>The free pack's product, claimed without the store.</summary>
    public const string FreeProductId = "co.zelt.ombrelis.eventfrosty";

    static IEnumerable<ConfigIAPPackRecord> FrostyPacks =>
        ConfigIAPPack.EVENT_OFFERS.Values.Where(pack =>
            pack.productId.Contains(".eventfrosty", StringComparison.Ordinal)
        );

    static ShopBeginnerPack? Offer => Player?.Data.KeyShop.shopEventOffers.GetOffer(GameEventType.Frosty);

    /// <summary>
    /// The notice is set each time the tab opens: lit unless the free pack has been taken in this window.
    /// </summary>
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
        pnl_iap_pack.Rebuild(
            FrostyPacks,
            (row, pack) =>
            {
                row.SetPack(pack);
                var left = (Offer?.GetBoughtCount(pack.id) ?? 0) < pack.maxBuyCount;
                row.Tapped = left ? () => Review(pack) : null;
            }
        );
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

    /// <summary>Buys in the store where there is one, and asks the server for the pack where there is none.</summary>
    public void OnBuy(string productId, int shopId, bool isActiveEventOffer)
    {
        Action<bool, string, ClientDataPlayer?> onCompleted = (_, _, _) =>
        {
            if (this.IsAlive())
                LoadIAPPack();
        };
        if (PurchaseManager.IsStoreHere)
            BuyFromStore(productId, MerchantShopType.EVENT_OFFER, shopId, false, onCompleted);
        else
            RequestFakeBuy(productId, MerchantShopType.EVENT_OFFER, shopId, false, onCompleted);
    }

    /// <summary>The pack without a purchase, where there is no store: only a server run for developers grants it.</summary>
    public static void RequestFakeBuy(
        string productId,
        MerchantShopType type,
        int shopId,
        bool isEventOffer,
        Action<bool, string, ClientDataPlayer?> callback
    )
    {
        Debugger.Write("NET: RequestFakeBuy...");
        ServerAPINetwork.SendRequest(
            new BuyIAPPackRequest(productId, (int)type, shopId, isEventOffer),
            (response, player) =>
            {
                Debugger.Write("NET: RequestFakeBuy SUCCESS");
                callback(true, productId, player);
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
            },
            (_, error) =>
            {
                Debugger.Write("Receive error RequestFakeBuy, error=" + Debugger.FindConstName<NetAPIErrorCode>(error));
                callback(false, productId, null);
            }
        );
    }

    /// <summary>Claims a bought pack with the store's transaction and receipt; a refusal is shown once, by the network layer.</summary>
    public static void RequestClaimReward(
        string productId,
        MerchantShopType type,
        int shopId,
        bool isEventOffer,
        Product purchase,
        Action<bool, string, ClientDataPlayer?> callback
    ) =>
        PackPurchases.RequestClaimReward(
            productId,
            type,
            shopId,
            isEventOffer,
            purchase.TransactionId ?? "",
            purchase.Receipt ?? "",
            (end, id, player) => callback(end.Delivered, id, player),
            handleError: false
        );

    /// <summary>
    /// The free pack is claimed at once; any other goes through the store and is claimed with its receipt, the
    /// purchase closed only once the server has delivered it. A purchase still in progress leaves the loading
    /// indicator up for the answer that follows. A refusal is shown once, by the network layer.
    /// </summary>
    public static void BuyFromStore(
        string productId,
        MerchantShopType type,
        int shopId,
        bool isEventOffer,
        Action<bool, string, ClientDataPlayer?> onCompleted
    )
    {
        UIManager.ShowLoading();
        if (productId == FreeProductId)
        {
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
                },
                handleError: false
            );
            return;
        }
        if (!PurchaseManager.IsStoreHere || !PurchaseManager.IsInstanceValid)
            return;
        PurchaseManager.Instance.BuyProductID(
            productId,
            unit =>
            {
                // A purchase the store cannot make leaves the loading indicator to its own time-out.
                if (!unit.ReadByTheRule(waitsForEarlierPurchase: true))
                    return;
                var product = unit.product!;
                Log.Debug("Frosty pack bought: " + product.TransactionId);
                RequestClaimReward(
                    productId,
                    type,
                    shopId,
                    isEventOffer,
                    product,
                    (delivered, id, player) =>
                    {
                        UIManager.HideLoading();
                        if (delivered)
                            PurchaseManager.ConfirmPendingPurchase(product);
                        onCompleted(delivered, id, player);
                    }
                );
            }
        );
    }
}
