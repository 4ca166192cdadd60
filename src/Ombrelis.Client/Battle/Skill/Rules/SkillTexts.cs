namespace KSkill;

/// <summary>One skill's description entry; its text is looked up by the skill's name.</summary>
[Authored]
public sealed class DataLocalzie : IComparable<DataLocalzie>, IComparer<DataLocalzie>
{
    public string NameSkill = "";
    public string[] Parameters = [];

    public DataLocalzie() { }

    public DataLocalzie(string nameSkill, int count, string description)
    {
        NameSkill = nameSkill;
        Parameters = Enumerable.Repeat(" ", count).ToArray();
    }

    public string Des =>
        Localization.Get(
            "Ability/"
                + NameSkill
                    .ToUpperInvariant()
                    .Replace("ULTIMATE", "_ULTIMATE", StringComparison.Ordinal)
                    .Replace("ABILITY1", "_ABILITY1", StringComparison.Ordinal)
                    .ToUpperInvariant()
        );

    public int Compare(DataLocalzie? x, DataLocalzie? y) => string.CompareOrdinal(x?.NameSkill, y?.NameSkill);

    public int CompareTo(DataLocalzie? other) => string.CompareOrdinal(NameSkill, other?.NameSkill);
}

/// <summary>The description entries of skills, as designers list them.</summary>
public sealed class DataSkillLocalize : DesignerAsset
{
    [Authored]
    public List<DataLocalzie> AllDataSkill = [];

    /// <summary>The first entry whose name holds the given one, in any case.</summary>
    public DataLocalzie? FindDataLocalize(string name)
    {
        var wanted = name.ToUpperInvariant();
        foreach (var entry in AllDataSkill)
        {
            if (entry.NameSkill.ToUpperInvariant().Contains(wanted, StringComparison.Ordinal))
                return entry;
        }
        return null;
    }
}
