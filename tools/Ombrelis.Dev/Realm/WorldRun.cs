using System.Diagnostics;
using System.Globalization;
using Microsoft.Extensions.Logging;
using Ombrelis.Server;
using ILogger = Microsoft.Extensions.Logging.ILogger;

namespace Ombrelis.Dev.Realm;

/// <summary>
/// A realm on its own: the residents, and one new player who signs in on the first morning and stays connected, as a
/// friend list needs someone to befriend. The server is polled each virtual second, as the game's loop would poll it.
/// </summary>
sealed class WorldRun : ILogger
{
    /// <summary>Memory may rise while the first days fill the store's caches, then must level off.</summary>
    const int SettledAfterDays = 3;
    const double Allowance = 0.25;
    const long SlackBytes = 8 << 20;

    static readonly CultureInfo Culture = CultureInfo.InvariantCulture;
    static readonly TimeSpan Step = TimeSpan.FromSeconds(1);

    readonly List<string> errors = [];

    public static bool Live(int days, int seed, int residents, bool costs, TextWriter output) =>
        new WorldRun().Run(days, seed, residents, costs, output);

    bool Run(int days, int seed, int residents, bool costs, TextWriter output)
    {
        using TemporaryFolder folder = new();
        VirtualClock clock = new(VirtualClock.DefaultStart.Date);
        var (clockBefore, loggerBefore) = (UtcTime.Clock, SharedLog.Logger);
        (UtcTime.Clock, SharedLog.Logger) = (clock, this);
        try
        {
            using ServerHost server = new(
                new(folder.Path)
                {
                    InMemory = true,
                    ResidentSeed = seed,
                    Residents = residents,
                    // Sliced as on sockets, so that the turns measured are those that a frame would wait for.
                    RealmHookSlice = TimeSpan.FromMilliseconds(1),
                }
            );
            server.Start();
            // The tables load at the first transaction, which is not the seeding's own work.
            _ = server.PlayerIds;
            var began = Stopwatch.GetTimestamp();
            var seeded = server.SeedResidents();
            output.WriteLine(
                string.Create(
                    Culture,
                    $"seeded {seeded} residents in {Stopwatch.GetElapsedTime(began).TotalMilliseconds:0} ms (seed {seed})"
                )
            );

            clock.Advance(TimeSpan.FromHours(8));
            using ScriptedClient player = new(server.Access, server.Poll);
            player.SignIn("world");
            player.LogIn();

            EventWatch events = new(server, player.PlayerId);
            WarWatch wars = new(server);
            List<long> memory = [];
            var first = server.Census();
            var (board, arena, colosseum) = (first.StageBoard, first, first.ColosseumBoard);
            var longest = TimeSpan.Zero;
            RealmCostReport? report = costs ? new(server, output) : null;
            report?.Begin();
            for (var day = 1; day <= days; day++)
            {
                var dayBegan = Stopwatch.GetTimestamp();
                var (census, peak) = LiveADay(server, player, clock, events, wars);
                var took = Stopwatch.GetElapsedTime(dayBegan);
                // The first day's turns include compiling the hooks.
                if (server.TakeLongestRealmTurn() is var turn && day > 1 && turn > longest)
                    longest = turn;
                var moved = Moved(board, census.StageBoard);
                board = census.StageBoard;
                // A fight moves points from one side to the other, so the arena's points change only by the 1000 each
                // newcomer brings, and at a season's close, when everyone goes halfway back to 1000.
                var drift =
                    census.ArenaPoints - arena.ArenaPoints - 1000L * (census.ArenaEntrants - arena.ArenaEntrants);
                var (arenaMoved, colosseumMoved) = (
                    Moved(arena.ArenaBoard, census.ArenaBoard),
                    Moved(colosseum, census.ColosseumBoard)
                );
                (arena, colosseum) = (census, census.ColosseumBoard);
                memory.Add(SettledMemory());
                output.WriteLine(
                    string.Create(
                        Culture,
                        $"day {day, 3}  online at most {peak, 3}  friendships {census.Friendships, 4}  requests {census.Requests, 3}  gifts {census.GiftsSentToday, 4}  board moved {moved, 3}  arena {census.ArenaEntrants, 3} moved {arenaMoved, 3} drift {drift, 6}  colosseum moved {colosseumMoved, 3}  mails {census.Mails, 4}  memory {memory[^1] / (1 << 20), 4} MB  took {took.TotalSeconds, 5:0.0} s"
                    )
                );
                report?.Day();
            }
            report?.End();
            output.WriteLine(
                string.Create(Culture, $"longest realm turn after the first day {longest.TotalMilliseconds:0.00} ms")
            );
            output.WriteLine(events.Summary());
            foreach (var fault in events.Faults.Take(10))
                output.WriteLine($"event fault: {fault}");
            foreach (var line in wars.Summary())
                output.WriteLine(line);
            foreach (var fault in wars.Faults.Take(10))
                output.WriteLine($"war fault: {fault}");
            return Verdict(memory, output) && events.Faults.Count == 0 && wars.Faults.Count == 0;
        }
        finally
        {
            (UtcTime.Clock, SharedLog.Logger) = (clockBefore, loggerBefore);
        }
    }

