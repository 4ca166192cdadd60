/*
 * Waits out a delay, then asks the shared mark manager for a victim and marks it. While the mark
 * holds, the victim's damage recalculation adds a share of each hit, and BeHurted, handed to the
 * mark as its hurt callback, gives strikers timed attack speed and critical rate. The owner's
 * death, Exit and Clear lead to Remove; a victim's death leads there too when the mark may jump,
 * and a new victim is then sought. Initialize must run first, since it sets the owner, the delay
 * and the callback.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Mrs Hazard's signature: after a delay she marks the weakest enemy; the marked foe takes more from every blow, and
/// each friend who hurts it strikes faster and truer for a while. The mark may jump when its bearer falls.
/// </summary>
public class HazardSign0 : BaseSignature, ISonata
{
    [Authored]
    public float DelayTime;

    [Authored]
    public VFXSettings? VFxMarked;

    [Authored]
    public bool IsReMarked;

    /// <summary>A share of each hit, 0.2 for a fifth more.</summary>
    [Authored]
    public float PercentIncreaseDamaged;

    [Authored]
    public float PercentAttackSpeed;

    [Authored]
    public float TimeIncreaseAttackSpeed;

    [Authored]
    public float PercentCritical;

    [Authored]
    public float TimeIncreaseCritical;

    public BaseCharacter? _Hazard;
    public CCProgress _Timer = new(0f);
    public bool IsMarked;
    public bool IsUsed;
    public HazardMarked _Marked = new();
    /// <summary>
    /// Keyed by the unit itself, not by any equality it defines, so a striker finds the very timer
    /// it was given before.
    /// </summary>
    public Dictionary<ICharacter, SoftCCValueTimer> _CachingAttackSpeed { get; } =
        new(ReferenceEqualityComparer.Instance);
    public Dictionary<ICharacter, SoftCCValueTimer> _CachingCritical { get; } = new(ReferenceEqualityComparer.Instance);

    Func<float, DamageType, bool, SceneObject, int>? onRecalculate;
    Action<CCharacter>? onRemark;
    Action<CCharacter>? onDeath;

    Func<float, DamageType, bool, SceneObject, int> Recalculating => onRecalculate ??= Recalculate;
    Action<CCharacter> Remark => onRemark ??= ReMarked;
    Action<CCharacter> Death => onDeath ??= _Death;

    public override void Initialize(AbilityController controller)
    {
        _Hazard = controller.Caster as BaseCharacter;
        (IsMarked, IsUsed) = (false, false);
        (_Marked._Owner, _Marked._OnHurt) = (_Hazard, BeHurted);
        (_Timer.currentTime, _Timer.TotalTime) = (0f, DelayTime);
        if (_Hazard is null)
            return;
        _Hazard.OnRealDead -= Death;
        _Hazard.OnRealDead += Death;
    }

    /// <summary>
    /// IsUsed takes the result of the attempt, so when no victim is found the search is made again
    /// on the next update. After a success this branch only lets the timer run.
    /// </summary>
    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!_Timer.IsCompleted() || IsMarked || IsUsed)
        {
            _Timer.DoUpdate(deltaTime);
            return;
        }
        IsUsed = HazardMarked();
    }

    /// <summary>
    /// Returns false, with nothing changed, when the owner is missing or dead or the manager finds
    /// no BaseCharacter. The owner check also keeps a mark from jumping once she has died.
    /// </summary>
    bool HazardMarked()
    {
        if (_Hazard is not { IsDied: false } hazard)
            return false;
        if (HazardMarkedManager.Instance.Find(hazard) is not BaseCharacter victim)
            return false;
        // Victim and owner are written before Apply, so the manager receives a mark that is
        // already filled in.
        IsMarked = true;
        (_Marked._Victim, _Marked._Owner) = (victim, hazard);
        if (IsReMarked)
        {
            victim.OnRealDead -= Remark;
            victim.OnRealDead += Remark;
        }
        HazardMarkedManager.Instance.Apply(_Marked);
        VFxMarked?.Spawn(victim.Transform, false, -1f);
        if (PercentIncreaseDamaged > 0f)
        {
            victim.OnRecalculateDamaged -= Recalculating;
            victim.OnRecalculateDamaged += Recalculating;
        }
        return true;
    }

    /// <summary>
    /// Gives only the extra damage, not the whole hit: a share of 0.2 on 52 makes 10.4, so 10.
    /// MathF.Round takes an exact half to the even number, so 0.25 on 50 makes 12.5 and gives 12.
    /// </summary>
    public int Recalculate(float damage, DamageType type, bool isCritical, SceneObject attacker) =>
        (int)MathF.Round(PercentIncreaseDamaged * damage);

    /// <summary>A friend that hurts the marked foe strikes faster and truer; a blow again restarts its gift.</summary>
    public void BeHurted(ICharacter attacker, ICharacter victim, DamagedHasVistior hit)
    {
        // Her own blows earn her nothing, and the two gifts are independent: a percentage of zero
        // or less switches off its own gift alone.
        if (ReferenceEquals(attacker, _Hazard) || attacker is not CCharacter striker)
            return;
        if (PercentAttackSpeed > 0f)
            Grant(
                striker,
                _CachingAttackSpeed,
                () => new SoftCCValueTimer(TimeIncreaseAttackSpeed, PercentAttackSpeed, 0f),
                timer => striker.DoModifyAttackSpeed(timer, _Hazard)
            );
        if (PercentCritical > 0f)
            Grant(
                striker,
                _CachingCritical,
                () => new SoftCCValueTimer(TimeIncreaseCritical, 0f, PercentCritical),
                timer => striker.DoModifyCriticalRate(timer, _Hazard)
            );
    }

    /// <summary>
    /// The first blow makes a timer, remembers it and hands it to the striker through add. A later
    /// blow makes no second one, so the bonus does not stack: the remembered timer restarts and the
    /// striker's listeners are told.
    /// </summary>
    void Grant(
        CCharacter striker,
        Dictionary<ICharacter, SoftCCValueTimer> given,
        Func<SoftCCValueTimer> make,
        Func<SoftCCValueTimer, float> add
    )
    {
        if (given.TryGetValue(striker, out var held))
        {
            held.ResetTimer();
            striker.OnResetSoft?.Invoke(held, this, striker);
            return;
        }
        var timer = make();
        given[striker] = timer;
        add(timer);
    }

    /// <summary>
    /// Remove comes first because it clears IsMarked and takes the recalculation off the old
    /// victim; HazardMarked then sets both up for the next one. The result is not stored, so this
    /// is a single attempt.
    /// </summary>
    public void ReMarked(CCharacter dead)
    {
        Remove();
        HazardMarked();
    }

    /// <summary>
    /// Reached from several endings, so it may run more than once; unsubscribing a handler that is
    /// no longer there does nothing. A destroyed victim is left untouched.
    /// </summary>
    void Remove()
    {
        HazardMarkedManager.Instance.Remove(_Marked);
        if (_Marked._Victim is BaseCharacter { IsDestroyed: false } victim)
            victim.OnRecalculateDamaged -= Recalculating;
        VFxMarked?.RemoveAll();
        IsMarked = false;
    }

    public void _Death(CCharacter dead) => Remove();

    public override void Exit(AbilityController controller) => Clear();

    public override void Clear()
    {
        Remove();
        if (_Hazard is not null)
            _Hazard.OnRealDead -= Death;
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
