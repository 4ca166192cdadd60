namespace Ombrelis.Config;

public sealed partial class ConfigHeroRecord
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

    public long GetMaxHPByLevel(int level, int tier, int division, int levelStrengthen) =>
        GameFormula.GetTotalBaseStatValue(maxHP, level, tier, division, levelStrengthen);

    public int GetAtkDamageByLevel(int level, int tier, int division, int levelStrengthen) =>
        int.CreateSaturating(GameFormula.GetTotalBaseStatValue(atkDamage, level, tier, division, levelStrengthen));

    public int GetDefenseByLevel(int level, int tier, int division, int levelStrengthen) =>
        int.CreateSaturating(GameFormula.GetTotalBaseStatValue(defense, level, tier, division, levelStrengthen));

    public long GetMaxHPBonusTierDivision(int level, int tier, int division, int levelStrengthen) =>
        GameFormula.GetBonusTierDivision(maxHP, level, tier, division, levelStrengthen);

    public int GetAtkDamageBonusTierDivision(int level, int tier, int division, int levelStrengthen) =>
        int.CreateSaturating(GameFormula.GetBonusTierDivision(atkDamage, level, tier, division, levelStrengthen));

    public int GetDefenseBonusTierDivision(int level, int tier, int division, int levelStrengthen) =>
        int.CreateSaturating(GameFormula.GetBonusTierDivision(defense, level, tier, division, levelStrengthen));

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
