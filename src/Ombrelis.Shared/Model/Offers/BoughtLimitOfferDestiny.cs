/*
 * Maps a store product id to the shop type and item it was last picked for, so a purchase can be
 * matched to its offer. Set writes two parallel dictionaries under the same key, Remove clears
 * both, and GetMerchantShopType joins them again into one LimitOfferDestiny. The two must keep the
 * same keys, or a type would be paired with a default item.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>Remembers which offer each store product is being bought for, since offers share products.</summary>
[MessagePackObject]
public sealed class BoughtLimitOfferDestiny
{
    [Key(0), JsonProperty("0")]
    public Dictionary<int, int> merchantShop = [];

    [Key(1), JsonProperty("1")]
    public Dictionary<int, int> merchantShopItem = [];

    [Key(2), JsonProperty("2")]
    public DateTime LastPurchase;

    public void Set(int productId, MerchantShopType shopType, int shopItemId)
    {
        // A second choice for the same product replaces the first, so one destiny is held per
        // product.
        merchantShop[productId] = (int)shopType;
        merchantShopItem[productId] = shopItemId;
    }

    public void Remove(int productId)
    {
        merchantShop.Remove(productId);
        merchantShopItem.Remove(productId);
    }

    /// <summary>
    /// An unrecorded product gives NONE and item 0 instead of throwing.
    /// </summary>
    public LimitOfferDestiny GetMerchantShopType(int productId) =>
        new((MerchantShopType)merchantShop.GetValueOrDefault(productId), merchantShopItem.GetValueOrDefault(productId));

    public void UpdateTimePurchase(DateTime time) => LastPurchase = time;
}

/// <summary>The merchant's families of offers.</summary>
public enum MerchantShopType
{
    /// <summary>
    /// The numbers are what merchantShop stores, so changing one alters the meaning of saved
    /// entries. Zero must stay NONE, because a missing entry reads as 0.
    /// </summary>
    NONE = 0,
    GEM_DEAL = 1,
    BEGINNER_PACK = 2,
    ADVANCE_PACK = 3,
    INVESTMENT_PACK = 4,
    DAILY_OFFER = 5,
    WEEKLY_OFFER = 6,
    MONTHLY_OFFER = 7,
    EVENT_OFFER = 8,
    PERSONAL_OFFER = 9,
    GIFT_OF_SAINT = 10,
    BIWEEKLY_OFFER = 11,
    CLIMBER_PACK = 12,
    SPECIAL_OFFER = 13,
    DELUXE_OFFER = 14,
}
