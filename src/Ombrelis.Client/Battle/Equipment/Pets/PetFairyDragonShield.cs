namespace KSkill;

/// <summary>A shield of a share of the caster's base attack that heals every unit it still covers once a second; `_Amount` is
/// the whole second at which the next heal is due, which is also the heals so far.</summary>
public class PetFairyDragonShield : _HealingShield
{
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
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
        HealingValue heal = new(CacheShieldValue * PercentHealingPerTick);
        List<ICharacter> covered = [];
        foreach (var (unit, left) in CacheShieldWithObject)
        {
            if (left < 0f)
                continue;
            covered.Add(unit);
            VfxHeal?.Spawn(unit._Transform, true, -1f);
        }
        HealingSystem.Instance.Heal(Owner, covered, heal, _CachingModifer, 0f);
    }
}
