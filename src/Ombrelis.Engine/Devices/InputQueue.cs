/*
 * Gathers pushed events in one list and swaps it at the start of a frame with the list that
 * readers see, so an event pushed mid-frame shows only in the next.
 */
using System.Runtime.InteropServices;

namespace Ombrelis.Engine;

sealed class InputQueue : WorldSystem
{
    List<InputEvent> waiting = [];
    List<InputEvent> current = [];

    /// <summary>
    /// A view of the list itself, good only until the next frame begins, when that list starts
    /// collecting pushes.
    /// </summary>
    public ReadOnlySpan<InputEvent> Current => CollectionsMarshal.AsSpan(current);
    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }

    /// <summary>Straight after scene loads, and so before every system that reads input.</summary>
    protected internal override int Order => int.MinValue + 1;

    public void Push(InputEvent input) => waiting.Add(input);

    protected internal override void OnFrameBegin()
    {
        (current, waiting) = (waiting, current);
        // Holds the previous frame's events after the swap; left in, they would be delivered
        // again.
        waiting.Clear();
        foreach (var input in current)
        {
            if (input.Kind is InputKind.Key or InputKind.Text)
                continue;
            PointerPosition = input.Position;
            // Moves and wheel turns leave the held state alone. A down and up in one frame end as
            // not held, though both stay in Current.
            if (input.Kind is InputKind.PointerDown or InputKind.PointerUp or InputKind.PointerCancel)
                PointerHeld = input.Kind == InputKind.PointerDown;
        }
    }
}
