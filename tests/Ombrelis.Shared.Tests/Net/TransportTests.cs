/*
 * Runs a NetClient against an echoing listener over loopback UDP, loopback TCP or an in-memory
 * network, and checks connecting, echoing, kicking, restarting, size limits and polling. Most
 * tests go through Join or Listen, which start the listener, name its network in
 * ServerAccess.Current, and only then create and Init the client. PumpUntil drives the exchange by
 * polling both ends until a condition holds; the callbacks leave their results in EchoServer and
 * Owner, where the tests read them. ServerAccess.Current and the shared log are static, so Dispose
 * resets both after a test.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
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

    /// <summary>
    /// A test has to assign client and listening itself, since both start out null and are used
    /// here without a check.
    /// </summary>
    public void Dispose()
    {
        client.Stop();
        listening.Dispose();
        log.Dispose();
        ServerAccess.Current = null;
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

        var kick = new KickReason { reason = KickReason.REASON_FORCE_UPDATE };
        var payload = new FrameWriter();
        kick.Serialize(payload);
        server.Player!.Disconnect(payload, kick);
        PumpUntil(() => owner.Closed);
        Assert.False(player.IsValidConnection);
        // Over TCP the owner hears of the kick through OnTCPDisconnected, which carries no
        // payload, so Payload keeps its initial empty array. The other links hand over the six
        // bytes the kick was serialized to.
        Assert.Equal(link == Link.Tcp ? [] : Wire.Hex("02000000 9103"), owner.Payload);
    }

    [Theory]
    [InlineData(Link.Udp)]
    [InlineData(Link.Tcp)]
    [InlineData(Link.Memory)]
    public void AStoppedClientCanStartAgain(Link link)
    {
        var first = Join(link);
        // A client that is already started refuses a second start and keeps its connection.
        Assert.False(Start(link, Key));
        // The server must have seen the player before the stop; otherwise the wait for null below
        // would hold at once and prove nothing.
        PumpUntil(() => server.Player is not null);
        client.Stop();
        PumpUntil(() => server.Player is null);

        Assert.True(Start(link, Key));
        // Owner never clears Player, so a new connection shows as a different object, not as a
        // change from null.
        PumpUntil(() => owner.Player != first);
        Assert.False(first.IsValidConnection);
        // A stop the client asked for itself is not reported to the owner as a lost connection.
        Assert.False(owner.Closed);
    }

    [Theory]
    [InlineData(Link.Udp)]
    [InlineData(Link.Tcp)]
    [InlineData(Link.Memory)]
    public void AFailedAttemptIsReportedAsADisconnection(Link link)
    {
        Listen(link);
        // StartTCP takes no key, so a wrong one cannot make it fail; closing the listener does.
        // PumpUntil still polls the closed transport and Dispose disposes it again, so both calls
        // must be harmless after disposal.
        if (link == Link.Tcp)
            listening.Dispose();
        Start(link, "wrong key");
        PumpUntil(() => owner.Closed);
        Assert.Null(owner.Player);
    }

    [Fact]
    public void TcpPadsFramesAndCarriesThoseFarBeyondAPacket()
    {
        var player = Join(Link.Tcp);
        var text = new string('x', 400_000);
        string? echoed = null;
        owner.Router.SendRequest<TestResponse>(
            player,
            new TestRequest(text),
            onSuccess: (answer, _) => echoed = answer.msg
        );
        // Only the size of this second message matters, so it is sent without a callback, and the
        // wait below also counts messages.
        player.Send(new TestRequest(new string('x', 60)));
        PumpUntil(() => echoed is not null && server.MessageSizes.Count == 2);
        Assert.Equal(text, echoed);
        // The sizes fit padding to the next power of two: 400,000 characters arrive as 524,288
        // bytes, and 60 characters plus their framing pass 64 and arrive as 128.
        Assert.Equal([512 << 10, 128], server.MessageSizes);
    }

    /// <summary>
    /// The prefix is a four-byte length, highest byte first. The cases are zero, 1,073,741,825 (one
    /// above 2^30) and 2^31, which is negative when read as a signed int.
    /// </summary>
    [Theory]
    [InlineData("00000000")]
    [InlineData("40000001")]
    [InlineData("80000000")]
    public void TcpDropsAPeerThatAnnouncesAnImpossibleLength(string prefix)
    {
        Listen(Link.Tcp);
        using var raw = new TcpClient(IPAddress.Loopback.ToString(), port);
        PumpUntil(() => server.Player is not null);
        // The hello is a valid message of 0x1d = 29 bytes and must still be delivered. No body
        // follows the bad prefix, so the length alone has to cause the drop.
        raw.GetStream().Write([.. Wire.Hex("0000001d"), .. Wire.Frame(new HelloRequest()), .. Wire.Hex(prefix)]);
        PumpUntil(() => server.Player is null);
        Assert.Equal([29], server.MessageSizes);
    }

    [Fact]
    public void ATcpListenerDropsAPeerWhoseMessageIsLongerThanItTakes()
    {
        // Set up by hand because Listen offers no way to pass a limit on incoming messages.
        listening = SocketNetwork.Instance.CreateTcp(server, largestIncoming: 1024);
        port = listening.Listen(IPAddress.Loopback, 0, Key);
        client = new NetClient("test", owner);
        client.Init();
        Assert.True(client.StartTCP("127.0.0.1", port));
        PumpUntil(() => owner.Player is not null && server.Player is not null);
        // With padding, 900 characters become exactly 1024 bytes, so the limit is inclusive. The
        // 1100 characters below exceed it even before padding.
        owner.Player!.Send(new TestRequest(new string('x', 900)));
        owner.Player!.Send(new TestRequest(new string('x', 1100)));
        PumpUntil(() => owner.Closed);
        Assert.Equal([1024], server.MessageSizes);
    }

    /// <summary>A peer that floods the listener waits on its own queue: another peer is still heard at once.</summary>
    [Fact]
    public void ATcpPeerThatFloodsTheListenerDoesNotHoldUpAnother()
    {
        Listen(Link.Tcp);
        using var flood = new TcpClient(IPAddress.Loopback.ToString(), port);
        byte[] hello = [.. Wire.Hex("0000001d"), .. Wire.Frame(new HelloRequest())];
        var stream = flood.GetStream();
        // Writes can block once the socket buffers fill, as nothing polls the listener yet, so the
        // flood runs on its own task.
        var flooding = Task.Run(() =>
        {
            for (var sent = 0; sent < 20_000; sent++)
                stream.Write(hello);
        });
        // Gives the flood up to half a second to pile up. The result is ignored, because the task
        // may still be blocked in a write.
        SpinWait.SpinUntil(() => flooding.IsCompleted, TimeSpan.FromMilliseconds(500));

        Assert.True(client.StartTCP("127.0.0.1", port));
        var since = System.Diagnostics.Stopwatch.StartNew();
        // Waits until the flood has started to be heard as well, so the echo below really competes
        // with it.
        PumpUntil(() => owner.Player is not null && server.MessageSizes.Count > 0);
        string? echoed = null;
        owner.Router.SendRequest<TestResponse>(
            owner.Player!,
            new TestRequest("mine"),
            onSuccess: (answer, _) => echoed = answer.msg
        );
        PumpUntil(() => echoed is not null);
        Assert.Equal("mine", echoed);
        Assert.True(server.MessageSizes.Count < 20_000, "the flood was heard out before the other peer");
        // Closing the socket makes a write still under way fail, which ends the flooding task.
        flood.Close();
    }

    // A client keeps its manager for life: stopped, it connects again and is answered on the new connection.
    [Theory]
    [InlineData(Link.Udp)]
    [InlineData(Link.Memory)]
    public void AStoppedClientConnectsAgainOnTheSameManager(Link link)
    {
        Join(link);
        client.Stop();
        Assert.Null(client.UdpConnection);

        Assert.True(Start(link, Key));
        // Read after Start, so this is still the player of the stopped connection; the new one
        // arrives while pumping.
        var before = owner.Player;
        PumpUntil(() => owner.Player != before);
        string? echoed = null;
        owner.Router.SendRequest<TestResponse>(
            owner.Player!,
            new TestRequest("again"),
            onSuccess: (answer, _) => echoed = answer.msg
        );
        PumpUntil(() => echoed is not null);
        Assert.Equal("again", echoed);
    }

    // A message reaches the owner with the delivery its transport reports; memory, which reports none, is reliable.
    [Fact]
    public void AReceivedMessageReachesTheOwnerWithTheDeliveryItsTransportReports()
    {
        Join(Link.Memory);
        var events = (INetEvents)client.Listener!;

        // The events are raised directly with empty frames: the router has nothing to read, and
        // only the delivery is recorded. The second call uses the overload that names none.
        events.OnReceived(client.UdpConnection!, new FrameReader(Array.Empty<byte>()), DeliveryMethod.Sequenced);
        events.OnReceived(client.UdpConnection!, new FrameReader(Array.Empty<byte>()));

        Assert.Equal([DeliveryMethod.Sequenced, DeliveryMethod.ReliableOrdered], owner.Deliveries);
    }

    // The reliable-UDP manager takes the default settings, unless the owner chose its own before Init: then none.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InitGivesTheManagerTheDefaultSettingsUnlessTheOwnerChoseItsOwn(bool custom)
    {
        var network = new RecordingNetwork();
        Use(network);
        client = new NetClient("test", owner);
        List<INetTransport> chosen = [];
        if (custom)
            client.CustomParamsEvent = (_, manager) => chosen.Add(manager);
        Assert.Null(client.Listener);

        client.Init();

        // The client's own manager stands in the listening field here, since this test starts no
        // listener and Dispose needs a transport.
        listening = Assert.Single(network.Made);
        var manager = Assert.IsAssignableFrom<IReliableUdpManager>(listening);
        Assert.NotNull(client.Listener);
        Assert.Equal(custom ? [listening] : [], chosen);
        // LiteNetLib's own timeout is 5000 ms, so seeing it means Init left the manager untouched;
        // its default settings raise it to 10,000.
        Assert.Equal(custom ? 5000 : 10_000, manager.DisconnectTimeout);
        Assert.Equal(!custom, manager.AutoRecycle && manager.ReuseAddress && manager.UnconnectedMessagesEnabled);
    }

    // The reliable-UDP manager is asked for its events only while the client has a peer: not before the start, nor after
    // the stop.
    [Fact]
    public void TheReliableUdpManagerIsPolledOnlyWhileThereIsAPeer()
    {
        var network = new PollCountingNetwork(new MemoryNetwork());
        Use(network);
        // This transport is counted too, but the test never polls it, so Polls reflects the
        // client's manager alone.
        listening = network.CreateReliableUdp(server);
        client = new NetClient("test", owner);
        client.Init();

        client.Update();
        Assert.Equal(0, network.Polls);

        // Nothing listens on port 7, so the attempt fails, and the single poll in the next Update
        // is what brings that failure to the owner.
        Assert.True(client.StartReliableUdp("127.0.0.1", 7, Key));
        client.Update();
        Assert.Equal(1, network.Polls);
        Assert.True(owner.Closed);

        client.Stop();
        client.Update();
        Assert.Equal(1, network.Polls);
    }

    /// <summary>
    /// Wraps the transports of another network and adds their polls into one shared count.
    /// </summary>
    sealed class PollCountingNetwork(INetwork inner) : INetwork
    {
        public int Polls { get; private set; }

        public INetTransport CreateReliableUdp(INetEvents events) => new Counted(this, inner.CreateReliableUdp(events));

        public INetTransport CreateTcp(INetEvents events) => new Counted(this, inner.CreateTcp(events));

        sealed class Counted(PollCountingNetwork network, INetTransport inner) : INetTransport
        {
            public INetPeer? Connect(string address, int port, string key = "", int localPort = 0) =>
                inner.Connect(address, port, key, localPort);

            public int Listen(IPAddress address, int port, string key = "") => inner.Listen(address, port, key);

            public void Poll()
            {
                network.Polls++;
                inner.Poll();
            }

            public void Dispose() => inner.Dispose();
        }
    }

    sealed class RecordingNetwork : INetwork
    {
        public List<INetTransport> Made { get; } = [];

        public INetTransport CreateReliableUdp(INetEvents events)
        {
            Made.Add(SocketNetwork.Instance.CreateReliableUdp(events));
            return Made[^1];
        }

        public INetTransport CreateTcp(INetEvents events) => SocketNetwork.Instance.CreateTcp(events);
    }

    /// <summary>
    /// Waits for the client's side only; a test that needs the server's player has to wait for that
    /// itself.
    /// </summary>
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
        // Port 0 lets the network choose a free port, and the returned number is the one the
        // client dials.
        port = listening.Listen(IPAddress.Loopback, 0, Key);
        // Must come before Init, which creates the client's manager on the network named here. For
        // the memory link, both ends thereby share one MemoryNetwork.
        Use(network);
        client = new NetClient("test", owner);
        client.Init();
    }

    // The game's connections are made on the network its host names.
    static void Use(INetwork network) => ServerAccess.Current = new(Http: null!, network, Key);

    bool Start(Link link, string key) =>
        link == Link.Tcp ? client.StartTCP("127.0.0.1", port) : client.StartReliableUdp("127.0.0.1", port, key);

    /// <summary>
    /// Polls the listener, then the client, then tests the condition, over and over. The two
    /// minutes only bound a hang; a condition that holds ends the wait at once.
    /// </summary>
    void PumpUntil(Func<bool> done) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    listening.Poll();
                    client.Update();
                    return done();
                },
                TimeSpan.FromMinutes(2)
            )
        );

    /// <summary>
    /// Remembers one player, the latest to connect, and replies to it whichever peer sent the
    /// message. With two peers, the one expecting an answer must therefore connect last.
    /// </summary>
    sealed class EchoServer : INetEvents
    {
        public NetPlayer? Player { get; private set; }
        public string? LastToken { get; private set; }
        public List<int> MessageSizes { get; } = [];

        public void OnConnected(INetPeer peer) => Player = new("client", peer, null);

        public void OnDisconnected(INetPeer peer, Disconnection info) => Player = null;

        public void OnReceived(INetPeer peer, FrameReader message)
        {
            // The size is taken before the reader is consumed, and for messages that get no answer
            // too, such as a hello.
            MessageSizes.Add(message.AvailableBytes);
            if (RequestCatalog.Api.ReadRequest(message) is not TestRequest { Header: RequestHeader header } request)
                return;
            LastToken = header.Token;
            Player!.Send(new TestResponse(request) { msg = request.msg });
        }
    }

    /// <summary>
    /// Records what the client reports. Closed is never set back to false, and Player keeps the
    /// last connection even after it ends.
    /// </summary>
    sealed class Owner : ClientReceiveNetDataHandler
    {
        public NetRouter<NetPlayer> Router { get; } = WithHeaders(new("test"));

        static NetRouter<NetPlayer> WithHeaders(NetRouter<NetPlayer> router)
        {
            router.RegisterHeader(() => new RequestHeader());
            router.RegisterHeader(() => new ResponseHeader());
            return router;
        }

        public NetPlayer? Player { get; private set; }
        public bool Closed { get; private set; }
        public byte[] Payload { get; private set; } = [];

        public List<DeliveryMethod> Deliveries { get; } = [];

        public override void Perform(NetClient client, INetPeer peer, FrameReader reader, DeliveryMethod delivery)
        {
            Deliveries.Add(delivery);
            Router.ReadAllPackets(reader, Player!);
        }

        public override void Perform(NetClient client, FrameReader reader) => Router.ReadAllPackets(reader, Player!);

        public override void OnConnectFail(NetClient client) => Closed = true;

        /// <summary>
        /// The token given here travels in the request header and comes out as
        /// EchoServer.LastToken.
        /// </summary>
        public override void OnPeerConnected(INetPeer peer) => Player = new("me", peer, "token");

        public override void OnTCPConnected(INetPeer peer) => OnPeerConnected(peer);

        public override void OnConnectFail(NetClient client, INetPeer peer, Disconnection info) =>
            (Closed, Payload) = (true, info.Payload.ToArray());

        public override void OnTCPDisconnected(NetClient client) => Closed = true;

        public override void OnTimeRequestTimeOut(RequestTimeOut timeOut) { }
    }
}
