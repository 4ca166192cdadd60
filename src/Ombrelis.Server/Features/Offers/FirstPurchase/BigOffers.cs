namespace Ombrelis.Server.Features;

/// <summary>
/// The four offers that come once: the first-purchase reward, unlocked by the first delivered purchase, and the three
/// gifts. Each is collected once, after it has become active.
/// </summary>
[Handlers]
static class BigOffers
{
    /// <summary>The chapters from which the miracle and the fortune gift may be activated.</summary>
    const int MiracleChapter = 4;
    const int FortuneChapter = 8;

    static ClaimBigOfferResponse Claim(Player player, ClaimBigOfferRequest request)
    {
        var offer = OfferOf(player, request.type) ?? throw new Refusal(NetAPIErrorCode.BIG_OFFER_NOT_EXIST);
        Refuse.Unless(offer.IsActive(), NetAPIErrorCode.BIG_OFFER_NOT_ACTIVE);
        Refuse.If(offer.IsClaimed(), NetAPIErrorCode.BIG_OFFER_CLAIMED);
        offer.claimAt = UtcTime.Now;
        return new(request) { reward = player.Grant(RewardOf(request.type)) };
    }

    /// <summary>A gift that may be activated becomes active when the player first sees it.</summary>
    static void See(Player player, SeeEventMessage message)
    {
        if (message.type is < SeeEventMessage.GIFT_OF_SAINT or > SeeEventMessage.FORTUNE_GIFT)
            return;
        OpenGifts(player);
        var gift = OfferOf(player, message.type)!;
        gift.seem = true;
        if (gift.CanActive() && !gift.IsActive())
            gift.activeAt = UtcTime.Now;
    }

    /// <summary>The miracle and the fortune gift may be activated once the player's campaign has reached their chapter.</summary>
    [On(Moment.Login)]
    static void OpenGifts(Player player)
    {
        var offers = player.Blocks.BigOffer;
        var chapter = player.Stage / 100;
        offers.miracleGift.canActive |= chapter >= MiracleChapter;
        offers.fortuneGift.canActive |= chapter >= FortuneChapter;
    }

    /// <summary>Called by every delivery of a paid purchase.</summary>
    public static void OnPaidPurchase(Player player)
    {
        var first = player.Blocks.BigOffer.firstPurchase;
        if (!first.IsActive())
            first.activeAt = UtcTime.Now;
    }

    static FirstPurchaseOffer? OfferOf(Player player, int type)
    {
        var offers = player.Blocks.BigOffer;
        return type switch
        {
            ClaimBigOfferRequest.TYPE_FIRST_PURCHASE => offers.firstPurchase,
            ClaimBigOfferRequest.TYPE_GIFT_OF_SAINT => offers.giftOfSaint,
            ClaimBigOfferRequest.TYPE_MIRACLE_GIFT => offers.miracleGift,
            ClaimBigOfferRequest.TYPE_FORTUNE_GIFT => offers.fortuneGift,
            _ => null,
        };
    }

    static GiftPack RewardOf(int type)
    {
        var packs = ConfigTables.ConfigIAPPack;
        var row = type switch
        {
            ClaimBigOfferRequest.TYPE_GIFT_OF_SAINT => packs.GetGiftOfSaintConfig(),
            ClaimBigOfferRequest.TYPE_MIRACLE_GIFT => packs.GetMiracleGiftConfig(),
            ClaimBigOfferRequest.TYPE_FORTUNE_GIFT => packs.GetFortuneGiftConfig(),
            _ => null,
        };
        if (type == ClaimBigOfferRequest.TYPE_FIRST_PURCHASE)
        {
            GiftPack first = new();
            first.AddGiftPack(ConfigTables.ConfigFirstPurchase.GiftReward);
            return first;
        }
        return row?.ConvertToGiftPack(0) ?? throw new Refusal(NetAPIErrorCode.BIG_OFFER_NOT_EXIST);
    }
}
