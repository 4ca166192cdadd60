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

    /// <summary>
    /// How it is drawn; its name tells the looks that read this material's properties what it is. Content of the
    /// program's own is given the program's shader of the name it writes; a bundle's content keeps the build it carries.
    /// </summary>
    public Shader Shader { get; set; } = Shader.Plain;

    /// <summary>
    /// Colours by name. A puppet honours "_Color" (multiplying its colours and alpha) and "_OutlineColor" (an outline
    /// drawn around the figure, "_Outline" drawing units wide).
    /// </summary>
    public Dictionary<string, Color> Colors { get; set; } = new(StringComparer.Ordinal);

    /// <summary>Numbers by name, such as "_Outline".</summary>
    public Dictionary<string, float> Floats { get; set; } = new(StringComparer.Ordinal);

    /// <summary>Textures by name; a puppet lays "_MainTex" over its drawings. A blank one is a property without a picture.</summary>
    public Dictionary<string, Texture?> Textures { get; set; } = new(StringComparer.Ordinal);

    Dictionary<string, float> floats => Floats;

    public const string MainTextureName = "_MainTex";
    public const string ShadowColor = "_ShadowColor";
    public const string PlaneHeight = "_PlaneHeight";

    /// <summary>"_MainTex".</summary>
    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public Texture? GetTexture(string name) => Textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture) => Textures[name] = texture;

    public const string MainColor = "_Color";
    public const string OutlineColor = "_OutlineColor";
    public const string OutlineWidth = "_Outline";

    /// <summary>A colour by name; white when unset.</summary>
    public Color GetColor(string name) => Colors.GetValueOrDefault(name, Color.White);

    public void SetColor(string name, Color value) => Colors[name] = value;

    public bool HasColor(string name) => Colors.ContainsKey(name);

    /// <summary>Whether it has a colour or number of that name.</summary>
    public bool HasProperty(string name) =>
        Colors.ContainsKey(name) || Floats.ContainsKey(name) || Textures.ContainsKey(name);

    /// <summary>A number by name, for a look that reads it; 0 when unset.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public bool HasFloat(string name) => floats.ContainsKey(name);

    readonly Dictionary<string, Vector2> textureOffsets = new(StringComparer.Ordinal);

    /// <summary>How far the picture of a texture by name is shifted, in its widths and heights; none when unset.</summary>
    public Vector2 GetTextureOffset(string name) => textureOffsets.GetValueOrDefault(name);

    public void SetTextureOffset(string name, Vector2 offset) => textureOffsets[name] = offset;

    protected internal override void OnLoaded(AuthoredNode source)
    {
        if (Shader is null)
            Shader = Shader.Plain;
        else if (source.File.Bundle is null)
            Shader = Shader.Find(Shader.Name) ?? Shader;
    }

    /// <summary>A material of its own with the same look and numbers.</summary>
    public Material Instance()
    {
        var copy = (Material)Clone();
        (copy.Colors, copy.Floats, copy.Textures) = (
            new(Colors, StringComparer.Ordinal),
            new(Floats, StringComparer.Ordinal),
            new(Textures, StringComparer.Ordinal)
        );
        foreach (var (name, offset) in textureOffsets)
            copy.textureOffsets[name] = offset;
        return copy;
    }
}
