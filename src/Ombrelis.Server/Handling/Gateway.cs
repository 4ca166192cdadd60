using System.Diagnostics;
using MessagePack;

namespace Ombrelis.Server;

/// <summary>
/// Turns the frames of one service into requests: checks the token, runs the handler and answers. Each connection's
/// requests wait in a queue of its own. The sources with requests waiting (each block of addresses that connections
/// call from, <see cref="Connection.Source"/>) are served in turn, one request each a round, and within a source its
/// connections in turn: a player who floods the server waits behind its own requests alone, and a network that holds
/// many accounts has one turn among the others however many of them it brings.
/// </summary>
abstract class Gateway(GameServer server, RequestCatalog catalog) : INetEvents
{
    /// <summary>A connection with more requests than this waiting is dropped: no client of the game asks so many at once.</summary>
    public const int MostWaiting = 50_000;

    readonly Dictionary<INetPeer, Connection> connections = [];
    readonly Dictionary<string, Connection> online = [];

    // The sources with requests waiting, in the order of their next turn; each holds its connections with requests
    // waiting, in the order of theirs.
    readonly LinkedList<Source> turns = new();
    readonly Dictionary<string, Source> sources = [];

    // The connections whose next request is held back until a verdict comes.
    readonly List<Connection> holding = [];

    // The connections sent a push that is not yet on its way: it goes with the answer that follows, or at the end of
    // the serving, so that a request's receipt and its answer leave together rather than each waking the transport.
    readonly HashSet<Connection> unflushed = [];

    public IReadOnlyCollection<string> OnlinePlayers => online.Keys;

    protected GameServer Server => server;

    /// <summary>Does nothing when the player is not online. It leaves when the serving of this poll ends, at the latest.</summary>
    public void Send(string playerId, INetData record)
    {
        if (Find(playerId) is not { } connection)
            return;
        connection.Send(record, flush: false);
        unflushed.Add(connection);
    }

    public Connection? Find(string playerId) => online.GetValueOrDefault(playerId);

    public void KickAll(int reason)
    {
        foreach (var connection in online.Values.ToArray())
            connection.Kick(reason);
    }

    public void OnConnected(INetPeer peer)
    {
        var (host, options) = (Connection.HostOf(peer.Address), server.Options);
        connections[peer] = new(
            peer,
            NewAccountLimits.BlockOf(host, options.NewAccountBlockIPv4, options.NewAccountBlockIPv6)
        );
    }

    public void OnDisconnected(INetPeer peer, Disconnection info)
    {
        if (!connections.Remove(peer, out var gone))
            return;
        gone.ClearWaiting();
        holding.Remove(gone);
        LeaveTurns(gone);
        if (gone.PlayerId is { } id && Find(id) == gone)
        {
            online.Remove(id);
            Left(id);
        }
    }

    /// <summary>The player's last connection to this service has closed.</summary>
    protected virtual void Left(string playerId) { }

    /// <summary>Puts the request in its connection's queue: it is answered at its turn, in <see cref="Serve"/>.</summary>
    public void OnReceived(INetPeer peer, FrameReader message)
    {
        if (connections.GetValueOrDefault(peer) is not { IsOpen: true } connection)
            return;
        if (connection.Waiting.Count >= MostWaiting)
        {
            SharedLog.Warning($"Dropped {peer.Address}, which had {MostWaiting} requests waiting.");
            connection.ClearWaiting();
            holding.Remove(connection);
            LeaveTurns(connection);
            peer.Disconnect();
            return;
        }
        // The transport may reuse the message's bytes once this returns.
        connection.Waiting.Enqueue(message.ReadRemaining().ToArray());
        if (connection.Turn.List is null && !connection.IsHolding)
            JoinTurns(connection);
    }

    void JoinTurns(Connection connection)
    {
        if (!sources.TryGetValue(connection.Source, out var source))
            sources[connection.Source] = source = new(connection.Source);
        source.Waiting.AddLast(connection.Turn);
        if (source.Turn.List is null)
            turns.AddLast(source.Turn);
    }

