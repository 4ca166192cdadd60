using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Ombrelis.Engine;

/// <summary>
/// A value in a YAML file that knows where it stands. A member of this type keeps its value unread, and a type with a
/// constructor that takes one reads itself.
/// </summary>
public sealed partial record AuthoredNode(ContentFile File, YamlNode Yaml)
{
    internal const string UseTag = "use";
    internal const string LevelsTag = "levels";

    /// <summary>Which entry of a <c>!levels</c> list counts, from 1; 0 takes the first.</summary>
    public int Level { get; init; }

    /// <summary>Turns a path into the object or component of the wanted type, inside an object template.</summary>
    public Func<AuthoredNode, Type, object?>? ResolveSceneReference { get; init; }

    /// <summary>Without its "!".</summary>
    public string? Tag => TagOf(Yaml);

    public bool IsScalar => Yaml is YamlScalarNode;
    public bool IsList => Yaml is YamlSequenceNode;
    public bool IsMap => Yaml is YamlMappingNode;

    public string Text => Yaml is YamlScalarNode scalar ? scalar.Value ?? "" : throw Error("expected a single value");

    public IEnumerable<AuthoredNode> Items =>
        Yaml is YamlSequenceNode list ? list.Children.Select(Child) : throw Error("expected a list");

    public IEnumerable<(AuthoredNode Key, AuthoredNode Value)> Entries =>
        Yaml is YamlMappingNode map ? map.Children.Select(entry => (Child(entry.Key), Child(entry.Value)))
        : IsBlank ? []
        : throw Error("expected names with values");

    bool IsBlank =>
        Yaml is YamlScalarNode { Style: ScalarStyle.Plain or ScalarStyle.Any, Value: null or "" or "~" or "null" };

    public AuthoredNode? this[string key] => Entries.FirstOrDefault(entry => entry.Key.Text == key).Value;

    /// <summary>The file's root value, or null for an empty file.</summary>
    public static AuthoredNode? Parse(ContentFile file)
    {
        var stream = new YamlStream();
        var parser = new Parser(new StringReader(file.ReadText()));
        try
        {
            stream.Load(parser);
        }
        catch (Exception problem) when (problem is YamlException or InvalidOperationException or ArgumentException)
        {
            var line = (problem as YamlException)?.Start.Line ?? parser.Current?.End.Line ?? 1;
            // The parser gives up on an unclosed bracket without saying why.
            var reason = problem is InvalidOperationException ? "this is not well-formed YAML" : problem.Message;
            throw new ContentException(file.Path, line, reason, problem);
        }
        return stream.Documents is [var document, ..] ? new(file, document.RootNode) : null;
    }

    public ContentException Error(string problem) => new(File.Path, Yaml.Start.Line, problem);

    public override string ToString() => $"{File.Path}:{Yaml.Start.Line}";

    internal static string? TagOf(YamlNode yaml) =>
        yaml.Tag is { IsEmpty: false, IsLocal: true } tag ? tag.Value[1..] : null;

    /// <summary>The asset that this value names: in the same file first, then nearby.</summary>
    internal AssetDefinition? Referenced() => Resources.DefinitionNear(Text, File.Key);

    AuthoredNode Child(YamlNode yaml) => this with { Yaml = yaml };
}
