using MessagePack;

namespace Share.APIServer.Request.WorldBoss;

/// <summary>Starts the fight with the world boss.</summary>
[MessagePackObject, Command(NetAPICommand.WORLD_BOSS_BATTLE_START)]
[method: SerializationConstructor]
public sealed class WorldBossStartBattleRequest(string? bossName)
    : INetData(DeclaredHeader<WorldBossStartBattleRequest>(ENetType.REQUEST)),
        INetRequest<WorldBossStartBattleResponse>
{
    /// <summary>Made empty, header and all, for code that fills it in itself.</summary>
    public WorldBossStartBattleRequest()
        : this(null) => Header = new RequestHeader();

    [Key(0)]
    public string? bossName = bossName;
}

[MessagePackObject]
public sealed class WorldBossStartBattleResponse : INetData, INetResponse, IServedBegin, IServedBoss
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
    /// The boss's aura phase as the server read it from the event's days at the begin, which its judge fights and the
    /// client fights too, whatever its own clock reads; -1 for none. A reader of the answer as it was skips it.
    /// </summary>
    [Key(4)]
    public int bossPhase = -1;

    /// <summary>What the judge grows the boss from, as the server holds it at the begin; the client grows it from this.</summary>
    [Key(5)]
    public ServedBossGrowth? bossGrowth { get; set; }

    public WorldBossStartBattleResponse()
        : base(new ResponseHeader()) { }

    public WorldBossStartBattleResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports the percentage of the world boss's health taken.</summary>
[MessagePackObject, Command(NetAPICommand.WORLD_BOSS_BATTLE_COMPLETE)]
[method: SerializationConstructor]
public sealed class WorldBossBattleCompleteRequest(float percentDealt, EventWorldBossLog? battleLog)
    : INetData(DeclaredHeader<WorldBossBattleCompleteRequest>(ENetType.REQUEST)),
        INetRequest<WorldBossBattleCompleteResponse>,
        ISyncedCompletion
{
    /// <summary>Made empty, header and all, for code that fills it in itself.</summary>
    public WorldBossBattleCompleteRequest()
        : this(0, null) => Header = new RequestHeader();

    [Key(0)]
    public float percentDealt = percentDealt;

    [Key(1)]
    public EventWorldBossLog? battleLog = battleLog;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(2)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class WorldBossBattleCompleteResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? gift;

    public WorldBossBattleCompleteResponse()
        : base(new ResponseHeader()) { }

    public WorldBossBattleCompleteResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Refreshes the daily challenge.</summary>
[MessagePackObject, Command(NetAPICommand.WORLD_BOSS_BATTLE_REFRESH)]
public sealed class WorldBossRefreshRequest()
    : INetData(DeclaredHeader<WorldBossRefreshRequest>(ENetType.REQUEST)),
        INetRequest<WorldBossRefreshResponse>;

[MessagePackObject]
public sealed class WorldBossRefreshResponse : INetData, INetResponse
{
    public WorldBossRefreshResponse()
        : base(new ResponseHeader()) { }

    public WorldBossRefreshResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches past fights with the world boss.</summary>
[MessagePackObject, Command(NetAPICommand.WORLD_BOSS_BATTLE_LOG)]
public sealed class WorldBossGetBattleLogRequest()
    : INetData(DeclaredHeader<WorldBossGetBattleLogRequest>(ENetType.REQUEST)),
        INetRequest<WorldBossGetBattleLogResponse>;

[MessagePackObject]
public sealed class WorldBossGetBattleLogResponse : INetData, INetResponse
{
    [Key(0)]
    public List<EventWorldBossLog>? battleLogs;

    public WorldBossGetBattleLogResponse()
        : base(new ResponseHeader()) { }

    public WorldBossGetBattleLogResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a world boss reward.</summary>
[MessagePackObject, Command(NetAPICommand.WORLD_BOSS_CLAIM_REWARD)]
[method: SerializationConstructor]
public sealed class WorldBossClaimRewardRequest(string? rewardType, int rewardId)
    : INetData(DeclaredHeader<WorldBossClaimRewardRequest>(ENetType.REQUEST)),
        INetRequest<WorldBossClaimRewardResponse>
{
    /// <summary>Made empty, header and all, for code that fills it in itself.</summary>
    public WorldBossClaimRewardRequest()
        : this(null, 0) => Header = new RequestHeader();

    [Key(0)]
    public string? rewardType = rewardType;

    [Key(1)]
    public int rewardId = rewardId;
}

[MessagePackObject]
public sealed class WorldBossClaimRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public WorldBossClaimRewardResponse()
        : base(new ResponseHeader()) { }

    public WorldBossClaimRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the world boss's leaderboard.</summary>
[MessagePackObject, Command(NetAPICommand.WORLD_BOSS_LEADERBOARD)]
public sealed class WorldBossGetLeaderboardRequest()
    : INetData(DeclaredHeader<WorldBossGetLeaderboardRequest>(ENetType.REQUEST)),
        INetRequest<WorldBossGetLeaderboardResponse>;

[MessagePackObject]
public sealed class WorldBossGetLeaderboardResponse : INetData, INetResponse
{
    [Key(0)]
    public Dictionary<int, EventWorldBossPlayerInfo>? listCached;

    [Key(1)]
    public int myRank = -1;

    public WorldBossGetLeaderboardResponse()
        : base(new ResponseHeader()) { }

    public WorldBossGetLeaderboardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches how far all players together have come.</summary>
[MessagePackObject, Command(NetAPICommand.WORLD_BOSS_TOTAL_ITEM)]
public sealed class WorldBossGetTotalItemRequest()
    : INetData(DeclaredHeader<WorldBossGetTotalItemRequest>(ENetType.REQUEST)),
        INetRequest<WorldBossGetTotalItemResponse>;

[MessagePackObject]
public sealed class WorldBossGetTotalItemResponse : INetData, INetResponse
{
    [Key(0)]
    public int totalItem;

    public WorldBossGetTotalItemResponse()
        : base(new ResponseHeader()) { }

    public WorldBossGetTotalItemResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
