using System.Diagnostics;
using Ombrelis.Backend;
using Ombrelis.Server;
using Share.APIServer.Request;
using Share.APIServer.Request.Config;
using Share.NetworkV2;
using static Share.APIServer.Request.Config.NetAPIErrorCode;
using static Share.APIServer.Request.FriendNotifyFromServerMessage;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Desktop.Tests;

/// <summary>Two players on one <c>ombrelis serve</c> of its own process, over real sockets on this machine.</summary>
public sealed class TwoPlayersTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ombrelis-serve-");
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(2));

    [Fact]
    public async Task TwoPlayersBecomeFriendsTradeGiftsAndFindEachOtherOnABoardAndInTheirCards()
    {
        string[] arguments = [typeof(Game).Assembly.Location, "serve", "--port", "0", "--data", data.FullName];
        using var serve = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            var url = await JoinAddress(serve);
            using ScriptedClient ann = Player(url, "ann"),
                ben = Player(url, "ben");

            ann.Api.Ask(new FriendAddRequest(ben.PlayerId));
            Assert.Equal([NEW_FRIEND_REQUEST], Notices(ben));
            ben.Api.Ask(new FriendApproveRequest([ann.PlayerId], [true]));
            Assert.Equal([NEW_FRIEND_APPROVE], Notices(ann));
            Assert.Equal(ben.PlayerId, ann.Call(BackendRoutes.GetFriendsList, new()).Friends.Single().FriendPlayFabId);

            ann.Api.Ask(new FriendSendAndReceiveGiftRequest([ben.PlayerId], null));
            Assert.Equal([NEW_FRIEND_SEND_REWARD], Notices(ben));
            ben.Api.Ask(new FriendSendAndReceiveGiftRequest([ann.PlayerId], [ann.PlayerId]));
            Assert.Equal([NEW_FRIEND_SEND_REWARD], Notices(ann));
            Assert.Equal(SUCCESSFUL, ann.Api.ErrorOf(new FriendSendAndReceiveGiftRequest(null, [ben.PlayerId])));

            // Newcomers of one stage stand in the order they came, behind the residents who stood there first.
            var around = ann.Call(
                    BackendRoutes.GetLeaderboardAroundPlayer,
                    new() { StatisticName = STAT_STAGE, MaxResultsCount = 3 }
                )
                .Leaderboard.Select(entry => entry.PlayFabId);
            Assert.Contains(ben.PlayerId, around);

            var bensCard = ann.Api.Ask(new FriendGetPlayerRequest(ben.PlayerId)).Receipt!;
            var annsCard = ben.Api.Ask(new FriendGetPlayerRequest(ann.PlayerId)).Receipt!;
            Assert.Equal((ben.PlayerId, ann.PlayerId), (bensCard.playerId, annsCard.playerId));
            Assert.Null(bensCard.Currency);
        }
        finally
        {
            serve.Kill();
            await serve.WaitForExitAsync();
        }
    }

    public void Dispose()
    {
        patience.Dispose();
        data.Delete(recursive: true);
    }

    static ScriptedClient Player(Uri url, string guest)
    {
        ServerAccess access = new(
            new SocketHttpTransport(Task.FromResult(url)),
            SocketNetwork.Instance,
            ServerOptions.DefaultConnectionKey
        );
        ScriptedClient client = new(access, () => Thread.Sleep(1));
        client.SignIn(guest);
        Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(client.LogIn()));
        return client;
    }

    static List<int> Notices(ScriptedClient client)
    {
        List<int> kinds = [];
        var clock = Stopwatch.StartNew();
        // A push over the network arrives a moment after the answer that caused it.
        while (kinds.Count == 0 && clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            client.WaitUntil(() => true);
            kinds.AddRange(
                client
                    .Api.Take<FriendNotifyFromServerMessage>(NetAPICommand.FRIEND_NOTIFY_FROM_SERVER)
                    .Select(notice => notice.notifyId)
            );
            Thread.Sleep(10);
        }
        return kinds;
    }

    async Task<Uri> JoinAddress(Process serve)
    {
        const string Join = "Join with: ombrelis --server ";
        while (await serve.StandardOutput.ReadLineAsync(patience.Token) is { } line)
        {
            if (line.StartsWith(Join, StringComparison.Ordinal))
                return new(line[Join.Length..]);
        }
        throw new InvalidOperationException("The server ended before it said where to join it.");
    }
}
