namespace Ombrelis;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is using: both would write the same saves. The system
/// lets go of the lock when the process ends, however it ends, so a crash never leaves the folder shut.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    static readonly HashSet<string> Held = [];

    readonly FileStream file;
    readonly string folder;

    DataFolderLock(string folder, FileStream file) => (this.folder, this.file) = (folder, file);

    /// <exception cref="DataFolderInUseException">Another process holds it.</exception>
    public static DataFolderLock Take(string folder)
    {
        folder = Path.GetFullPath(folder);
        Directory.CreateDirectory(folder);
        lock (Held)
        {
            if (Held.Contains(folder))
                throw new InvalidOperationException($"This process already holds {folder}.");
            DataFolderLock taken = new(folder, Open(folder));
            Held.Add(folder);
            return taken;
        }
    }

    /// <summary>Takes the lock unless this process holds it already; the one who took it lets it go.</summary>
    public static DataFolderLock? TakeUnlessHeld(string folder)
    {
        lock (Held)
            return Held.Contains(Path.GetFullPath(folder)) ? null : Take(folder);
    }

    public void Dispose()
    {
        lock (Held)
        {
            if (!Held.Remove(folder))
                return;
            file.Dispose();
        }
    }

    static FileStream Open(string folder)
    {
        try
        {
            // On Linux and macOS an unshared stream is an advisory lock on the file, which dies with the process.
            return new(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (failure is not FileNotFoundException and not DirectoryNotFoundException)
        {
            throw new DataFolderInUseException(folder, failure);
        }
    }
}

/// <summary>The message is one line, meant for the player.</summary>
public sealed class DataFolderInUseException(string folder, Exception cause)
    : IOException(
        $"Another copy of {Game.Title} is already using {folder}. Switch to it, or start this one with --data DIR.",
        cause
    )
{
    /// <summary>The same in short lines, for a notice in a window.</summary>
    public string Notice { get; } =
        $"Another copy of {Game.Title} is already using\n{folder}\n\nSwitch to it, or start this one with --data DIR.";
}
