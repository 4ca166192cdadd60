using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class LeaderboardRowTests : WidgetTest
{
    readonly UILeaderboardComp row;

    public LeaderboardRowTests() => Show(Ui.View(out row));

    static CacheLeaderboardEntry Entry(long value) =>
        new()
        {
            PlayFabId = "P1",
            DisplayName = "Bramble",
            StatValue = value,
        };

    [Theory]
    [InlineData("circus", 4120000, "4,120,000")]
    [InlineData("gods trial", 12500, "12,500")]
    [InlineData("raid boss", 999, "999")]
    public void ScoresAndDamageGroupTheirThousands(string board, long value, string shown)
    {
        switch (board)
        {
            case "circus":
                row.LoadMagicTrickLeaderBoard(Entry(value), 0, () => { });
                break;
            case "gods trial":
                row.LoadGodsTrialLeaderBoard(Entry(value), 0);
                break;
            default:
                row.LoadRaidBossLeaderBoard(Entry(value), 1);
                break;
        }
        Assert.Equal(shown, row.txt_progress.Value);
    }

    [Fact]
    public void ASevenHeroRowWithoutACustomTextShowsItsPointsInThePill()
    {
        row.LoadPlayerLeaderboardEntry(
            new CachePlayerInfoEntry
            {
                PlayFabId = "P2",
                DisplayName = "Maribel",
                StatValue = 1462.5,
            },
            0,
            ""
        );
        Assert.True(row.img_progress_icon.ActiveSelf);
        Assert.Equal("1462", row.txt_progress_icon.Value);
        Assert.Equal("1462", row.txt_progress.Value);
    }

    // The season's gems follow the day's in a cell of their own, and a place that brings nothing shows no strip.
    [Fact]
    public void AnArenaPlaceShowsItsDailyRewardsAndThenItsSeasonsInTheStrip()
    {
        GiftPack daily = new(),
            season = new();
        daily.IncCurrency("GE", 300);
        season.IncCurrency("GE", 3000);

        row.LoadArenaLeaderboard("P1", 3, 58, "Maribel", 0, "1462", 0, 0, daily, 0, "", season);

        Assert.True(row.listReward.SceneObject.ActiveInHierarchy);
        Assert.Equal([300, 3000], row.listReward.itemDetails.Select(detail => detail.num));

        row.LoadArenaLeaderboard("P1", 3, 58, "Maribel", 0, "1462", 0, 0, new(), 0);

        Assert.False(row.listReward.SceneObject.ActiveInHierarchy);
    }
}
