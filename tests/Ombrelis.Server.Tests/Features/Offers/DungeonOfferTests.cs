/*
 * Opens the dungeon offers, fills their slots, pays for them and claims them, checking error
 * codes, expiry and what the player holds. The offers appear when DungeonOffers.OnFloorCleared
 * runs on the player, which the tests call directly through server.Change without playing a
 * dungeon. After that the order is select, buy, claim; a claim finds its purchase by the offer's
 * number, while a confirmation carries the transaction and receipt itself. Expiry and the wait for
 * new offers follow the fixture's clock.
 */
using Ombrelis.Server.Features;
using static Ombrelis.Backend.BackendRoutes;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests.Features.Offers;

/// <summary>The offers a dungeon boss brings up: a day in each tier, the slots picked from the tier's choices, bought once.</summary>
public sealed class DungeonOfferTests
{
    const string Satchel = "com.ombrelis.game.dungeonoffer1";

    /// <summary>
    /// Records a validated purchase and returns what a later confirmation needs: the order id and a
    /// receipt that packs the id, JSON and signature together. Tests that claim by offer number
    /// ignore the result.
    /// </summary>
    static (string TransactionId, string Receipt) Buy(ScriptedClient client, string productId)
    {
        var issued = client.Call(IssuePracticeReceipt, new() { ProductId = productId });
        client.Call(ValidateGooglePlayPurchase, new() { ReceiptJson = issued.Json, Signature = issued.Signature });
        return (issued.OrderId, GooglePurchase.Write(issued.OrderId, issued.Json, issued.Signature));
    }

    static ShopDungeonPersonalCustom Shop(ServerFixture server, ScriptedClient client) =>
        server.Read(client, p => p.Blocks.Shop.shopDungeonPersonalCustom);

    /// <summary>The ids of this tier's first choice for each slot.</summary>
    static List<int> FirstChoices(string pack) =>
        [
            .. ConfigTables
                .ConfigCustomItemBundleDungeon.Records.Where(row => row.pack == pack && row.unlockAt == 0)
                .GroupBy(row => row.slot)
                .OrderBy(group => group.Key)
                .Select(group => group.First().id),
        ];

    /// <summary>
    /// The cases sit on both sides of each border: 4 is still tier 1 and 5 begins tier 2, while 50
    /// is still tier 2 and 51 begins tier 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(50, 2)]
    [InlineData(51, 3)]
    public void TheTierFollowsWhatThePlayerHasSpent(int spent, int tier) =>
        Assert.Equal(tier, ShopDungeonPersonalCustom.TierOf(spent));

    [Fact]
    public void ABossOpensTheOffersForADayAndTheyComeBackOnlyThreeDaysLater()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // Read before the offers open; the expiry is compared exactly, which works because the
        // clock moves only when advanced.
        var now = server.Clock.GetUtcNow().UtcDateTime;
        server.Change(client, DungeonOffers.OnFloorCleared);
        var shop = Shop(server, client);
        Assert.Equal([1, 2, 3], shop.listCustomOfferPack.Keys.Order());
        Assert.All(shop.listCustomOfferPack.Values, offer => Assert.Equal(now + DungeonOffers.Open, offer.expiredAt));

