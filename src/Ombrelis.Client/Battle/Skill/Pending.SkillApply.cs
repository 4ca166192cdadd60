namespace KSkill;

/// <summary>Whoever uses a skill: a unit, a synergy owner, a pet.</summary>
[Unbuilt]
public partial interface IAbilityExecuter : IEntity;

[Unbuilt]
public partial class AbilityManager : Component
{
    [Unbuilt]
    public static bool IsInstanceValid => false;

    [Unbuilt]
    public static AbilityManager Instance => throw new InvalidOperationException("No ability manager yet.");

    [Unbuilt]
    public List<KScriptableObject> AllScriptableObjectBeCreatedInRuntime = [];

    [Unbuilt]
    public List<KScriptableObject> AllExtraScriptableObjectBeCreatedInRuntime = [];
}

[Unbuilt]
public abstract partial class BaseAbility : KScriptableObject;

[Unbuilt]
public partial class Ability : BaseAbility
{
    [Unbuilt]
    public virtual void Initialize(AbilityController controller) { }

    [Unbuilt]
    public virtual void DoUpdate(AbilityController controller, float deltaTime) { }
}

[Unbuilt]
public partial class AbilityController : Component
{
    [Unbuilt]
    public IAbilityExecuter? _caster;

    [Unbuilt]
    public IAbilityExecuter? Caster => _caster;

    [Unbuilt]
    public ICharacter? owner;

    [Unbuilt]
    public Skill? SkillRef;

    [Unbuilt]
    public IEntity? _marker;

    [Unbuilt]
    public IEntity? Marker => _marker ?? _caster;

    [Unbuilt]
    public List<IVisitor> GetAllModifier() => [];
}

[Unbuilt]
public partial class Skill
{
    [Unbuilt]
    public SkillController? SkillController_ => null;
}

[Unbuilt]
public partial class SkillController
{
    [Unbuilt]
    public void DoAbilityFromAnotherAbilityHit(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        List<IVisitor>? modifiers
    ) { }
}

[Unbuilt]
public abstract partial class DecisionTrigger<T> : KScriptableObject
{
    [Unbuilt]
    public virtual void Init(T owner) { }
}

[Unbuilt]
public abstract partial class AbilityTrigger : DecisionTrigger<AbilityController>;

/// <summary>An ability or action that reports the units its ultimate hits.</summary>
[Unbuilt]
public partial interface IAbilityTag
{
    int A_Tag { get; }
}

[Unbuilt]
public static partial class ViewUltimate
{
    [Unbuilt]
    public static void Add(BaseCharacter? _Owner, IAbilityTag _Tag, List<ICharacter> Characters) { }

    [Unbuilt]
    public static void Remove(IAbilityTag _Tag) { }
}

/// <summary>An action that lasts: it is started once and then fed the time that passes.</summary>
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

/// <summary>The configuration and shared steps of the controllers that apply a list of actions.</summary>
[Unbuilt]
public abstract partial class BaseActionController<T> : IRepeat
    where T : Action
{
    public VFXSettings EffectOnTarget = new();
    public VFXSettings EffectAtTarget = new();
    public VfxOnMarker[] EffectOnTargetMarkers = [];
    public CharacterCustomEffectSettings characterCustomEffectSetting = new();
    public int amount;
    public float interval;
    public float delayTime;
    public VFXSettings EffectAtCastPoint = new();
    public VFXSettings EffectOnCaster = new();
    public VFXSettings EffectOnMarker = new();
    public VfxOnMarker[] EffectOnCasterMarkers = [];
    public PrevFindPositionToPerform? prevFinded;
    public Vector3 PositionToFind;
    public TargetBehaviour? targetFinder;
    public TargetBehaviour? TargetFinder;
    public bool isLookingAtTarget;
    public VFXSettings EffectAtCastPointWhenInterval = new();
    public VFXSettings EffectOnCasterWhenInterval = new();
    public VFXSettings EffectOnMarkerWhenInterval = new();
    public VFXSettings EffectAtCastPointWhenComplete = new();
    public List<T?> Actions = [];
    public List<T?> __Actions = [];
    public bool _IsCompleted;
    public float currentOverTime;
    public bool IsFirstFindTarget = true;
    public bool IsJustPrevCheckOnlyOne = true;
    public bool IsUpdateFindTargetOT;
    public System.Action? Done;
    public List<ICharacter> cachingCharacterApplyAction = [];
    public Func<IEntity?, Vector3>? ModifyPrevPoint;

    public bool IsCompleted => _IsCompleted;

    public virtual float GetInterval() => interval;

    [Unbuilt]
    public virtual List<ICharacter> FindCharactersToApplyAction(AbilityController controller) =>
        cachingCharacterApplyAction;

    [Unbuilt]
    public virtual Vector3 PreFindedPosition(IEntity? Marker) => PositionToFind;

    [Unbuilt]
    public virtual void DoActions(float deltaTime, AbilityController controller) => DoUpdate(deltaTime, controller);

    [Unbuilt]
    public virtual void DoAction(AbilityController controller) { }

    public abstract void ResetNewElement();

    [Unbuilt]
    public virtual void Reset() => ResetNewElement();

    public abstract void ExecuteWhenCompleted();

    [Unbuilt]
    public virtual void Completed()
    {
        _IsCompleted = true;
        ExecuteWhenCompleted();
        Done?.Invoke();
    }

    public abstract bool CheckControllerCompleted();

    public abstract void DoUpdate(float deltaTime, AbilityController controller);
}

/// <summary>Something that takes damage.</summary>
[Unbuilt]
public partial interface IDamagedAble;

/// <summary>Names the ability that deals a hit.</summary>
[Unbuilt]
public enum AbilityTag
{
    NONE = 0,
    ENE_ULTIMATE = 1000,
    ABILITY1 = 2000,
}

[Unbuilt]
public static partial class KSkillHelper
{
    [Unbuilt]
    public static bool Result(float HP, float Decision, RelativeValue Relative) => false;
}
