/*
 * Holds the columns of a piece of gear as fields and derives typed values from them. Init must run
 * before GearType and HeroClazzes are read, while ToBaseAttribute needs only the fields and the
 * Accuracy that a subclass supplies. The class does not implement IGearRecord, so a subclass must
 * add that interface itself before GearTable accepts it.
 */
using System.Globalization;

namespace Ombrelis.Config;

/// <summary>A piece of gear at one tier: the columns that all five gear tables share.</summary>
public abstract class GearRecord
{
    public int id;
    public string unstackCatalogId = "";
    public string stackCatalogId = "";
    /// <summary>
    /// Raw text that Init turns into GearType; changing it later does not update the property.
    /// </summary>
    public string gearType = "";
    public string heroClazzes = "";
    public string displayName = "";
    public string description = "";
    public string icon = "";
    public int rarity;
    public int tier;
    public int maxHP;
    public int atkDamage;
    public float atkSpeed;
    public float criticalRate;
    public int defense;
    public float evasion;
    public int recovery;
    public float lifeLeech;
    public float magicResist;
    /// <summary>
    /// ToBaseAttribute passes this on under the name physicResist.
    /// </summary>
    public float physicalResist;
    /// <summary>
    /// From here on the columns are bonuses, which ToBaseAttribute does not add in.
    /// </summary>
    public int bonusMaxHP;
    public float bonusMaxHPPercent;
    public int bonusAtkDamage;
    public float bonusAtkDamagePercent;
    public float bonusAtkSpeed;
    public float bonusAtkSpeedPercent;
    public float bonusCriticalRate;
    public float bonusCriticalDamage;
    public float bonusLifeLeech;
    public int bonusEvasion;
    public float bonusCooldownReduce;
    public int bonusDefense;
    public float bonusMagicResist;
    public float bonusPhysicResist;
    public float bonusCCReduce;
    public float bonusAccuracy;

    /// <summary>Each kind of piece declares its own <c>accuracy</c> column after <see cref="physicalResist"/>.</summary>
    protected abstract float Accuracy { get; }

    /// <summary>
    /// Holds the enum's default value until Init sets it.
    /// </summary>
    public GearType GearType { get; private set; }
    public EClass[] HeroClazzes { get; private set; } = [];

    /// <summary>The piece's own stats, without its bonuses.</summary>
    public BaseAttribute ToBaseAttribute() =>
        new()
        {
            maxHP = maxHP,
            atkDamage = atkDamage,
            atkSpeed = atkSpeed,
            criticalRate = criticalRate,
            defense = defense,
            evasion = evasion,
            accuracy = Accuracy,
            recovery = recovery,
            lifeLeech = lifeLeech,
            magicResist = magicResist,
            physicResist = physicalResist,
        };

    /// <summary>
    /// The lambda only supplies the error text, with the name that could not be converted.
    /// </summary>
    internal static GearType ReadGearType(string cell) =>
        PackedCell.Member<GearType>(cell, name => $"Can not convert string {name} to enum GearType");

    internal void Init()
    {
        GearType = ReadGearType(gearType);
        // The error text gives the whole class cell and the row's id rather than the single bad
        // name, so that the row can be found in the table. The invariant culture keeps the id's
        // format the same on every machine.
        HeroClazzes = PackedCell.Members<EClass>(
            heroClazzes,
            _ =>
                string.Format(
                    CultureInfo.InvariantCulture,
                    "GearConfig: Can not convert string {0} to enum EClass, id={1}",
                    heroClazzes,
                    id
                )
        );
    }
}
