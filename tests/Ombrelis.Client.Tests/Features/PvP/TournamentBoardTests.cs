using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class TournamentBoardTests : MenuTest
{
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
        var rows = screen
            .content.Shown.Where(row => row.SceneObject.ActiveSelf)
            .Select(row => row.txtDisplayName.Value)
            .ToList();
        Assert.Equal(1, boards);
        Assert.Contains("Corwen", rows);
        Assert.DoesNotContain("Oswin", rows);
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
