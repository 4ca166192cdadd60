using System.Diagnostics;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// Seeding a new store's residents, and what the realm clock then costs a frame: every poll of an in-memory server
/// timed through four virtual hours around midnight, after an hour's warm-up, at one poll a virtual second.
/// </summary>
sealed class ResidentsBenchmark : Benchmark
{
    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        using VirtualRealm realm = new(VirtualClock.DefaultStart.Date.AddHours(21));
        var server = realm.Server;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var began = Stopwatch.GetTimestamp();
        var seeded = server.SeedResidents();
        var seeding = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        realm.Live(TimeSpan.FromHours(1));
        var polls = realm.Live(TimeSpan.FromHours(4));
        polls.Sort();
        return
        [
            new("residents.seed", seeding, "ms"),
            new("residents.seed.each", seeding / seeded, "ms"),
            new("residents.seed.allocated", allocated / 1024.0 / seeded, "KB"),
            new("realm.turn.longest", polls[^1], "ms"),
            new("realm.turn.p999", polls[(int)(polls.Count * 0.999)], "ms"),
            new("realm.turn.median", polls[polls.Count / 2], "ms"),
        ];
    }
}
