using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using LiteNetLib;
using Share.NetworkV2;
using Share.PlayFabShare.Models;

namespace Ombrelis.Desktop.Tests;

/// <summary>Starts the real runner against a tool server of the test's own, over real UDP on this machine.</summary>
public sealed class RunnerProcessTests
{
    const string Key = "test-key";

    [Fact]
    public async Task ARunnerWhoseTeamsCannotBeFetchedReportsTheErrorToTheToolServer()
    {
        using ToolServer tool = new();
        string[] arguments =
        [
            typeof(Game).Assembly.Location,
            "runner",
            "tournament",
            "--server",
            "http://127.0.0.1:9",
            "-port",
            tool.Port.ToString(CultureInfo.InvariantCulture),
            "-m",
            "42",
            "-r",
            "3",
            "-p1",
            "PLAYERONE01",
            "-p2",
            "PLAYERTWO02",
            "-t",
            "title",
        ];
        ProcessStartInfo start = new("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["OMBRELIS_RUNNER_KEY"] = Key;
        start.Environment["OMBRELIS_RUNNER_TOOL_PORT"] = tool.Port.ToString(CultureInfo.InvariantCulture);
        start.Environment["OMBRELIS_RUNNER_SECRET"] = "not-to-be-seen";
        using var runner = Process.Start(start)!;
        var output = runner.StandardOutput.ReadToEndAsync();
        try
        {
            var result = await tool.NextResult(TimeSpan.FromSeconds(60));
            Assert.Equal(42, result.match);
            Assert.Equal(3, result.region);
            Assert.Equal(13, result.errCode);
            Assert.Null(result.battleLogs);
            Assert.Contains("Team Player 1 Empty", result.messageLogs ?? []);
        }
        finally
        {
            runner.Kill();
            await runner.WaitForExitAsync();
        }
        Assert.DoesNotContain("not-to-be-seen", await output);
    }

    /// <summary>Accepts the runner and keeps the result frames that it sends, read byte by byte.</summary>
    sealed class ToolServer : IDisposable
    {
        readonly EventBasedNetListener listener = new();
        readonly NetManager manager;
        readonly List<byte[]> frames = [];

        public ToolServer()
        {
            manager = new(listener) { IPv6Enabled = false };
            listener.ConnectionRequestEvent += request => request.AcceptIfKey(Key);
            listener.NetworkReceiveEvent += (_, reader, _, _) => frames.Add(reader.GetRemainingBytes());
            manager.Start(IPAddress.Loopback, IPAddress.IPv6None, 0);
        }

        public int Port => manager.LocalPort;

        public async Task<BattleResultData> NextResult(TimeSpan patience)
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < patience)
            {
                manager.PollEvents();
                if (frames is [var frame, ..])
                    return Read(frame);
                await Task.Delay(20);
            }
            throw new TimeoutException("The runner sent no result.");
        }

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
