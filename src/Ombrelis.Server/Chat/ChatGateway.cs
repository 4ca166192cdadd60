namespace Ombrelis.Server;

/// <summary>The chat service. It has its own connection and token, and the same store as the API.</summary>
sealed class ChatGateway(GameServer server) : Gateway(server, RequestCatalog.Chat)
{
    protected override Func<Realm, NetResponse>? AsLogin(Connection connection, INetData request) =>
        request is ChatPlayerLoginRequest login ? realm => LogIn(realm, connection, login) : null;

    ChatLoginResponse LogIn(Realm realm, Connection connection, ChatPlayerLoginRequest request)
    {
        var player = Authenticate(realm, connection, request.playerId, request.sessionTicket);
        Refuse.Unless(player.HasEntered, PLAYER_NOT_EXIST);
        ChatLoginResponse response = new(request)
        {
            token = OpenSession(player, connection, request.sessionTicket ?? ""),
        };
        if (request.pullHistory)
        {
            response.history = [.. ChatRoom.Of(realm, ChatChanel.GLOBAL, null).Messages];
            response.languageChanelHistory = [.. ChatRoom.Of(realm, ChatChanel.LANGUAGE, request.language).Messages];
            response.listWhisper = WhisperHelper.ZipJson(player.Private.Get<Conversations>().Rooms);
        }
        return response;
    }
}
