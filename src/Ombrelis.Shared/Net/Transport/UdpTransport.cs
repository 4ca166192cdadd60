/*
 * Turns LiteNetLib events into calls on the owner's event sink, which run inside Poll on the
 * thread that calls it. A client goes through Connect, which starts the manager and dials; a
 * server goes through Listen, which stores an admission rule that Admit later applies to incoming
 * requests. Both sides meet in Wrap, which ties one Peer to a library peer through its Tag, so
 * state kept on the Peer lasts from event to event.
 */
using System.Net;
using LiteNetLib;

namespace Share.NetworkV2;

/// <summary>Reliable, ordered messages over UDP.</summary>
sealed class UdpTransport : INetTransport, IReliableUdpManager
{
    readonly EventBasedNetListener listener = new();
    readonly NetManager manager;
    string? acceptedKey;
    Func<string, bool>? admits;

    public UdpTransport(INetEvents events)
    {
        manager = new NetManager(listener);
        this.events = events;
        listener.ConnectionRequestEvent += Admit;
        listener.PeerConnectedEvent += peer => events.OnConnected(Wrap(peer));
        listener.PeerDisconnectedEvent += (peer, info) => events.OnDisconnected(Wrap(peer), Describe(info));
        listener.NetworkErrorEvent += (_, error) => events.OnNetworkError(error.ToString());
        // GetRemainingBytesMemory gives a view into the packet's own buffer, which the library
        // takes back after this handler when AutoRecycle is on.
        listener.NetworkReceiveEvent += (peer, reader, _, delivery) =>
            events.OnReceived(Wrap(peer), new FrameReader(reader.GetRemainingBytesMemory()), delivery);
        listener.NetworkReceiveUnconnectedEvent += (from, reader, _) =>
            events.OnReceivedUnconnected(from.ToString(), new FrameReader(reader.GetRemainingBytesMemory()));
        listener.NetworkLatencyUpdateEvent += (peer, latency) => events.OnLatencyUpdate(Wrap(peer), latency);
    }

    readonly INetEvents events;

    public int DisconnectTimeout
    {
        get => manager.DisconnectTimeout;
        set => manager.DisconnectTimeout = value;
    }

    public bool ReuseAddress
    {
        get => manager.ReuseAddress;
        set => manager.ReuseAddress = value;
    }

    public int UpdateTime
    {
        get => manager.UpdateTime;
        set => manager.UpdateTime = value;
    }

    public int PingInterval
    {
        get => manager.PingInterval;
        set => manager.PingInterval = value;
    }

    public int ReconnectDelay
    {
        get => manager.ReconnectDelay;
        set => manager.ReconnectDelay = value;
    }

    public int MaxConnectAttempts
    {
        get => manager.MaxConnectAttempts;
        set => manager.MaxConnectAttempts = value;
    }

    public bool AutoRecycle
    {
        get => manager.AutoRecycle;
        set => manager.AutoRecycle = value;
    }

    public bool UnconnectedMessagesEnabled
    {
        get => manager.UnconnectedMessagesEnabled;
        set => manager.UnconnectedMessagesEnabled = value;
    }

    /// <summary>
    /// A negative localPort becomes 0, so -1 lets the system choose the port. The result is null if
    /// the manager does not start or the library returns no peer.
    /// </summary>
    public INetPeer? Connect(string address, int port, string key, int localPort) =>
        manager.Start(Math.Max(localPort, 0)) && manager.Connect(address, port, key) is { } peer ? Wrap(peer) : null;

    public int Listen(IPAddress address, int port, string key)
    {
        // Stored before the manager starts, so that the first request already finds its rule.
        acceptedKey = key;
        return Listen(address, port);
    }

    public int Listen(IPAddress address, int port, Func<string, bool> admits)
    {
        this.admits = admits;
        return Listen(address, port);
    }

    int Listen(IPAddress address, int port)
    {
        // Runs first, so that the assignments after it win over whatever defaults it sets.
        NetClient.SetDefaultParams(this);
        manager.IPv6Enabled = false;
        // Two servers sharing a port would each get half of the packets.
        manager.ReuseAddress = false;
        if (!manager.Start(address, IPAddress.IPv6None, port))
            throw new IOException($"Cannot listen on UDP port {port} of {address}.");
        // Asked of the manager, since a port of 0 is replaced by the one the system picked.
        return manager.LocalPort;
    }

    public void Poll() => manager.PollEvents();

    public void Dispose() => manager.Stop();

    void Admit(ConnectionRequest request)
    {
        // A fixed key takes precedence over the check when both are set.
        if (acceptedKey is not null)
            request.AcceptIfKey(acceptedKey);
        else if (admits is not null)
            AdmitByCheck(request, admits);
        else
            events.OnConnectionRequest(request.RemoteEndPoint.ToString());
    }

    static void AdmitByCheck(ConnectionRequest request, Func<string, bool> admits)
    {
        // The key must be the whole of the request's data: trailing bytes mean rejection, and the
        // check is then not called.
        if (request.Data.TryGetString(out var key) && request.Data.EndOfData && admits(key))
            Wrap(request.Accept()).Key = key;
        else
            request.Reject();
    }

    /// <summary>
    /// The payload is copied out as an array, or is null when the disconnection carried no data.
    /// </summary>
    static Disconnection Describe(DisconnectInfo info) =>
        new(info.Reason, info.AdditionalData is { IsNull: false } payload ? payload.GetRemainingBytes() : null);

    /// <summary>
    /// The cast relies on nothing else storing an object in Tag.
    /// </summary>
    static Peer Wrap(NetPeer peer) => (Peer)(peer.Tag ??= new Peer(peer));

    sealed class Peer(NetPeer peer) : INetPeer
    {
        public bool IsConnected => peer.ConnectionState == ConnectionState.Connected;

        public string Address => peer.ToString();

        public string Key { get; set; } = "";

        public void Send(ReadOnlySpan<byte> frame) => peer.Send(frame, DeliveryMethod.ReliableOrdered);

        /// <summary>
        /// Send only queues; this wakes the manager's thread instead of waiting for its next
        /// update.
        /// </summary>
        public void Flush() => peer.NetManager.TriggerUpdate();

        public void Disconnect(ReadOnlySpan<byte> payload) => peer.Disconnect(payload.ToArray());
    }
}
