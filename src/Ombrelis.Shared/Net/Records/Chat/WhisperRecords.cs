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
) : NetRequest<WhisperBroadcastResponse>
{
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
public sealed class WhisperBroadcastResponse : NetResponse
{
    [Key(0)]
    public ChatMessage? chatMessage;

    public WhisperBroadcastResponse() { }

    public WhisperBroadcastResponse(INetData request, ChatMessage chatMessage)
        : base(request) => this.chatMessage = chatMessage;
}

/// <summary>Removes a conversation.</summary>
[MessagePackObject, Command(NetAPICommand.WHISPER_REMOVE_CHAT)]
public sealed class WhisperBroadcastRemoveChatRequest(string? guestId) : NetRequest<WhisperBroadcastRemoveChatResponse>
{
    [Key(0)]
    public string? guestId = guestId;
}

[MessagePackObject]
public sealed class WhisperBroadcastRemoveChatResponse : NetResponse
{
    public WhisperBroadcastRemoveChatResponse() { }

    public WhisperBroadcastRemoveChatResponse(INetData request)
        : base(request) { }
}

/// <summary>Marks a conversation as read.</summary>
[MessagePackObject, Command(NetAPICommand.WHISPER_SEEN_CHAT)]
public sealed class WhisperSeenChatRequest(string? guestId) : NetRequest<WhisperSeenChatResponse>
{
    [Key(0)]
    public string? guestId = guestId;
}

[MessagePackObject]
public sealed class WhisperSeenChatResponse : NetResponse
{
    public WhisperSeenChatResponse() { }

    public WhisperSeenChatResponse(INetData request)
        : base(request) { }
}

/// <summary>Fetches the player's conversations.</summary>
[MessagePackObject, Command(NetAPICommand.WHISPER_LOAD_LIST_CHAT)]
public sealed class WhisperLoadListChatRequest : NetRequest<WhisperLoadListChatResponse>;

[MessagePackObject(SuppressSourceGeneration = true)]
public sealed class WhisperLoadListChatResponse : NetResponse
{
    [Key(0)]
    public byte[]? listWhisper;

    [IgnoreMember]
    public List<RoomChatObject> roomChats = [];

    public WhisperLoadListChatResponse() { }

    public WhisperLoadListChatResponse(INetData request, List<RoomChatObject> rooms)
        : base(request) => listWhisper = WhisperHelper.ZipJson(rooms);

    public void Unzip() => roomChats = WhisperHelper.UnzipJson<List<RoomChatObject>>(listWhisper) ?? roomChats;
}

/// <summary>Has the chat server learn the player's friend list.</summary>
[MessagePackObject, Command(NetAPICommand.SYNC_LIST_FRIEND_SERVER_CHAT)]
public sealed class ChatSyncFriendsRequest : NetRequest<ChatSyncFriendsResponse>;

[MessagePackObject]
public sealed class ChatSyncFriendsResponse : NetResponse
{
    public ChatSyncFriendsResponse() { }

    public ChatSyncFriendsResponse(INetData request)
        : base(request) { }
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
) : NetServerMessage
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
) : NetServerMessage
{
    [Key(0)]
    public string? blockerId = blockerId;

    [Key(1)]
    public string? blockerName = blockerName;

    [Key(2)]
    public int blockerAvatar = blockerAvatar;

    [Key(3)]
    public int blockerFrame = blockerFrame;

    [Key(4)]
    public bool doLock = doLock;
}
