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
)
    : ArenaBattleBeginRequest<ArenaSevenBeginResponse>(
        opponentId,
        opponentName,
        opponentLevel,
        opponentAvatar,
        isRevenge,
        battleId,
        opponentFrame
    );

[MessagePackObject]
public sealed class ArenaSevenBeginResponse : TicketedBeginResponse
{
    /// <summary>The seed the server drew for the battle at its begin, which the client fights it from.</summary>
    [Key(1)]
    public long seed;

    /// <summary>
    /// The awakened hero whose skill the server fights the battle with, as the player chose it on the formation
    /// screen; 0 for none chosen, when the team's first awakened hero lends it.
    /// </summary>
    [Key(2)]
    public int awakening;

    public ArenaSevenBeginResponse() { }

    public ArenaSevenBeginResponse(INetData request, int errorCode = 0)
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
)
    : ArenaBattleCompletedRequest<ArenaSevenCompletedResponse>(
        result,
        playerStatistics,
        opponentStatistics,
        powerRating,
        ccode,
        myElderTree,
        opponentElderTree,
        myPets,
        oppPets
    );

[MessagePackObject]
public sealed class ArenaSevenCompletedResponse : ArenaBattleCompletedResponse
{
    public ArenaSevenCompletedResponse() { }

    public ArenaSevenCompletedResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Picks an opponent in the seven-hero arena.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_SEVEN_UPDATE_MATCHMAKING)]
public sealed class ArenaSevenUpdateMatchmakingRequest(string? opponentId)
    : OpponentPickRequest<ArenaSevenUpdateMatchmakingResponse>(opponentId);

[MessagePackObject]
public sealed class ArenaSevenUpdateMatchmakingResponse : NetResponse
{
    public ArenaSevenUpdateMatchmakingResponse() { }

    public ArenaSevenUpdateMatchmakingResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Asks for new opponents in the seven-hero arena.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_SEVEN_REFRESH_MATCHMAKING)]
public sealed class ArenaSevenRefreshMatchmakingRequest : NetRequest<ArenaSevenRefreshMatchmakingResponse>;

[MessagePackObject]
public sealed class ArenaSevenRefreshMatchmakingResponse : NetResponse
{
    public ArenaSevenRefreshMatchmakingResponse() { }

    public ArenaSevenRefreshMatchmakingResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
