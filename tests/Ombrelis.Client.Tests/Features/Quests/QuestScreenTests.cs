/*
 * Opens the quest dialog for a connected player and checks its rows, chests, claims and reward
 * previews, partly through static helpers of PopupQuest and QuestComp. A test writes the daily
 * line into the player's activity data, registers the server's answer if it needs one, and then
 * calls Open; the order matters because the dialog draws from that data when shown. Requests are
 * checked through what Api has received. The claim test's answer also changes the player's line,
 * as the dialog redraws from it afterwards.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Quests;

public sealed class QuestScreenTests : ConnectedTest
{
    public QuestScreenTests() => Connect();

    static ClientDataPlayer Player => GameManager.PlayerMe;

    /// <summary>
    /// The third number is the claimed flag, 1 for a quest whose reward was taken.
    /// </summary>
    static Quest Q(int id, int done, bool claimed = false) => new([id, done, claimed ? 1 : 0, 0]);

    /// <summary>
    /// Shows the dialog on the given tab and lets half a second pass before taking the top dialog.
    /// The type check fails if another dialog lies over it.
    /// </summary>
    PopupQuest Open(PopupQuest.Tab tab = PopupQuest.Tab.Daily)
    {
        UIManager.ShowDialog(UIDialogName.PopupQuest, new PopupQuest.Param { tab = tab });
        Host.Wait(0.5f);
        return Assert.IsType<PopupQuest>(UIManager.Instance.GetTopDialogShowing());
    }

    /// <summary>
    /// Leaves out rows that are not active, so an index here is the place among the rows the player
    /// sees.
    /// </summary>
    static List<QuestComp> Rows(PopupQuest screen) =>
        [.. screen.SceneObject.GetComponentsInChildren<QuestComp>().Where(row => row.SceneObject.ActiveInHierarchy)];

    [Fact]
    public void Sort2PutsClaimableFirstAndClaimedLastKeepingTheOrderOfEquals()
    {
        // 1 needs 3 wins, 2 two collections, 3 one fast reward, 4 three level-ups.
        List<Quest> line = [Q(1, 1), Q(2, 2, claimed: true), Q(3, 1), Q(4, 0)];

        // Quest 3 is done (1 of 1) and goes first, quests 1 (1 of 3) and 4 (0 of 3) keep their
        // order, and the claimed quest 2 goes last. The stage is passed because quest 3 opens only
        // at 207.
        var sorted = PopupQuest.Sort2(line, curStage: 207);

        Assert.Equal([3, 1, 4, 2], sorted.Select(quest => quest.Id));
    }

    [Fact]
    public void ADailyRowPaysOnlyItsPointsAndAFinishedOneOffersItsClaim()
    {
        // Quest 2 has gone past its need, 5 of 2, and must still be claimable; quest 1 stands at 1
        // of 3 and must not be.
        Player.Data.KeyActivity.daily = new() { quests = [Q(2, 5), Q(1, 1)], expiredAt = UtcTime.Tomorrow };
        var screen = Open();

        var rows = Rows(screen);
        Assert.Equal([2, 1], rows.Select(row => row.Config!.id));
        Assert.True(rows[0].IsCanClaimReward);
        Assert.False(rows[1].IsCanClaimReward);
        Assert.Contains(Localization.Get("UI_COMPLETED"), VisibleTexts());
        Assert.Contains("1/3", VisibleTexts());
    }

    // A daily or weekly row pays its points whatever they are; a boot-camp row shows its points only when it has some.
    [Theory]
    [InlineData("daily", 0, "DAILY_AP", 0)]
    [InlineData("bootcamp_2", 10, "BOOTCAMP_AP", 10)]
    [InlineData("bootcamp_2", 0, "BOOTCAMP_AP", null)]
    [InlineData("progress", 10, "BOOTCAMP_AP", null)]
    public void ARowsPointsShowAsItsLineGivesThem(string line, int points, string code, int? shown)
    {
        var pack = QuestComp.RewardOf(
            new()
            {
                line = line,
                gainActivityPoint = points,
                gainGem = 5,
            },
            line
        );

        // A pack without any integers and a pack without this code both read as null. That keeps a
        // shown 0, as the daily line gives, apart from points that are not shown.
        Assert.Equal(shown, pack.PrimitiveInts?.TryGetValue(code, out var value) == true ? value : null);
    }

    [Theory]
    [InlineData(206, true)]
    [InlineData(207, false)]
    public void AQuestOpensOnReachingItsStageAndItsLockSaysSo(int stage, bool locked)
    {
        // Quest 3 asks for one fast reward, which opens at stage 2-7, once 2-6 is cleared.
        Player.Statistic.Stage = stage;
        Player.Data.KeyActivity.daily = new() { quests = [Q(3, 0)], expiredAt = UtcTime.Tomorrow };
        var screen = Open();

        Assert.Single(Rows(screen));
        // The row is there in both cases, and only the lock text comes and goes. At 206 it names
        // chapter 2, stage 7.
        Assert.Equal(locked, VisibleTexts().Contains(Localization.Format("UI_UNLOCK_AT_CHAPTER", 2, 7)));
    }

    [Fact]
    public void AClaimAsksTheServerForThatQuestOfThatLine()
    {
        Player.Data.KeyActivity.daily = new() { quests = [Q(2, 2)], expiredAt = UtcTime.Tomorrow };
        Api.On<QuestClaimRewardRequest>(request => new QuestClaimRewardResponse(request) { reward = new() });
        var screen = Open();

        // Both clicks come before any time passes, so the second one meets a claim still under way
        // and must not send another request.
        Rows(screen)[0].OnBtnClaimOrGoClick();
        Rows(screen)[0].OnBtnClaimOrGoClick();
        Host.Wait(1f);

        var sent = Assert.Single(Api.Received.OfType<QuestClaimRewardRequest>());
        // Quest ids are sent together with the name of their line.
        Assert.Equal(("daily", 2), (sent.lineName, sent.questId));
    }

    [Fact]
    public void AReachedChestAsksToOpenAndAShutOneOnlyShowsWhatItHolds()
    {
        // Twenty points reach the first chest, which needs 20, and leave the second, at 40, shut.
        Player.Data.KeyActivity.daily = new()
        {
            quests = [Q(1, 0)],
            expiredAt = UtcTime.Tomorrow,
            myQuestPoint = 20,
        };
        Api.On<QuestOpenChestRequest>(request => new QuestOpenChestResponse(request) { reward = new() });
        var screen = Open();
        var chests = screen.SceneObject.GetComponentsInChildren<QuestChestComp>();

        // The shut chest goes first. That way the empty check after it proves that this tap sent
        // nothing, before the reached chest sends its own request.
        chests[1].OnClick();
        Host.Wait(0.5f);
        Assert.Empty(Api.Received.OfType<QuestOpenChestRequest>());
        chests[0].OnClick();
        Host.Wait(1f);

        // Chests are numbered from zero in the request.
        Assert.Equal(0, Assert.Single(Api.Received.OfType<QuestOpenChestRequest>()).chestIndex);
    }

    // A chest's rewards hang under the chest; a press anywhere else on the dialog puts them away.
    [Fact]
    public void AShutChestsRewardsHangUnderItUntilAPressElsewhereOnTheDialog()
    {
        Player.Data.KeyActivity.daily = new() { quests = [Q(1, 0)], expiredAt = UtcTime.Tomorrow };
        var screen = Open();
        var chest = screen.SceneObject.GetComponentsInChildren<QuestChestComp>()[1];
        chest.OnClick();
        Host.Step();
        // The node is looked up among inactive ones as well, and this same object is asked again
        // after the press.
        var tooltip = screen
            .SceneObject.SelfAndDescendants(includeInactive: true)
            .Single(o => o.Name == "chest_rewards");
        Assert.Same(chest.SceneObject, tooltip.Parent);
        Assert.True(tooltip.ActiveInHierarchy);

        // Taps a point on the screen instead of calling a handler, because the press must reach
        // the dialog as input. The centre of a quest row is a place away from the chest.
        Host.Tap(Rows(screen)[0].RectTransform.ScreenRect.Center);
        Host.Wait(0.2f);

        Assert.False(tooltip.ActiveInHierarchy);
    }

    // In the dialog framework's mock-up mode the screen draws its own sample lines, even for a signed-in player.
    [Theory]
    [InlineData(false, new[] { 4 })]
    [InlineData(true, new[] { 1, 2, 3 })]
    public void TheMockUpModeDrawsTheSampleLines(bool mockup, int[] drawn)
    {
        // The player's own line holds only quest 4, so quests 1, 2 and 3 can come from the samples
        // alone.
        Player.Data.KeyActivity.daily = new() { quests = [Q(4, 0)], expiredAt = UtcTime.Tomorrow };
        // The first opening only serves to get hold of the screen. The flag is set on it while it
        // is closed and takes effect at the next opening, which works because the dialog framework
        // shows the same instance again.
        var screen = Open();
        screen.CloseDialog();
        Host.Wait(1f);
        screen.useMockupData = mockup;

        screen = Open();

        Assert.Equal(drawn, Rows(screen).Select(row => row.Config!.id));
    }

    // Every hiding keeps the lines, also the one when the dialog is destroyed after it was put away.
    [Fact]
    public void EachHidingKeepsThePlayersLinesForTheCompletedList()
    {
        var screen = Open();
        // The first hiding keeps the line the player had at that time. The line is then replaced
        // and the dialog hidden once more without being opened in between, so a hiding that only
        // worked after a showing would keep the old one.
        screen.Hidden();
        QuestLineModel later = new() { quests = [Q(2, 1)] };
        Player.Data.KeyActivity.daily = later;

        screen.Hidden();

        // The very same object is expected, not an equal line.
        Assert.Same(later, PFDataManager.DailyQuests);
    }

    [Fact]
    public void AClaimedDailyRowShrinksAwayTheRowsBelowCloseUpAndTheLineIsDrawnAgainInItsNewOrder()
    {
        Player.Data.KeyActivity.daily = new() { quests = [Q(2, 2), Q(1, 1), Q(4, 0)], expiredAt = UtcTime.Tomorrow };
        Api.On<QuestClaimRewardRequest>(request =>
        {
            // The quest is marked claimed in the player's data before the answer goes back, so the
            // redraw that follows finds it claimed and sorts it last.
            Player.Data.KeyActivity.daily!.GetQuest(request.questId)!.IsClaimed = true;
            return new QuestClaimRewardResponse(request) { reward = new() };
        });
        var screen = Open();
        var rows = Rows(screen);
        // The places are noted before the claim, since the rows move while the claimed one
        // shrinks.
        var (claimedAt, secondAt) = (
            rows[0].RectTransform.AnchoredPosition.Y,
            rows[1].RectTransform.AnchoredPosition.Y
        );

        rows[0].OnBtnClaimOrGoClick();
        Host.Wait(0.5f);
        // Half a second in, the old rows are still there: the claimed one has shrunk to nothing
        // and each row below has moved up into the place of the one above it.
        Assert.Equal(0f, rows[0].RectTransform.LocalScale.Y, 2);
        Assert.Equal(claimedAt, rows[1].RectTransform.AnchoredPosition.Y, 4f);
        Assert.Equal(secondAt, rows[2].RectTransform.AnchoredPosition.Y, 4f);

        Host.Wait(0.5f);
        // After the redraw the two unclaimed quests keep their order, 1 then 4, and the claimed 2
        // comes last. Scales are checked because a row left shrunk would be invisible.
        Assert.Equal([1, 4, 2], Rows(screen).Select(row => row.Config!.id));
        Assert.All(Rows(screen), row => Assert.Equal(1f, row.RectTransform.LocalScale.Y));
    }

    /// <summary>
    /// The chest of 100 points (20 event points, 40 collector points, 24 hat points) tapped while shut, by a player of
    /// stage 300. The events named began three days ago and end their drops five hours from now, or ended them an hour
    /// ago when marked with "-"; "@" gives the stage an event drops from, which the preview does not ask. The player's
    /// key hunt drops its keys for the hours given, or ended them an hour ago.
    /// </summary>
    [Theory]
    [InlineData(
        new[] { "Lunar", "LunarNewYear" },
        5,
        new[] { "HERO_SCROLL_COMMON:1", "EVENT_COLLECT_KEY:20", "GOLD_INGOT:40" }
    )]
    [InlineData(new[] { "Halloween" }, -1, new[] { "HERO_SCROLL_COMMON:1", "PUMPKIN:20" })]
    [InlineData(new[] { "Lunar", "-LunarNewYear" }, -1, new[] { "HERO_SCROLL_COMMON:1", "GOLD_INGOT:20" })]
    [InlineData(new[] { "-Halloween" }, -1, new[] { "HERO_SCROLL_COMMON:1" })]
    [InlineData(new[] { "Lunar@301", "LunarNewYear@106" }, -1, new[] { "HERO_SCROLL_COMMON:1", "GOLD_INGOT:40" })]
    [InlineData(new[] { "Lunar@301" }, -1, new[] { "HERO_SCROLL_COMMON:1", "GOLD_INGOT:20" })]
    [InlineData(
        new[] { "Treasure_Hunter@212", "MagicTrick@300" },
        -1,
        new[] { "HERO_SCROLL_COMMON:1", "DUNGEON_TREASURE:40", "ITEM_MAGIC_TICKET:24" }
    )]
    [InlineData(
        new[] { "Treasure_Hunter@301", "-MagicTrick" },
        -1,
        new[] { "HERO_SCROLL_COMMON:1", "DUNGEON_TREASURE:40" }
    )]
    public void AShutDailyChestShowsTheItemsTheRunningEventsDropFromItToThePlayerByItsPoints(
        string[] events,
        int huntHoursLeft,
        string[] shown
    )
    {
        // The event table is static and shared, so it is kept here and put back when the test's
        // world ends.
        var shipped = GameConfigManager.configEvent;
        Host.World.Ended += () => GameConfigManager.configEvent = shipped;
        Player.Statistic.Stage = 300;
        var rows = events.Select(
            (name, id) =>
            {
                // Reads the marks of a name: "-LunarNewYear" becomes an ended LunarNewYear. An "@"
                // is split off next, so "Treasure_Hunter@212" gives the kind Treasure_Hunter and
                // the stage 212, and a name without one gets stage 0.
                var (named, ended) = (name.TrimStart('-'), name.StartsWith('-'));
                var (kind, unlockAt) = named.Split('@') is [var type, var from] ? (type, from) : (named, "0");
                // Each event opened three days ago and expires ten days after opening, a week from
                // now. An event marked "-" is therefore past its drops but not yet expired, which
                // is the case the preview has to tell apart.
                var (open, concluded) = (UtcTime.Now.AddDays(-3), UtcTime.Now.AddHours(ended ? -1 : 5));
                return $$"""{"id":{{id + 1}},"eventType":"{{kind}}","active":true,"unlockAt":{{unlockAt}},"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{concluded:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{open.AddDays(10):yyyy-MM-dd HH:mm:ss}}"}""";
            }
        );
        GameConfigManager.configEvent = new();
        // The ids run from 1 in the order of the names.
        GameConfigManager.configEvent.LoadFromJson("[" + string.Join(",", rows) + "]");
        // The hunt drops its keys until two days before it expires.
        Player.Data.KeyEvent.collectKey.timeExpired = UtcTime.Now.AddDays(2).AddHours(huntHoursLeft);
        // Twenty points leave the chest of 100, the one tapped below, shut.
        Player.Data.KeyActivity.daily = new()
        {
            quests = [Q(1, 0)],
            expiredAt = UtcTime.Tomorrow,
            myQuestPoint = 20,
        };
        var screen = Open();

        // Index 4 is the fifth chest, the one of 100 points.
        screen.SceneObject.GetComponentsInChildren<QuestChestComp>()[4].OnClick();
        Host.Step();

        // The grid is found by what it holds, because the screen may have other item grids, some
        // without a pack. The hero scroll is in the chest whatever events run.
        var tooltip = screen
            .SceneObject.GetComponentsInChildren<ItemGrid>()
            .Single(grid => grid.giftPack?.Items?.Contains("HERO_SCROLL_COMMON") == true);
        Assert.True(tooltip.SceneObject.ActiveInHierarchy);
        // Ids and amounts are two lists matched by place, and their order counts too. Two events
        // that drop the same item share one entry: Lunar and LunarNewYear give 20 gold ingots
        // each, shown as 40.
        Assert.Equal(shown, tooltip.giftPack!.Items!.Zip(tooltip.giftPack.ItemQuantities!, (id, n) => $"{id}:{n}"));
        Assert.Empty(Api.Received.OfType<QuestOpenChestRequest>());
    }
}
