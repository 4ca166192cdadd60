/*
 * Holds a unit's battle stats as origins and, over each, a set of modifiers that can come and go.
 * The set-up writes the origins and then calls CreateModifierSets; from then on the DoModify and
 * RemoveModify methods of this class fill and empty the sets, and DoUpdateExtraAttribute advances
 * them on every tick. A reset swaps most sets for new objects, which drops the modifiers they
 * held, while the dispel and the cleanse go through the existing sets and end only buffs or only
 * debuffs.
 */
namespace Ombrelis.Battle;

public partial class CCharacter
{
    // The stats as the unit's set-up left them.
    public float OriginAttackDamge;
    public float OriginAttackSpeed;
    public float OriginPercentDamageDeal;
    public float OriginPercentDecreaseDamge;
    public float OriginMagicResist;
    public float OriginPhysicResist;
    public float OriginPhysicPierce;
    public float OriginMagicPierce;
    public float OriginCritDamage;
    public float OriginLifeLeech;
    public float OriginCirticalRate;
    public float OriginCriticalBlockRate;
    public float OriginCriticalDamageResist;
    public float OriginDefense;
    public float OriginEvasion;
    public float OriginAccuracy;
    public float OriginRecovery;
    public float OriginReduceCC;
    public float OriginMovement;
    public float OriginPercentDecreaseSkillDamage;
    /// <summary>
    /// The origin of ExtraPercentManaRecover, though its name lacks the prefix of the others.
    /// </summary>
    public float percentManaRecover;
    /// <summary>
    /// Not an origin: the set for amplified healing starts at 0 and does not read this field. The
    /// same holds for the shielding and missing-health fields below.
    /// </summary>
    public float percentHealingIsAmplified;
    public float percentShieldingIsAmplified;
    public float percentRecoveryBasedOnMissingHealth;

    /// <summary>Defense that was stolen or gained for good.</summary>
    public float DeltaOriginDefense;

    /// <summary>
    /// These three sets exist from construction, so they can take modifiers before the set-up. Such
    /// modifiers are lost when CreateModifierSets runs, as the reset inside it replaces all three.
    /// </summary>
    public SoftCCValueType ExtraResistDebuff = Stacking(0f);
    public SoftCCValueType ExtraMaxHp = Stacking(0f);
    public SoftCCValueType ExtraResistNegativeSoft = Stacking(0f);

    // Absent until the unit is set up.
    public SoftCCValueType? ExtraAttackDamge;
    public SoftCCValueType? ExtraAttackSpeed;
    public SoftCCValueType? ExtraPercentDamageDeal;
    public SoftCCValueType? ExtraPercentDecreaseDamge;
    public SoftCCValueType? ExtraMagicRegsist;
    public SoftCCValueType? ExtraPhysicResist;
    public SoftCCValueType? ExtraPhysicPierce;
    public SoftCCValueType? ExtraMagicPierce;
    public SoftCCValueType? ExtraRecoveryBasedOnMissingHealth;
    public SoftCCValueType? ExtraRecoveryBasedOnMaxHp;
    public SoftCCValueType? ExtraPercentHealingIsAmplified;
    public SoftCCValueType? ExtraPercentShieldingIsAmplified;
    public SoftCCValueType? ExtraPercentExtraCriticalDamage;
    public SoftCCValueType? ExtraLifeLeech;
    public SoftCCValueType? ExtraCriticalRate;
    public SoftCCValueType? ExtraCriticalBlockRate;
    public SoftCCValueType? ExtraCriticalDamageResist;
    public SoftCCValueType? ExtraDefense;
    public SoftCCValueType? ExtraEvasion;
    public SoftCCValueType? ExtraAccuracy;
    public SoftCCValueType? ExtraPercentManaRecover;
    public SoftCCValueType? ExtraRecovery;
    public SoftCCValueType? ExtraReduceCC;
    public SoftCCValueType? ExtraMovementSpeed;
    public SoftCCValueType? ExtraPercentDecreaseSkillDamage;

    /// <summary>
    /// The attack speed bonus as last announced through UpdateAttacking. A reset of the sets leaves
    /// it alone, so if it holds 20 and the fresh set has an Extra of 0, the next tick sees the
    /// difference and announces it.
    /// </summary>
    float OldAttackSpeed;

    /// <summary>Gives every stat an empty set of modifiers over its origin, which the set-up has written first.</summary>
    public void CreateModifierSets()
    {
        // This makes all the sets but four, and the lines after it make those. A new set belongs
        // in one of the two methods, depending on whether it should survive a reset; left out of
        // both, it stays null and adding to it throws.
        ResetModifierSets();
        // And the sets that a reset keeps.
        ExtraRecoveryBasedOnMissingHealth = Stacking(0f);
        ExtraPercentExtraCriticalDamage = Stacking(OriginCritDamage);
        ExtraCriticalBlockRate = Stacking(OriginCriticalBlockRate);
        ExtraCriticalDamageResist = Stacking(OriginCriticalDamageResist);
    }

