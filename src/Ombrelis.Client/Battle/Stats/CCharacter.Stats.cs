/*
 * Serves a battle unit's stats to their readers. A getter adds the stat's origin to the sum of the
 * unfinished timers in its SoftCCValueType set, then bounds the result where the stat has a limit.
 * Before the set exists, getters built on Total, AtLeast or AtMost fall back to the unit's
 * attributes, while those built on Sum read the origin alone. MovementSpeed and ReduceCC instead
 * add an attribute to the set's stored Extra, so they depend on that set's DoUpdate having run.
 * Change hooks fire from the setters: Announce calls them before storing, the other two after.
 */
namespace Ombrelis.Battle;

// Once a unit is set up, a stat reads as its origin plus its modifiers. Most setters write the unit's attributes
// instead, and so change only what other readers of those see.
public partial class CCharacter
{
    /// <summary>
    /// The two speed bounds apply to the finished total, so the time between attacks stays within
    /// 10 seconds and a quarter of a second.
    /// </summary>
    const float MinAttackSpeed = 0.1f;
    const float MaxAttackSpeed = 4f;
    const float MaxResist = 400f;
    const float Certain = 100f;
    const float MaxHitChance = 99f;
    /// <summary>
    /// Bounds what setters store, not what getters read: a modifier can still carry the total below
    /// it.
    /// </summary>
    const float MinRate = -100f;
    const float MaxReduceCC = 50f;
    const float MinManaRecover = 50f;

    /// <summary>Cells added to the attack range.</summary>
    public float AttackRangeExtra;

    /// <summary>
    /// Supplies the old value for the next PercentDamageDeal announcement; the getter does not read
    /// it. Starting from 100, a first set to 130 announces 100 and 130, unless something else wrote
    /// the field before.
    /// </summary>
    public float prevPercentDamageDeal = 100f;

    /// <summary>The fraction by which damage over time is reduced.</summary>
    public float PercentDecreaseDameOverTime { get; set; }

    /// <summary>The fraction by which basic attacks on the unit are reduced.</summary>
    public float PercentDecreaseDamageNormalAttack
    {
        get;
        set => field = NotNegative(value);
    }

    /// <summary>What the unit adds to its bonus against the race that it beats.</summary>
    public float elementalCounterFactor;

    public float RaceCounterFactor
    {
        get => elementalCounterFactor;
        set => elementalCounterFactor = value;
    }

    public virtual float AttackRange
    {
        get => AttributeRef.atkRange + AttackRangeExtra;
        // Stores only the excess over the attribute's range. With a range of 3, setting 5 stores 2
        // and reads back 5, but setting 2 stores 0 and still reads 3.
        set => AttackRangeExtra = NotNegative(value - AttributeRef.atkRange);
    }

    public float AttackDamage
    {
        get => AtLeast(0f, OriginAttackDamge, ExtraAttackDamge) ?? Base.atkDamage;
        // The cast drops the fraction, so 12.9 is stored as 12.
        set => Base.atkDamage = (int)NotNegative(value);
    }

    /// <summary>In attacks per second.</summary>
    public float AttackSpeed
    {
        // The clamp encloses the fallback too, so the limits hold whether or not the set exists.
        get =>
            Maths.Clamp(
                Total(OriginAttackSpeed, ExtraAttackSpeed) ?? AttributeRef.WorkingAttackSpeed,
                MinAttackSpeed,
                MaxAttackSpeed
            );
        set => Announce(OnAttackSpeedChanged, ref Base.atkSpeed, value);
    }

    public float CriticalRate
    {
        get => MathF.Min(Total(OriginCirticalRate, ExtraCriticalRate) ?? Base.criticalRate, Certain);
        set => Announce(OnCriticalRateChanged, ref Base.criticalRate, value);
    }

    public float PercentExtraCriticalDamage
    {
        // The cap covers only the attribute fallback. Once the set exists, an origin of 50 with
        // modifiers worth 80 reads 130.
        get => Total(OriginCritDamage, ExtraPercentExtraCriticalDamage) ?? MathF.Min(Base.criticalDamage, Certain);
        set => Base.criticalDamage = NotNegative(value);
    }

