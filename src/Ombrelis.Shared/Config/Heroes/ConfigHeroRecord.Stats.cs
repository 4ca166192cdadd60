namespace Ombrelis.Config;

public sealed partial class ConfigHeroRecord : IGrowingStats
{
    const int TopLevel = 1200;

    public static implicit operator UnitInfoData(ConfigHeroRecord row) => row.Clone();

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
