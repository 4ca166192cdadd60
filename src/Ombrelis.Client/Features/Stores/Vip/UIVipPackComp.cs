namespace Ombrelis.Features.Stores;

/// <summary>The claim of a VIP pack bought in the store, which the VIP screens and the delivery of pending purchases send.</summary>
public static class UIVipPackComp
{
    /// <summary>The callback hears true once the purchase is settled: delivered now or before, or closed for good.</summary>
    public static void SendRequestPurchase(ClaimVipPurchaseRequest request, Action<bool, ClientDataPlayer?> callback) =>
        ServerAPINetwork.SendRequest(
            request,
            (response, player) =>
            {
                Log.Info("RequestClaimVipPack SUCCESS");
                PopupGem.ShowReward(response.reward);
                callback(true, player);
                Preferences.Delete(PurchaseManager.VipPackLevelKey);
                Preferences.Delete(PurchaseManager.VipPackItemKey);
                Preferences.Save();
                MessageBus.Send(MessageType.OnClaimedVipPurchaseSuccess);
            },
            (_, error) =>
            {
                ServerErrorHandler.HandleError(error);
                callback(PurchaseClaims.Closes(error), null);
            }
        );
}
