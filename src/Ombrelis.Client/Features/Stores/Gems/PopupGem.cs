namespace Ombrelis.Features.Stores;

/// <summary>The gem shop: every gem pack, each with its first-purchase double until it has been bought once.</summary>
public sealed partial class PopupGem : UIDialog
{
    public override void Shown()
    {
        base.Shown();
        Refresh(GameConfigManager.ConfigGemShop.GetGemShopRecords());
    }

    public void Refresh(List<ConfigGemShopRecord> rows)
    {
        var bought = ServerAPINetwork.GetPlayerMe()?.Data.KeyShop.gemShop;
        slotContainer.Show(rows, (slot, row) => slot.Refresh(row, bought?.IsBought(row.id) != true, OnBuy));
        var vip = ServerAPINetwork.GetPlayerMe()?.Statistic.VipLevel ?? 0;
        txtVip.Value = Localization.Format("UI_VIP_LEVEL_SHORT", vip);
    }

    void OnBuy(string productId)
    {
        if (PurchaseManager.IsStoreHere)
            BuyFromStore(productId);
        else
            RequestFakeBuyGem(productId, (done, _) => Refreshed(done));
    }

    void BuyFromStore(string productId)
    {
        if (!PurchaseManager.IsInstanceValid)
            return;
        UIManager.ShowLoading();
        PurchaseManager.Instance.BuyProductID(
            productId,
            unit =>
            {
                if (unit.ReadByTheRule())
                    RequestClaimGem(productId, unit.product!, Completed(unit.product!));
            }
        );
    }

    Action<bool, ClientDataPlayer?> Completed(Product product) =>
        (settled, _) =>
        {
            if (settled)
                PurchaseManager.ConfirmPendingPurchase(product);
            Refreshed(settled);
            UIManager.HideLoading();
        };

    void Refreshed(bool done)
    {
        if (done && this.IsAlive() && SceneObject.ActiveInHierarchy)
            Refresh(GameConfigManager.ConfigGemShop.GetGemShopRecords());
    }

    void OnVipClicked() => UIManager.ShowDialog(UIDialogName.PopupVipInfo);

    /// <summary>
    /// Claims a paid gem pack. The callback hears true once the purchase is settled: delivered now or before, or closed
    /// by the server for good.
    /// </summary>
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
                Debugger.Write($"Receive error RequestClaimGem, error={error}");
                callback(PurchaseClaims.Closes(error), null);
            }
        );
    }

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
                Debugger.Write($"Receive error RequestFakeBuyGem, error={error}");
                callback(false, null);
            }
        );
    }

    /// <summary>A claim answered as delivered before carries nothing new to show.</summary>
    internal static void ShowReward(GiftPack? reward)
    {
        if (reward is { } goods && !goods.IsEmpty())
            UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = goods });
    }
}
