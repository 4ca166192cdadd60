namespace KSkill;

/// <summary>Stacks frost on its targets, and runs its follow-up on a unit whose frost is full.</summary>
[Unbuilt]
public partial class FrostAction : Action
{
    public IAbilityExecuter? casterCaching;

    [Unbuilt]
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    [Unbuilt]
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    [Unbuilt]
    public override void Reset() { }
}
