namespace KSkill;

/// <summary>A test that a polled transition asks.</summary>
public abstract class Decision<T> : KScriptableObject
{
    public abstract void Init(T controller);

    public abstract bool Decide(T controller);

    public abstract void Exit(T controller);

    public abstract void Reset();
}

/// <summary>A test that fires its transition from a unit event; it raises only the first time its condition holds.</summary>
public abstract class DecisionTrigger<T> : KScriptableObject
{
    public int Counter;
    public System.Action<T>? TrueRaise;

    public abstract void Init(T controller);

    public abstract bool Decide(T controller);

    public abstract void Exit(T controller);

    public virtual void Reset() => Counter = 0;

    /// <summary>Counts a holding condition and raises on the first.</summary>
    protected bool Count(bool holds, T controller)
    {
        if (!holds)
            return false;
        if (Counter++ == 0)
            TrueRaise?.Invoke(controller);
        return true;
    }
}

public abstract class AbilityDecision : Decision<AbilityController>;

public abstract class AbilityTrigger : DecisionTrigger<AbilityController>;

/// <summary>Says yes once the owner is the last of its side standing.</summary>
public class AloneTransitionCondition : AbilityDecision
{
    public override void Init(AbilityController controller) { }

    public override bool Decide(AbilityController controller) =>
        controller.IsAlive()
        && controller.owner is { } owner
        && owner.OrNull() is not null
        && owner.IsAlive()
        && FinderCharacter.FindBasedOnIdTeam(owner.IdTeam).Count == 1;

    public override void Exit(AbilityController controller) { }

    public override void Reset() { }
}

/// <summary>Says yes once the current state has completed, so that it moves on instead of ending the ability.</summary>
public class StateCompletedTransition : AbilityDecision
{
    public override void Init(AbilityController controller) { }

    public override bool Decide(AbilityController controller) => controller.currentState?.IsCompleted() == true;

    public override void Exit(AbilityController controller) { }

    public override void Reset() { }
}
