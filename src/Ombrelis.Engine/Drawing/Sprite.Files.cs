using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Ombrelis.Engine;

public sealed partial class Sprite
{
    // Kept for recolouring; null unless the sprite is an SVG drawing.
    (ContentFile File, string Text)? svg;

    // Null unless the sprite is an SVG drawing, which is read on its first painting. Only the recorded picture is
    // kept: the parsed documents of the portraits that the warm-up reads came to some 70 MB.
    Lazy<SKPicture>? drawing;

    public static Sprite FromImage(string name, SKImage image) =>
        new(
            name,
            new(image.Width, image.Height),
            canvas => canvas.DrawImage(image, 0f, 0f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))
        )
        {
            PaintsOnAnyThread = true,
        };

    public static Sprite FromImageFile(ContentFile file) =>
        FromImage(
            file.Name,
            SKImage.FromEncodedData(file.ReadBytes()) ?? throw new ContentException(file.Path, 1, "not a picture")
        );

    public static Sprite FromSvg(ContentFile file) => FromSvg(file.Name, file, file.ReadText());

    /// <summary>The same drawing with some "#rrggbb" colours swapped. Any other sprite is returned as it is.</summary>
    public Sprite Recolored(IReadOnlyDictionary<Color, Color> palette, string? name = null)
    {
        if (svg is not var (file, text) || palette.Count == 0)
            return this;
        var recolored = HexColor()
            .Replace(
                text,
                match =>
                    palette.TryGetValue(Color.Parse(match.Value), out var swap)
                        ? (swap with { A = 1f }).ToString()
                        : match.Value
            );
        return FromSvg(name ?? Name, file, recolored);
    }

    // Only the root element is looked at now. Building the drawing is slow, and a run without pictures never needs it.
    static Sprite FromSvg(string name, ContentFile file, string text)
    {
        var (box, slice, pivot) = ReadRoot(file, text);
        var drawing = new Lazy<SKPicture>(() => RecordDrawing(file, text));
        var size = new Vector2(box[2], box[3]);
        return new(name, size, canvas => PaintDrawing(canvas, drawing.Value, size))
        {
            svg = (file, text),
            drawing = drawing,
            PaintsOnAnyThread = true,
            Border = slice switch
            {
                [var all] => new(all, all, all, all),
                [var left, var top, var right, var bottom] => new(left, top, right, bottom),
                _ => default,
            },
            Pivot = pivot is [var x, var y] ? new((x - box[0]) / size.X, 1f - (y - box[1]) / size.Y) : Vector2.Half,
        };
    }

    static (float[] Box, float[] Slice, float[] Pivot) ReadRoot(ContentFile file, string text)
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

    // The picture is recorded again on its own, so that the document and everything it holds can go with it.
    static SKPicture RecordDrawing(ContentFile file, string text)
    {
        using var document = new SKSvg();
        if (document.FromSvg(text) is not { } parsed)
            throw new ContentException(file.Path, 1, "the drawing cannot be read");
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
