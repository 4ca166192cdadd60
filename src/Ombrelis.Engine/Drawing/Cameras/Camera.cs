namespace Ombrelis.Engine;

/// <summary>
/// Looks at the world along its transform's forward axis. Screen points are on the 1080x1920 reference with y up,
/// whatever the window's size; viewport points run from 0 to 1. Both carry the depth as z.
/// </summary>
[Authored]
public sealed class Camera : Component
{
    public const float NearDepth = 0.3f;

    /// <summary>The enabled camera that is drawn first.</summary>
    public static Camera? Main => Stage.Current.Cameras is [var first, ..] ? first : null;

    /// <summary>
    /// From the bottom of the screen to the top, in degrees, on a screen of the reference's shape. A taller screen sees
    /// as wide as that one and more above and below, so that nothing at the sides is cut off.
    /// </summary>
    public float FieldOfView { get; set; } = 60f;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees on a screen of the reference's shape.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Painted before anything that this camera sees. Clear lets earlier cameras show through.</summary>
    public Color Background { get; set; }

    public int Layers { get; set; } = LayerMask.All;

    /// <summary>Higher is drawn later. Read when the camera is enabled.</summary>
    public int Order { get; set; }

    public Lens Lens => LensFor(Canvases.Size);

    public Vector3 WorldToScreenPoint(Vector3 point) => Lens.Project(point);

    public Vector3 ScreenToWorldPoint(Vector3 point) => Lens.Unproject(point);

    public Vector3 WorldToViewportPoint(Vector3 point) => ScreenToViewportPoint(WorldToScreenPoint(point));

    public Vector3 ViewportToWorldPoint(Vector3 point) => ScreenToWorldPoint(ViewportToScreenPoint(point));

    public static Vector3 ScreenToViewportPoint(Vector3 point) =>
        new(point.X / Canvases.Size.X, point.Y / Canvases.Size.Y, point.Z);

    public static Vector3 ViewportToScreenPoint(Vector3 point) =>
        new(point.X * Canvases.Size.X, point.Y * Canvases.Size.Y, point.Z);

    public Ray ScreenPointToRay(Vector2 point)
    {
        var lens = Lens;
        var origin = lens.Unproject(new(point.X, point.Y, NearDepth));
        return new(origin, (lens.Unproject(new(point.X, point.Y, 100f)) - origin).Normalized);
    }

    internal Lens LensFor(Vector2 size)
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        var angle = Orthographic ? OrthographicSize : FieldOfView;
        if (
            hasLens
            && lens.Orthographic == Orthographic
            && Same(angle, lensAngle)
            && Same(size.X, lensSize.X)
            && Same(size.Y, lensSize.Y)
            && Same(position.X, lens.Position.X)
            && Same(position.Y, lens.Position.Y)
            && Same(position.Z, lens.Position.Z)
            && Same(rotation.X, lens.Rotation.X)
            && Same(rotation.Y, lens.Rotation.Y)
            && Same(rotation.Z, lens.Rotation.Z)
            && Same(rotation.W, lens.Rotation.W)
        )
            return lens;
        var halfHeight = Orthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2f * Maths.DegreesToRadians);
        halfHeight *= Taller(size);
        lens = new(position, rotation, size / 2f, size.Y / 2f / halfHeight, Orthographic);
        (hasLens, lensAngle, lensSize) = (true, angle, size);
        return lens;
    }

    /// <summary>How many times taller than the reference's shape a screen of that size is, and 1 for any other.</summary>
    static float Taller(Vector2 size) =>
        size.X > 0f && size.Y * Viewport.ReferenceWidth > size.X * Viewport.ReferenceHeight
            ? size.Y * Viewport.ReferenceWidth / (size.X * Viewport.ReferenceHeight)
            : 1f;

    // Every bar, icon row and floating number over the battle asks for the lens each tick, while the camera mostly
    // stands still: the last one is kept for as long as what it was made from is the same to the bit.
    Lens lens;
    bool hasLens;
    float lensAngle;
    Vector2 lensSize;

    static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    protected override void OnEnable()
    {
        var cameras = Stage.Current.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);
}
