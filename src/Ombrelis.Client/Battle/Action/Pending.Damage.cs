namespace KSkill;

/// <summary>A designer asset of the skill framework, copied for every use.</summary>
[Unbuilt]
public abstract partial class KScriptableObject : DesignerAsset, IShallowCopy
{
    [Unbuilt]
    public virtual object DeepCopy() => Clone();
}

/// <summary>What a skill does to its targets.</summary>
[Unbuilt]
public abstract partial class Action : KScriptableObject
{
    public abstract void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra);

    public abstract void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra);

    public abstract void Reset();
}

/// <summary>An action that goes on after it has acted, a step each tick.</summary>
[Unbuilt]
public abstract partial class ActionOverTime : Action
{
    public bool IsCompleted;

    public abstract void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    );

    public void Completed() => IsCompleted = true;
}
