/*
 * Aims skills shaped like a strip or a cone: each finder passes its own shape test to a shared
 * search, which tries each unit it gathers as the aim and counts how many of the same units the
 * shape would then hold. Search clears and refills the finder's dictionary, and Func keeps the
 * resulting point and count in public fields until the next call. The list is adjusted to the
 * relation before any counting, because it supplies both the candidates and the units counted.
 */
namespace KSkill;

/// <summary>The most units in a strip ahead of the caster toward each candidate.</summary>
public class PrevTheMostEnemiesInLineTakeHeroGrid : PrevFindPositionToPerform
{
    [Authored]
    public int Range;

    /// <summary>
    /// Added to a fixed 1 on either side of the caster, so 0.5 gives a base 3 long.
    /// </summary>
    [Authored]
    public float Width;

    /// <summary>
    /// The widest angle allowed at each end of the base, in degrees. At 90 the sides run parallel;
    /// less makes them close in to a triangle, more makes them spread.
    /// </summary>
    [Authored]
    public float Angle;

    [Authored]
    public RelationShip relationShip;

    /// <summary>
    /// Maps each candidate to the units its shape holds, and is valid only until the next search.
    /// </summary>
    public Dictionary<ICharacter, List<ICharacter>> cachHeroPosDic = [];
    /// <summary>
    /// Stays at the shape's count even when the aim has fallen back to the weakest enemy.
    /// </summary>
    public int HighestTargetFound;
    public Vector3 PositionGet;

    [Authored]
    public bool IsTakingFarthestTarget;

    /// <summary>Not read by this finder.</summary>
    [Authored]
    public Vector3 Offset;

    // The values of the latest line test.
    public Vector3 toVector;
    public Quaternion lookRotation;
    public Vector3 rightVector;
    public Vector3 VectorLeft;
    public Vector3 directFromTargetToLeftPos;
    public Vector3 VectorRight;
    public Vector3 directFromTargetToRightPos;
    public Vector3 VectorRightToLeft;
    public Vector3 VectorLeftToRight;
    public float dotProdLeft;
    public float dotProdRight;
    public float leftPosDis;
    public float rightPosDis;

    public override Vector3 Func(IEntity? caster) =>
        PositionGet = MostUnitsInShape.Search(
            caster,
            Range,
            relationShip,
            IsTakingFarthestTarget,
            cachHeroPosDic,
            InLine,
            out HighestTargetFound
        );

    /// <summary>Whether <paramref name="other"/> lies ahead of the base across the caster and between its two sides.</summary>
    bool InLine(Vector3 caster, Vector3 unit, Vector3 other)
    {
        toVector = unit - caster;
        lookRotation = Quaternion.LookRotation(toVector);
        var right = lookRotation * Vector3.Right;
        // Dropping the height keeps the base level, and normalizing again keeps its length exact
        // when the aim is higher or lower than the caster.
        rightVector = new Vector3(right.X, 0f, right.Z).Normalized;
        VectorLeft = caster - rightVector * (1f + Width);
        VectorRight = caster + rightVector * (1f + Width);
        directFromTargetToLeftPos = other - VectorLeft;
        directFromTargetToRightPos = other - VectorRight;
        // Runs from the left end to the right one, against its name, since the angle at the left
        // end is measured from it; the next vector mirrors it for the right end.
        VectorRightToLeft = VectorRight - VectorLeft;
        VectorLeftToRight = VectorLeft - VectorRight;
        dotProdLeft = Vector3.Dot(directFromTargetToLeftPos, VectorRightToLeft);
        dotProdRight = Vector3.Dot(directFromTargetToRightPos, VectorLeftToRight);
        // The minus makes both angles positive ahead of the base. With Width 0, the caster at the
        // origin and the aim straight ahead, a unit 1 ahead gives 45 at each end; one behind gives
        // negatives, and one on the base line gives 0 and is left out.
        leftPosDis = -Vector3.SignedAngle(VectorRightToLeft, directFromTargetToLeftPos, Vector3.Up);
        rightPosDis = Vector3.SignedAngle(VectorLeftToRight, directFromTargetToRightPos, Vector3.Up);
        return leftPosDis > 0f && rightPosDis > 0f && leftPosDis <= Angle && rightPosDis <= Angle;
    }
}

/// <summary>The most units in a cone from the caster toward each candidate.</summary>
public class PrevTheMostEnemiesTakeHeroGrid : PrevFindPositionToPerform
{
    [Authored]
    public int Range;

    /// <summary>
    /// The full opening of the cone: 60 admits units up to 30 degrees to each side of the axis.
    /// </summary>
    [Authored]
    public float Angle;

    [Authored]
    public RelationShip relationShip;

    public Dictionary<ICharacter, List<ICharacter>> cachHeroPosDic = [];
    public int HighestTargetFound;
    public Vector3 PositionGet;

    [Authored]
    public bool IsTakingFarthestTarget;

