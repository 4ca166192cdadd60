/*
 * Lets skills, buffs and damage read a unit's stats and change them without knowing its class.
 * Stats can be changed in two ways: by assigning the property, or by handing a timer to a DoModify
 * call and later taking it back with the matching RemoveModify. The second suits timed effects,
 * since modifiers are kept per owner and summed over the origin, so several can overlap and end in
 * any order. Assignment carries no owner or duration, and in CCharacter its effect differs from
 * stat to stat, so check the setter before relying on reading the value back.
 */
namespace KSkill;

/// <summary>A unit as skills, buffs and damage address it.</summary>
public partial interface ICharacter : IAbilityExecuter, IUDID
{
    /// <summary>
    /// Hides the inherited UDID to add a setter. One public property in the implementing class
    /// satisfies both declarations.
    /// </summary>
    new int UDID { get; set; }
    int Id { get; set; }
    float CurrentHpPercent { get; }
    bool IsDied { get; set; }
    bool IsCanMove();
    long ReceiveBuffHP(long HP, float PercentHPredundantToShield);
    /// <summary>
    /// Owner may be null, so an implementer must test it before use.
    /// </summary>
    long ReceiveHp(ICharacter? Owner, long HP, float PercenHPPredundantToShield);
    float Fury { get; set; }
    void OnCurrentManaChange(float prev, float after);

    float PercentDecreaseDameOverTime { get; set; }
    float PercentDecreaseDamageNormalAttack { get; set; }
    float PercentManaRecover { get; set; }
    float PercentDecreaseDamge { get; set; }
    float AttackDamage { get; set; }
    /// <summary>
    /// CCharacter does not let an assignment shorten the range below the unit's attribute; a
    /// smaller value reads back as the attribute.
    /// </summary>
    float AttackRange { get; set; }
    float MagicResist { get; set; }
    float MagicPierce { get; set; }
    float PhysicResist { get; set; }
    float PhysicPierce { get; set; }
    float AttackSpeed { get; set; }
    float LifeLeech { get; set; }
    float CriticalRate { get; set; }
    float CriticalBlockRate { get; set; }
    float CriticalDamageResist { get; set; }
    float Defense { get; set; }
    float Evasion { get; set; }
    float Accuracy { get; set; }
    float Recovery { get; set; }
    float PercentRecoveryBasedOnMissingHealth { get; set; }
    float MovementSpeed { get; set; }
    float PercentHealingIsAmplified { get; set; }
    float PercentShieldingIsAmplified { get; set; }
    float PercentExtraCriticalDamage { get; set; }
    /// <summary>
    /// In CCharacter an assignment reaches listeners but not the getter, so use
    /// DoModifyPercentDamageDeal to change what is read.
    /// </summary>
    float PercentDamageDeal { get; set; }
    float PercentDecreaseSkillDamage { get; set; }
    /// <summary>
    /// CCharacter ignores assignment here; the chance comes from DoModifyResistDebuff timers alone.
    /// </summary>
    float ResistDebuff { get; set; }
    /// <summary>
    /// Has no setter because it is purely a sum of modifiers, as is PercentRecoveryBasedOnMaxHP
    /// below.
    /// </summary>
    float ResistNegativeSoft { get; }
    float PercentRecoveryBasedOnMaxHP { get; }

    /// <summary>Whether it has not died. To ask whether it still exists, use <c>OrNull()</c>.</summary>
    bool IsAlive();
    /// <summary>
    /// Stricter than IsAlive: in CCharacter a living unit also fails it while IsCantBeChosen holds.
    /// </summary>
    bool IsTargetable();
    bool IsBlockDebuff(SoftCCValueTimer timer);
    void RemoveNegativeEffect();

