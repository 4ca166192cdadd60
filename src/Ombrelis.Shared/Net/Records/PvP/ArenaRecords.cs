using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Enters the player in the arena's ranking.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_ACTIVE_RANK)]
public sealed class ArenaActiveRankRequest : NetRequest<ArenaActiveRankResponse>;

[MessagePackObject]
public sealed class ArenaActiveRankResponse : NetResponse
{
    public ArenaActiveRankResponse() { }

    public ArenaActiveRankResponse(INetData request)
        : base(request) { }
}

/// <summary>Challenges an arena opponent.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_BEGIN)]
public sealed class ArenaBeginRequest(
    string? opponentId,
    string? opponentName,
    int opponentLevel,
    int opponentAvatar,
    bool isRevenge,
    long battleId,
    int opponentFrame
) : NetRequest<ArenaBeginResponse>
{
    [Key(0)]
    public string? opponentId = opponentId;

    [Key(1)]
    public string? opponentName = opponentName;

    [Key(2)]
    public int opponentLevel = opponentLevel;

    [Key(3)]
    public int opponentAvatar = opponentAvatar;

    [Key(4)]
    public bool isRevenge = isRevenge;

    [Key(5)]
    public long battleId = battleId;

    [Key(6)]
    public int opponentFrame = opponentFrame;
}

[MessagePackObject]
public sealed class ArenaBeginResponse : NetResponse
{
    [Key(0)]
    public int freeTicketUsed;

    public ArenaBeginResponse() { }

    public ArenaBeginResponse(INetData request)
        : base(request) { }
}

/// <summary>Reports how an arena battle ended.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_COMPLETED)]
public sealed class ArenaCompletedRequest(
    BattleResult result,
    List<BattleStatisticsHeroData>? playerStatistics,
    List<BattleStatisticsHeroData>? opponentStatistics,
    long powerRating,
    int ccode,
    KeyElderTree? myElderTree,
    KeyElderTree? opponentElderTree,
    List<BattlePetData>? myPets,
    List<BattlePetData>? oppPets
) : NetRequest<ArenaCompletedResponse>
{
    [Key(0)]
    public BattleResult result = result;

    [Key(1)]
    public List<BattleStatisticsHeroData>? playerStatistics = playerStatistics;

    [Key(2)]
    public List<BattleStatisticsHeroData>? opponentStatistics = opponentStatistics;

    [Key(3)]
    public long powerRating = powerRating;

    [Key(4)]
    public int ccode = ccode;

    [Key(5)]
    public KeyElderTree? myElderTree = myElderTree;

    [Key(6)]
    public KeyElderTree? opponentElderTree = opponentElderTree;

    [Key(7)]
    public List<BattlePetData>? myPets = myPets;

    [Key(8)]
    public List<BattlePetData>? oppPets = oppPets;
}

[MessagePackObject]
public sealed class ArenaCompletedResponse : NetResponse
{
    [Key(0)]
    public BattleResult battleResult;

    [Key(1)]
    public GiftPack? giftPack;

    [Key(2)]
    public int playerNewLP;

    [Key(3)]
    public int playerLPChanged;

    [Key(4)]
    public int opponentNewLP;

    [Key(5)]
    public int opponentLPChanged;

    [Key(6)]
    public long battleId;

    public ArenaCompletedResponse() { }

    public ArenaCompletedResponse(INetData request)
        : base(request) { }
}

/// <summary>Buys arena tickets.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_BUY_TICKET)]
public sealed class ArenaBuyTicketRequest(int countTicket) : NetRequest<ArenaBuyTicketResponse>
{
    [Key(0)]
    public int countTicket = countTicket;

    public override bool IsValid() => countTicket > 0;
}

[MessagePackObject]
public sealed class ArenaBuyTicketResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ArenaBuyTicketResponse() { }

    public ArenaBuyTicketResponse(INetData request)
        : base(request) { }
}

/// <summary>Picks an arena opponent.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_UPDATE_MATCHMAKING)]
public sealed class ArenaUpdateMatchmakingRequest(string? opponentId) : NetRequest<ArenaUpdateMatchmakingResponse>
{
    [Key(0)]
    public string? opponentId = opponentId;
}

[MessagePackObject]
public sealed class ArenaUpdateMatchmakingResponse : NetResponse
{
    public ArenaUpdateMatchmakingResponse() { }

    public ArenaUpdateMatchmakingResponse(INetData request)
        : base(request) { }
}

/// <summary>Asks for new arena opponents.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_REFRESH_MATCHMAKING)]
public sealed class ArenaRefreshMatchmakingRequest : NetRequest<ArenaRefreshMatchmakingResponse>;

[MessagePackObject]
public sealed class ArenaRefreshMatchmakingResponse : NetResponse
{
    public ArenaRefreshMatchmakingResponse() { }

    public ArenaRefreshMatchmakingResponse(INetData request)
        : base(request) { }
}
