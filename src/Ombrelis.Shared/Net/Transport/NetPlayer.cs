namespace Share.NetworkV2;

/// <summary>The sending side of one player's connection, on the client or on a server.</summary>
public class NetPlayer : INetPlayer
{
    readonly INetPeer? _peer;
    FrameWriter? _writer;
    string? _token;

    /// <summary>A player over reliable UDP.</summary>
    /// <param name="peer">Null for a player who is only looked at, such as a friend built from a receipt.</param>
    public NetPlayer(string playerId, INetPeer? peer, string? token)
    {
        PlayerId = playerId;
        _peer = peer;
        Token = token;
    }

    /// <summary>A player over a TCP client; the connection id is the server's business and is not kept.</summary>
    public NetPlayer(string playerId, INetPeer? client, string connectionId, string? token)
    {
        PlayerId = playerId;
        ClientTCP = client;
        Token = token;
    }

    /// <summary>Setting it gives the player its writer, if it has none yet.</summary>
    public string? Token
    {
        get => _token;
        set
        {
            _token = value;
            _writer ??= new();
        }
    }

    /// <summary>Kept for the servers, which share this class; the client reads neither.</summary>
    public bool IsLoggedIn { get; set; }

    /// <inheritdoc cref="IsLoggedIn"/>
    public bool IsLoggedOut { get; set; }

    /// <summary>The TCP client this player sends through; null over reliable UDP.</summary>
    public INetPeer? ClientTCP { get; set; }

    public string PlayerId { get; set; }

    INetPeer? Connection => _peer ?? ClientTCP;

    public bool IsValidConnection => !string.IsNullOrEmpty(Token) && Connection is { IsConnected: true };

    public void Send(INetData record, bool flush = true)
    {
        if (Token is not null && record.Header is RequestHeader header)
            header.Token = Token;
        if (Connection is not { } connection)
            return;
        // Reliable UDP reuses the player's writer; every TCP message is written into a fresh one.
        var frame = _peer is null ? (_writer = new()) : EmptyWriter();
        record.Serialize(frame);
        connection.Send(frame.Written);
        if (flush)
            Flush();
    }

    /// <summary>Only reliable UDP waits for its next tick; TCP sends at once.</summary>
    public void Flush() => _peer?.Flush();

    public void Disconnect()
    {
        _peer?.Disconnect();
        ClientTCP?.Disconnect();
    }

    /// <summary>Kicks the player with <paramref name="payload"/>, which holds <paramref name="reason"/> written out;
    /// TCP cannot carry it.</summary>
    public void Disconnect(FrameWriter payload, KickReason reason)
    {
        if (_peer is null)
        {
            ClientTCP?.Disconnect();
            return;
        }
        _peer.Disconnect(payload.Written);
    }

    FrameWriter EmptyWriter()
    {
        (_writer ??= new()).Reset();
        return _writer;
    }
}
