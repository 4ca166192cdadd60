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

    [Unbuilt]
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [];
}
