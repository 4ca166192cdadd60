using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;
using Model = ShimSkiaSharp;

namespace Ombrelis.Engine;

public sealed partial class Sprite
{
    /// <summary>
    /// A drawing's file as written, and what it records to in each of its colourings. A colouring is the file's text
    /// with its "#rrggbb" colours swapped by palettes in turn; the text is only made where it must be, and let go.
    /// </summary>
    /// <remarks>
    /// Parsing a file is most of what recording it costs, and the warm-up makes some 2,600 colourings of 700 files.
    /// So the file is parsed once, with each of its colours written as a marker colour of its own, into the drawing
    /// library's model of the picture; a colouring copies that model, puts each colour's swap where its marker stands,
    /// and records it. The markers are colours that nothing else in a file can name (a red channel of 1: no colour
    /// name, no three-digit colour). A file that gives colours in other ways that could (<c>rgb()</c>, eight digits),
    /// that has filters, or that links to an element by a name that reads as a colour, is recoloured as text and
    /// parsed again. Colourings that come to the same colours, or to the same text, share one recording.
    /// </remarks>
    sealed partial class SvgSource
    {
        readonly ContentFile file;
        readonly string text;

        // The file's colours, each at the index of its marker; null where the file is recoloured as text.
        readonly Color[]? colors;
        readonly Lazy<Model.SKPicture>? marked;
        readonly ConcurrentDictionary<string, Lazy<SKPicture>> recordings = new();

        public SvgSource(ContentFile file, string text)
        {
            (this.file, this.text) = (file, text);
            (Box, Slice, Pivot) = TryReadPlainRoot(text, out var root) ? root : ReadRoot(file, text);
            if (OtherColors().IsMatch(text))
                return;
            colors = Colors(text);
            if (colors.Length is 0 or > MostMarkers)
            {
                colors = null;
                return;
            }
            marked = new(() => Parse(file, Marked()));
        }

        public float[] Box { get; }
        public float[] Slice { get; }
        public float[] Pivot { get; }
        public Vector2 Size => new(Box[2], Box[3]);

        const int MostMarkers = 256 * 200;

        public SKPicture Record(IReadOnlyDictionary<Color, Color>[] palettes)
        {
            if (colors is null)
            {
                if (palettes.Length == 0)
                    return Shared("", () => RecordDrawing(file, text));
                var recolored = palettes.Aggregate(text, Recolor);
                return Shared(Digest(recolored), () => RecordDrawing(file, recolored));
            }
            var swaps = Array.ConvertAll(colors, color => Swapped(color, palettes));
            if (!swaps.AsSpan().SequenceEqual(Array.ConvertAll(colors, color => (SKColor)color)))
                return Shared(string.Join(' ', swaps), () => Painted(swaps));
            // The file as written: from its model if a colouring has parsed it already, else read on its own, as a
            // drawing never recoloured need not keep a model.
            return Shared("", () => marked!.IsValueCreated ? Painted(swaps) : RecordDrawing(file, text));
        }

        SKPicture Shared(string colouring, Func<SKPicture> record) =>
            recordings.GetOrAdd(colouring, static (_, record) => new(record), record).Value;

        /// <summary>The text's "#rrggbb" colours, each once, in the order they first stand.</summary>
        static Color[] Colors(string text)
        {
            List<Color> found = [];
            foreach (var match in HexColor().EnumerateMatches(text))
            {
                if (Color.TryParse(text.AsSpan(match.Index, match.Length), out var color) && !found.Contains(color))
                    found.Add(color);
            }
            return [.. found];
        }

        /// <summary>The text with each of its colours written as its marker instead.</summary>
        string Marked() =>
            HexColor()
                .Replace(
                    text,
                    match =>
                    {
                        var marker = Marker(Array.IndexOf(colors!, Color.Parse(match.Value)));
                        return $"#{marker.Red:x2}{marker.Green:x2}{marker.Blue:x2}";
                    }
                );

        static SKColor Marker(int index) => new(1, (byte)(0x23 + index / 256), (byte)(index % 256));

        /// <summary>The colour that a "#rrggbb" of this colour stands as once the palettes have swapped it in turn.</summary>
        static SKColor Swapped(Color color, IReadOnlyDictionary<Color, Color>[] palettes)
        {
            foreach (var palette in palettes)
            {
                // Each swap is written as text and read again by the next palette, as a recoloured text would be.
                if (palette.TryGetValue(color, out var swap))
                    color = Color.Parse((swap with { A = 1f }).ToString());
            }
            return color;
        }

        /// <remarks>
        /// The model is the file's, shared by its colourings: each puts its colours in, paints, and puts the markers
        /// back, one at a time, rather than copying the whole model first (12 KB a colouring, some 1,200 of them
        /// behind the menu). The painter sees a paint's colours as changed, as it keys what it made by their content.
        /// </remarks>
        SKPicture Painted(SKColor[] swaps)
        {
            var model = marked!.Value;
            lock (model)
            {
                var swapped = new Swaps(swaps);
                try
                {
                    swapped.In(model);
                    using var parsed =
                        Painter.ToSKPicture(model)
                        ?? throw new ContentException(file.Path, 1, "the drawing cannot be read");
                    return Rerecorded(parsed);
                }
                finally
                {
                    swapped.Undo();
                }
            }
        }

        static Model.SKPicture Parse(ContentFile file, string text)
        {
            if (PlainDrawing.TryRead(text) is { } plain)
                return plain;
            using var document = new SKSvg();
            if (document.FromSvg(text) is null || document.Model is not { } model)
                throw new ContentException(file.Path, 1, "the drawing cannot be read");
            return model;
        }

