namespace Ombrelis.Engine;

/// <summary>
/// A set of pictures that screens ask for by exact name. It packs the pictures of the folders, files and entries it
/// lists; a name it does not pack gives nothing, wherever else such a picture lies.
/// </summary>
[Authored]
public sealed class SpriteAtlas : DesignerAsset
{
    /// <summary>Paths under the content: a folder (everything below it), a picture file, a recipe file, or a recipe's entry.</summary>
    public List<string> Packables { get; set; } = [];

    Dictionary<string, string>? paths;
    int version = -1;

    /// <summary>How many names it packs.</summary>
    public int SpriteCount => Index().Count;

    /// <summary>Every name it packs, in the order of its packables.</summary>
    public IEnumerable<string> Names => Index().Keys;

    /// <summary>The packed picture of exactly that name, or null.</summary>
    public Sprite? GetSprite(string? name) =>
        !string.IsNullOrEmpty(name) && Index().TryGetValue(name, out var path) ? Resources.Load<Sprite>(path) : null;

    /// <summary>Whether it packs a picture of exactly that name.</summary>
    public bool Packs(string name) => Index().ContainsKey(name);

    Dictionary<string, string> Index()
    {
        if (paths is not null && version == Resources.Version)
            return paths;
        (paths, version) = (new(StringComparer.Ordinal), Resources.Version);
        foreach (var packable in Packables)
        foreach (var path in PathsOf(packable))
            paths.TryAdd(ResourcePath.Name(path), path);
        return paths;
    }

    /// <summary>A folder gives each picture below it; a recipe file each of its entries; anything else itself.</summary>
    static IEnumerable<string> PathsOf(string packable)
    {
        var files = Resources.FilesUnder(packable, "").ToList();
        if (files.Count == 0)
            files =
            [
                .. Resources.Files.Where(file => string.Equals(file.Key, packable, StringComparison.OrdinalIgnoreCase)),
            ];
        if (files.Count == 0)
            return [packable];
        return files.SelectMany(file => file.Extension == ".yaml" ? Resources.AssetPathsIn(file) : [file.Key]);
    }
}
