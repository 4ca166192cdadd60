namespace Ombrelis.Features.Campaign;

/// <summary>Editing a spare team outside any battle, and the screen of every mode that has no state of its own.</summary>
[Unbuilt]
public sealed class STSubFormationState : STBaseState
{
    /// <summary>The team being edited stands on the board, as the list beneath shows it chosen.</summary>
    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        Battle?.LoadPlayerHeroes(true);
    }
}
