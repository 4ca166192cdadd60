namespace Ombrelis.Battle;

/// <summary>
/// Turns the player's touches on a hero's model into messages: tap down and up, long press, drag and drop. Only the
/// player's own heroes can be dragged. The model's hit area takes the pointer wherever the model stands, on any side
/// and on any screen that leaves the board uncovered.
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
        FollowPointer();
        if (!isHolding)
            return;
        holdTime += Time.Delta;
        if (holdTime >= longPressTime)
            Send(MessageType.OnHeroLongPress);
    }

    /// <summary>A press that lands on this model's hit area is its own until the pointer lets go.</summary>
    void FollowPointer()
    {
        if (Input.PointerPressed && !Pointers.PressedOnWidget && UnitUnder(Input.PointerPosition) == this)
            OnTouchDown(Screen(Input.PointerPosition));
        if (!isHolding && !isDraging)
            return;
        if (Input.PointerHeld)
            OnTouchDrag(Screen(Input.PointerPosition));
        if (Input.PointerReleased)
            OnTouchUp();
    }

    static Vector3 Screen(Vector2 pointer) => new(pointer.X, pointer.Y, 0f);

    /// <summary>The nearest model under the pointer that takes touches, as the battle's camera sees it (a bench's own camera where there is no battle).</summary>
    static BeUserControlled? UnitUnder(Vector2 point)
    {
        if ((MainGameUI.CameraMain ?? Camera.Main) is not { } camera)
            return null;
        foreach (var hit in Picking.RaycastAll(camera.ScreenPointToRay(point)))
            if (hit.SceneObject.GetComponentInParent<BeUserControlled>() is { } unit)
                return unit;
        return null;
    }

    void Send(string message) => MessageBus.Send(message, this, SceneObject);
}
