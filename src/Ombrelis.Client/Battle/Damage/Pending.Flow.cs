namespace Ombrelis.Battle;

// What the battle flow needs of the synergies and boss buffs before they have it.

/// <summary>The race and class synergies of both sides.</summary>
public partial class RaceClassBuffGiver : Component
{
    [Unbuilt]
    public static RaceClassBuffGiver? Instance => null;

    [Unbuilt]
    public void Recalculate() { }

    [Unbuilt]
    public void ShowEffect() { }

    [Unbuilt]
    public void InitBattle() { }
}

/// <summary>The buffs of boss battles.</summary>
public static partial class BossBuffManager
{
    [Unbuilt]
    public static void InitBattle() { }
}

/// <summary>Orders units for walking by a fixed list of hero ids.</summary>
public sealed class IQueueMovement : IComparer<AIController>
{
    [Unbuilt]
    public int Compare(AIController? x, AIController? y) => 0;
}

/// <summary>Rules that finders ask of a unit.</summary>
public static class KRulesFind
{
    const int SuperMechId = 65;

    [Unbuilt]
    public static bool IsSuperMech(ICharacter Me) => Me.Id == SuperMechId;
}
