/*
 * Turns shop visits and purchases into named analytics events. Apart from two purchase records,
 * the methods hand an event name and name-value pairs to Report, so sending may wait during
 * start-up, and the event is dropped if the service is not ready by then. The two others go
 * straight to the attribution and Facebook services, without that wait or readiness check. Numbers
 * passed through Digits arrive as text and the rest keep their type, so adding or removing Digits
 * changes what the reports receive.
 */
namespace Ombrelis.Services;

public static partial class GameAnalytic
{
    /// <summary>
    /// Price and quantity stay numbers, so 4.99 is sent as a double and not as "4.99", while level
    /// is already text when it comes in. A null text keeps its key in the map, with a null value.
    /// </summary>
    public static void IAP(
        string? productId,
        double price,
        string? transactionId,
        string? currency,
        int quantity,
        string? level
    ) =>
        Report(
            Event.in_app_purchase,
            ("product_id", productId),
            ("price", price),
            ("transactionId", transactionId),
            ("currency", currency),
            ("quantity", quantity),
            ("level", level)
        );

    /// <summary>Only the pack is sent; the other figures are the caller's.</summary>
    public static void FirstPurchase(int level, int playedDays, string? packName, double value, string? currency) =>
        Report(Event.first_purchase, ("id_pack", packName));

    /// <summary>
    /// Sends the same event name as the longer overload but other fields: level 12 on day 3 gives
    /// level "12" as text and played_day 3 as a number, with no id_pack.
    /// </summary>
    public static void FirstPurchase(int level, int playedDay) =>
        Report(Event.first_purchase, ("level", Digits(level)), ("played_day", playedDay));

    /// <summary>
    /// The map holds only texts, so a quantity of 2 becomes "2". localPrice is passed on unparsed
    /// as the revenue, which leaves its format to the caller.
    /// </summary>
    public static void RecordAppsFlyerInAppPurchase(
        string productId,
        string transactionId,
        string contentId,
        string contentType,
        int quantity,
        string localPrice,
        string isoCurrency
    ) =>
        AddAppsFlyerInAppEvent(
            "af_purchase",
            new Dictionary<string, string>
            {
                ["af_content_id"] = contentId,
                ["af_content_type"] = contentType,
                ["SKU"] = productId,
                ["TRANSACTION_ID"] = transactionId,
                ["af_quantity"] = Digits(quantity),
                ["af_currency"] = isoCurrency,
                ["af_revenue"] = localPrice,
            }
        );

    public static void RecordFBPurchase(float price, string currency) =>
        Log.Guard(() => Phone.Facebook.LogPurchase(price, currency));

    /// <summary>
    /// The product id travels under the key "type" here, not under "product_id" as in IAP.
    /// </summary>
    public static void CheckoutShop(string? productId) => Report(Event.checkout_shop, ("type", productId));

    public static void OpenShop(string? clickedButton) => Report(Event.open_shop, ("clicked_button", clickedButton));

    public static void StoreOpen(string? type) => Report(Event.store_open, ("type", type));

    public static void StoreItemViewed(string? storeType, string? itemName, int itemPrice) =>
        Report(
            Event.store_item_viewed,
            ("store_type", storeType),
            ("item_name", itemName),
            ("item_price", Digits(itemPrice))
        );

    /// <summary>
    /// Carries the same three keys as StoreItemViewed, so that views and purchases of one item can
    /// be set side by side.
    /// </summary>
    public static void StoreItemPurchased(string? storeType, string? itemName, int itemPrice) =>
        Report(
            Event.store_item_purchased,
            ("store_type", storeType),
            ("item_name", itemName),
            ("item_price", Digits(itemPrice))
        );

    /// <summary>
    /// The keys are shop_type and pack_price, where the store events have store_type and
    /// item_price.
    /// </summary>
    public static void ShopItemViewed(string? shopType, string? itemName, int packPrice) =>
        Report(
            Event.shop_item_viewed,
            ("shop_type", shopType),
            ("item_name", itemName),
            ("pack_price", Digits(packPrice))
        );

    public static void PurchaseSubscription(string? subscriptionId) =>
        Report(Event.purchase_subscription, ("subscription_id", subscriptionId));

    public static void RenewMasterPlus(int renewIndex) => Report(Event.renew_master_plus, ("renew_index", renewIndex));

    public static void BuyArena(string? arenaId) => Report(Event.buy_arena, ("arena_id", arenaId));

    public static void BuyAvatar(string? avatarId) => Report(Event.buy_avatar, ("avatar_id", avatarId));

    public static void BuyBooster(string? boosterId) => Report(Event.buy_booster, ("booster_id", boosterId));

    public static void BuyDailyDeal(string? itemId) => Report(Event.buy_daily_deal, ("item_id", itemId));

    public static void BuyGem(string? gemPackId) => Report(Event.buy_gem, ("gem_pack_id", gemPackId));

    public static void BuyGold(string? goldPackId) => Report(Event.buy_gold, ("gold_pack_id", goldPackId));

    /// <summary>
    /// Shares the subscription_id key with PurchaseSubscription; the event name alone tells the two
    /// apart.
    /// </summary>
    public static void BuyMonthlyCard(string? subscriptionId) =>
        Report(Event.buy_monthly_card, ("subscription_id", subscriptionId));

    public static void BuySpecialOffer(string? specialOfferId) =>
        Report(Event.buy_special_offer, ("special_offer_id", specialOfferId));

    public static void Spender(bool spender) => Report(Event.spender, ("spender", spender));

    /// <summary>
    /// The amount stays a number, unlike the item prices above, which go as text.
    /// </summary>
    public static void TotalSpending(int amount) => Report(Event.total_spending, ("amount", amount));
}
