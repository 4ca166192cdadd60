using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class TournamentRecordSideTests : WidgetTest
{
    readonly UITournamentRecordSide side;

    public TournamentRecordSideTests() => Show(Ui.View(out side));

    // A gain and no change both carry a plus in the gain's colour; a loss its minus in the loss's.
    [Theory]
    [InlineData(315, 12, "315 (<color=#6BFF73>+12</color>)")]
    [InlineData(300, 0, "300 (<color=#6BFF73>+0</color>)")]
    [InlineData(290, -8, "290 (<color=#FF696A>-8</color>)")]
    public void AResultShowsTheNewPointsAndTheirChange(int points, int change, string shown)
    {
        var league = GameConfigManager.configTournament.GetConfigByTournamentPoint(300)!;

        side.LoadUILeague(1, 0, 10, "Bramble", league, points, change);

        Assert.Equal(shown, side.txtPoints.Value);
    }
}
