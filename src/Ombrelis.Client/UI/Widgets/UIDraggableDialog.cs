namespace Ombrelis.UI;

/// <summary>A handle by which the dialog above it is dragged.</summary>
public sealed class UIDraggableDialog : Widget, IDragHandler
{
    Vector2 _lastTouchOrMousePosition;

    public UIDepth? dialogHandler;

    /// <summary>What is dragged is the handler; without this set, a drag moves nothing.</summary>
    public RectTransform? dialogContent;

    public void OnDragBegin(Pointer pointer) => _lastTouchOrMousePosition = pointer.Position;

    public void OnDrag(Pointer pointer)
    {
        var moved = pointer.Position - _lastTouchOrMousePosition;
        _lastTouchOrMousePosition = pointer.Position;
        if (dialogContent is not null)
            (dialogHandler ??= GetComponentInParent<UIDepth>())?.Transform.LocalPosition += moved;
    }

    public void OnDragEnd(Pointer pointer) { }
}
