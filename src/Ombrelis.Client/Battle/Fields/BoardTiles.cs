namespace Ombrelis.Battle;

/// <summary>Paves a battlefield with a slab under each cell of the board.</summary>
[Authored]
public sealed class BoardTiles : Component
{
    const float SlabRadius = 2.1f;
    const float FaceRadius = 1.92f;
    const float Rounding = 0.18f;
    const int CellsPerMark = 4;

    /// <summary>The faces take these in turn. With three, no two neighbours are alike.</summary>
    public List<Color> Colors { get; set; } = [Color.White];

    public Color RimColor { get; set; }
    public Color SideColor { get; set; }

    /// <summary>Wear on some of the slabs, drawn in white.</summary>
    public Sprite? Mark { get; set; }

    public Color MarkColor { get; set; }

    /// <summary>Among the things on the ground, higher is drawn later.</summary>
    public int Order { get; set; }

    protected override void OnStart()
    {
        // Far rows first, so that a slab hides the side of the one behind it.
        for (var row = BoardGeometryHexagon.ROW - 1; row >= 0; row--)
        {
            for (var column = 0; column < BoardGeometryHexagon.COLUMN; column++)
            {
                if (!BoardMeasures.UnusedCells.Contains(new(column, row)))
                    Lay(column, row);
            }
        }
    }

    void Lay(int column, int row)
    {
        SceneObject slab = new($"Slab {column}_{row}", SceneObject);
        slab.Transform.Position = BoardGeometryHexagon.PointFromGrid(column, row).Flat;
        slab.AddComponent(Hexagon(SlabRadius, RimColor, thickness: 0.4f));
        slab.AddComponent(Hexagon(FaceRadius, Colors[(column + row % 2) % Colors.Count], thickness: 0f));
        if ((column * 3 + row * row + row / 2) % CellsPerMark != 0)
            return;

        slab.Transform.Rotation = Quaternion.Euler(0f, 60f * (column + row), 0f);
        slab.AddComponent(
            new Decal
            {
                Sprite = Mark,
                Color = MarkColor,
                Width = 2.2f,
            }
        );
    }

    GroundPolygon Hexagon(float radius, Color color, float thickness) =>
        new()
        {
            Radius = radius,
            Rounding = Rounding,
            Color = color,
            EdgeColor = SideColor,
            Thickness = thickness,
            Order = Order,
        };
}
