using Share.APIServer.Request;

namespace Ombrelis.Server.Tests;

public sealed class EventExchangeTests : IDisposable
{
    readonly ConfigExchangeItemSingle realHalloween = ConfigTables.ConfigExchangeItemHalloween;

    // Two offers: 3 gold stacks of 1000 for 5 pumpkins each, and one unpriced offer that is not for sale.
    public EventExchangeTests()
    {
        ConfigTables.ConfigExchangeItemHalloween = new();
        ConfigTables.ConfigExchangeItemHalloween.LoadFromJson(
            """
            [{"id":1,"itemId":"GO","quantity":1000,"maxCanExchange":3,"itemRequired":"5","stageRequired":0},
             {"id":2,"itemId":"GO","quantity":1,"maxCanExchange":9,"itemRequired":"free","stageRequired":0}]
            """
        );
    }

    public void Dispose() => ConfigTables.ConfigExchangeItemHalloween = realHalloween;

    static ScriptedClient Shopper(ServerFixture server, int pumpkins)
    {
        // Halloween of 2026: 20 October to 3 November, played until 1 November.
        server.Clock.SetUtcNow(new(2026, 10, 25, 12, 0, 0, TimeSpan.Zero));
        var client = server.Join();
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 210;
                player.Inventory.Add(nameof(ItemRewardType.PUMPKIN), pumpkins);
            }
        );
        return client;
    }

    static (int Pumpkins, int Gold, int Taken) Holdings(ServerFixture server, ScriptedClient client) =>
        server.Read(
            client,
            player =>
                (
                    player.Inventory.Count(nameof(ItemRewardType.PUMPKIN)),
                    player.Wallet[GOLD],
                    player.Blocks.Event.halloween.listExchangeItem.Sum(offer => offer.numExchanged)
                )
        );

    [Fact]
    public void AnExchangePaysTheTablesPriceAndCountsUntilTheOfferIsSoldOut()
    {
        using ServerFixture server = new();
        var client = Shopper(server, pumpkins: 40);
        var before = Holdings(server, client);

        Assert.NotNull(client.Api.Ask(new EventExchangeItemRequest(GameEventType.Halloween, 1, 2)).giftPack);

        Assert.Equal((before.Pumpkins - 10, before.Gold + 2000, 2), Holdings(server, client));
        Assert.Equal(
            EVENT_EXCHANGE_NOT_ENOUGH_ITEM,
            client.Api.ErrorOf(new EventExchangeItemRequest(GameEventType.Halloween, 1, 2))
        );
        client.Api.Ask(new EventExchangeItemRequest(GameEventType.Halloween, 1, 1));
        Assert.Equal(3, Holdings(server, client).Taken);
    }

    [Theory]
    [InlineData(1, 0, 40, WRONG_REQUEST)]
    [InlineData(1, -2, 40, WRONG_REQUEST)]
    [InlineData(1, 4, 40, EVENT_EXCHANGE_NOT_ENOUGH_ITEM)]
    [InlineData(1, 3, 14, EVENT_EXCHANGE_NOT_ENOUGH_ITEM)]
    [InlineData(2, 1, 40, PARAM_INVALID)]
    [InlineData(9, 1, 40, PARAM_INVALID)]
    public void AnExchangeOfNothingOfMoreThanIsLeftOrHeldOrOfNoPricedOfferIsRefusedAndChangesNothing(
        int offer,
        int quantity,
        int pumpkins,
        int error
    )
    {
        using ServerFixture server = new();
        var client = Shopper(server, pumpkins);
        var before = Holdings(server, client);

        Assert.Equal(error, client.Api.ErrorOf(new EventExchangeItemRequest(GameEventType.Halloween, offer, quantity)));
        Assert.Equal(before, Holdings(server, client));
    }

    [Fact]
    public void TheShopStaysOpenAfterPlayEndsAndClosesAtTheExpiry()
    {
        using ServerFixture server = new();
        var client = Shopper(server, pumpkins: 40);

        server.Clock.SetUtcNow(new(2026, 11, 2, 12, 0, 0, TimeSpan.Zero));
        Assert.Equal(EVENT_CONCLUDED, ErrorOfPlay(server, client));
        client.Api.Ask(new EventExchangeItemRequest(GameEventType.Halloween, 1, 1));

        server.Clock.SetUtcNow(new(2026, 11, 3, 0, 0, 0, TimeSpan.Zero));
        var before = Holdings(server, client);
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new EventExchangeItemRequest(GameEventType.Halloween, 1, 1)));
        Assert.Equal(before, Holdings(server, client));
    }

    [Fact]
    public void ThePrestigeShopSellsOutForTheMonthAndRestocksOnTheFirst()
    {
        using ServerFixture server = new();
        server.Clock.SetUtcNow(new(2026, 10, 25, 12, 0, 0, TimeSpan.Zero));
        var client = server.Join();
        server.Change(client, player => player.Inventory.Add(nameof(ItemRewardType.PRESTIGE), 400));
        (int Prestige, int Taken) Held() =>
            server.Read(
                client,
                player =>
                    (
                        player.Inventory.Count(nameof(ItemRewardType.PRESTIGE)),
                        player.Blocks.Clan.clanWar.listExchanged.Sum(offer => offer.numExchanged)
                    )
            );

        // The first offer: 10 exchanges at 20 prestige each.
        client.Api.Ask(new ExchangeItemRequest(ItemRewardType.PRESTIGE, 1, 10));
        Assert.Equal((200, 10), Held());
        Assert.Equal(
            EXCHANGE_NOT_ENOUGH_ITEM,
            client.Api.ErrorOf(new ExchangeItemRequest(ItemRewardType.PRESTIGE, 1, 1))
        );
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new ExchangeItemRequest(ItemRewardType.PUMPKIN, 1, 1)));
        Assert.Equal((200, 10), Held());

        server.Clock.SetUtcNow(new(2026, 11, 1, 0, 5, 0, TimeSpan.Zero));
        client.Api.Ask(new ExchangeItemRequest(ItemRewardType.PRESTIGE, 1, 1));
        Assert.Equal((180, 1), Held());
    }

    static int ErrorOfPlay(ServerFixture server, ScriptedClient client) =>
        server.Read(
            client,
            player =>
            {
                try
                {
                    EventStates.RequirePlay(player, GameEventType.Halloween);
                    return SUCCESSFUL;
                }
                catch (Refusal refusal)
                {
                    return refusal.ErrorCode;
                }
            }
        );
}
