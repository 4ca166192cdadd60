using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Ombrelis.Server;

/// <summary>Readings of the whole store, by which tools tell whether anything in it changed.</summary>
sealed partial class Database
{
    /// <summary>The columns in each table that name the player a row belongs to.</summary>
    static readonly Dictionary<string, string[]> Owners = new()
    {
        ["accounts"] = ["id"],
        ["sign_ins"] = ["player"],
        ["tickets"] = ["player"],
        ["currencies"] = ["player"],
        ["statistics"] = ["player"],
        ["items"] = ["player"],
        ["documents"] = ["owner"],
        ["friends"] = ["player", "friend"],
        ["events"] = ["player"],
        ["files"] = ["owner"],
        ["fighters"] = ["player"],
        ["purchases"] = ["player"],
    };

    /// <summary>
    /// A hash of every row of every table, in no particular order. Stored files count by their path and size: they are
    /// written whole, once, and reading megabytes of replays at every commit would slow the game to a crawl.
    /// </summary>
    public string Fingerprint()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var table in Tables())
        {
            hash.AppendData(Encoding.UTF8.GetBytes($"[{table}]"));
            var rows =
                table == "files"
                    ? Query(
                        $"SELECT path, owner, length(content) FROM files",
                        row => $"{row.GetString(0)} {row.GetString(1)} {row.GetInt64(2)}"
                    )
                    : Rows(table, where: "");
            foreach (var row in rows)
                hash.AppendData(Encoding.UTF8.GetBytes(row));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    /// <summary>Every row that belongs to the player, as text, table by table.</summary>
    public string Dump(string playerId)
    {
        StringBuilder dump = new();
        foreach (var (table, columns) in Owners)
        {
            var where = string.Join(" OR ", columns.Select(column => $"{column} = $p0"));
            foreach (var row in Rows(table, $"WHERE {where}", playerId))
                dump.Append(table).Append(": ").AppendLine(row);
        }
        return dump.ToString();
    }

    /// <summary>
    /// How much each kind of stored thing holds: the rows of each table, and the documents by kind (the realm's own one
    /// by one, the players' summed over their owners) with their bytes. Tools watch these for what grows without end.
    /// </summary>
    public List<(string What, long Rows, long Bytes)> Sizes()
    {
        List<(string, long, long)> sizes = [];
        foreach (var table in Tables().Where(table => table != "documents"))
        {
            using var command = connection.CreateCommand();
            command.CommandText = $"SELECT count(*) FROM \"{table}\"";
            sizes.Add((table, (long)(command.ExecuteScalar() ?? 0L), 0));
        }
        sizes.AddRange(
            Query(
                $"""
                SELECT CASE WHEN owner = '' THEN 'realm ' || key
                    ELSE shelf || ' ' || CASE WHEN instr(key, '/') > 0 THEN substr(key, 1, instr(key, '/') - 1) ELSE key END END,
                    count(*), sum(length(text))
                FROM documents GROUP BY 1
                """,
                row => (row.GetString(0), row.GetInt64(1), row.GetInt64(2))
            )
        );
        return sizes;
    }

    List<string> Tables() =>
        Query(
            $"SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite_%' ORDER BY name",
            row => row.GetString(0)
        );

    /// <summary>Sorted, so that the order in which rows were written does not count.</summary>
    List<string> Rows(string table, string where, string? owner = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT * FROM \"{table}\" {where}";
        if (owner is not null)
            command.Parameters.AddWithValue("$p0", owner);
        using var reader = command.ExecuteReader();
        List<string> rows = [];
        while (reader.Read())
        {
            StringBuilder row = new();
            for (var i = 0; i < reader.FieldCount; i++)
                row.Append(Cell(reader.GetValue(i))).Append('\u001f');
            rows.Add(row.ToString());
        }
        rows.Sort(StringComparer.Ordinal);
        return rows;
    }

    static string Cell(object value) =>
        value switch
        {
            DBNull => "\u2400",
            byte[] bytes => Convert.ToHexString(bytes),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };
}
