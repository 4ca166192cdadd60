namespace KSkill;

/// <summary>The units of an area inside a strip that starts across the caster's facing.</summary>
[Authored]
public class LineTerm : TargetBehaviour
{
    public float Range;
    public float Width;
    public RelationShip relationShip;

    /// <summary>Not read by the search.</summary>
    public bool IsFacing;

    /// <summary>How the strip's sides turn from its base, in degrees: 90 keeps it straight.</summary>
    public float Angle;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (Caster?._Transform is not { } casterModel)
            return [];
        var found = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(Caster, Position, Range, relationShip, 1);
        found = CasterFixUp.Cone(found, Caster, relationShip);
        if (relationShip == RelationShip.Owner)
            return found;
        var (place, side) = (casterModel.Position, casterModel.Right);
        var left = place - side - side * Width;
        var right = place + side + side * Width;
        found.RemoveAll(unit => !IsInStrip(unit.Position, left, right));
        return found;
    }

    // At each end of the base, the turn from the base toward the unit: positive ahead of it, negative behind.
    bool IsInStrip(Vector3 unit, Vector3 left, Vector3 right)
    {
        var fromLeft = -Vector3.SignedAngle(right - left, unit - left, Vector3.Up);
        var fromRight = Vector3.SignedAngle(left - right, unit - right, Vector3.Up);
        return !(fromLeft > Angle || fromRight > Angle || (fromLeft < 0f && fromRight < 0f));
    }
}
