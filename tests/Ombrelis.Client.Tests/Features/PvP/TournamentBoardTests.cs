using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class TournamentBoardTests : MenuTest
{
    int boards;

    // A newcomer's first visit enters the tournament; what then stands under the board's heading is still the board,
    // asked again so that it holds the newcomer, and never the challengers with their bots.
    [Fact]
    public void ANewcomersEntryReloadsTheBoardAndLeavesTheChallengersToTheirOwnList()
    {
        Player.Data.KeyReward.TournamentReward.initialized = false;
        Api.On<TournamentActiveRequest>(request => new TournamentActiveResponse(request));
        Api.On<GetPlayerLeaderboardPositionRequest>(request => new GetPlayerLeaderboardPositionResponse(request));
        Api.On<GetLeaderboardAPIRequest>(request =>
        {
            boards++;
            return new GetLeaderboardAPIResponse(request)
            {
                data = [Entry("TOP0000001", "Oswin", 390), Entry("TOP0000002", "Ysolde", 380)],
            };
        });
        Api.On<GetCustomLeaderboardAroundPlayerRequest>(request => new GetCustomLeaderboardAroundPlayerResponse(request)
        {
            data = [Entry("TOP0000002", "Ysolde", 380)],
        });

        UIManager.ShowDialog(UIDialogName.PopupTournament);
        Host.Wait(3f);

        var screen = (PopupTournament)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTournament)!;
        Assert.Equal(2, boards);
        Assert.Equal(
            ["Oswin", "Ysolde"],
            screen.content.Shown.Where(row => row.SceneObject.ActiveSelf).Select(row => row.txtDisplayName.Value)
        );
    }

    static CacheLeaderboardEntry Entry(string id, string name, long points) =>
        new()
        {
            PlayFabId = id,
            DisplayName = name,
            StatValue = points,
            Server = Player.Statistic.Server,
        };
}
