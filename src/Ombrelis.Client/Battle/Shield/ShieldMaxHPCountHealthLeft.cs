/*
 * Ties the targets' shields to the caster's own through casterShieldCache: AddShield records the
 * caster's shields there, ForgetShield takes them out, and Break reads the heal from it. Act has
 * to run first, since it sets the _Caster without which no action spreads to neighbours. The
 * copies started around a victim are held in SubInGamePerTrigger and mappingSubWithTarget until
 * Reset, which ends them only if IsEndSubWhenEndSkill is set.
 */
namespace KSkill;

/// <summary>When an ally's shield breaks, heals the ally by what the caster's own shield still holds.</summary>
public class ShieldMaxHPCountHealthLeft : ShieldBasedOnMaxHp
{
    [Authored]
    public bool isHealNearby;

    [Authored]
    public int Range;

    [Authored]
    public RelationShip relationShip;

    [Authored]
    public Action? SubActionWhenHeal;

    [Authored]
    public bool IsEndSubWhenEndSkill;

    public IAbilityExecuter? _Caster;
    public bool IsBreaked;
    public List<Action> SubInGamePerTrigger { get; } = [];
    public Dictionary<ICharacter, Action> mappingSubWithTarget { get; } = new(ReferenceEqualityComparer.Instance);

    public event Action<ICharacter, float>? OnShieldBreak;

    public List<ShieldSystem.ShieldTimer> casterShieldCache { get; private set; } = [];

    public override void Break(ICharacter victim)
    {
        // With no shield of the caster's on record there is nothing to heal from, and the whole
        // break is skipped, base.Break included.
        if (casterShieldCache.Count == 0)
            return;
        // Listeners get the amount as it stands before base.Break; the heal reads it again
        // afterwards, so the two differ if the base changes the cached shields.
        RaiseShieldBreak(victim);
        base.Break(victim);
        var left = NeighbourShields.CasterAmount(casterShieldCache) ?? 0f;
        // With 300 left the victim is healed by 300, using the victim's own power factor and not
        // the caster's. SubActionWhenHeal is started only from this branch, so it needs both
        // isHealNearby and an amount above zero.
        if (left > 0f && isHealNearby)
        {
            Log.Warning($"{left} Health Remains");
            var power = (victim as CCharacter)?.GetPowerSpellFactor();
            HealingSystem.Instance.Heal(victim, [victim], new(left), power, 0f);
            RunOnNeighbours(victim, SubActionWhenHeal);
        }
        casterShieldCache = NeighbourShields.StillTicked(casterShieldCache);
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        CacheShieldWithObject.Clear();
        Owner = caster;
        NeighbourShields.Start(this, caster, targets, extra, static (caster, target) => Accepts(caster, target));
        _Caster = caster;
    }

    public override void AddShield(ICharacter victim, IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        EffectOnTarget?.Spawn(victim._Transform, false, -1f);
        var shield = PlaceShield(victim, caster, extra, TimeExsist._Value);
        // Shields put on other units stay out of the cache, so their amounts do not count towards
        // the heal.
        if (shield is not null && ReferenceEquals(victim, caster))
            casterShieldCache.Add(shield);
    }

    /// <summary>The use ends only with its time, whatever its shields hold.</summary>
    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    ) => NeighbourShields.RunOut(this, delaTime);

    public override void Reset()
    {
        base.Reset();
        IsBreaked = false;
        if (IsEndSubWhenEndSkill)
            NeighbourShields.EndAll(SubInGamePerTrigger, mappingSubWithTarget);
    }

    public override void _BrokenByAttack(ICharacter? attacker, ICharacter? victim, DamagedHasVistior? hit)
    {
        if (victim is not null)
            Break(victim);
    }

    public override void ForgetShield(ShieldSystem.ShieldFunc shield)
    {
        base.ForgetShield(shield);
        if (shield is ShieldSystem.ShieldTimer timed)
            casterShieldCache.Remove(timed);
    }

    void RaiseShieldBreak(ICharacter victim)
    {
        // A null amount raises nothing, while an amount of 0 still raises the event.
        if (NeighbourShields.CasterAmount(casterShieldCache) is { } amount)
            OnShieldBreak?.Invoke(victim, amount);
    }

    /// <summary>Once per use, a copy of the action on every unit around the victim but the caster and the victim.</summary>
    void RunOnNeighbours(ICharacter victim, Action? subAction)
    {
        if (subAction is null || IsBreaked || _Caster is null)
            return;
        // Set before the copies start, so that a break caused by one of them cannot start a second
        // round. Reset clears it for the next use.
        IsBreaked = true;
        NeighbourShields.RunAround(
            _Caster,
            victim,
            subAction,
            Range,
            relationShip,
            SubInGamePerTrigger,
            mappingSubWithTarget
        );
    }
}
