namespace Ombrelis.Engine;

/// <summary>Writes the player's own files: readable by their owner only, and never left half written.</summary>
public static class PrivateFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        File.Delete(draft);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Renames a file that cannot be read, without replacing one that was set aside earlier.</summary>
    /// <returns>Where it went.</returns>
    public static string SetAside(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => $"{path}.corrupt{n}")
            .First(name => !File.Exists(name));
        File.Move(path, aside);
        return aside;
    }
}
