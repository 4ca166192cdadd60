namespace KSkill;

/// <summary>Something an ability leaves on a board cell, such as an orb.</summary>
public class SpawnObject(Vector2Int grid, SceneObject? vfx, BaseCharacter? owner)
{
    public Vector2Int Grid = grid;
    public float TimeExists;
    public SceneObject? VFX = vfx;
    public BaseCharacter? Owner = owner;
}

/// <summary>The objects that abilities have placed on the board, and the cells still free for more.</summary>
public partial class SpawnObjectManager
{
    public List<BaseCharacter> AllCompleted = [];
    public List<SpawnObject> SpawnObjectList = [];
    public List<Vector2Int> GridList = [];

    /// <summary>Every active cell of the battle's board is free again, in column-major order.</summary>
    public void InitGridList() => InitGridList(BoardSet.Current);

    public void InitGridList(ChessBoardHexagon? board)
    {
        SpawnObjectList.Clear();
        GridList.Clear();
        if (board is null)
            return;
        var pieces = board.Pieces;
        for (var column = 0; column < pieces.GetLength(0); column++)
        for (var row = 0; row < pieces.GetLength(1); row++)
            if (pieces[column, row] is { } piece && piece.IsAlive() && piece.SceneObject.ActiveSelf)
                GridList.Add(new(column, row));
    }

    public void AddObject(SpawnObject spawned)
    {
        SpawnObjectList.Add(spawned);
        GridList.Remove(spawned.Grid);
    }

    /// <summary>A cell goes back to the free list once, however often its object is removed.</summary>
    public void RemoveObject(SpawnObject spawned)
    {
        if (!SpawnObjectList.Remove(spawned) || GridList.Contains(spawned.Grid))
            return;
        GridList.Add(spawned.Grid);
    }

    public bool IsGridUsed(Vector2Int cell, BaseCharacter? owner)
    {
        foreach (var spawned in SpawnObjectList)
            if ((spawned.Grid.x, spawned.Grid.y) == (cell.x, cell.y))
                return true;
        return false;
    }

    public bool IsGridUsedByOtherOwner(Vector2Int cell, BaseCharacter? owner)
    {
        foreach (var spawned in SpawnObjectList)
            if ((spawned.Grid.x, spawned.Grid.y) == (cell.x, cell.y) && spawned.Owner?.IdTeam != owner?.IdTeam)
                return true;
        return false;
    }

    /// <summary>A free cell drawn from the rules stream; (0, 0), which may be taken, when none is free.</summary>
    public Vector2Int ReturnFreeGrid() =>
        GridList.Count == 0 ? new(0, 0) : GridList[RandomStream.Rules.Range(0, GridList.Count)];
}
