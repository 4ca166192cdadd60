using System.Diagnostics;
using Ombrelis.Server;
using Share.NetworkV2;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// What deciding battles between players costs the server. Its own fight of one battle a completion is held to, from
/// the queueing to the verdict in this process: an arena battle, and a tournament team battle fought as one. Then a
/// virtual day of the residents' fights in the arenas, the tournament and the colosseum on the realm clock of an
/// in-memory server, polled each virtual second: the time the realm clock spent in those modes' hooks.
/// </summary>
sealed class PvpBenchmark : Benchmark
{
    const string Secret = "bench-pvp-secret";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(700);
    static readonly string[] Modes = ["Arena", "Tournament", "Colosseum"];

    public override IEnumerable<Figure> Run(HeadlessHost host) => [.. Judging(host), .. ResidentsDay()];

    static IEnumerable<Figure> Judging(HeadlessHost host)
    {
        using TemporaryFolder data = new();
        using ServerHost server = new(
            new(data.Path) { Runner = new InProcessRunner(SocketNetwork.Instance), TitleSecret = Secret }
        );
        server.Start();
        var (one, two) = (Enlist(server, "bench-attacker"), Enlist(server, "bench-defender"));
        var access = ServerAccess.Current;
        ServerAccess.Current = server.Access;
        try
        {
            var arena = Fight(server, host, new(GameMode.ARENA, one, two) { Seed = 17, Urgent = true });
            var team = Fight(
                server,
                host,
                new(GameMode.ARENA, one, two)
                {
                    Seed = 17,
                    Urgent = true,
                    FieldedAs = GameMode.TOURNAMENT,
                }
            );
            return [new("pvp.judge.arena", arena, "s"), new("pvp.judge.team-battle", team, "s")];
        }
        finally
        {
            ServerAccess.Current = access;
            ServerBattle.Settings = new();
        }
    }

    static double Fight(ServerHost server, HeadlessHost host, BattleJob job)
    {
        BattleJobOutcome? outcome = null;
        var watch = Stopwatch.StartNew();
        server.QueueBattle(job, done => outcome = done);
        while (outcome is null)
        {
            if (watch.Elapsed > Patience)
                throw new DevException("The server's fight of the battle never ended.");
            server.Poll();
            host.Step();
        }
        if (outcome.Status == BattleJobStatus.Failed)
            throw new DevException($"The server could not fight the battle: {outcome.Failure}");
        return watch.Elapsed.TotalSeconds;
    }

    // Logging in for the first time gives a player the starting heroes, in the campaign team, which stands in for a
    // defence and an attack not yet set.
    static string Enlist(ServerHost server, string guest)
    {
        using ScriptedClient client = new(server.Access, server.Poll);
        client.SignIn(guest);
        client.LogIn();
        return client.PlayerId;
    }

    static IEnumerable<Figure> ResidentsDay()
    {
        using VirtualRealm realm = new(VirtualClock.DefaultStart.Date);
        var server = realm.Server;
        server.SeedResidents();
        // The first day seats the residents on the boards; the second is a day like any other.
        realm.Live(TimeSpan.FromDays(1));
        server.TakeRealmClockCosts();
        realm.Live(TimeSpan.FromDays(1));
        var costs = server
            .TakeRealmClockCosts()
            .Where(cost => Modes.Any(mode => cost.Hook.Contains(mode, StringComparison.Ordinal)))
            .ToList();
        return
        [
            new("pvp.residents.day", costs.Sum(cost => cost.Total.TotalSeconds), "s"),
            new("pvp.residents.day.turns", costs.Sum(cost => cost.Turns), "turns"),
            new("pvp.residents.day.longest", costs.Max(cost => cost.Longest.TotalMilliseconds), "ms"),
        ];
    }
}
