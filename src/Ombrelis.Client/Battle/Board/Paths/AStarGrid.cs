using System.Globalization;
using QUV;
using static Ombrelis.Battle.BoardGeometryHexagon;

namespace DRAV.GameUtils;

/// <summary>
/// A* over the map as a square grid, diagonals included, each cell priced 1 less its map value; a cell priced 0 is
/// a wall. The board's own walk is <see cref="BFSHexagon"/>; this one stands in where a grid search is wanted.
/// </summary>
public sealed class AStarGrid : IPathFinder
{
    /// <summary>The node grid, kept between searches and made anew when the map's size changes.</summary>
    public Node[,]? currentGrid;

    public BoardList<Vector2Int> FindPath(int[,] map, Vector2Int from, Vector2Int to)
    {
        if (!from.GridValid() || !to.GridValid())
            return default;
        // The target is opened on the caller's map, for this search and the later ones.
        map[to.x, to.y] = 0;
        var grid = Prepare(map);
        if (Search(grid, from, to) is not { } end)
        {
            Log.Error(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "there is no path from {0} to {1} on map {2}",
                    Cell(from),
                    Cell(to),
                    map.ArrayToString()
                )
            );
            return default;
        }
        List<Vector2Int> path = [];
        for (var node = end; node.parent is not null; node = node.parent)
            path.Add(new(node.x, node.y));
        path.Reverse();
        return BoardList.Of<Vector2Int>([.. path]);
    }

    static string Cell(Vector2Int cell) => $"({cell.x}, {cell.y})";

    Node[,] Prepare(int[,] map)
    {
        var (width, height) = (map.GetLength(0), map.GetLength(1));
        if (currentGrid is null || currentGrid.GetLength(0) != width || currentGrid.GetLength(1) != height)
            currentGrid = new Node[width, height];
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
        {
            var node = currentGrid[x, y] ??= new Node();
            node.x = x;
            node.y = y;
            node.price = 1 - map[x, y];
            node.walkable = node.price != 0;
        }
        return currentGrid;
    }

    static Node? Search(Node[,] grid, Vector2Int from, Vector2Int to)
    {
        if (!Inside(grid, from) || !Inside(grid, to))
            return null;
        foreach (var node in grid)
            (node.cost, node.parent, node.closed) = (float.PositiveInfinity, null, false);
        var start = grid[from.x, from.y];
        start.cost = 0f;
        PriorityQueue<Node, float> open = new();
        open.Enqueue(start, Distance(start, to));
        while (open.TryDequeue(out var node, out _))
        {
            if (node.closed)
                continue;
            if (node.x == to.x && node.y == to.y)
                return node;
            node.closed = true;
            for (var dx = -1; dx <= 1; dx++)
            for (var dy = -1; dy <= 1; dy++)
            {
                if ((dx, dy) == (0, 0) || !Inside(grid, new(node.x + dx, node.y + dy)))
                    continue;
                var next = grid[node.x + dx, node.y + dy];
                if (!next.walkable || next.closed)
                    continue;
                var cost = node.cost + MathF.Sqrt(dx * dx + dy * dy) * next.price;
                if (cost >= next.cost)
                    continue;
                (next.cost, next.parent) = (cost, node);
                open.Enqueue(next, cost + Distance(next, to));
            }
        }
        return null;
    }

    static bool Inside(Node[,] grid, Vector2Int cell) =>
        cell.x >= 0 && cell.y >= 0 && cell.x < grid.GetLength(0) && cell.y < grid.GetLength(1);

    static float Distance(Node node, Vector2Int to) =>
        MathF.Sqrt((node.x - to.x) * (node.x - to.x) + (node.y - to.y) * (node.y - to.y));

    /// <summary>One cell of the grid: its price and whether it can be entered, and the search's marks on it.</summary>
    public sealed class Node
    {
        public int x,
            y,
            price;
        public bool walkable;
        internal float cost;
        internal Node? parent;
        internal bool closed;
    }
}
