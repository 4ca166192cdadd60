namespace Ombrelis.Battle;

// What skills, triggers and the unit's own parts learn of it, and where they change what happens next. A hook that
// answers gives its last handler's answer. Each raise skips a hook without handlers.
public partial class CCharacter
{
    // These are raised with the old value and the new.
    public Action<float, float>? OnAttackSpeedChanged;
    public Action<float, float>? OnCriticalRateChanged;
    public Action? OnReduceCC;
    public Action? OnMovementSpeed;
    public Action<float, float>? OnPercentDamageDealChange;

    public Action<CCharacter>? OnRemoveNegativeEffect;

    Action<float>? doUpdate;

    /// <summary>Offered with the step's time; nothing in a battle raises it.</summary>
    public event Action<float>? OnDoUpdate
    {
        add => doUpdate += value;
        remove => doUpdate -= value;
    }

    public event Action? OnSleep;
    public event Action? OnStun;
    public event Action? OnSilent;
    public event Action? OnRoot;
    Action? hexed;

    /// <summary>Offered to listeners of hard holds; a hex, like sleep, raises no hook of its own.</summary>
    public event Action? OnHex
    {
        add => hexed += value;
        remove => hexed -= value;
    }
    public event Action? OnStone;
    public event Action? OnGhost;
    public event Action? OnStasis;
    public Action? OnEndedStun;
    public Action? OnEndStone;
    public Action? OnEndStasis;
    public Action<CCharacter>? OnEndMesmerise;
    public event Action? OnMesmer;
    public event Action? OnDisarm;
    public event Action? OnAirBone;
    public event Action? OnTaunt;
    public Action<CCValueTimer, BaseCharacter>? OnTauntWithTimer;

    /// <summary>Raised on the taunter.</summary>
    public Action<BaseCharacter, CCValueTimer>? OnTauntVictim;
    Action? reborn;

    /// <summary>Offered to the skills that listen for it; nothing in a battle raises it.</summary>
    public event Action? OnReborn
    {
        add => reborn += value;
        remove => reborn -= value;
    }
    public event Action? OnTerrify;

    /// <summary>
    /// Hears every hold that cuts a skill short: stun, silence, taunt, knock-up, stone, stasis, terror. Sleep is listened
    /// to as well, but the unit raises no hook when it falls asleep.
    /// </summary>
    public void WatchHolds(Action handler)
    {
        OnStun += handler;
        OnSleep += handler;
        OnSilent += handler;
        OnTaunt += handler;
        OnAirBone += handler;
        OnStone += handler;
        OnStasis += handler;
        OnTerrify += handler;
    }

    public void UnwatchHolds(Action handler)
    {
        OnStun -= handler;
        OnSleep -= handler;
        OnSilent -= handler;
        OnTaunt -= handler;
        OnAirBone -= handler;
        OnStone -= handler;
        OnStasis -= handler;
        OnTerrify -= handler;
    }

    /// <summary>Raised with the share of health before a hit and after it, in whole percents.</summary>
    public Action<CCharacter, long, long>? OnPrevCalculateHp;

    /// <summary>Raised with the health before and the health that was asked for, which a cap may have cut.</summary>
    public event Action<CCharacter, long, float>? OnHPChange;
    public event Action<long, long>? OnMaxHPChanged;
    public event Action? OnCheckingFuryBeforeSkillTrigger;

    public event Action? OnFuryChange;

    /// <summary>Answers the fury to store in place of what was asked.</summary>
    public event Func<float, float>? OnBeforeFuryChange;
    public event Action<CCharacter, float, float>? OnChangeHPPercent;
    Action<ushort>? physicalShieldChanged;

    /// <summary>Offered to the skills that listen for it; nothing in a battle raises it.</summary>
    public event Action<ushort>? OnPhysicalShieldChange
    {
        add => physicalShieldChanged += value;
        remove => physicalShieldChanged -= value;
    }

    /// <summary>The timing of the unit's swing has changed.</summary>
    public Action? UpdateAttacking;
    public Action<CCharacter>? OnReachPointAttack;
    public Action<CCharacter>? OnCompletedNormalAttack;
    public Action<KSkill.Action>? OnCreateSkillDamage;
    public Action<BurnDamaged>? OnCreateBurnDamage;
    public Action<EffectOnNormalAttack.Effect>? OnDoingNormalAttackWithEffect;
    public Action<KSkill.Action>? OnStartResurrect;
    public Action<KSkill.Action>? OnAfterResurrect;
    public Action<KSkill.Action>? OnBuffHP;
    public Action<ModifierAttribute>? OnModifyAttribute;
    public Action<ModifierAttribute, BaseCharacter>? OnModifyOtherttribute;
    public Action<BuffHardCC>? OnModifyHardCC;
    public Action<CreateShield>? OnOwnerCreateShield;
    public Action<AbilityOverTime>? OnOwnerInitAbilityOvertime;
    public Action<KSkill.Action>? OnSpecialTriggerCallback;
    public Action<KSkill.Action>? OnModifiedNormalAttack;

    /// <summary>True turns a basic attack that would hit into a dodge.</summary>
    public Func<bool>? OnDodgeNormalAttack;

    /// <summary>Raised on the attacker; true makes the hit critical.</summary>
    public Func<BaseCharacter, bool>? OnCriticalNormalAttack;
    public Action<BaseCharacter, BaseCharacter?>? OnDamageIsCritical;
    public Action<BaseCharacter, BaseCharacter>? OnGetCriticalDamage;

