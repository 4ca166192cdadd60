namespace Ombrelis.Engine;

/// <summary>
/// A drawing layer. Widgets show only under one. Disabling it hides them, and takes them out of the pointer's reach,
/// while their components go on running.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>Higher is drawn later. A nested canvas uses it only with <see cref="OverrideSorting"/>.</summary>
    public int SortOrder { get; set; }

    /// <summary>Lifts a nested canvas out of sibling order, and out of the masks above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>
    /// Draws it upright and at screen scale, at the place where the camera sees its world position. For the bars and
    /// numbers that are children of a unit.
    /// </summary>
    public bool InWorld { get; set; }

    /// <summary>
    /// The camera that an <see cref="InWorld"/> canvas is seen through; the main one when absent. A root canvas on the
    /// screen with a camera is also in that camera's pictures (<see cref="Renderer.PaintView"/>), where it stands.
    /// </summary>
    public Camera? Camera { get; set; }

    /// <summary>The camera whose pictures this root canvas is in, besides the screen.</summary>
    internal Camera? SeenThrough => Camera is null || InWorld || !IsRoot ? null : Camera.OrNull();

    internal bool IsRoot => SceneObject.Parent?.GetComponentInParent<Canvas>() is null;

    protected override void OnCreate()
    {
        WidgetSystem.Current.Canvases.Add(this);
        World.Current.Get<PointerRouter>();
    }

    protected override void OnDestroy() => WidgetSystem.Current.Canvases.Remove(this);
}
