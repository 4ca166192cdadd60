namespace Ombrelis.Config;

/// <summary>A piece at the second ultimate tier.</summary>
public sealed class ConfigGearUltimateTier2Record : IGearRecord
{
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

    public GearType GearType { get; private set; }
    public EClass[] HeroClazzes { get; private set; } = [];

    public void Init()
    {
        GearType = IGearRecord.ReadGearType(gearType);
        HeroClazzes = IGearRecord.ReadWearers(this);
    }

    /// <summary>The piece's own stats, without its bonuses.</summary>
    public BaseAttribute ToBaseAttribute() => IGearRecord.StatsOf(this);

    int IGearRecord.id => id;
    string IGearRecord.unstackCatalogId => unstackCatalogId;
    string IGearRecord.stackCatalogId => stackCatalogId;
    string IGearRecord.gearType => gearType;
    string IGearRecord.heroClazzes => heroClazzes;
    string IGearRecord.displayName => displayName;
    string IGearRecord.description => description;
    string IGearRecord.icon => icon;
    int IGearRecord.rarity => rarity;
    int IGearRecord.tier => tier;
    int IGearRecord.maxHP => maxHP;
    int IGearRecord.atkDamage => atkDamage;
    float IGearRecord.atkSpeed => atkSpeed;
    float IGearRecord.criticalRate => criticalRate;
    int IGearRecord.defense => defense;
    float IGearRecord.evasion => evasion;
    int IGearRecord.recovery => recovery;
    float IGearRecord.lifeLeech => lifeLeech;
    float IGearRecord.magicResist => magicResist;
    float IGearRecord.physicalResist => physicalResist;
    float IGearRecord.accuracy => accuracy;
    int IGearRecord.bonusMaxHP => bonusMaxHP;
    float IGearRecord.bonusMaxHPPercent => bonusMaxHPPercent;
    int IGearRecord.bonusAtkDamage => bonusAtkDamage;
    float IGearRecord.bonusAtkDamagePercent => bonusAtkDamagePercent;
    float IGearRecord.bonusAtkSpeed => bonusAtkSpeed;
    float IGearRecord.bonusAtkSpeedPercent => bonusAtkSpeedPercent;
    float IGearRecord.bonusCriticalRate => bonusCriticalRate;
    float IGearRecord.bonusCriticalDamage => bonusCriticalDamage;
    float IGearRecord.bonusLifeLeech => bonusLifeLeech;
    int IGearRecord.bonusEvasion => bonusEvasion;
    float IGearRecord.bonusCooldownReduce => bonusCooldownReduce;
    int IGearRecord.bonusDefense => bonusDefense;
    float IGearRecord.bonusMagicResist => bonusMagicResist;
    float IGearRecord.bonusPhysicResist => bonusPhysicResist;
    float IGearRecord.bonusCCReduce => bonusCCReduce;
    float IGearRecord.bonusAccuracy => bonusAccuracy;
}
