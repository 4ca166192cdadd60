/*
 * Runs a whole server against scripted clients to check who may open a session and what ends it.
 * Each test makes its own ServerFixture, signs in or joins clients, then changes something on the
 * host or sends bad credentials or bytes, and reads the outcome from error codes, kick reasons and
 * closed links. PlayerId, Ticket and Api.Token stay on the client between steps, so the order of
 * calls matters: the login presents what the sign-in left there. The fixture's clock is moved by
 * hand, so a ban's end is reached without waiting.
 */
using System.Net;
using System.Net.Sockets;

namespace Ombrelis.Server.Tests;

public sealed class SessionTests
{
    [Fact]
    public void ANewPlayerGetsACompleteReceiptAndIsFoundAgainAfterARestart()
    {
        using ServerFixture server = new();
        var client = server.NewClient();
        Assert.True(client.SignIn("guest").NewlyCreated);
        var receipt = client.LogIn().Receipt!;
        PFData data = new();
        data.Sync(receipt);
        Assert.Equal((1, 101), (receipt.Statistic![STAT_SERVER], receipt.Statistic[STAT_STAGE]));
        Assert.Equal(UtcTime.Tomorrow, data.KeyActivity.daily?.expiredAt);
        Assert.NotNull(data.KeyFormation.camp.l);
        Assert.Equal(UtcTime.CurrentSeconds, data.KeyReward.IdleTime.lastCollect);
        client.Api.Ask(new ChangeNameRequest("Maren"));

        server.Host.Stop();
        // The client must have noticed the stop before it calls, so that the next error is the
        // stopped server's answer and not a race with the closing link.
        client.WaitUntil(() => client.Api.Closed is not null);
        Assert.Equal(PlayFabErrorCode.ServiceUnavailable, client.Try(BackendRoutes.GetTime, new()).Error?.Error);
        server.Host.Start();

        // The id and ticket from before the stop are presented again with no new sign-in; the name
        // read below shows that the rename outlived the restart.
        var again = client.LogIn(new(client.PlayerId, client.Ticket) { createMaster = true }).Receipt!;
        Assert.Equal("Maren", Json.Read<PFProfile>(again.JsonEntities![SyncEntityName.PROFILE])!.DisplayName);
    }

    [Fact]
    public void AWrongKeyTicketTokenOrPlayerIdIsRefused()
    {
        using ServerFixture server = new();
        ScriptedClient owner = server.Join("owner"),
            thief = server.Join("thief");
        var port = server.Host.Ports.ApiUdp;
        Assert.False(thief.Connect("", port, key: "wrong").HasOpened);

        var link = thief.Connect("", port);
        var chat = thief.Connect("", server.Host.Ports.Chat);
        // The first request comes before any login on its link. The others pair the thief's id
        // with a wrong ticket, then the owner's id with the thief's own ticket, which counts only
        // for the player it was issued to.
        List<int> errors =
        [
            link.ErrorOf(new HelloRequest()),
            link.ErrorOf(new LoginRequest(thief.PlayerId, "wrong")),
            link.ErrorOf(new LoginRequest(owner.PlayerId, thief.Ticket)),
            chat.ErrorOf(new ChatPlayerLoginRequest(owner.PlayerId, thief.Ticket, 1)),
        ];
        // The thief's logged-in link now carries the owner's token, which must not let it act as
        // the owner.
        thief.Api.Token = owner.Api.Token;
        errors.Add(thief.Api.ErrorOf(new HelloRequest()));
        thief.Ticket = "wrong";

        Assert.All(errors, error => Assert.Equal(AUTHENTICATE_SEASON_TICKET_INVALID, error));
        Assert.Equal(PlayFabErrorCode.NotAuthenticated, thief.Try(BackendRoutes.GetTime, new()).Error?.Error);
        owner.Api.Ask(new HelloRequest());
    }

    [Fact]
    public void ASecondLoginOustsTheFirstForGood()
    {
        using ServerFixture server = new();
        // Both joins take the same default guest, so they are two sessions of one account.
        ScriptedClient first = server.Join(),
            second = server.Join();
        first.WaitUntil(() => first.Api.Closed is not null);

        Assert.Equal(KickReason.REASON_ALREADY_LOGIN, first.Api.KickedFor);
        Assert.Null(first.Try(BackendRoutes.GetTime, new()).Result);
        second.Api.Ask(new HelloRequest());
    }

    [Theory]
    [InlineData(KickReason.REASON_SERVER_MAINTENANCE)]
    [InlineData(KickReason.REASON_FORCE_UPDATE)]
    public void AClosedServerThrowsPlayersOutAndKeepsThemOut(int reason)
    {
        using ServerFixture server = new();
        var client = server.Join();
        // One switch is set in each case, so the list must show (true, false) for an update and
        // (false, true) for maintenance.
        var isUpdate = reason == KickReason.REASON_FORCE_UPDATE;
        server.Host.Switches.RequiresUpdate = isUpdate;
        server.Host.Switches.Maintenance = isUpdate ? null : new("Soon", UtcTime.Tomorrow);

        var list = client.ServerList();
        Assert.Equal((isUpdate, !isUpdate), (list.requireUpdateVersion, list.Servers![0].isMaintenance));
        Assert.Equal(reason, client.Api.KickedFor);
        Assert.Null(client.LogIn().token);
        Assert.Equal(reason, client.Api.KickedFor);
    }

    [Fact]
    public void ABanHoldsUntilItsEnd()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Host.Ban(client.PlayerId, "Cheating", UtcTime.Tomorrow);

        Assert.Equal(ACCOUNT_BANNED, client.Api.ErrorOf(new HelloRequest()));
        var error = client.Try(BackendRoutes.LoginWithCustomID, new() { CustomId = "guest" }).Error!;
        Assert.Equal(["2026-03-12T00:00:00Z"], error.ErrorDetails!["Cheating"]);
        // The ban ends at the coming midnight, which a full day passes from any hour. The client
        // then asks again without a new login.
        server.Clock.Advance(TimeSpan.FromDays(1));
        client.Api.Ask(new HelloRequest());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GarbageOnEveryRealPortLeavesTheServerServing(bool overTcp)
    {
        using ServerFixture server = new(options => options with { InMemory = false, PrefersTcp = overTcp });
        var (client, ports) = (server.Join(), server.Host.Ports);
        var noise = new byte[900];
        // A fixed seed gives the same 900 bytes on each run, so a failure can be repeated.
        new Random(1).NextBytes(noise);

        foreach (var port in (int[])[ports.Http, ports.ApiTcp])
        {
            using TcpClient socket = new("127.0.0.1", port);
            socket.GetStream().Write(noise);
        }
        // The loose datagram comes from a socket that never connected, while the same bytes sent
        // through an opened link must make the server close that link.
        foreach (var port in (int[])[ports.ApiUdp, ports.Chat])
        {
            using UdpClient socket = new();
            socket.Send(noise, new IPEndPoint(IPAddress.Loopback, port));
            var link = client.Connect("127.0.0.1", port);
            link.Peer.Send(noise);
            client.WaitUntil(() => link.Closed is not null);
        }

        Assert.Equal(400, client.Send(new(HttpMethod.Post, BackendRoutes.LoginWithCustomID.Path, noise)).Status);
        Assert.False(client.Connect("127.0.0.1", ports.ApiUdp, key: "wrong").HasOpened);
        Assert.Equal("still here", client.Api.Ask(new TestRequest("still here")).msg);
    }
}
