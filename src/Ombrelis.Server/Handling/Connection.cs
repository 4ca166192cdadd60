namespace Ombrelis.Server;

/// <summary>One client of the API or of the chat. It has a player and a token once it has logged in.</summary>
sealed class Connection
{
    readonly INetPeer peer;
    readonly NetPlayer sender;
    string? token;

    /// <param name="source">The block of addresses it calls from, which it shares its turns with (<see cref="Gateway"/>).</param>
    public Connection(INetPeer peer, string source)
    {
        this.peer = peer;
        sender = new("", peer, null);
        Turn = new(this);
        Source = source;
    }

    /// <summary>Its requests that wait for their turn, as they came.</summary>
    public Queue<byte[]> Waiting { get; } = new();

    /// <summary>
    /// A request held back until a verdict comes (<see cref="AwaitingVerdict"/>): it is asked again before any that came
    /// after it, and while it is held none of them is served, so that the connection's answers keep their order.
    /// </summary>
    public byte[]? Held { get; private set; }

    /// <summary>Whether its held request still waits for its verdict, out of the turns.</summary>
    public bool IsHolding { get; private set; }

    /// <summary>When its held request is asked again, verdict or not.</summary>
    public DateTime HeldUntil { get; private set; }

    /// <summary>The fight whose verdict its held request waits for.</summary>
    public long HeldFor { get; private set; }

    public bool HasWaiting => Held is not null || Waiting.Count > 0;

    public void Hold(byte[] request, long fight, DateTime until) =>
        (Held, IsHolding, HeldFor, HeldUntil) = (request, true, fight, until);

    /// <summary>Its held request may be asked again, at its turn.</summary>
    public void Release() => IsHolding = false;

    /// <summary>The request to answer next: the one held back, if any, else the first that waits.</summary>
    public byte[] TakeNext()
    {
        if (Held is not { } held)
            return Waiting.Dequeue();
        Held = null;
        return held;
    }

    public void ClearWaiting()
    {
        Waiting.Clear();
        (Held, IsHolding) = (null, false);
    }

    /// <summary>Its place among the connections of its source whose requests wait.</summary>
    public LinkedListNode<Connection> Turn { get; }

    /// <summary>
    /// The block of addresses it calls from: an IPv4 address's first 24 bits or an IPv6 address's first 64, as new
    /// accounts are counted; a peer without an address of the internet is a source of its own name.
    /// </summary>
    public string Source { get; }

    public string? PlayerId { get; private set; }

    /// <summary>The backend's ticket with which it logged in.</summary>
    public string? Ticket { get; private set; }

    public bool IsOpen => peer.IsConnected;

    /// <summary>The machine at the other end, whichever port it calls from.</summary>
    public string Host => HostOf(peer.Address);

    public static string HostOf(string address) =>
        address.LastIndexOf(':') is > 0 and var colon ? address[..colon] : address;

    public void Admit(string playerId, string ticket, string sessionToken) =>
        (PlayerId, Ticket, token) = (playerId, ticket, sessionToken);

    public bool Accepts(string? presented) => token is not null && Secrets.AreEqual(token, presented ?? "");

    /// <param name="flush">False leaves it for <see cref="Flush"/>, so that what a request sends goes out together.</param>
    public void Send(INetData record, bool flush = true) => sender.Send(record, flush);

    public void Flush() => sender.Flush();

    /// <summary>Closes it without a word, for a client that does not speak the protocol.</summary>
    public void Drop() => peer.Disconnect();

    public void Kick(int reason)
    {
        token = null;
        var kick = new KickReason { reason = reason };
        var payload = new FrameWriter();
        kick.Serialize(payload);
        sender.Disconnect(payload, kick);
    }
}
