namespace Ombrelis.Server.Features;

/// <summary>
/// A battle between two players that has begun and not yet been reported: the teams the server served at its begin,
/// the seed the server drew at the begin and answered the client with, and the server's own verdict once its fight of the battle is in.
/// </summary>
public sealed class PendingBattle
{
    public string opponentId = "";
    public long battleId;

    /// <summary>The begin's moment, in Unix seconds.</summary>
    public long stamp;
    public long seed;

    /// <summary>The battle id of the defeat this fight avenges; 0 for an ordinary fight.</summary>
    public long revengeOf;
    public DateTime began;

    /// <summary>Whether the begin took a ticket item rather than one of the day's free fights.</summary>
    public bool paidWithTicket;
    public PlayerBattleDataResult attack = new();
    public PlayerBattleDataResult defence = new();
    public Verdict verdict;

    /// <summary>The mode the judge fights it as, where the mode has none of its own (a war base's: an arena battle).</summary>
    public GameMode? foughtAs;

    /// <summary>
    /// Where the mode carries wounds from battle to battle (a clan war's): the attacker's heroes with the health and mana
    /// they start with, as the begin found them; null elsewhere.
    /// </summary>
    public List<BattleHeroInfo>? attackerStates;

    /// <summary>
    /// Where the mode carries wounds: the attacker's heroes as the server's own fight of the battle ended, each fallen
    /// or standing; null until it is in, and for a fight that gave none.
    /// </summary>
    public List<BattleHeroInfo>? attackerStatesAtEnd;

    /// <summary>
    /// When the server began to fight it again in its own process, its runner having failed both tries; null while it
    /// has not.
    /// </summary>
    public DateTime? refoughtSince;

    /// <summary>Each side's statistics as the server's own fight of the battle left them; null until it is in.</summary>
    public List<BattleStatisticsHeroData>? attackerStatistics;

    public List<BattleStatisticsHeroData>? defenderStatistics;

    /// <summary>The sync check of the judge's fight of the battle; null for a runner's fight, which keeps none.</summary>
    public BattleSync? sync;
}

public enum Verdict
{
    /// <summary>The server's fight of it is still going.</summary>
    Waiting,
    AttackerWon,
    AttackerLost,

    /// <summary>Neither the runner nor the server's own process could fight it: it is the attacker's loss.</summary>
    Undecided,
}

/// <summary>Each player's begun battles, one per mode: a new begin replaces an abandoned one.</summary>
public sealed class PendingBattles
{
    public Dictionary<GameMode, PendingBattle> byMode = [];
}

/// <summary>The realm's count of battles between players, from which their ids come.</summary>
public sealed class BattleCounter
{
    public long fought;
}
