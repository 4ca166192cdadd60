namespace Ombrelis.Engine;

/// <summary>A picture that lies level, in perspective, its top the way the object faces: a ring, a rune, a path.</summary>
[Authored]
public sealed class Decal : Pictured
{
    public Decal() => Pass = DrawPass.Marks;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; set; }

    protected internal override void Draw(StagePainter painter, DrawPass pass)
    {
        var (origin, scale) = (Transform.Position, Transform.Scale);
        var frame = painter.Ground(origin, Transform.EulerAngles.Y + (float)(Spin * Now % 360));
        painter.Stamp(
            frame,
            painter.ScaleAt(origin),
            Sprite,
            Shape ?? default,
            Vector2.Scale(Size, new(scale.X, scale.Z)),
            Color,
            Glow
        );
    }
}
