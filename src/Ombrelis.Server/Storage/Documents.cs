namespace Ombrelis.Server;

/// <summary>Records that are read on first use and written back, if they changed, when the request ends.</summary>
sealed class Documents(Shelf shelf)
{
    readonly Dictionary<string, (object Record, string Json)> open = [];

    /// <summary>The record is stored under the name of its class, so renaming the class takes a migration.</summary>
    public T Get<T>(string? key = null)
        where T : class, new()
    {
        var name = key is null ? typeof(T).Name : $"{typeof(T).Name}/{key}";
        if (open.TryGetValue(name, out var known))
            return (T)known.Record;

        var json = shelf[name];
        var record = Json.Read<T>(json ?? "") ?? new();
        open[name] = (record, json ?? Json.Write(record));
        return record;
    }

    public void Save()
    {
        foreach (var (name, (record, before)) in open)
        {
            if (Json.Write(record) is var after && after != before)
                shelf[name] = after;
        }
    }
}
