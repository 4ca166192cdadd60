namespace Ombrelis.Engine;

/// <summary>A picture that a material lays over a puppet's drawings, such as stone or a ghostly sheen.</summary>
[Authored]
public sealed class Texture : DesignerAsset
{
    /// <summary>From 0 to 1.</summary>
    public float Grey { get; set; }

    /// <summary>Multiplies the colours and the alpha.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Every colour moves toward this one, as far as its alpha says.</summary>
    public Color Flood { get; set; }
}
