namespace Ombrelis.Server;

/// <summary>One client of the API or of the chat. It has a player and a token once it has logged in.</summary>
sealed class Connection(INetPeer peer)
{
    readonly NetPlayer sender = new("", peer, null);
    string? token;

    public string? PlayerId { get; private set; }

    /// <summary>The backend's ticket with which it logged in.</summary>
    public string? Ticket { get; private set; }

    public bool IsOpen => peer.IsConnected;

    /// <summary>The machine at the other end, whichever port it calls from.</summary>
    public string Host => peer.Address.LastIndexOf(':') is > 0 and var colon ? peer.Address[..colon] : peer.Address;

    public void Admit(string playerId, string ticket, string sessionToken) =>
        (PlayerId, Ticket, token) = (playerId, ticket, sessionToken);

    public bool Accepts(string? presented) => token is not null && Secrets.AreEqual(token, presented ?? "");

    public void Send(INetData record) => sender.Send(record);

    public void Kick(int reason)
    {
        token = null;
        sender.Disconnect(new() { reason = reason });
    }
}