    /// <summary>
    /// The soft pairs share one pattern, that of SoftCCValueType. Adding answers what the timer
    /// contributes: 10 percent and 5 flat on an origin of 200 gives 25. Removing answers -25 for a
    /// full-strength timer, or 0 if that owner does not hold it, so pass the same timer and owner
    /// to both.
    /// </summary>
    float DoModifyAttackDamage(SoftCCValueTimer timer, object? owner);
    float RemoveModifyAttackDamage(SoftCCValueTimer timer, object? owner);
    /// <summary>
    /// The limits apply to the sum and not to each timer. In CCharacter an origin of 1 with 500
    /// percent sums to 6 and reads 4, so taking off 100 percent still reads 4.
    /// </summary>
    float DoModifyAttackSpeed(SoftCCValueTimer timer, object? owner);
    float RemoveModifyAttackSpeed(SoftCCValueTimer timer, object? owner);
    float DoModifyPercentDamageDeal(SoftCCValueTimer timer, object? owner);
    float RemoveModifyPercentDamageDeal(SoftCCValueTimer timer, object? owner);
    float DoModifyPercentDecreaseDamge(SoftCCValueTimer timer, object? owner);
    float RemoveModifyPercentDecreaseDamge(SoftCCValueTimer timer, object? owner);
    float DoModifyMagicResist(SoftCCValueTimer timer, object? owner);
    float RemoveModifyMagicResist(SoftCCValueTimer timer, object? owner);
    float DoModifyPhysicResist(SoftCCValueTimer timer, object? owner);
    float RemoveModifyPhysicResist(SoftCCValueTimer timer, object? owner);
    float DoModifyPhysicPierce(SoftCCValueTimer timer, object? owner);
    float RemoveModifyPhysicPierce(SoftCCValueTimer timer, object? owner);
    float DoModifyMagicPierce(SoftCCValueTimer timer, object? owner);
    float RemoveModifyMagicPierce(SoftCCValueTimer timer, object? owner);
    float DoModifyResistDebuff(SoftCCValueTimer timer, object? owner);
    float RemoveModifyResistDebuff(SoftCCValueTimer timer, object? owner);
    float DoModifyRecoveryBasedOnMissingHealth(SoftCCValueTimer timer, object? owner);
    float RemoveModifyRecoveryBasedOnMissingHealth(SoftCCValueTimer timer, object? owner);
    /// <summary>
    /// The stat is a fraction of maximum HP per second, so a flatValue of 0.02 on 1000 HP regains
    /// 20 each second, while percent scales the set's origin.
    /// </summary>
    float DoModifyRecoveryBasedOnMaxHp(SoftCCValueTimer timer, object? owner);
    float RemoveModifyRecoveryBasedOnMaxHp(SoftCCValueTimer timer, object? owner);
    float DoModifyPercentHealingIsAmplified(SoftCCValueTimer timer, object? owner);
    float RemoveModifyPercentHealingIsAmplified(SoftCCValueTimer timer, object? owner);
    float DoModifyPercentShieldingIsAmplified(SoftCCValueTimer timer, object? owner);
    float RemoveModifyPercentShieldingIsAmplified(SoftCCValueTimer timer, object? owner);
    float DoModifyPercentExtraCriticalDamage(SoftCCValueTimer timer, object? owner);
    float RemoveModifyPercentExtraCriticalDamage(SoftCCValueTimer timer, object? owner);
    float DoModifyLifeLeech(SoftCCValueTimer timer, object? owner);
    float RemoveModifyLifeLeech(SoftCCValueTimer timer, object? owner);
    float DoModifyCriticalRate(SoftCCValueTimer timer, object? owner);
    float RemoveModifyCriticalRate(SoftCCValueTimer timer, object? owner);
    float DoModifyCriticalBlockRate(SoftCCValueTimer timer, object? owner);
    float RemoveModifyCriticalBlockRate(SoftCCValueTimer timer, object? owner);
    float DoModifyCriticalDamageResist(SoftCCValueTimer timer, object? owner);
    float RemoveModifyCriticalDamageResist(SoftCCValueTimer timer, object? owner);
    float DoModifyDefense(SoftCCValueTimer timer, object? owner);
    float RemoveModifyDefense(SoftCCValueTimer timer, object? owner);
    float DoModifyEvasion(SoftCCValueTimer timer, object? owner);
    float RemoveModifyEvasion(SoftCCValueTimer timer, object? owner);
    float DoModifyAccuracy(SoftCCValueTimer timer, object? owner);
    float RemoveModifyAccuracy(SoftCCValueTimer timer, object? owner);
    float DoModifyPercentManaRegen(SoftCCValueTimer timer, object? owner);
    float RemoveModifyPercentManaRegen(SoftCCValueTimer timer, object? owner);
    float DoModifyExtraMaxHp(SoftCCValueTimer timer, object? owner);
    float RemoveModifyExtraMaxHp(SoftCCValueTimer timer, object? owner);
    float DoModifyRecovery(SoftCCValueTimer timer, object? owner);
    float RemoveModifyRecovery(SoftCCValueTimer timer, object? owner);
    float DoModifyResistNegativeSoft(SoftCCValueTimer timer, object? owner);
    float RemoveModifyResistNegativeSoft(SoftCCValueTimer timer, object? owner);
    /// <summary>
    /// CCharacter reads this stat and movement speed from a cached sum, so reading either straight
    /// after the call still gives the old value.
    /// </summary>
    float DoModifyReduceCC(SoftCCValueTimer timer, object? owner);
    float RemoveModifyReduceCC(SoftCCValueTimer timer, object? owner);
    float DoModifyMovementSpeed(SoftCCValueTimer timer, object? owner);
    float RemoveModifyMovementSpeed(SoftCCValueTimer timer, object? owner);
    float DoModifyPercentDecreaseSkillDamage(SoftCCValueTimer timer, object? owner);
    float RemoveModifyPercentDecreaseSkillDamage(SoftCCValueTimer timer, object? owner);
}
