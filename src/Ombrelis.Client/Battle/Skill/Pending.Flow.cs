namespace KSkill;

// What the battle flow needs of the skill framework before it has it.
public sealed partial class AbilityManager
{
    [Unbuilt]
    public SpawnObjectManager? SpawnObjectManager;

    [Unbuilt]
    public float HeightAssasinJump = 0.5f;

    [Unbuilt]
    public float DurationAssasinJump = 3f;

    /// <summary>Clears the skill framework's battle state.</summary>
    [Unbuilt]
    public void ClearAll() { }
}

/// <summary>The skill objects spawned on the board and the cells they hold.</summary>
public partial class SpawnObjectManager
{
    [Unbuilt]
    public void InitGridList() { }
}

/// <summary>Gives the units their skills.</summary>
public static class FlowInitSkill
{
    [Unbuilt]
    public static void InitSkill(Ombrelis.Battle.CCharacter owner, int Level) { }

    [Unbuilt]
    public static void InitBossSkill(Ombrelis.Battle.BaseCharacter owner) { }
}

/// <summary>Gives units their skill controllers.</summary>
public static class FlowInitSkillController
{
    [Unbuilt]
    public static SkillController? InitSkillController(Ombrelis.Battle.CCharacter owner) => null;
}
