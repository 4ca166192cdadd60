using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// One line of the group stage: a match of two contestants, with the result marks once it has been played and its
/// battles behind a button, or a standings line of one contestant with wins, losses and points.
/// </summary>
public sealed partial class UIGrandTournamentMatchComp : View
{
    public int region;
    public int phase;
    public PFGrandTournamentPlayerMatchmake? matchInfo;
    public PFGrandTournamentTopPlayerInfo? p1Info;
    public PFGrandTournamentTopPlayerInfo? p2Info;

    public void LoadUI(
        int region,
        int phase,
        PFGrandTournamentPlayerMatchmake match,
        PFGrandTournamentTopPlayerInfo p1Info,
        PFGrandTournamentTopPlayerInfo? p2Info
    )
    {
        (this.region, this.phase, matchInfo, this.p1Info, this.p2Info) = (region, phase, match, p1Info, p2Info);
        UseAsMatch(true);
        p1.LoadUI(p1Info);
        p1.ShowResult(match.result);
        // Without a second player the card keeps its look and forgets whom it showed.
        p2.LoadUI(p2Info);
        p2.ShowResult(Mirrored(match.result));
        vsGO.SetActive(match.result == BattleResult.NONE);
        logGO.SetActive(match.result != BattleResult.NONE);
    }

    public void LoadPlayerResult(PFGrandTournamentTopPlayerInfo info, int wins, int losses)
    {
        p1Info = info;
        UseAsMatch(false);
        p1.LoadUI(info);
        txtCountWin.Value = wins.ToString(CultureInfo.InvariantCulture);
        txtCountLose.Value = losses.ToString(CultureInfo.InvariantCulture);
        txtPoint.Value = string.Format(CultureInfo.InvariantCulture, "{0}: {1}", Localization.Get("UI_POINT"), wins);
    }

    /// <summary>What a standings line's button does; its view sets it.</summary>
    public Action? onMatchs;

    public void OnClickedMatchs() => onMatchs?.Invoke();

    public static BattleResult Mirrored(BattleResult result) =>
        result switch
        {
            BattleResult.WIN => BattleResult.LOSE,
            BattleResult.LOSE => BattleResult.WIN,
            _ => BattleResult.NONE,
        };

    /// <summary>Fetches the match's battles from the server's cache and opens them.</summary>
    public void OnClickedBattleLog()
    {
        if (matchInfo is not { } match)
            return;
        var key = string.Format(
            CultureInfo.InvariantCulture,
            "GRAND_TOURNAMENT_BATTLE_LOG_{0}_{1}_{2}",
            region,
            phase,
            match.match
        );
        var (first, second) = (p1Info, p2Info);
        ServerAPINetwork.SendRequest(
            new GetCacheRequest(key),
            (response, _) =>
            {
                if (string.IsNullOrEmpty(response.data))
                    return;
                if (GrandTournamentData.Parse<List<PFBattleLogInfo>>(response.data) is not { } logs)
                {
                    Log.Error("The battles of a grand tournament match could not be read.");
                    return;
                }
                UIManager.ShowDialog(
                    UIDialogName.PopupGTBattleLog,
                    new PopupGTBattleLog.Param
                    {
                        matchInfo = match,
                        p1Info = first,
                        p2Info = second,
                        logs = logs,
                    }
                );
            }
        );
    }

    void UseAsMatch(bool match)
    {
        p2.SceneObject.SetActive(match);
        vsGO.SetActive(match);
        logGO.SetActive(match);
        standing.SetActive(!match);
        p1.SetActiveInfo(true);
        p1.SetActiveBattleLog(false);
        p2.SetActiveBattleLog(false);
    }
}
