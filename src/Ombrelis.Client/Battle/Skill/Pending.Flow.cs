namespace KSkill;

// What the battle flow needs of the skill framework before it has it.
public static partial class SignatureManager
{
    /// <summary>Ends every signature of the previous battle.</summary>
    [Unbuilt]
    public static void EndBattle() { }

    /// <summary>Starts one unit's signature at a level.</summary>
    [Unbuilt]
    public static void Set(Ombrelis.Battle.AIController unit, int level) { }
}
