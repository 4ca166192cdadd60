namespace KSkill;

/// <summary>Makes every so many priced basic attacks of its units critical, a limited number of times. The count is one for all its units.</summary>
public class CriticalNormalAttack : ActionStackCounter
{
    /// <summary>The units it is hooked onto, once for each cast.</summary>
    public List<ICharacter> caching = [];

    [Authored]
    public VFXSettings? _VFXAtCaster;

    [Authored]
    public bool HasBonusCritDam;

    /// <summary>Extra critical damage that the units hold until the last forced critical.</summary>
    [Authored]
    public __BuffTimer CritDuration = new(0f, 0f, 0f);

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not BaseCharacter unit)
                continue;
            unit.OnCriticalNormalAttack += OnCritical;
            if (HasBonusCritDam && !caching.Contains(unit))
                unit.DoModifyPercentExtraCriticalDamage(CritDuration, unit);
            caching.Add(unit);
        }
        Restart();
    }

    /// <summary>Asked once for each priced basic attack of any of its units.</summary>
    public virtual bool OnCritical(BaseCharacter attacker)
    {
        current++;
        if (HasBonusCritDam && current >= AmountExecuteEffect)
            attacker.RemoveModifyPercentExtraCriticalDamage(CritDuration, attacker);
        if (!IsTrigger() || IsCompleted())
            return false;
        _Amount++;
        _VFXAtCaster?.Spawn(attacker.Position);
        return true;
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not BaseCharacter unit)
                continue;
            unit.OnCriticalNormalAttack -= OnCritical;
            unit.RemoveModifyPercentExtraCriticalDamage(CritDuration, unit);
            caching.Remove(unit);
        }
    }

    public override void Reset()
    {
        foreach (var target in caching)
        {
            if (target is BaseCharacter unit)
                unit.OnCriticalNormalAttack -= OnCritical;
        }
        caching.Clear();
    }
}
