namespace KSkill;

/// <summary>A simpler lasting controller: it acts on its first step, then feeds its actions time until all finish.</summary>
public class ActionWaitingController : _LastingActionController
{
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

    /// <summary>Hands every unfinished action the time since the previous pass.</summary>
    public virtual void UpdateActions(float deltaTime, AbilityController controller) =>
        Feed(deltaTime, controller, withVisitors: false);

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
