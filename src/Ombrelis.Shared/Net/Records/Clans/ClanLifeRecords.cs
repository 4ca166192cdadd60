using MessagePack;

namespace Share.APIServer.Request;

/// <summary>
/// A line said in a clan's chat: its text, cut to the chat's length, and an emote. Only its kinds travel, each under
/// its own command, so the base carries no mark of its own.
/// </summary>
public abstract class ClanChatLineRequest<TResponse>(string? textMessage, int emote) : NetRequest<TResponse>
    where TResponse : NetResponse
{
    [Key(0)]
    public string? textMessage = textMessage;

    [Key(1)]
    public int emote = emote;

    public string? GetValidMessage() => ChatUtils.Truncate(textMessage);
}

/// <summary>Says something in the clan's chat.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_CHAT)]
public sealed class ClanChatRequest(string? textMessage, int emote)
    : ClanChatLineRequest<ClanChatResponse>(textMessage, emote);

[MessagePackObject]
public sealed class ClanChatResponse : NetResponse
{
    public ClanChatResponse() { }

    public ClanChatResponse(INetData request)
        : base(request) { }
}

/// <summary>Fetches the clan's chat.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_GET_CHAT_HISTORY)]
public sealed class ClanGetChatHistoryRequest : NetRequest<ClanGetChatHistoryResponse>;

[MessagePackObject]
public sealed class ClanGetChatHistoryResponse : NetResponse
{
    [Key(0)]
    public ClanChatHistory? chatHistory;

    public ClanGetChatHistoryResponse() { }

    public ClanGetChatHistoryResponse(INetData request)
        : base(request) { }
}

/// <summary>Checks in with the clan for today.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_CHECK_IN)]
public sealed class ClanCheckInRequest : NetRequest<ClanCheckInResponse>;

[MessagePackObject]
public sealed class ClanCheckInResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ClanCheckInResponse() { }

    public ClanCheckInResponse(INetData request)
        : base(request) { }
}

/// <summary>Takes a share of a clan gift.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_CLAN_GIFT)]
public sealed class ClaimClanGiftRequest(int giftId) : NetRequest<ClaimClanGiftResponse>
{
    [Key(0)]
    public int giftId = giftId;
}

[MessagePackObject]
public sealed class ClaimClanGiftResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    [Key(1)]
    public bool maxClaimed;

    [Key(2)]
    public int numClaimed;

    public ClaimClanGiftResponse() { }

    public ClaimClanGiftResponse(INetData request)
        : base(request) { }
}
