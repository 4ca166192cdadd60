using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>Paints the running world: what each camera sees, then the canvases.</summary>
public static class Renderer
{
    static readonly Color emptiness = Color.Rgb(0x120e24);

    /// <summary>The pixels of the game's rectangle in the window as the world was last painted; empty before that.</summary>
    public static SKSizeI Window
    {
        get => WidgetSystem.Current.Window;
        internal set => WidgetSystem.Current.Window = value;
    }

    /// <summary>
    /// The share of the window's pixels in each direction that the world is painted at, stretched to fill the window;
    /// 1 paints every pixel.
    /// </summary>
    public static float ResolutionScale
    {
        get => Stage.Current.ResolutionScale;
        set => Stage.Current.ResolutionScale = value;
    }

    /// <summary>Fills the rectangle of that many pixels at the canvas's origin, and nothing outside it.</summary>
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        if (ResolutionScale >= 1f)
        {
            PaintAll(canvas, width, height);
            return;
        }
        var surface = Reduced(canvas, Shrunk(width), Shrunk(height));
        PaintAll(surface.Canvas, surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);
        using var image = surface.Snapshot();
        canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    static int Shrunk(int length) => Math.Max(1, (int)MathF.Round(length * Math.Max(ResolutionScale, 0.1f)));

    // One surface serves every frame of the same size, on the window's own graphics device where it has one.
    static SKSurface Reduced(SKCanvas canvas, int width, int height)
    {
        var stage = Stage.Current;
        if (stage.Reduced?.Canvas.DeviceClipBounds is { } bounds && bounds.Width == width && bounds.Height == height)
            return stage.Reduced;
        stage.Reduced?.Dispose();
        SKImageInfo info = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        stage.Reduced =
            (canvas.Context is GRContext gpu ? SKSurface.Create(gpu, false, info) : null) ?? SKSurface.Create(info);
        return stage.Reduced;
    }

    static void PaintAll(SKCanvas canvas, int width, int height)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear(emptiness);
        foreach (var camera in Stage.Current.Cameras)
            PaintView(canvas, camera, new(width, height));
        canvas.Scale(width / Canvases.Size.X, height / Canvases.Size.Y);
        Canvases.Paint(canvas);
    }

    /// <summary>What one camera sees: the world, and the root canvases that stand before it alone.</summary>
    public static void PaintView(SKCanvas canvas, Camera camera, Vector2 size)
    {
        if (camera.Background.A > 0f)
            canvas.DrawColor((SKColor)camera.Background, SKBlendMode.SrcOver);

        var painter = Stage.Current.Painter;
        painter.Begin(canvas, camera.LensFor(size), size);
        foreach (var visual in Stage.Current.Visuals)
        {
            if (LayerMask.Holds(camera.Layers, visual.SceneObject.Layer) && !visual.Transform.IsInWidget)
                painter.Enqueue(visual);
        }
        painter.Flush();
        Canvases.PaintSeenBy(canvas, camera, size);
    }
}
