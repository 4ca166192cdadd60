using System.Globalization;

namespace Ombrelis.Features.Stores;

// A validated purchase that no screen waits for, as after a restart: claimed by its offer's own request, then closed.
public sealed partial class PurchaseManager
{
    const float PendingPoll = 0.1f;

    public const string VipPackLevelKey = "VipPackLevelProductId";
    public const string VipPackItemKey = "VipPackItem";

    /// <summary>The pet event's pack that its table lists under no bundle of its own.</summary>
    public const string VoltStrikePetPack = "co.zelt.ombrelis.eventpetvoltstrike5";

    void OnHandlerPendingSuccessProduct(Product product)
    {
        if (ServerAPINetwork.GetPlayerMe() is { IsValidConnection: true } player)
            Connected_OnHandlerPendingSuccessProduct(product, player);
        else
            StartRoutine(WaitToDeliver(product));
    }

    IEnumerable<Wait> WaitToDeliver(Product product)
    {
        // A purchase reported before anyone is signed in waits here at every start that finds one open.
        OrdinaryErrors.Write($"Waiting to deliver {product.Id}");
        while (ServerAPINetwork.GetPlayerMe() is null)
            yield return Wait.Seconds(PendingPoll);
        while (ServerAPINetwork.GetPlayerMe() is not { IsValidConnection: true })
            yield return Wait.Seconds(PendingPoll);
        while (!DVSceneManager.IsCurrentScene(SceneName.Main_Menu))
            yield return Wait.Seconds(PendingPoll);
        Connected_OnHandlerPendingSuccessProduct(product, ServerAPINetwork.GetPlayerMe()!);
    }

    /// <summary>
    /// Sends the claim of the offer that sells the product. A purchase is closed once the server has delivered it, or
    /// answered that it never can; any other error, or a claim that times out, leaves it for the next start.
    /// </summary>
    internal static void Connected_OnHandlerPendingSuccessProduct(Product product, ClientDataPlayer player)
    {
        var (productId, transactionId, receipt) = (product.Id, product.TransactionId ?? "", product.Receipt ?? "");
        if (Preferences.GetString(transactionId) is not { Length: > 0 } buyer || buyer != player.PlayerId)
            return;

        Action<bool, ClientDataPlayer?> Completion(string checkedOut) =>
            (settled, _) =>
            {
                GameAnalytic.CheckoutShop(checkedOut);
                if (settled)
                    ConfirmPendingPurchase(product);
            };

        Action<ClaimEnd, ClientDataPlayer?> Claimed(string checkedOut) =>
            (end, claimer) => Completion(checkedOut)(end.Closes, claimer);

        // For a claim that tells only whether it delivered, and hears a refusal's code on the side.
        var closes = false;
        void Refused(int error) => closes = PurchaseClaims.Closes(error);
        Action<bool, ClientDataPlayer?> Delivered(string checkedOut) =>
            (success, claimer) => Completion(checkedOut)(success || closes, claimer);

        if (GameConfigManager.ConfigIAPPack.GetConfigByProductId(productId) is { } pack)
        {
            if (pack.type.StartsWith("personal_", StringComparison.Ordinal))
                PopupOffersPersonalOfferView.RequestClaimPersonalOfferRequest(
                    productId,
                    pack.id,
                    transactionId,
                    receipt,
                    Preferences.GetInt(PopupOffersPersonalOfferView.IndexPackKey),
                    Claimed(productId)
                );
            else
                BeginnerPackTab.RequestClaimReward(
                    productId,
                    MerchantTypeOf(pack.type),
                    pack.id,
                    false,
                    transactionId,
                    receipt,
                    (ClaimEnd end, string claimed, ClientDataPlayer? claimer) => Claimed(claimed)(end, claimer)
                );
            return;
        }
        if (GameConfigManager.ConfigBattlePassIAP.GetConfigByProduct(productId) is not null)
        {
            BattlePassView.RequestActiveBattlePass(productId, transactionId, receipt, Delivered(productId), Refused);
            return;
        }
        if (GameConfigManager.ConfigLimitOfferProduct.GetConfigRecordByProductId(productId) is { } limited)
        {
            if (CustomOfferOf(productId) is var (customType, customPack))
            {
                CustomPackOfferComp.ConfirmRequestClaimCustomOffer(product, (int)customType, customPack);
                return;
            }
            var destiny = player.Data.KeyShop.boughtLimitOfferDestiny.GetMerchantShopType(limited.id);
            if (destiny.MerchantType == MerchantShopType.INVESTMENT_PACK)
            {
                InvestmentPack.RequestClaimInvestmentPack(
                    productId,
                    transactionId,
                    receipt,
                    Delivered(productId),
                    Refused
                );
                return;
            }
            // A purchase cut short before its shop was noted is met again at the next start: an error by design.
            if (destiny.MerchantType == MerchantShopType.NONE)
                OrdinaryErrors.Write(
                    string.Format(CultureInfo.InvariantCulture, "Pending item with unknown shop {0}", limited.id)
                );
        }
        var level = Preferences.GetInt(VipPackLevelKey);
        if (
            level >= 1
            && GameConfigManager.ConfigVipPack.GetConfigRecordByProductId(productId).Find(row => row.level == level)
                is { } vip
        )
        {
            ClaimVipPurchaseRequest request = new(
                level,
                Preferences.GetInt(VipPackItemKey) == 2,
                transactionId,
                receipt
            );
            UIVipPackComp.SendRequestPurchase(request, Delivered(vip.productId), Refused);
            return;
        }
        if (GameConfigManager.ConfigClimberPack.GetAnyPackByProductId(productId) is not null)
        {
            UIClimberPack.RequestClaimClimberPack(
                productId,
                GameConfigManager.ConfigClimberPack.GetPackByProductId(productId),
                transactionId,
                receipt,
                Delivered(productId),
                Refused
            );
            return;
        }
        if (GameConfigManager.ConfigWishPack.GetConfigRecordByProductId(productId) is { } wish)
        {
            PopupEventWishBox.SendRequestWish(new(wish.id, transactionId, receipt), Completion(productId));
            return;
        }
        if (GameConfigManager.configIAPEventActivePack.GetConfigRecordByProductId(productId) is not null)
        {
            LostSigilsMissionViewComp.RequestActiveLostSigilsMissionExtraCard(
                productId,
                transactionId,
                receipt,
                Completion(productId)
            );
            return;
        }
        DeliverPetEventOrConfirm(product);
    }

