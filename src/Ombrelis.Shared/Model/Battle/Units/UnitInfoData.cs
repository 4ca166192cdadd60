/*
 * Holds one unit's table row as plain fields and turns it into the forms a battle reads. The flag
 * texts are parsed through FlagText, which remembers the last text and its result, while gender is
 * parsed on each read. ToCharacterAttribute copies the numbers into a new stat block, so later
 * changes to that block do not come back to the row. Clone gives a row that can be changed on its
 * own.
 */
namespace Ombrelis.Model;

/// <summary>A hero's or a boss's table row, in a copy that a battle may change.</summary>
public sealed class UnitInfoData : IGrowingStats
{
    public int id;
    public string name = "";
    public string prefab = "";
    public string classes = "";
    public string races = "";
    public string style = "";
    public string rarity = "";
    public float growthStat;
    public long maxHP;
    public int atkDamage;
    public float atkSpeed;
    public float atkRange;
    public float atkPoint;
    public float movSpeed;
    public int defense;
    public float evasion;
    public float critRate;
    public float criticalBlockRate;
    public float criticalDamageResist;
    public int accuracy;
    public float physicResist;
    public float physicPierce;
    public float magicResist;
    public float magicPierce;
    public float lifeLeech;
    public float reduceCC;
    public int recovery;
    public string abilityList = "";
    public int rangeType;
    public string gender = "";

    // Battles ask for these on every tick, so each text is parsed only when it changes.
    FlagText<ItemRarity> parsedRarity;
    /// <summary>
    /// These caches must not become readonly: Of would then run on a temporary copy of the struct,
    /// and the parsed value would be lost after each call.
    /// </summary>
    FlagText<ERace> parsedRaces;
    FlagText<EClass> parsedClasses;
    FlagText<EStyle> parsedStyle;

    public ItemRarity Rariry => parsedRarity.Of(rarity);
    public ERace Pieces => parsedRaces.Of(races);
    public EClass Grade => parsedClasses.Of(classes);
    public EStyle Style => parsedStyle.Of(style);
    public int RangeType => rangeType;
    public string[] abilities => abilityList.Split('|');

    /// <summary>
    /// An unreadable text is logged and answered with ThirdGender, so the caller never sees the
    /// ArgumentException. Nothing is remembered, so each read parses again and a bad text logs
    /// again.
    /// </summary>
    public EGender Gender
    {
        get
        {
            try
            {
                return gender.Parse<EGender>('&');
            }
            catch (ArgumentException exception)
            {
                SharedLog.Error($"The gender of unit {id} cannot be read", exception);
                return EGender.ThirdGender;
            }
        }
    }

    /// <summary>
    /// A shallow copy is enough because the fields are numbers, strings, which cannot change, and
    /// FlagText structs. The structs are copied by value, so the clone starts with the values
    /// already parsed and then keeps its own.
    /// </summary>
    public UnitInfoData Clone() => (UnitInfoData)MemberwiseClone();

    /// <summary>
    /// The row's attack speed goes into both atkSpeed and baseAtkSpeed, and health starts full. The
    /// row's atkPoint replaces the default of 0.6 even when it is 0. The id and name are not passed
    /// on, and mana keeps the default of CharacterAttribute.
    /// </summary>
    public CharacterAttribute ToCharacterAttribute() =>
        new()
        {
            baseAttr = new()
            {
                maxHP = maxHP,
                atkDamage = atkDamage,
                atkSpeed = atkSpeed,
                baseAtkSpeed = atkSpeed,
                defense = defense,
                evasion = evasion,
                accuracy = accuracy,
                criticalRate = critRate,
                criticalBlockRate = criticalBlockRate,
                criticalDamageResist = criticalDamageResist,
                physicResist = physicResist,
                physicPierce = physicPierce,
                magicResist = magicResist,
                magicPierce = magicPierce,
                lifeLeech = lifeLeech,
                recovery = recovery,
            },
            growthStat = growthStat,
            currentHP = maxHP,
            atkPoint = atkPoint,
            atkRange = atkRange,
            movSpeed = movSpeed,
            reduceCC = reduceCC,
            abilityList = abilityList,
            rangeType = rangeType,
        };

    (long maxHP, int atkDamage, int defense) IGrowingStats.BaseStats => (maxHP, atkDamage, defense);

    /// <summary>
    /// Remembers one text and its parsed value. It compares the text on each call, so the row's
    /// string fields can be assigned directly with no call to clear the cache.
    /// </summary>
    struct FlagText<T>
        where T : struct, Enum
    {
        string? source;
        T value;

        public T Of(string text)
        {
            // A fresh cache has a null source, so the first text that is not null is parsed. Parse
            // runs before either field is assigned: if it throws, the old pair stays whole and the
            // next call tries again.
            if (source != text)
                (value, source) = (text.Parse<T>('&'), text);
            return value;
        }
    }
}
