namespace Ombrelis.Features.Social;

/// <summary>One boss on the list: who found it, the time it stays, and the challenge.</summary>
public sealed partial class UIFriendExploreBossComp : View
{
    BossChallenge? _bossInfo;

    public void LoadUI(BossChallenge boss)
    {
        var now = UtcTime.Now;
        _bossInfo = boss;
        var row = GameConfigManager.configBoss.GetConfigRecordById(boss.bossId);
        if (!string.IsNullOrEmpty(row?.catalogId))
        {
            BossAvatar.Sprite = SpriteResource.Instance.OrNull()?.GetHeroSprite(row);
            if (GameManager.PlayerMe is { } me && boss.playerId == me.PlayerId)
            {
                Txt_Host_Name.Value = Localization.Get("UI_HOST") + " " + me.Profile.DisplayName;
                Txt_Duration.Init(now, boss.expiredAt, HideMe, "UI_EXPIRE_IN");
            }
            else
                ShowFriendHost(boss, now);
        }
        BtnChallenge.Grey = boss.isChallenged;
        Txt_BtnChallenge.Value = Localization.Get(
            boss.isChallenged ? "UI_ADVENTURE_BOSS_CHALLENGE_ENDED" : "UI_CHALLENGE"
        );
    }

    /// <summary>
    /// A friend's name comes from the host's profile, looked up by id; the countdown starts with the answer. A lookup
    /// that finds nobody leaves the bare label and still counts down.
    /// </summary>
    void ShowFriendHost(BossChallenge boss, DateTime now)
    {
        var host = Localization.Get("UI_HOST");
        Txt_Host_Name.Value = host;
        PFFriendManager.SearchFriend(
            boss.playerId ?? "",
            profile =>
            {
                if (_bossInfo != boss || !SceneObject.IsAlive())
                    return;
                if (profile is not null)
                    Txt_Host_Name.Value = host + profile.DisplayName;
                Txt_Duration.Init(now, boss.expiredAt, HideMe, "UI_EXPIRE_IN");
            }
        );
    }

    public void HideMe() => SceneObject.SetActive(false);

    public void OnBtnChallengeClicked()
    {
        if (_bossInfo is not { } boss)
            return;
        if (boss.isChallenged)
            UIManager.Instance.AddFloatingText("UI_ALREADY_CHALLENGED");
        else if (GameManager.PlayerMe?.Data.KeyFriend.friendExplore.dailyChallengeChances > 0)
            UIManager.ShowDialog(
                UIDialogName.PopupFriendExploreBossInfo,
                new PopupFriendExploreBossInfo.PopupFriendExploreBossInfoParam { bossInfo = boss }
            );
        else
            UIManager.Instance.AddFloatingText("UI_CHALLENGE_LIMIT_REACHED");
    }
}
