/*
 * Takes the boss from the dialog's parameter, counts down to its expiry and hands the same boss on
 * to PopupFriendExploreBossInfo when the player accepts.
 */
namespace Ombrelis.Features.Social;

/// <summary>Announces the boss that the player's own exploration has just stirred up.</summary>
public sealed partial class PopupFriendExploreBossApproach : UIDialog
{
    PopupBossApproachParam _param;

    public override void Shown()
    {
        base.Shown();
        _param = Parameter is PopupBossApproachParam given ? given : default;
        // Without a boss both ends fall on the present, a span of about zero.
        Txt_Expired.Init(UtcTime.Now, _param.BossInfo?.expiredAt ?? UtcTime.Now, null, "UI_EXPIRE_IN");
    }

    public void OnClickedChallenge()
    {
        if (_param.BossInfo is { } boss)
            UIManager.ShowDialog(
                UIDialogName.PopupFriendExploreBossInfo,
                new PopupFriendExploreBossInfo.PopupFriendExploreBossInfoParam { bossInfo = boss }
            );
        CloseDialog();
    }
}
