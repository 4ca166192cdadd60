using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>A logged match of the tournament or the colosseum reads as won when more than half its team battles were.</summary>
public sealed class MatchLogRowTests : WidgetTest
{
    readonly UITournamentPlayerComp row;

    public MatchLogRowTests() => Show(Ui.View(out row));

    [Theory]
    [InlineData("UI_VICTORY", true)]
    [InlineData("UI_DEFEAT", false)]
    [InlineData("UI_VICTORY", true, false, true)]
    [InlineData("UI_DEFEAT", true, false, false)]
    [InlineData("UI_VICTORY", false, true, true, false, true)]
    [InlineData("UI_DEFEAT", true, true, false, false, false)]
    public void TheMatchIsWonByMoreThanHalfItsTeams(string shown, params bool[] wins)
    {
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
