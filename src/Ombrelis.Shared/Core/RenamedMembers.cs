using Newtonsoft.Json.Linq;

namespace Ombrelis.Core;

/// <summary>Moves members written under their field names by earlier versions to the keys written now.</summary>
public static class RenamedMembers
{
    /// <summary>Whether any member moved; a member whose key is there too is dropped, as the key was written later.</summary>
    public static bool Rename(JObject record, IReadOnlyList<(string Name, string Key)> members)
    {
        var renamed = false;
        foreach (var (name, key) in members)
        {
            if (name == key || record.Property(name, StringComparison.Ordinal) is not { } named)
                continue;
            named.Remove();
            renamed = true;
            if (record.Property(key, StringComparison.Ordinal) == null)
                record[key] = named.Value;
        }
        return renamed;
    }

    /// <summary>Each object of the list under <paramref name="key"/> renamed alike.</summary>
    public static bool RenameEach(JObject record, string key, IReadOnlyList<(string Name, string Key)> members)
    {
        var renamed = false;
        if (record[key] is JArray items)
            foreach (var item in items.OfType<JObject>())
                renamed |= Rename(item, members);
        return renamed;
    }
}
