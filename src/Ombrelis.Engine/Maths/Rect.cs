/*
 * Answers containment, overlap and intersection for rectangles whose y grows upward, deriving the
 * far edges from corner and size on each call. The constructors accept negative sizes, which
 * IsEmpty reports as empty.
 */
namespace Ombrelis.Engine;

/// <summary>An upright rectangle given by its bottom-left corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public readonly float Right => X + Width;
    public readonly float Top => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(Right, Top);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => new(X + Width / 2f, Y + Height / 2f);
    public readonly bool IsEmpty => Width <= 0f || Height <= 0f;

    /// <summary>
    /// Takes opposite corners in either order, so the size is never negative.
    /// </summary>
    public static Rect FromCorners(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));

    /// <summary>
    /// Left and bottom edges count, right and top do not, so a point on the border of two adjoining
    /// rectangles belongs to one.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    /// <summary>
    /// Merely touching edges do not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect other) => other.X < Right && X < other.Right && other.Y < Top && Y < other.Top;

    public readonly Rect Intersect(Rect other)
    {
        var (x, y) = (MathF.Max(X, other.X), MathF.Max(Y, other.Y));
        // Disjoint spans are held at 0: 0 to 2 against 5 to 7 gives x 5, width 0.
        return new(
            x,
            y,
            MathF.Max(0f, MathF.Min(Right, other.Right) - x),
            MathF.Max(0f, MathF.Min(Top, other.Top) - y)
        );
    }

    public override readonly string ToString() => $"{Min} to {Max}";
}
