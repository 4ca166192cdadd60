using MessagePack;

namespace Ombrelis.Server;

/// <summary>Turns the frames of one service into requests: checks the token, runs the handler and answers.</summary>
abstract class Gateway(GameServer server, RequestCatalog catalog) : INetEvents
{
    readonly Dictionary<INetPeer, Connection> connections = [];
    readonly Dictionary<string, Connection> online = [];

    public IReadOnlyCollection<string> OnlinePlayers => online.Keys;

    protected GameServer Server => server;

    /// <summary>Does nothing when the player is not online.</summary>
    public void Send(string playerId, INetData record) => Find(playerId)?.Send(record);

    public Connection? Find(string playerId) => online.GetValueOrDefault(playerId);

    public void KickAll(int reason)
    {
        foreach (var connection in online.Values.ToArray())
            connection.Kick(reason);
    }

    public void OnConnected(INetPeer peer) => connections[peer] = new(peer);

    public void OnDisconnected(INetPeer peer, Disconnection info)
    {
        if (connections.Remove(peer, out var gone) && gone.PlayerId is { } id && Find(id) == gone)
        {
            online.Remove(id);
            Left(id);
        }
    }

    /// <summary>The player's last connection to this service has closed.</summary>
    protected virtual void Left(string playerId) { }

    public void OnReceived(INetPeer peer, FrameReader message)
    {
        if (connections.GetValueOrDefault(peer) is not { IsOpen: true } connection)
            return;
        if (ReadHeader(message) is not { } header)
        {
            peer.Disconnect();
            return;
        }

        var answer = Answer(connection, header, message);
        if (header.RequestId != 0)
            connection.Send(answer ?? new CommonErrorResponse(header, WRONG_REQUEST));
    }

    /// <summary>Null when the request is not this service's login.</summary>
    protected abstract Func<Realm, NetResponse>? AsLogin(Connection connection, INetData request);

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

    NetResponse? Answer(Connection connection, RequestHeader header, FrameReader body)
    {
        try
        {
            var request = ReadRequest(header, body);
            return AsLogin(connection, request) is { } logIn
                ? server.Transact(logIn, request)
                : Handle(connection, header, request);
        }
        catch (Refusal refusal)
        {
            return new CommonErrorResponse(header, refusal.ErrorCode);
        }
        catch (Exception failure)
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

    NetResponse? Handle(Connection connection, RequestHeader header, INetData request)
    {
        Refuse.Unless(connection.Accepts(header.Token), AUTHENTICATE_SEASON_TICKET_INVALID);
        var handler = server.Features.Handlers.GetValueOrDefault(request.GetType());
        Refuse.If(handler is null, FEATURE_NOT_SUPPORTED);
        return server.Transact(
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
    }
}
