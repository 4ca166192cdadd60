/*
 * Gives null for the unit manager and keeps two separate lists, so adding a unit to one leaves the
 * other unchanged.
 */
namespace Ombrelis.Battle;

public sealed partial class GameManager
{
    [Unbuilt]
    public ChessManager? heroesManager => null;
}

/// <summary>The units on the battle board.</summary>
[Unbuilt]
public sealed partial class ChessManager
{
    public List<AIController> listHeroOnBoard = [];
    public List<AIController> listUnitOnBoard = [];
}
