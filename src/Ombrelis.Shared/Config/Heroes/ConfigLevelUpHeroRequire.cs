namespace Share.Configs;

/// <summary>What it costs to raise a hero to each level.</summary>
public sealed class ConfigLevelUpHeroRequire : DVConfigDataTable<ConfigLevelUpHeroRequireRecord>
{
    const int LastEssenceGate = 220;
    const int TopLevel = 240;

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigLevelUpHeroRequireRecord.level));

    public ConfigLevelUpHeroRequireRecord? GetConfigByLevel(int lv) =>
        GetRecordByIndex(nameof(ConfigLevelUpHeroRequireRecord.level), lv);

    /// <summary>The cost in one currency of all levels in the range, both ends included.</summary>
    public int GetResourceRequiredFromToLevel(string resourceName, int fromLevel, int toLevel)
    {
        long total = 0;
        for (var level = fromLevel; level <= toLevel; level++)
        {
            if (GetConfigByLevel(level) is { } row)
                total += LevelCost.Of(resourceName, row.Gold, row.HeroExp, row.HeroEssence);
        }
        return int.CreateSaturating(total);
    }

    /// <summary>The next level that costs essence, where a quick level-up stops; 0 when there is none.</summary>
    public int GetNextLevelRequireHeroEssence(int currentLevel)
    {
        if (currentLevel > LastEssenceGate)
            return TopLevel + 1;
        for (var level = currentLevel + 1; level < TopLevel; level++)
        {
            if (GetConfigByLevel(level) is { HeroEssence: > 0 })
                return level;
        }
        return 0;
    }
}

public sealed class ConfigLevelUpHeroRequireRecord
{
    public int level;
    public int Gold;
    public int HeroExp;
    public int HeroEssence;
}
