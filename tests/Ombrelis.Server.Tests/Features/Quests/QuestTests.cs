/*
 * Checks how quests advance, pay, reset and lock, by sending requests as a client and reading the
 * player's quest lines on the server. A test starts its own server and, where it needs a player,
 * joins one, does some work such as collecting idle rewards or opening chests, and then claims.
 * Time moves only through server.Clock, and the reset tests send a harmless request after moving
 * it before they read the lines. The helpers find quests by their action in the config table, so
 * tests do not depend on quest ids.
 */
using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

public sealed class QuestTests
{
    /// <summary>
    /// Two collections are enough to make the daily collecting quest claimable.
    /// </summary>
    const int CollectTwice = 2;

    static QuestLineModel Daily(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Blocks.Activity.daily!);

    /// <summary>
    /// The player's quest holds only an id and progress, so the action is looked up in the config
    /// table. First throws if the daily line has no collecting quest.
    /// </summary>
    static int CollectQuest(ServerFixture server, ScriptedClient client) =>
        Daily(server, client)
            .quests.First(quest =>
                ConfigTables.ConfigQuest.GetConfigById(quest.Id)!.Action == QuestActionID.CollectAfkReward
            )
            .Id;

    [Fact]
    public void CollectingIdleRewardsAdvancesTheQuestWhichPaysPointsThatOpenAChest()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var questId = CollectQuest(server, client);
        // Nothing has been collected yet, so an unfinished quest is refused, with a different
        // error from one already claimed.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new QuestClaimRewardRequest("daily", questId)));

        for (var time = 0; time < CollectTwice; time++)
            client.Api.Ask(new CollectIdleRewardRequest());
        var reward = client.Api.Ask(new QuestClaimRewardRequest("daily", questId)).reward!;

