using System.Diagnostics;
using System.Globalization;

namespace Ombrelis.Dev.Battle;

/// <summary>Fights battles of drawn line-ups from consecutive seeds, checking each one and the memory across them.</summary>
static class Soak
{
    // The pools and caches fill during the first half; over the second, a leak of 4 KB a battle shows in a thousand.
    const long MemorySlack = 2L << 20;

    /// <summary>Fights the battles of seeds from the setup's own on, each with the setup's level, signature and relics.</summary>
    public static SoakReport Run(HeadlessHost host, BattleSetup first, int battles)
    {
        SoakReport report = new();
        var half = Math.Max(1, battles / 2);
        var began = Stopwatch.GetTimestamp();
        host.ExpectingErrors(() =>
        {
            for (var i = 0; i < battles; i++)
            {
                Fight(host, report, first with { Seed = first.Seed + i }, i);
                if (i + 1 == half || i + 1 == battles)
                    report.Memory.Add(GC.GetTotalMemory(forceFullCollection: true));
            }
        });
        report.Seconds = Stopwatch.GetElapsedTime(began).TotalSeconds;
        if (report.Memory is [var start, var end] && end - start > MemorySlack)
            report.Faults.Add($"memory grew from {Megabytes(start)} to {Megabytes(end)} MB");
        return report;
    }

    static void Fight(HeadlessHost host, SoakReport report, BattleSetup setup, int index)
    {
        BattleWatch? watch = null;
        var seed = setup.Seed.ToString(CultureInfo.InvariantCulture);
        try
        {
            var outcome = HeadlessBattle.Fight(
                host,
                setup,
                null,
                index,
                battle => (watch = battle.SceneObject.AddComponent<BattleWatch>()).Watch(battle)
            );
            report.Count(outcome);
        }
        catch (Exception exception) when (exception is DevException or LoggedErrorException)
        {
            report.Faults.Add($"seed {seed}: {FirstLine(exception.Message)}");
        }
        foreach (var fault in watch?.Faults ?? [])
            report.Faults.Add($"seed {seed}: {fault}");
        foreach (var error in host.TakeErrors())
            report.Faults.Add($"seed {seed}: logged {FirstLine(error)}");
        report.Battles++;
    }

    static string FirstLine(string text) => text.Split('\n', 2)[0];

    public static string Megabytes(long bytes) => (bytes / 1048576.0).ToString("0.0", CultureInfo.InvariantCulture);
}

/// <summary>What a soak came to: the results, the ticks, the memory halfway and at the end, and every fault.</summary>
sealed class SoakReport
{
    public int Battles { get; set; }
    public Dictionary<BattleResult, int> Results { get; } = [];
    public long MostTicks { get; private set; }
    public long TotalTicks { get; private set; }
    public List<long> Memory { get; } = [];
    public List<string> Faults { get; } = [];
    public double Seconds { get; set; }

    public void Count(BattleOutcome outcome)
    {
        Results[outcome.Result] = Results.GetValueOrDefault(outcome.Result) + 1;
        TotalTicks += outcome.Ticks;
        MostTicks = Math.Max(MostTicks, outcome.Ticks);
    }

    public void Print(TextWriter output)
    {
        var culture = CultureInfo.InvariantCulture;
        output.WriteLine(string.Create(culture, $"battles {Battles} in {Seconds:0.0} s"));
        foreach (var (result, count) in Results.OrderBy(pair => pair.Key))
            output.WriteLine(string.Create(culture, $"result {result} {count}"));
        var mean = Battles == 0 ? 0 : TotalTicks / (double)Battles;
        output.WriteLine(string.Create(culture, $"ticks mean {mean:0} most {MostTicks}"));
        if (Memory is [var start, var end])
            output.WriteLine($"memory {Soak.Megabytes(start)} MB halfway, {Soak.Megabytes(end)} MB at the end");
        output.WriteLine(string.Create(culture, $"faults {Faults.Count}"));
        foreach (var fault in Faults.Take(40))
            output.WriteLine(fault);
    }
}
