using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>
/// Every part of a skeleton baked side by side at one sharpness, so that a figure draws from a single bitmap: a
/// graphics card then takes its parts as one texture and draws them in one go, in place of one draw a part. Each part's
/// pixels are those of its own bake, with a clear gap around it so that smoothing takes nothing from its neighbours.
/// </summary>
sealed class PartSheet
{
    const int ShelfWidth = 1024;
    const int Gap = 2;
    const int LargestSheet = 4096;

    readonly Sprite sheet;
    readonly SKRect[] cells;

    PartSheet(Sprite sheet, SKRect[] cells) => (this.sheet, this.cells) = (sheet, cells);

    /// <summary>The bitmap of the sheet. The cache owns it: use it now, do not keep it.</summary>
    public SKImage Image => sheet.Bake((int)sheet.Size.X, (int)sheet.Size.Y);

    /// <summary>Where a bone's part lies on <see cref="Image"/>.</summary>
    public SKRect CellOf(Bone bone) => cells[bone.Index];

    /// <summary>
    /// Lays the parts out in shelves, a drawing that several joints wear once; null when they would not fit on one
    /// bitmap.
    /// </summary>
    public static PartSheet? Lay(Skeleton skeleton, int rung)
    {
        var cells = new SKRect[skeleton.ParentsFirst.Count];
        Dictionary<Sprite, SKRect> laid = [];
        int x = Gap,
            y = Gap,
            shelf = 0,
            width = 0;
        foreach (var bone in skeleton.BackToFront)
        {
            if (laid.TryGetValue(bone.Part!, out var shared))
            {
                cells[bone.Index] = shared;
                continue;
            }
            var (w, h) = bone.Part!.BakeSize(rung);
            if (x > Gap && x + w + Gap > ShelfWidth)
                (x, y, shelf) = (Gap, y + shelf + Gap, 0);
            cells[bone.Index] = laid[bone.Part] = SKRect.Create(x, y, w, h);
            (x, shelf, width) = (x + w + Gap, Math.Max(shelf, h), Math.Max(width, x + w + Gap));
        }
        var height = y + shelf + Gap;
        if (width > LargestSheet || height > LargestSheet)
            return null;
        Sprite sheet = new(
            $"parts at {rung}",
            new(width, height),
            canvas =>
            {
                foreach (var (part, cell) in laid)
                {
                    canvas.Save();
                    canvas.ClipRect(cell);
                    part.Paint(canvas, cell);
                    canvas.Restore();
                }
            }
        );
        return new(sheet, cells);
    }
}
