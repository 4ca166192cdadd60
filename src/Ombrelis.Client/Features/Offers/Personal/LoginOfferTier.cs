namespace Ombrelis.Features.Offers;

/// <summary>
/// The pack offered at login, in the tier of what the player has spent: its row, its catalogue bundle, and the claim
/// that delivers a purchase of it.
/// </summary>
public static class LoginOfferTier
{
    /// <summary>The remote setting that names the tier's row, and the catalogue bundle that the offer view shows.</summary>
    public static (string RemoteId, string CatalogId) Of(int spendMoney) =>
        spendMoney switch
        {
            < 5 => (
                nameof(RemoteConfigKey.login_small_offer_reward),
                Settings?.LoginSmallOffer ?? "LOGIN_OFFER_SMALL_REWARD_1"
            ),
            <= 50 => (
                nameof(RemoteConfigKey.login_offer_medium_reward),
                Settings?.LoginMediumOffer ?? "LOGIN_OFFER_MEDIUM_REWARD_1"
            ),
            _ => (
                nameof(RemoteConfigKey.login_offer_big_reward),
                Settings?.LoginBigOffer ?? "LOGIN_OFFER_BIG_REWARD_1"
            ),
        };

    // The menu's cache holds the settings; where it is not loaded they keep the values it starts with.
    static UICachedDataManager? Settings => UICachedDataManager.Instance.OrNull();

    public static (string RemoteId, string CatalogId) OfPlayer => Of(GameManager.PlayerMe?.Statistic.SpendMoney ?? 0);

    public static ConfigLoginPackOfferRecord? Row =>
        GameConfigManager.ConfigLoginPackOffer.GetConfigByRemoteId(OfPlayer.RemoteId);

    /// <summary>Today's offer, open until it is bought or the day ends.</summary>
    public static bool IsOpen(ClientDataPlayer? player) =>
        player is not null && UtcTime.Now < player.Data.KeyShop.shopLoginOffer.expiredAt;

    public static string PriceOf(ConfigLoginPackOfferRecord row) =>
        PurchaseManager.GetStringPrice(row.productId, row.price);

    /// <summary>The row's rewards, which is what the server grants.</summary>
    public static GiftPack RewardsOf(ConfigLoginPackOfferRecord row) =>
        GameShareUtils.ConvertCustomItemToGiftPack(row.ItemReward) ?? new();

    public static void Review(ConfigLoginPackOfferRecord row, GiftPack rewards, Action<string, int, bool> onBuy) =>
        UIManager.ShowDialog(
            UIDialogName.PopupReviewPurchase,
            new PopupReviewPurchase.Param
            {
                ProductId = row.productId,
                Title = Localization.Get(row.displayName),
                Reward = rewards,
                OnBuyAction = onBuy,
                IsActiveEventOffer = false,
            }
        );

    /// <summary>
    /// Buys the tier's pack and claims it; <paramref name="delivered"/> runs once the pack's reward has opened. Only a
    /// delivery closes the purchase: a refused one stays open for the next start to deliver.
    /// </summary>
    public static void Buy(string productId, string catalogId, Action delivered) =>
        OfferStore.Buy(
            productId,
            (_, settle) => RequestClaimLoginOfferPack(catalogId, settle, delivered),
            unsupportedErrorFails: true,
            hidesLoadingFirst: true
        );

    /// <summary>A claim that works out the tier by itself, for a purchase that nobody waits for.</summary>
    public static void ConfirmRequestClaimLoginOfferPack(Product product) =>
        RequestClaimLoginOfferPack(
            OfPlayer.CatalogId,
            delivered =>
            {
                UIManager.HideLoading();
                if (delivered)
                    PurchaseManager.ConfirmPendingPurchase(product);
            },
            () =>
            {
                GameAnalytic.PurchaseLoginOffers(OfPlayer.CatalogId, Stage, Server);
                UIManager.HideDialog(UIDialogName.PopupLoginPackOffer);
            }
        );

    // A delivery is settled first, then its reward opens, then the screen that sold it closes.
    static void RequestClaimLoginOfferPack(string catalogId, Action<bool> settled, Action delivered) =>
        ServerAPINetwork.SendRequest(
            new ClaimLoginOfferPackRequest(OfPlayer.RemoteId, catalogId),
            (response, _) =>
            {
                settled(true);
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
                delivered();
            },
            (_, error) =>
            {
                OrdinaryErrors.Write(
                    "Receive error RequestClaimLoginOfferPack, error=" + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                settled(false);
            },
            onTimeOut: UIManager.HideLoading
        );

    public static void SendUpdateLoginOfferPack() =>
        ServerAPINetwork.SendMessage(new UpdateLoginOfferPackRequest(Settings?.LoginOfferRepeatTime ?? 2));

    public static int Stage => GameManager.PlayerMe?.Statistic.Stage ?? 0;

    public static int Server => ServerAPINetwork.HomeServer;
}
