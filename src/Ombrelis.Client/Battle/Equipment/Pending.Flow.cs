namespace Ombrelis.Battle;

// What the battle flow needs of pets, runes and signatures before they have it.

public partial class PetController
{
    /// <summary>Builds the pet's data, takes its side from its tag and stands it idle.</summary>
    [Unbuilt]
    public void Init(GameManager gameManager, BattlePetData petData) { }
}

/// <summary>Gives the heroes on the board the runes of the current mode.</summary>
public partial class PlayerRuneManager : Component
{
    [Unbuilt]
    public void ApplyRuneToHeroes() { }
}
