namespace Ombrelis.Net;

/// <summary>The player as the chat server knows them.</summary>
public sealed class ClientChatPlayer(string playerId, INetPeer? peer = null, string? token = null)
    : NetPlayer(playerId, peer, token)
{
    public bool IsOnline { get; } = peer is { IsConnected: true };
}
