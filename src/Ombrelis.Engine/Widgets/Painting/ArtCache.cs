using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>A picture drawn once and then only copied. Its image is gone once the cache has dropped it.</summary>
sealed class BakedArt(SKImage image, SKRect area)
{
    public SKImage? Image { get; set; } = image;
    public SKRect Area => area;
    public long LastUsed { get; set; }
}

/// <summary>The baked plates and texts, shared by all that look alike and dropped once they go unseen.</summary>
sealed class ArtCache
{
    const long Budget = 64 << 20;
    const int IdleFramesKept = 1800;

    readonly Dictionary<object, BakedArt> bakes = [];
    long bytes;

    public long Frame { get; private set; }

    public BakedArt? Find(object key) => bakes.GetValueOrDefault(key);

    public BakedArt Add(object key, SKImage image, SKRect area)
    {
        bytes += image.Info.BytesSize;
        return bakes[key] = new(image, area);
    }

    public void EndFrame()
    {
        if (bytes > Budget)
            DropUnusedSince(Frame);
        else if (Frame % IdleFramesKept == 0)
            DropUnusedSince(Frame - IdleFramesKept);
        Frame++;
    }

    public void Clear() => DropUnusedSince(long.MaxValue);

    void DropUnusedSince(long frame)
    {
        foreach (var (key, bake) in bakes)
        {
            if (bake.LastUsed >= frame)
                continue;
            bytes -= bake.Image!.Info.BytesSize;
            bake.Image.Dispose();
            bake.Image = null;
            bakes.Remove(key);
        }
    }
}
