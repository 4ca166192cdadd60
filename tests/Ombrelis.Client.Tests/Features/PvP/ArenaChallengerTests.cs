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

    // The flicker waits for the card's searching loop, and the search gives way to the opponent when they appear.
    [Fact]
    public void TheSearchPlaysUntilTheOpponentAppears()
    {
        UIManager.ShowDialog(UIDialogName.PopupArenaSeven);
        Host.Wait(0.5f);
        var panel = Screen().challengerComp;
        var searching = Localization.Get("UI_ARENA_SEVEN_SEARCHING");

        panel.ShowLoading();
        Host.Wait(0.1f);
        Assert.True(panel.isPlayingAnim);
        Host.Wait(1f);
        Assert.False(panel.isPlayingAnim);
        Assert.Contains(searching, VisibleTexts());

        panel.ShowOpponent();
        panel.LoadUI(new() { playFabId = "OPP000000001", displayName = "" }, new());
        Host.Wait(0.5f);
        Host.TakeErrors();
        Assert.DoesNotContain(searching, VisibleTexts());
        Assert.Contains("New Player", VisibleTexts());
    }

    [Fact]
    public void NoFightOpensOnTheSeasonsResetMorning()
    {
        var cycles = (UtcTime.Now - GameFormula.shiftTimeResetSeasonArena).Days / 28 + 1;
        var sunday = GameFormula.shiftTimeResetSeasonArena.Date.AddDays(28 * cycles + 1).AddHours(11);
        Host.Clock.Advance(sunday - UtcTime.Now);
        Assert.True(GameFormula.IsTimeDuringResetSeasonArena());
        UIManager.ShowDialog(UIDialogName.PopupArenaSeven);
        Host.Wait(0.5f);
        var panel = Screen().challengerComp;
        panel.opponentProfile = new() { playFabId = "OPP000000001", displayName = "Rival" };

        panel.OnClickedChallenge();
        Host.Wait(0.5f);

        Assert.False(IsOpen(UIDialogName.PopupSetupTeam));
        Assert.Contains(Localization.Get("UI_ARENA_RESETTING_SEASON"), VisibleTexts());
    }
}
