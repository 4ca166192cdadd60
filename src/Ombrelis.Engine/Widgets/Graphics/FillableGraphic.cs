/*
 * Limits what a subclass draws to the filled share of its box. Paint skips an empty graphic or
 * box, clips the canvas when the fill is partial, then calls PaintWhole, which draws as if the
 * graphic were full. Straight methods clip to a rectangle and radial ones to a wedge.
 */
using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>The way a partly filled graphic grows. The radial ones start at twelve o'clock.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    Anticlockwise,
}

/// <summary>A picture that can show only a part of itself: a bar, a cooldown dial.</summary>
public abstract class FillableGraphic : Graphic
{
    public FillMethod FillMethod { get; set; }

    /// <summary>From 0 to 1. Not a number, as from 0 of 0, counts as empty.</summary>
    public float FillAmount
    {
        get;
        // Comparisons with NaN are false, so it falls through to 0.
        set => field = value > 0f ? MathF.Min(value, 1f) : 0f;
    } = 1f;

    protected internal override float Overhang => 64f;

    protected internal sealed override void Paint(WidgetPainter painter)
    {
        if (FillAmount == 0f || painter.Box.Width <= 0f || painter.Box.Height <= 0f)
            return;
        if (FillAmount < 1f)
            ClipToFill(painter.Canvas, painter.Box);
        PaintWhole(painter);
    }

    protected abstract void PaintWhole(WidgetPainter painter);

    void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise)
        {
            ClipToWedge(canvas, box);
            return;
        }
        // Y grows downwards here: at 0.25, a box 80 high filled BottomToTop keeps its lowest 20.
        var (width, height) = (box.Width * FillAmount, box.Height * FillAmount);
        canvas.ClipRect(
            FillMethod switch
            {
                FillMethod.LeftToRight => box with { Right = box.Left + width },
                FillMethod.RightToLeft => box with { Left = box.Right - width },
                FillMethod.BottomToTop => box with { Top = box.Bottom - height },
                _ => box with { Bottom = box.Top + height },
            }
        );
    }

    void ClipToWedge(SKCanvas canvas, SKRect box)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        var sweep = FillAmount * (FillMethod == FillMethod.Clockwise ? 360f : -360f);
        // Inflating by half the size doubles the oval, so its arc passes outside the box's corners
        // and cuts nothing off them. At 0.25 clockwise the sweep is 90 degrees, from the top to
        // the right.
        builder.ArcTo(SKRect.Inflate(box, box.Width / 2f, box.Height / 2f), -90f, sweep, false);
        builder.Close();
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
