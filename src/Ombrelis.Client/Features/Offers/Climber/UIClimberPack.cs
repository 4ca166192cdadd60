/*
 * Refresh picks the pack from the tower level and shop data and redraws title, price, buy block
 * and slots; it runs on enable and is handed to the helpers that follow a purchase or a claim.
 * Buying goes from OnBuyButtonClick through a review dialog to OnBuy and BuyFromStore, which
 * claims the pack once the store has a product. A milestone goes from its slot through OnClaim to
 * RequestClaimReward. The static request methods use no instance state, so they can be called
 * without a view.
 */
namespace Ombrelis.Features.Offers;

/// <summary>
/// The climber pack the player's tower level has reached: bought once through the store, then a row of milestones
/// that each pay gems once the tower is climbed that far.
/// </summary>
public sealed partial class UIClimberPack : View
{
    /// <summary>
    /// Set together by Refresh when a row is found, so the review dialog offers the pack that was
    /// last drawn.
    /// </summary>
    string _productId = "";
    int _pack;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        // Without a player the view keeps whatever it last showed.
        if (Player is not { } player)
            return;
        var shop = player.Data.KeyShop.shopClimber;
        var tower = player.Statistic.TowerLevel;
        if (GameConfigManager.ConfigClimberPack.GetClimberAvailable(tower, shop) is not { } row)
        {
            // With no pack to offer the view hides itself and has an open merchant dialog refresh
            // too. The early return leaves _productId and _pack at their last values.
            SceneObject.SetActive(false);
            if (
                UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)
                is PopupMerchant merchant
            )
                merchant.Refresh();
            return;
        }
        (_productId, _pack) = (row.productId, row.pack);
        TextTitle.Value = Localization.Get(row.titleKey);
        TextPrice.Value = PurchaseManager.GetStringPrice(_productId, row.price);
        // Either list may be null in the shop data; an empty one is then stored back on it, so the
        // lookups below need no null check.
        var bought = (shop.listBought ??= []).Contains(_pack);
        var claimed = shop.listIdClaimed ??= [];
        BuyInfo.SetActive(!bought);
        // Claimed milestones go to the foot, keeping their order.
        var slots = GameConfigManager
            .ConfigClimberPack.GetListRecordByPack(_pack)
            .OrderBy(slot => bought && claimed.Contains(slot.id))
            .ToList();
        // False sorts before true and OrderBy is stable: in a bought pack, slots 1, 2, 3 with 1
        // claimed are drawn as 2, 3, 1. Before the purchase the table's order stands.
        SlotContainer.Show(
            slots,
            (slot, config) => slot.Refresh(config, tower, bought, claimed.Contains(config.id), OnClaim)
        );
    }

    /// <summary>
    /// Only opens the review; the store is reached when that dialog calls OnBuy.
    /// </summary>
    public void OnBuyButtonClick() =>
        UIManager.ShowDialog(
            UIDialogName.PopupReviewPurchase,
            new PopupReviewPurchase.Param
            {
                Title = TextTitle.Value,
                Description = Localization.Format(
                    "UI_CLIMBER_EARN_VIP_EXP",
                    GameConfigManager.ConfigClimberPack.GetMaxTowerRequireByPack(_pack)
                ),
                ProductId = _productId,
                Reward = new(),
                OnBuyAction = OnBuy,
            }
        );

    public void OnBuy(string productId, int shopId, bool isActiveEventOffer)
    {
        // The pack is looked up from the product id handed in, not taken from _pack, which a
        // Refresh may change while the review is open.
        var pack = GameConfigManager.ConfigClimberPack.GetPackByProductId(productId);
        BeginnerPackTab.SendMessageSaveLimitOfferDestiny(shopId, MerchantShopType.CLIMBER_PACK, shopId);
        BuyFromStore(productId, pack, MilestonePack.AfterBuying(this, Refresh));
    }

    void OnClaim(int confId) => RequestClaimReward(confId, MilestonePack.AfterClaiming(this, Refresh));

    public static void RequestClaimReward(int confId, Action<bool, ClientDataPlayer?> callback) =>
        ServerAPINetwork.SendRequest(
            new ClaimClimberPackRewardRequest(confId),
            (response, player) =>
            {
                // The caller hears of the success before the shop message goes out and the reward
                // dialog opens.
                callback(true, player);
                MessageBus.Send(MessageType.OnShopDataChange);
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
            },
            (_, error) =>
            {
                Log.Error(
                    "Receive error ClaimClimberPackRewardRequest, error="
                        + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                // A failure passes false and no player; no message or reward dialog follows.
                callback(false, null);
            }
        );

    /// <summary>
    /// Buys the pack in the store and claims it. Only a delivered pack closes the purchase: a refused one stays open for
    /// the next start to deliver.
    /// </summary>
    public static void BuyFromStore(string productId, int pack, Action<bool, ClientDataPlayer?> onBuyCompleted) =>
        OfferStore.Buy(
            productId,
            (product, settle) =>
                RequestClaimClimberPack(
                    productId,
                    pack,
                    product.TransactionId,
                    product.Receipt,
                    (success, player) =>
                    {
                        // Settling comes before the caller's callback, so an exception there
                        // cannot stop the purchase from being settled with the claim's result.
                        settle(success);
                        onBuyCompleted(success, player);
                    }
                ),
            waitsForEarlierPurchase: true,
            logsResponse: false,
            hidesLoadingFirst: true
        );

    /// <summary>
    /// Claims a bought pack; the callback hears whether it was delivered, and <paramref name="refused"/>, before it, the
    /// code of a refusal.
    /// </summary>
    public static void RequestClaimClimberPack(
        string productId,
        int pack,
        string? transactionId,
        string? receipt,
        Action<bool, ClientDataPlayer?>? callback,
        Action<int>? refused = null
    ) =>
        OfferStore.Claim(
            new ClaimClimberPackRequest(pack, transactionId, receipt),
            r => r.reward,
            (end, p) => callback?.Invoke(end.Delivered, p),
            "Receive error RequestClaimClimberPack, error=",
            handleError: false,
            refused: refused
        );
}
