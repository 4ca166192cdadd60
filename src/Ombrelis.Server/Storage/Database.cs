using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;
using static SQLitePCL.raw;

namespace Ombrelis.Server;

/// <summary>The server's one SQLite file. The holes of an interpolated statement are always sent as parameters.</summary>
sealed partial class Database : IDisposable
{
    public const string FileName = "server.db";

    readonly Dictionary<string, SqliteCommand> statements = [];

    // The same statements run on SQLite's own calls where their shape allows (see Plain): null where it does not.
    readonly Dictionary<string, sqlite3_stmt?> plainStatements = [];
    byte[] text = new byte[256];
    const int LongestKeptText = 64 * 1024;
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
    public int Execute(FormattableString sql) =>
        Plain(sql, query: false) is { } statement ? Run(statement) : Bind(sql).ExecuteNonQuery();

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var row = Bind(sql).ExecuteReader();
        List<T> rows = [];
        while (row.Read())
            rows.Add(read(row));
        return rows;
    }

    /// <summary>
    /// Each row's first two columns read as texts, as <see cref="Query{T}"/> with the reader's <c>GetString</c> reads
    /// them, on SQLite's own calls where the statement allows: a request reads its sender's sign-ins this way.
    /// </summary>
    public List<(string First, string Second)> TextPairs(FormattableString sql)
    {
        if (Plain(sql, query: true) is not { } statement || sqlite3_column_count(statement) < 2)
            return Query(sql, row => (row.GetString(0), row.GetString(1)));
        try
        {
            List<(string, string)> rows = [];
            int step;
            while ((step = sqlite3_step(statement)) == SQLITE_ROW)
                rows.Add((TextAt(statement, 0), TextAt(statement, 1)));
            Check(step == SQLITE_DONE ? SQLITE_OK : step, statement);
            return rows;
        }
        finally
        {
            sqlite3_reset(statement);
        }
    }

    // A null refused as the reader refuses it.
    static string TextAt(sqlite3_stmt statement, int column) =>
        sqlite3_column_type(statement, column) == SQLITE_NULL
            ? throw new InvalidCastException("The column holds no text.")
            : sqlite3_column_text(statement, column).utf8_to_string();

    /// <summary>The first column of the first row, or the default when there is none.</summary>
    public T? Value<T>(FormattableString sql)
    {
        if (
            (typeof(T) == typeof(string) || typeof(T) == typeof(int) || typeof(T) == typeof(long))
            && Plain(sql, query: true) is { } statement
        )
            return First<T>(statement);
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
        foreach (var statement in plainStatements.Values)
            statement?.Dispose();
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

    /// <summary>
    /// The statement bound through SQLite's own calls, which make nothing for the runtime to collect: a request runs a
    /// dozen, and the provider's readers and parameters cost several times the statement. Only for one statement whose
    /// values are all texts, integers, flags or nulls, bound as the provider binds them (texts as their UTF-8 bytes,
    /// whole, flags as 1 and 0), and that is a query or not as asked; anything else takes the provider's way.
    /// </summary>
    sqlite3_stmt? Plain(FormattableString sql, bool query)
    {
        for (var i = 0; i < sql.ArgumentCount; i++)
        {
            if (sql.GetArgument(i) is not (null or string or int or long or bool))
                return null;
        }
        if (!plainStatements.TryGetValue(sql.Format, out var statement))
            plainStatements[sql.Format] = statement = PreparePlain(sql);
        if (statement is null || (sqlite3_column_count(statement) > 0) != query)
            return null;
        for (var i = 0; i < sql.ArgumentCount; i++)
            Check(BindPlain(statement, i + 1, sql.GetArgument(i)), statement);
        return statement;
    }

    sqlite3_stmt? PreparePlain(FormattableString sql)
    {
        string[] names = [.. Enumerable.Range(1, sql.ArgumentCount).Select(index => $"?{index}")];
        var text = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        Check(sqlite3_prepare_v2(connection.Handle, text, out var statement, out var rest), null);
        if (string.IsNullOrWhiteSpace(rest) && statement is not null)
            return statement;
        statement?.Dispose();
        return null;
    }

    int BindPlain(sqlite3_stmt statement, int index, object? value)
    {
        switch (value)
        {
            case null:
                return sqlite3_bind_null(statement, index);
            case string words:
                // A buffer kept for the usual short texts; a long one, such as a whole record, gets its own.
                var most = Encoding.UTF8.GetMaxByteCount(words.Length);
                if (most > text.Length && most <= LongestKeptText)
                    text = new byte[LongestKeptText];
                var bytes = most <= text.Length ? text : new byte[most];
                return sqlite3_bind_text(statement, index, bytes.AsSpan(0, Encoding.UTF8.GetBytes(words, bytes)));
            case int number:
                return sqlite3_bind_int64(statement, index, number);
            case long number:
                return sqlite3_bind_int64(statement, index, number);
            default:
                return sqlite3_bind_int64(statement, index, (bool)value ? 1 : 0);
        }
    }

    // As the provider counts: the rows that the statement changed, none for one that changes no table's rows.
    int Run(sqlite3_stmt statement)
    {
        var before = sqlite3_total_changes(connection.Handle);
        try
        {
            int done;
            while ((done = sqlite3_step(statement)) == SQLITE_ROW) { }
            Check(done == SQLITE_DONE ? SQLITE_OK : done, statement);
            return unchecked(sqlite3_total_changes(connection.Handle) - before);
        }
        finally
        {
            sqlite3_reset(statement);
        }
    }

    T? First<T>(sqlite3_stmt statement)
    {
        try
        {
            var step = sqlite3_step(statement);
            if (step == SQLITE_DONE || (step == SQLITE_ROW && sqlite3_column_type(statement, 0) == SQLITE_NULL))
                return default;
            Check(step == SQLITE_ROW ? SQLITE_OK : step, statement);
            if (typeof(T) == typeof(string))
                return (T)(object)sqlite3_column_text(statement, 0).utf8_to_string();
            var number = sqlite3_column_int64(statement, 0);
            return typeof(T) == typeof(int) ? (T)(object)checked((int)number) : (T)(object)number;
        }
        finally
        {
            sqlite3_reset(statement);
        }
    }

    // Throws what the provider would have thrown for the same failure.
    void Check(int result, sqlite3_stmt? statement)
    {
        if (result == SQLITE_OK)
            return;
        if (statement is not null)
            sqlite3_reset(statement);
        SqliteException.ThrowExceptionForRC(result, connection.Handle);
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
