/*
 * Runs two kinds of action beside a max-HP shield: a copy of SubAction on each shielded unit, and
 * the actions list around the owner at an interval. AddShield starts the copies and maps them by
 * target, and Break and Remove end them through EndSubOf. _Tick drives the interval from the
 * shields' own ticks, so the list runs only while a shield is ticking. Reset ends the mapped
 * copies and prepares the counter for the next use.
 */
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
        // A shield without a caster is still placed, but no action can be started in anyone's
        // name.
        if (SubAction is null || caster is null)
            return;
        var copy = (Action)SubAction.DeepCopy();
        copy.Act(caster, [victim], extra);
        SubInGamePerTrigger.Add(copy);
        mappingSubWithTarget.TryAdd(victim, copy);
    }

    public override void _Tick(ShieldSystem.ShieldTimer shield, float deltaTime)
    {
        // With the flag off, the owner's shield is not looked at and the actions go on without it.
        var ownerShielded = !stopDoingActionsWhenOwnerShieldBroken || OwnerHoldsShield();
        currentIntervalToDoActions += deltaTime;
        // The counter keeps growing while the owner has no shield, so an overdue run comes with
        // the first tick after the owner has one again.
        if (ownerShielded && currentIntervalToDoActions >= intervalToDoActions)
        {
            if (actionsTargetsFinderBasedOnOwnerPosition is { } finder && Owner is { } owner)
                foreach (var action in actions)
                {
                    // The same action objects serve every interval, so each is reset before it
                    // acts again. Targets are looked up anew for each action and can change
                    // through the one before it.
                    action.Reset();
                    action.Act(owner, finder.Func(owner, owner.Position), null);
                }
            // Time beyond the interval is dropped: with an interval of 1 and ticks of 0.4 the run
            // comes at 1.2, and the next count starts from 0.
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
        // Starts the counter full, so the first tick after a reset can run the actions without
        // waiting an interval.
        currentIntervalToDoActions = intervalToDoActions;
        // The copies are reset before the map is cleared, as it is the map that leads to them. One
        // already ended by Break or Remove is reset again here, so a repeated Reset must do no
        // harm.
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
