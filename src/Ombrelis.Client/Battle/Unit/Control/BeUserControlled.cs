namespace Ombrelis.Battle;

/// <summary>
/// Turns the player's touches on a hero's model into messages: tap down and up, long press, drag and drop. Only the
/// player's own heroes can be dragged.
/// </summary>
public class BeUserControlled : Component
{
    [Authored]
    public float longPressTime = 0.5f;

    public float holdTime;
    public bool isHolding;
    public bool isDraging;

    /// <summary>How far the pointer travels, in screen units, before a press becomes a drag.</summary>
    [Authored]
    public float distanceToDetectedDrag = 10f;

    public Vector3 beginPressPosition;

    public bool AllowTapUp { get; set; } = true;

    public Vector3 currentPosition;

    protected override Pace Pace => Pace.Frame;

    public virtual void OnTouchUp()
    {
        if (isDraging)
            Send(MessageType.OnHeroDrop);
        else if (AllowTapUp && longPressTime > holdTime)
            Send(MessageType.OnHeroTapUp);
        (isHolding, isDraging) = (false, false);
    }

    public virtual void OnTouchDrag(Vector3 pointer)
    {
        if (IsDestroyed || SceneObject.IsDestroyed || isDraging || SceneObject.Tag != GameTag.Player)
            return;
        currentPosition = pointer;
        if (Vector3.Distance(currentPosition, beginPressPosition) <= distanceToDetectedDrag)
            return;
        (isHolding, isDraging) = (false, true);
        Send(MessageType.OnHeroDrag);
    }

    public virtual void OnTouchDown(Vector3 pointer)
    {
        Send(MessageType.OnHeroTapDown);
        (holdTime, isHolding, isDraging, beginPressPosition) = (0f, true, false, pointer);
    }

    protected override void OnUpdate()
    {
        if (!isHolding)
            return;
        holdTime += Time.Delta;
        if (holdTime >= longPressTime)
            Send(MessageType.OnHeroLongPress);
    }

    void Send(string message) => MessageBus.Send(message, this, SceneObject);
}
