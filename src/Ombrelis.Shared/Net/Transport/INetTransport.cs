using System.Net;

namespace Share.NetworkV2;

/// <summary>Where transports come from: real sockets, or memory.</summary>
public interface INetwork
{
    INetTransport CreateReliableUdp(INetEvents events);
    INetTransport CreateTcp(INetEvents events);

    /// <summary>A TCP transport that drops a peer announcing a message longer than <paramref name="largestIncoming"/>.</summary>
    INetTransport CreateTcp(INetEvents events, int largestIncoming) => CreateTcp(events);
}

/// <summary>One end of a reliable, ordered message transport. It serves a client or a server, once.</summary>
public interface INetTransport : IDisposable
{
    /// <summary>Starts connecting; the outcome comes as an event. Null when the attempt cannot even start.</summary>
    /// <param name="key">Checked by reliable UDP only.</param>
    /// <param name="localPort">Used by reliable UDP only; below 1 takes any free port.</param>
    INetPeer? Connect(string address, int port, string key = "", int localPort = 0);

    /// <summary>Accepts clients and returns the port listened on. Port 0 takes any free one.</summary>
    int Listen(IPAddress address, int port, string key = "");

    /// <summary>Accepts the clients whose key passes the check, on reliable UDP; <see cref="INetPeer.Key"/> tells which.</summary>
    int Listen(IPAddress address, int port, Func<string, bool> admits) =>
        throw new NotSupportedException("This transport checks no keys.");

    /// <summary>Delivers queued events on the calling thread, without blocking.</summary>
    void Poll();
}

/// <summary>The other side of one connection.</summary>
public interface INetPeer
{
    bool IsConnected { get; }

    /// <summary>For log lines.</summary>
    string Address { get; }

    /// <summary>On the listening side, the key that the client connected with.</summary>
    string Key => "";

    void Send(ReadOnlySpan<byte> frame);

    /// <summary>Hurries out what was sent, on a transport that would wait for its next tick.</summary>
    void Flush() { }

    /// <summary>Closes the connection. TCP cannot carry the payload.</summary>
    void Disconnect(ReadOnlySpan<byte> payload = default);
}

/// <summary>What a transport reports during <see cref="INetTransport.Poll"/>.</summary>
public interface INetEvents
{
    void OnConnected(INetPeer peer);

    /// <summary>The message may be recycled when this returns.</summary>
    void OnReceived(INetPeer peer, FrameReader message);

    /// <summary>As <see cref="OnReceived(INetPeer, FrameReader)"/>, from a transport that tells how it was delivered.</summary>
    void OnReceived(INetPeer peer, FrameReader message, LiteNetLib.DeliveryMethod delivery) =>
        OnReceived(peer, message);

    /// <summary>Also reports an attempt to connect that failed.</summary>
    void OnDisconnected(INetPeer peer, Disconnection info);

    void OnNetworkError(string error) { }

    /// <summary>A message from a peer that is not connected, on a transport that takes such messages.</summary>
    void OnReceivedUnconnected(string address, FrameReader message) { }

    /// <summary>A peer's round trip was measured again, in milliseconds.</summary>
    void OnLatencyUpdate(INetPeer peer, int latency) { }

    /// <summary>A peer asks to connect to a transport that admits nobody by itself.</summary>
    void OnConnectionRequest(string address) { }
}

/// <summary>Why a connection ended, and what the other side sent with it (empty for nothing).</summary>
public readonly record struct Disconnection(LiteNetLib.DisconnectReason Reason, ReadOnlyMemory<byte> Payload = default);
