/*
 * Checks which SDL key presses InputTranslation passes on as the T key.
 */
using SDL;

namespace Ombrelis.Desktop.Tests;

public sealed class InputTranslationTests
{
    /// <summary>
    /// Shift is allowed; auto-repeat, Ctrl and other keys are not.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_T, false, SDL_Keymod.SDL_KMOD_NONE, Key.T)]
    [InlineData(SDL_Keycode.SDLK_T, false, SDL_Keymod.SDL_KMOD_LSHIFT, Key.T)]
    [InlineData(SDL_Keycode.SDLK_T, true, SDL_Keymod.SDL_KMOD_NONE, Key.None)]
    [InlineData(SDL_Keycode.SDLK_T, false, SDL_Keymod.SDL_KMOD_LCTRL, Key.None)]
    [InlineData(SDL_Keycode.SDLK_R, false, SDL_Keymod.SDL_KMOD_NONE, Key.None)]
    public void TheTKeyGoesDownAsAKeyOfItsOwn(SDL_Keycode code, bool repeat, SDL_Keymod modifiers, Key expected)
    {
        SDL_Event happened = default;
        happened.key.type = SDL_EventType.SDL_EVENT_KEY_DOWN;
        (happened.key.key, happened.key.repeat, happened.key.mod) = (code, repeat, modifiers);

        var input = InputTranslation.Translate(happened, new Viewport(540, 960));

        // No input at all and an input without a key both count as None, so either passes the
        // refused rows.
        Assert.Equal(expected, input?.Key ?? Key.None);
    }
}
