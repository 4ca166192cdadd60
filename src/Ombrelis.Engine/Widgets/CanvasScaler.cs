using System.Numerics;

namespace Ombrelis.Engine;

/// <summary>
/// Lays a root canvas out for a screen of its own reference size and scales it onto the real one, by the screen's width,
/// its height or a blend of the two.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = Viewport.Reference;

    /// <summary>0 scales by the width, 1 by the height, and a value between by a blend of both.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>How much larger the canvas is painted than it is laid out.</summary>
    public float ScaleFactor
    {
        get
        {
            var (screen, reference) = (Canvases.Size, ReferenceResolution);
            if (reference.X <= 0f || reference.Y <= 0f)
                return 1f;
            var (byWidth, byHeight) = (MathF.Log2(screen.X / reference.X), MathF.Log2(screen.Y / reference.Y));
            return MathF.Pow(2f, Maths.Lerp(byWidth, byHeight, Maths.Clamp01(MatchWidthOrHeight)));
        }
    }

    /// <summary>The screen as a root canvas lays itself out on it.</summary>
    internal static Rect AreaOf(SceneObject canvas) =>
        Of(canvas) is { } scaler ? new(Vector2.Zero, Canvases.Size / scaler.ScaleFactor) : Canvases.Screen;

    /// <summary>From a root canvas's layout to the screen.</summary>
    internal static Matrix3x2 ZoomOf(SceneObject canvas) =>
        Of(canvas) is { } scaler ? Matrix3x2.CreateScale(scaler.ScaleFactor) : Matrix3x2.Identity;

    static CanvasScaler? Of(SceneObject canvas) =>
        canvas.GetComponent<CanvasScaler>() is { Enabled: true } scaler ? scaler : null;
}
