namespace Ombrelis.Features.Campaign;

/// <summary>Where the screen waits while a battle starts or the screen closes: a second press changes nothing.</summary>
public class STClosingState : STBaseState
{
    public override void OnClickedBattle() { }

    public override void OnCloseDialog() { }
}
