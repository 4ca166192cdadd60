/*
 * Reads and writes rows of the documents table, with owner and name fixed at construction, so that
 * callers deal only in keys; each call goes to the database and nothing is cached.
 */
namespace Ombrelis.Server;

/// <summary>One owner's stored texts of one kind, by key.</summary>
sealed class Shelf(Database db, string owner, string name)
{
    public int Count => db.Value<int>($"SELECT count(*) FROM documents WHERE owner = {owner} AND shelf = {name}");

    /// <summary>Null stands for a key that is absent.</summary>
    public string? this[string key]
    {
        get => db.Value<string>($"SELECT text FROM documents WHERE owner = {owner} AND shelf = {name} AND key = {key}");
        set
        {
            // The values go in by position, in the column order of the table. REPLACE overwrites
            // because owner, shelf and key form its primary key.
            if (value is null)
                db.Execute($"DELETE FROM documents WHERE owner = {owner} AND shelf = {name} AND key = {key}");
            else
                db.Execute($"REPLACE INTO documents VALUES ({owner}, {name}, {key}, {value})");
        }
    }

    public List<(string Key, string Text)> All() =>
        db.Query(
            $"SELECT key, text FROM documents WHERE owner = {owner} AND shelf = {name}",
            row => (row.GetString(0), row.GetString(1))
        );
}
