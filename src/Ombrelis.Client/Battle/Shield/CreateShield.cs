/*
 * Runs one use of a shield action from Act to ClearAllShield. Act resets the bookkeeping, fixes
 * the duration, places a shield on each accepted target and registers the action with the
 * ShieldManager; DoUpdate ends the use when time is up or no shield holds. Meanwhile the shield
 * system calls back through _OnReceiveDamaged, _BrokenByAttack and _Tick. Each shield has its own
 * amount, and CacheShieldWithObject counts it again per unit, so code that changes one must keep
 * the other in step. Subclasses supply the value through CalculateFlatValueFromAttribute.
 */
namespace KSkill;

/// <summary>Gives each target a shield that stops chosen kinds of damage for a while.</summary>
public abstract partial class CreateShield : ActionOverTime
{
    [Authored]
    public DamageType damageType;

    [Authored]
    public VFXSettings? EffectOnTarget;

    [Authored]
    public VFXSettings? BreakEffectOnTarget;

    [Authored]
    public TimerValue TimeExsist = new(3f);

    public List<ICharacter> listTarget = [];
    public float currentOverTime;

    /// <summary>Each target's shield as this action counts it, beside the shield's own amount.</summary>
    public OrderedDictionary<ICharacter, float> CacheShieldWithObject { get; } =
        new(ReferenceEqualityComparer.Instance);

    public bool _IsCompleted;
    public TimerValue _Timer = new();
    public List<ShieldSystem.ShieldFunc> _AllShieldCreated { get; } = [];
    public IAbilityExecuter? Owner { get; protected set; }
    /// <summary>
    /// Units whose break effect has already played in this use.
    /// </summary>
    public List<ICharacter> brokenShieldChars { get; } = [];

    public event Action<CreateShield, ICharacter>? OnShieldBroken;

