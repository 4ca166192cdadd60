/*
 * Plays one script of adds, removals and steps against two clocks, one holding a plain multicast
 * delegate and one a TickHandlers, and demands the same log from both. The delegate sets the rule:
 * it is immutable, so a step walks the subscribers it started with, whatever they add or remove
 * meanwhile. A second test covers a throwing subscriber and the list becoming null when its last
 * handler goes.
 */
using Ombrelis.Core;

namespace Ombrelis.Client.Tests;

public sealed class TickHandlersTests
{
    /// <summary>The same subscribers, held once as an event's delegate and once as the clock's list.</summary>
    abstract class Clock
    {
        public readonly List<string> Calls = [];

        public abstract void Add(Action<float> handler);
        public abstract void Remove(Action<float> handler);
        public abstract void Step();
        public abstract int Subscribers { get; }

        /// <summary>
        /// Each call closes over its own variables, so two handlers with the same name are still
        /// unequal and Remove cannot mix them up. The name is logged before then runs, so a handler
        /// that throws or steps again is already in the log.
        /// </summary>
        public Action<float> Named(string name, Action? then = null) =>
            _ =>
            {
                Calls.Add(name);
                then?.Invoke();
            };
    }

    sealed class DelegateClock : Clock
    {
        Action<float>? hooks;

        public override void Add(Action<float> handler) => hooks += handler;

        public override void Remove(Action<float> handler) => hooks -= handler;

        public override void Step() => hooks?.Invoke(1f);

        public override int Subscribers => hooks?.GetInvocationList().Length ?? 0;
    }

    sealed class ListClock : Clock
    {
        public TickHandlers? Hooks;

        public override void Add(Action<float> handler) => Hooks += handler;

        public override void Remove(Action<float> handler) => Hooks -= handler;

        public override void Step() => Hooks?.Invoke(1f);

        public override int Subscribers => Hooks?.GetInvocationList().Length ?? 0;
    }

    /// <summary>
    /// Subscribers that add and remove others, themselves and a combined pair while a step walks them, over steps
    /// nested in steps and past the room the list began with; and a run of handlers added twice, removed from the end.
    /// </summary>
    static void Play(Clock clock)
    {
        var a = clock.Named("a");
        var b = clock.Named("b");
        var late = clock.Named("late");
        Action<float> pair = (Action<float>)Delegate.Combine(a, b);
        Action<float>? self = null;
        self = clock.Named("self", () => clock.Remove(self!));
        var nested = false;
        var meddler = clock.Named(
            "meddler",
            () =>
            {
                // In step 0 the outer call takes the pair's b, the last one, and the nested call
                // takes the b before it; each step under way goes on calling those it started
                // with.
                clock.Remove(b);
                clock.Add(late);
                if (!nested)
                {
                    nested = true;
                    for (var i = 0; i < 12; i++)
                        clock.Add(clock.Named($"crowd {i}"));
                    clock.Step();
                }
            }
        );
        for (var i = 0; i < 20; i++)
            clock.Add(clock.Named($"early {i}"));
        clock.Add(a);
        clock.Add(meddler);
        clock.Add(b);
        clock.Add(self);
        clock.Add(pair);
        clock.Add(a);
        // The logged counts are 27 at first, with the pair counted as two; 38 after step 0, which
        // loses two b and self and gains two late and twelve crowd handlers; then 39.
        for (var i = 0; i < 3; i++)
        {
            clock.Calls.Add($"step {i} of {clock.Subscribers}");
            clock.Step();
        }
        // No b is left by now, so the run a, b is not found and nothing goes, though single a
        // handlers remain.
        clock.Remove(pair);
        clock.Remove(meddler);
        clock.Remove(clock.Named("never added"));
        clock.Calls.Add($"left {clock.Subscribers}");
        clock.Step();
    }

    [Fact]
    public void AStepCallsWhatAnEventsDelegateWouldCall()
    {
        DelegateClock expected = new();
        ListClock actual = new();
        Play(expected);
        Play(actual);
        Assert.Equal(expected.Calls, actual.Calls);
        Assert.Contains("late", actual.Calls);
    }

    [Fact]
    public void TheLastRemovalLeavesNoneAndAFailingSubscriberStopsOnlyItsStep()
    {
        ListClock clock = new();
        var a = clock.Named("a");
        var failing = clock.Named("failing", () => throw new InvalidOperationException());
        var after = clock.Named("after");
        clock.Add(a);
        clock.Add(failing);
        clock.Add(after);

        Assert.Throws<InvalidOperationException>(clock.Step);
        clock.Remove(failing);
        clock.Step();

        Assert.Equal(["a", "failing", "a", "after"], clock.Calls);
        clock.Remove(a);
        clock.Remove(after);
        Assert.Null(clock.Hooks);
    }
}
