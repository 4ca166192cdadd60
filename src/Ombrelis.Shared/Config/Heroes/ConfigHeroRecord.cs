namespace Ombrelis.Config;

/// <summary>A hero, an awakened form or a boss: who it is, its base stats and its abilities.</summary>
public sealed partial class ConfigHeroRecord
{
    public int id;
    public string catalogId = "";
    public string name = "";
    public string avatar = "";
    public string prefab = "";
    public string classes = "";
    public string races = "";
    public string style = "";
    public string rarity = "";
    public float growthStat;
    public int maxHP;
    public int atkDamage;
    public float atkSpeed;
    public float atkRange;
    public float atkPoint;
    public float movSpeed;
    public int defense;
    public float evasion;
    public float critRate;
    public float physicResist;
    public float magicResist;
    public float lifeLeech;
    public float reduceCC;
    public int recovery;
    public string abilityList = "";
    public int rangeType;
    public int unableSummon;
    public string gender = "";
    public bool canFly;
    public int unplayable;
    public int isAwakenHero;
    public int linkHeroIdAwaken;
    public string awakenSkill = "";

    public EClass _Classes => classes.Parse<EClass>('&');
    public ERace _Race => races.Parse<ERace>('&');
    public EStyle _Style => style.Parse<EStyle>('&');
    public EGender Gender => gender.Parse<EGender>('&');
    public List<EClass>? Classes => _Classes.SplitFlagEnumToList();
    public List<EStyle>? Styles => _Style.SplitFlagEnumToList();
    public ItemRarity GetHeroRarity => rarity.ToEnum<ItemRarity>();
    public WeaponRange RangeType => (WeaponRange)rangeType;
    public string GetHeroShardId => catalogId.Replace("hero_", "shard_");

    /// <summary>An awakened form speaks with the voice of its base hero.</summary>
    public int GetHeroSFXId => isAwakenHero == 1 ? linkHeroIdAwaken : id;

    /// <summary>The ultimate first, then the passive.</summary>
    public string[] abilities => abilityList.Split('|');

    /// <summary>The hero's races, followed by <see cref="ERace.All"/>, which shares their bits.</summary>
    public List<ERace>? Races
    {
        get
        {
            try
            {
                return _Race.SplitFlagEnumToList();
            }
            catch (ArgumentException error)
            {
                SharedLog.Error(error.Message, error);
                return null;
            }
        }
    }
}
