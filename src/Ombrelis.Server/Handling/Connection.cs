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
        sender.Disconnect(new() { reason = reason });
    }
}
