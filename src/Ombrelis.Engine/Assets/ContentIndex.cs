using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Ombrelis.Engine;

/// <summary>
/// Finds files and asset definitions by path. A YAML file is parsed only when a path leads to it, on whichever thread
/// asks first: the files and their lookups never change, and a file parsed on two threads at once keeps one parsing.
/// </summary>
sealed partial class ContentIndex
{
    static readonly StringComparer anyCase = StringComparer.OrdinalIgnoreCase;

    readonly ILookup<string, ContentFile> byKey;
    readonly ILookup<string, ContentFile> yamlByFolder;
    readonly ConcurrentDictionary<ContentFile, AssetDefinition[]> parsed;

    public ContentIndex(IEnumerable<ContentFile> files, ContentIndex? earlier = null)
    {
        Files =
        [
            .. files
                .Reverse()
                .DistinctBy(file => file.Path, anyCase)
                .OrderBy(file => file.Path, StringComparer.Ordinal),
        ];
        byKey = Files.ToLookup(file => file.Key, anyCase);
        yamlByFolder = Files.Where(IsYaml).ToLookup(file => file.Folder, anyCase);
        parsed = earlier?.parsed ?? new();
    }

    public ContentFile[] Files { get; }

    public IEnumerable<ContentFile> FilesAt(string path) => byKey[path];

    public AssetDefinition[] DefinitionsIn(ContentFile file) =>
        parsed.TryGetValue(file, out var known) ? known : parsed.GetOrAdd(file, AssetDefinition.AllIn(file));

    /// <summary>"A/B/Name" is the file A/B/Name.yaml, or the entry Name of A/B.yaml or of any file in A/B.</summary>
    public AssetDefinition? Definition(string path)
    {
        var (folder, name) = (ResourcePath.Folder(path), ResourcePath.Name(path));
        return byKey[path]
            .Concat(byKey[folder])
            .Where(IsYaml)
            .Concat(yamlByFolder[folder])
            .SelectMany(DefinitionsIn)
            .FirstOrDefault(definition => anyCase.Equals(definition.Path, path) || definition.IsEntry(name, folder));
    }

    public DesignerAsset? Asset(string path)
    {
        if (Definition(path) is { } plain)
            return plain.Build(level: 0);
        if (
            LevelSuffix().Match(path) is not { Success: true } match
            || Definition(path[..match.Index]) is not { } levelled
        )
            return null;
        var level = int.Parse(match.Groups[1].ValueSpan);
        return level <= levelled.Levels ? levelled.Build(level) : null;
    }

    static bool IsYaml(ContentFile file) => anyCase.Equals(file.Extension, ".yaml");

    [GeneratedRegex("_Lv([1-9][0-9]{0,3})$", RegexOptions.IgnoreCase)]
    private static partial Regex LevelSuffix();
}
