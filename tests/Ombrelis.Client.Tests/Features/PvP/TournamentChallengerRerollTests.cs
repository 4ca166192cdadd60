/*
 * Checks what the tournament challenger panel does when its opponent is rerolled, when the board
 * cannot be read and when the board's rival has no teams. The constructor opens the tournament
 * dialog, switches the panel on and loads a rival with two heroes, so each test starts from a
 * shown opponent. The tests then set the stored opponent id, call OnClickedRefresh or Setup, and
 * let the host run before reading the panel. The answers around the player come from a backend
 * route, apart from the API requests, and tests replace that handler where they need another
 * answer.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>The tournament challenger's reroll once an opponent is shown.</summary>
public sealed class TournamentChallengerRerollTests : MenuTest
{
    const string Rival = "a1b2c3d4e5f60718";

    /// <summary>
    /// Counts the backend's around-player boards. The reroll test expects 1 without resetting it,
    /// so it also relies on the constructor's steps asking for none.
    /// </summary>
    int boards;
    readonly UITournamentChallenger panel;

    public TournamentChallengerRerollTests()
    {
        Api.On<GetLeaderboardAPIRequest>(request => new GetLeaderboardAPIResponse(request) { data = [] });
        Api.On<GetPlayerLeaderboardPositionRequest>(request => new GetPlayerLeaderboardPositionResponse(request));
        Backend.On(
            BackendRoutes.GetLeaderboardAroundPlayer,
            _ =>
            {
                boards++;
                return new GetLeaderboardResult();
            }
        );
        UIManager.ShowDialog(UIDialogName.PopupTournament);
        Host.Wait(0.5f);
        panel = (
            (PopupTournament)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTournament)!
        ).challenger;
        // With an inactive parent the panel would read as inactive in the hierarchy whatever it
        // did, and the closing checked below would prove nothing.
        panel.SceneObject.Parent!.SetActive(true);
        // The two heroes give the cards something to lose; with no team loaded, finding them empty
        // later would say nothing.
        panel.LoadUI(
            new() { playFabId = Rival, displayName = "Rival" },
            [
                new()
                {
                    [0] = new() { id = 13, level = 50 },
                    [1] = new() { id = 5, level = 50 },
                },
            ]
        );
        Host.Wait(0.5f);
        Host.TakeErrors();
    }

    // The cards are empty as the reroll goes out; granted or refused, the rival is forgotten and a new search begins.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARerollEmptiesTheCardsAndSearchesAgainWhateverTheAnswer(bool refused)
    {
        var activity = Player.Data.KeyActivity.tournamentActivity;
        (activity.opponentId, activity.resetMatchmaking) = (Rival, 0);
        // Stays null if the request is never sent, which fails the comparison with true.
        bool? emptiedFirst = null;
        Api.On<TournamentRefreshMatchmakingRequest>(request =>
        {
            // Read inside the handler, before the panel has its answer; a check after the wait
            // could not tell whether the cards were emptied before or after it.
            emptiedFirst = panel.pnlHeroes.All(card => card.Empty);
            return refused
                ? new CommonErrorResponse(request, NetAPIErrorCode.ARENA_REFRESH_MATCHMAKING_LIMITED)
                : new TournamentRefreshMatchmakingResponse(request);
        });

        panel.OnClickedRefresh();
        Host.Wait(0.5f);
        Host.TakeErrors();

        // Both cases expect the same values, so a refused reroll also raises resetMatchmaking from
        // 0 to 1 and leaves the refresh button disabled.
        Assert.Equal(
            (true, "", 1, true, 1, false),
            (
                emptiedFirst,
                activity.opponentId,
                activity.resetMatchmaking,
                panel.listIgnoreOpponent.Contains(Rival),
                boards,
                panel.btnRefresh.Interactable
            )
        );
    }

    // A board the backend cannot give is logged as the backend reports it, and the panel searches on.
    [Fact]
    public void AnUnreadBoardIsLoggedWithTheBackendsReport()
    {
        Player.Data.KeyActivity.tournamentActivity.opponentId = "";
        Backend.On(
            BackendRoutes.GetLeaderboardAroundPlayer,
            _ => new PlayFabError { Error = PlayFabErrorCode.ServiceUnavailable, ErrorMessage = "Down for the night" }
        );
        // The logger is static and outlives the test, so the finally block puts it back even when
        // Setup or the wait throws.
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            panel.Setup();
            Host.Wait(0.5f);
        }
        finally
        {
            Log.Logger = before;
        }

        // The line is the route's name, a colon and the error's message, written as a warning; the
        // error code is not part of it.
        Assert.Contains(
            (Microsoft.Extensions.Logging.LogLevel.Warning, "GetLeaderboardAroundPlayer: Down for the night"),
            lines.Leveled
        );
        Assert.True(panel.SceneObject.ActiveInHierarchy);
    }

    // A rival of the board who has no teams is skipped and the board asked again, and the panel keeps no rival
    // registered on its own; with nobody left the board is asked three times more, and then the panel closes.
    [Fact]
    public void ARivalWithoutTeamsIsSkippedAndTheBoardAskedAgain()
    {
        const string Teamless = "f0e1d2c3b4a59687";
        var activity = Player.Data.KeyActivity.tournamentActivity;
        activity.opponentId = "";
        // An empty list marks the rival's teams as known and none.
        PFDataManager.playersTeamHeroesData[Teamless] = [];
        List<string?> registered = [];
        // Keeps each id the panel registers, in order; a second registration would add a comma to
        // the joined text and fail the comparison.
        Api.On<TournamentUpdateMatchmakingRequest>(request =>
        {
            registered.Add(request.opponentId);
            return new TournamentUpdateMatchmakingResponse(request);
        });
        Backend.On(
            BackendRoutes.GetLeaderboardAroundPlayer,
            _ =>
            {
                boards++;
                // The player's own entry is on the board too and must not be taken for a rival;
                // the other entry carries the home server in its statistics.
                return new GetLeaderboardResult
                {
                    Leaderboard =
                    [
                        new() { PlayFabId = Me, StatValue = 300 },
                        new()
                        {
                            PlayFabId = Teamless,
                            StatValue = 300,
                            Profile = new()
                            {
                                Statistics = [new() { Name = "server", Value = ServerAPINetwork.HomeServer }],
                            },
                        },
                    ],
                };
            }
        );
        boards = 0;

        panel.Setup();
        Host.Wait(1f);
        Host.TakeErrors();

        // Five boards: one that offers the teamless rival, one asked again after the skip, and
        // three more with nobody left. The rival was registered once, yet the stored opponent ends
        // empty.
        Assert.Equal(
            (5, Teamless, "", true, false),
            (
                boards,
                string.Join(",", registered),
                activity.opponentId,
                panel.listIgnoreOpponent.Contains(Teamless),
                panel.SceneObject.ActiveInHierarchy
            )
        );
    }
}
