using System.Text;

namespace Ombrelis.Engine;

/// <summary>One file of content, wherever its bytes are kept.</summary>
/// <param name="Path">Relative to the content root, with forward slashes and its extension.</param>
public sealed record ContentFile(string Path, Func<byte[]> ReadBytes)
{
    /// <summary>The bundle that brought it; null for the program's own content.</summary>
    public string? Bundle { get; init; }

    public string Extension => System.IO.Path.GetExtension(Path);

    /// <summary>The path that resources are asked for by: no extension.</summary>
    public string Key => Path[..^Extension.Length];

    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string Folder => ResourcePath.Folder(Path);

    public string ReadText() => Encoding.UTF8.GetString(ReadBytes()).TrimStart('\uFEFF');

    public static IEnumerable<ContentFile> InFolder(string root) =>
        Directory
            .EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => new ContentFile(
                System.IO.Path.GetRelativePath(root, file).Replace('\\', '/'),
                () => File.ReadAllBytes(file)
            ));

    public static ContentFile FromText(string path, string text) => new(path, () => Encoding.UTF8.GetBytes(text));
}

/// <summary>A mistake in content, reported where its author can find it.</summary>
public sealed class ContentException(string file, long line, string problem, Exception? cause = null)
    : Exception($"{file}:{line}: {problem}", cause);

static class ResourcePath
{
    public static string Folder(string path) => path[..Math.Max(0, path.LastIndexOf('/'))];

    public static string Name(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static string Join(string folder, string name) => folder.Length == 0 ? name : $"{folder}/{name}";
}
