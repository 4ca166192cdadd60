/*
 * Pairs private-chat requests with their answers and adds two messages that expect no answer type.
 * A request names its answer through INetRequest and builds its header from its own type, while an
 * answer builds its header from the request it replies to. The conversation list is the one
 * payload packed by hand: the answering constructor turns the rooms into gzip bytes, and the
 * receiver has to call Unzip before it reads roomChats. Entries travel by key number, so both ends
 * must agree on the numbers and types.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Sends a private message.</summary>
[MessagePackObject, Command(NetAPICommand.WHISPER_BROADCAST)]
public sealed class WhisperBroadcastRequest(
    string? guestId,
    string? guestName,
    int guestAvatar,
    int guestFrame,
    ChatMessage? chatMessage
) : INetData(DeclaredHeader<WhisperBroadcastRequest>(ENetType.REQUEST)), INetRequest<WhisperBroadcastResponse>
{
    /// <summary>
    /// MessagePack matches constructor parameters to integer keys by position, so the parameter
    /// order above and the key numbers have to change together.
    /// </summary>
    [Key(0)]
    public string? guestId = guestId;

    [Key(1)]
    public string? guestName = guestName;

    [Key(2)]
    public int guestAvatar = guestAvatar;

    [Key(3)]
    public int guestFrame = guestFrame;

    [Key(4)]
    public ChatMessage? chatMessage = chatMessage;
}

[MessagePackObject]
public sealed class WhisperBroadcastResponse : INetData, INetResponse
{
    [Key(0)]
    public ChatMessage? chatMessage;

    /// <summary>
    /// Lets MessagePack create the answer without matching parameters to keys; the entry is filled
    /// in afterwards.
    /// </summary>
    public WhisperBroadcastResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Takes the request being answered so that its header can seed the answer's header.
    /// </summary>
    public WhisperBroadcastResponse(INetData request, ChatMessage chatMessage)
        : base(new ResponseHeader(request.Header, 0)) => this.chatMessage = chatMessage;
}

/// <summary>Removes a conversation.</summary>
[MessagePackObject, Command(NetAPICommand.WHISPER_REMOVE_CHAT)]
public sealed class WhisperBroadcastRemoveChatRequest(string? guestId)
    : INetData(DeclaredHeader<WhisperBroadcastRemoveChatRequest>(ENetType.REQUEST)),
        INetRequest<WhisperBroadcastRemoveChatResponse>
{
    [Key(0)]
    public string? guestId = guestId;
}

[MessagePackObject]
public sealed class WhisperBroadcastRemoveChatResponse : INetData, INetResponse
{
    public WhisperBroadcastRemoveChatResponse()
        : base(new ResponseHeader()) { }

    public WhisperBroadcastRemoveChatResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Marks a conversation as read.</summary>
[MessagePackObject, Command(NetAPICommand.WHISPER_SEEN_CHAT)]
public sealed class WhisperSeenChatRequest(string? guestId)
    : INetData(DeclaredHeader<WhisperSeenChatRequest>(ENetType.REQUEST)),
        INetRequest<WhisperSeenChatResponse>
{
    [Key(0)]
    public string? guestId = guestId;
}

[MessagePackObject]
public sealed class WhisperSeenChatResponse : INetData, INetResponse
{
    public WhisperSeenChatResponse()
        : base(new ResponseHeader()) { }

    public WhisperSeenChatResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the player's conversations.</summary>
[MessagePackObject, Command(NetAPICommand.WHISPER_LOAD_LIST_CHAT)]
public sealed class WhisperLoadListChatRequest()
    : INetData(DeclaredHeader<WhisperLoadListChatRequest>(ENetType.REQUEST)),
        INetRequest<WhisperLoadListChatResponse>;

/// <summary>
/// No formatter is source-generated for this type, so MessagePack needs one from elsewhere, such as
/// its runtime resolver.
/// </summary>
[MessagePackObject(SuppressSourceGeneration = true)]
public sealed class WhisperLoadListChatResponse : INetData, INetResponse
{
    /// <summary>
    /// The rooms as JSON, then UTF-8, then gzip, so their format on the wire follows the JSON
    /// writer and not the keys of RoomChatObject.
    /// </summary>
    [Key(0)]
    public byte[]? listWhisper;

    /// <summary>
    /// Left out of the record, and still empty on an instance built from rooms, because that
    /// constructor sets just listWhisper.
    /// </summary>
    [IgnoreMember]
    public List<RoomChatObject> roomChats = [];

    public WhisperLoadListChatResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Packs at once, so changes made to rooms after this call are not sent.
    /// </summary>
    public WhisperLoadListChatResponse(INetData request, List<RoomChatObject> rooms)
        : base(new ResponseHeader(request.Header, 0)) => listWhisper = WhisperHelper.ZipJson(rooms);

    /// <summary>
    /// Null or zero-length bytes, or JSON that reads as null, leave roomChats as it was. Bytes that
    /// are not gzip, or that unpack to more than 16 * 1024 * 1024 = 16,777,216 bytes, throw
    /// InvalidDataException.
    /// </summary>
    public void Unzip() => roomChats = WhisperHelper.UnzipJson<List<RoomChatObject>>(listWhisper) ?? roomChats;
}

/// <summary>Has the chat server learn the player's friend list.</summary>
[MessagePackObject, Command(NetAPICommand.SYNC_LIST_FRIEND_SERVER_CHAT)]
public sealed class ChatSyncFriendsRequest()
    : INetData(DeclaredHeader<ChatSyncFriendsRequest>(ENetType.REQUEST)),
        INetRequest<ChatSyncFriendsResponse>;

/// <summary>
/// Has no entries of its own, so the outcome is told by the header.
/// </summary>
[MessagePackObject]
public sealed class ChatSyncFriendsResponse : INetData, INetResponse
{
    public ChatSyncFriendsResponse()
        : base(new ResponseHeader()) { }

    public ChatSyncFriendsResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>A private message arrived, over either connection.</summary>
[MessagePackObject, Command(NetAPICommand.WHISPER_MESSAGE_FROM_SERVER)]
public sealed class WhisperMessageFromServer(
    string? senderId,
    string? receiverId,
    ChatMessage? chatMessage,
    string? senderName,
    int senderAvatar,
    int senderFrame
) : INetData(DeclaredHeader<WhisperMessageFromServer>(ENetType.MESSAGE)), INetServerMessage
{
    [Key(0)]
    public string? senderId = senderId;

    [Key(1)]
    public string? receiverId = receiverId;

    [Key(2)]
    public ChatMessage? chatMessage = chatMessage;

    [Key(3)]
    public string? senderName = senderName;

    [Key(4)]
    public int senderAvatar = senderAvatar;

    [Key(5)]
    public int senderFrame = senderFrame;
}

/// <summary>Another player blocked or unblocked this one.</summary>
[MessagePackObject, Command(NetAPICommand.WHISPER_BLOCK_MESSAGE_FROM_SERVER)]
public sealed class WhisperBlockMessageFromServer(
    string? blockerId,
    string? blockerName,
    int blockerAvatar,
    int blockerFrame,
    bool doLock
) : INetData(DeclaredHeader<WhisperBlockMessageFromServer>(ENetType.MESSAGE)), INetServerMessage
{
    [Key(0)]
    public string? blockerId = blockerId;

    [Key(1)]
    public string? blockerName = blockerName;

    [Key(2)]
    public int blockerAvatar = blockerAvatar;

    [Key(3)]
    public int blockerFrame = blockerFrame;

    /// <summary>
    /// One message type covers both events: true for a block, false for its removal.
    /// </summary>
    [Key(4)]
    public bool doLock = doLock;
}
