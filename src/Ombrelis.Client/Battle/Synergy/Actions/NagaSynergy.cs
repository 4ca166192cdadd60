/*
 * Slows the mana regeneration of whoever a hooked unit strikes with a basic attack. Act subscribes
 * _DoWhenHit, which keeps at most one debuff per victim in BeHitted and lets IsExist choose
 * between a restart and a new clone. That map is keyed by the units that were struck, not by the
 * attackers, and Reset clears it along with their debuffs.
 */
namespace KSkill;

/// <summary>Whom a naga hits regains mana more slowly for a while.</summary>
public class NagaSynergy : Action
{
    [Authored]
    public SoftCCValueTimer DebuffRegenMana = new();

    public OrderedDictionary<BaseCharacter, SoftCCValueTimer> BeHitted = [];

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets)
            if (target is BaseCharacter unit)
                unit.OnNormalAttackWhenHit += _DoWhenHit;
    }

    public void _DoWhenHit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData hit)
    {
        if (IsExist(victim))
        {
            BeHitted[victim].ResetTimer();
            return;
        }
        var debuff = (SoftCCValueTimer)DebuffRegenMana.Clone();
        victim.DoModifyPercentManaRegen(debuff, this);
        BeHitted[victim] = debuff;
    }

    /// <summary>
    /// Both tests are needed: the map keeps its entry after the debuff has run out, and only the
    /// unit can tell that the modifier is gone.
    /// </summary>
    public bool IsExist(BaseCharacter unit) =>
        BeHitted.TryGetValue(unit, out var debuff) && unit.IsExistModifyPercentMana(debuff, this);

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets)
            if (target is BaseCharacter unit && IsExist(unit) && BeHitted.Remove(unit, out var debuff))
                unit.RemoveModifyPercentManaRegen(debuff, this);
    }

    public override void Reset()
    {
        foreach (var (unit, debuff) in BeHitted)
            unit.OrNull()?.RemoveModifyPercentManaRegen(debuff, this);
        BeHitted.Clear();
    }
}
