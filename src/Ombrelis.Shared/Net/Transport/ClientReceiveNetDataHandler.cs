namespace Share.NetworkV2.Client;

/// <summary>The owner of a <see cref="NetClient"/>, to which the connection reports.</summary>
public abstract class ClientReceiveNetDataHandler : IReceiveNetDataHandler
{
    /// <summary>One message arrived, over either transport.</summary>
    public abstract void Perform(NetClient client, FrameReader reader);

    public abstract void OnPeerConnected(INetPeer peer);

    /// <summary>The reliable-UDP connection failed or was closed. The payload may hold a <see cref="KickReason"/>.</summary>
    public abstract void OnConnectFail(NetClient client, INetPeer peer, Disconnection info);

    public abstract void OnTCPConnected(INetPeer peer);

    /// <summary>The TCP connection failed or was closed.</summary>
    public abstract void OnTCPDisconnected(NetClient client);

    public abstract void OnTimeRequestTimeOut(RequestTimeOut timeOut);
}
