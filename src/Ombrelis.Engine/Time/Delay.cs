namespace Ombrelis.Engine;

/// <summary>A call that is due later, once or repeatedly. With an owner, it ends when the owner is destroyed.</summary>
public sealed class Delay : IDisposable
{
    readonly IDestroyable? owner;
    Action? callback;

    Delay(Action callback, IDestroyable? owner)
    {
        this.callback = callback;
        this.owner = owner;
    }

    public bool IsPending => callback is not null && owner is not { IsDestroyed: true };

    /// <summary>Steps between calls; 0 for a single call.</summary>
    internal long Period { get; private init; }

    public static Delay Call(float seconds, Action callback, IDestroyable? owner = null) =>
        new Delay(callback, owner).Queue(seconds, Pace.Tick);

    public static Delay CallUnscaled(float seconds, Action callback, IDestroyable? owner = null) =>
        new Delay(callback, owner).Queue(seconds, Pace.Frame);

    public static Delay Repeat(
        float first,
        float every,
        Action callback,
        IDestroyable? owner = null,
        Pace pace = Pace.Tick
    ) => new Delay(callback, owner) { Period = Time.StepsIn(every) }.Queue(first, pace);

    public void Cancel() => callback = null;

    void IDisposable.Dispose() => Cancel();

    internal void Fire()
    {
        var due = IsPending ? callback : null;
        if (Period == 0)
            Cancel();
        Log.Guard(due);
    }

    Delay Queue(float seconds, Pace pace)
    {
        var (queue, now) =
            pace == Pace.Tick ? (World.Current.Delays, Time.Ticks) : (World.Current.UnscaledDelays, Time.Frames);
        queue.Add(this, now + Time.StepsIn(seconds));
        return this;
    }
}

/// <summary>Fires delays by due step, and those of one step in the order they were made.</summary>
sealed class DelayQueue
{
    readonly PriorityQueue<Delay, (long Due, long Serial)> queue = new();
    long serial;

    public void Add(Delay delay, long due) => queue.Enqueue(delay, (due, serial++));

    public void Fire(long now)
    {
        while (queue.TryPeek(out var delay, out var slot) && slot.Due <= now)
        {
            queue.Dequeue();
            delay.Fire();
            if (delay.IsPending)
                Add(delay, slot.Due + delay.Period);
        }
    }
}
