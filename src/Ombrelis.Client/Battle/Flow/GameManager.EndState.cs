namespace Ombrelis.Battle;

// What a battle reports is read as the battle stood on the tick it ended.
public sealed partial class GameManager
{
    /// <summary>A unit as the battle left it on the tick it ended.</summary>
    public readonly record struct UnitAtEnd(float Hp, float MaxHp, float Mana, bool Died, int Kills);

    readonly Dictionary<AIController, UnitAtEnd> unitsAtEnd = [];

    // The units on the board on the tick the battle ended, in their order: a body a hero takes after it is none of them.
    readonly List<AIController> boardUnitsAtEnd = [];

    // The copies among them: a copying hero's new body, taken after the end, makes the one he stood in a copy too late.
    readonly HashSet<AIController> copiesAtEnd = [];

    // The heroes among them, each at its place on the board, with what its ghosts, summons and illusions did counted in.
    List<(int At, BattleStatisticsHeroData Record, bool IsPlayer)>? statisticsAtEnd;

    // Whether the battle's log has counted the copies into their heroes' own figures: once a battle.
    bool copiesCounted;

    // Every unit on the board as the boss logs keep them, on the tick the battle ended.
    List<(BattleStatisticsHeroData Entry, bool IsPlayer)>? boardAtEnd;

    // The boss on the board as the battle ended: the damage it took against its budget, and whether it fell.
    (long Taken, long Budget, bool Died)? bossAtEnd;

    // Where the rules' stream stood as the battle ended, for a next team that fights on from it.
    ulong? rulesAtEnd;

    /// <summary>
    /// Swings, shots and skills under way when a battle ends still land, and an ultimate filled on the last tick is
    /// still cast, for as long as the world around the battle runs: a player's client a few frames until its
    /// completion goes out, the server's judge to the end of its frame. So each unit's health, mana, death and kills
    /// and the statistics are taken on the tick the battle ends, and everything that reports the battle reads them
    /// from here.
    /// </summary>
    void TakeEndState()
    {
        unitsAtEnd.Clear();
        boardUnitsAtEnd.Clear();
        copiesAtEnd.Clear();
        (statisticsAtEnd, boardAtEnd, bossAtEnd, copiesCounted) = (null, null, null, false);
        foreach (var unit in heroesManager.listHeroOnBoard)
            if (unit.OrNull() is { } each)
            {
                unitsAtEnd[each] = Live(each);
                boardUnitsAtEnd.Add(each);
                if (IsCopyOfCopyingHero(each))
                    copiesAtEnd.Add(each);
            }
        statisticsAtEnd = HeroesWithCopies(boardUnitsAtEnd);
        boardAtEnd = BoardAsItStands();
        bossAtEnd = BossAsItStands();
        rulesAtEnd = RandomStream.Rules.Position;
    }

    void ForgetEndState()
    {
        unitsAtEnd.Clear();
        boardUnitsAtEnd.Clear();
        copiesAtEnd.Clear();
        (statisticsAtEnd, boardAtEnd, bossAtEnd, copiesCounted) = (null, null, null, false);
        rulesAtEnd = null;
    }

    /// <summary>
    /// A next team of the same match fights on from the rules' stream as the last battle ended: what went on drawing
    /// after the end, for as long as the world ran before the next team came on, never reaches its fight.
    /// </summary>
    void FightOnFromTheEnd()
    {
        if (rulesAtEnd is { } position)
            RandomStream.Rules.ReturnTo(position);
    }

    /// <summary>The units on the board as the battle ended, or as it stands while the battle has not ended.</summary>
    public List<AIController> UnitsOnBoardAtEnd() =>
        unitsAtEnd.Count > 0 ? boardUnitsAtEnd : heroesManager.listHeroOnBoard;

    /// <summary>Whether the unit was a copy of a copying hero as the battle ended, or is one while it has not ended.</summary>
    bool IsCopyAtEnd(AIController unit) =>
        unitsAtEnd.Count > 0 ? copiesAtEnd.Contains(unit) : IsCopyOfCopyingHero(unit);

    /// <summary>The unit as the battle ended, or as it stands while the battle has not ended.</summary>
    public UnitAtEnd AtEnd(AIController unit) => unitsAtEnd.TryGetValue(unit, out var state) ? state : Live(unit);

    /// <summary>
    /// The damage the boss on the board took, as the battle ended or as it stands while it has not ended; null with no
    /// boss on the board. A hit that lands after the end counts for nothing, on the client as in the judge.
    /// </summary>
    public long? BossDamageAtEnd() => (unitsAtEnd.Count > 0 ? bossAtEnd : BossAsItStands())?.Taken;

    /// <summary>
    /// The share of the boss's budget taken, in percent, as the battle ended or as it stands while it has not ended: a
    /// boss beaten counts whole, as the battle screen fills the budget when it dies. Null with no boss on the board.
    /// </summary>
    public float? BossShareAtEnd() =>
        (unitsAtEnd.Count > 0 ? bossAtEnd : BossAsItStands()) is { } boss
            ? boss.Died || boss.Taken >= boss.Budget
                ? 100f
                : (float)boss.Taken / boss.Budget * 100f
            : null;

    (long Taken, long Budget, bool Died)? BossAsItStands() =>
        BossUnit()?.Character is BossCharacter boss
            ? (boss.DamagedReceive, boss.MaxDamagedCanReceive, boss.IsDied)
            : null;

    // A unit whose object is gone stands nowhere: it counts as fallen, with nothing left.
    static UnitAtEnd Live(AIController unit)
    {
        if (unit.Character is not { } character)
            return new(0f, 0f, 0f, true, 0);
        return new(
            character.CurrentHp,
            character.MaxHP,
            character.Fury,
            character.IsDied,
            character.battleDetail.TotalKills
        );
    }
}
