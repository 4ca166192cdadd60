using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>The baked bitmaps of all sprites. Over budget, those longest unused are dropped.</summary>
static class BakeCache
{
    const long BudgetBytes = 96 << 20;

    // A large bake is painted in bands of rows, several at once.
    const int BandRows = 128;
    const int BandedFrom = 1 << 17;
    static readonly ParallelOptions bandsAtOnce = new()
    {
        MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4),
    };

    static readonly Dictionary<Key, LinkedListNode<Bake>> bakes = [];
    static readonly LinkedList<Bake> byLastUse = [];
    static long bytes;

    public static SKImage Get(Sprite sprite, int width, int height) => Get(sprite, width, height, default);

    /// <param name="part">Which pixels of the whole bake to keep; all of them when empty.</param>
    public static SKImage Get(Sprite sprite, int width, int height, SKRectI part)
    {
        Key key = new(sprite, width, height, part);
        if (bakes.TryGetValue(key, out var known))
        {
            byLastUse.Remove(known);
            byLastUse.AddLast(known);
            return known.Value.Image;
        }

        var bake = new Bake(key, Render(sprite, width, height, part));
        Made++;
        bytes += bake.Bytes;
        while (bytes > BudgetBytes && byLastUse.First is { } oldest)
            Drop(oldest);
        bakes[key] = byLastUse.AddLast(bake);
        return bake.Image;
    }

    /// <summary>How many bakes were made since the process started, of any sprite.</summary>
    internal static long Made { get; private set; }

    /// <summary>How many bakes of the sprite are kept, at any size or of any part.</summary>
    internal static int CountOf(Sprite sprite) => bakes.Keys.Count(key => key.Sprite == sprite);

    static SKImage Render(Sprite sprite, int width, int height, SKRectI part)
    {
        var pixels = part.IsEmpty ? SKRectI.Create(width, height) : part;
        using var surface = SKSurface.Create(
            new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
        );
        var bands = (pixels.Height + BandRows - 1) / BandRows;
        if (!sprite.PaintsOnAnyThread || bands < 2 || pixels.Width * pixels.Height < BandedFrom)
        {
            surface.Canvas.Translate(-pixels.Left, -pixels.Top);
            sprite.Paint(surface.Canvas, SKRect.Create(width, height));
            return surface.Snapshot();
        }

        // Each band is painted onto its own rows of the one bitmap.
        using var whole = surface.PeekPixels();
        var (info, start, rowBytes) = (whole.Info, whole.GetPixels(), whole.RowBytes);
        try
        {
            Parallel.For(
                0,
                bands,
                bandsAtOnce,
                band =>
                {
                    var top = band * BandRows;
                    var rows = info.WithSize(info.Width, Math.Min(BandRows, info.Height - top));
                    using var onto = SKSurface.Create(rows, start + top * rowBytes, rowBytes);
                    onto.Canvas.Translate(-pixels.Left, -pixels.Top - top);
                    sprite.Paint(onto.Canvas, SKRect.Create(width, height));
                }
            );
        }
        catch (AggregateException failed)
        {
            // As painting on one core would have: a drawing that cannot be read says so itself.
            ExceptionDispatchInfo.Throw(failed.InnerExceptions[0]);
        }
        return surface.Snapshot();
    }

    static void Drop(LinkedListNode<Bake> node)
    {
        var (key, image) = node.Value;
        byLastUse.Remove(node);
        bakes.Remove(key);
        bytes -= node.Value.Bytes;
        image.Dispose();
    }

    readonly record struct Key(Sprite Sprite, int Width, int Height, SKRectI Part);

    readonly record struct Bake(Key Key, SKImage Image)
    {
        public long Bytes => 4L * Image.Width * Image.Height;
    }
}
