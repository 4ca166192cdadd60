namespace Ombrelis.Server;

/// <summary>Records that are read on first use and written back, if they changed, when the request ends.</summary>
sealed class Documents(Shelf shelf)
{
    readonly Dictionary<string, (object Record, string Json)> open = [];

    /// <summary>
    /// The record is stored under the name of its class, so renaming the class takes a migration, and two classes of
    /// records may not share a name, nested or not: each would read and overwrite the other's record.
    /// </summary>
    public T Get<T>(string? key = null)
        where T : class, new()
    {
        var name = NameOf<T>(key);
        if (open.TryGetValue(name, out var known))
            return (T)known.Record;

        var json = shelf[name];
        var record = Json.Read<T>(json ?? "") ?? new();
        open[name] = (record, json ?? Json.Write(record));
        return record;
    }

    /// <summary>Whether this request has read the record, and so holds it as it stands now.</summary>
    public bool IsOpen<T>(string? key = null) => open.ContainsKey(NameOf<T>(key));

    /// <summary>Whether this request has read any record at all.</summary>
    public bool AnyOpen => open.Count > 0;

    /// <summary>The record's text as last saved, read without opening it: null when it was never saved.</summary>
    public string? StoredText<T>(string? key = null) => shelf[NameOf<T>(key)];

    static string NameOf<T>(string? key) => key is null ? typeof(T).Name : $"{typeof(T).Name}/{key}";

    public void Save()
    {
        foreach (var (name, (record, before)) in open)
        {
            if (Json.Write(record) is var after && after != before)
                shelf[name] = after;
        }
    }
}
