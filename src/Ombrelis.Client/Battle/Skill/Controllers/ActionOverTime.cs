namespace KSkill;

/// <summary>An action that goes on over time; its controller ticks it until it reports completion.</summary>
public abstract class ActionOverTime : Action
{
    public bool IsCompleted;

    /// <param name="delaTime">The time since its controller's previous step.</param>
    public abstract void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    );

    public void Completed() => IsCompleted = true;
}
