/*
 * Carries the seven-hero arena's messages between client and server: picking or refreshing
 * opponents, starting a battle and reporting its end. ArenaSevenBeginResponse hands the client the
 * seed and the awakened hero, the client fights from them, and ArenaSevenCompletedRequest then
 * returns the result with a sync check for the server to compare. Each request names its reply
 * type through INetRequest and passes its own type to DeclaredHeader, while a reply builds its
 * header from the request it answers. MessagePack writes the fields as an array indexed by Key, so
 * both sides must agree on the numbers.
 */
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
) : INetData(DeclaredHeader<ArenaSevenBeginRequest>(ENetType.REQUEST)), INetRequest<ArenaSevenBeginResponse>
{
    /// <summary>
    /// MessagePack matches the primary constructor to the keys by position: parameter 0 takes Key
    /// 0, and so on up to opponentFrame at 6. Moving a parameter without its key, or a key without
    /// its parameter, would mix up values or make the type unreadable. The layout equals that of
    /// ArenaBattleBeginRequest, though this class does not derive from it.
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
    /// Goes with isRevenge, for a battle of the log that is being avenged. It is sent whatever
    /// isRevenge holds, so a reader has to look at the flag first.
    /// </summary>
    [Key(5)]
    public long battleId = battleId;

    [Key(6)]
    public int opponentFrame = opponentFrame;
}

[MessagePackObject]
public sealed class ArenaSevenBeginResponse : INetData, INetResponse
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

    /// <summary>
    /// Lets MessagePack create the object when a reply is read and then set its keyed fields. The
    /// other constructor cannot serve for that, as no key here holds an INetData.
    /// </summary>
    public ArenaSevenBeginResponse()
        : base(new ResponseHeader()) { }

    public ArenaSevenBeginResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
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
    : INetData(DeclaredHeader<ArenaSevenCompletedRequest>(ENetType.REQUEST)),
        INetRequest<ArenaSevenCompletedResponse>,
        IArenaBattleCompletion
{
    /// <summary>
    /// Keys 0 to 8 are filled through the constructor, in its parameter order. The sync at Key 9 is
    /// no parameter, so the sender has to set it after construction, and it is null until then.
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
    /// Fields cannot implement interface members, so these explicit properties show the keyed
    /// fields to code that settles a battle through IArenaBattleCompletion. They are not public and
    /// carry no Key, so they add nothing to the message.
    /// </summary>
    BattleResult IArenaBattleCompletion.Result => result;

    List<BattleStatisticsHeroData>? IArenaBattleCompletion.PlayerStatistics => playerStatistics;

    List<BattleStatisticsHeroData>? IArenaBattleCompletion.OpponentStatistics => opponentStatistics;
}

[MessagePackObject]
public sealed class ArenaSevenCompletedResponse : INetData, INetResponse, IArenaBattleVerdict
{
    [Key(0)]
    public BattleResult battleResult;

    [Key(1)]
    public GiftPack? giftPack;

    [Key(2)]
    public int playerNewLP;

    /// <summary>
    /// Sent as a value of its own, not worked out from playerNewLP, so code that sets one must set
    /// the other too.
    /// </summary>
    [Key(3)]
    public int playerLPChanged;

    [Key(4)]
    public int opponentNewLP;

    [Key(5)]
    public int opponentLPChanged;

    [Key(6)]
    public long battleId;

    public ArenaSevenCompletedResponse()
        : base(new ResponseHeader()) { }

    public ArenaSevenCompletedResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }

    /// <summary>
    /// The setter writes the keyed field itself, so a verdict filled in through the interface is
    /// what gets serialised.
    /// </summary>
    BattleResult IArenaBattleVerdict.BattleResult
    {
        get => battleResult;
        set => battleResult = value;
    }

    /// <summary>
    /// Has no setter, unlike the other members of the verdict: code that holds only the interface
    /// can read the pack, but assigning one takes the concrete type and its giftPack field.
    /// </summary>
    GiftPack? IArenaBattleVerdict.GiftPack => giftPack;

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

    long IArenaBattleVerdict.BattleId
    {
        get => battleId;
        set => battleId = value;
    }
}

/// <summary>Picks an opponent in the seven-hero arena.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_SEVEN_UPDATE_MATCHMAKING)]
public sealed class ArenaSevenUpdateMatchmakingRequest(string? opponentId)
    : INetData(DeclaredHeader<ArenaSevenUpdateMatchmakingRequest>(ENetType.REQUEST)),
        INetRequest<ArenaSevenUpdateMatchmakingResponse>
{
    [Key(0)]
    public string? opponentId = opponentId;
}

[MessagePackObject]
public sealed class ArenaSevenUpdateMatchmakingResponse : INetData, INetResponse
{
    public ArenaSevenUpdateMatchmakingResponse()
        : base(new ResponseHeader()) { }

    public ArenaSevenUpdateMatchmakingResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Asks for new opponents in the seven-hero arena.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_SEVEN_REFRESH_MATCHMAKING)]
public sealed class ArenaSevenRefreshMatchmakingRequest()
    : INetData(DeclaredHeader<ArenaSevenRefreshMatchmakingRequest>(ENetType.REQUEST)),
        INetRequest<ArenaSevenRefreshMatchmakingResponse>;

/// <summary>
/// Declares no field for the new opponents, so they cannot be read from this record's own keys.
/// </summary>
[MessagePackObject]
public sealed class ArenaSevenRefreshMatchmakingResponse : INetData, INetResponse
{
    public ArenaSevenRefreshMatchmakingResponse()
        : base(new ResponseHeader()) { }

    public ArenaSevenRefreshMatchmakingResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
