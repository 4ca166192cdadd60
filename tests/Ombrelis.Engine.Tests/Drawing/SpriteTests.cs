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

    [Theory]
    [InlineData(16, 16)]
    [InlineData(900, 700)]
    [InlineData(513, 1031)]
    public void ABakeHasEveryRowOfThePictureInItsPlace(int width, int height)
    {
        // Red over blue, with a green band across the middle fifth.
        var bands = Sprite.FromSvg(
            ContentFile.FromText(
                "bands.svg",
                "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10'><path d='M0 0h10v5H0z' fill='#ff0000'/>"
                    + "<path d='M0 5h10v5H0z' fill='#0000ff'/><path d='M0 4h10v2H0z' fill='#00ff00'/></svg>"
            )
        );

        using var pixels = SKBitmap.FromImage(bands.Bake(width, height));

        for (var row = 0; row < height; row++)
        {
            var share = (row + 0.5f) / height;
            if (MathF.Abs(share - 0.4f) * height < 1f || MathF.Abs(share - 0.6f) * height < 1f)
                continue;
            var expected =
                share < 0.4f ? SKColors.Red
                : share < 0.6f ? SKColors.Lime
                : SKColors.Blue;
            Assert.Equal((expected, expected), (pixels.GetPixel(0, row), pixels.GetPixel(width - 1, row)));
        }
    }

    [Theory]
    [InlineData(16, 16)]
    [InlineData(900, 700)]
    public void ATintedPictureBakesAsTheTintWouldDrawIt(int width, int height)
    {
        var tile = Sprite.FromSvg(ContentFile.FromText("tile.svg", Tile));
        Color tint = new(0.5f, 1f, 0.25f);

        var tinted = tile.Tinted(tint);
        using var pixels = SKBitmap.FromImage(tinted.Bake(width, height));

        Assert.Same(tinted, tile.Tinted(tint with { A = 0.4f }));
        Assert.Same(tile, tile.Tinted(Color.White));
        Assert.Equal(
            (new SKColor(128, 0, 0), new SKColor(0, 0, 64)),
            (pixels.GetPixel(1, height / 2), pixels.GetPixel(width - 2, height / 2))
        );
    }
}
