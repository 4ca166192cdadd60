using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>The grand tournament's screen: the match offered for a wager, the region arrows, the hall of fame.</summary>
public sealed class GrandTournamentScreenTests : MenuTest
{
    public GrandTournamentScreenTests()
    {
        PFDataManager.playerRegion = 1;
        var now = UtcTime.Now;
        PFDataManager.listGTInfo[1] = new()
        {
            season = 2,
            phase = 1,
            status = TournamentStatus.BATTLE,
            timeStartSeason = now.AddDays(-10),
            timeStartQuarterFinals = now.AddHours(5),
            matchQuarterFinals =
            [
                .. Enumerable.Range(0, 4).Select(match => new PFGrandTournamentPlayerMatchmake { match = match }),
            ],
        };
        PFDataManager.listTopPlayersInRegion[1] = [];
    }

    // Each look draws a quarter-final of its own: over many, more than one comes up.
    [Fact]
    public void TheMatchToBetOnIsDrawnAnewEachTime() =>
        Assert.True(
            Enumerable.Range(0, 40).Select(_ => PopupGrandTournament.FindMatchsForBetting()!.match).Distinct().Count()
                > 1
        );

    // The arrows stand whatever the list holds; with one region a step has nowhere to go and changes nothing.
    [Theory]
    [InlineData("btn_region_previous")]
    [InlineData("btn_region_next")]
    public void WithOneRegionTheStepArrowsStayAndStepNowhere(string arrow)
    {
        UIManager.ShowDialog(UIDialogName.PopupGrandTournament);
        Host.Wait(0.5f);
        var before = VisibleTexts();

        var button = Scenes.All().Single(shown => shown.Name == arrow && shown.ActiveInHierarchy);
        Host.Tap(button.GetComponent<RectTransform>()!.ScreenRect.Center);
        Host.Wait(0.2f);

        Assert.Equal(before, VisibleTexts());
    }

    // A hall of fame the server refuses is told by the request layer alone: no box of its code.
    [Fact]
    public void ARefusedHallOfFameShowsNoBoxOfItsCode()
    {
        Api.On<GetCacheRequest>(request => new CommonErrorResponse(request, NetAPIErrorCode.ITEM_NOT_FOUND));
        Ui.Canvas("Screen", 0, Ui.View(out UIGrandTournamentHallofFame hall).Size(1080f, 1100f)).Build();
        Settle();

        hall.LoadUI(1);
        Settle();

        Assert.DoesNotContain(VisibleTexts(), text => text.StartsWith("Network Error", StringComparison.Ordinal));
    }
}
