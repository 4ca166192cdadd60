/*
 * Holds what units ask of the battle: a settable manager link, a formation speed and a replay id,
 * and a unit manager whose three attack searches return null, so callers must accept null as well
 * as a list.
 */
namespace Ombrelis.Battle;

// What units ask of the battle, until the battle declares it.
public sealed partial class GameManager
{
    [Unbuilt]
    public ChessManager? heroesManager { get; set; }

    [Unbuilt]
    public float speedMoveToFormation { get; set; } = 3f;

    /// <summary>
    /// Each read calls GetReplayId anew; nothing is cached here.
    /// </summary>
    [Unbuilt]
    public ushort replayObjectId => GetReplayId();
}

/// <summary>The units of the battle on the board.</summary>
[Unbuilt]
public partial class ChessManager
{
    public ChessManager(GameManager gameManager) { }

    /// <summary>
    /// Without a setter the list is filled and emptied in place.
    /// </summary>
    public List<AIController> listHeroOnBoard { get; } = [];
    public List<AIController> listUnitOnBoard { get; } = [];

    public List<AIController>? GetChessCanAttackByTag(Vector2Int cell, string tag, int atkRange, bool priorityAlive) =>
        null;

    public List<AIController>? GetChessCanAttackByTagNotResurect(
        Vector2Int cell,
        string tag,
        int atkRange,
        bool priorityAlive
    ) => null;

    public List<AIController>? GetChessCanAttackByClass(
        Vector2Int cell,
        string tag,
        int atkRange,
        EClass clazz,
        bool priorityAlive
    ) => null;
}
