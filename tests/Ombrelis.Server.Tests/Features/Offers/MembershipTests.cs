/*
 * Checks goods that are paid out over levels or days, and the fallback claim that delivers by
 * product. The usual path is to buy with Buy from PurchaseTests, send the claim with its
 * transaction and receipt, then move the fixture's clock and send a HelloRequest, after which the
 * new day's effects are read. Payment is measured from the reward in the answer or as a difference
 * in the wallet. The last test asks for paid goods with no purchase at all.
 */
using static Ombrelis.Server.Tests.Features.Stores.PurchaseTests;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests.Features.Offers;

/// <summary>What pays over time: the passes' levels, the monthly cards' days and the subscriptions' terms.</summary>
public sealed class MembershipTests
{
    static ConfigBattlePassIAPRecord Heroic => ConfigTables.ConfigBattlePassIAP.GetConfigByAlias("HEROIC")!;

    /// <summary>
    /// Reads the pass from the server at each call, so call it again after a request that changes
    /// the pass.
    /// </summary>
    static BattlePass Pass(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Blocks.BattlePass.heroic);

    [Fact]
    public void APassUnlockedPaysItsReachedPaidLevelsOnceAndAClaimOfNothingIsRefused()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var level1 = ConfigBattlePass.HEROIC[1];
        Assert.Equal((1, 0), (Pass(server, client).TotalLevel, Pass(server, client).cumQP));

        // Null leaves the paid levels out of the claim. The expected gold is that of choice 0, as
        // no selection was sent before this claim.
        var free = client.Api.Ask(new ClaimBattlePassRewardRequest("HEROIC", [1], null)).reward!;
        Assert.Equal(level1.GetFreeGiftPack(0).GetPrimitiveInt(GOLD), free.GetPrimitiveInt(GOLD));
        Assert.Equal(
            COLOSSEUM_NOT_ACTIVE_BATTLE_PASS,
            client.Api.ErrorOf(new ClaimBattlePassRewardRequest("HEROIC", null, [1]))
        );
        // The choice is fixed by the first claim.
        Assert.Equal(SELECT_ITEM_BATTLE_PASS_INVALID, client.Api.ErrorOf(new SelectItemBattlePassRequest("HEROIC", 1)));

        var bought = Buy(client, Heroic.product);
        var unlocked = client.Api.Ask(
            new ActiveBattlePassRequest(Heroic.product, bought.TransactionId, bought.Receipt)
        );
        // Unlocking at once pays the paid side of the level already reached, level 1, along with
        // the VIP points. That is why claiming level 1 again is refused below.
        Assert.Equal(level1.GetPaidGiftPack(0).GetPrimitiveInt(GEM), unlocked.reward!.GetPrimitiveInt(GEM));
        Assert.Equal(Heroic.VipPointReward, unlocked.reward.GetPrimitiveInt("vipExp"));
        Assert.Equal(
            CLAIMED_BATTLE_PASS_ALREADY,
            client.Api.ErrorOf(new ClaimBattlePassRewardRequest("HEROIC", [1], [1]))
        );

