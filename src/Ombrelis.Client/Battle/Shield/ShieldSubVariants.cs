namespace KSkill;

/// <summary>A shield on the max-HP rule that, while its owner keeps its own, runs actions around the owner.</summary>
public class ShieldAndSubWhenHasExisted : ShieldBasedOnMaxHp
{
    [Authored]
    public bool stopDoingActionsWhenOwnerShieldBroken = true;

    [Authored]
    public float intervalToDoActions;

    [Authored]
    public TargetBehaviour? actionsTargetsFinderBasedOnOwnerPosition;

    [Authored]
    public List<Action> actions = [];

    [Authored]
    public Action? SubAction;

    public List<Action> SubInGamePerTrigger { get; } = [];
    public Dictionary<ICharacter, Action> mappingSubWithTarget { get; } = new(ReferenceEqualityComparer.Instance);
    public float currentIntervalToDoActions;

    /// <summary>The actions run again at every interval, so each use has its own.</summary>
    public override object DeepCopy()
    {
        var copy = (ShieldAndSubWhenHasExisted)base.DeepCopy();
        copy.actions = actions.ConvertAll(action => (Action)action.DeepCopy());
        return copy;
    }

    public override void AddShield(ICharacter victim, IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        base.AddShield(victim, caster, extra);
        if (SubAction is null || caster is null)
            return;
        var copy = (Action)SubAction.DeepCopy();
        copy.Act(caster, [victim], extra);
        SubInGamePerTrigger.Add(copy);
        mappingSubWithTarget.TryAdd(victim, copy);
    }

    public override void _Tick(ShieldSystem.ShieldTimer shield, float deltaTime)
    {
        var ownerShielded = !stopDoingActionsWhenOwnerShieldBroken || OwnerHoldsShield();
        currentIntervalToDoActions += deltaTime;
        if (ownerShielded && currentIntervalToDoActions >= intervalToDoActions)
        {
            if (actionsTargetsFinderBasedOnOwnerPosition is { } finder && Owner is { } owner)
                foreach (var action in actions)
                {
                    action.Reset();
                    action.Act(owner, finder.Func(owner, owner.Position), null);
                }
            currentIntervalToDoActions = 0f;
        }
        base._Tick(shield, deltaTime);
    }

    public override void Break(ICharacter victim)
    {
        base.Break(victim);
        EndSubOf(victim);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        base.Remove(caster, targets, extra);
        foreach (var target in targets)
            EndSubOf(target);
    }

    public override void Reset()
    {
        ClearAllShield();
        currentOverTime = 0f;
        _IsCompleted = false;
        currentIntervalToDoActions = intervalToDoActions;
        foreach (var copy in mappingSubWithTarget.Values)
            copy.Reset();
        mappingSubWithTarget.Clear();
        SubInGamePerTrigger.Clear();
    }

    bool OwnerHoldsShield()
    {
        foreach (var shield in _AllShieldCreated)
            if (ReferenceEquals(shield.Shield.Target, Owner) && shield.IsValid())
                return true;
        return false;
    }

    // The map keeps its entry: a target's copy runs once per use.
    void EndSubOf(ICharacter target)
    {
        if (!mappingSubWithTarget.TryGetValue(target, out var copy))
            return;
        copy.Reset();
        SubInGamePerTrigger.Remove(copy);
    }
}

/// <summary>The start, placement and end that the two neighbour-reacting shields share.</summary>
public abstract class ShieldWithNeighbours : ShieldBasedOnMaxHp
{
    [Authored]
    public int Range;

    [Authored]
    public RelationShip relationShip;

    [Authored]
    public bool IsEndSubWhenEndSkill;

    public IAbilityExecuter? _Caster;
    public bool IsBreaked;
    public List<Action> SubInGamePerTrigger { get; } = [];
    public Dictionary<ICharacter, Action> mappingSubWithTarget { get; } = new(ReferenceEqualityComparer.Instance);
    public List<ShieldSystem.ShieldTimer> casterShieldCache { get; private set; } = [];