    public float Accuracy
    {
        // Sum counts a missing set as 0, so this never falls back to Base.accuracy, and the cap
        // keeps it short of certainty: 95 plus 10 reads 99.
        get => MathF.Min(OriginAccuracy + Sum(ExtraAccuracy), MaxHitChance);
        set => Base.accuracy = MathF.Max(value, MinRate);
    }

    public float MagicPierce
    {
        get => Total(OriginMagicPierce, ExtraMagicPierce) ?? Base.magicPierce;
        set => Base.magicPierce = NotNegative(value);
    }

    public float PhysicPierce
    {
        get => Total(OriginPhysicPierce, ExtraPhysicPierce) ?? Base.physicPierce;
        set => Base.physicPierce = NotNegative(value);
    }

    public float LifeLeech
    {
        get => AtLeast(0f, OriginLifeLeech, ExtraLifeLeech) ?? Base.lifeLeech;
        set => Base.lifeLeech = value;
    }

    /// <summary>Setting it only announces a change.</summary>
    public float PercentDamageDeal
    {
        get => OriginPercentDamageDeal + Sum(ExtraPercentDamageDeal);
        set => Announce(OnPercentDamageDealChange, ref prevPercentDamageDeal, value);
    }

    public float Defense
    {
        // The delta shifts the origin before modifiers are added, but their percents are still
        // taken of the set's own OriginValue.
        get => AtLeast(0f, OriginDefense + DeltaOriginDefense, ExtraDefense) ?? Base.defense;
        // Rounds up, unlike attack damage: 10.2 is stored as 11.
        set => Base.defense = Maths.CeilToInt(NotNegative(value));
    }

    public float MagicResist
    {
        // Only the top is bounded, so modifiers can push the resistance below zero.
        get => AtMost(MaxResist, OriginMagicResist, ExtraMagicRegsist) ?? Base.magicResist;
        set => Base.magicResist = value;
    }

    public float PhysicResist
    {
        get => AtMost(MaxResist, OriginPhysicResist, ExtraPhysicResist) ?? Base.physicResist;
        set => Base.physicResist = NotNegative(value);
    }

    public float Evasion
    {
        get => MathF.Min(OriginEvasion + Sum(ExtraEvasion), MaxHitChance);
        set => Base.evasion = NotNegative(value);
    }

    public float CriticalBlockRate
    {
        get => MathF.Min(Total(OriginCriticalBlockRate, ExtraCriticalBlockRate) ?? Base.criticalBlockRate, Certain);
        set => Base.criticalBlockRate = MathF.Max(value, MinRate);
    }

    public float CriticalDamageResist
    {
        get =>
            MathF.Min(
                Total(OriginCriticalDamageResist, ExtraCriticalDamageResist) ?? Base.criticalDamageResist,
                Certain
            );
        set => Base.criticalDamageResist = NotNegative(value);
    }

    public float PercentDecreaseDamge
    {
        get => OriginPercentDecreaseDamge + Sum(ExtraPercentDecreaseDamge);
        // Writes the origin that the getter reads, so the new value shows at once with modifiers
        // on top: setting 20 under modifiers worth 10 reads 30.
        set => OriginPercentDecreaseDamge = NotNegative(value);
    }

    public float PercentDecreaseSkillDamage
    {
        get => OriginPercentDecreaseSkillDamage + Sum(ExtraPercentDecreaseSkillDamage);
        set => OriginPercentDecreaseSkillDamage = NotNegative(value);
    }

    /// <summary>The chance to refuse a debuff outright. Only modifiers give any.</summary>
    public float ResistDebuff
    {
        // There is no null fallback here, so the set must exist before the first read.
        get => ExtraResistDebuff.Calculate();
        // ICharacter requires a setter; an assigned value is dropped.
        set { }
    }

    /// <summary>The chance that a harmful modifier ends as it lands. Only modifiers give any.</summary>
    public float ResistNegativeSoft => ExtraResistNegativeSoft.Calculate();

    /// <summary>HP regained each second.</summary>
    public float Recovery
    {
        // With 400 of 1000 HP, a missing-health fraction of 0.01 gives 6 and a max-health fraction
        // of 0.02 gives 20, on top of the origin and flat modifiers. NotNegative stops HP above
        // the maximum from turning the missing share into a loss.
        get =>
            OriginRecovery
            + Sum(ExtraRecovery)
            + PercentRecoveryBasedOnMissingHealth * NotNegative(MaxHP - CurrentHp)
            + PercentRecoveryBasedOnMaxHP * MaxHP;
        set => Base.recovery = (int)value;
    }

