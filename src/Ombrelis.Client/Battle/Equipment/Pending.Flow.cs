namespace Ombrelis.Battle;

// What the battle flow needs of pets, runes and signatures before they have it.

/// <summary>Gives the heroes on the board the runes of the current mode.</summary>
public partial class PlayerRuneManager : Component
{
    [Unbuilt]
    public void ApplyRuneToHeroes() { }
}
