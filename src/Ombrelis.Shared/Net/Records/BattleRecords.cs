using MessagePack;

namespace Share.APIServer.Request;

/// <summary>
/// The answer to a battle's begin: the seed the server drew for the battle, which the client fights it from. A reader
/// of the empty answer skips it. Only its kinds travel, so the base carries no mark of its own.
/// </summary>
public abstract class SeededBeginResponse : NetResponse
{
    protected SeededBeginResponse() { }

    protected SeededBeginResponse(INetData request)
        : base(request) { }

    [Key(0)]
    public long seed;

    /// <summary>
    /// The player's team as the server holds it for the fight, which its judge fields (a campaign stage, a tower
    /// floor), as its JSON; null where the answer names none.
    /// </summary>
    [Key(1)]
    public string? lineUp;

    /// <summary>
    /// Where the mode carries wounds from battle to battle (a dungeon step): the heroes with the health and mana the
    /// server holds, which its judge starts them with; null elsewhere.
    /// </summary>
    [Key(2)]
    public List<BattleHeroInfo>? states;
}

/// <summary>
/// How a stage of a climb ended: the result, the client's check code and points, the team's power and each side's
/// statistics. Only its kinds travel, each under its own command.
/// </summary>
public abstract class StageCompletedRequest<TResponse>(BattleResult result, int ccode, int cPoint, long powerRating)
    : NetRequest<TResponse>,
        ISyncedCompletion
    where TResponse : NetResponse, new()
{
    [Key(0)]
    public BattleResult result = result;

    [Key(1)]
    public int ccode = ccode;

    [Key(2)]
    public int cPoint = cPoint;

    [Key(3)]
    public long powerRating = powerRating;

    [Key(4)]
    public List<BattleStatisticsHeroData>? playerStatistics;

    [Key(5)]
    public List<BattleStatisticsHeroData>? opponentStatistics;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(6)]
    public BattleSync? sync { get; set; }
}

/// <summary>
/// A completion of a fight that the server's judge fights too: it carries the client's sync check of the fight, which the
/// server compares with its own fight's.
/// </summary>
public interface ISyncedCompletion
{
    BattleSync? sync { get; set; }
}
