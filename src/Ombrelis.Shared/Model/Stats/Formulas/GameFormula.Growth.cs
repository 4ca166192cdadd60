using static Ombrelis.Model.Rounding;

namespace Ombrelis.Model;

public static partial class GameFormula
{
    public const int MaxHeroLevel = 1200;

    const int LastUnstrengthenedLevel = 240;
    const int MaxPetLevel = 18;

    /// <summary>How far a team's grade may be moved along the level caps; the caps themselves stop sooner.</summary>
    const int LastTeamGradeRow = 18;

    /// <summary>What a grade multiplies base stats by, by tier and then division.</summary>
    static readonly float[][] tierBonus =
    [
        [1, 1],
        [1.2126f, 1.5287406f],
        [2.8892488f, 3.7560823f],
        [4.510657f, 4.8977365f],
        [5.3188577f, 5.922462f],
        [6.885793f, 7.4457197f, 7.899294f, 8.356688f, 8.809131f, 9.026953f],
    ];

    /// <summary>A hero past level 240 whose strengthen level is not given has ten for each level beyond.</summary>
    public static int GetEffectiveStrengthen(int level, int levelStrengthen = 0) =>
        levelStrengthen <= 0 && level > LastUnstrengthenedLevel
            ? (level - LastUnstrengthenedLevel) * 10
            : levelStrengthen;

    /// <summary>A hero's base health, attack or defence, grown to a level and a grade. The growth figure is not read.</summary>
    public static long GetTotalBaseStatValue(
        long baseStat,
        float growthStat,
        int level,
        int tier,
        int division,
        int levelStrengthen
    )
    {
        var (grade, byLevel, strengthen) = GrowthFactors(level, tier, division, levelStrengthen);
        return RoundToLong(strengthen * (grade * baseStat * byLevel));
    }

    /// <summary>The part of <see cref="GetTotalBaseStatValue"/> that is owed to the grade.</summary>
    public static long GetBonusTierDivision(
        long baseStat,
        float growthStat,
        int level,
        int tier,
        int division,
        int levelStrengthen
    )
    {
        var (_, byLevel, strengthen) = GrowthFactors(level, tier, division, levelStrengthen);
        var total = GetTotalBaseStatValue(baseStat, byLevel * baseStat, level, tier, division, levelStrengthen);
        return RoundToLong(MathF.Max(total - strengthen * (byLevel * baseStat), 0));
    }

    public static int GetPetTotalBaseStatValue(int baseStat, int level, int levelStrengthen, int tier)
    {
        tier = Math.Clamp(tier, 0, tierBonus.Length - 1);
        var byLevel = ConfigPetLevelFactor.GetLevelFactor(Math.Clamp(level, 0, MaxPetLevel), tier);
        var strengthen = ConfigStrengthenLevelFactor.GetLevelFactor(levelStrengthen);
        return RoundToInt(strengthen * (tierBonus[tier][0] * baseStat * byLevel));
    }

    /// <summary>
    /// Gives a whole team one grade, moved by <paramref name="idxRate"/> rows of the level caps and no further
    /// than their first or last row.
    /// </summary>
    public static void UpdateTeamTierDivision(
        ConfigHeroLevelCap? caps,
        List<BattleHeroInfo>? team,
        int tier,
        int division,
        int idxRate
    )
    {
        if (caps == null || team == null)
            return;

        if (
            idxRate != 0
            && caps.GetConfigByHeroTierAndDivision(tier, division) is { } from
            && caps.GetConfigByRecordId(Math.Clamp(from.id + idxRate, 1, LastTeamGradeRow)) is { } to
        )
            (tier, division) = ((int)to.Tier, to.division);

        foreach (var hero in team)
            (hero.tier, hero.division) = (tier, division);
    }

    static (float grade, float byLevel, float strengthen) GrowthFactors(
        int level,
        int tier,
        int division,
        int levelStrengthen
    )
    {
        tier = Math.Clamp(tier, 0, tierBonus.Length - 1);
        division = Math.Clamp(division, 0, tierBonus[tier].Length - 1);
        return (
            tierBonus[tier][division],
            ConfigHeroLevelFactor.GetLevelFactor(Math.Clamp(level, 1, MaxHeroLevel), tier, division),
            ConfigStrengthenLevelFactor.GetLevelFactor(levelStrengthen)
        );
    }
}
