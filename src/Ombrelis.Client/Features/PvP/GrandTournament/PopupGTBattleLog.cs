/*
 * Fills the popup from its Param each time it is shown, loading both contestant cards and then the
 * battle rows, and counting wins and losses as the rows are filled. Without logs it reports an
 * error and stops after the cards.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>A grand-tournament match: both contestants, the score, and a row for each battle with both teams.</summary>
public sealed partial class PopupGTBattleLog : UIDialog
{
    public sealed class Param
    {
        public PFGrandTournamentTopPlayerInfo? p1Info;
        public PFGrandTournamentTopPlayerInfo? p2Info;
        public PFGrandTournamentPlayerMatchmake? matchInfo;

        /// <summary>In round order, as player 1 saw them.</summary>
        public List<PFBattleLogInfo>? logs;
    }

    Param? param;

    public override void Shown()
    {
        base.Shown();
        param = Parameter as Param;
        Setup();
    }

    void Setup()
    {
        p1.LoadUI(param?.p1Info);
        p2.LoadUI(param?.p2Info);
        p1.SetActiveBattleLog(false);
        p2.SetActiveBattleLog(false);
        if (param?.logs is not { } logs)
        {
            Log.Error("Log Empty");
            return;
        }
        var (wins, losses) = (0, 0);
        logContent.Show(
            logs,
            (row, log, round) =>
            {
                row.LoadData(round, log);
                // Counted after LoadData, which rewrites isPlayerWin when just one side has
                // recorded heroes. Counting first could make the score disagree with the rows.
                if (log.isPlayerWin)
                    wins++;
                else
                    losses++;
            }
        );
        // Relies on Show having filled the rows before it returns. Won, lost, won gives 2:1.
        txtFinalScore.Value = string.Format(CultureInfo.InvariantCulture, "{0}:{1}", wins, losses);
    }
}
