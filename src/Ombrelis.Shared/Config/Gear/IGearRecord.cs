/*
 * Lets the gear tables and the stat helpers treat records of different classes alike. The column
 * properties have default bodies that fetch the value through RecordColumn, so a record class can
 * declare plain fields and write only the typed properties, Init and ToBaseAttribute itself.
 * GearTable calls Init on each row before filing it; StatsOf, ReadGearType and ReadWearers are the
 * shared bodies that a record can delegate to.
 */
using System.Globalization;
using Share.Configs;

namespace Ombrelis.Config;

/// <summary>A piece of gear at one tier: the columns that all five gear tables share, and what is made of them.</summary>
public interface IGearRecord
{
    int id => RecordColumn.Of<int>(this);
    /// <summary>
    /// GearTable uses this and stackCatalogId as dictionary keys, so each must be filled and unique
    /// within its table. GetGearByCatalogId tries the stacked id first.
    /// </summary>
    string unstackCatalogId => RecordColumn.Of<string>(this);
    string stackCatalogId => RecordColumn.Of<string>(this);
    /// <summary>
    /// GetListGearByType compares this raw cell with the enum member's name, so a cell that differs
    /// only in case is not found by it.
    /// </summary>
    string gearType => RecordColumn.Of<string>(this);
    string heroClazzes => RecordColumn.Of<string>(this);
    string displayName => RecordColumn.Of<string>(this);
    string description => RecordColumn.Of<string>(this);
    string icon => RecordColumn.Of<string>(this);
    int rarity => RecordColumn.Of<int>(this);
    int tier => RecordColumn.Of<int>(this);
    int maxHP => RecordColumn.Of<int>(this);
    int atkDamage => RecordColumn.Of<int>(this);
    float atkSpeed => RecordColumn.Of<float>(this);
    float criticalRate => RecordColumn.Of<float>(this);
    int defense => RecordColumn.Of<int>(this);
    float evasion => RecordColumn.Of<float>(this);
    int recovery => RecordColumn.Of<int>(this);
    float lifeLeech => RecordColumn.Of<float>(this);
    float magicResist => RecordColumn.Of<float>(this);
    float physicalResist => RecordColumn.Of<float>(this);

    /// <summary>A float in the plain table, a whole number in the tier tables.</summary>
    float accuracy => RecordColumn.Of<float>(this);
    int bonusMaxHP => RecordColumn.Of<int>(this);
    /// <summary>
    /// Written in percent, not as a fraction: in PercentBonusesOf, 10 on a wearer with 2000 maxHP
    /// gives 10 * 2000 / 100 = 200.
    /// </summary>
    float bonusMaxHPPercent => RecordColumn.Of<float>(this);
    int bonusAtkDamage => RecordColumn.Of<int>(this);
    /// <summary>
    /// The result is cut to a whole number, not rounded: 7.5 on 130 attack damage is 9.75, which
    /// becomes 9.
    /// </summary>
    float bonusAtkDamagePercent => RecordColumn.Of<float>(this);
    float bonusAtkSpeed => RecordColumn.Of<float>(this);
    float bonusAtkSpeedPercent => RecordColumn.Of<float>(this);
    float bonusCriticalRate => RecordColumn.Of<float>(this);
    float bonusCriticalDamage => RecordColumn.Of<float>(this);
    float bonusLifeLeech => RecordColumn.Of<float>(this);
    /// <summary>
    /// WithBonuses adds this directly to evasion, with no division by 100.
    /// </summary>
    int bonusEvasion => RecordColumn.Of<int>(this);
    float bonusCooldownReduce => RecordColumn.Of<float>(this);
    int bonusDefense => RecordColumn.Of<int>(this);
    float bonusMagicResist => RecordColumn.Of<float>(this);
    float bonusPhysicResist => RecordColumn.Of<float>(this);
    float bonusCCReduce => RecordColumn.Of<float>(this);
    float bonusAccuracy => RecordColumn.Of<float>(this);

    GearType GearType { get; }
    EClass[] HeroClazzes { get; }

    /// <summary>
    /// Must set GearType and HeroClazzes. GearTable does not catch what it throws, so one bad row
    /// stops the whole rebuild.
    /// </summary>
    void Init();

    /// <summary>
    /// WithBonuses adds the bonuses onto the object returned here, so it must be a new one at each
    /// call, as StatsOf makes; a cached one would grow each time.
    /// </summary>
    BaseAttribute ToBaseAttribute();

    /// <summary>The piece's own stats, without its bonuses.</summary>
    static BaseAttribute StatsOf(IGearRecord row) =>
        new()
        {
            maxHP = row.maxHP,
            atkDamage = row.atkDamage,
            atkSpeed = row.atkSpeed,
            criticalRate = row.criticalRate,
            defense = row.defense,
            evasion = row.evasion,
            accuracy = row.accuracy,
            recovery = row.recovery,
            lifeLeech = row.lifeLeech,
            magicResist = row.magicResist,
            physicResist = row.physicalResist,
        };

    internal static GearType ReadGearType(string cell) =>
        PackedCell.Member<GearType>(cell, name => $"Can not convert string {name} to enum GearType");

    /// <summary>The piece's wearers in the order of the class cell; a name that is no member throws.</summary>
    internal static EClass[] ReadWearers(IGearRecord row) =>
        PackedCell.Members<EClass>(
            row.heroClazzes,
            _ =>
                string.Format(
                    CultureInfo.InvariantCulture,
                    "GearConfig: Can not convert string {0} to enum EClass, id={1}",
                    row.heroClazzes,
                    row.id
                )
        );
}
