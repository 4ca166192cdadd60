namespace Ombrelis.Features.Campaign;

/// <summary>The world boss: the player's own team against the boss of the event.</summary>
public sealed class STWorldBossState : STBaseState
{
    public const int BossId = 35;

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        FaceEventBoss(BossId, "UI_THE_UNBREAKABLE_CHAIN");
    }

    public override void HandleOnClickedBack()
    {
        if (!popup.btnBack.SceneObject.ActiveSelf)
            return;
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupEventWorldBossInfo);
    }
}
