/*
 * Runs a battle-long aura in two halves. Initialize picks the allies once, by formation slot,
 * gives them their bonuses through Set and registers Ares's own immunity and recovery timers;
 * DoUpdate then compares _Amount with AmountProximity and switches those timers in place. The
 * dictionaries and the two timer fields hold the very objects that were registered, since
 * RemoveAllyBonuses and UnSetAres must hand them back to undo the effects. Subclasses decide in
 * OnDead what an ally's death undoes.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// What Ares's two rallying signatures share: the allies standing behind him by formation slot gain attack speed and
/// critical rate, and he may be immune and recover while enough of them stand there.
/// </summary>
public abstract class AresRally : BaseSignature, ISonata
{
    const float CheckInterval = 1f / 6f;

    [Authored]
    public float PercentIncreaseAttackSpeed;

    [Authored]
    public float PercentIncreaseCritical;

    [Authored]
    public VFXSettings? _Vfx;

    [Authored]
    public JustAliveTerm? _Term;

    [Authored]
    public bool isImmune;

    [Authored]
    public VFXSettings? _VfxOnAres;

    /// <summary>
    /// Count of allies needed for Ares's own immunity and recovery; -1 turns that check off, while
    /// 0 is met at the first check even with nobody behind him.
    /// </summary>
    [Authored]
    public int AmountProximity = -1;

    [Authored]
    public float PercenRecovery;

    /// <summary>
    /// Keyed by object identity, so two units that compare equal still get separate entries.
    /// </summary>
    public Dictionary<ICharacter, SoftCCValueTimer> __AtkackSpeed = new(ReferenceEqualityComparer.Instance);
    public Dictionary<ICharacter, SoftCCValueTimer> __Critical = new(ReferenceEqualityComparer.Instance);
    public Dictionary<ICharacter, EffectBehaviour> __VFX = new(ReferenceEqualityComparer.Instance);
    public float Interval = CheckInterval;
    public float _CurrentTime;
    public List<ICharacter> _AllCharacterFinded = [];
    public EffectBehaviour? VfxIngame;
    public int _Amount;
    /// <summary>
    /// Remembers which side of the threshold the last check saw, so the timers are touched on a
    /// crossing and not at every check.
    /// </summary>
    public bool _IsPromimitied;
    public __CCConst? _Immune;
    public __BuffConst? _Recovery;
    public BaseCharacter? _Owner;

    Action<CCharacter>? onDead;

    /// <summary>
    /// Caches one delegate, so that unsubscribing and subscribing use the same instance.
    /// </summary>
    Action<CCharacter> OnDeadHook => onDead ??= OnDead;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        if (_Owner is not { } ares)
            return;
        _AllCharacterFinded = _Term?.Func(ares, ares.Position) ?? [];
        // An Ares without an AIController gets slot -1, which covers no slot, so no ally is
        // buffed.
        var slot = ares.Controller is AIController own ? own.idxFormation : -1;
        foreach (var found in _AllCharacterFinded)
        {
            if (found is not BaseCharacter ally || ally == ares || !IsBehind(slot, ally))
                continue;
            // Removing before adding keeps a single subscription when Initialize runs again on the
            // same ally.
            ally.OnRealDead -= OnDeadHook;
            ally.OnRealDead += OnDeadHook;
            Follow(ally);
            Set(ally, PercentIncreaseAttackSpeed, PercentIncreaseCritical);
            _Amount++;
        }
        _CurrentTime = 0f;
        if (isImmune)
        {
            _Immune = new(TimerConstant.TIME_BATTLE, false);
            ares.DoImmune(_Immune, this);
        }
        // Registered at zero and kept, because DoUpdate raises and lowers flatValue on this same
        // object; it also has to exist for the proximity check to run at all.
        _Recovery = new(TimerConstant.TIME_BATTLE, 0f, 0f);
        if (PercenRecovery > 0f)
            ares.DoModifyRecoveryBasedOnMaxHp(_Recovery, this);
        Strengthen(ares);
        // The effect on Ares is spawned once; a later Initialize restarts and shows the existing
        // one.
        if (VfxIngame is null)
            VfxIngame = _VfxOnAres?.Spawn(ares.Transform, false, ares.skinId)?.GetComponent<EffectBehaviour>();
        else
        {
            VfxIngame.Reset();
            VfxIngame.SceneObject.SetActive(true);
        }
    }

    /// <summary>Slot 0 covers slots 2 and 3, slot 1 covers 3 and 4; no other slot has anyone behind it.</summary>
    static bool IsBehind(int aresSlot, BaseCharacter ally)
    {
        var slot = ally.Controller is AIController controller ? controller.idxFormation : -1;
        return aresSlot switch
        {
            0 => slot is 2 or 3,
            1 => slot is 3 or 4,
            _ => false,
        };
    }

    /// <summary>The awakened form keeps the allies it buffs.</summary>
    protected virtual void Follow(BaseCharacter ally) { }

    /// <summary>The awakened form's own bonus to Ares.</summary>
    protected virtual void Strengthen(BaseCharacter ares) { }

    /// <summary>
    /// A critical bonus of zero or less registers no critical timer, leaving the ally free to
    /// receive one from a later call.
    /// </summary>
    protected void Set(BaseCharacter ally, float attackSpeed, float critical) =>
        Set(ally, attackSpeed, critical, critical > 0f);

    /// <summary>Gives an ally its bonuses, the critical rate only when <paramref name="withCritical"/>.</summary>
    protected void Set(BaseCharacter ally, float attackSpeed, float critical, bool withCritical)
    {
        // The first bonus wins: a repeated call for the same ally neither stacks nor changes the
        // amount until RemoveAllyBonuses has emptied the dictionaries.
        if (!__AtkackSpeed.ContainsKey(ally))
        {
            var timer = new SoftCCValueTimer(AbilityManager.TIME_BATTLE, attackSpeed, 0f);
            ally.DoModifyAttackSpeed(timer, this);
            __AtkackSpeed[ally] = timer;
        }
        if (withCritical && !__Critical.ContainsKey(ally))
        {
            var timer = new SoftCCValueTimer(AbilityManager.TIME_BATTLE, 0f, critical);
            ally.DoModifyCriticalRate(timer, this);
            __Critical[ally] = timer;
        }
        if (
            !__VFX.ContainsKey(ally)
            && _Vfx?.Spawn(ally.Transform, false)?.GetComponent<EffectBehaviour>() is { } effect
        )
            __VFX[ally] = effect;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        _CurrentTime += deltaTime;
        if (controller._CharacterOwner is not { } owner || !owner.IsAlive())
        {
            _IsCompleted = true;
            return;
        }
        // Checks run about six times a second. With ticks of 0.05 s the fourth one, at 0.20,
        // passes 0.167; the count then restarts from zero and the surplus is dropped.
        if (_CurrentTime < Interval)
            return;
        _CurrentTime = 0f;
        if (AmountProximity == -1 || _Recovery is null)
            return;
        // With AmountProximity at 2, a second ally switches the effects on once, and they stay on
        // until _Amount falls below 2.
        if (_Amount >= AmountProximity && !_IsPromimitied)
        {
            _IsPromimitied = true;
            if (isImmune && _Immune is not null)
            {
                _Immune.ResetTimer();
                _Immune.Force(true);
            }
            if (PercenRecovery > 0f)
                _Recovery.flatValue = PercenRecovery;
        }
        else if (_Amount < AmountProximity && _IsPromimitied)
        {
            _IsPromimitied = false;
            _Recovery.flatValue = 0f;
            if (isImmune)
                _Immune?.Reset();
        }
    }

    /// <summary>A buffed ally has died.</summary>
    public abstract void OnDead(CCharacter dead);

    protected void RemoveAllyBonuses()
    {
        foreach (var (ally, timer) in __AtkackSpeed)
            (ally as CCharacter)?.RemoveModifyAttackSpeed(timer, this);
        foreach (var (ally, timer) in __Critical)
            (ally as CCharacter)?.RemoveModifyCriticalRate(timer, this);
        // Emptying both lets a second call, such as Exit after a death, find nothing left to
        // remove.
        __AtkackSpeed.Clear();
        __Critical.Clear();
    }

    protected void UnSetAres()
    {
        if (_Owner is null)
            return;
        if (_Immune is not null)
            _Owner.RemoveImmune(_Immune, this);
        if (_Recovery is not null)
            _Owner.RemoveModifyRecoveryBasedOnMaxHp(_Recovery, this);
    }

    protected void StopEffects()
    {
        _Vfx?.RemoveAll();
        _VfxOnAres?.RemoveAll();
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
