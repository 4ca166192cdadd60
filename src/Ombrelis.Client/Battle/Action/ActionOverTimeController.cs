namespace KSkill;

/// <summary>Starts lasting actions once, then hands them the time that has passed at each interval until all finish.</summary>
[Authored]
public class ActionOverTimeController : _LastingActionController
{
    public override void DoUpdate(float deltaTime, AbilityController controller)
    {
        if (_IsCompleted)
            return;
        if (IsFirst)
            FirstSteps(controller);
        var passes = Maths.FloorToInt((currentOverTime - deltaTime) / interval);
        if (passes >= amount && currentOverTime >= delayTime)
            Pulse(controller);
        currentOverTime += deltaTime;
        if ((CheckActionsCompleted() && currentOverTime >= delayTime) || HasWon(controller.Caster))
            Completed();
    }

    // Every step before the first pass runs here; the caster's effects come once, on the very first step.
    void FirstSteps(AbilityController controller)
    {
        var isVeryFirst = currentOverTime <= float.Epsilon;
        if (isVeryFirst)
            EffectAtCastPoint.Spawn(PreFindedPosition(controller.Marker));
        if (currentOverTime >= delayTime)
        {
            IsFirst = false;
            OldTime = currentOverTime;
            if (!IsJustPrevCheckOnlyOne)
                PreFindedPosition(controller.Marker);
            FindCharactersToApplyAction(controller);
            DoAction(controller);
            amount++;
        }
        if (isVeryFirst && controller.IsAlive())
            ControllerEffects.StartOnCaster(this, controller);
    }

    void Pulse(AbilityController controller)
    {
        amount++;
        if (isLookingAtTarget && controller.Caster is BaseCharacter hero && cachingCharacterApplyAction.Count > 0)
            ControllerEffects.Face(hero, cachingCharacterApplyAction[0]);
        EffectAtCastPointWhenInterval.Spawn(PositionToFind);
        FindCharactersToApplyAction(controller);
        UpdateOTActions(currentOverTime - OldTime, controller);
        EffectOnCasterWhenInterval.Spawn(controller.Caster?._Transform, false);
        OldTime = currentOverTime;
    }

    /// <summary>Hands every unfinished action the time since the previous pass, with the ability's visitors.</summary>
    public virtual void UpdateOTActions(float deltaTime, AbilityController controller) =>
        Feed(deltaTime, controller, withVisitors: true);

    static bool HasWon(IAbilityExecuter? caster) => caster is BaseCharacter { IsVictory: true };
}
