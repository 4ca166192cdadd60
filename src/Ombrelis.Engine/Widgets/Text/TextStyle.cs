namespace Ombrelis.Engine;

public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>The look of a <see cref="Text"/>. Derive one from another with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Bold)
{
    public static TextStyle Plain { get; } = new(36f, Color.White);

    public Anchor Alignment { get; init; } = Anchor.Center;

    /// <summary>False breaks lines only where the text says so.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>The share of <see cref="Size"/> that it may shrink to when it does not fit. 1 never shrinks.</summary>
    public float MinScale { get; init; } = 0.6f;

    /// <summary>
    /// A text on one line that still spills out at its smallest gives up its last letters for an ellipsis, for a line
    /// that players wrote and that only has to be recognised, such as a room's newest message.
    /// </summary>
    public bool Ellipsis { get; init; }

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Outside the letters.</summary>
    public Stroke Outline { get; init; }

    public Shadow Shadow { get; init; }
}
