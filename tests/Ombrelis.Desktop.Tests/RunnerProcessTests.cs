/*
 * Runs the game assembly's runner as a child process and checks the result it reports over UDP to
 * a ToolServer inside the test. RunJob starts the process, waits for the first result frame, then
 * has Finish kill it and collect its standard output, so that a test can check both. The last test
 * leaves the launching to a ServerHost and hears the outcome through a callback. The in-process
 * server is driven by Poll, so whatever waits on it has to keep polling.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using LiteNetLib;
using Ombrelis.Model;
using Ombrelis.Server;
using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.NetworkV2;
using Share.PlayFabShare.Models;

namespace Ombrelis.Desktop.Tests;

/// <summary>Starts the real runner against a tool server of the test's own, over real UDP on this machine.</summary>
public sealed class RunnerProcessTests
{
    /// <summary>
    /// Both ends need the same value: RunJob puts it in the runner's environment, and ToolServer
    /// accepts a connection only if it carries it.
    /// </summary>
    const string Key = "test-key";

    /// <summary>
    /// Counts on nothing answering at the given loopback port, so the team fetch fails while the
    /// tool server stays reachable. The failure must still arrive as an ordinary result frame.
    /// </summary>
    [Fact]
    public async Task ARunnerWhoseTeamsCannotBeFetchedReportsTheErrorToTheToolServer()
    {
        using ToolServer tool = new();
        var (result, output) = await RunJob(tool, "http://127.0.0.1:9", "PLAYERONE01", "PLAYERTWO02", "not-to-be-seen");

        // The 42 and 3 are the -m and -r arguments that RunJob passes, come back in the result.
        Assert.Equal(42, result.match);
        Assert.Equal(3, result.region);
        Assert.Equal(13, result.errCode);
        Assert.Null(result.battleLogs);
        Assert.Contains("Team Player 1 Empty", result.messageLogs ?? []);
        Assert.DoesNotContain("not-to-be-seen", output);
    }

    [Fact]
    public async Task ARunnerFightsTwoPlayersOfARealServerAndReportsWhoWon()
    {
        const string secret = "known-to-the-runner";
        var folder = Directory.CreateTempSubdirectory("ombrelis-server-").FullName;
        try
        {
            using ServerHost server = new(new(folder) { TitleSecret = secret });
            server.Start();
            var (first, second) = (Enlist(server, "first"), Enlist(server, "second"));
            using ToolServer tool = new(server.Poll);
            var url = $"http://127.0.0.1:{server.Ports.Http}";

            // While this waits, the tool server's pump polls the game server; without that the
            // runner's requests for the teams would go unanswered.
            var (result, output) = await RunJob(tool, url, first, second, secret);

            Assert.Equal(0, result.errCode);
            // Either player may win here, so both results pass; what matters is that the fight was
            // decided.
            Assert.Contains(result.result, (BattleResult[])[BattleResult.WIN, BattleResult.LOSE]);
            Assert.NotEmpty(result.battleLogs ?? []);
            Assert.DoesNotContain("Team Player", string.Concat(result.messageLogs ?? []));
            Assert.DoesNotContain(secret, output);
        }
        finally
        {
            // The server is disposed on leaving the try block, before this deletes its folder.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheServerHasARunnerProcessFightAQueuedJobUnpacedAndHearsItsResult()
    {
        var folder = Directory.CreateTempSubdirectory("ombrelis-server-").FullName;
        try
        {
            ProcessRunnerLauncher runners = new("dotnet", [typeof(Game).Assembly.Location]);
            using ServerHost server = new(new(folder) { TitleSecret = "jobs-secret", Runner = runners });
            server.Start();
            BattleJob job = new(GameMode.TOURNAMENT, Enlist(server, "first"), Enlist(server, "second")) { Seed = 3 };
            BattleJobOutcome? outcome = null;
            server.QueueBattle(job, done => outcome = done);

            var clock = Stopwatch.StartNew();
            // Polling drives the job, and the callback ends the loop by setting the outcome. The
            // time limit turns a lost job into a failed assertion instead of a hang.
            while (outcome is null && clock.Elapsed < TimeSpan.FromSeconds(120))
            {
                server.Poll();
                Thread.Sleep(1);
            }

            Assert.NotNull(outcome);
            Assert.Contains(outcome.Status, (BattleJobStatus[])[BattleJobStatus.Won, BattleJobStatus.Lost]);
            // A job won or lost only after a retry would pass the status check above, so the
            // attempts are held to one.
            Assert.Equal(1, outcome.Attempts);
            Assert.NotEmpty(outcome.Logs);
            Assert.Equal((0, 0), server.BattleJobsInHand);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Logging in for the first time gives a player the starting heroes, in the campaign team.
    static string Enlist(ServerHost server, string guest)
    {
        using ScriptedClient client = new(server.Access, server.Poll);
        client.SignIn(guest);
        client.LogIn();
        return client.PlayerId;
    }

    static async Task<(BattleResultData Result, string Output)> RunJob(
        ToolServer tool,
        string server,
        string player1,
        string player2,
        string secret
    )
    {
        string[] arguments =
        [
            typeof(Game).Assembly.Location,
            "runner",
            "tournament",
            "--server",
            server,
            "-port",
            tool.Port.ToString(CultureInfo.InvariantCulture),
            "-m",
            "42",
            "-r",
            "3",
            "-p1",
            player1,
            "-p2",
            player2,
            "-t",
            "title",
        ];
        ProcessStartInfo start = new("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["OMBRELIS_RUNNER_KEY"] = Key;
        start.Environment["OMBRELIS_RUNNER_TOOL_PORT"] = tool.Port.ToString(CultureInfo.InvariantCulture);
        start.Environment["OMBRELIS_RUNNER_SECRET"] = secret;
        using var runner = Process.Start(start)!;
        // Reading starts before the wait, since a runner that filled an unread pipe would block
        // and might never report.
        var output = runner.StandardOutput.ReadToEndAsync();
        try
        {
            // The tuple's elements are evaluated left to right, so the result is in before Finish
            // kills the runner.
            return (await tool.NextResult(TimeSpan.FromSeconds(240)), await Finish(runner, output));
        }
        catch
        {
            // On a timeout or a malformed frame the runner is still stopped, and the first
            // exception is the one rethrown.
            await Finish(runner, output);
            throw;
        }
    }

    static async Task<string> Finish(Process runner, Task<string> output)
    {
        runner.Kill();
        await runner.WaitForExitAsync();
        return await output;
    }

    /// <summary>Accepts the runner and keeps the result frames that it sends, read byte by byte.</summary>
    sealed class ToolServer : IDisposable
    {
        readonly Action? pump;
        readonly EventBasedNetListener listener = new();
        readonly NetManager manager;
        /// <summary>
        /// Filled by the receive handler while NextResult polls. Frames are not removed, so a
        /// second call would return the first one again.
        /// </summary>
        readonly List<byte[]> frames = [];

        /// <param name="pump">Runs between looks, so that a server of the test's own answers the runner meanwhile.</param>
        public ToolServer(Action? pump = null)
        {
            this.pump = pump;
            manager = new(listener) { IPv6Enabled = false };
            listener.ConnectionRequestEvent += request => request.AcceptIfKey(Key);
            listener.NetworkReceiveEvent += (_, reader, _, _) => frames.Add(reader.GetRemainingBytes());
            // Port 0 lets the system choose a free port, which Port reports only once the manager
            // has started.
            manager.Start(IPAddress.Loopback, IPAddress.IPv6None, 0);
        }

        public int Port => manager.LocalPort;

        public async Task<BattleResultData> NextResult(TimeSpan patience)
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < patience)
            {
                manager.PollEvents();
                pump?.Invoke();
                if (frames is [var frame, ..])
                    return Read(frame);
                await Task.Delay(20);
            }
            throw new TimeoutException("The runner sent no result.");
        }

        /// <summary>
        /// A frame is one byte that must be 1, four bytes of little-endian length, then the
        /// payload. A frame of 205 bytes must therefore state a length of 200.
        /// </summary>
        static BattleResultData Read(byte[] frame)
        {
            Assert.Equal(1, frame[0]);
            var length = BinaryPrimitives.ReadInt32LittleEndian(frame.AsSpan(1));
            Assert.Equal(frame.Length - 5, length);
            return WireCodec.Decode<BattleResultData>(frame.AsMemory(5));
        }

        public void Dispose() => manager.Stop();
    }
}
