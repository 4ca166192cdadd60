namespace Ombrelis.Engine;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>The press ends without a click, as when the window loses focus.</summary>
    PointerCancel,
    Wheel,
    Key,
    Text,

    /// <summary>A key let go: only the back key reports it.</summary>
    KeyUp,
}

/// <summary>
/// The keys and shortcuts that the game knows. Typed letters arrive as <see cref="InputKind.Text"/>; a letter key that a
/// bench scene answers also goes down as a key of its own.
/// </summary>
public enum Key
{
    None,
    Back,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    T,
}

/// <summary>One thing the player did. Positions are on the reference screen, measured from its bottom left corner.</summary>
/// <param name="Scroll">Wheel notches; y is positive when the wheel turns away from the player.</param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    Vector2 Scroll = default,
    Key Key = Key.None,
    bool Shift = false,
    string Text = ""
)
{
    public static InputEvent Down(Vector2 position) => new(InputKind.PointerDown, position);

    public static InputEvent Move(Vector2 position) => new(InputKind.PointerMove, position);

    public static InputEvent Up(Vector2 position) => new(InputKind.PointerUp, position);

    public static InputEvent Cancel(Vector2 position) => new(InputKind.PointerCancel, position);

    public static InputEvent Wheel(Vector2 position, Vector2 notches) => new(InputKind.Wheel, position, notches);

    public static InputEvent KeyPress(Key key, bool shift = false) => new(InputKind.Key, Key: key, Shift: shift);

    public static InputEvent KeyRelease(Key key) => new(InputKind.KeyUp, Key: key);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}
