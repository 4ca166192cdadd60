/*
 * Derives battle data and power ratings from a hero's table row. A rating copies the base stats
 * into a new attribute set, replaces health, attack and defence with their values grown for level,
 * tier, division and strengthening, and hands the set to GameFormula. The level estimate repeats
 * that rating from level 1 upwards until the wanted power is reached.
 */
namespace Ombrelis.Config;

public sealed partial class ConfigHeroRecord : IGrowingStats
{
    /// <summary>
    /// Bounds the level estimate, which tries levels one by one and so may work out 1200 ratings in
    /// a call; a power reached only above this level comes out as 1.
    /// </summary>
    const int TopLevel = 1200;

    /// <summary>
    /// Converts by cloning, so setting a field on the result does not reach the table row.
    /// </summary>
    public static implicit operator UnitInfoData(ConfigHeroRecord row) => row.Clone();

    /// <summary>
    /// Fresh on each call, which lets GetTotalPowerRating overwrite three of its fields without
    /// touching the row.
    /// </summary>
    public BaseAttribute ToBaseAttribute() =>
        new()
        {
            maxHP = maxHP,
            atkDamage = atkDamage,
            atkSpeed = atkSpeed,
            criticalRate = critRate,
            defense = defense,
            evasion = evasion,
            recovery = recovery,
            lifeLeech = lifeLeech,
            magicResist = magicResist,
            physicResist = physicResist,
        };

    (long maxHP, int atkDamage, int defense) IGrowingStats.BaseStats => (maxHP, atkDamage, defense);

    public long GetTotalPowerRating(int level, int tier, int division, int levelStrengthen)
    {
        var stats = ToBaseAttribute();
        // Only these three grow; attack speed, resistances and the other copied stats enter the
        // rating at their base values.
        stats.maxHP = this.GetMaxHPByLevel(level, tier, division, levelStrengthen);
        stats.atkDamage = this.GetAtkDamageByLevel(level, tier, division, levelStrengthen);
        stats.defense = this.GetDefenseByLevel(level, tier, division, levelStrengthen);
        return GameFormula.GetTotalPowerRating(stats, this);
    }

    /// <summary>The lowest level at which the bare hero has the power; 1 when no level gives it.</summary>
    public int TryEstimateHeroLevel(long power, int tier, int division) =>
        Enumerable
            .Range(1, TopLevel)
            .FirstOrDefault(level => GetTotalPowerRating(level, tier, division, 0) >= power, 1);

    /// <summary>The row as a battle unit's own data, which the battle is free to change.</summary>
    public UnitInfoData Clone() =>
        new()
        {
            id = id,
            name = name,
            prefab = prefab,
            classes = classes,
            races = races,
            style = style,
            rarity = rarity,
            growthStat = growthStat,
            maxHP = maxHP,
            atkDamage = atkDamage,
            atkSpeed = atkSpeed,
            atkRange = atkRange,
            atkPoint = atkPoint,
            movSpeed = movSpeed,
            defense = defense,
            evasion = evasion,
            critRate = critRate,
            physicResist = physicResist,
            magicResist = magicResist,
            lifeLeech = lifeLeech,
            reduceCC = reduceCC,
            recovery = recovery,
            abilityList = abilityList,
            rangeType = rangeType,
            gender = gender,
        };
}
