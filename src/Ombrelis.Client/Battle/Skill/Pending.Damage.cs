namespace KSkill;

/// <summary>Gives units their skills at battle start.</summary>
[Unbuilt]
public static partial class FlowInitSkill
{
    [Unbuilt]
    public static void InitSkill(BaseCharacter unit, int level) { }

    [Unbuilt]
    public static void InitBossSkill(BaseCharacter unit) { }
}

/// <summary>Gives units their signatures.</summary>
[Unbuilt]
public static partial class SignatureManager
{
    [Unbuilt]
    public static void Set(List<AIController> units) { }
}

// What burns and the direct HP loss ask of the skill framework.
public partial class AbilityManager
{
    /// <summary>A developer's switch that leaves every unit's HP alone.</summary>
    [Unbuilt]
    public static bool IgnoreAllDamaged { get; set; }

    [Unbuilt]
    public BurnedDamagedManager BurnedDamaged = new();

    [Unbuilt]
    public BaseAbility? GetAbility(string name) => null;

    [Unbuilt]
    public AbilityController? AddExtraAbility(IAbilityExecuter Owner, BaseAbility source) => null;
}

public partial class AbilityController
{
    [Unbuilt]
    public void StartAbility() { }
}
