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

/// <summary>Gives units their skill controllers.</summary>
public static class FlowInitSkillController
{
    [Unbuilt]
    public static SkillController? InitSkillController(Ombrelis.Battle.CCharacter owner) => null;
}

public static partial class SignatureManager
{
    /// <summary>Ends every signature of the previous battle.</summary>
    [Unbuilt]
    public static void EndBattle() { }

    /// <summary>Starts one unit's signature at a level.</summary>
    [Unbuilt]
    public static void Set(Ombrelis.Battle.AIController unit, int level) { }
}
