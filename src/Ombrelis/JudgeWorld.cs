using System.Collections.Concurrent;
using System.Diagnostics;
using Ombrelis.Battle;
using Ombrelis.Config;
using Ombrelis.Core;
using Ombrelis.Engine;
using Ombrelis.Model;
using Ombrelis.Server;

namespace Ombrelis;

/// <summary>
/// A world with no window and no player, in which the server's judge fights the battles it is given, one after
/// another, as fast as they go. A process holds one world at a time, so it lives where no game runs: on a thread of
/// the server alone (<see cref="ThreadJudge"/>), or in a process of its own beside the game (<see cref="ProcessJudge"/>).
/// </summary>
static class JudgeWorld
{
    /// <summary>Fights each fight that <paramref name="next"/> gives until it gives none.</summary>
    public static void Serve(Func<FightToJudge?> next, Action<FightVerdict> answer)
    {
        var folder = Directory.CreateTempSubdirectory("ombrelis-judge-").FullName;
        try
        {
            using HeadlessHost host = new(DateTimeOffset.UtcNow);
            // The server's clock and log are its own: the judge's world must not take them over, even while it starts.
            Game.Install(folder, takesClockAndLog: false);
            ConfigTables.Instance.EnsureLoaded();
            host.ExpectsErrors = true;
            while (next() is { } fight)
            {
                var verdict = JudgedBattle.Fight(host, fight);
                foreach (var error in host.TakeErrors())
                    SharedLog.Warning($"Judging fight {fight.id}: {error}");
                answer(verdict);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

/// <summary>The judge of <c>ombrelis serve</c>: a thread of the server's own process that holds the judge's world.</summary>
public sealed class ThreadJudge : IFightJudge, IDisposable
{
    readonly BlockingCollection<(FightToJudge Fight, Action<FightVerdict> Done)> fights = [];
    readonly Thread thread;
    readonly object gate = new();
    int owed;

    public ThreadJudge()
    {
        thread = new(Run) { IsBackground = true, Name = "Judge" };
        thread.Start();
    }

    /// <summary>
    /// Takes a copy of the fight, as the process judge reads one from its line: the kept fight stays the loop's, which
    /// its store writes out and which may name rows of the shared tables, and the judge's battle changes nothing of it.
    /// The tables themselves the judge only reads: the server never changes one in place but puts a new one in its slot.
    /// </summary>
    public void Judge(FightToJudge fight, Action<FightVerdict> done)
    {
        var own =
            Json.Read<FightToJudge>(Json.Write(fight)) ?? throw new InvalidOperationException("An unreadable fight.");
        lock (gate)
            owed++;
        fights.Add((own, done));
    }

    public int Workers => 1;

    public void WaitForAll(TimeSpan longest)
    {
        var clock = Stopwatch.StartNew();
        lock (gate)
            while (owed > 0 && clock.Elapsed < longest)
                Monitor.Wait(gate, longest - clock.Elapsed);
    }

    void Run()
    {
        Action<FightVerdict>? current = null;
        try
        {
            JudgeWorld.Serve(
                () =>
                {
                    if (!fights.TryTake(out var next, Timeout.Infinite))
                        return null;
                    current = next.Done;
                    return next.Fight;
                },
                verdict => Answer(current!, verdict)
            );
        }
        catch (InvalidOperationException) when (fights.IsAddingCompleted) { }
    }

    void Answer(Action<FightVerdict> done, FightVerdict verdict)
    {
        done(verdict);
        lock (gate)
        {
            owed--;
            Monitor.PulseAll(gate);
        }
    }

    public void Dispose() => fights.CompleteAdding();
}
