namespace Ombrelis.Features.Clans;

/// <summary>The clan war's leagues from the highest down, and the league the clan's points have reached.</summary>
public sealed partial class UIClanWarInfoLeague : View
{
    public void Show()
    {
        SceneObject.Parent?.SetActive(true);
        var leagues = ConfigClanWar.ClanWarLeagueConfig;
        contentLeague.Show(
            Enumerable.Range(0, leagues.Count).Select(i => leagues[^(i + 1)]),
            (row, league) => row.LoadUI(league.leagueId, league.conquestPoint, league.rewardRatio)
        );
        var points = ClientClanManager.myClan?.clanWar.totalConquestPoint ?? 0;
        myClanLeague.SetActive(leagues.Count > 0);
        if (leagues.Count == 0)
            return;
        var mine = ConfigClanWar.GetLeagueByConquestPoint(points);
        // The clan's own row shows its points, not the league's threshold.
        myClanLeague.LoadUI(mine.leagueId, points, mine.rewardRatio);
    }

    public void Hide() => SceneObject.Parent?.SetActive(false);
}
