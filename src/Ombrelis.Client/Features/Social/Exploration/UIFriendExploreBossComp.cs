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
                Txt_Host_Name.Value = Localization.Get("UI_HOST") + " " + me.Profile.DisplayName;
            else
                ShowFriendHost(boss);
            Txt_Duration.Init(now, boss.expiredAt, HideMe, "UI_EXPIRE_IN");
        }
        BtnChallenge.Grey = boss.isChallenged;
        Txt_BtnChallenge.Value = Localization.Get(
            boss.isChallenged ? "UI_ADVENTURE_BOSS_CHALLENGE_ENDED" : "UI_CHALLENGE"
        );
    }

    /// <summary>A friend's name comes from the friend list; one no longer on it is looked up by id.</summary>
    void ShowFriendHost(BossChallenge boss)
    {
        var host = Localization.Get("UI_HOST");
        if (PFFriendManager.GetDisplayName(boss.playerId) is { } name)
        {
            Txt_Host_Name.Value = host + name;
            return;
        }
        Txt_Host_Name.Value = host;
        if (boss.playerId is not { Length: > 0 } id)
            return;
        PFFriendManager.SearchFriend(
            id,
            profile =>
            {
                if (profile is not null && _bossInfo == boss && SceneObject.IsAlive())
                    Txt_Host_Name.Value = host + profile.DisplayName;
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
