/*
 * Drives the server's battle queue from job to outcome without starting real runner processes. The
 * constructor gives the server a ScriptedRunners launcher, which records a ScriptedRunner for each
 * start; the test then makes that runner connect over the network and send its report. Poll must
 * be called between steps, as it moves both the server and the runners on. Finished jobs arrive in
 * the shared outcomes list through the callback given when queueing. xUnit creates a new instance
 * of the class for each test, so neither the server nor the lists carry over.
 */
using System.Buffers;
using System.Globalization;

namespace Ombrelis.Server.Tests;

/// <summary>The tool server's side of the battles the server fights, with the test standing in for each runner.</summary>
public sealed class BattleJobsTests : IDisposable
{
    /// <summary>
    /// Handed to the server as its title secret, then looked for in the runner's environment and on
    /// its command line.
    /// </summary>
    const string Secret = "known-to-runners";

    readonly ScriptedRunners runners = new();
    readonly ServerFixture server;
    readonly List<BattleJobOutcome> outcomes = [];

    public BattleJobsTests()
    {
        // Two jobs at once is small enough for the limit test to fill with a few jobs.
        server = new(options => options with { TitleSecret = Secret, Runner = runners, RunnerJobsAtOnce = 2 });
        // The network comes from the host, so it can be set only once the server exists, and it
        // must be set before the first poll starts a runner, because Start relies on it.
        runners.Network = server.Host.Access.Network;
    }

    public void Dispose() => server.Dispose();

    static BattleJob Job(GameMode mode = GameMode.TOURNAMENT) => new(mode, "AAAA1111BBBB2222", "CCCC3333DDDD4444");

    long Queue(BattleJob job) => server.Host.QueueBattle(job, outcomes.Add);

    /// <summary>
    /// The server goes first in each round, so a runner it starts is polled in the same round.
    /// Connecting and reporting take messages in both directions, hence several rounds by default.
    /// </summary>
    void Poll(int times = 3)
    {
        for (var i = 0; i < times; i++)
        {
            server.Host.Poll();
            runners.Poll();
        }
    }

    [Fact]
    public void AJobIsStartedWithItsKeysOutOfSightAndItsResultIsAppliedInATransaction()
    {
        var player = server.Join("attacker");
        // Queued directly rather than through the helper, because this callback also uses the
        // realm it receives: the statistic written there must be found in the stored player
        // afterwards.
        var id = server.Host.Jobs.Queue(
            Job(GameMode.GRAND_TOURNAMENT),
            (realm, outcome) =>
            {
                outcomes.Add(outcome);
                realm.RequirePlayer(player.PlayerId).Statistics["runner_test"] = 1;
            }
        );
        Poll();

        var runner = Assert.Single(runners.Started);
        Assert.Equal("grand-tournament", runner.Launch.Kind);
        var arguments = runner.Launch.ToolArguments;
        // Six flags, each followed by its value: the even positions hold the flags checked next,
        // and the odd ones the values.
        Assert.Equal(12, arguments.Count);
        Assert.Equal(["-port", "-m", "-r", "-p1", "-p2", "-t"], arguments.Where((_, i) => i % 2 == 0));
        Assert.Equal(Secret, runner.Launch.Environment[RunnerEnvironment.Secret]);
        Assert.Equal(8, runner.Key.Length);
        // The secret and the key travel in the environment only. A command line can often be seen
        // by other processes on the machine, so neither may appear there.
        Assert.DoesNotContain(arguments, entry => entry.Contains(Secret) || entry.Contains(runner.Key));

        runner.Connect();
        Poll();
        runner.SendResult(
            new()
            {
                match = runner.Match,
                result = BattleResult.LOSE,
                region = 1,
                battleLogs = [],
            }
        );
        Poll();

        var outcome = Assert.Single(outcomes);
        Assert.Equal((id, BattleJobStatus.Lost, 1), (outcome.Id, outcome.Status, outcome.Attempts));
        Assert.Equal(1, server.Read(player, stored => stored.Statistics["runner_test"]));
        // The pair counts running jobs first and waiting ones second; both are zero once the
        // result has been applied.
        Assert.Equal((0, 0), server.Host.BattleJobsInHand);
    }

