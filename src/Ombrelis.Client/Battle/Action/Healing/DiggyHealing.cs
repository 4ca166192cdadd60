/*
 * Act hands the whole list to HealingSystem in one call, since the heal grows from target to
 * target, and then gives each target its defense buff and effect. Remove and Reset do nothing.
 */
namespace KSkill;

/// <summary>A heal by the caster's attack that grows along the target list, and a defense buff on each target.</summary>
public class DiggyHealing : Action
{
    [Authored]
    public float PercentAttack;

    [Authored]
    public float PercentPerHpFall;

    [Authored]
    public __BuffTimer? _Defense;

    [Authored]
    public VFXSettings? Vfx;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (caster is not ICharacter healer)
            return;
        // Used as a fraction despite its name: 0.5 with 200 attack damage gives 100.
        HealingValue value = new(healer.AttackDamage * PercentAttack);
        HealingSystem.Instance._DiggyHeal(healer, targets, value, PercentPerHpFall, extra);
        foreach (var target in targets ?? [])
        {
            // Each unit gets its own timer built from the setting, so that units do not share one
            // object.
            if (_Defense is not null && target is CCharacter unit)
                unit.DoModifyDefense(new __BuffTimer(_Defense), caster);
            Vfx?.Spawn(target._Transform, true, -1f);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
