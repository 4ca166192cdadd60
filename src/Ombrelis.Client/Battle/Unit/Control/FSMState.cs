/*
 * Gives a unit's behaviour machine its vocabulary of states and transitions, and the base class of
 * a state. Each state keeps its own table from transition to next state, which AddTransition and
 * DeleteTransition edit and FSMSystem reads through GetOutputState. A state only names where a
 * transition leads; FSMSystem makes the change and calls the leaving and entering hooks around it.
 */
namespace Ombrelis.Battle;

public enum AIState
{
    NullStateID,
    FindTarget,
    FindMovePoint,
    Move,
    Attack,
    Dead,
}

public enum AITransition
{
    NullTransition,
    NOT_TARGET,
    FIND_MOVE_POINT,
    MOVING,
    TARGET_IN_RANGE,
    DYING,
}

/// <summary>One state of a unit's <see cref="FSMSystem"/>, and the ways out of it. Misuse is logged and changes nothing.</summary>
public abstract class FSMState(AIState stateID)
{
    readonly Dictionary<AITransition, AIState> map = [];

    public AIState ID => stateID;

    public void AddTransition(AITransition trans, AIState id)
    {
        if (trans == AITransition.NullTransition)
            Refuse("FSMState ERROR: NullTransition is not allowed for a real transition");
        else if (id == AIState.NullStateID)
            Refuse("FSMState ERROR: NullStateID is not allowed for a real ID");
        else if (!map.TryAdd(trans, id))
            Refuse($"FSMState ERROR: State {ID} already has transition {trans}Impossible to assign to another state");
    }

    public void DeleteTransition(AITransition trans)
    {
        if (trans == AITransition.NullTransition)
            Refuse("FSMState ERROR: NullTransition is not allowed");
        else if (!map.Remove(trans))
            Refuse($"FSMState ERROR: Transition {trans} passed to {ID} was not on the state's transition list");
    }

    /// <summary>
    /// A transition that is not in the table gives the enum's default, NullStateID, which FSMSystem
    /// refuses as having no target. This rests on NullStateID staying the member with value 0.
    /// </summary>
    public AIState GetOutputState(AITransition trans) => map.GetValueOrDefault(trans);

    public virtual void DoBeforeEntering() { }

    public virtual void DoBeforeLeaving() { }

    /// <summary>Decides which transition to ask for.</summary>
    public abstract void Reason(AIController controller, SceneObject? target);

    public abstract void Act(AIController controller, SceneObject? target);

    static void Refuse(string why) => Log.Error(why);
}
