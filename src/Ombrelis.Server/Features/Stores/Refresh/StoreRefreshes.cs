using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The refreshable stores restock on their own clocks, and sooner for gems. A restock that falls due waits for the
/// end of the player's next request, so that a buy is always of the goods the player was shown.
/// </summary>
[Handlers]
static class StoreRefreshes
{
    static RefreshShopDailyDealResponse Refresh(Player player, RefreshShopDailyDealRequest request)
    {
        var shop = Paid(player, StoreType.DAILY_DEAL);
        shop.dailyDeal.c++;
        return new(request) { listItem = shop.dailyDeal.l, timeRefresh = shop.dailyDeal.t };
    }

    static RefreshShopBarrackResponse Refresh(Player player, RefreshShopBarrackRequest request)
    {
        var shop = Paid(player, StoreType.BARRACK);
        return new(request) { listItem = shop.barrack.l, timeRefresh = shop.barrack.t };
    }

    static RefreshShopClanResponse Refresh(Player player, RefreshShopClanRequest request)
    {
        var shop = Paid(player, StoreType.CLAN);
        shop.clan.countRefreshInDay++;
        return new(request) { listItem = shop.clan.data, timeRefresh = shop.clan.timeNextRefresh };
    }

    static RefreshShopChallengerResponse Refresh(Player player, RefreshShopChallengerRequest request)
    {
        var shop = Paid(player, StoreType.CHALLENGER);
        return new(request) { listItem = shop.challenger.data, timeRefresh = shop.challenger.timeNextRefresh };
    }

    static RefreshShopTournamentResponse Refresh(Player player, RefreshShopTournamentRequest request)
    {
        var shop = Paid(player, StoreType.TOURNAMENT);
        return new(request) { listItem = shop.tournament.data, timeRefresh = shop.tournament.timeNextRefresh };
    }

    static RefreshShopArenaResponse Refresh(Player player, RefreshShopArenaRequest request)
    {
        var shop = Paid(player, StoreType.ARENA);
        return new(request) { listItem = shop.arena.data, timeRefresh = shop.arena.timeNextRefresh };
    }

    /// <summary>Charges the store's price, or one of the free-reset event's refreshes while it has any, then restocks.</summary>
    static KeyShop Paid(Player player, StoreType store)
    {
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.Store, player.Stage, player.VipLevel), LOCK_FEATURE);
        var (shop, freeReset) = (player.Blocks.Shop, player.Blocks.Event.eventDailyFreeReset);
        freeReset.Reset();
        var price = StorePrices.Refresh(store, shop, freeReset);
        if (price == 0 && StorePrices.FreeKeyOf(store) is { } key && freeReset.GetResetActiveStore(key) > 0)
            freeReset.listStoreActive[key]--;
        player.Wallet.Spend(GEM, price);
        Stock.Restock(player, store, onTheClock: false);
        return shop;
    }

    // First of the settling hooks, so that the shop it finds open is one that the request itself opened.
    [On(Moment.Settle, Order = -1)]
    static void RestockWhenDue(Player player)
    {
        // Only the sender's own stores: another player whom a request reads restocks at a request of their own.
        if (player.Connection is null || player.IsResident || !player.HasEntered)
            return;
        // What the last request found holds while the shop is unchanged: until then, a request reads no store.
        var now = UtcTime.Now;
        if (
            !player.Blocks.IsOpen(PFPlayerDataKey.SHOP)
            && player.Realm.Server.RestockDue(player.Id) is { } due
            && due > now
        )
        {
            player.RestockDueBy(due);
            player.SettleAgainBy(due);
            return;
        }
        var shop = player.Blocks.Shop;
        var first = DateTime.MaxValue;
        foreach (var store in Stock.Stores)
        {
            if (Stock.NextRestock(shop, store) <= now)
                Stock.Restock(player, store, onTheClock: true);
            if (Stock.NextRestock(shop, store) is var next && next < first)
                first = next;
        }
        player.RestockDueBy(first);
        player.SettleAgainBy(first);
    }
}
