namespace Ombrelis.Engine;

/// <summary>
/// Shows the puppets and effects below it inside a dialog or a list row, in widget order and clipping. They are placed
/// in world units, around <see cref="Origin"/>.
/// </summary>
public sealed class StageView : Graphic
{
    readonly List<Visual> visuals = [];

    /// <summary>Reference units for one world unit.</summary>
    public float Zoom { get; set; } = 200f;

    /// <summary>Where in the rectangle the feet stand, as a share from its bottom left.</summary>
    public Vector2 Origin { get; set; } = new(0.5f, 0.1f);

    /// <summary>Degrees that it looks down by, which opens shadows and rings into ellipses.</summary>
    public float Pitch { get; set; } = 20f;

    /// <summary>Where it looks from, when not from its own place: a camera that moves over a stage larger than it.</summary>
    public Transform? Eye { get; set; }

    /// <summary>How the stage is seen, on a plane in the rectangle's own space with y up.</summary>
    public Lens Lens
    {
        get
        {
            var rect = RectTransform.Rect;
            var scale = MathF.Abs(Transform.Scale.X);
            return LensAt(new(rect.Min.X + rect.Size.X * Origin.X, rect.Min.Y + rect.Size.Y * Origin.Y), scale);
        }
    }

    /// <summary>A point of the stage on the 1080x1920 reference with y up, its depth as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var seen = Lens.Project(point);
        return (Vector3)RectTransform.LocalToScreen((Vector2)seen) with { Z = seen.Z };
    }

    /// <summary>The line of sight through a screen point, from well behind everything on the stage.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var lens = Lens;
        var local = RectTransform.ScreenToLocal(point);
        return new(lens.Unproject(new(local.X, local.Y, -RayReach / 2f)), lens.Forward);
    }

    /// <summary>How far behind the rectangle a pick ray starts: half of it, since the stage stands around it.</summary>
    public const float RayReach = 1000f;

    Lens LensAt(Vector2 center, float scale) =>
        new(
            (Eye ?? Transform).Position,
            (Eye ?? Transform).Rotation * Quaternion.Euler(Pitch, 0f, 0f),
            center,
            Zoom / scale,
            Orthographic: true
        );

    protected internal override void Paint(WidgetPainter painter)
    {
        var scale = MathF.Abs(Transform.Scale.X);
        if (scale == 0f)
            return;

        var box = painter.Box;
        var center = new Vector2(box.Left + box.Width * Origin.X, box.Height * Origin.Y - box.Bottom);
        var lens = LensAt(center, scale);
        var stage = Stage.Current.Painter;
        stage.Begin(painter.Canvas, lens, Vector2.Zero, painter.Alpha);
        SceneObject.GetComponentsInChildren(visuals);
        foreach (var visual in visuals)
        {
            if (visual.Enabled && visual.GetComponentInParent<StageView>() == this)
                stage.Enqueue(visual);
        }
        visuals.Clear();
        stage.Flush();
    }
}
