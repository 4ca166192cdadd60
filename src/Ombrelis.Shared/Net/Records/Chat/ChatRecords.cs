using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Opens a session with the chat server, with the recent history if asked.</summary>
[MessagePackObject, ChatCommand(NetChatCommand.CHAT_PLAYER_LOGIN)]
public sealed class ChatPlayerLoginRequest(string? playerId, string? sessionTicket, int serverId)
    : INetData(DeclaredHeader<ChatPlayerLoginRequest>(ENetType.REQUEST)),
        INetRequest<ChatLoginResponse>
{
    [Key(0)]
    public string? playerId = playerId;

    [Key(1)]
    public string? sessionTicket = sessionTicket;

    [Key(2)]
    public int serverId = serverId;

    [Key(3)]
    public bool pullHistory;

    [Key(4)]
    public string? language;

    public override bool IsValid() => !string.IsNullOrEmpty(playerId) && !string.IsNullOrEmpty(sessionTicket);
}

[MessagePackObject(SuppressSourceGeneration = true)]
public sealed class ChatLoginResponse : INetData, INetResponse
{
    [Key(0)]
    public string? token;

    [Key(1)]
    public ChatMessage[]? history;

    [Key(2)]
    public ChatMessage[]? languageChanelHistory;

    [Key(3)]
    public byte[]? listWhisper;

    [IgnoreMember]
    public List<RoomChatObject> roomChats = [];

    public ChatLoginResponse()
        : base(new ResponseHeader()) { }

    public ChatLoginResponse(INetDataHeader header)
        : base(header) { }

    public void Unzip() => roomChats = WhisperHelper.UnzipJson<List<RoomChatObject>>(listWhisper) ?? roomChats;
}

/// <summary>Says a text or an emote in a channel.</summary>
[MessagePackObject, ChatCommand(NetChatCommand.CHAT_PLAYER_SEND_CHAT)]
public sealed class ChatPlayerSendChatRequest(int server, ChatChanel chanel, string? roomName)
    : INetData(DeclaredHeader<ChatPlayerSendChatRequest>(ENetType.REQUEST)),
        INetRequest<ChatPlayerSendChatResponse>
{
    [Key(0)]
    public int server = server;

    [Key(1)]
    public string? message;

    [Key(2)]
    public int emote;

    [Key(3)]
    public ChatChanel chanel = chanel;

    [Key(4)]
    public string? roomName = roomName;

    /// <summary>The reader's, as the other's parameters do not follow the keys; the frame read gives the header.</summary>
    [SerializationConstructor]
    public ChatPlayerSendChatRequest()
        : this(0, ChatChanel.GLOBAL, null) => Header = new RequestHeader();

    /// <summary>A line to a room of the first server: the emote when there is one, else the text.</summary>
    public static ChatPlayerSendChatRequest Line(ChatChanel chanel, string? roomName, string text, int emote) =>
        emote > 0 ? new(1, chanel, roomName) { emote = emote } : new(1, chanel, roomName) { message = text };

    public override bool IsValid() => server >= 1 && (!string.IsNullOrEmpty(message) || emote > 0);

    public string? GetValidMessage() => ChatUtils.Truncate(message);
}

[MessagePackObject]
public sealed class ChatPlayerSendChatResponse : INetData, INetResponse
{
    [Key(0)]
    public ChatMessage? msg;

    public ChatPlayerSendChatResponse()
        : base(new ResponseHeader()) { }

    public ChatPlayerSendChatResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Someone else spoke in one of the player's channels. It is a push, despite its name and header.</summary>
[MessagePackObject]
public sealed class ChatServerSendBroadcastResponse(ChatMessage? msg)
    : IBroadCastChatMessage(new ResponseHeader(ENetType.MESSAGE, NetChatCommand.CHAT_SERVER_SEND_BROADCAST, 0))
{
    [Key(0)]
    public ChatMessage? msg = msg;

    public override ChatMessage? GetChatMessage() => msg;
}

/// <summary>The player's name, avatar or frame changed.</summary>
[MessagePackObject, ChatCommand(NetChatCommand.CHAT_PLAYER_UPDATE_PROFILE)]
public sealed class ChatPlayerUpdateProfileMessage()
    : INetData(DeclaredHeader<ChatPlayerUpdateProfileMessage>(ENetType.MESSAGE)),
        INetClientMessage;

/// <summary>Refuses any chat request with a <see cref="NetChatErrorCode"/>.</summary>
[MessagePackObject]
public sealed class ChatCommonErrorResponse : INetData, INetResponse
{
    public ChatCommonErrorResponse()
        : base(new ResponseHeader()) { }

    public ChatCommonErrorResponse(INetData request, int errorCode)
        : base(new ResponseHeader(request.Header, errorCode)) { }
}
