/*
 * Picks items for custom offers, buys the products and claims them, checking rewards, limits and
 * error codes. The usual path is to select choice ids for the slots, buy the product, then claim
 * with the transaction and receipt of that purchase. Free event packs are claimed with both left
 * empty, and a purchase without a claim can be delivered through its product id. Table rows are
 * looked up by their contents, so the tests do not depend on fixed ids for most choices.
 */
using static Ombrelis.Server.Tests.Features.Stores.PurchaseTests;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests.Features.Offers;

/// <summary>The custom offers of the pack tabs: items picked from the pack's own choices, each offer bought within its limit.</summary>
public sealed class CustomOfferTests
{
    /// <summary>
    /// Offer types as the select and claim requests send them; the daily offers use 0.
    /// </summary>
    const int BiWeekly = 1;
    const int Event = 3;

    static ScriptedClient Spender(ServerFixture server)
    {
        var client = server.Join();
        server.Change(client, player => player.Statistics.Add(STAT_SPEND_MONEY, 30));
        return client;
    }

    /// <summary>
    /// Returns the ids in the order of the picks, which matters because the server matches them to
    /// the slots by position. Single throws when a pick matches no row or several, so a changed
    /// table fails here and not in a later check.
    /// </summary>
    static int[] ChoiceIds(int pack, params (int Slot, string ItemId)[] picks) =>
        [
            .. picks.Select(pick =>
                ConfigTables
                    .ConfigCustomItemBundleBiWeekly.Records.Single(row =>
                        row.pack == pack && row.slot == pick.Slot && row.itemId == pick.ItemId
                    )
                    .id
            ),
        ];

    static PFShopCustomOffer Offer(ServerFixture server, ScriptedClient client, int pack) =>
        server.Read(client, player => player.Blocks.Shop.shopCustomOffer.biweeklyOffers![pack]);

    [Fact]
    public void APickedBiWeeklyOfferIsDeliveredOnceWithWhatWasPicked()
    {
        using ServerFixture server = new();
        var client = Spender(server);
        var row = ConfigTables.ConfigCustomOfferBiweekly.Records.Find(offer => offer.pack == 1)!;
        var bought = Buy(client, row.productId);
        Assert.Equal(
            CUSTOM_OFFER_SLOT_REWARD_EMPTY,
            client.Api.ErrorOf(new ClaimCustomOfferRequest(BiWeekly, 1, bought.TransactionId, bought.Receipt))
        );

        var ids = ChoiceIds(1, (1, "GOLD_2_HOURS"), (2, "HERO_ESSENCE_6_HOURS"));
        client.Api.Ask(new SelectItemCustomOfferRequest(BiWeekly, 1, [.. ids]));
        // The claim that succeeds carries the transaction and receipt of this second purchase, not
        // those of the refused claim.
        var again = Buy(client, row.productId);
        var claim = new ClaimCustomOfferRequest(BiWeekly, 1, again.TransactionId, again.Receipt);
        var reward = client.Api.Ask(claim).reward!;

        Assert.Equal(row.gemReward, reward.GetPrimitiveInt(GEM));
        Assert.Equal(["GOLD_2_HOURS", "HERO_ESSENCE_6_HOURS"], reward.Stacks().Select(stack => stack.ItemId));
        // Sending the same transaction again is no error, but it gives an empty reward, so a
        // client may repeat a claim whose answer it lost.
        Assert.True(client.Api.Ask(claim).reward!.IsEmpty());
        // Two purchases and three claims lower the count by one, since a single claim delivered
        // goods.
        Assert.Equal(row.limit - 1, Offer(server, client, 1).numAvailable);
    }

    // Each is refused, and the player is as before.
    [Fact]
    public void ChoicesThatThePackDoesNotHoldAreRefusedAndChangeNothing()
    {
        using ServerFixture server = new();
        var client = Spender(server);
        var slot = ConfigTables.ConfigCustomItemBundleEvent.Records.First(row => row.pack == 1);
        client.Api.Ask(new SelectItemCustomOfferRequest(Event, 1, [slot.id]));
        // Uses up the free event pack, so that the last row of the table below meets its limit.
        client.Api.Ask(new ClaimCustomOfferRequest(Event, 1, "", ""));
        var before = PackClaimTests.Holdings(server, client);
        // The right choices for slots 1 and 2 of pack 1. The refused rows swap them, leave one
        // out, add one too many or send them to a pack or type that does not take them.
        var (gold, moonlit) = (ChoiceIds(1, (1, "GOLD_2_HOURS"))[0], ChoiceIds(1, (2, "HERO_ESSENCE_6_HOURS"))[0]);
        // The same item and slot but from pack 2: the id must belong to the pack, not merely name
        // an item it offers.
        var otherPack = ChoiceIds(2, (1, "GOLD_2_HOURS"))[0];
        // This one does belong to slot 2 of pack 1, yet it is still refused for this player.
        var aboveStage = ChoiceIds(1, (2, "EPIC_SHARD"))[0];
        (int Type, int Pack, int[] Ids, int Error)[] refused =
        [
            (BiWeekly, 1, [moonlit, gold], CUSTOM_OFFER_CONF_ID_NOT_FOUND),
            (BiWeekly, 1, [otherPack, moonlit], CUSTOM_OFFER_CONF_ID_NOT_FOUND),
            (BiWeekly, 1, [gold, aboveStage], CUSTOM_OFFER_CONF_ID_NOT_FOUND),
            (BiWeekly, 1, [gold, moonlit, moonlit], CUSTOM_OFFER_SLOT_INVALID),
            (BiWeekly, 1, [gold], CUSTOM_OFFER_SLOT_INVALID),
            (BiWeekly, 9, [gold, moonlit], CUSTOM_OFFER_PACK_NOT_FOUND),
            (0, 1, [gold], CUSTOM_OFFER_SLOT_INVALID),
            (Event, 1, [1], CUSTOM_OFFER_LIMITED),
        ];
        foreach (var (type, pack, ids, error) in refused)
            Assert.Equal(error, client.Api.ErrorOf(new SelectItemCustomOfferRequest(type, pack, [.. ids])));
        Assert.Equal(before, PackClaimTests.Holdings(server, client));
    }

