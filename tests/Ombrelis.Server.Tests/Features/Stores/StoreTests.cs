using Share.Utils;

namespace Ombrelis.Server.Tests;

public sealed class StoreTests
{
    /// <summary>A player who has reached the store, with gems, gold and hero coins to spend.</summary>
    static ScriptedClient Shopper(ServerFixture server)
    {
        var client = server.Join();
        server.Host.PutAtStage(client.PlayerId, 410);
        GiftPack purse = new();
        purse.IncGem(5000);
        purse.IncGold(5_000_000);
        purse.IncHeroCoin(2000);
        server.Host.Grant(client.PlayerId, purse);
        return client;
    }

    static KeyShop Shop(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => Json.Read<KeyShop>(Json.Write(player.Blocks.Shop))!);

    static int Gems(ServerFixture server, ScriptedClient client) => server.Read(client, player => player.Wallet[GEM]);

    [Fact]
    public void ABuyPaysTheDiscountedPriceOnceAndARefreshSellsNewGoodsForItsPrice()
    {
        using ServerFixture server = new();
        var client = Shopper(server);
        var deals = Shop(server, client).dailyDeal.l!;
        var index = deals.FindIndex(deal => deal.gemCost > 0 && deal.saleOff > 0);
        var deal = deals[index];
        var gems = Gems(server, client);

        var bought = client.Api.Ask(new BuyShopDailyDealRequest(index, false)).giftPack!;

        Assert.Equal(deal.quantity, bought.Stacks().Single(stack => stack.Item1 == deal.itemId).Item2);
        Assert.Equal(gems - StorePrices.Sale(StoreType.DAILY_DEAL, deal.gemCost, deal.saleOff), Gems(server, client));
        Assert.Equal(1 << index, server.Read(client, player => player.Statistics[STAT_DAILY_DEAL]));
        var before = server.Host.Dump(client.PlayerId);
        Assert.Equal(ITEM_DAILY_DEAL_BOUGHT, client.Api.ErrorOf(new BuyShopDailyDealRequest(index, false)));
        Assert.Equal(before, server.Host.Dump(client.PlayerId));

        gems = Gems(server, client);
        foreach (var price in (int[])[50, 100, 150])
        {
            var fresh = client.Api.Ask(new RefreshShopDailyDealRequest());
            Assert.Equal(gems -= price, Gems(server, client));
            Assert.Equal(8, fresh.listItem!.Count);
        }
        Assert.Equal(0, server.Read(client, player => player.Statistics[STAT_DAILY_DEAL]));
        Assert.Equal(3, Shop(server, client).dailyDeal.c);
        client.Api.Ask(new BuyShopDailyDealRequest(index, false));
    }

    public static TheoryData<string> Refusals =>
        ["past the limit", "not in the roll", "no gems", "locked", "not limited"];

    [Theory, MemberData(nameof(Refusals))]
    public void ARefusedBuyOrRefreshChangesNothing(string refusal)
    {
        using ServerFixture server = new();
        var client = Shopper(server);
        var shop = Shop(server, client);
        var limited = shop.dailyDeal.listLimited!.FindIndex(deal => deal.numLimited == 1);
        if (refusal == "past the limit")
            client.Api.Ask(new BuyShopDailyDealRequest(limited, true));
        if (refusal == "no gems")
            server.Change(client, player => player.Wallet.Spend(GEM, player.Wallet[GEM]));
        if (refusal == "locked")
            server.Host.PutAtStage(client.PlayerId, 201);
        var before = server.Host.Dump(client.PlayerId);

        var error = refusal switch
        {
            "past the limit" => client.Api.ErrorOf(new BuyShopDailyDealRequest(limited, true)),
            "not in the roll" => client.Api.ErrorOf(new BuyShopBarrackRequest(shop.barrack.l!.Count)),
            "no gems" => client.Api.ErrorOf(new RefreshShopBarrackRequest()),
            "locked" => client.Api.ErrorOf(new BuyShopDailyDealRequest(0, false)),
            _ => client.Api.ErrorOf(new BuyShopDailyDealRequest(shop.dailyDeal.l!.Count, true)),
        };

        Assert.Equal(
            refusal switch
            {
                "past the limit" => ITEM_DAILY_DEAL_OUT_OF_STOCK,
                "not in the roll" => ITEM_BARRACK_NOT_FOUND,
                "no gems" => NOT_ENOUGH_GEM,
                "locked" => LOCK_FEATURE,
                _ => ITEM_DAILY_DEAL_NOT_FOUND,
            },
            error
        );
        Assert.Equal(before, server.Host.Dump(client.PlayerId));
    }

