namespace Ombrelis.Battle;

// A hero's health: healing is amplified and counted, health below 1 starts the death path, and each step runs the
// unit's clocks, its recovery and any heal over time.
public partial class BaseCharacter
{
    public override void OnHpChanged(long prev, float current)
    {
        var delta = current - prev;
        if (delta >= 1f && IsAlive())
        {
            totalHeal += (long)delta;
            current += PreprocessHP(delta);
        }
        base.OnHpChanged(prev, current);
        if (current < 1f)
            ExecuteWhenHpSmallOrEqualZero();
    }

    /// <summary>The bonus that healing amplification adds to a gain.</summary>
    public override float PreprocessHP(float hp) => MathF.Ceiling(PercentHealingIsAmplified * hp / 100f);

    public override void JustReceiveHP(float amount)
    {
        if (!IsAlive())
            return;
        var previous = AttributeRef.currentHP;
        base.JustReceiveHP(amount);
        charAttr.currentHP = AttributeRef.currentHP;
        var now = AttributeRef.currentHP;
        OnNotifyHpChanged(previous, now);
        OnNotifyHpPercentChanged((float)previous / MaxHP * 100f, (float)now / MaxHP * 100f);
    }

    public void ExecuteWhenHpSmallOrEqualZero()
    {
        if (IsDied || IsGhosted || IsResurrectting)
            return;
        ImDead();
    }

    /// <summary>
    /// A unit that something will resurrect waits for it, unless it is cursed; any other dies. A unit that is dead
    /// already stays so: the skills that fell units outright would otherwise tell the battle of its death again.
    /// </summary>
    public virtual void ImDead()
    {
        if (IsDied)
            return;
        if (OnResurrect is { } resurrect && !IsCurse)
        {
            IsResurrectting = true;
            resurrect(this);
            return;
        }
        OnPrevDead?.Invoke(this);
        IsDied = true;
        Death.Died(this);
    }

    public void ImResurrected() => IsDied = false;

    /// <summary>One step of the battle, called by the unit's controller.</summary>
    public void DoUpdate(float deltaTime)
    {
        DoUpdateCCTimer(deltaTime);
        DoUpdateExtraAttribute(deltaTime);
        if (!IsGhosted && !IsIntoStone && !IsResurrectting)
            DoRecoveryHp(deltaTime);
        if (isHeal)
            HealOverTime(deltaTime);
    }

    public void DoRecoveryHp(float deltaTime)
    {
        if (recoverTimer >= 1f)
        {
            Recover();
            recoverTimer = 0f;
        }
        recoverTimer += deltaTime;
    }

    /// <summary>Starts healing the unit over time, in place of any heal over time that runs. The first tick is now.</summary>
    public void ActivateHealOverTime(float duration, float healAmount, float healInterval, EBuffHPType HealType)
    {
        isHeal = true;
        healType = HealType;
        HealAmount = healAmount;
        HealDuration = duration - 1f;
        HealInterval = healInterval;
        HealTime = 0f;
        _Amount = 0;
    }

    public void RegenHP() => AddToHealth(Base.recovery);

    public void LifeSteal(float heal) => AddToHealth(heal);

    public override void RemoveTaunt(CCValueTimer timer, object owner)
    {
        OnEndTaunted?.Invoke();
        base.RemoveTaunt(timer, owner);
    }

    public override void DoForceAttackTarget(CCValueTimer timer, object owner)
    {
        OnBeforeReceiveCC?.Invoke(this, owner as BaseCharacter, timer);
        base.DoForceAttackTarget(timer, owner);
        timer.OnCCTimerEnd += OnEndForce;
        PrevTarget = CurrentTargetUnit();
        if (owner is BaseCharacter forcer)
            SwitchTarget(forcer);
        SetAttackState(true);
        OnAfterReceiveCC?.Invoke(this, timer, owner as BaseCharacter);
    }

    public void OnEndForce(CCValueTimer timer)
    {
        SwitchBackWhenInRange();
        base.RemoveForceAttackTarget(timer, this);
    }

    public override void RemoveForceAttackTarget(CCValueTimer timer, object owner)
    {
        SwitchBackWhenInRange();
        base.RemoveForceAttackTarget(timer, owner);
    }

    public override void ClearAllCallback()
    {
        base.ClearAllCallback();
        OnCharacterReceiveDamage = null;
        OnRecalculateDamaged = null;
        FDodgeNormalAttack = null;
        OnNormalAttackHitted = null;
        OnCreatedNormalAttackData = null;
        OnNormalAttackWhenDo = null;
        OnNormalAttackWhenHit = null;
        OnTakeNormalAttackData = null;
        DamageDealOnViaNormalAttack = null;
        NotifyDodge = null;
    }

    void HealOverTime(float deltaTime)
    {
        HealTime += deltaTime;
        if (HealTime >= HealInterval * _Amount)
        {
            HealSelf(HealAmount, healType);
            _Amount++;
        }
        if (HealTime <= HealDuration)
            return;
        isHeal = false;
        HealTime = 0f;
    }

    void SwitchBackWhenInRange()
    {
        if (PrevTarget.OrNull() is { } previous && IsTargetInRange())
            SwitchTarget(previous);
    }

    void AddToHealth(float amount)
    {
        var previous = charAttr.currentHP;
        charAttr.currentHP += (long)amount;
        OnCurrentHPChange?.Invoke(this, previous, charAttr.currentHP);
    }

    /// <summary>Writes the base maximum as it stands, without the hooks that move health with it.</summary>
    public void SetMaxHP(long maxHP) => AttributeRef.baseAttr.maxHP = maxHP;
}
