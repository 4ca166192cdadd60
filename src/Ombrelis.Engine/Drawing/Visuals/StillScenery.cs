using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>
/// Paints the visuals below it once and shows that picture behind everything else, so a rich map costs one copy a frame.
/// They may be switched on and off, but must not move or change. The picture of the view before the last stays too, so
/// that a camera that goes back and forth between two places paints the scenery once for each; and a place that the
/// camera is told it will take is painted along with the first picture.
/// </summary>
[Authored]
public sealed class StillScenery : Visual
{
    /// <summary>How far the camera may slide, as in a shake, with the picture merely shifted.</summary>
    const float LargestSlide = 1.5f;

    /// <summary>For how many pictures a camera that has moved must rest before the scenery is baked again.</summary>
    const int RestBeforeBaking = 6;

    readonly List<Visual> members = [];
    readonly StagePainter ownPainter = new();
    Baked? picture;
    Baked? spare;
    Placing? foreseen;
    View latest;
    int rested;

    public StillScenery() => Pass = DrawPass.Backdrop;

    internal void Add(Visual visual)
    {
        members.Add(visual);
        Forget();
    }

    internal void Remove(Visual visual)
    {
        members.Remove(visual);
        Forget();
    }

    /// <summary>Where the camera is expected to look from next, with the lens it has now: painted with the first picture.</summary>
    public void Foresee(Vector3 position, Quaternion rotation)
    {
        foreseen = new(position, rotation);
        if (spare is { } kept && kept.View.Lens.Position == position && kept.View.Lens.Rotation == rotation)
            return;
        spare?.Image.Dispose();
        spare = null;
    }

    protected internal override void Draw(StagePainter painter, DrawPass pass)
    {
        View view = new(painter.Lens, painter.Size, painter.Density, Transform.Position);
        rested = view == latest ? rested + 1 : 0;
        latest = view;
        if (picture is { } shown && !view.IsNear(shown.View) && spare is { } kept && view.IsNear(kept.View))
            (picture, spare) = (kept, shown);
        if (picture is null)
        {
            picture = Bake(view);
            if (foreseen is { } place && Foreseen(view, place) is var next && next != view)
            {
                spare?.Image.Dispose();
                spare = Bake(next);
            }
        }
        else if (view != picture.View && rested >= RestBeforeBaking)
        {
            spare?.Image.Dispose();
            (spare, picture) = (picture, Bake(view));
        }

        if (view.IsNear(picture.View))
            Show(painter, picture, view.Anchor - picture.View.Anchor);
        else
            PaintMembers(painter.Canvas, view);
    }

    static View Foreseen(View now, Placing place) =>
        now with
        {
            Lens = new(place.Position, place.Rotation, now.Lens.Center, now.Lens.Zoom, now.Lens.Orthographic),
        };

    protected override void OnDisable()
    {
        base.OnDisable();
        Forget();
    }

    void Forget()
    {
        picture?.Image.Dispose();
        spare?.Image.Dispose();
        (picture, spare) = (null, null);
    }

    Baked Bake(View view)
    {
        var pixels = view.Size * view.Density;
        using var surface = SKSurface.Create(
            new SKImageInfo(Maths.CeilToInt(pixels.X), Maths.CeilToInt(pixels.Y), SKImageInfo.PlatformColorType)
        );
        surface.Canvas.Scale(view.Density);
        PaintMembers(surface.Canvas, view);
        var image = surface.Snapshot();
        return new(image, view, IsOpaque(image));
    }

    static bool IsOpaque(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null)
            return false;
        foreach (var pixel in pixels.GetPixelSpan<uint>())
        {
            if (pixel >> 24 != 0xff)
                return false;
        }
        return true;
    }

    void PaintMembers(SKCanvas canvas, View view)
    {
        ownPainter.Begin(canvas, view.Lens, view.Size);
        members.ForEach(ownPainter.Enqueue);
        ownPainter.Flush();
    }

    static void Show(StagePainter painter, Baked baked, Vector2 shift)
    {
        var (canvas, pixels, picture) = (painter.Canvas, shift * painter.Density, baked.Image);
        var (x, y) = (MathF.Round(pixels.X), -MathF.Round(pixels.Y));
        canvas.Scale(1f / painter.Density);
        if (shift != Vector2.Zero && baked.Opaque)
            ShowUncovered(canvas, picture, x, y);
        else
            canvas.DrawImage(picture, 0f, 0f, SKSamplingOptions.Default);
        // Drawn over the unshifted picture, which fills the strips that it uncovers.
        if (shift != Vector2.Zero)
            canvas.DrawImage(picture, x, y, SKSamplingOptions.Default);
    }

    /// <summary>
    /// Only the strips along two edges that a shifted opaque picture leaves bare, since painting the whole picture
    /// twice costs a full screen more on a card without one of its own.
    /// </summary>
    static void ShowUncovered(SKCanvas canvas, SKImage picture, float x, float y)
    {
        var (width, height) = ((float)picture.Width, (float)picture.Height);
        var across = x > 0f ? SKRect.Create(0f, 0f, x, height) : SKRect.Create(width + x, 0f, -x, height);
        var down = y > 0f ? SKRect.Create(0f, 0f, width, y) : SKRect.Create(0f, height + y, width, -y);
        foreach (var strip in (ReadOnlySpan<SKRect>)[across, down])
        {
            if (strip.Width > 0f && strip.Height > 0f)
                canvas.DrawImage(picture, strip, strip, SKSamplingOptions.Default);
        }
    }

    sealed record Baked(SKImage Image, View View, bool Opaque);

    sealed record Placing(Vector3 Position, Quaternion Rotation);

    readonly record struct View(Lens Lens, Vector2 Size, float Density, Vector3 Origin)
    {
        public Vector2 Anchor => (Vector2)Lens.Project(Origin);

        public bool IsNear(View other) =>
            this with { Lens = Lens with { Position = other.Lens.Position } } == other
            && Vector3.Distance(Lens.Position, other.Lens.Position) <= LargestSlide;
    }
}
