namespace Ombrelis.Engine;

public enum GradientKind
{
    /// <summary>From the top down.</summary>
    Vertical,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the middle outward.</summary>
    Radial,
}

[Flags]
public enum Corners
{
    TopLeft = 1,
    TopRight = 2,
    BottomRight = 4,
    BottomLeft = 8,
    Top = TopLeft | TopRight,
    Bottom = BottomLeft | BottomRight,
    Left = TopLeft | BottomLeft,
    Right = TopRight | BottomRight,
    All = Top | Bottom,
}

/// <summary>A line around a plate or a letter.</summary>
public readonly record struct Stroke(Color Color, float Width);

/// <summary>A shadow that falls straight down. With no drop and some blur it is a glow.</summary>
public readonly record struct Shadow(Color Color, float Drop, float Blur = 0f);

/// <summary>The look of a <see cref="Plate"/>. Derive one from another with <c>with</c>.</summary>
/// <param name="Fill">The colour, or the first of a gradient.</param>
/// <param name="FillTo">The last colour of a gradient.</param>
public sealed record PlateStyle(Color Fill, Color? FillTo = null)
{
    /// <summary>A radius that rounds the short sides completely.</summary>
    public const float Pill = 10_000f;

    public static PlateStyle Plain { get; } = new(Color.White);

    public GradientKind Gradient { get; init; }
    public float Radius { get; init; }
    public Corners Corners { get; init; } = Corners.All;
    public bool IsEllipse { get; init; }

    /// <summary>Along the edge, inside it.</summary>
    public Stroke Outline { get; init; }

    /// <summary>A second line, <see cref="TrimInset"/> in from the outline.</summary>
    public Stroke Trim { get; init; }

    public float TrimInset { get; init; }

    /// <summary>The strength of a white sheen over the upper part, from 0 to 1.</summary>
    public float Gloss { get; init; }

    public Shadow Shadow { get; init; }

    internal bool IsFlatRectangle =>
        this is { FillTo: null, Radius: 0f, IsEllipse: false, Gloss: 0f }
        && Outline.Width == 0f
        && Trim.Width == 0f
        && Shadow.Color.A == 0f;
}
