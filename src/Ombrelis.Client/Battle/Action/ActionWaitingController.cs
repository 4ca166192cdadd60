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
            Feed(currentOverTime - OldTime, controller, withVisitors: false);
            OldTime = currentOverTime;
        }
        currentOverTime += deltaTime;
        if (CheckActionsCompleted())
            Completed();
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
