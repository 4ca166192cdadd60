using System.Numerics;
using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>What a <see cref="Graphic"/> paints with, set up for that graphic.</summary>
public sealed class WidgetPainter
{
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions sharp = new(SKCubicResampler.Mitchell);

    readonly SKPaint paint = new();
    readonly Dictionary<(SKColor Tint, float Grey), SKColorFilter> filters = [];
    SKColorFilter? filter;
    SKMatrix screenToPixels;
    SKMatrix toPixels;
    bool isPixelExact;
    DrawList? list;
    int clip;
    Matrix3x2 matrix;

    internal WidgetPainter() { }

    /// <summary>In the graphic's own space, with the pivot at the origin and y down, and already clipped.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The graphic's rectangle on <see cref="Canvas"/>.</summary>
    public SKRect Box { get; private set; }

    /// <summary>The graphic's own alpha times that of every group above it.</summary>
    public float Alpha { get; private set; }

    public bool Grey => Greyness > 0f;

    /// <summary>How far the graphic's colours are turned to grey: 1 wholly, as what cannot be used yet.</summary>
    public float Greyness { get; private set; }

    /// <summary>Whether the graphic's light is added to what is behind it.</summary>
    public bool Additive { get; private set; }

    /// <summary>The pixels per unit to bake at. It moves in coarse steps, so a scale tween does not bake every frame.</summary>
    public float PixelScale { get; private set; }

    internal ArtCache Bakes { get; } = new();

    /// <summary>Whole pixels keep edges crisp, and let graphics of nearly one size share a bake.</summary>
    internal SKSize WholePixelSize => new(WholePixels(Box.Width), WholePixels(Box.Height));

    /// <summary>A shared paint that applies <see cref="Alpha"/>, <see cref="Grey"/> and a tint to an image or a layer.</summary>
    public SKPaint Tinted(Color tint)
    {
        paint.Color = new Color(1f, 1f, 1f, Alpha);
        paint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var wanted = FilterFor(tint with { A = 1f });
        if (wanted != filter)
            paint.ColorFilter = filter = wanted;
        return paint;
    }

    /// <summary>Where the image was baked at the size shown, copies it pixel for pixel: sharper, and much faster.</summary>
    public void DrawImage(SKImage image, SKRect area, Color tint) =>
        DrawImagePart(image, area, new(image.Width, image.Height), default, tint);

    /// <summary>A bake larger than the area, drawn shrunk with a filter that keeps it as sharp as a bake of its size.</summary>
    public void DrawImageScaled(SKImage image, SKRect area, Color tint)
    {
        var (width, height) = (area.Width * toPixels.ScaleX, area.Height * toPixels.ScaleY);
        if (isPixelExact && MathF.Abs(width - image.Width) <= 1.01f && MathF.Abs(height - image.Height) <= 1.01f)
        {
            DrawImage(image, area, tint);
            return;
        }
        Canvas.DrawImage(image, area, sharp, Tinted(tint));
    }

    /// <summary>
    /// Draws a part of a bake of <paramref name="whole"/> pixels that would fill <paramref name="area"/>: the pixels
    /// from <paramref name="offset"/> on go where the whole bake would put them.
    /// </summary>
    public void DrawImagePart(SKImage part, SKRect area, SKSizeI whole, SKPointI offset, Color tint)
    {
        var (width, height) = (area.Width * toPixels.ScaleX, area.Height * toPixels.ScaleY);
        if (!isPixelExact || MathF.Abs(width - whole.Width) > 1.01f || MathF.Abs(height - whole.Height) > 1.01f)
        {
            var (across, down) = (area.Width / whole.Width, area.Height / whole.Height);
            var into = SKRect.Create(
                area.Left + offset.X * across,
                area.Top + offset.Y * down,
                part.Width * across,
                part.Height * down
            );
            Canvas.DrawImage(part, into, smooth, Tinted(tint));
            return;
        }
        var x = MathF.Floor(area.Left * toPixels.ScaleX + toPixels.TransX + 0.5f) + offset.X;
        var y = MathF.Floor(area.Top * toPixels.ScaleY + toPixels.TransY + 0.5f) + offset.Y;
        Canvas.ResetMatrix();
        Canvas.DrawImage(part, x, y, SKSamplingOptions.Default, Tinted(tint));
        Canvas.SetMatrix(toPixels);
    }

    /// <summary>
    /// What of <see cref="Box"/> the masks above the graphic let through, in the same space. Unlike the canvas's clip
    /// it leaves out the edges of the screen, so it keeps still for as long as the graphic keeps still in its masks.
    /// </summary>
    public SKRect MaskedBox()
    {
        if (clip == DrawList.NoClip)
            return Box;
        var window = list!.Window(clip);
        var open = window.Matrix.Bounds(window.Box);
        for (var above = window.Parent; above != DrawList.NoClip; above = window.Parent)
        {
            window = list.Window(above);
            open = open.Intersect(window.Matrix.Bounds(window.Box));
        }
        if (!Matrix3x2.Invert(matrix, out var toOwn))
            return SKRect.Empty;
        var shown = toOwn.Bounds(open).Flipped();
        return shown.IntersectsWith(Box) ? SKRect.Intersect(shown, Box) : SKRect.Empty;
    }

