namespace Ombrelis.Battle;

// What damage asks of a unit before the unit itself provides it.
public partial class BaseCharacter
{
    [Unbuilt]
    public virtual int PreProcessTakeDamage(
        float _flat,
        float preMitigatedDamage,
        DamageType dmgType,
        bool IsCritical,
        BaseCharacter? attacker
    ) => Maths.CeilToInt(_flat);

    [Unbuilt]
    public int CalculateThroughResistance(
        float damage,
        DamageType type,
        BaseCharacter? attacker,
        IgnoreResistant ignore,
        float amountIgnore
    ) => Math.Max(0, Maths.CeilToInt(damage));

    [Unbuilt]
    public ResultDamaged OnTakeDamageOverTime(
        float _flat,
        float preMitigatedDamage,
        DamageType dmgType,
        SceneObject? source,
        bool isBurn,
        bool IsAttackerReceiveMana,
        bool isCritical
    ) => new(_flat, 0f, isCritical, dmgType, EResultDamaged.NaN);

    [Unbuilt]
    public void InitAttribute(CharacterData? data) { }

    [Unbuilt]
    public void ResetExtraData() { }
}
