using Share.APIServer.Data.Entities.Event;

namespace Share.Utils;

/// <summary>What the refreshable stores charge: the server takes these prices and the screens show them.</summary>
public static class StorePrices
{
    const int FirstRefreshes = 100;

    /// <summary>
    /// A slot's price after its discount, as its store rounds it: the daily deals round up, every other store to the
    /// nearest coin with halves to even. The screens show this price and the server charges it.
    /// </summary>
    public static int Sale(StoreType store, int price, float saleOff) =>
        saleOff <= 0f ? price
        : store == StoreType.DAILY_DEAL ? (int)MathF.Ceiling((1f - saleOff) * price)
        : (int)MathF.Round((1f - saleOff) * price, MidpointRounding.ToEven);

    /// <summary>
    /// A goods cell's price after its discount, in every store: the discount is taken off in single precision and
    /// rounded to the nearest coin, halves to even (10 at 25% off is 8, 75 at half price 37). An emblem's choice
    /// dialog asks this price too.
    /// </summary>
    public static int Off(int price, float saleOff) =>
        saleOff <= 0f ? price : price - (int)MathF.Round(saleOff * price, MidpointRounding.ToEven);

    /// <summary>Whether a slot sells an emblem, whose race the player picks as it is bought.</summary>
    public static bool IsEmblem(string? itemId) =>
        Enum.TryParse<ItemConsumableType>(itemId, out var type) && type == ItemConsumableType.ITEM_EMBLEM;

    /// <summary>
    /// What a discounted slot is charged: the price its buy dialog asks, which for an emblem is the choice dialog's
    /// <see cref="Off"/> and for other goods the item's buy dialog's <see cref="Sale"/>.
    /// </summary>
    public static int Charged(StoreType store, string? itemId, int price, float saleOff) =>
        IsEmblem(itemId) ? Off(price, saleOff) : Sale(store, price, saleOff);

    /// <summary>
    /// The gems that the next refresh of a store costs, 0 while the free-reset event still has one for it: the price
    /// that the store page asks, which the server charges.
    /// </summary>
    public static int Refresh(StoreType store, KeyShop shop, EventDailyFreeReset freeReset) =>
        IsFree(store, freeReset) ? 0 : Listed(store, shop);

    /// <summary>
    /// The store page's price of a refresh: the daily deals' base once, then the base times one more than the
    /// refreshes made today; every other store its configured price.
    /// </summary>
    public static int Listed(StoreType store, KeyShop shop)
    {
        var values = ConfigTables.ConfigSingleValue;
        return store switch
        {
            StoreType.DAILY_DEAL => values.GetIntValue(ConfigSingleValueName.COST_REFRESH_DAILY_DEAL, 25)
                * (shop.dailyDeal.c < 1 ? 1 : shop.dailyDeal.c + 1),
            StoreType.BARRACK => values.GetIntValue(ConfigSingleValueName.COST_REFRESH_BARRACK_STORE, 1000),
            StoreType.CLAN => values.GetIntValue(ConfigSingleValueName.COST_REFRESH_CLAN_STORE, 1000),
            StoreType.CHALLENGER => values.GetIntValue(ConfigSingleValueName.COST_REFRESH_CHALLENGE_STORE, 1000),
            StoreType.TOURNAMENT => values.GetIntValue(ConfigSingleValueName.COST_REFRESH_TOURNAMENT_STORE, 25),
            StoreType.ARENA => GameFormula.GemCostRefreshArenaStore,
            _ => 0,
        };
    }

    /// <summary>
    /// The store dialog's price of a refresh: the daily deals and the clan store double every second refresh from
    /// 100 gems, the others their configured price; 0 while the free-reset event has one for the store.
    /// </summary>
    public static int Asked(StoreType store, KeyShop shop, EventDailyFreeReset freeReset)
    {
        if (IsFree(store, freeReset))
            return 0;
        var values = ConfigTables.ConfigSingleValue;
        return store switch
        {
            StoreType.DAILY_DEAL => GameFormula.GetGemCostRefreshDailyDeal(FirstRefreshes, shop.dailyDeal.c),
            StoreType.CLAN => GameFormula.GetGemCostRefreshDailyDeal(FirstRefreshes, shop.clan.countRefreshInDay),
            StoreType.TOURNAMENT => values.GetIntValue(ConfigSingleValueName.COST_REFRESH_TOURNAMENT_STORE, 1000),
            _ => Listed(store, shop),
        };
    }

    static bool IsFree(StoreType store, EventDailyFreeReset freeReset) =>
        FreeKeyOf(store) is { } key && freeReset.isActive && freeReset.GetResetActiveStore(key) > 0;

    /// <summary>The store's key among the free-reset event's counts; none for a store that the event leaves out.</summary>
    public static StoreActive? FreeKeyOf(StoreType store) =>
        store switch
        {
            StoreType.DAILY_DEAL => StoreActive.SHOP_DAILY_DEAL,
            StoreType.CHALLENGER => StoreActive.SHOP_CHALLENGER,
            StoreType.CLAN => StoreActive.SHOP_CLAN,
            StoreType.BARRACK => StoreActive.SHOP_BARRACK,
            StoreType.TOURNAMENT => StoreActive.SHOP_TOURNAMENT,
            StoreType.ARENA => StoreActive.SHOP_ARENA,
            _ => null,
        };
}
