namespace Ombrelis.Battle;

// Hard states that skills put on units by name.
public partial class CCharacter
{
    [Unbuilt]
    public virtual void RemoveStun(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoAmeMark(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveAmeMark(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoKaiMark(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveKaiMark(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoRowanMark(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveRowanMark(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoImmune(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveImmune(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoImmortal(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveImmortal(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoStone(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveStone(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoIgnoreMagicDamage(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveIgnoreMagicDamage(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoSleep(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveSleep(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoStasis(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveStasis(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoTerrify(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveTerrify(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoHex(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveHex(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveMesmerize(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveSilent(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveRoot(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoDisarm(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveDisarm(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoAirBone(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveAirBone(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoTaunt(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveTaunt(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoGhost(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveGhost(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoCantBeChosen(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveCantBeChosen(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoCantChangedPosition(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveCantChangedPosition(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoDontReceiveDameOverTime(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveDontReceiveDameOverTime(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoIgnoreAllDamage(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveIgnoreAllDamage(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void DoIgnored(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public virtual void RemoveIgnored(CCValueTimer timer, object owner) { }

    [Unbuilt]
    public bool IsImmuned() => false;

    [Unbuilt]
    public bool IsCantChangedPosition() => false;

    [Unbuilt]
    public bool IsIgnored() => false;

    [Unbuilt]
    public bool IsMesmerized() => false;

    [Unbuilt]
    public virtual void DoForceAttackTarget(CCValueTimer timer, ICharacter target) { }

    [Unbuilt]
    public virtual void RemoveForceAttackTarget(CCValueTimer timer, object source) { }

    [Unbuilt]
    public System.Action<KSkill.Action>? OnCreateSkillDamage;

    [Unbuilt]
    public System.Action<ModifierAttribute>? OnModifyAttribute;

    [Unbuilt]
    public System.Action<ModifierAttribute, BaseCharacter>? OnModifyOtherttribute;

    [Unbuilt]
    public System.Action<BuffHardCC>? OnModifyHardCC;

    [Unbuilt]
    public System.Action<KSkill.Action>? OnModifiedNormalAttack;

    [Unbuilt]
    public System.Action<KSkill.Action>? OnBuffHP;

    [Unbuilt]
    public System.Action<KSkill.Action>? OnSpecialTriggerCallback;

    [Unbuilt]
    public System.Action<EffectOnNormalAttack.Effect>? OnDoingNormalAttackWithEffect;

    [Unbuilt]
    public System.Action<CCharacter>? OnRealDead;

    [Unbuilt]
    public System.Action<CCharacter>? OnResurrect;

    [Unbuilt]
    public System.Action<Resurrection>? OnStartResurrect;

    [Unbuilt]
    public System.Action<Resurrection>? OnAfterResurrect;

    /// <summary>Asked whether a basic attack that the unit's evasion let through is dodged after all.</summary>
    [Unbuilt]
    public Func<bool>? OnDodgeNormalAttack;

    [Unbuilt]
    public System.Action<CCharacter, CCharacter, DamagedHasVistior>? OnTakeDameFromSkill;

    /// <summary>Every heal passes through it.</summary>
    [Unbuilt]
    public Func<ICharacter, long, long>? PreReceiveHp;

    /// <summary>Every mana gain passes through it.</summary>
    [Unbuilt]
    public Func<float, float>? PrevExecuteManaChange;

    [Unbuilt]
    public long ReceiveHp(ICharacter? giver, long amount, float percentToShield) => 0;

    [Unbuilt]
    public long ReceiveBuffHP(long amount, float percentToShield) => 0;

    [Unbuilt]
    public virtual void JustReceiveHP(float amount) { }

    [Unbuilt]
    public float CurrentHpPercent => 0f;

    [Unbuilt]
    public float MaxFury => 100f;
}

public partial class BaseCharacter
{
    [Unbuilt]
    public int skinId;

    [Unbuilt]
    public int levelSignature = -1;

    [Unbuilt]
    public BattleDetail battleDetail { get; } = new();

    /// <summary>Adds its answer to every hit that has an attacker; reducers answer less than 0.</summary>
    [Unbuilt]
    public Func<float, DamageType, bool, SceneObject?, int>? OnRecalculateDamaged;

    /// <summary>Subtracts its answer from every hit that has an attacker.</summary>
    [Unbuilt]
    public Func<float, DamageType, bool, BaseCharacter?, ICharacter, int>? OnCharacterReceiveDamage;

    [Unbuilt]
    public System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? OnTakeNormalAttackData;

    [Unbuilt]
    public System.Action<ICharacter, ICharacter, BasicAttackData>? OnNormalAttackWhenDo;

    [Unbuilt]
    public System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? OnNormalAttackWhenHit;

    [Unbuilt]
    public ResultDamaged OnTakeSkillDamage(
        float flatDamage,
        float preMitigatedDamage,
        DamageType damageType,
        bool isCritical,
        SceneObject? source,
        AbilityTag tag,
        bool IsAttackerReceiveMana,
        bool sendingDmgMessage,
        IgnoreResistant ignore,
        float ignoreAmount
    ) => new(flatDamage, 0f, isCritical, damageType, EResultDamaged.NaN);

    [Unbuilt]
    public float GetAbsorbDamaged(float amount, DamageType damageType, object? source) => amount;

    [Unbuilt]
    public void ImDead() { }

    [Unbuilt]
    public void ResetNegativeCC() { }
}

/// <summary>A unit's statistics of one battle.</summary>
[Unbuilt]
public sealed class BattleDetail
{
    public int CountCC;
}

/// <summary>A crowd-control timer of constant length.</summary>
[Unbuilt]
public sealed class __CCConst : CCValueTimer
{
    public __CCConst(float duration)
        : this(duration, false) { }

    public __CCConst(float duration, bool force) => (TotalTime, RemainTime, IsForce) = (duration, duration, force);
}

public partial class CCharacter
{
    [Unbuilt]
    public SkillController? skillController;
}
