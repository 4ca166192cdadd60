using System.Diagnostics;

namespace Ombrelis.Dev.Bench;

/// <summary>The stopwatch and scales of the benchmarks.</summary>
static partial class Measure
{
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);
    static readonly TimeSpan Sampling = TimeSpan.FromSeconds(1);

    /// <summary>The median time of one call once the runtime has optimised it, which a busy machine hardly moves.</summary>
    /// <param name="tidy">Runs after each call, off the clock.</param>
    public static Figure Duration(string name, Action work, Action? tidy = null)
    {
        Sample(work, tidy, WarmUp);
        return new(name, Median(Sample(work, tidy, Sampling)), "ms");
    }

    /// <summary>The median times of two calls taken in turns, so that a change in the machine's load hits both alike.</summary>
    public static (double First, double Second) InTurns(Action first, Action second)
    {
        List<double> seconds = [];
        Sample(first, second, WarmUp);
        var firsts = Sample(first, () => seconds.Add(Time(second)), Sampling);
        return (Median(firsts), Median(seconds));
    }

    /// <summary>The bytes that one call allocates on this thread, on average.</summary>
    /// <param name="tidy">Runs after each call, its bytes not counted.</param>
    public static Figure Allocation(string name, Action work, int calls = 1000, Action? tidy = null)
    {
        work();
        tidy?.Invoke();
        long bytes = 0;
        for (var i = 0; i < calls; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            tidy?.Invoke();
        }
        return new(name, bytes / (double)calls, "B");
    }

    static List<double> Sample(Action work, Action? tidy, TimeSpan span)
    {
        List<double> milliseconds = [];
        for (var began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began) < span || milliseconds.Count < 5; )
        {
            milliseconds.Add(Time(work));
            tidy?.Invoke();
        }
        return milliseconds;
    }

    static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return (Stopwatch.GetTimestamp() - start) * 1000.0 / Stopwatch.Frequency;
    }

    static double Median(List<double> samples) => samples.Order().ElementAt(samples.Count / 2);
}
