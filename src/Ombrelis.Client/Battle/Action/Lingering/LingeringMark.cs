/*
 * Runs a timed mark on a single unit in three phases. Act stores the owner and target and fires
 * the start actions; DoUpdate, called with each time step, waits out the delay and then repeats
 * the interval actions; DoComplete fires the end actions once the duration is used up. The phases
 * share the owner, the target and the clocks held in fields, so Act, or a caller that sets owner
 * and target itself, must come before the updates for any action to reach a unit.
 */
namespace KSkill;

/// <summary>Marks one enemy: start actions at once, interval actions for a while after a delay, end actions at the close.</summary>
public class LingeringMark : ActionOverTime
{
    [Authored]
    public float markDuration;

    /// <summary>0 or less starts the interval phase at the first update.</summary>
    [Authored]
    public float delayAfterInitMark;

    [Authored]
    public float markActionInterval;

    [Authored]
    public VFXSettings? markInitVfx;

    [Authored]
    public VFXSettings? markVfx;

    [Authored]
    public VFXSettings? markEndVfx;

    [Authored]
    public List<Action> markInitActions = [];

    /// <summary>Templates; the copies that run are in <see cref="markIntervalActionsUsed"/>.</summary>
    [Authored]
    public List<Action> markIntervalActions = [];

    public List<Action> markIntervalActionsUsed = [];

    [Authored]
    public List<Action> markEndActions = [];

    public System.Action<LingeringMark>? OnInitMark;
    public System.Action<LingeringMark>? OnIntervalAct;
    public System.Action<LingeringMark>? OnCompleteMark;

    public BaseCharacter? markOwner;
    public BaseCharacter? markedTarget;
    public List<IVisitor>? extra;
    /// <summary>
    /// Set once the delay is over; until then DoUpdate adds nothing to the duration.
    /// </summary>
    public bool applyingMarkIntervalActs;
    public float currentMarkDuration;
    /// <summary>
    /// Act starts this clock full, so the interval actions run on the first update of their phase:
    /// with an interval of 1 and steps of 0.5 they run on its updates 1, 3 and 5.
    /// </summary>
    public float currentMarkActionInterval;
    public float currentDelayAfterInitMark;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        markOwner = caster as BaseCharacter;
        foreach (var template in markIntervalActions)
        {
            if (template.DeepCopy() is Action copy)
                markIntervalActionsUsed.Add(copy);
        }
        // Only the first target is marked; an empty list leaves the target of an earlier Act in
        // place.
        if (targets is { Count: > 0 })
            markedTarget = targets[0] as BaseCharacter;
        this.extra = extra;
        markEndVfx?.RemoveAll();
        if (markOwner is null || markedTarget is null)
            return;
        OnInitMark?.Invoke(this);
        currentDelayAfterInitMark = 0f;
        currentMarkActionInterval = markActionInterval;
        if (markInitVfx is not null)
        {
            markInitVfx.RemoveAll();
            markInitVfx.Spawn(markedTarget._Transform, false, -1f);
        }
        ApplyActions(markInitActions, [markedTarget]);
    }

    /// <summary>
    /// Start and end actions come through here and get null visitors, unlike the interval actions,
    /// which get those handed to DoUpdate.
    /// </summary>
    public void ApplyActions(List<Action> actions, List<ICharacter> targets)
    {
        if (markOwner.OrNull() is not { } owner)
            return;
        foreach (var action in actions)
            action.Act(owner, targets, null);
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted)
            return;
        // Checked before this step is added, so a mark that reaches its duration closes on the
        // following update.
        if (CheckCompleteMark())
            DoComplete();
        if (!applyingMarkIntervalActs && DelayPassed(delaTime))
            StartIntervals();
        if (!applyingMarkIntervalActs)
            return;
        currentMarkDuration += delaTime;
        currentMarkActionInterval += delaTime;
        if (currentMarkActionInterval < markActionInterval)
            return;
        currentMarkActionInterval = 0f;
        OnIntervalAct?.Invoke(this);
        if (markOwner.OrNull() is not { } owner || markedTarget.OrNull() is not { } marked)
            return;
        foreach (var action in markIntervalActionsUsed)
            action.Act(owner, [marked], extra);
    }

    /// <summary>
    /// A delay of 1 with steps of 0.4 passes on the third update, at 1.2, and that same step then
    /// also counts toward the duration.
    /// </summary>
    bool DelayPassed(float delaTime)
    {
        if (delayAfterInitMark <= 0f)
            return true;
        if (currentDelayAfterInitMark < delayAfterInitMark)
            currentDelayAfterInitMark += delaTime;
        return currentDelayAfterInitMark >= delayAfterInitMark;
    }

    void StartIntervals()
    {
        applyingMarkIntervalActs = true;
        markVfx?.RemoveAll();
        if (markedTarget.OrNull() is { } marked)
            markVfx?.Spawn(marked._Transform, false, -1f);
    }

    public bool CheckCompleteMark() => currentMarkDuration >= markDuration;

    /// <summary>
    /// Moves the clock only; the close itself waits for the check in the next DoUpdate.
    /// </summary>
    public void AddCurrentDuration(float time) => currentMarkDuration += time;

    public void DoComplete()
    {
        // Listeners are called while the owner and target are still set, and before the end
        // actions run.
        OnCompleteMark?.Invoke(this);
        Completed();
        ShowEnd();
        if (markedTarget.OrNull() is { } marked)
            ApplyActions(markEndActions, [marked]);
    }

    /// <summary>Takes the running effects off and leaves the end effect on the marked unit.</summary>
    void ShowEnd()
    {
        markInitVfx?.RemoveAll();
        markVfx?.RemoveAll();
        if (markedTarget.OrNull() is not { } marked || markEndVfx is null)
            return;
        markEndVfx.RemoveAll();
        markEndVfx.Spawn(marked._Transform, false, -1f);
    }

    /// <summary>Ends the mark quietly: no end actions, no completion call.</summary>
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        Completed();
        // The end effect is placed on markedTarget, so this must come before the references are
        // cleared.
        ShowEnd();
        currentMarkDuration = 0f;
        (OnIntervalAct, OnCompleteMark, markOwner, markedTarget) = (null, null, null, null);
    }

    public override void Reset()
    {
        foreach (var action in markIntervalActions)
            action.Reset();
        IsCompleted = false;
        currentMarkDuration = 0f;
        (OnIntervalAct, OnCompleteMark, markOwner, markedTarget, extra) = (null, null, null, null, null);
        applyingMarkIntervalActs = false;
        // Act puts this back to 0, so a mark started again through it waits the full delay.
        currentDelayAfterInitMark = delayAfterInitMark;
    }
}
