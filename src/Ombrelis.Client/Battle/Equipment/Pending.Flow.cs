namespace Ombrelis.Battle;

// What the battle flow needs of equipment, pets, signatures and battle-start bonuses before they have it.

/// <summary>A pet beside the board.</summary>
public partial class PetController : Component
{
    [Unbuilt]
    public void Init(GameManager gameManager, BattlePetData petData) { }
}

/// <summary>Gives the heroes on the board the runes of the current mode.</summary>
public partial class PlayerRuneManager : Component
{
    [Unbuilt]
    public void ApplyRuneToHeroes() { }
}

public sealed partial class EngraveManager
{
    [Unbuilt]
    public static void InitStatBattle() { }

    [Unbuilt]
    public static void InitAbilityBattle() { }
}

public sealed partial class RuneSkillManager
{
    [Unbuilt]
    public static void InitStatBattle() { }

    [Unbuilt]
    public static void InitAbilityBattle() { }
}

/// <summary>Starts and ends the units' signatures.</summary>
public static partial class SignatureManager
{
    [Unbuilt]
    public static void EndBattle() { }

    [Unbuilt]
    public static void Set(AIController unit, int level) { }
}

/// <summary>Starts the artifacts of the units.</summary>
public static partial class ArtifactManager
{
    [Unbuilt]
    public static void InitArtifactEffect(List<AIController> units) { }
}

/// <summary>The pets' bonuses to both sides at battle start.</summary>
public static partial class PetBuffGiver
{
    [Unbuilt]
    public static void InitBattle() { }
}

/// <summary>The elder tree's bonuses, its stats first and its abilities later.</summary>
public static partial class ElderTreeBuffManager
{
    [Unbuilt]
    public static void InitBuffBattle() { }

    [Unbuilt]
    public static void InitAbilityBattle() { }
}

/// <summary>The hero union's bonuses.</summary>
public static partial class HeroUnionBuffManager
{
    [Unbuilt]
    public static void InitBattle() { }
}