    /// <summary>A fraction, as is <see cref="PercentRecoveryBasedOnMaxHP"/>.</summary>
    public float PercentRecoveryBasedOnMissingHealth
    {
        get => percentRecoveryBasedOnMissingHealth + Sum(ExtraRecoveryBasedOnMissingHealth);
        set => percentRecoveryBasedOnMissingHealth = value;
    }

    public float PercentRecoveryBasedOnMaxHP => Sum(ExtraRecoveryBasedOnMaxHp);

    public float PercentManaRecover
    {
        get => percentManaRecover + Sum(ExtraPercentManaRecover);
        // The floor of 50 binds the stored base only: with modifiers worth -20 it reads 30.
        set => percentManaRecover = MathF.Max(value, MinManaRecover);
    }

    public float PercentHealingIsAmplified
    {
        get => percentHealingIsAmplified + Sum(ExtraPercentHealingIsAmplified);
        set => percentHealingIsAmplified = value;
    }

    public float PercentShieldingIsAmplified
    {
        get => percentShieldingIsAmplified + Sum(ExtraPercentShieldingIsAmplified);
        set => percentShieldingIsAmplified = value;
    }

    /// <summary>Like <see cref="ReduceCC"/>, it feels a modifier only from the next step on.</summary>
    public float MovementSpeed
    {
        // Extra is the sum cached by the set's last DoUpdate, where most stats here call Calculate
        // afresh.
        get => AttributeRef.movSpeed + (ExtraMovementSpeed?.Extra ?? 0f);
        set
        {
            AttributeRef.movSpeed = NotNegative(value);
            OnMovementSpeed?.Invoke();
        }
    }

    public float ReduceCC
    {
        get => AttributeRef.reduceCC + (ExtraReduceCC?.Extra ?? 0f);
        set
        {
            // Limits the base alone; a base of 50 with modifiers worth 20 reads 70.
            AttributeRef.reduceCC = Maths.Clamp(value, MinRate, MaxReduceCC);
            OnReduceCC?.Invoke();
        }
    }

    /// <summary>
    /// Despite the name, these three give the share of the origin that is left, from 0 to 1. A
    /// speed of 0.75 on an origin of 1 gives 0.75, and 1.5 gives 1, so gains do not show.
    /// </summary>
    public float PercentExtraAttackSpeed => ShareOf(AttackSpeed, OriginAttackSpeed);
    public float PercentExtraMovementSpeed => ShareOf(MovementSpeed, OriginMovement);
    public float PercentExtraReduceCC => ShareOf(ReduceCC, OriginReduceCC);

    static float Sum(SoftCCValueType? set) => set?.Calculate() ?? 0f;

    // These three answer nothing until the set exists.
    static float? Total(float origin, SoftCCValueType? set) => origin + set?.Calculate();

    /// <summary>
    /// The floor is applied after summing, so hidden losses still count: an origin of 10 with -30
    /// and +5 reads 0, not 5. A null passes through unbounded for the caller's ?? to replace.
    /// </summary>
    static float? AtLeast(float least, float origin, SoftCCValueType? set) =>
        Total(origin, set) is { } total ? MathF.Max(total, least) : null;

    static float? AtMost(float most, float origin, SoftCCValueType? set) =>
        Total(origin, set) is { } total ? MathF.Min(total, most) : null;

    static float NotNegative(float value) => MathF.Max(value, 0f);

    // A stat that was zero and still is has lost nothing; dividing would give no number.
    static float ShareOf(float value, float origin) => value == origin ? 1f : Maths.Clamp01(value / origin);

    /// <summary>
    /// The hook gets the stored stat, not the modified total, and runs before the write. A listener
    /// that reads the stat still sees the old value, and one that sets it is overwritten when the
    /// hook returns.
    /// </summary>
    static void Announce(Action<float, float>? hook, ref float stat, float value)
    {
        hook?.Invoke(stat, NotNegative(value));
        stat = NotNegative(value);
    }
}
