using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>Sorts visuals and lends them a canvas, with the ways from the world onto it.</summary>
public sealed partial class StagePainter
{
    readonly List<Entry> queue = [];
    readonly List<SpriteMask> masks = [];

    public SKCanvas Canvas { get; private set; } = null!;
    public Lens Lens { get; private set; }

    /// <summary>Of the picture, in the canvas's units, with the origin at its top left.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Pixels for one unit of the canvas.</summary>
    public float Density { get; private set; }

    /// <summary>Multiplies the alpha of everything drawn.</summary>
    public float Alpha { get; private set; }

    internal void Begin(SKCanvas canvas, Lens lens, Vector2 size, float alpha = 1f)
    {
        (Canvas, Lens, Size, Alpha) = (canvas, lens, size, alpha);
        var matrix = canvas.TotalMatrix;
        Density = new Vector2(matrix.ScaleX, matrix.SkewY).Length;
    }

    internal void Enqueue(Visual visual)
    {
        if (visual is SpriteMask mask)
            masks.Add(mask);
        for (var pass = DrawPass.Backdrop; pass <= DrawPass.Overlay; pass++)
        {
            if (!visual.DrawsIn(pass))
                continue;
            // Depth along the ground, so that a jump or a spark above a head does not change who is in front.
            var depth = pass < DrawPass.Standing ? 0f : Lens.DepthOf(visual.Transform.Position.Flat) - visual.DepthBias;
            queue.Add(new(visual, pass, depth, queue.Count));
        }
    }

    internal void Flush()
    {
        queue.Sort();
        foreach (var (visual, pass, _, _) in queue)
        {
            using var restore = new SKAutoCanvasRestore(Canvas);
            try
            {
                if (visual.MaskInteraction != SpriteMaskInteraction.None && !ClipToMasks(visual))
                    continue;
                visual.Draw(this, pass);
            }
            catch (Exception exception)
            {
                Log.Error($"Drawing {visual} failed", exception);
            }
        }
        queue.Clear();
        masks.Clear();
    }

    /// <summary>Cuts the canvas to the masks whose range holds the visual; false when nothing of it can show.</summary>
    bool ClipToMasks(Visual visual)
    {
        using var builder = new SKPathBuilder();
        var cutting = 0;
        foreach (var mask in masks)
        {
            if (!mask.Holds(visual.SortingLayer, visual.Order))
                continue;
            mask.Outline(builder, this);
            cutting++;
        }
        var inside = visual.MaskInteraction == SpriteMaskInteraction.VisibleInsideMask;
        if (cutting == 0)
            return !inside;
        using var cut = builder.Detach();
        Canvas.ClipPath(cut, inside ? SKClipOperation.Intersect : SKClipOperation.Difference, antialias: true);
        return true;
    }

    readonly record struct Entry(Visual Visual, DrawPass Pass, float Depth, int Arrival) : IComparable<Entry>
    {
        (int, int, int, float, int) Rank => ((int)Pass, Visual.SortingLayer, Visual.Order, -Depth, Arrival);

        public int CompareTo(Entry other) => Rank.CompareTo(other.Rank);
    }
}
