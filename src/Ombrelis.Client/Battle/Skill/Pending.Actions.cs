namespace KSkill;

public sealed partial class AbilityManager
{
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

public partial class AbilityController
{
    [Unbuilt]
    public BaseAbility? Ability { get; set; }

    [Unbuilt]
    public System.Action<BaseAbility>? OnFinishDoingAbility;

    [Unbuilt]
    public System.Action<AbilityController, BaseAbility>? OnAbilityAfterStart;
}

public partial class SkillController
{
    [Unbuilt]
    public List<Action> ActionsFromAnotherSkill { get; } = [];

    [Unbuilt]
    public List<Skill> AllSkills { get; } = [];
}

public partial class Skill
{
    [Unbuilt]
    public AbilityController? abilityController;

    [Unbuilt]
    public System.Action<Skill>? OnUseSkill;
}

/// <summary>A unit's ultimate.</summary>
[Unbuilt]
public partial class UltimateSkill : Skill;

/// <summary>The rules on crowd control that every skill shares.</summary>
[Unbuilt]
public static partial class KRules
{
    /// <summary>Whether skills may move the unit: it neither stands fast, nor is ignored, nor is immune.</summary>
    [Unbuilt]
    public static bool IsUnStable(ICharacter unit) =>
        unit is not CCharacter body || !(body.IsCantChangedPosition || body.IsIgnored || body.IsImmuned);
}
