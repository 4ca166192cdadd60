/*
 * Checks marks that stay on a unit and run actions at the start, at intervals and at the end. Act
 * places the mark and remembers its unit, which is why the later DoUpdate calls can pass an empty
 * target list. Completion comes either through time, with end actions and an event, or through
 * Remove, with neither. The stackable form keeps copies of a mark up to a cap and completes when
 * none is left running.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class LingeringMarkTests : IDisposable
{
    const float Tick = 1f / 60f;

    readonly Squad squad = new();
    readonly BaseCharacter caster = Armed.Unit("caster");
    readonly BaseCharacter marked = Armed.Unit("marked", team: 1);

    public void Dispose() => squad.Dispose();

    /// <summary>
    /// After a delay of 1 second, an interval of 0.5 over a duration of 2 gives five runs: at 1,
    /// 1.5, 2, 2.5 and 3 seconds. The tolerance of 0.05 allows for three ticks of drift. Completion
    /// follows one tick after the last run.
    /// </summary>
    [Fact]
    public void IntervalActionsRunThroughTheDurationAfterTheDelayAndTheEndFollows()
    {
        Tally start = new();
        Tally interval = new();
        Tally end = new();
        LingeringMark mark = new()
        {
            delayAfterInitMark = 1f,
            markActionInterval = 0.5f,
            markDuration = 2f,
            markInitActions = [start],
            markIntervalActions = [interval],
            markEndActions = [end],
        };
        List<int> intervalTicks = [];
        var completedAt = -1;
        var tick = 0;
        // The handler reads the loop's own counter, so tick is declared outside the loop and
        // completedAt gets the step in which the event fires.
        mark.OnCompleteMark += _ => completedAt = tick;
        mark.Act(caster, [marked], null);
        for (tick = 1; tick <= 240 && !mark.IsCompleted; tick++)
        {
            var before = interval.Acted.Count;
            mark.DoUpdate(caster, [], Tick, null);
            if (interval.Acted.Count > before)
                intervalTicks.Add(tick);
        }

        Assert.Single(start.Acted);
        Assert.Equal(5, intervalTicks.Count);
        Assert.Equal(1f, intervalTicks[0] * Tick, 0.05f);
        Assert.Equal(3f, intervalTicks[^1] * Tick, 0.05f);
        Assert.Equal(intervalTicks[^1] + 1, completedAt);
        Assert.Equal([marked], end.Acted);
    }

    [Fact]
    public void ARemovedMarkRunsNoEndActionsAndAnnouncesNothing()
    {
        Tally end = new();
        LingeringMark mark = new() { markDuration = 1f, markEndActions = [end] };
        var completed = false;
        mark.OnCompleteMark += _ => completed = true;
        mark.Act(caster, [marked], null);

        mark.Remove(caster, [marked], null);

        Assert.True(mark.IsCompleted);
        Assert.False(completed);
        Assert.Empty(end.Acted);
    }

    [Fact]
    public void AMarkWithoutABattleUnitTargetDoesNothing()
    {
        Tally start = new();
        LingeringMark mark = new() { markInitActions = [start] };

        mark.Act(caster, [], null);

        Assert.Empty(start.Acted);
    }

    /// <summary>
    /// Casts beyond the cap add no copy: five casts with a cap of 3 hold 3.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 3)]
    [InlineData(1, 4, 1)]
    public void AStackableMarkHoldsCopiesUpToItsCap(int cap, int casts, int held)
    {
        StackableLingeringMark stack = new()
        {
            maxStack = cap,
            mark = new LingeringMark { markDuration = 1f },
        };

        for (var i = 0; i < casts; i++)
            stack.Act(caster, [marked], null);
        var copies = stack.lingeringMarks.Count;
        stack.Remove(caster, [marked], null);
        // A cast after Remove must add nothing, so the list is still empty at the end.
        stack.Act(caster, [marked], null);

        Assert.Equal(held, copies);
        Assert.Empty(stack.lingeringMarks);
    }

    [Fact]
    public void AStackableMarkCompletesOnceNoCopyRuns()
    {
        StackableLingeringMark stack = new()
        {
            maxStack = 2,
            mark = new LingeringMark { markDuration = 0.05f },
        };
        stack.Act(caster, [marked], null);

        // The mark lasts about three ticks. The loop goes on to twenty, so updates after
        // completion must leave the stack completed.
        for (var i = 0; i < 20; i++)
            stack.DoUpdate(caster, [], Tick, null);

        Assert.True(stack.IsCompleted);
    }
}
