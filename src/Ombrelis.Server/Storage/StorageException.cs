using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Ombrelis.Server;

/// <summary>The saved game cannot be read or written. The message is meant for the player.</summary>
public sealed class StorageException(string message, Exception? cause = null) : IOException(message, cause)
{
    internal static StorageException InUse(string folder, Exception cause) =>
        new($"Another copy of the game is using {folder}. Close it, or choose another folder with --data.", cause);

    internal static StorageException Damaged(string path, Exception? cause = null) =>
        new($"The saved game {path} is damaged. Restore a copy, or move it away to start anew.", cause);

    internal static StorageException TooNew(string path) =>
        new($"The saved game {path} was written by a newer version. Update the game.");

    /// <summary>Null for a failure that is the fault of a statement rather than of the file.</summary>
    internal static StorageException? Explain(SqliteException failure, string path) =>
        failure.SqliteErrorCode switch
        {
            SQLITE_BUSY or SQLITE_LOCKED => new($"The saved game {path} is locked by another program.", failure),
            SQLITE_FULL => new($"The disk that holds {path} is full. Free some space and try again.", failure),
            SQLITE_CORRUPT or SQLITE_NOTADB => Damaged(path, failure),
            SQLITE_READONLY or SQLITE_CANTOPEN or SQLITE_IOERR or SQLITE_PERM => new(
                $"The saved game {path} cannot be read or written. Check the disk and the permissions.",
                failure
            ),
            _ => null,
        };
}
