namespace KSkill;

/// <summary>Names the ability that deals a hit.</summary>
[Unbuilt]
public enum AbilityTag
{
    None = 0,
    ABILITY1 = 2000,
    Ultimate = 2004,
}

/// <summary>Something that tells which ability it belongs to.</summary>
[Unbuilt]
public interface IAbilityTag
{
    AbilityTag A_Tag();
}

/// <summary>Remembers the units that each ultimate hit.</summary>
[Unbuilt]
public static class ViewUltimate
{
    [Unbuilt]
    public static void Add(BaseCharacter? caster, object tag, List<ICharacter> targets) { }

    [Unbuilt]
    public static void Remove(object tag) { }
}

/// <summary>An ability asset: a small state machine of actions.</summary>
[Unbuilt]
public class Ability : KScriptableObject;

/// <summary>The base of the abilities that run as state machines.</summary>
[Unbuilt]
public class BaseAbility : Ability;

/// <summary>One ability run for one caster.</summary>
[Unbuilt]
public class AbilityController : Component
{
    [Unbuilt]
    public BaseAbility? Ability { get; set; }

    [Unbuilt]
    public System.Action<BaseAbility>? OnFinishDoingAbility;

    [Unbuilt]
    public System.Action<AbilityController, BaseAbility>? OnAbilityAfterStart;

    [Unbuilt]
    public IEntity? Marker { get; set; }

    [Unbuilt]
    public void StartAbility() { }
}

/// <summary>The battle's registry of abilities, routines and the effects that they leave.</summary>
[Unbuilt]
public partial class AbilityManager : Component
{
    [Unbuilt]
    public static AbilityManager? Instance => null;

    /// <summary>The time of the step being run; 0 while the battle clock stands still.</summary>
    [Unbuilt]
    public static float __DELTATIME => 0f;

    [Unbuilt]
    public BurnedDamagedManager? BurnedDamaged => null;

    [Unbuilt]
    public static AbilityController? AddExtraAbility(IAbilityExecuter? owner, Ability ability) => null;

    [Unbuilt]
    public static Routine? Run(IEnumerable<Wait> routine) => null;

    /// <summary>Lets the routine run to its end.</summary>
    [Unbuilt]
    public static void Stop(Routine? routine) { }

    [Unbuilt]
    public static void StopRoutine(Routine? routine) { }

    [Unbuilt]
    public static void RemoveNegativeEffect(ICharacter unit) { }

    [Unbuilt]
    public static IEnumerable<Wait> IEKnockUp(SceneObject unit, float duration, float height, int turns) => [];

    [Unbuilt]
    public static IEnumerable<Wait> IEJumpTo(
        Transform target,
        Vector3 from,
        Vector3 to,
        float height,
        float duration,
        Vector3 lookAt,
        System.Action? onLanded = null,
        bool isTeleport = false
    ) => [];
}

/// <summary>A unit's skills and the actions that other skills hand to them.</summary>
[Unbuilt]
public partial class SkillController
{
    public List<Skill> AllSkills { get; } = [];

    public List<Action> ActionsFromAnotherSkill { get; } = [];
}

/// <summary>Picks the units that an action applies to.</summary>
[Unbuilt]
public abstract class TargetBehaviour : KScriptableObject
{
    public List<ICharacter> listExcept = [];

    public abstract List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position);
}

/// <summary>Picks the point that a moving unit goes to.</summary>
[Unbuilt]
public abstract class FindPointToMove : KScriptableObject
{
    public abstract Vector3 Func(IEntity? Caster, IEntity? Target);
}

/// <summary>A projectile that flies to its target and back.</summary>
[Unbuilt]
public class SwingbackProjectile : ActionOverTime
{
    public override void Act(IAbilityExecuter? caster, List<ICharacter>? targets, List<IVisitor>? extra) { }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter>? targets, List<IVisitor>? extra) { }

    public override void Reset() { }

    public override void DoUpdate(
        IAbilityExecuter? caster,
        List<ICharacter>? targets,
        float deltaTime,
        List<IVisitor>? extra
    ) { }
}

/// <summary>One skill of a unit.</summary>
[Unbuilt]
public class Skill
{
    [Unbuilt]
    public AbilityController? abilityController;

    [Unbuilt]
    public System.Action<Skill>? OnUseSkill;
}

/// <summary>A unit's ultimate.</summary>
[Unbuilt]
public class UltimateSkill : Skill;

/// <summary>A projectile action that acts on the units it hits.</summary>
[Unbuilt]
public class ProjectileAction : ActionOverTime
{
    public List<Action> actionWhenHitEnemies = [];
    public List<Action> actionWhenHitTeamate = [];

    public override void Act(IAbilityExecuter? caster, List<ICharacter>? targets, List<IVisitor>? extra) { }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter>? targets, List<IVisitor>? extra) { }

    public override void Reset() { }

    public override void DoUpdate(
        IAbilityExecuter? caster,
        List<ICharacter>? targets,
        float deltaTime,
        List<IVisitor>? extra
    ) { }
}

/// <summary>How a unit that a finder weighs stands to the caster.</summary>
[Unbuilt]
public enum RelationShip
{
    Owner = 1,
    Teamate = 2,
    MyForce = 3,
    Enemies = 4,
    IgnoreCaster = 6,
    All = 7,
}

public static partial class FinderCharacter
{
    [Unbuilt]
    public static List<ICharacter> FindAOECharacter(
        IEntity? reference,
        Vector3 position,
        float range,
        RelationShip relation
    ) => [];
}

/// <summary>The rules on crowd control that every skill shares.</summary>
[Unbuilt]
public static class KRules
{
    /// <summary>Whether skills may move the unit: it neither stands fast, nor is ignored, nor is immune.</summary>
    [Unbuilt]
    public static bool IsUnStable(ICharacter unit) =>
        unit is not CCharacter body || !(body.IsCantChangedPosition() || body.IsIgnored() || body.IsImmuned());
}
