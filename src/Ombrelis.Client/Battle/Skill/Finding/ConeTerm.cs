namespace KSkill;

/// <summary>The units of an area that lie in a cone in front of the caster, or of an object the holder names.</summary>
[Authored]
public class ConeTerm : TargetBehaviour
{
    public float Range;
    public RelationShip relationShip;

    /// <summary>Also require each unit to face the cone's origin.</summary>
    public bool IsFacing;

    /// <summary>Full opening, in degrees.</summary>
    public float Angle;

    /// <summary>Stands in for the caster's place and facing on the next call only.</summary>
    [Transient]
    public Transform? customTransformToCal;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (Caster?._Transform is not { } casterModel)
            return [];
        var found = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(Caster, Position, Range, relationShip, 1);
        found = CasterFixUp.Cone(found, Caster, relationShip);
        if (relationShip == RelationShip.Owner)
            return found;
        var origin = customTransformToCal.OrNull() ?? casterModel;
        var (place, facing) = (origin.Position, origin.Forward);
        found.RemoveAll(unit => !IsInside(unit, place, facing));
        customTransformToCal = null;
        return found;
    }

    bool IsInside(ICharacter unit, Vector3 place, Vector3 facing) =>
        TermGeometry.TurnOff(facing, TermGeometry.Flat(place, unit.Position)) <= Angle * 0.5f
        && (!IsFacing || TermGeometry.Faces(unit, place));
}
