namespace KSkill;

/// <summary>
/// Aims at the unit whose line or cone from the caster holds the most units of a relation; with one unit at best, at the
/// weakest enemy in range instead. Each copy keeps its own work data, so one copy serves one search at a time.
/// </summary>
public abstract class MostEnemiesShape : PrevFindPositionToPerform
{
    [Authored]
    public int Range;

    [Authored]
    public float Angle;

    [Authored]
    public RelationShip relationShip;

    public Dictionary<ICharacter, List<ICharacter>> cachHeroPosDic = [];
    public int HighestTargetFound;
    public Vector3 PositionGet;

    [Authored]
    public bool IsTakingFarthestTarget;

    [Authored]
    public Vector3 Offset;

    public override Vector3 Func(IEntity? caster)
    {
        cachHeroPosDic.Clear();
        HighestTargetFound = 0;
        PositionGet = Vector3.Zero;
        if (caster is null)
            return PositionGet;
        var units = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
            caster,
            caster.Position,
            Range,
            relationShip,
            1
        );
        if (relationShip == RelationShip.Owner)
            return caster.Position;
        Adjust(units, caster);
        foreach (var unit in units)
        {
            List<ICharacter> inside = [];
            foreach (var other in units)
            {
                if (Holds(caster.Position, unit.Position, other.Position))
                    inside.Add(other);
            }
            cachHeroPosDic[unit] = inside;
        }
        PickBest(caster);
        if (HighestTargetFound == 1)
            PositionGet =
                FinderCharacter.FindCharacterLowestHP(caster, caster.Position, Range, RelationShip.Enemies)?.Position
                ?? Vector3.Forward;
        return PositionGet;
    }

    /// <summary>Whether <paramref name="other"/> lies in the shape that runs from the caster toward the unit.</summary>
    protected abstract bool Holds(Vector3 caster, Vector3 unit, Vector3 other);

    void PickBest(IEntity caster)
    {
        foreach (var (unit, inside) in cachHeroPosDic)
        {
            if (inside.Count < HighestTargetFound)
                continue;
            HighestTargetFound = inside.Count;
            if (IsTakingFarthestTarget || inside.Count == 0)
            {
                PositionGet = unit.Position;
                continue;
            }
            var farthest = caster is ICharacter self ? FinderCharacter.FindFarthestCharacter(self, inside) : null;
            PositionGet =
                farthest is not null
                && cachHeroPosDic.TryGetValue(farthest, out var beyond)
                && beyond.Count > 0
                && beyond.Count >= HighestTargetFound
                    ? farthest.Position
                    : unit.Position;
        }
    }

    void Adjust(List<ICharacter> units, IEntity caster)
    {
        if (caster is not ICharacter self)
            return;
        switch (relationShip)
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

/// <summary>The most units in a strip ahead of the caster toward each candidate.</summary>
public class PrevTheMostEnemiesInLineTakeHeroGrid : MostEnemiesShape
{
    [Authored]
    public float Width;

    protected override bool Holds(Vector3 caster, Vector3 unit, Vector3 other)
    {
        var toward = unit - caster;
        var right = Quaternion.LookRotation(toward) * Vector3.Right;
        right = new Vector3(right.X, 0f, right.Z).Normalized;
        var left = caster - right * (1f + Width);
        var rightEnd = caster + right * (1f + Width);
        var a = -Vector3.SignedAngle(rightEnd - left, other - left, Vector3.Up);
        var b = Vector3.SignedAngle(left - rightEnd, other - rightEnd, Vector3.Up);
        return a > 0f && b > 0f && a <= Angle && b <= Angle;
    }
}

/// <summary>The most units in a cone from the caster toward each candidate.</summary>
public class PrevTheMostEnemiesTakeHeroGrid : MostEnemiesShape
{
    protected override bool Holds(Vector3 caster, Vector3 unit, Vector3 other)
    {
        var toOther = other - caster;
        if (toOther.LengthSquared <= float.Epsilon)
            return true;
        var axis = Quaternion.LookRotation(unit - caster) * Vector3.Forward + Offset;
        return Vector3.Angle(axis, toOther) <= Angle / 2f;
    }
}
