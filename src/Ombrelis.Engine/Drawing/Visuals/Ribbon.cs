using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>A band through points of the world that always shows its face to the camera.</summary>
[Authored]
public abstract class Ribbon : Visual
{
    // Across the band: a clear edge, two solid rows, a clear edge.
    const int Rows = 4;

    static readonly List<Vector3> spine = [];

    protected Ribbon() => DepthBias = 0.5f;

    /// <summary>In world units, from the first point to the last.</summary>
    public Curve Width { get; set; } = Curve.Constant(0.2f);

    public Color? EndColor { get; set; }

    /// <summary>A narrow stripe down the middle, for the hot centre of a beam.</summary>
    public Color? CoreColor { get; set; }

    /// <summary>The share of the width that fades out toward the edges.</summary>
    public float Softness { get; set; } = 0.5f;

    protected internal override void Draw(StagePainter painter, DrawPass pass)
    {
        spine.Clear();
        Trace(painter, spine);
        spine.RemoveAll(point => painter.ScaleAt(point) <= 0f);
        if (spine.Count < 2)
            return;

        var end = EndColor is { } tail ? tail with { A = tail.A * Color.A } : Color;
        DrawBand(painter, 1f, Color, end);
        if (CoreColor is { } core)
            DrawBand(painter, 0.35f, core with { A = core.A * Color.A }, core with { A = core.A * end.A });
    }

    protected abstract void Trace(StagePainter painter, List<Vector3> points);

    static ushort[] Triangles(int sections)
    {
        var indices = new ushort[(sections - 1) * (Rows - 1) * 6];
        for (var quad = 0; quad < indices.Length / 6; quad++)
        {
            var first = quad + quad / (Rows - 1);
            ReadOnlySpan<int> corners = [0, 1, Rows, 1, Rows + 1, Rows];
            for (var i = 0; i < corners.Length; i++)
                indices[quad * 6 + i] = (ushort)(first + corners[i]);
        }
        return indices;
    }

    void DrawBand(StagePainter painter, float share, Color from, Color to)
    {
        var (positions, colors) = (new SKPoint[spine.Count * Rows], new SKColor[spine.Count * Rows]);
        ReadOnlySpan<float> rows = [-1f, Softness - 1f, 1f - Softness, 1f];
        for (var i = 0; i < spine.Count; i++)
        {
            var along = i / (spine.Count - 1f);
            var way =
                painter.ToCanvas(spine[Math.Min(i + 1, spine.Count - 1)]) - painter.ToCanvas(spine[Math.Max(i - 1, 0)]);
            var across =
                new Vector2(-way.Y, way.X).Normalized
                * (Width.Evaluate(along) * share * painter.ScaleAt(spine[i]) / 2f);
            var (middle, color) = (painter.ToCanvas(spine[i]), Color.Lerp(from, to, along));
            for (var row = 0; row < Rows; row++)
            {
                positions[i * Rows + row] = middle + new SKPoint(across.X * rows[row], across.Y * rows[row]);
                colors[i * Rows + row] = row is 0 or Rows - 1 ? color with { A = 0f } : color;
            }
        }
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, null, colors, Triangles(spine.Count));
        painter.Canvas.DrawVertices(mesh, SKBlendMode.Dst, painter.Brush(Color.White, Glow));
    }
}
