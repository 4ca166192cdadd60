using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ombrelis.Desktop;

/// <summary>Paints on the window's GL context.</summary>
sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context, bool unthrottled)
    : IWindowSurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const uint RendererName = 0x1F01;

    // The textures made from the bakes, which the bake caches bound already. Left at its default the context kept up to
    // 256 MB of them, a second copy of pictures long dropped from those caches; with emulated GL all of it is in the
    // process's own memory. A frame may still use more than this: only what no frame needs is let go.
    const long TextureCacheBytes = 48 << 20;

    // An emulator keeps every texture in the process's own memory where a graphics card keeps it in its own, and a
    // texture let go is made again from its bake, which the bake caches still hold; a screen's own take less than this.
    const long EmulatedTextureCacheBytes = 16 << 20;

    static readonly string[] emulators = ["llvmpipe", "softpipe", "Software", "GDI Generic", "Basic Render"];

    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlSurface? TryCreate(SDL_Window* window, WindowOptions options)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        using var functions = GRGlInterface.CreateOpenGl(FindFunction) ?? GRGlInterface.CreateGles(FindFunction);
        var emulated = functions is not null && IsEmulated();
        if (
            functions is null
            || (options.UseGl != true && emulated)
            || GRContext.CreateGl(functions) is not { } context
        )
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        NativeHeap.KeepFreedMemory();
        context.SetResourceCacheLimit(emulated ? EmulatedTextureCacheBytes : TextureCacheBytes);
        SDL_GL_SetSwapInterval(options.Unthrottled ? 0 : 1);
        return new(window, gl, context, options.Unthrottled);
    }

    public void Present(SKSizeI pixels)
    {
        if (surface is null || target?.Size != pixels)
        {
            Release();
            target = new(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        new Viewport(pixels.Width, pixels.Height).Paint(surface.Canvas);
        context.Flush(submit: true, synchronous: unthrottled);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Release();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var renderer = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        return emulators.Any(name => renderer.Contains(name, StringComparison.Ordinal));
    }

    // GLX gives an address for any name at all, and Skia would go on to call the EGL ones.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    void Release()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
