namespace KSkill;

/// <summary>The units around the point, targetable or not.</summary>
[Authored]
public class IgnoreTargetableTerm : TargetBehaviour
{
    /// <summary>Not read.</summary>
    public float Offset;

    /// <summary>At most 7.</summary>
    public float Range;
    public RelationShip relationShip;

    [Unbuilt]
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [];
}
