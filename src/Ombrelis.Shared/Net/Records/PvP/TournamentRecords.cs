using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Enters the player in the tournament.</summary>
[MessagePackObject, Command(NetAPICommand.TOURNAMENT_ACTIVE)]
public sealed class TournamentActiveRequest : NetRequest<TournamentActiveResponse>;

[MessagePackObject]
public sealed class TournamentActiveResponse : NetResponse
{
    public TournamentActiveResponse() { }

    public TournamentActiveResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Challenges a tournament opponent.</summary>
[MessagePackObject, Command(NetAPICommand.TOURNAMENT_BEGIN)]
public sealed class TournamentBeginRequest(
    string? opponentId,
    string? opponentName,
    int opponentLevel,
    int opponentAvatar,
    int opponentFrame
)
    : TeamMatchBeginRequest<TournamentBeginResponse>(
        opponentId,
        opponentName,
        opponentLevel,
        opponentAvatar,
        opponentFrame
    );

[MessagePackObject]
public sealed class TournamentBeginResponse : TicketedBeginResponse
{
    [Key(1)]
    public List<long>? tournamentBattleId;

    /// <summary>The seed the server drew for each team battle at the begin, by team, which the client fights it from.</summary>
    [Key(2)]
    public List<long>? seeds;

    /// <summary>
    /// The awakened hero whose skill the server fights each team battle with, by team, as the player chose it for the
    /// team; 0 for none chosen or one the team lacks, when the team's first awakened hero lends it.
    /// </summary>
    [Key(3)]
    public List<int>? awakenings;

    public TournamentBeginResponse() { }

    public TournamentBeginResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Reports how the up to three battles of a tournament match ended.</summary>
[MessagePackObject, Command(NetAPICommand.TOURNAMENT_COMPLETED)]
public sealed class TournamentCompletedRequest(
    BattleResult result,
    List<BattleStatisticsHeroData>? playerStatisticsTeam1,
    List<BattleStatisticsHeroData>? opponentStatisticsTeam1,
    List<BattleStatisticsHeroData>? playerStatisticsTeam2,
    List<BattleStatisticsHeroData>? opponentStatisticsTeam2,
    List<BattleStatisticsHeroData>? playerStatisticsTeam3,
    List<BattleStatisticsHeroData>? opponentStatisticsTeam3,
    KeyElderTree? myElderTree,
    KeyElderTree? opponentElderTree,
    List<BattlePetData>? myPets,
    List<BattlePetData>? oppPets,
    Dictionary<int, bool>? logwinlose
) : NetRequest<TournamentCompletedResponse>
{
    [Key(0)]
    public BattleResult result = result;

    [Key(1)]
    public List<BattleStatisticsHeroData>? playerStatisticsTeam1 = playerStatisticsTeam1;

    [Key(2)]
    public List<BattleStatisticsHeroData>? opponentStatisticsTeam1 = opponentStatisticsTeam1;

    [Key(3)]
    public List<BattleStatisticsHeroData>? playerStatisticsTeam2 = playerStatisticsTeam2;

    [Key(4)]
    public List<BattleStatisticsHeroData>? opponentStatisticsTeam2 = opponentStatisticsTeam2;

    [Key(5)]
    public List<BattleStatisticsHeroData>? playerStatisticsTeam3 = playerStatisticsTeam3;

    [Key(6)]
    public List<BattleStatisticsHeroData>? opponentStatisticsTeam3 = opponentStatisticsTeam3;

    [Key(7)]
    public KeyElderTree? myElderTree = myElderTree;

    [Key(8)]
    public KeyElderTree? opponentElderTree = opponentElderTree;

    [Key(9)]
    public List<BattlePetData>? myPets = myPets;

    [Key(10)]
    public List<BattlePetData>? oppPets = oppPets;

    [Key(11)]
    public Dictionary<int, bool>? logwinlose = logwinlose;

    /// <summary>The client's sync check of each team battle it fought, by its index.</summary>
    [Key(12)]
    public Dictionary<int, BattleSync>? syncs;
}

[MessagePackObject]
public sealed class TournamentCompletedResponse : NetResponse
{
    [Key(0)]
    public BattleResult battleResult;

    [Key(1)]
    public int playerNewTP;

    [Key(2)]
    public int playerTPChanged;

    [Key(3)]
    public int oppNewTP;

    [Key(4)]
    public int oppTPChanged;

    public TournamentCompletedResponse() { }

    public TournamentCompletedResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Buys a tournament ticket.</summary>
[MessagePackObject, Command(NetAPICommand.TOURNAMENT_BUY_TICKET)]
public sealed class TournamentBuyTicketRequest : NetRequest<TournamentBuyTicketResponse>;

[MessagePackObject]
public sealed class TournamentBuyTicketResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public TournamentBuyTicketResponse() { }

    public TournamentBuyTicketResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Collects the gladiator coins earned by rank.</summary>
[MessagePackObject, Command(NetAPICommand.TOURNAMENT_CLAIM_COIN)]
public sealed class TournamentClaimCoinRequest : NetRequest<TournamentClaimCoinResponse>;

[MessagePackObject]
public sealed class TournamentClaimCoinResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public TournamentClaimCoinResponse() { }

    public TournamentClaimCoinResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Fetches the teams of the bot that holds a rank.</summary>
[MessagePackObject, Command(NetAPICommand.TOURNAMENT_GET_BOT_TEAM)]
public sealed class TournamentGetBotTeamRequest(int idxRank) : NetRequest<TournamentGetBotTeamResponse>
{
    [Key(0)]
    public int idxRank = idxRank;
}

[MessagePackObject]
public sealed class TournamentGetBotTeamResponse : NetResponse
{
    [Key(0)]
    public List<Dictionary<int, BattleHeroInfo>>? opponentTeam;

    public TournamentGetBotTeamResponse() { }

    public TournamentGetBotTeamResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Picks a tournament opponent.</summary>
[MessagePackObject, Command(NetAPICommand.TOURNAMENT_UPDATE_MATCHMAKING)]
public sealed class TournamentUpdateMatchmakingRequest(string? opponentId)
    : OpponentPickRequest<TournamentUpdateMatchmakingResponse>(opponentId);

[MessagePackObject]
public sealed class TournamentUpdateMatchmakingResponse : NetResponse
{
    public TournamentUpdateMatchmakingResponse() { }

    public TournamentUpdateMatchmakingResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Asks for new tournament opponents.</summary>
[MessagePackObject, Command(NetAPICommand.TOURNAMENT_REFRESH_MATCHMAKING)]
public sealed class TournamentRefreshMatchmakingRequest : NetRequest<TournamentRefreshMatchmakingResponse>;

[MessagePackObject]
public sealed class TournamentRefreshMatchmakingResponse : NetResponse
{
    public TournamentRefreshMatchmakingResponse() { }

    public TournamentRefreshMatchmakingResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
