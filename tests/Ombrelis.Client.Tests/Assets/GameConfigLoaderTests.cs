namespace Ombrelis.Client.Tests.Assets;

public sealed class GameConfigLoaderTests : ClientTest
{
    [Fact]
    public void TitleDataWaitsForTheGateWithoutHoldingUpAFrame()
    {
        var before = GameConfigManager.configEvent.Records;
        var json = Json.Write(
            new[]
            {
                new
                {
                    version = AppInfo.Version,
                    active = true,
                    configEvent = "[]",
                },
            }
        );
        using System.Threading.ManualResetEventSlim held = new(),
            release = new();
        // The tables loading behind the menu hold the gate on a thread of their own.
        System.Threading.Thread loader = new(() =>
        {
            lock (GameConfigManager.Gate)
            {
                held.Set();
                release.Wait(TimeSpan.FromSeconds(10));
            }
        });
        loader.Start();
        held.Wait();

        GameConfigLoader.Instance.LoadConfigsFromJson(json);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Host.Step(90);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5), "A frame waited for the gate.");
        Assert.Same(before, GameConfigManager.configEvent.Records);

        release.Set();
        loader.Join();
        Host.Step(2);
        Assert.NotSame(before, GameConfigManager.configEvent.Records);
    }
}
