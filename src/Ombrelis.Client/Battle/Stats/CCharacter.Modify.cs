/*
 * Adds and removes the modifiers of each stat. A DoModify method picks the stat's set and one of
 * four private helpers: Add takes the modifier without a roll, AddThenResist and ResistThenAdd
 * roll once to end a harmful one as it lands, and AddUnlessBlocked may first refuse a debuff
 * altogether. The RemoveModify methods all go through Remove. Rolls come from one shared stream,
 * so moving a stat to another helper also shifts the results of later rolls.
 */
namespace Ombrelis.Battle;

// Each stat meets the unit's resistances in one of four ways. They differ in when the dice are thrown, too.
public partial class CCharacter
{
    public float DoModifyAttackDamage(SoftCCValueTimer timer, object? owner) =>
        AddUnlessBlocked(ExtraAttackDamge, timer, owner);

    public float RemoveModifyAttackDamage(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraAttackDamge, timer, owner);

    public float DoModifyAttackSpeed(SoftCCValueTimer timer, object? owner) =>
        AddUnlessBlocked(ExtraAttackSpeed, timer, owner);

    public float RemoveModifyAttackSpeed(SoftCCValueTimer timer, object? owner)
    {
        UpdateAttacking?.Invoke();
        return Remove(ExtraAttackSpeed, timer, owner);
    }

    public float DoModifyPercentDamageDeal(SoftCCValueTimer timer, object? owner) =>
        AddUnlessBlocked(ExtraPercentDamageDeal, timer, owner);

    public float RemoveModifyPercentDamageDeal(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraPercentDamageDeal, timer, owner);

    public float DoModifyPercentDecreaseDamge(SoftCCValueTimer timer, object? owner) =>
        AddUnlessBlocked(ExtraPercentDecreaseDamge, timer, owner);

    public float RemoveModifyPercentDecreaseDamge(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraPercentDecreaseDamge, timer, owner);

    /// <summary>Reads a flat value as a percent of the origin.</summary>
    public float DoModifyMagicResist(SoftCCValueTimer timer, object? owner) =>
        DoModifyFlatMagicResist(AsPercent(timer), owner);

    /// <summary>
    /// Takes the modifier as it is, with its flat and percent parts untouched, and is also the
    /// second half of DoModifyMagicResist. A debuff on this stat can be refused outright.
    /// </summary>
    public float DoModifyFlatMagicResist(SoftCCValueTimer timer, object? owner) =>
        AddUnlessBlocked(ExtraMagicRegsist, timer, owner);

    public float RemoveModifyMagicResist(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraMagicRegsist, timer, owner);

    /// <summary>Reads a flat value as a percent of the origin.</summary>
    public float DoModifyPhysicResist(SoftCCValueTimer timer, object? owner) =>
        DoModifyFlatPhysicResist(AsPercent(timer), owner);

    /// <summary>
    /// Unlike magic resistance, this stat skips the refusal roll: a debuff always enters the set,
    /// though it may already be ended when it does.
    /// </summary>
    public float DoModifyFlatPhysicResist(SoftCCValueTimer timer, object? owner) =>
        ResistThenAdd(ExtraPhysicResist, timer, owner);

    public float RemoveModifyPhysicResist(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraPhysicResist, timer, owner);

    public float DoModifyPhysicPierce(SoftCCValueTimer timer, object? owner) =>
        ResistThenAdd(ExtraPhysicPierce, timer, owner);

    public float RemoveModifyPhysicPierce(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraPhysicPierce, timer, owner);

    public float DoModifyMagicPierce(SoftCCValueTimer timer, object? owner) =>
        ResistThenAdd(ExtraMagicPierce, timer, owner);

    public float RemoveModifyMagicPierce(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraMagicPierce, timer, owner);

    /// <summary>
    /// The roll is made before the modifier joins the set, so a change to this resistance does not
    /// affect the roll on itself.
    /// </summary>
    public float DoModifyResistDebuff(SoftCCValueTimer timer, object? owner) =>
        ResistThenAdd(ExtraResistDebuff, timer, owner);

    public float RemoveModifyResistDebuff(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraResistDebuff, timer, owner);

    public float DoModifyRecoveryBasedOnMissingHealth(SoftCCValueTimer timer, object? owner) =>
        ResistThenAdd(ExtraRecoveryBasedOnMissingHealth, timer, owner);

    public float RemoveModifyRecoveryBasedOnMissingHealth(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraRecoveryBasedOnMissingHealth, timer, owner);

    public float DoModifyRecoveryBasedOnMaxHp(SoftCCValueTimer timer, object? owner) =>
        ResistThenAdd(ExtraRecoveryBasedOnMaxHp, timer, owner);

    public float RemoveModifyRecoveryBasedOnMaxHp(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraRecoveryBasedOnMaxHp, timer, owner);

    public float DoModifyPercentHealingIsAmplified(SoftCCValueTimer timer, object? owner) =>
        ResistThenAdd(ExtraPercentHealingIsAmplified, timer, owner);

