namespace Ombrelis.Features.PvP;

/// <summary>One side of an arena result: the player, the new points and the change.</summary>
public partial class UIArenaPlayerComp : View
{
    [Unbuilt]
    public void LoadUI_Result(PopupArena.ArenaPlayerData player, int newPoint, int pointChanged) { }
}

/// <summary>The record of a battle fought team by team.</summary>
public partial class UITournamentBattleRecord : View
{
    [Unbuilt]
    public void LoadData(List<PFBattleLogInfo> logs, PointResult? points, bool isPopupResult) { }
}
