using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>The seven-hero arena's challenger panel over a board with one neighbour whose team cannot be had.</summary>
public sealed class ArenaChallengerTests : MenuTest
{
    const string Held = "HELD00000001";

    public ArenaChallengerTests()
    {
        Player.Statistic.Stage = 3001;
        Api.On<GetCustomLeaderboardAroundPlayerRequest>(request => new GetCustomLeaderboardAroundPlayerResponse(request)
        {
            data = [],
        });
        Api.On<FriendGetPlayerRequest>(request => new CommonErrorResponse(request, NetAPIErrorCode.PLAYER_NOT_EXIST));
    }

    static PopupArenaSeven Screen() =>
        (PopupArenaSeven)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArenaSeven)!;

    // An opponent the server holds whose team is gone is skipped, and the board is asked ten wider than at first.
    [Theory]
    [InlineData("", 10)]
    [InlineData(Held, 20)]
    public void TheFirstBoardAskedIsTenWiderWhenTheHeldOpponentIsGone(string held, int asked)
    {
        Player.Data.KeyActivity.arenaActivity.opponentSevenId = held;
        UIManager.ShowDialog(UIDialogName.PopupArenaSeven);
        Host.Wait(0.5f);

        Screen().OnClickedChallenge();
        Host.Wait(1f);
        Host.TakeErrors();

        Assert.Equal(asked, Api.Received.OfType<GetCustomLeaderboardAroundPlayerRequest>().First().maxCount);
        Assert.Equal(held.Length > 0, Screen().challengerComp.listIgnoreOpponent.Contains(Held));
    }

    // Nobody on the board can be fought: each search asks twenty wider, and past 99 it gives up.
    [Theory]
    [InlineData("", new[] { 10, 30, 50, 70, 90 })]
    [InlineData(Held, new[] { 20, 40, 60, 80 })]
    public void ASearchOverFoughtPlayersWidensByTwentyUntilPastNinetyNine(string held, int[] asked)
    {
        var fought = Enumerable.Range(1, 100).Select(i => $"OPP{i:D9}").ToList();
        Player.Data.KeyActivity.arenaActivity.listSevenOppIdMatched = fought;
        Player.Data.KeyActivity.arenaActivity.opponentSevenId = held;
        Api.On<GetCustomLeaderboardAroundPlayerRequest>(request => new GetCustomLeaderboardAroundPlayerResponse(request)
        {
            data = [.. fought.Take(request.maxCount).Select(id => new CacheLeaderboardEntry { PlayFabId = id })],
        });
        UIManager.ShowDialog(UIDialogName.PopupArenaSeven);
        Host.Wait(0.5f);

        Screen().OnClickedChallenge();
        Host.Wait(5f);
        Host.TakeErrors();

        Assert.Equal(
            asked,
            Api.Received.OfType<GetCustomLeaderboardAroundPlayerRequest>().Select(each => each.maxCount)
        );
    }

    // The flicker waits for the card's searching loop, and stops when the opponent appears.
    [Fact]
    public void TheSearchPlaysUntilTheOpponentAppears()
    {
        UIManager.ShowDialog(UIDialogName.PopupArenaSeven);
        Host.Wait(0.5f);
        var panel = Screen().challengerComp;

        panel.ShowLoading();
        Host.Wait(0.1f);
        Assert.True(panel.isPlayingAnim);
        Host.Wait(1f);
        Assert.False(panel.isPlayingAnim);
        Host.Wait(0.5f);

        panel.ShowOpponent();
        panel.LoadUI(
            new()
            {
                playFabId = "OPP000000001",
                displayName = "",
                level = 7,
            },
            new()
        );
        Host.Wait(0.5f);
        Host.TakeErrors();
        Assert.Contains("New Player", VisibleTexts());
        Assert.Equal("7", panel.txtLevel.Value);
    }

    // The panel is hidden until the challenge button shows it; a screen left with the panel open finds it open again,
    // as the screen keeps its panel as it was.
    [Fact]
    public void ThePanelStartsHiddenAndStaysAsItWasLeft()
    {
        UIManager.ShowDialog(UIDialogName.PopupArenaSeven);
        Host.Wait(0.5f);
        Assert.False(Screen().challengerComp.SceneObject.ActiveSelf);
        Screen().challengerComp.ShowLoading();
        Host.Wait(0.5f);

        Screen().CloseDialog();
        Host.Wait(0.5f);
        UIManager.ShowDialog(UIDialogName.PopupArenaSeven);
        Host.Wait(1.5f);
        Host.TakeErrors();

        Assert.True(Screen().challengerComp.SceneObject.ActiveSelf);
    }

    // Before any opponent has appeared, the card's fight and avatar have nobody to open: they open nothing and fail
    // nowhere.
    [Theory]
    [InlineData("fight")]
    [InlineData("profile")]
    public void WithNoOpponentYetTheCardOpensNothing(string tap)
    {
        UIManager.ShowDialog(UIDialogName.PopupArenaSeven);
        Host.Wait(0.5f);
        var panel = Screen().challengerComp;
        panel.ShowLoading();

        if (tap == "fight")
            panel.OnClickedChallenge();
        else
            panel.OnClickedPlayerProfile();
        Host.Wait(0.5f);

        Assert.False(IsOpen(UIDialogName.PopupSetupTeam) || IsOpen(UIDialogName.PopupProfile));
        Assert.True(IsOpen(UIDialogName.PopupArenaSeven));
    }

    // The refusal comes first, whether or not an opponent has appeared yet.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoFightOpensOnTheSeasonsResetMorning(bool found)
    {
        var cycles = (UtcTime.Now - GameFormula.shiftTimeResetSeasonArena).Days / 28 + 1;
        var sunday = GameFormula.shiftTimeResetSeasonArena.Date.AddDays(28 * cycles + 1).AddHours(11);
        Host.Clock.Advance(sunday - UtcTime.Now);
        Assert.True(GameFormula.IsTimeDuringResetSeasonArena());
        UIManager.ShowDialog(UIDialogName.PopupArenaSeven);
        Host.Wait(0.5f);
        var panel = Screen().challengerComp;
        panel.opponentProfile = found ? new() { playFabId = "OPP000000001", displayName = "Rival" } : null;

        panel.OnClickedChallenge();
        Host.Wait(0.5f);

        Assert.False(IsOpen(UIDialogName.PopupSetupTeam));
        Assert.Contains(Localization.Get("UI_ARENA_RESETTING_SEASON"), VisibleTexts());
    }
}
