/*
 * Cuts healing by hooking RecalculateHP into the victim's PreReceiveHp, which receives an amount
 * and returns the reduced one. DoApply attaches the hook, DoUpdate counts time and detaches it at
 * the end, and Remove detaches it early. Reset also detaches, so whoever calls it must attach the
 * hook again if the wound is to go on.
 */
namespace Ombrelis.Battle;

/// <summary>A timed cut of every heal that one unit receives. Every application works on its own copy.</summary>
[Authored]
public abstract class __GrievousWounds : IComparable<__GrievousWounds>, IShallowCopy
{
    public TimerValue _Duration = new();

    [Transient]
    public IAbilityExecuter? owner;

    [Transient]
    public ICharacter? victim;

    [Transient]
    public float CurrentTime;

    public float Duration
    {
        get => _Duration._Value;
        set => _Duration = new(value);
    }

    public bool IsCompleted() => CurrentTime >= Duration;

    /// <summary>
    /// Orders wounds by strength, any wound above null. A cut of 0.5 with 3 left scores 503 and
    /// beats 0.4 with 10 left, at 410.
    /// </summary>
    public int CompareTo(__GrievousWounds? other) =>
        other is null
            ? 1
            : CalculateValue(owner, victim, null).CompareTo(other.CalculateValue(other.owner, other.victim, null));

    public abstract float CalculateValue(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra);

    /// <summary>
    /// Owner and victim are set before DoApply, which finds the unit to hook through the victim
    /// field.
    /// </summary>
    public virtual void Apply(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra)
    {
        (owner, this.victim) = (caster, victim);
        DoApply();
    }

    public abstract void Act();

    public abstract void DoUpdate(float deltaTime, IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra);

    public abstract void Remove(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra);

    public abstract void Reset();

    public virtual void Completed() { }

    public virtual void DoApply() { }

    /// <summary>
    /// A shallow copy: time and cut become the copy's own, while referenced objects stay shared.
    /// </summary>
    public virtual object DeepCopy() => MemberwiseClone();
}

/// <summary>Cuts a share of each heal, never more than three quarters.</summary>
[Authored]
public class GrievousWounds : __GrievousWounds
{
    const float MostCut = 0.75f;

    public float PercentDecreaseHealing;

    [Transient]
    public int amount;

    public VFXSettings? EffectOnVictim;

    [Transient]
    public SceneObject? effectInGame;

    /// <summary>The bigger cut is stronger; between equal cuts, the one with more time left.</summary>
    public override float CalculateValue(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra) =>
        PercentDecreaseHealing * 1000f + (Duration - CurrentTime);

    public virtual int CompareTo(GrievousWounds? other) => base.CompareTo(other);

    public override void Act() { }

    public override void DoApply()
    {
        // Spawned before Reset, so that Reset also reaches the new effect.
        if (EffectOnVictim?.Spawn(victim?._Transform, true, -1f) is { } fx)
            effectInGame = fx;
        // Detaches any earlier hook, so applying the same wound twice to its victim still leaves
        // one.
        Reset();
        if (victim is CCharacter unit)
            unit.PreReceiveHp += RecalculateHP;
    }

    public override void DoUpdate(float deltaTime, IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra)
    {
        // A finished wound stops here, so Completed and Detach run once per run of the timer.
        if (CurrentTime >= Duration)
            return;
        CurrentTime += deltaTime;
        if (CurrentTime < Duration)
            return;
        Completed();
        Detach();
    }

    public override void Remove(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra) => Detach();

    public override void Reset()
    {
        Detach();
        amount = 0;
        CurrentTime = 0f;
        effectInGame?.GetComponent<EffectBehaviour>()?.Reset();
    }

    public long RecalculateHP(ICharacter owner, long Hp)
    {
        // The cap is written back to the field: 0.9 becomes 0.75, and a heal of 200 gives 50.
        if (PercentDecreaseHealing > MostCut)
            PercentDecreaseHealing = MostCut;
        return (long)MathF.Max(0f, (1f - PercentDecreaseHealing) * Hp);
    }

    /// <summary>
    /// Taking off a hook that is not attached does nothing, so this may be called repeatedly.
    /// </summary>
    void Detach()
    {
        if (victim is CCharacter unit)
            unit.PreReceiveHp -= RecalculateHP;
    }
}
