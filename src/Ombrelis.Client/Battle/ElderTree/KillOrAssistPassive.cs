namespace KSkill;

/// <summary>
/// A passive that a kill or an assist by its owner sets off, once until its cooldown runs out; an enemy counts when
/// the owner hit it within the tracking time before it died.
/// </summary>
public abstract class KillOrAssistPassive : CoolingElderTreePassive
{
    [Authored]
    public float trackDuration;

    public AssistTracker TrackingDamage = new();
    public bool canStartBuff;

    public override void Initialize(AbilityController controller)
    {
        ResolveOwner(controller);
        canStartBuff = true;
        _State = EFlow.Buff;
        TrackingDamage.Start(this, trackDuration, OnDiedGainBuff);
    }

    void OnDiedGainBuff(CCharacter dead)
    {
        if (!canStartBuff || _Owner is null || !TrackingDamage.Counts(dead))
            return;
        canStartBuff = false;
        OnKillOrAssist(_Owner);
    }

    /// <summary>What the kill or assist gives.</summary>
    protected abstract void OnKillOrAssist(BaseCharacter owner);

    /// <summary>Ages the tracked hits and counts the cooldown, after which the next kill or assist counts again.</summary>
    protected void TickTracking(float deltaTime, bool withEffect)
    {
        if (!Alive())
            return;
        TrackingDamage.Tick(deltaTime);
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
