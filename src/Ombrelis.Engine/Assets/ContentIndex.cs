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

    readonly Dictionary<string, ContentFile[]> byKey;
    readonly Dictionary<string, ContentFile[]> yamlByFolder;

    // A path is looked up by a part of a longer one as well, without making a string of it.
    readonly Dictionary<string, ContentFile[]>.AlternateLookup<ReadOnlySpan<char>> byKeyPart;
    readonly Dictionary<string, ContentFile[]>.AlternateLookup<ReadOnlySpan<char>> yamlByFolderPart;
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
        byKey = Grouped(Files, file => file.Key);
        yamlByFolder = Grouped(Files.Where(IsYaml), file => file.Folder);
        byKeyPart = byKey.GetAlternateLookup<ReadOnlySpan<char>>();
        yamlByFolderPart = yamlByFolder.GetAlternateLookup<ReadOnlySpan<char>>();
        parsed = earlier?.parsed ?? new();
    }

    public ContentFile[] Files { get; }

    public IEnumerable<ContentFile> FilesAt(string path) => byKey.GetValueOrDefault(path, []);

    public AssetDefinition[] DefinitionsIn(ContentFile file) =>
        parsed.TryGetValue(file, out var known) ? known : parsed.GetOrAdd(file, AssetDefinition.AllIn(file));

    /// <summary>"A/B/Name" is the file A/B/Name.yaml, or the entry Name of A/B.yaml or of any file in A/B.</summary>
    /// <remarks>
    /// Asked for every place that a reference in content may name, most of which name nothing: it makes no strings.
    /// </remarks>
    public AssetDefinition? Definition(ReadOnlySpan<char> path)
    {
        var slash = path.LastIndexOf('/');
        var folder = path[..Math.Max(0, slash)];
        var name = path[(slash + 1)..];
        return Find(byKeyPart.TryGetValue(path, out var files) ? files : [], path, name, folder, yamlOnly: true)
            ?? Find(byKeyPart.TryGetValue(folder, out files) ? files : [], path, name, folder, yamlOnly: true)
            ?? Find(yamlByFolderPart.TryGetValue(folder, out files) ? files : [], path, name, folder, yamlOnly: false);
    }

    AssetDefinition? Find(
        ContentFile[] files,
        ReadOnlySpan<char> path,
        ReadOnlySpan<char> name,
        ReadOnlySpan<char> folder,
        bool yamlOnly
    )
    {
        foreach (var file in files)
        {
            if (yamlOnly && !IsYaml(file))
                continue;
            foreach (var definition in DefinitionsIn(file))
            {
                if (
                    path.Equals(definition.Path, StringComparison.OrdinalIgnoreCase) || definition.IsEntry(name, folder)
                )
                    return definition;
            }
        }
        return null;
    }

    static Dictionary<string, ContentFile[]> Grouped(IEnumerable<ContentFile> files, Func<ContentFile, string> key) =>
        files.GroupBy(key, anyCase).ToDictionary(group => group.Key, group => group.ToArray(), anyCase);

    public DesignerAsset? Asset(string path)
    {
        if (Definition(path) is { } plain)
            return plain.Build(level: 0);
        if (
            LevelSuffix().Match(path) is not { Success: true } match
            || Definition(path.AsSpan(0, match.Index)) is not { } levelled
        )
            return null;
        var level = int.Parse(match.Groups[1].ValueSpan);
        return level <= levelled.Levels ? levelled.Build(level) : null;
    }

    static bool IsYaml(ContentFile file) => file.Path.EndsWith(".yaml", StringComparison.OrdinalIgnoreCase);

    [GeneratedRegex("_Lv([1-9][0-9]{0,3})$", RegexOptions.IgnoreCase)]
    private static partial Regex LevelSuffix();
}