        /// <summary>The same text with its "#rrggbb" colours swapped, each swap made opaque.</summary>
        static string Recolor(string text, IReadOnlyDictionary<Color, Color> palette) =>
            HexColor()
                .Replace(
                    text,
                    match =>
                        palette.TryGetValue(Color.Parse(match.Value), out var swap)
                            ? (swap with { A = 1f }).ToString()
                            : match.Value
                );

        static string Digest(string text)
        {
            Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
            SHA256.HashData(MemoryMarshal.AsBytes(text.AsSpan()), digest);
            return Convert.ToHexString(digest);
        }

        // Colours given otherwise than "#rrggbb", "#rgb" or by name, which could come to a marker; filters, whose
        // colours the swaps do not look for; and links to a name that a palette would swap as a colour.
        [GeneratedRegex(
            @"#[0-9a-fA-F]{8}\b|\b(?:rgba?|hsla?)\s*\(|<filter\b|(?:href\s*=\s*[""']|url\(\s*)#[0-9a-fA-F]{6}\b",
            RegexOptions.IgnoreCase
        )]
        private static partial Regex OtherColors();
    }

    /// <summary>
    /// Puts each marker's swap in its place throughout a model of a picture, keeping each colour's alpha, and takes
    /// them out again.
    /// </summary>
    sealed class Swaps(SKColor[] swaps)
    {
        // Each paint as it was before a swap, in the order swapped; a paint that two commands share comes twice.
        readonly List<(
            Model.SKPaint Paint,
            Model.SKColor? Color,
            Model.SKShader? Shader,
            Model.SKColorFilter? Filter
        )> before = [];

        /// <summary>Puts back what <see cref="In(Model.SKPicture?)"/> swapped, the last first.</summary>
        public void Undo()
        {
            for (var index = before.Count - 1; index >= 0; index--)
            {
                var (paint, color, shader, filter) = before[index];
                (paint.Color, paint.Shader, paint.ColorFilter) = (color, shader, filter);
            }
            before.Clear();
        }

        public void In(Model.SKPicture? picture)
        {
            foreach (var command in picture?.Commands ?? [])
            {
                // The model's commands share no base that carries a paint: each is asked for its own.
                if (command is Model.DrawPictureCanvasCommand nested)
                    In(nested.Picture);
                else
                    In(
                        command switch
                        {
                            Model.DrawPathCanvasCommand draw => draw.Paint,
                            Model.SaveLayerCanvasCommand layer => layer.Paint,
                            Model.DrawImageCanvasCommand draw => draw.Paint,
                            Model.DrawTextCanvasCommand draw => draw.Paint,
                            Model.DrawTextBlobCanvasCommand draw => draw.Paint,
                            Model.DrawTextOnPathCanvasCommand draw => draw.Paint,
                            Model.DrawPositionedTextRunCanvasCommand draw => draw.Paint,
                            _ => null,
                        }
                    );
            }
        }

        void In(Model.SKPaint? paint)
        {
            if (paint is null)
                return;
            before.Add((paint, paint.Color, paint.Shader, paint.ColorFilter));
            if (paint.Color is { } color)
                paint.Color = Swapped(color);
            paint.Shader = In(paint.Shader);
            paint.ColorFilter = In(paint.ColorFilter);
        }

        Model.SKShader? In(Model.SKShader? shader) =>
            shader switch
            {
                Model.ColorShader plain => plain with { Color = Swapped(plain.Color) },
                Model.LinearGradientShader gradient => gradient with { Colors = Swapped(gradient.Colors) },
                Model.RadialGradientShader gradient => gradient with { Colors = Swapped(gradient.Colors) },
                Model.TwoPointConicalGradientShader gradient => gradient with { Colors = Swapped(gradient.Colors) },
                Model.PictureShader pattern => pattern with { Src = Painted(pattern.Src) },
                _ => shader,
            };

        Model.SKPicture? Painted(Model.SKPicture? picture)
        {
            In(picture);
            return picture;
        }

        Model.SKColorFilter? In(Model.SKColorFilter? filter) =>
            filter is Model.BlendModeColorFilter blend ? blend with { Color = Swapped(blend.Color) } : filter;

        Model.SKColor Swapped(Model.SKColor color) =>
            color.Red == 1 && Index(color.Green, color.Blue) is var index && index < swaps.Length
                ? new(swaps[index].Red, swaps[index].Green, swaps[index].Blue, color.Alpha)
                : color;

        // The model keeps a gradient's colours as floats, each channel's byte times 1/255.
        Model.SKColorF[]? Swapped(Model.SKColorF[]? colors) =>
            colors is null
                ? null
                : Array.ConvertAll(
                    colors,
                    color =>
                        Byte(color.Red) == 1
                        && Byte(color.Green) is { } green
                        && Byte(color.Blue) is { } blue
                        && Index((byte)green, (byte)blue) is var index
                        && index < swaps.Length
                            ? new Model.SKColorF(
                                swaps[index].Red * (1f / 255f),
                                swaps[index].Green * (1f / 255f),
                                swaps[index].Blue * (1f / 255f),
                                color.Alpha
                            )
                            : color
                );

        static int Index(byte green, byte blue) => green < 0x23 ? int.MaxValue : (green - 0x23) * 256 + blue;

        // The byte a channel was made from, or null if it was not made from one.
        static int? Byte(float channel) =>
            MathF.Round(channel * 255f) is var value and >= 0f and <= 255f && (int)value * (1f / 255f) == channel
                ? (int)value
                : null;
    }
}
