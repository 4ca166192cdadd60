using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>A hall-of-fame row: a medal for the first three places, the plain badge and the place for the rest.</summary>
public sealed class GTHallOfFameRowTests : WidgetTest
{
    readonly UIGrandTournamentHOFComp row;

    public GTHallOfFameRowTests() => Show(Ui.View(out row));

    [Theory]
    [InlineData(0, null)]
    [InlineData(2, null)]
    [InlineData(3, "4")]
    [InlineData(4, "5")]
    public void APlaceShowsItsMedalOrItsNumber(int position, string? place)
    {
        row.LoadUI(position, new PFGrandTournamentTopPlayerInfo { displayName = "Ysolde" });

        var medals = new[] { row.sprTop1, row.sprTop2, row.sprTop3 };
        Assert.Same(position < 3 ? medals[position] : row.sprTop, row.iconTop.Sprite);
        Assert.Equal(place is not null, row.txtRank.SceneObject.ActiveSelf);
        if (place is not null)
            Assert.Equal(place, row.txtRank.Value);
    }
}
