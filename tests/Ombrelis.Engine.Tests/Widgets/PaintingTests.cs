/*
 * Checks what reaches the pixels, and how much baking it takes, by painting into Skia bitmaps of
 * 540 by 960, half the size of the screen. Painted draws the shown canvases directly, and PixelAt
 * reads one pixel of that; PaintedInWindow goes through a viewport instead. The tests of baking
 * read BakeCache.CountOf for a single sprite, or note Sprite.BakesMade and compare it later to
 * show that nothing more was baked. Pictures are often drawn by small lambdas in pure colours, so
 * that one pixel tells which of them is on top.
 */
using SkiaSharp;

namespace Ombrelis.Engine.Tests;

public class PaintingTests : WidgetTest
{
    static readonly PlateStyle red = new(new Color(1f, 0f, 0f)) { Radius = 4f };

    /// <summary>Blue, with a red top edge that is its nine-slice border.</summary>
    static readonly Sprite framed = new("Framed", new(100f, 100f), PaintFramed) { Border = new(20f, 20f, 20f, 20f) };

    [Theory]
    [InlineData("plain", 0, 0, "#ff0000")]
    [InlineData("faded", 0, 0, "#400000")]
    [InlineData("disabled", 0, 0, "#454545")]
    [InlineData("half grey", 0, 0, "#a22222")]
    [InlineData("turned", 0, 260, "#ff0000")]
    [InlineData("round mask", 180, 180, "#000000")]
    [InlineData("round mask", 0, 180, "#ff0000")]
    [InlineData("rising", 0, -150, "#ff0000")]
    [InlineData("rising", 0, 0, "#000000")]
    [InlineData("dial", 100, 100, "#ff0000")]
    [InlineData("dial", -100, 100, "#000000")]
    [InlineData("sliced", 0, 190, "#ff0000")]
    [InlineData("sliced", 0, 170, "#0000ff")]
    [InlineData("too long to bake", 0, 0, "#800000")]
    [InlineData("tagged text", 0, 0, "#00ff00")]
    [InlineData("over blue", 0, 0, "#ff0000")]
    [InlineData("added over blue", 0, 0, "#ff00ff")]
    public void WidgetsReachThePixels(string look, int x, int y, string expected)
    {
        // The plate reaches 200 from the middle each way, which is what the coordinates above
        // test: turned by 45 degrees its corner reaches 283, past 260, and in the round mask (180,
        // 180) lies 254 out, beyond the radius of 200.
        var plate = Ui.Plate(red).Size(400f);
        Show(
            look switch
            {
                "faded" => Ui.Stack(plate.Alpha(0.5f)).Alpha(0.5f),
                "disabled" => Ui.Button("Button", null, plate).Set<Button>(button => button.Interactable = false),
                "half grey" => plate.Set<Plate>(half => half.Material = new() { Grey = 0.5f }),
                "turned" => plate.Rotate(45f),
                "round mask" => Ui.Stack(plate).Size(400f).Clip(PlateStyle.Pill),
                "rising" => plate.Filled(FillMethod.BottomToTop, 0.25f),
                "dial" => plate.Filled(FillMethod.Clockwise, 0.25f),
                "sliced" => Ui.Image(framed).Size(400f),
                "too long to bake" => plate.Height(20_000f).Alpha(0.5f),
                "tagged text" => Ui.Text("<color=#0f0>I</color>").FontSize(400f),
                "over blue" => Ui.Stack(Ui.Plate(new PlateStyle(new Color(0f, 0f, 1f))).Size(400f), plate),
                "added over blue" => Ui.Stack(
                    Ui.Plate(new PlateStyle(new Color(0f, 0f, 1f))).Size(400f),
                    plate.Set<Plate>(light => light.Additive = true)
                ),
                _ => plate,
            }
        );
        Assert.Equal(SKColor.Parse(expected), PixelAt(x, y));
    }

