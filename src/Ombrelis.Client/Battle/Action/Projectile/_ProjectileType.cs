namespace KSkill;

/// <summary>
/// A lasting action that fires waves of projectiles through its projectile kind: the first from a controller's pass,
/// later ones at its interval while its duration lasts.
/// </summary>
public abstract class _ProjectileType : ActionOverTime, IAbilityTag
{
    /// <summary>The ultimate this action belongs to.</summary>
    [Authored]
    public AbilityTag _Tag;

    /// <summary>The camera shake of every wave; empty for none.</summary>
    [Authored]
    public string ShakepWave = "";

    /// <summary>How long further waves may fire.</summary>
    [Authored]
    public float Duration;

    /// <summary>Time between waves; 0 for a single wave.</summary>
    [Authored]
    public float Interval;

    /// <summary>Later waves are fired by the kind's current owner instead of the caster of the update.</summary>
    [Authored]
    public bool useCurrentProjectileOwner;

    /// <summary>Remember the targets of the first wave for the later ones.</summary>
    [Transient]
    public bool useCachedTargets;

    [Transient]
    public float currentOverTime;

    /// <summary>Stops the firing and the work done on hits; the projectiles still fly.</summary>
    [Transient]
    public bool _IsCompleted;

    [Transient]
    public int amount;

    [Transient]
    protected bool isHit;

    /// <summary>The modifiers given to the last wave.</summary>
    [Transient]
    public List<IVisitor> extraData = [];

    /// <summary>This copy's own projectile kind.</summary>
    [Transient]
    public KProjectileType? _Current;

    [Transient]
    public List<ICharacter>? cachedTargets;

    public virtual int A_Tag => (int)_Tag;

    /// <summary>A projectile of this action has hit at least once.</summary>
    public bool IsHit
    {
        get => isHit;
        set => isHit = value;
    }

    public abstract bool CheckAllProjectilesCompleted();

    public abstract void DoActionHit(ICharacter caster, List<ICharacter> hits, Projectile projectile);

    public virtual List<IVisitor> ExtraSpellPower() => extraData;

    /// <summary>Fires the next waves from this entity instead of the caster.</summary>
    public virtual void SetTransformStart(IEntity entity) => _Current?.EntityMarked = entity;

    public void SetExceptCharacter(List<ICharacter> units)
    {
        if (_Current is null)
            return;
        _Current.except ??= [];
        _Current.except.AddRange(units);
    }

    /// <summary>One wave at the targets.</summary>
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (useCachedTargets)
            cachedTargets = targets;
        PrepareWave(caster, extra, shake: true);
        Fire(_Current?.CreateNew(targets));
    }

    /// <summary>One wave fired from <paramref name="spawn"/> toward a point.</summary>
    public virtual void ActWithDifferentSpawnPlace(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        List<IVisitor>? extra,
        IEntity spawn,
        Vector3 targetPoint
    )
    {
        PrepareWave(caster, extra, shake: true);
        Fire(_Current?.CreateNewwithSpawnPoint(targets, spawn, targetPoint));
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset()
    {
        amount = 0;
        currentOverTime = 0f;
        _IsCompleted = IsCompleted = false;
        if (_Current is not null)
        {
            _Current.RemoveActionOnHit(_Current.Projectiles, DoActionHit);
            _Current.Reset();
        }
        cachedTargets = null;
        useCachedTargets = false;
        ViewUltimate.Remove(this);
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        _Current?.DoUpdate(delaTime);
        if (_IsCompleted)
            return;
        var shooter = useCurrentProjectileOwner ? _Current?.Owner ?? caster : caster;
        FireLaterWave(shooter, targets, extra);
        currentOverTime += delaTime;
        if (Duration <= currentOverTime && CheckAllProjectilesCompleted())
            Completed();
    }

    /// <summary>At most one wave a step, while the time since the first is within the duration.</summary>
    protected void FireLaterWave(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (Interval == 0f)
            return;
        var waves = Maths.FloorToInt(currentOverTime / Interval);
        if (waves >= amount && currentOverTime <= Duration)
            Act(caster, cachedTargets is { Count: > 0 } ? cachedTargets : targets, extra);
    }

    /// <summary>The start of every wave: modifiers, shake, count and owner.</summary>
    protected void PrepareWave(IAbilityExecuter caster, List<IVisitor>? extra, bool shake)
    {
        extraData.Clear();
        if (shake && !string.IsNullOrEmpty(ShakepWave))
            Shaker.Shake(ShakepWave);
        if (extra is not null)
            extraData.AddRange(extra);
        amount++;
        if (_Current is null)
            return;
        _Current.Owner = caster;
        _Current.Projectiles ??= [];
    }

    /// <summary>Hears the hits of a new batch, launches it and keeps it with the kind.</summary>
    protected void Fire(List<Projectile>? batch)
    {
        if (_Current is null || batch is null)
            return;
        _Current.SetupActionWhenOnHit(batch, DoActionHit);
        _Current.Launch(batch);
        _Current.Projectiles!.AddRange(batch);
    }

    /// <summary>The firing unit's side; a mesmerized unit fights for the other one.</summary>
    protected static int SideOf(ICharacter shooter) => FinderCharacter.EffectiveTeam(shooter);

    /// <summary>Records an ultimate's hits, and hands them to the firing unit's follow-up actions.</summary>
    protected void ReportHits(ICharacter shooter, List<ICharacter> hits, bool followUp, bool recordUltimate = true)
    {
        if (shooter is not CCharacter unit)
            return;
        if (recordUltimate && _Tag is > AbilityTag.NONE and < AbilityTag.ENE_ULTIMATE)
            ViewUltimate.Add(unit as BaseCharacter, this, hits);
        if (followUp)
            unit.skillController?.DoAbilityFromAnotherAbilityHit(unit, hits, ExtraSpellPower());
    }
}
