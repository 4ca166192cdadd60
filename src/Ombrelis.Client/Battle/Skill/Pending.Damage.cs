namespace KSkill;


// What burns, shields and the battle's reset ask of the skill framework.
public sealed partial class AbilityManager
{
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
public partial class BaseAbility;

/// <summary>Runs one ability of one unit.</summary>
public partial class AbilityController
{
    [Unbuilt]
    public void StartAbility() { }
}
