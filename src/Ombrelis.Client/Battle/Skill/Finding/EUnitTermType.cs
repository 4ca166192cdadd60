namespace KSkill;

/// <summary>The rule by which a unit is picked among the units of a search.</summary>
public enum EUnitTermType
{
    LowestHP = 0,
    LowestHPPercent = 1,
    HighestHp = 2,
    HighestAttackDamage = 3,
    AttackTarget = 4,
    RandomHero = 5,
    CenterEnemies = 6,
    HighestDefense = 7,
    FarthestEnemies = 8,
    Caster = 9,
    Nearest = 10,
    Nearby = 11,
    LowestDefense = 12,
    AttackTargetInAttackRange = 13,
    AttackTargetInAttackRangeTargetable = 14,
    LowestMagicResistance = 15,
}