    /// <summary>The last resort: the pet event's packs, or the claim that names no offer.</summary>
    static void DeliverPetEventOrConfirm(Product product)
    {
        var (productId, transactionId, receipt) = (product.Id, product.TransactionId ?? "", product.Receipt ?? "");
        var pet = GameConfigManager.ConfigEventNewPet.Records.FirstOrDefault();
        var listed = pet?.iappack.Split(';').Contains(productId) == true || productId == VoltStrikePetPack;
        var bundled = pet?.bundleList.Values.FirstOrDefault(bundle => bundle.iapId == productId) is not null;
        if (listed || bundled)
        {
            GameAnalytic.CheckoutShop(productId);
            // Closed once delivered, as the pet event's own screen closes it: closed before the answer, a claim that
            // failed would lose the paid pack.
            EventNewPetBuyPackRequest request = new(productId, transactionId, receipt);
            // A pack with a bundle of its own is the bundle row's, listed or not.
            if (!bundled)
                PopupHiddenChallenge.SendRequestBuyIAPPack(request, () => ConfirmPendingPurchase(product));
            else
                ItemRewardHCComp.SendRequestBuyIAPPack(request, () => ConfirmPendingPurchase(product));
            return;
        }
        if (GameConfigManager.ConfigIAPTheLimitedOfferPack.GetConfigRecordByProductId(productId) is not null)
        {
            IAPPackExtendBuyRequest request = new(
                productId,
                "",
                "",
                IAPPackExtendBuyRequest.ExtendFeatureType.TheLimitedOffer
            )
            {
                transactionId = transactionId,
                receipt = receipt,
            };
            // A refusal for good closes the purchase too, so that it is not claimed again at every start.
            var closes = false;
            IAPTheLimitedOfferComp.SendRequestBuyPack(
                request,
                (success, _) =>
                {
                    GameAnalytic.CheckoutShop(productId);
                    if (success || closes)
                        ConfirmPendingPurchase(product);
                },
                error => closes = PurchaseClaims.Closes(error)
            );
            return;
        }
        // The server finds the offer by the product. Once it has settled the purchase the store may close it, since a
        // store sells no product again while its last purchase is open; any other answer leaves it for the next start.
        ServerAPINetwork.SendRequest(
            new HandlerPackConfirmRequest(productId, transactionId, receipt),
            (_, _) => ConfirmPendingPurchase(product),
            (_, error) =>
            {
                if (PurchaseClaims.Closes(error))
                    ConfirmPendingPurchase(product);
            },
            autoShowError: false,
            showLoading: false
        );
    }

    /// <summary>The kind of merchant pack that a pack table's type names.</summary>
    public static MerchantShopType MerchantTypeOf(string type) =>
        type switch
        {
            "begin" => MerchantShopType.BEGINNER_PACK,
            "weekly" => MerchantShopType.WEEKLY_OFFER,
            "monthly" => MerchantShopType.MONTHLY_OFFER,
            "event" => MerchantShopType.EVENT_OFFER,
            "biweekly" => MerchantShopType.BIWEEKLY_OFFER,
            "special" or "special_daily_set" or "special_complete_set" => MerchantShopType.SPECIAL_OFFER,
            _ => MerchantShopType.DAILY_OFFER,
        };

    /// <summary>The custom offer that sells the product: daily first, then bi-weekly, monthly and event.</summary>
    static (CustomPackOfferComp.PackType, int)? CustomOfferOf(string productId)
    {
        (CustomPackOfferComp.PackType, ConfigCustomOffer)[] tables =
        [
            (CustomPackOfferComp.PackType.DAILY_OFFER, GameConfigManager.ConfigCustomOfferDaily),
            (CustomPackOfferComp.PackType.BIWEEKLY_OFFER, GameConfigManager.ConfigCustomOfferBiweekly),
            (CustomPackOfferComp.PackType.MONTHLY_OFFER, GameConfigManager.ConfigCustomOfferMonthly),
            (CustomPackOfferComp.PackType.EVENT_OFFER, GameConfigManager.ConfigCustomOfferEvent),
        ];
        foreach (var (type, table) in tables)
            if (table.Records.Find(row => row.productId == productId) is { } row)
                return (type, row.pack);
        return null;
    }
}
