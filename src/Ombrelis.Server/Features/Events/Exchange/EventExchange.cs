using Share.APIServer.Request;

namespace Ombrelis.Server;

/// <summary>The event shops and the prestige shop: an offer of a table, bought with the shop's one currency.</summary>
[Handlers]
static class EventExchange
{
    /// <summary>The shops of events that trade one item for offers, with the record that keeps what each player took.</summary>
    static (ConfigExchangeItemSingle Table, ItemRewardType Currency, EventModel Record)? ShopOf(
        Player player,
        GameEventType kind
    )
    {
        var events = player.Blocks.Event;
        return kind switch
        {
            GameEventType.Halloween => (
                ConfigTables.ConfigExchangeItemHalloween,
                ItemRewardType.PUMPKIN,
                events.halloween
            ),
            GameEventType.Christmas => (
                ConfigTables.ConfigExchangeItemChristmas,
                ItemRewardType.ITEM_CANDY,
                events.christmas
            ),
            GameEventType.Lunar => (ServerTables.ConfigExchangeItemLunar, ItemRewardType.GOLD_INGOT, events.lunar),
            GameEventType.Treasure_Hunter => (
                ConfigTables.ConfigExchangeItemTreasureHunter,
                ItemRewardType.DUNGEON_TREASURE,
                events.treasureHunter
            ),
            _ => null,
        };
    }

    static EventExchangeItemResponse Exchange(Player player, EventExchangeItemRequest request)
    {
        // The challenges' shops are paid in counters of their own, not in one item.
        if (request.eventType is GameEventType.Lost_Sigil)
            return new(request) { giftPack = Features.SigilShop.Exchange(player, request) };
        if (request.eventType is GameEventType.Cake)
            return new(request) { giftPack = Features.CakeShop.Exchange(player, request) };
        if (request.eventType == GameEventType.MagicTrick)
            return new(request) { giftPack = Features.MagicianHat.Exchange(player, request.confId, request.quantity) };
        if (request.eventType is GameEventType.Collect_Key)
            return new(request) { giftPack = ExchangeKeyHunt(player, request.confId, request.quantity) };
        var (table, currency, record) = ShopOf(player, request.eventType) ?? throw new Refusal(PARAM_INVALID);
        // Play may have ended: the shop stays open until the window expires.
        EventStates.RequireOpen(player, request.eventType);
        var taken = TakenOf(EventStates.Current(player, request.eventType, record));
        return new(request)
        {
            giftPack = Trade(
                player,
                table,
                currency,
                taken,
                request.confId,
                request.quantity,
                EVENT_EXCHANGE_NOT_ENOUGH_ITEM
            ),
        };
    }

    /// <summary>The key hunt's window is the player's own, and its shop too stays open until it expires.</summary>
    static GiftPack ExchangeKeyHunt(Player player, int offerId, int quantity) =>
        Trade(
            player,
            ConfigTables.ConfigExchangeItemCollectKey,
            ItemRewardType.ITEM_COLLECT_RUNE,
            Features.KeyHunt.Joined(player).listExchangeItem,
            offerId,
            quantity,
            EVENT_EXCHANGE_NOT_ENOUGH_ITEM
        );

    static ExchangeItemResponse ExchangePrestige(Player player, ExchangeItemRequest request)
    {
        Refuse.Unless(request.itemType == ItemRewardType.PRESTIGE, PARAM_INVALID);
        var taken = player.Blocks.Clan.clanWar.listExchanged;
        var table = ConfigTables.ConfigExchangeItemPrestige;
        return new(request)
        {
            giftPack = Trade(
                player,
                table,
                ItemRewardType.PRESTIGE,
                taken,
                request.confId,
                request.quantity,
                EXCHANGE_NOT_ENOUGH_ITEM
            ),
        };
    }

    /// <summary>The prestige shop's offers come back with each month, as its count-down tells.</summary>
    [On(Moment.NewMonth)]
    static void RestockPrestige(Player player) => player.Blocks.Clan.clanWar.listExchanged.Clear();

    /// <summary>
    /// From 1 to the exchanges the offer has left, each paid in full from what the player holds, at the table's price;
    /// an offer the table does not price is not for sale.
    /// </summary>
    static GiftPack Trade(
        Player player,
        ConfigExchangeItemSingle table,
        ItemRewardType currency,
        List<ExchangeItem> taken,
        int offerId,
        int quantity,
        int shortCode
    )
    {
        var offer = table.GetConfigByItemId(offerId) ?? throw new Refusal(PARAM_INVALID);
        return Sell(
            player,
            offer,
            currency.ToString(),
            table.ItemRequired.GetValueOrDefault(offer.id),
            taken,
            quantity,
            shortCode
        );
    }

    /// <summary>An offer of a shop bought <paramref name="quantity"/> times at its price in one currency.</summary>
    public static GiftPack Sell(
        Player player,
        ConfigExchangeItemRecord offer,
        string currency,
        int price,
        List<ExchangeItem> taken,
        int quantity,
        int shortCode
    )
    {
        Refuse.If(price < 1 || player.Stage < offer.stageRequired, PARAM_INVALID);
        var entry = taken.Find(item => item.id == offer.id);
        Refuse.If(quantity < 1 || quantity > offer.maxCanExchange - (entry?.numExchanged ?? 0), shortCode);
        var cost = (long)price * quantity;
        Refuse.If(cost > player.Inventory.Count(currency), shortCode);
        player.Pay(currency, (int)cost);
        if (entry is null)
            taken.Add(entry = new() { id = offer.id });
        entry.numExchanged += quantity;
        GiftPack bought = new();
        bought.AddItem(offer.itemId, offer.quantity * quantity);
        return player.Grant(bought);
    }

    static List<ExchangeItem> TakenOf(EventModel record) =>
        record switch
        {
            EventHalloween halloween => halloween.listExchangeItem,
            EventChristmas christmas => christmas.listExchangeItem,
            EventLunar lunar => lunar.listExchangeItem,
            EventTreasureHunter hunter => hunter.listExchangeItem,
            _ => throw new Refusal(PARAM_INVALID),
        };
}
