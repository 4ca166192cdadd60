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

    // A player who never chose a name is a new player, on the hall of fame as on the tournament's cards.
    [Theory]
    [InlineData("Ysolde", "Ysolde")]
    [InlineData("", "New Player")]
    [InlineData(null, "New Player")]
    public void APlayerWithoutANameShowsAsANewPlayer(string? name, string shown)
    {
        UIGrandTournamentPlayerComp card = null!;
        Show(Ui.View(out card));
        PFGrandTournamentTopPlayerInfo info = new() { playfabId = "0123456789ABCDEF", displayName = name };

        row.LoadUI(5, info);
        card.LoadUI(info);

        Assert.Equal((shown, shown), (row.txtDisplayName.Value, card.txtDisplayName.Value));
    }
}
