namespace Ombrelis.Battle;

/// <summary>A pet's two states: idle, and casting its ultimate once its mana is full.</summary>
public sealed class PetFSM
{
    public const float RELATIVE = 0.5f;

    /// <summary>The cast's animation time, during which the pet stays in its active state.</summary>
    public const float CastSeconds = 1.04f;

    public StateMachine stateMachine = new();
    public StateMachine.State? idleState;
    public StateMachine.State? activeSkillState;
    public PetController? petController;
    public SceneObject? targetObj;
    public Vector3 movePosTarget;
    public bool isForceMove;
    public bool isBlockByAction;
    public float CastingTime;

    public bool IsActiveSkill { get; set; }

    public void Init(PetController pet)
    {
        petController = pet;
        IsActiveSkill = false;
        stateMachine.states = [CreateIdleState(), CreateActiveSkillState()];
        stateMachine.initialState = stateMachine.currentState = idleState;
        CreateIdleStateTransition();
        CreateActiveSkillStateTransition();
    }

    public void Update() => stateMachine.UpdateAndGetAction()?.Invoke();

    public StateMachine.State CreateIdleState() => idleState = new() { EntryAction = () => petController?.EntryIdle() };

    public StateMachine.State CreateActiveSkillState() =>
        activeSkillState = new()
        {
            EntryAction = () => petController?.EntryActiveSkill(),
            UpdateAction = CountDownCast,
            ExitAction = () => petController?.PetAnimator.OnEndPerformSkill(),
        };

    public void CreateIdleStateTransition() =>
        idleState!.transitions = [
            new()
            {
                IsTriggered = () => petController is { } pet && pet.currMana >= pet.MAX_MANA,
                targetState = activeSkillState,
            },
        ];

    // The cast ends with its block whatever the mana: mana that filled up meanwhile casts again from idle.
    public void CreateActiveSkillStateTransition() =>
        activeSkillState!.transitions = [
            new() { IsTriggered = () => petController is not null && !isBlockByAction, targetState = idleState },
        ];

    void CountDownCast()
    {
        if (CastingTime >= 0f)
            CastingTime -= Time.Delta;
        else
            isBlockByAction = false;
    }
}
