/*
 * Shows a past wager and opens the battles of its match. LoadUI keeps the wager, the match and the
 * logs, which OnClickedBattleLog later passes to the dialog, so a tap before loading does nothing.
 */
namespace Ombrelis.Features.PvP;

/// <summary>A past wager: the two players, the side backed, the round and the stake, and the match's battles.</summary>
public sealed partial class UIGrandTournamentRecordComp : View
{
    public GrandTournamentBetInfo? wagerInfo;
    public PFGrandTournamentPlayerMatchmake? matchInfo;
    public List<PFBattleLogInfo>? logs;

    public void LoadUI(
        GrandTournamentBetInfo wager,
        PFGrandTournamentPlayerMatchmake match,
        List<PFBattleLogInfo>? logs
    )
    {
        (wagerInfo, matchInfo, this.logs) = (wager, match, logs);
        player1.LoadUI(wager.p1);
        player2.LoadUI(wager.p2);
        // Keeps the result marks off the cards, also where a null player made the card's LoadUI
        // return before hiding its mark.
        player1.ShowResult(BattleResult.NONE);
        player2.ShowResult(BattleResult.NONE);
        txtResult.Value = Localization.Get("UI_WAGER");
        txtResult.Color = Color.White;
        txtGoldReward.Value = GameUtils.MinimizeValue(wager.costWager, false);
        txtGoldReward.Color = Color.White;
        txtRound.Value = GrandTournamentData.RoundName(wager.phase);
        pnlVs.SetActive(true);
        pnlLog.SetActive(false);
        // The wager's idx names the side backed: 0 lights the first card's thumb, 1 the second's,
        // any other value neither.
        likeP1.SetActive(wager.idx == 0);
        likeP2.SetActive(wager.idx == 1);
    }

    public void OnClickedBattleLog()
    {
        // An unplayed match comes with null logs, so its row ignores the tap.
        if (logs is not { Count: > 0 } || wagerInfo is null || matchInfo is null)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupGTBattleLog,
            new PopupGTBattleLog.Param
            {
                matchInfo = matchInfo,
                p1Info = wagerInfo.p1,
                p2Info = wagerInfo.p2,
                logs = logs,
            }
        );
    }
}
