using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>The sky and the far scenery. They span the screen and stand on the level at which the object is seen.</summary>
[Authored]
public sealed class Backdrop : Visual
{
    public Backdrop() => Pass = DrawPass.Backdrop;

    /// <summary>From the top of the screen down to the horizon.</summary>
    public List<Color> Sky { get; set; } = [];

    public Sprite? Scenery { get; set; }

    protected internal override void Draw(StagePainter painter, DrawPass pass)
    {
        var (width, horizon) = (painter.Size.X, MathF.Round(painter.ToCanvas(Transform.Position).Y));
        if (horizon <= 0f)
            return;

        if (Sky.Count > 0)
        {
            using var gradient = Ramp.Between(0f, horizon, [.. Sky]);
            var paint = painter.Brush(Color);
            paint.Shader = gradient;
            painter.Canvas.DrawRect(SKRect.Create(width, horizon), paint);
        }
        if (Scenery is null)
            return;

        // Baked to the very pixel, because a picture this large is slow to scale.
        var height = MathF.Round(width * Scenery.Size.Y / Scenery.Size.X);
        var image = Scenery.Bake(Maths.RoundToInt(width * painter.Density), Maths.RoundToInt(height * painter.Density));
        painter.Canvas.DrawImage(
            image,
            SKRect.Create(0f, horizon - height, width, height),
            SKSamplingOptions.Default,
            painter.Brush(Color, Glow)
        );
    }
}
