namespace Ombrelis.Server.Features;

/// <summary>The offers that a purchase naming no offer may belong to, each asked in turn by the product.</summary>
static class OfferDeliveries
{
    static readonly Func<Player, Purchase, int?>[] Offers =
    [
        PackClaims.DeliverPending,
        BattlePasses.DeliverPending,
        MonthlyCards.DeliverPending,
        Subscriptions.DeliverPending,
        CustomOffers.DeliverPending,
        ExtendPacks.DeliverPending,
        ColosseumPass.DeliverPending,
    ];

    /// <summary>0 when an offer delivered it, its error when the offer refuses it, null when no offer here sells it.</summary>
    public static int? Pending(Player player, Purchase purchase)
    {
        foreach (var offer in Offers)
            if (offer(player, purchase) is { } answer)
                return answer;
        return null;
    }
}
