namespace Ombrelis.Dev.Tables;

/// <summary>How heroes and accounts grow, and what it costs.</summary>
sealed class LevelsRecipe : Recipe
{
    const int LastRatedLevel = 1200;
    const int TopHeroLevel = 240;
    const int TopAccountLevel = 300;

    static readonly int[] capByStep = [40, 60, 80, 100, 120, 140, 160, 180, 200, 220, 224, 228, 232, 236, TopHeroLevel];

    public override IEnumerable<Sheet> Write() =>
        [
            Table(Enumerable.Range(1, LastRatedLevel).Select(Growth)),
            Table(capByStep.Select(Cap)),
            Table(Enumerable.Range(1, TopHeroLevel).Select(Cost)),
            Table(capByStep.Select(QuickLevel)),
            Table(AccountLevels()),
        ];

    // The ascension step already multiplies a hero's stats, so all steps grow alike.
    static ConfigHeroLevelFactorRecord Growth(int level)
    {
        var row = new ConfigHeroLevelFactorRecord { level = level };
        var ratio = level switch
        {
            1 => 1f,
            <= 20 => 1.05f,
            <= 100 => 1.025f,
            <= TopHeroLevel => 1.015f,
            _ => 1.002f,
        };
        foreach (var step in row.GetType().GetFields().Where(column => column.FieldType == typeof(float)))
            step.SetValue(row, ratio);
        return row;
    }

    static ConfigHeroLevelCapRecord Cap(int cap, int step)
    {
        var (tier, division) = GameFormula.GetTierDivisionByETier((ETier)step);
        return new()
        {
            id = step + 1,
            tier = $"{(ItemRarity)tier}",
            division = division,
            levelCap = cap,
        };
    }

    /// <summary>
    /// A newcomer may jump to a grade's cap once the player's fourth best hero stands there, so that a hero summoned late
    /// joins the team without the long climb. Each row also names the grade whose cap it is.
    /// </summary>
    static ConfigQuickLevelUpRecord QuickLevel(int cap, int step)
    {
        var (tier, division) = GameFormula.GetTierDivisionByETier((ETier)step);
        return new()
        {
            id = step + 1,
            quickLevelUp = cap,
            minLevelHeroResonate = cap,
            tier = tier,
            divison = division,
        };
    }

    static ConfigLevelUpHeroRequireRecord Cost(int level)
    {
        var passed = level - 1;
        var isBreakthrough = passed == 10 || (passed > 0 && passed % 20 == 0);
        return new()
        {
            level = level,
            Gold = Tidy(50 * passed + 4 * Math.Pow(passed, 2.1)),
            HeroExp = Tidy(40 * passed + 2.5 * Math.Pow(passed, 2.35)),
            HeroEssence = isBreakthrough ? Tidy(10 * Math.Pow(passed / 10d, 2.3), digits: 2) : 0,
        };
    }

    static IEnumerable<ConfigAccountLevelRecord> AccountLevels()
    {
        var total = 0L;
        for (var level = 1; level <= TopAccountLevel; level++)
        {
            var needed = Tidy(20 * level + 2 * Math.Pow(level, 2.2));
            yield return new()
            {
                level = level,
                xpRequire = needed,
                cumXP = total += needed,
                gemReward = level % 10 == 0 ? 100 : 20,
            };
        }
    }
}
