using static Ombrelis.Battle.BoardGeometryHexagon;

namespace DRAV.GameUtils;

/// <summary>Finds the shortest walk breadth first. Among equals the order of the neighbour table decides.</summary>
public sealed class BFSHexagon(Vector2Int mapSize) : IPathFinder
{
    // No walk on the board is longer than this.
    const int MostRounds = 100;

    public readonly Vector2Int mapSize = mapSize;

    /// <summary>Cells that are not 0 are passed over: the taken ones, and those the search has met.</summary>
    public int[,] visitedMap = new int[mapSize.x, mapSize.y];

    public BFSHexagon()
        : this(new Vector2Int(COLUMN, ROW)) { }

    public BoardList<Vector2Int> FindPath(int[,] map, Vector2Int from, Vector2Int to)
    {
        visitedMap = ResetVisitedMap(map);
        Node start = new(from.x, from.y, null);
        var end = Find(map, start, to);

        Span<Vector2Int> path = stackalloc Vector2Int[COLUMN * ROW];
        var length = 0;
        for (var node = end; node is not null && node != start; node = node.parent)
            path[length++] = new(node.x, node.y);
        path[..length].Reverse();
        return BoardList.Of<Vector2Int>(path[..length]);
    }

    /// <summary>The node of the target, or the start when the search does not get there.</summary>
    public Node Find(int[,] map, Node start, Vector2Int to)
    {
        List<Node> frontier = [start];
        for (var round = 0; round < MostRounds; round++)
        {
            foreach (var node in frontier)
            {
                if (node.x == to.x && node.y == to.y)
                    return node;
            }
            frontier = cellsNear(map, frontier, to);
        }
        return start;
    }

    /// <summary>The next frontier.</summary>
    public List<Node> cellsNear(int[,] map, List<Node> frontier, Vector2Int to)
    {
        List<Node> next = [];
        foreach (var node in frontier)
            next.AddRange(cellsNear(map, node, to));
        return next;
    }

    /// <summary>The cells first met from a node; the target is taken even when a unit stands on it.</summary>
    public List<Node> cellsNear(int[,] map, Node node, Vector2Int to)
    {
        List<Node> around = [];
        var key = node.y % 2;
        if (key < 0)
            return around;

        foreach (var step in NEIGHTBOR_HEX[key])
        {
            var (x, y) = (node.x + step.x, node.y + step.y);
            if (x == to.x && y == to.y)
            {
                return [new(x, y, node)];
            }
            if (x < 0 || y < 0 || x >= map.GetLength(0) || y >= map.GetLength(1) || Visited(x, y))
                continue;
            visitedMap[x, y] = 1;
            around.Add(new(x, y, node));
        }
        return around;
    }

    public bool Visited(int x, int y) => visitedMap[x, y] != 0;

    /// <summary>A new grid of the finder's size holding the map's values: what is taken counts as met before the search.</summary>
    public int[,] ResetVisitedMap(int[,] map)
    {
        var copy = new int[mapSize.x, mapSize.y];
        for (var x = 0; x < Math.Min(mapSize.x, map.GetLength(0)); x++)
        for (var y = 0; y < Math.Min(mapSize.y, map.GetLength(1)); y++)
            copy[x, y] = map[x, y];
        return copy;
    }

    public sealed class Node(int x, int y, Node? parent)
    {
        public int x = x;
        public int y = y;
        public Node? parent = parent;
    }

    public struct Direction
    {
        public int x;
        public int y;
    }
}
