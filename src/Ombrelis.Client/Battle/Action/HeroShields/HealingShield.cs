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
        var attack = (caster as CCharacter)?.OriginAttackDamge ?? 0f;
        CacheShieldValue = new ShieldValue(PercentBasedOnOriginAttack * attack).Accept(_CachingModifer);
        return CacheShieldValue;
    }
}
