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

    /// <summary>The lens it paints with, on the screen: reference units with y up, as pointers are read.</summary>
    public Lens Lens
    {
        get
        {
            var rect = RectTransform.ScreenRect;
            return LensAt(new(rect.X + rect.Width * Origin.X, rect.Y + rect.Height * Origin.Y));
        }
    }

    public Vector3 WorldToScreenPoint(Vector3 point) => Lens.Project(point);

    /// <summary>The ray through a screen point into the stage, for picking what stands on it.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var lens = Lens;
        var origin = lens.Unproject(new(point.X, point.Y, 0f));
        return new(origin, lens.Forward);
    }

    Lens LensAt(Vector2 center)
    {
        var eye = Eye ?? Transform;
        return new(
            eye.Position,
            eye.Rotation * Quaternion.Euler(Pitch, 0f, 0f),
            center,
            Zoom / MathF.Abs(Transform.Scale.X),
            Orthographic: true
        );
    }

    protected internal override void Paint(WidgetPainter painter)
    {
        var scale = MathF.Abs(Transform.Scale.X);
        if (scale == 0f)
            return;

        var box = painter.Box;
        var center = new Vector2(box.Left + box.Width * Origin.X, box.Height * Origin.Y - box.Bottom);
        var lens = LensAt(center);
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
