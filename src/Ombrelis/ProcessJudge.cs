using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Ombrelis.Core;
using Ombrelis.Model;
using Ombrelis.Server;

namespace Ombrelis;

/// <summary>
/// The judge of a server that shares its process with the game, whose world that process already holds: one process of
/// its own (<c>ombrelis judge</c>), started with the first fight and kept, each fight a line of JSON in, each verdict a
/// line out. A judge that has gone is started again with the next fight; the fights it owed are undecided.
/// </summary>
public sealed class ProcessJudge(string program, IReadOnlyList<string> leading) : IFightJudge, IDisposable
{
    readonly ConcurrentDictionary<long, Action<FightVerdict>> owed = [];
    readonly Lock gate = new();
    Process? process;

    // Verdicts let go of and still on their way to whoever waits for them: a wait for all must wait for these too.
    int handing;

    /// <summary>This program, started as it was started; null where it cannot be told.</summary>
    public static ProcessJudge? ThisProgram()
    {
        if (Environment.ProcessPath is not { } path)
            return null;
        var viaHost = Path.GetFileNameWithoutExtension(path) == "dotnet";
        var assembly = typeof(ProcessJudge).Assembly.Location;
        if (viaHost || Path.GetFileNameWithoutExtension(path) != Path.GetFileNameWithoutExtension(assembly))
            return string.IsNullOrEmpty(assembly) ? null : new("dotnet", [assembly]);
        return new(path, []);
    }

    public void Judge(FightToJudge fight, Action<FightVerdict> done)
    {
        lock (gate)
        {
            var judge = process is { HasExited: false } running ? running : Start();
            owed[fight.id] = done;
            judge.StandardInput.WriteLine(Json.Write(fight));
            judge.StandardInput.Flush();
        }
    }

    public int Workers => 1;

    public void WaitForAll(TimeSpan longest)
    {
        var clock = Stopwatch.StartNew();
        while ((!owed.IsEmpty || Volatile.Read(ref handing) > 0) && clock.Elapsed < longest)
        {
            if (process is null or { HasExited: true })
                break;
            Thread.Sleep(1);
        }
    }

    Process Start()
    {
        ProcessStartInfo start = new(program)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (IEnumerable<string>)[.. leading, "judge"])
            start.ArgumentList.Add(argument);
        var started = Process.Start(start) ?? throw new InvalidOperationException("The judge did not start.");
        started.OutputDataReceived += (_, line) => Hear(line.Data);
        started.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrWhiteSpace(line.Data))
                SharedLog.Warning("Judge: " + line.Data);
        };
        started.EnableRaisingEvents = true;
        started.Exited += (_, _) => Gone();
        started.BeginOutputReadLine();
        started.BeginErrorReadLine();
        return process = started;
    }

    void Hear(string? line)
    {
        if (string.IsNullOrWhiteSpace(line))
            return;
        FightVerdict? verdict;
        try
        {
            verdict = Json.Read<FightVerdict>(line);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return;
        }
        if (verdict is not null)
            Hand(verdict);
    }

    void Gone()
    {
        foreach (var id in owed.Keys)
            Hand(new() { id = id, failure = "The judge's process ended." });
    }

    void Hand(FightVerdict verdict)
    {
        Interlocked.Increment(ref handing);
        try
        {
            if (owed.TryRemove(verdict.id, out var done))
                done(verdict);
        }
        finally
        {
            Interlocked.Decrement(ref handing);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                if (process is { HasExited: false })
                    process.Kill();
            }
            catch (InvalidOperationException) { }
            process?.Dispose();
            process = null;
        }
    }
}

/// <summary><c>ombrelis judge</c>: fights each fight read from the standard input, one JSON line each, and writes its verdict.</summary>
sealed class JudgeCommand : Command
{
    public JudgeCommand()
        : base("judge", "Fight the battles a server sends on the standard input, and write their verdicts.")
    {
        Hidden = true;
        SetAction(_ => Run());
    }

    static int Run()
    {
        // The standard output carries the verdicts alone; the log goes to the standard error, which the server reads.
        SharedLog.Logger = new ConsoleLogger(Microsoft.Extensions.Logging.LogLevel.Warning);
        var output = Console.Out;
        JudgeWorld.Serve(
            () =>
            {
                while (Console.In.ReadLine() is { } line)
                {
                    if (string.IsNullOrWhiteSpace(line))
                        continue;
                    try
                    {
                        if (Json.Read<FightToJudge>(line) is { } fight)
                            return fight;
                    }
                    catch (Newtonsoft.Json.JsonException problem)
                    {
                        Console.Error.WriteLine("An unreadable fight: " + problem.Message);
                    }
                }
                return null;
            },
            verdict =>
            {
                output.WriteLine(Json.Write(verdict));
                output.Flush();
            }
        );
        return 0;
    }
}
