using System.Net;

namespace Share.NetworkV2;

/// <summary>The real network.</summary>
public sealed class SocketNetwork : INetwork
{
    public static SocketNetwork Instance { get; } = new();

    public INetTransport CreateReliableUdp(INetEvents events) => new UdpTransport(events);

    public INetTransport CreateTcp(INetEvents events) => new TcpTransport(events);

    public INetTransport CreateTcp(INetEvents events, int largestIncoming) => new TcpTransport(events, largestIncoming);

    /// <summary>A client's TCP transport whose connections call from <paramref name="from"/>, an address of this machine.</summary>
    public INetTransport CreateTcpFrom(IPAddress from, INetEvents events) => new TcpTransport(events) { From = from };
}
