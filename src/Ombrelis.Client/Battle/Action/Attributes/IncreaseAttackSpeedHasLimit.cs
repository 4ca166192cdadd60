namespace KSkill;

/// <summary>Counts its uses, for the abilities that limit how often they raise attack speed.</summary>
public class IncreaseAttackSpeedHasLimit : Action
{
    public int Amount;

    [Authored]
    public FlatValue percent = new();

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) => Amount++;

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
