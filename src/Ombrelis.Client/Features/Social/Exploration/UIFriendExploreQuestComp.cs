/*
 * Turns a quest record and its config into the state of one row, and sends the player's taps on.
 * LoadUI tells locked, open and dispatched quests apart and works out the times of a dispatched
 * one. From then on UITabFriendExplore lowers TimeRemainToClaim every second and calls
 * SetTimeCooldown to redraw. Assigning opens the picker that the tab put in UIFriendSelect;
 * collecting sends a claim request and shows the reward popup.
 */
using Share.APIServer.Request.FriendExplore;

namespace Ombrelis.Features.Social;

/// <summary>One quest of the day: locked, open to send friends on, under way, or done and waiting to be collected.</summary>
public sealed partial class UIFriendExploreQuestComp : View
{
    public UIFriendExploreSelect? UIFriendSelect;
    /// <summary>
    /// Whole seconds until the claim; the tab's tick lowers it while it is at least 1, then leaves
    /// the row alone.
    /// </summary>
    public int TimeRemainToClaim;

    ConfigFriendExploreQuestRecord? _conf;
    int _totalExistingTime;
    DateTime _startTick;
    DateTime _endTick;
    bool _lockRequest;

    public void LoadUI(FriendExploreQuest quest)
    {
        // An id without a config leaves _conf null, which makes SetTimeCooldown and both click
        // handlers return at once.
        _conf = GameConfigManager.ConfigFriendExploreQuest.GetConfigById(quest.questId);
        if (_conf is null)
            return;
        Text_Name.Value = Localization.Get(_conf.questName);
        Text_Name.Color = GameColorUtils.GetItemColorByRarity((ItemRarity)quest.rarity);
        // Without a player the stage counts as 0, so a quest that requires a stage above 0 shows
        // as locked.
        var stage = GameManager.PlayerMe?.Statistic.Stage ?? 0;
        var locked = stage < _conf.stageRequired;
        Text_Stage_Required.SceneObject.SetActive(locked);
        progress.SceneObject.SetActive(quest.dispatched == 1 && !locked);
        foreach (var button in (SceneObject[])[btnAssign, btnProgress, btnCollect])
            button.SetActive(false);
        Text_TimeInfo.SceneObject.SetActive(!locked);
        if (locked)
            Text_Stage_Required.Value = Localization.Format(
                "UI_UNLOCK_AT_STAGE",
                GameUtils.GetStageName(_conf.stageRequired)
            );
        else if (quest.dispatched == 0)
        {
            Text_TimeInfo.Value = Localization.Format("UI_DURATION", _conf.duration);
            btnAssign.SetActive(true);
        }
        else
        {
            (_startTick, _endTick) = (quest.claimAt.AddHours(-_conf.duration), quest.claimAt);
            // The duration is in hours: with 4 hours and a claim at 12:00, the start is 08:00 and
            // the total 14400 seconds, so at 09:00 the bar stands at 3600 / 14400 = 0.25.
            _totalExistingTime = (int)(quest.claimAt - _startTick).TotalSeconds;
            TimeRemainToClaim = (int)Math.Max(0, (quest.claimAt - UtcTime.Now).TotalSeconds);
            // Needs the start, the total and the seconds left set above, and has to run before the
            // button lines below, because it can switch the same buttons.
            SetTimeCooldown();
            var due = UtcTime.Now >= _endTick;
            btnProgress.SetActive(!due);
            btnCollect.SetActive(due);
        }
        RenderRewards(_conf);
    }

    /// <summary>
    /// The time text and bar from the seconds left; once none are left, the collect button alone. A load sets the
    /// buttons by the clock after this.
    /// </summary>
    public void SetTimeCooldown()
    {
        if (_conf is null)
            return;
        if (TimeRemainToClaim < 1)
        {
            Text_TimeInfo.Value = Localization.Get("UI_COMPLETED");
            progress.Value = 1f;
            btnProgress.SetActive(false);
            btnCollect.SetActive(true);
        }
        else
        {
            Text_TimeInfo.Value = GameUtils.GetStringTimeByTotalSeconds(TimeRemainToClaim);
            // A quest of no length is always full, never a division by zero.
            progress.Value =
                _totalExistingTime <= 0 ? 1f : (float)(int)(UtcTime.Now - _startTick).TotalSeconds / _totalExistingTime;
        }
    }

    void RenderRewards(ConfigFriendExploreQuestRecord conf)
    {
        GiftPack pack = new();
        pack.AddCurrencyOrItem(conf.DefaultItemReward, conf.Quantity);
        rewards.giftPack = pack;
        chest.LoadUI(conf.chestId);
    }

    public void OnClickedAssign()
    {
        if (_conf is null || UIFriendSelect is null)
            return;
        // Loaded before it is shown, so that the panel opens with this quest's title and friends.
        UIFriendSelect.LoadUI(_conf);
        UIFriendSelect.SceneObject.SetActive(true);
    }

    public void OnClickedCollect()
    {
        if (_lockRequest || _conf is null)
            return;
        // Set before sending and cleared on success, failure and timeout; a path that left it set
        // would make later taps on collect do nothing.
        _lockRequest = true;
        // False with an id claims this quest alone; the tab's collect-all sends true with 0.
        ServerAPINetwork.SendRequest(
            new FriendExploreClaimRewardRequest(false, _conf.id),
            (response, player) =>
            {
                // Released on success too, so that the row works again if the list keeps it.
                _lockRequest = false;
                PopupReward.Param shown = new() { rewards = response.reward };
                if (response.isActiveBoss)
                {
                    shown.type = PopupReward.Type.FriendExplore;
                    shown.bossInfo = player.Data.KeyFriend.friendExplore.bossChallengeInfo.Find(boss =>
                        boss.playerId == player.PlayerId
                    );
                }
                UIManager.ShowDialog(UIDialogName.PopupReward, shown);
            },
            (_, _) => _lockRequest = false,
            onTimeOut: () => _lockRequest = false
        );
    }
}
