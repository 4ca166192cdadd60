namespace Ombrelis.Engine;

/// <summary>A look that a puppet wears for a while: stone, ghost, ice, rage.</summary>
[Authored]
public sealed class Material : DesignerAsset
{
    /// <summary>From 0 to 1.</summary>
    public float Grey { get; set; }

    /// <summary>Multiplies the colours and the alpha.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Every colour moves toward this one, as far as its alpha says.</summary>
    public Color Flood { get; set; }
}
