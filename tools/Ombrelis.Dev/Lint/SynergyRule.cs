namespace Ombrelis.Dev.Lint;

/// <summary>
/// Every race and class synergy row names real races or classes (or is the tiny mechs' row), rising tiers, and one
/// ability per tier; every race and class has its row and its battle-start mark.
/// </summary>
sealed class SynergyRule : LintRule
{
    const string RaceFile = "Configs/ClientOnly/ConfigBuffRaceNew.tsv";
    const string ClassFile = "Configs/ClientOnly/ConfigBuffClassNew.tsv";

    static readonly ERace[] Races =
    [
        ERace.Beast,
        ERace.Elf,
        ERace.Goblin,
        ERace.Human,
        ERace.Undead,
        ERace.Demon,
        ERace.God,
    ];

    static readonly EClass[] Classes =
    [
        EClass.Assassin,
        EClass.Ranger,
        EClass.Knight,
        EClass.Warrior,
        EClass.Mage,
        EClass.Supporter,
    ];

    public override IEnumerable<string> Check()
    {
        ConfigTables.Instance.EnsureLoaded();
        return
        [
            .. Rows<ERace, ConfigBuffRaceNewRecord>(RaceFile, ConfigTables.configBuffRaceNew.Records, Races),
            .. Rows<EClass, ConfigBuffClassNewRecord>(ClassFile, ConfigTables.configBuffClassNew.Records, Classes),
        ];
    }

    static IEnumerable<string> Rows<T, TRecord>(string file, List<TRecord> rows, T[] needed)
        where T : struct, Enum
        where TRecord : ISynergyRecord
    {
        List<T> seen = [];
        for (var i = 0; i < rows.Count; i++)
        {
            var at = $"{file}:{i + 2}:";
            var row = rows[i];
            // The tiny mechs' row counts different mechs, not a class.
            if (typeof(T) == typeof(EClass) && row.id == TinyMechActive.RowId)
            {
                foreach (var problem in Tiers(row))
                    yield return $"{at} {problem}";
                continue;
            }
            if (!Enum.TryParse<T>(string.Join(',', row.id.Split('&', StringSplitOptions.TrimEntries)), out var genus))
            {
                yield return $"{at} '{row.id}' names no {typeof(T).Name}";
                continue;
            }
            seen.Add(genus);
            foreach (var problem in Tiers(row))
                yield return $"{at} {problem}";
        }
        foreach (var genus in needed.Except(seen))
        {
            yield return $"{file}: {genus} has no synergy";
        }
        foreach (var genus in needed)
            if (Resources.Load<object>($"Effects/{genus}") is null)
                yield return $"Effects: {genus} has no synergy mark";
    }

    // A tier whose threshold is not a rising whole number is never reached, and one without an asset starts nothing.
    static IEnumerable<string> Tiers(ISynergyRecord row)
    {
        var amounts = row.amounts.Split(';');
        var buffs = row.buffs.Split(';');
        if (amounts.Length != buffs.Length)
            yield return $"{amounts.Length} tiers but {buffs.Length} synergy abilities";
        var previous = 0;
        foreach (var amount in amounts)
        {
            if (!int.TryParse(amount, out var threshold) || threshold <= previous)
                yield return $"tier '{amount}' is not a whole number above the one before";
            else
                previous = threshold;
        }
        foreach (var buff in buffs)
            if (
                !IsAbility($"Abilities/{buff}")
                && !Resources.AssetPaths("Heroes").Any(path => IsHeroAbility(path, buff))
            )
                yield return $"no synergy ability named '{buff}' under Abilities or a hero";
    }

    static bool IsAbility(string path) => Resources.Load<object>(path) is KSkill.BaseAbility;

    // A hero's own asset may be a synergy's too, as the super mech's merge is the tiny mechs'.
    static bool IsHeroAbility(string path, string name) =>
        path.EndsWith("/" + name, StringComparison.Ordinal) && IsAbility(path);
}
