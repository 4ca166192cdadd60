using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class LeaderboardRowTests : WidgetTest
{
    readonly UILeaderboardComp row;

    public LeaderboardRowTests() => Show(Ui.View(out row));

    // A clan's row holds its conquest points, the bare number, in either form.
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void AClanRowShowsItsConquestPoints(string? rank)
    {
        ClanLeaderboard clan = new() { name = "Emberfall", conquestPoint = 1250 };
        if (rank is null)
            row.LoadDataClanWar(clan, 3);
        else
            row.LoadDataClanWar(clan, rank);

        Assert.Equal("1250", row.txt_Custom.Value);
    }

    static CacheLeaderboardEntry Entry(long value) =>
        new()
        {
            PlayFabId = "P1",
            DisplayName = "Bramble",
            StatValue = value,
        };

    [Theory]
    [InlineData("circus", 4120000, "Damage: 4120000")]
    [InlineData("gods trial", 12500, "12500")]
    [InlineData("raid boss", 999, "999")]
    [InlineData("clan realm", 85000, "Damage: 85000")]
    [InlineData("clan realm", 0, "No battles yet")]
    public void ScoresAndDamageShowTheirWholeNumber(string board, long value, string shown)
    {
        switch (board)
        {
            case "circus":
                row.LoadMagicTrickLeaderBoard(Entry(value), 0, () => { });
                break;
            case "gods trial":
                row.LoadGodsTrialLeaderBoard(Entry(value), 0);
                break;
            case "clan realm":
                row.LoadClanRealmData(Entry(value), 0);
                Assert.Equal(shown, row.txt_Custom.Value);
                return;
            default:
                row.LoadRaidBossLeaderBoard(Entry(value), 1);
                break;
        }
        Assert.Equal((shown, true), (row.txt_progress.Value, row.txt_progress.SceneObject.ActiveInHierarchy));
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

    // The arena board's own row, as wide as that board's rows, with its points and its place's rewards beside the
    // name: the level and the server once shared one line there and both ran out of it.
    [Fact]
    public void AnOwnRowWithItsRewardsShowsItsLevelAndServerInFull()
    {
        Show(Ui.View(out UILeaderboardComp own).Width(936f));
        GiftPack daily = new(),
            season = new();
        daily.IncCurrency("GE", 150);
        season.IncCurrency("GE", 1500);

        own.LoadArenaLeaderboard("P1", 3, 12, "Wren", 0, "1104", 7, 0, daily, 0, "", season);
        own.LoadPlayerLeaderboardEntry(
            new CacheLeaderboardEntry
            {
                PlayFabId = "P1",
                DisplayName = "Wren",
                Level = 12,
                Server = 1,
            },
            7,
            ""
        );
        Host.Step();

        Assert.Equal("Server: 1", own.txt_server.Value);
        Assert.False(own.txt_lvl.Overflows);
        Assert.False(own.txt_server.Overflows);
    }

    // A colosseum row shows a league where a points board has its pill, which would stand there empty.
    [Fact]
    public void ARowWithALeagueShowsNoEmptyPointsPill()
    {
        row.LoadPlayerLeaderboardEntry(
            new CacheLeaderboardEntry { PlayFabId = "P3", DisplayName = "Oswin" },
            1,
            412_000,
            "Silver_2"
        );

        Assert.False(row.img_progress_icon.ActiveSelf);
        Assert.True(row.pnl_league.SceneObject.ActiveSelf);
    }

    // A ladder's figure is named under its pill: the race's name stood inside the climb's pill, hidden on race boards.
    [Theory]
    [InlineData("raceElf", "Elves")]
    [InlineData("stage", "Campaign")]
    [InlineData("towerLevel", "Tower")]
    public void AHallOfFameRowNamesTheFigureItShows(string board, string label)
    {
        row.LoadDataHOF("P1", null, 3, 58, "Maribel", "120", "4", false, board, 0);

        var figure = board.StartsWith("race", StringComparison.Ordinal) ? row.txt_progress_icon : row.txt_progress;
        Assert.Equal(("120", true), (figure.Value, figure.SceneObject.ActiveInHierarchy));
        Assert.Equal((label, true), (row.txt_progress_type.Value, row.txt_progress_type.SceneObject.ActiveInHierarchy));
    }
}
