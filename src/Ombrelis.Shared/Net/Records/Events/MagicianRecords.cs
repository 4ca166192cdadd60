using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Rolls the magician's hat.</summary>
[MessagePackObject, Command(NetAPICommand.MAGICIAN_HAT_ROLL)]
public sealed class MagicianHatRollRequest(int rollCount) : NetRequest<MagicianHatRollResponse>
{
    [Key(0)]
    public int rollCount = rollCount;
}

[MessagePackObject]
public sealed class MagicianHatRollResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public MagicianHatRollResponse() { }

    public MagicianHatRollResponse(INetData request)
        : base(request) { }
}

/// <summary>Opens the hat's chest.</summary>
[MessagePackObject, Command(NetAPICommand.MAGICIAN_HAT_CLAIM_CHEST)]
public sealed class MagicianHatClaimChestRequest : NetRequest<MagicianHatClaimChestResponse>;

[MessagePackObject]
public sealed class MagicianHatClaimChestResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public MagicianHatClaimChestResponse() { }

    public MagicianHatClaimChestResponse(INetData request)
        : base(request) { }
}

/// <summary>Starts a circus battle.</summary>
[MessagePackObject, Command(NetAPICommand.MAGICIAN_CIRCUS_START_BATTLE)]
public sealed class MagicianCircusStartBattleRequest : NetRequest<MagicianCircusStartBattleResponse>;

[MessagePackObject]
public sealed class MagicianCircusStartBattleResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public MagicianCircusStartBattleResponse() { }

    public MagicianCircusStartBattleResponse(INetData request)
        : base(request) { }

    /// <summary>The seed the server drew for the battle, which the client fights it from. A reader that knows only the answer's first entry skips it.</summary>
    [Key(1)]
    public long seed;
}

/// <summary>Reports the damage dealt in a circus battle.</summary>
[MessagePackObject, Command(NetAPICommand.MAGICIAN_CIRCUS_COMPLETE_BATTLE)]
public sealed class MagicianCircusCompleteBattledRequest(
    long totalDamage,
    string? replayId,
    List<BattleStatisticsHeroData>? playerStatisticsTeam,
    List<BattleStatisticsHeroData>? opponentStatisticsTeam,
    KeyElderTree? myElderTree,
    List<BattlePetData>? myPets
) : NetRequest<MagicianCircusCompleteBattledResponse>, ISyncedCompletion
{
    [Key(0)]
    public long totalDamage = totalDamage;

    [Key(1)]
    public string? replayId = replayId;

    [Key(2)]
    public List<BattleStatisticsHeroData>? playerStatisticsTeam = playerStatisticsTeam;

    [Key(3)]
    public List<BattleStatisticsHeroData>? opponentStatisticsTeam = opponentStatisticsTeam;

    [Key(4)]
    public KeyElderTree? myElderTree = myElderTree;

    [Key(5)]
    public List<BattlePetData>? myPets = myPets;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(6)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class MagicianCircusCompleteBattledResponse : NetResponse
{
    public MagicianCircusCompleteBattledResponse() { }

    public MagicianCircusCompleteBattledResponse(INetData request)
        : base(request) { }
}

/// <summary>Fetches the circus rankings of players and of clans.</summary>
[MessagePackObject, Command(NetAPICommand.MAGICIAN_CIRCUS_LEADERBOARD)]
public sealed class MagicianCircusGetLeaderboardRequest : NetRequest<MagicianCircusGetLeaderboardResponse>;

[MessagePackObject]
public sealed class MagicianCircusGetLeaderboardResponse : NetResponse
{
    [Key(0)]
    public List<CacheLeaderboardEntry>? data;

    [Key(1)]
    public int myRank;

    [Key(2)]
    public CacheLeaderboardEntry? myData;

    [Key(3)]
    public List<CacheLeaderboardEntry>? dataClan;

    [Key(4)]
    public int myClanRank;

    [Key(5)]
    public CacheLeaderboardEntry? clanMember;

    public MagicianCircusGetLeaderboardResponse() { }

    [SerializationConstructor]
    public MagicianCircusGetLeaderboardResponse(
        List<CacheLeaderboardEntry>? data,
        int myRank,
        CacheLeaderboardEntry? myData,
        List<CacheLeaderboardEntry>? dataClan,
        int myClanRank,
        CacheLeaderboardEntry? clanMember
    ) =>
        (this.data, this.myRank, this.myData, this.dataClan, this.myClanRank, this.clanMember) = (
            data,
            myRank,
            myData,
            dataClan,
            myClanRank,
            clanMember
        );

    public MagicianCircusGetLeaderboardResponse(INetData request)
        : base(request) { }
}

/// <summary>Fetches past circus battles, each as JSON text.</summary>
[MessagePackObject, Command(NetAPICommand.MAGICIAN_CIRCUS_BATTLE_LOG)]
public sealed class MagicianCircusGetBattleLogRequest : NetRequest<MagicianCircusGetBattleLogResponse>;

[MessagePackObject]
public sealed class MagicianCircusGetBattleLogResponse : NetResponse
{
    [Key(0)]
    public Dictionary<double, string>? data;

    public MagicianCircusGetBattleLogResponse() { }

    [SerializationConstructor]
    public MagicianCircusGetBattleLogResponse(Dictionary<double, string>? data) => this.data = data;

    public MagicianCircusGetBattleLogResponse(INetData request)
        : base(request) { }
}

/// <summary>Opens a circus chest.</summary>
[MessagePackObject, Command(NetAPICommand.MAGICIAN_CIRCUS_CLAIM_CHEST)]
public sealed class MagicianCircusClaimChestRequest(int chestIdx) : NetRequest<MagicianCircusClaimChestResponse>
{
    [Key(0)]
    public int chestIdx = chestIdx;
}

[MessagePackObject]
public sealed class MagicianCircusClaimChestResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public MagicianCircusClaimChestResponse() { }

    public MagicianCircusClaimChestResponse(INetData request)
        : base(request) { }
}

/// <summary>Buys another circus battle.</summary>
[MessagePackObject, Command(NetAPICommand.MAGICIAN_CIRCUS_BUY_CHANGE_BATTLE)]
public sealed class MagicianCircusBuyChangeRequest : NetRequest<MagicianCircusBuyChangeResponse>;

[MessagePackObject]
public sealed class MagicianCircusBuyChangeResponse : NetResponse
{
    public MagicianCircusBuyChangeResponse() { }

    public MagicianCircusBuyChangeResponse(INetData request)
        : base(request) { }
}
