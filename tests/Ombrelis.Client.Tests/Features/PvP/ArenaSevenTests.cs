/*
 * Checks that the server named in the login's receipt, not the one the client started with, sets
 * the home server and the seven-hero arena's board key. The constructor connects with the client
 * believing in server 0. One test then drops that connection to force a second login, and the
 * other opens the arena and challenges.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>A new player on an eleventh server, whose sign-in came before the server placed them.</summary>
public sealed class ArenaSevenTests : ConnectedTest
{
    const int Eleventh = 11;
    const string Neighbour = "NEIGHBOUR";

    // The login heard what the client believed its server to be as each connection logged in.
    readonly List<int> believedAtLogin = [];

    public ArenaSevenTests()
    {
        // Must be registered before Connect, which logs in. The belief is noted before the receipt
        // goes back, so the first login records 0 and the one after the drop records 11.
        Api.On<LoginRequest>(request =>
        {
            believedAtLogin.Add(GameManager.PlayerMe.Statistic.Server);
            return new LoginResponse(request.Header)
            {
                token = "token",
                Receipt = new() { Statistic = new() { [PFConstants.STAT_SERVER] = Eleventh } },
            };
        });
        Connect(server: 0);
    }

    static string OwnGroup => GameShareKeyLeaderboard.GetKeyGroupArenaSeven(Eleventh);

    [Fact]
    public void The_server_the_login_names_holds_through_a_reconnection()
    {
        Assert.Equal((Eleventh, Eleventh), (ServerAPINetwork.HomeServer, GameManager.PlayerMe.Statistic.Server));

        Api.Drop();
        Host.Wait(2.5f);

        Assert.Equal([0, Eleventh], believedAtLogin);
        Assert.Equal(Eleventh, ServerAPINetwork.HomeServer);
    }

    [Fact]
    public void The_board_and_the_challenger_search_are_the_own_groups()
    {
        GameManager.PlayerMe.Statistic.Stage = 3001;
        // The neighbour's server is 12 while the player's is 11, yet it must be the opponent
        // chosen: the search may not demand an equal server.
        Api.On<GetCustomLeaderboardAroundPlayerRequest>(request => new GetCustomLeaderboardAroundPlayerResponse(request)
        {
            data = [new() { PlayFabId = Neighbour, Server = 12 }],
        });

        UIManager.ShowDialog(UIDialogName.PopupArenaSeven);
        Host.Wait(0.5f);
        var dialog = (PopupArenaSeven)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArenaSeven)!;
        dialog.OnClickedChallenge();
        Host.Wait(0.5f);

        // Single also fails on a repeated request, so the board and the search each ask exactly
        // once.
        Assert.Equal(OwnGroup, Api.Received.OfType<GetLeaderboardGameModeRequest>().Single().key);
        Assert.Equal(OwnGroup, Api.Received.OfType<GetCustomLeaderboardAroundPlayerRequest>().Single().nameLeaderboard);
        Assert.Equal(Neighbour, Api.Received.OfType<ArenaSevenUpdateMatchmakingRequest>().Single().opponentId);
    }
}
