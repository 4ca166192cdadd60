/*
 * Turns a level of the elder tree into the bonus of its row. Levels past the end of the table
 * count as the last one, so a tree that outgrows the data keeps its highest bonus. One lookup goes
 * through the index on the level field and the other by row position, so they agree only while the
 * rows run from level 1 upwards without gaps.
 */
namespace Share.Configs;

/// <summary>The stat bonus of each level of the elder tree, or of one of its classes.</summary>
public sealed class ConfigElderTreeStat : DVConfigDataTable<ConfigElderTreeStatRecord>
{
    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigElderTreeStatRecord.level));

    public ConfigElderTreeStatRecord? GetConfigByLevel(int level) =>
        GetRecordByIndex(nameof(ConfigElderTreeStatRecord.level), Math.Min(level, Records.Count));

    /// <summary>Null below level 1, where there is no bonus.</summary>
    public BonusAttribute? GetStatBonusByLevel(int level) =>
        Math.Min(level, Records.Count) is >= 1 and var reached ? Records[reached - 1].ToBonus() : null;
}

public sealed class ConfigElderTreeStatRecord
{
    public int level;
    public int HP;
    public float HPPercent;
    public int Atk;
    public float AtkPercent;
    public int Def;
    public float DefPercent;
    public int Accuracy;
    public int Evasion;
    public float CriticalRate;
    public float CriticalDamage;
    public float AttackSpeedPercent;
    public float MagicResist;
    public float PhysicResist;
    public float LifeLeech;
    public float ManaRecovery;
    public float HealingRecovery;

    /// <summary>
    /// Builds a new object on each call.
    /// </summary>
    public BonusAttribute ToBonus() =>
        new()
        {
            bonusMaxHP = HP,
            bonusMaxHPPercent = HPPercent,
            bonusAtkDamage = Atk,
            bonusAtkDamagePercent = AtkPercent,
            bonusDefense = Def,
            bonusDefensePercent = DefPercent,
            bonusAccuracy = Accuracy,
            bonusEvasion = Evasion,
            bonusCriticalRate = CriticalRate,
            bonusCriticalDamage = CriticalDamage,
            bonusAtkSpeedPercent = AttackSpeedPercent,
            bonusMagicResist = MagicResist,
            bonusPhysicResist = PhysicResist,
            bonusLifeLeech = LifeLeech,
            bonusManaRecoveryPercent = ManaRecovery,
            bonusRecoveryPercent = HealingRecovery,
        };
}
