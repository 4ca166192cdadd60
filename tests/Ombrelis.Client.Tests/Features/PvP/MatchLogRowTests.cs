/*
 * Loads a match log row with a set of won and lost battles and compares its result text with the
 * localized victory or defeat.
 */
using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>A logged tournament match reads as won when two of its battles were.</summary>
public sealed class MatchLogRowTests : WidgetTest
{
    readonly UITournamentPlayerComp row;

    public MatchLogRowTests() => Show(Ui.View(out row));

    /// <summary>
    /// The count of wins decides, not a majority: two wins and two losses are still a victory, and
    /// a single win is a defeat even when no battle was lost.
    /// </summary>
    [Theory]
    [InlineData("UI_VICTORY", true, false, true)]
    [InlineData("UI_VICTORY", true, true, true)]
    [InlineData("UI_DEFEAT", true, false, false)]
    [InlineData("UI_DEFEAT", false, false, false)]
    [InlineData("UI_DEFEAT", true)]
    [InlineData("UI_VICTORY", true, true)]
    [InlineData("UI_VICTORY", true, true, false, false)]
    public void TheMatchIsWonByTwoBattles(string shown, params bool[] wins)
    {
        // Battles are keyed by position from 0, so true, false, true becomes keys 0, 1 and 2 with
        // two wins.
        row.LoadBattleLog(
            wins.Index()
                .ToDictionary(
                    team => team.Index,
                    team => new PFBattleLogInfo { opponentName = "Bramble", isPlayerWin = team.Item }
                )
        );

        Assert.Equal(Localization.Get(shown), row.txtResult.Value);
    }
}