    // The charge is the price the buy dialog asks: an emblem's choice dialog takes the halves-to-even discount off the
    // price, the item's buy dialog of any other daily deal rounds the discounted price up.
    [Theory]
    [InlineData("ITEM_EMBLEM", 37)]
    [InlineData(null, 38)]
    public void ADiscountedDealChargesThePriceItsBuyDialogAsks(string? emblem, int charged)
    {
        using ServerFixture server = new();
        var client = Shopper(server);
        server.Change(
            client,
            player =>
            {
                var deal = player.Blocks.Shop.dailyDeal.l![0];
                (deal.itemId, deal.quantity, deal.gemCost, deal.goldCost, deal.saleOff) = (
                    emblem ?? deal.itemId,
                    1,
                    75,
                    0,
                    0.5f
                );
            }
        );
        var gems = Gems(server, client);

        client.Api.Ask(new BuyShopDailyDealRequest(0, false));

        Assert.Equal(gems - charged, Gems(server, client));
    }

    [Fact]
    public void APriceThatTheClientNamesIsNeverRead()
    {
        using ServerFixture server = new();
        var client = Shopper(server);
        var shop = Shop(server, client);
        var index = shop.dailyDeal.l!.FindIndex(deal => deal.gemCost > 0);
        var price = StorePrices.Sale(
            StoreType.DAILY_DEAL,
            shop.dailyDeal.l[index].gemCost,
            shop.dailyDeal.l[index].saleOff
        );
        var cheap = Json.Read<KeyShop>(Json.Write(shop))!;
        cheap.dailyDeal.l!.ForEach(deal => (deal.gemCost, deal.goldCost, deal.saleOff) = (1, 0, 0f));
        cheap.dailyDeal.c = -9;
        var written = client.Try(
            BackendRoutes.UpdateUserData,
            new() { Data = { [PFPlayerDataKey.SHOP] = Json.Write(cheap) } }
        );
        Assert.NotNull(written.Error);
        var gems = Gems(server, client);

        client.Api.Ask(new BuyShopDailyDealRequest(index, false));
        client.Api.Ask(new RefreshShopDailyDealRequest());

        Assert.Equal(gems - price - 50, Gems(server, client));
    }

    [Fact]
    public void StoresRestockOnTheServersClockAfterTheRequestThatFindsThemDue()
    {
        using ServerFixture server = new();
        var client = Shopper(server);
        client.Api.Ask(new BuyShopBarrackRequest(0));
        client.Api.Ask(new RefreshShopDailyDealRequest());
        var shop = Shop(server, client);
        Assert.Equal(new DateTime(2026, 3, 11, 16, 0, 0, DateTimeKind.Utc), shop.barrack.timeNextRefresh);
        Assert.Equal(new DateTimeOffset(2026, 3, 12, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), shop.dailyDeal.t);
        Assert.Equal(new DateTime(2026, 3, 16, 0, 0, 0, DateTimeKind.Utc), shop.arena.timeNextRefresh);

        server.Clock.Advance(TimeSpan.FromHours(4));
        // The buy sells what the player saw; the restock follows it in the same request.
        var sold = shop.barrack.l![1];
        var bought = client.Api.Ask(new BuyShopBarrackRequest(1)).giftPack!;
        Assert.Equal(sold.itemId, bought.Stacks().Single().Item1);
        var after = Shop(server, client);
        Assert.Equal(new DateTime(2026, 3, 12, 0, 0, 0, DateTimeKind.Utc), after.barrack.timeNextRefresh);
        Assert.Equal(0, server.Read(client, player => player.Statistics[STAT_BARRACK]));
        Assert.Equal(1, after.dailyDeal.c);

        server.Clock.Advance(TimeSpan.FromHours(8));
        client.Api.Ask(new BuyShopBarrackRequest(1));
        Assert.Equal(0, Shop(server, client).dailyDeal.c);
    }