    public void FillRect(SKRect area, Color color)
    {
        var solid = Tinted(Grey ? color : Color.White);
        solid.Color = (Grey ? Color.White : color) with { A = color.A * Alpha };
        Canvas.DrawRect(area, solid);
    }

    internal void Paint(SKCanvas target, DrawList list)
    {
        Canvas = target;
        screenToPixels = target.TotalMatrix;
        var outside = target.Save();
        (this.list, clip) = (list, DrawList.NoClip);
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (item is not { Component: Graphic graphic, Alpha: > 0.002f } || item.Matrix.GetDeterminant() == 0f)
                continue;
            if (item.Clip != clip)
            {
                target.RestoreToCount(outside);
                target.Save();
                ClipTo(list, clip = item.Clip);
            }
            Paint(graphic, item);
        }
        target.RestoreToCount(outside);
        this.list = null;
        Bakes.EndFrame();
    }

    /// <summary>
    /// Paints one graphic of the list onto a canvas that draws nothing, as <see cref="Paint(SKCanvas, DrawList)"/>
    /// would paint it there, for the bakes that it makes; between two frames, as the window is not being painted.
    /// </summary>
    internal void PaintUnseen(SKCanvas nowhere, DrawList list, int index)
    {
        ref readonly var item = ref list[index];
        if (item is not { Component: Graphic graphic, Alpha: > 0.002f } || item.Matrix.GetDeterminant() == 0f)
            return;
        Canvas = nowhere;
        screenToPixels = nowhere.TotalMatrix;
        var outside = nowhere.Save();
        (this.list, clip) = (list, item.Clip);
        ClipTo(list, clip);
        Paint(graphic, item);
        nowhere.RestoreToCount(outside);
        this.list = null;
    }

    internal void Release()
    {
        Bakes.Clear();
        DropFilters();
        paint.Dispose();
    }

    void Paint(Graphic graphic, in DrawItem item)
    {
        var m = item.Matrix;
        var zoom = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        PixelScale = screenToPixels.ScaleX * (zoom > 1.25f ? 2f : 1f);
        (Box, Alpha, Greyness, Additive, matrix) = (item.Box.Flipped(), item.Alpha, item.Grey, item.Additive, m);
        isPixelExact = m is { M11: 1f, M22: 1f, M12: 0f, M21: 0f };

        var before = Canvas.Save();
        Enter(m);
        try
        {
            graphic.Paint(this);
        }
        catch (Exception exception)
        {
            Log.Error($"Painting {graphic} failed", exception);
        }
        Canvas.RestoreToCount(before);
    }

    float WholePixels(float length) => MathF.Max(1f, MathF.Round(length * PixelScale)) / PixelScale;

    void Enter(in Matrix3x2 m)
    {
        var s = screenToPixels;
        toPixels = new(
            m.M11 * s.ScaleX,
            -m.M21 * s.ScaleX,
            m.M31 * s.ScaleX + s.TransX,
            -m.M12 * s.ScaleY,
            m.M22 * s.ScaleY,
            (Canvases.Size.Y - m.M32) * s.ScaleY + s.TransY,
            0f,
            0f,
            1f
        );
        Canvas.SetMatrix(toPixels);
    }

    void ClipTo(DrawList list, int clip)
    {
        if (clip == DrawList.NoClip)
            return;
        var window = list.Window(clip);
        ClipTo(list, window.Parent);
        Enter(window.Matrix);
        if (window.Radius <= 0f)
        {
            Canvas.ClipRect(window.Box.Flipped());
            return;
        }
        using var rounded = new SKRoundRect(window.Box.Flipped(), window.Radius);
        Canvas.ClipRoundRect(rounded, antialias: true);
    }

    SKColorFilter? FilterFor(Color tint)
    {
        if (!Grey && tint == Color.White)
            return null;
        if (filters.TryGetValue((tint, Greyness), out var known))
            return known;
        // A colour tween asks for a new tint every frame.
        if (filters.Count >= 256)
            DropFilters();
        return filters[(tint, Greyness)] = Grey
            ? Greying(tint, Greyness)
            : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    /// <summary>The tinted colours, that share of the way to their grey.</summary>
    static SKColorFilter Greying(Color tint, float share)
    {
        ReadOnlySpan<float> luminance = [0.27f * tint.R, 0.53f * tint.G, 0.1f * tint.B];
        ReadOnlySpan<float> own = [tint.R, tint.G, tint.B];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = share * luminance[column] + (row == column ? (1f - share) * own[row] : 0f);
        }
        matrix[18] = 1f;
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    void DropFilters()
    {
        paint.ColorFilter = filter = null;
        foreach (var each in filters.Values)
            each.Dispose();
        filters.Clear();
    }
}
