namespace Ombrelis.UI;

/// <summary>A floating button that the player can drag out of the way. A drag is never a click.</summary>
public sealed class UIDragable : Widget, IDragHandler
{
    public Button? myButton;

    /// <summary>The camera of the dialogs' band; without it a drag moves nothing.</summary>
    public Camera? dialogCamera;

    protected override void OnStart()
    {
        myButton = GetComponent<Button>();
        dialogCamera = Scenes
            .FindAll<Camera>(includeInactive: true)
            .Find(camera => camera.SceneObject.Name == "DialogCamera");
        if (dialogCamera is null)
            Log.Error("Missing DialogCamera in scene");
    }

    public void OnDragBegin(Pointer pointer) => myButton?.Enabled = false;

    // The pointer's place across the screen, as a place across the parent.
    public void OnDrag(Pointer pointer)
    {
        if (dialogCamera is null || RectTransform.Parent is not RectTransform parent)
            return;
        var seen = Camera.ScreenToViewportPoint(pointer.Position);
        RectTransform.AnchoredPosition = Vector2.Scale((Vector2)seen, parent.Size);
    }

    // In a window, unlike on a phone, the pointer can leave the screen.
    public void OnDragEnd(Pointer pointer)
    {
        RectTransform.KeepOnScreen();
        myButton?.Enabled = true;
    }
}
