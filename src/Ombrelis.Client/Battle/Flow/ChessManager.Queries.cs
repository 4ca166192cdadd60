/*
 * Answers questions about the units by scanning the board lists afresh on each call, so results
 * are never stale but cost a full pass. Most queries hand a condition to Select, which skips
 * destroyed units and keeps list order; the Fill methods do the same into a list that the caller
 * reuses. Those about attacking share CanBeAttacked as their test of reach. The checks for a
 * beaten side read listHeroOnBoard, while the others read listUnitOnBoard.
 */
namespace Ombrelis.Battle;

// What the AI, the skills and the screens ask of the units. Nothing found is null, not an empty list.
public sealed partial class ChessManager
{
    /// <summary>
    /// Names need not be unique: the first match in list order wins.
    /// </summary>
    public AIController? GetChessByName(string name)
    {
        foreach (var unit in listUnitOnBoard)
            if (unit.OrNull() is { } found && found.SceneObject.Name == name)
                return found;
        return null;
    }

    public List<AIController>? GetChessByTag(string tag, bool priorityAlive) =>
        Select(unit =>
            unit.SceneObject.Tag == tag && unit.SceneObject.ActiveInHierarchy && IsAliveIfAsked(unit, priorityAlive)
        );

    /// <summary>
    /// The class is compared whole, so a unit with two class flags does not match either one alone.
    /// </summary>
    public List<AIController>? GetChessByClass(string tag, EClass heroClass, bool priorityAlive) =>
        Select(unit =>
            unit.SceneObject.Tag == tag
            && unit.SceneObject.ActiveInHierarchy
            && IsAliveIfAsked(unit, priorityAlive)
            && unit.Classes == heroClass
        );

    public List<AIController>? GetChessCanAttackByTag(Vector2Int grid, string tag, int atkRange, bool priorityAlive) =>
        Select(unit => unit.SceneObject.Tag == tag && CanBeAttacked(unit, grid, atkRange));

    /// <summary>What <see cref="GetChessCanAttackByTag"/> answers, put into a list of the caller's instead of a new one.</summary>
    public void FillChessCanAttackByTag(List<AIController> into, Vector2Int grid, string tag, int atkRange) =>
        Fill(into, grid, tag, atkRange, resurrecting: true);

    /// <summary>What <see cref="GetChessCanAttackByTagNotResurect"/> answers, put into a list of the caller's.</summary>
    public void FillChessCanAttackByTagNotResurect(
        List<AIController> into,
        Vector2Int grid,
        string tag,
        int atkRange
    ) => Fill(into, grid, tag, atkRange, resurrecting: false);

    void Fill(List<AIController> into, Vector2Int grid, string tag, int atkRange, bool resurrecting)
    {
        // Emptied first, so the list holds only this answer and must not be one that the caller is
        // still walking through.
        into.Clear();
        foreach (var unit in listUnitOnBoard)
            if (
                unit.OrNull() is { } present
                && present.SceneObject.Tag == tag
                && CanBeAttacked(present, grid, atkRange)
                && (resurrecting || present.Character is { IsResurrectting: false })
            )
                into.Add(present);
    }

    /// <summary>The AI asks for assassins; the class it passes is not consulted.</summary>
    public List<AIController>? GetChessCanAttackByClass(
        Vector2Int grid,
        string tag,
        int atkRange,
        EClass heroClass,
        bool priorityAlive
    ) =>
        Select(unit =>
            unit.SceneObject.Tag == tag
            && unit.Character is { Classes: EClass.Assassin }
            && CanBeAttacked(unit, grid, atkRange)
        );

    public List<AIController>? GetChessCanAttackByClass(
        Vector2Int grid,
        EClass enemyClass,
        int atkRange,
        bool priorityAlive
    ) => Select(unit => unit.Character is { Classes: EClass.Assassin } && CanBeAttacked(unit, grid, atkRange));

    /// <summary>
    /// Unlike its neighbours, this gives an empty list when nothing is found, so callers need no
    /// null check.
    /// </summary>
    public List<AIController> GetChessCanAttackByTagNotResurect(
        Vector2Int grid,
        string tag,
        int atkRange,
        bool priorityAlive
    ) =>
        Select(unit =>
            unit.SceneObject.Tag == tag
            && CanBeAttacked(unit, grid, atkRange)
            && unit.Character is { IsResurrectting: false }
        ) ?? [];

    public int FindNumOfDiedEnemy()
    {
        var count = 0;
        foreach (var unit in listUnitOnBoard)
            if (unit.OrNull() is { SceneObject.Tag: EnemyTag })
                count++;
        return count;
    }

    /// <summary>
    /// Also true when the side has no units at all, so it means a victory only once the enemies
    /// have been placed.
    /// </summary>
    public bool IsAllEnemiesDied() => !HasLiving(EnemyTag);

    public bool IsAllPlayerDied() => !HasLiving(PlayerTag);

    bool HasLiving(string tag)
    {
        // A unit whose Character is null does not count as living.
        foreach (var unit in listHeroOnBoard)
            if (unit.OrNull() is { } hero && hero.SceneObject.Tag == tag && hero.Character is { IsDied: false })
                return true;
        return false;
    }

    /// <summary>
    /// With priorityAlive false, the dead pass too, and so do units without a character.
    /// </summary>
    static bool IsAliveIfAsked(AIController unit, bool priorityAlive) =>
        !priorityAlive || unit.Character is { IsDied: false };

    // A unit with room around it can be reached from anywhere; a surrounded one only from within range.
    bool CanBeAttacked(AIController unit, Vector2Int grid, int atkRange)
    {
        // Checked before any distance, so an untargetable or ghosted unit is out of reach even
        // from the next cell.
        if (unit.Character is not { } character || !character.IsTargetable() || character.IsGhosted)
            return false;
        var board = gameManager.chessBoard;
        if (board is null || !board.IsGridSurrounded(character.GridPoint, atkRange))
            return true;
        // Counted in hex steps: with atkRange 2, a surrounded unit 2 cells away can be attacked
        // and one 3 cells away cannot.
        return KMathf.RangeHexOdd_R(character.GridPoint, grid) <= atkRange;
    }

    List<AIController>? Select(Predicate<AIController> keeps)
    {
        // The list is made at the first match, so a search that finds nothing allocates none and
        // returns null.
        List<AIController>? found = null;
        foreach (var unit in listUnitOnBoard)
            if (unit.OrNull() is { } present && keeps(present))
                (found ??= []).Add(present);
        return found;
    }
}
