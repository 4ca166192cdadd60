/*
 * Presses number keys on a headless window 54 wide and 96 high and reads the picture files that
 * ScreenshotController leaves in a temporary folder. The constructor points the static
 * ScreenCapture.Folder there, and Dispose resets it before the folder is deleted.
 */
using SkiaSharp;

namespace Ombrelis.Client.Tests;

public sealed class ScreenshotTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ombrelis-shots-");

    public ScreenshotTests()
    {
        ScreenCapture.Folder = folder.FullName;
        new SceneObject("camera man").AddComponent<ScreenshotController>();
        host.Shape(54, 96);
        host.Step();
    }

    public void Dispose()
    {
        ScreenCapture.Folder = "";
        host.Dispose();
        folder.Delete(recursive: true);
    }

    // Keys pressed together each save a picture, at their own multiple of the window rather than of the last picture.
    [Theory]
    [InlineData(new[] { Key.Digit0, Key.Digit1 }, new[] { 1, 10 })]
    [InlineData(new[] { Key.Digit3, Key.Digit2 }, new[] { 2, 3 })]
    [InlineData(new[] { Key.Enter }, new int[0])]
    public void EachNumberKeySavesTheScreenAtItsMultiple(Key[] pressed, int[] sizes)
    {
        // All keys are sent before the one step, so they are handled together: keys 3 and 2 must
        // give widths 162 and 108, where scaling the last picture would give 324.
        foreach (var key in pressed)
            host.Send(InputEvent.KeyPress(key));
        host.Step();

        // Sorted by width because the file listing has no guaranteed order.
        var saved = folder
            .GetFiles()
            .Select(file => (file.Name, SKBitmap.DecodeBounds(file.FullName).Width))
            .OrderBy(file => file.Width)
            .ToList();
        Assert.Equal([.. sizes.Select(size => (size, 54 * size))], saved.Select(file => (Size(file.Name), file.Width)));
        Assert.All(saved, file => Assert.Matches(@"^ScreenshotSize\d+-[\d.]+\.png$", file.Name));
    }

    static int Size(string name) => int.Parse(name["ScreenshotSize".Length..name.IndexOf('-')]);
}
