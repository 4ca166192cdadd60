namespace KSkill;

/// <summary>A designer asset of the skill framework. Each use runs on a private copy.</summary>
[Unbuilt]
public abstract class KScriptableObject
{
    public string name = "";

    public virtual KScriptableObject DeepCopy() => (KScriptableObject)MemberwiseClone();

    /// <summary>Called when a battle's reset destroys the copy.</summary>
    public virtual void OnDestroy() { }
}

/// <summary>What every skill action can do to the units that a skill found.</summary>
[Unbuilt]
public abstract class Action : KScriptableObject
{
    public abstract void Act(IAbilityExecuter? caster, List<ICharacter>? targets, List<IVisitor>? extra);

    public abstract void Remove(IAbilityExecuter? caster, List<ICharacter>? targets, List<IVisitor>? extra);

    public abstract void Reset();
}

/// <summary>An action that lasts, ticked by its controller until it completes.</summary>
[Unbuilt]
public abstract class ActionOverTime : Action
{
    public bool IsCompleted;

    public virtual void Completed() => IsCompleted = true;

    public abstract void DoUpdate(
        IAbilityExecuter? caster,
        List<ICharacter>? targets,
        float deltaTime,
        List<IVisitor>? extra
    );
}

/// <summary>The base of the buff actions.</summary>
[Unbuilt]
public abstract class Buff : Action;

/// <summary>The base of the debuff actions.</summary>
[Unbuilt]
public abstract class DeBuffAct : Action
{
    public virtual void DoDeBuff(Buff buff) { }

    public virtual void DoWhenTargetBeDead(ICharacter unit) { }
}

/// <summary>Whoever casts an ability: a unit, or something else that acts in a battle.</summary>
[Unbuilt]
public interface IAbilityExecuter : IEntity;

/// <summary>A carried list of actions.</summary>
[Unbuilt]
public class ActionSubAbility : Action
{
    public override void Act(IAbilityExecuter? caster, List<ICharacter>? targets, List<IVisitor>? extra) { }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter>? targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}

/// <summary>Over-time sub-actions, run at the units that a finder finds around each given unit.</summary>
[Unbuilt]
public class SubActionOT
{
    public List<ActionOverTime> subActions = [];

    public SubActionOT DeepCopy() => (SubActionOT)MemberwiseClone();

    public void DoSubAct(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) { }

    public void DoSubUpdate(
        IAbilityExecuter? caster,
        List<ICharacter> units,
        float deltaTime,
        List<IVisitor>? extra
    ) { }

    public void RemoveSubAct(IAbilityExecuter? caster, List<ICharacter>? units, List<IVisitor>? extra) { }

    public void ResetSubAct() { }
}

/// <summary>An area that acts on the units inside it.</summary>
[Unbuilt]
public abstract class BuffInsideShape : ActionOverTime
{
    public List<ICharacter> CharacterInPlace = [];
    public float currentOverTime;
    public float Interval = 1f;
    public int amount;
    public float TimeExists = 2f;

    public abstract void ExecuteWhenCompleted(
        IAbilityExecuter? caster,
        List<ICharacter> characters,
        List<IVisitor>? extra
    );

    public abstract void ExecuteCharacterInPlace(
        IAbilityExecuter? caster,
        List<ICharacter> charactersInSide,
        List<IVisitor>? extra
    );

    public abstract void ExecuteCharacterIntoPlace(
        IAbilityExecuter? caster,
        List<ICharacter> charactersIntoPlace,
        List<IVisitor>? extra
    );

    public abstract void ExecuteCharacterMoveToOutSide(
        IAbilityExecuter? caster,
        List<ICharacter> charactersOutSide,
        List<IVisitor>? extra
    );
}

/// <summary>Skill damage that may ignore resistances and rolls its own critical hits.</summary>
[Unbuilt]
public class CreateDamageReduceResWithCrit : CreateDamage
{
    [Authored]
    public IgnoreResistant ignore;

    [Authored]
    public float IgnoreAmount;

    [Authored]
    public bool UseSetting = true;

    [Authored]
    public FlatValue PercentCriticalRate = new();

    [Authored]
    public FlatValue FactorDamageCritical = new(2f);

    public System.Action<BaseCharacter?>? OnSkillDamageCrit;
    public System.Action<BaseCharacter?, DamagedHasVistior>? OnSkillDamage;

    public virtual DamagedHasVistior CalculateFlatValueFromAttributeWithTarget(
        ICharacter caster,
        List<IVisitor>? extra,
        BaseCharacter? target
    ) => new(damageType);
}

/// <summary>A timed shield given by a skill.</summary>
[Unbuilt]
public class CreateShield : Action
{
    public List<ShieldSystem.ShieldFunc> shields = [];

    public override void Act(IAbilityExecuter? caster, List<ICharacter>? targets, List<IVisitor>? extra) { }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter>? targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}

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

    public override void Act(IAbilityExecuter? caster, List<ICharacter>? targets, List<IVisitor>? extra) { }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter>? targets, List<IVisitor>? extra) { }

    public override void Reset() { }

    public override void DoUpdate(
        IAbilityExecuter? caster,
        List<ICharacter>? targets,
        float deltaTime,
        List<IVisitor>? extra
    ) { }

    public virtual void Teleport(
        IAbilityExecuter? caster,
        ICharacter target,
        Vector3 Position,
        Vector3 PositionLookAt
    ) { }

    public virtual void ConditionCompleted(
        IAbilityExecuter? caster,
        List<ICharacter>? targets,
        float deltaTime,
        List<IVisitor>? extra
    ) { }

    public bool IsSubActionsCompleted() => true;

    public void ReInit() { }

    public void ResetElement() { }
}
