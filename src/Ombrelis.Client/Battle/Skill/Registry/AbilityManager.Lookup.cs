namespace KSkill;

public sealed partial class AbilityManager
{
    /// <summary>The ability asset of that name, in any case; null when none is listed, it does not load or there is no registry.</summary>
    public static BaseAbility? GetAbility(string? name) => name is null ? null : Instance.OrNull()?.FindAbility(name);

    /// <summary>Skill data, cached under the name exactly as asked.</summary>
    public static DataSkill? Get(string? name) => name is null ? null : Instance.OrNull()?.FindData(name);

    BaseAbility? FindAbility(string name)
    {
        var key = name.ToUpperInvariant();
        if (AllAbility.TryGetValue(key, out var known))
            return known;
        if (TakeAsset<BaseAbility>(key) is not { } ability)
            return null;
        AllAbility[key] = ability;
        return ability;
    }

    DataSkill? FindData(string name)
    {
        if (DataCaching.TryGetValue(name, out var known))
            return known;
        if (TakeAsset<DataSkill>(name.ToUpperInvariant()) is not { } data)
            return null;
        DataCaching[name] = data;
        return data;
    }

    // A path serves one asset for the manager's life: once loaded it leaves the list.
    T? TakeAsset<T>(string key)
        where T : class
    {
        var ending = "/" + key;
        var index = listAbilitiesName.FindIndex(path => path.EndsWith(ending, StringComparison.Ordinal));
        if (index < 0 || Resources.Load<T>(listAbilitiesName[index]) is not { } asset)
            return null;
        listAbilitiesName.RemoveAt(index);
        return asset;
    }

    /// <summary>
    /// The list that content ships as "Text/ability", a JSON array of paths; without it, every designer asset under the
    /// heroes' and the shared abilities' folders.
    /// </summary>
    static List<string> ReadAbilityPaths()
    {
        if (Resources.Load<string>("Text/ability") is { } text)
            return Json.Read<List<string>>(text) ?? [];
        List<string> found = [];
        foreach (var folder in AbilityFolders)
        {
            foreach (var path in Resources.AssetPaths(folder))
                found.Add(path.ToUpperInvariant());
        }
        return found;
    }

    static readonly string[] AbilityFolders = ["Heroes", "Abilities"];

    static List<string>? readablePaths;

    /// <summary>
    /// The asset of that name, in any case, for a screen that reads its numbers: through the registry where a battle
    /// world holds one, else straight from the content; null when none is listed.
    /// </summary>
    public static T? Read<T>(string name)
        where T : class
    {
        if (Instance.OrNull() is { } registry)
            return typeof(T) == typeof(DataSkill) ? registry.FindData(name) as T : registry.FindAbility(name) as T;
        var ending = "/" + name.ToUpperInvariant();
        readablePaths ??= ReadAbilityPaths();
        return readablePaths.Find(path => path.EndsWith(ending, StringComparison.Ordinal)) is { } found
            ? Resources.Load<T>(found)
            : null;
    }
}
