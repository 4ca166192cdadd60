using System.Globalization;
using TextKind = Ombrelis.Battle.HUDTextBehaviour.Type;

namespace Ombrelis.Battle;

// Health is a whole number of 64 bits, and every change to it passes through one place with its hooks. Fury is the
// unit's mana for its ultimate.
public partial class CCharacter
{
    public long MaxHP
    {
        get => Base.maxHP + (long)ExtraMaxHp.Calculate();
        set
        {
            var prev = Base.maxHP;
            Base.maxHP = value;
            OnMaxHpChanged(prev, value);
        }
    }

    public virtual float CurrentHp
    {
        get => AttributeRef.currentHP;
        set => OnHpChanged(AttributeRef.currentHP, MathF.Ceiling(value));
    }

    /// <summary>Multiplied before it is divided, so that a whole share such as 300 of 1000 is exactly 30.</summary>
    public float CurrentHpPercent => CurrentHp * 100f / MaxHP;

    public float Fury
    {
        get => AttributeRef.currentMana;
        set
        {
            if (OnBeforeFuryChange is { } before)
                value = before(value);
            AttributeRef.currentMana = (int)MathF.Min(value, MaxFury);
            OnCheckingFuryBeforeSkillTrigger?.Invoke();
            OnFuryChange?.Invoke();
        }
    }

    public int MaxFury => AttributeRef.mana;

    protected virtual void _OnMaxHpChanged(long prev, long current) => UpdateHpWhenMaxHpChanged(prev, Base.maxHP);

    public void OnMaxHpChanged(long prev, long current)
    {
        _OnMaxHpChanged(prev, current);
        OnMaxHPChanged?.Invoke(prev, current);
    }

    /// <summary>
    /// A larger base maximum raises health by as much; a smaller one caps it at the new base, whatever modifiers lend
    /// on top of it.
    /// </summary>
    public void UpdateHpWhenMaxHpChanged(long prev, long current)
    {
        if (prev < current)
            CurrentHp += current - prev;
        else if (CurrentHp > current)
            CurrentHp = current;
    }

    /// <summary>
    /// Stores the new health, capped by the maximum but not floored, and tells the hooks; the shares are reckoned as
    /// <see cref="CurrentHpPercent"/> is, so that 300 of 1,000 is 30 and not a hair above a threshold of 30.
    /// </summary>
    public virtual void OnHpChanged(long prev, float current)
    {
        var hpBefore = CurrentHp;
        var maxBefore = (float)MaxHP;
        AttributeRef.currentHP = (long)Math.Min(MaxHP, (double)current);
        OnHPChange?.Invoke(this, prev, current);
        OnChangeHPPercent?.Invoke(this, hpBefore * 100f / maxBefore, CurrentHpPercent);
    }

    /// <summary>Adds health without a cap and without a word to the hooks.</summary>
    public virtual void JustReceiveHP(float amount) => AttributeRef.currentHP += (long)amount;

    public virtual float PreprocessHP(float hp) => hp;

    /// <summary>Heals the unit, and turns a share of what it could not take into a shield. Answers what it accepted.</summary>
    public long ReceiveBuffHP(long HP, float PercentHPredundantToShield)
    {
        if (IsDestroyed || SceneObject.IsDestroyed)
            return 0;
        // Kept whole at 64 bits: a boss's heal may pass what 32 bits hold.
        var accepted = PreReceiveHp is { } pre ? pre(this, HP) : HP;
        if (accepted < 1)
            return accepted;
        var hpBefore = CurrentHp;
        // Health left above a maximum that has since shrunk misses nothing: it must not swell the surplus.
        var missing = Math.Max(MaxHP - (long)CurrentHp, 0L);
        var gained = missing > accepted ? accepted : missing;
        CurrentHp += gained;
        OnAbsorbHP?.Invoke(CurrentHp - hpBefore, accepted, this);
        var surplus = accepted - gained;
        if (surplus > 0)
            ConvertToShield(surplus, PercentHPredundantToShield);
        if (gained > 0)
            ShowNumber(
                TextKind.HEAL,
                string.Format(CultureInfo.InvariantCulture, "+{0}", MathF.Floor(CurrentHp - hpBefore))
            );
        return accepted;
    }

    public long ReceiveHp(ICharacter? Owner, long HP, float PercenHPPredundantToShield) =>
        ReceiveBuffHP(HP, PercenHPPredundantToShield);

    /// <summary>Does nothing for a plain unit.</summary>
    public void OnCurrentManaChange(float prev, float after) { }

    void ConvertToShield(long surplus, float percentToShield)
    {
        OnConvertHpToShield?.Invoke(this, this, surplus);
        if (percentToShield <= 0f)
            return;
        var share = surplus * percentToShield / 100f;
        var shield = MathF.Floor(share * (1f + PercentShieldingIsAmplified / 100f));
        ShieldTheUnit((long)shield);
        if (MathF.Floor(share) > 0f)
            ShowNumber(TextKind.ABSORB, MathF.Floor(share).ToString(CultureInfo.InvariantCulture));
    }

    void ShowNumber(TextKind kind, string text)
    {
        if (HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUDText(kind, text, Position);
    }
}
