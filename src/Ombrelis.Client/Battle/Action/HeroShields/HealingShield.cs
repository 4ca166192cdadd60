namespace KSkill;

/// <summary>
/// A shield of a share of the caster's origin attack that heals as it lasts; each kind says whom it heals and by how
/// much.
/// </summary>
public abstract class _HealingShield : CreateShield
{
    [Authored]
    public float PercentBasedOnOriginAttack;

    [Authored]
    public float PercentHealingPerTick;

    /// <summary>Heals done since the last start.</summary>
    public int _Amount;

    public List<IVisitor> _CachingModifer = [];
    public float CacheShieldValue;

    /// <summary>The caster of the last start.</summary>
    public new BaseCharacter? Owner;

    [Authored]
    public VFXSettings? VfxHeal;

    public override float CalculateFlatValueFromAttribute(IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        _CachingModifer = extra ?? [];
        CacheShieldValue = OriginAttackShield.Value(caster, PercentBasedOnOriginAttack, _CachingModifer);
        return CacheShieldValue;
    }

    /// <summary>Starts the count of heals again, under the caster of this start.</summary>
    protected void RestartHeals(IAbilityExecuter caster)
    {
        _Amount = 0;
        Owner = caster as BaseCharacter;
    }

    /// <summary>
    /// Once each whole second of the shield's time, heals every unit it still covers by a share of its size, with the
    /// heal's effect spawned on each as the kind asks.
    /// </summary>
    protected void HealCoveredEachSecond(bool isUseAnotherUpdate)
    {
        if (CoveredHeals.Due(this, ref _Amount, VfxHeal, isUseAnotherUpdate) is not { } covered)
            return;
        HealingValue heal = new(CacheShieldValue * PercentHealingPerTick);
        HealingSystem.Instance.Heal(Owner, covered, heal, _CachingModifer, 0f);
    }
}
