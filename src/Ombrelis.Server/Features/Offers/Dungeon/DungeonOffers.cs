using static Share.APIServer.Data.Entities.ShopDungeonPersonalCustom;

namespace Ombrelis.Server.Features;

/// <summary>
/// The offers that a dungeon run brings up: a floor's boss beaten opens one offer in each tier of spending for a day,
/// at most once in three days. The player picks the items of its slots from the tier's choices, then buys it in the
/// store; its claim carries no receipt, so it takes the player's oldest paid purchase of the tier's product.
/// </summary>
[Handlers]
static class DungeonOffers
{
    /// <summary>How long the offers stay open once a boss has brought them up.</summary>
    public static readonly TimeSpan Open = TimeSpan.FromDays(1);

    /// <summary>Days from one showing to the earliest next.</summary>
    public const int DaysBetween = 3;

    const string Gems = "GE";
    const string Vip = "vipExp";

    /// <summary>A floor's boss is down: the offers open, unless they are open already or showed too lately.</summary>
    public static void OnFloorCleared(Player player)
    {
        var shop = player.Blocks.Shop.shopDungeonPersonalCustom;
        var now = UtcTime.Now;
        var today = DayOf(now);
        if (shop.HasAnyActive() || today < shop.nextShowUp || ConfigTables.ConfigCustomOfferDungeon.Records.Count == 0)
            return;
        shop.listCustomOfferPack = ConfigTables.ConfigCustomOfferDungeon.Records.ToDictionary(
            row => row.pack,
            row => new ShopDungeonCustomOffer { customOfferPack = row.ToOffer(), expiredAt = now + Open }
        );
        shop.isFirstInit = true;
        shop.nextShowUp = today + DaysBetween;
    }

    /// <summary>The offers brought up afresh with each slot holding the first of its choices. For staging.</summary>
    public static void OfferFilled(Player player)
    {
        var shop = player.Blocks.Shop.shopDungeonPersonalCustom;
        shop.listCustomOfferPack = [];
        shop.nextShowUp = 0;
        OnFloorCleared(player);
        foreach (var (tier, offer) in shop.listCustomOfferPack)
        {
            var name = PackName(tier);
            var pack = offer.customOfferPack;
            var picks = Slots(pack)
                .Select(
                    (_, at) =>
                        ConfigTables.ConfigCustomItemBundleDungeon.Records.First(row =>
                            row.pack == name && row.slot == at + 1
                        )
                )
                .Select(row => new CustomItemReward { itemId = row.itemId, quantity = row.quantity });
            pack.itemRewards = [.. (pack.itemRewards ?? []).Where(item => item.itemId is Gems or Vip), .. picks];
        }
    }

    static SelectItemCustomDungeonOfferResponse Select(Player player, SelectItemCustomDungeonOfferRequest request)
    {
        var offer = OfferOf(player, request.pack);
        Refuse.If(offer.expiredAt <= UtcTime.Now, SPECIAL_PACK_TIME_INVALID);
        var pack = offer.customOfferPack;
        Refuse.If(pack.numAvailable < 1, CUSTOM_OFFER_LIMITED);
        var ids = request.listConfigId ?? [];
        Refuse.Unless(ids.Count == Slots(pack).Count(), CUSTOM_OFFER_SLOT_INVALID);
        var name = PackName(request.pack);
        List<CustomItemReward> picks = [];
        // The n-th pick fills the n-th slot, from this tier's choices that the player's stage has opened.
        for (var slot = 1; slot <= ids.Count; slot++)
        {
            var row = ConfigTables.ConfigCustomItemBundleDungeon.GetConfigById(ids[slot - 1]);
            Refuse.Unless(
                row is not null && row.pack == name && row.slot == slot && row.unlockAt <= player.Stage,
                CUSTOM_OFFER_CONF_ID_NOT_FOUND
            );
            picks.Add(new() { itemId = row.itemId, quantity = row.quantity });
        }
        pack.itemRewards = [.. (pack.itemRewards ?? []).Where(item => item.itemId is Gems or Vip), .. picks];
        return new(request);
    }

    static ClaimCustomDungeonOfferResponse Claim(Player player, ClaimCustomDungeonOfferRequest request)
    {
        var row =
            ConfigTables.ConfigCustomOfferDungeon.GetConfigByPackId(request.pack)
            ?? throw new Refusal(CUSTOM_OFFER_PACK_NOT_FOUND);
        var offer = OfferOf(player, request.pack);
        var paid =
            PurchaseLedger.OldestUndelivered(player.Realm, player, row.productId)
            ?? throw new Refusal(PURCHASE_RECEIPT_INVALID);
        if (ObstacleTo(offer) is not 0 and var error)
            return PaidClaims.Void(player, paid, new ClaimCustomDungeonOfferResponse(request), error);
        return new(request) { reward = PaidClaims.Deliver(player, paid, Take(offer)) };
    }

    /// <summary>A purchase of a tier's product whose claim was lost, delivered while the tier's offer can take it.</summary>
    public static bool TryDeliverPending(Player player, Purchase paid)
    {
        var row = ConfigTables.ConfigCustomOfferDungeon.Records.Find(r => r.productId == paid.ProductId);
        var shop = player.Blocks.Shop.shopDungeonPersonalCustom;
        if (
            row is null
            || shop.listCustomOfferPack.GetValueOrDefault(row.pack) is not { } offer
            || ObstacleTo(offer) != 0
        )
            return false;
        PaidClaims.Deliver(player, paid, Take(offer), announce: true);
        return true;
    }

    // A paid claim is delivered even when the day has run out since the purchase: only the screen closes with it.
    static int ObstacleTo(ShopDungeonCustomOffer offer)
    {
        var pack = offer.customOfferPack;
        if (pack.numAvailable < 1)
            return CUSTOM_OFFER_LIMITED;
        return Slots(pack).Any(item => string.IsNullOrEmpty(item.itemId)) ? CUSTOM_OFFER_SLOT_REWARD_EMPTY : 0;
    }

    static ShopDungeonCustomOffer OfferOf(Player player, int tier) =>
        player.Blocks.Shop.shopDungeonPersonalCustom.listCustomOfferPack.GetValueOrDefault(tier)
        ?? throw new Refusal(CUSTOM_OFFER_PACK_NOT_FOUND);

    static GiftPack Take(ShopDungeonCustomOffer offer)
    {
        var pack = offer.customOfferPack;
        pack.numAvailable--;
        offer.bought = pack.numAvailable < 1;
        return CustomOfferRewards.Of(pack.itemRewards);
    }

    static IEnumerable<CustomItemReward> Slots(PFShopCustomOffer pack) =>
        (pack.itemRewards ?? []).Where(item => item.itemId is not (Gems or Vip));

    static int DayOf(DateTime time) => (int)(time - DateTime.UnixEpoch).TotalDays;
}
