/*
 * Checks which friends quick assignment sends on which exploration quests, from the tab for all
 * open quests and from the picker for one. The constructor sets up four quests, one of them
 * already out with E, and a server that accepts dispatches. The tests fill PFFriendManager before
 * opening PopupMercenary, press quick assign, and read the result from the
 * FriendExploreDispatchRequest the server received. Assign takes the tab's path, with its summary
 * and depart button, while the picker sends without that step. Groups turns the request into
 * friends by quest.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;
using Share.APIServer.Request.FriendExplore;

namespace Ombrelis.Client.Tests;

/// <summary>Exploration's quick assignment: which friends go on which quests, sent off together from its summary.</summary>
public sealed class ExploreQuickAssignTests : ConnectedTest
{
    public ExploreQuickAssignTests()
    {
        Api.On<FriendExploreDispatchRequest>(request => new FriendExploreDispatchResponse(request));
        Connect();
        var me = GameManager.PlayerMe;
        me.Statistic.Stage = 433;
        // Quest 4 needs 30 000 power, 3 needs 10 000 and is out with E, 2 needs 3 000, 1 none.
        me.Data.KeyFriend.friendExplore.friendExploreQuest =
        [
            new() { questId = 1 },
            new()
            {
                questId = 3,
                dispatched = 1,
                claimAt = UtcTime.Now.AddHours(1),
                friendsDispatched = ["E"],
            },
            new() { questId = 2 },
            new() { questId = 4 },
        ];
    }

    /// <summary>
    /// Power is the friend's "powerCampaign" statistic. A null power gives an empty list of
    /// statistics, which is not the same as a power of 0 on record.
    /// </summary>
    static FriendInfo Friend(string id, int? power) =>
        new()
        {
            FriendPlayFabId = id,
            Tags = ["FRIEND"],
            Profile = new()
            {
                PlayerId = id,
                DisplayName = id,
                Statistics = power is { } value ? [new() { Name = "powerCampaign", Value = value }] : [],
            },
        };

    /// <summary>
    /// Friends are held before the dialog opens. The final Single requires that all quests leave in
    /// one request, so a test can call this once.
    /// </summary>
    FriendExploreDispatchRequest Assign(params FriendInfo[] friends)
    {
        PFFriendManager.Hold([.. friends]);
        UIManager.ShowDialog(UIDialogName.PopupMercenary);
        Host.Wait(0.5f);
        var tab = Assert.Single(Scenes.FindAll<UITabFriendExplore>(includeInactive: true));
        tab.OnBtnQuickAssignClicked();
        Assert.Single(Scenes.FindAll<UIFriendExploreAreaView>(includeInactive: true)).OnClickedDepart();
        Settle();
        return Assert.Single(Api.Received.OfType<FriendExploreDispatchRequest>());
    }

    /// <summary>
    /// Goes by the ids in questId, so a listed quest without an entry in friendId throws instead of
    /// passing as an empty group.
    /// </summary>
    static Dictionary<int, List<string>> Groups(FriendExploreDispatchRequest sent) =>
        sent.questId!.ToDictionary(id => id, id => sent.friendId![id]);

    /// <summary>
    /// E is the strongest but is out on quest 3. A's 40 000 covers quest 4's 30 000 alone, B's 8
    /// 000 covers quest 2's 3 000, and C is left for quest 1. D stays at home.
    /// </summary>
    [Fact]
    public void TheHardestQuestTakesTheStrongestFreeFriendsAndNoMoreThanItNeeds()
    {
        // D has no power on record: it counts as none and stops nothing.
        var sent = Assign(
            Friend("A", 40_000),
            Friend("B", 8_000),
            Friend("C", 3_000),
            Friend("D", null),
            Friend("E", 90_000)
        );

        // The order is checked by itself, hardest quest first, because comparing dictionaries
        // takes no account of it.
        Assert.Equal([4, 2, 1], sent.questId);
        Assert.Equal(
            new Dictionary<int, List<string>>
            {
                [4] = ["A"],
                [2] = ["B"],
                [1] = ["C"],
            },
            Groups(sent)
        );
    }

    /// <summary>
    /// A and B make 28 000, short of 30 000, so C has to join them for 31 000.
    /// </summary>
    [Fact]
    public void AQuestLeftWithoutFriendsIsSkippedUnlessItAsksNoPower()
    {
        // Three friends together just reach quest 4; nobody is left for 2, which fails, and 1 goes with nobody.
        var sent = Assign(Friend("A", 20_000), Friend("B", 8_000), Friend("C", 3_000));

        Assert.Equal(new Dictionary<int, List<string>> { [4] = ["A", "B", "C"], [1] = [] }, Groups(sent));
    }

    /// <summary>
    /// Quest 4 comes first, but 3 000 in all cannot reach its 30 000. Its failure must leave the
    /// three free for quest 2.
    /// </summary>
    [Fact]
    public void ThreeFriendsGoOnAnyQuestWhateverItsOwnNumber()
    {
        // Quest 2 takes two by its own row, and needs all three to reach its 3 000; 1 then goes with nobody.
        var sent = Assign(Friend("A", 1_000), Friend("B", 1_000), Friend("C", 1_000));

        Assert.Equal(new Dictionary<int, List<string>> { [2] = ["A", "B", "C"], [1] = [] }, Groups(sent));
    }

    [Fact]
    public void AFriendBackFromACollectedQuestGoesAgain()
    {
        // F came back from quest 5, which was collected: only a quest still out keeps its friends away.
        GameManager.PlayerMe.Data.KeyFriend.friendExplore.friendExploreQuest!.Add(
            new()
            {
                questId = 5,
                dispatched = 1,
                isClaimedReward = true,
                friendsDispatched = ["F"],
            }
        );

        // F alone covers quest 4's 30 000, and as the strongest it must be chosen before A, who
        // could cover it too.
        var sent = Assign(Friend("F", 90_000), Friend("A", 40_000), Friend("B", 8_000));

        Assert.Equal(["F"], Groups(sent)[4]);
    }

    /// <summary>
    /// The level must be at least the one asked: 2 against 3 hides the button, 3 against 3 shows
    /// it, and asking 0 shows it to a player at level 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(3, 2, false)]
    [InlineData(3, 3, true)]
    public void ThePickersQuickPickComesWithTheVipLevelThatTheTabAsks(int asked, int vip, bool shown)
    {
        var row = GameConfigManager.configFeatureUnlock.GetConfigByFeature(
            nameof(GameFeature.QuickAssignFriendExplore)
        )!;
        // The row belongs to the static configuration, so its own level is kept here and restored
        // even when an assertion fails.
        var kept = row.vip;
        row.vip = asked;
        try
        {
            GameManager.PlayerMe.Statistic.VipLevel = vip;
            UIManager.ShowDialog(UIDialogName.PopupMercenary);
            Host.Wait(0.5f);
            var picker = Assert.Single(Scenes.FindAll<UIFriendExploreSelect>(includeInactive: true));

            picker.LoadUI(GameConfigManager.ConfigFriendExploreQuest.GetConfigById(1)!);

            var button = picker
                .SceneObject.GetComponentsInChildren<RectTransform>(includeInactive: true)
                .First(rect => rect.SceneObject.Name == "btn_explore_quick");
            Assert.Equal(shown, button.SceneObject.ActiveSelf);
        }
        finally
        {
            row.vip = kept;
        }
    }

    /// <summary>
    /// Quest 1 would be met by nobody at all, yet the picker sends one friend. A goes, being
    /// stronger than B at 5 000 against 3 000.
    /// </summary>
    [Fact]
    public void ThePickersQuickPickSendsOneFriendOnAQuestThatAsksForNoPower()
    {
        PFFriendManager.Hold([Friend("A", 5_000), Friend("B", 3_000)]);
        UIManager.ShowDialog(UIDialogName.PopupMercenary);
        Host.Wait(0.5f);
        var picker = Assert.Single(Scenes.FindAll<UIFriendExploreSelect>(includeInactive: true));
        picker.LoadUI(GameConfigManager.ConfigFriendExploreQuest.GetConfigById(1)!);
        Settle();

        picker.OnQuickAssignClicked();
        Settle();

        var sent = Assert.Single(Api.Received.OfType<FriendExploreDispatchRequest>());
        Assert.Equal(new Dictionary<int, List<string>> { [1] = ["A"] }, Groups(sent));
    }

    [Fact]
    public void ThePickersQuickPickSendsNobodyOnAQuestThatAsksForNoPowerWhenEveryFriendIsAway()
    {
        // E is out on quest 3, so the picker locks the only friend there is.
        PFFriendManager.Hold([Friend("E", 5_000)]);
        UIManager.ShowDialog(UIDialogName.PopupMercenary);
        Host.Wait(0.5f);
        var picker = Assert.Single(Scenes.FindAll<UIFriendExploreSelect>(includeInactive: true));
        picker.LoadUI(GameConfigManager.ConfigFriendExploreQuest.GetConfigById(1)!);
        Settle();

        picker.OnQuickAssignClicked();
        Settle();

        // The dispatch still goes out, with an empty group for quest 1, so having no free friend
        // does not stop a quest that needs no power.
        var sent = Assert.Single(Api.Received.OfType<FriendExploreDispatchRequest>());
        Assert.Equal(new Dictionary<int, List<string>> { [1] = [] }, Groups(sent));
    }
}
