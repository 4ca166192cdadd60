namespace Ombrelis.Engine;

/// <summary>The nine places in a rectangle, for pinning and aligning.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class Anchors
{
    /// <summary>As a fraction of the rectangle, y up.</summary>
    public static Vector2 Point(this Anchor anchor) => new((int)anchor % 3 / 2f, 1f - (int)anchor / 3 / 2f);

    /// <summary>The share of spare room that goes to the left of, and above, something aligned there.</summary>
    internal static Vector2 Lead(this Anchor anchor) => new((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);
}
