using System.Diagnostics;
using System.Globalization;
using Ombrelis.Dev.Battle;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// The fight of an undrawn five-against-five on one core: how many times real time it runs, and what a tick allocates.
/// The runtime optimises a hero's code only once it has run for a while, on a thread of its own, so the measured fights
/// are each fought twice first, on every core: warm-ups from other seeds would leave most of the kits fought here
/// unoptimised now that the roster is far larger than a few fights field. The figures are the median and the worst of
/// the fights after them. The game's own server is held meanwhile: its realm clock has figures of its own, and here
/// would turn with every tick of a fight that runs unpaced. Where the system tells a thread's own processor time, the
/// median is also given by that time alone, which leaves out the waits for the core on a busy machine.
/// </summary>
sealed class BattleBenchmark : Benchmark
{
    const int WarmUps = 2;
    const int Battles = 9;
    const long FirstSeed = 100;

    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        using var roster = SampleRoster.IfNoHeroes();
        using var held = EmbeddedServer.Hold();
        for (var i = 0; i < WarmUps * Battles; i++)
            Time(host, FirstSeed + i % Battles);
        var process = Process.GetCurrentProcess();
        // One core where the system lets a process choose; elsewhere the figure is taken on whatever cores it gets.
        nint? cores = null;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows())
        {
            cores = process.ProcessorAffinity;
            process.ProcessorAffinity = 1;
        }
        List<FightTiming> timings = [];
        try
        {
            for (var i = 0; i < Battles; i++)
                timings.Add(Time(host, FirstSeed + i));
        }
        finally
        {
            if (cores is { } all && (OperatingSystem.IsLinux() || OperatingSystem.IsWindows()))
                process.ProcessorAffinity = all;
        }
        timings.Sort((a, b) => a.MillisecondsPerTick.CompareTo(b.MillisecondsPerTick));
        var median = timings[timings.Count / 2];
        var tick = 1000.0 / Ombrelis.Engine.Time.StepsPerSecond;
        yield return new("battle.5v5.tick", median.MillisecondsPerTick, "ms");
        yield return new("battle.5v5.real-time", tick / median.MillisecondsPerTick, "x");
        yield return new("battle.5v5.allocated", timings.Max(timing => timing.BytesPerTick), "B");
        if (timings.All(timing => timing.ProcessorMillisecondsPerTick > 0))
        {
            timings.Sort((a, b) => a.ProcessorMillisecondsPerTick.CompareTo(b.ProcessorMillisecondsPerTick));
            var processor = timings[timings.Count / 2].ProcessorMillisecondsPerTick;
            yield return new("battle.5v5.processor.real-time", tick / processor, "x");
        }
    }

    /// <summary>The nanoseconds that this thread has run on a processor, or 0 where the system does not tell.</summary>
    static long ProcessorNanoseconds()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        try
        {
            var line = File.ReadAllText("/proc/thread-self/schedstat");
            var first = line.AsSpan(0, Math.Max(0, line.IndexOf(' ')));
            return long.TryParse(first, CultureInfo.InvariantCulture, out var nanoseconds) ? nanoseconds : 0;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    /// <summary>Only the fight counts: from the first tick of BATTLE to the end, one tick a frame.</summary>
    static FightTiming Time(HeadlessHost host, long seed)
    {
        GameManager? battle = null;
        long began = 0,
            allocated = 0,
            ticks = 0,
            processor = 0;
        double milliseconds = 0;
        void Step()
        {
            if (battle.OrNull() is not { } fight)
                return;
            if (fight.gamePhase == GamePhase.BATTLE && began == 0)
            {
                // Read before the allocations are counted, so that the read is not.
                processor = ProcessorNanoseconds();
                (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            }
            else if (fight.gamePhase == GamePhase.BATTLE)
                ticks++;
            else if (began != 0 && milliseconds == 0)
            {
                milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
                allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
                processor = processor == 0 ? 0 : ProcessorNanoseconds() - processor;
            }
        }
        host.Stepped += Step;
        try
        {
            HeadlessBattle.Fight(host, new(seed, null, null, 1, 1f), null, 0, fight => battle = fight);
        }
        finally
        {
            host.Stepped -= Step;
        }
        ticks = Math.Max(1, ticks + 1);
        return new(milliseconds / ticks, allocated / (double)ticks, processor / 1e6 / ticks);
    }

    readonly record struct FightTiming(
        double MillisecondsPerTick,
        double BytesPerTick,
        double ProcessorMillisecondsPerTick
    );
}
