using SkiaSharp;

namespace Ombrelis.Desktop;

/// <summary>Paints in memory and copies the picture to the window, in whatever pixel format that has.</summary>
sealed unsafe class PlainSurface : IWindowSurface
{
    readonly SDL_Window* window;
    SDL_Surface* picture;
    SKSurface? surface;

    public PlainSurface(SDL_Window* window)
    {
        this.window = window;
        // X11 can show plain pixels; SDL would otherwise send them through the GL that we are doing without.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Present(SKSizeI pixels)
    {
        if (surface is null || new SKSizeI(picture->w, picture->h) != pixels)
        {
            Dispose();
            picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            SKImageInfo format = new(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, picture->pixels, picture->pitch);
        }
        new Viewport(pixels.Width, pixels.Height).Paint(surface.Canvas);
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
    }
}
