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
