namespace KSkill;

/// <summary>The units of an area that touch a thick ray from the point toward <see cref="lineDirPoint"/>.</summary>
[Authored]
public class LineTerm_Ver2 : TargetBehaviour
{
    public bool DontIgnoreUntargetable = true;

    /// <summary>At most 7.</summary>
    public float Range;

    /// <summary>The ray's radius.</summary>
    public float LineRadius;
    public RelationShip relationShip;

    /// <summary>Where the ray heads; the holder sets it before each call.</summary>
    [Transient]
    public Vector3 lineDirPoint;

    /// <summary>Where the ray starts; set by each call.</summary>
    [Transient]
    public Vector3 lineStartPoint;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (Caster?._Transform is null)
            return FinderCharacter.EmptyList;
        Range = AOETerm.CapRange(Range);
        lineStartPoint = new Vector3(Position.X, 0f, Position.Z);
        var found = _FindAll(Caster, Position);
        found.RemoveAll(unit => !CollidedWithLine(new Vector3(unit.Position.X, 0f, unit.Position.Z), Radius(unit)));
        return CasterFixUp.Area(found, Caster, relationShip);
    }

    public virtual List<ICharacter> _FindAll(IAbilityExecuter Caster, Vector3 Position) =>
        DontIgnoreUntargetable
            ? FinderCharacter.FindAOECharacterDontIgnoreUntargetable(Caster, Position, Range, relationShip, 1)
            : FinderCharacter.FindAOECharacter(Caster, Position, Range, relationShip);

    /// <summary>Whether a body at <paramref name="entityPos"/> touches the ray; nothing behind the start does.</summary>
    public bool CollidedWithLine(Vector3 entityPos, float entityRadius)
    {
        var along = lineDirPoint - lineStartPoint;
        var toEntity = entityPos - lineStartPoint;
        var axis = TermGeometry.NormalisedOrZero(Vector3.Cross(along, toEntity));
        var angle = MathF.Abs(Vector3.SignedAngle(along, toEntity, axis));
        if (angle > 90f)
            return false;
        return toEntity.Length * MathF.Sin(angle * 3.1415927f / 180f) <= LineRadius + entityRadius;
    }

    static float Radius(ICharacter unit) => unit is CCharacter body ? body.radius : 0f;
}
