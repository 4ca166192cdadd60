namespace Ombrelis.Engine;

/// <summary>
/// How a material is drawn. The program's own shaders are found by name; content that a bundle brings carries its own
/// build of each shader it names, which the drawing cannot run until the material is given the program's shader of
/// that name again.
/// </summary>
public sealed class Shader
{
    /// <summary>The look of a material that names no shader: its tint, grey and flood.</summary>
    public static readonly Shader Plain = new("", isProgramShader: true);

    /// <summary>The figure look: "_Color", "_MainTex", "_ShadowColor", "_PlaneHeight" and the "_OutlineColor" outline.</summary>
    public static readonly Shader Toon = new("toon", isProgramShader: true);

    /// <summary>The see-through look: "_Color" with its alpha, over the drawings' own colours.</summary>
    public static readonly Shader Transparent = new("transparent", isProgramShader: true);

    static readonly Dictionary<string, Shader> program = new(StringComparer.Ordinal)
    {
        [Plain.Name] = Plain,
        [Toon.Name] = Toon,
        [Transparent.Name] = Transparent,
    };

    readonly bool isProgramShader;

    Shader(string name, bool isProgramShader) => (Name, this.isProgramShader) = (name, isProgramShader);

    /// <summary>Read from content: the build of the named shader that the file carries.</summary>
    public Shader(AuthoredNode source)
        : this(source.Text, isProgramShader: false) { }

    public string Name { get; }

    /// <summary>Whether the drawing runs it: only the program's own shaders are run.</summary>
    public bool IsSupported => isProgramShader;

    /// <summary>The program's shader of that name, or null when it has none.</summary>
    public static Shader? Find(string name) => program.GetValueOrDefault(name);

    /// <summary>A build of the named shader that came with content from elsewhere, as a bundle's materials carry.</summary>
    public static Shader Carried(string name) => new(name, isProgramShader: false);

    public override string ToString() => Name.Length == 0 ? "plain shader" : $"shader '{Name}'";
}