        // The 20 points appear twice: in the reward sent to the client and on the line itself,
        // where chests are measured against them.
        Assert.Equal(20, reward.GetPrimitiveInt("DAILY_AP"));
        Assert.Equal(20, Daily(server, client).myQuestPoint);
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new QuestClaimRewardRequest("daily", questId)));
        // The 20 points reach chest 0 but not chest 1.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new QuestOpenChestRequest("daily", 1)));

        // The balance is read after the quest claim, so the difference below is the chest's gems
        // alone.
        var gems = server.Read(client, player => player.Wallet[GEM]);
        var chest = client.Api.Ask(new QuestOpenChestRequest("daily", 0)).reward!;
        Assert.Equal(gems + chest.GetPrimitiveInt(GEM), server.Read(client, player => player.Wallet[GEM]));
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new QuestOpenChestRequest("daily", 0)));
    }

    [Fact]
    public void TheDailyLineStartsAfreshOnTheNextUtcDayAndTheWeeklyOnMonday()
    {
        using ServerFixture server = new();
        var client = server.Join();
        for (var time = 0; time < CollectTwice; time++)
            client.Api.Ask(new CollectIdleRewardRequest());
        client.Api.Ask(new QuestClaimRewardRequest("daily", CollectQuest(server, client)));
        // The weekly sum must be above zero, or the later check that it drops to 0 would prove
        // nothing.
        var weekly = server.Read(client, player => player.Blocks.Activity.weekly!.quests.Sum(quest => quest.Done));
        Assert.True(weekly > 0);

        server.Clock.Advance(TimeSpan.FromDays(1));
        // The setting itself is of no interest. The request makes the server handle the player at
        // the new time before the lines are read.
        client.Api.Ask(new RegisterHandlerNotiSummonRequest(true));

        var daily = Daily(server, client);
        Assert.Equal((0, 0), (daily.myQuestPoint, daily.quests.Sum(quest => quest.Done)));
        Assert.DoesNotContain(daily.quests, quest => quest.IsClaimed);
        Assert.Equal(
            weekly,
            server.Read(client, player => player.Blocks.Activity.weekly!.quests.Sum(quest => quest.Done))
        );

        // Six days have now passed in total. The clock must start between Tuesday and Saturday for
        // this test: from a Sunday the first day would already reach Monday, and from a Monday six
        // days would end on Sunday without a reset.
        server.Clock.Advance(TimeSpan.FromDays(5));
        client.Api.Ask(new RegisterHandlerNotiSummonRequest(true));
        Assert.Equal(0, server.Read(client, player => player.Blocks.Activity.weekly!.quests.Sum(quest => quest.Done)));
    }

    [Fact]
    public void QuestsResetAtUtcMidnightAndMondayNotADayOrWeekAfterTheWork()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // Sends a request first, so that the server has dealt with the current time, and then sums
        // the progress of the line that the caller picks.
        int Done(Func<KeyActivity<QuestLineModel>, QuestLineModel?> line)
        {
            client.Api.Ask(new RegisterHandlerNotiSummonRequest(true));
            return server.Read(client, player => line(player.Blocks.Activity)!.quests.Sum(quest => quest.Done));
        }
        // Moves the clock forward to the next such weekday. From Wednesday to Sunday this is (0 -
        // 3 + 7) % 7 = 4 days. The same weekday gives 0 days, so the time asked for must still lie
        // ahead today.
        void Until(DayOfWeek day, int hour, int minute, int second)
        {
            var now = server.Clock.GetUtcNow();
            var at = now.Date.AddDays(((int)day - (int)now.DayOfWeek + 7) % 7).Add(new(hour, minute, second));
            server.Clock.Advance(at - now);
        }
        client.Api.Ask(new CollectIdleRewardRequest());
        var (daily, weekly) = (Done(lines => lines.daily), Done(lines => lines.weekly));
        Assert.True(daily > 0 && weekly > 0);

        var today = server.Clock.GetUtcNow().DayOfWeek;
        // One second before midnight the daily work still counts. Two seconds later, at 00:00:01,
        // it is gone although far less than a day may have passed since it was done.
        Until(today, 23, 59, 59);
        Assert.Equal(daily, Done(lines => lines.daily));
        server.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal((0, weekly), (Done(lines => lines.daily), Done(lines => lines.weekly)));

        // The same two steps around the end of Sunday show the weekly line holding until Monday
        // begins, however late in the week the work was done.
        Until(DayOfWeek.Sunday, 23, 59, 59);
        Assert.Equal(weekly, Done(lines => lines.weekly));
        server.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(0, Done(lines => lines.weekly));
    }

    [Fact]
    public void AQuestPaysEveryRewardItsRowShows()
    {
        using ServerFixture server = new();
        // The five amounts differ, so a column paid out as the wrong currency would show up in the
        // comparison.
        ConfigQuestRecord row = new()
        {
            gainGem = 1,
            gainGold = 2,
            dungeonCoin = 3,
            blessingEssence = 4,
            gainArenaTicket = 5,
        };

        var goods = QuestRewards.Goods(row);

        // Four of the rewards are plain currencies read by code, while the tickets come as item
        // stacks and are summed by quantity.
        Assert.Equal(
            (1, 2, 3, 4, 5),
            (
                goods.GetPrimitiveInt(GEM),
                goods.GetPrimitiveInt(GOLD),
                goods.GetPrimitiveInt("CC"),
                goods.GetPrimitiveInt("BE"),
                goods.Stacks().Where(item => item.ItemId == "ARENA_TICKET").Sum(item => item.Quantity)
            )
        );
    }

    [Fact]
    public void AClaimedProgressQuestGivesWayToTheNextOfItsChain()
    {
        using ServerFixture server = new();
        var client = server.Join();
        client.Api.Ask(new SummonHeroRequest(SummonHeroType.HERO_SCROLL_PACK10));
        // Quests of a chain are linked through next. The first row for recruiting heroes is taken
        // as the start of its chain.
        var first = Ombrelis.Config.ConfigQuest.PROGRESS.First(row => row.AchievementID == AchievementID.RecruitHero);

        // Read after the summon, so that only the quest's own gems lie between the two balances.
        var gems = server.Read(client, player => player.Wallet[GEM]);
        client.Api.Ask(new QuestClaimRewardRequest("progress", first.id));

        var next = server.Read(client, player => player.Blocks.Activity.progress!.GetQuest(first.next)!);
        // The following quest starts at 10, not 0: the heroes already recruited by the pack of ten
        // count towards it as well.
        Assert.Equal((10, false), (next.Done, next.IsClaimed));
        Assert.Equal(gems + first.gainGem, server.Read(client, player => player.Wallet[GEM]));
    }

    /// <summary>Finishes the first quest of a boot-camp day on the server's side, and names it.</summary>
    static int FinishedBootCampQuest(ServerFixture server, ScriptedClient client, string lineName)
    {
        // Progress is written straight to the line's first quest, up to the need in its config
        // row. No play is required, and a day that has not opened can be finished too.
        server.Change(
            client,
            player =>
            {
                var quest = QuestBook.LineOf(player, lineName)!.quests[0];
                quest.Done = ConfigTables.ConfigQuest.GetConfigById(quest.Id)!.need;
            }
        );
        return server.Read(client, player => QuestBook.LineOf(player, lineName)!.quests[0].Id);
    }

    [Fact]
    public void ABootCampDayPaysOnlyOnceItHasOpenedAndUntilTheCampBreaksUp()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // Both quests are finished before any claim, so the refusals below come from the calendar
        // and not from missing work.
        var second = FinishedBootCampQuest(server, client, QuestLineName.BOOT_CAMP_DAY_2);
        var first = FinishedBootCampQuest(server, client, QuestLineName.BOOT_CAMP_DAY_1);
        var gems = server.Read(client, player => player.Wallet[GEM]);

        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new QuestClaimRewardRequest("bootcamp_2", second)));
        // A refused claim neither pays nor marks the quest, which is why the same claim can
        // succeed a day and a half later.
        Assert.Equal(gems, server.Read(client, player => player.Wallet[GEM]));
        Assert.False(server.Read(client, player => player.Blocks.Activity.bootcamp2!.quests[0].IsClaimed));

        server.Clock.Advance(TimeSpan.FromDays(1.5));
        client.Api.Ask(new QuestClaimRewardRequest("bootcamp_2", second));

        // Now 7.5 days after joining, the first day's finished quest can no longer be claimed and
        // the camp's chest is shut as well.
        server.Clock.Advance(TimeSpan.FromDays(6));
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new QuestClaimRewardRequest("bootcamp_1", first)));
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new QuestOpenChestRequest("bootcampchest", 0)));
    }

    /// <summary>
    /// Adds up the progress of the line's quests with the given action. It gives 0 when none
    /// matches, and two matching quests would count the same work twice.
    /// </summary>
    static int DoneOf(ServerFixture server, ScriptedClient client, string lineName, QuestActionID action) =>
        server.Read(
            client,
            player =>
                QuestBook
                    .LineOf(player, lineName)!
                    .quests.Where(quest => ConfigTables.ConfigQuest.GetConfigById(quest.Id)!.Action == action)
                    .Sum(quest => quest.Done)
        );

    [Fact]
    public void OpeningChestsFromTheBagAdvancesTheChestQuestsAndARefusedOpeningDoesNot()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // The test uses the chests a new player already owns. Asking for one more than that is the
        // refused opening, and it must leave the quest at 0.
        var held = server.Read(client, player => player.Inventory.Count("ChestWayfarer"));

        Assert.NotEqual(
            0,
            client.Api.ErrorOf(new UseItemConsumableRequest(ItemConsumableType.CHEST, held + 1, 0, "ChestWayfarer"))
        );
        Assert.Equal(0, DoneOf(server, client, "weekly", QuestActionID.OpenChest));

        client.Api.Ask(new UseItemConsumableRequest(ItemConsumableType.CHEST, held, 0, "ChestWayfarer"));

        // Progress grows by the number of chests opened, not by the number of requests, and one
        // opening feeds the weekly line and the first camp day together.
        Assert.Equal(held, DoneOf(server, client, "weekly", QuestActionID.OpenChest));
        Assert.Equal(held, DoneOf(server, client, "bootcamp_1", QuestActionID.OpenChest));
    }
}
