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

    protected internal override void Paint(WidgetPainter painter)
    {
        var scale = MathF.Abs(Transform.Scale.X);
        if (scale == 0f)
            return;

        var box = painter.Box;
        var center = new Vector2(box.Left + box.Width * Origin.X, box.Height * Origin.Y - box.Bottom);
        var lens = new Lens(
            Transform.Position,
            Transform.Rotation * Quaternion.Euler(Pitch, 0f, 0f),
            center,
            Zoom / scale,
            Orthographic: true
        );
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
