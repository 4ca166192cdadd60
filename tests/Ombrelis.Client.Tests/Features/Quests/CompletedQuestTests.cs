/*
 * Feeds UICompletedQuest.LoadData the quest lines as they stand after a battle and reads the rows
 * it builds. The lines in PFDataManager are the state before the battle: a quest is listed when
 * its count has moved past the stored one, and loading stores the new count, so the order of loads
 * matters. A raid boss battle goes by the boss's reward conditions instead of the lines. The stage
 * arithmetic is tested alone, without a screen: having reached 203, a quest for 210 counts 3.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Quests;

public sealed class CompletedQuestTests : ConnectedTest
{
    public CompletedQuestTests() => Connect();

    /// <summary>
    /// The first number is the quest's id and the second its progress; the other two stay zero.
    /// </summary>
    static Quest Q(int id, int done) => new([id, done, 0, 0]);

    [Fact]
    public void ACampaignBattleListsTheQuestsItAdvancedTheFinishedFirstAndOnlyOnce()
    {
        // 1 wins campaign battles (3), 2 collects idle rewards; neither is of the campaign by name but the first.
        PFDataManager.DailyQuests = new() { quests = [Q(1, 2), Q(2, 0)] };
        // Stages are numbered as chapter times 100 plus stage, so 104 is stage 1-4 and the
        // battle's 105 finishes the quest for 1-5.
        PFDataManager.ProcessQuests = new() { quests = [Q(31, 104)] };
        Ui.Canvas("Screen", 0, Ui.View(out UICompletedQuest list)).Build();
        // Quest 2 has moved too, from 0 to 1, yet gets no row below: a campaign battle does not
        // list the collecting of idle rewards.
        QuestLineModel daily = new() { quests = [Q(2, 1), Q(1, 3)] };
        QuestLineModel progress = new() { quests = [Q(31, 105)] };

        list.LoadData(daily, new(), progress, GameMode.CAMPAIGN);
        Host.Step();

        var rows = list.SceneObject.GetComponentsInChildren<CompletedQuestRow>();
        Assert.Equal(2, rows.Count);
        Assert.All(rows, row => Assert.True(row.img_complete.ActiveSelf));
        Assert.Equal(
            ["Clear stage 1-5 of the campaign (5/5)", "Win 3 campaign battles (3/3)"],
            rows.Select(row => row.txt_complete.Value)
        );
        // The load has written the new count back to the stored line. That is what leaves the
        // second load, with the same lines, no difference to list.
        Assert.Equal(3, PFDataManager.GetQuest(1)!.Done);

        list.LoadData(daily, new(), progress, GameMode.CAMPAIGN);
        Host.Step();
        Assert.Empty(list.SceneObject.GetComponentsInChildren<CompletedQuestRow>());
    }

    [Fact]
    public void EachBattleListsOnlyWhatItAdvancedNotWhatTheOneBeforeDid()
    {
        PFDataManager.DailyQuests = new() { quests = [Q(1, 0)] };
        Ui.Canvas("Screen", 0, Ui.View(out UICompletedQuest list)).Build();

        list.LoadData(new() { quests = [Q(1, 1)] }, new(), new(), GameMode.CAMPAIGN);
        Host.Step();
        list.LoadData(new() { quests = [Q(1, 2)] }, new(), new(), GameMode.CAMPAIGN);
        Host.Step();

        // Only the second battle's row may remain. A row left over from the first load would add
        // "(1/3)" here.
        var rows = list.SceneObject.GetComponentsInChildren<CompletedQuestRow>();
        Assert.Equal(["Win 3 campaign battles (2/3)"], rows.Select(row => row.txt_complete.Value));
    }

    [Fact]
    public void AMissingQuestInALineIsPassedOver()
    {
        PFDataManager.DailyQuests = new() { quests = [Q(1, 0)] };
        Ui.Canvas("Screen", 0, Ui.View(out UICompletedQuest list)).Build();

        // The null stands before the real quest, so the line must be read on past it for quest 1
        // to be listed.
        list.LoadData(new() { quests = [null!, Q(1, 1)] }, new(), new(), GameMode.CAMPAIGN);
        Host.Step();

        var rows = list.SceneObject.GetComponentsInChildren<CompletedQuestRow>();
        Assert.Equal(["Win 3 campaign battles (1/3)"], rows.Select(row => row.txt_complete.Value));
    }

    // A met quest that goes on counting is news at each battle that moves it, with the count it has reached.
    [Fact]
    public void AMetQuestThatGoesOnCountingIsListedAgainWithItsCount()
    {
        PFDataManager.DailyQuests = new() { quests = [Q(1, 2)] };
        Ui.Canvas("Screen", 0, Ui.View(out UICompletedQuest list)).Build();
        // Searches the rows anew at each call, so it shows the list as the latest load left it.
        string[] Listed() =>
            [.. list.SceneObject.GetComponentsInChildren<CompletedQuestRow>().Select(row => row.txt_complete.Value)];

        list.LoadData(new() { quests = [Q(1, 4)] }, new(), new(), GameMode.CAMPAIGN);
        Host.Step();
        Assert.Equal(["Win 3 campaign battles (4/3)"], Listed());

        // The stored count is 4 after the load above, so 5 is an advance again although the quest
        // needs only 3.
        list.LoadData(new() { quests = [Q(1, 5)] }, new(), new(), GameMode.CAMPAIGN);
        Host.Step();
        Assert.Equal(["Win 3 campaign battles (5/3)"], Listed());
    }

    // A stage quest once counted the stage within whatever chapter the player stood in: 2-1 read "(1/5)" for 1-5.
    [Theory]
    [InlineData(104, 105, 4)]
    [InlineData(105, 105, 5)]
    [InlineData(201, 105, 5)]
    [InlineData(140, 205, 0)]
    [InlineData(203, 210, 3)]
    public void AStageQuestCountsTheStagesOfItsOwnChapter(int reached, int need, int shown) =>
        Assert.Equal(shown, UICompletedQuest.StagesOfChapter(reached, need));

    [Fact]
    public void ARaidBossBattleListsTheBossConditionsAndTicksThoseItMet()
    {
        // Both values are static and outlive the test, so they are put back when the test's world
        // ends.
        var previous = (PopupSetupTeam.param, RaidBossQuest.questCompletedCacheNode);
        Host.World.Ended += () => (PopupSetupTeam.param, RaidBossQuest.questCompletedCacheNode) = previous;
        var boss = GameConfigManager.ConfigRaidBoss.GetConfigById(1)!;
        var met = boss.ListReward[0].require;
        // The boss id tells the list whose conditions to show, and the cache below tells which of
        // them the battle met. The three quest lines are passed empty, so every row comes from the
        // boss.
        PopupSetupTeam.param = new() { raidBossId = 1 };
        RaidBossQuest.questCompletedCacheNode = [met];
        Ui.Canvas("Screen", 0, Ui.View(out UICompletedQuest list)).Build();

        list.LoadData(new(), new(), new(), GameMode.RAID_BOSS);
        Host.Step();

        var rows = list.SceneObject.GetComponentsInChildren<CompletedQuestRow>();
        Assert.Equal(boss.ListReward.Count, rows.Count);
        // Rows follow the order of the boss's rewards, and a row is ticked exactly when its
        // condition is the one in the cache.
        Assert.Equal(
            boss.ListReward.Select(reward => reward.require == met),
            rows.Select(row => row.img_complete.ActiveSelf)
        );
        Assert.Equal(GameUtils.GetKeyTextRaidBoss((RaidBossRequireType)met), rows[0].txt_complete.Value);
    }
}
