using SkiaSharp;

namespace Ombrelis.Engine.Tests;

public sealed class SpriteTests
{
    const string Tile =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'><path d='M0 0h4v8H0z' fill='#ff0000'/><path d='M4 0h4v8H4z' fill='#0000ff'/></svg>";

    [Fact]
    public void ADrawingReadAheadStillPaintsOnceItsDocumentIsGone()
    {
        var tile = Sprite.FromSvg(ContentFile.FromText("tile.svg", Tile));

        tile.Prepare();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var pixels = SKBitmap.FromImage(tile.Bake(16, 16));

        Assert.Empty(tile.UnreadDrawings());
        Assert.Equal((SKColors.Red, SKColors.Blue), (pixels.GetPixel(2, 8), pixels.GetPixel(13, 8)));
    }
}
