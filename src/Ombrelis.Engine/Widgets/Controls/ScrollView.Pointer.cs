namespace Ombrelis.Engine;

public partial class ScrollView : IDragHandler, IWheelHandler
{
    const float VelocitySmoothing = 0.35f;
    const float ElasticGive = 0.4f;

    Vector2 draggedThisFrame;

    public bool IsDragging { get; private set; }

    /// <summary>Leaves a drag across its own direction to the scroll view around it.</summary>
    public virtual bool WantsDrag(Pointer pointer) =>
        MathF.Abs(pointer.Delta.X).CompareTo(MathF.Abs(pointer.Delta.Y)) switch
        {
            > 0 => Horizontal,
            < 0 => Vertical,
            _ => Horizontal || Vertical,
        };

    public virtual void OnDragPossible(Pointer pointer) => StopMovement();

    public virtual void OnDragBegin(Pointer pointer)
    {
        StopMovement();
        (IsDragging, draggedThisFrame) = (true, default);
    }

    // Works in steps rather than from the press, so that a list may shift its content in the middle of a drag.
    public virtual void OnDrag(Pointer pointer)
    {
        if (!IsDragging)
            return;
        var before = RectTransform.ScreenToLocal(pointer.Position - pointer.Delta);
        var motion = ToContentMotion(OnScrollingAxes(RectTransform.ScreenToLocal(pointer.Position) - before));
        if (!float.IsFinite(motion.X + motion.Y))
            return;
        var give = Movement == ScrollMovement.Clamped ? 0f : ElasticGive;
        motion -= (Overshoot(Offset + motion) - Overshoot(Offset)) * (1f - give);
        Content.AnchoredPosition += ToContentMotion(motion);
        draggedThisFrame += ToContentMotion(motion);
    }

    public virtual void OnDragEnd(Pointer pointer)
    {
        IsDragging = false;
        if (!Inertia)
            StopMovement();
    }

    /// <summary>A sideways list takes the plain wheel too, unless it sits in a list that scrolls that way.</summary>
    public virtual bool OnWheel(Vector2 notches)
    {
        var wanted = new Vector2(notches.X, -notches.Y) * WheelStep;
        if (!Vertical && SceneObject.Parent?.GetComponentInParent<ScrollView>() is not { Vertical: true })
            wanted.X += wanted.Y;
        var step = OnScrollingAxes(Bounded(Offset + wheelOwed + wanted) - Bounded(Offset + wheelOwed));
        if (step.Length < 0.5f)
            return false;
        (wheelOwed, Velocity) = (wheelOwed + step, default);
        return true;
    }

    void TrackVelocity()
    {
        var velocity = Vector2.Lerp(Velocity, draggedThisFrame / Time.Step, VelocitySmoothing);
        (Velocity, draggedThisFrame) = (velocity.Length < RestingSpeed ? default : velocity, default);
    }
}
