using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;
using Ombrelis.Tests.Config;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class ColosseumEntryTests : WidgetTest
{
    // Bronze rows are left out before each league keeps its first row, so a league whose first row is a Bronze one
    // is still listed, with the figure of its first row that is not.
    [Fact]
    public void EachLeagueIsListedOnceByItsFirstRowThatIsNotBronze()
    {
        var shipped = GameConfigManager.ConfigColosseumSeasonReward;
        GameConfigManager.ConfigColosseumSeasonReward = TableFixture.Clean<ConfigColosseumSeasonReward>(
            "rank, point, itemReward",
            "Bronze_2, 0-99, ",
            "Silver_Bronze, 100-199, ",
            "Silver_1, 200-299, ",
            "Gold_2, 300-399, ",
            "Gold_1, 400-499, ",
            "Champion, 12100, ",
            "Legendary, 12101-12300, "
        );
        try
        {
            Show(Ui.View(out UIInfinityColosseumEntry entry));
            entry.Setup();
            Host.Step();

            var figures = entry
                .contentReward.Shown.Select(row =>
                    row.SceneObject.GetComponentsInChildren<Text>().Last(text => text.Value.All(char.IsDigit)).Value
                )
                .ToList();
            Assert.Equal(["299", "399", "12100", "12300"], figures);
        }
        finally
        {
            GameConfigManager.ConfigColosseumSeasonReward = shipped;
        }
    }
}
