namespace Ombrelis.Server.Features;

/// <summary>
/// The custom offers of the daily, bi-weekly, monthly and event pack tabs: gems, VIP points and items, some of which the
/// player picks from the pack's own choices before buying. Each run of its tab brings fresh offers; a paid offer is
/// delivered only for a validated purchase of its product, the free event pack only when its row's price is exactly 0,
/// and either only while every slot is filled and purchases are left.
/// </summary>
[Handlers]
static class CustomOffers
{
    public const int Daily = 0;
    public const int BiWeekly = 1;
    public const int Monthly = 2;
    public const int Event = 3;

    /// <summary>The drawn daily offers may be drawn again this many times a day.</summary>
    public const int DailyRefreshes = 3;

    /// <summary>How many daily offers are drawn beside the fixed ones.</summary>
    public const int DailyDrawn = 2;

    /// <summary>The tabs show their custom offers once the player has spent more than this, in whole dollars.</summary>
    public const int UnlockSpend = 24;

    const string Gems = "GE";
    const string Vip = "vipExp";

    /// <summary>One kind of custom offer: where the player's offers are kept, its rows and its choices.</summary>
    readonly record struct Kind(
        int Type,
        Dictionary<int, PFShopCustomOffer> Offers,
        ConfigCustomOffer Rows,
        ConfigCustomItemBundle? Choices
    );

    static SelectItemCustomOfferResponse Select(Player player, SelectItemCustomOfferRequest request)
    {
        var kind = KindOf(player, request.type);
        var choices = kind.Choices ?? throw new Refusal(CUSTOM_OFFER_SLOT_INVALID);
        var offer = kind.Offers.GetValueOrDefault(request.pack) ?? throw new Refusal(CUSTOM_OFFER_PACK_NOT_FOUND);
        Refuse.If(offer.numAvailable < 1, CUSTOM_OFFER_LIMITED);
        var ids = request.listConfigId ?? [];
        Refuse.Unless(ids.Count == Slots(offer).Count(), CUSTOM_OFFER_SLOT_INVALID);
        List<CustomItemReward> picks = [];
        // The n-th pick fills the n-th slot, from the choices of this pack that the player's stage has opened.
        for (var slot = 1; slot <= ids.Count; slot++)
        {
            var row = choices.Records.Find(choice => choice.id == ids[slot - 1]);
            Refuse.Unless(
                row is not null && row.pack == request.pack && row.slot == slot && row.unlockAt <= player.Stage,
                CUSTOM_OFFER_CONF_ID_NOT_FOUND
            );
            picks.Add(new() { itemId = row.itemId, quantity = row.quantity });
        }
        offer.itemRewards = [.. Fixed(offer), .. picks];
        return new(request);
    }

    static ClaimCustomOfferResponse Claim(Player player, ClaimCustomOfferRequest request)
    {
        var kind = KindOf(player, request.type);
        var row =
            kind.Rows.Records.Find(candidate => candidate.pack == request.pack)
            ?? throw new Refusal(CUSTOM_OFFER_PACK_NOT_FOUND);
        var offer = kind.Offers.GetValueOrDefault(request.pack) ?? throw new Refusal(CUSTOM_OFFER_PACK_NOT_FOUND);
        if (FreeOffers.IsFree(row.price))
        {
            if (ObstacleTo(player, kind, offer) is not 0 and var refused)
                throw new Refusal(refused);
            if (kind.Type == Event)
                player.Blocks.Event.customBundle.claimedFree = true;
            return new(request) { reward = player.Grant(Take(offer)) };
        }
        if (PaidClaims.Undelivered(player, row.productId, request.transactionId, request.receipt) is not { } purchase)
            return new(request) { reward = new() };
        if (ObstacleTo(player, kind, offer) is not 0 and var error)
            return PaidClaims.Void(player, purchase, new ClaimCustomOfferResponse(request), error);
        return new(request) { reward = PaidClaims.Deliver(player, purchase, Take(offer)) };
    }

    static RefreshCustomDailyOfferResponse RefreshDaily(Player player, RefreshCustomDailyOfferRequest request)
    {
        Renew(player);
        var shop = player.Blocks.Shop.shopCustomOffer;
        Refuse.If(shop.countRefreshDailyOffer < 1, CUSTOM_OFFER_DAILY_REFRESH_LIMITED);
        shop.countRefreshDailyOffer--;
        shop.dailyOffers = DrawDaily(player, shop.dailyOffers);
        return new(request) { newOffers = shop.dailyOffers };
    }

    /// <summary>
    /// A purchase that names no offer: the player's custom offer of the pack whose row sells its product, the daily
    /// rows first, then the bi-weekly, monthly and event ones.
    /// </summary>
    public static int? DeliverPending(Player player, Purchase purchase)
    {
        foreach (var type in (int[])[Daily, BiWeekly, Monthly, Event])
        {
            var kind = KindOf(player, type);
            if (
                kind.Rows.Records.Find(row => row.productId == purchase.ProductId) is not { } row
                || kind.Offers.GetValueOrDefault(row.pack) is not { } offer
            )
                continue;
            if (ObstacleTo(player, kind, offer) is not 0 and var error)
                return error;
            PaidClaims.Deliver(player, purchase, Take(offer), announce: true);
            return 0;
        }
        return null;
    }

    /// <summary>Whether the tabs show the player custom offers: the event tab always does.</summary>
    public static bool IsUnlocked(Player player, int type) =>
        type == Event || player.Statistics[PFConstants.STAT_SPEND_MONEY] > UnlockSpend;

