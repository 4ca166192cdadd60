/*
 * Sizes a shield by the number of units the finder returns around the caster, and spreads
 * SubAction around a unit whose shield breaks. Act sets Owner and _Caster and starts the shields,
 * and AddShield records the caster's own in casterShieldCache. Break reports what those still
 * hold, prunes the cache and then starts the copies. IsBreaked limits this to one round until
 * Reset, which also ends the running copies if IsEndSubWhenEndSkill is set.
 */
namespace KSkill;

/// <summary>A max-HP shield that grows with the dead around the caster.</summary>
public class ShieldMaxHpExtra : ShieldBasedOnMaxHp
{
    [Authored]
    public FlatValue ExtraPerUnit = new();

    [Authored]
    public int Range;

    [Authored]
    public RelationShip relationShip;

    [Authored]
    public Action? SubAction;

    [Authored]
    public bool IsEndSubWhenEndSkill;

    public IAbilityExecuter? _Caster;
    public bool IsBreaked;
    public List<Action> SubInGamePerTrigger { get; } = [];
    public Dictionary<ICharacter, Action> mappingSubWithTarget { get; } = new(ReferenceEqualityComparer.Instance);

    public event Action<ICharacter, float>? OnShieldBreak;

    public List<ShieldSystem.ShieldTimer> casterShieldCache { get; private set; } = [];

    /// <summary>
    /// The caster must be a CCharacter, since there is no fallback to 0 as in the base class. Both
    /// values are fractions of maximum HP: 0.1 plus 0.05 for each of 2 units found gives 0.2, which
    /// is a shield of 200 at 1000 MaxHP. The count is taken at the moment of the call.
    /// </summary>
    public override float CalculateFlatValueFromAttribute(IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        var unit = (CCharacter)caster!;
        var dead = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(unit, unit.Position, Range, relationShip, -1);
        return (PercentBasedOnMaxHP.Accept(extra) + ExtraPerUnit.Accept(extra) * dead.Count) * unit.MaxHP;
    }

    public override void Break(ICharacter victim)
    {
        // Raised before base.Break, so listeners see the caster's amount before the base has dealt
        // with the broken shield.
        RaiseShieldBreak(victim);
        base.Break(victim);
        // What is left is only logged and heals nobody; null and 0 are both passed over.
        if (NeighbourShields.CasterAmount(casterShieldCache) is > 0f and var left)
            Log.Warning($"{left} amount of Health Left");
        casterShieldCache = NeighbourShields.StillTicked(casterShieldCache);
        // Does not depend on the caster's shield: the neighbours get the action even when the
        // cache is empty.
        RunOnNeighbours(victim, SubAction);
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
        // Only a shield on the caster itself counts as the caster's; a null from PlaceShield is
        // not recorded.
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
        // The cache holds timed shields only, so a shield of another kind cannot be in it.
        if (shield is ShieldSystem.ShieldTimer timed)
            casterShieldCache.Remove(timed);
    }

    void RaiseShieldBreak(ICharacter victim)
    {
        if (NeighbourShields.CasterAmount(casterShieldCache) is { } amount)
            OnShieldBreak?.Invoke(victim, amount);
    }

    /// <summary>Once per use, a copy of the action on every unit around the victim but the caster and the victim.</summary>
    void RunOnNeighbours(ICharacter victim, Action? subAction)
    {
        if (subAction is null || IsBreaked || _Caster is null)
            return;
        // Must come before RunAround: a shield broken by one of the new copies calls back into
        // this method and has to find the flag set.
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
