using System.Numerics;
using System.Runtime.InteropServices;

namespace Ombrelis.Engine;

/// <summary>A graphic or a pointer target, with everything it inherits from the widgets above it.</summary>
struct DrawItem
{
    public Component Component;
    public Matrix3x2 Matrix;
    public Rect Box;
    public float Alpha;
    public int Clip;
    public int Order;

    /// <summary>How far its colours are turned to grey: 1 wholly.</summary>
    public float Grey;
    public bool Additive;
    public bool Reachable;
}

/// <summary>A mask's window. <paramref name="Bounds"/> is what is left of the screen inside it and those above it.</summary>
readonly record struct ClipWindow(int Parent, Matrix3x2 Matrix, Rect Box, float Radius, Rect Bounds);

/// <summary>What is on the screen, back to front. Painting and hit-testing share it, so they cannot disagree.</summary>
sealed class DrawList(bool showsPresses)
{
    public const int NoClip = -1;

    // Badges and glows stick out of list rows, so a row is skipped only when it is well out of sight.
    const float RowOverhang = 160f;

    readonly List<DrawItem> items = [];
    readonly List<long> sortKeys = [];
    readonly List<ClipWindow> clips = [];
    Canvas? unseen;

    // While a single widget is being captured: the area of the screen it covers, and the widget.
    Rect? sight;
    SceneObject? only;

    public int Count => items.Count;

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[(int)sortKeys[index]];

    public ClipWindow Window(int clip) => clips[clip];

    public Rect ClipBounds(int clip) => clip == NoClip ? sight ?? Canvases.Screen : clips[clip].Bounds;

