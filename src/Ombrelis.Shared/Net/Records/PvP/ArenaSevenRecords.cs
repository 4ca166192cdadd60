using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Challenges an opponent in the seven-hero arena.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_SEVEN_BEGIN)]
public sealed class ArenaSevenBeginRequest(
    string? opponentId,
    string? opponentName,
    int opponentLevel,
    int opponentAvatar,
    bool isRevenge,
    long battleId,
    int opponentFrame
) : NetRequest<ArenaSevenBeginResponse>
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
public sealed class ArenaSevenBeginResponse : NetResponse
{
    [Key(0)]
    public int freeTicketUsed;

    public ArenaSevenBeginResponse() { }

    public ArenaSevenBeginResponse(INetData request)
        : base(request) { }
}

/// <summary>Reports how a seven-hero battle ended.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_SEVEN_COMPLETED)]
public sealed class ArenaSevenCompletedRequest(
    BattleResult result,
    List<BattleStatisticsHeroData>? playerStatistics,
    List<BattleStatisticsHeroData>? opponentStatistics,
    long powerRating,
    int ccode,
    KeyElderTree? myElderTree,
    KeyElderTree? opponentElderTree,
    List<BattlePetData>? myPets,
    List<BattlePetData>? oppPets
) : NetRequest<ArenaSevenCompletedResponse>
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
public sealed class ArenaSevenCompletedResponse : NetResponse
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

    public ArenaSevenCompletedResponse() { }

    public ArenaSevenCompletedResponse(INetData request)
        : base(request) { }
}

/// <summary>Picks an opponent in the seven-hero arena.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_SEVEN_UPDATE_MATCHMAKING)]
public sealed class ArenaSevenUpdateMatchmakingRequest(string? opponentId)
    : NetRequest<ArenaSevenUpdateMatchmakingResponse>
{
    [Key(0)]
    public string? opponentId = opponentId;
}

[MessagePackObject]
public sealed class ArenaSevenUpdateMatchmakingResponse : NetResponse
{
    public ArenaSevenUpdateMatchmakingResponse() { }

    public ArenaSevenUpdateMatchmakingResponse(INetData request)
        : base(request) { }
}

/// <summary>Asks for new opponents in the seven-hero arena.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_SEVEN_REFRESH_MATCHMAKING)]
public sealed class ArenaSevenRefreshMatchmakingRequest : NetRequest<ArenaSevenRefreshMatchmakingResponse>;

[MessagePackObject]
public sealed class ArenaSevenRefreshMatchmakingResponse : NetResponse
{
    public ArenaSevenRefreshMatchmakingResponse() { }

    public ArenaSevenRefreshMatchmakingResponse(INetData request)
        : base(request) { }
}