    public float RemoveModifyPercentHealingIsAmplified(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraPercentHealingIsAmplified, timer, owner);

    public float DoModifyPercentShieldingIsAmplified(SoftCCValueTimer timer, object? owner) =>
        ResistThenAdd(ExtraPercentShieldingIsAmplified, timer, owner);

    public float RemoveModifyPercentShieldingIsAmplified(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraPercentShieldingIsAmplified, timer, owner);

    /// <summary>
    /// From here to accuracy the modifier joins its set before the roll, so the amount returned was
    /// settled before the modifier could be ended.
    /// </summary>
    public float DoModifyPercentExtraCriticalDamage(SoftCCValueTimer timer, object? owner) =>
        AddThenResist(ExtraPercentExtraCriticalDamage, timer, owner);

    public float RemoveModifyPercentExtraCriticalDamage(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraPercentExtraCriticalDamage, timer, owner);

    public float DoModifyLifeLeech(SoftCCValueTimer timer, object? owner) =>
        AddThenResist(ExtraLifeLeech, timer, owner);

    public float RemoveModifyLifeLeech(SoftCCValueTimer timer, object? owner) => Remove(ExtraLifeLeech, timer, owner);

    public float DoModifyCriticalRate(SoftCCValueTimer timer, object? owner) =>
        AddThenResist(ExtraCriticalRate, timer, owner);

    public float RemoveModifyCriticalRate(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraCriticalRate, timer, owner);

    public float DoModifyCriticalBlockRate(SoftCCValueTimer timer, object? owner) =>
        AddThenResist(ExtraCriticalBlockRate, timer, owner);

    public float RemoveModifyCriticalBlockRate(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraCriticalBlockRate, timer, owner);

    public float DoModifyCriticalDamageResist(SoftCCValueTimer timer, object? owner) =>
        AddThenResist(ExtraCriticalDamageResist, timer, owner);

    public float RemoveModifyCriticalDamageResist(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraCriticalDamageResist, timer, owner);

    public float DoModifyDefense(SoftCCValueTimer timer, object? owner) => AddThenResist(ExtraDefense, timer, owner);

    public float RemoveModifyDefense(SoftCCValueTimer timer, object? owner) => Remove(ExtraDefense, timer, owner);

    public float DoModifyEvasion(SoftCCValueTimer timer, object? owner) => AddThenResist(ExtraEvasion, timer, owner);

    /// <summary>
    /// Always returns 0, whatever was taken out, so a caller cannot learn the removed amount from
    /// it as it can for most stats. Accuracy does the same.
    /// </summary>
    public float RemoveModifyEvasion(SoftCCValueTimer timer, object? owner)
    {
        Remove(ExtraEvasion, timer, owner);
        return 0f;
    }

    public float DoModifyAccuracy(SoftCCValueTimer timer, object? owner) => AddThenResist(ExtraAccuracy, timer, owner);

    public float RemoveModifyAccuracy(SoftCCValueTimer timer, object? owner)
    {
        Remove(ExtraAccuracy, timer, owner);
        return 0f;
    }

    /// <summary>
    /// This stat and those after it use plain Add: no resistance applies, a debuff always lands in
    /// full, and the random stream does not advance.
    /// </summary>
    public float DoModifyPercentManaRegen(SoftCCValueTimer timer, object? owner) =>
        Add(ExtraPercentManaRecover, timer, owner);

    public float RemoveModifyPercentManaRegen(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraPercentManaRecover, timer, owner);

    public float DoModifyExtraMaxHp(SoftCCValueTimer timer, object? owner) => Add(ExtraMaxHp, timer, owner);

    public float RemoveModifyExtraMaxHp(SoftCCValueTimer timer, object? owner) => Remove(ExtraMaxHp, timer, owner);

    public float DoModifyRecovery(SoftCCValueTimer timer, object? owner) => Add(ExtraRecovery, timer, owner);

    public float RemoveModifyRecovery(SoftCCValueTimer timer, object? owner) => Remove(ExtraRecovery, timer, owner);

    /// <summary>
    /// The resistance that ends harmful modifiers is itself changed without a roll, so it cannot
    /// ward off its own reduction.
    /// </summary>
    public float DoModifyResistNegativeSoft(SoftCCValueTimer timer, object? owner) =>
        Add(ExtraResistNegativeSoft, timer, owner);

    public float RemoveModifyResistNegativeSoft(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraResistNegativeSoft, timer, owner);

    public float DoModifyReduceCC(SoftCCValueTimer timer, object? owner) => Add(ExtraReduceCC, timer, owner);

    public float RemoveModifyReduceCC(SoftCCValueTimer timer, object? owner) => Remove(ExtraReduceCC, timer, owner);

    public float DoModifyMovementSpeed(SoftCCValueTimer timer, object? owner) => Add(ExtraMovementSpeed, timer, owner);

    public float RemoveModifyMovementSpeed(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraMovementSpeed, timer, owner);

