/*
 * Answers each dodge of a basic attack with a timed attack-speed buff. Act only subscribes to the
 * dodge event; Dodge grants or restarts the buff and records it in _Caching, from which Remove and
 * Reset take the modifiers off.
 */
namespace KSkill;

/// <summary>Elves quicken their attacks each time they dodge a basic attack.</summary>
public class ElfSynergy : Action
{
    [Authored]
    public SoftCCValueTimer PercentAttackSpeed = new();

    public OrderedDictionary<BaseCharacter, SoftCCValueTimer> _Caching = [];

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets)
            if (target is BaseCharacter unit)
                unit.NotifyDodge += Dodge;
    }

    /// <summary>A dodge while the buff still holds restarts it rather than stacking another.</summary>
    public void Dodge(BaseCharacter attacker, BaseCharacter dodger, BasicAttackData hit)
    {
        // The map can still hold a buff that has run out, so the unit is asked as well; an expired
        // one falls through and is replaced.
        if (_Caching.TryGetValue(dodger, out var held) && dodger.IsExisModifyAttackSpeed(held, this))
        {
            held.ResetTimer();
            return;
        }
        // The authored timer is only a template: handing it out directly would make all elves
        // share one clock.
        var buff = (SoftCCValueTimer)PercentAttackSpeed.Clone();
        dodger.DoModifyAttackSpeed(buff, this);
        _Caching[dodger] = buff;
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets)
            if (target is BaseCharacter unit && _Caching.Remove(unit, out var buff))
                unit.RemoveModifyAttackSpeed(buff, this);
    }

    public override void Reset()
    {
        foreach (var (unit, buff) in _Caching)
            unit.OrNull()?.RemoveModifyAttackSpeed(buff, this);
        _Caching.Clear();
    }
}