        // A day of play is a level; bought levels cost the table's gems, whatever the client says.
        server.Clock.Advance(TimeSpan.FromDays(1));
        client.Api.Ask(new HelloRequest());
        Assert.Equal(2, Pass(server, client).freeLevel);
        server.Change(client, player => player.Wallet.Add(GEM, 10_000));
        var gems = server.Read(client, player => player.Wallet[GEM]);
        // The pass stands at level 2 after the day's play, so a target of 5 buys 3 levels and
        // costs 3 × HEPerLevel. The final 1 comes from the client and does not alter the charge.
        client.Api.Ask(new BuyBattlePassLevelRequest("HEROIC", 5, 1));
        Assert.Equal(gems - 3 * Heroic.HEPerLevel, server.Read(client, player => player.Wallet[GEM]));
        var all = client.Api.Ask(new ClaimBattlePassRewardRequest("HEROIC", [2, 3, 4, 5], [2, 3, 4, 5])).reward!;
        // Range(2, 4) yields 2, 3, 4 and 5: the second argument is a count, not the last level.
        Assert.Equal(
            Enumerable.Range(2, 4).Sum(level => ConfigBattlePass.HEROIC[level].GetPaidGiftPack(0).GetPrimitiveInt(GEM)),
            all.GetPrimitiveInt(GEM)
        );
        // Level 6 is one above the level reached, so it is refused as a bad parameter even though
        // the pass is unlocked.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new ClaimBattlePassRewardRequest("HEROIC", [6], null)));
    }

    [Fact]
    public void ANewSeasonStartsThePassAgain()
    {
        using ServerFixture server = new();
        var client = server.Join();
        client.Api.Ask(new ClaimBattlePassRewardRequest("HEROIC", [1], null));
        // Kept as a number before the clock moves, to be compared with the version once the season
        // has turned.
        var season = Pass(server, client).version;
        server.Clock.Advance(TimeSpan.FromDays(28));
        client.Api.Ask(new HelloRequest());
        var pass = Pass(server, client);
        Assert.Equal((season + 1, 1, 0), (pass.version, pass.TotalLevel, pass.freeClaimed.Count));
    }

    [Fact]
    public void AMonthlyCardPaysOnPurchaseThenOnceEachDayForThirtyDays()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var card = ConfigTables.ConfigMonthlyCard.GetConfigRecordByAlias("Small_Monthly_Card")!;
        var daily = card.ItemDailyReward.Single(reward => reward.itemId == GEM).quantity;
        var bought = Buy(client, card.productId);
        var reward = client.Api.Ask(new ClaimMonthlyCardRequest(card.productId, bought.TransactionId, bought.Receipt));
        // The purchase day counts as the card's first, so the answer holds the 300 gems of the
        // purchase and one daily payment.
        Assert.Equal(300 + daily, reward.reward!.GetPrimitiveInt(GEM));

        int Gems() => server.Read(client, player => player.Wallet[GEM]);
        var paid = new List<int>();
        for (var day = 1; day <= 31; day++)
        {
            var before = Gems();
            server.Clock.Advance(TimeSpan.FromDays(1));
            client.Api.Ask(new HelloRequest());
            // The second request of the same day must add nothing, or the day's difference would
            // be twice the daily sum.
            client.Api.Ask(new HelloRequest());
            paid.Add(Gems() - before);
        }
        // The thirty payments are 1 on purchase and 29 here, so days 30 and 31 of the loop pay 0.
        Assert.Equal([.. Enumerable.Repeat(daily, 29), 0, 0], paid);
    }

    [Fact]
    public void ASubscriptionPaysDailyForItsTermAndEndsAfterIt()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var week = $"{AppInfo.Identifier}.sub1w";
        var gems = ConfigTables.ConfigSubscriptionDetails.Records.Single(row => row.description == "DAILY_GEM");
        int Gems() => server.Read(client, player => player.Wallet[GEM]);

        var before = Gems();
        var bought = Buy(client, week);
        client.Api.Ask(new SubscriptionRequest(week, true, bought.TransactionId, bought.Receipt));
        // The same purchase is sent a second time, and the wallet must still have risen by one
        // day's gems.
        client.Api.Ask(new SubscriptionRequest(week, true, bought.TransactionId, bought.Receipt));
        Assert.Equal(gems.valueCount, Gems() - before);
        Assert.True(server.Read(client, player => player.Blocks.Shop.subscriptionPack!.isSubscribe));

        var paid = new List<int>();
        for (var day = 1; day <= 8; day++)
        {
            before = Gems();
            server.Clock.Advance(TimeSpan.FromDays(1));
            client.Api.Ask(new HelloRequest());
            paid.Add(Gems() - before);
        }
        // A week is 7 payments: one at the claim and 6 in the loop. Days 7 and 8 of the loop pay
        // 0, and the flag is down by then.
        Assert.Equal([.. Enumerable.Repeat(gems.valueCount, 6), 0, 0], paid);
        Assert.False(server.Read(client, player => player.Blocks.Shop.subscriptionPack!.isSubscribe));
    }

    // A purchase found again at a start, its claim lost: the fallback claim delivers it by its product, once.
    [Theory]
    [InlineData("com.ombrelis.game.beginner2")]
    [InlineData("com.ombrelis.game.heroicpass")]
    [InlineData("com.ombrelis.game.largemonthlycard")]
    [InlineData("com.ombrelis.game.sub1m")]
    public void ThePendingClaimDeliversEachOfferKindOnce(string productId)
    {
        using ServerFixture server = new();
        var client = server.Join();
        var bought = Buy(client, productId);
        // Taken after Buy, so the rise in gems and in money spent comes from the pending claim and
        // not from the purchase.
        var before = server.Read(client, player => (player.Wallet[GEM], player.Statistics[STAT_SPEND_MONEY]));
        HandlerPackConfirmRequest pending = new(productId, bought.TransactionId, bought.Receipt);
        client.Api.Ask(pending);
        var after = server.Read(client, player => (player.Wallet[GEM], player.Statistics[STAT_SPEND_MONEY]));
        Assert.True(after.Item1 > before.Item1 && after.Item2 > before.Item2);
        // The repeated claim must leave the player as the first one left them, in what Holdings
        // compares.
        var state = PackClaimTests.Holdings(server, client);
        client.Api.Ask(pending);
        Assert.Equal(state, PackClaimTests.Holdings(server, client));
    }

    // The developers' grants of paid goods have no handler: each is refused, and the wallet stays as it was.
    [Theory]
    [InlineData("gems")]
    [InlineData("pack")]
    [InlineData("card")]
    [InlineData("subscription")]
    public void AGrantAskedForWithoutAPurchaseIsRefused(string kind)
    {
        using ServerFixture server = new();
        var client = server.Join();
        var gems = server.Read(client, player => player.Wallet[GEM]);
        var daily = ConfigTables.ConfigIAPPack.GetConfigById(12)!;

        var error = kind switch
        {
            "gems" => client.Api.ErrorOf(new BuyGemShopRequest("com.ombrelis.game.gems80")),
            "pack" => client.Api.ErrorOf(
                new BuyIAPPackRequest(daily.productId, (int)MerchantShopType.DAILY_OFFER, daily.id, false)
            ),
            "card" => client.Api.ErrorOf(new BuyMonthlyCardRequest("com.ombrelis.game.monthlycard")),
            _ => client.Api.ErrorOf(new BuySubscriptionForTestRequest($"{AppInfo.Identifier}.sub1w")),
        };

        // Any code other than 0 counts as a refusal, since the four kinds need not share one.
        Assert.NotEqual(0, error);
        Assert.Equal(gems, server.Read(client, player => player.Wallet[GEM]));
        Assert.Empty(server.Read(client, player => player.Blocks.Reward.MonthlyCardRewards.BoughtCards));
        // The subscription block may be null for a player who has not subscribed, and that passes
        // here as not subscribed.
        Assert.False(server.Read(client, player => player.Blocks.Shop.subscriptionPack?.isSubscribe == true));
    }
}