    /// <summary>False leaves the unit out of a heal.</summary>
    public Func<BaseCharacter, BaseCharacter, bool>? IsHeroGettingHeal;

    /// <summary>False leaves the unit without a shield.</summary>
    public Func<BaseCharacter, BaseCharacter, bool>? IsHeroGettingShield;
    public Action<CCharacter>? OnRealDead;
    public Action<CCharacter>? OnPrevDead;
    public Action<CCharacter, Skill>? OnUseSkill;
    public Action<CCharacter, CCharacter>? WhenAttackHit;
    public Action<CCharacter, CCharacter>? OnReceiveNormalAttack;
    public Action<CCharacter, CCharacter>? OnTakeDameByMeleeAttack;
    public Action<CCharacter?, CCharacter, float>? OnPrevCalculateTakeDamge;
    public Func<CCharacter?, CCharacter, float, int>? OnAfterCalculateTakeDamge;

    /// <summary>Whether a hit counts towards the stacks of on-hit effects.</summary>
    public Func<CCharacter, bool>? OnCheckIfIncreaseStack;
    public Action<CCharacter?, CCharacter, IgnoreResistanceInfo>? OnBeforeCalDmgThroughResistanceToTake;
    public Action<CCharacter?, int>? OnCalculateDamageBeforeDecrease;

    /// <summary>Raised on the victim with the killer and the victim, right after the killer's <see cref="OnKill"/>.</summary>
    public Action<CCharacter, CCharacter>? OnKilled;
    public Action<CCharacter, CCharacter>? OnKill;
    public Action<CCharacter, CCharacter, DamagedHasVistior>? OnTakeDameFromSkill;
    public Action<CCharacter, CCharacter, DamagedHasVistior>? OnTakeDameFromAbility;
    public Action<CCharacter, CCharacter, DamagedHasVistior>? OnTakeDameFromUltimate;
    public Action<CCharacter, CCharacter, DamagedHasVistior>? OnTakeDameFromBurn;
    public Action<CCharacter, CCharacter>? OnSwitchTarget;
    public Action<CCharacter>? OnResurrect;
    public Action<HealingValue>? OnHealOthers;
    public Action<float>? OnCreateShield;

    /// <summary>Raised for every stat modifier that is stored, with its set, its owner and this unit.</summary>
    public Action<SoftCCValueType, SoftCCValueTimer, object, CCharacter>? OnModifySoft;
    public Action<SoftCCValueTimer, object, CCharacter>? OnResetSoft;

    /// <summary>Answers the health that a heal gives in place of what it offered.</summary>
    public Func<ICharacter, long, long>? PreReceiveHp;

    /// <summary>Raised with the health gained, the health offered and this unit.</summary>
    public Action<float, float, CCharacter>? OnAbsorbHP;
    public Action<CCharacter, CCharacter, float>? OnConvertHpToShield;
    public Func<int, bool, int>? OnReceiveManaByTakingDamage;
    public Func<int, int>? PrevExecuteManaChange;
    public Action? OnBlockCCByImmune;
    public Action<object?, object>? OnBlockBySkill;

    /// <summary>Asked handler by handler; the first that answers true blocks the crowd control.</summary>
    public Func<CCharacter, CCValueTimer, bool>? FBlockCC;
    public Action<CCharacter, CCharacter?, CCValueTimer>? OnBeforeReceiveCC;
    public Action<CCharacter, CCValueTimer, CCharacter?>? OnAfterReceiveCC;
    public Action? OnMesmerize;

    /// <summary>Drops the handlers that last only as long as a battle; the others stay.</summary>
    public virtual void ClearAllCallback()
    {
        OnKill = OnKilled = null;
        OnSleep = OnSilent = OnRoot = OnStun = OnTaunt = OnMesmer = hexed = null;
        OnTauntVictim = null;
        OnHPChange = null;
        OnPrevCalculateHp = null;
        physicalShieldChanged = null;
        OnRealDead = OnPrevDead = null;
        OnUseSkill = null;
        WhenAttackHit = null;
        reborn = null;
        OnSwitchTarget = null;
        OnResurrect = null;
        OnTakeDameByMeleeAttack = null;
        PreReceiveHp = null;
        OnReceiveNormalAttack = null;
        OnPrevCalculateTakeDamge = null;
        OnTakeDameFromSkill = null;
        OnCriticalNormalAttack = null;
        OnDodgeNormalAttack = null;
        OnStone = null;
        OnEndStone = null;
        OnStasis = null;
        OnEndStasis = null;
        OnConvertHpToShield = null;
        OnBlockCCByImmune = null;
        OnBlockBySkill = null;
        FBlockCC = null;
        OnBeforeReceiveCC = null;
        OnAfterReceiveCC = null;
    }

    protected void _OnAttackSpeedChanged(float prev, float after) => OnAttackSpeedChanged?.Invoke(prev, after);

    protected void _OnCriticalRate(float prev, float after) => OnCriticalRateChanged?.Invoke(prev, after);

    protected void _OnPercentDamageDealChanged(float prev, float after) =>
        OnPercentDamageDealChange?.Invoke(prev, after);

    // The unit reads these two stats live from its attributes, so their changes need no word of their own.
    protected void _OnReduceCCChanged(float prev, float after) { }

    protected void _OnMovementSpeedChanged(float prev, float after) { }

    public void OnFuryChanged() => OnFuryChange?.Invoke();

    public void OnNotifyHpChanged(long prev, float current) => OnHPChange?.Invoke(this, prev, current);

    public void OnNotifyHpPercentChanged(float prev, float current) => OnChangeHPPercent?.Invoke(this, prev, current);
}
