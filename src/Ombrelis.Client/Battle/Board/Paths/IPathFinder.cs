namespace DRAV.GameUtils;

/// <summary>Finds a walk over a map on which 0 is a free cell.</summary>
public interface IPathFinder
{
    /// <summary>The steps from the first to <paramref name="to"/>, which may be taken; empty when there is no way.</summary>
    BoardList<Vector2Int> FindPath(int[,] map, Vector2Int from, Vector2Int to);
}
