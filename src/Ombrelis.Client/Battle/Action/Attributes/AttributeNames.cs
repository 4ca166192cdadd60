namespace KSkill;

/// <summary>The unit operations and properties that designer data name, found by name without reflection.</summary>
public static class AttributeNames
{
    public delegate float SoftOperation(ICharacter unit, SoftCCValueTimer timer, object? owner);

    public readonly record struct FloatProperty(Func<CCharacter, float> Read, System.Action<CCharacter, float> Write);

    static readonly Dictionary<string, SoftOperation> softOperations = new()
    {
        ["DoModifyPercentDecreaseDamge"] = static (unit, timer, owner) =>
            unit.DoModifyPercentDecreaseDamge(timer, owner),
        ["RemoveModifyPercentDecreaseDamge"] = static (unit, timer, owner) =>
            unit.RemoveModifyPercentDecreaseDamge(timer, owner),
        ["DoModifyAttackDamage"] = static (unit, timer, owner) => unit.DoModifyAttackDamage(timer, owner),
        ["RemoveModifyAttackDamage"] = static (unit, timer, owner) => unit.RemoveModifyAttackDamage(timer, owner),
        ["DoModifyMagicResist"] = static (unit, timer, owner) => unit.DoModifyMagicResist(timer, owner),
        ["RemoveModifyMagicResist"] = static (unit, timer, owner) => unit.RemoveModifyMagicResist(timer, owner),
        ["DoModifyMagicPierce"] = static (unit, timer, owner) => unit.DoModifyMagicPierce(timer, owner),
        ["RemoveModifyMagicPierce"] = static (unit, timer, owner) => unit.RemoveModifyMagicPierce(timer, owner),
        ["DoModifyResistDebuff"] = static (unit, timer, owner) => unit.DoModifyResistDebuff(timer, owner),
        ["RemoveModifyResistDebuff"] = static (unit, timer, owner) => unit.RemoveModifyResistDebuff(timer, owner),
        ["DoModifyPhysicResist"] = static (unit, timer, owner) => unit.DoModifyPhysicResist(timer, owner),
        ["RemoveModifyPhysicResist"] = static (unit, timer, owner) => unit.RemoveModifyPhysicResist(timer, owner),
        ["DoModifyPhysicPierce"] = static (unit, timer, owner) => unit.DoModifyPhysicPierce(timer, owner),
        ["RemoveModifyPhysicPierce"] = static (unit, timer, owner) => unit.RemoveModifyPhysicPierce(timer, owner),
        ["DoModifyAttackSpeed"] = static (unit, timer, owner) => unit.DoModifyAttackSpeed(timer, owner),
        ["RemoveModifyAttackSpeed"] = static (unit, timer, owner) => unit.RemoveModifyAttackSpeed(timer, owner),
        ["DoModifyLifeLeech"] = static (unit, timer, owner) => unit.DoModifyLifeLeech(timer, owner),
        ["RemoveModifyLifeLeech"] = static (unit, timer, owner) => unit.RemoveModifyLifeLeech(timer, owner),
        ["DoModifyCriticalRate"] = static (unit, timer, owner) => unit.DoModifyCriticalRate(timer, owner),
        ["RemoveModifyCriticalRate"] = static (unit, timer, owner) => unit.RemoveModifyCriticalRate(timer, owner),
        ["DoModifyCriticalBlockRate"] = static (unit, timer, owner) => unit.DoModifyCriticalBlockRate(timer, owner),
        ["RemoveModifyCriticalBlockRate"] = static (unit, timer, owner) =>
            unit.RemoveModifyCriticalBlockRate(timer, owner),
        ["DoModifyCriticalDamageResist"] = static (unit, timer, owner) =>
            unit.DoModifyCriticalDamageResist(timer, owner),
        ["RemoveModifyCriticalDamageResist"] = static (unit, timer, owner) =>
            unit.RemoveModifyCriticalDamageResist(timer, owner),
        ["DoModifyDefense"] = static (unit, timer, owner) => unit.DoModifyDefense(timer, owner),
        ["RemoveModifyDefense"] = static (unit, timer, owner) => unit.RemoveModifyDefense(timer, owner),
        ["DoModifyEvasion"] = static (unit, timer, owner) => unit.DoModifyEvasion(timer, owner),
        ["RemoveModifyEvasion"] = static (unit, timer, owner) => unit.RemoveModifyEvasion(timer, owner),
        ["DoModifyAccuracy"] = static (unit, timer, owner) => unit.DoModifyAccuracy(timer, owner),
        ["RemoveModifyAccuracy"] = static (unit, timer, owner) => unit.RemoveModifyAccuracy(timer, owner),
        ["DoModifyRecovery"] = static (unit, timer, owner) => unit.DoModifyRecovery(timer, owner),
        ["RemoveModifyRecovery"] = static (unit, timer, owner) => unit.RemoveModifyRecovery(timer, owner),
        ["DoModifyRecoveryBasedOnMissingHealth"] = static (unit, timer, owner) =>
            unit.DoModifyRecoveryBasedOnMissingHealth(timer, owner),
        ["RemoveModifyRecoveryBasedOnMissingHealth"] = static (unit, timer, owner) =>
            unit.RemoveModifyRecoveryBasedOnMissingHealth(timer, owner),
        ["DoModifyRecoveryBasedOnMaxHp"] = static (unit, timer, owner) =>
            unit.DoModifyRecoveryBasedOnMaxHp(timer, owner),
        ["RemoveModifyRecoveryBasedOnMaxHp"] = static (unit, timer, owner) =>
            unit.RemoveModifyRecoveryBasedOnMaxHp(timer, owner),
        ["DoModifyMovementSpeed"] = static (unit, timer, owner) => unit.DoModifyMovementSpeed(timer, owner),
        ["RemoveModifyMovementSpeed"] = static (unit, timer, owner) => unit.RemoveModifyMovementSpeed(timer, owner),
        ["DoModifyPercentManaRegen"] = static (unit, timer, owner) => unit.DoModifyPercentManaRegen(timer, owner),
        ["RemoveModifyPercentManaRegen"] = static (unit, timer, owner) =>
            unit.RemoveModifyPercentManaRegen(timer, owner),
        ["DoModifyPercentHealingIsAmplified"] = static (unit, timer, owner) =>
            unit.DoModifyPercentHealingIsAmplified(timer, owner),
        ["RemoveModifyPercentHealingIsAmplified"] = static (unit, timer, owner) =>
            unit.RemoveModifyPercentHealingIsAmplified(timer, owner),
        ["DoModifyPercentShieldingIsAmplified"] = static (unit, timer, owner) =>
            unit.DoModifyPercentShieldingIsAmplified(timer, owner),
        ["RemoveModifyPercentShieldingIsAmplified"] = static (unit, timer, owner) =>
            unit.RemoveModifyPercentShieldingIsAmplified(timer, owner),
        ["DoModifyPercentExtraCriticalDamage"] = static (unit, timer, owner) =>
            unit.DoModifyPercentExtraCriticalDamage(timer, owner),
        ["RemoveModifyPercentExtraCriticalDamage"] = static (unit, timer, owner) =>
            unit.RemoveModifyPercentExtraCriticalDamage(timer, owner),
        ["DoModifyExtraMaxHp"] = static (unit, timer, owner) => unit.DoModifyExtraMaxHp(timer, owner),
        ["RemoveModifyExtraMaxHp"] = static (unit, timer, owner) => unit.RemoveModifyExtraMaxHp(timer, owner),
        ["DoModifyPercentDamageDeal"] = static (unit, timer, owner) => unit.DoModifyPercentDamageDeal(timer, owner),
        ["RemoveModifyPercentDamageDeal"] = static (unit, timer, owner) =>
            unit.RemoveModifyPercentDamageDeal(timer, owner),
        ["DoModifyPercentDecreaseSkillDamage"] = static (unit, timer, owner) =>
            unit.DoModifyPercentDecreaseSkillDamage(timer, owner),
        ["RemoveModifyPercentDecreaseSkillDamage"] = static (unit, timer, owner) =>
            unit.RemoveModifyPercentDecreaseSkillDamage(timer, owner),
        ["DoModifyResistNegativeSoft"] = static (unit, timer, owner) => unit.DoModifyResistNegativeSoft(timer, owner),
        ["RemoveModifyResistNegativeSoft"] = static (unit, timer, owner) =>
            unit.RemoveModifyResistNegativeSoft(timer, owner),
        ["DoModifyReduceCC"] = static (unit, timer, owner) => unit.DoModifyReduceCC(timer, owner),
        ["RemoveModifyReduceCC"] = static (unit, timer, owner) => unit.RemoveModifyReduceCC(timer, owner),
    };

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
    public static SoftOperation? Soft(string name) => Named(softOperations, name);

    /// <summary>A float property that skills may read and write, such as <c>Fury</c>.</summary>
    public static FloatProperty? Property(string name) =>
        properties.TryGetValue(name, out var found) ? found : Unknown(name);

    static T? Named<T>(Dictionary<string, T> table, string name)
        where T : class => table.TryGetValue(name, out var found) ? found : Unknown<T>(name);

    /// <summary>An asset names what no unit has: it is reported, and the battle goes on.</summary>
    static T? Unknown<T>(string name)
    {
        Log.Error($"A skill names the unknown unit attribute \"{name}\".");
        return default;
    }

    static FloatProperty? Unknown(string name)
    {
        Unknown<object>(name);
        return null;
    }
}
