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

    /// <summary>
    /// Spent before the server's verdict on it came (its player left, or its time is up): it settles as the verdict
    /// comes, unless its completion comes first.
    /// </summary>
    public bool spent;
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

/// <summary>
/// Each player's begun battles, one per mode. A begun battle is spent: one that a new begin replaces, or that its
/// player leaves, settles at the server's verdict as its completion would have; until that verdict comes it waits
/// among the spent ones.
/// </summary>
public sealed class PendingBattles
{
    public Dictionary<GameMode, PendingBattle> byMode = [];

    /// <summary>Battles replaced or left before the server's verdict on them came: each settles when it comes.</summary>
    public List<SpentBattle> spent = [];

    /// <summary>
    /// The last battle of each mode that settled without its completion, until the next begin of the mode: a
    /// completion that comes later is answered with what it did.
    /// </summary>
    public Dictionary<GameMode, SettledBattle> settled = [];
}

/// <summary>A begun battle that was replaced or left while the server's verdict on it was still to come.</summary>
public sealed class SpentBattle
{
    public GameMode mode;
    public PendingBattle battle = new();
}

/// <summary>What a battle settled without its completion did, as the mode's completion answers it.</summary>
public sealed class SettledBattle
{
    public long battleId;
    public bool won;

    /// <summary>Begun before its season, round or stage closed: it settled nothing and gave its chance back.</summary>
    public bool late;

    /// <summary>The mode's own figures of the settlement, in the order its answer names them.</summary>
    public List<int> figures = [];
}

/// <summary>The realm's count of battles between players, from which their ids come.</summary>
public sealed class BattleCounter
{
    public long fought;
}