    void LeaveTurns(Connection connection)
    {
        if (connection.Turn.List is null || !sources.TryGetValue(connection.Source, out var source))
            return;
        source.Waiting.Remove(connection.Turn);
        if (source.Waiting.Count > 0)
            return;
        turns.Remove(source.Turn);
        sources.Remove(source.Name);
    }

    /// <summary>
    /// Answers the waiting requests, a source's turn a request (its connections taking its turns in turn), until none
    /// waits or the poll's share of time is spent: each source with a request waiting has at least its first turn.
    /// </summary>
    /// <param name="deadline">In <see cref="Stopwatch"/> ticks; <see cref="long.MaxValue"/> answers all.</param>
    public void Serve(long deadline)
    {
        ReleaseHeld(fight: null);
        var round = turns.Count;
        while (turns.First is { } next)
        {
            if (round-- <= 0 && Stopwatch.GetTimestamp() >= deadline)
                break;
            var source = next.Value;
            turns.RemoveFirst();
            var connection = source.Waiting.First!.Value;
            source.Waiting.RemoveFirst();
            var message = connection.TakeNext();
            if (connection.HasWaiting)
                source.Waiting.AddLast(connection.Turn);
            if (source.Waiting.Count > 0)
                turns.AddLast(next);
            else
                sources.Remove(source.Name);
            if (connection.IsOpen)
                AnswerOne(connection, message);
            Flush();
        }
        Flush();
    }

    /// <summary>
    /// Lets the requests held back for <paramref name="fight"/>'s verdict be asked again at their turn; with none, those
    /// whose hold is over: on sockets once its time is up, in memory at the next poll, whose start has brought in every
    /// verdict owed, so that a run does the same from the same start.
    /// </summary>
    public void ReleaseHeld(long? fight)
    {
        if (holding.Count == 0)
            return;
        var now = UtcTime.Now;
        for (var n = holding.Count - 1; n >= 0; n--)
        {
            var connection = holding[n];
            var due = fight is { } id
                ? connection.HeldFor == id
                : server.Options.InMemory || now >= connection.HeldUntil;
            if (!due)
                continue;
            holding.RemoveAt(n);
            connection.Release();
            if (connection.IsOpen && connection.Turn.List is null)
                JoinTurns(connection);
        }
    }

    /// <summary>Sends on what the pushes left waiting, such as those of work done after the serving.</summary>
    public void Flush()
    {
        if (unflushed.Count == 0)
            return;
        foreach (var connection in unflushed)
            connection.Flush();
        unflushed.Clear();
    }

    void AnswerOne(Connection connection, byte[] request)
    {
        FrameReader message = new(request);
        if (ReadHeader(message) is not { } header)
        {
            connection.Drop();
            return;
        }

        var rest = message.ReadRemaining();
        INetData? answer;
        try
        {
            answer = RequestLists.AreWithinCaps(rest)
                ? Answer(connection, header, new FrameReader(rest))
                : new CommonErrorResponse(header, WRONG_REQUEST);
        }
        catch (AwaitingVerdict awaiting) when (header.RequestId != 0)
        {
            // Asked again once the verdict is in; until then the connection's later requests wait behind it.
            connection.Hold(request, awaiting.Fight, UtcTime.Now + server.Options.LongestVerdictHold);
            holding.Add(connection);
            LeaveTurns(connection);
            return;
        }
        if (header.RequestId == 0)
            return;
        connection.Send(answer ?? new CommonErrorResponse(header, WRONG_REQUEST), flush: false);
        unflushed.Add(connection);
    }

    /// <summary>Null when the request is not this service's login.</summary>
    protected abstract Func<Realm, INetData>? AsLogin(Connection connection, INetData request);

