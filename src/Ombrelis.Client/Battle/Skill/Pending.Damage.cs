namespace KSkill;

/// <summary>Whatever casts an ability: a unit, a synergy, a pet.</summary>
[Unbuilt]
public partial interface IAbilityExecuter : IEntity;

/// <summary>Names an ability, and owns the modifiers that it puts on units.</summary>
[Unbuilt]
public partial interface IAbilityTag
{
    int A_Tag { get; }
}

// What burns, shields and the battle's reset ask of the skill framework.
public sealed partial class AbilityManager
{
    [Unbuilt]
    public static AbilityManager? Instance => null;

    /// <summary>A developer's switch that leaves every unit's HP alone.</summary>
    [Unbuilt]
    public static bool IgnoreAllDamaged { get; set; }

    [Unbuilt]
    public BurnedDamagedManager BurnedDamaged { get; } = new();

    [Unbuilt]
    public static BaseAbility? GetAbility(string name) => null;

    [Unbuilt]
    public static AbilityController? AddExtraAbility(BaseCharacter owner, BaseAbility ability) => null;
}

/// <summary>An ability's state as a designer asset.</summary>
[Unbuilt]
public partial class BaseAbility;

/// <summary>Runs one ability of one unit.</summary>
[Unbuilt]
public partial class AbilityController
{
    [Unbuilt]
    public void StartAbility() { }
}