    [Fact]
    public void ATeamThatCannotBeFetchedIsTriedOnceMoreWithANewKeyAndThenFailsRatherThanLoses()
    {
        Queue(Job());
        Poll();
        var first = runners.Started[0];
        first.Connect();
        Poll();
        first.SendResult(Error(first.Match, 13, "Team Player 1 Empty"));
        Poll();

        // The first failure is not reported to the caller, since one more attempt is still to
        // come.
        Assert.Empty(outcomes);
        var second = runners.Started[1];
        Assert.NotEqual(first.Key, second.Key);
        // The retry gets a new key but keeps the seed, so both attempts fight with the same random
        // start.
        Assert.Equal(
            first.Launch.Environment[RunnerEnvironment.Seed],
            second.Launch.Environment[RunnerEnvironment.Seed]
        );
        second.Connect();
        Poll();
        second.SendResult(Error(second.Match, 13, "Team Player 1 Empty"));
        Poll();

        var outcome = Assert.Single(outcomes);
        // An error report is no battle result, so after two attempts the job ends as Failed and
        // not as Lost, which would count against the player.
        Assert.Equal((BattleJobStatus.Failed, 2), (outcome.Status, outcome.Attempts));
        Assert.Contains("error 13", outcome.Failure);
        Assert.Equal(2, runners.Started.Count);
    }

    [Fact]
    public void AFrameFromAWrongKeyAnotherMatchOrAnotherPairingIsRefused()
    {
        Queue(Job(GameMode.ARENA));
        Poll();
        var runner = runners.Started[0];

        var forger = runner.Again("forged12");
        forger.Connect();
        Poll();
        Assert.False(forger.IsConnected);

        runner.Connect();
        Poll();
        // Two reports over the proper connection that must be ignored: one for another match
        // number, and one whose battle log does not name the opponent. The job stays open, and the
        // same runner can still report correctly afterwards.
        runner.SendResult(Error(runner.Match + 1, 20, "not this job"));
        runner.SendArena(
            new()
            {
                result = BattleResult.WIN,
                myPlayfabId = "CCCC3333DDDD4444",
                battleLogInfo = new(),
            }
        );
        Poll();
        Assert.Empty(outcomes);

        // Accepted, as it names both players of the job: the second id as its own player and the
        // first as the opponent.
        runner.SendArena(
            new()
            {
                result = BattleResult.WIN,
                myPlayfabId = "CCCC3333DDDD4444",
                battleLogInfo = new() { opponentId = "AAAA1111BBBB2222", isPlayerWin = true },
            }
        );
        Poll();
        Assert.Equal(BattleJobStatus.Won, Assert.Single(outcomes).Status);

        // A key is good for one attempt only.
        var late = runner.Again(runner.Key);
        late.Connect();
        Poll();
        Assert.False(late.IsConnected);
    }

    [Fact]
    public void NoMoreRunnersFightThanTheLimitAndARunnerThatNeverReportsIsEndedAtTheTimeLimit()
    {
        for (var i = 0; i < 5; i++)
            Queue(Job());
        Poll();
        Assert.Equal(2, runners.Started.Count);
        // Five jobs with a limit of two: two are running and three wait.
        Assert.Equal((2, 3), server.Host.BattleJobsInHand);

        var first = runners.Started[0];
        first.Connect();
        Poll();
        first.SendResult(new() { match = first.Match, result = BattleResult.WIN });
        Poll();
        // The win frees a place and a waiting job takes it, so two still run and now two wait.
        Assert.Equal(3, runners.Started.Count);
        Assert.Equal((2, 2), server.Host.BattleJobsInHand);

        server.Clock.Advance(TimeSpan.FromSeconds(600));
        Poll();
        Assert.True(runners.Started[1].Ended);
        Assert.True(runners.Started[2].Ended);
        // Both timed-out jobs go first again, each for its second and last try.
        Assert.Equal(5, runners.Started.Count);
        Assert.Equal((2, 2), server.Host.BattleJobsInHand);
        server.Clock.Advance(TimeSpan.FromSeconds(600));
        Poll();
        // The second time-out uses up the last attempt of both jobs. The two jobs still waiting
        // until then have no outcome yet, which leaves one win and two failures.
        Assert.Equal(
            [BattleJobStatus.Won, BattleJobStatus.Failed, BattleJobStatus.Failed],
            outcomes.Select(outcome => outcome.Status)
        );
    }

    [Fact]
    public void ARunnerThatQuitsWithoutReportingFailsItsAttempt()
    {
        Queue(Job());
        Poll();
        runners.Started[0].Quit();
        Poll();
        // The exit alone does not start the next attempt at once; that comes only after the clock
        // has moved on by three seconds.
        Assert.Single(runners.Started);
        server.Clock.Advance(TimeSpan.FromSeconds(3));
        Poll();
        Assert.Equal(2, runners.Started.Count);
    }

