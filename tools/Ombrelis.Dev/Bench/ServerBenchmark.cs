using System.Diagnostics;
using Ombrelis.Server;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// Paid renames from one client over loopback UDP, each committed to a file and synced before the next. The store seeds
/// no residents: seeding one takes a poll of its own for several milliseconds, and has a figure of its own.
/// </summary>
sealed class ServerBenchmark : Benchmark
{
    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        using TemporaryFolder data = new();
        using ServerHost server = new(new(data.Path) { Residents = 0 });
        var began = Stopwatch.GetTimestamp();
        server.Start();
        Figure start = new("server.start", Stopwatch.GetElapsedTime(began).TotalMilliseconds, "ms");

        using ScriptedClient client = new(server.Access, server.Poll);
        client.SignIn("bench");
        client.LogIn();
        GiftPack funds = new();
        funds.IncHeroEssence(int.MaxValue);
        server.Grant(client.PlayerId, funds);

        var count = 0;
        var request = Measure.Duration("server.request", () => client.Api.Ask(new ChangeNameRequest($"Run{count++}")));
        return [start, request, new("server.committed", 1000 / request.Value, "requests/s")];
    }
}
