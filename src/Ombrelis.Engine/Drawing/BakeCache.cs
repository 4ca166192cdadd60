using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>
/// The baked bitmaps of all sprites. Over budget, those longest unused are dropped. The main thread bakes, draws and
/// drops; a thread of the pool may bake ahead what can be painted on any thread (<see cref="BakeAside"/>).
/// </summary>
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
    static readonly Lock gate = new();
    static long bytes;
    static long made;

    /// <summary>What <see cref="Deferring"/> has put aside, on the main thread.</summary>
    static readonly List<Key> deferred = [];

    /// <summary>Stands in for a bake put aside: a pixel that nothing keeps.</summary>
    static readonly SKImage aside = SKImage.Create(new SKImageInfo(1, 1));

    /// <summary>
    /// While set, on the main thread, a picture that can be painted on any thread, is not nine-sliced and is not baked
    /// yet is only noted, for <see cref="BakeAside"/>, and a pixel stands in for it: for graphics painted unseen that
    /// draw their bakes, and keep nothing made from them. A picture baked meanwhile from others bakes them at once.
    /// </summary>
    internal static bool Deferring { get; set; }

    public static SKImage Get(Sprite sprite, int width, int height) => Get(sprite, width, height, default);

    /// <param name="part">Which pixels of the whole bake to keep; all of them when empty.</param>
    public static SKImage Get(Sprite sprite, int width, int height, SKRectI part)
    {
        Key key = new(sprite, width, height, part);
        lock (gate)
        {
            if (bakes.TryGetValue(key, out var known))
            {
                byLastUse.Remove(known);
                byLastUse.AddLast(known);
                return known.Value.Image;
            }
        }
        if (Deferring && sprite.PaintsOnAnyThread && sprite.Border == default)
        {
            deferred.Add(key);
            return aside;
        }

        // A picture painted from the bake of another, as a tinted one is, needs that bake itself.
        var deferring = Deferring;
        Deferring = false;
        SKImage image;
        try
        {
            image = Render(sprite, width, height, part);
        }
        finally
        {
            Deferring = deferring;
        }
        lock (gate)
        {
            image = Keep(key, image);
            // The newest is kept, however large.
            while (bytes > BudgetBytes && byLastUse.First is { } oldest && oldest != byLastUse.Last)
                Drop(oldest);
            return image;
        }
    }

    /// <summary>
    /// Bakes on a thread of the pool what <see cref="Deferring"/> put aside, a bake at a time, and keeps it as if the
    /// main thread had baked it; what is over budget the main thread's next bake drops. A bake that fails leaves the
    /// rest baked, and the task fails with it.
    /// </summary>
    internal static Task BakeAside()
    {
        var wanted = deferred.Distinct().ToList();
        deferred.Clear();
        return Task.Run(() =>
        {
            List<Exception> failed = [];
            foreach (var key in wanted)
            {
                lock (gate)
                {
                    if (bakes.ContainsKey(key))
                        continue;
                }
                try
                {
                    var image = Render(key.Sprite, key.Width, key.Height, key.Part);
                    lock (gate)
                        Keep(key, image);
                }
                catch (Exception exception)
                {
                    // The rest are baked all the same, as a graphic that fails to paint leaves the others painted.
                    failed.Add(new InvalidOperationException($"Baking {key.Sprite} failed", exception));
                }
            }
            if (failed.Count > 0)
                throw new AggregateException(failed);
        });
    }

    /// <summary>Under the gate. A bake made meanwhile by another thread is kept, and this one let go.</summary>
    static SKImage Keep(Key key, SKImage image)
    {
        if (bakes.TryGetValue(key, out var known))
        {
            image.Dispose();
            return known.Value.Image;
        }
        var bake = new Bake(key, image);
        made++;
        bytes += bake.Bytes;
        bakes[key] = byLastUse.AddLast(bake);
        return image;
    }

    /// <summary>How many bakes were made since the process started, of any sprite.</summary>
    internal static long Made => Interlocked.Read(ref made);

    /// <summary>How many bakes of the sprite are kept, at any size or of any part.</summary>
    internal static int CountOf(Sprite sprite)
    {
        lock (gate)
            return bakes.Keys.Count(key => key.Sprite == sprite);
    }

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
