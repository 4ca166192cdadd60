namespace KSkill;

/// <summary>Moves units to other cells in phases.</summary>
[Unbuilt]
public class TeleportAction : ActionOverTime
{
    public TargetBehaviour? targetMoveTo;
    public FindPointToMove? poitionToTeleport;
    public float Duration;
    public float currentOverTime;
    public VFXSettings? EffectAtPositionAppear;
    public List<Action> BuffTeleporter = [];
    public List<ActionOverTime> ActionOTOnTeleporter = [];
    public System.Action? actionWhenReach;
    public Dictionary<ICharacter, Vector3> caching = [];
    public List<ICharacter> _TargetMoveTo = [];
    public bool IsTeleported;
    public bool _IsCompleted;
    public int AmountDoingTeleport = 1;
    public int currentAmountDoingTeleport;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    ) { }

    public virtual void Teleport(
        IAbilityExecuter caster,
        ICharacter target,
        Vector3 Position,
        Vector3 PositionLookAt
    ) { }

    public virtual void ConditionCompleted(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    ) { }

    public bool IsSubActionsCompleted() => true;

    public void ReInit() { }

    public void ResetElement() { }
}
