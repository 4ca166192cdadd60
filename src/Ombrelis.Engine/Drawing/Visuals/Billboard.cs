namespace Ombrelis.Engine;

public enum BillboardTurn
{
    /// <summary>Turned by the object's roll.</summary>
    Upright,

    /// <summary>Mirrored when the object faces left.</summary>
    Mirror,

    /// <summary>Its right side points the way the object faces, as an arrow's does.</summary>
    Aim,
}

/// <summary>A picture that stands on its pivot and faces the camera: a tree, a chest, a projectile.</summary>
[Authored]
public sealed class Billboard : Pictured
{
    public BillboardTurn Turn { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    /// <summary>The width of a shadow on the ground below it.</summary>
    public float Shadow { get; set; }

    protected internal override bool DrawsIn(DrawPass pass) =>
        base.DrawsIn(pass) || (pass == DrawPass.Marks && Shadow > 0f);

    protected internal override void Draw(StagePainter painter, DrawPass pass)
    {
        var (origin, scale) = (OriginIn(painter), Transform.Scale);
        if (pass != Pass)
        {
            painter.DropShadow(Transform, Shadow * scale.X, Color.A);
            return;
        }

        var side = Turn == BillboardTurn.Mirror ? painter.Lens.SideOf(Transform.Forward) : 1f;
        var angle = Turn == BillboardTurn.Aim ? painter.AngleOf(origin, Transform.Forward) : Transform.EulerAngles.Z;
        var frame = painter.Billboard(origin, angle + (float)(Spin * Now % 360));
        painter.Stamp(
            frame,
            painter.ScaleAt(origin),
            Sprite,
            Shape ?? default,
            Vector2.Scale(Size, new(scale.X * side, scale.Y)),
            Color,
            Glow
        );
    }
}
