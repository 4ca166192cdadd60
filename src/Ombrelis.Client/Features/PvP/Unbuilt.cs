namespace Ombrelis.Features.PvP;

/// <summary>The record of a battle fought team by team.</summary>
public partial class UITournamentBattleRecord : View
{
    [Unbuilt]
    public void LoadData(List<PFBattleLogInfo> logs, PointResult? points, bool isPopupResult) { }
}
