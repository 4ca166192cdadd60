using System.Diagnostics;
using Ombrelis.Model;
using Ombrelis.Server;
using Share.APIServer.Request;
using Xunit.Abstractions;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Desktop.Tests;

/// <summary>What player A does on one <c>ombrelis serve</c>, as a cheating client would, and what player B meets meanwhile.</summary>
[Collection("Serves that flood")]
public sealed class ServedPairTests(ITestOutputHelper output)
{
    const int Flood = 20_000;

    // A sends twenty thousand campaign begins before reading an answer; B meanwhile fights and asks as a player does.
    [Fact]
    public async Task AFloodOfBeginsLeavesTheOtherPlayersFightsDecidedInTheirTimeAndTheirAnswersPrompt()
    {
        await using var pair = await ServedPair.Start();
        var (a, b) = (pair.A, pair.B);
        var usual = Decided(b, 101);
        var memoryBefore = pair.ServeMemory;

        var flooding = Task.Run(() =>
        {
            var clock = Stopwatch.StartNew();
            var ids = Enumerable.Range(0, Flood).Select(_ => a.Api.Send(new CampaignStageBeginRequest(101))).ToList();
            var answered = 0;
            // However long the server takes over the whole flood, so long as it keeps answering.
            while (answered < Flood && clock.Elapsed < TimeSpan.FromMinutes(3))
                try
                {
                    a.WaitUntil(() => (answered += ids.Count(a.Api.TakeAnswer)) == Flood);
                }
                catch (TimeoutException) { }
            output.WriteLine($"A's {answered} begins answered in {clock.Elapsed.TotalSeconds:0.0} s");
            return answered;
        });
        SpinWait.SpinUntil(() => false, TimeSpan.FromMilliseconds(200));
        List<double> waits = [];
        var during = TimeSpan.Zero;
        for (var ask = 0; ask < 300 && !flooding.IsCompleted || ask < 100; ask++)
        {
            var began = Stopwatch.GetTimestamp();
            Assert.Equal(SUCCESSFUL, b.Api.ErrorOf(new HelloRequest()));
            waits.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            if (ask == 50)
                during = Decided(b, 102);
        }
        Assert.Equal(Flood, await flooding);
        // Measured, not held to a figure: what one flood leaves, which the next does not add to (docs/server.md).
        output.WriteLine(
            $"The serve's memory: {memoryBefore / 1e6:0.0} MB before A's flood, {pair.ServeMemory / 1e6:0.0} MB after"
        );

        waits.Sort();
        var percentile99 = waits[(int)Math.Ceiling(waits.Count * 0.99) - 1];
        output.WriteLine(
            $"B's fight decided in {usual.TotalMilliseconds:0} ms alone, {during.TotalMilliseconds:0} ms during A's "
                + $"flood of {Flood} begins; B's answers: 99th percentile {percentile99:0.0} ms of {waits.Count}"
        );
        // Their speed is what `dev flood` measures; here only that B is never starved, as a queue shared with A's
        // flood starved it (seconds a request, tens of seconds a fight), however few turns a loaded machine gives.
        Assert.True(percentile99 < 2_500, $"B waited {percentile99:0} ms at the 99th percentile");
        Assert.True(
            during < usual + TimeSpan.FromSeconds(10),
            $"B's fight took {during.TotalMilliseconds:0} ms during the flood"
        );
    }

    // The serve is killed the moment A's begin is answered: once it is back, the completion is the server's verdict.
    [Fact]
    public async Task ACampaignFightBegunJustBeforeAKillEndsInTheServersVerdictAfterTheRestart()
    {
        await using var pair = await ServedPair.Start();
        pair.A.Api.Ask(new CampaignStageBeginRequest(101));
        await pair.KillAndServeAgain();

        var clock = Stopwatch.StartNew();
        var answer = Completed(pair.A);
        output.WriteLine(
            $"The fight begun before the kill was settled {clock.ElapsedMilliseconds} ms after the restart"
        );
        Assert.Equal((BattleResult.WIN, 102), (answer.battleResult, answer.newStage));
    }

    // B's campaign stage begun and completed, the completion asked again every 20 ms until the verdict is in.
    static TimeSpan Decided(ScriptedClient player, int stage)
    {
        var clock = Stopwatch.StartNew();
        player.Api.Ask(new CampaignStageBeginRequest(stage));
        var answer = Completed(player);
        Assert.Equal((BattleResult.WIN, stage + 1), (answer.battleResult, answer.newStage));
        return clock.Elapsed;
    }

    static CampaignStageCompletedResponse Completed(ScriptedClient player)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var answer = player.Api.Try(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1000));
            if (ScriptedLink.ErrorOf(answer) != REQUEST_PROCESSING)
            {
                Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(answer));
                return answer;
            }
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(50), "the serve never decided the fight");
            Thread.Sleep(20);
        }
    }
}
