using Ombrelis.Config;

namespace Ombrelis.Dev.Lint;

/// <summary>
/// Every ability that a hero lists has its skill data and an asset for each level that its rarity reaches; without
/// them the hero silently fights without the skill.
/// </summary>
sealed class AbilityAssetsRule : LintRule
{
    const string HeroTable = "Configs/Share/ConfigHero.tsv";

    public override IEnumerable<string> Check()
    {
        ConfigTables.Instance.EnsureLoaded();
        var assets = SkillContent.AssetNames();
        foreach (var (row, line) in ConfigTables.configHero.Records.Select((row, index) => (row, index + 2)))
        {
            if (string.IsNullOrEmpty(row.abilityList))
                continue;
            var abilities = row.abilities;
            for (var skill = 0; skill < abilities.Length && skill < 2; skill++)
            {
                foreach (var missing in Missing(abilities[skill], LevelCount(row, skill), assets))
                    yield return $"{HeroTable}:{line}: {row.name} lists {abilities[skill]}, but {missing} is missing";
            }
        }
    }

    static IEnumerable<string> Missing(string ability, int levels, HashSet<string> assets)
    {
        if (!assets.Contains("[DataSkill]" + ability))
            yield return "[DataSkill]" + ability;
        for (var level = 1; level <= levels; level++)
        {
            if (!assets.Contains($"{ability}_Lv{level}"))
                yield return $"{ability}_Lv{level}";
        }
    }

    /// <summary>The first skill's levels, or the ultimate's; a row of no rarity still fights at level 1.</summary>
    static int LevelCount(ConfigHeroRecord row, int skill)
    {
        var levels = ConfigTables.configSkillLevel.GetLevelRequire(row.GetHeroRarity, skill).Count;
        return skill == 0 ? Math.Max(levels, 1) : levels;
    }
}