    /// <summary>
    /// Polls through to the next midnight, looking at the wars each minute; the day's figures and the wars' record are
    /// read a second before it, when the gifts stand.
    /// </summary>
    static (RealmCensus Census, int PeakOnline) LiveADay(
        ServerHost server,
        ScriptedClient player,
        VirtualClock clock,
        EventWatch events,
        WarWatch wars
    )
    {
        var midnight = clock.GetUtcNow().UtcDateTime.Date.AddDays(1);
        var peak = 0;
        while (clock.GetUtcNow().UtcDateTime < midnight - Step)
        {
            clock.Advance(Step);
            server.Poll();
            player.Api.Poll();
            events.Look(clock.GetUtcNow().UtcDateTime);
            if (clock.GetUtcNow().UtcDateTime.Second == 0)
                wars.Look(clock.GetUtcNow().UtcDateTime);
            if (clock.GetUtcNow().UtcDateTime.Second == 0 && clock.GetUtcNow().UtcDateTime.Minute % 30 == 0)
                peak = Math.Max(peak, server.Census().Online);
        }
        var census = server.Census();
        wars.Record();
        clock.Advance(Step);
        server.Poll();
        events.Look(clock.GetUtcNow().UtcDateTime);
        return (census, peak);
    }

    /// <summary>How many of the board's places are held by someone else than the day before.</summary>
    static int Moved(IReadOnlyList<string> before, IReadOnlyList<string> after) =>
        after.Where((id, place) => place >= before.Count || before[place] != id).Count();

    static long SettledMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    bool Verdict(List<long> memory, TextWriter output)
    {
        foreach (var error in errors.Distinct().Take(10))
            output.WriteLine($"logged error: {error}");
        var settled = memory[Math.Min(SettledAfterDays, memory.Count) - 1];
        var grew = memory[^1] > settled * (1 + Allowance) + SlackBytes;
        if (grew)
            output.WriteLine(
                string.Create(
                    Culture,
                    $"Memory grew from {settled / (1 << 20)} MB after day {Math.Min(SettledAfterDays, memory.Count)} to {memory[^1] / (1 << 20)} MB."
                )
            );
        return errors.Count == 0 && !grew;
    }

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? exception, Func<T, Exception?, string> format)
    {
        if (level >= LogLevel.Error)
            errors.Add($"{format(state, exception)} {exception?.Message}");
    }

    bool ILogger.IsEnabled(LogLevel level) => level >= LogLevel.Error;

    IDisposable? ILogger.BeginScope<T>(T state) => null;
}
