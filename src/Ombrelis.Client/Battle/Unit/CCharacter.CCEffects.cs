namespace Ombrelis.Battle;

// What some states do to a unit beyond keeping time: a charm caps its blows, a taunt turns it on the taunter, a ghost
// dies when its time is up, and stone and stasis stop its animation.
public partial class CCharacter
{
    /// <summary>Who charmed the unit last.</summary>
    public object? cachOwner;

    /// <summary>How often the charming hero has newly charmed the unit.</summary>
    public int mesmerizedBySuccubusCount;

    /// <summary>A charmed unit's basic attacks deal at most this many times its charmer's attack damage.</summary>
    public float attackDamageFactorWhenBeingMesmerised = 1.5f;

    /// <summary>The target that the unit had when it was taunted.</summary>
    public BaseCharacter? PrevTarget;

    const int CharmingHeroId = 27;

    public void OnEndStunned(CCValueTimer timer) => OnEndedStun?.Invoke();

    public void OnEndStoned(CCValueTimer timer)
    {
        SetAnimationSpeed(1f);
        ResetTexture();
        OnEndStone?.Invoke();
    }

    public void OnEndMesmerize(CCValueTimer timer)
    {
        EndCharmCap();
        OnEndMesmerise?.Invoke(this);
    }

    /// <summary>Caps the blow of a charmed unit by its charmer's attack damage.</summary>
    public void OnAttack(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (cachOwner is BaseCharacter charmer)
            data.dmgDealt = MathF.Min(data.dmgDealt, charmer.AttackDamage * attackDamageFactorWhenBeingMesmerised);
    }

    public void OnEndTaunt(CCValueTimer timer)
    {
        if (PrevTarget.OrNull() is { } previous && IsTargetInRange())
            SwitchTarget(previous);
    }

    /// <summary>A ghost's time is up: it falls for good.</summary>
    public void CallBackAfterGhost(CCValueTimer timer)
    {
        ResetTexture();
        OnHpChanged(0, 0f);
    }

    void AfterStun(CCValueTimer timer)
    {
        timer.OnCCTimerEnd += OnEndStunned;
        RemoveTrail();
        OnStun?.Invoke();
    }

    // Answers whether the unit was charmed already.
    bool BeforeCharm(CCValueTimer timer, object owner)
    {
        cachOwner = owner;
        if (this is BaseCharacter unit)
        {
            unit.OnNormalAttackWhenHit -= OnAttack;
            unit.OnNormalAttackWhenHit += OnAttack;
        }
        timer.OnCCTimerEnd -= OnEndMesmerize;
        timer.OnCCTimerEnd += OnEndMesmerize;
        return IsMesmerized;
    }

    void AfterFirstCharm(object owner)
    {
        if (owner is BaseCharacter { Id: CharmingHeroId })
            mesmerizedBySuccubusCount++;
        OnMesmerize?.Invoke();
    }

    void EndCharmCap()
    {
        if (this is BaseCharacter unit)
            unit.OnNormalAttackWhenHit -= OnAttack;
    }

    // The taunt is added a second time after the unit turns, which counts only for a forced timer or one that a
    // modifier lengthens on the way.
    void TurnOnTaunter(CCValueTimer timer, object owner)
    {
        var taunted = this as BaseCharacter;
        if (taunted is not null)
            OnTauntWithTimer?.Invoke(timer, taunted);
        OnTaunt?.Invoke();
        timer.OnCCTimerEnd += OnEndTaunt;
        PrevTarget = CurrentTargetUnit();
        if (owner is BaseCharacter taunter)
            SwitchTarget(taunter);
        SetAttackState(true);
        _Taunted.Add(timer, owner, this, true);
        if (owner is BaseCharacter source && taunted is not null)
            source.OnTauntVictim?.Invoke(taunted, timer);
    }
}
