/*
 * Maps the attribute names found in skill data to delegates that call the unit's members directly.
 * Soft resolves a prefixed name to one half of a Do and Remove pair, which takes a timer, while
 * Property resolves a plain name to a reader and writer, which PropertyChanges uses for direct
 * changes. Both tables are filled once by the static initialisers and only read afterwards. A name
 * that its table lacks is logged as an error and answered with null, so callers must test the
 * result before using it.
 */
namespace KSkill;

/// <summary>The unit operations and properties that designer data name, found by name without reflection.</summary>
public static class AttributeNames
{
    /// <summary>
    /// The shape shared by both halves of a pair, so that a caller can hold either and call it with
    /// the same three arguments. The entries pass timer and owner on untouched and return the
    /// operation's own float. The unit is an ICharacter here, so no cast is needed, whereas
    /// FloatProperty works only on a CCharacter.
    /// </summary>
    public delegate float SoftOperation(ICharacter unit, SoftCCValueTimer timer, object? owner);

    /// <summary>
    /// A getter and setter for one property. It has no add of its own, so a change is a read
    /// followed by a write: PropertyChanges.Change on a value of 200 with percent 10 and value 5
    /// writes 225 and answers 25, which Restore later subtracts from whatever the property reads by
    /// then.
    /// </summary>
    public readonly record struct FloatProperty(Func<CCharacter, float> Read, System.Action<CCharacter, float> Write);

