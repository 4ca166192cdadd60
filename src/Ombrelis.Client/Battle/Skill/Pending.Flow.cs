namespace KSkill;

// What the battle flow needs of the skill framework before it has it.
public sealed partial class AbilityManager : ManualSingletonMono<AbilityManager>
{
    /// <summary>Buffs that last the whole battle last this long.</summary>
    [Unbuilt]
    public const float TIME_BATTLE = 9999f;

    [Unbuilt]
    public SpawnObjectManager? SpawnObjectManager;

    [Unbuilt]
    public float HeightAssasinJump = 0.5f;

    [Unbuilt]
    public float DurationAssasinJump = 3f;

    /// <summary>Clears the skill framework's battle state.</summary>
    [Unbuilt]
    public void ClearAll() { }

    [Unbuilt]
    public BaseAbility? GetAbility(string name) => null;

    [Unbuilt]
    public AbilityController AddExtraAbility(Ombrelis.Battle.CCharacter Owner, BaseAbility source) => new();
}

/// <summary>An ability asset.</summary>
public partial class BaseAbility;

/// <summary>The skill objects spawned on the board and the cells they hold.</summary>
public partial class SpawnObjectManager
{
    [Unbuilt]
    public void InitGridList() { }
}

/// <summary>Runs one ability of a unit.</summary>
public partial class AbilityController : Component
{
    [Unbuilt]
    public void StartAbility() { }
}

/// <summary>Gives the units their skills.</summary>
public static class FlowInitSkill
{
    [Unbuilt]
    public static void InitSkill(Ombrelis.Battle.CCharacter owner, int Level) { }

    [Unbuilt]
    public static void InitBossSkill(Ombrelis.Battle.BaseCharacter owner) { }
}