    /// <summary>
    /// Fresh modifiers from the stored origins, for the stage buffs of bosses. The critical block and resistance,
    /// the extra critical damage and the recovery from missing health keep theirs.
    /// </summary>
    public void ResetModifierSets()
    {
        // Max HP has no stored origin here, so the set starts from whatever MaxHP reads at this
        // moment. The value is read before the old set is replaced.
        ExtraMaxHp = Stacking(MaxHP);
        ExtraAttackSpeed = Stacking(OriginAttackSpeed);
        ExtraCriticalRate = Stacking(OriginCirticalRate);
        ExtraEvasion = Stacking(OriginEvasion);
        ExtraAccuracy = Stacking(OriginAccuracy);
        ExtraLifeLeech = Stacking(OriginLifeLeech);
        ExtraMagicRegsist = Stacking(OriginMagicResist);
        ExtraMagicPierce = Stacking(OriginMagicPierce);
        ExtraMovementSpeed = Stacking(OriginMovement);
        ExtraReduceCC = Stacking(OriginReduceCC);
        ExtraPhysicResist = Stacking(OriginPhysicResist);
        ExtraPhysicPierce = Stacking(OriginPhysicPierce);
        ExtraAttackDamge = Stacking(OriginAttackDamge);
        // The two amplifiers start from nothing, so after a reset they count only what is added
        // from then on.
        ExtraPercentHealingIsAmplified = Stacking(0f);
        ExtraPercentShieldingIsAmplified = Stacking(0f);
        ExtraRecovery = Stacking(OriginRecovery);
        ExtraDefense = Stacking(OriginDefense);
        ExtraPercentDecreaseDamge = Stacking(OriginPercentDecreaseDamge);
        ExtraRecoveryBasedOnMaxHp = Stacking(0f);
        ExtraPercentManaRecover = Stacking(percentManaRecover);
        ExtraPercentDamageDeal = Stacking(OriginPercentDamageDeal);
        ExtraPercentDecreaseSkillDamage = Stacking(OriginPercentDecreaseSkillDamage);
        // The unit's own resistances are renewed too, so modifiers that helped it to refuse
        // debuffs are gone after a reset.
        ExtraResistDebuff = Stacking(0f);
        ExtraResistNegativeSoft = Stacking(0f);
    }

    /// <summary>The sets that take the unit's stat modifiers, in the order that they are given them.</summary>
    public SoftCCValueType?[] ModifiableSets() =>
        [
            ExtraMaxHp,
            ExtraPercentManaRecover,
            ExtraRecoveryBasedOnMissingHealth,
            ExtraAttackSpeed,
            ExtraCriticalRate,
            ExtraCriticalBlockRate,
            ExtraCriticalDamageResist,
            ExtraPercentExtraCriticalDamage,
            ExtraEvasion,
            ExtraAccuracy,
            ExtraLifeLeech,
            ExtraMagicRegsist,
            ExtraMagicPierce,
            ExtraMovementSpeed,
            ExtraReduceCC,
            ExtraPhysicResist,
            ExtraPhysicPierce,
            ExtraAttackDamge,
            ExtraRecovery,
            ExtraDefense,
            ExtraPercentDecreaseDamge,
            ExtraRecoveryBasedOnMaxHp,
            ExtraPercentDamageDeal,
        ];

    /// <summary>Advances every modifier by one step of the battle.</summary>
    public void DoUpdateExtraAttribute(float deltaTime)
    {
        // Attack speed goes first and through its own method, because a change in it has to be
        // announced. Listeners therefore run while the other sets still stand as the previous tick
        // left them.
        UpdateAttackSpeed(deltaTime);
        // One call each, in this order: a list of them would cost more than the calls on every tick.
        ExtraMovementSpeed?.DoUpdate(deltaTime);
        ExtraReduceCC?.DoUpdate(deltaTime);
        ExtraAttackDamge?.DoUpdate(deltaTime);
        ExtraCriticalRate?.DoUpdate(deltaTime);
        ExtraCriticalBlockRate?.DoUpdate(deltaTime);
        ExtraCriticalDamageResist?.DoUpdate(deltaTime);
        ExtraPercentExtraCriticalDamage?.DoUpdate(deltaTime);
        ExtraEvasion?.DoUpdate(deltaTime);
        ExtraAccuracy?.DoUpdate(deltaTime);
        ExtraLifeLeech?.DoUpdate(deltaTime);
        ExtraMagicRegsist?.DoUpdate(deltaTime);
        ExtraMagicPierce?.DoUpdate(deltaTime);
        ExtraPhysicResist?.DoUpdate(deltaTime);
        ExtraPhysicPierce?.DoUpdate(deltaTime);
        ExtraDefense?.DoUpdate(deltaTime);
        ExtraRecovery?.DoUpdate(deltaTime);
        ExtraRecoveryBasedOnMissingHealth?.DoUpdate(deltaTime);
        ExtraRecoveryBasedOnMaxHp?.DoUpdate(deltaTime);
        ExtraPercentManaRecover?.DoUpdate(deltaTime);
        ExtraPercentDecreaseDamge?.DoUpdate(deltaTime);
        ExtraMaxHp?.DoUpdate(deltaTime);
        ExtraPercentHealingIsAmplified?.DoUpdate(deltaTime);
        ExtraPercentShieldingIsAmplified?.DoUpdate(deltaTime);
        ExtraPercentDamageDeal?.DoUpdate(deltaTime);
        // The null check matters for the sets that the set-up creates: a unit that is ticked
        // before it is simply skips them.
        ExtraResistDebuff?.DoUpdate(deltaTime);
        ExtraResistNegativeSoft?.DoUpdate(deltaTime);
        // Every set of the class is advanced in this method. A new one must be added here as well,
        // or its modifiers will get no time from the tick and a timed one will not run out.
        ExtraPercentDecreaseSkillDamage?.DoUpdate(deltaTime);
    }

