/*
 * Runs the shared setup before bringing in the event boss, and on leaving reopens the events
 * dialog and then the lunar boss dialog.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>The lunar boss: the player's own team against the dark knight.</summary>
public sealed class STLunarBossState : STBaseState
{
    public const int BossId = 18;

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        FaceEventBoss(BossId, "UI_DARK_KNIGHT");
    }

    public override void HandleOnClickedBack()
    {
        // While the back button is hidden, a back request does nothing.
        if (!popup.btnBack.SceneObject.ActiveSelf)
            return;
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupEvents);
        UIManager.ShowDialog(UIDialogName.PopupEventLunarBoss);
    }
}
