using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>Where the game sits on a surface of any shape: as large as fits, centred between black bars.</summary>
public readonly struct Viewport
{
    public const int ReferenceWidth = 1080;
    public const int ReferenceHeight = 1920;

    public Viewport(int width, int height)
    {
        var scale = MathF.Min(width / (float)ReferenceWidth, height / (float)ReferenceHeight);
        SKSizeI size = new(Fit(ReferenceWidth), Fit(ReferenceHeight));
        Bounds = SKRectI.Create(new((width - size.Width) / 2, (height - size.Height) / 2), size);

        int Fit(int length) => Math.Max(1, (int)MathF.Round(length * scale));
    }

    /// <summary>In the surface's pixels, y down.</summary>
    public SKRectI Bounds { get; }

    public Vector2 ToReference(float x, float y) =>
        new((x - Bounds.Left) * ReferenceWidth / Bounds.Width, (Bounds.Bottom - y) * ReferenceHeight / Bounds.Height);

    /// <summary>Paints the running world over the whole surface.</summary>
    public void Paint(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        using SKAutoCanvasRestore restore = new(canvas);
        canvas.Translate(Bounds.Location);
        Renderer.Paint(canvas, Bounds.Width, Bounds.Height);
    }
}
