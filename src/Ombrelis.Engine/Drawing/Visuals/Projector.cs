namespace Ombrelis.Engine;

/// <summary>A picture cast straight down onto the ground under its object, wherever the object stands above it.</summary>
[Authored]
public sealed class Projector : Pictured
{
    public Projector() => Pass = DrawPass.Marks;

    protected internal override void Draw(StagePainter painter, DrawPass pass)
    {
        var (origin, scale) = (Transform.Position with { Y = 0f }, Transform.Scale);
        painter.Stamp(
            painter.Ground(origin, Transform.EulerAngles.Y),
            painter.ScaleAt(origin),
            Sprite,
            Shape ?? default,
            Vector2.Scale(Size, new(scale.X, scale.Z)),
            Color,
            Glow
        );
    }
}
