using Ombrelis.Features.Offers;

namespace Ombrelis.Features.Stores;

/// <summary>
/// The merchant's gem deals: every gem pack of the gem shop, each with its first-purchase double until it has been
/// bought once, bought in the store and claimed from the server.
/// </summary>
public sealed partial class GemDeals : View
{
    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    protected override void OnEnable()
    {
        Refresh(GameConfigManager.ConfigGemShop.GetGemShopRecords());
        MessageBus.Subscribe(MessageType.OnVipDataChange, RenderNotifyVip);
    }

    protected override void OnDisable() => MessageBus.Unsubscribe(MessageType.OnVipDataChange, RenderNotifyVip);

    public void Refresh(List<ConfigGemShopRecord> rows)
    {
        var bought = Player?.Data.KeyShop.gemShop;
        SlotContainer.Show(rows, (slot, row) => slot.Refresh(row, bought?.IsBought(row.id) != true, OnBuy));
        RenderNotifyVip();
    }

    void RenderNotifyVip() => NotifyVip.SetActive(VipPackTab.HasClaimableReward());

    public void OnBuy(string productId) => Buy(productId, Refreshed);

    void Refreshed(bool done)
    {
        if (done && this.IsAlive() && SceneObject.ActiveInHierarchy)
            Refresh(GameConfigManager.ConfigGemShop.GetGemShopRecords());
    }

    /// <summary>
    /// Buys a gem pack: through the store where there is one, else by the developer's request, which only a server run
    /// for developers answers. The callback hears whether the pack was delivered.
    /// </summary>
    /// <param name="inProgressIsError">Whether a tap on a pack still being bought is written as an error, as the gem
    /// shop writes it; the merchant's tab only notes it.</param>
    public static void Buy(string productId, Action<bool> refreshed, bool inProgressIsError = false)
    {
        if (PurchaseManager.IsStoreHere)
            BuyFromStore(productId, refreshed, inProgressIsError);
        else
            RequestFakeBuyGem(productId, (done, _) => refreshed(done));
    }

    static void BuyFromStore(string productId, Action<bool> refreshed, bool inProgressIsError)
    {
        if (!PurchaseManager.IsInstanceValid)
            return;
        UIManager.ShowLoading();
        PurchaseManager.Instance.BuyProductID(
            productId,
            unit =>
            {
                if (!unit.ReadByTheRule(inProgressIsError: inProgressIsError))
                    return;
                var product = unit.product!;
                RequestClaimGem(
                    productId,
                    product,
                    (delivered, _) =>
                    {
                        if (delivered)
                            PurchaseManager.ConfirmPendingPurchase(product);
                        refreshed(delivered);
                        UIManager.HideLoading();
                    }
                );
            }
        );
    }

    /// <summary>Claims a paid gem pack; the callback hears whether the gems were delivered.</summary>
    public static void RequestClaimGem(string productId, Product product, Action<bool, ClientDataPlayer?> callback)
    {
        Debugger.Write("NET: RequestClaimGem...");
        ServerAPINetwork.SendRequest(
            new ClaimGemShopRequest(productId, product.TransactionId, product.Receipt),
            (response, player) =>
            {
                Debugger.Write("NET: RequestClaimGem SUCCESS");
                callback(true, player);
                ShowReward(response.reward);
            },
            (_, error) =>
            {
                Debugger.Write(
                    "Receive error RequestClaimGem, error=" + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                callback(false, null);
            }
        );
    }

    static void ShowReward(GiftPack? reward) =>
        UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = reward });

    /// <summary>Gems without a purchase, which only a server run for developers grants.</summary>
    public static void RequestFakeBuyGem(string productId, Action<bool, ClientDataPlayer?> callback)
    {
        Debugger.Write("NET: RequestFakeBuyGem...");
        ServerAPINetwork.SendRequest(
            new BuyGemShopRequest(productId),
            (response, player) =>
            {
                Debugger.Write("NET: RequestFakeBuyGem SUCCESS");
                callback(true, player);
                ShowReward(response.reward);
            },
            (_, error) =>
            {
                Debugger.Write(
                    "Receive error RequestFakeBuyGem, error=" + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                callback(false, null);
            }
        );
    }
}
