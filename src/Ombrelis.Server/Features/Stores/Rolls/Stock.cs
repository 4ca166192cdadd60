/*
 * Holds the restocking rules of six stores: when each is due, and how its goods are replaced. A
 * caller compares NextRestock with the present and calls Restock, which draws from StoreRolls,
 * writes the goods into the shop block and, on the store's own clock, sets the next deadline from
 * NextTurn. The deadline lives in the shop block but the bought slots live in a statistic, so
 * goods and mask have to change together. A new store needs a case in each switch, because they
 * treat an unknown one differently.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server;

/// <summary>A refreshable store's goods and clock, as the player's shop block and statistics hold them.</summary>
static class Stock
{
    /// <summary>Counted from a Monday's midnight, so that a day's period turns at midnight and a week's on Mondays.</summary>
    static readonly DateTime Epoch = new(2020, 1, 6, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The settling hook in StoreRefreshes walks this list to find what is due, so a store missing
    /// here would be passed over there.
    /// </summary>
    public static readonly StoreType[] Stores =
    [
        StoreType.DAILY_DEAL,
        StoreType.BARRACK,
        StoreType.CLAN,
        StoreType.CHALLENGER,
        StoreType.TOURNAMENT,
        StoreType.ARENA,
    ];

    /// <summary>The statistic whose bit i is set once regular slot i has been bought since the last restock.</summary>
    public static string MaskOf(StoreType store) =>
        store switch
        {
            StoreType.DAILY_DEAL => STAT_DAILY_DEAL,
            StoreType.BARRACK => STAT_BARRACK,
            StoreType.CLAN => STAT_CLAN_STORE,
            StoreType.CHALLENGER => STAT_CHALLENGER_STORE,
            StoreType.TOURNAMENT => STAT_TOURNAMENT_STORE,
            StoreType.ARENA => STAT_ARENA_STORE,
            _ => throw new ArgumentOutOfRangeException(nameof(store), store, null),
        };

    /// <summary>
    /// The daily deal keeps its deadline as Unix seconds, where 0 reads as 1970 and so is due at
    /// once. A store without a case answers MaxValue, which is never due and never the earliest.
    /// </summary>
    public static DateTime NextRestock(KeyShop shop, StoreType store) =>
        store switch
        {
            StoreType.DAILY_DEAL => DateTime.UnixEpoch.AddSeconds(shop.dailyDeal.t),
            StoreType.BARRACK => shop.barrack.timeNextRefresh,
            StoreType.CLAN => shop.clan.timeNextRefresh,
            StoreType.CHALLENGER => shop.challenger.timeNextRefresh,
            StoreType.TOURNAMENT => shop.tournament.timeNextRefresh,
            StoreType.ARENA => shop.arena.timeNextRefresh,
            _ => DateTime.MaxValue,
        };

    /// <summary>The first turn of the store's period after now, on the server's clock.</summary>
    public static DateTime NextTurn(StoreType store)
    {
        // A store without a row in the table turns every 24 hours.
        var hours = StoreTables.Refreshes.Records.Find(row => row.Store == store)?.periodHours ?? 24;
        // At least one hour, since a period of zero would divide by zero in the next step.
        var period = TimeSpan.FromHours(Math.Max(1, hours));
        // Tick division drops the remainder, and the added one puts the turn strictly after now.
        // With a 24-hour period and 63 hours since the epoch, 63 / 24 gives 2, so the turn is at
        // hour 72; at exactly hour 72 it is hour 96.
        return Epoch + period * ((UtcTime.Now - Epoch).Ticks / period.Ticks + 1);
    }

    /// <summary>
    /// New goods for the store and a clear mask. A restock on the store's own clock also renews the limited row and
    /// the day's count of paid refreshes; one that the player paid for rolls the regular goods only.
    /// </summary>
    public static void Restock(Player player, StoreType store, bool onTheClock)
    {
        var (shop, stage, random) = (player.Blocks.Shop, player.Stage, Dice.Source);
        switch (store)
        {
            case StoreType.DAILY_DEAL:
                shop.dailyDeal.l = StoreRolls.DailyDeal(stage, random);
                // A paid or advert refresh leaves the deadline alone, so the next restock on the
                // clock still comes when it was due.
                if (onTheClock)
                {
                    shop.dailyDeal.listLimited = StoreRolls.DailyDealLimited(stage, random);
                    // StoreRefreshes raises this count after a paid restock returns; the clock
                    // starts it again.
                    shop.dailyDeal.c = 0;
                    shop.dailyDeal.t = new DateTimeOffset(NextTurn(store)).ToUnixTimeSeconds();
                }
                break;
            case StoreType.BARRACK:
                // The drawn row's cost goes into the field for this store's own coin; its currency
                // is not read here.
                shop.barrack.l = StoreRolls
                    .Goods(store, stage, random)
                    .ConvertAll(good => new PFShopBarrackData
                    {
                        itemId = good.itemId,
                        quantity = good.quantity,
                        heroCoinRequired = good.cost,
                    });
                if (onTheClock)
                {
                    shop.barrack.timeNextRefresh = NextTurn(store);
                    // The same moment is held twice: NextRestock reads the DateTime, while the
                    // refresh response sends these seconds. Set both together.
                    shop.barrack.t = new DateTimeOffset(shop.barrack.timeNextRefresh).ToUnixTimeSeconds();
                }
                break;
            case StoreType.CLAN:
                shop.clan.data = StoreRolls.Clan(stage, random);
                if (onTheClock)
                {
                    shop.clan.listLimited = StoreRolls.ClanLimited(stage, random);
                    shop.clan.countRefreshInDay = 0;
                    shop.clan.timeNextRefresh = NextTurn(store);
                }
                break;
            case StoreType.CHALLENGER:
                shop.challenger.data = StoreRolls
                    .Goods(store, stage, random)
                    .ConvertAll(good => new PFShopChallengerData
                    {
                        itemId = good.itemId,
                        quantity = good.quantity,
                        challengerCoinRequired = good.cost,
                        saleOff = good.saleOff,
                    });
                // This store, like the tournament and the arena, has no limited row or count here,
                // so the clock renews its deadline alone.
                if (onTheClock)
                    shop.challenger.timeNextRefresh = NextTurn(store);
                break;
            case StoreType.TOURNAMENT:
                shop.tournament.data = StoreRolls
                    .Goods(store, stage, random)
                    .ConvertAll(good => new PFShopTournamentData
                    {
                        itemId = good.itemId,
                        quantity = good.quantity,
                        gladiatorCoinRequired = good.cost,
                    });
                if (onTheClock)
                    shop.tournament.timeNextRefresh = NextTurn(store);
                break;
            case StoreType.ARENA:
                shop.arena.data = StoreRolls
                    .Goods(store, stage, random)
                    .ConvertAll(good => new PFShopArenaData
                    {
                        itemId = good.itemId,
                        quantity = good.quantity,
                        arenaCoinRequired = good.cost,
                    });
                if (onTheClock)
                    shop.arena.timeNextRefresh = NextTurn(store);
                break;
        }
        // Done for either kind of restock: the bits refer to slots of the list just replaced, and
        // old ones would mark new goods as bought.
        player.Statistics[MaskOf(store)] = 0;
    }
}
