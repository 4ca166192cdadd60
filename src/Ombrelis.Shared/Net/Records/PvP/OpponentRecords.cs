using MessagePack;

namespace Share.APIServer.Request;

// The arenas, the tournament and the colosseum challenge and report their opponents in records of one shape, each
// kind under its own command. Only the kinds travel, so none of these bases carries a mark of its own.

/// <summary>Challenges an opponent, named as the challenger's list shows them.</summary>
public abstract class OpponentBeginRequest<TResponse>(
    string? opponentId,
    string? opponentName,
    int opponentLevel,
    int opponentAvatar
) : NetRequest<TResponse>
    where TResponse : NetResponse
{
    [Key(0)]
    public string? opponentId = opponentId;

    [Key(1)]
    public string? opponentName = opponentName;

    [Key(2)]
    public int opponentLevel = opponentLevel;

    [Key(3)]
    public int opponentAvatar = opponentAvatar;
}

/// <summary>Challenges an arena opponent, perhaps in revenge for a battle of the log.</summary>
public abstract class ArenaBattleBeginRequest<TResponse>(
    string? opponentId,
    string? opponentName,
    int opponentLevel,
    int opponentAvatar,
    bool isRevenge,
    long battleId,
    int opponentFrame
) : OpponentBeginRequest<TResponse>(opponentId, opponentName, opponentLevel, opponentAvatar)
    where TResponse : NetResponse
{
    [Key(4)]
    public bool isRevenge = isRevenge;

    [Key(5)]
    public long battleId = battleId;

    [Key(6)]
    public int opponentFrame = opponentFrame;
}

/// <summary>Challenges an opponent to a match of several teams.</summary>
public abstract class TeamMatchBeginRequest<TResponse>(
    string? opponentId,
    string? opponentName,
    int opponentLevel,
    int opponentAvatar,
    int opponentFrame
) : OpponentBeginRequest<TResponse>(opponentId, opponentName, opponentLevel, opponentAvatar)
    where TResponse : NetResponse
{
    [Key(4)]
    public int opponentFrame = opponentFrame;
}

/// <summary>Whether the challenge took one of the day's free tickets.</summary>
public abstract class TicketedBeginResponse : NetResponse
{
    protected TicketedBeginResponse() { }

    protected TicketedBeginResponse(INetData request)
        : base(request) { }

    [Key(0)]
    public int freeTicketUsed;
}

/// <summary>Reports how an arena battle ended, with both sides' statistics, elder trees and pets.</summary>
public abstract class ArenaBattleCompletedRequest<TResponse>(
    BattleResult result,
    List<BattleStatisticsHeroData>? playerStatistics,
    List<BattleStatisticsHeroData>? opponentStatistics,
    long powerRating,
    int ccode,
    KeyElderTree? myElderTree,
    KeyElderTree? opponentElderTree,
    List<BattlePetData>? myPets,
    List<BattlePetData>? oppPets
) : NetRequest<TResponse>, ISyncedCompletion
    where TResponse : NetResponse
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

    /// <summary>The client's sync check of the battle, which the server compares with its judge's fight.</summary>
    [Key(9)]
    public BattleSync? sync { get; set; }
}

/// <summary>The arena's verdict: the result, the reward and both sides' new league points.</summary>
public abstract class ArenaBattleCompletedResponse : NetResponse
{
    protected ArenaBattleCompletedResponse() { }

    protected ArenaBattleCompletedResponse(INetData request)
        : base(request) { }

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
}

/// <summary>Picks the opponent to meet next.</summary>
public abstract class OpponentPickRequest<TResponse>(string? opponentId) : NetRequest<TResponse>
    where TResponse : NetResponse
{
    [Key(0)]
    public string? opponentId = opponentId;
}
