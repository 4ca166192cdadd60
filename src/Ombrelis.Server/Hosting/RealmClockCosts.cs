using System.Diagnostics;

namespace Ombrelis.Server;

/// <summary>
/// What each realm-clock hook cost, turn by turn, since the last reading: kept only while a tool asks for it, since a
/// server that runs for weeks must not keep a figure for every turn.
/// </summary>
sealed class RealmClockCosts
{
    readonly Dictionary<string, List<long>> turns = [];
    int settles;
    long settleTicks;

    /// <summary>A player's settling at its saving, within whatever turn or request saved it.</summary>
    public void Settled(long elapsedTicks)
    {
        settles++;
        settleTicks += elapsedTicks;
    }

    public void Record(string hook, long elapsedTicks)
    {
        if (!turns.TryGetValue(hook, out var costs))
            turns[hook] = costs = [];
        costs.Add(elapsedTicks);
    }

    /// <summary>Each hook's figures, the costliest in total first; the readings start again.</summary>
    public List<RealmHookCost> Take()
    {
        List<RealmHookCost> costs = [];
        foreach (var (hook, ticks) in turns)
        {
            if (ticks.Count == 0)
                continue;
            ticks.Sort();
            costs.Add(
                new(
                    hook,
                    ticks.Count,
                    Time(ticks[(ticks.Count - 1) / 2]),
                    Time(ticks[(int)((ticks.Count - 1) * 0.99)]),
                    Time(ticks[^1]),
                    Time(ticks.Sum())
                )
            );
            ticks.Clear();
        }
        costs.Sort((a, b) => b.Total.CompareTo(a.Total));
        return costs;
    }

    /// <summary>The settles counted since the last reading; the count starts again.</summary>
    public (int Count, TimeSpan Total) TakeSettles()
    {
        var taken = (settles, Time(settleTicks));
        (settles, settleTicks) = (0, 0);
        return taken;
    }

    static TimeSpan Time(long ticks) => Stopwatch.GetElapsedTime(0, ticks);
}

/// <summary>One realm-clock hook's turns over a stretch of time: how many, their median, 99th centile, longest and sum.</summary>
public sealed record RealmHookCost(
    string Hook,
    int Turns,
    TimeSpan Median,
    TimeSpan P99,
    TimeSpan Longest,
    TimeSpan Total
);
