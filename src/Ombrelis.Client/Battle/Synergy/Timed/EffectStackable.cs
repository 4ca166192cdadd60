/*
 * Keeps the clock and stack count of a timed effect in an abstract base, with one concrete kind
 * that cuts defence. EffectStackableMananger sets the owner and victim, calls DoApply on first use
 * and IncreaseStack on each renewal, and ages the effect through DoUpdate. When CurrentTime
 * reaches TimeExist, DoUpdate calls OverTimeExecute, where the defence cut is taken off.
 */
namespace Ombrelis.Battle;

/// <summary>A timed effect on a unit that gains a stack each time it is renewed, up to a cap, and lapses when it is not.</summary>
[Authored]
public abstract class _EffectStackable : IComparable<_EffectStackable>, ICloneable
{
    public float TimeExist;

    /// <summary>The most stacks it can hold.</summary>
    public int Amount;

    [Transient]
    public int _CurrentAmount;

    [Transient]
    public float _CurrentTime;

    [Transient]
    public ICharacter? _Victim;

    [Transient]
    public ICharacter? _Owner;

    public int CurrentAmount
    {
        get => _CurrentAmount;
        set => _CurrentAmount = value;
    }

    public float CurrentTime
    {
        get => _CurrentTime;
        set => _CurrentTime = value;
    }

    public void ResetTimer() => _CurrentTime = 0f;

    public void UpdateEffect(float deltaTime) => _CurrentTime += deltaTime;

    public bool IsOverTime() => CurrentTime >= TimeExist;

    public bool IsTrigger() => Amount == CurrentAmount;

    /// <summary>
    /// Orders by ValueInstead, which is 0 unless overridden, so two effects of a kind without its
    /// own value tie and the manager renews the held one.
    /// </summary>
    public int CompareTo(_EffectStackable? other) => other is null ? 1 : ValueInstead().CompareTo(other.ValueInstead());

    public virtual object DeepCopy() => MemberwiseClone();

    public object Clone() => DeepCopy();

    public virtual void Init() { }

    public virtual void ResetStack() { }

    public virtual void IncreaseStack() { }

    public virtual void OverTimeExecute() { }

    public virtual void DoApply() { }

    public virtual void Exit() { }

    public virtual int ValueInstead() => 0;

    /// <summary>Ends its work on the tick that reaches its time; the manager drops it on the next.</summary>
    public virtual void DoUpdate(float deltaTime, ICharacter? caster, ICharacter? victim, List<IVisitor>? extra)
    {
        // Stops a finished effect from running OverTimeExecute twice. With TimeExist 3, a tick of
        // 0.2 from 2.9 gives 3.1 and ends it; the next call returns here.
        if (CurrentTime >= TimeExist)
            return;
        CurrentTime += deltaTime;
        if (CurrentTime >= TimeExist)
            OverTimeExecute();
    }
}

/// <summary>Each stack lowers the victim's defence by a fixed percent.</summary>
[Authored]
public sealed class DecreaseDefenseStackable : _EffectStackable
{
    [Transient]
    public SoftCCValueTimer _DecreaseDefense = new();

    public VFXSettings Vfx = new();

    /// <summary>Percent of defence per stack.</summary>
    public float PercentPerStack;

    [Transient]
    public SceneObject? _VfxIngame;

    public override object DeepCopy()
    {
        var copy = (DecreaseDefenseStackable)base.DeepCopy();
        // MemberwiseClone copies the fields as they are, so the copy would otherwise start out
        // with the source's timer and visual.
        copy._DecreaseDefense = new();
        copy._VfxIngame = null;
        return copy;
    }

    public override void Init()
    {
        (CurrentAmount, CurrentTime) = (0, 0f);
        _DecreaseDefense = new SoftCCValueTimer(TimeExist, 0f, 0f);
    }

    public override void DoApply()
    {
        // Init has to come first: it replaces the timer, and DoModifyDefense must receive the one
        // that IncreaseStack and OverTimeExecute use later.
        Init();
        if (_Victim is CCharacter victim)
        {
            victim.DoModifyDefense(_DecreaseDefense, _Owner);
            _VfxIngame = Vfx.Spawn(victim.Transform, false);
        }
        IncreaseStack();
    }

    public override void IncreaseStack()
    {
        if (CurrentAmount < Amount)
        {
            CurrentAmount++;
            // With PercentPerStack 5 and Amount 3 the percent goes -5, -10, -15; a fourth call
            // skips this but still restarts the time below.
            _DecreaseDefense.percent = -PercentPerStack * CurrentAmount;
        }
        _DecreaseDefense.currentTime = CurrentTime;
        CurrentTime = 0f;
        RestartVfx();
    }

    public override void OverTimeExecute()
    {
        (_Victim as CCharacter)?.RemoveModifyDefense(_DecreaseDefense, _Owner);
        Vfx.RemoveAll();
    }

    public override void ResetStack()
    {
        (CurrentAmount, CurrentTime) = (0, 0f);
        RestartVfx();
    }

    /// <summary>
    /// One stack of 2.5 percent gives 2, because halves round to the even number.
    /// </summary>
    public override int ValueInstead() => (int)MathF.Round(PercentPerStack * CurrentAmount, MidpointRounding.ToEven);

    void RestartVfx() => _VfxIngame.OrNull()?.GetComponent<EffectBehaviour>()?.Reset();
}
