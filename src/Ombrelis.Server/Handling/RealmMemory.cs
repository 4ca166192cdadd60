namespace Ombrelis.Server;

/// <summary>
/// What the realm clock's hooks and the requests work out once and use again, kept while the server runs: only what the store
/// and the tables alone decide, so that losing it (a restart, a rolled back turn) costs time and never changes a rule.
/// Each slot keeps one value, made again when its version changes (the day, the seed).
/// </summary>
sealed class RealmMemory
{
    readonly Dictionary<string, (object Version, object Value)> slots = [];

    public T Recall<T>(string slot, object version, Func<T> make)
        where T : class
    {
        if (slots.TryGetValue(slot, out var kept) && kept.Version.Equals(version) && kept.Value is T value)
            return value;
        var made = make();
        slots[slot] = (version, made);
        return made;
    }
}
