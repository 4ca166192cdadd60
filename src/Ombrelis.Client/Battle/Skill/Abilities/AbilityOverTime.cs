/*
 * Adds lasting controllers to the instant ones of Ability and ticks both kinds on each update. The
 * inherited _IsCompleted flag covers only the instant ones, so IsCompleted also asks each lasting
 * controller before the AbilityController may end the state.
 */
namespace KSkill;

/// <summary>An ability with lasting actions beside its instant ones; it completes when both kinds have.</summary>
public class AbilityOverTime : Ability
{
    [Authored]
    public List<ActionOverTimeController> ActionsOverTimeController = [];

    public override void Initialize(AbilityController controller)
    {
        base.Initialize(controller);
        foreach (var lasting in ActionsOverTimeController)
        {
            lasting.Init();
            lasting.Reset();
        }
        // Raised once both kinds are reset and before the first tick, so a listener gets the state
        // ready to run.
        if (controller.Caster is BaseCharacter unit)
            unit.OnOwnerInitAbilityOvertime?.Invoke(this);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        base.DoUpdate(controller, deltaTime);
        // Still runs after the instant actions are done or the game phase is END, since the
        // lasting controllers must finish before IsCompleted can be true.
        DoOTActions(controller, deltaTime);
    }

    public virtual void DoOTActions(AbilityController controller, float deltaTime)
    {
        foreach (var lasting in ActionsOverTimeController)
        {
            if (!lasting.IsCompleted)
                lasting.DoUpdate(deltaTime, controller);
        }
    }

    public override bool IsCompleted()
    {
        if (!_IsCompleted)
            return false;
        foreach (var lasting in ActionsOverTimeController)
        {
            if (!lasting.IsCompleted)
                return false;
        }
        return true;
    }

    public override void TurnOffVFX()
    {
        base.TurnOffVFX();
        foreach (var lasting in ActionsOverTimeController)
            lasting.TurnOffVFX();
    }

    public override void Exit(AbilityController controller)
    {
        base.TurnOffVFX();
        TurnOffVFX();
        ReleaseInstantControllers();
        foreach (var lasting in ActionsOverTimeController)
            lasting.Reset();
    }
}
