namespace KSkill;

/// <summary>The units within a hex range of the point.</summary>
[Authored]
public class AOETerm : TargetBehaviour
{
    /// <summary>A caster without a model object may still search.</summary>
    public bool ignoreCasterTransform;

    /// <summary>Also take untargetable and airborne units, living and not ignored.</summary>
    public bool DontIgnoreUntargetable = true;

    /// <summary>For holders; the search does not read it.</summary>
    public float Offset;

    /// <summary>At most 7.</summary>
    public float Range;
    public RelationShip relationShip;

    public AOETerm() { }

    public AOETerm(float offset, float range, RelationShip relationShip) =>
        (Offset, Range, this.relationShip) = (offset, range, relationShip);

    [Unbuilt]
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [];

    public virtual object DeepCopy() => Clone();

    [Unbuilt]
    public virtual List<ICharacter> _FindAll(IAbilityExecuter Caster, Vector3 Position) => [];
}
