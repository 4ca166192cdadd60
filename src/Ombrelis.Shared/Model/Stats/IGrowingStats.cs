/*
 * Computes health, attack and defense for anything that exposes base stats, so a hero row and a
 * unit's copy share one calculation. Three methods return the whole grown stat and three the part
 * owed to tier and division, all through GameFormula. Health stays a long, while attack and
 * defense pass through Narrow.
 */
namespace Ombrelis.Model;

/// <summary>A hero's row, or a unit's copy of it: the three stats that grow with level and grade.</summary>
public interface IGrowingStats
{
    (long maxHP, int atkDamage, int defense) BaseStats { get; }
}

/// <summary>The grown stats, and the part of each that is owed to the grade.</summary>
public static class GrowingStats
{
    public static long GetMaxHPByLevel(this IGrowingStats hero, int level, int tier, int division, int strengthen) =>
        GameFormula.GetTotalBaseStatValue(hero.BaseStats.maxHP, 0f, level, tier, division, strengthen);

    public static int GetAtkDamageByLevel(this IGrowingStats hero, int level, int tier, int division, int strengthen) =>
        Narrow(GameFormula.GetTotalBaseStatValue(hero.BaseStats.atkDamage, 0f, level, tier, division, strengthen));

    public static int GetDefenseByLevel(this IGrowingStats hero, int level, int tier, int division, int strengthen) =>
        Narrow(GameFormula.GetTotalBaseStatValue(hero.BaseStats.defense, 0f, level, tier, division, strengthen));

    /// <summary>
    /// Takes the same inputs as GetMaxHPByLevel; pass identical values to both when setting this
    /// part against that total.
    /// </summary>
    public static long GetMaxHPBonusTierDivision(
        this IGrowingStats hero,
        int level,
        int tier,
        int division,
        int strengthen
    ) => GameFormula.GetBonusTierDivision(hero.BaseStats.maxHP, 0f, level, tier, division, strengthen);

    public static int GetAtkDamageBonusTierDivision(
        this IGrowingStats hero,
        int level,
        int tier,
        int division,
        int strengthen
    ) => Narrow(GameFormula.GetBonusTierDivision(hero.BaseStats.atkDamage, 0f, level, tier, division, strengthen));

    public static int GetDefenseBonusTierDivision(
        this IGrowingStats hero,
        int level,
        int tier,
        int division,
        int strengthen
    ) => Narrow(GameFormula.GetBonusTierDivision(hero.BaseStats.defense, 0f, level, tier, division, strengthen));

    /// <summary>
    /// Saturates instead of wrapping: 3,000,000,000 becomes 2,147,483,647, where an unchecked cast
    /// would turn it negative.
    /// </summary>
    static int Narrow(long stat) => int.CreateSaturating(stat);
}
