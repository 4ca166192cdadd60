namespace Ombrelis.Engine;

/// <summary>What a scroll view does at the end of its content.</summary>
public enum ScrollMovement
{
    Elastic,
    Clamped,
    Unrestricted,
}

/// <summary>A window on a larger child, moved by drag and wheel. Content that fits rests at the top left.</summary>
public partial class ScrollView : Widget, ILayoutContent
{
    const float SpringRate = 14f;
    const float RestingSpeed = 6f;

    Vector2 reported = new(float.NaN, float.NaN);
    Vector2 wheelOwed;

    /// <summary>A direct child.</summary>
    public RectTransform Content { get; set; } = null!;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; }
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that a flung list keeps after a second.</summary>
    public float Deceleration { get; set; } = 0.1f;

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 170f;

    /// <summary>Of the content, in units a second.</summary>
    [Transient]
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content moved.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = value;
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Progress(0);
        set => SetProgress(0, value);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => 1f - Progress(1);
        set => SetProgress(1, 1f - value);
    }

    /// <summary>How far the window is from the content's top-left corner: right and down.</summary>
    public Vector2 Offset
    {
        get
        {
            var (window, content) = (RectTransform.Rect, ContentBounds);
            return new(window.X - content.X, content.Top - window.Top);
        }
        set => Content.AnchoredPosition += ToContentMotion(value - Offset);
    }

    /// <summary>The <see cref="Offset"/> at the far end.</summary>
    public Vector2 MaxOffset
    {
        get
        {
            var hidden = ContentBounds.Size - RectTransform.Size;
            return new(MathF.Max(0f, hidden.X), MathF.Max(0f, hidden.Y));
        }
    }

    Rect ContentBounds => Placement.ToParent(Content, (Vector2)Content.LocalPosition).Bounds(Content.Rect);

    public void StopMovement() => (Velocity, wheelOwed) = (default, default);

    /// <summary>The offset, within the ends, that puts an item at the start (0), middle (0.5) or end (1) of the window.</summary>
    public Vector2 OffsetFor(RectTransform item, float place = 0.5f)
    {
        item.RebuildLayout();
        var toContent = System.Numerics.Matrix3x2.Identity;
        for (Transform? step = item; step is not null && step != Transform; step = step.Parent)
            toContent *= Placement.ToParent(step, (Vector2)step.LocalPosition);
        var (box, content) = (toContent.Bounds(item.Rect), ContentBounds);
        var wanted = new Vector2(box.X - content.X, content.Top - box.Top) - (RectTransform.Size - box.Size) * place;
        return Offset + OnScrollingAxes(Bounded(wanted) - Offset);
    }

    /// <summary>Jumps to <see cref="OffsetFor"/> an item.</summary>
    public void ScrollTo(RectTransform item, float place = 0.5f)
    {
        StopMovement();
        Offset = OffsetFor(item, place);
    }

    /// <summary>Glides to an offset, held within the ends, as the wheel does.</summary>
    public void GlideTo(Vector2 offset) => (Velocity, wheelOwed) = (default, OnScrollingAxes(Bounded(offset) - Offset));

    float ILayoutContent.MeasureWidth() => Content.PreferredWidth;

    float ILayoutContent.MeasureHeight(float width) =>
        Content.PreferredHeightAt(Horizontal ? Content.PreferredWidth : width);

    protected override void OnLateUpdate()
    {
        if (!Content.IsAlive())
            return;
        Content.RebuildLayout();
        if (IsDragging)
            TrackVelocity();
        else
            Coast();

        if (Content.AnchoredPosition == reported)
            return;
        reported = Content.AnchoredPosition;
        Scrolled.Raise(NormalizedPosition);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    /// <summary>Looking further right moves the content left; looking further down moves it up. It is its own inverse.</summary>
    static Vector2 ToContentMotion(Vector2 scroll) => new(-scroll.X, scroll.Y);

    static Vector2 EaseToward(Vector2 distance) =>
        distance.Length < 0.5f ? distance : distance * (1f - MathF.Exp(-SpringRate * Time.Step));

    Vector2 OnScrollingAxes(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    Vector2 Bounded(Vector2 offset)
    {
        if (Movement == ScrollMovement.Unrestricted)
            return offset;
        var max = MaxOffset;
        return new(Maths.Clamp(offset.X, 0f, max.X), Maths.Clamp(offset.Y, 0f, max.Y));
    }

    Vector2 Overshoot(Vector2 offset) => OnScrollingAxes(offset - Bounded(offset));

    float Progress(int axis) => MaxOffset[axis] is > 0f and var max ? Offset[axis] / max : 0f;

    // Code may place the content on an axis that the player cannot drag, as a list that scrolls itself to a row does.
    void SetProgress(int axis, float progress)
    {
        Content.RebuildLayout();
        StopMovement();
        var offset = Offset;
        offset[axis] = (float.IsFinite(progress) ? progress : 0f) * MaxOffset[axis];
        Offset = offset;
    }

    void Coast()
    {
        var wheeled = EaseToward(wheelOwed);
        wheelOwed -= wheeled;
        var motion = wheeled + ToContentMotion(OnScrollingAxes(Velocity)) * Time.Step;
        var overshoot = Overshoot(Offset + motion);
        motion -= Movement == ScrollMovement.Clamped ? overshoot : EaseToward(overshoot);
        if (motion.Length > 0.001f)
            Content.AnchoredPosition += ToContentMotion(motion);

        var velocity = Inertia ? Velocity * MathF.Pow(Deceleration, Time.Step) : default;
        for (var axis = 0; axis < 2; axis++)
        {
            if (overshoot[axis] != 0f)
                velocity[axis] *= Movement == ScrollMovement.Clamped ? 0f : 0.6f;
        }
        Velocity = velocity.Length < RestingSpeed ? default : velocity;
    }
}
