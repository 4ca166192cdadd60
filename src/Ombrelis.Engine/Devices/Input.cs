namespace Ombrelis.Engine;

/// <summary>
/// What the player did since the last frame. The mouse is the one touch and Escape the back key. It changes once a
/// frame, so read it at <see cref="Pace.Frame"/>: a tick may see a press twice, or never.
/// </summary>
public static class Input
{
    /// <summary>This frame's events in the order they happened. A whole click may fit into one frame.</summary>
    public static ReadOnlySpan<InputEvent> Events => Queue.Current;

    public static Vector2 PointerPosition => Queue.PointerPosition;
    public static bool PointerHeld => Queue.PointerHeld;
    public static bool PointerPressed => Happened(InputKind.PointerDown);
    public static bool PointerReleased => Happened(InputKind.PointerUp) || Happened(InputKind.PointerCancel);
    public static bool BackPressed => KeyPressed(Key.Back);
    public static bool BackReleased => KeyReleased(Key.Back);

    static InputQueue Queue => World.Current.Get<InputQueue>();

    public static bool KeyPressed(Key key) => Happened(InputKind.Key, key);

    public static bool KeyReleased(Key key) => Happened(InputKind.KeyUp, key);

    /// <summary>Queues an event for the next frame. For hosts and tests.</summary>
    public static void Push(InputEvent input) => Queue.Push(input);

    static bool Happened(InputKind kind, Key key = Key.None)
    {
        foreach (var input in Events)
        {
            if (input.Kind == kind && input.Key == key)
                return true;
        }
        return false;
    }
}