    [Fact]
    public void ARequestThatReadsNoStoreStillRestocksOneFallenDueAndOneMovedElsewhere()
    {
        using ServerFixture server = new();
        var client = Shopper(server);
        GiftPack essence = new();
        essence.IncHeroEssence(100_000);
        server.Host.Grant(client.PlayerId, essence);
        var count = 0;
        void Rename() => client.Api.Ask(new ChangeNameRequest($"Shopper{count++}"));
        var before = Shop(server, client).barrack.timeNextRefresh;

        // Nothing is due by the clock and a rename opens nothing that a settling reads: once settled, the stores stay
        // as they were and the next renames settle nothing.
        Rename();
        server.Host.TakeSettles();
        Rename();
        Rename();
        Assert.Equal(0, server.Host.TakeSettles().Count);
        Assert.Equal(before, Shop(server, client).barrack.timeNextRefresh);

        // The restock falls due: the next request, whatever it is, restocks.
        server.Clock.Advance(before - server.Clock.GetUtcNow().UtcDateTime + TimeSpan.FromMinutes(1));
        Rename();
        var restocked = Shop(server, client).barrack.timeNextRefresh;
        Assert.True(restocked > before, $"the barrack restocked by {restocked}");

        // Something other than the player's own request moves the restock sooner: the next request sees it.
        server.Change(client, player => player.Blocks.Shop.barrack.timeNextRefresh = UtcTime.Now.AddMinutes(-1));
        Rename();
        Assert.Equal(restocked, Shop(server, client).barrack.timeNextRefresh);
    }

    [Fact]
    public void ClanGearForOneRaceComesBackAsThePieceMade()
    {
        using ServerFixture server = new();
        var client = Shopper(server);
        GiftPack coins = new();
        coins.IncCurrency(CLAN_COIN, 50_000);
        server.Host.Grant(client.PlayerId, coins);
        var goods = Shop(server, client).clan.data!;
        var index = goods.FindIndex(good => good.gearRaceBonus is { raceBonus: >= 0 });
        Assert.True(index >= 0, "the roll holds gear for one race");

        var bought = client.Api.Ask(new BuyShopClanRequest(index, false)).giftPack!;

        // The bonus list never travels, so the answer must name the piece for the rewards to show it.
        var piece = Assert.Single(bought.ItemInstances!);
        // The bag keeps a piece under its own-gear id.
        Assert.StartsWith(goods[index].itemId, piece.ItemId);
        var race = GameShareUtils.GetRaceByIndex(goods[index].gearRaceBonus!.raceBonus);
        var held = server.Read(
            client,
            player =>
                player
                    .Inventory.All()
                    .Single(item => item.ItemId == piece.ItemId && PFGear.GetRaceBonus(item) != ERace.None)
        );
        Assert.Equal(race, PFGear.GetRaceBonus(held));
        Assert.Equal(held.CustomData, piece.CustomData);
    }

    [Fact]
    public void ALoginAfterARestockFellDueAnswersTheRestockedGoods()
    {
        using ServerFixture server = new();
        var client = Shopper(server);
        client.Api.Ask(new BuyShopDailyDealRequest(0, false));
        client.Dispose();

        // Back the next day: the deals restock as the login settles, and the login's answer must hold them, since the
        // client takes that answer as the whole of its data and sells by the slots it shows.
        server.Clock.Advance(TimeSpan.FromDays(1));
        var again = server.NewClient();
        again.SignIn("guest");
        var answer = again.LogIn().Receipt!;

        var shop = Shop(server, again);
        Assert.Equal(0, server.Read(again, player => player.Statistics[STAT_DAILY_DEAL]));
        Assert.Equal(0, answer.Statistic![STAT_DAILY_DEAL]);
        var answered = Json.Read<ShopDailyDeal>(answer.JsonEntities![SyncEntityName.SHOP_DAILY_DEAL])!;
        Assert.Equal(shop.dailyDeal.t, answered.t);
        Assert.Equal(shop.dailyDeal.l!.Select(deal => deal.itemId), answered.l!.Select(deal => deal.itemId));
    }

    [Fact]
    public void NoStoreRollsMoreSlotsThanItsMaskOrItsBuyRequestHolds()
    {
        Random random = new(ServerFixture.Seed);
        for (var stage = 0; stage <= 4000; stage += 50)
        {
            Assert.InRange(StoreRolls.DailyDeal(stage, random).Count, 1, 11);
            Assert.InRange(StoreRolls.Clan(stage, random).Count, 1, StoreRolls.MostSlots);
            Assert.InRange(StoreRolls.Goods(StoreType.BARRACK, stage, random).Count, 1, 15);
            Assert.InRange(StoreRolls.Goods(StoreType.TOURNAMENT, stage, random).Count, 1, 15);
            Assert.InRange(StoreRolls.Goods(StoreType.ARENA, stage, random).Count, 1, 7);
            Assert.InRange(StoreRolls.Goods(StoreType.CHALLENGER, stage, random).Count, 1, StoreRolls.MostSlots);
        }
    }
}
