namespace KSkill;

/// <summary>Changes basic attacks as they start, before they fly.</summary>
[Unbuilt]
public abstract partial class _ModifyNormalAttack : Action
{
    [Unbuilt]
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    [Unbuilt]
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    [Unbuilt]
    public override void Reset() { }

    public abstract void ModifyAttackData(ICharacter Attacker, ICharacter Victim, BasicAttackData attackData);
}
