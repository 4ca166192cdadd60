/*
 * Keeps a unit's states, one for each ID, and tracks which is current. PerformTransition asks the
 * current state where a transition leads, and Enter looks that ID up in the list and swaps the
 * state in. States therefore have to be added before a transition can reach them. A refused call
 * only logs an error.
 */
namespace Ombrelis.Battle;

/// <summary>A unit's behaviour as states and transitions. The first state added is the current one.</summary>
public sealed class FSMSystem
{
    readonly List<FSMState> states = [];

    public AIState CurrentStateID { get; private set; }
    public FSMState? CurrentState { get; private set; }

    public void AddState(FSMState? s)
    {
        if (s is null)
            Refuse("FSM ERROR: Null reference is not allowed");
        else if (Find(s.ID) is not null)
            Refuse($"FSM ERROR: Impossible to add state {s.ID} because state has already been added");
        else
        {
            if (states.Count == 0)
                (CurrentState, CurrentStateID) = (s, s.ID);
            states.Add(s);
        }
    }

    public void DeleteState(AIState id)
    {
        if (id == AIState.NullStateID)
            Refuse("FSM ERROR: NullStateID is not allowed for a real state");
        else if (states.RemoveAll(state => state.ID == id) == 0)
            Refuse($"FSM ERROR: Impossible to delete state {id}. It was not on the list of states");
    }

    public void PerformTransition(AITransition trans)
    {
        if (trans == AITransition.NullTransition)
            Refuse("FSM ERROR: NullTransition is not allowed for a real transition");
        else if (CurrentState?.GetOutputState(trans) is { } target and not AIState.NullStateID)
            Enter(target);
        else
            Refuse($"FSM ERROR: State {CurrentStateID} does not have a target state  for transition {trans}");
    }

    static void Refuse(string why) => Log.Error(why);

    void Enter(AIState id)
    {
        CurrentStateID = id;
        if (Find(id) is not { } next)
            return;
        // The old state's hook runs while CurrentState still points to it, though CurrentStateID
        // already holds the new ID. The new state's hook runs last, when both agree.
        CurrentState?.DoBeforeLeaving();
        CurrentState = next;
        next.DoBeforeEntering();
    }

    FSMState? Find(AIState id) => states.Find(state => state.ID == id);
}
