using System.Globalization;

namespace Ombrelis.Config;

/// <summary>A piece of gear at one tier: the columns that all five gear tables share, and what is made of them.</summary>
public interface IGearRecord
{
    int id { get; }
    string unstackCatalogId { get; }
    string stackCatalogId { get; }
    string gearType { get; }
    string heroClazzes { get; }
    string displayName { get; }
    string description { get; }
    string icon { get; }
    int rarity { get; }
    int tier { get; }
    int maxHP { get; }
    int atkDamage { get; }
    float atkSpeed { get; }
    float criticalRate { get; }
    int defense { get; }
    float evasion { get; }
    int recovery { get; }
    float lifeLeech { get; }
    float magicResist { get; }
    float physicalResist { get; }

    /// <summary>A float in the plain table, a whole number in the tier tables.</summary>
    float accuracy { get; }
    int bonusMaxHP { get; }
    float bonusMaxHPPercent { get; }
    int bonusAtkDamage { get; }
    float bonusAtkDamagePercent { get; }
    float bonusAtkSpeed { get; }
    float bonusAtkSpeedPercent { get; }
    float bonusCriticalRate { get; }
    float bonusCriticalDamage { get; }
    float bonusLifeLeech { get; }
    int bonusEvasion { get; }
    float bonusCooldownReduce { get; }
    int bonusDefense { get; }
    float bonusMagicResist { get; }
    float bonusPhysicResist { get; }
    float bonusCCReduce { get; }
    float bonusAccuracy { get; }

    GearType GearType { get; }
    EClass[] HeroClazzes { get; }

    void Init();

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
