/*
 * Carries two hall of fame calls: reading leaderboards and claiming milestones. Each request names
 * its response type through INetRequest, and the response is built from the request's header
 * before its nullable results are set.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Fetches the hall of fame, or one of its leaderboards.</summary>
[MessagePackObject, Command(NetAPICommand.GET_LEADERBOARD_CACHE)]
public sealed class GetLeaderboardCacheRequest(int type, bool top1)
    : INetData(DeclaredHeader<GetLeaderboardCacheRequest>(ENetType.REQUEST)),
        INetRequest<GetLeaderboardCacheResponse>
{
    /// <summary>
    /// A plain int, so a caller holding a CacheDataType must cast it; Arena_Leaderboard, for
    /// example, goes as 15. The parameter is named type, which works because integer keys are
    /// matched by position.
    /// </summary>
    [Key(0)]
    public int cacheDataType = type;

    [Key(1)]
    public bool top1 = top1;
}

[MessagePackObject]
public sealed class GetLeaderboardCacheResponse : INetData, INetResponse
{
    [Key(0)]
    public Dictionary<string, List<CacheLeaderboardEntry>>? data;

    /// <summary>
    /// Holds one entry per key, where data holds a list per key.
    /// </summary>
    [Key(1)]
    public Dictionary<string, CacheLeaderboardEntry>? firstPlayerEnterHOF;

    [Key(2)]
    public TitleHallOfFameContent? hofContent;

    public GetLeaderboardCacheResponse()
        : base(new ResponseHeader()) { }

    public GetLeaderboardCacheResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims milestones of a hall of fame track.</summary>
[MessagePackObject, Command(NetAPICommand.HALL_OF_FAME_REWARD)]
public sealed class HallOfFameRewardRequest(HallOfFameRewardType rewardType, List<int>? claimIndex)
    : INetData(DeclaredHeader<HallOfFameRewardRequest>(ENetType.REQUEST)),
        INetRequest<HallOfFameRewardResponse>
{
    [Key(0)]
    public HallOfFameRewardType rewardType = rewardType;

    /// <summary>
    /// Several milestones can be claimed in one call, and the response returns one GiftPack for
    /// them all.
    /// </summary>
    [Key(1)]
    public List<int>? claimIndex = claimIndex;
}

[MessagePackObject]
public sealed class HallOfFameRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public HallOfFameRewardResponse()
        : base(new ResponseHeader()) { }

    public HallOfFameRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
