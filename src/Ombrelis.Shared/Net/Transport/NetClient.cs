using System.Globalization;
using LiteNetLib;

namespace Share.NetworkV2;

/// <summary>
/// The client's connection to one server. Its owner calls <see cref="Init"/> once, and hears of everything inside
/// <see cref="Update"/>.
/// </summary>
public sealed class NetClient(string name, ClientReceiveNetDataHandler _handler) : INetEvents
{
    // The last address and port started.
    string? _address;
    int _port;
    INetTransport? _client;
    INetTransport? tcp;

    public string Name => name;

    /// <summary>When set before <see cref="Init"/>, chooses the manager's settings in place of the defaults.</summary>
    public Action<NetClient, INetTransport>? CustomParamsEvent { get; set; }

    /// <summary>The reliable-UDP manager's events, made by <see cref="Init"/>.</summary>
    public NetListener? Listener { get; set; }

    /// <summary>Makes the reliable-UDP manager and its listener, and hears the listener's seven events.</summary>
    public void Init()
    {
        Listener = new NetListener();
        _client = ClientNetwork.Current.CreateReliableUdp(Listener);
        Listener.PeerConnectedEvent += OnPeerConnected;
        Listener.PeerDisconnectedEvent += OnPeerDisconnected;
        Listener.NetworkReceiveEvent += OnNetworkReceive;
        Listener.NetworkReceiveUnconnectedEvent += OnNetworkReceiveUnconnected;
        Listener.NetworkLatencyUpdateEvent += OnNetworkLatencyUpdate;
        Listener.ConnectionRequestEvent += OnConnectionRequest;
        Listener.NetworkErrorEvent += OnNetworkError;
        if (CustomParamsEvent is { } custom)
            custom(this, _client);
        else if (_client is IReliableUdpManager manager)
            SetDefaultParams(manager);
    }

    public static void SetDefaultParams(IReliableUdpManager manager)
    {
        manager.DisconnectTimeout = 10_000;
        manager.ReuseAddress = true;
        manager.UpdateTime = 15;
        manager.PingInterval = 1000;
        manager.ReconnectDelay = 500;
        manager.MaxConnectAttempts = 10;
        manager.AutoRecycle = true;
        manager.UnconnectedMessagesEnabled = true;
    }

    /// <summary>The server, from the moment connecting starts until <see cref="Stop"/>.</summary>
    public INetPeer? UdpConnection { get; private set; }

    /// <inheritdoc cref="UdpConnection"/>
    public INetPeer? TCPConnection { get; set; }

    public bool StartReliableUdp(string address, int port, string key, int clientPort = 0)
    {
        if (UdpConnection is not null)
            return false;
        if (_client is null)
            throw new InvalidOperationException($"NetClient {name} starts before its Init.");
        (_address, _port) = (address, port);
        UdpConnection = _client.Connect(address, port, key, clientPort);
        return UdpConnection is not null;
    }

    public bool StartTCP(string address, int port)
    {
        if (TCPConnection is not null)
        {
            SharedLog.Error("Tcp already start!");
            return false;
        }
        (_address, _port) = (address, port);
        tcp = ClientNetwork.Current.CreateTcp(this);
        TCPConnection = tcp.Connect(address, port);
        return true;
    }

    public void Stop()
    {
        Debugger.Write($"Stop NetClient: name={name}.......");
        _client?.Dispose();
        tcp?.Dispose();
        tcp = null;
        UdpConnection = TCPConnection = null;
    }

    /// <summary>Delivers what the transports queued since the last frame; the reliable-UDP manager's only while it has a
    /// peer.</summary>
    public void Update()
    {
        if (UdpConnection is not null)
            _client?.Poll();
        tcp?.Poll();
    }

    void OnPeerConnected(INetPeer peer) => _handler.OnPeerConnected(peer);

    void OnPeerDisconnected(INetPeer peer, Disconnection info)
    {
        SharedLog.Error(
            string.Format(
                CultureInfo.InvariantCulture,
                "NetClient: {0} has a PeerDisconnected reason={1}",
                name,
                info.Reason
            )
        );
        _handler.OnConnectFail(this, peer, info);
    }

    void OnNetworkReceive(INetPeer peer, FrameReader message, DeliveryMethod delivery) =>
        _handler.Perform(this, peer, message, delivery);

    static void OnNetworkReceiveUnconnected(string address, FrameReader message) { }

    static void OnNetworkLatencyUpdate(INetPeer peer, int latency) { }

    static void OnConnectionRequest(string address) { }

    void OnNetworkError(string error) => SharedLog.Error($"NetClient: {name} has a networkError {error}");

    // The TCP client's connected, data and disconnected events.
    void INetEvents.OnConnected(INetPeer peer) => _handler.OnTCPConnected(peer);

    void INetEvents.OnReceived(INetPeer peer, FrameReader message) => _handler.Perform(this, message);

    void INetEvents.OnDisconnected(INetPeer peer, Disconnection info) => _handler.OnTCPDisconnected(this);
}
