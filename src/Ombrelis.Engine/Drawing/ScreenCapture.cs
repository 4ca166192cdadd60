using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>Pictures of the whole screen, as the player sees it, saved as PNG files.</summary>
public static class ScreenCapture
{
    /// <summary>The window's size before the world was first painted.</summary>
    static readonly SKSizeI unpainted = new(540, 960);

    /// <summary>Where a file named without a folder goes; the working folder when empty.</summary>
    public static string Folder { get; set; } = "";

    /// <summary>Paints the screen at <paramref name="superSize"/> times the window's resolution into the file.</summary>
    public static void CaptureScreenshot(string path, int superSize = 1)
    {
        var window = Renderer.Window;
        var shown = window is { Width: > 0, Height: > 0 } ? window : unpainted;
        var scale = Math.Max(1, superSize);
        var (width, height) = (shown.Width * scale, shown.Height * scale);
        using SKBitmap picture = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (SKCanvas canvas = new(picture))
            new Viewport(width, height).Paint(canvas);
        // Painting takes the picture's size for the window's; the next picture is measured on the window again.
        Renderer.Window = window;
        var full = Path.GetFullPath(Path.Combine(Folder, path));
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using var file = File.Create(full);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
