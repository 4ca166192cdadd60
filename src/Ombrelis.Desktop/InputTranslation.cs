/*
 * Maps one SDL event to at most one engine input event and keeps no state between calls. Translate
 * chooses by event type and leaves buttons, the wheel and key presses to a helper each; null means
 * there is nothing to push. Pointer positions go through the view's ToReference, so the view must
 * be measured in the same units as the event's coordinates.
 */
using static SDL.SDL_EventType;

namespace Ombrelis.Desktop;

/// <summary>Turns the window's events into the engine's.</summary>
static class InputTranslation
{
    /// <summary>
    /// Escape is the one key whose release is reported; other keys send presses only.
    /// </summary>
    public static InputEvent? Translate(in SDL_Event happened, Viewport view) =>
        happened.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => InputEvent.Move(view.ToReference(happened.motion.x, happened.motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => OfButton(happened.button, view),
            SDL_EVENT_MOUSE_WHEEL => OfWheel(happened.wheel, view),
            SDL_EVENT_KEY_DOWN => OfKey(happened.key),
            SDL_EVENT_KEY_UP when happened.key.key == SDL_Keycode.SDLK_ESCAPE => InputEvent.KeyRelease(Key.Back),
            SDL_EVENT_TEXT_INPUT => InputEvent.Typed(happened.text.GetText() ?? ""),
            _ => null,
        };

    static InputEvent? OfButton(SDL_MouseButtonEvent button, Viewport view) =>
        button.Button == SDLButton.SDL_BUTTON_LEFT
            ? new(button.down ? InputKind.PointerDown : InputKind.PointerUp, view.ToReference(button.x, button.y))
            : null;

    static InputEvent OfWheel(SDL_MouseWheelEvent wheel, Viewport view) =>
        InputEvent.Wheel(view.ToReference(wheel.mouse_x, wheel.mouse_y), new(wheel.x, wheel.y));

    static InputEvent? OfKey(SDL_KeyboardEvent press)
    {
        // Windows reports AltGr, which types letters, as Control with Alt.
        var isShortcut = Holds(SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI) && !Holds(SDL_Keymod.SDL_KMOD_ALT);
        // A failed guard falls through to Key.None: Ctrl+A gives SelectAll, a plain A nothing.
        // Digit codes are consecutive, so SDLK_3 lies three above SDLK_0 and gives Digit0 + 3.
        // Held arrows and editing keys repeat; Escape, digits and T do not.
        var key = press.key switch
        {
            // A held Escape would close one dialog after another.
            SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => Key.Copy,
            SDL_Keycode.SDLK_X when isShortcut => Key.Cut,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 when !press.repeat => Key.Digit0
                + (int)(press.key - SDL_Keycode.SDLK_0),
            SDL_Keycode.SDLK_T when !press.repeat && !isShortcut => Key.T,
            _ => Key.None,
        };
        return key == Key.None ? null : InputEvent.KeyPress(key, Holds(SDL_Keymod.SDL_KMOD_SHIFT));

        // One matching modifier is enough, so either Control or GUI makes a shortcut.
        bool Holds(SDL_Keymod modifiers) => (press.mod & modifiers) != 0;
    }
}
