/*
 * Carries the tournament's messages between client and server: entering, finding and challenging
 * opponents, reporting a match of up to three team battles, buying tickets, claiming coins and
 * reading a bot's teams. TournamentBeginResponse gives a seed and an awakened hero for each team
 * battle, the client fights them, and TournamentCompletedRequest returns the statistics and sync
 * checks, answered by the new points of both sides. Each request is tied to its reply type by
 * INetRequest, and a reply builds its header from the request. The Key numbers, not the names, are
 * what both ends share.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Enters the player in the tournament.</summary>
[MessagePackObject, Command(NetAPICommand.TOURNAMENT_ACTIVE)]
public sealed class TournamentActiveRequest()
    : INetData(DeclaredHeader<TournamentActiveRequest>(ENetType.REQUEST)),
        INetRequest<TournamentActiveResponse>;

/// <summary>
/// Declares no keyed field, so what entering changed for the player is not described by this record
/// itself.
/// </summary>
[MessagePackObject]
public sealed class TournamentActiveResponse : INetData, INetResponse
{
    public TournamentActiveResponse()
        : base(new ResponseHeader()) { }

    public TournamentActiveResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Challenges a tournament opponent.</summary>
[MessagePackObject, Command(NetAPICommand.TOURNAMENT_BEGIN)]
public sealed class TournamentBeginRequest(
    string? opponentId,
    string? opponentName,
    int opponentLevel,
    int opponentAvatar,
    int opponentFrame
) : INetData(DeclaredHeader<TournamentBeginRequest>(ENetType.REQUEST)), INetRequest<TournamentBeginResponse>
{
    /// <summary>
    /// Same keys as ColosseumBeginRequest and TeamMatchBeginRequest, in the constructor's order.
    /// The command on the class, and not the shape of the data, is what sets this challenge apart.
    /// </summary>
    [Key(0)]
    public string? opponentId = opponentId;

    [Key(1)]
    public string? opponentName = opponentName;

    [Key(2)]
    public int opponentLevel = opponentLevel;

    [Key(3)]
    public int opponentAvatar = opponentAvatar;

    [Key(4)]
    public int opponentFrame = opponentFrame;
}

/// <summary>
/// Key for key the same types as ColosseumBeginResponse. The seeds and awakenings are both in team
/// order, so the entry at one index must describe the same team battle in each.
/// </summary>
[MessagePackObject]
public sealed class TournamentBeginResponse : INetData, INetResponse
{
    [Key(0)]
    public int freeTicketUsed;

    /// <summary>
    /// A list in spite of its singular name, and null until the server fills it.
    /// </summary>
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

    /// <summary>
    /// MessagePack starts from this constructor when it reads a reply and then sets the keyed
    /// fields, so removing it would leave the type without a usable way to be deserialised.
    /// </summary>
    public TournamentBeginResponse()
        : base(new ResponseHeader()) { }

    public TournamentBeginResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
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
) : INetData(DeclaredHeader<TournamentCompletedRequest>(ENetType.REQUEST)), INetRequest<TournamentCompletedResponse>
{
    /// <summary>
    /// Keys 0 to 11 match the twelve constructor parameters by position. The syncs at Key 12 stand
    /// outside the constructor, so the sender must assign them afterwards or they go out as null.
    /// </summary>
    [Key(0)]
    public BattleResult result = result;

    /// <summary>
    /// The statistics alternate between player and opponent, team by team: team n has the player at
    /// Key 2n - 1 and the opponent at Key 2n, so team 2 uses 3 and 4. All six parameters have one
    /// type, so a wrong order in a call would compile unnoticed.
    /// </summary>
    [Key(1)]
    public List<BattleStatisticsHeroData>? playerStatisticsTeam1 = playerStatisticsTeam1;

    [Key(2)]
    public List<BattleStatisticsHeroData>? opponentStatisticsTeam1 = opponentStatisticsTeam1;

    [Key(3)]
    public List<BattleStatisticsHeroData>? playerStatisticsTeam2 = playerStatisticsTeam2;

    [Key(4)]
    public List<BattleStatisticsHeroData>? opponentStatisticsTeam2 = opponentStatisticsTeam2;

    /// <summary>
    /// A match can end before the third battle, so the lists of a team that did not fight may be
    /// null. The colosseum's report uses dictionaries by battle index instead, where such a battle
    /// has no entry.
    /// </summary>
    [Key(5)]
    public List<BattleStatisticsHeroData>? playerStatisticsTeam3 = playerStatisticsTeam3;

    [Key(6)]
    public List<BattleStatisticsHeroData>? opponentStatisticsTeam3 = opponentStatisticsTeam3;

    /// <summary>
    /// One tree for each side, and likewise one list of pets, for the whole match: unlike the
    /// statistics, these are not split by team.
    /// </summary>
    [Key(7)]
    public KeyElderTree? myElderTree = myElderTree;

    [Key(8)]
    public KeyElderTree? opponentElderTree = opponentElderTree;

    [Key(9)]
    public List<BattlePetData>? myPets = myPets;

    [Key(10)]
    public List<BattlePetData>? oppPets = oppPets;

    /// <summary>
    /// A dictionary keeps a missing entry apart from one that is false, so a reader should test for
    /// the key before taking the bool as a loss.
    /// </summary>
    [Key(11)]
    public Dictionary<int, bool>? logwinlose = logwinlose;

    /// <summary>The client's sync check of each team battle it fought, by its index.</summary>
    [Key(12)]
    public Dictionary<int, BattleSync>? syncs;
}

/// <summary>
/// Mirrors ColosseumCompletedResponse key for key, with the tournament's own points. It holds a
/// single result and a single pair of numbers for each side, whatever the number of battles fought.
/// </summary>
[MessagePackObject]
public sealed class TournamentCompletedResponse : INetData, INetResponse
{
    [Key(0)]
    public BattleResult battleResult;

    [Key(1)]
    public int playerNewTP;

    /// <summary>
    /// Set apart from playerNewTP and not computed from it, so both must be written for the client
    /// to see figures that agree. The same holds for the opponent's two fields.
    /// </summary>
    [Key(2)]
    public int playerTPChanged;

    [Key(3)]
    public int oppNewTP;

    [Key(4)]
    public int oppTPChanged;

    public TournamentCompletedResponse()
        : base(new ResponseHeader()) { }

    public TournamentCompletedResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys a tournament ticket.</summary>
[MessagePackObject, Command(NetAPICommand.TOURNAMENT_BUY_TICKET)]
public sealed class TournamentBuyTicketRequest()
    : INetData(DeclaredHeader<TournamentBuyTicketRequest>(ENetType.REQUEST)),
        INetRequest<TournamentBuyTicketResponse>;

[MessagePackObject]
public sealed class TournamentBuyTicketResponse : INetData, INetResponse
{
    /// <summary>
    /// Null until the server assigns it; the request has no fields, so the client cannot ask for a
    /// number of tickets.
    /// </summary>
    [Key(0)]
    public GiftPack? giftPack;

    public TournamentBuyTicketResponse()
        : base(new ResponseHeader()) { }

    public TournamentBuyTicketResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Collects the gladiator coins earned by rank.</summary>
[MessagePackObject, Command(NetAPICommand.TOURNAMENT_CLAIM_COIN)]
public sealed class TournamentClaimCoinRequest()
    : INetData(DeclaredHeader<TournamentClaimCoinRequest>(ENetType.REQUEST)),
        INetRequest<TournamentClaimCoinResponse>;

[MessagePackObject]
public sealed class TournamentClaimCoinResponse : INetData, INetResponse
{
    /// <summary>
    /// The coins come back as a GiftPack, not as a plain number. The request sends no rank or
    /// amount, so the server has to work out from its own data what is due.
    /// </summary>
    [Key(0)]
    public GiftPack? giftPack;

    public TournamentClaimCoinResponse()
        : base(new ResponseHeader()) { }

    public TournamentClaimCoinResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the teams of the bot that holds a rank.</summary>
[MessagePackObject, Command(NetAPICommand.TOURNAMENT_GET_BOT_TEAM)]
public sealed class TournamentGetBotTeamRequest(int idxRank)
    : INetData(DeclaredHeader<TournamentGetBotTeamRequest>(ENetType.REQUEST)),
        INetRequest<TournamentGetBotTeamResponse>
{
    /// <summary>
    /// Names the rank whose bot is wanted. ColosseumGetBotTeamRequest has no such field, as there
    /// the bot follows from the next league.
    /// </summary>
    [Key(0)]
    public int idxRank = idxRank;
}

[MessagePackObject]
public sealed class TournamentGetBotTeamResponse : INetData, INetResponse
{
    /// <summary>
    /// One dictionary for each team, with its heroes under int keys. Go through the entries and not
    /// through a range of indexes, since keys may have gaps.
    /// </summary>
    [Key(0)]
    public List<Dictionary<int, BattleHeroInfo>>? opponentTeam;

    public TournamentGetBotTeamResponse()
        : base(new ResponseHeader()) { }

    public TournamentGetBotTeamResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Picks a tournament opponent.</summary>
[MessagePackObject, Command(NetAPICommand.TOURNAMENT_UPDATE_MATCHMAKING)]
public sealed class TournamentUpdateMatchmakingRequest(string? opponentId)
    : INetData(DeclaredHeader<TournamentUpdateMatchmakingRequest>(ENetType.REQUEST)),
        INetRequest<TournamentUpdateMatchmakingResponse>
{
    /// <summary>
    /// Only the id is sent for a pick; the name, level, avatar and frame follow later with
    /// TournamentBeginRequest.
    /// </summary>
    [Key(0)]
    public string? opponentId = opponentId;
}

[MessagePackObject]
public sealed class TournamentUpdateMatchmakingResponse : INetData, INetResponse
{
    public TournamentUpdateMatchmakingResponse()
        : base(new ResponseHeader()) { }

    public TournamentUpdateMatchmakingResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Asks for new tournament opponents.</summary>
[MessagePackObject, Command(NetAPICommand.TOURNAMENT_REFRESH_MATCHMAKING)]
public sealed class TournamentRefreshMatchmakingRequest()
    : INetData(DeclaredHeader<TournamentRefreshMatchmakingRequest>(ENetType.REQUEST)),
        INetRequest<TournamentRefreshMatchmakingResponse>;

/// <summary>
/// Like the colosseum's reply to a refresh, it has no field for the new opponents.
/// </summary>
[MessagePackObject]
public sealed class TournamentRefreshMatchmakingResponse : INetData, INetResponse
{
    public TournamentRefreshMatchmakingResponse()
        : base(new ResponseHeader()) { }

    public TournamentRefreshMatchmakingResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
