namespace Ombrelis.Server.Features;

/// <summary>
/// The runs of the pack families: each keeps its bought counts until its run ends, and starts again empty. Daily and
/// special packs run for a UTC day, bi-weekly packs for two weeks from a Monday, monthly packs for a calendar month,
/// deluxe packs for the window of the deluxe event, an event's packs for the event's run; beginner packs run
/// once.
/// </summary>
[Handlers]
static class PackFamilies
{
    /// <summary>A Monday from which the fortnights are counted.</summary>
    static readonly DateTime FortnightEpoch = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static ShopBeginnerPack? RecordOf(Player player, ConfigIAPPackRecord row)
    {
        var shop = player.Blocks.Shop;
        return row.type switch
        {
            "begin" => shop.beginnerPack,
            "daily" => shop.dailyOffer,
            "biweekly" => shop.biweeklyOffer,
            "monthly" => shop.monthlyOffer,
            "special" => shop.specialOffer,
            "deluxe" => shop.deluxeOffer,
            "event" when EventOf(row) is { } kind => shop.shopEventOffers.GetOffer(kind)
                ?? (shop.shopEventOffers.offers[kind] = new()),
            _ => null,
        };
    }

    /// <summary>The event whose window an event pack is sold in.</summary>
    public static GameEventType? EventOf(ConfigIAPPackRecord row) => EventPackMarks.EventOf(row.productId);

    /// <summary>The end of the event's run for the player: the key tower runs per player, the others for the realm.</summary>
    static DateTime? EventEnd(Player player, GameEventType kind) =>
        kind == GameEventType.Collect_Key
            ? player.Blocks.Event.collectKey is { } tower && tower.IsActivating()
                ? tower.timeExpired
                : null
            : EventCalendar.Open(kind)?.ExpiresAt;

    /// <summary>Whether the event runs for the player now.</summary>
    public static bool IsEventRunning(Player player, GameEventType kind) => EventEnd(player, kind) is not null;

    public static bool IsRunning(Player player, ConfigIAPPackRecord row)
    {
        Renew(player);
        return row.type switch
        {
            "begin" => UtcTime.Now < PackClaims.BeginnerEnd(player),
            "deluxe" => DeluxeSets.Event() is { IsOpen: true },
            "event" => EventOf(row) is { } kind && EventEnd(player, kind) is { } end && UtcTime.Now < end,
            _ => true,
        };
    }

    [On(Moment.Login)]
    static void RenewAtLogin(Player player) => Renew(player);

    [On(Moment.NewDay)]
    static void Renew(Player player)
    {
        var shop = player.Blocks.Shop;
        var now = UtcTime.Now;
        RenewIfOver(shop.dailyOffer, UtcTime.Tomorrow, now);
        RenewIfOver(shop.specialOffer, UtcTime.Tomorrow, now);
        RenewIfOver(shop.biweeklyOffer, NextFortnight(now), now);
        RenewIfOver(shop.monthlyOffer, UtcTime.NextMonth, now);
        if (DeluxeSets.Event() is { } deluxe && shop.deluxeOffer.expiredAt != deluxe.dtExpiredAt)
            shop.deluxeOffer.MakeNewSession(deluxe.dtExpiredAt);
        // The event tab's pass counts the key hunt as always running, and the bundles of the player's choice load in
        // the pass: the hunt's record stands from the first sign-in, before any hunt has run.
        shop.shopEventOffers.offers.TryAdd(GameEventType.Collect_Key, new());
        // Each run of an event sells its packs afresh.
        foreach (var (_, kind) in EventPackMarks.All)
        {
            if (EventEnd(player, kind) is { } end && shop.shopEventOffers.GetOffer(kind)?.expiredAt != end)
                shop.shopEventOffers.MakeNewSession(kind, end);
        }
    }

    static void RenewIfOver(ShopBeginnerPack record, DateTime next, DateTime now)
    {
        if (record.expiredAt <= now)
            record.MakeNewSession(next);
    }

    public static DateTime NextFortnight(DateTime now) =>
        FortnightEpoch.AddDays(((now - FortnightEpoch).Days / 14 + 1) * 14);
}