        // The day out, a boss two days later brings nothing; on the third day the offers are fresh again.
        server.Clock.Advance(TimeSpan.FromDays(2));
        server.Change(client, DungeonOffers.OnFloorCleared);
        Assert.False(Shop(server, client).HasAnyActive());
        server.Clock.Advance(TimeSpan.FromDays(1));
        // The wait counts from the first boss: 2 + 1 = 3 days. Had the boss on the second day
        // restarted it, only one day would have passed here and nothing would open.
        server.Change(client, DungeonOffers.OnFloorCleared);
        Assert.True(Shop(server, client).HasAnyActive());
    }

    [Fact]
    public void PicksComeFromTheTiersOwnChoicesForTheirOwnSlots()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, DungeonOffers.OnFloorCleared);
        var free = FirstChoices("free");
        var dolphin = FirstChoices("dolphin");
        // A choice with an unlock condition, which FirstChoices leaves out.
        var epic = ConfigTables.ConfigCustomItemBundleDungeon.Records.First(row => row.unlockAt > 0).id;

        (List<int> ids, int error)[] refused =
        [
            ([free[0]], CUSTOM_OFFER_SLOT_INVALID), // too few
            ([free[0], free[1], free[1]], CUSTOM_OFFER_SLOT_INVALID), // too many
            ([dolphin[0], free[1]], CUSTOM_OFFER_CONF_ID_NOT_FOUND), // another tier's choice
            ([free[1], free[0]], CUSTOM_OFFER_CONF_ID_NOT_FOUND), // slots swapped
            ([free[0], -3], CUSTOM_OFFER_CONF_ID_NOT_FOUND),
        ];
        // The first offer takes two picks in slot order, so one or three fail on the number, while
        // two wrong or swapped ids fail on the choice itself.
        foreach (var (ids, error) in refused)
            Assert.Equal(error, client.Api.ErrorOf(new SelectItemCustomDungeonOfferRequest(1, ids)));
        // Three picks are the right number for the second offer, so the refusal is about the
        // locked choice and not the count.
        Assert.Equal(
            CUSTOM_OFFER_CONF_ID_NOT_FOUND,
            client.Api.ErrorOf(new SelectItemCustomDungeonOfferRequest(2, [dolphin[0], dolphin[1], epic]))
        );
        Assert.Equal(CUSTOM_OFFER_PACK_NOT_FOUND, client.Api.ErrorOf(new SelectItemCustomDungeonOfferRequest(9, free)));

        client.Api.Ask(new SelectItemCustomDungeonOfferRequest(1, free));
        var items = Shop(server, client).listCustomOfferPack[1].customOfferPack.itemRewards!.ConvertAll(i => i.itemId);
        // Two picks went in but the offer lists four items, so it holds rewards beyond the picks.
        // The list is compared in order.
        Assert.Equal(["GE", "vipExp", "ELIXIR", "HERO_EXP_6_HOURS"], items);

        // Moves the clock exactly to the expiry time, at which the offer already counts as closed.
        server.Clock.Advance(DungeonOffers.Open);
        Assert.Equal(SPECIAL_PACK_TIME_INVALID, client.Api.ErrorOf(new SelectItemCustomDungeonOfferRequest(1, free)));
    }

    [Fact]
    public void APaidOfferIsDeliveredOnceWithItsPicksAndNeverUnfilled()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, DungeonOffers.OnFloorCleared);
        ClaimCustomDungeonOfferRequest claim = new(1);
        Assert.Equal(PURCHASE_RECEIPT_INVALID, client.Api.ErrorOf(claim));

        // Bought before the slots are filled, the purchase is closed unpaid-for and the player is as before.
        Buy(client, Satchel);
        var before = PackClaimTests.Holdings(server, client);
        Assert.Equal(CUSTOM_OFFER_SLOT_REWARD_EMPTY, client.Api.ErrorOf(claim));
        Assert.Equal(before, PackClaimTests.Holdings(server, client));
        // The same error as before any purchase: the refused claim has used the payment up, so the
        // player must buy again after filling the slots.
        Assert.Equal(PURCHASE_RECEIPT_INVALID, client.Api.ErrorOf(claim));

        client.Api.Ask(new SelectItemCustomDungeonOfferRequest(1, FirstChoices("free")));
        Buy(client, Satchel);
        var reward = client.Api.Ask(claim).reward!;
        Assert.Equal(120, reward.GetPrimitiveInt(GEM));
        Assert.Equal(1, server.Read(client, p => p.Inventory.Count("ELIXIR")));
        var offer = Shop(server, client).listCustomOfferPack[1];
        Assert.True(offer.bought);
        Assert.Equal(0, offer.customOfferPack.numAvailable);

        // The satchel sells once: a second purchase is refused and closed.
        Buy(client, Satchel);
        Assert.Equal(CUSTOM_OFFER_LIMITED, client.Api.ErrorOf(claim));
        // Once bought, the offer takes no new picks either, so its contents cannot change after
        // delivery.
        Assert.Equal(
            CUSTOM_OFFER_LIMITED,
            client.Api.ErrorOf(new SelectItemCustomDungeonOfferRequest(1, FirstChoices("free")))
        );
    }

    [Fact]
    public void APurchaseWhoseClaimWasLostIsDeliveredByTheNextStartOnce()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, DungeonOffers.OnFloorCleared);
        client.Api.Ask(new SelectItemCustomDungeonOfferRequest(1, FirstChoices("free")));
        // No claim follows this purchase, which stands for a client that stopped between paying
        // and claiming.
        var (transaction, receipt) = Buy(client, Satchel);
        HandlerPackConfirmRequest pending = new(Satchel, transaction, receipt);
        // Read after the payment, so the 120 gems can come from the confirmation alone.
        var gems = server.Read(client, p => p.Wallet[GEM]);
        client.Api.Ask(pending);
        Assert.Equal(gems + 120, server.Read(client, p => p.Wallet[GEM]));
        var state = PackClaimTests.Holdings(server, client);
        // The client may send the same pending purchase at a later start as well; the second time
        // nothing is added.
        client.Api.Ask(pending);
        Assert.Equal(state, PackClaimTests.Holdings(server, client));
    }
}
