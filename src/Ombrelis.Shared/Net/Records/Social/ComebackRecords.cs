using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Fetches players to suggest as friends.</summary>
[MessagePackObject, Command(NetAPICommand.GET_LIST_FRIEND_SUGGEST)]
public sealed class GetListFriendSuggestRequest : NetRequest<GetListFriendSuggestResponse>;

[MessagePackObject]
public sealed class GetListFriendSuggestResponse : NetResponse
{
    [Key(0)]
    public List<CacheLeaderboardEntry>? list;

    public GetListFriendSuggestResponse() { }

    public GetListFriendSuggestResponse(INetData request)
        : base(request) { }
}

/// <summary>Fetches clans to suggest to a returning player.</summary>
[MessagePackObject, Command(NetAPICommand.GET_LIST_CLAN_SUGGEST)]
public sealed class GetListClanSuggestRequest(string? lang) : NetRequest<GetListClanSuggestResponse>
{
    [Key(0)]
    public string? lang = lang;
}

[MessagePackObject]
public sealed class GetListClanSuggestResponse : NetResponse
{
    [Key(0)]
    public List<ClanSuggestData>? listClans;

    public GetListClanSuggestResponse() { }

    public GetListClanSuggestResponse(INetData request)
        : base(request) { }
}

/// <summary>Marks the list of inactive friends as seen.</summary>
[MessagePackObject, Command(NetAPICommand.MARK_AS_SEEN_INACTIVE)]
public sealed class MarkAsSeenListInactiveFriendRequest : NetRequest<MarkAsSeenListInactiveFriendReponse>;

[MessagePackObject]
public sealed class MarkAsSeenListInactiveFriendReponse : NetResponse
{
    public MarkAsSeenListInactiveFriendReponse() { }

    public MarkAsSeenListInactiveFriendReponse(INetData request)
        : base(request) { }
}

/// <summary>Marks that the returning player joined a new clan.</summary>
[MessagePackObject, Command(NetAPICommand.MARK_AS_JOIN_NEW_CLAN)]
public sealed class MarkAsJoinedNewClanRequest : NetRequest<MarkAsJoinedNewClanResponse>;

[MessagePackObject]
public sealed class MarkAsJoinedNewClanResponse : NetResponse
{
    public MarkAsJoinedNewClanResponse() { }

    public MarkAsJoinedNewClanResponse(INetData request)
        : base(request) { }
}

/// <summary>Marks the suggestions as seen.</summary>
[MessagePackObject, Command(NetAPICommand.MARK_AS_SEEN_RECOMMEND)]
public sealed class MarkAsSeenRecommendRequest : NetRequest<MarkAsSeenRecommendResponse>;

[MessagePackObject]
public sealed class MarkAsSeenRecommendResponse : NetResponse
{
    public MarkAsSeenRecommendResponse() { }

    public MarkAsSeenRecommendResponse(INetData request)
        : base(request) { }
}
