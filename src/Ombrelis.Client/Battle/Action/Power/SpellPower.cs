/*
 * Hands a copy of a spell-power upgrade to each BaseCharacter target and remembers who gave it.
 * Act records the upgrade by unit in _CachingSpellPower and the unit by owner in cachingForBuff.
 * Remove takes upgrades off the listed targets, while Reset walks the owners and works only when
 * IsRemoveWhenEndSkill is set. The two dictionaries have to stay in step, since Reset finds units
 * through one and their upgrades through the other.
 */
namespace KSkill;

/// <summary>
/// Gives each target a spell-power upgrade that strengthens the damage, the control and the critical chance of what it
/// casts afterwards.
/// </summary>
public class SpellPower : Action
{
    /// <summary>Takes the upgrades off again when the skill ends.</summary>
    [Authored]
    public bool IsRemoveWhenEndSkill;

    /// <summary>
    /// Serves as a template: Act changes and hands out copies, so one unit's critical rate does not
    /// leak into another's upgrade.
    /// </summary>
    [Authored]
    public UpgradePowerSpell upgradePowerSpell = new();

    public Dictionary<ICharacter, UpgradePowerSpell> _CachingSpellPower = [];

    /// <summary>The units that each owner gave upgrades to.</summary>
    public Dictionary<object, List<ICharacter>> cachingForBuff = [];

    public override object DeepCopy()
    {
        var copy = (SpellPower)base.DeepCopy();
        copy.upgradePowerSpell = upgradePowerSpell.DeepCopy();
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not BaseCharacter unit)
                continue;
            var upgrade = upgradePowerSpell.DeepCopy();
            // The rate is read from the receiving unit, not from the caster, at the moment of the
            // cast.
            upgrade.canCritical.PercentCrit = unit.CriticalRate;
            if (upgrade.canCritical.factor == 0f)
            {
                upgrade.canCritical.PercentCrit = 0f;
                if (caster is not null)
                    continue;
            }
            // Without a caster the unit owns its own upgrade, and becomes the key in
            // cachingForBuff.
            object owner = caster ?? (object)unit;
            unit.AddUpgradePowerSpell(owner, upgrade);
            _CachingSpellPower.TryAdd(unit, upgrade);
            AddCaching(owner, unit);
        }
    }

    public void AddCaching(object owner, ICharacter unit)
    {
        if (!cachingForBuff.TryGetValue(owner, out var units))
            cachingForBuff[owner] = units = [];
        units.Add(unit);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            // Taking the entry out of the dictionary makes a second Remove for the same unit do
            // nothing.
            if (target is not BaseCharacter unit || !_CachingSpellPower.Remove(unit, out var upgrade))
                continue;
            if (caster is not null)
                unit.RemoveUPgradePowerSpell(caster, upgrade);
            // Drops the entry of a unit that owned its own upgrade; lists kept under another owner
            // are left as they are.
            cachingForBuff.Remove(unit);
        }
    }

    public override void Reset()
    {
        // With the flag off, the upgrades stay on the units and both dictionaries keep their
        // entries.
        if (!IsRemoveWhenEndSkill)
            return;
        foreach (var (owner, units) in cachingForBuff)
        {
            foreach (var target in units)
            {
                // A unit that Remove has already handled may still be in an owner's list, but has
                // no upgrade here and is passed over.
                if (target is BaseCharacter unit && _CachingSpellPower.TryGetValue(unit, out var upgrade))
                    unit.RemoveUPgradePowerSpell(owner, upgrade);
            }
        }
        // Cleared after the walk, because the loops read both dictionaries.
        _CachingSpellPower.Clear();
        cachingForBuff.Clear();
    }
}
