using static Ombrelis.Backend.BackendRoutes;
using static Ombrelis.Server.Tests.Features.Stores.PurchaseTests;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests.Features.Offers;

/// <summary>The merchant's packs and the big offers: each delivered once, within its limits, and only when paid for.</summary>
public sealed class PackClaimTests
{
    static ConfigIAPPackRecord Pack(int id) => ConfigTables.ConfigIAPPack.GetConfigById(id)!;

    /// <summary>The claim of a pack of <paramref name="shop"/> with the store's receipt of <paramref name="bought"/>.</summary>
    static ClaimIAPPackRequest ClaimOf(
        ConfigIAPPackRecord row,
        (string TransactionId, string Receipt) bought,
        MerchantShopType shop = MerchantShopType.BEGINNER_PACK
    ) => new(row.productId, (int)shop, row.id, false, bought.TransactionId, bought.Receipt);

    /// <summary>A claim with no receipt, as the client sends for a free pack.</summary>
    static ClaimIAPPackRequest Unpaid(string product, int id) =>
        new(product, (int)MerchantShopType.DAILY_OFFER, id, false, "", "");

    static int BoughtInRun(ServerFixture server, ScriptedClient client, GameEventType run, int pack) =>
        server.Read(client, player => player.Blocks.Shop.shopEventOffers.GetOffer(run)?.GetBoughtCount(pack) ?? 0);

    /// <summary>What the player has, apart from the ledger, which keeps the mark of a purchase closed without goods.</summary>
    internal static string[] Holdings(ServerFixture server, ScriptedClient client) =>
        [.. server.Host.Dump(client.PlayerId).Split('\n').Where(line => !line.StartsWith("purchases:"))];

    [Fact]
    public void ABeginnerPackIsDeliveredOnceAndItsFirstPurchaseUnlocksTheFirstPurchaseReward()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var row = Pack(1);
        Assert.Equal(BIG_OFFER_NOT_ACTIVE, client.Api.ErrorOf(new ClaimBigOfferRequest(0)));

        var bought = Buy(client, row.productId);
        var reward = client.Api.Ask(ClaimOf(row, bought)).reward!;
        Assert.Equal(row.gem, reward.GetPrimitiveInt(GEM));
        Assert.True(client.Api.Ask(ClaimOf(row, bought)).reward!.IsEmpty());
        Assert.Equal(1, server.Read(client, player => player.Blocks.Shop.beginnerPack.GetBoughtCount(row.id)));

