using System.Diagnostics;
using Ombrelis.Model;
using Ombrelis.Server;

namespace Ombrelis;

/// <summary>
/// A judge of several workers, each fighting one fight at a time: the first on a thread of the server's own process,
/// the others each in a judge's process of its own, started with its first fight and kept, since a process holds one
/// world. A fight goes to a worker with nothing to fight; the server gives the pool no more fights than it has workers.
/// </summary>
public sealed class JudgePool : IFightJudge, IDisposable
{
    readonly IFightJudge[] members;
    readonly int[] busy;
    readonly Lock gate = new();

    public JudgePool(int workers)
    {
        var count = Math.Max(1, workers);
        var program = count > 1 ? ProcessJudge.ThisProgram() : null;
        List<IFightJudge> made = [new ThreadJudge()];
        for (var i = 1; i < count && program is not null; i++)
            made.Add(i == 1 ? program : ProcessJudge.ThisProgram()!);
        members = [.. made];
        busy = new int[members.Length];
    }

    /// <summary>A quarter of the machine's cores, at least one and at most eight: the server's loop and its players keep the rest.</summary>
    public static int DefaultWorkers => Math.Clamp(Environment.ProcessorCount / 4, 1, 8);

    public int Workers => members.Length;

    public void Judge(FightToJudge fight, Action<FightVerdict> done)
    {
        int chosen;
        lock (gate)
        {
            chosen = 0;
            for (var i = 1; i < busy.Length; i++)
                if (busy[i] < busy[chosen])
                    chosen = i;
            busy[chosen]++;
        }
        try
        {
            members[chosen]
                .Judge(
                    fight,
                    verdict =>
                    {
                        lock (gate)
                            busy[chosen]--;
                        done(verdict);
                    }
                );
        }
        catch
        {
            lock (gate)
                busy[chosen]--;
            throw;
        }
    }

    public void WaitForAll(TimeSpan longest)
    {
        var clock = Stopwatch.StartNew();
        foreach (var member in members)
            member.WaitForAll(longest - clock.Elapsed > TimeSpan.Zero ? longest - clock.Elapsed : TimeSpan.Zero);
    }

    public void Dispose()
    {
        foreach (var member in members)
            (member as IDisposable)?.Dispose();
    }
}
