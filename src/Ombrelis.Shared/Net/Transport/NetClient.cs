using System.Globalization;
using LiteNetLib;

namespace Share.NetworkV2;

/// <summary>The client's connection to one server. Its owner hears of everything inside <see cref="Update"/>.</summary>
public sealed class NetClient(string name, ClientReceiveNetDataHandler _handler, INetwork? network = null) : INetEvents
{
    readonly INetwork network = network ?? SocketNetwork.Instance;
    INetTransport? _client;
    INetTransport? tcp;

    public string Name => name;

    /// <summary>The server, from the moment connecting starts until <see cref="Stop"/>.</summary>
    public INetPeer? UdpConnection { get; private set; }

    /// <inheritdoc cref="UdpConnection"/>
    public INetPeer? TCPConnection { get; private set; }

    public bool StartReliableUdp(string address, int port, string key, int clientPort = 0)
    {
        if (UdpConnection is not null)
            return false;
        _client?.Dispose();
        _client = network.CreateReliableUdp(this);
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
        tcp = network.CreateTcp(this);
        TCPConnection = tcp.Connect(address, port);
        return true;
    }

    public void Stop()
    {
        Debugger.Write($"Stop NetClient: name={name}.......");
        _client?.Dispose();
        tcp?.Dispose();
        _client = tcp = null;
        UdpConnection = TCPConnection = null;
    }

    public void Update()
    {
        _client?.Poll();
        tcp?.Poll();
    }

    void INetEvents.OnConnected(INetPeer peer)
    {
        if (peer == UdpConnection)
            _handler.OnPeerConnected(peer);
        else if (peer == TCPConnection)
            _handler.OnTCPConnected(peer);
    }

    void INetEvents.OnReceived(INetPeer peer, FrameReader message)
    {
        // A handler may stop the client while the transport still has messages of this poll in hand.
        // Every frame of either transport travels reliable and ordered.
        if (peer == UdpConnection)
            _handler.Perform(this, peer, message, DeliveryMethod.ReliableOrdered);
        else if (peer == TCPConnection)
            _handler.Perform(this, message);
    }

    void INetEvents.OnDisconnected(INetPeer peer, Disconnection info)
    {
        if (peer == UdpConnection)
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
        else if (peer == TCPConnection)
        {
            _handler.OnTCPDisconnected(this);
        }
    }

    void INetEvents.OnNetworkError(string error) => SharedLog.Error($"NetClient: {name} has a networkError {error}");
}
