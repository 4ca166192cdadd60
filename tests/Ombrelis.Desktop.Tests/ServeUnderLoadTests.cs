/*
 * Measures how long one player waits for answers while another floods the same serve process, once
 * over UDP and once over TCP. Ann's flood runs on a task of its own while the test thread sends
 * ben's requests one at a time and times each. The flood must be answered in full, but only ben's
 * 99th percentile is held to a limit.
 */
using System.Diagnostics;
using Ombrelis.Server;
using Share.APIServer.Request;
using Xunit.Abstractions;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Desktop.Tests;

/// <summary>Two players on one <c>ombrelis serve</c>, one of whom floods it with requests.</summary>
[Collection("Serves that flood")]
public sealed class ServeUnderLoadTests(ITestOutputHelper output) : IDisposable
{
    const int Flood = 20_000;
    const int Asks = 300;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ombrelis-serve-");
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(3));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AFloodOfRequestsFromOnePlayerLeavesTheOtherAnsweredAtOnceAndTheServeWarnsOfItsSecret(bool tcp)
    {
        // The players are registered in the data folder before the serve process opens it.
        TwoPlayersTests.Register(data, (_, _) => { }, "ann", "ben");
        string[] arguments = [typeof(Game).Assembly.Location, "serve", "--port", "0", "--data", data.FullName];
        using var serve = Process.Start(
            new ProcessStartInfo("dotnet", tcp ? [.. arguments, "--tcp"] : arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        try
        {
            var warning = serve.StandardError.ReadLineAsync(patience.Token);
            var url = await TwoPlayersTests.JoinAddress(serve, patience.Token);
            Assert.Equal(ServerOptions.DefaultSecretWarning, await warning);
            using ScriptedClient ann = TwoPlayersTests.Player(url, "ann"),
                ben = TwoPlayersTests.Player(url, "ben");

            // Ann sends her whole flood before she reads a single answer.
            var flooding = Task.Run(() =>
            {
                var ids = Enumerable.Range(0, Flood).Select(_ => ann.Api.Send(new HelloRequest())).ToList();
                var answered = 0;
                // Each pass adds the answers newly taken to the running sum, so the wait ends when
                // all 20,000 are in.
                ann.WaitUntil(() => (answered += ids.Count(ann.Api.TakeAnswer)) == Flood);
                return answered;
            });
            // Gives the flood 200 ms to get under way before ben's first request is timed.
            SpinWait.SpinUntil(() => false, TimeSpan.FromMilliseconds(200));

            List<double> waits = [];
            for (var ask = 0; ask < Asks; ask++)
            {
                var began = Stopwatch.GetTimestamp();
                Assert.Equal(SUCCESSFUL, ben.Api.ErrorOf(new HelloRequest()));
                waits.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            }
            // Only reported, not asserted: on a fast machine the flood may be over before ben's
            // last request.
            var stillFlooding = !flooding.IsCompleted;
            Assert.Equal(Flood, await flooding.WaitAsync(patience.Token));

            waits.Sort();
            var (median, slowest) = (waits[Asks / 2], waits[^1]);
            // With 300 sorted waits this is index 296, the fourth slowest, so three slower answers
            // do not fail the test.
            var percentile99 = waits[(int)Math.Ceiling(Asks * 0.99) - 1];
            output.WriteLine(
                $"ben's answers over {(tcp ? "TCP" : "UDP")} during ann's flood of {Flood}: median {median:0.0} ms, 99th percentile "
                    + $"{percentile99:0.0} ms, slowest {slowest:0.0} ms; the flood still going at the end: {stillFlooding}"
            );
            // The game gives up on an answer after 5 s, and a flood once kept ben waiting 27 s; the bound is half the
            // game's patience, loose so that a machine loaded with other work does not fail it.
            Assert.True(percentile99 < 2_500, $"ben waited {percentile99:0} ms at the 99th percentile");
        }
        finally
        {
            serve.Kill(entireProcessTree: true);
            await serve.WaitForExitAsync();
        }
    }

    public void Dispose()
    {
        patience.Dispose();
        data.Delete(recursive: true);
    }
}