    static int ObstacleTo(Player player, Kind kind, PFShopCustomOffer offer)
    {
        if (!IsUnlocked(player, kind.Type))
            return LOCK_FEATURE;
        if (offer.numAvailable < 1)
            return CUSTOM_OFFER_LIMITED;
        return Slots(offer).Any(item => string.IsNullOrEmpty(item.itemId)) ? CUSTOM_OFFER_SLOT_REWARD_EMPTY : 0;
    }

    static GiftPack Take(PFShopCustomOffer offer)
    {
        offer.numAvailable--;
        return CustomOfferRewards.Of(offer.itemRewards);
    }

    static Kind KindOf(Player player, int type)
    {
        Renew(player);
        var shop = player.Blocks.Shop.shopCustomOffer;
        return type switch
        {
            Daily => new(type, shop.dailyOffers ??= [], ConfigTables.ConfigCustomOfferDaily, null),
            BiWeekly => new(
                type,
                shop.biweeklyOffers ??= [],
                ConfigTables.ConfigCustomOfferBiweekly,
                ConfigTables.ConfigCustomItemBundleBiWeekly
            ),
            Monthly => new(
                type,
                shop.monthlyOffers ??= [],
                ConfigTables.ConfigCustomOfferMonthly,
                ConfigTables.ConfigCustomItemBundleMonthly
            ),
            Event => new(
                type,
                EventBundle(player)?.eventOffers ?? throw new Refusal(END_EVENT),
                ConfigTables.ConfigCustomOfferEvent,
                ConfigTables.ConfigCustomItemBundleEvent
            ),
            _ => throw new Refusal(PARAM_INVALID),
        };
    }

    /// <summary>The player's record of the event window open now, its offers filled when the window is new.</summary>
    static EventCustomBundle? EventBundle(Player player)
    {
        if (EventCalendar.Open(GameEventType.Custom_Bundle) is null)
            return null;
        var bundle = EventStates.Current(player, GameEventType.Custom_Bundle, player.Blocks.Event.customBundle);
        if (bundle.eventOffers is not { Count: > 0 })
            bundle.eventOffers = AllOf(ConfigTables.ConfigCustomOfferEvent);
        return bundle;
    }

    [On(Moment.Login)]
    static void RenewAtLogin(Player player)
    {
        Renew(player);
        EventBundle(player);
    }

    /// <summary>Each tab's run brings its fresh offers: the daily ones each UTC day, the others with their pack runs.</summary>
    [On(Moment.NewDay)]
    static void Renew(Player player)
    {
        var shop = player.Blocks.Shop.shopCustomOffer;
        var now = UtcTime.Now;
        if (shop.timeResetDailyOffer <= now)
        {
            shop.dailyOffers = DrawDaily(player, kept: null);
            shop.countRefreshDailyOffer = DailyRefreshes;
            shop.timeResetDailyOffer = UtcTime.Tomorrow;
        }
        if (shop.timeResetBiweeklyOffer <= now)
        {
            shop.biweeklyOffers = AllOf(ConfigTables.ConfigCustomOfferBiweekly);
            shop.timeResetBiweeklyOffer = PackFamilies.NextFortnight(now);
        }
        if (shop.timeResetMonthlyOffer <= now)
        {
            shop.monthlyOffers = AllOf(ConfigTables.ConfigCustomOfferMonthly);
            shop.timeResetMonthlyOffer = UtcTime.NextMonth;
        }
    }

    /// <summary>The fixed daily offers as they stand, and a new draw of the others, unlike those shown before.</summary>
    static Dictionary<int, PFShopCustomOffer> DrawDaily(Player player, Dictionary<int, PFShopCustomOffer>? kept)
    {
        var table = ConfigTables.ConfigCustomOfferDaily;
        // The table numbers its fixed offers; the tab keeps every offer under its pack.
        var offers = table.GetDefaultItemOffers().Values.ToDictionary(offer => offer.pack);
        foreach (var pack in offers.Keys.ToList())
            if (kept?.GetValueOrDefault(pack) is { } standing)
                offers[pack] = standing;
        List<string> seen = [.. (kept ?? []).Where(entry => !offers.ContainsKey(entry.Key)).SelectMany(Items)];
        var drawn = table.GetRandomItemRefreshOffers(seen, player.Stage, DailyDrawn);
        if (drawn.Count < DailyDrawn)
            drawn = table.GetRandomItemRefreshOffers(null, player.Stage, DailyDrawn);
        foreach (var (pack, offer) in drawn)
            offers.TryAdd(pack, offer);
        return offers;
    }

    static IEnumerable<string> Items(KeyValuePair<int, PFShopCustomOffer> entry) =>
        Slots(entry.Value).Select(item => item.itemId ?? "");

    static Dictionary<int, PFShopCustomOffer> AllOf(ConfigCustomOffer table) =>
        table.Records.ToDictionary(row => row.pack, row => row.ToOffer());

    /// <summary>What the player picks or the pack holds beside its gems and VIP points.</summary>
    static IEnumerable<CustomItemReward> Slots(PFShopCustomOffer offer) =>
        (offer.itemRewards ?? []).Where(item => item.itemId is not (Gems or Vip));

    static IEnumerable<CustomItemReward> Fixed(PFShopCustomOffer offer) =>
        (offer.itemRewards ?? []).Where(item => item.itemId is Gems or Vip);
}
