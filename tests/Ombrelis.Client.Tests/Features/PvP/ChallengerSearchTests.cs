using System.Globalization;
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>
/// The challenger searches of the arena, the seven-hero arena and the tournament, on a board where the player has
/// nobody left to fight: each asks the board, is answered, widens at most as far as it may, and then asks no more.
/// </summary>
public sealed class ChallengerSearchTests : MenuTest
{
    public enum Search
    {
        Arena,
        SevenHeroes,
        Tournament,
    }

    // Fewer than any search asks for, so that the board is seen whole at once.
    const int ShortBoard = 3;

    int asked;

    public ChallengerSearchTests()
    {
        Player.Statistic.LadderPoint = 1000;
        Api.On<GetLeaderboardAPIRequest>(request => new GetLeaderboardAPIResponse(request) { data = [] });
        Api.On<GetLeaderboardGameModeRequest>(request => new GetLeaderboardGameModeResponse(request) { data = [] });
        Api.On<GetPlayerLeaderboardPositionRequest>(request => new GetPlayerLeaderboardPositionResponse(request));
    }

    [Theory]
    [InlineData(Search.Arena, false, 1)]
    [InlineData(Search.Arena, true, 5)]
    [InlineData(Search.SevenHeroes, false, 1)]
    [InlineData(Search.SevenHeroes, true, 5)]
    // The tournament's board, with nobody left on it, is asked again three times before the challenger closes.
    [InlineData(Search.Tournament, false, 4)]
    [InlineData(Search.Tournament, true, 4)]
    public void ASearchOverOpponentsAllFoughtIsAnsweredAndStops(Search search, bool fullBoard, int requests)
    {
        switch (search)
        {
            case Search.Arena:
                // Only players of another group stand around the player: none can be challenged.
                Api.On<GetCustomLeaderboardAroundPlayerRequest>(request =>
                {
                    asked++;
                    return new GetCustomLeaderboardAroundPlayerResponse(request)
                    {
                        data = Board(fullBoard ? request.maxCount : ShortBoard, server: 9),
                    };
                });
                UIManager.ShowDialog(UIDialogName.PopupArena);
                break;
            case Search.SevenHeroes:
                Player.Data.KeyActivity.arenaActivity.listSevenOppIdMatched = [.. Opponents(100)];
                Api.On<GetCustomLeaderboardAroundPlayerRequest>(request =>
                {
                    asked++;
                    return new GetCustomLeaderboardAroundPlayerResponse(request)
                    {
                        data = Board(fullBoard ? request.maxCount : ShortBoard, server: Player.Statistic.Server),
                    };
                });
                UIManager.ShowDialog(UIDialogName.PopupArenaSeven);
                Host.Wait(0.5f);
                Shown<PopupArenaSeven>(UIDialogName.PopupArenaSeven).OnClickedChallenge();
                break;
            case Search.Tournament:
                Player.Data.KeyActivity.tournamentActivity.listOpponentIdMatched = [.. Opponents(100)];
                UIManager.ShowDialog(UIDialogName.PopupTournament);
                Host.Wait(0.5f);
                Backend.On(
                    BackendRoutes.GetLeaderboardAroundPlayer,
                    request =>
                    {
                        asked++;
                        return new GetLeaderboardResult
                        {
                            Leaderboard = TournamentBoard(fullBoard ? request.MaxResultsCount : ShortBoard),
                        };
                    }
                );
                Shown<PopupTournament>(UIDialogName.PopupTournament).OnClickedFindChallenger();
                break;
        }

        Host.Wait(5f);
        Assert.Equal(requests, asked);
        Host.Wait(30f);
        Assert.Equal(requests, asked);
    }

    static T Shown<T>(UIDialogName name)
        where T : UIDialog => (T)UIDialogManager.Instance.GetDialogShownByDialogName(name)!;

    static IEnumerable<string> Opponents(int count) =>
        Enumerable.Range(1, count).Select(i => "OPP" + i.ToString("D8", CultureInfo.InvariantCulture));

    // The player with others around, as many as the board holds in all.
    static List<CacheLeaderboardEntry> Board(int count, int server) =>
        [
            new()
            {
                PlayFabId = Me,
                StatValue = 1000,
                Server = Player.Statistic.Server,
            },
            .. Opponents(Math.Max(0, count - 1))
                .Select(id => new CacheLeaderboardEntry
                {
                    PlayFabId = id,
                    DisplayName = id,
                    StatValue = 1000,
                    Server = server,
                }),
        ];

    static List<PlayerLeaderboardEntry> TournamentBoard(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new PlayerLeaderboardEntry
                {
                    PlayFabId = i == 0 ? Me : Opponents(count).ElementAt(i - 1),
                    StatValue = 250 + i,
                    Position = i,
                }),
        ];
}
