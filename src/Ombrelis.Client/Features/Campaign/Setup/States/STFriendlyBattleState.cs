namespace Ombrelis.Features.Campaign;

/// <summary>A friendly battle against a friend's or a clan member's recorded team.</summary>
public sealed class STFriendlyBattleState : STArenaState
{
    protected override GameMode Mode => param.gameMode;

    public override void EnterState(PopupSetupTeam popup)
    {
        Units?.DestroyUnitsByGameTag(EnemyTag);
        if (Battle is { } battle)
            battle.opponentName = popup.Parameter is PopupSetupTeamParam { opponentName: { } name } ? name : "";
        base.EnterState(popup);
    }
}
