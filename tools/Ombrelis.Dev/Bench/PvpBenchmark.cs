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
            var (attack, defence) = (server.DefenceOf(one, GameMode.ARENA), server.DefenceOf(two, GameMode.ARENA));
            FightToJudge Kept(long id, GameMode? fieldedAs) =>
                new()
                {
                    id = id,
                    mode = GameMode.ARENA,
                    seed = 17,
                    attack = attack,
                    defence = defence,
                    fieldedAs = fieldedAs,
                };
            return
            [
                new("pvp.judge.arena", arena, "s"),
                new("pvp.judge.team-battle", team, "s"),
                new("pvp.judge.arena.in-process", InProcess(Kept(1, null)), "s"),
                new("pvp.judge.team-battle.in-process", InProcess(Kept(2, GameMode.TOURNAMENT)), "s"),
                new("pvp.judge.throughput", Throughput(id => Kept(id, null)), "fights/s"),
            ];
        }
        finally
        {
            ServerAccess.Current = access;
            ServerBattle.Settings = new();
        }
    }

    // The judge's fight of the battle from the teams a begin keeps, by a judge whose world is already up (the serve's
    // holds one on a thread of its own; this world has just run the runner's battles): from the handing over to the
    // verdict, the median of a few.
    static double InProcess(FightToJudge fight)
    {
        using var judge = ProcessJudge.ThisProgram() ?? throw new DevException("The judge's program cannot be found.");
        Judged(judge, fight);
        List<double> took = [];
        for (var run = 0; run < 5; run++)
        {
            var watch = Stopwatch.StartNew();
            Judged(judge, fight);
            took.Add(watch.Elapsed.TotalSeconds);
        }
        return took.Order().ElementAt(took.Count / 2);
    }

    static void Judged(IFightJudge judge, FightToJudge fight)
    {
        using ManualResetEventSlim heard = new();
        FightVerdict? verdict = null;
        judge.Judge(
            fight,
            answer =>
            {
                verdict = answer;
                heard.Set();
            }
        );
        if (!heard.Wait(Patience) || verdict is not { Decided: true })
            throw new DevException($"The judge could not fight the battle: {verdict?.failure}");
    }

    // Arena battles a second through as many warm judge processes as the serve's judge has workers by default, each
    // given its share of the fights at once.
    static double Throughput(Func<long, FightToJudge> fight)
    {
        const int EachWorker = 12;
        var judges = Enumerable
            .Range(0, JudgePool.DefaultWorkers)
            .Select(_ => ProcessJudge.ThisProgram() ?? throw new DevException("The judge's program cannot be found."))
            .ToList();
        try
        {
            using CountdownEvent warm = new(judges.Count);
            for (var i = 0; i < judges.Count; i++)
                judges[i].Judge(fight(-1 - i), _ => warm.Signal());
            if (!warm.Wait(Patience))
                throw new DevException("The judges never started.");
            var count = judges.Count * EachWorker;
            using CountdownEvent done = new(count);
            var undecided = 0;
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < count; i++)
                judges[i % judges.Count]
                    .Judge(
                        fight(i + 1),
                        verdict =>
                        {
                            if (!verdict.Decided)
                                Interlocked.Increment(ref undecided);
                            done.Signal();
                        }
                    );
            if (!done.Wait(Patience) || undecided > 0)
                throw new DevException($"The judges left {undecided} of {count} fights undecided.");
            return count / watch.Elapsed.TotalSeconds;
        }
        finally
        {
            judges.ForEach(judge => judge.Dispose());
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
