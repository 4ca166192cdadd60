using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts the fight for a raid floor.</summary>
[MessagePackObject, Command(NetAPICommand.RAID_BOSS_FLOOR_BEGIN)]
public sealed class RaidBossFloorBeginRequest(int playerFloor) : NetRequest<RaidBossFloorBeginResponse>
{
    [Key(0)]
    public int playerFloor = playerFloor;
}

[MessagePackObject]
public sealed class RaidBossFloorBeginResponse : SeededBeginResponse
{
    public RaidBossFloorBeginResponse() { }

    public RaidBossFloorBeginResponse(INetData request, int errorCode = 0)
        : base(request) { }

    /// <summary>
    /// The second team as the server holds it for the floor, as its JSON, which the judge fields if the first team loses;
    /// the client's second team fights it in place of its own where the two part. Null where the floor has no second team.
    /// </summary>
    [Key(4)]
    public string? secondLineUp { get; set; }
}

/// <summary>Reports one team's battle on a raid floor.</summary>
[MessagePackObject, Command(NetAPICommand.RAID_BOSS_FLOOR_TEAM_RESULT)]
public sealed class RaidBossFloorTeamResultRequest(BattleResult result) : NetRequest<RaidBossFloorTeamResultResponse>
{
    [Key(0)]
    public BattleResult result = result;
}

[MessagePackObject]
public sealed class RaidBossFloorTeamResultResponse : NetResponse
{
    public RaidBossFloorTeamResultResponse() { }

    public RaidBossFloorTeamResultResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Reports how a raid floor ended.</summary>
[MessagePackObject, Command(NetAPICommand.RAID_BOSS_FLOOR_COMPLETED)]
public sealed class RaidBossFloorCompletedRequest(BattleResult result, int floorRequest, List<int>? listQuestDone)
    : NetRequest<RaidBossFloorCompletedResponse>,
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
public sealed class RaidBossFloorCompletedResponse : NetResponse
{
    [Key(0)]
    public BattleResult battleResult;

    [Key(1)]
    public GiftPack? giftPack;

    [Key(2)]
    public int nextFloor;

    public RaidBossFloorCompletedResponse() { }

    public RaidBossFloorCompletedResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Claims a raid floor's reward.</summary>
[MessagePackObject, Command(NetAPICommand.RAID_BOSS_CLAIM_REWARD)]
public sealed class RaidBossClaimRewardRequest(int floor, int rewardId) : NetRequest<RaidBossClaimRewardResponse>
{
    [Key(0)]
    public int floor = floor;

    [Key(1)]
    public int rewardId = rewardId;
}

[MessagePackObject]
public sealed class RaidBossClaimRewardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public RaidBossClaimRewardResponse() { }

    public RaidBossClaimRewardResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Fetches the raid's leaderboard.</summary>
[MessagePackObject, Command(NetAPICommand.RAID_BOSS_GET_LEADERBOARD)]
public sealed class RaidBossGetLeaderBoardRequest : NetRequest<RaidBossGetLeaderBoardResponse>;

[MessagePackObject]
public sealed class RaidBossGetLeaderBoardResponse : NetResponse
{
    [Key(0)]
    public List<CacheLeaderboardEntry>? data;

    [Key(1)]
    public long myRank;

    public RaidBossGetLeaderBoardResponse() { }

    public RaidBossGetLeaderBoardResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
