/*
 * Checks that event shop exchanges take the whole price or nothing. Each test starts its own
 * ServerFixture, sets the clock inside an event window, joins a player, writes balances straight
 * into the stored state and then sends EventExchangeItemRequest as a client would. Trader prepares
 * the lost sigil cases, and Holdings takes a snapshot that is compared before and after a request.
 * The clock must be set first, since the offers depend on which window is open.
 */
namespace Ombrelis.Server.Tests;

public sealed class ChallengeShopTests
{
    static readonly DateTimeOffset Opening = new(2027, 1, 6, 12, 0, 0, TimeSpan.Zero);

    /// <summary>After the challenges conclude and before the window expires.</summary>
    static readonly DateTimeOffset Concluded = new(2027, 1, 11, 12, 0, 0, TimeSpan.Zero);

    static ScriptedClient Trader(ServerFixture server, int beast, int elf)
    {
        server.Clock.AdjustTime(Opening);
        var client = server.Join("guest");
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 400;
                // The balances go onto the record that Current returns for the window open now,
                // which is why the clock moves before this. Holdings reads them back through the
                // player's own event block.
                var sigils = EventStates.Current(player, GameEventType.Lost_Sigil, player.Blocks.Event.lostSigil);
                (sigils.beastSigil, sigils.elfSigil) = (beast, elf);
            }
        );
        return client;
    }

    /// <summary>
    /// Taken adds numExchanged over the whole list, so it counts exchanges made, while Scrolls
    /// counts what they delivered.
    /// </summary>
    static (int Beast, int Elf, int Scrolls, int Taken) Holdings(ServerFixture server, ScriptedClient client) =>
        server.Read(
            client,
            player =>
                (
                    player.Blocks.Event.lostSigil.beastSigil,
                    player.Blocks.Event.lostSigil.elfSigil,
                    player.Inventory.Count("HERO_SCROLL_SPECIAL"),
                    player.Blocks.Event.lostSigil.listExchangeItem.Sum(item => item.numExchanged)
                )
        );

    // Offer 1 costs 40 beast and 40 elf sigils, five times at most.
    [Theory]
    [InlineData(0, 200, 200)]
    [InlineData(-2, 200, 200)]
    [InlineData(6, 400, 400)]
    [InlineData(3, 200, 100)]
    [InlineData(2, 40, 200)]
    public void AnExchangeBeyondWhatIsLeftOrWhatEveryRaceHoldsIsRefused(int quantity, int beast, int elf)
    {
        using ServerFixture server = new();
        // Six exchanges cost 240 of each sigil, which 400 covers, so only the limit of five
        // refuses them. Three cost 120 against 100 elf, and two cost 80 against 40 beast, so
        // either race alone can refuse.
        var client = Trader(server, beast, elf);
        var before = Holdings(server, client);

        var refused = client.Api.ErrorOf(new EventExchangeItemRequest(GameEventType.Lost_Sigil, 1, quantity));

        // A quantity below one is turned away before the shop, as a request no client sends.
        Assert.Contains(refused, new[] { EVENT_EXCHANGE_NOT_ENOUGH_ITEM, WRONG_REQUEST });
        // Comparing all four values catches a partial payment, such as beast sigils taken before
        // the elf shortage is found.
        Assert.Equal(before, Holdings(server, client));
    }

    [Fact]
    public void AnExchangeTakesEveryRaceOfThePriceAndStaysOpenUntilTheWindowExpires()
    {
        using ServerFixture server = new();
        var client = Trader(server, 130, 90);

        client.Api.Ask(new EventExchangeItemRequest(GameEventType.Lost_Sigil, 1, 2));
        // Two exchanges take 80 of each sigil: 130 becomes 50 and 90 becomes 10.
        Assert.Equal((50, 10, 2, 2), Holdings(server, client));

        server.Clock.AdjustTime(Concluded);
        // The 10 elf sigils left would not pay for another exchange, so they are raised to 40. The
        // refusal would otherwise hide whether the shop is still open.
        server.Change(client, player => player.Blocks.Event.lostSigil.elfSigil = 40);
        client.Api.Ask(new EventExchangeItemRequest(GameEventType.Lost_Sigil, 1, 1));
        Assert.Equal((10, 0, 3, 3), Holdings(server, client));

        // An unknown offer has its own error, distinct from a shortage.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new EventExchangeItemRequest(GameEventType.Lost_Sigil, 999, 1)));
    }

    [Fact]
    public void CakesBuyOffersUpToWhatIsHeld()
    {
        using ServerFixture server = new();
        server.Clock.AdjustTime(new(2027, 1, 20, 12, 0, 0, TimeSpan.Zero));
        var client = server.Join("guest");
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 400;
                player.Grant(GiftPackOf("ITEM_CAKE", 5));
            }
        );

        // Offer 1 costs three cakes.
        Assert.Equal(
            EVENT_EXCHANGE_NOT_ENOUGH_ITEM,
            client.Api.ErrorOf(new EventExchangeItemRequest(GameEventType.Cake, 1, 2))
        );
        // Two offers would need six of the five cakes. One takes three, leaving two cakes and one
        // scroll.
        client.Api.Ask(new EventExchangeItemRequest(GameEventType.Cake, 1, 1));

        Assert.Equal(
            (2, 1),
            server.Read(
                client,
                player => (player.Inventory.Count("ITEM_CAKE"), player.Inventory.Count("HERO_SCROLL_SPECIAL"))
            )
        );
    }

    static GiftPack GiftPackOf(string item, int quantity)
    {
        GiftPack gift = new();
        gift.AddItem(item, quantity);
        return gift;
    }
}
