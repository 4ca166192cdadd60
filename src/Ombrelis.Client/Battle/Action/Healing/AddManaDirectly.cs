/*
 * Act sends each CCharacter's mana through ManaReceiveSystem with the recover percent switched
 * off, and keeps nothing to undo.
 */
namespace KSkill;

/// <summary>Gives its targets a fixed amount of mana, whatever their mana-recover percent.</summary>
public class AddManaDirectly : Action
{
    [Authored]
    public int valueToAdd;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not CCharacter unit)
                continue;
            // Made anew for each unit, because Result takes it by reference and a change would
            // carry over to the next.
            ManaData mana = new(valueToAdd);
            ManaReceiveSystem.Result(unit, ref mana, ignoreTargetPercentManaRecover: true);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
