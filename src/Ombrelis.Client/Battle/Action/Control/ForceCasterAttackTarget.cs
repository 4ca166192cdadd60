/*
 * Keeps one running timer, in forcedBy, for each target that the caster is forced to attack. Act
 * starts the timers and listens for each target's death; Remove, Reset and WhenTargetDead end a
 * target in the same way, by handing its pair from the map to Release. Release works on the caster
 * that Act stored, so Act has to come first.
 */
namespace KSkill;

/// <summary>Makes the caster attack the listed units until they die, the timer ends or the action is taken back.</summary>
public class ForceCasterAttackTarget : Action
{
    [Authored]
    public CCValueTimer valueModify = new();

    public Dictionary<ICharacter, CCValueTimer> _caching = [];
    public IAbilityExecuter? casterCached;

    /// <summary>Each target's timer, since the caster's forced state keeps its timers by target.</summary>
    Dictionary<ICharacter, CCValueTimer> forcedBy = [];

    public override KScriptableObject DeepCopy()
    {
        // The copy gets empty maps of its own, so that neither action can release or overwrite
        // timers that the other one started.
        var copy = (ForceCasterAttackTarget)base.DeepCopy();
        (copy._caching, copy.forcedBy) = ([], []);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        casterCached = caster;
        if (targets is not { Count: > 0 } || caster is not CCharacter attacker)
            return;
        foreach (var target in targets)
        {
            if (target is null)
                continue;
            CCValueTimer timer = new(valueModify.TotalTime, valueModify.IsForce);
            if (target is CCharacter unit)
                unit.OnRealDead += WhenTargetDead;
            attacker.DoForceAttackTarget(timer, target);
            _caching.TryAdd(attacker, timer);
            // A target forced a second time has by now subscribed twice. Release takes off one
            // handler together with the earlier timer, so one handler and one timer are left for
            // the new force.
            if (forcedBy.Remove(target, out var earlier))
                Release(target, earlier);
            forcedBy[target] = timer;
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not null && forcedBy.Remove(target, out var timer))
                Release(target, timer);
        }
    }

    public override void Reset()
    {
        foreach (var (target, timer) in forcedBy)
            Release(target, timer);
        forcedBy.Clear();
        _caching.Clear();
    }

    public void WhenTargetDead(CCharacter unit)
    {
        if (forcedBy.Remove(unit, out var timer))
            Release(unit, timer);
    }

    void Release(ICharacter target, CCValueTimer timer)
    {
        if (target is CCharacter unit)
            unit.OnRealDead -= WhenTargetDead;
        (casterCached as CCharacter)?.RemoveForceAttackTarget(timer, target);
    }
}
