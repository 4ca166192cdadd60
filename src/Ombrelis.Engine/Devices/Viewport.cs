using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>
/// Where the game sits on a surface of any shape. A surface taller than the reference is filled, the screens laid out
/// taller to match its width; a wider one holds the game as large as fits, centred between bars of the game's own
/// colour.
/// </summary>
public readonly struct Viewport
{
    public const int ReferenceWidth = 1080;
    public const int ReferenceHeight = 1920;

    public static Vector2 Reference => new(ReferenceWidth, ReferenceHeight);

    public Viewport(int width, int height)
    {
        size = ReferenceFor(width, height);
        var scale = MathF.Min(width / size.X, height / size.Y);
        SKSizeI fitted = new(Fit(size.X), Fit(size.Y));
        Bounds = SKRectI.Create(new((width - fitted.Width) / 2, (height - fitted.Height) / 2), fitted);

        int Fit(float length) => Math.Max(1, (int)MathF.Round(length * scale));
    }

    readonly Vector2 size;

    /// <summary>
    /// The size the screens are laid out for on a surface of that shape: the reference, or as wide and taller where
    /// the surface is taller than it.
    /// </summary>
    public static Vector2 ReferenceFor(int width, int height)
    {
        if (width <= 0 || height <= 0 || (long)height * ReferenceWidth <= (long)width * ReferenceHeight)
            return Reference;
        return new(ReferenceWidth, MathF.Round(ReferenceWidth * (float)height / width));
    }

    /// <summary>In the surface's pixels, y down.</summary>
    public SKRectI Bounds { get; }

    public Vector2 ToReference(float x, float y) =>
        new((x - Bounds.Left) * size.X / Bounds.Width, (Bounds.Bottom - y) * size.Y / Bounds.Height);

    const float EdgeShadow = 28f;

    /// <summary>The colour of the bars beside or above the game; the game sets its own.</summary>
    public static SKColor Surround { get; set; } = SKColors.Black;

    /// <summary>Paints the running world over the whole surface.</summary>
    public void Paint(SKCanvas canvas)
    {
        canvas.Clear(Surround);
        PaintEdgeShadow(canvas);
        using SKAutoCanvasRestore restore = new(canvas);
        canvas.Translate(Bounds.Location);
        Renderer.Window = Bounds.Size;
        Renderer.Paint(canvas, Bounds.Width, Bounds.Height);
    }

    // The game seems to stand a little above its bars rather than be cut out of them.
    void PaintEdgeShadow(SKCanvas canvas)
    {
        var size = canvas.DeviceClipBounds;
        if (Bounds.Width >= size.Width && Bounds.Height >= size.Height)
            return;
        using SKPaint paint = new() { IsAntialias = false };
        var dark = new SKColor(0, 0, 0, 110);
        var clear = new SKColor(0, 0, 0, 0);
        if (Bounds.Width < size.Width)
        {
            Strip(
                SKRect.Create(Bounds.Left - EdgeShadow, Bounds.Top, EdgeShadow, Bounds.Height),
                new(Bounds.Left, 0),
                new(Bounds.Left - EdgeShadow, 0)
            );
            Strip(
                SKRect.Create(Bounds.Right, Bounds.Top, EdgeShadow, Bounds.Height),
                new(Bounds.Right, 0),
                new(Bounds.Right + EdgeShadow, 0)
            );
        }
        if (Bounds.Height < size.Height)
        {
            Strip(
                SKRect.Create(Bounds.Left, Bounds.Top - EdgeShadow, Bounds.Width, EdgeShadow),
                new(0, Bounds.Top),
                new(0, Bounds.Top - EdgeShadow)
            );
            Strip(
                SKRect.Create(Bounds.Left, Bounds.Bottom, Bounds.Width, EdgeShadow),
                new(0, Bounds.Bottom),
                new(0, Bounds.Bottom + EdgeShadow)
            );
        }

        void Strip(SKRect area, SKPoint from, SKPoint to)
        {
            using var shader = SKShader.CreateLinearGradient(from, to, [dark, clear], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            canvas.DrawRect(area, paint);
        }
    }
}
