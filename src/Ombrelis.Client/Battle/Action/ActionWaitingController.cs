namespace KSkill;

/// <summary>A simpler lasting controller: it acts on its first step, then feeds its actions time until all finish.</summary>
public class ActionWaitingController : BaseActionController<ActionOverTime>
{
    public bool IsFirst = true;
    public float OldTime;

    public override void ResetNewElement()
    {
        ResetActions();
        IsFirst = true;
    }

    public override void ExecuteWhenCompleted() => ResetActions();

    public override bool CheckControllerCompleted() => CheckActionsCompleted();

    public override void DoUpdate(float deltaTime, AbilityController controller)
    {
        if (_IsCompleted)
            return;
        if (IsFirst)
            FirstStep(controller);
        var passes = Maths.FloorToInt((currentOverTime - deltaTime) / (interval - 0.0001f));
        if (passes >= amount && currentOverTime >= delayTime)
        {
            amount++;
            FindCharactersToApplyAction(controller);
            UpdateActions(currentOverTime - OldTime, controller);
            OldTime = currentOverTime;
        }
        currentOverTime += deltaTime;
        if (CheckActionsCompleted())
            Completed();
    }

    public virtual void UpdateActions(float step, AbilityController controller)
    {
        if (__Actions is not { Count: > 0 })
            return;
        var targets = FindCharactersToApplyAction(controller);
        if (controller.Caster is not { } caster)
            return;
        foreach (var action in __Actions)
        {
            if (action is { IsCompleted: false })
                action.DoUpdate(caster, targets, step, null);
        }
    }

    public virtual bool CheckActionsCompleted() => __Actions.TrueForAll(action => action?.IsCompleted != false);

    public void ResetActions()
    {
        foreach (var action in __Actions)
            action?.Reset();
    }

    void FirstStep(AbilityController controller)
    {
        IsFirst = false;
        OldTime = 0f;
        PreFindedPosition(controller.Marker);
        FindCharactersToApplyAction(controller);
        DoAction(controller);
        amount++;
        if (controller.IsAlive())
            ControllerEffects.StartOnCaster(this, controller);
    }
}
