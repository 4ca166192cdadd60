/*
 * Opens the tournament dialog through the menu with the game's API answered by handlers. One test
 * follows a first visit to the rows it ends with; the other fills the cards by hand and reads
 * their fight buttons. Entry builds the leaderboard data for both. The handlers are registered
 * before ShowDialog, since opening the dialog is what sends the requests.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class TournamentBoardTests : MenuTest
{
    /// <summary>
    /// Board requests answered so far; xUnit creates the class anew for each test, so it starts at
    /// zero.
    /// </summary>
    int boards;

    // A newcomer's first visit enters the tournament, and the entry ends as every entry does: the rows then hold the
    // challengers a few points above, not the board asked again.
    [Fact]
    public void ANewcomersEntryEndsWithTheChallengers()
    {
        Player.Data.KeyReward.TournamentReward.initialized = false;
        Player.Statistic.TournamentPoint = 247;
        Api.On<TournamentActiveRequest>(request => new TournamentActiveResponse(request));
        Api.On<GetPlayerLeaderboardPositionRequest>(request => new GetPlayerLeaderboardPositionResponse(request));
        Api.On<GetLeaderboardAPIRequest>(request =>
        {
            // The board's names differ from the challenger's, so a row's name tells which answer
            // filled it.
            boards++;
            return new GetLeaderboardAPIResponse(request)
            {
                data = [Entry("TOP0000001", "Oswin", 390), Entry("TOP0000002", "Ysolde", 380)],
            };
        });
        Api.On<GetCustomLeaderboardAroundPlayerRequest>(request => new GetCustomLeaderboardAroundPlayerResponse(request)
        {
            data = [Entry("TOP0000003", "Corwen", 249)],
        });

        UIManager.ShowDialog(UIDialogName.PopupTournament);
        Host.Wait(3f);

        var screen = (PopupTournament)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTournament)!;
        // Only active rows count, so a name left in a hidden row decides nothing.
        var rows = screen
            .content.Shown.Where(row => row.SceneObject.ActiveSelf)
            .Select(row => row.txtDisplayName.Value)
            .ToList();
        Assert.Equal(1, boards);
        Assert.Contains("Corwen", rows);
        Assert.DoesNotContain("Oswin", rows);
    }

    // Every card of the board offers its fight, however far above or below the player it stands; the player's own
    // place offers none.
    [Fact]
    public void EveryBoardCardButTheOwnOffersAFight()
    {
        Player.Statistic.TournamentPoint = 247;
        Api.On<GetPlayerLeaderboardPositionRequest>(request => new GetPlayerLeaderboardPositionResponse(request));
        UIManager.ShowDialog(UIDialogName.PopupTournament);
        Host.Wait(1f);
        var screen = (PopupTournament)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTournament)!;

        // Against the player's 247 points these stand at 143 above, 2 above and 147 below.
        screen.content.Show(
            new[] { ("TOP0000001", 390), ("TOP0000002", 249), ("TOP0000003", 100) },
            (row, entry, k) => row.LoadUI(k, Entry(entry.Item1, "Rival", entry.Item2), 1000)
        );
        screen.myTournamentRank.LoadUI(0, Entry(Player.PlayerId, "Me", 247), 1000);
        Host.Step();

        Assert.All(screen.content.Shown, row => Assert.True(Fight(row)));
        Assert.False(Fight(screen.myTournamentRank));
    }

    /// <summary>
    /// Inactive children are searched too, because a hidden button must be found to be read as
    /// false; Single throws if the card has no such button or several.
    /// </summary>
    static bool Fight(UITournamentPlayerComp card) =>
        card
            .SceneObject.GetComponentsInChildren<Button>(includeInactive: true)
            .Single(button => button.SceneObject.Name == "btn_fight")
            .SceneObject.ActiveSelf;

    static CacheLeaderboardEntry Entry(string id, string name, long points) =>
        new()
        {
            PlayFabId = id,
            DisplayName = name,
            StatValue = points,
            Server = Player.Statistic.Server,
        };
}
