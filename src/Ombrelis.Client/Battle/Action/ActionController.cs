namespace KSkill;

/// <summary>Applies instant actions on a timetable of delay, interval and total time.</summary>
[Authored]
public class ActionController : BaseActionController<Action>
{
    /// <summary>It completes once its time exceeds this by more than one step.</summary>
    public float TotalTime;

    /// <summary>After each pass, the targets go on to the skill's follow-up actions.</summary>
    public bool SendTargetsToAnotherSkill;

    /// <summary>Pass k fires when the count of whole intervals reaches k plus this.</summary>
    public int offsetCallAction;

    /// <summary>One pass: new targets, then every action on them.</summary>
    public void DoAct(AbilityController controller)
    {
        var targets = FindCharactersToApplyAction(controller);
        amount++;
        DoAction(controller);
        if (!SendTargetsToAnotherSkill || controller.Caster is not { } caster)
            return;
        controller.SkillRef?.SkillController?.DoAbilityFromAnotherAbilityHit(
            caster,
            targets,
            controller.GetAllModifier()
        );
    }

    public override bool CheckControllerCompleted() => currentOverTime >= TotalTime;

    public override void ResetNewElement() => ResetCopies();

    public override void ExecuteWhenCompleted() => ResetCopies();

    public override void DoUpdate(float deltaTime, AbilityController controller)
    {
        if (currentOverTime <= float.Epsilon)
            StartOnCaster(controller);
        currentOverTime += deltaTime;
        if (interval > 0f)
            PassOnInterval(deltaTime, controller);
        else if (amount == 0 && currentOverTime >= delayTime)
            PassOnce(controller);
        if (currentOverTime - TotalTime > deltaTime)
            Completed();
    }

    void StartOnCaster(AbilityController controller)
    {
        var model = controller.Caster?._Transform;
        if (controller.IsAlive())
        {
            characterCustomEffectSetting.InitChange(model);
            EffectOnCaster.Spawn(model, false);
        }
        EffectOnCasterMarkers.Foreach(effect => effect.Spawn(model, false));
        EffectAtCastPoint.Spawn(PreFindedPosition(controller.Marker));
    }

    // A step that skips several intervals leaves the rest to later steps, one pass each.
    void PassOnInterval(float deltaTime, AbilityController controller)
    {
        var passes = Maths.FloorToInt((currentOverTime - delayTime) / interval);
        if (passes < amount + offsetCallAction || currentOverTime - TotalTime > deltaTime)
            return;
        DoAct(controller);
        EffectAtCastPointWhenInterval.Spawn(PositionToFind);
        EffectOnCasterWhenInterval.Spawn(controller.Caster?._Transform, false);
    }

    void PassOnce(AbilityController controller)
    {
        DoAct(controller);
        var toMarker = (controller.Marker?.Position ?? PositionToFind) - PositionToFind;
        EffectAtCastPointWhenInterval.Spawn(PositionToFind, toMarker, false);
        EffectOnCasterWhenInterval.Spawn(controller.Caster?._Transform, false);
    }

    void ResetCopies()
    {
        foreach (var action in __Actions)
            action?.Reset();
    }
}
