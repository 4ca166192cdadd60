using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The pack offered at login: one a UTC day, in the tier of what the player has spent so far, open until midnight and
/// bought once. Its claim carries no receipt, so it takes the player's oldest paid purchase of the tier's product that
/// is not yet delivered.
/// </summary>
[Handlers]
static class LoginOffers
{
    /// <summary>How many more times a day the offer may show, at most.</summary>
    public const int MostShowUps = 2;

    public static readonly string[] Tiers =
    [
        "login_small_offer_reward",
        "login_offer_medium_reward",
        "login_offer_big_reward",
    ];

    /// <summary>Below 5 dollars spent the small tier, up to 50 the medium one, above it the big one.</summary>
    public static string TierOf(int spent) =>
        spent switch
        {
            < 5 => Tiers[0],
            <= 50 => Tiers[1],
            _ => Tiers[2],
        };

    [On(Moment.NewDay)]
    static void OpenToday(Player player)
    {
        var offer = player.Blocks.Shop.shopLoginOffer;
        offer.showAt = UtcTime.Now;
        offer.expiredAt = UtcTime.Tomorrow;
        offer.limitShowUp = MostShowUps;
        offer.isLastTimeInPeriod = false;
    }

    static ClaimLoginOfferPackResponse Claim(Player player, ClaimLoginOfferPackRequest request)
    {
        // The tier is the one the server reckons, whatever the client names.
        var row =
            ServerTables.ConfigLoginPackOffer.GetConfigByRemoteId(TierOf(Spent(player)))
            ?? throw new Refusal(NetAPIErrorCode.IAP_ITEM_NOT_FOUND);
        var paid =
            PurchaseLedger.OldestUndelivered(player.Realm, player, row.productId)
            ?? throw new Refusal(NetAPIErrorCode.PURCHASE_RECEIPT_INVALID);
        if (!IsOpen(player))
            return PaidClaims.Void(
                player,
                paid,
                new ClaimLoginOfferPackResponse(request),
                NetAPIErrorCode.SPECIAL_PACK_TIME_INVALID
            );
        return new(request) { reward = PaidClaims.Deliver(player, paid, Take(player, row)) };
    }

    /// <summary>A purchase of a tier's product whose claim was lost, delivered while today's offer is open.</summary>
    public static bool TryDeliverPending(Player player, Purchase paid)
    {
        var row = ServerTables.ConfigLoginPackOffer.Records.Find(r => r.productId == paid.ProductId);
        if (row is null || !IsOpen(player))
            return false;
        PaidClaims.Deliver(player, paid, Take(player, row), announce: true);
        return true;
    }

    // The limit is the client's wish, kept within the day's.
    static UpdateLoginOfferPackResponse ShowUp(Player player, UpdateLoginOfferPackRequest request)
    {
        var offer = player.Blocks.Shop.shopLoginOffer;
        offer.limitShowUp = Math.Clamp(request.limitShowUp, 0, Math.Min(offer.limitShowUp, MostShowUps));
        offer.isLastTimeInPeriod = offer.limitShowUp == 0;
        return new(request);
    }

    static bool IsOpen(Player player) => UtcTime.Now < player.Blocks.Shop.shopLoginOffer.expiredAt;

    static int Spent(Player player) => player.Statistics[STAT_SPEND_MONEY];

    // Bought, the offer closes for the rest of the day.
    static GiftPack Take(Player player, ConfigLoginPackOfferRecord row)
    {
        var offer = player.Blocks.Shop.shopLoginOffer;
        offer.expiredAt = UtcTime.Now;
        offer.isLastTimeInPeriod = true;
        return GameShareUtils.ConvertCustomItemToGiftPack(row.ItemReward) ?? new();
    }
}
