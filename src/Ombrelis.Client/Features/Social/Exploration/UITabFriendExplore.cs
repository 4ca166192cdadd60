using Share.APIServer.Request.FriendExplore;

namespace Ombrelis.Features.Social;

/// <summary>
/// The exploration tab: today's quests, each sent off with friends and collected when it is done, the refresh
/// countdown, collect-all and the bosses that explorations turned up.
/// </summary>
public sealed partial class UITabFriendExplore : View
{
    public const int MAX_SELECTED = 3;

    bool lockRequest;
    Delay? ticking;

    static ClientDataPlayer? Me => GameManager.PlayerMe;

    public void Shown()
    {
        MessageBus.Subscribe(MessageType.OnUpdateFriendExploreQuest, Setup, immediate: true);
        Setup();
    }

    public void Hidden()
    {
        UIFriendSelect.SceneObject.SetActive(false);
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
        var vip =
            GameConfigManager.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.QuickAssignFriendExplore))?.vip
            ?? 0;
        btnCollectAll.SetActive(me.Statistic.VipLevel >= vip);
        Txt_RefreshAt.Init(UtcTime.Now, explore.refreshAt, null, "UI_REFRESH_IN");
        ticking?.Cancel();
        ticking = Delay.Repeat(1f, 1f, InvokePerSecond, this, Pace.Frame);
        NoticeBossApproach.SetActive(explore.isNewBossApproach);
        Txt_No_Quest.SetActive(QuestComp.Count == 0);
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

    public void OnBtnBossInfoClicked() => UIManager.ShowDialog(UIDialogName.PopupFriendExploreBossList);
}
