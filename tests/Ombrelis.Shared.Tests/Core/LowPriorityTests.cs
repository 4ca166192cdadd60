/*
 * Checks that LowPriority.ForEach handles each item once on lowered threads other than the
 * caller's, and that a fault ends the run early and reaches the caller. The item bodies run on
 * several threads at once, so they record through a concurrent bag or an interlocked counter.
 */
using System.Collections.Concurrent;

namespace Ombrelis.Tests.Core;

public class LowPriorityTests
{
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 4)]
    [InlineData(50, 4)]
    [InlineData(50, 1)]
    public void EachItemRunsOnceOnALoweredThreadOfItsOwn(int items, int threads)
    {
        ConcurrentBag<(int Item, int Thread, int Nice)> ran = [];
        var caller = Environment.CurrentManagedThreadId;

        LowPriority.ForEach(
            Enumerable.Range(0, items).ToArray(),
            threads,
            item => ran.Add((item, Environment.CurrentManagedThreadId, LowPriority.Current()))
        );

        Assert.Equal(Enumerable.Range(0, items), ran.Select(run => run.Item).Order());
        Assert.DoesNotContain(ran, run => run.Thread == caller);
        // Fewer threads than allowed is fine: with 0 items none records anything.
        Assert.True(ran.Select(run => run.Thread).Distinct().Count() <= threads);
        // The caller, as the pool's threads, keeps its priority: a lowered thread is never raised again.
        Assert.Equal(0, LowPriority.Current());
        // The nice value of the workers is compared only on Linux.
        if (OperatingSystem.IsLinux())
            Assert.All(ran, run => Assert.True(run.Nice > 0));
    }

    [Fact]
    public void AFaultStopsTheRestAndReachesTheCaller()
    {
        var ran = 0;

        var fault = Assert.Throws<InvalidOperationException>(() =>
            LowPriority.ForEach(
                Enumerable.Range(0, 200).ToArray(),
                2,
                item =>
                {
                    Interlocked.Increment(ref ran);
                    if (item == 3)
                        throw new InvalidOperationException("the third");
                    // The pause keeps the other thread from finishing all 200 items before the
                    // fault stops it.
                    Thread.Sleep(2);
                }
            )
        );

        Assert.Equal("the third", fault.Message);
        Assert.True(ran < 200);
    }
}
