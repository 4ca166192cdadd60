using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>A past wager's row and a settled wager's report.</summary>
public sealed class GrandTournamentWagerRowTests : WidgetTest
{
    readonly UIGrandTournamentRecordComp row;
    readonly UIGrandTournamentWagerReport report;

    public GrandTournamentWagerRowTests() => Show(Ui.View(out row), Ui.View(out report));

    // The row keeps its versus mark and never its log mark, fought or not; the row itself opens the battles.
    [Theory]
    [InlineData(BattleResult.NONE, 0)]
    [InlineData(BattleResult.WIN, 3)]
    public void ARecordRowShowsTheVersusMarkAlone(BattleResult result, int battles)
    {
        row.LoadUI(
            new()
            {
                phase = 2,
                idx = 0,
                costWager = 200,
            },
            new() { result = result },
            [.. Enumerable.Range(0, battles).Select(_ => new PFBattleLogInfo())]
        );

        Assert.Equal((true, false), (row.pnlVs.ActiveSelf, row.pnlLog.ActiveSelf));
    }

    // The round's title names the previous round, its word empty for a phase that is no knockout round.
    [Theory]
    [InlineData(2, "UI_SEMI_FINAL")]
    [InlineData(0, null)]
    public void AReportNamesThePreviousRound(int phase, string? round)
    {
        report.LoadUI(new() { phase = phase, costWager = 200 }, BattleResult.LOSE, null);

        var word = round is null ? "" : Localization.Get(round);
        Assert.Equal(Localization.Get("UI_PREVIOUS_ROUND") + ": " + word, report.txtTitleRound.Value);
    }
}