    [Theory]
    [InlineData(GradientKind.Vertical)]
    [InlineData(GradientKind.Horizontal)]
    public void AStraightGradientFillsAPlateAsTheGradientItselfWould(GradientKind kind)
    {
        var (from, to) = (new Color(1f, 0.8f, 0f), new Color(0.1f, 0f, 0.9f));
        Show(Ui.Plate(new PlateStyle(from, to) { Gradient = kind }).Size(400f, 300f));
        using var painted = Painted();

        // At half size the plate covers 200 by 150 pixels about the middle of the screen.
        var area = SKRectI.Create(170, 405, 200, 150);
        using SKBitmap expected = new(540, 960);
        using (SKCanvas canvas = new(expected))
        {
            // The end shares one coordinate with the start, so the colours change along one axis
            // only.
            SKPoint end = kind == GradientKind.Vertical ? new(area.Left, area.Bottom) : new(area.Right, area.Top);
            using var gradient = SKShader.CreateLinearGradient(
                new(area.Left, area.Top),
                end,
                [from, to],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = gradient };
            canvas.DrawRect(area, paint);
        }
        var worst = 0;
        for (var y = area.Top; y < area.Bottom; y++)
        for (var x = area.Left; x < area.Right; x++)
        {
            var (a, b) = (painted.GetPixel(x, y), expected.GetPixel(x, y));
            // The largest difference in any channel over the whole plate. One step is allowed for
            // rounding, so banding or a shifted gradient would show.
            worst = Math.Max(
                worst,
                Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)))
            );
        }
        Assert.InRange(worst, 0, 1);
    }

    [Fact]
    public void AChangeAfterBakingIsSeen()
    {
        Show(Ui.Text("I").FontSize(400f).Bind(out Text text));
        Assert.Equal(SKColors.White, PixelAt(0, 0));
        text.Color = red.Fill;
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
        // Without its bakes the text has to be baked again from its present state, so red here
        // shows that the new colour was not merely laid over an old bake.
        WidgetSystem.Current.Painter.Bakes.Clear();
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
        // The middle of the screen now falls in the space between the two letters.
        text.Value = "I I";
        Assert.Equal(SKColors.Black, PixelAt(0, 0));
    }

    [Fact]
    public void AnInlineIconKeepsItsOwnColours()
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(
            $"{folder.CreateSubdirectory("Sprites/Icons")}/Gem.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><path d="M0 0h10v10H0z" fill="#00f"/></svg>"""
        );
        using (Resources.Mount(folder.FullName))
        {
            // The icon stands between two equal letters and so covers the middle pixel. Red here
            // would mean that the text's tint had reached it. The text is shown and painted while
            // the folder is mounted, as the icon is found there.
            Show(Ui.Text("I<icon=Gem>I").FontSize(100f).Tint(red.Fill));
            Assert.Equal(SKColors.Blue, PixelAt(0, 0));
        }
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(37f, -13f, 1f)]
    [InlineData(21f, 9f, 0.8f)]
    public void APictureMostlyMaskedShowsWhatItsWholeBakeWould(float x, float y, float scale)
    {
        var checks = Checks();
        Node Strip(bool masked)
        {
            var strip = Ui.Stack(Ui.Image(checks).Size(1200f).At(Anchor.Center, x, y)).Size(1000f, 200f).Scale(scale);
            return masked ? strip.Clip() : strip;
        }

        var shown = Show(Strip(masked: true));
        using var masked = Painted();
        // The masked strip has to be gone before the second painting, or its pixels would be
        // compared with themselves.
        shown.Destroy();
        Step();
        Show(Strip(masked: false));
        using var whole = Painted();

        // The strip covers 250 by 50 pixels each way from the middle, times the scale. Comparing
        // 240 by 40 keeps clear of its edges, where the mask may soften pixels and the unmasked
        // picture goes on.
        var (across, down) = ((int)(240 * scale), (int)(40 * scale));
        for (var row = 480 - down; row < 480 + down; row++)
        {
            for (var column = 270 - across; column < 270 + across; column++)
                Assert.Equal(whole.GetPixel(column, row), masked.GetPixel(column, row));
        }
    }

    [Fact]
    public void APictureMovedAboutWithinItsMaskIsNotBakedAtEveryStep()
    {
        var checks = Checks();
        Show(Ui.Stack(Ui.Image(checks).Size(1200f).Bind(out RectTransform picture)).Size(1000f, 200f).Clip());
        for (var step = 0; step < 10; step++)
        {
            picture.AnchoredPosition = new(step * 15f, step * 7f);
            Painted().Dispose();
        }

        // The ten positions reach 135 across and 63 up, yet leave no more than two bakes: a baked
        // part has to serve several positions, not just the one it was made for.
        Assert.InRange(BakeCache.CountOf(checks), 1, 2);
    }

    [Fact]
    public void APictureThatStaysPutWithinItsMaskKeepsItsPartThroughAHairOfDrift()
    {
        // The mask's left edge lies 100 units, 50 pixels, into the picture: a thousandth of a unit either way moves
        // the part's edge by a pixel, as the matrices' rounding does from one frame to the next.
        var checks = Checks();
        Show(Ui.Stack(Ui.Image(checks).Size(1200f).Bind(out RectTransform picture)).Size(1000f, 200f).Clip());
        for (var step = 0; step < 6; step++)
        {
            // The position alternates between 0 and 0.001 over six paintings. Unlike the longer
            // moves in the test above, this may not cost even a second bake.
            picture.AnchoredPosition = new(step % 2 * 0.001f, 0f);
            Painted().Dispose();
        }

        Assert.Equal(1, BakeCache.CountOf(checks));
    }

    [Fact]
    public void APictureSharedByListsOfManySizesIsBakedOnceForSizesThatAreClose()
    {
        // The screen shows the reference at half size: these are 74, 78 and 84 pixels, on one step of the ladder.
        Sprite face = new("Face", new(168f, 168f), canvas => canvas.DrawColor(SKColors.Red)) { SharesBakes = true };
        Show(Ui.Row(Ui.Image(face).Size(148f), Ui.Image(face).Size(156f), Ui.Image(face).Size(168f)).Gap(0f));
        using var painted = Painted();

        Assert.Equal(1, BakeCache.CountOf(face));
        Assert.Equal(SKColors.Red, painted.GetPixel(270, 480));
    }

    // A canvas kept off the screen is baked as the window would paint it, without painting it: the same pictures shown
    // afterwards at the same sizes, a backdrop, a portrait that lists share and a nine-slice among them, bake nothing.
    [Fact]
    public void AnUnseenCanvasBakesWhatTheSameScreenShownLaterPaintsFrom()
    {
        Sprite face = new("Face", new(168f, 168f), canvas => canvas.DrawColor(SKColors.Red)) { SharesBakes = true };
        Sprite backdrop = new("Backdrop", new(1080f, 1920f), canvas => canvas.DrawColor(SKColors.Blue));
        Node Screen() =>
            Ui.Stack(
                Ui.Image(backdrop).Stretch(0f),
                Ui.Image(framed).Size(300f).At(Anchor.Top),
                Ui.Image(face).Size(112f).Rotate(30f)
            );
        PaintedInWindow().Dispose();

        var unseen = Show(Screen());
        unseen.GetComponent<Canvas>()!.Enabled = false;
        // Count runs through the whole sequence, so all three pictures are dealt with before their
        // bakes are counted.
        Assert.Equal(3, Canvases.BakeUnseen(unseen.GetComponent<Canvas>()!).Count());
        Assert.Equal([1, 1, 1], new[] { face, backdrop, framed }.Select(BakeCache.CountOf));
        // The canvas is disabled, so its blue backdrop must not turn up in the window although it
        // has just been baked.
        using (var window = PaintedInWindow())
            Assert.NotEqual(SKColors.Blue, window.GetPixel(270, 480));

        // Noted after the unseen baking and compared after the second screen is painted. Both
        // screens use the same sprites, so bakes made for the first can serve the second, even
        // once the first is destroyed.
        var made = Sprite.BakesMade;
        unseen.Destroy();
        Show(Screen());
        using (var window = PaintedInWindow())
        {
            Assert.Equal(SKColors.Red, window.GetPixel(270, 480));
            Assert.Equal(SKColors.Blue, window.GetPixel(20, 900));
        }
        Assert.Equal(made, Sprite.BakesMade);
    }

    // Drawings are only noted while the canvas is painted unseen, and baked on a thread of the pool at the sizes noted;
    // a nine-slice is baked at once, as its bake is kept, and so is a tinted picture with the bake it is made from.
    [Fact]
    public void DrawingsPaintedUnseenAsideAreBakedOnAThreadOfThePoolAtTheSizesShown()
    {
        Sprite face = new("Face", new(168f, 168f), canvas => canvas.DrawColor(SKColors.Lime))
        {
            SharesBakes = true,
            PaintsOnAnyThread = true,
        };
        Sprite leaf = new("Leaf", new(100f, 100f), canvas => canvas.DrawColor(SKColors.Lime))
        {
            PaintsOnAnyThread = true,
        };
        var darker = leaf.Tinted(new Color(1f, 0.5f, 1f));
        Node Screen() =>
            Ui.Row(
                Ui.Image(face).Size(88f),
                Ui.Image(face).Size(176f),
                Ui.Image(framed).Size(300f),
                Ui.Image(darker).Size(100f)
            );
        PaintedInWindow().Dispose();

        var unseen = Show(Screen());
        unseen.GetComponent<Canvas>()!.Enabled = false;
        Assert.Equal(4, Canvases.BakeUnseen(unseen.GetComponent<Canvas>()!, aside: true).Count());
        // The portrait has none yet, as its two sizes are only noted. The tinted picture counts
        // one for itself and one for the leaf it is made from.
        Assert.Equal([0, 1, 1, 1], new[] { face, framed, darker, leaf }.Select(BakeCache.CountOf));
        var aside = Canvases.BakeAside();
        // The wait has a limit, so a bake that hangs fails the test instead of blocking it. A task
        // that threw also counts as completed, hence the second check.
        Assert.True(SpinWait.SpinUntil(() => aside.IsCompleted, TimeSpan.FromMinutes(2)));
        Assert.True(aside.IsCompletedSuccessfully);
        // Although the portrait shares its bakes, 44 and 88 pixels are too far apart for one to
        // serve both.
        Assert.Equal(2, BakeCache.CountOf(face));

        var made = Sprite.BakesMade;
        unseen.Destroy();
        Show(Screen());
        using (var window = PaintedInWindow())
        {
            Assert.Contains(SKColors.Lime, window.Pixels);
            // The leaf's green, halved by the tint, is about 128; the range leaves room for
            // rounding. Only the tinted picture can give this shade, as the portrait is pure lime.
            Assert.Contains(window.Pixels, pixel => pixel is { Red: 0, Green: > 120 and < 136, Blue: 0 });
        }
        Assert.Equal(made, Sprite.BakesMade);
    }

    /// <summary>The screen as the window paints it, at half size.</summary>
    static SKBitmap PaintedInWindow()
    {
        SKBitmap bitmap = new(540, 960);
        using SKCanvas canvas = new(bitmap);
        // The viewport is given the bitmap's size and does its own scaling, so nothing is cleared
        // or scaled here as it is in Painted.
        new Viewport(540, 960).Paint(canvas);
        return bitmap;
    }

    /// <summary>Large enough that most of it hidden is worth leaving unbaked, in squares that show any shift.</summary>
    static Sprite Checks() =>
        new(
            "Checks",
            new(1200f, 1200f),
            canvas =>
            {
                using SKPaint red = new() { Color = SKColors.Red };
                canvas.Clear(SKColors.Blue);
                for (var x = 0; x < 1200; x += 30)
                {
                    // Every second column starts one square lower: x = 30 gives 30 % 60 / 30 × 30
                    // = 30, while x = 60 gives 0. With steps of 60, red and blue then alternate
                    // both ways.
                    for (var y = x % 60 / 30 * 30; y < 1200; y += 60)
                        canvas.DrawRect(x, y, 30f, 30f, red);
                }
            }
        );

    static void PaintFramed(SKCanvas canvas)
    {
        canvas.DrawColor(SKColors.Red);
        // Skia's y runs downwards, so this leaves out the top 20, and the blue that follows covers
        // all but that red edge.
        canvas.ClipRect(new(0f, 20f, 100f, 100f));
        canvas.DrawColor(SKColors.Blue);
    }

    // A red card stands in the middle of the screen, a blue one fills it; the camera sees only the red card's canvas.
    [Theory]
    [InlineData(0f, 0f, 0, 0, "#ff0000")]
    [InlineData(0f, 0f, 300, 0, "#000000")]
    [InlineData(300f, 0f, 0, 0, "#000000")]
    [InlineData(300f, 0f, -300, 0, "#ff0000")]
    [InlineData(0f, 300f, 0, -300, "#ff0000")]
    [InlineData(0f, 300f, 0, 300, "#000000")]
    public void ARootCanvasIsInThePicturesOfItsCameraWhereItStandsBeforeIt(
        float cameraX,
        float cameraY,
        int x,
        int y,
        string expected
    )
    {
        // The camera is disabled and paints only when PaintView is called below.
        var camera = new SceneObject("Share").AddComponent(new Camera { Enabled = false });
        camera.Transform.Position = new(540f + cameraX, 960f + cameraY, -10f);
        Show(Ui.Plate(new PlateStyle(new Color(0f, 0f, 1f))).Stretch(0f));
        Ui.Canvas("Card", 1, Ui.Plate(red).Size(400f)).Build().GetComponent<Canvas>()!.Camera = camera;

        using SKBitmap picture = new(540, 960);
        using (SKCanvas canvas = new(picture))
        {
            canvas.Clear(SKColors.Black);
            Renderer.PaintView(canvas, camera, new(540f, 960f));
        }

        // A camera moved 300 to the right sees the card 300 to the left of its middle, from −500
        // to −100: red at −300 and bare at 0. Black rather than blue there shows that a canvas
        // without this camera stays out of its picture.
        Assert.Equal(SKColor.Parse(expected), picture.GetPixel(270 + x / 2, 480 - y / 2));
        // Having a camera does not take the card off the screen, where it still lies above the
        // blue one.
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
    }

    /// <summary>Measured right and up from the middle of the screen.</summary>
    static SKColor PixelAt(int x, int y)
    {
        using var bitmap = Painted();
        // Bitmap rows run downwards, so y is subtracted; both are halved because the bitmap is
        // half the screen's size.
        return bitmap.GetPixel(270 + x / 2, 480 - y / 2);
    }

    /// <summary>The screen at half size, on black.</summary>
    static SKBitmap Painted()
    {
        SKBitmap bitmap = new(540, 960);
        using SKCanvas canvas = new(bitmap);
        // A new bitmap is transparent, so without this the pixels that no widget covers would not
        // compare equal to black.
        canvas.Clear(SKColors.Black);
        canvas.Scale(0.5f);
        Canvases.Paint(canvas);
        return bitmap;
    }
}
