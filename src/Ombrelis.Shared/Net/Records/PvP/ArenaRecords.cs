using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Enters the player in the arena's ranking.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_ACTIVE_RANK)]
public sealed class ArenaActiveRankRequest : NetRequest<ArenaActiveRankResponse>;

[MessagePackObject]
public sealed class ArenaActiveRankResponse : NetResponse
{
    public ArenaActiveRankResponse() { }

    public ArenaActiveRankResponse(INetData request, int errorCode = 0)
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
)
    : ArenaBattleBeginRequest<ArenaBeginResponse>(
        opponentId,
        opponentName,
        opponentLevel,
        opponentAvatar,
        isRevenge,
        battleId,
        opponentFrame
    );

[MessagePackObject]
public sealed class ArenaBeginResponse : TicketedBeginResponse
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

    public ArenaBeginResponse() { }

    public ArenaBeginResponse(INetData request, int errorCode = 0)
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
)
    : ArenaBattleCompletedRequest<ArenaCompletedResponse>(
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
public sealed class ArenaCompletedResponse : ArenaBattleCompletedResponse
{
    public ArenaCompletedResponse() { }

    public ArenaCompletedResponse(INetData request, int errorCode = 0)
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

    public ArenaBuyTicketResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Picks an arena opponent.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_UPDATE_MATCHMAKING)]
public sealed class ArenaUpdateMatchmakingRequest(string? opponentId)
    : OpponentPickRequest<ArenaUpdateMatchmakingResponse>(opponentId);

[MessagePackObject]
public sealed class ArenaUpdateMatchmakingResponse : NetResponse
{
    public ArenaUpdateMatchmakingResponse() { }

    public ArenaUpdateMatchmakingResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Asks for new arena opponents.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_REFRESH_MATCHMAKING)]
public sealed class ArenaRefreshMatchmakingRequest : NetRequest<ArenaRefreshMatchmakingResponse>;

[MessagePackObject]
public sealed class ArenaRefreshMatchmakingResponse : NetResponse
{
    public ArenaRefreshMatchmakingResponse() { }

    public ArenaRefreshMatchmakingResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
