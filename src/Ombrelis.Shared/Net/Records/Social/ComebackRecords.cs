/*
 * Defines the messages behind friend and clan suggestions, and those that mark such steps as seen
 * or done. The two fetches return lists, while the three marks send no fields and get none back,
 * so their Command id is the whole message. RequestCatalog therefore has to tell the marks apart
 * by id alone, and its dictionary throws on building if two records that aren't aliases share one.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Fetches players to suggest as friends.</summary>
[MessagePackObject, Command(NetAPICommand.GET_LIST_FRIEND_SUGGEST)]
public sealed class GetListFriendSuggestRequest()
    : INetData(DeclaredHeader<GetListFriendSuggestRequest>(ENetType.REQUEST)),
        INetRequest<GetListFriendSuggestResponse>;

[MessagePackObject]
public sealed class GetListFriendSuggestResponse : INetData, INetResponse
{
    /// <summary>
    /// Starts as null, not as an empty list, so a reader must allow for both.
    /// </summary>
    [Key(0)]
    public List<CacheLeaderboardEntry>? list;

    public GetListFriendSuggestResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Derives the response's header from the request's; the list still has to be assigned
    /// afterwards.
    /// </summary>
    public GetListFriendSuggestResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches clans to suggest to a returning player.</summary>
[MessagePackObject, Command(NetAPICommand.GET_LIST_CLAN_SUGGEST)]
public sealed class GetListClanSuggestRequest(string? lang)
    : INetData(DeclaredHeader<GetListClanSuggestRequest>(ENetType.REQUEST)),
        INetRequest<GetListClanSuggestResponse>
{
    /// <summary>
    /// May be null: the constructor keeps it as given, and this class has no IsValid override to
    /// refuse it.
    /// </summary>
    [Key(0)]
    public string? lang = lang;
}

[MessagePackObject]
public sealed class GetListClanSuggestResponse : INetData, INetResponse
{
    /// <summary>
    /// Each entry pairs a clan's info with its member count, and info inside an entry may itself be
    /// null.
    /// </summary>
    [Key(0)]
    public List<ClanSuggestData>? listClans;

    public GetListClanSuggestResponse()
        : base(new ResponseHeader()) { }

    public GetListClanSuggestResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Marks the list of inactive friends as seen.</summary>
[MessagePackObject, Command(NetAPICommand.MARK_AS_SEEN_INACTIVE)]
public sealed class MarkAsSeenListInactiveFriendRequest()
    : INetData(DeclaredHeader<MarkAsSeenListInactiveFriendRequest>(ENetType.REQUEST)),
        INetRequest<MarkAsSeenListInactiveFriendReponse>;

/// <summary>
/// Has no keyed fields, so a client learns the outcome from the header alone.
/// </summary>
[MessagePackObject]
public sealed class MarkAsSeenListInactiveFriendReponse : INetData, INetResponse
{
    public MarkAsSeenListInactiveFriendReponse()
        : base(new ResponseHeader()) { }

    public MarkAsSeenListInactiveFriendReponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Marks that the returning player joined a new clan.</summary>
[MessagePackObject, Command(NetAPICommand.MARK_AS_JOIN_NEW_CLAN)]
public sealed class MarkAsJoinedNewClanRequest()
    : INetData(DeclaredHeader<MarkAsJoinedNewClanRequest>(ENetType.REQUEST)),
        INetRequest<MarkAsJoinedNewClanResponse>;

/// <summary>
/// Kept as its own type, though it has no fields, because INetRequest ties each request to one
/// response class.
/// </summary>
[MessagePackObject]
public sealed class MarkAsJoinedNewClanResponse : INetData, INetResponse
{
    public MarkAsJoinedNewClanResponse()
        : base(new ResponseHeader()) { }

    public MarkAsJoinedNewClanResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Marks the suggestions as seen.</summary>
[MessagePackObject, Command(NetAPICommand.MARK_AS_SEEN_RECOMMEND)]
public sealed class MarkAsSeenRecommendRequest()
    : INetData(DeclaredHeader<MarkAsSeenRecommendRequest>(ENetType.REQUEST)),
        INetRequest<MarkAsSeenRecommendResponse>;

[MessagePackObject]
public sealed class MarkAsSeenRecommendResponse : INetData, INetResponse
{
    public MarkAsSeenRecommendResponse()
        : base(new ResponseHeader()) { }

    public MarkAsSeenRecommendResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
