/*
 * Holds the timing, owner and victim of a damage over time, with the hooks that its kinds
 * override. BurnedDamagedManager calls DoApply on a burn that lands, ReApply on one that restarts
 * and DoUpdate while it runs, and drops it once IsCompleted holds. CompareTo ranks two burns by
 * one tick's damage.
 */
namespace KSkill;

/// <summary>The times of a damage over time.</summary>
public interface IBurn
{
    float Duration { get; }
    float Interval { get; }

    void Apply(IBurn burn);
}

/// <summary>Damage that ticks on a unit for a while. Every application works on its own copy.</summary>
[Authored]
public abstract partial class BurnDamaged : IBurn, IComparable<BurnDamaged>, IShallowCopy
{
    public TimerValue _Duration = new();
    public float _Interval;

    [Transient]
    public IAbilityExecuter? owner;

    [Transient]
    public ICharacter? victim;

    [Transient]
    public float CurrentTime;

    public float Duration => _Duration._Value;
    public float Interval => _Interval;

    public bool IsCompleted() => CurrentTime >= Duration;

    /// <summary>One tick's damage, before the race bonus and rounding.</summary>
    public abstract float CalculateDamagedValue(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra);

    public virtual void Apply(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra)
    {
        (owner, this.victim) = (caster, victim);
        DoApply();
    }

    public virtual void Act(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra) { }

    public virtual void DoUpdate(
        float deltaTime,
        IAbilityExecuter? caster,
        ICharacter? victim,
        List<IVisitor>? extra
    ) { }

    public virtual void Remove(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra) { }

    public virtual void Reset() { }

    public virtual void Completed() { }

    public virtual void DoApply() { }

    /// <summary>
    /// The clone is shallow: objects held in fields, such as _Duration, stay shared with the
    /// template, so a kind with mutable objects of its own must replace them in the copy.
    /// </summary>
    public virtual object DeepCopy() => MemberwiseClone();

    public virtual void ReApply() => Reset();

    /// <summary>
    /// Each side is calculated with its own owner and victim and no visitors. A running burn of 30
    /// against a new one of 50 gives a negative result, and the manager replaces it.
    /// </summary>
    public virtual int CompareTo(BurnDamaged? other) =>
        other is null
            ? 1
            : CalculateDamagedValue(owner, victim, null)
                .CompareTo(other.CalculateDamagedValue(other.owner, other.victim, null));

    public void Apply(IBurn burn) => CurrentTime = 0f;
}
