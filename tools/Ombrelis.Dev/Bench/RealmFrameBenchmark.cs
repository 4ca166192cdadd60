using System.Diagnostics;
using Ombrelis.Server;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// What a frame of the game in its window waits for its own server over a virtual day of 300 residents: the server on
/// sockets and on a thread of its own, as the window runs it, its realm clock stepped a virtual second a poll and as fast
/// as it goes; a player at sixty frames a second of real time, each frame sending a request and taking what came in, as
/// the game's connection does. Measured over the day after the one that seats the residents, with the longest turn of
/// the realm clock over the same day: what a frame used to wait for when the server was polled inside it. A collection
/// of the heap stops every thread of the process, the frame's too, so the frames that one fell in are told apart.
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
        Frames day2 = new(),
            idle = new();
        var (collectionsBefore, pausedBefore) = (GC.CollectionCount(0), GC.GetTotalPauseDuration());
        using (ScriptedClient player = new(server.Access, pump: () => { }))
        {
            LogIn(player);
            day2.Play(player, () => Volatile.Read(ref day) == 1);
            var (collected, paused) = (
                GC.CollectionCount(0) - collectionsBefore,
                (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds
            );
            // The same frames again with the realm clock stopped: what the machine alone does to a frame.
            idle.Play(player, () => idle.Waits.Count < day2.Waits.Count);
            server.Stop();
            return
            [
                new("realm.frame.wait.median", At(day2.Waits, 0.5), "ms"),
                new("realm.frame.wait.p99", At(day2.Waits, 0.99), "ms"),
                new("realm.frame.wait.p999", At(day2.Waits, 0.999), "ms"),
                new("realm.frame.wait.longest", At(day2.Waits, 1), "ms"),
                new("realm.frame.wait.longest.clear", At(day2.ClearOfCollections, 1), "ms"),
                new("realm.frame.idle.p999", At(idle.Waits, 0.999), "ms"),
                new("realm.frame.idle.longest", At(idle.Waits, 1), "ms"),
                new("realm.frame.frames", day2.Waits.Count, "frames"),
                new("realm.frame.collections", collected, "collections"),
                new("realm.frame.collection.pause", collected == 0 ? 0 : paused / collected, "ms"),
                new("realm.frame.answer.median", At(day2.Answers, 0.5), "ms"),
                new("realm.frame.answer.p99", At(day2.Answers, 0.99), "ms"),
                new("realm.frame.answer.longest", At(day2.Answers, 1), "ms"),
                new("realm.frame.reconnects", day2.Reconnects + idle.Reconnects, "times"),
                new("realm.frame.turn.longest", longestTurn.TotalMilliseconds, "ms"),
            ];
        }
    }

    /// <summary>A player's frames at sixty a second, each timed from its first exchange with the server to its last.</summary>
    sealed class Frames
    {
        public List<double> Waits { get; } = [];
        public List<double> ClearOfCollections { get; } = [];
        public List<double> Answers { get; } = [];
        public int Reconnects { get; private set; }

        public void Play(ScriptedClient player, Func<bool> goOn)
        {
            var (asked, askedAt) = (-1, 0L);
            var next = Stopwatch.GetTimestamp();
            while (goOn())
            {
                var link = player.Api;
                var collections = GC.CollectionCount(0);
                var began = Stopwatch.GetTimestamp();
                link.Poll();
                if (asked >= 0 && link.TakeAnswer(asked))
                {
                    Answers.Add(Stopwatch.GetElapsedTime(askedAt, began).TotalMilliseconds);
                    asked = -1;
                }
                if (asked < 0)
                    (asked, askedAt) = (link.Send(new HelloRequest()), began);
                var waited = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
                Waits.Add(waited);
                if (GC.CollectionCount(0) == collections)
                    ClearOfCollections.Add(waited);

                if (link.Closed is not null)
                {
                    // A day passes in seconds, and the session may end in it: the player signs in again.
                    Reconnects++;
                    LogIn(player);
                    asked = -1;
                }
                next += (long)(Frame.TotalSeconds * Stopwatch.Frequency);
                if (Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), next) is { Ticks: > 0 } rest)
                    Thread.Sleep(rest);
                else
                    next = Stopwatch.GetTimestamp();
            }
            Waits.Sort();
            ClearOfCollections.Sort();
            Answers.Sort();
        }
    }

    static void LogIn(ScriptedClient player)
    {
        player.SignIn("frame-player");
        player.LogIn();
    }

    static double At(List<double> sorted, double share) =>
        sorted.Count == 0 ? 0 : sorted[Math.Min((int)(sorted.Count * share), sorted.Count - 1)];
}
