/*
 * Checks what a player earns for time spent away, by moving the fixture's clock and then
 * collecting through a scripted client. Gold comes by the minute at the rate of the player's
 * stage, items at their own intervals, and what falls short of a whole unit is carried to the next
 * collection. One theory skips the server and calls IdleYields.Earn on rows made by hand. The last
 * test covers fast rewards, which are claimed by their number in the day and at the price listed
 * for that number.
 */
using Microsoft.Extensions.Time.Testing;
using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

public sealed class IdleRewardTests
{
    /// <summary>
    /// Holds for a player still at stage 101, where a new one starts; the tests that move the
    /// player look up their own row.
    /// </summary>
    static int GoldRate => ConfigTables.ConfigIdleReward.GetConfigByStage(101)!.GoldPerMinute;

    static int Collect(ScriptedClient client) =>
        client.Api.Ask(new CollectIdleRewardRequest()).reward!.GetPrimitiveInt(GOLD);

    [Fact]
    public void EightHoursAwayPayEightHoursAtTheShownRate()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Clock.Advance(TimeSpan.FromHours(8));

        var answer = client.Api.Ask(new CollectIdleRewardRequest());

        Assert.Equal(8 * 60 * GoldRate, answer.reward!.GetPrimitiveInt(GOLD));
        Assert.Equal((8 * 3600L, true), (answer.elapseSeconds, answer.canAccumulate));
        Assert.Equal(8 * 60 * GoldRate, server.Read(client, player => player.Wallet[GOLD]));
    }

    [Fact]
    public void PartsOfAMinuteAreKeptForTheNextCollection()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var gold = 0;
        // Twelve waits of 5 seconds make 60 seconds. No single wait reaches a minute, so one
        // minute's gold in total proves that the parts were added up and neither lost nor paid
        // twice.
        for (var i = 0; i < 12; i++)
        {
            server.Clock.Advance(TimeSpan.FromSeconds(5));
            gold += Collect(client);
        }

        Assert.Equal(GoldRate, gold);
    }

    [Fact]
    public void TimeAwayIsCappedAndTheClockGoingBackGainsNothing()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var cap = server.Read(client, player => player.Blocks.Reward.IdleTime.MaxCumulativeHours);
        server.Clock.Advance(TimeSpan.FromHours(cap + 5));
        var capped = client.Api.Ask(new CollectIdleRewardRequest());
        // The five hours beyond the cap are missing from the reported time too, and canAccumulate
        // turns false once the cap is reached.
        Assert.Equal((cap * 3600L, false), (capped.elapseSeconds, capped.canAccumulate));

        // UtcTime.Clock is static, so the earlier clock is put in for one collection and the
        // fixture's own is put back straight after.
        UtcTime.Clock = new FakeTimeProvider(server.Clock.GetUtcNow().AddHours(-2));
        Assert.Equal(0, Collect(client));
        UtcTime.Clock = server.Clock;
        server.Clock.Advance(TimeSpan.FromHours(1));

        // Had the collection at the earlier time moved the starting point back two hours, three
        // hours would be paid here instead of one.
        Assert.Equal(60 * GoldRate, Collect(client));
    }

    // From the fourth chapter a node yields tier-1 stones: a day of idle time, over however many collections, brings one.
    [Fact]
    public void ANodeThatYieldsStonesDropsOneADay()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = 401);
        Assert.True(ConfigTables.ConfigIdleReward.GetConfigByStage(401)!.StoneT1 > 0);
        string[] stones = ["ENHANCE_STONE_T1_K_W", "ENHANCE_STONE_T1_M_W", "ENHANCE_STONE_T1_A_R"];
        List<int> dropped = [];
        for (var collection = 0; collection < 4; collection++)
        {
            server.Clock.Advance(TimeSpan.FromHours(6));
            var reward = client.Api.Ask(new CollectIdleRewardRequest()).reward!;
            dropped.Add(reward.Stacks().Where(stack => stones.Contains(stack.ItemId)).Sum(stack => stack.Quantity));
        }

        // Each collection brings a quarter of a day: 6, 12 and 18 hours give nothing, and the
        // fourth completes 24 hours and drops the stone.
        Assert.Equal([0, 0, 0, 1], dropped);
        Assert.Equal(1, server.Read(client, player => stones.Sum(player.Inventory.Count)));
    }

    // The kinds a node only flags drop once a day each; the ones it gives an interval for drop at that interval.
    [Theory]
    [InlineData(nameof(ConfigIdleRewardRecord.StoneT3), "ENHANCE_STONE_T3_")]
    [InlineData(nameof(ConfigIdleRewardRecord.Artifact), "ZEUS_")]
    [InlineData(nameof(ConfigIdleRewardRecord.emblemRegular), "ITEM_EMBLEM")]
    [InlineData(nameof(ConfigIdleRewardRecord.emblemSuper), "EMBLEM_SUPER")]
    [InlineData(nameof(ConfigIdleRewardRecord.ClassArtifactFragment), "ARTIFACT_CLASS_FRAGMENT")]
    [InlineData(nameof(ConfigIdleRewardRecord.ObsidianOre), "OBSIDIAN_ORE")]
    [InlineData(nameof(ConfigIdleRewardRecord.twistedEssenceCooldown), "TWISTED_ESSENCE", 3600)]
    [InlineData(nameof(ConfigIdleRewardRecord.itemBaitCooldown), "ITEM_BAIT", 3600)]
    [InlineData(nameof(ConfigIdleRewardRecord.itemRelicCoreCooldown), "ITEM_RELIC_CORE", 3600)]
    [InlineData(nameof(ConfigIdleRewardRecord.itemRelicShardCooldown), "ITEM_RELIC_SHARD", 3600)]
    public void EachColumnOfANodePaysItsKind(string column, string item, int value = 1)
    {
        ConfigIdleRewardRecord row = new();
        // Setting a single column by its name leaves the others at their defaults, so whatever
        // drops can only come from that column.
        typeof(ConfigIdleRewardRecord).GetField(column)!.SetValue(row, value);
        IdleRemainder left = new();

        var day = IdleYields.Earn(row, 5, 24 * 3600, left);
        // One second short of a day, with the same remainder object: a daily kind gives nothing,
        // and an hourly one gives 86,399 / 3,600, rounded down to 23.
        var next = IdleYields.Earn(row, 5, 24 * 3600 - 1, left);

        var (id, quantity) = Assert.Single(day.Stacks());
        Assert.StartsWith(item, id);
        Assert.Equal(value == 1 ? 1 : 24, quantity);
        Assert.Equal(value == 1 ? 0 : 23, next.Stacks().Sum(stack => stack.Quantity));
        // A row without yields pays nothing even when the remainder still holds time from the call
        // before.
        Assert.Equal(0, IdleYields.Earn(new ConfigIdleRewardRecord(), 5, 24 * 3600, left).Count());
    }

    [Fact]
    public void FastRewardsCostTheirTablePriceAndRunOutForTheDay()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var prices = ConfigTables.ConfigFastReward.Records;
        var uses = ConfigTables.ConfigVip.GetConfigRecordByLevel(0)!.fastRewardCount;
        var opening = ConfigTables.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.FastReward))!.stage;
        Assert.Equal(0, prices[0].gemPrice);
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new ClaimFastRewardRequest(0, 0)));
        Assert.Equal(0, server.Read(client, player => player.Blocks.Reward.FastReward.CountClaim));
        // One stage past the one that opens the feature; the refusal at stage 101 had left the
        // claim count at 0.
        server.Change(client, player => player.Statistics[STAT_STAGE] = opening + 1);

        var first = client.Api.Ask(new ClaimFastRewardRequest(0, 0)).reward!;
        var rate = ConfigTables.ConfigIdleReward.GetConfigByStage(opening + 1)!.GoldPerMinute;
        Assert.Equal(prices[0].consumeMinutes * rate, first.GetPrimitiveInt(GOLD));
        // The second use is not free, so a request that names 0 gems for it is refused before the
        // wallet matters.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new ClaimFastRewardRequest(1, 0)));
        // With the wallet emptied, a request with the right price can fail only for lack of gems.
        server.Change(client, player => player.Wallet.Spend(GEM, player.Wallet[GEM]));
        Assert.Equal(NOT_ENOUGH_GEM, client.Api.ErrorOf(new ClaimFastRewardRequest(1, prices[1].gemPrice)));
        server.Change(client, player => player.Wallet.Add(GEM, 10000));
        // Use 0 was claimed above, so the loop starts at 1 and ends with the last use that VIP
        // level 0 allows.
        for (var use = 1; use < uses; use++)
            client.Api.Ask(new ClaimFastRewardRequest(use, prices[use].gemPrice));

        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new ClaimFastRewardRequest(uses, prices[uses].gemPrice)));
        // A day later the numbering starts again at 0, at the free price.
        server.Clock.Advance(TimeSpan.FromDays(1));
        client.Api.Ask(new ClaimFastRewardRequest(0, 0));
    }
}
