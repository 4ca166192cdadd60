/*
 * Drives the raid's page by taps and the back key, over a menu opened with a canned leaderboard
 * answer. OpenRaid brings the page up and TapFirst moves between its panels; the tests then judge
 * by the open dialog and the visible texts. The name Osric comes from the canned answer, so it
 * tells whether the board is showing.
 */
using System.Globalization;
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>How the raid's page is left: each panel by its own button, the whole page by the back key.</summary>
public sealed class RaidBossBackTests : MenuTest
{
    /// <summary>
    /// The tests take this record to be the floor of the first row shown, which is the one TapFirst
    /// opens.
    /// </summary>
    static ConfigRaidBossRecord FirstFloor => GameConfigManager.ConfigRaidBoss.Records.First(row => row.isActive);

    PopupRaidBoss OpenRaid()
    {
        Api.On<RaidBossGetLeaderBoardRequest>(request => new RaidBossGetLeaderBoardResponse(request)
        {
            data = [new() { PlayFabId = "OTHER0000001", DisplayName = "Osric" }],
        });
        Player.Statistic.Stage = 9999;
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupRaidBoss);
        // The menu's first requests, unanswered here, hold the loading cover over it for a while.
        for (var waited = 0; waited < 20 && UIManager.IsShowingLoading(); waited++)
            Host.Wait(0.5f);
        return Assert.IsType<PopupRaidBoss>(UIManager.Instance.GetTopDialogShowing());
    }

    /// <summary>Taps the first shown control of that name, as a floor row is one of several.</summary>
    void TapFirst(string name)
    {
        // First throws when no shown control has the name, so a missing button fails here and not
        // at a later assertion.
        Host.Tap(
            Scenes.All().First(shown => shown.Name == name && shown.ActiveInHierarchy).RectTransform.ScreenRect.Center
        );
        Host.Wait(0.5f);
    }

    [Theory]
    [InlineData("floors")]
    [InlineData("floor")]
    [InlineData("board")]
    public void TheBackKeyClosesThePageFromEveryPanel(string panel)
    {
        // The case "floors" taps nothing more, as the page opens on its floor list.
        OpenRaid();
        if (panel == "floor")
            TapFirst("btn_raid_floor");
        if (panel == "board")
            TapFirst("btn_raid_board");

        Host.Press(Ombrelis.Engine.Key.Back);
        Host.Wait(0.5f);

        Assert.False(IsOpen(UIDialogName.PopupRaidBoss));
    }

    [Fact]
    public void TheBoardsBackButtonReturnsToTheFloors()
    {
        OpenRaid();
        TapFirst("btn_raid_board");
        Assert.Contains("Osric", VisibleTexts());

        TapFirst("btn_raid_board_back");

        Assert.True(IsOpen(UIDialogName.PopupRaidBoss));
        Assert.DoesNotContain("Osric", VisibleTexts());
        Assert.Contains(Localization.Get(FirstFloor.title), VisibleTexts());
    }

    [Fact]
    public void BackFromAFloorShowsTheProgressMadeOnIt()
    {
        OpenRaid();
        TapFirst("btn_raid_floor");
        var floor = FirstFloor;
        List<int> claimed = [floor.ListReward[0].require];
        // The progress is written while the floor's panel is open, after the list was first drawn,
        // so the list has to be read again on return for the percentage to appear.
        Player.Data.KeyGameMode.RaidBoss.floorsData[floor.id] = new()
        {
            listRewardsClaimed = claimed,
            listRewardsUnlocked = [.. claimed],
            changeRemainning = 1,
        };

        TapFirst("btn_raid_floors");

        var progress = UIRaidBossFloorComp.Progress(claimed, floor.ListReward.Count) * 100f;
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, "{0}%", progress), VisibleTexts());
        Assert.DoesNotContain(Localization.Get("UI_CHALLENGE"), VisibleTexts());
    }
}
