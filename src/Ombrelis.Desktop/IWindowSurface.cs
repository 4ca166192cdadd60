using SkiaSharp;

namespace Ombrelis.Desktop;

/// <summary>A way of getting the world's picture into the window.</summary>
interface IWindowSurface : IDisposable
{
    void Present(SKSizeI pixels);
}
