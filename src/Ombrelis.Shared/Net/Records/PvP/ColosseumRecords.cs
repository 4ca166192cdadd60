/*
 * Carries the colosseum's messages between client and server: entering the season, finding
 * opponents, fighting a match of several team battles, buying tickets and reading bot teams,
 * league sizes and leaderboards. A match starts with ColosseumBeginRequest, whose reply gives a
 * seed and an awakened hero for each team battle, and closes with ColosseumCompletedRequest, which
 * reports statistics and sync checks by battle index. Requests state their reply type through
 * INetRequest, and replies build their header from the request. Fields travel by Key number and
 * not by name, so a number must keep its meaning on both sides.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Enters the player in the colosseum's season.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_ACTIVE)]
public sealed class ColosseumActiveRequest()
    : INetData(DeclaredHeader<ColosseumActiveRequest>(ENetType.REQUEST)),
        INetRequest<ColosseumActiveResponse>;

[MessagePackObject]
public sealed class ColosseumActiveResponse : INetData, INetResponse
{
    public ColosseumActiveResponse()
        : base(new ResponseHeader()) { }

    public ColosseumActiveResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Asks for new colosseum opponents.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_REFRESH_MATCHMAKING)]
public sealed class ColosseumRefreshMatchmakingRequest()
    : INetData(DeclaredHeader<ColosseumRefreshMatchmakingRequest>(ENetType.REQUEST)),
        INetRequest<ColosseumRefreshMatchmakingResponse>;

/// <summary>
/// Has no field for the opponents it was asked for; the record tells the client only what its
/// header holds.
/// </summary>
[MessagePackObject]
public sealed class ColosseumRefreshMatchmakingResponse : INetData, INetResponse
{
    public ColosseumRefreshMatchmakingResponse()
        : base(new ResponseHeader()) { }

    public ColosseumRefreshMatchmakingResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Challenges a colosseum opponent.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_BEGIN)]
public sealed class ColosseumBeginRequest(
    string? opponentId,
    string? opponentName,
    int opponentLevel,
    int opponentAvatar,
    int opponentFrame
) : INetData(DeclaredHeader<ColosseumBeginRequest>(ENetType.REQUEST)), INetRequest<ColosseumBeginResponse>
{
    /// <summary>
    /// The five keys follow the constructor's parameter order, by which MessagePack passes the
    /// values in. The layout is that of TeamMatchBeginRequest, without deriving from it.
    /// </summary>
    [Key(0)]
    public string? opponentId = opponentId;

    [Key(1)]
    public string? opponentName = opponentName;

    [Key(2)]
    public int opponentLevel = opponentLevel;

    [Key(3)]
    public int opponentAvatar = opponentAvatar;

    /// <summary>
    /// Sits at Key 4 here but at Key 6 in ArenaSevenBeginRequest, which has isRevenge and battleId
    /// before it. The two requests are therefore not interchangeable on the wire.
    /// </summary>
    [Key(4)]
    public int opponentFrame = opponentFrame;
}

/// <summary>
/// The lists run side by side: an index into seeds and the same index into awakenings speak of one
/// team battle, so they must be filled in the same team order. Each list is null until it is set.
/// </summary>
[MessagePackObject]
public sealed class ColosseumBeginResponse : INetData, INetResponse
{
    [Key(0)]
    public int freeTicketUsed;

    /// <summary>
    /// Holds a list in spite of its singular name, where the seven-hero arena deals with a single
    /// long.
    /// </summary>
    [Key(1)]
    public List<long>? battleId;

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
    /// Used by MessagePack to create the reply on reading, before it sets the keyed fields.
    /// </summary>
    public ColosseumBeginResponse()
        : base(new ResponseHeader()) { }

    public ColosseumBeginResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports a colosseum match, with the statistics of each battle by its index.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_COMPLETED)]
public sealed class ColosseumCompletedRequest(
    BattleResult result,
    Dictionary<int, List<BattleStatisticsHeroData>>? playerTeam,
    Dictionary<int, List<BattleStatisticsHeroData>>? opponentTeam,
    KeyElderTree? myElderTree,
    KeyElderTree? opponentElderTree,
    List<BattlePetData>? myPets,
    List<BattlePetData>? oppPets
) : INetData(DeclaredHeader<ColosseumCompletedRequest>(ENetType.REQUEST)), INetRequest<ColosseumCompletedResponse>
{
    /// <summary>
    /// Keys 0 to 6 come from the constructor. The syncs at Key 7 do not, so the sender assigns them
    /// afterwards; left alone they are null.
    /// </summary>
    [Key(0)]
    public BattleResult result = result;

    /// <summary>
    /// Filled from the parameter playerTeam. The differing names do no harm, because MessagePack
    /// pairs integer keys with parameters by position, here Key 1 with the second one.
    /// </summary>
    [Key(1)]
    public Dictionary<int, List<BattleStatisticsHeroData>>? playerStatisticsTeam = playerTeam;

    /// <summary>
    /// Shares its indexes with playerStatisticsTeam and syncs: entry 1 in all three belongs to the
    /// same battle. Both statistics parameters have the same type, so swapping them would compile
    /// and report the sides the wrong way round.
    /// </summary>
    [Key(2)]
    public Dictionary<int, List<BattleStatisticsHeroData>>? opponentStatisticsTeam = opponentTeam;

    [Key(3)]
    public KeyElderTree? myElderTree = myElderTree;

    [Key(4)]
    public KeyElderTree? opponentElderTree = opponentElderTree;

    [Key(5)]
    public List<BattlePetData>? myPets = myPets;

    [Key(6)]
    public List<BattlePetData>? oppPets = oppPets;

    /// <summary>The client's sync check of each team battle it fought, by its index.</summary>
    [Key(7)]
    public Dictionary<int, BattleSync>? syncs;
}

/// <summary>
/// One verdict for the whole match, not one for each team battle. Unlike the arena's verdict it has
/// neither a gift pack nor a battle id, and it does not implement IArenaBattleVerdict.
/// </summary>
[MessagePackObject]
public sealed class ColosseumCompletedResponse : INetData, INetResponse
{
    [Key(0)]
    public BattleResult battleResult;

    [Key(1)]
    public int playerNewPoint;

    /// <summary>
    /// Travels beside the new total instead of being derived from it, so the two have to be set
    /// together, as do the opponent's pair below.
    /// </summary>
    [Key(2)]
    public int playerPointChanged;

    [Key(3)]
    public int oppNewPoint;

    [Key(4)]
    public int oppPointChanged;

    public ColosseumCompletedResponse()
        : base(new ResponseHeader()) { }

    public ColosseumCompletedResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys a colosseum ticket.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_BUY_TICKET)]
public sealed class ColosseumBuyTicketRequest()
    : INetData(DeclaredHeader<ColosseumBuyTicketRequest>(ENetType.REQUEST)),
        INetRequest<ColosseumBuyTicketResponse>;

[MessagePackObject]
public sealed class ColosseumBuyTicketResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ColosseumBuyTicketResponse()
        : base(new ResponseHeader()) { }

    public ColosseumBuyTicketResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the teams of the bot that guards the next league.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_GET_BOT_TEAM)]
public sealed class ColosseumGetBotTeamRequest()
    : INetData(DeclaredHeader<ColosseumGetBotTeamRequest>(ENetType.REQUEST)),
        INetRequest<ColosseumGetBotTeamResponse>;

[MessagePackObject]
public sealed class ColosseumGetBotTeamResponse : INetData, INetResponse
{
    /// <summary>
    /// Each element of the list is one team, and each team is a dictionary of heroes by number, so
    /// its keys need not be consecutive and a reader should not loop from 0 to Count.
    /// </summary>
    [Key(0)]
    public List<Dictionary<int, BattleHeroInfo>>? opponentTeam;

    public ColosseumGetBotTeamResponse()
        : base(new ResponseHeader()) { }

    public ColosseumGetBotTeamResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the size and the leaders of a league.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_LENGTH_PLAYER_RANK)]
public sealed class ColosseumGetLengthPlayerRankRequest(string? rank)
    : INetData(DeclaredHeader<ColosseumGetLengthPlayerRankRequest>(ENetType.REQUEST)),
        INetRequest<ColosseumGetLengthPlayerRankResponse>
{
    [Key(0)]
    public string? rank = rank;
}

/// <summary>
/// Both dictionaries use string keys, as the request's rank is a string, so one reply has room for
/// several entries even though the request names a single rank. A reader should look a key up with
/// care for its absence.
/// </summary>
[MessagePackObject]
public sealed class ColosseumGetLengthPlayerRankResponse : INetData, INetResponse
{
    [Key(0)]
    public Dictionary<string, long>? countPlayers;

    [Key(1)]
    public Dictionary<string, List<CacheLeaderboardEntry>>? listTop;

    public ColosseumGetLengthPlayerRankResponse()
        : base(new ResponseHeader()) { }

    public ColosseumGetLengthPlayerRankResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the colosseum's leaders on this server and on all.</summary>
[MessagePackObject, Command(NetAPICommand.GET_COLOSSEUM_LEADERBOARD_CACHE)]
public sealed class GetColosseumLeaderboardCacheRequest()
    : INetData(DeclaredHeader<GetColosseumLeaderboardCacheRequest>(ENetType.REQUEST)),
        INetRequest<GetColosseumLeaderboardCacheResponse>;

[MessagePackObject]
public sealed class GetColosseumLeaderboardCacheResponse : INetData, INetResponse
{
    /// <summary>
    /// Pairs with rankPlayerGlobal at Key 3, while topServer at Key 1 pairs with rankPlayer at Key
    /// 2. The lists put global first and the ranks put it last, which is easy to mix up since the
    /// types in each pair are equal.
    /// </summary>
    [Key(0)]
    public List<CacheLeaderboardEntry>? topGlobal;

    [Key(1)]
    public List<CacheLeaderboardEntry>? topServer;

    /// <summary>
    /// A long that is 0 unless set, so 0 cannot be told apart from a rank that was never filled in.
    /// </summary>
    [Key(2)]
    public long rankPlayer;

    [Key(3)]
    public long rankPlayerGlobal;

    public GetColosseumLeaderboardCacheResponse()
        : base(new ResponseHeader()) { }

    public GetColosseumLeaderboardCacheResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
