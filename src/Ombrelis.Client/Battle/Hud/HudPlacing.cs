namespace Ombrelis.Battle;

/// <summary>Puts a widget over a point of the battlefield.</summary>
static class HudPlacing
{
    /// <summary>The widget is anchored at its parent's lower left corner.</summary>
    public static void PlaceOver(this RectTransform widget, Vector3 point, Camera camera, Vector2 offset = default)
    {
        if (widget.Parent is RectTransform canvas)
            widget.AnchoredPosition = Vector2.Scale((Vector2)camera.WorldToViewportPoint(point), canvas.Size) + offset;
    }

    // The canvas's size is worked out up its parents: every bar of a frame hangs from the same canvas, which the frame's
    // layout does not resize while the bars are placed. Held weakly, so that no battle's canvas outlives it here.
    static readonly WeakReference<RectTransform?> lastCanvas = new(null);
    static (long Frame, Vector2 Size) lastCanvasSize = (-1, default);

    static Vector2 SizeOf(RectTransform canvas)
    {
        var frame = Time.Frames;
        if (lastCanvasSize.Frame != frame || !lastCanvas.TryGetTarget(out var known) || !ReferenceEquals(known, canvas))
        {
            lastCanvas.SetTarget(canvas);
            lastCanvasSize = (frame, canvas.Size);
        }
        return lastCanvasSize.Size;
    }

    /// <summary>
    /// As <see cref="PlaceOver(RectTransform, Vector3, Camera, Vector2)"/>, for a widget placed every tick: while the
    /// point, the camera's lens, the canvas and the widget's place are what they were at the last placing, to the bit,
    /// the place it would be given is the one it has.
    /// </summary>
    public static void PlaceOver(
        this RectTransform widget,
        Vector3 point,
        Camera camera,
        ref LastPlacing last,
        Vector2 offset = default
    )
    {
        if (widget.Parent is not RectTransform canvas)
            return;
        var (lens, size) = (camera.Lens, SizeOf(canvas));
        if (last.Holds(point, lens, size, offset, widget.AnchoredPosition))
            return;
        widget.AnchoredPosition =
            Vector2.Scale((Vector2)Camera.ScreenToViewportPoint(lens.Project(point)), size) + offset;
        last = new(point, lens, size, offset, widget.AnchoredPosition);
    }

    /// <summary>What a widget was last placed from, and where it was put.</summary>
    public readonly record struct LastPlacing(Vector3 Point, Lens Lens, Vector2 Size, Vector2 Offset, Vector2 Placed)
    {
        public bool Holds(Vector3 point, Lens lens, Vector2 size, Vector2 offset, Vector2 placed) =>
            Lens.Orthographic == lens.Orthographic
            && Same(Offset.X, offset.X)
            && Same(Offset.Y, offset.Y)
            && Same(Point.X, point.X)
            && Same(Point.Y, point.Y)
            && Same(Point.Z, point.Z)
            && Same(Placed.X, placed.X)
            && Same(Placed.Y, placed.Y)
            && Same(Size.X, size.X)
            && Same(Size.Y, size.Y)
            && Same(Lens.Zoom, lens.Zoom)
            && Same(Lens.Center.X, lens.Center.X)
            && Same(Lens.Center.Y, lens.Center.Y)
            && Same(Lens.Position.X, lens.Position.X)
            && Same(Lens.Position.Y, lens.Position.Y)
            && Same(Lens.Position.Z, lens.Position.Z)
            && Same(Lens.Rotation.X, lens.Rotation.X)
            && Same(Lens.Rotation.Y, lens.Rotation.Y)
            && Same(Lens.Rotation.Z, lens.Rotation.Z)
            && Same(Lens.Rotation.W, lens.Rotation.W);

        static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
    }
}
