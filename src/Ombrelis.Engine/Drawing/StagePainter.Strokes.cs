using SkiaSharp;

namespace Ombrelis.Engine;

public sealed partial class StagePainter
{
    const float SlightPerspective = 0.15f;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    static readonly SKPaint brush = new();

    /// <summary>Where a point of the world falls on the canvas.</summary>
    public SKPoint ToCanvas(Vector3 point)
    {
        var projected = Lens.Project(point);
        return new(projected.X, Size.Y - projected.Y);
    }

    /// <summary>Canvas units for one world unit at that point; 0 when it is behind the camera.</summary>
    public float ScaleAt(Vector3 point) =>
        Lens.DepthOf(point) is var depth && (Lens.Orthographic || depth >= Camera.NearDepth) ? Lens.ScaleAt(depth) : 0f;

    /// <summary>The angle on screen of a direction in the world, anticlockwise from the right.</summary>
    public float AngleOf(Vector3 origin, Vector3 direction)
    {
        var way = ToCanvas(origin + direction.Normalized * 0.1f) - ToCanvas(origin);
        return MathF.Atan2(-way.Y, way.X) * Maths.RadiansToDegrees;
    }

    /// <summary>From world units on an upright card at that point, y down, to the canvas.</summary>
    public SKMatrix Billboard(Vector3 origin, float angle = 0f)
    {
        var (at, scale) = (ToCanvas(origin), ScaleAt(origin));
        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        return new(cos * scale, sin * scale, at.X, -sin * scale, cos * scale, at.Y, 0f, 0f, 1f);
    }

    /// <summary>From world units on a level sheet at that point, y down, to the canvas. Its top points along the yaw.</summary>
    public SKMatrix Ground(Vector3 origin, float yaw = 0f)
    {
        var (sin, cos) = MathF.SinCos(yaw * Maths.DegreesToRadians);
        var (x, y, at) = (
            Homogeneous(new(cos, 0f, -sin), 0f),
            Homogeneous(new(-sin, 0f, -cos), 0f),
            Homogeneous(origin - Lens.Position, 1f)
        );
        return new(x.X, y.X, at.X, x.Y, y.Y, at.Y, x.Z, y.Z, at.Z);
    }

    /// <summary>The shared paint, set afresh. Use it before asking again.</summary>
    public SKPaint Brush(Color color, bool glow = false)
    {
        brush.Reset();
        brush.Color = color with { A = color.A * Alpha };
        brush.BlendMode = glow ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return brush;
    }

    /// <summary>Draws a sprite about its pivot, or without one a shape about its middle. A negative size mirrors it.</summary>
    /// <param name="scale">Canvas units for one unit of <paramref name="frame"/>, which decides how sharp it is.</param>
    public void Stamp(
        in SKMatrix frame,
        float scale,
        Sprite? sprite,
        PlainShape shape,
        Vector2 size,
        Color color,
        bool glow
    )
    {
        var pivot = sprite?.Pivot ?? Vector2.Half;
        var placed = Flattened(frame.PreConcat(SKMatrix.CreateScale(size.X, size.Y)));
        var box = SKRect.Create(-pivot.X, pivot.Y - 1f, 1f, 1f);
        if (scale <= 0f || color.A <= 0f || size.X * size.Y == 0f)
            return;

        Canvas.Save();
        Canvas.Concat(placed);
        if (!Canvas.QuickReject(box))
        {
            var pixels = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) * scale * Density;
            if (sprite is null)
                DrawShape(ShapeMasks.Near(shape, MathF.Max(pixels.X, pixels.Y)), box, color, glow);
            else
                DrawSprite(
                    sprite.BakeNear(MathF.Max(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y)),
                    box,
                    color,
                    glow
                );
        }
        Canvas.Restore();
    }

    /// <summary>A round shadow on the ground below an object; in a widget, which has no ground, at its feet.</summary>
    public void DropShadow(Transform caster, float width, float alpha)
    {
        var spot = caster.IsInWidget ? caster.Position : caster.Position.Flat;
        Stamp(
            Ground(spot),
            ScaleAt(spot),
            null,
            PlainShape.Disc,
            new(width, width * 0.75f),
            Color.Rgb(0x120e24, 0.3f * alpha),
            glow: false
        );
    }

    /// <summary>Drops a perspective too slight to see across a unit square, since drawing through it is slow.</summary>
    static SKMatrix Flattened(SKMatrix m)
    {
        var w = m.Persp2;
        if (MathF.Abs(m.Persp0) + MathF.Abs(m.Persp1) > w * SlightPerspective)
            return m;
        var (x, y) = (m.TransX / w, m.TransY / w);
        return new(
            (m.ScaleX - x * m.Persp0) / w,
            (m.SkewX - x * m.Persp1) / w,
            x,
            (m.SkewY - y * m.Persp0) / w,
            (m.ScaleY - y * m.Persp1) / w,
            y,
            0f,
            0f,
            1f
        );
    }

    void DrawSprite(SKImage image, SKRect box, Color color, bool glow)
    {
        using var tint = ColorWash.Tint(color).ToFilter();
        var paint = Brush(color, glow);
        paint.ColorFilter = tint;
        Canvas.DrawImage(image, box, smooth, paint);
    }

    void DrawShape(SKImage mask, SKRect box, Color color, bool glow)
    {
        if (Canvas.Context is not null)
        {
            Canvas.DrawImage(mask, box, smooth, Brush(color, glow));
            return;
        }
        // Fading through the paint keeps this a plain copy of the bitmap.
        var colored = ShapeMasks.Colored(mask, color, glow);
        Canvas.DrawImage(colored, box, smooth, Brush(Color.White with { A = color.A }));
    }

    /// <summary>A column of the ground matrix: canvas x and y, still to be divided by the third value.</summary>
    Vector3 Homogeneous(Vector3 offset, float weight)
    {
        var w = Lens.Orthographic ? weight : Vector3.Dot(offset, Lens.Forward);
        var (across, up) = (Vector3.Dot(offset, Lens.Right) * Lens.Zoom, Vector3.Dot(offset, Lens.Up) * Lens.Zoom);
        return new(Lens.Center.X * w + across, (Size.Y - Lens.Center.Y) * w - up, w);
    }
}