        var first = client.Api.Ask(new ClaimBigOfferRequest(0)).reward!;
        Assert.Equal(ConfigTables.ConfigFirstPurchase.GiftReward.GetPrimitiveInt(GEM), first.GetPrimitiveInt(GEM));
        Assert.Equal(BIG_OFFER_CLAIMED, client.Api.ErrorOf(new ClaimBigOfferRequest(0)));
    }

    // Each is refused, and the player is as before; a paid one is closed in the ledger so that it does not come back.
    [Fact]
    public void ClaimsPastALimitOfAnExpiredPackOrOfAPaidPackWithoutAReceiptChangeNothing()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var beginner = Pack(1);
        client.Api.Ask(ClaimOf(beginner, Buy(client, beginner.productId)));
        var free = Pack(11);
        var freeClaim = Unpaid("FREE", free.id);
        client.Api.Ask(freeClaim);
        var before = Holdings(server, client);

        var again = Buy(client, beginner.productId);
        Assert.Equal(REACH_MAX_BUY_ABLE_COUNT, client.Api.ErrorOf(ClaimOf(beginner, again)));
        Assert.Equal(REACH_MAX_BUY_ABLE_COUNT, client.Api.ErrorOf(freeClaim));
        var paid = Pack(12);
        (int Id, string Product)[] unpaid = [(paid.id, paid.productId), (paid.id, "FREE"), (free.id, paid.productId)];
        foreach (var (id, product) in unpaid)
            Assert.NotEqual(SUCCESSFUL, client.Api.ErrorOf(Unpaid(product, id)));
        Assert.Equal(before, Holdings(server, client));

        var late = Buy(client, Pack(2).productId);
        server.Clock.Advance(TimeSpan.FromDays(14));
        // The daily run has turned meanwhile: the free pack is there again, and its claim turns the player's day over,
        // so that what the expired claim leaves is its own.
        client.Api.Ask(freeClaim);
        var stale = Holdings(server, client);
        Assert.Equal(SPECIAL_PACK_TIME_INVALID, client.Api.ErrorOf(ClaimOf(Pack(2), late)));
        Assert.Equal(stale, Holdings(server, client));
    }

    [Fact]
    public void AFollowUpPackIsSoldOnlyOnceTheOneBeforeItIsSoldOut()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var (first, next) = (Pack(12), Pack(14));
        ClaimIAPPackRequest Claim(ConfigIAPPackRecord row, (string TransactionId, string Receipt) bought) =>
            ClaimOf(row, bought, MerchantShopType.DAILY_OFFER);

        Assert.Equal(REACH_MAX_BUY_ABLE_COUNT, client.Api.ErrorOf(Claim(next, Buy(client, next.productId))));
        client.Api.Ask(Claim(first, Buy(client, first.productId)));
        Assert.Equal(next.gem, client.Api.Ask(Claim(next, Buy(client, next.productId))).reward!.GetPrimitiveInt(GEM));
    }

    /// <summary>
    /// While the world boss runs, a paid daily pack brings the boss's deal at the pack's price with it; outside the run,
    /// and for the free pack, it brings its own goods alone.
    /// </summary>
    [Fact]
    public void APaidDailyPackBringsTheRunningEventsDealAtItsPrice()
    {
        using ServerFixture server = new();
        var real = ConfigTables.ConfigEventDailyOffer;
        ConfigTables.ConfigEventDailyOffer = new();
        ConfigTables.ConfigEventDailyOffer.LoadFromJson(
            """
            [{"id":1,"eventType":"WorldBoss","itemId":"HERO_SCROLL_SPECIAL","price":"$0.99","quantity":3,
              "timeStart":"2000-01-01 00:00:00","timeEnd":"2100-01-01 00:00:00"}]
            """
        );
        try
        {
            var paid = Pack(12);
            int Scrolls(GiftPack reward) =>
                reward
                    .Stacks()
                    .Where(stack => stack.ItemId == nameof(ItemRewardType.HERO_SCROLL_SPECIAL))
                    .Sum(stack => stack.Quantity);
            int Claim(ScriptedClient client) =>
                Scrolls(
                    client.Api.Ask(ClaimOf(paid, Buy(client, paid.productId), MerchantShopType.DAILY_OFFER)).reward!
                );

            // Between the world boss's runs of March and April, then in the run of April.
            server.Clock.Advance(TimeSpan.FromDays(17) + TimeSpan.FromHours(1));
            var before = Claim(server.Join());
            server.Clock.Advance(TimeSpan.FromDays(4));
            var client = server.Join();
            var during = Claim(client);
            var free = Scrolls(client.Api.Ask(Unpaid("FREE", Pack(11).id)).reward!);

            Assert.Equal((0, 3, 0), (before, during, free));
        }
        finally
        {
            ConfigTables.ConfigEventDailyOffer = real;
        }
    }

    // An event's packs are sold in its run alone, each run afresh; the frost fair's are not the world boss's.
    [Fact]
    public void AnEventPackIsSoldInItsOwnEventsRunAndCountedInThatRun()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var boss = ConfigIAPPack.EVENT_OFFERS.Values.First(row => row.productId.Contains(".eventworldboss"));
        ClaimIAPPackRequest Claim((string TransactionId, string Receipt) bought) =>
            ClaimOf(boss, bought, MerchantShopType.EVENT_OFFER);

        // Between the world boss's runs of March and April.
        server.Clock.Advance(TimeSpan.FromDays(17) + TimeSpan.FromHours(1));
        client = server.Join();
        Assert.Equal(SPECIAL_PACK_TIME_INVALID, client.Api.ErrorOf(Claim(Buy(client, boss.productId))));
        server.Clock.Advance(TimeSpan.FromDays(4));
        client = server.Join();
        var reward = client.Api.Ask(Claim(Buy(client, boss.productId))).reward!;
        Assert.Equal(boss.gem, reward.GetPrimitiveInt(GEM));
        int Bought() => BoughtInRun(server, client, GameEventType.WorldBoss, boss.id);
        Assert.Equal(1, Bought());
        Assert.Equal(0, BoughtInRun(server, client, GameEventType.Frosty, boss.id));

        // The next run starts with nothing bought.
        server.Clock.Advance(TimeSpan.FromDays(14));
        client = server.Join();
        client.Api.Ask(Claim(Buy(client, boss.productId)));
        Assert.Equal(1, Bought());
    }

    /// <summary>A new player's event offers already hold the key hunt's record, empty, for the event tab's pass.</summary>
    [Fact]
    public void ANewPlayerHasTheKeyHuntsEventRecordBeforeAnyHunt()
    {
        using ServerFixture server = new();
        var client = server.Join();

        var record = server.Read(
            client,
            player => player.Blocks.Shop.shopEventOffers.GetOffer(GameEventType.Collect_Key)
        );

        Assert.NotNull(record);
        Assert.Empty(record.boughtProduct);
    }

    /// <summary>
    /// The lunar new year's event deals bring gold ingots with the rest of what they hold, and are sold in the lunar new
    /// year's run alone (the 5th of February to the 15th).
    /// </summary>
    [Theory]
    [InlineData(95, "2027-02-10T12:00:00Z", 20)]
    [InlineData(96, "2027-02-14T23:00:00Z", 100)]
    [InlineData(95, "2027-02-15T12:00:00Z", -1)]
    public void TheLunarNewYearsDealsBringGoldIngotsInItsRun(int pack, string at, int ingots)
    {
        using ServerFixture server = new();
        server.Clock.AdjustTime(DateTimeOffset.Parse(at, System.Globalization.CultureInfo.InvariantCulture));
        var client = server.Join();
        var claim = ClaimOf(Pack(pack), Buy(client, Pack(pack).productId), MerchantShopType.EVENT_OFFER);

        if (ingots < 0)
            Assert.Equal(SPECIAL_PACK_TIME_INVALID, client.Api.ErrorOf(claim));
        else
            Assert.Equal(
                ingots,
                client.Api.Ask(claim).reward!.Stacks().Where(stack => stack.ItemId == "GOLD_INGOT").Sum(s => s.Quantity)
            );
        Assert.Equal(Math.Max(ingots, 0), server.Read(client, player => player.Inventory.Count("GOLD_INGOT")));
    }

    // While the new year is celebrated a daily pack gives all it holds twice, but its VIP points once; before the
    // player reaches the celebration's stage, once.
    [Theory]
    [InlineData(105, 1)]
    [InlineData(106, 2)]
    public void TheNewYearDoublesADailyPackButItsVipPoints(int stage, int times)
    {
        using ServerFixture server = new();
        server.Clock.Advance(
            new DateTime(2026, 12, 30, 12, 0, 0, DateTimeKind.Utc) - server.Clock.GetUtcNow().UtcDateTime
        );
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = stage);
        var row = Pack(13);
        var bought = Buy(client, row.productId);
        var reward = client.Api.Ask(ClaimOf(row, bought, MerchantShopType.DAILY_OFFER)).reward!;
        Assert.Equal(row.gem * times, reward.GetPrimitiveInt(GEM));
        Assert.Equal(row.vipPoint, reward.GetPrimitiveInt("vipExp"));
        Assert.Equal(
            row.ConvertToGiftPack(0).Stacks().Select(stack => (stack.ItemId, stack.Quantity * times)),
            reward.Stacks().Select(stack => (stack.ItemId, stack.Quantity))
        );
    }

    // The daily offers' list reads each pack's contents from its store product in the catalogue; the claim must grant
    // just what it shows, VIP points included.
    [Fact]
    public void TheCatalogueSellsEachDailyPackWithWhatItsClaimDelivers()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var catalogue = client.Call(GetCatalogItems, new() { CatalogVersion = CatalogVersion }).Catalog;
        static string Contents(GiftPack pack) =>
            string.Join(
                ' ',
                (pack.PrimitiveInts ?? [])
                    .Where(amount => amount.Value != 0)
                    .Select(amount => $"{amount.Key}={amount.Value}")
                    .Concat(pack.Stacks().Select(stack => $"{stack.ItemId}x{stack.Quantity}"))
                    .Order()
            );
        string Sold(string productId) =>
            Contents(
                GameShareUtils.ConvertCatalogContainerToGiftPack(catalogue.Single(item => item.ItemId == productId))
            );

        var paid = ConfigIAPPack.DAILY_OFFERS.Values.Where(row => row.productId != "FREE").ToList();
        Assert.NotEmpty(paid);
        Assert.All(paid, row => Assert.Equal(Contents(row.ConvertToGiftPack(0)), Sold(row.productId)));
        Assert.DoesNotContain(catalogue, item => item.ItemId == "FREE");

        var first = Pack(12);
        var bought = Buy(client, first.productId);
        var reward = client.Api.Ask(ClaimOf(first, bought, MerchantShopType.DAILY_OFFER)).reward!;
        Assert.Equal(Sold(first.productId), Contents(reward));
    }

    [Theory]
    [InlineData(SeeEventMessage.GIFT_OF_SAINT, 101)]
    [InlineData(SeeEventMessage.MIRACLE_GIFT, 401)]
    [InlineData(SeeEventMessage.FORTUNE_GIFT, 801)]
    public void AGiftBecomesActiveWhenSeenFromItsChapterAndIsCollectedOnce(int type, int stage)
    {
        using ServerFixture server = new();
        var client = server.Join();
        var gift = type switch
        {
            SeeEventMessage.GIFT_OF_SAINT => ConfigTables.ConfigIAPPack.GetGiftOfSaintConfig()!,
            SeeEventMessage.MIRACLE_GIFT => ConfigTables.ConfigIAPPack.GetMiracleGiftConfig()!,
            _ => ConfigTables.ConfigIAPPack.GetFortuneGiftConfig()!,
        };
        server.Change(client, player => player.Statistics[STAT_STAGE] = stage - 100);
        client.Api.Tell(new SeeEventMessage(type));
        if (type != SeeEventMessage.GIFT_OF_SAINT)
        {
            // One chapter short: seen, yet not active.
            Assert.Equal(BIG_OFFER_NOT_ACTIVE, client.Api.ErrorOf(new ClaimBigOfferRequest(type)));
            server.Change(client, player => player.Statistics[STAT_STAGE] = stage);
            client.Api.Tell(new SeeEventMessage(type));
        }
        Assert.Equal(gift.gem, client.Api.Ask(new ClaimBigOfferRequest(type)).reward!.GetPrimitiveInt(GEM));
        Assert.Equal(BIG_OFFER_CLAIMED, client.Api.ErrorOf(new ClaimBigOfferRequest(type)));
        Assert.All(
            new[] { 1, 2, 3 }.Where(other => other != type),
            other => Assert.Equal(BIG_OFFER_NOT_ACTIVE, client.Api.ErrorOf(new ClaimBigOfferRequest(other)))
        );
    }
}
