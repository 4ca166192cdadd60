namespace Ombrelis.Battle;

/// <summary>A frost on one unit: stacks toward an amount, and sets off its follow-up when full.</summary>
[Unbuilt]
[Authored]
public partial class FrostEffect
{
    public int Amount;
    public bool IsMeleeIncreaseStack;

    [Transient]
    public FrostAction? Owner;

    [Transient]
    public System.Action<IAbilityExecuter, ICharacter, List<IVisitor>?>? Act;
}

public partial class FrostManager
{
    /// <summary>True when this application fills the unit's stacks.</summary>
    [Unbuilt]
    public bool ApplyFrost(ICharacter target, FrostEffect frost) => false;

    [Unbuilt]
    public void InvokeAfterActToTarget(ICharacter target) { }

    [Unbuilt]
    public void RemoveFrost(ICharacter target) { }
}
