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

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (Caster is null || (!ignoreCasterTransform && Caster._Transform is null))
            return FinderCharacter.EmptyList;
        Range = CapRange(Range);
        return CasterFixUp.Area(_FindAll(Caster, Position), Caster, relationShip);
    }

    public virtual object DeepCopy() => Clone();

    public virtual List<ICharacter> _FindAll(IAbilityExecuter Caster, Vector3 Position) =>
        DontIgnoreUntargetable
            ? FinderCharacter.FindAOECharacterDontIgnoreUntargetable(Caster, Position, Range, relationShip, 1)
            : FinderCharacter.FindAOECharacter(Caster, Position, Range, relationShip);

    /// <summary>No term reaches beyond 7 cells; a range that is not a number is taken as 7.</summary>
    public static float CapRange(float range) => float.IsNaN(range) ? 7f : MathF.Min(range, 7f);
}
