namespace Ombrelis.Config;

/// <summary>Where table files are read: the shipped content, unless the data folder holds a newer copy.</summary>
public class ConfigSource(string contentRoot, string? dataFolder = null)
{
    public const string Extension = ".tsv";

    public virtual string Read(string path, bool useAppDataPath)
    {
        // A loose copy goes by the path itself; the shipped tables are files of their own kind.
        var loose = useAppDataPath ? InDataFolder(path) : path;
        return File.ReadAllText(File.Exists(loose) ? loose : Path.Combine(contentRoot, path + Extension));
    }

    /// <summary>The names of the shipped tables in a folder.</summary>
    public IEnumerable<string> List(string folder)
    {
        var directory = new DirectoryInfo(Path.Combine(contentRoot, folder));
        if (!directory.Exists)
            return [];
        return directory
            .EnumerateFiles("*" + Extension)
            .Select(file => Path.GetFileNameWithoutExtension(file.Name))
            .Order(StringComparer.Ordinal);
    }

    string? InDataFolder(string file) => dataFolder is null ? null : Path.Combine(dataFolder, file);
}
