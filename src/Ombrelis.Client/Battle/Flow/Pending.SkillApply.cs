/*
 * Gives null for the unit manager, so callers must handle that, and starts the unit list empty.
 */
namespace Ombrelis.Battle;

public sealed partial class GameManager
{
    [Unbuilt]
    public ChessManager? heroesManager => null;
}

/// <summary>The units of both sides.</summary>
[Unbuilt]
public sealed partial class ChessManager
{
    [Unbuilt]
    public List<AIController> listHeroOnBoard = [];
}
