using System.Buffers;

namespace Ombrelis.Engine;

/// <summary>
/// Content by case-insensitive path, without extension. A missing resource is null, a faulty one throws
/// <see cref="ContentException"/>, and loading a path twice gives one object.
/// </summary>
public static class Resources
{
    static readonly List<Loader> loaders =
    [
        new(typeof(string), [], file => file.ReadText()),
        new(typeof(Sprite), [".svg"], Sprite.FromSvg),
        new(typeof(Sprite), [".png", ".jpg"], Sprite.FromImageFile),
    ];

    static readonly List<ContentFile[]> mounts = [];
    static readonly Dictionary<Type, Dictionary<string, object?>> loaded = [];

    /// <summary>What was let go by <see cref="UnloadUnusedAssets"/>: given again while something still holds it.</summary>
    static readonly Dictionary<Type, Dictionary<string, WeakReference<object>>> released = [];
    static ContentIndex index = new([]);

    /// <summary>Every mounted file, in path order.</summary>
    public static IReadOnlyList<ContentFile> Files => index.Files;

    /// <summary>Where a reference in content is looked for when it is not beside or above the file that makes it.</summary>
    public static List<string> SearchFolders { get; } = ["Abilities", "Sprites", "Effects", "Sounds"];

    /// <summary>Moves on whenever files come or go, for caches that are built from them.</summary>
    public static int Version { get; private set; }

    public static IDisposable Mount(string folder) => Mount(ContentFile.InFolder(folder));

    /// <summary>
    /// Adds files, which hide earlier ones of the same path; what was already loaded from other files stays the same
    /// object. Disposing the result takes them away again and forgets everything loaded.
    /// </summary>
    public static IDisposable Mount(IEnumerable<ContentFile> files)
    {
        ContentFile[] mount = [.. files];
        mounts.Add(mount);
        Reindex(keepLoaded: true);
        released.Clear();
        var replaced = mount.Select(file => file.Key).ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var cache in loaded.Values)
        {
            foreach (
                var (path, _) in cache.Where(entry =>
                    entry.Value is null or DesignerAsset || replaced.Contains(entry.Key)
                )
            )
                cache.Remove(path);
        }

        return R3.Disposable.Create(() =>
        {
            mounts.Remove(mount);
            loaded.Clear();
            released.Clear();
            Reindex(keepLoaded: false);
        });
    }

    /// <summary>Teaches the loader a kind of file. Designer assets need none.</summary>
    public static void AddLoader<T>(string extension, Func<ContentFile, T> load)
        where T : class => loaders.Add(new(typeof(T), [extension], load));

    public static T? Load<T>(string path)
        where T : class => (T?)Load(typeof(T), path);

    public static object? Load(Type type, string path)
    {
        if (!loaded.TryGetValue(type, out var cache))
            loaded[type] = cache = new(StringComparer.OrdinalIgnoreCase);
        if (cache.TryGetValue(path, out var known))
            return known;
        if (released.GetValueOrDefault(type)?.Remove(path, out var weak) == true && weak.TryGetTarget(out var held))
            return cache[path] = held;
        return cache[path] = Read(type, path);
    }

    /// <summary>
    /// Lets go of everything loaded, so that what nothing uses any more can be freed; what is still in use is given
    /// again, the same object, when its path is next loaded.
    /// </summary>
    public static void UnloadUnusedAssets()
    {
        foreach (var (type, cache) in loaded)
        {
            if (!released.TryGetValue(type, out var kept))
                released[type] = kept = new(StringComparer.OrdinalIgnoreCase);
            foreach (var (path, value) in cache)
            {
                if (value is not null)
                    kept[path] = new(value);
            }
            cache.Clear();
        }
    }

    /// <summary>Looks from <paramref name="folder"/> upward, then in the <see cref="SearchFolders"/>.</summary>
    public static object? LoadNear(Type type, string reference, string folder) =>
        Candidates(reference, folder).Select(path => Load(type, path)).FirstOrDefault(found => found is not null);

    /// <summary>The paths of all designer assets at or below a folder, with one path for each level of a levelled one.</summary>
    public static IEnumerable<string> AssetPaths(string folder = "") =>
        FilesUnder(folder, ".yaml").SelectMany(AssetPathsIn);

    /// <inheritdoc cref="AssetPaths"/>
    public static IEnumerable<string> AssetPathsIn(ContentFile file) =>
        index.DefinitionsIn(file).SelectMany(definition => definition.Paths);

    public static IEnumerable<ContentFile> FilesUnder(string folder, string extension)
    {
        var under = folder.Length == 0 ? "" : folder + "/";
        return Files.Where(file =>
            file.Path.EndsWith(extension, StringComparison.OrdinalIgnoreCase)
            && file.Path.StartsWith(under, StringComparison.OrdinalIgnoreCase)
        );
    }

    /// <summary>As <see cref="LoadNear"/>, the definition of an asset; each place is looked in without a string of it.</summary>
    internal static AssetDefinition? DefinitionNear(string reference, string folder)
    {
        var widest = folder.Length;
        foreach (var searched in SearchFolders)
            widest = Math.Max(widest, searched.Length);
        var buffer = ArrayPool<char>.Shared.Rent(widest + 1 + reference.Length);
        try
        {
            ReadOnlySpan<char> Joined(ReadOnlySpan<char> near)
            {
                near.CopyTo(buffer);
                buffer[near.Length] = '/';
                reference.CopyTo(buffer.AsSpan(near.Length + 1));
                return buffer.AsSpan(0, near.Length + 1 + reference.Length);
            }
            for (var near = folder.AsSpan(); near.Length > 0; near = near[..Math.Max(0, near.LastIndexOf('/'))])
            {
                if (index.Definition(Joined(near)) is { } found)
                    return found;
            }
            if (index.Definition(reference) is { } plain)
                return plain;
            foreach (var searched in SearchFolders)
            {
                if (index.Definition(Joined(searched)) is { } found)
                    return found;
            }
            return null;
        }
        finally
        {
            ArrayPool<char>.Shared.Return(buffer);
        }
    }

    internal static bool CanLoad(Type type)
    {
        foreach (var loader in loaders)
        {
            if (loader.Type == type)
                return true;
        }
        return false;
    }

    static IEnumerable<string> Candidates(string reference, string folder)
    {
        for (; folder.Length > 0; folder = ResourcePath.Folder(folder))
            yield return $"{folder}/{reference}";
        yield return reference;
        foreach (var searched in SearchFolders)
            yield return $"{searched}/{reference}";
    }

    static object? Read(Type type, string path)
    {
        foreach (var file in index.FilesAt(path))
        {
            if (loaders.Find(loader => loader.Reads(type, file)) is { } loader)
                return loader.Load(file);
        }
        return type == typeof(string) ? null : index.Asset(path)?.As(type);
    }

    static void Reindex(bool keepLoaded)
    {
        index = new(mounts.SelectMany(mount => mount), keepLoaded ? index : null);
        Version++;
    }

    sealed record Loader(Type Type, string[] Extensions, Func<ContentFile, object> Load)
    {
        public bool Reads(Type type, ContentFile file) =>
            type == Type && (Extensions is [] || Extensions.Contains(file.Extension, StringComparer.OrdinalIgnoreCase));
    }
}
