/*
 * Fills the tournament bracket from the season's data, resolving player ids through the top player
 * list. LoadUI works from the champion down to the quarter-finals, and Round both fills its own
 * cards and puts each decided winner on a card of the next round. That order matters: a later call
 * overwrites a card the earlier one filled, this time with its battle log button. The buttons lead
 * through OpenLogs to the battle log dialog.
 */
namespace Ombrelis.Features.PvP;

/// <summary>
/// The bracket of the final rounds: four quarter-finals, two semi-finals, the final and the champion. A decided match's
/// winner moves on with a button to the match's battles, once its round is past.
/// </summary>
public sealed partial class UIGrandTournamentFinalRound : View
{
    public List<PFGrandTournamentTopPlayerInfo>? topPlayersInfo;

    public void LoadUI(TitleGrandTournament? info, List<PFGrandTournamentTopPlayerInfo>? topPlayers)
    {
        topPlayersInfo = topPlayers;
        // Without tournament data the cards stay as they were; only the player list has been
        // replaced.
        if (info is null)
            return;
        LoadTopPlayerComp(champion, info.IsEndSeason ? info.champion : "", false);
        // The pattern fails on a null or empty list alike, and both empty the final's cards.
        if (info.matchFinalRound is [var final, ..])
        {
            LoadTopPlayerComp(listPlayerFinalRound[0], final.player1, false);
            LoadTopPlayerComp(listPlayerFinalRound[1], final.player2, false);
            // The final waits for the end of the season, where Round compares phases instead.
            if (final.result != BattleResult.NONE && info.IsEndSeason)
            {
                finalRoundHighlight[0].SetActive(final.result == BattleResult.WIN);
                finalRoundHighlight[1].SetActive(final.result == BattleResult.LOSE);
                champion.SetActiveBattleLog(true);
                champion.onBattleLog = () => OpenLogs(info.listBattleLogsFinalRound, 0, final);
            }
        }
        else
            Empty(listPlayerFinalRound, finalRoundHighlight);
        // Must follow the loading of the final's cards, which switches their log buttons off; this
        // call switches them on for the semi-final winners. The quarter-finals come after the
        // semi-finals for the same reason.
        Round(
            info,
            info.matchSemiFinalRound,
            listPlayerSemiRound,
            semiRoundHighlight,
            listPlayerFinalRound,
            2,
            info.listBattleLogsSemiFinalRound
        );
        Round(
            info,
            info.matchQuarterFinals,
            listPlayerQuarterRound,
            quarterRoundHighlight,
            listPlayerSemiRound,
            1,
            info.listBattleLogsQuarterFinals
        );
    }

    void Round(
        TitleGrandTournament info,
        List<PFGrandTournamentPlayerMatchmake>? matches,
        UIGrandTournamentPlayerComp[] cards,
        SceneObject[] highlights,
        UIGrandTournamentPlayerComp[] next,
        int phase,
        Dictionary<int, List<PFBattleLogInfo>>? logs
    )
    {
        if (matches is not { Count: > 0 })
        {
            Empty(cards, highlights);
            return;
        }
        foreach (var (i, match) in matches.Index())
        {
            // Match 1 uses cards 2 and 3. Matches beyond the last full pair of cards are ignored.
            if (2 * i + 1 >= cards.Length)
                break;
            LoadTopPlayerComp(cards[2 * i], match.player1, false);
            LoadTopPlayerComp(cards[2 * i + 1], match.player2, false);
            // A result shows only once the tournament has passed the round: at info.phase 2 the
            // quarter-finals (1) show winners, while the semi-finals (2) do not yet.
            if (match.result == BattleResult.NONE || info.phase <= phase)
                continue;
            highlights[2 * i].SetActive(match.result == BattleResult.WIN);
            highlights[2 * i + 1].SetActive(match.result == BattleResult.LOSE);
            // With 8, 4 and 2 cards, each pair has one card in the next round, so this guards only
            // against other array sizes.
            if (i >= next.Length)
                continue;
            var winner = match.result == BattleResult.WIN ? match.player1 : match.player2;
            LoadTopPlayerComp(next[i], winner, true);
            var position = i;
            next[i].onBattleLog = () => OpenLogs(logs, position, match);
        }
    }

    public void LoadTopPlayerComp(UIGrandTournamentPlayerComp card, string? playerId, bool showLog)
    {
        if (GrandTournamentData.Find(topPlayersInfo, playerId) is { } player)
        {
            card.LoadUI(player);
            card.SetActiveInfo(true);
            card.SetActiveBattleLog(showLog);
            return;
        }
        // When the lookup finds nobody, the card drops its player and hides both info and log
        // button, so nothing of an earlier player remains.
        card.playerInfo = null;
        card.SetActiveInfo(false);
        card.SetActiveBattleLog(false);
    }

    void Empty(UIGrandTournamentPlayerComp[] cards, SceneObject[] highlights)
    {
        foreach (var card in cards)
            LoadTopPlayerComp(card, "", false);
        foreach (var highlight in highlights)
            highlight.SetActive(false);
    }

    /// <summary>
    /// Logs are keyed by the match's position in its round, 0 for the final. They are looked up on
    /// the press, and a match without an entry opens nothing.
    /// </summary>
    void OpenLogs(Dictionary<int, List<PFBattleLogInfo>>? logs, int position, PFGrandTournamentPlayerMatchmake match)
    {
        if (logs is not { Count: > 0 } || !logs.TryGetValue(position, out var battles))
            return;
        OnClickedBattleLog(battles, match);
    }

    public void OnClickedBattleLog(List<PFBattleLogInfo> logs, PFGrandTournamentPlayerMatchmake match) =>
        UIManager.ShowDialog(
            UIDialogName.PopupGTBattleLog,
            new PopupGTBattleLog.Param
            {
                matchInfo = match,
                p1Info = GrandTournamentData.Find(topPlayersInfo, match.player1),
                p2Info = GrandTournamentData.Find(topPlayersInfo, match.player2),
                logs = logs,
            }
        );
}
