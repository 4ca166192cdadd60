/*
 * Paints a level polygon, with an optional raised side and edge line, in perspective. Draw builds
 * one outline in the object's own sheet units, projects it through the painter's ground matrix,
 * then paints side, top and edge in that order, so that each covers the one before. All three use
 * the painter's one shared brush, which every request resets, so each path is drawn before the
 * brush is asked for again.
 */
using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>A level patch of colour in perspective: a field, a pond, a tile of the board.</summary>
[Authored]
public sealed class GroundPolygon : Visual
{
    public GroundPolygon() => Pass = DrawPass.Ground;

    /// <summary>Corners as (x, z). Without any it is regular, with a corner pointing forward.</summary>
    public List<Vector2> Points { get; set; } = [];

    public int Sides { get; set; } = 6;
    public float Radius { get; set; } = 1f;

    /// <summary>The share of each edge that curves into its corners: 0 is sharp, 1 a smooth blob.</summary>
    public float Rounding { get; set; }

    /// <summary>Blends to this toward the top of the screen.</summary>
    public Color? FarColor { get; set; }

    public Color EdgeColor { get; set; }
    public float EdgeWidth { get; set; }

    /// <summary>Shows a side this deep below it, in <see cref="EdgeColor"/>.</summary>
    public float Thickness { get; set; }

    /// <summary>
    /// One or two points do not fall back to Sides; they leave too few corners, and nothing is
    /// drawn.
    /// </summary>
    int CornerCount => Points.Count > 0 ? Points.Count : Sides;

    protected internal override void Draw(StagePainter painter, DrawPass pass)
    {
        if (CornerCount < 3)
            return;

        var (origin, yaw, canvas) = (Transform.Position, Transform.EulerAngles.Y, painter.Canvas);
        using var outline = Outline();
        if (Thickness > 0f)
        {
            using var side = Projected(outline, painter.Ground(origin + Vector3.Down * Thickness, yaw));
            canvas.DrawPath(side, Smooth(painter.Brush(EdgeColor)));
        }

        using var top = Projected(outline, painter.Ground(origin, yaw));
        using var haze = Haze(top.Bounds, painter.Size.Y);
        // A shader replaces the paint's colour but not its alpha, so white keeps the painter's
        // fade without applying Color's alpha twice.
        var fill = Smooth(painter.Brush(haze is null ? Color : Color.White, Glow));
        fill.Shader = haze;
        canvas.DrawPath(top, fill);
        if (EdgeWidth <= 0f)
            return;

        // The path is already in canvas units, so the width is scaled once, at the origin, and
        // stays even from near to far.
        var edge = Smooth(painter.Brush(EdgeColor, Glow));
        (edge.IsStroke, edge.StrokeWidth, edge.StrokeJoin) = (
            true,
            EdgeWidth * painter.ScaleAt(origin),
            SKStrokeJoin.Round
        );
        canvas.DrawPath(top, edge);
    }

    static SKPaint Smooth(SKPaint paint)
    {
        paint.IsAntialias = true;
        return paint;
    }

    static SKPath Projected(SKPath outline, in SKMatrix ground)
    {
        var projected = new SKPath();
        outline.Transform(ground, projected);
        return projected;
    }

    /// <summary>
    /// Clamped to the screen: bounds from -50 to 800 on a height of 600 blend from 0 to 600.
    /// </summary>
    SKShader? Haze(SKRect bounds, float screenHeight) =>
        FarColor is { } far
            ? Ramp.Between(MathF.Max(bounds.Top, 0f), MathF.Min(bounds.Bottom, screenHeight), far, Color)
            : null;

    SKPath Outline()
    {
        using var path = new SKPathBuilder();
        var scale = Transform.Scale;
        for (var i = 0; i < CornerCount; i++)
        {
            var corner = Corner(i);
            // Half the rounding, since two corners share each edge: at 1 both curves meet at its
            // middle.
            var (enter, leave) = (
                Vector2.Lerp(corner, Corner(i - 1), Rounding / 2f),
                Vector2.Lerp(corner, Corner(i + 1), Rounding / 2f)
            );
            if (i == 0)
                path.MoveTo(OnSheet(enter));
            else
                path.LineTo(OnSheet(enter));
            if (Rounding > 0f)
                path.QuadTo(OnSheet(corner), OnSheet(leave));
        }
        path.Close();
        return path.Detach();

        // The sheet's y points down, so forward z is negated. Scale goes in here because the
        // ground matrix carries none.
        SKPoint OnSheet(Vector2 point) => new(point.X * scale.X, -point.Y * scale.Z);
    }

    /// <summary>
    /// Accepts -1 to the corner count, as neighbours are asked for: of 5 points, -1 gives the last
    /// and 5 the first. Sine and cosine wrap by themselves.
    /// </summary>
    Vector2 Corner(int index)
    {
        if (Points.Count > 0)
            return Points[(index + Points.Count) % Points.Count];
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / Sides);
        return new Vector2(sin, cos) * Radius;
    }
}
