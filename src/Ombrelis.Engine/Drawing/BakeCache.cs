using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>The baked bitmaps of all sprites. Over budget, those longest unused are dropped.</summary>
static class BakeCache
{
    const long BudgetBytes = 96 << 20;

    static readonly Dictionary<(Sprite Sprite, int Width, int Height), LinkedListNode<Bake>> bakes = [];
    static readonly LinkedList<Bake> byLastUse = [];
    static long bytes;

    public static SKImage Get(Sprite sprite, int width, int height)
    {
        if (bakes.TryGetValue((sprite, width, height), out var known))
        {
            byLastUse.Remove(known);
            byLastUse.AddLast(known);
            return known.Value.Image;
        }

        var bake = new Bake(sprite, Render(sprite, width, height));
        bytes += bake.Bytes;
        while (bytes > BudgetBytes && byLastUse.First is { } oldest)
            Drop(oldest);
        bakes[(sprite, width, height)] = byLastUse.AddLast(bake);
        return bake.Image;
    }

    static SKImage Render(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
        );
        sprite.Paint(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }

    static void Drop(LinkedListNode<Bake> node)
    {
        var (sprite, image) = node.Value;
        byLastUse.Remove(node);
        bakes.Remove((sprite, image.Width, image.Height));
        bytes -= node.Value.Bytes;
        image.Dispose();
    }

    readonly record struct Bake(Sprite Sprite, SKImage Image)
    {
        public long Bytes => 4L * Image.Width * Image.Height;
    }
}
