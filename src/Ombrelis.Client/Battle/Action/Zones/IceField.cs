namespace KSkill;

/// <summary>A zone that also sets off its caster's reactions to another ability's hits on the units it starts with.</summary>
public class IceField : SummonMagicArena
{
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        base.Act(caster, targets, extra);
        (caster as CCharacter)?.skillController?.DoAbilityFromAnotherAbilityHit(caster, targets, extra);
    }
}
