using static Ombrelis.Battle.BoardGeometryHexagon;

namespace DRAV.GameUtils;

/// <summary>Finds the shortest walk breadth first. Among equals the order of the neighbour table decides.</summary>
public sealed class BFSHexagon : IPathFinder
{
    public BoardList<Vector2Int> FindPath(int[,] map, Vector2Int from, Vector2Int to)
    {
        if (from == to || !CheckValidGrid(from))
            return [];

        Span<Node> reached = stackalloc Node[COLUMN * ROW];
        Span<bool> visited = stackalloc bool[COLUMN * ROW];
        reached[0] = new(from, Parent: -1, Steps: 0);
        visited[from.x * ROW + from.y] = true;
        for (int next = 0, count = 1; next < count; next++)
        {
            var (cell, _, steps) = reached[next];
            foreach (var step in NEIGHTBOR_HEX[cell.y % 2])
            {
                Vector2Int near = new(cell.x + step.x, cell.y + step.y);
                if (near == to)
                    return Trace(reached, new(to, next, steps + 1));
                if (!CheckValidGrid(near) || map[near.x, near.y] != 0 || visited[near.x * ROW + near.y])
                    continue;
                visited[near.x * ROW + near.y] = true;
                reached[count++] = new(near, next, steps + 1);
            }
        }
        return [];
    }

    static BoardList<Vector2Int> Trace(ReadOnlySpan<Node> reached, Node end)
    {
        Span<Vector2Int> path = stackalloc Vector2Int[end.Steps];
        for (var node = end; node.Steps > 0; node = reached[node.Parent])
            path[node.Steps - 1] = node.Cell;
        return BoardList.Of<Vector2Int>(path);
    }

    readonly record struct Node(Vector2Int Cell, int Parent, int Steps);
}
