namespace KSkill;

public enum EState
{
    Init = 0,
    Enter = 1,
    Processing = 2,
    ExiState = 3,
}

/// <summary>One state of an ability. The asset is never run: its controller runs a copy.</summary>
public abstract class BaseAbility : KScriptableObject
{
    public EState CurrentState;
    public System.Action<Action>? OnHeroCreatingDamage;
    public System.Action<HealingValue>? OnHeroHeal;
    public float m_Progress;
    public bool _IsCompleted;

    public float Progress => m_Progress;

    public abstract void DoActions(AbilityController controller, float deltaTime);

    /// <summary>Resets everything a previous run left, since every start enters the same copy.</summary>
    public abstract void Initialize(AbilityController controller);

    public virtual void EnterState(AbilityController controller)
    {
        CurrentState = EState.Enter;
        Initialize(controller);
    }

    public abstract void DoUpdate(AbilityController controller, float deltaTime);

    public virtual bool IsCompleted() => _IsCompleted;

    public abstract void Exit(AbilityController controller);

    public virtual Transition? CheckTransition(AbilityController controller) => null;

    public abstract void TurnOffVFX();
}
