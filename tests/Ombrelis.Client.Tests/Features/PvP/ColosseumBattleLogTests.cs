/*
 * Builds the colosseum battle log view on a bare canvas and checks its rows, its empty note and
 * the record a row opens. The battles must be in the player's data before the view is built, since
 * the view reads them as it comes up.
 */
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class ColosseumBattleLogTests : Net.ConnectedTest
{
    public ColosseumBattleLogTests() => Connect();

    static PFBattleLogInfo Battle(string name, bool won) => new() { opponentName = name, isPlayerWin = won };

    // Each battle reads as its first team battle did; an empty one leaves no row; a diamond match's record holds
    // every team battle it was fought with, in team order.
    [Fact]
    public void TheLogShowsEachBattleAndItsRecordHoldsEveryTeam()
    {
        GameManager.PlayerMe.Data.KeyBattleLog.colosseum.teamBattleLog =
        [
            new()
            {
                // The keys are team numbers and may have gaps. Team 0 lost and teams 2 and 4 won,
                // so the row reads defeated while its record lists false, true, true.
                [0] = Battle("Rook", false),
                [2] = Battle("Rook", true),
                [4] = Battle("Rook", true),
            },
            [],
            new() { [0] = Battle("Wren", true) },
        ];
        Ui.Canvas("Screen", 0, Ui.View(out UIInfinityColosseumBattleLog log)).Build();
        Host.Step();

        // Inactive rows are left out, so only what the player would see is counted: three battles,
        // one of them empty, give two rows.
        var rows = log.content.Shown.Where(row => row.SceneObject.ActiveSelf).ToList();
        Assert.Equal(
            [("Rook", Localization.Get("UI_DEFEATED")), ("Wren", Localization.Get("UI_VICTORY"))],
            rows.Select(row => (row.info.txt_name.Value, row.info.txt_custom!.Value))
        );
        Assert.False(log.emptyGO.ActiveSelf);

        // The click is what fills the record read below.
        rows[0].OnClickedRecord();

        Assert.Equal([false, true, true], log.battleLog.logs.Select(battle => battle.isPlayerWin));
        Assert.Equal(GameMode.COLOSSEUM, log.battleLog.gameMode);
    }

    [Fact]
    public void NoBattlesShowOnlyTheEmptyNote()
    {
        GameManager.PlayerMe.Data.KeyBattleLog.colosseum.teamBattleLog = [];
        Ui.Canvas("Screen", 0, Ui.View(out UIInfinityColosseumBattleLog log)).Build();
        Host.Step();

        Assert.True(log.emptyGO.ActiveSelf);
        Assert.DoesNotContain(log.content.Shown, row => row.SceneObject.ActiveSelf);
    }
}
