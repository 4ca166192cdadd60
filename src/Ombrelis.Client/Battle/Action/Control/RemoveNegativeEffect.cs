/*
 * Cleanses each listed unit in turn, first through the unit's own method and later through
 * AbilityManager, skipping null entries.
 */
namespace KSkill;

/// <summary>Cleanses units of their harmful states, modifiers and burns.</summary>
public class RemoveNegativeEffect : Action
{
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var unit in targets ?? [])
        {
            if (unit is null)
                continue;
            unit.RemoveNegativeEffect();
            (caster as BaseCharacter)?.ResetNegativeCC();
            AbilityManager.RemoveNegativeEffect(unit);
        }
    }

    /// <summary>
    /// The cleansing happens at once and leaves no record here, so there is nothing to take back.
    /// </summary>
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
