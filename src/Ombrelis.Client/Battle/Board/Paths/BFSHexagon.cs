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

    // A search meets each cell once, and the target at most once from each of its neighbours: the nodes and lists
    // are kept between searches, since every unit searches several times a second.
    readonly Node[] nodes = new Node[COLUMN * ROW + 8];
    int used;
    List<Node> frontier = [],
        next = [];
    readonly List<Node> around = [];

    public BoardList<Vector2Int> FindPath(int[,] map, Vector2Int from, Vector2Int to)
    {
        visitedMap = ResetVisitedMap(map);
        used = 0;
        var start = NewNode(from.x, from.y, null);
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
        frontier.Clear();
        frontier.Add(start);
        for (var round = 0; round < MostRounds; round++)
        {
            foreach (var node in frontier)
            {
                if (node.x == to.x && node.y == to.y)
                    return node;
            }
            (frontier, next) = (cellsNear(map, frontier, to), frontier);
        }
        return start;
    }

    /// <summary>The next frontier. It is the finder's own list, good until the next call.</summary>
    public List<Node> cellsNear(int[,] map, List<Node> frontier, Vector2Int to)
    {
        next.Clear();
        foreach (var node in frontier)
            next.AddRange(cellsNear(map, node, to));
        return next;
    }

    /// <summary>The cells first met from a node; the target is taken even when a unit stands on it.</summary>
    public List<Node> cellsNear(int[,] map, Node node, Vector2Int to)
    {
        around.Clear();
        var key = node.y % 2;
        if (key < 0)
            return around;

        foreach (var step in NEIGHTBOR_HEX[key])
        {
            var (x, y) = (node.x + step.x, node.y + step.y);
            if (x == to.x && y == to.y)
            {
                around.Clear();
                around.Add(NewNode(x, y, node));
                return around;
            }
            if (x < 0 || y < 0 || x >= map.GetLength(0) || y >= map.GetLength(1) || Visited(x, y))
                continue;
            visitedMap[x, y] = 1;
            around.Add(NewNode(x, y, node));
        }
        return around;
    }

    public bool Visited(int x, int y) => visitedMap[x, y] != 0;

    /// <summary>The map's values on a grid of the finder's size: what is taken counts as met before the search.</summary>
    public int[,] ResetVisitedMap(int[,] map)
    {
        var copy =
            visitedMap.GetLength(0) == mapSize.x && visitedMap.GetLength(1) == mapSize.y
                ? visitedMap
                : new int[mapSize.x, mapSize.y];
        Array.Clear(copy);
        for (var x = 0; x < Math.Min(mapSize.x, map.GetLength(0)); x++)
        for (var y = 0; y < Math.Min(mapSize.y, map.GetLength(1)); y++)
            copy[x, y] = map[x, y];
        return copy;
    }

    Node NewNode(int x, int y, Node? parent)
    {
        if (used == nodes.Length)
            return new(x, y, parent);
        var node = nodes[used] ??= new(x, y, parent);
        (node.x, node.y, node.parent) = (x, y, parent);
        used++;
        return node;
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
