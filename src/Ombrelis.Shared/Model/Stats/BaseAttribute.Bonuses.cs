/*
 * Combines bonuses from gear, artifacts and other sources into a block of combat stats. The Add
 * and Apply methods change this block, whereas GetBonusAttribute leaves it alone and returns the
 * gain as a new one. Health, attack and defence percentages go through AddShares, whose arguments
 * decide which block they are taken of and whether they are percentages or fractions. Choosing the
 * wrong base block makes bonuses compound, and the wrong scale is off by a factor of 100.
 */
using static Ombrelis.Model.Rounding;

namespace Ombrelis.Model;

public sealed partial class BaseAttribute
{
    /// <summary>Adds a bonus whose percentages are taken of another block, so that sources do not compound.</summary>
    public void AddBonusAttribute(BaseAttribute heroAttrByLevel, BonusAttribute bonus)
    {
        // Percentages come before the flat amounts below. If a caller passes this same block as
        // the base, the reverse order would scale the flat bonuses too.
        AddShares(heroAttrByLevel, bonus, whole: 100);
        maxHP += bonus.bonusMaxHP;
        atkDamage += bonus.bonusAtkDamage;
        defense += bonus.bonusDefense;
        // Speed grows by a share of the base block: a base of 2 with a 10 percent bonus adds 0.2.
        atkSpeed += heroAttrByLevel.atkSpeed * (bonus.bonusAtkSpeedPercent / 100);
        evasion += bonus.bonusEvasion;
        // Both resists are scaled by the base block, unlike the flat rates around them: a base of
        // 40 with a bonus of 25 adds 10, and a base of 0 gains nothing.
        physicResist += heroAttrByLevel.physicResist * bonus.bonusPhysicResist / 100;
        physicPierce += bonus.bonusPhysicPierce;
        magicResist += heroAttrByLevel.magicResist * bonus.bonusMagicResist / 100;
        magicPierce += bonus.bonusMagicPierce;
        lifeLeech += bonus.bonusLifeLeech;
        accuracy += bonus.bonusAccuracy;
        criticalRate += bonus.bonusCriticalRate;
        criticalBlockRate += bonus.bonusCriticalBlockRate;
        criticalDamageResist += bonus.bonusCriticalDamageResist;
        criticalDamage += bonus.bonusCriticalDamage;
        recoveryPercent += bonus.bonusRecoveryPercent;
        reduceCC += bonus.bonusCCReduce;
        manaRecoveryPercent += bonus.bonusManaRecoveryPercent;
    }

    /// <summary>What a bonus would add to this block, apart from flat health, attack, defence and speed.</summary>
    public BaseAttribute GetBonusAttribute(BonusAttribute bonus) =>
        new()
        {
            maxHP = (long)(bonus.bonusMaxHPPercent / 100 * maxHP),
            atkDamage = RoundToInt(bonus.bonusAtkDamagePercent / 100 * atkDamage),
            defense = RoundToInt(bonus.bonusDefensePercent / 100 * defense),
            atkSpeed = atkSpeed * (bonus.bonusAtkSpeedPercent / 100),
            criticalRate = bonus.bonusCriticalRate,
            criticalBlockRate = bonus.bonusCriticalBlockRate,
            criticalDamageResist = bonus.bonusCriticalDamageResist,
            criticalDamage = bonus.bonusCriticalDamage,
            evasion = bonus.bonusEvasion,
            magicResist = bonus.bonusMagicResist,
            magicPierce = bonus.bonusMagicPierce,
            physicResist = bonus.bonusPhysicResist,
            physicPierce = bonus.bonusPhysicPierce,
            lifeLeech = bonus.bonusLifeLeech,
            recoveryPercent = bonus.bonusRecoveryPercent,
            manaRecoveryPercent = bonus.bonusManaRecoveryPercent,
            reduceCC = bonus.bonusCCReduce,
            accuracy = bonus.bonusAccuracy,
        };

    /// <summary>Adds a gear's bonus whose percent fields hold fractions of the wearer's stats.</summary>
    public void AddGearBonusAttribute(BaseAttribute ownerAttrs, BonusAttribute bonus)
    {
        // With a whole of 1, a field value of 0.1 on an owner's health of 1000 adds 100.
        AddShares(ownerAttrs, bonus, whole: 1);
        AddGearRates(bonus);
    }

    /// <summary>Adds a gear's bonus whose percentages are taken of this block.</summary>
    public void ApplyGearBonusAttribute(BonusAttribute bonus)
    {
        // The base is the current block, so successive calls compound: health of 1000 with two 10
        // percent bonuses becomes 1100, then 1210.
        AddShares(this, bonus, whole: 100);
        AddGearRates(bonus);
        atkSpeed += bonus.bonusAtkSpeedPercent;
    }

    /// <summary>Adds an artifact: its own stats except speed, and its percentages of the hero's.</summary>
    public void ApplyBonusAttr(BaseAttribute artifact, BaseAttribute heroAttrByLevel, BonusAttribute bonus)
    {
        ApplyGear(artifact);
        AddPiercesAndCriticalGuards(artifact);
        // The shares are taken of the hero's block, so the artifact's own stats added just above
        // are not scaled by its percentages.
        AddShares(heroAttrByLevel, bonus, whole: 100);
    }

    /// <summary>
    /// The whole is the field value that stands for the full stat: 15 with a whole of 100 and 0.15
    /// with a whole of 1 both add 300 to a base of 2000. It is a float, so the division keeps its
    /// fraction, and each result is rounded before it is added.
    /// </summary>
    void AddShares(BaseAttribute of, BonusAttribute bonus, float whole)
    {
        maxHP += RoundToLong(bonus.bonusMaxHPPercent / whole * of.maxHP);
        atkDamage += RoundToInt(bonus.bonusAtkDamagePercent / whole * of.atkDamage);
        defense += RoundToInt(bonus.bonusDefensePercent / whole * of.defense);
    }

    /// <summary>
    /// Adds these fields as plain points, so a resist bonus of 5 adds 5 whatever the wearer has.
    /// AddBonusAttribute scales the same resist fields instead, so the two paths are not
    /// interchangeable.
    /// </summary>
    void AddGearRates(BonusAttribute bonus)
    {
        criticalRate += bonus.bonusCriticalRate;
        evasion += bonus.bonusEvasion;
        accuracy += bonus.bonusAccuracy;
        atkSpeed += bonus.bonusAtkSpeed;
        magicResist += bonus.bonusMagicResist;
        physicResist += bonus.bonusPhysicResist;
    }
}
