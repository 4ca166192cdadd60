/*
 * Shows the two monthly cards and takes a purchase from the tap to its delivery. Refresh chooses
 * which config row fills the small place and gives each slot its row, its days left and OnBuy.
 * OnBuy goes through the store where there is one and otherwise asks the server for the card
 * directly. Both ways end in Bought, which may first mark the comeback offer as taken and then
 * draws the tab again. The requests are static and report through callbacks, so they need no live
 * tab.
 */
namespace Ombrelis.Features.Offers;

/// <summary>The small and the large monthly card: a first reward at purchase, then gems every day for 30 days.</summary>
public sealed partial class MonthlyCardTab : View
{
    const string Small = "Small_Monthly_Card";
    const string Discount = MonthlyCardSlot.DiscountAlias;
    /// <summary>
    /// Only the tail of a product id; Bought puts the app's identifier before it to compare.
    /// </summary>
    const string DiscountProduct = ".discountmonthlycard";
    const string Large = "Large_Monthly_Card";

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        // The discounted card takes the small place during the comeback event, and also after it
        // for as long as a bought one has days left. Without a player neither test holds and the
        // ordinary small card is shown.
        var smallAlias = IsPackActive(Discount) || Player?.IsComebackEventActive == true ? Discount : Small;
        Render(SmallCard, smallAlias);
        Render(LargeCard, Large);
    }

    void Render(MonthlyCardSlot slot, string alias)
    {
        // A missing config row is logged and its slot left as it was; the other card is still
        // drawn.
        if (GameConfigManager.ConfigMonthlyCard.GetConfigRecordByAlias(alias) is not { } row)
        {
            Log.Error($"ConfigMonthlyCard null alias = {alias}");
            return;
        }
        slot.Refresh(row, RemainDays(row), OnBuy);
    }

    /// <summary>
    /// Cards are matched by config id. Null means either that there is no player or that this card
    /// is not among the bought ones.
    /// </summary>
    static MonthlyCardReward? Bought(ConfigMonthlyCardRecord row) =>
        Player?.Data.KeyReward.MonthlyCardRewards.BoughtCards.Find(card => card.Id == row.id);

    /// <summary>The whole calendar days left, less today.</summary>
    public static int RemainDays(ConfigMonthlyCardRecord row) =>
        Bought(row) is { } card && card.ExpiredAt > UtcTime.Now
            ? Math.Max(UtcTime.FindDiffDays(UtcTime.Now, card.ExpiredAt) - 1, 0)
            : 0;

    /// <summary>
    /// Goes by RemainDays, not by the expiry itself: a day difference of 2 leaves 1 and counts as
    /// active, while a difference of 1 leaves 0 and does not.
    /// </summary>
    static bool IsPackActive(string alias) =>
        GameConfigManager.ConfigMonthlyCard.GetConfigRecordByAlias(alias) is { } row && RemainDays(row) > 0;

    /// <summary>
    /// The last two parameters are unused and only fit the delegate that the slot takes.
    /// </summary>
    public void OnBuy(string productId, int shopId, bool isEventOffer)
    {
        // The two ways differ in checkMark: after a store purchase the offer is marked only if it
        // is not marked yet, while without a store that test is skipped.
        if (PurchaseManager.IsStoreHere)
            BuyFromStore(productId, (success, _) => Bought(success, productId, checkMark: true));
        else
            RequestFakeBuy(productId, (success, _) => Bought(success, productId, checkMark: false));
    }

    /// <summary>After the discounted card the comeback event hears that its offer is taken, then the tab is drawn again.</summary>
    void Bought(bool success, string productId, bool checkMark)
    {
        if (!success)
            return;
        // With checkMark set, a missing comeback record also prevents the marking, because null
        // does not equal false.
        var comeback = Player?.Data.KeyReward.ComebackLoginReward;
        if (
            productId == AppInfo.Identifier + DiscountProduct
            && Player?.IsComebackEventActive == true
            && (!checkMark || comeback?.boughtOfferPack == false)
        )
            RequestMarkBoughtDiscount(RefreshIfAlive);
        else
            RefreshIfAlive();
    }

    /// <summary>
    /// The server answers later, when the tab may already be gone, so its fields are touched only
    /// while it is alive.
    /// </summary>
    void RefreshIfAlive()
    {
        if (this.IsAlive())
            Refresh();
    }

    /// <summary>
    /// The callback runs on success alone; a refusal goes to the error handler, and the redraw that
    /// Bought passes in does not happen.
    /// </summary>
    public static void RequestMarkBoughtDiscount(Action callback) =>
        ServerAPINetwork.SendRequest(
            new MarkAsBoughtMonthlyOfferPackRequest(),
            (_, _) => callback(),
            (_, error) => ServerErrorHandler.HandleError(error)
        );

    /// <summary>A card without a purchase, which only a server run for developers grants.</summary>
    public static void RequestFakeBuy(string productId, Action<bool, ClientDataPlayer?> callback)
    {
        Debugger.Write("NET: RequestFakeBuy...");
        ServerAPINetwork.SendRequest(
            new BuyMonthlyCardRequest(productId),
            (response, player) =>
            {
                Debugger.Write("NET: RequestFakeBuy SUCCESS");
                // The caller hears of the delivery before the reward dialog opens, the same order
                // as in Claim.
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

    /// <summary>
    /// The store's transaction id and receipt go to the server through Claim, and the purchase is
    /// settled only once the server has answered.
    /// </summary>
    public static void BuyFromStore(string productId, Action<bool, ClientDataPlayer?> callback) =>
        OfferStore.Buy(
            productId,
            (product, settle) =>
                Claim(
                    productId,
                    product.TransactionId,
                    product.Receipt,
                    (end, player) =>
                    {
                        // Settling comes before the callback, which may redraw the tab or send the
                        // request that marks the comeback offer.
                        settle(end.Delivered);
                        callback(end.Delivered, player);
                    }
                ),
            waitsForEarlierPurchase: true,
            logsResponse: false,
            hidesLoadingFirst: true
        );

    /// <summary>Claims a bought card with the store's purchase; the callback hears whether the card was delivered.</summary>
    public static void RequestClaimReward(
        string productId,
        PurchaseUnit unit,
        Action<bool, ClientDataPlayer?> callback
    ) =>
        Claim(
            productId,
            unit.product?.TransactionId,
            unit.product?.Receipt,
            (end, player) => callback(end.Delivered, player)
        );

    // The store's purchase is closed on a delivery and on a refusal after which it can never deliver.
    static void Claim(
        string productId,
        string? transactionId,
        string? receipt,
        Action<ClaimEnd, ClientDataPlayer?> ended
    )
    {
        Debugger.Write("NET: RequestClaimReward...");
        ServerAPINetwork.SendRequest(
            new ClaimMonthlyCardRequest(productId, transactionId, receipt),
            (response, player) =>
            {
                Debugger.Write("NET: RequestClaimReward SUCCESS");
                // The end is reported first and the reward shown last, so a tab redrawn directly
                // by the callback is up to date beneath the dialog.
                ended(ClaimEnd.Delivery, player);
                ShowReward(response.reward);
            },
            (_, error) =>
            {
                Debugger.Write(
                    "Receive error RequestClaimGem, error=" + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                // No player comes with a refusal, so callers must accept null, and no reward
                // dialog follows.
                ended(ClaimEnd.Refusal(error), null);
            }
        );
    }

    static void ShowReward(GiftPack? reward) =>
        UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = reward });
}