    /// <summary>Checks a login's ticket against the player whom it names.</summary>
    protected static Player Authenticate(Realm realm, Connection connection, string? playerId, string? ticket)
    {
        Refuse.If(connection.PlayerId is not null, WRONG_REQUEST);
        Refuse.Unless(realm.Tickets.FindOwner(ticket) == playerId, AUTHENTICATE_SEASON_TICKET_INVALID);
        var player = realm.RequirePlayer(playerId);
        Refuse.If(player.IsResident, AUTHENTICATE_SEASON_TICKET_INVALID);
        Refuse.If(player.Account.IsBanned, ACCOUNT_BANNED);
        return player;
    }

    /// <summary>Gives the new session's token. The session replaces any other that the player has.</summary>
    protected string OpenSession(Player player, Connection connection, string ticket)
    {
        var token = Secrets.NewToken();
        player.Realm.AfterCommit(() =>
        {
            Find(player.Id)?.Kick(KickReason.REASON_ALREADY_LOGIN);
            connection.Admit(player.Id, ticket, token);
            online[player.Id] = connection;
        });
        return token;
    }

    static RequestHeader? ReadHeader(FrameReader message)
    {
        try
        {
            return message.ReadHeader() is RequestHeader { NetCommand: not 0 } header ? header : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    INetData? Answer(Connection connection, RequestHeader header, FrameReader body)
    {
        try
        {
            var request = ReadRequest(header, body);
            return AsLogin(connection, request) is { } logIn
                ? server.Transact(logIn, request)
                : Handle(connection, header, request);
        }
        catch (Refusal refusal) when (refusal is not AwaitingVerdict || header.RequestId == 0)
        {
            return new CommonErrorResponse(header, refusal.ErrorCode);
        }
        catch (Exception failure) when (failure is not AwaitingVerdict)
        {
            server.Report($"Command {header.NetCommand}", failure);
            return new CommonErrorResponse(header, FATAL_ERROR);
        }
    }

    INetData ReadRequest(RequestHeader header, FrameReader body)
    {
        try
        {
            var request = catalog.Read(header, body) ?? throw new Refusal(FEATURE_NOT_SUPPORTED);
            return request.IsValid() ? request : throw new Refusal(WRONG_REQUEST);
        }
        catch (Exception failure) when (failure is InvalidDataException or MessagePackSerializationException)
        {
            throw new Refusal(WRONG_REQUEST);
        }
    }

    INetData? Handle(Connection connection, RequestHeader header, INetData request)
    {
        Refuse.Unless(connection.Accepts(header.Token), AUTHENTICATE_SEASON_TICKET_INVALID);
        var handler = server.Features.Handlers.GetValueOrDefault(request.GetType());
        Refuse.If(handler is null, FEATURE_NOT_SUPPORTED);
        // Before the transaction, so that a flood of begins past the pace costs the server nothing but the answer.
        var paced = server.Features.PacedBegins.Contains(request.GetType());
        Refuse.If(
            paced && !server.BeginPace.HasRoom(connection.PlayerId!, request.GetType()),
            ACCOUNT_TOO_MANY_REQUESTS
        );
        var answer = server.Transact(
            realm =>
            {
                var player = realm.RequirePlayer(connection.PlayerId);
                Refuse.If(player.Account.IsBanned, ACCOUNT_BANNED);
                player.Connection = connection;
                player.CatchUp();
                var response = handler(player, request);
                foreach (var follower in server.Features.Followers[request.GetType()])
                    follower(player, request, response);
                return response;
            },
            request
        );
        if (paced)
            server.BeginPace.Take(connection.PlayerId!, request.GetType());
        return answer;
    }

    /// <summary>A block of addresses whose connections have requests waiting, and their turns.</summary>
    sealed class Source
    {
        public Source(string name)
        {
            Name = name;
            Turn = new(this);
        }

        public string Name { get; }

        /// <summary>Its place among the sources whose requests wait.</summary>
        public LinkedListNode<Source> Turn { get; }

        /// <summary>Its connections with requests waiting, in the order of their next turn.</summary>
        public LinkedList<Connection> Waiting { get; } = new();
    }
}
