/*
 * Lists the skin offers and finds one by its full-price product id, its discounted product id or
 * the skin it sells. Each lookup scans the rows in order and returns the first match, or null when
 * there is none.
 */
namespace Ombrelis.Config;

public sealed class ConfigHeroSkinShopRecord
{
    public int id;
    public string productId = "";
    public string discountProductId = "";
    public int skinId;
    public string price = "";
    public string priceDiscount = "";
    public string alias = "";
    public string displayName = "";
    public string description = "";
    public int vipPoint;
    public int vipPointDiscount;
    public bool available;
    public string bannerName = "";
}

/// <summary>The store's skin offers, each at a full and a discounted price.</summary>
public sealed class ConfigHeroSkinShop : IdTable<ConfigHeroSkinShopRecord>
{
    public ConfigHeroSkinShopRecord? GetConfigByProductId(string productId) =>
        Records.Find(row => row.productId == productId);

    public ConfigHeroSkinShopRecord? GetConfigByDiscountProductId(string discountProductId) =>
        Records.Find(row => row.discountProductId == discountProductId);

    /// <summary>
    /// The argument is compared with skinId, not with the offer's own id.
    /// </summary>
    public ConfigHeroSkinShopRecord? GetConfigByHeroSkin(int heroSkin) => Records.Find(row => row.skinId == heroSkin);
}
