/*
 * Checks what the loaders of a leaderboard row write into its widgets and what they leave alone.
 * The constructor shows one row of the default look, which tests reuse when the look does not
 * matter, while Row builds another with a chosen look where the template decides which widgets are
 * seen. Most tests call a loader and read values and active flags straight after it; the own-row
 * test steps the host first, because it asks whether texts overflow. xUnit creates a new instance
 * for every case, so no row state passes between them.
 */
using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class LeaderboardRowTests : WidgetTest
{
    readonly UILeaderboardComp row;

    public LeaderboardRowTests() => Show(Ui.View(out row));

    /// <summary>
    /// The look is set before the row is handed to Ui.View, so that the view is built from the
    /// template of that look.
    /// </summary>
    UILeaderboardComp Row(RowLook look)
    {
        var shown = new UILeaderboardComp { look = look };
        Show(Ui.View(shown));
        return shown;
    }

    // Every loader writes only the widgets it names; what else its board shows is the board's template.
    [Theory]
    [InlineData("world boss")]
    [InlineData("arena")]
    [InlineData("own arena")]
    [InlineData("seven heroes")]
    [InlineData("clan")]
    [InlineData("colosseum")]
    [InlineData("clan realm")]
    [InlineData("circus")]
    [InlineData("gods trial")]
    [InlineData("raid boss")]
    public void ALoaderLeavesTheWidgetsItDoesNotNameAsTheyWere(string board)
    {
        // Both starting states are tried because one alone would miss a loader that happens to set
        // the same value. The second pass runs on a row already loaded once, so the flags are
        // written again before the snapshot.
        foreach (var shown in new[] { true, false })
        {
            row.img_progress_icon.SetActive(shown);
            row.img_progress.SetActive(shown);
            row.txt_progress_type.SceneObject.SetActive(shown);
            row.txt_server.SceneObject.SetActive(shown);
            row.pnl_league.SceneObject.SetActive(shown);
            row.img_avatar.SceneObject.SetActive(shown);
            // A marker word no board here would show, so any write to this text changes the
            // snapshot.
            row.txt_progress_icon.Value = "kept";
            var before = Untouched();

            Load(board);

            Assert.Equal(before, Untouched());
        }
    }

    /// <summary>
    /// Joins the six active flags and the marker text into one string, so a single comparison
    /// covers all seven and a failure shows which position changed. A widget added to the setup
    /// above must be added here too, or its change goes unseen.
    /// </summary>
    string Untouched() =>
        string.Join(
            ",",
            row.img_progress_icon.ActiveSelf,
            row.img_progress.ActiveSelf,
            row.txt_progress_type.SceneObject.ActiveSelf,
            row.txt_server.SceneObject.ActiveSelf,
            row.pnl_league.SceneObject.ActiveSelf,
            row.img_avatar.SceneObject.ActiveSelf,
            row.txt_progress_icon.Value
        );

    /// <summary>
    /// Maps a board's name to one call of its loader with sample values. A name without a case of
    /// its own runs the raid boss loader, so a new board needs its own case as well as its
    /// InlineData line.
    /// </summary>
    void Load(string board)
    {
        var player = new ClientDataPlayer("player0009");
        switch (board)
        {
            case "world boss":
                row.LoadDataWorldBoss("P1", null, 3, 58, "Maribel", 9000, "12", "4", "", LeaderboardType.ARENA, 0, 2);
                break;
            case "arena":
                row.LoadArenaLeaderboard("P1", 3, 58, "Maribel", 0, "1462", 0, 0, new(), 0);
                break;
            case "own arena":
                row.LoadPlayerEntry(player, 3, 1462);
                break;
            case "seven heroes":
                // The entry's type picks the overload: a CachePlayerInfoEntry here, a
                // CacheLeaderboardEntry for the colosseum below.
                row.LoadPlayerLeaderboardEntry(new CachePlayerInfoEntry { PlayFabId = "P2", StatValue = 14 }, 0, "");
                break;
            case "clan":
                row.LoadDataClanWar(new ClanLeaderboard { name = "Emberfall" }, 2);
                break;
            case "colosseum":
                row.LoadPlayerLeaderboardEntry(new CacheLeaderboardEntry { PlayFabId = "P3" }, 1, 412_000, "Silver_2");
                break;
            case "clan realm":
                row.LoadClanRealmData(Entry(85000), 0);
                break;
            case "circus":
                row.LoadMagicTrickLeaderBoard(Entry(4120000), 0, () => { });
                break;
            case "gods trial":
                row.LoadGodsTrialLeaderBoard(Entry(12500), 0);
                break;
            default:
                row.LoadRaidBossLeaderBoard(Entry(999), 1);
                break;
        }
    }

    // A clan's row holds its conquest points, the bare number, in either form.
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void AClanRowShowsItsConquestPoints(string? rank)
    {
        // A null rank stands for the overload that takes a number, here 3, and an empty string for
        // the one that takes text. Both must show 1250 without separator or label.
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

    /// <summary>
    /// The circus and the clan realm put a damage label before the number, while the gods trial and
    /// the raid boss show it bare. A clan realm value of 0 is replaced by a sentence instead of
    /// reading as zero damage.
    /// </summary>
    [Theory]
    [InlineData("circus", 4120000, "Damage: 4120000")]
    [InlineData("gods trial", 12500, "12500")]
    [InlineData("raid boss", 999, "999")]
    [InlineData("clan realm", 85000, "Damage: 85000")]
    [InlineData("clan realm", 0, "No battles yet")]
    public void ScoresAndDamageShowTheirWholeNumber(string board, long value, string shown)
    {
        // This local row hides the field of the same name. Only the circus gets the Score look;
        // the other boards are checked on the Plain one.
        var row = Row(board == "circus" ? RowLook.Score : RowLook.Plain);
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
                // The clan realm writes its figure to the custom text, so this case returns before
                // the check of the progress pill below.
                Assert.Equal(shown, row.txt_Custom.Value);
                return;
            default:
                row.LoadRaidBossLeaderBoard(Entry(value), 1);
                break;
        }
        Assert.Equal((shown, true), (row.txt_progress.Value, row.txt_progress.SceneObject.ActiveInHierarchy));
    }

    /// <summary>
    /// The empty last argument is the custom text. Without one the points go to the pill, and
    /// 1462.5 is shown as 1462, with no fraction.
    /// </summary>
    [Fact]
    public void ASevenHeroRowWithoutACustomTextShowsItsPointsInThePill()
    {
        var row = Row(RowLook.Plain);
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
        Assert.Equal(("1462", true), (row.txt_progress.Value, row.txt_progress.SceneObject.ActiveInHierarchy));
    }

    // An arena place shows its reward pack in the strip, the cell at the last daily item carrying the lock.
    [Fact]
    public void AnArenaPlaceShowsItsRewardsWithTheLastDailyOneLocked()
    {
        // Two currencies make two cells, at indexes 0 and 1. With 1 as the loader's last argument
        // the second cell is the locked one, hence false and then true.
        var row = Row(RowLook.Rewards);
        GiftPack daily = new();
        daily.IncCurrency("GE", 300);
        daily.IncCurrency("GO", 5000);

        row.LoadArenaLeaderboard("P1", 3, 58, "Maribel", 0, "1462", 0, 0, daily, 1);

        Assert.True(row.listReward.SceneObject.ActiveInHierarchy);
        Assert.Equal(2, row.listReward.itemDetails.Count);
        Assert.Equal([false, true], row.listReward.listComps.Select(cell => cell.isLocked));
    }

    // The arena board's own row, as wide as that board's rows, with its points and its place's rewards beside the
    // name: the level and the server once shared one line there and both ran out of it.
    [Fact]
    public void AnOwnRowWithItsRewardsShowsItsLevelAndServerInFull()
    {
        var own = new UILeaderboardComp { look = RowLook.Rewards };
        Show(Ui.View(own).Width(936f));
        GiftPack daily = new();
        daily.IncCurrency("GE", 150);
        daily.IncCurrency("GO", 1500);

        // Two loaders run on the same row, the arena one first for points and rewards, then the
        // entry one, whose Server of 1 is the text checked below.
        own.LoadArenaLeaderboard("P1", 3, 12, "Wren", 0, "1104", 7, 0, daily, 0, "");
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
        // Overflow depends on the laid out size, so the host takes a step before it is read.
        Host.Step();

        Assert.Equal("Server: 1", own.txt_server.Value);
        Assert.False(own.txt_lvl.Overflows);
        Assert.False(own.txt_server.Overflows);
    }

    // A colosseum row's template shows a league where a points board has its pill, which would stand there empty.
    [Fact]
    public void ARowWithALeagueShowsNoEmptyPointsPill()
    {
        // The League look matters here, since the template, together with the loader, decides
        // which of pill and league is active.
        var row = Row(RowLook.League);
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

        // Race boards write their figure to the icon text and the others to the progress text. For
        // raceElf the 120 is therefore looked for in txt_progress_icon, for stage in txt_progress.
        var figure = board.StartsWith("race", StringComparison.Ordinal) ? row.txt_progress_icon : row.txt_progress;
        Assert.Equal(("120", true), (figure.Value, figure.SceneObject.ActiveInHierarchy));
        Assert.Equal((label, true), (row.txt_progress_type.Value, row.txt_progress_type.SceneObject.ActiveInHierarchy));
    }
}
