using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts the fight for a raid floor.</summary>
[MessagePackObject, Command(NetAPICommand.RAID_BOSS_FLOOR_BEGIN)]
public sealed class RaidBossFloorBeginRequest(int playerFloor)
    : INetData(DeclaredHeader<RaidBossFloorBeginRequest>(ENetType.REQUEST)),
        INetRequest<RaidBossFloorBeginResponse>
{
    [Key(0)]
    public int playerFloor = playerFloor;
}

[MessagePackObject]
public sealed class RaidBossFloorBeginResponse : INetData, INetResponse, IServedBegin
{
    [Key(0)]
    public long seed { get; set; }

    [Key(1)]
    public string? lineUp { get; set; }

    [Key(2)]
    public List<BattleHeroInfo>? states { get; set; }

    [Key(3)]
    public List<BattleHeroInfo>? heroes { get; set; }

    /// <summary>
    /// The second team as the server holds it for the floor, as its JSON, which the judge fields if the first team loses;
    /// the client's second team fights it in place of its own where the two part. Null where the floor has no second team.
    /// </summary>
    [Key(4)]
    public string? secondLineUp { get; set; }

    public RaidBossFloorBeginResponse()
        : base(new ResponseHeader()) { }

    public RaidBossFloorBeginResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports one team's battle on a raid floor.</summary>
[MessagePackObject, Command(NetAPICommand.RAID_BOSS_FLOOR_TEAM_RESULT)]
public sealed class RaidBossFloorTeamResultRequest(BattleResult result)
    : INetData(DeclaredHeader<RaidBossFloorTeamResultRequest>(ENetType.REQUEST)),
        INetRequest<RaidBossFloorTeamResultResponse>
{
    [Key(0)]
    public BattleResult result = result;
}

[MessagePackObject]
public sealed class RaidBossFloorTeamResultResponse : INetData, INetResponse
{
    public RaidBossFloorTeamResultResponse()
        : base(new ResponseHeader()) { }

    public RaidBossFloorTeamResultResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports how a raid floor ended.</summary>
[MessagePackObject, Command(NetAPICommand.RAID_BOSS_FLOOR_COMPLETED)]
public sealed class RaidBossFloorCompletedRequest(BattleResult result, int floorRequest, List<int>? listQuestDone)
    : INetData(DeclaredHeader<RaidBossFloorCompletedRequest>(ENetType.REQUEST)),
        INetRequest<RaidBossFloorCompletedResponse>,
        ISyncedCompletion
{
    [Key(0)]
    public BattleResult result = result;

    [Key(1)]
    public int floorRequest = floorRequest;

    [Key(2)]
    public List<int>? listQuestDone = listQuestDone;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(3)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class RaidBossFloorCompletedResponse : INetData, INetResponse
{
    [Key(0)]
    public BattleResult battleResult;

    [Key(1)]
    public GiftPack? giftPack;

    [Key(2)]
    public int nextFloor;

    public RaidBossFloorCompletedResponse()
        : base(new ResponseHeader()) { }

    public RaidBossFloorCompletedResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a raid floor's reward.</summary>
[MessagePackObject, Command(NetAPICommand.RAID_BOSS_CLAIM_REWARD)]
public sealed class RaidBossClaimRewardRequest(int floor, int rewardId)
    : INetData(DeclaredHeader<RaidBossClaimRewardRequest>(ENetType.REQUEST)),
        INetRequest<RaidBossClaimRewardResponse>
{
    [Key(0)]
    public int floor = floor;

    [Key(1)]
    public int rewardId = rewardId;
}

[MessagePackObject]
public sealed class RaidBossClaimRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public RaidBossClaimRewardResponse()
        : base(new ResponseHeader()) { }

    public RaidBossClaimRewardResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the raid's leaderboard.</summary>
[MessagePackObject, Command(NetAPICommand.RAID_BOSS_GET_LEADERBOARD)]
public sealed class RaidBossGetLeaderBoardRequest()
    : INetData(DeclaredHeader<RaidBossGetLeaderBoardRequest>(ENetType.REQUEST)),
        INetRequest<RaidBossGetLeaderBoardResponse>;

[MessagePackObject]
public sealed class RaidBossGetLeaderBoardResponse : INetData, INetResponse
{
    [Key(0)]
    public List<CacheLeaderboardEntry>? data;

    [Key(1)]
    public long myRank;

    public RaidBossGetLeaderBoardResponse()
        : base(new ResponseHeader()) { }

    public RaidBossGetLeaderBoardResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
