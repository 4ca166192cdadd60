namespace Ombrelis.Assets;

/// <summary>Finds one kind of content by its bare name, as it is written, wherever it lies below its folders.</summary>
public sealed class ResourceCatalog<T>(params string[] folders)
    where T : class
{
    static readonly StringComparer exactly = StringComparer.Ordinal;

    readonly Dictionary<string, T?> found = new(exactly);
    ILookup<string, string>? files;
    ILookup<string, string>? entries;
    int version = -1;

    /// <param name="name">A file's name, an entry of a YAML file, or a whole path.</param>
    public T? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (version != Resources.Version)
            Forget();
        return found.TryGetValue(name, out var known) ? known : found[name] = Search(name);
    }

    public bool IsCached(string name) => version == Resources.Version && found.GetValueOrDefault(name) is not null;

    /// <summary>Whether the folders' files and entries are listed, for the current content.</summary>
    public bool IsIndexed => version == Resources.Version && files is not null && entries is not null;

    /// <summary>Lists the files and entries of the folders now, so that the first search by a bare name is quick.</summary>
    public void Index()
    {
        if (version != Resources.Version)
            Forget();
        files ??= ByName(folders.SelectMany(folder => Resources.FilesUnder(folder, "")).Select(file => file.Key));
        entries ??= ByName(folders.SelectMany(Resources.AssetPaths));
    }

    /// <summary>The path of every file of the folders, then of every entry of their YAML files.</summary>
    public IEnumerable<string> Paths()
    {
        Index();
        return files!.SelectMany(paths => paths).Concat(entries!.SelectMany(paths => paths));
    }

    public void Forget()
    {
        (version, files, entries) = (Resources.Version, null, null);
        found.Clear();
    }

    static T? FirstOf(IEnumerable<string> paths) => paths.Select(Resources.Load<T>).OfType<T>().FirstOrDefault();

    static ILookup<string, string> ByName(IEnumerable<string> paths) =>
        paths.ToLookup(path => path[(path.LastIndexOf('/') + 1)..], exactly);

    T? Search(string name)
    {
        if (name.Contains('/'))
            return FirstOf(folders.Select(folder => $"{folder}/{name}").Prepend(name));

        // Listing the entries parses every YAML file of the folders, so file names are tried first.
        files ??= ByName(folders.SelectMany(folder => Resources.FilesUnder(folder, "")).Select(file => file.Key));
        return FirstOf(files[name]) ?? FirstOf((entries ??= ByName(folders.SelectMany(Resources.AssetPaths)))[name]);
    }
}
