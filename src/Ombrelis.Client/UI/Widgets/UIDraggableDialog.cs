namespace Ombrelis.UI;

/// <summary>A handle by which the dialog above it is dragged.</summary>
public sealed class UIDraggableDialog : Widget, IDragHandler
{
    Vector2 _lastTouchOrMousePosition;

    public UIDepth? dialogHandler;

    public void OnDragBegin(Pointer pointer) => _lastTouchOrMousePosition = pointer.Position;

    public void OnDrag(Pointer pointer)
    {
        (dialogHandler ??= GetComponentInParent<UIDepth>())?.Transform.LocalPosition +=
            pointer.Position - _lastTouchOrMousePosition;
        _lastTouchOrMousePosition = pointer.Position;
    }

    public void OnDragEnd(Pointer pointer) { }
}
