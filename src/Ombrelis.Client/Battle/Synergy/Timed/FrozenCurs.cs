namespace Ombrelis.Battle;

/// <summary>A curse that one unit lays on another, compared with others of its kind by its strength.</summary>
public abstract class __FrozenCurs : IShallowCopy, IComparable<__FrozenCurs>
{
    public IAbilityExecuter? owner;
    public ICharacter? victim;

    public virtual int CompareTo(__FrozenCurs? other) =>
        other is null
            ? 1
            : CalculateValue(owner, victim, null).CompareTo(other.CalculateValue(other.owner, other.victim, null));

    public abstract float CalculateValue(IAbilityExecuter? caster, ICharacter? target, List<IVisitor>? extra);

    public virtual void Apply(IAbilityExecuter? caster, ICharacter? target, List<IVisitor>? extra)
    {
        (owner, victim) = (caster, target);
        DoApply();
    }

    public abstract void Remove(IAbilityExecuter? caster, ICharacter? target, List<IVisitor>? extra);

    public abstract void Reset();

    public virtual void Completed() { }

    public virtual void DoApply() { }

    public virtual object DeepCopy() => MemberwiseClone();
}

/// <summary>
/// The frozen curse: every stun, silence, stone, taunt, mesmerize, root and disarm laid on its victim from then on lasts
/// longer by a fraction. Timers already running keep their length.
/// </summary>
public sealed class FrozenCurs : __FrozenCurs, IModifyCCTimer
{
    /// <summary>0.3 makes each state last 1.3 times as long.</summary>
    public float percentIncreasae;

    BaseCharacter? cursed;

    public FrozenCurs(BaseCharacter? by, BaseCharacter? unit, float percent) =>
        (owner, victim, percentIncreasae) = (by, unit, percent);

    public FrozenCurs()
        : this(null, null, 0f) { }

    static IEnumerable<CCValueType> States(CCharacter unit) =>
        [unit.Stun, unit.Silent, unit.Stone, unit.Taunt, unit.Mesmerize, unit.Rooted, unit.Disarm];

    public override float CalculateValue(IAbilityExecuter? caster, ICharacter? target, List<IVisitor>? extra) =>
        percentIncreasae;

    public override void DoApply() => ApplyEffect(owner as BaseCharacter, victim as BaseCharacter);

    public override void Remove(IAbilityExecuter? caster, ICharacter? target, List<IVisitor>? extra) => RemoveEffect();

    public override void Reset()
    {
        if (cursed.OrNull() is not null)
            RemoveEffect();
    }

    public void ApplyEffect(BaseCharacter? by, BaseCharacter? unit)
    {
        (owner, victim, cursed) = (by, unit, unit);
        if (unit is null)
            return;
        foreach (var state in States(unit))
        {
            if (!state._AllModifyHardCC.Contains(this))
                state.AddModifier(this);
        }
    }

    public void RemoveEffect()
    {
        if (cursed is null)
            return;
        foreach (var state in States(cursed))
            state.RemoveModifer(this);
    }

    public void Modify(object? by, CCharacter target, ref CCValueTimer timer) => timer?.IncreaseTimer(percentIncreasae);
}

/// <summary>
/// The curses listed, at most one of a kind on each unit. A stronger curse takes the place of a weaker one, which goes
/// on working unlisted; an equal one lifts the listed curse's effect; a weaker one changes nothing. Emptied when the
/// battle clears.
/// </summary>
public sealed class FrozenCursManager : Singleton<FrozenCursManager>
{
    public List<__FrozenCurs> AllGriewounds = [];

    static FrozenCursManager() => AbilityManager.SetResetHook(BattleClear.FrozenCurses, static () => Instance.Clear());

    public void Apply(IAbilityExecuter? caster, ICharacter victim, __FrozenCurs curse)
    {
        (curse.owner, curse.victim) = (caster, victim);
        Apply(curse);
    }

    public void Apply(IAbilityExecuter? caster, List<ICharacter> victims, __FrozenCurs curse)
    {
        foreach (var victim in victims)
            Apply(caster, victim, (__FrozenCurs)curse.DeepCopy());
    }

    public void Apply(__FrozenCurs curse)
    {
        var index = AllGriewounds.FindIndex(each =>
            ReferenceEquals(each.victim, curse.victim) && each.GetType() == curse.GetType()
        );
        if (index < 0)
        {
            curse.DoApply();
            AllGriewounds.Add(curse);
            return;
        }
        var held = AllGriewounds[index];
        var order = ReferenceEquals(held, curse) ? 0 : held.CompareTo(curse);
        if (order == 0)
        {
            // The same curse laid again lifts it: the entry stays listed and the new one is not laid.
            held.Reset();
            return;
        }
        if (order > 0)
            return;
        // The stronger one takes the listed place; the weaker one, no longer listed, keeps working beside it.
        AllGriewounds[index] = curse;
        curse.DoApply();
    }

    /// <summary>Forgets the curses laid on the unit, leaving them in force.</summary>
    public bool Remove(ICharacter unit) => AllGriewounds.RemoveAll(each => ReferenceEquals(each.victim, unit)) > 0;

    /// <summary>Forgets the curse, leaving it in force.</summary>
    public bool Remove(__FrozenCurs curse) => AllGriewounds.Remove(curse);

    public void Clear()
    {
        foreach (var curse in AllGriewounds)
            curse.Reset();
        AllGriewounds = [];
    }
}