    /// <summary>Added to the cone's axis.</summary>
    [Authored]
    public Vector3 Offset;

    public override Vector3 Func(IEntity? caster) =>
        PositionGet = MostUnitsInShape.Search(
            caster,
            Range,
            relationShip,
            IsTakingFarthestTarget,
            cachHeroPosDic,
            InCone,
            out HighestTargetFound
        );

    bool InCone(Vector3 caster, Vector3 unit, Vector3 other)
    {
        var toOther = other - caster;
        // A unit on the caster's own spot has no direction to measure and counts as inside, so a
        // caster in the list counts itself in each cone.
        if (toOther.LengthSquared <= float.Epsilon)
            return true;
        // The axis has length 1 before Offset is added, so an offset of length 1 at right angles
        // to it swings the cone by 45 degrees.
        var axis = Quaternion.LookRotation(unit - caster) * Vector3.Forward + Offset;
        return Vector3.Angle(axis, toOther) <= Angle / 2f;
    }
}

/// <summary>
/// The search that the line and cone finders share: aim at the unit whose shape from the caster holds the most units of
/// a relation; with one unit at best, at the weakest enemy in range instead. Each finder keeps its own work data, so
/// one copy serves one search at a time.
/// </summary>
static class MostUnitsInShape
{
    public delegate bool Holds(Vector3 caster, Vector3 unit, Vector3 other);

    public static Vector3 Search(
        IEntity? caster,
        int range,
        RelationShip relation,
        bool takesFarthest,
        Dictionary<ICharacter, List<ICharacter>> shapes,
        Holds holds,
        out int highest
    )
    {
        shapes.Clear();
        highest = 0;
        if (caster is null)
            return Vector3.Zero;
        var units = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(caster, caster.Position, range, relation, 1);
        // Leaves the count at 0 and the dictionary empty, as no shape is weighed for the caster
        // alone.
        if (relation == RelationShip.Owner)
            return caster.Position;
        Adjust(units, caster, relation);
        foreach (var unit in units)
        {
            List<ICharacter> inside = [];
            shapes[unit] = inside;
            foreach (var other in units)
            {
                if (holds(caster.Position, unit.Position, other.Position))
                    inside.Add(other);
            }
        }
        var point = PickBest(caster, shapes, takesFarthest, ref highest);
        // The fallback looks for enemies whatever relation the finder has, and yields the constant
        // Vector3.Forward if there is none. A count of 0 does not come here.
        if (highest == 1)
            point =
                FinderCharacter.FindCharacterLowestHP(caster, caster.Position, range, RelationShip.Enemies)?.Position
                ?? Vector3.Forward;
        return point;
    }

    /// <summary>
    /// Only smaller counts are skipped, so a later candidate wins a tie: with counts 2, 3, 3 the
    /// third one sets the point. With no candidates the point stays at zero.
    /// </summary>
    static Vector3 PickBest(
        IEntity caster,
        Dictionary<ICharacter, List<ICharacter>> shapes,
        bool takesFarthest,
        ref int highest
    )
    {
        var point = Vector3.Zero;
        foreach (var (unit, inside) in shapes)
        {
            if (inside.Count < highest)
                continue;
            highest = inside.Count;
            // With the flag set, the candidate itself is the aim; without it, the farthest unit
            // inside the candidate's shape is tried as well.
            if (takesFarthest || inside.Count == 0)
            {
                point = unit.Position;
                continue;
            }
            var farthest = caster is ICharacter self ? FinderCharacter.FindFarthestCharacter(self, inside) : null;
            // The farthest unit replaces the candidate only if its own shape holds at least as
            // many: with 3 as the best so far, one whose shape holds 2 is passed over.
            point =
                farthest is not null
                && shapes.TryGetValue(farthest, out var beyond)
                && beyond.Count > 0
                && beyond.Count >= highest
                    ? farthest.Position
                    : unit.Position;
        }
        return point;
    }

    /// <summary>
    /// Edits the list in place; a caster that is no ICharacter, or a relation without a case,
    /// leaves it as found.
    /// </summary>
    static void Adjust(List<ICharacter> units, IEntity caster, RelationShip relation)
    {
        if (caster is not ICharacter self)
            return;
        switch (relation)
        {
            case RelationShip.Teamate:
                units.Remove(self);
                units.RemoveAll(IsSummon);
                break;
            case RelationShip.MyForce:
                AddOnce(units, self);
                units.RemoveAll(IsSummon);
                break;
            case RelationShip.Enemies:
                units.Remove(self);
                break;
            case RelationShip.All:
                AddOnce(units, self);
                break;
        }
    }

    static bool IsSummon(ICharacter unit) => unit is BaseCharacter { _Type: CharacterType.Summon };

    static void AddOnce(List<ICharacter> units, ICharacter unit)
    {
        if (!units.Contains(unit))
            units.Add(unit);
    }
}
