using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Ombrelis.Engine;

public sealed partial class Sprite
{
    // Kept for recolouring: the file as written and the palettes swapped into it, in order. Null unless the sprite is
    // an SVG drawing.
    (SvgSource Source, IReadOnlyDictionary<Color, Color>[] Palettes)? svg;

    // Null unless the sprite is an SVG drawing, which is read on its first painting. Only the recorded picture is
    // kept: the parsed documents of the portraits that the warm-up reads came to some 70 MB.
    Lazy<SKPicture>? drawing;

    /// <summary>The recorded drawing, read now if it was not; null unless the sprite is an SVG drawing.</summary>
    internal SKPicture? Recording => drawing?.Value;

    /// <param name="pivot">The middle unless given.</param>
    public static Sprite FromImage(string name, SKImage image, Vector2? pivot = null) =>
        new(
            name,
            new(image.Width, image.Height),
            canvas => canvas.DrawImage(image, 0f, 0f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))
        )
        {
            PaintsOnAnyThread = true,
            Pivot = pivot ?? Vector2.Half,
        };

    public static Sprite FromImageFile(ContentFile file) =>
        FromImage(
            file.Name,
            SKImage.FromEncodedData(file.ReadBytes()) ?? throw new ContentException(file.Path, 1, "not a picture")
        );

    public static Sprite FromSvg(ContentFile file) => FromSvg(file.Name, new SvgSource(file, file.ReadText()), []);

    /// <summary>The same drawing with some "#rrggbb" colours swapped. Any other sprite is returned as it is.</summary>
    /// <remarks>
    /// The recoloured text is only made while the drawing is recorded, and let go after: the warm-up alone makes
    /// thousands of colourings, and each kept its own copy of its file. The root element is the file's own, as
    /// swapping colours moves no box, slice or pivot.
    /// </remarks>
    public Sprite Recolored(IReadOnlyDictionary<Color, Color> palette, string? name = null)
    {
        if (svg is not var (source, palettes) || palette.Count == 0)
            return this;
        return FromSvg(name ?? Name, source, [.. palettes, new Dictionary<Color, Color>(palette)]);
    }

    // Only the root element is looked at now. Building the drawing is slow, and a run without pictures never needs it.
    static Sprite FromSvg(string name, SvgSource source, IReadOnlyDictionary<Color, Color>[] palettes)
    {
        var drawing = new Lazy<SKPicture>(() => source.Record(palettes));
        var (size, box) = (source.Size, source.Box);
        return new(name, size, canvas => PaintDrawing(canvas, drawing.Value, size))
        {
            svg = (source, palettes),
            drawing = drawing,
            PaintsOnAnyThread = true,
            Border = source.Slice switch
            {
                [var all] => new(all, all, all, all),
                [var left, var top, var right, var bottom] => new(left, top, right, bottom),
                _ => default,
            },
            Pivot = source.Pivot is [var x, var y]
                ? new((x - box[0]) / size.X, 1f - (y - box[1]) / size.Y)
                : Vector2.Half,
        };
    }

    internal static (float[] Box, float[] Slice, float[] Pivot) ReadRoot(ContentFile file, string text)
    {
        using var reader = XmlReader.Create(new StringReader(text));
        try
        {
            reader.MoveToContent();
            var box = Numbers("viewBox") is { Length: 4 } given
                ? given
                : [0f, 0f, .. Numbers("width"), .. Numbers("height")];
            if (reader.LocalName != "svg" || box is not [_, _, > 0f, > 0f])
                throw new FormatException("expected an <svg> element with a viewBox");
            var root = (box, Numbers("data-slice"), Numbers("data-pivot"));
            while (reader.Read()) { }
            return root;
        }
        catch (Exception problem) when (problem is XmlException or FormatException)
        {
            var line = (problem as XmlException)?.LineNumber ?? ((IXmlLineInfo)reader).LineNumber;
            throw new ContentException(file.Path, Math.Max(line, 1), problem.Message, problem);
        }

        float[] Numbers(string attribute) =>
            [
                .. (reader.GetAttribute(attribute) ?? "")
                    .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                    .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
            ];
    }

    // What paints the library's model of a drawing, one for each thread, as it keeps tables of what it made. A
    // document read on its own makes one of its own, and its tables, whose cleaning up waits for the finalizer, were
    // much of what each collection of the middle generation moved to the oldest while the warm-up read its drawings.
    [ThreadStatic]
    static (SkiaModel Model, SkiaSvgAssetLoader Assets)? painter;

    static SkiaModel Painter => Painting().Model;

    static (SkiaModel Model, SkiaSvgAssetLoader Assets) Painting()
    {
        if (painter is { } known)
            return known;
        SkiaModel model = new(new SKSvgSettings());
        return (painter = (model, new SkiaSvgAssetLoader(model))).Value;
    }

    // The picture is recorded again on its own, so that the document and everything it holds can go with it. A file
    // of the plain kind is read by our own reading, straight into the model that the painter paints.
    static SKPicture RecordDrawing(ContentFile file, string text)
    {
        var (model, assets) = Painting();
        if (PlainDrawing.TryRead(text) is { } plain)
        {
            using var painted =
                model.ToSKPicture(plain) ?? throw new ContentException(file.Path, 1, "the drawing cannot be read");
            return Rerecorded(painted);
        }
        using var parsed =
            SKSvg.ToPicture(SvgDocument.FromSvg<SvgDocument>(text), model, assets)
            ?? throw new ContentException(file.Path, 1, "the drawing cannot be read");
        return Rerecorded(parsed);
    }

    static SKPicture Rerecorded(SKPicture parsed)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    static void PaintDrawing(SKCanvas canvas, SKPicture picture, Vector2 size)
    {
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    [GeneratedRegex(@"#[0-9a-fA-F]{6}\b")]
    private static partial Regex HexColor();
}
