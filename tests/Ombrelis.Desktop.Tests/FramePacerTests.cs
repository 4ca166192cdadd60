/*
 * Checks, on a clock moved by hand, that FramePacer turns elapsed time into sixty steps a second.
 */
namespace Ombrelis.Desktop.Tests;

public sealed class FramePacerTests
{
    readonly VirtualClock clock = new(VirtualClock.DefaultStart);

    [Theory]
    [InlineData(10)]
    [InlineData(50)]
    [InlineData(125)]
    public void TheWorldStepsSixtyTimesASecondOnAnyDisplay(int hertz)
    {
        FramePacer pacer = new(clock);
        // Clears whatever is due at the start, so that only the 100 seconds below count: 100 × 60
        // = 6000.
        pacer.TakeDueSteps();
        var steps = 0;
        for (var frame = 0; frame < hertz * 100; frame++)
        {
            clock.Advance(TimeSpan.FromSeconds(1) / hertz);
            steps += pacer.TakeDueSteps();
        }
        Assert.Equal(6000, steps);
    }

    [Fact]
    public void AStallIsLetGoAndTheWaitAfterItEndsOnAStep()
    {
        FramePacer pacer = new(clock);
        // Five minutes is 18000 steps; all beyond the cap are dropped, not owed.
        clock.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(FramePacer.MostStepsAtOnce, pacer.TakeDueSteps());
        Assert.Equal(0, pacer.TakeDueSteps());
        clock.Advance(pacer.UntilNextStep);
        Assert.Equal(1, pacer.TakeDueSteps());
    }
}
