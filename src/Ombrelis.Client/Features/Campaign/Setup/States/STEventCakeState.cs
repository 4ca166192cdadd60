namespace Ombrelis.Features.Campaign;

/// <summary>The cake challenge: a recorded opponent, and back to the cake event.</summary>
public sealed class STEventCakeState : STArenaState
{
    protected override GameMode Mode => GameMode.EVENT_CAKE;

    public override void EnterState(PopupSetupTeam popup)
    {
        Units?.DestroyUnitsByGameTag(EnemyTag);
        base.EnterState(popup);
    }

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupEvents);
        UIManager.ShowDialog(UIDialogName.PopupEventCake);
    }
}
