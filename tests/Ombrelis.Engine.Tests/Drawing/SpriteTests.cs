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

    [Theory]
    [InlineData(13, 7)]
    [InlineData(547, 972)]
    public void ATintedBakeMatchesTheTintDrawnOverTheTranslucentPicture(int width, int height)
    {
        var fade = Sprite.FromSvg(
            ContentFile.FromText(
                "fade.svg",
                "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10'><defs><linearGradient id='g'>"
                    + "<stop offset='0' stop-color='#f08040' stop-opacity='0.2'/>"
                    + "<stop offset='1' stop-color='#40c0ff'/></linearGradient></defs>"
                    + "<path d='M0 0h10v10H0z' fill='url(#g)'/></svg>"
            )
        );
        Color tint = new(0.5f, 0.23f, 0.13f);

        using var tinted = SKBitmap.FromImage(fade.Tinted(tint).Bake(width, height));
        using var expected = new SKBitmap(tinted.Info);
        using (var canvas = new SKCanvas(expected))
        using (var filter = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) })
            canvas.DrawImage(fade.Bake(width, height), 0f, 0f, SKSamplingOptions.Default, filter);

        var worst = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (got, want) = (tinted.GetPixel(x, y), expected.GetPixel(x, y));
                worst = Math.Max(
                    worst,
                    new[] { got.Red - want.Red, got.Green - want.Green, got.Blue - want.Blue, got.Alpha - want.Alpha }
                        .Select(Math.Abs)
                        .Max()
                );
            }
        }
        Assert.InRange(worst, 0, 1);
        Assert.NotEqual(tinted.GetPixel(0, height / 2), tinted.GetPixel(width - 1, height / 2));
    }
}
