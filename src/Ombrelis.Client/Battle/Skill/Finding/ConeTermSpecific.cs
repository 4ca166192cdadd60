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

    [Unbuilt]
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [];
}
