namespace Ombrelis.Net;

/// <summary>The player as the chat server knows them.</summary>
public sealed class ClientChatPlayer : NetPlayer
{
    /// <summary>A player over reliable UDP, online as soon as there is a peer.</summary>
    public ClientChatPlayer(string playerId, INetPeer? peer = null, string? token = null)
        : base(playerId, peer, token) => IsOnline = peer is not null;

    /// <summary>The player of a connection over TCP, online while the client is connected; the connection id is not kept.</summary>
    public ClientChatPlayer(string playerId, INetPeer? client, string connectionId, string? token)
        : base(playerId, client, connectionId, token) => IsOnline = client is { IsConnected: true };

    public bool IsOnline { get; }
}
