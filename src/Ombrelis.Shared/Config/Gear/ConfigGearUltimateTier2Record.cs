/*
 * Holds one row of the second ultimate tier and turns its text cells into typed values. GearTable
 * fills the row's typed properties through Init before it registers the row, and the parsing and
 * the copying of stats are left to the static helpers of IGearRecord.
 */
namespace Ombrelis.Config;

/// <summary>A piece at the second ultimate tier.</summary>
public sealed class ConfigGearUltimateTier2Record : IGearRecord
{
    /// <summary>
    /// Fields cannot implement interface properties, so code that holds the row as an IGearRecord
    /// reads these through the interface's default bodies and RecordColumn.
    /// </summary>
    public int id;
    public string unstackCatalogId = "";
    public string stackCatalogId = "";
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
    public float physicalResist;
    public int accuracy;
    /// <summary>
    /// ToBaseAttribute leaves the bonus columns out, and WithBonuses does not accept this record,
    /// since it is no IBonusGearRecord.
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

    /// <summary>
    /// Until Init has run, this is the enum's default value and HeroClazzes is empty.
    /// </summary>
    public GearType GearType { get; private set; }
    public EClass[] HeroClazzes { get; private set; } = [];

    public void Init()
    {
        GearType = IGearRecord.ReadGearType(gearType);
        HeroClazzes = IGearRecord.ReadWearers(this);
    }

    /// <summary>The piece's own stats, without its bonuses.</summary>
    public BaseAttribute ToBaseAttribute() => IGearRecord.StatsOf(this);
}
