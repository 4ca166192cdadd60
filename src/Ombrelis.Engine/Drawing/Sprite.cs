using System.Numerics;
using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>A picture that is drawn at any size from a bitmap baked for that size.</summary>
public sealed partial class Sprite
{
    const int LargestBake = 4096;
    const float BakesPerDoubling = 4f;

    /// <summary>More tints of one picture than this are a colour on its way somewhere, and are let go.</summary>
    const int MostTints = 16;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly Action<SKCanvas> paint;
    Dictionary<Color, Sprite>? tints;

    /// <param name="paint">Paints the picture from (0, 0) at its top left to <paramref name="size"/>, y down.</param>
    public Sprite(string name, Vector2 size, Action<SKCanvas> paint)
    {
        Name = name;
        Size = size;
        this.paint = paint;
    }

    public string Name { get; }

    /// <summary>The natural size, in reference units.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their size in a nine-slice. An SVG sets them with <c>data-slice="l t r b"</c>.</summary>
    public SpriteBorder Border { get; init; }

    /// <summary>A share of the size, from the bottom left. An SVG sets it with <c>data-pivot="x y"</c>, in its own units.</summary>
    public Vector2 Pivot { get; init; } = Vector2.Half;

    /// <summary>
    /// Whether it is shown at many sizes, such as a hero's portrait in lists of every kind: then it is baked only at the
    /// sizes of the ladder and drawn scaled down, so that the lists share their bakes.
    /// </summary>
    public bool SharesBakes { get; init; }

    /// <summary>Whether painting it reads only what never changes, so that parts of one bake can be painted at once.</summary>
    internal bool PaintsOnAnyThread { get; init; }

    /// <summary>The pictures that this one is painted from, if it is made of others.</summary>
    internal IReadOnlyList<Sprite> Parts { get; init; } = [];

    /// <summary>
    /// The drawings, of this picture and of those it is made of, that are not read yet: each <see cref="Prepare"/>d
    /// alone, so that reading them can be spread over frames.
    /// </summary>
    public IEnumerable<Sprite> UnreadDrawings()
    {
        if (drawing is { IsValueCreated: false })
            yield return this;
        foreach (var part in Parts)
        {
            foreach (var unread in part.UnreadDrawings())
                yield return unread;
        }
    }

