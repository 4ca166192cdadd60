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
    // Counted, not timed (their speed is what `dev flood` measures): every begin of A's answered, in the order sent,
    // all but those within the pace refused as too many, and B's fights decided and answers given throughout.
    [Fact]
    public async Task AFloodOfBeginsIsAnsweredInOrderAndLeavesTheOtherPlayersFightsDecidedAndAnswersGiven()
    {
        await using var pair = await ServedPair.Start();
        var (a, b) = (pair.A, pair.B);
        var usual = Decided(b, 101);
        var memoryBefore = pair.ServeMemory;

        a.Api.Arrivals = [];
        var flooding = Task.Run(() =>
        {
            var clock = Stopwatch.StartNew();
            var ids = Enumerable.Range(0, Flood).Select(_ => a.Api.Send(new CampaignStageBeginRequest(101))).ToList();
            Dictionary<int, int> errors = [];
            // However long the server takes over the whole flood, so long as it keeps answering.
            while (errors.Count < Flood && clock.Elapsed < TimeSpan.FromMinutes(3))
                try
                {
                    a.WaitUntil(() =>
                    {
                        foreach (var id in ids)
                            if (
                                !errors.ContainsKey(id)
                                && a.Api.TakeAnswer<CampaignStageBeginResponse>(id) is { } answer
                            )
                                errors[id] = ScriptedLink.ErrorOf(answer);
                        return errors.Count == Flood;
                    });
                }
                catch (TimeoutException) { }
            output.WriteLine($"A's {errors.Count} begins answered in {clock.Elapsed.TotalSeconds:0.0} s");
            return (ids, errors);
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
        var (sent, answered) = await flooding;

        Assert.Equal(Flood, answered.Count);
        Assert.Equal(sent, a.Api.Arrivals);
        var admitted = answered.Values.Count(error => error == SUCCESSFUL);
        Assert.All(answered.Values, error => Assert.Contains(error, new[] { SUCCESSFUL, ACCOUNT_TOO_MANY_REQUESTS }));
        Assert.InRange(admitted, 1, Flood / 2);
        // B's second fight was decided during the flood (Decided holds it to a win a stage further), and B's later
        // fights go on as before.
        Assert.NotEqual(TimeSpan.Zero, during);
        Decided(b, 103);

        // Measured, not held to a figure: what one flood leaves, which the next does not add to (docs/server.md).
        output.WriteLine(
            $"The serve's memory: {memoryBefore / 1e6:0.0} MB before A's flood, {pair.ServeMemory / 1e6:0.0} MB after"
        );
        waits.Sort();
        var percentile99 = waits[(int)Math.Ceiling(waits.Count * 0.99) - 1];
        output.WriteLine(
            $"A's flood: {admitted} of {Flood} begins admitted; B's fight decided in {usual.TotalMilliseconds:0} ms "
                + $"alone, {during.TotalMilliseconds:0} ms during it; B's answers: 99th percentile {percentile99:0.0} ms "
                + $"of {waits.Count}"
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
