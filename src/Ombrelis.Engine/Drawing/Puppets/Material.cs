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

    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);

    /// <summary>A number by name, for a look that reads it; 0 when unset.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public bool HasFloat(string name) => floats.ContainsKey(name);

    readonly Dictionary<string, Vector2> textureOffsets = new(StringComparer.Ordinal);

    /// <summary>How far the picture of a texture by name is shifted, in its widths and heights; none when unset.</summary>
    public Vector2 GetTextureOffset(string name) => textureOffsets.GetValueOrDefault(name);

    public void SetTextureOffset(string name, Vector2 offset) => textureOffsets[name] = offset;

    /// <summary>A material of its own with the same look and numbers.</summary>
    public Material Instance()
    {
        var copy = (Material)Clone();
        foreach (var (name, value) in floats)
            copy.floats[name] = value;
        foreach (var (name, offset) in textureOffsets)
            copy.textureOffsets[name] = offset;
        return copy;
    }
}
