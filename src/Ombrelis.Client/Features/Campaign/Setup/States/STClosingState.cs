namespace Ombrelis.Features.Campaign;

/// <summary>Where the screen waits while a battle starts or the screen closes: a second press changes nothing.</summary>
public class STClosingState : STBaseState
{
    public override void OnClickedBattle() { }

    public override void OnCloseDialog() { }

    public override void HandleOnClickedBack()
    {
        // Left here by a battle that failed to start, Back closes as the mode does, which gives the menu back whole.
        if (
            popup.flagStartBattle
            && Battle is { gamePhase: GamePhase.NONE }
            && popup.lastState is { } mode and not STClosingState
        )
        {
            popup.MoveToState(mode);
            mode.HandleOnClickedBack();
            return;
        }
        base.HandleOnClickedBack();
    }
}