    /// <summary>
    /// Null while no manager is valid; shields are then neither handed to the shield system nor
    /// registered.
    /// </summary>
    protected static ShieldManager? Manager => ShieldManager.IsInstanceValid ? ShieldManager.Instance : null;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        CacheShieldWithObject.Clear();
        _AllShieldCreated.Clear();
        brokenShieldChars.Clear();
        Owner = caster;
        if (caster is BaseCharacter unit)
        {
            // Set before the hook runs, because the loop below reads this field: a listener can
            // still change who gets a shield.
            listTarget = targets;
            unit.OnOwnerCreateShield?.Invoke(this);
        }
        currentOverTime = 0f;
        // Works on a new timer, so the visitors' changes to the duration do not reach the authored
        // TimeExsist. The result is stored back in _Value, which DoUpdate and AddShield read.
        _Timer = new(TimeExsist._Value);
        _Timer._Value = _Timer.Accept(extra);
        if (listTarget.Count == 0)
            return;
        foreach (var target in listTarget.ToArray())
        {
            if (EffectOnTarget is null)
                continue;
            // Takes off the effect of an earlier use before AddShield spawns a new one, so that
            // two do not overlap.
            RemoveEffectOn(target);
            if (Accepts(caster, target))
                AddShield(target, caster, extra);
        }
        // Acting again does not register the action twice, since Add ignores one it already holds.
        Manager?.ShieldAction.Add(this);
    }

    /// <summary>Drops the bookkeeping of the given targets; their shields and effects stay.</summary>
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets)
            if (target is BaseCharacter)
                CacheShieldWithObject.Remove(target);
    }

    public override void Reset()
    {
        ClearAllShield();
        currentOverTime = 0f;
        _IsCompleted = false;
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        // The check comes before the time is added: with a duration of 3 and steps of 0.5, six
        // calls bring the clock to 3 and the seventh ends the use. An action that placed no shield
        // ends at its first update.
        if (!IsDestroyed && (currentOverTime >= _Timer._Value || !AnyShieldHolds()))
        {
            ClearAllShield();
            Completed();
        }
        if (!_IsCompleted)
            currentOverTime += delaTime;
    }

    /// <summary>
    /// The silent way to break, used by ShieldActionManager.Break; only Break raises
    /// OnShieldBroken.
    /// </summary>
    public virtual void BeBroken(ICharacter victim) => _DoBreak(victim);

    public virtual void Break(ICharacter victim)
    {
        // Raised first, while the shield's amount and the unit's count are still there for
        // listeners to read.
        OnShieldBroken?.Invoke(this, victim);
        _DoBreak(victim);
    }

    /// <summary>The part of a hit that this action's shield on the victim takes.</summary>
    public virtual int OnCharacterReceiveDamage(
        float damage,
        DamageType type,
        bool IsCritical,
        BaseCharacter? attacker,
        ICharacter? victim
    )
    {
        if (victim is null || !CacheShieldWithObject.TryGetValue(victim, out var cached))
            return 0;
        var part = 0f;
        if (EDamageType.IsBlocked(damageType, type))
        {
            // With 100 counted, a hit of 30 takes 30 and leaves 70. A following hit of 80 takes
            // the 70 and does not lower the count; the entry goes when the shield breaks or ends.
            part = cached;
            if (damage < cached)
            {
                CacheShieldWithObject[victim] = cached - damage;
                part = damage;
            }
        }
        // Rounds up, so a hit of 12.3 that is fully absorbed gives 13, while the count falls by
        // 12.3.
        return Maths.CeilToInt(part);
    }

    public virtual void AddShield(ICharacter victim, IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        SpawnEffectOn(victim, _Timer._Value);
        PlaceShield(victim, caster, extra, _Timer._Value);
    }

    public virtual float _OnReceiveDamaged(ICharacter? attacker, ICharacter victim, DamagedHasVistior hit) =>
        OnCharacterReceiveDamage(hit._Value, hit.TypeOfDamaged, hit.IsCritical, attacker as BaseCharacter, victim);

    public virtual void _Tick(ShieldSystem.ShieldTimer shield, float deltaTime)
    {
        var target = shield.Shield.Target;
        if (shield.IsValid() && (target is null || target.IsAlive()))
            return;
        // No entry means that a break or the end of the use has already dealt with this unit, so
        // its effects are left alone.
        if (target is null || !CacheShieldWithObject.TryGetValue(target, out var cached) || cached < 0f)
            return;
        RemoveEffectOn(target);
        PlayBreakOnce(target);
        CacheShieldWithObject.Remove(target);
    }

    public abstract float CalculateFlatValueFromAttribute(IAbilityExecuter? caster, List<IVisitor>? extra);

    public bool IsContains(ICharacter character) => CacheShieldWithObject.ContainsKey(character);

    /// <summary>0.2 adds a fifth to each shield that still holds.</summary>
    public void IncreaseValueToShield(float percent)
    {
        for (var i = 0; i < _AllShieldCreated.Count; i++)
        {
            var shield = _AllShieldCreated[i];
            if (!shield.IsValid())
                continue;
            // At 0.2 an amount of 50 becomes 60 and a count of 45 becomes 54. A shield whose unit
            // is no longer counted is dropped from the list instead, and the index steps back so
            // that the next one is not skipped.
            if (shield.Shield.Target is { } target && CacheShieldWithObject.TryGetValue(target, out var cached))
            {
                shield.Shield.Amount += shield.Shield.Amount * percent;
                CacheShieldWithObject[target] = cached + cached * percent;
                continue;
            }
            _AllShieldCreated.RemoveAt(i);
            i--;
        }
    }

    public void RemoveVfx(List<ICharacter> targets)
    {
        if (EffectOnTarget is null)
            return;
        foreach (var target in targets)
            RemoveEffectOn(target);
    }

    /// <summary>Ends the use: the shields stay with the shield system until they run out.</summary>
    public void ClearAllShield()
    {
        // Must run before the lists are cleared, as it needs both the counted units and those
        // whose break effect has played.
        foreach (var target in CacheShieldWithObject.Keys)
        {
            if (target is BaseCharacter && !brokenShieldChars.Contains(target))
                BreakEffectOnTarget?.Spawn(target._Transform, false, -1f);
        }
        brokenShieldChars.Clear();
        _AllShieldCreated.Clear();
        Manager?.ShieldAction.Remove(this);
        // Shields still in the system now get 0 from the base OnCharacterReceiveDamage, because
        // their units are no longer counted.
        CacheShieldWithObject.Clear();
        EffectOnTarget?.RemoveAll();
    }

    /// <summary>
    /// Lets go of a unit that leaves the battle for good, while its object is still there to take the effect off.
    /// </summary>
    public void Forget(ICharacter unit)
    {
        // Unlike a break, this plays no break effect and leaves the shield's amount as it is;
        // ShieldManager.Release removes the shield itself afterwards.
        if (!CacheShieldWithObject.Remove(unit))
            return;
        RemoveEffectOn(unit);
        brokenShieldChars.Remove(unit);
    }

    /// <summary>The shield system has let go of a shield; the pool may hand it to another action now.</summary>
    public virtual void ForgetShield(ShieldSystem.ShieldFunc shield) => _AllShieldCreated.Remove(shield);
}
