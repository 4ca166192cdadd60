namespace KSkill;

/// <summary>Makes every so many priced basic attacks of its units critical, a limited number of times. The count is one for all its units.</summary>
public class CriticalNormalAttack : _UnitHookedCounter
{
    [Authored]
    public VFXSettings? _VFXAtCaster;

    [Authored]
    public bool HasBonusCritDam;

    /// <summary>Extra critical damage that the units hold until the last forced critical.</summary>
    [Authored]
    public __BuffTimer CritDuration = new(0f, 0f, 0f);

    protected override void Hook(BaseCharacter unit)
    {
        unit.OnCriticalNormalAttack += OnCritical;
        if (HasBonusCritDam && !caching.Contains(unit))
            unit.DoModifyPercentExtraCriticalDamage(CritDuration, unit);
    }

    protected override void Unhook(BaseCharacter unit) => unit.OnCriticalNormalAttack -= OnCritical;

    protected override void Released(BaseCharacter unit) =>
        unit.RemoveModifyPercentExtraCriticalDamage(CritDuration, unit);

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
}
