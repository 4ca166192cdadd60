namespace Ombrelis.UI;

/// <summary>A handle by which the dialog above it is dragged.</summary>
public sealed class UIDraggableDialog : Widget, IDragHandler
{
    Vector2 _lastTouchOrMousePosition;

    public UIDepth? dialogHandler;

    /// <summary>What is dragged is the handler; without this set, a drag moves nothing.</summary>
    public RectTransform? dialogContent;

    RectTransform? _rectTransform;

    /// <summary>Where the handler stood when the drag began.</summary>
    Vector3 _beginDragPosition;
    Vector3 _dragPosition;

    protected override void OnStart()
    {
        dialogHandler ??= GetComponentInParent<UIDepth>();
        _rectTransform ??= RectTransform;
    }

    public void OnDragBegin(Pointer pointer)
    {
        if (dialogHandler is not null)
            _beginDragPosition = _dragPosition = dialogHandler.Transform.LocalPosition;
        _lastTouchOrMousePosition = pointer.Position;
        if (dialogHandler is not null)
            Canvases.Selected = dialogHandler.SceneObject;
    }

    public void OnDrag(Pointer pointer)
    {
        var moved = pointer.Position - _lastTouchOrMousePosition;
        _lastTouchOrMousePosition = pointer.Position;
        if (dialogContent is not null)
            dialogHandler?.Transform.LocalPosition += moved;
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (dialogHandler is not null && Canvases.Selected == dialogHandler.SceneObject)
            Canvases.Selected = null;
    }
}
