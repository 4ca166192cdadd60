namespace KSkill;

/// <summary>A watch that its kind completes.</summary>
public abstract class TrackingAction : Action
{
    public bool IsCompleted;

    public void Completed() => IsCompleted = true;
}

/// <summary>Stands in a skill's list for revivals, and does nothing.</summary>
public class TrackingResurrection : Action
{
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
