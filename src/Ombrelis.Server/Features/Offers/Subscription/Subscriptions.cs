using Ombrelis.Backend;

namespace Ombrelis.Server.Features;

/// <summary>
/// Subscriptions of 7, 30 and 90 days. Each purchase adds its days to the term, from now or from the end of a term
/// that still runs; while the term runs the subscriber is paid the daily gems of the benefit table once each UTC day.
/// </summary>
[Handlers]
static class Subscriptions
{
    const string DailyGemBenefit = "DAILY_GEM";

    static SubscriptionResponse Subscribe(Player player, SubscriptionRequest request)
    {
        var days = DaysOf(request.productId) ?? throw new Refusal(IAP_ITEM_NOT_FOUND);
        // Whether the store calls the period a trial changes nothing here.
        if (PaidClaims.Undelivered(player, request.productId!, request.transactionId, request.receipt) is { } purchase)
            PaidClaims.Deliver(player, purchase, Extend(player, request.productId!, days), announce: true);
        return new(request);
    }

    /// <summary>A renewal is a purchase of its own, delivered as one: a date the client names extends nothing.</summary>
    static SubscriptionExtendDateResponse Extended(Player player, SubscriptionExtendDateRequest request) =>
        new(request);

    public static int? DeliverPending(Player player, Purchase purchase)
    {
        if (DaysOf(purchase.ProductId) is not { } days)
            return null;
        PaidClaims.Deliver(player, purchase, Extend(player, purchase.ProductId, days), announce: true);
        return 0;
    }

    static int? DaysOf(string? productId) =>
        PurchaseCatalog.Subscriptions.FirstOrDefault(sub => sub.Id == productId) is { Id: not null } sub
            ? sub.Days
            : null;

    static GiftPack Extend(Player player, string productId, int days)
    {
        var now = UtcTime.Now;
        var term = player.Blocks.Shop.subscriptionPack ??= new();
        term.productId = productId;
        term.isSubscribe = true;
        term.ExpiredAt = (term.ExpiredAt > now ? term.ExpiredAt : now).AddDays(days);
        term.LastPurchased = now;
        return Pay(player);
    }

    [On(Moment.Login)]
    static void DailyAtLogin(Player player) => Daily(player);

    [On(Moment.NewDay)]
    static void Daily(Player player)
    {
        if (player.Blocks.Shop.subscriptionPack is not { } term)
            return;
        if (term.ExpiredAt <= UtcTime.Now)
        {
            term.isSubscribe = false;
            return;
        }
        if (Pay(player) is { } pay && !pay.IsEmpty())
            player.GrantAndAnnounce(pay);
    }

    /// <summary>Today's gems, once a UTC day.</summary>
    static GiftPack Pay(Player player)
    {
        GiftPack pay = new();
        var paid = player.Private.Get<SubscriptionPay>();
        if (paid.lastDay >= UtcTime.ToDay)
            return pay;
        paid.lastDay = UtcTime.ToDay;
        pay.IncGem(
            ConfigTables
                .ConfigSubscriptionDetails.Records.Where(row => row.description == DailyGemBenefit)
                .Sum(row => row.valueCount)
        );
        return pay;
    }
}

/// <summary>The last UTC day a subscriber was paid.</summary>
public sealed class SubscriptionPay
{
    public DateTime lastDay;
}
