using MessagePack;

namespace Share.APIServer.Request;

/// <summary>
/// The answer to the begin of a fight that the server judges: the seed it drew, and the player's side as its judge fields
/// it, which the client fights in place of its own where the two part. A reader of the empty answer skips them all.
/// </summary>
public interface IServedBegin
{
    long seed { get; set; }

    /// <summary>The player's team as the server holds it for the fight, as its JSON; null where the answer names none.</summary>
    string? lineUp { get; set; }

    /// <summary>
    /// Where the mode carries wounds from battle to battle (a dungeon step, a vault tile, a gods' trial): the heroes with
    /// the health and mana the server holds, which its judge starts them with; null elsewhere.
    /// </summary>
    List<BattleHeroInfo>? states { get; set; }

    /// <summary>
    /// Where the mode fields the player's heroes bare, at its own level and grade (a trial, a hidden challenge, a gods'
    /// trial): the heroes as its judge fields them, in place of <see cref="lineUp"/>; null elsewhere.
    /// </summary>
    List<BattleHeroInfo>? heroes { get; set; }
}

/// <summary>
/// The answer to the begin of a fight whose enemies grow from the player's strength and grade as the server holds them
/// at the begin (a trail floor, a Seven Lords floor, a vault tile): the enemies as its judge fields them, which the
/// client fights in place of the ones it worked out where the two part. A reader of the answer as it was skips them.
/// </summary>
public interface IServedEnemies
{
    List<BattleHeroInfo>? enemies { get; set; }
}

/// <summary>
/// The answer to the begin of a fight against a boss that grows to the player (the world and lunar bosses, an
/// exploration boss of their kind): what the judge grows it from, which the client grows it from too. A reader of the
/// answer as it was skips it.
/// </summary>
public interface IServedBoss
{
    ServedBossGrowth? bossGrowth { get; set; }
}

/// <summary>What a boss that grows to the player grows from: the lost sigils' power, the average grade, the blessing.</summary>
[MessagePackObject]
public sealed class ServedBossGrowth
{
    [Key(0)]
    public long power;

    [Key(1)]
    public int tier;

    [Key(2)]
    public int division;

    [Key(3)]
    public int blessing;
}

/// <summary>
/// A completion of a fight that the server's judge fights too: it carries the client's sync check of the fight, which the
/// server compares with its own fight's.
/// </summary>
public interface ISyncedCompletion
{
    BattleSync? sync { get; set; }
}
