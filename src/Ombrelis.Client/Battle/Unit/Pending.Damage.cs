/*
 * Gives a unit the hooks and entry points that damage, healing and shields call, with the simplest
 * answers. Damage passes through rounded up with no resistance taken off, healing reports zero,
 * and the setup methods change nothing. The hooks are null until something subscribes, so a caller
 * has to allow for that.
 */
namespace Ombrelis.Battle;

// What damage, healing, mana and shields ask of a unit before the unit itself provides it.
public partial class BaseCharacter
{
    [Unbuilt]
    public Action<BaseCharacter?, BaseCharacter, IgnoreResistanceInfo>? OnBeforeCalDmgThroughResistanceToTake;

    /// <summary>Each gives its answer for the damage; the last one counts.</summary>
    [Unbuilt]
    public Func<BaseCharacter?, BaseCharacter, float, int>? OnAfterCalculateTakeDamge;

    [Unbuilt]
    public Func<BaseCharacter, bool>? OnCriticalNormalAttack;

    [Unbuilt]
    public Action<BaseCharacter, BaseCharacter?>? OnDamageIsCritical;

    [Unbuilt]
    public Action<BaseCharacter, BaseCharacter>? OnGetCriticalDamage;

    /// <summary>
    /// With several subscribers, invoking it returns only the last one's answer, though all of them
    /// run.
    /// </summary>
    [Unbuilt]
    public Func<BaseCharacter, BaseCharacter, bool>? IsHeroGettingHeal;

    [Unbuilt]
    public Func<BaseCharacter, BaseCharacter, bool>? IsHeroGettingShield;






    [Unbuilt]
    public virtual int PreProcessTakeDamage(
        float _flat,
        float preMitigatedDamage,
        DamageType dmgType,
        bool IsCritical,
        BaseCharacter? attacker
    ) => Maths.CeilToInt(_flat);

    /// <summary>
    /// Rounds up and then floors at zero: 12.1 gives 13, and -4.5 gives 0. The type, the attacker
    /// and the ignored resistance do not affect the result.
    /// </summary>
    [Unbuilt]
    public int CalculateThroughResistance(
        float damage,
        DamageType type,
        BaseCharacter? attacker,
        IgnoreResistant ignore,
        float amountIgnore
    ) => Math.Max(0, Maths.CeilToInt(damage));

    [Unbuilt]
    public long ReceiveHp(CCharacter? Owner, long HP, float PercentHPPredundantToShield) => 0;

    /// <summary>
    /// The flat damage goes into the result unrounded, with its type and critical flag, and no
    /// health is taken here.
    /// </summary>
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



public partial class BaseCharacter
{
}
