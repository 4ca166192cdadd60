namespace Share.NetworkV2;

/// <summary>The sending side of one player's connection, on the client or on a server.</summary>
/// <param name="peer">Null for a player who is only looked at, such as a friend built from a receipt.</param>
public class NetPlayer(string playerId, INetPeer? peer, string? token) : INetPlayer
{
    FrameWriter? _writer;

    /// <summary>A player over a TCP client; the connection id is the server's business and is not kept.</summary>
    public NetPlayer(string playerId, INetPeer? client, string connectionId, string? token)
        : this(playerId, client, token) { }

    public string PlayerId { get; set; } = playerId;

    public string? Token { get; set; } = token;

    /// <summary>Kept for the servers, which share this class; the client reads neither.</summary>
    public bool IsLoggedIn { get; set; }

    /// <inheritdoc cref="IsLoggedIn"/>
    public bool IsLoggedOut { get; set; }

    public bool IsValidConnection => !string.IsNullOrEmpty(Token) && peer is { IsConnected: true };

    public void Send(INetData record, bool flush = true)
    {
        if (Token is not null && record.Header is RequestHeader header)
            header.Token = Token;
        if (peer is null)
            return;
        var frame = EmptyWriter();
        record.Serialize(frame);
        peer.Send(frame.Written);
        if (flush)
            peer.Flush();
    }

    public void Flush() => peer?.Flush();

    public void Disconnect() => peer?.Disconnect();

    public void Disconnect(KickReason reason)
    {
        var payload = EmptyWriter();
        reason.Serialize(payload);
        peer?.Disconnect(payload.Written);
    }

    FrameWriter EmptyWriter()
    {
        (_writer ??= new()).Reset();
        return _writer;
    }
}
