namespace Ombrelis.Engine;

/// <summary>The one touch, in screen coordinates, as a handler sees it.</summary>
/// <param name="Delta">The movement since the last event; as a drag begins, since the press.</param>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
