namespace KSkill;

/// <summary>A shield of a share of the caster's base attack that heals every unit it still covers once a second.</summary>
public class PetFairyDragonShield : CreateShield
{
    [Authored]
    public float PercentBasedOnOriginAttack;

    [Authored]
    public float PercentHealingPerTick;

    /// <summary>The whole second of the shield's time at which the next heal is due, which is also the heals so far.</summary>
    public int _Amount;

    public List<IVisitor> _CachingModifer = [];
    public float CacheShieldValue;

    /// <summary>The caster of the last start.</summary>
    public new BaseCharacter? Owner;

    [Authored]
    public VFXSettings? VfxHeal;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        base.Act(caster, targets, extra);
        _Amount = 0;
        Owner = caster as BaseCharacter;
    }

    public override void _Tick(ShieldSystem.ShieldTimer shield, float deltaTime)
    {
        base._Tick(shield, deltaTime);
        if (CoveredHeals.Due(this, ref _Amount, VfxHeal, isUseAnotherUpdate: true) is not { } covered)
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
