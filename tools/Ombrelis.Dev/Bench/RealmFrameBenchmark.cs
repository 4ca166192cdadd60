using System.Diagnostics;
using Ombrelis.Server;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// What a frame of the game in its window waits for its own server over a virtual day of 300 residents: the server on
/// sockets and on a thread of its own, as the window runs it, its realm clock stepped a virtual second a poll and as fast
/// as it goes; a player at sixty frames a second of real time, each frame sending a request and taking what came in, as
/// the game's connection does. Measured over the day after the one that seats the residents, with the longest turn of
/// the realm clock over the same day: what a frame used to wait for when the server was polled inside it.
/// </summary>
sealed class RealmFrameBenchmark : Benchmark
{
    static readonly TimeSpan Step = TimeSpan.FromSeconds(1);
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        using TemporaryFolder data = new();
        var (clockBefore, start) = (UtcTime.Clock, VirtualClock.DefaultStart.Date);
        VirtualClock clock = new(start);
        UtcTime.Clock = clock;
        try
        {
            using ServerHost server = new(new(data.Path) { Port = 0 });
            server.Start();
            server.SeedResidents();
            return LiveTwoDays(server, clock, start);
        }
        finally
        {
            UtcTime.Clock = clockBefore;
        }
    }

    static List<Figure> LiveTwoDays(ServerHost server, VirtualClock clock, DateTimeOffset start)
    {
        var (measureFrom, measureUntil) = (start.AddDays(1), start.AddDays(2));
        // Written by the server's thread, read by this one once it has stopped.
        var longestTurn = TimeSpan.Zero;
        var day = 0;
        server.RunOnOwnThread(() =>
        {
            var now = clock.GetUtcNow();
            if (now >= measureUntil)
            {
                if (Interlocked.CompareExchange(ref day, 2, 1) == 1)
                    longestTurn = server.TakeLongestRealmTurn();
                Thread.Sleep(1);
                return;
            }
            if (now >= measureFrom && Interlocked.CompareExchange(ref day, 1, 0) == 0)
                server.TakeLongestRealmTurn();
            clock.Advance(Step);
        });

        while (Volatile.Read(ref day) == 0)
            Thread.Sleep(10);
        List<double> waits = [],
            answers = [];
        var reconnects = 0;
        using (ScriptedClient player = new(server.Access, pump: () => { }))
        {
            LogIn(player);
            var (asked, askedAt) = (-1, 0L);
            var next = Stopwatch.GetTimestamp();
            while (Volatile.Read(ref day) == 1)
            {
                var link = player.Api;
                var began = Stopwatch.GetTimestamp();
                link.Poll();
                if (asked >= 0 && link.TakeAnswer(asked))
                {
                    answers.Add(Stopwatch.GetElapsedTime(askedAt, began).TotalMilliseconds);
                    asked = -1;
                }
                if (asked < 0)
                    (asked, askedAt) = (link.Send(new HelloRequest()), began);
                waits.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);

                if (link.Closed is not null)
                {
                    // A day passes in seconds, and the session may end in it: the player signs in again.
                    reconnects++;
                    LogIn(player);
                    asked = -1;
                }
                next += (long)(Frame.TotalSeconds * Stopwatch.Frequency);
                if (Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), next) is { Ticks: > 0 } rest)
                    Thread.Sleep(rest);
                else
                    next = Stopwatch.GetTimestamp();
            }
        }
        server.Stop();

        waits.Sort();
        answers.Sort();
        return
        [
            new("realm.frame.wait.median", At(waits, 0.5), "ms"),
            new("realm.frame.wait.p99", At(waits, 0.99), "ms"),
            new("realm.frame.wait.p999", At(waits, 0.999), "ms"),
            new("realm.frame.wait.longest", At(waits, 1), "ms"),
            new("realm.frame.frames", waits.Count, "frames"),
            new("realm.frame.answer.median", At(answers, 0.5), "ms"),
            new("realm.frame.answer.p99", At(answers, 0.99), "ms"),
            new("realm.frame.answer.longest", At(answers, 1), "ms"),
            new("realm.frame.reconnects", reconnects, "times"),
            new("realm.frame.turn.longest", longestTurn.TotalMilliseconds, "ms"),
        ];
    }

    static void LogIn(ScriptedClient player)
    {
        player.SignIn("frame-player");
        player.LogIn();
    }

    static double At(List<double> sorted, double share) =>
        sorted.Count == 0 ? 0 : sorted[Math.Min((int)(sorted.Count * share), sorted.Count - 1)];
}
