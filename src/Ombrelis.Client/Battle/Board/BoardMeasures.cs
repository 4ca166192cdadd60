namespace Ombrelis.Battle;

/// <summary>The measures of the board that battles are fought on, in world units.</summary>
public static class BoardMeasures
{
    public const float OuterRadius = 1.72f;

    /// <summary>A regular hexagon's inner radius as a share of its outer one.</summary>
    public const float InnerRadiusRatio = 0.8660254f;

    public static readonly Vector2 CellSpacing = new(3.9f, 3.38f);
    public static readonly Vector2 CellSize = new(1.95f, 1.69f);
    public static readonly Vector2 Offset = new(-1.95f, 0f);

    /// <summary>Even rows are one cell shorter, which makes the board symmetric.</summary>
    public static readonly IReadOnlyList<Vector2Int> UnusedCells = [new(5, 0), new(5, 2), new(5, 4), new(5, 6)];
}
