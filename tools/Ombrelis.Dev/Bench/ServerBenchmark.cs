using System.Diagnostics;
using System.Globalization;
using Ombrelis.Server;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// Paid renames from one client over loopback UDP, each committed to a file and synced before the next: on a store of
/// no residents, and on one whose 300 residents are seeded first and live on the realm clock between the requests, as
/// they do in play. Seeding takes a poll of its own for several milliseconds a resident, and has a figure of its own.
/// Besides the time from a request to its answer, the bytes that the thread that asks and serves allocates for one,
/// which the machine's load does not move.
/// </summary>
sealed class ServerBenchmark : Benchmark
{
    public override IEnumerable<Figure> Run(HeadlessHost host) => [.. Measured(0), .. Measured(300)];

    static IEnumerable<Figure> Measured(int residents)
    {
        using TemporaryFolder data = new();
        using ServerHost server = new(new(data.Path) { Residents = residents });
        var began = Stopwatch.GetTimestamp();
        server.Start();
        var started = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        if (residents > 0)
            server.SeedResidents();

        using ScriptedClient client = new(server.Access, server.Poll);
        client.SignIn("bench");
        client.LogIn();
        GiftPack funds = new();
        funds.IncHeroEssence(int.MaxValue);
        server.Grant(client.PlayerId, funds);

        var suffix = residents == 0 ? "" : $".residents-{residents.ToString(CultureInfo.InvariantCulture)}";
        var count = 0;
        void Rename() => client.Api.Ask(new ChangeNameRequest($"Run{count++}"));
        var request = Measure.Duration($"server.request{suffix}", Rename);
        Figure committed = new($"server.committed{suffix}", 1000 / request.Value, "requests/s");
        Figure[] costs =
        [
            request,
            committed,
            Measure.Allocation($"server.request{suffix}.allocated", Rename, calls: 4000),
        ];
        return residents == 0 ? [new("server.start", started, "ms"), .. costs] : costs;
    }
}