    public void Fill(List<Canvas> canvases)
    {
        Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.IsActiveAndEnabled && canvas.IsRoot)
                VisitRoot(canvas);
        }
        sortKeys.Sort();
    }

    /// <summary>Only this canvas, as it would be painted were it enabled, whether it is or not.</summary>
    public void FillUnseen(Canvas canvas)
    {
        Clear();
        unseen = canvas;
        VisitRoot(canvas);
        unseen = null;
        sortKeys.Sort();
    }

    /// <summary>
    /// Only one widget and what lies within it, as it would be painted were the screen its own box: nothing around or
    /// over it, and its parts beyond the screen's edges too. The list is kept for that widget from then on.
    /// </summary>
    public void FillView(List<Canvas> canvases, RectTransform view)
    {
        (sight, only) = (view.ScreenRect, view.SceneObject);
        Fill(canvases);
    }

    /// <summary>
    /// The root canvases that a camera sees, as it sees the area of the screen's units before it: nothing else, and
    /// their parts beyond the screen's edges too.
    /// </summary>
    public void FillSeen(List<Canvas> canvases, Camera camera, Rect area)
    {
        Clear();
        sight = area;
        foreach (var canvas in canvases)
        {
            if (canvas.IsActiveAndEnabled && canvas.SeenThrough == camera)
                VisitRoot(canvas);
        }
        sortKeys.Sort();
    }

    void Clear()
    {
        items.Clear();
        sortKeys.Clear();
        clips.Clear();
    }

    void VisitRoot(Canvas canvas)
    {
        var screen = new DrawItem
        {
            Matrix = CanvasScaler.ZoomOf(canvas.SceneObject),
            Box = CanvasScaler.AreaOf(canvas.SceneObject),
            Alpha = 1f,
            Clip = NoClip,
            Order = canvas.SortOrder,
            Reachable = true,
        };
        Visit(canvas.SceneObject, screen, isRow: false);
    }

    public SceneObject? HitTest(Vector2 point)
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref this[i];
            if (
                item is { Reachable: true, Component: Graphic { BlocksPointer: true } or IPointerTarget }
                && Holds(item, point)
            )
                return TouchedThrough(i - 1, point) ?? item.Component.SceneObject;
        }
        return null;
    }

    bool Holds(in DrawItem item, Vector2 point) =>
        ClipBounds(item.Clip).Contains(point) && item.Box.Contains(item.Matrix.Unapply(point));

    // A target that lets touches through takes one on it whatever lies over it.
    SceneObject? TouchedThrough(int below, Vector2 point)
    {
        for (var i = below; i >= 0; i--)
        {
            ref readonly var item = ref this[i];
            if (
                item is { Reachable: true, Component: IPointerTarget }
                && IsTouchedThrough(item.Component.SceneObject)
                && Holds(item, point)
            )
                return item.Component.SceneObject;
        }
        return null;
    }

    static bool IsTouchedThrough(SceneObject target) =>
        target.GetComponent<ITouchThrough>() is { TouchesThrough: true };

    void Visit(SceneObject widget, DrawItem state, bool isRow)
    {
        var rect = widget.Transform as RectTransform;
        var position = rect?.PositionIn(state.Box) ?? (Vector2)widget.Transform.LocalPosition;
        state.Matrix = Placement.ToParent(widget.Transform, position) * state.Matrix;
        state.Box = rect?.RectIn(state.Box) ?? default;
        if ((isRow && !IsInSight(state, RowOverhang)) || !Inherit(widget, ref state))
            return;

        var holdsRows = false;
        Mask? mask = null;
        foreach (var component in widget.Components[1..])
        {
            if (!component.Enabled)
                continue;
            if (component is Graphic graphic)
                AddGraphic(graphic, state);
            else if (component is IPointerTarget { TakesPointer: true })
                Add(component, state);
            holdsRows |= component is LinearLayout or GridLayout;
            mask ??= component as Mask;
        }
        if (mask is not null)
            state.Clip = AddClip(mask, state);

        var children = widget.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveInHierarchy)
                Visit(children[i], state, holdsRows && state.Clip != NoClip);
        }
    }

    /// <summary>Applies what an object does to itself and all below it. False when it hides them.</summary>
    bool Inherit(SceneObject widget, ref DrawItem state)
    {
        foreach (var component in widget.Components[1..])
        {
            switch (component)
            {
                case Canvas { Enabled: false } hidden when hidden != unseen:
                    return false;
                case Canvas canvas:
                    if (canvas.InWorld)
                        (state.Matrix, state.Box) = (Placement.Projected(canvas), canvas.RectTransform.Rect);
                    if (canvas.OverrideSorting)
                        (state.Order, state.Clip) = (canvas.SortOrder, NoClip);
                    break;
                case CanvasGroup { Enabled: true } group:
                    state.Alpha *= Maths.Clamp01(group.Alpha);
                    state.Grey = group.Grey ? 1f : state.Grey;
                    state.Reachable &= group.BlocksPointer;
                    break;
                case Selectable control:
                    state.Grey = control is { Interactable: false, GreysWhenDisabled: true } ? 1f : state.Grey;
                    if (showsPresses && control.ShownScale is var scale and not 1f)
                        state.Matrix = Placement.ScaleAbout(state.Box.Center, scale) * state.Matrix;
                    break;
            }
        }
        return true;
    }

    bool IsInSight(in DrawItem state, float overhang) =>
        overhang == float.PositiveInfinity
        || state.Matrix.Bounds(((Insets)(-overhang)).Shrink(state.Box)).Overlaps(ClipBounds(state.Clip));

    void AddGraphic(Graphic graphic, DrawItem state)
    {
        state.Alpha *= graphic.ShownAlpha;
        state.Grey = MathF.Max(state.Grey, graphic.Grey ? 1f : Maths.Clamp01(graphic.Material?.Grey ?? 0f));
        state.Additive = graphic.Additive;
        if (IsInSight(state, graphic.Overhang))
            Add(graphic, state);
    }

    void Add(Component component, DrawItem item)
    {
        if (only is not null && !component.SceneObject.IsInside(only))
            return;
        item.Component = component;
        sortKeys.Add(((long)item.Order << 32) + items.Count);
        items.Add(item);
    }

    int AddClip(Mask mask, in DrawItem state)
    {
        var box = mask.Insets.Shrink(state.Box);
        var bounds = state.Matrix.Bounds(box).Intersect(ClipBounds(state.Clip));
        clips.Add(new(state.Clip, state.Matrix, box, mask.Radius, bounds));
        return clips.Count - 1;
    }
}
