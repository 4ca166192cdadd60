using LiteNetLib;

namespace Share.NetworkV2.Client;

/// <summary>The owner of a <see cref="NetClient"/>, to which the connection reports.</summary>
public abstract class ClientReceiveNetDataHandler : IReceiveNetDataHandler
{
    /// <summary>One reliable-UDP message arrived from the server.</summary>
    public abstract void Perform(NetClient client, INetPeer peer, FrameReader reader, DeliveryMethod delivery);

    /// <summary>One TCP message arrived.</summary>
    public abstract void Perform(NetClient client, FrameReader reader);

    /// <summary>The reliable-UDP connection failed or was closed. The payload may hold a <see cref="KickReason"/>.</summary>
    public abstract void OnConnectFail(NetClient client, INetPeer peer, Disconnection info);

    /// <summary>The TCP connection failed. The TCP transport reports a failed attempt as a disconnection instead.</summary>
    public abstract void OnConnectFail(NetClient client);

    public abstract void OnTimeRequestTimeOut(RequestTimeOut timeOut);

    public abstract void OnPeerConnected(INetPeer peer);

    public abstract void OnTCPConnected(INetPeer peer);

    /// <summary>The TCP connection failed or was closed.</summary>
    public abstract void OnTCPDisconnected(NetClient client);
}
