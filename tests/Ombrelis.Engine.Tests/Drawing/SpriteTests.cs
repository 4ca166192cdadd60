/*
 * Checks that a sprite read from SVG text paints the right pixels, whether it is baked as it is,
 * recoloured or tinted. Many tests bake the sprite and a reference made another way, often by the
 * Svg.Skia library through Library, and compare the bytes. Others hold the engine's quick readers,
 * TryReadPlainRoot and PlainDrawing.TryRead, to two duties: to agree with the full reader on what
 * they accept, and to decline the rest so that the full reader takes over. DrawingFiles feeds the
 * game's own drawings into the broadest of these checks.
 */
using SkiaSharp;

namespace Ombrelis.Engine.Tests;

public sealed partial class SpriteTests
{
    /// <summary>
    /// Matches six hex digits only where a word ends after them. "#102030" matches, while "#fff" is
    /// too short and "#ff000080" has two more digits where the boundary should be, so both are left
    /// alone.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"#[0-9a-fA-F]{6}\b")]
    private static partial System.Text.RegularExpressions.Regex HexColor();

    /// <summary>
    /// The left half is red and the right half blue, so one pixel from each side tells whether the
    /// picture is whole and the right way round.
    /// </summary>
    const string Tile =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'><path d='M0 0h4v8H0z' fill='#ff0000'/><path d='M4 0h4v8H4z' fill='#0000ff'/></svg>";

    [Fact]
    public void ADrawingReadAheadStillPaintsOnceItsDocumentIsGone()
    {
        var tile = Sprite.FromSvg(ContentFile.FromText("tile.svg", Tile));

        // Prepare does the reading, and the collections that follow give finalizers a chance to
        // free whatever the sprite failed to keep hold of. The second Collect takes the objects
        // whose finalizers have just run. A recording that still leaned on its document would then
        // paint wrongly or crash in Bake.
        tile.Prepare();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var pixels = SKBitmap.FromImage(tile.Bake(16, 16));

        Assert.Empty(tile.UnreadDrawings());
        Assert.Equal((SKColors.Red, SKColors.Blue), (pixels.GetPixel(2, 8), pixels.GetPixel(13, 8)));
    }

