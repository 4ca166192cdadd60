/*
 * Carries flat and percentage bonuses as plain mutable fields and turns them into the
 * BonusAttribute that the stat code adds up. Nothing is calculated here: values are copied as they
 * stand, and a field left unset stays zero.
 */
namespace Ombrelis.Model;

/// <summary>A boss's extra stats, as its stage describes them.</summary>
public sealed class OriginBonusAttribute : ICloneable
{
    /// <summary>
    /// Flat amounts and percentages sit in separate fields and stay apart through the conversion.
    /// </summary>
    public int bonusMaxHP;
    public float bonusMaxHPPercent;
    public int bonusAtkDamage;
    public float bonusAtkDamagePercent;
    public float bonusAtkSpeed;
    public float bonusAtkSpeedPercent;
    public int bonusAccuracy;
    public float bonusCriticalRate;
    public float bonusCriticalDamageResist;
    public float bonusCriticalDamage;
    public float bonusLifeLeech;
    public float bonusEvasion;
    public float bonusCooldownReduce;
    public int bonusDefense;
    public float bonusDefensePercent;
    public float bonusMagicResist;
    public float bonusPhysicResist;
    public float bonusCCReduce;
    public float bonusRecoveryPercent;
    public float bonusManaRecoveryPercent;

    /// <summary>
    /// A shallow copy is enough while the fields are all numbers; a reference-type field would be
    /// shared between both copies.
    /// </summary>
    public OriginBonusAttribute Clone() => (OriginBonusAttribute)MemberwiseClone();

    object ICloneable.Clone() => Clone();

    /// <summary>
    /// Builds a new object on each call, so later changes here do not reach it. A field added to
    /// this class must be listed here too, or its bonus is silently lost.
    /// </summary>
    public BonusAttribute ParseToBonusAttr() =>
        new()
        {
            bonusMaxHP = bonusMaxHP,
            bonusMaxHPPercent = bonusMaxHPPercent,
            bonusAtkDamage = bonusAtkDamage,
            bonusAtkDamagePercent = bonusAtkDamagePercent,
            bonusAtkSpeed = bonusAtkSpeed,
            bonusAtkSpeedPercent = bonusAtkSpeedPercent,
            bonusAccuracy = bonusAccuracy,
            bonusCriticalRate = bonusCriticalRate,
            bonusCriticalDamageResist = bonusCriticalDamageResist,
            bonusCriticalDamage = bonusCriticalDamage,
            bonusLifeLeech = bonusLifeLeech,
            bonusEvasion = bonusEvasion,
            bonusCooldownReduce = bonusCooldownReduce,
            bonusDefense = bonusDefense,
            bonusDefensePercent = bonusDefensePercent,
            bonusMagicResist = bonusMagicResist,
            bonusPhysicResist = bonusPhysicResist,
            bonusCCReduce = bonusCCReduce,
            bonusRecoveryPercent = bonusRecoveryPercent,
            bonusManaRecoveryPercent = bonusManaRecoveryPercent,
        };
}
