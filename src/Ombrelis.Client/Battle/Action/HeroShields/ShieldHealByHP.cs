namespace KSkill;

/// <summary>A shield of a share of the caster's origin attack that raises its unit's defense and heals it each second by a share of its max HP.</summary>
public class ShieldHealByHP : CreateShield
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

    /// <summary>The unit shielded last; only it is healed.</summary>
    public BaseCharacter? BuffCharacter;

    /// <summary>Runs once for each of the action's shields in a tick.</summary>
    public float currentTime;

    [Authored]
    public float PercentIncreaseDefense;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        base.Act(caster, targets, extra);
        currentTime = 0f;
        _Amount = 0;
        Owner = caster as BaseCharacter;
    }

    public override void AddShield(ICharacter victim, IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        base.AddShield(victim, caster, extra);
        BuffCharacter = victim as BaseCharacter;
        BuffCharacter?.DoModifyDefense(new __BuffTimer(_Timer._Value, PercentIncreaseDefense, 0f), this);
    }

    public override void _Tick(ShieldSystem.ShieldTimer shield, float deltaTime)
    {
        currentTime += deltaTime;
        base._Tick(shield, deltaTime);
        if (currentTime < _Amount || currentTime > TimeExsist._Value || BuffCharacter is not { } unit)
            return;
        _Amount++;
        VfxHeal?.Spawn(unit._Transform, false, -1f);
        HealingValue heal = new(PercentHealingPerTick * unit.MaxHP);
        HealingSystem.Instance.Heal(Owner, [unit], heal, _CachingModifer, 0f);
    }

    public override float CalculateFlatValueFromAttribute(IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        _CachingModifer = extra ?? [];
        CacheShieldValue = OriginAttackShield.Value(caster, PercentBasedOnOriginAttack, _CachingModifer);
        return CacheShieldValue;
    }
}
