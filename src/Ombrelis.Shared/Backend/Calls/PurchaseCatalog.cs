namespace Ombrelis.Backend;

/// <summary>What the game sells for money: every product of the price table, and the three subscriptions.</summary>
public static class PurchaseCatalog
{
    public static readonly (string Id, int Days)[] Subscriptions =
    [
        ($"{AppInfo.Identifier}.sub1w", 7),
        ($"{AppInfo.Identifier}.sub1m", 30),
        ($"{AppInfo.Identifier}.sub3m", 90),
    ];

    /// <summary>The consumables, trimmed, in the table's order.</summary>
    public static IEnumerable<ConfigProductIDRecord> Consumables() =>
        ConfigTables
            .ConfigProductID.Records.Where(row => !string.IsNullOrWhiteSpace(row.productId))
            .Select(row => new ConfigProductIDRecord { productId = row.productId.Trim(), price = row.price });

    public static bool Sells(string? productId) =>
        !string.IsNullOrEmpty(productId)
        && (Consumables().Any(row => row.productId == productId) || Subscriptions.Any(sub => sub.Id == productId));
}

/// <summary>How a purchase's claim ends, as both sides read it.</summary>
public static class PurchaseClaims
{
    /// <summary>
    /// The errors after which the purchase can never be delivered: its receipt is not the claimant's, or its offer
    /// refused it once paid. The client closes such a purchase, as it closes a delivered one.
    /// </summary>
    public static readonly int[] Closing =
    [
        NetAPIErrorCode.PURCHASE_RECEIPT_INVALID,
        NetAPIErrorCode.ALREADY_PURCHASE_VIP_PACK,
        NetAPIErrorCode.NOT_ENOUGH_VIP_LEVEL,
        NetAPIErrorCode.IAP_ITEM_NOT_FOUND,
        NetAPIErrorCode.REACH_MAX_BUY_ABLE_COUNT,
        NetAPIErrorCode.SPECIAL_PACK_TIME_INVALID,
        NetAPIErrorCode.IAP_CLAIMED,
        NetAPIErrorCode.CUSTOM_OFFER_LIMITED,
        NetAPIErrorCode.CUSTOM_OFFER_SLOT_REWARD_EMPTY,
    ];

    public static bool Closes(int errorCode) => Array.IndexOf(Closing, errorCode) >= 0;
}
