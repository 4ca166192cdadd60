using SkiaSharp;

namespace Ombrelis.Desktop;

/// <summary>The window that shows the running world and feeds it the player's input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfDisplay = 0.9f;

    readonly IWindowSurface surface;

    /// <exception cref="NoDisplayException"/>
    public GameWindow(WindowOptions options)
    {
        StartVideo();
        var size = options.Size ?? SizeForDisplay();
        surface = (options.UseGl != false ? OpenWithGl(options, size) : null) ?? OpenPlain(options, size);
        SDL_SetWindowMinimumSize(Handle, Viewport.ReferenceWidth / 4, Viewport.ReferenceHeight / 4);
        SDL_ShowWindow(Handle);
    }

    public bool UsesGl => surface is GlSurface;

    /// <summary>False while minimised, hidden or wholly covered, when painting would be wasted.</summary>
    public bool IsVisible => (SDL_GetWindowFlags(Handle) & Unseen) == 0;

    const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    internal SDL_Window* Handle { get; private set; }

    /// <summary>Hands the world everything that has happened. Polling the buttons would lose a click shorter than a frame.</summary>
    /// <param name="closeOnly">Ignores all but the close button, while a script is playing.</param>
    public void PumpEvents(bool closeOnly = false)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
                Device.Quit();
            else if (!closeOnly)
                Deliver(happened);
        }
    }

    public void Present()
    {
        int width,
            height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height) && width > 0 && height > 0)
            surface.Present(new(width, height));
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The largest portrait window that leaves room for its frame.</summary>
    internal static SKSizeI Fit(int displayWidth, int displayHeight) =>
        new Viewport((int)(displayWidth * ShareOfDisplay), (int)(displayHeight * ShareOfDisplay)).Bounds.Size;

    static void StartVideo()
    {
        // Left to itself, SDL knocks at every kind of display and some of them answer on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError() ?? "");
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoDisplayException("only an off-screen driver answered");
    }

    static SKSizeI SizeForDisplay()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? Fit(usable.w, usable.h) : new(540, 960);
    }

    IWindowSurface? OpenWithGl(WindowOptions options, SKSizeI size)
    {
        if (options.UseGl is null && OnlyEmulatedGl())
        {
            Log.Info("Drawing without GL, which is only emulated on this display.");
            return null;
        }
        GlSurface.RequestFormat();
        if (Create(options, size, SDL_WindowFlags.SDL_WINDOW_OPENGL))
        {
            if (GlSurface.TryCreate(Handle, options) is { } gl)
                return gl;
            SDL_DestroyWindow(Handle);
        }
        Log.Info("Drawing without GL, which is missing or only emulated.");
        return null;
    }

    /// <summary>
    /// An X server that offers no way to a graphics card, as a virtual display does, leaves GL to an emulator. Telling
    /// that from the GL driver's own name would load the driver, and an emulator's stays loaded once it is: some 40 MB
    /// resident for the rest of the game, for nothing.
    /// </summary>
    static bool OnlyEmulatedGl() =>
        SDL_GetCurrentVideoDriver() == "x11" && XServer.OffersAny(XServer.DirectRendering) == false;

    PlainSurface OpenPlain(WindowOptions options, SKSizeI size) =>
        Create(options, size, default) ? new(Handle) : throw new NoDisplayException(SDL_GetError() ?? "");

    bool Create(WindowOptions options, SKSizeI size, SDL_WindowFlags extra)
    {
        const SDL_WindowFlags Always =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(options.Title, size.Width, size.Height, Always | extra);
        return Handle is not null;
    }

    void Deliver(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                World.Current.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                if (Input.PointerHeld)
                    Input.Push(InputEvent.Cancel(Input.PointerPosition));
                World.Current.SetFocus(false);
                break;
            default:
                // The mouse is measured in the window's own units, which are not pixels on a dense display.
                int width,
                    height;
                SDL_GetWindowSize(Handle, &width, &height);
                if (InputTranslation.Translate(happened, new(width, height)) is { } input)
                    Input.Push(input);
                break;
        }
    }
}
