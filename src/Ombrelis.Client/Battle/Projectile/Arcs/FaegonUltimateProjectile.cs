namespace KSkill;

/// <summary>Straight shots that also show a directional effect from the caster toward every target.</summary>
public class FaegonUltimateProjectile : LinearProjectile
{
    [Authored]
    public VFXSettings VfxLookAt = new();

    /// <summary>One effect for every target, even those that get no shot.</summary>
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        base.Act(caster, targets, extra);
        if (string.IsNullOrEmpty(VfxLookAt.GetVfxName()))
            return;
        foreach (var target in targets)
            VfxLookAt.Spawn(caster.Position, target.Position - caster.Position, false);
    }

    public override void Reset()
    {
        base.Reset();
        VfxLookAt.RemoveAll();
    }
}
