using Share.APIServer.Request.FriendExplore;

namespace Ombrelis.Features.Social;

/// <summary>
/// The exploration tab: today's quests, each sent off with friends and collected when it is done, the refresh
/// countdown, collect-all and the bosses that explorations turned up.
/// </summary>
public sealed partial class UITabFriendExplore : View
{
    public const int MAX_SELECTED = ConfigFriendExploreQuestRecord.AnyQuestMostFriends;

    bool lockRequest;
    List<FriendInfo> _listFriendInfo = [];
    Delay? ticking;

    static ClientDataPlayer? Me => GameManager.PlayerMe;

    /// <summary>The dot on the hall's exploration tab, which the hall hands over.</summary>
    public SceneObject? NoticeTab;

    /// <summary>A quest is back to be collected, or an exploration turned up a boss.</summary>
    public static bool HasNotice() =>
        Me?.Data is { } data && (data.CanClaimAnyFriendQuest() || data.HasNewBossFriendExplore());

    /// <summary>Quick assignment and collect-all come with the VIP level that the feature's row asks.</summary>
    public static bool CanQuickAssign(ClientDataPlayer me) =>
        me.Statistic.VipLevel
        >= (
            GameConfigManager.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.QuickAssignFriendExplore))?.vip
            ?? 0
        );

    public void Shown()
    {
        MessageBus.Subscribe(MessageType.OnUpdateFriendExploreQuest, Setup, immediate: true);
        Setup();
    }

    public void Hidden()
    {
        UIFriendSelect.Hide();
        AreaView.Hide();
        ticking?.Cancel();
        ticking = null;
        MessageBus.Unsubscribe(MessageType.OnUpdateFriendExploreQuest, Setup);
    }

    public void Setup()
    {
        if (Me is not { } me)
            return;
        var explore = me.Data.KeyFriend.friendExplore;
        // Rows past the list are hidden too, so that a shorter list leaves nothing stale behind.
        QuestComp.Show(
            [.. (explore.friendExploreQuest ?? []).Where(quest => !quest.isClaimedReward)],
            (row, quest) =>
            {
                row.UIFriendSelect = UIFriendSelect;
                row.LoadUI(quest);
            }
        );
        btnCollectAll.SetActive(CanQuickAssign(me));
        btnQuickAssign.SetActive(CanQuickAssign(me));
        Txt_RefreshAt.Init(UtcTime.Now, explore.refreshAt, null, "UI_REFRESH_IN");
        ticking?.Cancel();
        ticking = Delay.Repeat(1f, 1f, InvokePerSecond, this, Pace.Frame);
        NoticeBossApproach.SetActive(explore.isNewBossApproach);
        NoticeTab?.SetActive(HasNotice());
    }

    public void InvokePerSecond()
    {
        foreach (var row in QuestComp.Shown)
            if (row.SceneObject.ActiveSelf && row.TimeRemainToClaim >= 1)
            {
                row.TimeRemainToClaim--;
                row.SetTimeCooldown();
            }
    }

    public void OnBtnCollectAllClicked()
    {
        if (lockRequest || Me is not { } me)
            return;
        var now = UtcTime.Now;
        if (
            !(me.Data.KeyFriend.friendExplore.friendExploreQuest ?? []).Exists(quest =>
                quest is { dispatched: 1, isClaimedReward: false } && quest.claimAt < now
            )
        )
        {
            UIManager.Instance.AddFloatingText("UI_NOTHING_COLLECT");
            return;
        }
        lockRequest = true;
        ServerAPINetwork.SendRequest(
            new FriendExploreClaimRewardRequest(true, 0),
            (response, _) =>
            {
                lockRequest = false;
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
            },
            (_, _) => lockRequest = false,
            onTimeOut: () => lockRequest = false
        );
    }

    public void OnBtnQuickAssignClicked()
    {
        _listFriendInfo = UIFriendExploreSelect.LoadListFriend();
        RenderQuickAssignArea();
    }

    /// <summary>
    /// Staffs the quests that need the most power first, each with the strongest friends still free, up to three and
    /// no more than the quest needs; a quest that cannot be staffed gives its friends back to the next.
    /// </summary>
    void RenderQuickAssignArea()
    {
        if (Me is not { } me)
            return;
        var quests = me.Data.KeyFriend.friendExplore.friendExploreQuest ?? [];
        var table = GameConfigManager.ConfigFriendExploreQuest;
        List<FriendExploreQuest> sorted =
        [
            .. quests.OrderByDescending(quest => table.GetConfigById(quest.questId)?.powerRequired ?? 0),
        ];
        AreaView.InitListData();
        // Only the friends of a quest still out are away; one back from a collected quest may go again.
        foreach (var quest in quests.Where(quest => quest is { dispatched: 1, isClaimedReward: false }))
        foreach (var id in quest.friendsDispatched ?? [])
            if (_listFriendInfo.FindIndex(friend => friend.Profile?.PlayerId == id) is >= 0 and var at)
                _listFriendInfo.RemoveAt(at);
        List<(List<FriendInfo>, ConfigFriendExploreQuestRecord)> areas = [];
        var failures = 0;
        foreach (var quest in sorted)
        {
            if (quest.dispatched == 1 || table.GetConfigById(quest.questId) is not { } conf)
                continue;
            if (me.Statistic.Stage < conf.stageRequired)
                continue;
            var (group, power) = TakeGroup(conf.powerRequired);
            if (power < (ulong)Math.Max(conf.powerRequired, 0))
            {
                _listFriendInfo = [.. _listFriendInfo.Concat(group).OrderByDescending(UIFriendExploreSelect.PowerOf)];
                failures++;
                continue;
            }
            AreaView.SetupListDepart(quest.questId, group);
            areas.Add((group, conf));
        }
        if (areas.Count == 0)
        {
            UIManager.Instance.AddFloatingText(failures == 0 ? "UI_NO_QUEST_TO_DEPART" : "UI_CANNOT_ASSIGN");
            return;
        }
        AreaView.Show(areas);
    }

    (List<FriendInfo> Group, ulong Power) TakeGroup(long required)
    {
        List<FriendInfo> group = [];
        var power = 0UL;
        foreach (var friend in _listFriendInfo.ToList())
        {
            group.Add(friend);
            // A friend whose power is unknown counts as none, rather than stopping the whole assignment.
            power += (ulong)Math.Max(UIFriendExploreSelect.PowerOf(friend), 0);
            _listFriendInfo.Remove(friend);
            if (group.Count >= MAX_SELECTED || power >= (ulong)Math.Max(required, 0))
                break;
        }
        return (group, power);
    }

    public void OnBtnBossInfoClicked() => UIManager.ShowDialog(UIDialogName.PopupFriendExploreBossList);
}
