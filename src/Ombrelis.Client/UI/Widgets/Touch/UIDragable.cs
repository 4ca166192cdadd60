namespace Ombrelis.UI;

/// <summary>A floating button that the player can drag out of the way. A drag is never a click.</summary>
public sealed class UIDragable : Widget, IDragHandler
{
    public Button? myButton;

    protected override void OnStart() => myButton = GetComponent<Button>();

    public void OnDragBegin(Pointer pointer) => myButton?.Enabled = false;

    public void OnDrag(Pointer pointer) => Transform.Position = pointer.Position;

    // In a window, unlike on a phone, the pointer can leave the screen.
    public void OnDragEnd(Pointer pointer)
    {
        RectTransform.KeepOnScreen();
        myButton?.Enabled = true;
    }
}
