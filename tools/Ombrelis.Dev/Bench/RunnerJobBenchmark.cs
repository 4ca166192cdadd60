using System.Diagnostics;
using Ombrelis.Server;
using Share.NetworkV2;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// A battle job of the server from its queueing to its result: once in the runner's own process, unpaced, over real
/// sockets, and once more in this process on the same server. Both must decide the same match, digest for digest.
/// Neither server seeds residents meanwhile (the job's server has none, the game's own is held), since seeding has a
/// figure of its own and would land in the fights' polls.
/// </summary>
sealed class RunnerJobBenchmark : Benchmark
{
    const long Seed = 17;
    const string Secret = "bench-runner-secret";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(700);

    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        using TemporaryFolder data = new();
        Launchers runners = new() { Current = new ProcessRunnerLauncher("dotnet", [typeof(Game).Assembly.Location]) };
        using ServerHost server = new(
            new(data.Path)
            {
                Runner = runners,
                TitleSecret = Secret,
                Residents = 0,
            }
        );
        server.Start();
        BattleJob job = new(GameMode.TOURNAMENT, Enlist(server, "bench-one"), Enlist(server, "bench-two"))
        {
            Seed = Seed,
        };

        var (apart, apartSeconds) = Fight(server, job, () => Thread.Sleep(1));
        using var held = EmbeddedServer.Hold();
        var access = ServerAccess.Current;
        runners.Current = new InProcessRunner(SocketNetwork.Instance);
        ServerAccess.Current = server.Access;
        try
        {
            var (inside, insideSeconds) = Fight(server, job, () => host.Step());
            Check(apart, inside);
            var side = apart.Logs[0].playerStatistics?.Count ?? 0;
            return
            [
                new($"runner.job.{side}v{side}", apartSeconds, "s"),
                new($"runner.in-process.{side}v{side}", insideSeconds, "s"),
                new("runner.job.logs", apart.Logs.Count, "logs"),
            ];
        }
        finally
        {
            ServerAccess.Current = access;
            ServerBattle.Settings = new();
        }
    }

    static void Check(BattleJobOutcome apart, BattleJobOutcome inside)
    {
        foreach (var outcome in (BattleJobOutcome[])[apart, inside])
            if (outcome.Status == BattleJobStatus.Failed)
                throw new DevException($"The job failed after {outcome.Attempts} tries: {outcome.Failure}");
        if (apart.Status != inside.Status || apart.Digest != inside.Digest)
            throw new DevException(
                $"The runner's process decided {apart.Status} ({apart.Digest:x16}) where this process decided "
                    + $"{inside.Status} ({inside.Digest:x16})."
            );
    }

    static (BattleJobOutcome Outcome, double Seconds) Fight(ServerHost server, BattleJob job, Action between)
    {
        BattleJobOutcome? outcome = null;
        var watch = Stopwatch.StartNew();
        server.QueueBattle(job, done => outcome = done);
        while (outcome is null)
        {
            if (watch.Elapsed > Patience)
                throw new DevException("The battle job never ended.");
            server.Poll();
            between();
        }
        return (outcome, watch.Elapsed.TotalSeconds);
    }

    // Logging in for the first time gives a player the starting heroes, in the campaign team.
    static string Enlist(ServerHost server, string guest)
    {
        using ScriptedClient client = new(server.Access, server.Poll);
        client.SignIn(guest);
        client.LogIn();
        return client.PlayerId;
    }

    sealed class Launchers : IRunnerLauncher
    {
        public required IRunnerLauncher Current { get; set; }

        public int MostAtOnce => Current.MostAtOnce;

        public IRunnerProcess Start(RunnerLaunch launch) => Current.Start(launch);
    }
}
