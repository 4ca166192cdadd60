using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Ombrelis.Server;

/// <summary>The server's one SQLite file. The holes of an interpolated statement are always sent as parameters.</summary>
sealed partial class Database : IDisposable
{
    public const string FileName = "server.db";

    readonly Dictionary<string, SqliteCommand> statements = [];
    readonly FileStream folderLock;
    readonly SqliteConnection connection;

    /// <exception cref="StorageException">The file cannot be used. It is left as it was.</exception>
    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        folderLock = LockFolder(folder);
        var path = Path.Combine(folder, FileName);
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new(settings.ToString());
        try
        {
            Open(path);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Commits when the work returns, and changes nothing when it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        try
        {
            Execute($"BEGIN IMMEDIATE");
            var result = work();
            Execute($"COMMIT");
            return result;
        }
        catch (SqliteException failure) when (StorageException.Explain(failure, connection.DataSource) is { } problem)
        {
            throw problem;
        }
        finally
        {
            // A full disk makes SQLite roll back by itself.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                Execute($"ROLLBACK");
        }
    }

    /// <summary>Gives the number of rows changed.</summary>
    public int Execute(FormattableString sql) => Bind(sql).ExecuteNonQuery();

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var row = Bind(sql).ExecuteReader();
        List<T> rows = [];
        while (row.Read())
            rows.Add(read(row));
        return rows;
    }

    /// <summary>The first column of the first row, or the default when there is none.</summary>
    public T? Value<T>(FormattableString sql)
    {
        using var row = Bind(sql).ExecuteReader();
        return row.Read() && !row.IsDBNull(0) ? row.GetFieldValue<T>(0) : default;
    }

    public int RunScript(string script)
    {
        using SqliteCommand command = new(script, connection);
        return command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        foreach (var statement in statements.Values)
            statement.Dispose();
        connection.Dispose();
        folderLock.Dispose();
    }

    static FileStream LockFolder(string folder)
    {
        try
        {
            return new(Path.Combine(folder, "server.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure)
        {
            throw StorageException.InUse(folder, failure);
        }
    }

    void Open(string path)
    {
        try
        {
            connection.Open();
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            RunScript("PRAGMA locking_mode = EXCLUSIVE");
            if (Value<string>($"PRAGMA quick_check(1)") != "ok")
                throw StorageException.Damaged(path);
            if (Value<int>($"PRAGMA user_version") > Migrations.Latest)
                throw StorageException.TooNew(path);

            // A commit survives a crash of the game; a power cut may lose the last few, but never the file.
            RunScript("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            Migrations.Apply(this);
        }
        catch (SqliteException failure) when (StorageException.Explain(failure, path) is { } problem)
        {
            throw problem;
        }
    }

    SqliteCommand Bind(FormattableString sql)
    {
        if (!statements.TryGetValue(sql.Format, out var statement))
            statements[sql.Format] = statement = Prepare(sql);
        for (var i = 0; i < sql.ArgumentCount; i++)
            statement.Parameters[i].Value = sql.GetArgument(i) ?? DBNull.Value;
        return statement;
    }

    SqliteCommand Prepare(FormattableString sql)
    {
        string[] names = [.. Enumerable.Range(0, sql.ArgumentCount).Select(index => $"$p{index}")];
        SqliteCommand statement = new(string.Format(CultureInfo.InvariantCulture, sql.Format, names), connection);
        foreach (var name in names)
            statement.Parameters.Add(new() { ParameterName = name });
        return statement;
    }
}
