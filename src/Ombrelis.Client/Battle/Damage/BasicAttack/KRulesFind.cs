/*
 * Answers questions of side, kind and hex distance from a unit's team, state and grid cell, and
 * holds no state of its own. MathfAdapter shares the cell lookup, so both classes measure a pair
 * of units alike.
 */
namespace Ombrelis.Battle;

/// <summary>Friend and foe on the board, as skills see them.</summary>
public static class KRulesFind
{
    const int SuperMechId = 65;

    public static bool IsIllusion(BaseCharacter? Me) =>
        Me is { _Type: CharacterType.Summon or CharacterType.Illusions };

    public static bool IsBreakMindSet(ICharacter Me) => Me is CCharacter unit && (unit.IsMesmerized || unit.IsTaunted);

    /// <summary>A mesmerised unit takes the other side for friends.</summary>
    public static bool IsFriend(ICharacter Me, ICharacter You) => (Me.IdTeam == You.IdTeam) != IsMesmerized(Me);

    /// <summary>
    /// For a mesmerised Me the second inequality flips the answer: a teammate gives false != true,
    /// so it counts as a foe. The state of You plays no part.
    /// </summary>
    public static bool IsNotFriend(ICharacter Me, ICharacter You) => (Me.IdTeam != You.IdTeam) != IsMesmerized(Me);

    public static bool IsSuperMech(ICharacter Me) => Me.Id == SuperMechId;

    public static int Distance(ICharacter Me, ICharacter You) => KMathf.RangeHexOdd_R(CellOf(Me), CellOf(You));

    static bool IsMesmerized(ICharacter unit) => unit is CCharacter { IsMesmerized: true };

    /// <summary>
    /// A unit that is not a CCharacter is measured as if it stood on EMPTY_GRID.
    /// </summary>
    internal static Vector2Int CellOf(ICharacter unit) =>
        unit is CCharacter placed ? placed.GridPoint : BoardGeometryHexagon.EMPTY_GRID;
}

/// <summary>Hex distances between things on the board.</summary>
public static class MathfAdapter
{
    public static int DistanceTo(ICharacter from, ICharacter to) =>
        KMathf.RangeHexOdd_R(KRulesFind.CellOf(from), KRulesFind.CellOf(to));

    public static int DistanceTo(ICharacter from, Vector2Int cell) =>
        KMathf.RangeHexOdd_R(KRulesFind.CellOf(from), cell);
}
