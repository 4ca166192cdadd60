using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.Configs;
using Share.PlayFabShare.Models;

namespace Share.APIServer.Data.Entities;

/// <summary>The three investment packs; each name is also the single value that holds the pack's product.</summary>
public enum InvestmentName
{
    INVESTMENT_PACK_PRODUCT_ID = 0,
    INVESTMENT_PACK2_PRODUCT_ID = 1,
    INVESTMENT_PACK3_PRODUCT_ID = 2,
}

/// <summary>What each pack covers: its record, its band of chapters, and the chapter its steps run to.</summary>
public static class InvestmentPacks
{
    public static readonly InvestmentName[] All =
    [
        InvestmentName.INVESTMENT_PACK_PRODUCT_ID,
        InvestmentName.INVESTMENT_PACK2_PRODUCT_ID,
        InvestmentName.INVESTMENT_PACK3_PRODUCT_ID,
    ];

    /// <summary>The pack's record; null where a receipt emptied it.</summary>
    public static ShopInvestment? RecordOf(this InvestmentName pack, KeyShop shop) =>
        pack switch
        {
            InvestmentName.INVESTMENT_PACK2_PRODUCT_ID => shop.investmentPack2,
            InvestmentName.INVESTMENT_PACK3_PRODUCT_ID => shop.investmentPack3,
            _ => shop.shopInvestment,
        };

    /// <summary>An emptied record of the second or third pack made anew, as an empty receipt makes it.</summary>
    public static ShopInvestment Renew(this InvestmentName pack, KeyShop shop)
    {
        ShopInvestment fresh = new() { isUnlimited = true };
        if (pack == InvestmentName.INVESTMENT_PACK2_PRODUCT_ID)
            shop.investmentPack2 = fresh;
        else if (pack == InvestmentName.INVESTMENT_PACK3_PRODUCT_ID)
            shop.investmentPack3 = fresh;
        else
            return shop.shopInvestment;
        return fresh;
    }

    /// <summary>A step of chapter 20 falls between the first pack and the second, and belongs to neither.</summary>
    public static bool Holds(this InvestmentName pack, ConfigInvestmentPackRecord step) =>
        pack switch
        {
            InvestmentName.INVESTMENT_PACK_PRODUCT_ID => step.requireChapter <= 19,
            InvestmentName.INVESTMENT_PACK2_PRODUCT_ID => step.requireChapter is >= 21 and <= 25,
            InvestmentName.INVESTMENT_PACK3_PRODUCT_ID => step.requireChapter >= 26,
            _ => true,
        };

    public static int LastChapter(this InvestmentName pack) =>
        pack switch
        {
            InvestmentName.INVESTMENT_PACK2_PRODUCT_ID => 25,
            InvestmentName.INVESTMENT_PACK3_PRODUCT_ID => 30,
            _ => 19,
        };

    public static string ProductId(this InvestmentName pack) =>
        ConfigTables.ConfigSingleValue.GetStringValue(pack.ToString()) ?? "";

    public static InvestmentName? ByProduct(string? productId)
    {
        foreach (var pack in All)
            if (!string.IsNullOrEmpty(productId) && pack.ProductId() == productId)
                return pack;
        return null;
    }

    public static InvestmentName? ByStep(ConfigInvestmentPackRecord step) =>
        Array.FindIndex(All, pack => pack.Holds(step)) is >= 0 and var index ? All[index] : null;

    public static IEnumerable<ConfigInvestmentPackRecord> Steps(this InvestmentName pack) =>
        ConfigTables.ConfigInvestmentPack.Records.Where(step => pack.Holds(step));
}
