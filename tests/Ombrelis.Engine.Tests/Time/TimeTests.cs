/*
 * Checks the engine's clock, routines and timers by stepping a world a set number of frames, then
 * comparing tick numbers or the order in which things ran. Make puts a Paced component on a new
 * scene object; routines and timers are started before Step moves time on. Local iterator methods
 * serve as the routines and note what they reach in a list of the test. At a scale of 1 a frame
 * holds one tick, a sixtieth of a second.
 */
using R3;

namespace Ombrelis.Engine.Tests;

public sealed class TimeTests : WorldTest
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 30)]
    [InlineData(1f, 60)]
    [InlineData(3f, 180)]
    public void TheScaleChangesHowManyTicksRunButNeverTheirLength(float scale, int ticks)
    {
        var unit = Make(Pace.Tick);
        var widget = Make(Pace.Frame);
        var (scaled, unscaled) = (0, 0);
        Delay.Repeat(0.5f, 0.5f, () => scaled++);
        using var timer = Observable
            .Interval(TimeSpan.FromSeconds(0.5), ReactiveClocks.Unscaled)
            .Subscribe(_ => unscaled++);
        Time.Scale = scale;

        // Sixty frames are one unscaled second. A scale of 3 makes 180 ticks of unchanged length
        // and six calls of the scaled timer (180 / 30), while the unscaled one fires twice at any
        // scale, even 0.
        Step(60);

        Assert.Equal(Enumerable.Repeat(Time.Step, ticks), unit.Deltas);
        Assert.Equal(60, widget.Deltas.Count);
        Assert.Equal(scale, widget.Deltas.Sum(), 0.001f);
        Assert.Equal((ticks / 30, 2), (scaled, unscaled));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void ARoutineResumesOnTheSameTicksAtAnySpeed(float scale)
    {
        List<long> ticks = [];
        Make(Pace.Tick).StartRoutine(Steps());
        Time.Scale = scale;
        Step(30);
        // The first segment runs at tick 0. Waiting a frame gives 1, and 0.1 seconds are six
        // ticks, giving 7. The end of the frame and a condition already true cost no tick, and the
        // last two waits give 12 and 13.
        Assert.Equal([0, 1, 7, 7, 7, 12, 13], ticks);

        IEnumerable<Wait> Steps()
        {
            foreach (
                var wait in new[]
                {
                    Wait.Frame,
                    Wait.For(Inner()),
                    Wait.EndOfFrame,
                    Wait.Until(() => true),
                    Wait.Until(() => Time.Ticks >= 12),
                    Wait.FixedStep,
                }
            )
            {
                ticks.Add(Time.Ticks);
                yield return wait;
            }
            ticks.Add(Time.Ticks);
        }

        static IEnumerable<Wait> Inner()
        {
            yield return Wait.Seconds(0.1f);
        }
    }

    [Fact]
    public void ARoutineGoesBackToEachRoutineItWaitedWithinInTurn()
    {
        List<string> ran = [];
        var routine = Make(Pace.Tick).StartRoutine(Outer());
        Step(10);
        Assert.Equal(["outer", "middle", "empty", "inner", "middle again", "outer again"], ran);
        Assert.False(routine.IsRunning);

        IEnumerable<Wait> Outer()
        {
            ran.Add("outer");
            yield return Wait.For(Middle());
            ran.Add("outer again");
        }

        IEnumerable<Wait> Middle()
        {
            ran.Add("middle");
            // Empty ends without yielding a wait; Middle must still go on to Inner rather than end
            // with it.
            yield return Wait.For(Empty());
            yield return Wait.For(Inner());
            ran.Add("middle again");
        }

        IEnumerable<Wait> Empty()
        {
            ran.Add("empty");
            yield break;
        }

        IEnumerable<Wait> Inner()
        {
            yield return Wait.Frame;
            ran.Add("inner");
        }
    }

    [Fact]
    public void HidingEndsRoutinesWhileTimersLastUntilDestruction()
    {
        var owner = Make(Pace.Tick);
        List<string> ran = [];
        owner.StartRoutine(Later());
        owner.After(0.1f, () => ran.Add("hidden"));
        owner.After(0.5f, () => ran.Add("destroyed"));
        Observable.Timer(TimeSpan.FromSeconds(0.5)).Subscribe(_ => ran.Add("reactive")).AddTo(owner);

        // Showing the owner again does not revive the routine that hiding ended. The timer of 0.1
        // seconds, six ticks, still fires within the ten steps while the owner is hidden; those of
        // 0.5 seconds would be due at tick 30, after its destruction.
        owner.SetActive(false);
        owner.SetActive(true);
        owner.SetActive(false);
        Step(10);
        owner.SceneObject.Destroy();
        Step(60);

        Assert.Equal(["hidden"], ran);

        IEnumerable<Wait> Later()
        {
            yield return Wait.Frame;
            ran.Add("routine");
        }
    }

    [Fact]
    public void ARestartedRoutineRunsOnItsOldHandleOnlyOnceTheOldOneHasLeftTheRunner()
    {
        var owner = Make(Pace.Tick);
        List<string> ran = [];
        var first = owner.StartRoutine(Two("first"));
        // No step has passed since the start, so the runner still holds the first handle and a new
        // one is made. The second has run to its end by the next restart, which therefore gets the
        // same handle back.
        var second = owner.RestartRoutine(first, Two("second"));
        Assert.NotSame(first, second);
        Assert.False(first.IsRunning);
        Step(5);
        var third = owner.RestartRoutine(second, Two("third"));
        owner.RunRoutine(Two("unheld"));
        Step(5);
        var fourth = owner.StartRoutine(Two("fourth"));
        Step(5);

        Assert.Same(second, third);
        Assert.NotSame(third, fourth);
        Assert.False(fourth.IsRunning);
        Assert.Equal(
            ["first 1", "second 1", "second 2", "third 1", "unheld 1", "third 2", "unheld 2", "fourth 1", "fourth 2"],
            ran
        );

        IEnumerable<Wait> Two(string name)
        {
            ran.Add($"{name} 1");
            yield return Wait.Frame;
            ran.Add($"{name} 2");
        }
    }

    [Fact]
    public void ARoutineThatWaitsOnceCallsBackWhenItIsDueEachTimeItRuns()
    {
        var owner = Make(Pace.Tick);
        List<long> called = [];
        owner.RunRoutine(Wait.Seconds(0.05f), () => called.Add(Time.Ticks));
        Step(5);
        // This would be due at tick 8, but hiding the owner ends it; only the one-frame wait
        // started at tick 5 calls back, at 6.
        owner.RunRoutine(Wait.Seconds(0.05f), () => called.Add(Time.Ticks));
        owner.SetActive(false);
        owner.SetActive(true);
        owner.RunRoutine(Wait.Frame, () => called.Add(Time.Ticks));
        Step(5);

        Assert.Equal([3, 6], called);
    }

    static Paced Make(Pace pace) => new SceneObject("paced").AddComponent(new Paced(pace));

    sealed class Paced(Pace pace) : Component
    {
        public List<float> Deltas { get; } = [];

        protected internal override Pace Pace => pace;

        protected override void OnUpdate() => Deltas.Add(Time.Delta);
    }
}