    /// <summary>
    /// A report that the battle could not be fought: it carries an error code and a message and
    /// leaves the result unset.
    /// </summary>
    static BattleResultData Error(int match, int code, string text) =>
        new()
        {
            match = match,
            errCode = code,
            messageLogs = [text],
        };

    /// <summary>Stands in for the runner's processes: the test connects and reports for each.</summary>
    internal sealed class ScriptedRunners : IRunnerLauncher
    {
        /// <summary>
        /// Kept in order of starting, retries included, so a test finds the second attempt of a
        /// lone job at index 1.
        /// </summary>
        public List<ScriptedRunner> Started { get; } = [];
        public INetwork? Network { get; set; }

        public IRunnerProcess Start(RunnerLaunch launch)
        {
            ScriptedRunner runner = new(launch, Network!);
            Started.Add(runner);
            return runner;
        }

        /// <summary>
        /// List.ForEach throws if the list changes while it runs, so polling a runner must never
        /// start another one.
        /// </summary>
        public void Poll() => Started.ForEach(runner => runner.Poll());
    }

    /// <summary>
    /// Plays one runner process. It does nothing by itself: the launch data gives it the port, key
    /// and match number, and the test calls Connect, SendResult, SendArena or Quit when it wants
    /// them to happen.
    /// </summary>
    internal sealed class ScriptedRunner(RunnerLaunch launch, INetwork network) : IRunnerProcess
    {
        readonly Link connection = new();

        public RunnerLaunch Launch => launch;
        /// <summary>
        /// Taken from the environment the server prepared, unless an initialiser replaces it, as
        /// Again does.
        /// </summary>
        public string Key { get; init; } = launch.Environment[RunnerEnvironment.Key];
        /// <summary>
        /// Index 3 is the value after "-m", the second flag on the command line.
        /// </summary>
        public int Match => int.Parse(Launch.ToolArguments[3], CultureInfo.InvariantCulture);
        public bool HasExited { get; private set; }
        public bool Ended { get; private set; }
        /// <summary>
        /// False before Connect as well, when there is no peer yet.
        /// </summary>
        public bool IsConnected => connection.Peer?.IsConnected == true;

        /// <summary>Another runner on the same job's command line, with a key of its own.</summary>
        public ScriptedRunner Again(string key) => new(launch, network) { Key = key };

        public void Connect()
        {
            // The port comes from the environment, like the key, which is presented as part of
            // connecting. SendResult and SendArena use the peer stored here, so Connect has to
            // come first.
            var port = int.Parse(launch.Environment[RunnerEnvironment.ToolPort], CultureInfo.InvariantCulture);
            connection.Transport = network.CreateReliableUdp(connection);
            connection.Peer = connection.Transport.Connect("localhost", port, Key);
        }

        // The kind byte, then the record behind its length.
        public void SendResult(BattleResultData result)
        {
            FrameWriter writer = new();
            // The single byte is written through the buffer interface, where Advance must follow
            // GetSpan for the byte to count as written. The body then goes in behind it.
            IBufferWriter<byte> bytes = writer;
            bytes.GetSpan(1)[0] = 1;
            bytes.Advance(1);
            writer.WriteBody(result);
            connection.Peer!.Send(writer.Written);
        }

        public void SendArena(ArenaBotCompletedBattle report)
        {
            FrameWriter writer = new();
            // The report writes its whole frame itself, so no kind byte is put in front here.
            report.Serialize(writer);
            connection.Peer!.Send(writer.Written);
        }

        /// <summary>
        /// Does nothing until Connect has created the transport.
        /// </summary>
        public void Poll() => connection.Transport?.Poll();

        /// <summary>
        /// Marks the process as gone while Ended stays false, so a runner that quit can be told
        /// from one the server stopped.
        /// </summary>
        public void Quit() => HasExited = true;

        /// <summary>
        /// The server ends a runner by disposing it, and Ended is set nowhere else; the time-limit
        /// test relies on that.
        /// </summary>
        public void Dispose() => (Ended, HasExited) = (true, true);

        /// <summary>
        /// Holds the transport and peer of one runner. The events are ignored because the tests
        /// read the connection state from the peer and the results from the server.
        /// </summary>
        public sealed class Link : INetEvents
        {
            public INetTransport? Transport { get; set; }
            public INetPeer? Peer { get; set; }

            public void OnConnected(INetPeer peer) { }

            public void OnReceived(INetPeer peer, FrameReader message) { }

            public void OnDisconnected(INetPeer peer, Disconnection info) { }
        }
    }
}
