namespace KSkill;

// What the battle flow needs of the skill framework before it has it.
public partial class AbilityManager : Component
{
    /// <summary>Buffs that last the whole battle last this long.</summary>
    public const float TIME_BATTLE = 9999f;

    [Unbuilt]
    public static float HeightAssasinJump => 0.5f;

    [Unbuilt]
    public static float DurationAssasinJump => 0f;

    [Unbuilt]
    public static AbilityManager? Instance => null;

    [Unbuilt]
    public SpawnObjectManager SpawnObjectManager { get; } = new();

    /// <summary>Clears the skill framework's battle state.</summary>
    [Unbuilt]
    public static void ClearAll() { }

    [Unbuilt]
    public static object? GetAbility(string? name) => null;

    [Unbuilt]
    public static AbilityController? AddExtraAbility(Ombrelis.Battle.AIController unit, object ability) => null;
}

/// <summary>The skill objects spawned on the board and the cells they hold.</summary>
public partial class SpawnObjectManager
{
    [Unbuilt]
    public void InitGridList() { }
}

/// <summary>Runs one ability of a unit.</summary>
public partial class AbilityController
{
    [Unbuilt]
    public void StartAbility() { }
}

/// <summary>Gives the units their skills.</summary>
public static partial class FlowInitSkill
{
    [Unbuilt]
    public static void InitSkill(Ombrelis.Battle.AIController unit, int level) { }

    [Unbuilt]
    public static void InitBossSkill(Ombrelis.Battle.AIController unit) { }
}