    public event Action<ICharacter, float>? OnShieldBreak;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        CacheShieldWithObject.Clear();
        Owner = caster;
        if (caster is BaseCharacter unit)
            unit.OnOwnerCreateShield?.Invoke(this);
        currentOverTime = 0f;
        foreach (var target in targets.ToArray())
            if (Accepts(caster, target))
                AddShield(target, caster, extra);
        Manager?.ShieldAction.Add(this);
        _Caster = caster;
    }

    public override void AddShield(ICharacter victim, IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        EffectOnTarget?.Spawn(victim._Transform, false, -1f);
        var shield = PlaceShield(victim, caster, extra, TimeExsist._Value);
        if (shield is not null && ReferenceEquals(victim, caster))
            casterShieldCache.Add(shield);
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        if (_IsCompleted)
            return;
        if (currentOverTime >= TimeExsist._Value)
        {
            foreach (var target in CacheShieldWithObject.Keys.ToArray())
                Break(target);
            ClearAllShield();
            Completed();
        }
        currentOverTime += delaTime;
    }

    public override void Reset()
    {
        ClearAllShield();
        currentOverTime = 0f;
        _IsCompleted = false;
        IsBreaked = false;
        if (!IsEndSubWhenEndSkill)
            return;
        foreach (var copy in mappingSubWithTarget.Values)
            copy.Reset();
        mappingSubWithTarget.Clear();
        SubInGamePerTrigger.Clear();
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

    protected float? CasterShieldAmount => casterShieldCache.Count > 0 ? casterShieldCache[0].Shield.Amount : null;

    protected void RaiseShieldBreak(ICharacter victim)
    {
        if (CasterShieldAmount is { } amount)
            OnShieldBreak?.Invoke(victim, amount);
    }

    /// <summary>Keeps the caster's shields that the shield system still ticks, in its order.</summary>
    protected void RefreshCasterShields()
    {
        var ticked = Manager?.ShieldSystem._ShieldsHasTimer;
        casterShieldCache = ticked is null ? [] : ticked.FindAll(casterShieldCache.Contains);
    }

    /// <summary>Once per use, a copy of the action on every unit around the victim but the caster and the victim.</summary>
    protected void RunOnNeighbours(ICharacter victim, Action? subAction)
    {
        if (subAction is null || IsBreaked || _Caster is null)
            return;
        var around = FinderCharacter.FindDontcareTargetable(
            _Caster.IdTeam,
            victim.Position,
            FinderCharacter.GetAllCharacter(),
            Range,
            relationShip
        );
        around.Remove((_Caster as ICharacter)!);
        around.Remove(victim);
        IsBreaked = true;
        var power = (_Caster as CCharacter)?.GetPowerSpellFactor();
        foreach (var unit in around)
        {
            var copy = (Action)subAction.DeepCopy();
            copy.Act(_Caster, [unit], power);
            SubInGamePerTrigger.Add(copy);
            mappingSubWithTarget.TryAdd(unit, copy);
        }
    }
}

/// <summary>When an ally's shield breaks, heals the ally by what the caster's own shield still holds.</summary>
public class ShieldMaxHPCountHealthLeft : ShieldWithNeighbours
{
    [Authored]
    public bool isHealNearby;

    [Authored]
    public Action? SubActionWhenHeal;

    public override void Break(ICharacter victim)
    {
        if (casterShieldCache.Count == 0)
            return;
        RaiseShieldBreak(victim);
        base.Break(victim);
        var left = CasterShieldAmount ?? 0f;
        if (left > 0f && isHealNearby)
        {
            Log.Warning($"{left} Health Remains");
            var power = (victim as CCharacter)?.GetPowerSpellFactor();
            HealingSystem.Instance.Heal(victim, [victim], new(left), power, 0f);
            RunOnNeighbours(victim, SubActionWhenHeal);
        }
        RefreshCasterShields();
    }
}

/// <summary>A max-HP shield that grows with the dead around the caster.</summary>
public class ShieldMaxHpExtra : ShieldWithNeighbours
{
    [Authored]
    public FlatValue ExtraPerUnit = new();

    [Authored]
    public Action? SubAction;

    public override float CalculateFlatValueFromAttribute(IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        var unit = (CCharacter)caster!;
        var dead = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(unit, unit.Position, Range, relationShip, -1);
        return (PercentBasedOnMaxHP.Accept(extra) + ExtraPerUnit.Accept(extra) * dead.Count) * unit.MaxHP;
    }

    public override void Break(ICharacter victim)
    {
        RaiseShieldBreak(victim);
        base.Break(victim);
        if (CasterShieldAmount is > 0f and var left)
            Log.Warning($"{left} amount of Health Left");
        RefreshCasterShields();
        RunOnNeighbours(victim, SubAction);
    }
}
