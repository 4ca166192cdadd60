using System.Globalization;
using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

public sealed class EventDropTests
{
    static readonly string[] Currencies = ["PUMPKIN", "ITEM_CANDY"];

    static int[] Dropped(GiftPack? gift) =>
        [
            .. Currencies.Select(item =>
                gift?.Stacks().Where(stack => stack.ItemId == item).Sum(stack => stack.Quantity) ?? 0
            ),
        ];

    static int[] Won(ServerFixture server, ScriptedClient client)
    {
        var stage = server.Read(client, player => player.Stage);
        client.Api.Ask(new CampaignStageBeginRequest(stage));
        return Dropped(client.Api.Ask(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1000)).giftPack);
    }

    /// <summary>The last of the day's daily-quest chests, the one of 100 points.</summary>
    static int[] OpenedLastDailyChest(ServerFixture server, ScriptedClient client)
    {
        // The day's quest reset comes with the first request of the day, so it comes before the points are given.
        client.Api.Ask(new HelloRequest());
        server.Change(client, player => QuestBook.LineOf(player, "daily")!.myQuestPoint = 100);
        return Dropped(client.Api.Ask(new QuestOpenChestRequest("daily", 4)).reward);
    }

    static int[] FoughtKing(ScriptedClient client)
    {
        client.Api.Ask(new ClanBossFightBeginRequest(ClanBossType.KING_OF_LIGHT, false));
        return Dropped(client.Api.Ask(new ClanBossFightCompletedRequest(60_000, null)).giftPack);
    }

    [Fact]
    public void CampaignWinsDropTheHolidaysItemsOnlyFromTheirStageAndUntilTheyConclude()
    {
        using ServerFixture server = new();
        server.Clock.AdjustTime(new(2026, 10, 21, 12, 0, 0, TimeSpan.Zero));
        var client = server.Join();
        Assert.Equal([0, 0], Won(server, client));

        server.Change(client, player => player.Statistics[STAT_STAGE] = 107);
        // Christmas is not running in October, so only Halloween drops.
        Assert.Equal([5, 0], Won(server, client));
        Assert.Equal(5, server.Read(client, player => player.Inventory.Count("PUMPKIN")));

        server.Clock.AdjustTime(new(2026, 11, 2, 12, 0, 0, TimeSpan.Zero));
        Assert.Equal([0, 0], Won(server, client));
    }

    /// <summary>
    /// Halloween drops from the 20th of October until its conclusion on the 1st of November, Christmas from the 15th of
    /// December until the 3rd of January; each keeps its shop open two days more. Each case gives the pumpkins and the
    /// candy of a campaign win, of the daily-quest chest of 100 points and of a fight of the King of Light.
    /// </summary>
    [Theory]
    [InlineData("2026-10-21T12:00:00Z", 5, 0, 20, 0, 10, 0)]
    [InlineData("2026-10-31T23:59:00Z", 5, 0, 20, 0, 10, 0)]
    [InlineData("2026-11-01T12:00:00Z", 0, 0, 0, 0, 0, 0)]
    [InlineData("2026-12-20T12:00:00Z", 0, 5, 0, 20, 0, 0)]
    [InlineData("2027-01-03T12:00:00Z", 0, 0, 0, 0, 0, 0)]
    [InlineData("2027-02-10T12:00:00Z", 0, 0, 0, 0, 0, 0)]
    public void EverySourceDropsTheHolidaysCurrencyWhileItRunsAndNothingOnceItConcludes(
        string at,
        int campaignPumpkins,
        int campaignCandy,
        int chestPumpkins,
        int chestCandy,
        int bossPumpkins,
        int bossCandy
    )
    {
        using ServerFixture server = new();
        server.Clock.AdjustTime(DateTimeOffset.Parse(at, CultureInfo.InvariantCulture));
        var client = server.Join();
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 107;
                player.Wallet.Add(GEM, 10_000);
            }
        );
        client.Api.Ask(
            new ClanCreateRequest(
                new()
                {
                    clanName = "Lanterns",
                    clanBadge = 1,
                    levelRequired = 1,
                    clanVerification = ClanVerificationType.OPEN,
                }
            )
        );

        Assert.Equal([campaignPumpkins, campaignCandy], Won(server, client));
        Assert.Equal([chestPumpkins, chestCandy], OpenedLastDailyChest(server, client));
        Assert.Equal([bossPumpkins, bossCandy], FoughtKing(client));
        Assert.Equal(
            [campaignPumpkins + chestPumpkins + bossPumpkins, campaignCandy + chestCandy + bossCandy],
            server.Read(client, player => Currencies.Select(player.Inventory.Count).ToArray())
        );
    }

    static readonly string[] ChestCurrencies =
    [
        "PUMPKIN",
        KeyHunt.Key,
        "GOLD_INGOT",
        "ITEM_CANDY",
        "DUNGEON_TREASURE",
        "ITEM_MAGIC_TICKET",
    ];

    /// <summary>
    /// What the daily-quest chest of 100 points (20 event points, 40 collector points, 24 hat points) drops of each
    /// event's currency: pumpkins, keys, gold ingots, candy, dungeon treasure and magic tickets. The player's key hunt
    /// opens when they reach its stage, some days before the chest, and drops keys for twelve of its fourteen days. The
    /// lunar feast runs from the 5th of February, from stage 212, and concludes on the 17th; the lunar new year from
    /// the same day, from stage 106, and concludes on the 14th. While both run each drops its ingots. The treasure hunt
    /// is played from the 12th of January at 14:00, from stage 212, until the 20th at 14:00; the magic trick from the
    /// 16th of February at 10:00, from stage 408, until the 28th at 10:00, when the next hunt (from the 23rd) is played.
    /// A chest asks no stage: a player below an event's stage is dropped its items too, as the chest's preview shows.
    /// </summary>
    [Theory]
    [InlineData("2026-10-21T12:00:00Z", 212, 0, 20, 20, 0, 0, 0, 24)]
    [InlineData("2027-02-10T12:00:00Z", 212, 0, 0, 20, 40, 0, 0, 0)]
    [InlineData("2027-02-10T12:00:00Z", 150, 0, 0, 20, 40, 0, 0, 0)]
    [InlineData("2027-02-14T12:00:00Z", 212, 0, 0, 20, 20, 0, 0, 0)]
    [InlineData("2027-02-16T23:59:00Z", 212, 11, 0, 20, 20, 0, 0, 24)]
    [InlineData("2027-02-17T12:00:00Z", 212, 0, 0, 20, 0, 0, 0, 24)]
    [InlineData("2027-03-10T12:00:00Z", 212, 11, 0, 20, 0, 0, 0, 0)]
    [InlineData("2027-03-10T12:00:00Z", 212, 12, 0, 0, 0, 0, 0, 0)]
    [InlineData("2027-01-13T12:00:00Z", 212, 12, 0, 0, 0, 0, 40, 0)]
    [InlineData("2027-01-13T12:00:00Z", 211, 12, 0, 0, 0, 0, 40, 0)]
    [InlineData("2027-01-20T13:59:00Z", 212, 12, 0, 0, 0, 0, 40, 0)]
    [InlineData("2027-01-20T14:00:00Z", 212, 12, 0, 0, 0, 0, 0, 0)]
    [InlineData("2027-02-20T12:00:00Z", 408, 12, 0, 0, 0, 0, 0, 24)]
    [InlineData("2027-02-20T12:00:00Z", 407, 12, 0, 0, 0, 0, 0, 24)]
    [InlineData("2027-02-28T10:00:00Z", 408, 12, 0, 0, 0, 0, 40, 0)]
    public void ADailyChestDropsEachRunningEventsCurrencyByItsPointsAndNothingOnceTheEventConcludes(
        string at,
        int stage,
        int huntDaysAgo,
        int pumpkins,
        int keys,
        int ingots,
        int candy,
        int treasure,
        int tickets
    )
    {
        using ServerFixture server = new();
        var now = DateTimeOffset.Parse(at, CultureInfo.InvariantCulture);
        server.Clock.AdjustTime(now.AddDays(-huntDaysAgo));
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = stage);
        client.Api.Ask(new HelloRequest());
        server.Clock.AdjustTime(now);

        client.Api.Ask(new HelloRequest());
        server.Change(client, player => QuestBook.LineOf(player, "daily")!.myQuestPoint = 100);
        var reward = client.Api.Ask(new QuestOpenChestRequest("daily", 4)).reward;

        Assert.Equal(
            [pumpkins, keys, ingots, candy, treasure, tickets],
            ChestCurrencies.Select(item =>
                reward?.Stacks().Where(stack => stack.ItemId == item).Sum(stack => stack.Quantity) ?? 0
            )
        );
        Assert.Equal(
            [ingots, treasure, tickets],
            server.Read(
                client,
                player => new[] { "GOLD_INGOT", "DUNGEON_TREASURE", "ITEM_MAGIC_TICKET" }.Select(player.Inventory.Count)
            )
        );
        Assert.Equal(treasure, server.Read(client, player => player.Blocks.Event.treasureHunter.itemAccumulate));
    }

    /// <summary>
    /// An idle collection after five and a half hours away: the lunar feast gives its ingots for each full hour while it
    /// is played and open to the player's stage (until the 17th of February); the lunar new year, running on the 10th,
    /// collects nothing from idle hours.
    /// </summary>
    [Theory]
    [InlineData("2027-02-10T12:00:00Z", 212, 5 * EventDrops.IngotsPerIdleHour)]
    [InlineData("2027-02-10T12:00:00Z", 150, 0)]
    [InlineData("2027-02-16T23:00:00Z", 212, 5 * EventDrops.IngotsPerIdleHour)]
    [InlineData("2027-02-17T12:00:00Z", 212, 0)]
    [InlineData("2026-10-21T12:00:00Z", 212, 0)]
    public void IdleHoursDropTheLunarFeastsIngotsWhileItIsPlayedAndNothingAfter(string at, int stage, int ingots)
    {
        using ServerFixture server = new();
        var now = DateTimeOffset.Parse(at, CultureInfo.InvariantCulture);
        server.Clock.AdjustTime(now.AddHours(-5));
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = stage);
        client.Api.Ask(new CollectIdleRewardRequest());
        server.Clock.AdjustTime(now.AddMinutes(30));

        var reward = client.Api.Ask(new CollectIdleRewardRequest()).reward;

        Assert.Equal(
            ingots,
            reward?.Stacks().Where(stack => stack.ItemId == "GOLD_INGOT").Sum(stack => stack.Quantity) ?? 0
        );
        Assert.Equal(ingots, server.Read(client, player => player.Inventory.Count("GOLD_INGOT")));
    }
}
