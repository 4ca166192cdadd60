/*
 * Turns the INetEvents calls of a transport into C# events, to which an owner such as NetClient
 * subscribes before it polls. Each method raises one event on the thread that polls, and does
 * nothing when the event has no subscriber. Both OnReceived overloads end in NetworkReceiveEvent,
 * so a subscriber sees one kind of message whichever the transport calls; MemoryNetwork, for one,
 * calls the overload without a delivery method.
 */
namespace Share.NetworkV2;

/// <summary>The events of a reliable-UDP manager, one for each thing that its polls report.</summary>
public sealed class NetListener : INetEvents
{
    public event Action<INetPeer>? PeerConnectedEvent;
    public event Action<INetPeer, Disconnection>? PeerDisconnectedEvent;
    public event Action<INetPeer, FrameReader, LiteNetLib.DeliveryMethod>? NetworkReceiveEvent;
    public event Action<string, FrameReader>? NetworkReceiveUnconnectedEvent;
    public event Action<INetPeer, int>? NetworkLatencyUpdateEvent;
    public event Action<string>? ConnectionRequestEvent;
    public event Action<string>? NetworkErrorEvent;

    void INetEvents.OnConnected(INetPeer peer) => PeerConnectedEvent?.Invoke(peer);

    void INetEvents.OnDisconnected(INetPeer peer, Disconnection info) => PeerDisconnectedEvent?.Invoke(peer, info);

    // A transport that does not tell how a message came delivers every one reliably and in order.
    void INetEvents.OnReceived(INetPeer peer, FrameReader message) =>
        NetworkReceiveEvent?.Invoke(peer, message, LiteNetLib.DeliveryMethod.ReliableOrdered);

    /// <summary>
    /// Replaces the interface's default, which would drop the delivery method and pass the message
    /// to the shorter overload, to be reported as ReliableOrdered.
    /// </summary>
    void INetEvents.OnReceived(INetPeer peer, FrameReader message, LiteNetLib.DeliveryMethod delivery) =>
        NetworkReceiveEvent?.Invoke(peer, message, delivery);

    void INetEvents.OnReceivedUnconnected(string address, FrameReader message) =>
        NetworkReceiveUnconnectedEvent?.Invoke(address, message);

    void INetEvents.OnLatencyUpdate(INetPeer peer, int latency) => NetworkLatencyUpdateEvent?.Invoke(peer, latency);

    void INetEvents.OnConnectionRequest(string address) => ConnectionRequestEvent?.Invoke(address);

    void INetEvents.OnNetworkError(string error) => NetworkErrorEvent?.Invoke(error);
}
