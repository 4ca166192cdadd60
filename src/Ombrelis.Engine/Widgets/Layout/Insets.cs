namespace Ombrelis.Engine;

/// <summary>Distances in from the four edges. One number means all of them, a pair (sides, top and bottom).</summary>
public readonly record struct Insets(float Left = 0f, float Top = 0f, float Right = 0f, float Bottom = 0f)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) each) => new(each.X, each.Y, each.X, each.Y);

    public static Insets operator +(Insets a, Insets b) =>
        new(a.Left + b.Left, a.Top + b.Top, a.Right + b.Right, a.Bottom + b.Bottom);

    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
