using System.Numerics;

namespace Ombrelis.Engine;

/// <summary>
/// A widget's rectangle, hung from anchors in its parent. World positions of widgets are screen positions: y up, from
/// (0, 0) to <see cref="Canvases.Size"/>.
/// </summary>
public sealed partial class RectTransform : Transform
{
    [Authored]
    Vector2 anchorMin = Vector2.Half;

    [Authored]
    Vector2 anchorMax = Vector2.Half;

    [Authored]
    Vector2 sizeDelta;

    [Authored]
    float depth;

    /// <summary>The lower-left anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>The upper-right anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point it is placed by and turns about, as a fraction of its size.</summary>
    public Vector2 Pivot { get; set; } = Vector2.Half;

    /// <summary>The pivot, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger it is than the span of its anchors: its size, where they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            for (var axis = 0; axis < 2; axis++)
            {
                if (value[axis] != sizeDelta[axis])
                    SetSizeDelta(axis, value[axis]);
            }
        }
    }

    /// <summary>The lower-left corner, measured from its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - Vector2.Scale(sizeDelta, Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner, measured from its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + Vector2.Scale(sizeDelta, Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Setting it resizes about the pivot, whatever the anchors are.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => (Width, Height) = value;
    }

    public float Width
    {
        get => Size.X;
        set => SetSizeDelta(0, value - AnchorSpan.X);
    }

    public float Height
    {
        get => Size.Y;
        set => SetSizeDelta(1, value - AnchorSpan.Y);
    }

    /// <summary>The box in its own space, where the pivot is the origin.</summary>
    public Rect Rect => BoxOf(Size);

    /// <summary>The upright bounds of the box on the screen, with the layout brought up to date.</summary>
    public Rect ScreenRect
    {
        get
        {
            RebuildLayout();
            return ToScreen.Bounds(Rect);
        }
    }

    public override Vector3 LocalPosition
    {
        get => (Vector3)PositionIn(ParentRect) with { Z = depth };
        set => (AnchoredPosition, depth) = ((Vector2)value - AnchorPoint(ParentRect), value.Z);
    }

    protected internal override Pace Pace => Pace.Frame;

    internal Matrix3x2 ToScreen => Placement.ToScreen(SceneObject);

    Vector2 AnchorSpan => anchorMin == anchorMax ? default : Vector2.Scale(ParentRect.Size, anchorMax - anchorMin);

    Rect ParentRect =>
        SceneObject is null ? Canvases.Screen
        : Parent is RectTransform parent ? parent.Rect
        : SceneObject.GetComponent<Canvas>() is { } canvas
            ? (canvas.InWorld ? default : CanvasScaler.AreaOf(SceneObject))
        : Parent is null ? Canvases.Screen
        : default;

    /// <summary>Fills the parent, less the insets.</summary>
    public void Stretch(Insets insets = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new(insets.Left, insets.Bottom), new(-insets.Right, -insets.Top));
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + Vector2.Scale(sizeDelta, Pivot);
    }

    /// <summary>A screen point in this rectangle's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => ToScreen.Unapply(point);

    public Vector2 LocalToScreen(Vector2 point) => ToScreen.Apply(point);

    public bool ContainsScreenPoint(Vector2 point) => Rect.Contains(ScreenToLocal(point));

    internal Rect RectIn(Rect parent) => BoxOf(Vector2.Scale(parent.Size, anchorMax - anchorMin) + sizeDelta);

    internal Vector2 PositionIn(Rect parent) => AnchorPoint(parent) + AnchoredPosition;

    internal bool IsStretched(int axis) => anchorMin[axis] != anchorMax[axis];

    Rect BoxOf(Vector2 size) => new(-Vector2.Scale(size, Pivot), size);

    Vector2 AnchorPoint(Rect parent) =>
        parent.Min + Vector2.Scale(parent.Size, anchorMin + Vector2.Scale(anchorMax - anchorMin, Pivot));

    void SetSizeDelta(int axis, float value)
    {
        var fixesSize = !IsStretched(axis) && givenSize[axis] != value;
        if (!fixesSize && sizeDelta[axis] == value)
            return;
        sizeDelta[axis] = value;
        if (fixesSize)
            givenSize[axis] = value;
        InvalidateLayout();
    }
}
