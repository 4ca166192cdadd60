namespace Ombrelis.Battle;

// The battle-start links of runes.
public sealed partial class RuneSkillManager
{
    [Unbuilt]
    public static void InitStatBattle() { }

    [Unbuilt]
    public static void InitAbilityBattle() { }
}

/// <summary>Starts the artifacts' effects.</summary>
[Unbuilt]
public static partial class ArtifactManager
{
    [Unbuilt]
    public static void InitArtifactEffect(List<AIController> units) { }
}
