using System.Numerics;
using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>The flat transforms that put widgets on the screen.</summary>
static class Placement
{
    /// <summary>From an object's space to its parent's. A turn about x or y shows as a squash, as a flipped card does.</summary>
    public static Matrix3x2 ToParent(Transform transform, Vector2 position)
    {
        var (scale, rotation) = (transform.LocalScale, transform.LocalRotation);
        if (rotation == Quaternion.Identity)
            return new(scale.X, 0f, 0f, scale.Y, position.X, position.Y);
        var (right, up) = (rotation * Vector3.Right * scale.X, rotation * Vector3.Up * scale.Y);
        return new(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    public static Matrix3x2 ToScreen(SceneObject widget)
    {
        var canvas = widget.GetComponent<Canvas>();
        if (canvas is { InWorld: true })
            return Projected(canvas);
        var local = ToParent(widget.Transform, (Vector2)widget.Transform.LocalPosition);
        if (canvas is { IsRoot: true })
            return local * CanvasScaler.ZoomOf(widget);
        return widget.Parent is null ? local : local * ToScreen(widget.Parent);
    }

    /// <summary>Collapses to nothing when there is no camera or the canvas is behind it.</summary>
    public static Matrix3x2 Projected(Canvas canvas)
    {
        var camera = canvas.Camera.OrNull() ?? Camera.Main;
        if (camera?.WorldToScreenPoint(canvas.Transform.Position) is not { Z: > 0f } point)
            return default;
        var scale = canvas.Transform.LocalScale;
        return new(scale.X, 0f, 0f, scale.Y, point.X, point.Y);
    }

    public static Matrix3x2 ScaleAbout(Vector2 point, float scale) =>
        new(scale, 0f, 0f, scale, point.X * (1f - scale), point.Y * (1f - scale));

    public static Vector2 Apply(this in Matrix3x2 m, Vector2 p) =>
        new(p.X * m.M11 + p.Y * m.M21 + m.M31, p.X * m.M12 + p.Y * m.M22 + m.M32);

    /// <summary>Gives a point that is in no rectangle when the transform has collapsed.</summary>
    public static Vector2 Unapply(this in Matrix3x2 m, Vector2 point)
    {
        Matrix3x2.Invert(m, out var inverse);
        return inverse.Apply(point);
    }

    public static Rect Bounds(this in Matrix3x2 m, Rect rect)
    {
        var size = new Vector2(
            MathF.Abs(m.M11 * rect.Width) + MathF.Abs(m.M21 * rect.Height),
            MathF.Abs(m.M12 * rect.Width) + MathF.Abs(m.M22 * rect.Height)
        );
        return new(m.Apply(rect.Center) - size / 2f, size);
    }

    /// <summary>The same box with y down, as it is painted.</summary>
    public static SKRect Flipped(this Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);
}
