/*
 * Fills the wager report from the bet, its outcome and the winner, and closes it.
 */
namespace Ombrelis.Features.PvP;

/// <summary>How a settled wager went: the round, won or lost, the gems paid by mail or lost, and the winner.</summary>
public sealed partial class UIGrandTournamentWagerReport : View
{
    public void LoadUI(GrandTournamentBetInfo report, BattleResult outcome, PFGrandTournamentTopPlayerInfo? winner)
    {
        // Only WIN counts as won; any other outcome gets the losing texts and colour.
        var won = outcome == BattleResult.WIN;
        txtTitleStatus.Value = Localization.Get(won ? "UI_WAGER_WIN" : "UI_WAGER_LOSE");
        var round = GrandTournamentData.RoundName(report.phase);
        txtTitleRound.Value = Localization.Get("UI_PREVIOUS_ROUND") + ": " + round;
        // A win shows twice the stake and a loss the stake itself: for a wager of 500 that is 1000
        // with a plus or 500 with a minus, before MinimizeValue shortens the number.
        txtCoinReward.Value = won
            ? "+" + GameUtils.MinimizeValue(2 * report.costWager, false)
            : "-" + GameUtils.MinimizeValue(report.costWager, false);
        txtCoinReward.Color = won ? colorWin : colorLose;
        txtBetStatus.Value = Localization.Get(won ? "UI_YOU_RECIEVED" : "UI_YOU_LOSE");
        txtMail.SetActive(won);
        playerComp.LoadUI(winner);
    }

    public void OnClickedClose() => (SceneObject.Parent ?? SceneObject).SetActive(false);
}
