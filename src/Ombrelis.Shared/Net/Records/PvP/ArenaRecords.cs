/*
 * Carries the arena's messages: joining the ranking, picking and refreshing opponents, buying
 * tickets, and beginning and completing a battle. The begin answer gives the client the seed to
 * fight from; the completion request then brings the result, statistics and sync check, and its
 * answer returns the verdict with the new standings. The completion pair also implements two
 * interfaces, so code can handle these messages through them without knowing the concrete types.
 * Integer keys are array positions in MessagePack, so numbers and constructor parameter order must
 * stay in step on both sides.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Enters the player in the arena's ranking.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_ACTIVE_RANK)]
public sealed class ArenaActiveRankRequest()
    : INetData(DeclaredHeader<ArenaActiveRankRequest>(ENetType.REQUEST)),
        INetRequest<ArenaActiveRankResponse>;

/// <summary>
/// Adds no keyed members, so the player's place in the ranking is not part of this answer.
/// </summary>
[MessagePackObject]
public sealed class ArenaActiveRankResponse : INetData, INetResponse
{
    public ArenaActiveRankResponse()
        : base(new ResponseHeader()) { }

    public ArenaActiveRankResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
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
) : INetData(DeclaredHeader<ArenaBeginRequest>(ENetType.REQUEST)), INetRequest<ArenaBeginResponse>
{
    /// <summary>
    /// Nullable, and this request does not override IsValid, so a handler has to deal with a
    /// missing opponent itself.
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
    public bool isRevenge = isRevenge;

    /// <summary>
    /// A plain long, so it is sent even when isRevenge is false; a reader should look at isRevenge
    /// before giving it meaning.
    /// </summary>
    [Key(5)]
    public long battleId = battleId;

    [Key(6)]
    public int opponentFrame = opponentFrame;
}

/// <summary>
/// Unlike the begin answers that implement IServedBegin, this one carries no line-ups or hero
/// states, only the ticket count, the seed and the awakening choice.
/// </summary>
[MessagePackObject]
public sealed class ArenaBeginResponse : INetData, INetResponse
{
    [Key(0)]
    public int freeTicketUsed;

    /// <summary>The seed the server drew for the battle at its begin, which the client fights it from.</summary>
    [Key(1)]
    public long seed;

    /// <summary>
    /// The awakened hero whose skill the server fights the battle with, as the player chose it on the formation
    /// screen; 0 for none chosen, when the team's first awakened hero lends it.
    /// </summary>
    [Key(2)]
    public int awakening;

    public ArenaBeginResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Takes over the request's header for the answer but sets no payload. Seed and awakening stay
    /// 0 until assigned, and 0 is a meaningful value for awakening, so a forgotten assignment would
    /// read as no hero chosen.
    /// </summary>
    public ArenaBeginResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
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
    : INetData(DeclaredHeader<ArenaCompletedRequest>(ENetType.REQUEST)),
        INetRequest<ArenaCompletedResponse>,
        IArenaBattleCompletion
{
    /// <summary>
    /// The nine constructor parameters fill keys 0 to 8 in order. The sync check at key 9 is not
    /// among them and has to be assigned after construction, otherwise it goes out as null.
    /// </summary>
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

    /// <summary>The client's sync check of the battle, which the server compares with its judge's fight.</summary>
    [Key(9)]
    public BattleSync? sync { get; set; }

    /// <summary>
    /// Interfaces cannot expose fields, so these explicit properties forward to them. They are
    /// reachable only through IArenaBattleCompletion and add nothing to the message, as they have
    /// no keys.
    /// </summary>
    BattleResult IArenaBattleCompletion.Result => result;

    List<BattleStatisticsHeroData>? IArenaBattleCompletion.PlayerStatistics => playerStatistics;

    List<BattleStatisticsHeroData>? IArenaBattleCompletion.OpponentStatistics => opponentStatistics;
}

[MessagePackObject]
public sealed class ArenaCompletedResponse : INetData, INetResponse, IArenaBattleVerdict
{
    /// <summary>
    /// The fields from here down are what gets serialised; the explicit properties below are views
    /// onto them, so a value set through the interface is the value sent.
    /// </summary>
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

    public ArenaCompletedResponse()
        : base(new ResponseHeader()) { }

    public ArenaCompletedResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }

    /// <summary>
    /// Reads and writes the public field directly, so a verdict written through the interface needs
    /// no copying before the answer is sent.
    /// </summary>
    BattleResult IArenaBattleVerdict.BattleResult
    {
        get => battleResult;
        set => battleResult = value;
    }

    /// <summary>
    /// Has a getter only: code holding the interface can read the pack or change its contents, but
    /// replacing it, or creating it when null, takes the concrete type.
    /// </summary>
    GiftPack? IArenaBattleVerdict.GiftPack => giftPack;

    /// <summary>
    /// The new total and the change are stored separately and neither is derived from the other.
    /// Code filling the verdict must set both, for the player and for the opponent, or the client
    /// gets figures that disagree.
    /// </summary>
    int IArenaBattleVerdict.PlayerNewLP
    {
        get => playerNewLP;
        set => playerNewLP = value;
    }

    int IArenaBattleVerdict.PlayerLPChanged
    {
        get => playerLPChanged;
        set => playerLPChanged = value;
    }

    int IArenaBattleVerdict.OpponentNewLP
    {
        get => opponentNewLP;
        set => opponentNewLP = value;
    }

    int IArenaBattleVerdict.OpponentLPChanged
    {
        get => opponentLPChanged;
        set => opponentLPChanged = value;
    }

    /// <summary>
    /// Forwards like the others; the id stays 0 until code assigns it.
    /// </summary>
    long IArenaBattleVerdict.BattleId
    {
        get => battleId;
        set => battleId = value;
    }
}

/// <summary>Buys arena tickets.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_BUY_TICKET)]
public sealed class ArenaBuyTicketRequest(int countTicket)
    : INetData(DeclaredHeader<ArenaBuyTicketRequest>(ENetType.REQUEST)),
        INetRequest<ArenaBuyTicketResponse>
{
    [Key(0)]
    public int countTicket = countTicket;

    /// <summary>
    /// One ticket is the smallest order that passes; 0 and negative counts are rejected before they
    /// can be used as an amount.
    /// </summary>
    public override bool IsValid() => countTicket > 0;
}

[MessagePackObject]
public sealed class ArenaBuyTicketResponse : INetData, INetResponse
{
    /// <summary>
    /// Null until the handler assigns it, so the client must check before reading what was gained.
    /// </summary>
    [Key(0)]
    public GiftPack? giftPack;

    public ArenaBuyTicketResponse()
        : base(new ResponseHeader()) { }

    public ArenaBuyTicketResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Picks an arena opponent.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_UPDATE_MATCHMAKING)]
public sealed class ArenaUpdateMatchmakingRequest(string? opponentId)
    : INetData(DeclaredHeader<ArenaUpdateMatchmakingRequest>(ENetType.REQUEST)),
        INetRequest<ArenaUpdateMatchmakingResponse>
{
    /// <summary>
    /// Unlike the begin request, this sends only the id, without name, level or avatar, and the id
    /// may be null.
    /// </summary>
    [Key(0)]
    public string? opponentId = opponentId;
}

[MessagePackObject]
public sealed class ArenaUpdateMatchmakingResponse : INetData, INetResponse
{
    /// <summary>
    /// Also serves MessagePack, which needs a way to create the object even though it has no keyed
    /// members to fill.
    /// </summary>
    public ArenaUpdateMatchmakingResponse()
        : base(new ResponseHeader()) { }

    public ArenaUpdateMatchmakingResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Asks for new arena opponents.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_REFRESH_MATCHMAKING)]
public sealed class ArenaRefreshMatchmakingRequest()
    : INetData(DeclaredHeader<ArenaRefreshMatchmakingRequest>(ENetType.REQUEST)),
        INetRequest<ArenaRefreshMatchmakingResponse>;

/// <summary>
/// Holds no opponents, so the refreshed selection has to reach the client by some way other than
/// this answer's own members.
/// </summary>
[MessagePackObject]
public sealed class ArenaRefreshMatchmakingResponse : INetData, INetResponse
{
    public ArenaRefreshMatchmakingResponse()
        : base(new ResponseHeader()) { }

    public ArenaRefreshMatchmakingResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
