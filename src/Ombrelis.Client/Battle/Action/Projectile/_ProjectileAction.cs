namespace KSkill;

/// <summary>A projectile action that applies its hit actions to the units its projectiles hit, by side.</summary>
public abstract class _ProjectileAction : _ProjectileType
{
    /// <summary>Complete once projectiles and started actions are done, without waiting for the duration.</summary>
    [Authored]
    public bool completeActionWhenAllProjectilesCompleted;

    [Authored]
    public List<Action?> actionWhenHitEnemies = [];

    [Authored]
    public List<Action?> actionWhenHitTeamate = [];

    [Authored]
    public VFXSettings VFXHit = new();

    /// <summary>The firing unit counts among the hit team mates when it is hit.</summary>
    [Authored]
    public bool IsIncludeCaster;

    /// <summary>Where projectiles among the actions started on a hit begin: at the unit hit, or at the firer.</summary>
    [Authored]
    public ETypeAddNewAbilityToTarget typeAddNewAbilityToTarget;

    [Authored]
    public List<ActionOverTime?> ActionOvertimeWhenHitEnemies = [];

    /// <summary>The copies started by hits, kept for the life of this copy.</summary>
    [Transient]
    public List<ActionOverTime?> ActionsOverTimeInGame = [];

    /// <summary>Before the hit handling.</summary>
    [Transient]
    public Action<ICharacter, List<ICharacter>, Projectile>? OnHitTargets;

    /// <summary>After the hit handling.</summary>
    [Transient]
    public Action<ICharacter, List<ICharacter>, Projectile>? OnAfterHitTargets;

    public override object DeepCopy()
    {
        var copy = (_ProjectileAction)base.DeepCopy();
        copy.actionWhenHitEnemies = CopyAll(actionWhenHitEnemies);
        copy.actionWhenHitTeamate = CopyAll(actionWhenHitTeamate);
        copy.ActionOvertimeWhenHitEnemies = CopyAll(ActionOvertimeWhenHitEnemies);
        return copy;
    }

    /// <summary>Fresh copies of the actions that a hit starts on each enemy.</summary>
    public List<ActionOverTime?> CreateNewInGame() => CopyAll(ActionOvertimeWhenHitEnemies);

    public bool IsActOTCompleted() => ActionsOverTimeInGame.TrueForAll(action => action?.IsCompleted != false);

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
        FireLaterWave(caster, targets, extra);
        if (isHit)
            UpdateStartedActions(caster, cachedTargets is { Count: > 0 } ? cachedTargets : targets, delaTime, extra);
        currentOverTime += delaTime;
        var isTimeOver = completeActionWhenAllProjectilesCompleted || currentOverTime >= Duration;
        if (isTimeOver && IsActOTCompleted() && CheckAllProjectilesCompleted())
            Completed();
    }

    public override void DoActionHit(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        OnHitTargets?.Invoke(caster, hits, projectile);
        if (hits.Count > 0)
            HandleHits(caster, hits);
        OnAfterHitTargets?.Invoke(caster, hits, projectile);
    }

    void HandleHits(ICharacter shooter, List<ICharacter> hits)
    {
        ReportHits(shooter, hits, followUp: true);
        var (enemies, teammates) = SplitBySide(shooter, hits, IsIncludeCaster);
        var power = ExtraSpellPower();
        foreach (var action in actionWhenHitEnemies)
            action?.Act(shooter, enemies, power);
        foreach (var action in actionWhenHitTeamate)
            action?.Act(shooter, teammates, power);
        foreach (var unit in hits)
            VFXHit.Spawn(unit.Position);
        isHit = true;
        StartOnEnemies(shooter, enemies, power);
    }

    /// <summary>The hit units of the other side and of the firer's side; the firer itself only when asked for.</summary>
    protected static (List<ICharacter> Enemies, List<ICharacter> Teammates) SplitBySide(
        ICharacter shooter,
        List<ICharacter> hits,
        bool includeShooter
    )
    {
        var side = SideOf(shooter);
        List<ICharacter> enemies = [];
        List<ICharacter> teammates = [];
        foreach (var unit in hits)
        {
            if (unit.IdTeam != side && !ReferenceEquals(unit, shooter))
                enemies.Add(unit);
            else if (unit.IdTeam == side && (includeShooter || !ReferenceEquals(unit, shooter)))
                teammates.Add(unit);
        }
        return (enemies, teammates);
    }

    void StartOnEnemies(ICharacter shooter, List<ICharacter> enemies, List<IVisitor> power)
    {
        if (ActionOvertimeWhenHitEnemies is not { Count: > 0 })
            return;
        var started = CreateNewInGame();
        ActionsOverTimeInGame.AddRange(started);
        foreach (var action in started)
        {
            foreach (var enemy in enemies)
            {
                if (action is _ProjectileType projectile)
                    projectile.SetTransformStart(
                        typeAddNewAbilityToTarget == ETypeAddNewAbilityToTarget.Target ? enemy : shooter
                    );
                action?.Act(shooter, [enemy], power);
            }
        }
    }

    void UpdateStartedActions(IAbilityExecuter caster, List<ICharacter> units, float step, List<IVisitor>? extra)
    {
        // A hit during this loop may start more actions; they get their first update on the next step.
        var count = ActionsOverTimeInGame.Count;
        for (var i = 0; i < count; i++)
        {
            if (ActionsOverTimeInGame[i] is { IsCompleted: false } action)
                action.DoUpdate(caster, units, step, extra);
        }
    }
}
