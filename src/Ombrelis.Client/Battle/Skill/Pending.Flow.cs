namespace KSkill;

// What the battle flow needs of the skill framework before it has it.
/// <summary>The skill objects spawned on the board and the cells they hold.</summary>
public partial class SpawnObjectManager
{
    [Unbuilt]
    public void InitGridList() { }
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