    public float DoModifyPercentDecreaseSkillDamage(SoftCCValueTimer timer, object? owner) =>
        Add(ExtraPercentDecreaseSkillDamage, timer, owner);

    public float RemoveModifyPercentDecreaseSkillDamage(SoftCCValueTimer timer, object? owner) =>
        Remove(ExtraPercentDecreaseSkillDamage, timer, owner);

    /// <summary>
    /// Before the set-up the set is null, and the comparison with true turns that into false
    /// instead of an error.
    /// </summary>
    public bool IsExistModifyPercentMana(SoftCCValueTimer timer, object? owner) =>
        ExtraPercentManaRecover?.IsExists(timer, owner) == true;

    public bool IsExisModifyAttackSpeed(SoftCCValueTimer timer, object? owner) =>
        ExtraAttackSpeed?.IsExists(timer, owner) == true;

    public bool IsExistModifyPercentDamageDeal(SoftCCValueTimer timer, object? owner) =>
        ExtraPercentDamageDeal?.IsExists(timer, owner) == true;

    /// <summary>Rolls whether the unit refuses a debuff. Buffs and permanent debuffs cost no roll.</summary>
    public bool IsBlockDebuff(SoftCCValueTimer timer) =>
        !timer.IsPermanent && !timer.IsBuffTimer() && Roll() < ResistDebuff;

    /// <summary>Rolls, whatever the modifier, whether a harmful one ends as it lands.</summary>
    public bool IsBlockNegativeSoft(SoftCCValueTimer timer) => Roll() < ResistNegativeSoft && timer.CanBeCleansed;

    /// <summary>
    /// Adding to a unit that has not been set up throws, so a forgotten set-up shows at once.
    /// Remove is lenient in the same case and returns 0.
    /// </summary>
    float Add(SoftCCValueType? set, SoftCCValueTimer timer, object? owner) =>
        set?.AddSoft(timer, owner, this) ?? throw new InvalidOperationException($"{this} has not been set up.");

    /// <summary>
    /// Returns what AddSoft reported even if the roll then ends the modifier, so a result other
    /// than 0 does not prove that the modifier is still running.
    /// </summary>
    float AddThenResist(SoftCCValueType? set, SoftCCValueTimer timer, object? owner)
    {
        var amount = Add(set, timer, owner);
        Resist(timer);
        return amount;
    }

    /// <summary>
    /// The roll comes first, so AddSoft may receive a modifier that has already ended. It is passed
    /// on all the same, and the result is whatever the set makes of it.
    /// </summary>
    float ResistThenAdd(SoftCCValueType? set, SoftCCValueTimer timer, object? owner)
    {
        Resist(timer);
        return Add(set, timer, owner);
    }

    /// <summary>
    /// A debuff can face two rolls. With a ResistDebuff of 30, a roll of 12 refuses it: the method
    /// returns 0, the set is not touched and the second roll is never drawn. A roll of 45 lets it
    /// through to ResistThenAdd, which rolls against ResistNegativeSoft. Buffs and permanent
    /// debuffs go straight to that second roll.
    /// </summary>
    float AddUnlessBlocked(SoftCCValueType? set, SoftCCValueTimer timer, object? owner) =>
        IsBlockDebuff(timer) ? 0f : ResistThenAdd(set, timer, owner);

    /// <summary>
    /// One number is drawn on each call, even for a buff, because IsBlockNegativeSoft rolls before
    /// it looks at CanBeCleansed. Checking that flag first would save the draw but change every
    /// later result of the stream. ForceEnd acts on the caller's own timer, so whoever holds it
    /// sees it ended too.
    /// </summary>
    void Resist(SoftCCValueTimer timer)
    {
        if (IsBlockNegativeSoft(timer))
            timer.ForceEnd();
    }

    /// <summary>
    /// Returns 0 when the unit has no such set yet, so clean-up code may call it without knowing
    /// whether the set-up has run.
    /// </summary>
    static float Remove(SoftCCValueType? set, SoftCCValueTimer timer, object? owner) =>
        set?.RemoveSoft(timer, owner) ?? 0f;

    /// <summary>
    /// A roll blocks only when it is strictly below the resistance, so a resistance of 0 never
    /// blocks anything and each point above it adds about one chance in a hundred.
    /// </summary>
    static float Roll() => RandomStream.Rules.Range(0f, 100f);

    /// <summary>
    /// Changes the timer that it is given and returns the same object, not a copy, so the caller's
    /// timer is altered as well. A flat 15 becomes 15 percent with a flat part of 0.
    /// </summary>
    static SoftCCValueTimer AsPercent(SoftCCValueTimer timer)
    {
        // A timer without a flat part keeps its percent, so a second pass changes nothing. When
        // both parts are filled the flat one wins: 5 percent with a flat 15 ends as 15 percent,
        // and the 5 is dropped.
        if (timer.flatValue != 0f)
            (timer.percent, timer.flatValue) = (timer.flatValue, 0f);
        return timer;
    }
}
