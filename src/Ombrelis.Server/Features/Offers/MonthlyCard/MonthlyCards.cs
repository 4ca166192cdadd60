namespace Ombrelis.Server.Features;

/// <summary>
/// Monthly cards: a first reward at purchase, then the card's daily reward once each UTC day for 30 days. A card bought
/// while it runs adds 30 days. The discounted small card is sold once, and only during the player's comeback event.
/// </summary>
[Handlers]
static class MonthlyCards
{
    public const int CardDays = 30;
    const string DiscountAlias = "Discount_Small_Monthly_Card";

    static ClaimMonthlyCardResponse Claim(Player player, ClaimMonthlyCardRequest request)
    {
        var card = CardOf(request.productId!) ?? throw new Refusal(IAP_ITEM_NOT_FOUND);
        if (PaidClaims.Undelivered(player, card.productId, request.transactionId, request.receipt) is not { } purchase)
            return new(request) { reward = new() };
        if (ObstacleTo(player, card) is not 0 and var error)
            return PaidClaims.Void(player, purchase, new ClaimMonthlyCardResponse(request), error);
        return new(request) { reward = PaidClaims.Deliver(player, purchase, Start(player, card)) };
    }

    /// <summary>The discount is marked by its delivery: the client's own mark changes nothing.</summary>
    static MarkAsBoughtMonthlyOfferPackResponse MarkDiscount(
        Player player,
        MarkAsBoughtMonthlyOfferPackRequest request
    ) => new(request);

    public static int? DeliverPending(Player player, Purchase purchase)
    {
        if (CardOf(purchase.ProductId) is not { } card)
            return null;
        if (ObstacleTo(player, card) is not 0 and var error)
            return error;
        PaidClaims.Deliver(player, purchase, Start(player, card), announce: true);
        return 0;
    }

    static ConfigMonthlyCardRecord? CardOf(string productId) =>
        ConfigTables.ConfigMonthlyCard.Records.Find(row => row.productId == productId);

    static int ObstacleTo(Player player, ConfigMonthlyCardRecord card)
    {
        if (card.alias != DiscountAlias)
            return 0;
        var comeback = player.Blocks.Reward.ComebackLoginReward;
        var open =
            ConfigTables.ConfigComebackLogin.Records.FirstOrDefault() is { enable: true }
            && UtcTime.Now < comeback.EventConcludeAt;
        return open && !comeback.boughtOfferPack ? 0 : SPECIAL_PACK_TIME_INVALID;
    }

    /// <summary>The first reward and today's pay; the card runs 30 days from now, or 30 more while it runs.</summary>
    static GiftPack Start(Player player, ConfigMonthlyCardRecord card)
    {
        var now = UtcTime.Now;
        var cards = player.Blocks.Reward.MonthlyCardRewards.BoughtCards;
        var bought = cards.Find(c => c.Id == card.id);
        if (bought is null)
            cards.Add(bought = new() { Id = card.id });
        var paidToday = bought.ExpiredAt > now && bought.LastClaimedAt.Date == now.Date;
        bought.ExpiredAt = (bought.ExpiredAt > now ? bought.ExpiredAt : now).AddDays(CardDays);
        if (card.alias == DiscountAlias)
            player.Blocks.Reward.ComebackLoginReward.boughtOfferPack = true;
        var goods = GameShareUtils.ConvertCustomItemToGiftPack(card.ItemFirstReward) ?? new();
        if (!paidToday)
        {
            bought.LastClaimedAt = now;
            goods.AddGiftPack(DailyOf(card));
        }
        return goods;
    }

    /// <summary>Each running card pays once a UTC day, from the day after its last pay; days missed are not paid.</summary>
    [On(Moment.Login)]
    static void PayDailyAtLogin(Player player) => PayDaily(player);

    [On(Moment.NewDay)]
    static void PayDaily(Player player)
    {
        var now = UtcTime.Now;
        foreach (var bought in player.Blocks.Reward.MonthlyCardRewards.BoughtCards)
        {
            if (bought.ExpiredAt <= now || bought.LastClaimedAt.Date >= now.Date)
                continue;
            if (ConfigTables.ConfigMonthlyCard.GetConfigRecordById(bought.Id) is not { } card)
                continue;
            bought.LastClaimedAt = now;
            player.GrantAndAnnounce(DailyOf(card));
        }
    }

    static GiftPack DailyOf(ConfigMonthlyCardRecord card) =>
        GameShareUtils.ConvertCustomItemToGiftPack(card.ItemDailyReward) ?? new();
}
