using static Ombrelis.Model.Rounding;

namespace Ombrelis.Model;

/// <summary>
/// The stats of a hero, of one thing that it carries, or of all of it together. Rates are in percent.
/// </summary>
public sealed partial class BaseAttribute : ICloneable
{
    public int level;
    public long power;
    public long maxHP;
    public int atkDamage;
    public float atkSpeed;
    public float baseAtkSpeed;
    public float criticalRate;
    public float criticalBlockRate;
    public float criticalDamageResist;
    public float criticalDamage;
    public int defense;
    public float evasion;
    public float accuracy;
    public int recovery;
    public float lifeLeech;
    public float magicResist;
    public float magicPierce;
    public float physicResist;
    public float physicPierce;
    public float reduceCC;
    public float recoveryPercent;
    public float manaRecoveryPercent;

    public BaseAttribute Clone() => (BaseAttribute)MemberwiseClone();

    object ICloneable.Clone() => Clone();

    /// <summary>A scaled copy. Critical damage, control reduction and the recovery percentages are left out.</summary>
    public BaseAttribute Copy(float factor) =>
        new()
        {
            maxHP = (long)(maxHP * factor),
            atkDamage = RoundToInt(atkDamage * factor),
            atkSpeed = atkSpeed * factor,
            baseAtkSpeed = baseAtkSpeed * factor,
            criticalRate = criticalRate * factor,
            criticalBlockRate = criticalBlockRate * factor,
            criticalDamageResist = criticalDamageResist * factor,
            defense = RoundToInt(defense * factor),
            evasion = evasion * factor,
            accuracy = accuracy * factor,
            recovery = RoundToInt(recovery * factor),
            lifeLeech = lifeLeech * factor,
            magicResist = magicResist * factor,
            physicResist = physicResist * factor,
            physicPierce = physicPierce * factor,
            magicPierce = magicPierce * factor,
        };

    /// <param name="attr">The block to add.</param>
    /// <param name="bonusAddFlat">When false, the other block's attack speed is a fraction of this one's.</param>
    /// <param name="isAddPercent">When true, the other block's resists are percentages of this one's.</param>
    public void AddAttribute(BaseAttribute attr, bool bonusAddFlat = true, bool isAddPercent = false)
    {
        AddGearStats(attr);
        AddPiercesAndCriticalGuards(attr);
        atkSpeed += bonusAddFlat ? attr.atkSpeed : atkSpeed * attr.atkSpeed;
        magicResist += isAddPercent ? magicResist * attr.magicResist / 100 : attr.magicResist;
        physicResist += isAddPercent ? physicResist * attr.physicResist / 100 : attr.physicResist;
        recoveryPercent += attr.recoveryPercent;
        criticalDamage += attr.criticalDamage;
        reduceCC += attr.reduceCC;
        manaRecoveryPercent += attr.manaRecoveryPercent;
    }

    public void ApplyGear(BaseAttribute attr)
    {
        AddGearStats(attr);
        magicResist += attr.magicResist;
        physicResist += attr.physicResist;
    }

    /// <summary>Turns this gear's resists, which are percentages of its wearer's, into values.</summary>
    public BaseAttribute GetAtrributeFromBase(BaseAttribute heroAttrBase)
    {
        if (heroAttrBase.physicResist > 0)
            physicResist = heroAttrBase.physicResist * (physicResist / 100);
        if (heroAttrBase.magicResist > 0)
            magicResist = heroAttrBase.magicResist * (magicResist / 100);
        return this;
    }

    /// <summary>The attack speed that a hero's signature adds, as a fraction. This block is neither read nor changed.</summary>
    public float ApplySignAndReturnExtraATKSpeedBounus(int heroId, int levelSignature) =>
        ConfigTables.ConfigSignatureItem.GetConfigByid(heroId)?.GetASStats(levelSignature) ?? 0;

    /// <summary>The text key that labels a stat, given the name of its field.</summary>
    public static string ToKeyLocalize(string? key) =>
        key switch
        {
            nameof(atkDamage) => "UI_ATTACK_DAMAGE",
            nameof(atkSpeed) => "UI_ATTACK_SPEED_BONUS",
            nameof(criticalRate) => "UI_CRITICAL_RATE",
            nameof(defense) => "UI_DEFENSE",
            nameof(evasion) => "UI_EVASION",
            nameof(accuracy) => "UI_ACCURACY",
            nameof(recovery) => "UI_RECOVERY",
            nameof(lifeLeech) => "UI_LIFE_LEECH",
            nameof(magicResist) => "UI_MAGICAL_DAMAGE_R",
            nameof(physicResist) => "UI_PHYSICAL_DAMAGE_R",
            _ => "UI_MAX_HP",
        };

    void AddGearStats(BaseAttribute attr)
    {
        maxHP += attr.maxHP;
        atkDamage += attr.atkDamage;
        criticalRate += attr.criticalRate;
        defense += attr.defense;
        evasion += attr.evasion;
        accuracy += attr.accuracy;
        recovery += attr.recovery;
        lifeLeech += attr.lifeLeech;
    }

    void AddPiercesAndCriticalGuards(BaseAttribute attr)
    {
        criticalBlockRate += attr.criticalBlockRate;
        criticalDamageResist += attr.criticalDamageResist;
        magicPierce += attr.magicPierce;
        physicPierce += attr.physicPierce;
    }
}
