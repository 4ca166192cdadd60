using YamlDotNet.RepresentationModel;

namespace Ombrelis.Engine;

/// <summary>
/// An asset as its author wrote it, and the objects built from it: one for each level when it uses <c>!levels</c>.
/// A file is either one tagged asset, named as the file, or a map of names to tagged assets.
/// </summary>
sealed class AssetDefinition(string name, string path, AuthoredNode node, bool isEntry)
{
    readonly Dictionary<int, DesignerAsset> built = [];

    // Counted on any thread that lists the paths (an int is written whole): -1 until then.
    int levels = -1;

    public string Path => path;

    /// <summary>The length of the longest <c>!levels</c> list in this asset or any that it uses; 0 without one.</summary>
    public int Levels => levels >= 0 ? levels : levels = CountLevels([]);

    public IEnumerable<string> Paths => [path, .. Enumerable.Range(1, Levels).Select(level => $"{path}_Lv{level}")];

    public static AssetDefinition[] AllIn(ContentFile file)
    {
        if (AuthoredNode.Parse(file) is not { } root)
            return [];
        return root.Tag is null
            ?
            [
                .. root.Entries.Select(entry => new AssetDefinition(
                    entry.Key.Text,
                    $"{file.Key}/{entry.Key.Text}",
                    entry.Value,
                    true
                )),
            ]
            : [new(file.Name, file.Key, root, false)];
    }

    public bool IsEntry(ReadOnlySpan<char> entry, ReadOnlySpan<char> folder) =>
        isEntry
        && entry.Equals(name, StringComparison.OrdinalIgnoreCase)
        && node.File.Path.AsSpan(0, Math.Max(0, node.File.Path.LastIndexOf('/')))
            .Equals(folder, StringComparison.OrdinalIgnoreCase);

    /// <param name="level">From 1; 0 asks for the asset under its plain name, with its first level's values.</param>
    public DesignerAsset Build(int level)
    {
        if (level > 0)
            level = Math.Min(level, Levels);
        if (built.TryGetValue(level, out var known))
            return known;

        // Known before it is filled, so that assets may refer to each other in a circle.
        var asset = built[level] = (DesignerAsset)node.Construct(typeof(DesignerAsset));
        asset.Name = level == 0 ? name : $"{name}_Lv{level}";
        try
        {
            (node with { Level = level }).Fill(asset);
            return asset;
        }
        catch
        {
            built.Remove(level);
            throw;
        }
    }

    int CountLevels(HashSet<AssetDefinition> seen) =>
        seen.Add(this) ? node.Yaml.AllNodes.Max(part => LevelsOf(part, seen)) : 0;

    int LevelsOf(YamlNode part, HashSet<AssetDefinition> seen) =>
        (AuthoredNode.TagOf(part), part) switch
        {
            (AuthoredNode.LevelsTag, YamlSequenceNode values) => values.Children.Count,
            (AuthoredNode.UseTag, YamlScalarNode) => (node with { Yaml = part }).Referenced()?.CountLevels(seen) ?? 0,
            _ => 0,
        };
}
