namespace Ombrelis.Engine;

public enum LoopKind
{
    Restart,

    /// <summary>Every other loop runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// A change over time. It plays from the moment it is made, reads its starting value when it first moves, and ends
/// silently when its target is destroyed. Tweens advance and complete in the order they were made.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    // Float steps add up a hair short of a duration such as 0.5 s, which would cost a whole extra step.
    const float Slack = 1e-4f;

    Action? started;
    Action? updated;
    Action? looped;
    Action? completed;
    Action? killed;
    double elapsed;
    float delay;
    int loops = 1;
    int loopsDone;
    LoopKind loopKind;
    bool begun;
    bool killedOff;

    private protected Tween(object? target, Pace pace)
    {
        Target = target;
        Pace = pace;
        World.Current.Get<TweenRunner>().Add(this);
    }

    /// <summary>What <see cref="Kill(object, bool)"/> finds it by.</summary>
    public object? Target { get; private set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }
    public bool IsPlaying => IsActive && !IsPaused;
    public bool IsComplete { get; private set; }

    /// <summary>Let go when it completes; one that is not stays, to be <see cref="Restart"/>ed.</summary>
    public bool AutoKill { get; private set; } = true;

    /// <summary>Of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    internal Pace Pace { get; private protected set; }

    /// <summary>Driven by a sequence instead of the clock.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    private protected Ease Ease { get; private set; } = Ease.OutQuad;
    private protected Curve? EaseCurve { get; private set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetEase(Curve curve)
    {
        EaseCurve = curve;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween SetLoops(int count, LoopKind kind = LoopKind.Restart)
    {
        (loops, loopKind) = (count < 0 ? Forever : Math.Max(count, 1), kind);
        return this;
    }

    internal bool IsRestartable => !killedOff && (IsActive || IsComplete);

    public Tween SetAutoKill(bool autoKill)
    {
        AutoKill = autoKill;
        return this;
    }

    /// <summary>
    /// Plays again from the beginning, from the values it began with the first time; a tween that was killed stays
    /// ended.
    /// </summary>
    public void Restart()
    {
        if (!IsRestartable)
            return;
        Rewind();
        (elapsed, IsPaused) = (0d, false);
        if (!IsNested)
            World.Current.Get<TweenRunner>().Keep(this);
        Seek(0d);
    }

    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>A tween follows its target's pace unless told otherwise: widgets move in real time, the world in ticks.</summary>
    public Tween SetPace(Pace pace)
    {
        Pace = pace;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        started = callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        updated = callback;
        return this;
    }

    public Tween OnLoop(Action callback)
    {
        looped = callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed = callback;
        return this;
    }

    /// <summary>Runs however the tween ends, after the completion callback if there is one.</summary>
    public Tween OnKill(Action callback)
    {
        killed = callback;
        return this;
    }

    /// <summary>Jumps to the end and runs the callbacks. One that loops for ever has no end, and goes on.</summary>
    public void Complete()
    {
        if (loops != Forever)
            Seek(TotalDuration);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        killedOff = true;
        if (!IsActive)
            return;
        IsActive = false;
        if (!IsNested)
            killed?.Invoke();
    }

    internal void Advance() => Seek(elapsed + 1d / Time.StepsPerSecond);

    internal void Seek(double time)
    {
        if (Target is IDestroyable { IsDestroyed: true })
            IsActive = false;
        elapsed = time;
        if (!IsActive || time + Slack < delay)
            return;
        if (!begun)
        {
            begun = true;
            started?.Invoke();
            Begin();
        }

        var local = Math.Max(0d, time - delay);
        var due = Duration > 0f ? (int)((local + Slack) / Duration) : loopsDone + Math.Max(loops, 1);
        while (IsActive && loopsDone < due && loopsDone != loops)
            FinishLoop();
        if (IsActive && loopsDone != loops)
            Show((float)Math.Max(0d, local - (double)Duration * loopsDone));
        if (IsActive)
            updated?.Invoke();
        if (IsActive && loopsDone == loops)
            Finish();
    }

    /// <summary>Readies a step of a sequence for the sequence's next loop. It keeps its starting value.</summary>
    internal virtual void Rewind() => (IsActive, IsComplete, loopsDone) = (true, false, 0);

    private protected virtual void Begin() { }

    private protected virtual void BeginNextLoop() { }

    private protected abstract void Apply(float seconds, bool backwards);

    void Show(float seconds) => Apply(seconds, backwards: loopKind == LoopKind.Yoyo && loopsDone % 2 == 1);

    void FinishLoop()
    {
        Show(Duration);
        loopsDone++;
        if (IsActive)
            looped?.Invoke();
        if (loopsDone != loops)
            BeginNextLoop();
    }

    void Finish()
    {
        IsActive = false;
        IsComplete = true;
        completed?.Invoke();
        killed?.Invoke();
    }
}
