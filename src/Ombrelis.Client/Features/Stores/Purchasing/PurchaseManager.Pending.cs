namespace Ombrelis.Features.Stores;

// A validated purchase that no screen waits for, as after a restart: claimed by its product, then closed.
public sealed partial class PurchaseManager
{
    const float PendingPoll = 0.1f;

    public const string VipPackLevelKey = "VipPackLevelProductId";
    public const string VipPackItemKey = "VipPackItem";

    void OnHandlerPendingSuccessProduct(Product product)
    {
        if (ServerAPINetwork.GetPlayerMe() is { IsValidConnection: true } player)
            Connected_OnHandlerPendingSuccessProduct(product, player);
        else
            StartRoutine(WaitToDeliver(product));
    }

    IEnumerable<Wait> WaitToDeliver(Product product)
    {
        Log.Info($"Waiting to deliver {product.Id}");
        while (ServerAPINetwork.GetPlayerMe() is null)
            yield return Wait.Seconds(PendingPoll);
        while (ServerAPINetwork.GetPlayerMe() is not { IsValidConnection: true })
            yield return Wait.Seconds(PendingPoll);
        while (!DVSceneManager.IsCurrentScene(SceneName.Main_Menu))
            yield return Wait.Seconds(PendingPoll);
        Connected_OnHandlerPendingSuccessProduct(product, ServerAPINetwork.GetPlayerMe()!);
    }

    /// <summary>
    /// Sends the claim of the offer that sells the product. A purchase stays open until the server has delivered it,
    /// or answered that it never can; a claim that times out leaves it for the next start.
    /// </summary>
    static void Connected_OnHandlerPendingSuccessProduct(Product product, ClientDataPlayer player)
    {
        var (productId, transactionId, receipt) = (product.Id, product.TransactionId, product.Receipt);
        if (Preferences.GetString(transactionId ?? "") is not { Length: > 0 } buyer || buyer != player.PlayerId)
            return;

        Action<bool, ClientDataPlayer?> Completion(string checkedOut) =>
            (settled, _) =>
            {
                GameAnalytic.CheckoutShop(checkedOut);
                if (settled)
                    ConfirmPendingPurchase(product);
            };

        if (GameConfigManager.ConfigGemShop.GetConfigRecordByCatalog(productId) is not null)
        {
            GemDeals.RequestClaimGem(productId, product, Completion(productId));
            return;
        }
        if (GameConfigManager.ConfigWishPack.GetConfigRecordByProductId(productId) is { } wish)
        {
            PopupEventWishBox.SendRequestWish(new(wish.id, transactionId, receipt), Completion(productId));
            return;
        }
        if (GameConfigManager.configIAPEventActivePack.GetConfigRecordByProductId(productId) is { alias: "lostsigils" })
        {
            LostSigilsMissionViewComp.RequestActiveLostSigilsMissionExtraCard(
                productId,
                transactionId,
                receipt,
                Completion(productId)
            );
            return;
        }
        var level = Preferences.GetInt(VipPackLevelKey);
        if (
            level >= 1
            && GameConfigManager.ConfigVipPack.GetConfigRecordByProductId(productId).Find(row => row.level == level)
                is { } pack
        )
        {
            ClaimVipPurchaseRequest request = new(
                level,
                Preferences.GetInt(VipPackItemKey) == 2,
                transactionId,
                receipt
            );
            UIVipPackComp.SendRequestPurchase(request, Completion(pack.productId));
            return;
        }
        // The offers still to come sell nothing yet; whatever else is claimed by its product, and the server decides.
        ServerAPINetwork.SendRequest(
            new HandlerPackConfirmRequest(productId, transactionId, receipt),
            (_, player) => Completion(productId)(true, player),
            (_, error) => Completion(productId)(PurchaseClaims.Closes(error), null),
            autoShowError: false,
            showLoading: false
        );
    }
}
