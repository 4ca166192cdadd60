namespace KSkill;

/// <summary>Stacks frost on its targets, and runs its follow-up on a unit whose frost is full.</summary>
public class FrostAction : Action
{
    [Authored]
    public SubAction subActionWhenFrostCompleted = new();

    [Authored]
    public FrostEffect frost = new();

    /// <summary>The follow-up copy run on each unit, kept to be taken back.</summary>
    public Dictionary<ICharacter, SubAction> cachingInGame = [];
    public IAbilityExecuter? casterCaching;

    static FrostManager? Frosts => AbilityManager.Instance.OrNull()?.FrostManager;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        casterCaching = caster;
        frost.Owner = this;
        frost.Act -= Apply;
        frost.Act += Apply;
        foreach (var target in targets ?? [])
        {
            if (Frosts is not { } frosts || !frosts.ApplyFrost(target, frost))
                continue;
            Apply(caster, target, extra);
            frosts.InvokeAfterActToTarget(target);
            frosts.RemoveFrost(target);
        }
    }

    /// <summary>A unit's frost is full: the follow-up runs on it, and the first copy is kept for undoing.</summary>
    public void Apply(IAbilityExecuter caster, ICharacter target, List<IVisitor>? extra)
    {
        var copy = subActionWhenFrostCompleted.DeepCopy();
        copy.DoSubAct(caster, [target], extra);
        cachingInGame.TryAdd(target, copy);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (cachingInGame.Remove(target, out var copy))
                copy.RemoveSubAct(caster, [target], extra);
        }
    }

    public override void Reset()
    {
        foreach (var (unit, copy) in cachingInGame)
            copy.RemoveSubAct(casterCaching, [unit], null);
        cachingInGame = [];
        casterCaching = null;
    }
}