    /// <summary>The dispel: ends the unit's buffs.</summary>
    public void RemovePositiveEffect()
    {
        DispelHardStates();
        // All the sets are listed, including the two resistances and the amplifiers, so no stat
        // keeps its buffs by being left out. Keep it so when a set is added.
        ReadOnlySpan<SoftCCValueType?> all =
        [
            ExtraMaxHp,
            ExtraDefense,
            ExtraEvasion,
            ExtraAccuracy,
            ExtraRecovery,
            ExtraReduceCC,
            ExtraLifeLeech,
            ExtraAttackDamge,
            ExtraAttackSpeed,
            ExtraMagicPierce,
            ExtraCriticalRate,
            ExtraPhysicResist,
            ExtraPhysicPierce,
            ExtraMagicRegsist,
            ExtraResistDebuff,
            ExtraMovementSpeed,
            ExtraPercentDamageDeal,
            ExtraCriticalBlockRate,
            ExtraPercentManaRecover,
            ExtraResistNegativeSoft,
            ExtraCriticalDamageResist,
            ExtraPercentDecreaseDamge,
            ExtraRecoveryBasedOnMaxHp,
            ExtraPercentHealingIsAmplified,
            ExtraPercentExtraCriticalDamage,
            ExtraPercentDecreaseSkillDamage,
            ExtraPercentShieldingIsAmplified,
            ExtraRecoveryBasedOnMissingHealth,
        ];
        // Nothing is announced here when an attack speed buff ends. The next tick finds that Extra
        // no longer equals OldAttackSpeed and invokes UpdateAttacking then.
        foreach (var set in all)
            set?.RemovePositive();
    }

    /// <summary>The cleanse: ends the unit's debuffs, except on the stats that it leaves out, such as defense and speed.</summary>
    public void RemoveNegativeEffect()
    {
        CleanseHardStates();
        // The speed that is left out is movement speed; attack speed is cleansed. Also absent are
        // max HP, accuracy, crowd-control reduction, mana recovery, both health-based recoveries,
        // extra critical damage, skill damage reduction and the two resistances, so debuffs on
        // those outlast a cleanse.
        ReadOnlySpan<SoftCCValueType?> cleansed =
        [
            ExtraAttackDamge,
            ExtraAttackSpeed,
            ExtraCriticalRate,
            ExtraCriticalBlockRate,
            ExtraCriticalDamageResist,
            ExtraPhysicResist,
            ExtraPhysicPierce,
            ExtraMagicRegsist,
            ExtraMagicPierce,
            ExtraLifeLeech,
            ExtraEvasion,
            ExtraPercentDecreaseDamge,
            ExtraRecovery,
            ExtraPercentDamageDeal,
            ExtraPercentHealingIsAmplified,
            ExtraPercentShieldingIsAmplified,
        ];
        foreach (var set in cleansed)
            set?.RemoveNegative();
    }

    /// <summary>
    /// Advances attack speed and tells listeners only when the bonus has changed. With a bonus of
    /// 20 the first tick differs from the stored 0 and announces it, the following ticks match and
    /// stay silent, and the tick on which it runs out finds 0 against 20 and announces again.
    /// </summary>
    void UpdateAttackSpeed(float deltaTime)
    {
        if (ExtraAttackSpeed is not { } speed)
            return;
        speed.DoUpdate(deltaTime);
        // An exact comparison of floats is enough, since the question is only whether the value
        // moved at all since the last announcement.
        if (speed.Extra == OldAttackSpeed)
            return;
        UpdateAttacking?.Invoke();
        // Stored even when nobody listens, so a listener that subscribes later is not told of a
        // change that has already passed.
        OldAttackSpeed = speed.Extra;
    }

    /// <summary>
    /// Every set of the unit is built here, so a change of the flag reaches all stats at once.
    /// Stacking matters to callers such as BuffCharacter, which puts a flat and a percent modifier
    /// into the same set under one owner.
    /// </summary>
    static SoftCCValueType Stacking(float origin) => new(origin, canStackFromTheSameSource: true);
}
