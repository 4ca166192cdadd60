/*
 * Switches the wager panel between the open bet, the record of past wagers and the empty notice.
 * ShowBattleWagerUI stores its arguments, so OnChangeToggle can show the same bet again when the
 * player comes back from the record tab. Every path ends in Only, which keeps a single layer
 * visible.
 */
namespace Ombrelis.Features.PvP;

/// <summary>The wager panel: the match open to a bet, the record of past wagers, or nothing to bet on.</summary>
public sealed partial class UIGrandTournamentWagerRecord : View
{
    public int match;
    public int phase;
    public DateTime dtStartNextRound;
    public PFGrandTournamentTopPlayerInfo? player1;
    public PFGrandTournamentTopPlayerInfo? player2;

    public void ShowBattleWagerUI(
        int match,
        int phase,
        DateTime dtStartNextRound,
        PFGrandTournamentTopPlayerInfo? p1,
        PFGrandTournamentTopPlayerInfo? p2
    )
    {
        (this.match, this.phase, this.dtStartNextRound, player1, player2) = (match, phase, dtStartNextRound, p1, p2);
        uiBattleWager.LoadUI(match, phase, dtStartNextRound, p1, p2);
        txtTitlePanel.Value = Localization.Get("UI_BATTLE_WAGER");
        Only(uiBattleWager.SceneObject);
    }

    public void ShowEmpty() => Only(uiEmpty);

    /// <summary>Turns the panel back to its first tab, the wager.</summary>
    public void SwitchFirstTab() => wagerTab.IsOn = true;

    public void ShowLoadRecordUI()
    {
        txtTitlePanel.Value = Localization.Get("UI_RECORD");
        var tournament = GrandTournamentData.PlayerTournament;
        List<(GrandTournamentBetInfo Wager, PFGrandTournamentPlayerMatchmake Match)> shown = [];
        foreach (var wager in GrandTournamentData.Wagers ?? [])
        {
            // A wager whose match is not found in the tournament is left out of the record;
            // without a tournament the list stays empty.
            if (tournament?.GetMatchInfoByPhaseMatch(wager.phase, wager.match) is { } found)
                shown.Add((wager, found));
        }
        // Battle logs are looked up only for matches with a result; the others pass null, which
        // makes their row ignore taps. The lookup can count on tournament being set, because a
        // null tournament leaves no entry in shown.
        recordContent.Show(
            shown,
            (row, entry) =>
                row.LoadUI(
                    entry.Wager,
                    entry.Match,
                    entry.Match.result == BattleResult.NONE
                        ? null
                        : tournament!.GetBattleLogByPhaseMatch(entry.Wager.phase, entry.Wager.match)
                )
        );
        Only(uiBattleRecord);
    }

    public void OnChangeToggle(int tab)
    {
        if (tab == 1)
        {
            ShowLoadRecordUI();
            return;
        }
        // Both contestants must be known for a bet; with either one null the empty notice is
        // shown.
        if (player1 is not null && player2 is not null)
            ShowBattleWagerUI(match, phase, dtStartNextRound, player1, player2);
        else
            ShowEmpty();
    }

    public void SelectWagerTab() => wagerTab.IsOn = true;

    /// <summary>
    /// Turns off the parent if there is one, so that whatever encloses the panel closes with it.
    /// </summary>
    public void OnClickedClose() => (SceneObject.Parent ?? SceneObject).SetActive(false);

    /// <summary>
    /// Expects one of the three layers and compares by object, so showing one hides the other two
    /// in the same call.
    /// </summary>
    void Only(SceneObject shown)
    {
        uiBattleWager.SetActive(shown == uiBattleWager.SceneObject);
        uiBattleRecord.SetActive(shown == uiBattleRecord);
        uiEmpty.SetActive(shown == uiEmpty);
    }
}
