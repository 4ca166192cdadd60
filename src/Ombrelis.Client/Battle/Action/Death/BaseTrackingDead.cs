/*
 * Subscribes an ability's action to the real deaths of its targets, once as an action over time
 * and once as a plain action. Act stores the caster and hands the targets to DeathWatch, which
 * adds the subclass's IsDead handler to each unit and records the unit in beAdded. A death then
 * calls IsDead from the unit's event and not from the update loop, so subclasses read the stored
 * caster there. Remove ends the watch for the targets it is given, while Reset ends it for the
 * whole list if IsResetWhenEndSkill is set.
 */
namespace KSkill;

/// <summary>
/// Watches its targets and hears of each of their real deaths. It may stand among an ability's actions over time, where
/// it never completes by itself.
/// </summary>
public abstract class BaseTrackingDead : ActionOverTime
{
    [Authored]
    public bool IsResetWhenEndSkill;

    [Authored]
    public VFXSettings? EffectOnMarker;

    public int counterTargetTrigger;
    public List<ICharacter> beAdded = [];
    public IAbilityExecuter? caster;

    public override KScriptableObject DeepCopy()
    {
        var copy = (BaseTrackingDead)base.DeepCopy();
        // A list shared with the template would make Watch pass over units that another copy
        // already watches.
        copy.beAdded = [];
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        this.caster = caster;
        counterTargetTrigger = 0;
        DeathWatch.Watch(beAdded, targets, IsDead);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        DeathWatch.Unwatch(beAdded, targets, IsDead);

    /// <summary>
    /// Without the flag the subscriptions outlive the reset, and later deaths still reach IsDead
    /// until Remove names the unit.
    /// </summary>
    public override void Reset()
    {
        if (IsResetWhenEndSkill)
            DeathWatch.UnwatchAll(beAdded, IsDead);
        counterTargetTrigger = 0;
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    ) { }

    public abstract void IsDead(CCharacter unit);

    /// <summary>The caster's spell power, for what a death sets off.</summary>
    protected List<IVisitor> CasterPowers() => caster is CCharacter unit ? unit.GetPowerSpellFactor() : [];
}

/// <summary>The death watch as a plain action, with no step of its own; its count of triggers outlives a reset.</summary>
public abstract class _BaseTrackingDead : Action
{
    [Authored]
    public bool IsResetWhenEndSkill;

    [Authored]
    public VFXSettings? EffectOnMarker;

    public int counterTargetTrigger;
    public List<ICharacter> beAdded = [];
    public IAbilityExecuter? caster;

    public override KScriptableObject DeepCopy()
    {
        var copy = (_BaseTrackingDead)base.DeepCopy();
        copy.beAdded = [];
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        this.caster = caster;
        counterTargetTrigger = 0;
        DeathWatch.Watch(beAdded, targets, IsDead);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        DeathWatch.Unwatch(beAdded, targets, IsDead);

    public override void Reset()
    {
        if (IsResetWhenEndSkill)
            DeathWatch.UnwatchAll(beAdded, IsDead);
    }

    public abstract void IsDead(CCharacter unit);
}

/// <summary>Subscribes and unsubscribes a death handler, once per watched unit.</summary>
public static class DeathWatch
{
    public static void Watch(List<ICharacter> watched, List<ICharacter>? targets, System.Action<CCharacter> onDead)
    {
        foreach (var target in targets ?? [])
        {
            // A unit listed twice, or targeted again by a second Act, must not be subscribed
            // twice, or one death would run the handler twice.
            if (target is not CCharacter unit || watched.Contains(unit))
                continue;
            unit.OnRealDead += onDead;
            watched.Add(unit);
        }
    }

    public static void Unwatch(List<ICharacter> watched, List<ICharacter>? targets, System.Action<CCharacter> onDead)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not CCharacter unit)
                continue;
            // Delegates are equal when instance and method are equal, so this finds the handler
            // that Watch added for the same action; for a unit never watched it does nothing.
            unit.OnRealDead -= onDead;
            watched.Remove(unit);
        }
    }

    public static void UnwatchAll(List<ICharacter> watched, System.Action<CCharacter> onDead)
    {
        foreach (var target in watched)
        {
            if (target is CCharacter unit)
                unit.OnRealDead -= onDead;
        }
        // Emptied only after the walk, since removing entries inside the foreach would make it
        // throw.
        watched.Clear();
    }
}
