namespace Ombrelis.Engine;

/// <summary>What the pointer is doing to the widgets.</summary>
public static class Pointers
{
    /// <summary>How far a press may wander before it is a drag.</summary>
    public const float DragThreshold = 18f;

    public const float LongPressSeconds = 0.5f;

    /// <summary>A control that answers was clicked; raised just before it does. For the sound of a tap.</summary>
    public static event Action<Selectable>? Clicked
    {
        add => Router.Clicked += value;
        remove => Router.Clicked -= value;
    }

    /// <summary>Whether a widget stands between the pointer and the world.</summary>
    public static bool IsOverWidget => Canvases.HitTest(Input.PointerPosition) is not null;

    /// <summary>Whether the latest press landed on a widget, even one that the press itself has since closed.</summary>
    public static bool PressedOnWidget => Router.PressedOnWidget;

    public static bool IsDragging => Router.IsDragging;

    static PointerRouter Router => World.Current.Get<PointerRouter>();

    /// <summary>The object that a tap at a screen point would click.</summary>
    public static SceneObject? ClickTargetAt(Vector2 point) =>
        PointerRouter.Nearest<IClickHandler>(Canvases.HitTest(point));

    /// <summary>Ends the press in progress without a click.</summary>
    public static void Cancel() => Router.EndPress();
}
