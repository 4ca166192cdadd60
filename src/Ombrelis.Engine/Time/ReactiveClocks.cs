/*
 * Adapts the world's tick and frame counters to the TimeProvider that R3 expects. A timer made by
 * either provider becomes a Delay in the world's queue for that pace, so its callback runs when
 * that queue fires. Subscriptions can also be tied to a component, through a helper component on
 * the same object that disposes them on release.
 */
using R3;

namespace Ombrelis.Engine;

/// <summary>Runs reactive timers and delayed calls on the world's clocks, and so on the main thread.</summary>
public static class ReactiveClocks
{
    public static TimeProvider Scaled { get; } = new WorldTime(Pace.Tick);
    public static TimeProvider Unscaled { get; } = new WorldTime(Pace.Frame);

    /// <summary>Ends a subscription when its owner is destroyed, but not when it is merely hidden.</summary>
    public static IDisposable AddTo(this IDisposable subscription, Component owner)
    {
        (owner.GetComponent<Subscriptions>() ?? owner.SceneObject.AddComponent<Subscriptions>()).Add(subscription);
        return subscription;
    }

    internal static void Install()
    {
        // Time operators that are given no provider count ticks from here on.
        ObservableSystem.DefaultTimeProvider = Scaled;
        ObservableSystem.RegisterUnhandledExceptionHandler(exception => Log.Error("A subscription failed", exception));
    }

    sealed class Subscriptions : Component
    {
        readonly List<IDisposable> all = [];

        public void Add(IDisposable subscription)
        {
            // Once destroyed, this component would not release a late arrival, so it is disposed
            // at once.
            if (IsDestroyed)
                subscription.Dispose();
            else
                all.Add(subscription);
        }

        internal override void Release() => all.ForEach(subscription => subscription.Dispose());
    }

    sealed class WorldTime(Pace pace) : TimeProvider
    {
        /// <summary>
        /// Timestamps are step counts, so elapsed time is their difference divided by this rate.
        /// </summary>
        public override long TimestampFrequency => Time.StepsPerSecond;

        public override long GetTimestamp() => pace == Pace.Tick ? Time.Ticks : Time.Frames;

        public override DateTimeOffset GetUtcNow() => World.Current.Clock.GetUtcNow();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new WorldTimer(() => callback(state), pace);
            timer.Change(dueTime, period);
            return timer;
        }
    }

    sealed class WorldTimer(Action callback, Pace pace) : ITimer
    {
        Delay? delay;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A timer holds at most one pending delay; without this, rescheduling would leave the
            // old one firing too.
            delay?.Cancel();
            var first = (float)dueTime.TotalSeconds;
            // An infinite due time leaves the timer idle. An infinite period is -1 ms, hence not
            // above zero, and gives a single call, as a zero period does. Due 2 s with period 0.5
            // s calls first after 2 s, then every 0.5 s.
            delay =
                dueTime == Timeout.InfiniteTimeSpan ? null
                : period > TimeSpan.Zero ? Delay.Repeat(first, (float)period.TotalSeconds, callback, pace: pace)
                : pace == Pace.Tick ? Delay.Call(first, callback)
                : Delay.CallUnscaled(first, callback);
            return true;
        }

        public void Dispose() => delay?.Cancel();

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
