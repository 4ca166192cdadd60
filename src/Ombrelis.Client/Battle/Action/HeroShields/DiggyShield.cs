namespace KSkill;

/// <summary>A shield of a share of the caster's origin attack that heals its units once a second by a share of itself.</summary>
public class DiggyShield : _HealingShield
{
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        // A second start by the same hero tells its listeners twice.
        if (Owner is { OnOwnerCreateShield: { } created })
            created(this);
        base.Act(caster, targets, extra);
        _Amount = 0;
        Owner = caster as BaseCharacter;
    }

    public override void _Tick(ShieldSystem.ShieldTimer shield, float deltaTime)
    {
        base._Tick(shield, deltaTime);
        if (currentOverTime < _Amount || currentOverTime > _Timer._Value)
            return;
        _Amount++;
        List<ICharacter> healed = [];
        foreach (var (unit, left) in CacheShieldWithObject)
        {
            if (left < 0f)
                continue;
            healed.Add(unit);
            VfxHeal?.Spawn(unit._Transform, false, -1f);
        }
        HealingValue heal = new(CacheShieldValue * PercentHealingPerTick);
        HealingSystem.Instance.Heal(Owner, healed, heal, _CachingModifer, 0f);
    }
}
