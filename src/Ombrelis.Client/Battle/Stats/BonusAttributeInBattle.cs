/*
 * Turns a block of bonuses into modifiers on one unit. BuffCharacter walks the bonus fields in a
 * fixed order and hands each positive one to the unit's matching DoModify method through Flat or
 * Percent, which differ only in the slot of the modifier that they fill. Many of those methods
 * draw from the shared random stream, so the order of the calls decides which roll each bonus
 * gets.
 */
namespace Ombrelis.Battle;

/// <summary>How a set of bonuses reaches a unit in battle.</summary>
public static class BonusAttributeInBattle
{
    /// <summary>Each positive bonus as a modifier for the whole battle, owned by the set. Resistances are flat or percents.</summary>
    public static void BuffCharacter(this BonusAttribute bonus, CCharacter hero, bool isBuffFlat)
    {
        Flat(bonus.bonusMaxHP, hero.DoModifyExtraMaxHp);
        Percent(bonus.bonusMaxHPPercent, hero.DoModifyExtraMaxHp);
        Flat(bonus.bonusAtkDamage, hero.DoModifyAttackDamage);
        Percent(bonus.bonusAtkDamagePercent, hero.DoModifyAttackDamage);
        Percent(bonus.bonusAtkSpeedPercent, hero.DoModifyAttackSpeed);
        Flat(bonus.bonusDefense, hero.DoModifyDefense);
        Percent(bonus.bonusDefensePercent, hero.DoModifyDefense);
        Flat(bonus.bonusEvasion, hero.DoModifyEvasion);
        Flat(bonus.bonusAccuracy, hero.DoModifyAccuracy);
        if (isBuffFlat)
        {
            Flat(bonus.bonusPhysicResist, hero.DoModifyFlatPhysicResist);
            Flat(bonus.bonusMagicResist, hero.DoModifyFlatMagicResist);
        }
        else
        {
            // These two methods move a flat value into the percent slot. Percent leaves the flat
            // slot at 0, so they pass the modifier on unchanged.
            Percent(bonus.bonusPhysicResist, hero.DoModifyPhysicResist);
            Percent(bonus.bonusMagicResist, hero.DoModifyMagicResist);
        }
        Flat(bonus.bonusCriticalRate, hero.DoModifyCriticalRate);
        Flat(bonus.bonusCriticalDamage, hero.DoModifyPercentExtraCriticalDamage);
        Flat(bonus.bonusLifeLeech, hero.DoModifyLifeLeech);
        // The set behind this stat starts from an origin of 0, so the share goes in as a flat
        // fraction: a bonus of 5 becomes 0.05.
        if (bonus.bonusRecoveryPercent > 0f)
            hero.DoModifyRecoveryBasedOnMaxHp(Lasting(0f, bonus.bonusRecoveryPercent / 100f), bonus);
        Flat(bonus.bonusManaRecoveryPercent, hero.DoModifyPercentManaRegen);

        // A bonus of zero or less never reaches the unit, so it costs no roll either.
        void Flat(float value, Func<SoftCCValueTimer, object?, float> modify)
        {
            if (value > 0f)
                modify(Lasting(0f, value), bonus);
        }

        void Percent(float value, Func<SoftCCValueTimer, object?, float> modify)
        {
            if (value > 0f)
                modify(Lasting(value, 0f), bonus);
        }
    }

    static __BuffConst Lasting(float percent, float flat) => new(TimerConstant.TIME_BATTLE, percent, flat);
}
