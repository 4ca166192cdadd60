namespace KSkill;

/// <summary>
/// A passive that a kill or an assist by its owner sets off, once until its cooldown runs out; an enemy counts when
/// the owner hit it within the tracking time before it died.
/// </summary>
public abstract class KillOrAssistPassive : CoolingElderTreePassive
{
    [Authored]
    public float trackDuration;

    /// <summary>The enemies the owner damaged lately, in the order it first did; never emptied.</summary>
    public List<TrackAssit> TrackingDamage = [];

    public bool canStartBuff;

    Action<CCharacter>? onDied;
    Action<CCharacter> Died => onDied ??= OnDiedGainBuff;

    public override void Initialize(AbilityController controller)
    {
        ResolveOwner(controller);
        canStartBuff = true;
        _State = EFlow.Buff;
        if (_Owner is null)
            return;
        foreach (var enemy in LivingOfTeam(OtherTeam))
        {
            enemy.OnPrevCalculateTakeDamge -= CheckAndTrackDamage;
            enemy.OnPrevCalculateTakeDamge += CheckAndTrackDamage;
        }
    }

    /// <summary>A hit of the owner opens the enemy's window, or opens it again.</summary>
    public void CheckAndTrackDamage(CCharacter? attacker, CCharacter victim, float damage)
    {
        if (attacker is null || !ReferenceEquals(attacker, _Owner) || victim is not BaseCharacter target)
            return;
        if (TrackingDamage.Find(entry => ReferenceEquals(entry.target, target)) is { } known)
        {
            known.currentTimer = 0f;
            return;
        }
        TrackingDamage.Add(new(target, 0f, trackDuration));
        victim.OnRealDead -= Died;
        victim.OnRealDead += Died;
    }

    void OnDiedGainBuff(CCharacter dead)
    {
        if (!canStartBuff || _Owner is null || !Counts(dead))
            return;
        canStartBuff = false;
        OnKillOrAssist(_Owner);
    }

    bool Counts(CCharacter dead) =>
        TrackingDamage.Exists(entry => ReferenceEquals(entry.target, dead) && entry.currentTimer < entry.durationTrack);

    /// <summary>What the kill or assist gives.</summary>
    protected abstract void OnKillOrAssist(BaseCharacter owner);

    /// <summary>Ages the tracked hits and counts the cooldown, after which the next kill or assist counts again.</summary>
    protected void TickTracking(float deltaTime, bool withEffect)
    {
        if (!Alive())
            return;
        foreach (var entry in TrackingDamage)
            entry.currentTimer += deltaTime;
        if (CooledDown(deltaTime))
        {
            currentDuration = 0f;
            canStartBuff = true;
            _State = EFlow.Buff;
            if (withEffect)
                SpawnBuffEffect();
        }
    }
}