    /// <summary>
    /// The sizes go from a tiny bake to large ones with odd sides, so that a bake put together from
    /// pieces would show a lost, doubled or shifted row. The picture is square but the larger sizes
    /// are not: it must be stretched to fill them, without margins.
    /// </summary>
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
            // Takes the middle of the row as a share of the height. Rows whose middle is less than
            // one pixel from a band's edge are skipped, because smoothing may blend two colours
            // there. At height 16 the edges lie at 6.4 and 9.6, so rows 5, 6, 9 and 10 are left
            // out.
            var share = (row + 0.5f) / height;
            if (MathF.Abs(share - 0.4f) * height < 1f || MathF.Abs(share - 0.6f) * height < 1f)
                continue;
            var expected =
                share < 0.4f ? SKColors.Red
                : share < 0.6f ? SKColors.Lime
                : SKColors.Blue;
            // The first and the last column are both read, so a row that is only partly painted
            // fails too.
            Assert.Equal((expected, expected), (pixels.GetPixel(0, row), pixels.GetPixel(width - 1, row)));
        }
    }

    [Fact]
    public void ColouringsThatComeToOneTextShareOneRecordingAndPaintAsTheirTextWould()
    {
        // The slice and pivot attributes are here so that the test can see whether Size, Border
        // and Pivot outlive a recolouring, which replaces only the colours.
        const string Flag =
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8' data-slice='1' data-pivot='2 6'>"
            + "<path d='M0 0h4v8H0z' fill='#102030'/><path d='M4 0h4v8H4z' fill='#405060'/></svg>";
        var flag = Sprite.FromSvg(ContentFile.FromText("flag.svg", Flag));
        var toGreen = new Dictionary<Color, Color> { [Color.Parse("#102030")] = Color.Parse("#00ff00") };
        var green = flag.Recolored(toGreen);
        // A recolouring of a recolouring also swaps the colours that the first one put in.
        var twice = flag.Recolored(new Dictionary<Color, Color> { [Color.Parse("#102030")] = Color.Parse("#ff0000") })
            .Recolored(
                new Dictionary<Color, Color>
                {
                    [Color.Parse("#ff0000")] = Color.Parse("#00ff00"),
                    [Color.Parse("#405060")] = Color.Parse("#0000ff80"),
                }
            );
        // The drawing has no #777777, so this recolouring changes nothing and is expected to share
        // the recording of the sprite it came from.
        var lacking = flag.Recolored(
            new Dictionary<Color, Color> { [Color.Parse("#777777")] = Color.Parse("#ff0000") }
        );

        // Same and NotSame compare references: equal swaps must lead to one shared recording, even
        // when the second argument differs, and not merely to two that look alike.
        Assert.Same(green.Recording, flag.Recolored(toGreen, "other").Recording);
        Assert.Same(flag.Recording, lacking.Recording);
        Assert.NotSame(green.Recording, twice.Recording);
        Assert.Equal((flag.Size, flag.Border, flag.Pivot), (twice.Size, twice.Border, twice.Pivot));
        // The expected text of the second row has #0000ff although the swap was to #0000ff80: a
        // swap brings its red, green and blue, and its alpha is dropped.
        foreach (
            var (sprite, text) in new[]
            {
                (green, Flag.Replace("#102030", "#00ff00")),
                (twice, Flag.Replace("#102030", "#00ff00").Replace("#405060", "#0000ff")),
                (lacking, Flag),
            }
        )
        {
            using var pixels = SKBitmap.FromImage(sprite.Bake(24, 24));
            using var expected = SKBitmap.FromImage(
                Sprite.FromSvg(ContentFile.FromText("expected.svg", text)).Bake(24, 24)
            );
            Assert.Equal(expected.Bytes, pixels.Bytes);
        }
    }

    [Fact]
    public void EveryDrawingOfTheGamePaintsAsTheLibraryReadsItsTextRecoloured()
    {
        // The fixed seed gives the same run of palettes each time the files come in the same
        // order, so a failure can be repeated. Adding or removing a drawing shifts the palettes of
        // those after it.
        var random = new Random(58);
        foreach (var path in DrawingFiles())
        {
            var text = File.ReadAllText(path);
            var drawing = Sprite.FromSvg(ContentFile.FromText(Path.GetFileName(path), text));
            // The same file recoloured before it is drawn as it is, which is then painted from its model.
            var again = Sprite.FromSvg(ContentFile.FromText(Path.GetFileName(path), text));
            // Each of its colours swapped or not, some to another of its own, and then again.
            var colors = HexColor().Matches(text).Select(match => Color.Parse(match.Value)).Distinct().ToList();
            // Both palettes are keyed by the file's first colours. The second one therefore acts
            // on colours that the first left alone or swapped for another of the file's own, and
            // passes over most of the random ones.
            var (first, then) = (Palette(), Palette());
            foreach (
                var (recolored, expected) in new[]
                {
                    (drawing, text),
                    (again.Recolored(first), Recolor(text, first)),
                    (again.Recolored(first).Recolored(then), Recolor(Recolor(text, first), then)),
                    (again, text),
                }
            )
            {
                // As the drawing library reads the recoloured text on its own, recorded again as a sprite records it.
                using var document = new Svg.Skia.SKSvg();
                using var recorder = new SKPictureRecorder();
                var read = document.FromSvg(expected)!;
                // Drawing the library's picture into a new recording gives it the same outer form
                // as a sprite's recording; without that the serialized bytes below could differ
                // although the drawing is the same.
                recorder.BeginRecording(read.CullRect).DrawPicture(read);
                using var wanted = recorder.EndRecording();
                // The same commands, or else the same pixels: a path drawn twice may be recorded once and named twice.
                if (wanted.Serialize().ToArray().AsSpan().SequenceEqual(recolored.Recording!.Serialize().ToArray()))
                    continue;
                // The second scale is not a whole number, so edges fall between pixels and small
                // differences in geometry show up in the smoothing.
                foreach (var scale in new[] { 1f, 2.7f })
                    Assert.True(
                        Pixels(wanted, scale).AsSpan().SequenceEqual(Pixels(recolored.Recording, scale)),
                        $"{path} recoloured differs at {scale}x"
                    );
            }

            // Keeps each colour with a chance of two in three. A kept colour goes to one of the
            // file's own colours one time in four, which may be itself, and otherwise to a random
            // colour whose alpha is 0 or 1. The zero alpha tests that a swap's alpha is ignored.
            Dictionary<Color, Color> Palette() =>
                colors
                    .Where(_ => random.Next(3) > 0)
                    .ToDictionary(
                        color => color,
                        _ =>
                            random.Next(4) == 0 && colors.Count > 0
                                ? colors[random.Next(colors.Count)]
                                : new Color(
                                    random.Next(256) / 255f,
                                    random.Next(256) / 255f,
                                    random.Next(256) / 255f,
                                    random.Next(2)
                                )
                    );
        }

        static byte[] Pixels(SKPicture picture, float scale)
        {
            // The size is rounded up so that a partly covered last row or column is kept. A box 10
            // wide at 2.7 gives 27 pixels, and one 8 wide gives 22 for 21.6.
            var box = picture.CullRect;
            using var bitmap = new SKBitmap(
                (int)MathF.Ceiling(box.Width * scale),
                (int)MathF.Ceiling(box.Height * scale)
            );
            using var canvas = new SKCanvas(bitmap);
            // Scale comes before Translate, so the shift is in the picture's own units and the
            // corner of its box lands on pixel 0,0 at either scale. In the other order it would be
            // off whenever the box does not start at zero.
            canvas.Scale(scale);
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPicture(picture);
            return bitmap.Bytes;
        }

        // The model answer for a recolouring: one pass over the text, so a colour just put in is
        // not swapped again. A palette that exchanges two colours therefore exchanges them, where
        // a chain of Replace calls would merge them.
        static string Recolor(string text, Dictionary<Color, Color> palette) =>
            HexColor()
                .Replace(
                    text,
                    match =>
                        palette.TryGetValue(Color.Parse(match.Value), out var swap)
                            ? (swap with { A = 1f }).ToString()
                            : match.Value
                );
    }

    [Theory]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'><path d='M0 0h4v8H0z'/></svg>")]
    [InlineData(
        "<!-- a note -->\n<svg width=\"12\" height=\"6.5\"\tdata-slice='1,2\n3 4' data-pivot=' 2 ,3 '>\n<g><g/></g></svg>\n"
    )]
    [InlineData("<svg viewBox='-125 -125 135 150' data-pivot='0 0' width='9'><defs ><clipPath id='a'/></defs ></svg>")]
    public void ARootReadWithoutTheXmlReaderIsWhatTheXmlReaderReads(string text)
    {
        // The quick reader must accept these texts, which hold both kinds of quote, a comment,
        // tabs and newlines between attributes, mixed separators in number lists, a root without a
        // viewBox and a space before a closing bracket. Its result is then compared with that of
        // the XML reader, member by member.
        Assert.True(Sprite.TryReadPlainRoot(text, out var root));

        Assert.Equivalent(Sprite.ReadRoot(ContentFile.FromText("plain.svg", text), text), root, strict: true);
    }

    [Fact]
    public void EveryDrawingOfTheGameHasItsRootReadWithoutTheXmlReader()
    {
        // Every drawing has to take the quick path. A new file in a form that TryReadPlainRoot
        // declines fails here, with its path as the message, although it would still load through
        // the XML reader.
        foreach (var path in DrawingFiles())
        {
            var text = File.ReadAllText(path);

            Assert.True(Sprite.TryReadPlainRoot(text, out var root), path);
            Assert.Equivalent(Sprite.ReadRoot(ContentFile.FromText(path, text), text), root, strict: true);
        }
    }

    [Theory]
    // Forms the game's drawings use rarely or not yet, each read by the game's own reading as the library reads it.
    [InlineData("<path d='M1 1 6 1 6 6z m1 1 h2 v2 h-2 Z M0 7 l3-1-1 1z' fill='#f80' fill-rule='evenodd'/>")]
    [InlineData(
        "<path d='M1 4 C1 1 3 1 4 4 S7 7 7 4 M1 6 Q2 4 3 6 T5 6 t2 0' fill='none' stroke='#123' stroke-width='.5'/>"
    )]
    [InlineData("<path d='M1 1a3 2 30 1 0 5 5A1 1 0 0 1 7 7a0 0 0 0 1 1 1' stroke='#123' stroke-dasharray='1 .5 2'/>")]
    [InlineData(
        "<g opacity='.5' transform='matrix(.9 .1 -.1 .9 1 0)'><rect x='1' y='1' width='4' height='3' rx='1' fill='#0f0'/></g>"
    )]
    [InlineData(
        "<g transform='translate(1) rotate(20 4 4) scale(.8,1.1)'><path d='M1 1h4v4H1Z' fill='#00f' opacity='.4'/><rect width='2' height='2'/></g>"
    )]
    [InlineData(
        "<linearGradient id='a' x1='1' y1='1' x2='7' y2='5' gradientUnits='userSpaceOnUse'><stop stop-color='#f00'/><stop offset='.3' stop-color='#0f0' stop-opacity='.5'/><stop offset='.2' stop-color='#00f'/></linearGradient><ellipse cx='4' cy='4' rx='3' ry='2' fill='url(#a)' fill-opacity='.7' stroke='url(#a)' stroke-opacity='.5'/>"
    )]
    [InlineData(
        "<defs><g id='p'><circle cx='2' cy='2' r='1.5'/><path d='M0 0h2v1z' fill='#fff'/></g></defs><use href='#p' x='1' y='2' fill='#a0a' stroke='#000' opacity='.6' transform='rotate(10)'/>"
    )]
    [InlineData(
        "<clipPath id='c'><circle id='o' cx='4' cy='4' r='3'/><path d='M0 0h3v3z'/></clipPath><g clip-path='url(#c)' opacity='.8'><use href='#o' fill='#fc0'/><rect width='8' height='2' fill='#333' clip-path='url(#c)'/></g>"
    )]
    public void AFormTheGamesReadingTakesIsReadAsTheLibraryReadsIt(string body)
    {
        // The box starts at -1,-1, so a reading that forgot to move the origin would paint shifted
        // and fail the comparison.
        var text = $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='-1 -1 9 9'>{body}</svg>";

        // Checked first because Sprite.FromSvg falls back to the library without a sign: if the
        // engine's reading declined the text, the pixels below would agree and prove nothing.
        Assert.NotNull(Sprite.PlainDrawing.TryRead(text));
        using var expected = SKBitmap.FromImage(Library(text).Bake(40, 40));
        using var pixels = SKBitmap.FromImage(Sprite.FromSvg(ContentFile.FromText("plain.svg", text)).Bake(40, 40));
        Assert.Equal(expected.Bytes, pixels.Bytes);
    }

    [Theory]
    // What the game's own reading leaves to the library, which then reads the whole file: names, units, references and
    // elements it does not know, and numbers it does not parse as the library would.
    [InlineData("<text x='1' y='4'>A</text>")]
    [InlineData("<path d='M0 0h8v8z' fill='red'/>")]
    [InlineData("<path d='M0 0h8v8z' fill='#ff000080'/>")]
    [InlineData("<path d='M0 0h8v8z' fill='currentColor' color='#f00'/>")]
    [InlineData("<path d='M0 0h8v8z' stroke='#000' stroke-width='1px'/>")]
    [InlineData("<path d='M0 0h8v8z' style='fill:#f00'/>")]
    [InlineData("<path d='M0 0h8e0v8z'/>")]
    [InlineData("<path d='M0 0h8v8.5.5z'/>")]
    [InlineData("<path d='M0 0h8v8 x'/>")]
    [InlineData("<path d='M0 0h8v8z' transform='skewX(20)'/>")]
    [InlineData("<path d='M0 0h8v8z' fill='url(#none)'/>")]
    [InlineData(
        "<linearGradient id='a' x2='100%'><stop stop-color='#f00'/><stop offset='1'/></linearGradient><path d='M0 0h8v8z' fill='url(#a)'/>"
    )]
    [InlineData(
        "<linearGradient id='a' href='#b'/><linearGradient id='b'><stop stop-color='#f00'/><stop offset='1'/></linearGradient><path d='M0 0h8v8z' fill='url(#a)'/>"
    )]
    [InlineData(
        "<linearGradient id='a'><stop stop-color='#f00'/></linearGradient><path d='M0 0h8v8z' fill='url(#a)'/>"
    )]
    [InlineData("<g id='a'><use href='#a'/></g>")]
    [InlineData("<use href='#nothing'/>")]
    [InlineData(
        "<clipPath id='c' clipPathUnits='objectBoundingBox'><path d='M0 0h1v1z'/></clipPath><g clip-path='url(#c)'><path d='M0 0h8v8z'/></g>"
    )]
    [InlineData(
        "<clipPath id='c'><path d='M0 0h4v4z' transform='scale(2)'/></clipPath><g clip-path='url(#c)'><path d='M0 0h8v8z'/></g>"
    )]
    [InlineData("<g clip-path='url(#c)'><path d='M0 0h8v8z'/></g>")]
    [InlineData("<path id='a' d='M0 0h8v8z'/><path id='a' d='M0 0h4v4z'/>")]
    [InlineData("<svg viewBox='0 0 4 4'><path d='M0 0h8v8z'/></svg>")]
    public void AFormTheGamesReadingDoesNotTakeIsLeftToTheLibrary(string body)
    {
        var text = $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'>{body}</svg>";

        // Null is the reading's way to decline, and one unknown form declines the whole text.
        // Guessing instead would paint wrongly: "v8.5.5" holds the two numbers 8.5 and .5, and the
        // "use" inside the group it names would go round in a circle.
        Assert.Null(Sprite.PlainDrawing.TryRead(text));
        // Declining must not cost anything in the result: through FromSvg the sprite still has to
        // match the library to the byte.
        using var expected = SKBitmap.FromImage(Library(text).Bake(16, 16));
        using var pixels = SKBitmap.FromImage(Sprite.FromSvg(ContentFile.FromText("odd.svg", text)).Bake(16, 16));
        Assert.Equal(expected.Bytes, pixels.Bytes);
    }

    /// <summary>
    /// The viewBox alone is a form the plain reading takes. A width and height of another shape, or
    /// a rule for placing the box, changes how the drawing sits in its frame, and so the reading
    /// has to decline.
    /// </summary>
    [Theory]
    [InlineData("width='16' height='8'")]
    [InlineData("preserveAspectRatio='xMinYMin'")]
    public void ARootOfItsOwnSizeOrPlacingIsLeftToTheLibrary(string root) =>
        Assert.Null(
            Sprite.PlainDrawing.TryRead(
                $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8' {root}><path d='M0 0h4v4z'/></svg>"
            )
        );

    /// <summary>The drawing as the library reads its text, as a sprite of its own.</summary>
    static Sprite Library(string text)
    {
        using var document = new Svg.Skia.SKSvg();
        var read = document.FromSvg(text)!;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(read.CullRect).DrawPicture(read);
        // The picture is not disposed here, since the sprite's callback draws from it at each
        // later bake. The document and the recorder can go, because the finished recording keeps
        // what it needs.
        var picture = recorder.EndRecording();
        var size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        return new Sprite("library", size, canvas => canvas.DrawPicture(picture));
    }

    [Theory]
    // What the plain reading leaves to the XML reader, which reads it or says what is wrong.
    [InlineData("<?xml version='1.0'?><svg viewBox='0 0 8 8'/>", true)]
    [InlineData("<!DOCTYPE svg><svg viewBox='0 0 8 8'/>", false)]
    [InlineData("<svg viewBox='0 0 8 8' data-note='&amp;'/>", true)]
    [InlineData("<svg viewBox='0 0 8 8'>words</svg>", true)]
    [InlineData("<svg viewBox='0 0 8 8'><text>\u00e9</text></svg>", true)]
    [InlineData("<svg viewBox='0 0 8 8'><\u00e9l/></svg>", true)]
    [InlineData("<svg viewBox='0 0 8 8'><g></svg>", false)]
    [InlineData("<svg viewBox='0 0 8 8'></g></svg>", false)]
    [InlineData("<svg viewBox='0 0 8 8'/><svg viewBox='0 0 8 8'/>", false)]
    [InlineData("<svg viewBox='0 0 8 8' viewBox='0 0 8 8'/>", false)]
    [InlineData("<svg viewBox='0 0 8 8'width='8'/>", false)]
    [InlineData("<svg viewBox='0 0 8 8' fill=#fff/>", false)]
    [InlineData("<svg viewBox='0 0 8 8' fill='<'/>", false)]
    [InlineData("<svg viewBox='0 0 8 8'><!-- a -- b --></svg>", false)]
    [InlineData("<svg viewBox='0 0 8 8'", false)]
    [InlineData("<svg viewBox='0 0 8 x'/>", false)]
    [InlineData("<svg viewBox='0 0 0 8'/>", false)]
    [InlineData("<svg/>", false)]
    [InlineData("<g viewBox='0 0 8 8'/>", false)]
    public void ARootThePlainReadingDoesNotKnowIsLeftToTheXmlReader(string text, bool readable)
    {
        // The quick reader answers false for sound and broken texts alike and does not throw.
        // Telling them apart is left to FromSvg below, which gives a size of 8 by 8 for the first
        // kind and throws a ContentException for the second.
        Assert.False(Sprite.TryReadPlainRoot(text, out _));

        var file = ContentFile.FromText("odd.svg", text);
        if (readable)
            Assert.Equal((8f, 8f), (Sprite.FromSvg(file).Size.X, Sprite.FromSvg(file).Size.Y));
        else
            Assert.Throws<ContentException>(() => Sprite.FromSvg(file));
    }

    [Theory]
    // A colour written as the first marker would be, which a swap of the model would take for the file's first colour.
    [InlineData("<path d='M0 0h4v8H0z' fill='#102030'/><path d='M4 0h4v8H4z' fill='rgb(1,35,0)'/>")]
    [InlineData("<path d='M0 0h4v8H0z' fill='#102030'/><path d='M4 0h4v8H4z' fill='#0123007f'/>")]
    // A gradient named as a colour, which a marker in its link would lose.
    [InlineData(
        "<linearGradient id='aabbcc'><stop offset='0' stop-color='#405060'/></linearGradient>"
            + "<path d='M0 0h8v8H0z' fill='url(#aabbcc)'/><path d='M0 0h2v2H0z' fill='#102030'/>"
    )]
    public void ADrawingThatAModelCannotRecolourIsRecolouredAsText(string body)
    {
        // In hex, rgb(1,35,0) is #012300, and #0123007f is that colour with an alpha. In the last
        // case the link url(#aabbcc) looks like a colour to a search for six hex digits, but it
        // must stay as it is or the gradient is lost.
        var text = $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'>{body}</svg>";
        var swap = new Dictionary<Color, Color> { [Color.Parse("#102030")] = Color.Parse("#00ff00") };

        // Only #102030 is swapped, so the other colour and the link have to come through
        // untouched, as they do in the replaced text below.
        var recolored = Sprite.FromSvg(ContentFile.FromText("odd.svg", text)).Recolored(swap);

        using var pixels = SKBitmap.FromImage(recolored.Bake(16, 16));
        using var expected = SKBitmap.FromImage(
            Sprite.FromSvg(ContentFile.FromText("expected.svg", text.Replace("#102030", "#00ff00"))).Bake(16, 16)
        );
        Assert.Equal(expected.Bytes, pixels.Bytes);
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

        // Tints are shared: one that differs only in alpha gives back the same sprite, so the
        // tint's alpha plays no part. White changes nothing and returns the sprite itself.
        Assert.Same(tinted, tile.Tinted(tint with { A = 0.4f }));
        Assert.Same(tile, tile.Tinted(Color.White));
        // Each channel is multiplied by the tint. Red 255 times 0.5 is 127.5, rounded to 128, and
        // blue 255 times 0.25 is 63.75, rounded to 64.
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
        // The gradient runs from an alpha of 0.2 to full, so the tint is tested on translucent
        // pixels, where multiplying and rounding stored colours is most likely to drift.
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
        // Takes the size and pixel format of the tinted bake, so that the two bitmaps can be
        // compared pixel by pixel. Modulate multiplies the untinted picture by the tint as it is
        // drawn.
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
                // Keeps the largest difference in any channel over the whole picture. A difference
                // of one level is accepted below, since the two ways may round at different steps.
                worst = Math.Max(
                    worst,
                    new[] { got.Red - want.Red, got.Green - want.Green, got.Blue - want.Blue, got.Alpha - want.Alpha }
                        .Select(Math.Abs)
                        .Max()
                );
            }
        }
        Assert.InRange(worst, 0, 1);
        // Guards against an empty success: two blank or flat pictures would also agree, so the two
        // ends of the gradient must differ.
        Assert.NotEqual(tinted.GetPixel(0, height / 2), tinted.GetPixel(width - 1, height / 2));
    }

    static IEnumerable<string> DrawingFiles()
    {
        // Climbs from the folder of the test program until one holds content/Heroes; asking for
        // the subfolder avoids stopping at some other folder named content. Parent is null above
        // the root of the drive, and then the exception ends the search.
        var content = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(content.FullName, "content", "Heroes")))
            content = content.Parent ?? throw new DirectoryNotFoundException("the game's content");
        return Directory.EnumerateFiles(
            Path.Combine(content.FullName, "content"),
            "*.svg",
            SearchOption.AllDirectories
        );
    }
}
