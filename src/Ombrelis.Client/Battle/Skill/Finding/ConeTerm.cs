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

    [Unbuilt]
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [];
}
