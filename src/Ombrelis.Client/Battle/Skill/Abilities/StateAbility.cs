/*
 * Adds transitions to the lasting ability. They are set up on entry and released on exit, and on
 * each tick the AbilityController calls CheckTransition before it looks at completion, so a
 * transition wins over an ending. TriggerTransitions are only set up and released here, not
 * polled.
 */
namespace KSkill;

/// <summary>An ability state that moves to other states through its transitions.</summary>
public class StateAbility : AbilityOverTime
{
    [Authored]
    public List<TransitionCondition> Transitions = [];

    [Authored]
    public List<TransitionTrigger> TriggerTransitions = [];

    /// <summary>Declared for abilities that listen to a change of state; the state never raises it.</summary>
    public System.Action<AbilityController>? TransitionToChangeState;

    [Authored]
    public bool IsTurnOffVFXWHenInterup;

    public override void Initialize(AbilityController controller)
    {
        base.Initialize(controller);
        foreach (var transition in TriggerTransitions)
            transition.Init(controller);
        foreach (var transition in Transitions)
            transition.Init(controller);
    }

    public override Transition? CheckTransition(AbilityController controller)
    {
        // List order is priority: the first transition whose Decision holds is taken and later
        // ones are not asked. The controller enters a copy of its TrueState, or ends the ability
        // if that is null.
        foreach (var transition in Transitions)
        {
            if (transition.Decision(controller))
                return transition;
        }
        return null;
    }

    public override void Exit(AbilityController controller)
    {
        base.Exit(controller);
        if (IsTurnOffVFXWHenInterup)
            TurnOffVFX();
        foreach (var transition in TriggerTransitions)
            transition.Exit(controller);
        foreach (var transition in Transitions)
            transition.Exit(controller);
    }
}
