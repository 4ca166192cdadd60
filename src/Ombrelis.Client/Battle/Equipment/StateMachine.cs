namespace Ombrelis.Battle;

/// <summary>States with entry, update and exit callbacks, and transitions tried in order.</summary>
public sealed class StateMachine
{
    public State[] states = [];
    public State? initialState;
    public State? currentState;
    public Action? actions;

    public sealed class State
    {
        public Transition[] transitions = [];
        public Action? UpdateAction;
        public Action? EntryAction;
        public Action? ExitAction;
    }

    public sealed class Transition
    {
        public Func<bool> IsTriggered = static () => false;
        public State? targetState;
        public Action? action;
    }

    public void Init() => currentState = initialState;

    /// <summary>The callbacks of the first transition that fires, or the current state's update.</summary>
    public Action? UpdateAndGetAction()
    {
        if (currentState is not { } state)
            return null;
        foreach (var transition in state.transitions)
        {
            if (!transition.IsTriggered() || transition.targetState is not { } target)
                continue;
            actions = state.ExitAction + transition.action + target.EntryAction;
            currentState = target;
            return actions;
        }
        return state.UpdateAction;
    }
}
