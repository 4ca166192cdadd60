using System.Net;
using System.Net.Sockets;
using NetworkV2;

namespace Ombrelis.Tests.Net;

public sealed class TransportTests : IDisposable
{
    const string Key = "key";

    readonly NetLog log = new();
    readonly EchoServer server = new();
    readonly Owner owner = new();
    INetTransport listening = null!;
    NetClient client = null!;
    int port;

    public enum Link
    {
        Udp,
        Tcp,
        Memory,
    }

    public void Dispose()
    {
        client.Stop();
        listening.Dispose();
        log.Dispose();
    }

    [Theory]
    [InlineData(Link.Udp)]
    [InlineData(Link.Tcp)]
    [InlineData(Link.Memory)]
    public void ARequestIsAnsweredAndAKickEndsTheConnection(Link link)
    {
        var player = Join(link);
        var text = new string('x', 20_000);
        string? echoed = null;
        owner.Router.SendRequest<TestResponse>(
            player,
            new TestRequest(text),
            onSuccess: (answer, _) => echoed = answer.msg
        );
        PumpUntil(() => echoed is not null);
        Assert.Equal(text, echoed);
        Assert.Equal("token", server.LastToken);
        Assert.True(player.IsValidConnection);

        server.Player!.Disconnect(new KickReason { reason = KickReason.REASON_FORCE_UPDATE });
        PumpUntil(() => owner.Closed);
        Assert.False(player.IsValidConnection);
        Assert.Equal(link == Link.Tcp ? [] : Wire.Hex("02000000 9103"), owner.Payload);
    }

    [Theory]
    [InlineData(Link.Udp)]
    [InlineData(Link.Tcp)]
    [InlineData(Link.Memory)]
    public void AStoppedClientCanStartAgain(Link link)
    {
        var first = Join(link);
        Assert.False(Start(link, Key));
        PumpUntil(() => server.Player is not null);
        client.Stop();
        PumpUntil(() => server.Player is null);

        Assert.True(Start(link, Key));
        PumpUntil(() => owner.Player != first);
        Assert.False(first.IsValidConnection);
        Assert.False(owner.Closed);
    }

    [Theory]
    [InlineData(Link.Udp)]
    [InlineData(Link.Tcp)]
    [InlineData(Link.Memory)]
    public void AFailedAttemptIsReportedAsADisconnection(Link link)
    {
        Listen(link);
        if (link == Link.Tcp)
            listening.Dispose();
        Start(link, "wrong key");
        PumpUntil(() => owner.Closed);
        Assert.Null(owner.Player);
    }

    [Fact]
    public void TcpPadsFramesAndDropsThoseTooLarge()
    {
        var player = Join(Link.Tcp);
        player.Send(new TestRequest(new string('x', 33_000)));
        player.Send(new TestRequest(new string('x', 60)));
        PumpUntil(() => server.MessageSizes.Count > 0);
        Assert.Equal([128], server.MessageSizes);
        Assert.Contains(log.Lines, line => line.Contains("was not sent"));
    }

    [Theory]
    [InlineData("00000000")]
    [InlineData("00008001")]
    public void TcpDropsAPeerThatAnnouncesAnImpossibleLength(string prefix)
    {
        Listen(Link.Tcp);
        using var raw = new TcpClient(IPAddress.Loopback.ToString(), port);
        PumpUntil(() => server.Player is not null);
        raw.GetStream().Write([.. Wire.Hex("0000001d"), .. Wire.Frame(new HelloRequest()), .. Wire.Hex(prefix)]);
        PumpUntil(() => server.Player is null);
        Assert.Equal([29], server.MessageSizes);
    }

    NetPlayer Join(Link link)
    {
        Listen(link);
        Assert.True(Start(link, Key));
        PumpUntil(() => owner.Player is not null);
        return owner.Player!;
    }

    void Listen(Link link)
    {
        INetwork network = link == Link.Memory ? new MemoryNetwork() : SocketNetwork.Instance;
        listening = link == Link.Tcp ? network.CreateTcp(server) : network.CreateReliableUdp(server);
        port = listening.Listen(IPAddress.Loopback, 0, Key);
        client = new NetClient("test", owner, network);
    }

    bool Start(Link link, string key) =>
        link == Link.Tcp ? client.StartTCP("127.0.0.1", port) : client.StartReliableUdp("127.0.0.1", port, key);

    void PumpUntil(Func<bool> done) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    listening.Poll();
                    client.Update();
                    return done();
                },
                TimeSpan.FromSeconds(60)
            )
        );

    sealed class EchoServer : INetEvents
    {
        public NetPlayer? Player { get; private set; }
        public string? LastToken { get; private set; }
        public List<int> MessageSizes { get; } = [];

        public void OnConnected(INetPeer peer) => Player = new("client", peer, null);

        public void OnDisconnected(INetPeer peer, Disconnection info) => Player = null;

        public void OnReceived(INetPeer peer, FrameReader message)
        {
            MessageSizes.Add(message.AvailableBytes);
            if (RequestCatalog.Api.ReadRequest(message) is not TestRequest { Header: RequestHeader header } request)
                return;
            LastToken = header.Token;
            Player!.Send(new TestResponse(request) { msg = request.msg });
        }
    }

    sealed class Owner : ClientReceiveNetDataHandler
    {
        public NetRouter<NetPlayer> Router { get; } = new("test");
        public NetPlayer? Player { get; private set; }
        public bool Closed { get; private set; }
        public byte[] Payload { get; private set; } = [];

        public override void Perform(NetClient client, FrameReader reader) => Router.ReadAllPackets(reader, Player!);

        public override void OnPeerConnected(INetPeer peer) => Player = new("me", peer, "token");

        public override void OnTCPConnected(INetPeer peer) => OnPeerConnected(peer);

        public override void OnConnectFail(NetClient client, INetPeer peer, Disconnection info) =>
            (Closed, Payload) = (true, info.Payload.ToArray());

        public override void OnTCPDisconnected(NetClient client) => Closed = true;

        public override void OnTimeRequestTimeOut(RequestTimeOut timeOut) { }
    }
}
