namespace KSkill;

/// <summary>A shield of a share of the caster's origin attack that heals its units once a second by a share of itself.</summary>
public class DiggyShield : CreateShield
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

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        // A second start by the same hero tells its listeners twice.
        if (Owner is { OnOwnerCreateShield: { } created })
            created(this);
        base.Act(caster, targets, extra);
        _Amount = 0;
        Owner = caster as BaseCharacter;
    }

    /// <summary>Once each whole second of the shield's time, heals every unit it still covers by a share of its size.</summary>
    public override void _Tick(ShieldSystem.ShieldTimer shield, float deltaTime)
    {
        base._Tick(shield, deltaTime);
        if (CoveredHeals.Due(this, ref _Amount, VfxHeal, false) is not { } covered)
            return;
        HealingValue heal = new(CacheShieldValue * PercentHealingPerTick);
        HealingSystem.Instance.Heal(Owner, covered, heal, _CachingModifer, 0f);
    }

    public override float CalculateFlatValueFromAttribute(IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        _CachingModifer = extra ?? [];
        CacheShieldValue = OriginAttackShield.Value(caster, PercentBasedOnOriginAttack, _CachingModifer);
        return CacheShieldValue;
    }
}