    /// <summary>Paints the picture itself, unbaked, for composing other pictures.</summary>
    public void Paint(SKCanvas canvas, SKRect into)
    {
        canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / Size.X, into.Height / Size.Y);
        paint(canvas);
        canvas.Restore();
    }

    /// <summary>Reads the drawings now, so that the first bake only has to paint them.</summary>
    public void Prepare()
    {
        using var nowhere = new SKNoDrawCanvas(1, 1);
        paint(nowhere);
    }

    /// <summary>How many bakes of any picture were made since the process started, to tell whether a screen made any.</summary>
    public static long BakesMade => BakeCache.Made;

    /// <summary>The picture at exactly this many pixels. The cache owns the result: use it now, do not keep it.</summary>
    public SKImage Bake(int width, int height) =>
        BakeCache.Get(this, Math.Clamp(width, 1, LargestBake), Math.Clamp(height, 1, LargestBake));

    /// <summary>
    /// Only <paramref name="part"/> of what <see cref="Bake"/> gives at this many pixels, for a picture of which little
    /// is seen: the rest is never painted. The same cache owns it.
    /// </summary>
    public SKImage BakePart(int width, int height, SKRectI part)
    {
        (width, height) = (Math.Clamp(width, 1, LargestBake), Math.Clamp(height, 1, LargestBake));
        part.Intersect(SKRectI.Create(width, height));
        return part.IsEmpty ? Bake(width, height) : BakeCache.Get(this, width, height, part);
    }

    /// <summary>A bake at least this sharp, from a short ladder of sizes, so that growing and shrinking reuse them.</summary>
    public SKImage BakeNear(float pixelsPerUnit)
    {
        var (width, height) = BakeSize(RungNear(pixelsPerUnit));
        return Bake(width, height);
    }

    /// <summary>The step of the ladder of bake sizes that is at least this sharp.</summary>
    internal static int RungNear(float pixelsPerUnit) =>
        (int)MathF.Ceiling(MathF.Log2(MathF.Max(pixelsPerUnit, 1f / 64f)) * BakesPerDoubling - 0.01f);

    /// <summary>The pixels of a bake at that step of the ladder.</summary>
    internal (int Width, int Height) BakeSize(int rung)
    {
        var scale = MathF.Pow(2f, rung / BakesPerDoubling);
        return (
            Math.Clamp(Maths.CeilToInt(Size.X * scale), 1, LargestBake),
            Math.Clamp(Maths.CeilToInt(Size.Y * scale), 1, LargestBake)
        );
    }

    /// <summary>Draws from a bake that suits the canvas's current scale.</summary>
    public void Draw(SKCanvas canvas, SKRect into, SKPaint? tint = null)
    {
        var matrix = canvas.TotalMatrix;
        var across = new Vector2(matrix.ScaleX, matrix.SkewY).Length * MathF.Abs(into.Width) / Size.X;
        var down = new Vector2(matrix.SkewX, matrix.ScaleY).Length * MathF.Abs(into.Height) / Size.Y;
        canvas.DrawImage(BakeNear(MathF.Max(across, down)), into, smooth, tint);
    }

    /// <summary>
    /// This picture multiplied by a colour, as an image tinted with it shows it, but with the colour in its bakes: a
    /// tint given when drawing is worked out again for every pixel of every frame, which for a picture as large as the
    /// screen takes longer than the rest of the frame. Each bake is made from this picture's bake at its size. For a
    /// colour that stays a while, such as a race's; a few tints of each picture are kept.
    /// </summary>
    public Sprite Tinted(Color tint)
    {
        tint = tint with { A = 1f };
        if (tint == Color.White)
            return this;
        tints ??= [];
        if (tints.TryGetValue(tint, out var known))
            return known;
        if (tints.Count >= MostTints)
            tints.Clear();
        var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        return tints[tint] = new(
            $"{Name} in {tint}",
            Size,
            canvas =>
            {
                var scale = canvas.TotalMatrix;
                var source = Bake(Maths.RoundToInt(Size.X * scale.ScaleX), Maths.RoundToInt(Size.Y * scale.ScaleY));
                if (Multiplied(source, tint) is { } multiplied)
                {
                    using (multiplied)
                        canvas.DrawImage(multiplied, SKRect.Create(Size.X, Size.Y), smooth);
                    return;
                }
                using var tinted = new SKPaint { ColorFilter = filter };
                canvas.DrawImage(source, SKRect.Create(Size.X, Size.Y), smooth, tinted);
            }
        )
        {
            Border = Border,
            Pivot = Pivot,
            SharesBakes = SharesBakes,
            Parts = [this],
        };
    }

    /// <summary>
    /// The bake's pixels multiplied by an opaque colour, as the colour filter would multiply them but several times
    /// faster, which for a bake the size of the screen is most of a frame; null for pixels it cannot read.
    /// </summary>
    static SKImage? Multiplied(SKImage source, SKColor tint)
    {
        using var pixels = source.PeekPixels();
        if (pixels is null || pixels.RowBytes != pixels.Width * 4)
            return null;
        ReadOnlySpan<ushort> factors = pixels.ColorType switch
        {
            SKColorType.Bgra8888 => [tint.Blue, tint.Green, tint.Red, 255],
            SKColorType.Rgba8888 => [tint.Red, tint.Green, tint.Blue, 255],
            _ => [],
        };
        if (factors.IsEmpty)
            return null;
        using var bitmap = new SKBitmap(pixels.Info);
        Multiply(pixels.GetPixelSpan<byte>(), bitmap.GetPixelSpan(), factors);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Each byte times the factor of its place among four, over 255 and rounded.</summary>
    internal static void Multiply(ReadOnlySpan<byte> from, Span<byte> to, ReadOnlySpan<ushort> factors)
    {
        Span<ushort> lanes = stackalloc ushort[Vector<ushort>.Count];
        for (var lane = 0; lane < lanes.Length; lane++)
            lanes[lane] = factors[lane % 4];
        var factor = new Vector<ushort>(lanes);
        var start = 0;
        // The lanes' pattern lines up with each block, whose length is a multiple of four.
        for (; start + Vector<byte>.Count <= from.Length; start += Vector<byte>.Count)
        {
            Vector.Widen(new Vector<byte>(from[start..]), out var low, out var high);
            Vector.Narrow(Over255(low * factor), Over255(high * factor)).CopyTo(to[start..]);
        }
        for (; start < from.Length; start++)
            to[start] = (byte)OneOver255(from[start] * factors[start % 4]);

        static Vector<ushort> Over255(Vector<ushort> product)
        {
            var rounded = product + new Vector<ushort>(128);
            return (rounded + Vector.ShiftRightLogical(rounded, 8)) >> 8;
        }

        static int OneOver255(int product) => (product + 128 + ((product + 128) >> 8)) >> 8;
    }

    /// <summary>A part of this picture, given in its own units from the top left.</summary>
    public Sprite Crop(string name, SKRect part) =>
        new(
            name,
            new(part.Width, part.Height),
            canvas => Paint(canvas, SKRect.Create(-part.Left, -part.Top, Size.X, Size.Y))
        )
        {
            Parts = [this],
            PaintsOnAnyThread = PaintsOnAnyThread,
        };

    public override string ToString() => Name;
}

public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);
