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
            Txt_Host_Name.Value =
                GameManager.PlayerMe is { } me && boss.playerId == me.PlayerId
                    ? Localization.Get("UI_HOST") + " " + me.Profile.DisplayName
                    : Localization.Get("UI_HOST") + (PFFriendManager.GetDisplayName(boss.playerId) ?? "");
            Txt_Duration.Init(now, boss.expiredAt, HideMe, "UI_EXPIRE_IN");
        }
        BtnChallenge.Grey = boss.isChallenged;
        Txt_BtnChallenge.Value = Localization.Get(
            boss.isChallenged ? "UI_ADVENTURE_BOSS_CHALLENGE_ENDED" : "UI_CHALLENGE"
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
