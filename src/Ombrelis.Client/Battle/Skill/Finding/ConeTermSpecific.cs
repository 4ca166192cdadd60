namespace KSkill;

/// <summary>The picks of a unit term, made among the units inside a cone.</summary>
[Authored]
public class ConeTermSpecific : UnitTerm
{
    /// <summary>Aim the cone at the plain pick instead of along the caster's facing.</summary>
    public bool calculateAngleLookingAtFirstTargetFound;
    public bool IsFacing;

    /// <summary>Full opening, in degrees.</summary>
    public float Angle;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (Caster is null)
            return [];
        var candidates = _FindAll(Caster, Position);
        if (listExcept is not null && candidates.Count > 0)
            candidates.RemoveAll(listExcept.Contains);
        List<ICharacter> inCone = [.. candidates];
        if (Caster._Transform is not { } casterModel)
            return [];
        customListToFilter = null;
        var firstPicks = base.Func(Caster, Position);
        var aim = casterModel.Forward;
        if (calculateAngleLookingAtFirstTargetFound && firstPicks.Count > 0)
        {
            var toward = TermGeometry.NormalisedOrZero(firstPicks[0].Position - Caster.Position);
            aim = new Vector3(toward.X, 0f, toward.Z);
        }
        var centre = Caster.Position;
        inCone.RemoveAll(unit =>
            TermGeometry.TurnOff(aim, TermGeometry.Flat(centre, unit.Position)) > Angle * 0.5f
            || (IsFacing && !TermGeometry.Faces(unit, casterModel.Position))
        );
        customListToFilter = inCone;
        return base.Func(Caster, Position);
    }
}