    /// <summary>Each stat's pair of operations, by the stat's name without its "Do" or "Remove".</summary>
    static readonly Dictionary<string, (SoftOperation Do, SoftOperation Remove)> softOperations = new()
    {
        ["ModifyPercentDecreaseDamge"] = (
            static (unit, timer, owner) => unit.DoModifyPercentDecreaseDamge(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyPercentDecreaseDamge(timer, owner)
        ),
        ["ModifyAttackDamage"] = (
            static (unit, timer, owner) => unit.DoModifyAttackDamage(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyAttackDamage(timer, owner)
        ),
        ["ModifyMagicResist"] = (
            static (unit, timer, owner) => unit.DoModifyMagicResist(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyMagicResist(timer, owner)
        ),
        ["ModifyMagicPierce"] = (
            static (unit, timer, owner) => unit.DoModifyMagicPierce(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyMagicPierce(timer, owner)
        ),
        ["ModifyResistDebuff"] = (
            static (unit, timer, owner) => unit.DoModifyResistDebuff(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyResistDebuff(timer, owner)
        ),
        ["ModifyPhysicResist"] = (
            static (unit, timer, owner) => unit.DoModifyPhysicResist(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyPhysicResist(timer, owner)
        ),
        ["ModifyPhysicPierce"] = (
            static (unit, timer, owner) => unit.DoModifyPhysicPierce(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyPhysicPierce(timer, owner)
        ),
        ["ModifyAttackSpeed"] = (
            static (unit, timer, owner) => unit.DoModifyAttackSpeed(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyAttackSpeed(timer, owner)
        ),
        ["ModifyLifeLeech"] = (
            static (unit, timer, owner) => unit.DoModifyLifeLeech(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyLifeLeech(timer, owner)
        ),
        ["ModifyCriticalRate"] = (
            static (unit, timer, owner) => unit.DoModifyCriticalRate(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyCriticalRate(timer, owner)
        ),
        ["ModifyCriticalBlockRate"] = (
            static (unit, timer, owner) => unit.DoModifyCriticalBlockRate(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyCriticalBlockRate(timer, owner)
        ),
        ["ModifyCriticalDamageResist"] = (
            static (unit, timer, owner) => unit.DoModifyCriticalDamageResist(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyCriticalDamageResist(timer, owner)
        ),
        ["ModifyDefense"] = (
            static (unit, timer, owner) => unit.DoModifyDefense(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyDefense(timer, owner)
        ),
        ["ModifyEvasion"] = (
            static (unit, timer, owner) => unit.DoModifyEvasion(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyEvasion(timer, owner)
        ),
        ["ModifyAccuracy"] = (
            static (unit, timer, owner) => unit.DoModifyAccuracy(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyAccuracy(timer, owner)
        ),
        ["ModifyRecovery"] = (
            static (unit, timer, owner) => unit.DoModifyRecovery(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyRecovery(timer, owner)
        ),
        ["ModifyRecoveryBasedOnMissingHealth"] = (
            static (unit, timer, owner) => unit.DoModifyRecoveryBasedOnMissingHealth(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyRecoveryBasedOnMissingHealth(timer, owner)
        ),
        ["ModifyRecoveryBasedOnMaxHp"] = (
            static (unit, timer, owner) => unit.DoModifyRecoveryBasedOnMaxHp(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyRecoveryBasedOnMaxHp(timer, owner)
        ),
        ["ModifyMovementSpeed"] = (
            static (unit, timer, owner) => unit.DoModifyMovementSpeed(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyMovementSpeed(timer, owner)
        ),
        ["ModifyPercentManaRegen"] = (
            static (unit, timer, owner) => unit.DoModifyPercentManaRegen(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyPercentManaRegen(timer, owner)
        ),
        ["ModifyPercentHealingIsAmplified"] = (
            static (unit, timer, owner) => unit.DoModifyPercentHealingIsAmplified(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyPercentHealingIsAmplified(timer, owner)
        ),
        ["ModifyPercentShieldingIsAmplified"] = (
            static (unit, timer, owner) => unit.DoModifyPercentShieldingIsAmplified(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyPercentShieldingIsAmplified(timer, owner)
        ),
        ["ModifyPercentExtraCriticalDamage"] = (
            static (unit, timer, owner) => unit.DoModifyPercentExtraCriticalDamage(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyPercentExtraCriticalDamage(timer, owner)
        ),
        ["ModifyExtraMaxHp"] = (
            static (unit, timer, owner) => unit.DoModifyExtraMaxHp(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyExtraMaxHp(timer, owner)
        ),
        ["ModifyPercentDamageDeal"] = (
            static (unit, timer, owner) => unit.DoModifyPercentDamageDeal(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyPercentDamageDeal(timer, owner)
        ),
        ["ModifyPercentDecreaseSkillDamage"] = (
            static (unit, timer, owner) => unit.DoModifyPercentDecreaseSkillDamage(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyPercentDecreaseSkillDamage(timer, owner)
        ),
        ["ModifyResistNegativeSoft"] = (
            static (unit, timer, owner) => unit.DoModifyResistNegativeSoft(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyResistNegativeSoft(timer, owner)
        ),
        ["ModifyReduceCC"] = (
            static (unit, timer, owner) => unit.DoModifyReduceCC(timer, owner),
            static (unit, timer, owner) => unit.RemoveModifyReduceCC(timer, owner)
        ),
    };

    /// <summary>
    /// Looks up the same table by a slice of a name, so Soft can drop the prefix without allocating
    /// a new string. Static fields are initialised in the order they are written, so this must stay
    /// below softOperations; above it, the table would still be null and the class would fail to
    /// initialise. The table's default string comparer supports span keys, and a replacement
    /// comparer would have to do so as well.
    /// </summary>
    static readonly Dictionary<string, (SoftOperation Do, SoftOperation Remove)>.AlternateLookup<
        ReadOnlySpan<char>
    > softBySpan = softOperations.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>
    /// Direct float properties by their exact name; case counts, since the default comparer is
    /// ordinal. A new property can be reached through Property only once it has an entry here, and
    /// its reader and writer must use the same member, or Restore would not undo what Change did.
    /// Entries are set through the indexer, so a repeated key silently replaces the earlier entry
    /// instead of throwing. Unlike Soft, Property throws on a null name, because the dictionary
    /// rejects a null key.
    /// </summary>
    static readonly Dictionary<string, FloatProperty> properties = new()
    {
        ["PercentDecreaseDameOverTime"] = new(
            static unit => unit.PercentDecreaseDameOverTime,
            static (unit, value) => unit.PercentDecreaseDameOverTime = value
        ),
        ["Fury"] = new(static unit => unit.Fury, static (unit, value) => unit.Fury = value),
        ["PercentManaRecover"] = new(
            static unit => unit.PercentManaRecover,
            static (unit, value) => unit.PercentManaRecover = value
        ),
        ["PercentDecreaseDamageNormalAttack"] = new(
            static unit => unit.PercentDecreaseDamageNormalAttack,
            static (unit, value) => unit.PercentDecreaseDamageNormalAttack = value
        ),
        ["PercentDecreaseDamge"] = new(
            static unit => unit.PercentDecreaseDamge,
            static (unit, value) => unit.PercentDecreaseDamge = value
        ),
        ["AttackDamage"] = new(static unit => unit.AttackDamage, static (unit, value) => unit.AttackDamage = value),
        ["AttackRange"] = new(static unit => unit.AttackRange, static (unit, value) => unit.AttackRange = value),
        ["MagicResist"] = new(static unit => unit.MagicResist, static (unit, value) => unit.MagicResist = value),
        ["MagicPierce"] = new(static unit => unit.MagicPierce, static (unit, value) => unit.MagicPierce = value),
        // Debuff resistance is only ever the sum of its modifiers, so a write has nothing to change.
        ["ResistDebuff"] = new(static unit => unit.ResistDebuff, static (_, _) => { }),
        ["PhysicResist"] = new(static unit => unit.PhysicResist, static (unit, value) => unit.PhysicResist = value),
        ["PhysicPierce"] = new(static unit => unit.PhysicPierce, static (unit, value) => unit.PhysicPierce = value),
        ["AttackSpeed"] = new(static unit => unit.AttackSpeed, static (unit, value) => unit.AttackSpeed = value),
        ["LifeLeech"] = new(static unit => unit.LifeLeech, static (unit, value) => unit.LifeLeech = value),
        ["CriticalRate"] = new(static unit => unit.CriticalRate, static (unit, value) => unit.CriticalRate = value),
        ["CriticalBlockRate"] = new(
            static unit => unit.CriticalBlockRate,
            static (unit, value) => unit.CriticalBlockRate = value
        ),
        ["CriticalDamageResist"] = new(
            static unit => unit.CriticalDamageResist,
            static (unit, value) => unit.CriticalDamageResist = value
        ),
        ["Defense"] = new(static unit => unit.Defense, static (unit, value) => unit.Defense = value),
        ["Evasion"] = new(static unit => unit.Evasion, static (unit, value) => unit.Evasion = value),
        ["Accuracy"] = new(static unit => unit.Accuracy, static (unit, value) => unit.Accuracy = value),
        ["Recovery"] = new(static unit => unit.Recovery, static (unit, value) => unit.Recovery = value),
        ["PercentRecoveryBasedOnMissingHealth"] = new(
            static unit => unit.PercentRecoveryBasedOnMissingHealth,
            static (unit, value) => unit.PercentRecoveryBasedOnMissingHealth = value
        ),
        ["MovementSpeed"] = new(static unit => unit.MovementSpeed, static (unit, value) => unit.MovementSpeed = value),
        ["PercentHealingIsAmplified"] = new(
            static unit => unit.PercentHealingIsAmplified,
            static (unit, value) => unit.PercentHealingIsAmplified = value
        ),
        ["PercentShieldingIsAmplified"] = new(
            static unit => unit.PercentShieldingIsAmplified,
            static (unit, value) => unit.PercentShieldingIsAmplified = value
        ),
        ["PercentExtraCriticalDamage"] = new(
            static unit => unit.PercentExtraCriticalDamage,
            static (unit, value) => unit.PercentExtraCriticalDamage = value
        ),
        ["PercentDamageDeal"] = new(
            static unit => unit.PercentDamageDeal,
            static (unit, value) => unit.PercentDamageDeal = value
        ),
        ["PercentDecreaseSkillDamage"] = new(
            static unit => unit.PercentDecreaseSkillDamage,
            static (unit, value) => unit.PercentDecreaseSkillDamage = value
        ),
    };

    /// <summary>A "Do" or "Remove" stat operation, such as <c>DoModifyAttackSpeed</c>.</summary>
    public static SoftOperation? Soft(string name)
    {
        // A null name becomes an empty span here, so it matches no prefix and is reported as
        // unknown rather than throwing. The prefix is required: a bare stat name such as
        // ModifyAttackSpeed, the form AttributeSoftToChange describes, finds nothing, so the
        // caller has to put Do or Remove in front.
        var span = name.AsSpan();
        // Skips the two letters of the prefix: DoModifyAttackSpeed is looked up as
        // ModifyAttackSpeed and gives the pair's first half. The comparison is ordinal, so a
        // lower-case prefix does not match.
        if (span.StartsWith("Do", StringComparison.Ordinal) && softBySpan.TryGetValue(span[2..], out var pair))
            return pair.Do;
        // Skips six letters instead, so RemoveModifyAttackSpeed finds the same pair and gives its
        // second half. No name can start with both prefixes, so the order of the two tests does
        // not matter.
        if (span.StartsWith("Remove", StringComparison.Ordinal) && softBySpan.TryGetValue(span[6..], out pair))
            return pair.Remove;
        // Reached both by a missing prefix and by a prefix in front of an unknown stat; the result
        // is null, since SoftOperation is a reference type.
        return Unknown<SoftOperation>(name);
    }

    /// <summary>A float property that skills may read and write, such as <c>Fury</c>.</summary>
    public static FloatProperty? Property(string name) =>
        properties.TryGetValue(name, out var found) ? found : Unknown(name);

    /// <summary>An asset names what no unit has: it is reported, and the battle goes on.</summary>
    static T? Unknown<T>(string name)
    {
        // Logged on each failed lookup with the name as it was passed, prefix included, so that
        // the entry can be searched for in the skill data.
        Log.Error($"A skill names the unknown unit attribute \"{name}\".");
        // Null for a delegate or another reference type, but a zeroed value for a struct, because
        // the question mark on an unconstrained type parameter does not make a value type
        // nullable.
        return default;
    }

    /// <summary>
    /// Stands beside the generic version because FloatProperty is a struct: the generic one would
    /// answer a default record whose Read and Write are null, which passes a caller's null test and
    /// then fails when called. This overload answers a real null, so PropertyChanges.Change returns
    /// null and Restore does nothing.
    /// </summary>
    static FloatProperty? Unknown(string name)
    {
        // Called only for its log entry; object merely fills the type parameter, and the result is
        // dropped.
        Unknown<object>(name);
        return null;
    }
}
