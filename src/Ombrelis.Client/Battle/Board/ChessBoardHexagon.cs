namespace Ombrelis.Battle;

/// <summary>The battle's hexagonal board.</summary>
public sealed partial class ChessBoardHexagon : Component
{
    public const int COLUMN = 6;
    public const int ROW = 7;

    [Authored]
    public float outerRadius = BoardMeasures.OuterRadius;

    [Authored]
    public Vector2 cellSpacing = BoardMeasures.CellSpacing;

    [Authored]
    public Vector2 cellSize = BoardMeasures.CellSize;

    [Authored]
    public Vector2 offset = BoardMeasures.Offset;

    public float innerRadius => outerRadius * BoardMeasures.InnerRadiusRatio;

    protected override void OnCreate() => BoardGeometryHexagon.Init(this);
}
