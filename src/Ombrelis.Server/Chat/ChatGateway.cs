using Ombrelis.Server.Features;

namespace Ombrelis.Server;

/// <summary>The chat service. It has its own connection and token, and the same store as the API.</summary>
sealed class ChatGateway(GameServer server) : Gateway(server, RequestCatalog.Chat)
{
    // The room each online player reads, from the language of their login.
    readonly Dictionary<string, string> languages = [];

    /// <summary>The language room that an online player hears; null while they are not on the chat.</summary>
    public string? LanguageOf(string playerId) =>
        Find(playerId) is null ? null : languages.GetValueOrDefault(playerId, ChatRules.DefaultLanguage);

    protected override Func<Realm, INetData>? AsLogin(Connection connection, INetData request) =>
        request is ChatPlayerLoginRequest login ? realm => LogIn(realm, connection, login) : null;

    protected override void Left(string playerId) => languages.Remove(playerId);

    ChatLoginResponse LogIn(Realm realm, Connection connection, ChatPlayerLoginRequest request)
    {
        var player = Authenticate(realm, connection, request.playerId, request.sessionTicket);
        Refuse.Unless(player.HasEntered, PLAYER_NOT_EXIST);
        var language = ChatRules.RoomLanguage(request.language);
        ChatLoginResponse response = new(new ResponseHeader(request.Header, 0))
        {
            token = OpenSession(player, connection, request.sessionTicket ?? ""),
        };
        realm.AfterCommit(() => languages[player.Id] = language);
        if (request.pullHistory)
        {
            response.history = [.. ChatRoom.Of(realm, ChatChanel.GLOBAL, null).Messages];
            response.languageChanelHistory = [.. ChatRoom.Of(realm, ChatChanel.LANGUAGE, language).Messages];
            response.listWhisper = WhisperHelper.ZipJson(player.Private.Get<Conversations>().Rooms);
        }
        return response;
    }
}
