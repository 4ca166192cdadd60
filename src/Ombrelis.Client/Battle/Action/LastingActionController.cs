namespace KSkill;

/// <summary>
/// A controller of lasting actions: it starts them once, hands them the time that has passed at each pass, and is done
/// when they all are.
/// </summary>
public abstract class _LastingActionController : BaseActionController<ActionOverTime>
{
    /// <summary>The first pass has not fired yet.</summary>
    [Transient]
    public bool IsFirst = true;

    /// <summary>The time of the previous pass.</summary>
    [Transient]
    public float OldTime;

    public override void ResetNewElement()
    {
        ResetActions();
        IsFirst = true;
    }

    public override void ExecuteWhenCompleted() => ResetActions();

    public override bool CheckControllerCompleted() => CheckActionsCompleted();

    public virtual bool CheckActionsCompleted() => __Actions.TrueForAll(action => action?.IsCompleted != false);

    public void ResetActions()
    {
        foreach (var action in __Actions)
            action?.Reset();
    }

    /// <summary>Hands every unfinished action the step, with the ability's visitors when <paramref name="withVisitors"/>.</summary>
    protected void Feed(float step, AbilityController controller, bool withVisitors)
    {
        if (__Actions is not { Count: > 0 })
            return;
        var targets = FindCharactersToApplyAction(controller);
        if (controller.Caster is not { } caster)
            return;
        var extra = withVisitors ? controller.GetAllModifier() : null;
        foreach (var action in __Actions)
        {
            if (action is { IsCompleted: false })
                action.DoUpdate(caster, targets, step, extra);
        }
    }
}
