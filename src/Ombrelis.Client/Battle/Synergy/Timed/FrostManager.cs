namespace Ombrelis.Battle;

/// <summary>At most one frost per unit; a frost lapses when it is not renewed in time or its unit dies.</summary>
public partial class FrostManager
{
    public List<ICharacter> AllCompleted = [];
    public OrderedDictionary<ICharacter, FrostEffect> AllFrost = [];
    public System.Action<FrostEffect>? OnTargetAfterSubAction;

    /// <summary>
    /// True when this application fills the stacks. A first application only starts the frost, so it never fills one,
    /// even of one stack.
    /// </summary>
    public bool ApplyFrost(ICharacter target, FrostEffect frost)
    {
        if (AllFrost.TryGetValue(target, out var held))
        {
            held.IncreaseStack();
            held.CurrentTime = 0f;
            if (!held.IsTrigger())
                return false;
            held.RemoveVisualStack();
            held.HideLook();
            return true;
        }
        var copy = (FrostEffect)frost.Clone();
        copy.Setup(frost.Amount, target, frost.IsMeleeIncreaseStack);
        AllFrost[target] = copy;
        copy.IncreaseStack();
        copy.ShowLook(target);
        return false;
    }

    public void RemoveFrost(ICharacter target)
    {
        if (!AllFrost.Remove(target, out var frost))
            return;
        frost.HideLook();
        frost.RemoveVisualStack();
        if (target is CCharacter unit)
            unit.OnTakeDameByMeleeAttack -= frost.onTakeMele;
    }

    public void InvokeAfterActToTarget(ICharacter target)
    {
        if (AllFrost.TryGetValue(target, out var frost))
            OnTargetAfterSubAction?.Invoke(frost);
    }

    public void DoUpdate(float deltaTime)
    {
        foreach (var (unit, frost) in AllFrost)
        {
            if (unit is CCharacter body && body.OrNull() is null)
                continue;
            frost.CurrentTime += deltaTime;
            if (frost.CurrentTime < frost.TimeExist && !(unit is CCharacter { IsDied: true }))
                continue;
            AllCompleted.Add(unit);
            frost.RemoveVisualStack();
            frost.HideLook();
            frost.current = 0;
        }
        foreach (var unit in AllCompleted)
            RemoveFrost(unit);
        AllCompleted.Clear();
    }
}
