namespace Ombrelis.Net;

/// <summary>The player as the chat server knows them.</summary>
public sealed class ClientChatPlayer(string playerId, INetPeer? peer = null, string? token = null)
    : NetPlayer(playerId, peer, token)
{
    /// <summary>The player of a connection over TCP; the connection id is not kept.</summary>
    public ClientChatPlayer(string playerId, INetPeer? client, string connectionId, string? token)
        : this(playerId, null, token) => ClientTCP = client;

    public bool IsOnline { get; } = peer is { IsConnected: true };
}
