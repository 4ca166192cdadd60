using System.Diagnostics;
using Ombrelis.Server;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// Seeding a new store's residents, and what the realm clock then costs a frame: every poll of an in-memory server
/// timed through four virtual hours around midnight, after an hour's warm-up, at one poll a virtual second.
/// </summary>
sealed class ResidentsBenchmark : Benchmark
{
    static readonly TimeSpan Step = TimeSpan.FromSeconds(1);

    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        using TemporaryFolder data = new();
        VirtualClock clock = new(VirtualClock.DefaultStart.Date.AddHours(21));
        var clockBefore = UtcTime.Clock;
        UtcTime.Clock = clock;
        try
        {
            // Sliced as on sockets, so that the turns measured are those that a frame would wait for.
            using ServerHost server = new(
                new(data.Path) { InMemory = true, RealmHookSlice = TimeSpan.FromMilliseconds(1) }
            );
            server.Start();
            _ = server.PlayerIds;
            var began = Stopwatch.GetTimestamp();
            var seeded = server.SeedResidents();
            var seeding = Stopwatch.GetElapsedTime(began).TotalMilliseconds;

            Live(server, clock, TimeSpan.FromHours(1));
            var polls = Live(server, clock, TimeSpan.FromHours(4));
            polls.Sort();
            return
            [
                new("residents.seed", seeding, "ms"),
                new("residents.seed.each", seeding / seeded, "ms"),
                new("realm.turn.longest", polls[^1], "ms"),
                new("realm.turn.p999", polls[(int)(polls.Count * 0.999)], "ms"),
                new("realm.turn.median", polls[polls.Count / 2], "ms"),
            ];
        }
        finally
        {
            UtcTime.Clock = clockBefore;
        }
    }

    static List<double> Live(ServerHost server, VirtualClock clock, TimeSpan span)
    {
        List<double> milliseconds = [];
        for (var lived = TimeSpan.Zero; lived < span; lived += Step)
        {
            clock.Advance(Step);
            var began = Stopwatch.GetTimestamp();
            server.Poll();
            milliseconds.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        return milliseconds;
    }
}
