namespace Ombrelis.Features.Campaign;

/// <summary>An event's boss: the player's own team against the one boss, and the way back is the event's dialog.</summary>
public abstract class STEventBossState(int bossId, string captionTerm) : STBaseState
{
    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        if (Battle is not { } battle)
            return;
        FaceBoss(
            battle,
            () =>
            {
                battle.LoadBoss(bossId);
                return captionTerm;
            }
        );
    }

    public override void HandleOnClickedBack()
    {
        if (!popup.btnBack.SceneObject.ActiveSelf)
            return;
        base.HandleOnClickedBack();
        ReturnToEvent();
    }

    protected abstract void ReturnToEvent();
}
