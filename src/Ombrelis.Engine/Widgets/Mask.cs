namespace Ombrelis.Engine;

/// <summary>Clips its children, and the pointer's reach into them, to its rectangle.</summary>
public sealed class Mask : Widget
{
    /// <summary>Rounds the corners. Half the size or more makes a circle or a pill.</summary>
    public float Radius { get; set; }

    /// <summary>Negative values widen the window.</summary>
    public Insets Insets { get; set; }
}