    [Fact]
    public void TheFreeEventPackIsClaimedOnceWithoutPaymentAndAPaidOneNeverIs()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var free = new ClaimCustomOfferRequest(Event, 1, "", "");
        Assert.Equal(CUSTOM_OFFER_SLOT_REWARD_EMPTY, client.Api.ErrorOf(free));
        var slot = ConfigTables.ConfigCustomItemBundleEvent.Records.First(row => row.pack == 1);
        client.Api.Ask(new SelectItemCustomOfferRequest(Event, 1, [slot.id]));

        Assert.Contains(client.Api.Ask(free).reward!.Stacks(), stack => stack.ItemId == slot.itemId);
        // Limited and no longer empty: the pick is still in place, but the one free claim is
        // spent.
        Assert.Equal(CUSTOM_OFFER_LIMITED, client.Api.ErrorOf(free));
        var before = PackClaimTests.Holdings(server, client);
        // Empty payment fields pass for the free pack 1 alone; pack 2 has a price and asks for a
        // receipt.
        Assert.Equal(PURCHASE_RECEIPT_INVALID, client.Api.ErrorOf(new ClaimCustomOfferRequest(Event, 2, "", "")));
        Assert.Equal(before, PackClaimTests.Holdings(server, client));

        // The next window of the event brings its offers afresh.
        server.Clock.Advance(TimeSpan.FromDays(60));
        // The error is that of an unfilled slot and not of a reached limit, so the new window has
        // cleared both the pick and the count.
        Assert.Equal(CUSTOM_OFFER_SLOT_REWARD_EMPTY, client.Api.ErrorOf(free));
    }

    [Fact]
    public void TheDailyOffersAreDrawnAgainOnlyAsOftenAsTheDayAllows()
    {
        using ServerFixture server = new();
        var client = Spender(server);
        // Packs marked as default must be in each draw; the other two places are filled from the
        // remaining packs.
        var fixedPacks = ConfigTables
            .ConfigCustomOfferDaily.Records.Where(row => row.defaultItem == 1)
            .Select(row => row.pack)
            .ToList();
        // Three refreshes fit in a day and the fourth is refused; a day later the count starts
        // again.
        for (var refresh = 0; refresh < 3; refresh++)
        {
            var offers = client.Api.Ask(new RefreshCustomDailyOfferRequest()).newOffers!;
            Assert.Equal(fixedPacks.Count + 2, offers.Count);
            Assert.All(fixedPacks, pack => Assert.True(offers.ContainsKey(pack)));
        }
        Assert.Equal(CUSTOM_OFFER_DAILY_REFRESH_LIMITED, client.Api.ErrorOf(new RefreshCustomDailyOfferRequest()));

        server.Clock.Advance(TimeSpan.FromDays(1));
        client.Api.Ask(new RefreshCustomDailyOfferRequest());
    }

    [Fact]
    public void ABoughtCustomOfferThatNoClaimNamedIsDeliveredByItsProduct()
    {
        using ServerFixture server = new();
        var client = Spender(server);
        var row = ConfigTables.ConfigCustomOfferDaily.Records.Find(offer => offer.pack == 1)!;
        var bought = Buy(client, row.productId);

        // Names the product and the purchase but neither type nor pack, so the server has to find
        // the offer from the product id.
        client.Api.Ask(new HandlerPackConfirmRequest(row.productId, bought.TransactionId, bought.Receipt));
        Assert.Equal(0, server.Read(client, player => player.Blocks.Shop.shopCustomOffer.dailyOffers![1].numAvailable));
        // The late claim for the same transaction is accepted but empty, because the confirmation
        // has already delivered it.
        Assert.True(
            client.Api.Ask(new ClaimCustomOfferRequest(0, 1, bought.TransactionId, bought.Receipt)).reward!.IsEmpty()
        );
    }
}
