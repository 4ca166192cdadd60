/*
 * Covers daily clan life: chatting, reading the chat history, checking in and claiming gifts. Each
 * request names its answer type through INetRequest, and the answer takes over that request's
 * header. Chat and check-in answers do not carry the new chat line or the check-in total;
 * ClanCommonMessageServer and ClanMemberCheckedInMessageServer hold those.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Says something in the clan's chat.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_CHAT)]
public sealed class ClanChatRequest(string? textMessage, int emote)
    : INetData(DeclaredHeader<ClanChatRequest>(ENetType.REQUEST)),
        INetRequest<ClanChatResponse>
{
    [Key(0)]
    public string? textMessage = textMessage;

    [Key(1)]
    public int emote = emote;

    /// <summary>
    /// Returns the shortened text and leaves textMessage as received, so code that needs the length
    /// limit has to use this result and not the field.
    /// </summary>
    public string? GetValidMessage() => ChatUtils.Truncate(textMessage);
}

[MessagePackObject]
public sealed class ClanChatResponse : INetData, INetResponse
{
    public ClanChatResponse()
        : base(new ResponseHeader()) { }

    public ClanChatResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the clan's chat.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_GET_CHAT_HISTORY)]
public sealed class ClanGetChatHistoryRequest()
    : INetData(DeclaredHeader<ClanGetChatHistoryRequest>(ENetType.REQUEST)),
        INetRequest<ClanGetChatHistoryResponse>;

[MessagePackObject]
public sealed class ClanGetChatHistoryResponse : INetData, INetResponse
{
    /// <summary>
    /// Null until the server assigns it, since the answering constructor sets just the header.
    /// </summary>
    [Key(0)]
    public ClanChatHistory? chatHistory;

    public ClanGetChatHistoryResponse()
        : base(new ResponseHeader()) { }

    public ClanGetChatHistoryResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Checks in with the clan for today.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_CHECK_IN)]
public sealed class ClanCheckInRequest()
    : INetData(DeclaredHeader<ClanCheckInRequest>(ENetType.REQUEST)),
        INetRequest<ClanCheckInResponse>;

[MessagePackObject]
public sealed class ClanCheckInResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ClanCheckInResponse()
        : base(new ResponseHeader()) { }

    public ClanCheckInResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Takes a share of a clan gift.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_CLAN_GIFT)]
public sealed class ClaimClanGiftRequest(int giftId)
    : INetData(DeclaredHeader<ClaimClanGiftRequest>(ENetType.REQUEST)),
        INetRequest<ClaimClanGiftResponse>
{
    [Key(0)]
    public int giftId = giftId;
}

[MessagePackObject]
public sealed class ClaimClanGiftResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    /// <summary>
    /// Sits before numClaimed here, but after it in ClanClaimedGiftMessageServer, so the two
    /// records' entries cannot be read by the same positions.
    /// </summary>
    [Key(1)]
    public bool maxClaimed;

    [Key(2)]
    public int numClaimed;

    public ClaimClanGiftResponse()
        : base(new ResponseHeader()) { }

    public ClaimClanGiftResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
